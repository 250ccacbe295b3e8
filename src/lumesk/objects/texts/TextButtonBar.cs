namespace Lumesk.Objects;

/// <summary>The color, font and style buttons on a box's frame. Near the screen's border they move to the frame's other edge.</summary>
public sealed class TextButtonBar : Component
{
    private const float FlipSeconds = 0.25f;
    private const float LowestShareOfScreen = 0.34f;
    private const float HighestShareOfScreen = 0.94f;

    private readonly (TextStyles Style, Toggle Button)[] styleButtons;
    private Vector2 edge = Anchor.Top;
    private float timeWhenButtonBarAnimationBecomesExecutable;

    public TextButtonBar(TextObject box)
    {
        var height = Toolset.ButtonSize;
        var side = 0.66f * height;
        styleButtons =
        [
            StyleButton(TextStyles.Bold, "text-bold"),
            StyleButton(TextStyles.Italic, "text-italic"),
            StyleButton(TextStyles.Underline, "text-underline"),
        ];
        Control[] buttons =
        [
            Ui.QuietIconButton("TextColor", "text-color", box.OnClickColorButtonInButtonsBar, side),
            Ui.QuietIconButton("TextFont", "text-font", box.OnClickFontButtonInButtonsBar, side),
            .. styleButtons.Select(each => each.Button),
        ];

        // The bar is a button itself, so that a press between two of its buttons does not reach the box.
        this.With(new Box(Theme.Ink, Box.Round) { BorderWidth = 3, BorderColor = Theme.Paper }, new Button())
            .Sized(0.75f * height * (buttons.Length + 1), height).Containing(Ui.Bar(0.2f * height, buttons).Fill());
        (Node.AnchorMin, Node.AnchorMax, Node.Offset) = (edge, edge, new Vector2(0, 0.99f * height));

        (TextStyles, Toggle) StyleButton(TextStyles style, string icon)
        {
            var toggle = Ui.IconToggle($"Text{style}", icon, side);
            toggle.Changed += _ => box.SetFontStyleFromButton(style.ToString());
            return (style, toggle);
        }
    }

    public void Show(TextStyles styles)
    {
        foreach (var (style, button) in styleButtons)
        {
            button.SetSilently(styles.HasFlag(style));
        }
    }

    protected override void OnFrame()
    {
        if (ShouldButtonBarAnimationStart())
        {
            edge = edge == Anchor.Top ? Anchor.Bottom : Anchor.Top;
            Node.Offset = -Node.Offset;
            Node.AnchorTo(edge, edge, FlipSeconds);
            timeWhenButtonBarAnimationBecomesExecutable = Clock.RealTime + FlipSeconds;
        }
    }

    private bool ShouldButtonBarAnimationStart() => Clock.RealTime >= timeWhenButtonBarAnimationBecomesExecutable
        && CheckIfButtonBarIsOverBorder(Node.LocalPosition)
        && IsOppositeButtonBarPositionInView();

    private bool IsOppositeButtonBarPositionInView() => !CheckIfButtonBarIsOverBorder(-Node.LocalPosition);

    /// <summary>Whether, with the bar at that place in the frame, both ends of its upper or of its lower side would be out of view.</summary>
    private bool CheckIfButtonBarIsOverBorder(Vector2 center)
    {
        var underTopBar = CanvasBackground.Instance.DeviceMaxDrawingViewPortScreenSpaceCorners[1].Y;
        var top = Math.Min(HighestShareOfScreen * Display.Height, underTopBar);
        var view = Rect.Between(new Vector2(0, LowestShareOfScreen * Display.Height), new Vector2(Display.Width, top));
        var half = Node.Size / 2;
        return (IsOut(-half.X, half.Y) && IsOut(half.X, half.Y)) || (IsOut(-half.X, -half.Y) && IsOut(half.X, -half.Y));

        bool IsOut(float x, float y) => !view.Contains(Node.Parent!.ToWorld(center + new Vector2(x, y)));
    }
}
