/*
 * Composes dolphin scenes on a sheet of 1024 by 1024 units, with one private method per Page
 * attribute. A page method paints from back to front, so a later call covers what it overlaps, and
 * moving a call changes what hides what. Tattoo, HeartsOnBack and Waves are not pages but markings
 * handed to a Dolphin, which passes itself back so that they can place their strokes through Spine
 * or Bend and follow its body. SwimmingTurtle is a separate figure, drawn around its own origin,
 * that TurtleFriend places, scales and tilts.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Dolphins on the reef, and dolphins as ornament.</summary>
internal static class UnderTheSea
{
    [Page("reef_mother_and_calf_03")]
    private static void MotherAndCalf(Page p) => p.Framed(() =>
    {
        p.Depths(850);
        p.Seaweed(90, 930, 420);
        p.Seaweed(940, 930, 330);
        p.Coral(250, 935, 190);
        p.Coral(790, 945, 150);
        // The numbers run in threes, x, y and radius, here for three pebbles. Hearts and Bubbles
        // below are fed the same way, so add or remove a whole triple at a time.
        p.Pebbles(420, 955, 34, 500, 975, 22, 640, 960, 28);
        p.Starfish(560, 930, 52, 12);
        p.Scallop(360, 960, 40, -15);
        // Waves is handed over as a method, not called here. The calf below sets no markings and
        // is drawn at scale 0.46 against 0.8.
        new Dolphin(34, 16) { Markings = Waves }.Draw(p, 540, 350, 0.8f, 4);
        new Dolphin(26, 4).Draw(p, 470, 660, 0.46f, -4);
        p.Hearts(790, 560, 34, 860, 490, 22);
        p.Bubbles(880, 230, 30, 930, 160, 18, 850, 110, 12, 130, 240, 26, 170, 170, 16, 140, 110, 11, 720, 700, 20, 760, 650, 12);
    });

    [Page("reef_patterned_dolphin_04")]
    private static void Patterned(Page p)
    {
        p.At(512, 512, () =>
        {
            // Radial turns its drawing about the current origin, so this must stay inside the At
            // that moves the origin to the middle. The petals start 366 out and reach 366 + 130 =
            // 496, just inside the half sheet of 512, and the circle of 420 drawn next hides their
            // roots.
            p.Radial(28, () => p.Draw(Petal(130, 100).At(0, -366), Echo(17)));
            p.Draw(Circle(420), Circle(368));
            // The beads sit midway between the two circles: (420 + 368) / 2 = 394. Change either
            // circle and this radius must follow.
            p.Radial(40, () => p.Draw(Circle(0, -394, 15), Pen.Fine));
        });
        // The clip repeats the inner circle of the border, centre and radius 368, so the sea ends
        // exactly at the ring.
        p.Inside(Circle(512, 512, 368), () =>
        {
            Backdrops.Sunburst(p, 600, 700, 24);
            p.Draw(Circle(600, 700, 110));
            p.Breakers(690, 170);
            p.Breakers(790, 170, 80);
        });
        // The rim is drawn again because the scene has painted up to it. The dolphin comes after,
        // outside the clip, and so may reach across the ring.
        p.Line(Circle(512, 512, 368), Pen.Normal);
        new Dolphin(58, 30) { Markings = Tattoo }.Draw(p, 530, 330, 1.02f, 8);
    }

    [Page("reef_sunken_treasure_09")]
    private static void SunkenTreasure(Page p) => p.Framed(() =>
    {
        p.Depths(850);
        p.Seaweed(100, 900, 330);
        p.Coral(270, 890, 160);
        p.Figure(() => p.At(720, 830, 1, 3, () =>
        {
            p.Draw("M-190-50L-170-200Q0-280 170-200L190-50Z", Echo(26));
            // Rows of coins, widening towards the front. The reach is a multiple of the step of
            // 45, and Steps includes its end, so the rows stay centred with 3, 5 and 7 coins. A
            // radius of 27 against half a step of 22.5 makes neighbours overlap.
            foreach (var (y, reach) in new[] { (-130, 45), (-98, 90), (-66, 135) })
            {
                p.Draw(Steps(-reach, reach, 45).Select(x => Circle(x, y, 27)));
            }

            // The front is drawn after the coins to hide the feet of the last row, which reach
            // down to y -39 while the front begins at -54.
            p.Draw(Rect(-190, -54, 380, 170, 12), Stripes(56));
            p.Draw(Rect(-150, -54, 42, 170), Rect(108, -54, 42, 170), Rect(-200, -62, 400, 34, 10), Rect(-36, -44, 72, 84, 20));
            p.Ink(Circle(0, -10, 11) + Polygon(0, -12, 10, 22, -10, 22));
            p.Draw(Shape.Svg("M70-60C60 70 170 70 160-60").Every(25).Select(spot => Circle(spot.X, spot.Y, 13)));
        }));
        p.LaughingDolphin(Curve(610, 670, 530, 450, 400, 280, 230, 214));
        p.Fish(840, 200, 170, 0, true);
        p.Fish(640, 110, 130, 0, true);
        p.Starfish(420, 920, 58);
        p.Scallop(190, 945, 44);
        p.Sparkles(900, 520, 40, 800, 480, 28);
        p.Bubbles(930, 380, 24, 860, 340, 15, 110, 470, 26, 190, 520, 16);
    });

    /// <summary>
    /// The swimming curve is built from angles 100, 92 and so on down to 20, as points 480 from the
    /// middle, which the scale of 0.56 brings to about 269. Each dolphin thus takes 80 of its 120
    /// degrees. The bubbles lie close to angle 0, in the middle of the gap of 40 degrees, and
    /// repeat with the same count of three.
    /// </summary>
    [Page("reef_dolphin_ring_10")]
    private static void DolphinRing(Page p) => p.At(512, 512, () =>
    {
        p.Draw(Rosette(0, 0, 466, 36), Circle(452));
        p.Radial(3, () => p.Bubbles(-10, -300, 26, 24, -350, 16, -30, -380, 11));

        // Three dolphins chase one another round the ring, each swimming along its curve with its back outward.
        p.Radial(3, () => p.At(0, 0, 0.56f, () => p.LaughingDolphin(
            Curve([.. Steps(100, 20, -8).SelectMany(angle => new[] { Polar(480, angle).X, Polar(480, angle).Y })]),
            at => p.Draw(Steps(0.36f, 0.6f, 0.09f).Select(f => Circle(at(f, 62).X, at(f, 62).Y, 20 - (f * 10)))), laughing: false)));
        p.Draw(Rosette(0, 0, 112, 16), Circle(96));
        p.Starfish(0, 4, 74);
        // The phase of 0.5 turns the four shells by half a step, 45 degrees, into the corners. At
        // 600 out they land about 424 from the middle both ways; without the phase they would fall
        // off the sheet.
        p.Radial(4, () => p.Scallop(0, -600, 70), 0.5f);
    });

    [Page("reef_porthole_visitor_11")]
    private static void Porthole(Page p) => p.Framed(() =>
    {
        foreach (var (row, y) in Steps(5, 900, 145).Index())
        {
            p.Line(Polyline(0, y, 1024, y));
            // Joints start at 128 on even rows and at 0 on odd ones, half a brick of 256 apart, so
            // that no joint continues into the next row.
            foreach (var x in Steps(row % 2 == 0 ? 128 : 0, 1024, 256))
            {
                p.Line(Polyline(x, y, x, y + 145));
            }
        }

        p.At(512, 512, () =>
        {
            p.Draw(Circle(462), Pen.Bold);
            // The bolts are centred in the frame: (462 + 398) / 2 = 430.
            p.Radial(16, () => p.Draw(Circle(0, -430, 18)));
            p.Draw(Circle(398));
        });
        p.Draw(Circle(512, 512, 374), () =>
        {
            // The sea is raised a little in the window, so that neither its top wave nor the far edge of the sand grazes the rim.
            p.At(0, -40, () => p.Depths(800));
            p.Seaweed(676, 900, 250);
            p.Bubbles(760, 300, 28, 700, 230, 18, 820, 380, 14, 250, 330, 24, 300, 260, 14);
            p.Fish(330, 800, 140, -6);
            p.Orca(530, 480, 0.66f, -4, wearing: () => p.At(170, -196, 1.4f, 10, () =>
            {
                // Whole completes a half outline with its mirror image, so the path has to begin
                // and end on x = 0. Any shift to another place comes afterwards.
                p.Draw(Circle(0, -84, 14), Whole("M0-76Q56-76 60-20H0"));
                p.Draw(Whole("M0-32Q44-32 84-44L70 6Q40 16 0 16"), () => p.Line("M-90-16Q0 2 90-16"));
            }));
        });
        p.Starfish(105, 915, 66, -15);
        p.Scallop(920, 915, 62, 20);
    });

    [Page("reef_dolphin_princess_13")]
    private static void Princess(Page p) => p.Framed(() =>
    {
        p.At(512, 850, () =>
        {
            // The ribs go from the outermost inwards, so the middle one ends up on top. Length and
            // width shrink with the angle: 770 by 250 at 0, about 505 by 182 at 68. Mirrored
            // supplies the other side, and the rib at 0 simply falls on itself.
            foreach (var angle in new[] { 68, 51, 34, 17, 0 })
            {
                p.Mirrored(() => p.Draw(Drop(770 - (angle * 3.9f), 250 - angle).Turn(angle), Echo(24)));
            }
        });
        p.Hill(900, 20);
        p.Draw(Whole("M0 800Q200 800 330 770C350 900 180 970 0 970").At(512, 0), Rays(512, 1080, 26));

        // The princess lies at her ease, sunk into the cushion of her shell throne, her head and tail raised over it.
        p.Inside(Rect(0, 0, 1024, 800), () => new Dolphin(-40, -42) { Markings = HeartsOnBack }.Draw(p, 522, 762, 0.7f, -30));
        // The cushion covers y 738 to 854 and so hides the straight cut that the clip leaves
        // through the dolphin at y 800. Move the two together.
        p.Draw(Fluffy(Ellipse(512, 796, 336, 58), 80));
        p.Crown(612, 614, 130, -24, capped: true);
        p.Bubbles(100, 110, 40, 190, 80, 20, 80, 220, 22, 920, 110, 40, 940, 220, 22, 830, 70, 18);
        p.Starfish(100, 915, 60);
        p.Scallop(925, 925, 54, 15);
    });

    [Page("reef_turtle_friend_15")]
    private static void TurtleFriend(Page p) => p.Framed(() =>
    {
        p.Seaweed(110, 960, 330);
        p.Seaweed(860, 960, 330);

        // The sand is dotted only where no pebble or shell lies on it, so that none of them leaves a clipped dot beside it.
        var sand = Shape.Svg("M0 0C200-60 340 20 540 10S860-60 1024-10V400H0Z").At(0, 900);
        // The four circles share their centres with the two pebbles, the scallop and the starfish
        // drawn below, and are 30 to 36 larger in radius. Moving one of those items means moving
        // its circle too.
        p.Draw(sand, () => Dots(60, 10)(p, sand - Union(Circle(250, 945, 80), Circle(380, 955, 60), Circle(520, 930, 86), Circle(664, 905, 92))));
        p.Pebbles(250, 945, 44, 380, 955, 30);
        p.At(330, 680, 0.66f, -16, p.SwimmingTurtle);

        // The dolphin dips its head to greet the turtle: a round head, a laugh and a plain pale belly.
        p.At(600, 320, 0.76f, -12, true, () => p.LaughingDolphin(Curve(350, -60, 130, -10, -120, 50, -350, 10), at =>
            p.Draw(new[] { (0.4f, 70f, 24f), (0.54f, 64f, 28f), (0.68f, 48f, 22f) }.Select(mark => Heart(at(mark.Item1, mark.Item2).X, at(mark.Item1, mark.Item2).Y, mark.Item3)))));
        p.Fish(150, 140, 150, 8);
        p.Fish(840, 540, 150, -8, true);
        p.Scallop(520, 930, 56);
        p.Starfish(664, 905, 56, 12);
        p.Bubbles(120, 330, 28, 170, 400, 18, 770, 96, 32, 710, 134, 16, 400, 170, 22);
    });

    private static void SwimmingTurtle(this Page p) => p.Figure(() =>
    {
        p.Draw(Limb("M150 60Q230 120 220 220", 70, 80, 10), Limb("M-200 60Q-290 80-340 150", 60, 80, 14));
        // Neck and head are joined into one shape before drawing, so that no outline runs between
        // them. The shell comes later and covers the root of the neck.
        p.Draw(Limb("M160 30Q260 20 300-50", 100) + Ellipse(330, -76, 108, 90));
        p.Eye(346, -96, 22);
        p.Smile(380, -46, 30);
        p.Draw(Ellipse(300, -46, 22, 16), Ellipse(-20, 50, 220, 74));
        p.Draw("M-250 30C-240-250 190-250 210 30Z", () =>
        {
            // The first six seams start on corners of the polygon drawn next, such as (-90, -110)
            // and (80, -40); its top corner has none. Reshape one and the other must follow.
            p.Line("M-90-110L-150-170M50-110L110-170M-120-40L-250-50M80-40L210-50M-70 10V40M30 10V40");
            p.Draw(Polygon(-90, -110, -20, -140, 50, -110, 80, -40, 30, 10, -70, 10, -120, -40), Echo(24));
        });
        p.Banded("M-250 36Q-20 76 210 36", 7, 44);
        p.Draw(Limb("M90 110Q50 230-80 270", 70, 100, 12), Stripes(70, 40));
    });

    private static void Tattoo(Page p, Dolphin dolphin)
    {
        // Eight bands at x -340, -270 and so on to 150. Each is 90 wide but only 70 from the next,
        // so the following band covers its far edge.
        foreach (var (i, x) in Steps(-340, 150, 70).Index())
        {
            p.At(dolphin.Spine(x), () =>
            {
                p.Draw("M0-170Q-24-50 0 80H90V-170Z", Pen.Fine);
                // Index 7 is the last band, at x = 150, which runs on to 300 instead of carrying a
                // pattern. Changing the range or step above changes which index is last.
                if (i == 7)
                {
                    p.Draw("M16-170Q-8-50 16 80H300V-170Z", Pen.Fine);
                }
                else if (i % 2 == 0)
                {
                    p.Draw(Steps(-102, 60, 42).Select(y => Circle(24, y, 13)));
                }
                else
                {
                    // The zigzag switches between x -12 and 72 at each step of 24 down the band.
                    p.Line(Shape.Straight(Steps(-160, 80, 24).Select((y, k) => new SKPoint(k % 2 == 0 ? -12 : 72, y)), closed: false));
                }
            });
        }
    }

    private static void HeartsOnBack(Page p, Dolphin dolphin)
    {
        // The hearts shrink away from the one at x = -40: size 26 there, about 20 for its
        // neighbours and about 14 at the ends.
        foreach (var x in Steps(-190, 110, 75))
        {
            var place = dolphin.Spine(x).Aside(62);
            p.Draw(Heart(place.X, place.Y, 26 - (Math.Abs(x + 40) / 12)), Pen.Fine);
        }
    }

    // A wavy stripe along the flank, which splits the back into two areas to color.
    private static void Waves(Page p, Dolphin dolphin) =>
        p.Line(dolphin.Bend(Shape.Straight(Steps(-360, 250, 10).Select(x => new SKPoint(x, -40 + (14 * Sin(x * 1.6f)))), closed: false)), Pen.Fine);
}
