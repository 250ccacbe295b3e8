/*
 * Draws a cupid's wings, bow, arrow, envelope and music note as extension methods on Page, each
 * built around its own origin and holding no state, so that a scene can place them at will.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>What a cupid wears and carries.</summary>
internal static class CupidGear
{
    public static void Wings(this Page p) => p.Mirrored(() => p.At(30, 60, p.Wing));

    /// <summary>
    /// Just the right-hand wing, with its root near 0, 0; the last shape covers the roots of the
    /// feathers drawn before it.
    /// </summary>
    public static void Wing(this Page p)
    {
        p.Draw("M10 20C30 70 100 76 122 40Q90 30 70 0Z", "M30 0C60 56 150 40 166-10Q120-4 80-30Z");
        p.Draw("M40-20C90 24 190-14 194-74Q140-50 90-56Z", "M30-30C110-20 206-70 196-150C150-104 80-110 40-70Z");
        p.Draw("M0 0C0-60 40-96 92-92Q128-72 98-50Q122-20 82-12Q90 24 50 16Q36 48 0 30Z");
    }

    public static void Bow(this Page p, float x, float y) => p.At(x, y, () =>
        p.Draw(Limb("M-24-176Q-46-160-32-140C20-90 10-40 0 0C10 40 20 90-32 140Q-46 160-24 176", 12, 20, 18, 20, 12)));

    /// <summary>
    /// The origin is where the shaft starts, with the flight around it. For length 290 the shaft
    /// ends at 270 and the heart, centred at 276, covers that end.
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

    public static void Note(this Page p, float x, float y, float turn) =>
        p.Draw(Union(Ellipse(-14, 46, 32, 25, -20), Rect(0, -66, 17, 110), "M10-66Q70-50 56 10Q44-26 10-30Z").At(x, y, 1, turn));
}
