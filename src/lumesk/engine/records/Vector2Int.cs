namespace Lumesk.Engine;

/// <summary>A pixel of the canvas, or a size in whole pixels.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int pixels) => new(pixels.X, pixels.Y);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2Int Round(Vector2 value) => new((int)MathF.Round(value.X), (int)MathF.Round(value.Y));

    public static Vector2Int SizeOf(Texture texture) => new(texture.Width, texture.Height);
}
