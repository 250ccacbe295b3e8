namespace Lumesk.Runtime;

/// <summary>A style of line with ends.</summary>
/// <param name="Name">What the style is known by.</param>
/// <param name="LineTexture">Repeats along a line that has no texture of its own.</param>
/// <param name="CapTexture">A square picture of a dot. Its right half ends a line, and the mirror image of that half starts it.</param>
public sealed record EndCap(string Name, Texture? LineTexture, Texture? CapTexture);
