/*
 * Adds drawing helpers to SKCanvas: Flower lays its petals through Around, then covers their inner
 * ends with a Dot.
 */
using Lumesk.Art.Fills;

namespace Lumesk.Art.Finishing;

/// <summary>Figures that overlays and frames share, about the origin and 1 in radius.</summary>
internal static class Ornaments
{
    public static void Flower(this SKCanvas canvas, int petals, SKColor color, SKColor heart)
    {
        canvas.Around(petals, () =>
        {
            // Up to 6 petals keep their full width, while 10 are narrowed to 6 / 10 = 0.6.
            canvas.Scale(Math.Min(1, 6f / petals), 1);
            canvas.Draw(Figures.Petal, color);
        });
        canvas.Dot(0, 0, petals > 6 ? 0.3f : 0.2f, heart);
    }

    public static void Dot(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.At(x, y, radius, 0, () => canvas.Draw(Figures.Disc, color));

    public static void Around(this SKCanvas canvas, int times, Action draw)
    {
        // Five times gives turns of 0, 72, 144, 216 and 288 degrees; zero draws nothing.
        for (var turn = 0; turn < times; turn++)
        {
            canvas.At(0, 0, 1, turn * 360f / times, draw);
        }
    }
}
