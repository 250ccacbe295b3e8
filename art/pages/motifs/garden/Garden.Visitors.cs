/*
 * Draws garden animals, a bow and a sun, most of them through Item, which maps a space of about
 * 100 units around the origin to the radius asked for. Legs, feelers and wings come first so that
 * the bodies drawn later cover their inner ends. Bee and Sun hand their faces to Smile, which
 * picks its features by the radius it is given.
 */
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

public static partial class Garden
{
    public static void Butterfly(Page p, float x, float y, float radius, float turn = 0) => Item(p, x, y, radius, turn, () =>
    {
        p.Mirrored(() =>
        {
            p.Line("M3-40Q8-68 22-78");
            p.Ink(Circle(22, -78, 5));
            p.Draw("M4 0C50-8 86 16 76 52C66 86 14 80 4 0Z");
            p.Draw("M4 0C16-50 60-84 90-70C116-52 92 14 4 4Z");
            p.Draw(Drop(72, 34).At(20, -10, 1, 56), Pen.Fine);
            // Above a radius of 70 the lower wing has room for a drop; at 70 or less it gets a
            // plain circle.
            p.Draw(radius > 70 ? Drop(52, 28).At(20, 18, 1, 134) : Circle(46, 38, 15), Pen.Fine);
        });
        p.Draw(Ellipse(0, 12, 11, 44), Circle(0, -34, 14));
    });

    public static void Bee(Page p, float x, float y, float radius, float turn = 0) => Item(p, x, y, radius, turn, () =>
    {
        p.Mirrored(() =>
        {
            p.Line("M10-70Q14-92 30-98");
            p.Ink(Circle(30, -98, 6));
            p.Draw(Drop(80, 44).At(14, -8, 1, 118), Drop(96, 56).At(14, -14, 1, 78));
        });
        // A petal points up from its foot, so the half turn puts the foot at -34 under the head
        // and the tip at 92 as the tail end.
        p.Draw(Petal(126, 84).At(0, -34, 1, 180), Stripes(24, 0, 14));
        p.Draw(Circle(0, -44, 35));
        // A radius of 35 is below both of Smile's limits, so a bee of whatever size has eyes and a
        // simple mouth, without cheeks or glints.
        Smile(p, 0, -44, 35);
    });

    public static void Ladybird(Page p, float x, float y, float radius, float turn = 0) => Item(p, x, y, radius, turn, () =>
    {
        p.Mirrored(() => p.Line("M14-84Q20-106 38-110M60-24L90-42M66 16H98M56 52L84 76", Pen.Normal));
        p.Draw(Circle(0, -52, 42), Ellipse(0, 16, 74, 72));
        // The body is centred on 16 with a half height of 72, so this line spans it exactly, from
        // -56 to 88.
        p.Line("M0-56V88");
        p.Mirrored(() =>
        {
            p.Ink(Circle(16, -72, 7));
            p.Draw(Circle(30, -18, 16), Circle(48, 22, 13), Circle(24, 54, 14));
        });
    });

    /// <summary>A small bird that looks right unless flipped; its feet are 0.37 of its length below its middle.</summary>
    public static void Bird(Page p, float x, float y, float length, bool flip = false) => p.Place("garden/bird", x, y, length, 0, flip);

    public static void Bow(Page p, float x, float y, float radius, float turn = 0) => Item(p, x, y, radius, turn, () =>
    {
        p.Mirrored(() =>
        {
            p.Draw("M8 0C34 22 56 50 72 84L46 78L36 102C26 66 14 36-4 10Z");
            p.Draw("M6-8C34-44 84-70 96-40C104-16 102 14 90 28C72 44 30 24 6 8Z");
            p.Draw(Drop(62, 24).Turn(80), Pen.Fine);
        });
        p.Draw(Rect(-17, -20, 34, 40, 14));
    });

    public static void Sun(Page p, float x, float y, float radius) => Item(p, x, y, radius, 0, () =>
    {
        // The rays start 38 from the middle and are 62 long, so their tips reach 100, the radius
        // asked for; the disc then covers their feet.
        p.Radial(12, () => p.Draw(Petal(62, 32).At(0, -38)));
        p.Draw(Circle(62));
        Smile(p, 0, 0, 62);
    });

    /// <summary>The features of a happy round face of the given radius.</summary>
    public static void Smile(Page p, float x, float y, float radius) => p.At(x, y, radius / 100, () =>
    {
        p.Mirrored(() =>
        {
            p.Ink(Ellipse(36, -12, 12, 16));
            if (radius > 55)
            {
                p.Draw(Ellipse(60, 24, 17, 13), Pen.Fine);
            }
        });
        if (radius > 55)
        {
            // Glints stay outside the mirrored part because both must sit on the same side of
            // their eyes: with eyes at -36 and 36, each is 4 to the right.
            p.Glint(Circle(-32, -18, 4.5f));
            p.Glint(Circle(40, -18, 4.5f));
        }

        if (radius > 90)
        {
            p.Draw("M-28 24Q0 32 28 24C26 68-26 68-28 24Z", () => p.Draw(Circle(0, 66, 21), Pen.Fine));
        }
        else
        {
            p.Line("M-26 28Q0 58 26 28", Pen.Normal);
        }
    });
}
