/*
 * Draws birds, a butterfly and water animals as line pictures, each in a method marked with its id
 * by the Page attribute. Scenery goes down first, and the animal follows inside Figure with its
 * hidden parts before those that cover them. Symmetrical animals are described by one side only:
 * Mirrored repeats a block about x = 0 or about the axis it is given, and Whole completes a single
 * outline. Fans of feathers and petals are drawn from the outside in, which leaves the middle one
 * on top. Plume and Toes draw about their own origin.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Showy birds, a butterfly, and animals of the pond and the sea.</summary>
internal static class WingsAndWater
{
    [Page("wild_garden_butterfly_07")]
    private static void Butterfly(Page p) => p.Framed(() =>
    {
        p.Mirrored(
            () =>
            {
                p.Frond(130, 900, 190, -10, 3);
                p.Frond(130, 920, 220, 98, 3);
                p.Flowers(125, 900, 88, 430, 940, 44, 85, 620, 46);
            },
            512);
        p.Figure(() => p.At(512, 490, () =>
        {
            p.Mirrored(() =>
            {
                // Typed as Shape, not var, so that the path text is converted and Grow can be
                // called on it. The lower wing is drawn first and the upper one overlaps it.
                Shape lower = "M10 10C200-20 380 70 350 210C330 300 250 290 236 370C120 380 30 220 10 10Z";
                Shape upper = "M10 10C40-230 280-420 430-390C480-300 420-20 300 30Q160 60 10 10Z";
                p.Draw(lower, Lace(62));
                p.Draw(lower.Grow(-46), Rays(0, 0, 24));
                p.Draw(Circle(220, 190, 56), Circle(220, 190, 28));
                p.Draw(upper, () => p.Draw(upper.Grow(-27).Every(58).Select(spot => Circle(spot.X, spot.Y, 14))));
                p.Draw(upper.Grow(-54), () =>
                {
                    // The outer cells go first and the longest, at 47 degrees, last, so it lies
                    // over its neighbours. The inset wing clips their far ends.
                    foreach (var (length, turn) in new[] { (330, 78), (370, 31), (390, 63), (480, 47) })
                    {
                        p.Draw(Drop(length, 96).Turn(turn), Echo(22));
                    }
                });
                p.Line("M14-170C20-270 60-340 120-350", Pen.Bold);
                p.Draw(Circle(124, -350, 22));
            });
            p.Banded("M0 20V270", 6, 60, 70, 24);
            // Body and head come after the mirrored block to cover the roots of wings and feelers.
            p.Draw(Ellipse(0, -20, 44, 80), Circle(0, -130, 64));
            p.Face(0, -130, 0.75f);
        }));
        // This flower sits on the axis, so it stays out of the mirrored block, which would draw it
        // twice in one place.
        p.Flowers(512, 80, 44);
    });

    [Page("wild_sea_turtle_08")]
    private static void Turtle(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 0, 1024, 1024), Waves(130, 380, 22, -30));
        p.Seaweed(920, 1020, 280);
        p.Fish(130, 110, 150, -10);
        p.Figure(() => p.At(490, 530, 0.96f, 32, () =>
        {
            p.Mirrored(() =>
            {
                p.Draw("M130-200C280-300 440-170 450 30C370-50 300-90 190-80Z", Scales(54, -60));
                p.Draw("M150 170C260 210 270 330 220 400C150 360 90 300 80 240Z", Scales(50, -20));
            });
            // Tail, neck and flippers all come before the shell, which hides where they begin.
            p.Draw(Petal(110, 60).At(0, 260, 1, 180), Whole("M0-470C120-470 130-340 66-290L70-220H0"));
            p.Face(0, -376, 1.25f);
            p.Draw(Ellipse(0, 0, 240, 286), Rays(0, 0, 22));
            // The inner oval leaves a rim about 45 wide in which the rays of the outer one still
            // show. Petals of 250 are longer than this oval and are cut at its edge.
            p.Draw(Ellipse(0, 0, 196, 240), () =>
            {
                p.Radial(8, () => p.Draw(Petal(250, 140), Echo(20)), 0.5f);
                p.Radial(8, () => p.Draw(Petal(170, 84)));
                p.Draw(Rosette(0, 0, 72, 10), Circle(40));
            });
        }));
        p.Bubbles(900, 110, 36, 830, 60, 18, 940, 220, 22, 80, 600, 28, 110, 520, 16);
        p.Starfish(110, 930, 62, 10);
    });

    [Page("wild_peacock_fan_09")]
    private static void Peacock(Page p) => p.Framed(() =>
    {
        p.Hill(850, 14);
        p.At(512, 600, () =>
        {
            // The long ring comes first, so the shorter one lies in front of it.
            foreach (var (length, width, step, reach) in new[] { (550, 170, 18f, 108f), (392, 170, 24f, 108f) })
            {
                // Sorting by distance from upright draws the lowest feathers first and the middle
                // ones last, so both halves of the fan overlap alike.
                foreach (var turn in Steps(-reach, reach, step).OrderByDescending(Math.Abs))
                {
                    // A plume is 500 long, so length / 500 is its scale. The sine shortens it by
                    // up to 13 percent at the sides: 550 becomes about 478 at 90 degrees, which
                    // fits in the 512 between the centre and the page's edge.
                    p.At(0, 0, length / 500f * (1 - (0.13f * Math.Abs(Sin(turn)))), turn, () => p.Plume(width));
                }
            }
        });
        p.Figure(() =>
        {
            p.Mirrored(() => p.Draw(Limb("M476 840V930L440 950M476 930L480 966", 20)), 512);
            p.Mirrored(() => p.Draw("M450 640C350 680 340 800 380 860Q470 840 480 740Z", Stripes(30, 110)), 512);
            // At moves only the outline. The callback still draws in page coordinates, which is
            // why the scales are centred on 512.
            p.Draw(Whole("M0 520H40C30 620 110 660 110 760Q106 866 0 870").At(512, 0), () =>
                p.Draw(Ellipse(512, 810, 130, 140), Scales(50)));
            // The crest goes before the head, which hides the point where its three drops meet.
            p.At(512, 490, () => p.Draw(new[] { -34, 34, 0 }.Select(turn => Drop(116, 38).Turn(turn))));
            p.Draw(Ellipse(512, 520, 78, 72), Polygon(490, 538, 512, 524, 534, 538, 512, 574));
            p.At(512, 0, () => p.Eyes(36, 510, 16));
        });
        p.Flowers(130, 930, 52, 270, 950, 36, 890, 930, 52, 750, 950, 36);
    });

    [Page("wild_pond_frog_16")]
    private static void Frog(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 760, 100, 200);
        p.Sea(570, 90, 240);
        foreach (var (x, top, lean) in new[] { (80, 200, -4), (170, 130, 4), (930, 230, 3) })
        {
            p.Draw(Limb(Curve(x, 660, x + 30, 480, x + 70, 380), 26, 34, 0));
            // The stem starts at y = 660, so top - 660 puts the upper end of the seed head at page
            // height top, before the lean. For 200 it spans 200 to 370, and the stem stands out 40
            // above it.
            p.At(x, 660, 1, lean, () => p.Draw(Limb(Polyline(0, 0, 0, top - 700), 20), Rect(-27, top - 660, 54, 170, 27)));
        }

        // The wedge is taken out of the leaf with its point at (560, 860). Its other corners lie
        // below the ellipse, so the cut opens right through the rim.
        p.Draw(Ellipse(512, 820, 420, 140) - Polygon(560, 860, 640, 990, 780, 970), Echo(26));
        p.Figure(() => p.At(512, 0, () =>
        {
            p.Mirrored(() =>
            {
                p.Draw(Ellipse(206, 700, 78, 130, 32), () => p.Draw(Circle(250, 640, 24), Circle(240, 720, 17)));
                p.Toes(230, 810, -55);
            });
            p.Draw(Ellipse(0, 670, 150, 170));
            p.Draw(Ellipse(0, 690, 84, 124), Stripes(46, 0, 30));
            p.Mirrored(() => p.Draw(Limb("M130 560Q166 700 104 810", 70, 50)));
            p.Mirrored(() => p.Toes(104, 816, -8));
            // Joining the eye bumps to the head gives one outline. The eyes below use the same
            // centres with a radius of 56 inside the 84.
            p.Draw(Union(Ellipse(0, 440, 236, 144), Circle(-122, 310, 84), Circle(122, 310, 84)));
            p.WideEye(-122, 310, 56, 6);
            p.WideEye(122, 310, 56, -6);
            p.Cheeks(170, 450, 34);
            // The tongue is drawn through the mouth's callback, so only the part inside the mouth
            // shows.
            p.Draw("M-110 444Q0 480 110 444C90 570-90 570-110 444Z", () => p.Line(Ellipse(0, 550, 60, 50)));
            p.Mirrored(() => p.Ink(Circle(20, 410, 6)));
            p.Crown(0, 262, 120);
        }));
        p.At(140, 960, () => p.Draw(new[] { -76, 76, -40, 40, 0 }.Select(turn => Petal(120, 66).Turn(turn))));
    });

    [Page("wild_wading_flamingo_17")]
    private static void Flamingo(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(512, 480, 340), Stripes(113));
        // The sun reaches down to 820, so the sea, which begins at 740, covers its lowest part and
        // makes it set.
        p.Sea(740, 80, 220);
        foreach (var (x, y, turn) in new[] { (10, 10, 100), (10, 10, 165), (10, 10, 132), (1020, 900, -6), (1020, 900, -62),
            (1020, 900, -34) })
        {
            p.Frond(x, y, 290, turn, 4);
        }

        p.Draw(Ellipse(470, 930, 160, 38), Ellipse(470, 930, 86, 18));
        p.Figure(() =>
        {
            // Leg, knee and foot are added into one shape. This bent leg goes before the straight
            // one and so passes behind it, and the body then covers the tops of both.
            p.Draw(Limb("M420 640L300 740L530 760", 24) + Circle(300, 740, 20) + "M520 748L590 776L540 830Z");
            p.Draw(Limb("M470 640V924", 24) + Circle(470, 826, 20));
            // The neck is a limb with its own width at each stage, from 100 at the body to 70 at
            // the head; the union removes the lines between the three parts.
            p.Draw(Union(
                "M150 590Q230 560 270 480C340 380 520 390 600 470C690 560 600 680 460 680Q270 690 150 590Z",
                Limb("M580 580C760 520 680 400 610 320C540 230 560 130 660 130", 100, 62, 60, 70),
                Ellipse(670, 150, 76, 66)));
            p.Draw("M724 118C810 130 836 210 800 290Q776 214 708 200Q730 160 724 118Z", () => p.Line("M760 230L840 190"));
            p.Eye(676, 138, 16);
            p.Draw(Ellipse(660, 180, 18, 13));
            Shape wing = "M590 520C570 430 420 420 340 470Q290 500 226 500Q250 540 300 546Q276 566 250 572Q300 604 360 590Q350 610 330 622"
                + "C440 660 610 630 590 520Z";
            p.Draw(wing, () => p.Line("M300 546Q380 540 450 500M360 590Q420 584 470 556"));
            // The smaller wing shrinks towards (590, 524), close to the shoulder, so it stays
            // attached there while its tip draws back: x = 226 becomes 590 - 364 * 0.6, about 372.
            p.Draw(wing.Scale(0.6f, 590, 524), Scales(50, 90));
        });
        p.Flowers(110, 900, 66, 220, 945, 40);
    });

    private static void Plume(this Page p, float width)
    {
        // The half outline is 50 wide, so the whole is 100 and width / 100 stretches it to the
        // width asked for. The eye of the feather is drawn apart and keeps its form.
        p.Draw(Whole("M0-500C28-500 50-470 50-420C50-320 16-120 0 0").Stretch(width / 100, 1));
        p.Draw(Ellipse(0, -416, 50, 60), Heart(0, -410, 27));
        // The quill starts at -356, exactly where the ellipse ends: -416 + 60.
        p.Line("M0-356V0");
    }

    private static void Toes(this Page p, float x, float y, float turn) =>
        p.Draw(Union(new[] { -44, 0, 44 }.Select(toe => Limb("M0 0V66", 34, 22, 36).Turn(toe))).At(x, y, 1, turn));
}
