namespace Zentrel;

/// <summary>The look of the debug menu. It is dark, so that nobody takes it for a part of the coloring book.</summary>
internal static class DebugLook
{
    public const float Margin = DebugControl.SeparatorInset;

    public static readonly Color Ground = Color.Hex(0x16131B);
    public static readonly Color Surface = Color.Hex(0x231F2B);
    public static readonly Color Raised = Color.Hex(0x3D3749);
    public static readonly Color Ink = Color.Hex(0xD2D2D4);

    /// <summary>One line, which keeps its letter size.</summary>
    public static Label Line(string name, Vector2 alignment, string text = "") =>
        new Label { Text = text, Color = Ink, Alignment = alignment, Wraps = false, Fit = LabelFit.Overflow }.Named(name);

    /// <summary>Makes a button a small key with a text on it.</summary>
    public static T AsKey<T>(this T button, string name, string text, float width)
        where T : Button =>
        button.Named(name).Sized(width, 52).Showing(
            new Box(Raised, Theme.SmallRadius).Named("Key").Fill(),
            new Label { Text = text, Color = Color.White, Font = Theme.StrongFont, Wraps = false }.Fill(Theme.SmallGap));

    /// <summary>A message that fades in and out whenever its tweener is played.</summary>
    public static Box Toast(string text, float width, float height) =>
        new Box(Theme.Paper, Box.Round) { Hittable = false, Shadow = Theme.RaisedShadow }.Named("Toast").Sized(width, height)
            .With(
                new Group { Alpha = 0 },
                new TweenAlpha { mode = Tweener.Mode.PING_PONG, easingType = Easing.Type.OUT_EXPONENTIAL, duration = 3, playOnAwake = false })
            .Containing(new Label { Text = text, Font = Theme.StrongFont, Wraps = false }.Named("ToastText").Fill(new Insets(Theme.Margin, 4)));
}
