/*
 * Shows the active tool's picture on one button and offers the other tools in a panel that
 * unfolds. A change of drawing mode leads through SwitchToolButtonToMode to SwitchToolButton,
 * which hides the active tool's entry, copies its picture and folds the panel. Color changes,
 * opening drawers and the color picker fold it too. The two enabled flags outlast a switch, so a
 * tool that is unavailable does not come back when another is chosen.
 */
namespace UI2020;

/// <summary>A menu of tools for a narrow layout: one button shows the active tool and unfolds the others.</summary>
public sealed class ToolSelectorView : Component
{
    /// <summary>
    /// Stays false until ToolSwitch.FollowFillAvailability reports a page that has areas to fill.
    /// </summary>
    private bool isFillToolEnabled;
    private bool isLineToolEnabled = true;

    public static event Action<bool>? ToolsMenuShow;

    public required Node expandedPanel { get; init; }

    public required Node fillButton { get; init; }

    public required Node lineButton { get; init; }

    public required Node stampButton { get; init; }

    public required Node textButton { get; init; }

    public required Image activeToolImage { get; init; }

    public List<Node> allToolsButton { get; } = [];

    public bool isExpanded { get; private set; }

    /// <summary>Unfolds the menu, or folds it if it is open.</summary>
    public void ExpandToolsMenu()
    {
        if (isExpanded)
        {
            CollapseToolsMenu();
            return;
        }

        isExpanded = true;
        // The smaller scale is set before the panel is shown, so it grows into place.
        expandedPanel.Scale = new Vector2(0.9f, 0.7f);
        expandedPanel.ScaleTo(1, 0.1f);
        expandedPanel.Active = true;
        ToolsMenuShow?.Invoke(true);
    }

    public void CollapseToolsMenu()
    {
        // Several events call this whether or not the menu is open; the check keeps ToolsMenuShow
        // to real changes.
        if (isExpanded)
        {
            isExpanded = expandedPanel.Active = false;
            ToolsMenuShow?.Invoke(false);
        }
    }

    public void SwitchToolButtonToMode(DrawingModes mode)
    {
        var button = mode switch
        {
            DrawingModes.fill => fillButton,
            DrawingModes.line => lineButton,
            DrawingModes.stamp => stampButton,
            DrawingModes.text => textButton,
            _ => null,
        };
        // A mode without a button here leaves the picture and the menu as they are.
        if (button is not null)
        {
            SwitchToolButton(button);
        }
    }

    public void SwitchToolButton(Node activeButton)
    {
        fillButton.Active = isFillToolEnabled && activeButton != fillButton;
        lineButton.Active = isLineToolEnabled && activeButton != lineButton;
        stampButton.Active = activeButton != stampButton;
        textButton.Active = activeButton != textButton;

        // The simple theme nests the picture one level deeper. A tool button needs a child at each
        // level read here, or the index throws.
        var picture = SettingsTheme.IsSimpleTheme ? activeButton.Children[0].Children[0] : activeButton.Children[0];
        activeToolImage.Texture = picture.Get<Image>()?.Texture;
        CollapseToolsMenu();
    }

    public void EnableFillTool(bool isEnabled) => fillButton.Active = isFillToolEnabled = isEnabled;

    public void EnableLineTool(bool isEnabled) => lineButton.Active = isLineToolEnabled = isEnabled;

    /// <summary>
    /// A square display gives 70, one twice as high as wide 47.5. Multiplying by 45f first keeps
    /// the division from being done in integers.
    /// </summary>
    public void SetToolsButtonSizes() => allToolsButton.ForEach(static button => button.Sized((45f * Display.Width / Display.Height) + 25));

    protected override void OnCreated()
    {
        allToolsButton.AddRange([fillButton, lineButton, stampButton, textButton]);
        SetToolsButtonSizes();
        DrawerMain.OnDrawingModeChange += SwitchToolButtonToMode;
        DrawerMain.OnColorChange += CollapseToolsMenu;
        ScreenEvents.WhenUserMovesOn(CollapseToolsMenu);
        ScreenEvents.WhenDrawerOpens(CollapseToolsMenu);
        ScreenEvents.WhenColorPickerOpens(CollapseToolsMenu);
        ToolSwitch.FollowFillAvailability(isAvailable =>
        {
            EnableFillTool(isAvailable);
            EnableLineTool(true);
        });
    }

    protected override void OnEnabled() => SwitchToolButtonToMode(DrawerMain.Instance.ActiveDrawingMode);
}
