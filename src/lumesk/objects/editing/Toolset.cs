namespace Lumesk.Objects;

/// <summary>The frame around an object in edit mode, with a button on each corner. Its lengths are screen pixels.</summary>
public sealed class Toolset : Component
{
    private const float ButtonPitch = 1.05f;

    private readonly Node[] corners;

    /// <param name="confirm">Ends the edit mode.</param>
    /// <param name="delete">Removes the object.</param>
    /// <param name="extra">The button on the lower left corner.</param>
    public Toolset(Action confirm, Action delete, Button extra)
    {
        Handle = Ui.IconButton("ObjectHandle", "turn", null, ButtonSize);
        corners =
        [
            Pin(Ui.IconButton("ObjectDelete", "trash", delete, ButtonSize), Anchor.TopLeft),
            Pin(Ui.AccentIconButton("ObjectConfirm", "tick", confirm, ButtonSize), Anchor.TopRight),
            Pin(extra, Anchor.BottomLeft),
            Pin(Handle, Anchor.BottomRight),
        ];

        // The white line keeps the frame visible on a page of its own color.
        this.Hidden().Containing([Outline(Theme.Paper, 8).Fill(-4), Outline(Theme.Accent, 4).Fill(-2), .. corners]);
    }

    /// <summary>Larger on a small screen, so that a finger can hit it.</summary>
    public static float ButtonSize =>
        Math.Clamp(0.04f + ((10 - (Display.Size.Length() / Display.Dpi)) * 0.03f / 6.4f), 0.04f, 0.07f) * Display.Height / ScaleDownValue;

    public static float ScaleDownValue => Math.Clamp(Display.Height / 900f, 0.5f, 1);

    /// <summary>The touch began on a handle or button, so it is not meant for the canvas.</summary>
    public static bool IsHeld => Pointers.Touches is [var first, ..] && first.PressHit?.Node.GetAbove<Toolset>() is not null;

    public Button Handle { get; }

    public void Fit(Vector2 size, float scale)
    {
        (Node.Size, Node.Scale) = (size, new Vector2(scale));
        MakeSureToolButtonsAreSpacedApartCorrectly();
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
