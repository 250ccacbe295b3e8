/*
 * Builds a button that shows one app's logo, title and tagline and opens its store page through
 * the WindowManager given to Setup.
 */
namespace Lumesk.Services;

/// <summary>A card with an app's logo, which opens its page in the store.</summary>
public sealed class OtherAppVisual : Component
{
    private readonly Box card = new(Theme.Well, Theme.Radius);
    private readonly Image logo = new() { Fit = ImageFit.Contain };
    private readonly Label title = Ui.Heading(null, Theme.BodySize);
    private readonly Label tagline = Ui.Caption(null);
    private readonly Button button = new();
    private string bundle = "";
    private WindowManager? storeManager;

    public OtherAppVisual() =>
        button.With(this, new GuiSoundPlayer()).Showing(
            card.Fill(),
            logo.Sized(148).At(Anchor.Top, 0, -18),
            title.Dock(Edge.Bottom, 32, new Insets(12, 42)),
            tagline.Dock(Edge.Bottom, 26, new Insets(12, 16)));

    /// <summary>
    /// Run this once per card, as each call adds OpenStore to the button's click event again. The
    /// bundle id also becomes the node's name.
    /// </summary>
    public void Setup(OtherApp app, WindowManager windowManager)
    {
        (storeManager, bundle) = (windowManager, app.AndroidAppBundleId);
        (Node.Name, card.Color, title.Text, tagline.Term) = (bundle, app.Tint, app.Title, app.Tagline);
        logo.Show(app.Logo);
        button.Clicked += OpenStore;
    }

    /// <summary>
    /// Does nothing until Setup has supplied the manager.
    /// </summary>
    public void OpenStore() => storeManager?.OpenAppStore(bundle);

    protected override void OnDestroyed() => button.Clicked -= OpenStore;
}
