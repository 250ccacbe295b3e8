/*
 * Adds wings, bow, arrow and envelope to a page as extension methods, each drawn about its own
 * origin, with Wings mirroring a single Wing for the pair.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>What a cupid wears and carries.</summary>
internal static class CupidGear
{
    public static void Wings(this Page p) => p.Mirrored(() => p.At(30, 60, p.Wing));

    public static void Wing(this Page p)
    {
        Shape[] feathers =
        [
            "M10 20C30 70 100 84 122 48Q112 20 70 0Z", "M30 0C60 56 160 50 168-4Q140-20 80-30Z",
            "M40-20C90 24 200-4 196-70Q160-66 90-56Z", "M20-20C110-10 220-70 194-152C150-120 70-110 30-60Z",
        ];
        p.Draw(feathers);
        // Smaller copies go on after all the full feathers, as an inner line on each, and the last
        // shape then covers the roots.
        p.Draw(feathers.Select(feather => feather.Scale(0.72f, 10, -20)));
        p.Draw("M0 0C0-50 30-78 68-74Q92-56 72-40Q88-18 60-10Q64 16 38 12Q26 34 0 22Z");
    }

    public static void Bow(this Page p, float x, float y) => p.At(x, y, () =>
        p.Draw(Limb("M-24-176Q-46-160-32-140C20-90 10-40 0 0C10 40 20 90-32 140Q-46 160-24 176", 12, 20, 18, 20, 12)));

    /// <summary>
    /// The origin is at the feathered end and length runs toward the heart. For a length of 200 the
    /// shaft ends at 180 and the heart is placed at 186, over its tip.
    /// </summary>
    public static void Arrow(this Page p, float x, float y, float length, float turn) => p.At(x, y, 1, turn, () =>
    {
        p.Draw(Polygon(-34, -26, 10, -26, 34, 0, 10, 26, -34, 26, -14, 0), Rect(0, -6, length - 20, 12, 6));
        p.Draw(Heart(length - 14, 0, 32, -90));
    });

    public static void Envelope(this Page p, float x, float y, float scale, float turn) => p.At(x, y, scale, turn, () =>
    {
        p.Draw(Rect(-130, -84, 260, 168, 10), () => p.Line("M-130 84L0-20L130 84"));
        p.Draw(Polygon(-126, -84, 126, -84, 0, 24), Heart(0, 8, 38));
    });
}
