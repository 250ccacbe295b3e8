namespace Lumesk.Runtime;

/// <summary>The look: white paper on a calm, warm ground, with one accent. Lengths are in the interface's units.</summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float Margin = 28;

    public const float SmallRadius = 14;
    public const float Radius = 24;
    public const float LargeRadius = 36;

    public const float ButtonHeight = 64;
    public const float BarHeight = 90;

    public const float CaptionSize = 18;
    public const float BodySize = 24;
    public const float HeadingSize = 34;
    public const float TitleSize = 44;

    public const float PressedScale = 0.93f;
    public const float DisabledOpacity = 0.35f;

    public static readonly Color Ground = Color.Hex(0xFBF1E4);
    public static readonly Color Paper = Color.White;

    /// <summary>A recess in paper: tracks, fields, quiet buttons.</summary>
    public static readonly Color Well = Color.Hex(0xF5ECE0);
    public static readonly Color Line = Color.Hex(0xE6D8C6);
    public static readonly Color Ink = Color.Hex(0x463A52);
    public static readonly Color SoftInk = Color.Hex(0x84778E);
    public static readonly Color Accent = Color.Hex(0xEE5A72);
    public static readonly Color AccentSoft = Color.Hex(0xFDE0E3);
    public static readonly Color OnAccent = Color.White;

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Color.Hex(0x30243C, 0.5f);

    public static readonly Shadow CardShadow = new(5, 3, Color.Hex(0x7A5230, 0.18f));
    public static readonly Shadow RaisedShadow = new(12, 6, Color.Hex(0x4A2E20, 0.24f));

    private static readonly string[] Families = ["Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold", "Segoe UI"];

    // Some systems list the medium weight as a family of its own.
    public static Font Font { get; } = new("Body", 500, ["Quicksand Medium", .. Families]);

    public static Font StrongFont { get; } = new("Strong", 700, Families);
}
