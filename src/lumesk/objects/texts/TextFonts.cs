namespace Lumesk.Objects;

public enum FontSelectionMode
{
    Latin = 0,
    NonLatin = 1,
}

public enum FontMaterial
{
    /// <summary>The look of a box that has been put down.</summary>
    Normal = 0,

    /// <summary>The look of the box being edited, and of the picker's samples.</summary>
    Outline = 1,
}

/// <summary>The fonts of the text tool. A drawing stores the name of a role, so it opens on a machine that has other families.</summary>
public static class TextFonts
{
    private const float OutlineWidth = 0.045f;

    /// <summary>In the picker's order. The first is the default.</summary>
    public static IReadOnlyList<Font> latinFonts { get; } =
    [
        new("Rounded", 700, "Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold"),
        new("Comic", 700, "Comic Neue", "Comic Sans MS", "Chalkboard SE"),
        new("Bubbly", 400, "Leckerli One", "Pacifico", "Segoe Print", "Marker Felt"),
        new("Sketch", 700, "Cabin Sketch", "CabinSketch", "Chalkduster", "Ink Free", "DejaVu Sans Mono"),
        new("Script", 700, "Dancing Script", "Segoe Script", "Snell Roundhand", "Z003"),
        new("Brush", 400, "Kaushan Script", "Brush Script MT", "Bradley Hand", "URW Gothic"),
        new("Poster", 700, "Lobster Two", "Lobster", "Impact", "Nimbus Sans Narrow"),
        new("Storybook", 400, "URW Bookman", "Bookman Old Style", "Georgia", "DejaVu Serif"),
    ];

    /// <summary>For texts that the Latin fonts cannot show. What it lacks itself comes from the system's other fonts.</summary>
    public static Font nonLatinFont { get; } = new("World", 400, "Noto Sans", "DejaVu Sans", "Segoe UI", "Droid Sans Fallback");

    /// <summary>The outline's thickness, as a share of the letter size.</summary>
    public static float GetFontMaterial(FontMaterial material) => material == FontMaterial.Outline ? OutlineWidth : 0;

    /// <summary>Dark around light letters, white around the others.</summary>
    public static Color OutlineColorFor(Color letters) =>
        (0.3f * letters.R) + (0.59f * letters.G) + (0.11f * letters.B) > 0.7f ? Theme.Ink : Theme.Paper;
}
