namespace Lumesk.Engine;

/// <summary>A look for freehand lines.</summary>
/// <param name="Name">What the line tool knows it by.</param>
/// <param name="LineFile">The texture that repeats along a stroke.</param>
/// <param name="CapFile">The texture of a dot.</param>
/// <param name="EndCapName">The name of its end-cap style.</param>
/// <param name="HasCaps">Strokes end in caps. A dot consists of them with any brush.</param>
/// <param name="Join">How the segments of a stroke meet.</param>
public sealed record Brush(string Name, string LineFile, string CapFile, string EndCapName, bool HasCaps, LineJoin Join)
{
    private const float maxWeldDistanceAsFactorOfLineThickness = 0.3f;

    public static Brush Thick { get; } = new("ThickLine", "thickline", "thickLine", "RoundedEnd_Thick", HasCaps: true, LineJoin.Fill);

    public static Brush Glow { get; } = Welded("glow", hasCaps: true);

    public static IReadOnlyList<Brush> All { get; } =
    [
        Thick,
        Welded("spray", hasCaps: true),
        Glow,
        Welded("stripes", hasCaps: true),
        Welded("hearts", hasCaps: false) with { IsRowOfMotifs = true },
        Welded("stars", hasCaps: false) with { IsRowOfMotifs = true },
        Welded("circles", hasCaps: false) with { IsRowOfMotifs = true },
        Welded("slingers", hasCaps: false),
    ];

    /// <summary>Its texture is one loose motif, which must not bend with the stroke.</summary>
    public bool IsRowOfMotifs { get; init; }

    public static Brush? Named(string name) => All.FirstOrDefault(brush => brush.Name == name);

    public EndCap LoadEndCap() => new(EndCapName, Assets.Picture($"LineTextures/{LineFile}"), Assets.Picture($"LinecapTextures/{CapFile}"));

    /// <summary>A line with this look. It is in no scene yet.</summary>
    public Polyline NewLine(string name, List<Vector2> points, float width)
    {
        var style = LoadEndCap();
        return new Polyline(name, points, width, Join)
        {
            Texture = style.LineTexture,
            EndCap = HasCaps ? style : null,
            HasRigidRepeats = IsRowOfMotifs,
            MaxWeldDistance = maxWeldDistanceAsFactorOfLineThickness * width,
        };
    }

    private static Brush Welded(string name, bool hasCaps) => new(name, name, name, $"RoundedEnd_{name}", hasCaps, LineJoin.Weld);
}
