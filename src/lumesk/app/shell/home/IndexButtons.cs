/*
 * Listens to the window manager's screen changes and swaps the button's picture and text colour,
 * depending on whether the new screen is its own.
 */
namespace Lumesk.App;

/// <summary>Marks a navigation button while the app is where that button leads.</summary>
public sealed class IndexButtons : Component
{
    public required WindowManager.ScreenName screenName { get; init; }

    public required Image buttonImage { get; init; }

    public required Label buttonText { get; init; }

    public Texture? selectedImage { get; init; }

    /// <summary>
    /// When left null, the picture is cleared on other screens.
    /// </summary>
    public Texture? unselectedImage { get; init; }

    public Color selectedTextColor { get; init; } = Theme.Accent;

    public Color unselectedTextColor { get; init; } = Theme.Ink;

    protected override void OnStarted() => WindowManager.OnScreenNameChange += Show;

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => WindowManager.OnScreenNameChange -= Show;

    private void Show(WindowManager.ScreenName from, WindowManager.ScreenName to) =>
        (buttonImage.Texture, buttonText.Color) = to == screenName ? (selectedImage, selectedTextColor) : (unselectedImage, unselectedTextColor);
}
