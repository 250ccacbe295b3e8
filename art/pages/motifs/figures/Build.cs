namespace Lumesk.Art.Pages.Figures;

/// <summary>
/// How a figure is built, as fractions of the child that poses are written for: the size of its head, and the width and the
/// length of the rest of it. Poses stay in the child's units and are stretched with the body.
/// </summary>
public sealed record Build(float Head, float Width, float Length)
{
    public static readonly Build Child = new(1, 1, 1);

    /// <summary>A toddler: a big head on a short, round body.</summary>
    public static readonly Build Little = new(1.06f, 1.1f, 0.82f);

    /// <summary>Slimmer and longer in the body, with a smaller head.</summary>
    public static readonly Build Teen = new(0.88f, 0.94f, 1.12f);

    public static readonly Build Grown = new(0.8f, 1.02f, 1.22f);

    public static readonly Build Sturdy = new(0.95f, 1.16f, 1.04f);

    /// <summary>Where a point of the child's body lies on this one.</summary>
    public SKPoint Place(float x, float y) => new(x * Width, y * Length);
}
