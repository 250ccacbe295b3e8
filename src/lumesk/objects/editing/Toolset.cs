namespace Lumesk.Objects;

/// <summary>The frame around an object in edit mode, with a button on each corner. Its lengths are screen pixels.</summary>
public sealed class Toolset : Component
{
    private const float Rim = 3;
    private const float ButtonPitch = 1.05f;

    private readonly Node[] corners;

    /// <param name="confirm">Ends the edit mode.</param>
    /// <param name="delete">Removes the object.</param>
    /// <param name="extra">The button on the lower left corner.</param>
    public Toolset(Action confirm, Action delete, Button extra)
    {
        Handle = CornerButton("ObjectHandle", "turn", null);
        corners =
        [
            Pin(CornerButton("ObjectDelete", "trash", delete), Anchor.TopLeft),
            Pin(CornerButton("ObjectConfirm", "tick", confirm, isAccent: true), Anchor.TopRight),
            Pin(extra, Anchor.BottomLeft),
            Pin(Handle, Anchor.BottomRight),
        ];

        // The white line keeps the frame visible on a page of its own color.
        this.Hidden().Containing([Outline(Theme.Paper, 8).Fill(-4), Outline(Theme.Accent, 4).Fill(-2), .. corners]);
    }

    /// <summary>Larger on a small screen, so that a finger can hit it.</summary>
    public static float ButtonSize =>
        Math.Clamp(0.04f + ((10 - DiagonalInches) * 0.03f / 6.4f), 0.04f, 0.07f) * Display.Height / ToolsetScaleDownValue;

    public static float ToolsetScaleDownValue => Math.Clamp(Display.Height / 900f, 0.5f, 1);

    /// <summary>The touch began on a handle or button, so it is not meant for the canvas.</summary>
    public static bool IsHeld => Pointers.Touches is [var first, ..] && first.PressHit?.Node.GetAbove<Toolset>() is not null;

    public Button Handle { get; }

    private static float DiagonalInches => Display.Size.Length() / Display.Dpi;

    /// <summary>A solid disc with a white rim, which stands out from line art and from any color.</summary>
    public static Button CornerButton(string name, string icon, Action? clicked, bool isAccent = false) =>
        new Button(clicked).Named(name).Sized(ButtonSize).Showing(
            new Box(isAccent ? Theme.Accent : Theme.Ink, Box.Round) { BorderWidth = Rim, BorderColor = Theme.Paper }.Fill(-Rim),
            Ui.Icon(icon, 0.6f * ButtonSize, Theme.Paper));

    public void Fit(Vector2 size, float scale)
    {
        (Node.Size, Node.Scale) = (size, new Vector2(scale));
        MakeSureToolButtonsAreSpacedApartCorrectly();
    }

    // The icons stay upright however the object is turned.
    protected override void OnLateFrame()
    {
        foreach (var corner in corners)
        {
            corner.Rotation = -Node.WorldRotation;
        }
    }

    private static Node Pin(Button button, Vector2 corner) => button.Shaped(node => node.AnchorMin = node.AnchorMax = corner).Node;

    private static Box Outline(Color color, float width) =>
        new(Color.Clear, Theme.SmallRadius) { BorderWidth = width, BorderColor = color, Hittable = false };

    private void MakeSureToolButtonsAreSpacedApartCorrectly()
    {
        var lacking = Vector2.Max((Handle.Node.Size * ButtonPitch) - Node.Size, Vector2.Zero);
        foreach (var corner in corners)
        {
            corner.Offset = (corner.AnchorMin - Anchor.Center) * lacking;
        }
    }
}
