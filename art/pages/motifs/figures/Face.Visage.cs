using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>
/// A face of its own for a head seen from the front: its outline, and the eyes, brows, nose, mouth and cheeks drawn on it,
/// given where the face turns (-1 to 1). It takes the place of the jaw's outline and of the features that
/// <see cref="Face.DrawFeatures"/> draws for every other face, so that each one reads as another person, not the same face
/// with other eyes.
/// </summary>
public sealed record Visage(Shape Outline, Action<Page, float> Features)
{
    /// <summary>A grandmother: full, soft cheeks, eyes shut in a smile with lines at their corners, a round nose, a wide smile.</summary>
    public static readonly Visage Granny = new(
        Shape.Svg("M0-104C62-104 100-68 100-8C100 38 92 66 70 84C50 99 24 102 0 102").Symmetric(), (page, look) =>
            page.At(look * 14, 0, () =>
            {
                page.Mirrored(() =>
                {
                    page.Line("M24 24Q46 2 68 22", Pen.Bold);
                    page.Line("M74 12L86 6M76 26L88 30");
                    page.Line("M26-14Q48-26 70-14", Pen.Normal);
                    page.Draw(Ellipse(68, 58, 15, 11), Pen.Fine);
                    page.Line("M40 74Q48 80 46 90");
                });
                page.Draw("M-6 30C-8 40-20 44-18 52C-16 60-6 60 0 56C6 60 16 60 18 52C20 44 8 40 6 30Z", Pen.Fine);
                page.Line("M-30 70Q0 96 30 70", Pen.Normal);
            }));

    /// <summary>A cheeky girl: small shining eyes under short brows, a turned-up nose, a wide open laugh and freckles.</summary>
    public static readonly Visage Freckled = new(Face.OutlineOf(Jaw.Soft), (page, look) =>
        page.At(look * 14, 0, () =>
        {
            page.Mirrored(() =>
            {
                page.Ink(Ellipse(44, 22, 12, 16));
                page.Line("M26-10Q44-20 62-12", Pen.Bold);
                foreach (var (x, y) in new[] { (52, 52), (64, 48), (60, 60), (74, 56) })
                {
                    page.Ink(Circle(x, y, 2.6f));
                }
            });
            page.Mirrored(() => page.Glint(Circle(40, 16, 4.5f)));
            page.Line("M-4 36Q-12 50-2 52Q6 53 9 47", Pen.Fine);
            page.Draw("M-26 62Q0 70 26 62C22 94-22 94-26 62Z", () => page.Line("M-12 88Q0 76 12 88", Pen.Fine), Pen.Fine);
        }));

    /// <summary>A boy: a broad jaw, round eyes under thick brows, a straight nose and a lopsided grin.</summary>
    public static readonly Visage Boy = new(
        Shape.Svg("M0-104C62-104 102-68 102-10C102 26 98 54 82 76C64 96 32 100 0 100").Symmetric(), (page, look) =>
            page.At(look * 14, 0, () =>
            {
                page.Mirrored(() =>
                {
                    page.Glint(Circle(46, 18, 20));
                    page.Line(Circle(46, 18, 20), Pen.Normal);
                    page.Ink(Circle(48 + (look * 5), 20, 12));
                    page.Ink("M22-12Q46-28 72-16L70-6Q46-16 24-2Z");
                });
                page.Mirrored(() => page.Glint(Circle(44 + (look * 5), 15, 4.5f)));
                page.Line("M4 20L-6 46Q0 52 10 48", Pen.Fine);
                page.Draw("M-24 64Q6 72 30 58C26 84-10 90-24 64Z", Pen.Fine);
            }));

    /// <summary>A little one: a round face, small dark eyes set wide and low, a button nose, an open mouth and round cheeks.</summary>
    public static readonly Visage Toddler = new(Face.OutlineOf(Jaw.Round), (page, look) =>
        page.At(look * 14, 0, () =>
        {
            page.Mirrored(() =>
            {
                page.Ink(Circle(50, 30, 14));
                page.Glint(Circle(45, 24, 5));
                page.Line("M34 2Q50-6 66 2");
                page.Draw(Circle(70, 62, 17), Pen.Fine);
            });
            page.Line("M-6 52Q0 58 6 52", Pen.Normal);
            page.Draw("M-14 68Q0 72 14 68C14 88-14 88-14 68Z", Pen.Fine);
        }));

    /// <summary>A playful wink: one round eye, the other shut in a curve, and the tip of a tongue out of a smile.</summary>
    public static readonly Visage Wink = new(Face.OutlineOf(Jaw.Pointed), (page, look) =>
        page.At(look * 14, 0, () =>
        {
            page.Glint(Ellipse(-46, 18, 20, 24));
            page.Line(Ellipse(-46, 18, 20, 24), Pen.Normal);
            page.Ink(Ellipse(-44 + (look * 5), 22, 13, 17));
            page.Glint(Circle(-49 + (look * 5), 14, 5));
            page.Line("M24 24Q46 4 70 22", Pen.Bold);
            page.Line("M70 22L80 16", Pen.Normal);
            page.Line("M-66-18Q-46-30-26-18", Pen.Normal);
            page.Line("M26-10Q46-24 66-16", Pen.Normal);
            page.Mirrored(() => page.Draw(Ellipse(62, 56, 14, 9), Pen.Fine));
            page.Line("M-2 42Q2 48 7 44");
            page.Draw("M-2 70C-4 88 16 92 18 72Z", Pen.Fine);
            page.Line("M-22 62Q0 78 24 62", Pen.Normal);
        }));

    /// <summary>A kind grown-up face: the long oval, soft almond eyes with lashes, gentle brows, blushing cheeks and a warm smile.</summary>
    public static readonly Visage Gracious = new(Face.OutlineOf(Jaw.Long), (page, look) =>
        page.At(look * 14, 0, () =>
        {
            page.Mirrored(() =>
            {
                Shape white = "M22 24C28 6 62 4 70 20C62 36 30 38 22 24Z";
                page.Glint(white);
                page.Inside(white, () => page.Ink(Circle(46 + (look * 5), 22, 14)));
                page.Glint(Circle(41 + (look * 5), 16, 4.5f));
                page.Line(white, Pen.Fine);
                page.Line("M20 23C30 2 60 0 72 16", Pen.Normal);
                page.Line("M64 8L72 0M70 14L80 10", Pen.Fine);
                page.Line("M22-12Q46-22 68-10", Pen.Normal);
                page.Draw(Ellipse(64, 58, 13, 8), Pen.Fine);
            });
            page.Line("M4 14C8 28 10 38 4 44Q2 48 8 48", Pen.Fine);
            page.Line("M-24 64Q0 84 24 64", Pen.Normal);
        }));

    /// <summary>A look aside: big eyes that glance to the right under raised brows, no blush, and a small, sideways smile.</summary>
    public static readonly Visage Dreamy = new(Face.OutlineOf(Jaw.Soft), (page, look) =>
        page.At(look * 14, 0, () =>
        {
            foreach (var side in (int[])[-1, 1])
            {
                page.With(SKMatrix.CreateScale(side, 1), () =>
                {
                    var white = Ellipse(46, 22, 21, 25);
                    page.Glint(white);
                    page.Inside(white, () =>
                    {
                        page.Ink(Circle(46 + (9 * side), 24, 15));
                        page.Glint(Circle(46 + (9 * side) - 5, 17, 5.5f));
                        page.Glint(Circle(46 + (9 * side) + 6, 31, 2.5f));
                    });
                    page.Line(white, Pen.Normal);
                    page.Line("M66 6L76-2M70 14L82 10", Pen.Fine);
                    page.Line("M26-18Q46-30 66-20", Pen.Normal);
                });
            }

            page.Line("M-2 48Q3 53 8 48");
            page.Line("M-12 68Q6 78 20 64", Pen.Normal);
        }));

    /// <summary>
    /// The hair of a head seen from behind: it covers the head and falls down the back in waves, with a parting down the
    /// middle and a strand to each side.
    /// </summary>
    public static readonly Fringe Crown = new(
        "M0-136C86-136 128-84 126-10C124 40 104 70 100 100C98 140 126 170 122 214Q116 250 86 240Q70 268 40 252Q14 272-8 254"
        + "Q-34 270-56 248Q-84 262-100 234Q-128 200-104 150C-96 120-100 80-116 40C-136-30-110-136 0-136Z",
        "M-6-136Q2-110-4-84M-24-50C-46 50-10 150-30 240M30-40C52 60 20 160 46 236M-78 40C-90 100-70 160-82 226"
        + "M84 30C96 100 76 170 92 224");

    /// <summary>The back of a head: no face, only the outline, for a fringe that covers it all.</summary>
    public static readonly Visage Back = new(Face.OutlineOf(Jaw.Soft), (_, _) => { });
}
