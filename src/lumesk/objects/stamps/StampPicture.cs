/*
 * Draws a stamp's picture and decides, pixel by pixel, whether a touch hits it.
 */
namespace Lumesk.Objects;

/// <summary>A stamp's picture, which lets touches through where it is transparent.</summary>
public sealed class StampPicture : Image
{
    private const byte LeastAlpha = 128;

    public StampPicture(Texture? picture) => (Texture, Fit, Hittable) = (picture, ImageFit.Contain, true);

    public override bool Covers(Vector2 localPoint)
    {
        if (Texture is not { IsDisposed: false } picture)
        {
            return false;
        }

        var ratios = Node.Size / picture.Size;
        // The smaller ratio is the drawn scale. In a 200 by 100 node, a 100 by 100 picture has
        // scale 1, so (60, 0) from the center gives pixel 110 and misses.
        var pixel = (localPoint / Math.Min(ratios.X, ratios.Y)) + (picture.Size / 2);
        return new Rect(Vector2.Zero, picture.Size - Vector2.One).Contains(pixel) && picture[(int)pixel.X, (int)pixel.Y].A >= LeastAlpha;
    }
}
