using static Lumesk.Services.AdvertisingManager;
using static UI2020.ColorSelector.MainColorSelectorController;

namespace UI2020.ColorSelector;

/// <summary>Chooses its palette when it is pressed, when it is the default, or when the eyedropper picks one of its colors.</summary>
public sealed class PrimaryColorButtonController : Component
{
    /// <summary>The name of the palette button that was last selected; empty before the first.</summary>
    public static string CurrentPrimaryColorName { get; private set; } = "";

    public required PrimaryColorModel primaryColor { get; init; }

    public required PrimaryColorButtonView thisPrimaryButtonView { get; init; }

    // Not whether it is on screen: a page may start while the bar still shows the last page's stamps.
    private bool IsOnOffer => Node is { Active: true, Parent.Active: true };

    public void OnThisPrimaryButtonClickHandler() =>
        AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.SwitchPrimaryColor, () => Select(preventSound: false));

    protected override void OnCreated() => BottomBarController.OnAfterPrimaryColorSetChanged += () => SelectIfDefault(preventSound: false);

    protected override void OnStarted()
    {
        EyeDropper.OnColorPickedByEyedropper += HandleEyedropperPick;
        if (defaultPrimaryColorModel != primaryColor)
        {
            SelectIfDefault(preventSound: true);
        }
    }

    private void SelectIfDefault(bool preventSound)
    {
        if (IsOnOffer && primaryColor.isDefault)
        {
            Select(preventSound);
            defaultPrimaryColorModel = currentPrimaryColorModel = primaryColor;
        }
    }

    private void Select(bool preventSound)
    {
        PrimaryColorButtonClickHandler(primaryColor, switchSpecificColorButtonToDefault: true, preventSound);
        CurrentPrimaryColorName = Node.Name;
    }

    private void HandleEyedropperPick(Color color)
    {
        if (primaryColor.ContainsColor(color))
        {
            BottomBarController.Instance.ShowRowHolding(Node);
            PrimaryColorButtonClickHandler(primaryColor, switchSpecificColorButtonToDefault: false, preventSound: false);
        }
        else
        {
            thisPrimaryButtonView.ShowAsActive(false);
        }
    }
}
