/*
 * Draws the face of a head turned to the right, in three-quarter view or in profile. Both views
 * lay down the outline first and the features over it, and both borrow Eye with look fixed at 1,
 * fitting it to the turned head by scale and position. The three-quarter view also shares Lips,
 * while the profile draws a mouth of its own.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>How far a head is turned to the right. A turned head needs a fringe that is turned with it.</summary>
public enum View
{
    Front,
    ThreeQuarter,
    Profile,

    /// <summary>Seen from behind: the hair covers the head, and only the ears show beside it.</summary>
    Back,
}

public static partial class Face
{
    private static readonly Shape TurnedOutline =
        "M0-105C60-105 98-70 98-16C98 4 95 14 99 32C104 68 66 97 28 99C-20 100-76 80-92 36C-110-40-80-105 0-105Z";

    private static readonly Shape TurnedPointedOutline =
        "M0-105C60-105 98-70 98-16C98 4 95 14 99 32C100 62 72 92 38 106C-14 100-72 76-92 32C-110-40-80-105 0-105Z";

    public static void DrawThreeQuarter(Page page, Eyes eyes, Mouth mouth, Jaw jaw)
    {
        // Round and Long are scaled about (0, -105), so the top of the head stays put and the chin
        // moves: from about 99 to 95 for Round, and to 113 for Long.
        page.Draw(jaw switch
        {
            Jaw.Pointed => TurnedPointedOutline,
            Jaw.Round => TurnedOutline.Transform(SKMatrix.CreateScale(1.06f, 0.98f, 0, -105)),
            Jaw.Long => TurnedOutline.Transform(SKMatrix.CreateScale(0.97f, 1.07f, 0, -105)),
            _ => TurnedOutline,
        });
        // The negative scale mirrors the eye, and side -1 tells Eye so, which keeps its gaze to
        // the right.
        page.With(SKMatrix.CreateScaleTranslation(-0.96f, 1, -18, 20), () => Eye(page, eyes, -1, 1));
        page.With(SKMatrix.CreateScaleTranslation(0.7f, 0.95f, 63, 18), () => Eye(page, eyes, 1, 1));
        page.Draw(Ellipse(-38, 62, 15, 9, 10), Pen.Fine);
        page.Line("M33 38Q44 47 34 52");
        page.At(27, 2, () => Lips(page, mouth));
    }

    public static void DrawProfile(Page page, Eyes eyes, Mouth mouth)
    {
        Shape outline = "M0-105C55-105 90-70 92-20C93 0 90 12 95 23C99 31 110 34 108 42C107 48 100 50 97 53C97 62 94 68 90 73"
            + "C88 90 74 99 52 99C10 99-30 86-50 56L-90 0C-100-70-60-105 0-105Z";
        page.Draw(outline);
        page.With(SKMatrix.CreateScaleTranslation(-0.74f, 1, 54, 16), () => Eye(page, eyes, -1, 1));
        page.Draw(Ellipse(26, 60, 16, 11), Pen.Fine);
        if (mouth == Mouth.Laugh)
        {
            // The open mouth is written out to x = 110, beyond the lips, so it is cut to the
            // outline.
            page.Draw(outline & "M110 60Q80 68 58 58Q62 88 110 82Z", Pen.Fine);
        }
        else
        {
            page.Line("M91 70Q74 73 64 61", Pen.Normal);
        }
    }

    /// <summary>The one ear that a turned head shows, which lies over the hair.</summary>
    public static void DrawEar(Page page, View view) => page.At(view == View.Profile ? -32 : -90, 36, () =>
    {
        page.Draw(Ellipse(0, 0, 17, 22, -12));
        page.Line("M4-9Q-9-8-2 8");
    });

    public static void Freckles(Page page) => page.Mirrored(() =>
    {
        foreach (var (x, y) in new[] { (22, 46), (33, 52), (24, 56) })
        {
            page.Ink(Circle(x, y, 2));
        }
    });

    public static void Glasses(Page page) => page.Mirrored(() =>
    {
        // The lens is centred at x = 47, where DrawFeatures puts an eye when look is 0. Its inner
        // edge, 47 - 33 = 14, is where the bridge ends.
        page.Line(Circle(47, 16, 33), Pen.Normal);
        page.Line("M0 8Q8 8 14 12", Pen.Normal);
    });
}
