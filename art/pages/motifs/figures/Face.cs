/*
 * Draws the face of a head seen from the front: the outline comes from OutlineOf, and DrawFeatures
 * lays eyes, cheeks, nose and mouth over it. Each eye is written once, about its own middle and
 * with its outer corner at positive x, and the caller's transform mirrors it for the left side.
 * The look value, from -1 to 1, slides the features toward the side the head turns to, and also
 * moves the pupils of most open eyes.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

public enum Eyes
{
    Lashes,
    Plain,
    /// <summary>
    /// Not a drawing of its own: DrawFeatures turns it into Happy on the right and Lashes on the
    /// left.
    /// </summary>
    Wink,
    Happy,
    Asleep,
    Button,
    Almond,
    Round,

    /// <summary>Small and shining, under a single lash.</summary>
    Dot,

    /// <summary>Half shut under heavy lids, calm or dreamy.</summary>
    Lidded,
}

/// <summary>The shape of a face seen from the front.</summary>
public enum Jaw
{
    Soft,

    /// <summary>Full cheeks, for the little ones.</summary>
    Round,

    /// <summary>Wide at the cheekbones and narrow at the chin.</summary>
    Pointed,

    /// <summary>A longer oval, for the older ones.</summary>
    Long,
}

public enum Mouth
{
    Smile,
    Laugh,
    Sing,
    Cat,
    Grin,
    /// <summary>
    /// Lips has no case for it and NoseAndMouth leaves out the nose, so a front face shows neither.
    /// </summary>
    Hidden,

    /// <summary>A smile that rises to one side.</summary>
    Smirk,
}

/// <summary>A face about its own middle: 200 wide, with the chin at y = 98.</summary>
public static partial class Face
{
    /// <summary>
    /// Written as the right half, from crown to chin. Both ends lie on x = 0 so that the two halves
    /// meet when it is made symmetric.
    /// </summary>
    public static readonly Shape Outline = Shape.Svg("M0-105C60-105 100-70 100-10C100 20 99 42 88 60C72 85 30 97 0 98").Symmetric();

    private static readonly Shape RoundOutline = Shape.Svg("M0-105C64-105 106-66 106-6C106 52 66 94 0 95").Symmetric();
    private static readonly Shape PointedOutline = Shape.Svg("M0-105C62-105 102-70 100-14C99 20 86 46 64 70C44 90 22 102 0 104").Symmetric();
    private static readonly Shape LongOutline = Shape.Svg("M0-108C58-108 95-74 95-14C95 30 90 58 74 80C56 100 28 110 0 110").Symmetric();

    public static Shape OutlineOf(Jaw jaw) => jaw switch
    {
        Jaw.Round => RoundOutline,
        Jaw.Pointed => PointedOutline,
        Jaw.Long => LongOutline,
        _ => Outline,
    };

    private static readonly Shape EyeWhite = "M-24 6C-25-16-12-27 2-27C18-27 29-14 28 5C27 19 18 26 2 26C-14 26-23 20-24 6Z";
    /// <summary>
    /// Reaches a little past EyeWhite at both corners, so it is inked last, over the outline of the
    /// white.
    /// </summary>
    private static readonly Shape Lid = "M-27 0C-26-22-12-32 3-32C20-32 33-18 32 4L27 5C26-13 16-23 2-23C-11-23-21-16-27 0Z";

    /// <summary>The features, shifted toward the side that the head turns to: -1 is left and 1 is right.</summary>
    public static void DrawFeatures(Page page, Eyes eyes, Mouth mouth, float look)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The eye on the side turned to lies farther away and narrows: at look = 1 the right
            // eye is 0.88 wide and the left stays at 1.
            var narrowing = 1 - (0.12f * Math.Max(0, look * side));
            // The far eye moves less than the near one, which brings them closer together: at look
            // = 1 they go from -47 and 47 to -31 and 57.
            var x = (side * 47) + (look * (side * look > 0 ? 10 : 16));
            var eye = eyes == Eyes.Wink ? (side > 0 ? Eyes.Happy : Eyes.Lashes) : eyes;
            page.With(SKMatrix.CreateScaleTranslation(side * narrowing, 1, x, 20), () => Eye(page, eye, side, look));
            page.Draw(Ellipse((side * 58) + (look * (side * look > 0 ? 0 : 12)), 61, 12 * narrowing, 7, side * -10), Pen.Fine);
        }

        page.At(look * 17, 0, () => NoseAndMouth(page, mouth));
    }

    /// <summary>
    /// Expects a transform that already mirrors the left eye, with side -1 to match. Sideways
    /// shifts are multiplied by side to undo that mirroring, so both pupils move the same way on
    /// the page and both main glints stay on the left. The brow comes before the switch because
    /// every kind of eye has one.
    /// </summary>
    private static void Eye(Page page, Eyes eye, int side, float look)
    {
        page.Line("M-14-44Q2-52 20-44");
        switch (eye)
        {
            case Eyes.Happy:
                page.Ink("M-25 12C-20-17 20-18 29 8L37 6L27 16C18-7-14-7-25 12Z");
                return;
            case Eyes.Asleep:
                page.Ink("M-25 2C-12 17 14 16 29-2L39 0L29 6L34 14L23 12L24 21L15 16C-2 24-20 17-25 2Z");
                return;
            case Eyes.Button:
                page.Ink(Ellipse(0, 0, 15, 19) + "M6-15Q18-14 25-22Q24-8 12-4Z");
                page.Glint(Circle(-4 * side, -7, 5.5f));
                return;
            case Eyes.Almond:
                AlmondEye(page, side, look);
                return;
            case Eyes.Dot:
                page.Ink(Ellipse(look * side * 3, 4, 12, 15));
                page.Glint(Circle((look * side * 3) - (4 * side), -1, 4.5f));
                return;
            case Eyes.Lidded:
                Shape open = "M-25 4C-22-16 22-18 29 0C24 22-10 26-25 4Z";
                page.Glint(open);
                page.Inside(open, () => page.At(look * side * 5, 0, () =>
                {
                    page.Ink(Circle(2, 4, 16));
                    page.Glint(Circle(-5 * side, -3, 5));
                    page.Glint(Circle(7 * side, 10, 2.5f));
                }));
                page.Line(open);
                page.Ink("M-28 5C-22-20 24-22 32-2L42-8Q41 4 32 8C22-10-14-10-28 5Z");
                return;
            case Eyes.Round:
                page.Glint(Ellipse(0, 0, 22, 25));
                page.Line(Ellipse(0, 0, 22, 25));
                // Facing front, the pupil leans 3 units toward the nose. The lean fades as the
                // head turns and is gone at look = 1 or -1, where the shift is a full 7.
                page.Ink(Ellipse((look * side * 7) - (3 * (1 - Math.Abs(look))), -4, 16, 20));
                page.Glint(Circle((look * side * 7) - (5 * side), -10, 6));
                page.Line("M-23-2C-22-34 22-34 25 0", Pen.Bold);
                return;
        }

        // The -1 leans both eyes toward the nose at look = 0. At look = 1 this gives 3 on the
        // right and -5 on the left, which mirrors to 5, so both look right.
        var gaze = (look * side * 4) - 1;
        page.Glint(EyeWhite);
        page.Inside(EyeWhite, () => page.At(gaze, 0, () =>
        {
            page.Line(Ellipse(0, 0, 19, 27));
            // The pupil, joined with the part of the iris above about y = -5, which darkens it
            // under the lid.
            page.Ink(Ellipse(0, -4, 11.5f, 15) + (Ellipse(0, 0, 19, 27) & Ellipse(0, -26, 30, 21)));
            page.Glint(Circle(-6 * side, -11, 6.5f));
            page.Glint(Circle(6 * side, 3, 3));
        }));
        page.Line(EyeWhite);
        page.Ink(Lid);
        if (eye == Eyes.Lashes)
        {
            page.Ink("M16-27Q27-27 33-35Q32-25 26-19Q35-17 42-23Q39-10 29-6Z");
        }
    }

    private static void AlmondEye(Page page, int side, float look)
    {
        Shape white = "M-25 8C-18-20 16-22 30-4C22 20-8 22-25 8Z";
        page.Glint(white);
        page.Inside(white, () => page.At(look * side * 5, 0, () =>
        {
            page.Ink(Circle(1, -1, 15));
            page.Glint(Circle(-4 * side, -5, 5));
        }));
        page.Line(white);
        page.Ink("M-27 9C-22-24 12-24 26-13L41-19Q38-6 29-1C14-17-14-17-27 9Z");
    }

    private static void NoseAndMouth(Page page, Mouth mouth)
    {
        if (mouth != Mouth.Hidden)
        {
            page.Line("M-2 48Q0 50 3 48");
        }

        // Kept apart from the nose because DrawThreeQuarter draws a nose of its own and calls only
        // this.
        Lips(page, mouth);
    }

    private static void Lips(Page page, Mouth mouth)
    {
        switch (mouth)
        {
            case Mouth.Smile:
                page.Line("M-15 65Q0 79 15 65", Pen.Normal);
                break;
            case Mouth.Laugh:
                page.Draw("M-17 62Q0 66 17 62C16 90-16 90-17 62Z", Pen.Fine);
                break;
            case Mouth.Sing:
                page.Draw(Ellipse(0, 72, 9, 11), Pen.Fine);
                break;
            case Mouth.Grin:
                page.Draw("M-25 60Q0 66 25 60C18 90-18 90-25 60Z", Pen.Fine);
                break;
            case Mouth.Smirk:
                page.Line("M-14 70Q4 78 20 62", Pen.Normal);
                page.Line("M17 60Q22 64 22 68");
                break;
            case Mouth.Cat:
                page.Line("M-18 65Q-9 78 0 66Q9 78 18 65", Pen.Normal);
                break;
        }
    }
}
