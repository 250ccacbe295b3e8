/*
 * Draws large animals as line pictures, each in a method that the Page attribute marks with an id.
 * Scenery comes first, then the animal inside Figure from its far parts to its near ones, and the
 * grass in front last. The elephant needs the most care: its far legs are drawn whole by
 * ElephantLeg, while its near legs are joined to the body as outlines from ElephantLegOutline and
 * get their details in a second pass. Both passes have to use the same measures, or the details
 * will not fit the legs.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>The great animals of the plains.</summary>
internal static class Savanna
{
    [Page("wild_proud_lion_01")]
    private static void Lion(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 512, 330, 22);
        p.Hill(800, 30);
        p.Figure(() =>
        {
            p.Draw(Limb("M690 880C830 900 890 830 870 730C858 670 880 620 920 612", 32));
            p.Draw(Fluffy(Ellipse(926, 606, 46, 62, 40), 30));
            // Whole works about x = 0, so its result is moved to 512. The Mirrored blocks below
            // use page coordinates and name 512 as their axis: an ellipse at 352 gets its twin at
            // 672.
            p.Draw(Whole("M0 540C110 540 170 620 170 730C170 820 150 870 130 916H0").At(512, 0));
            p.Mirrored(
                () =>
                {
                    p.Draw(Ellipse(352, 796, 118, 122, -8));
                    p.Draw("M216 900C214 864 250 850 300 852C350 854 380 870 380 900C380 926 340 936 290 934C240 932 216 924 216 900Z", () =>
                        p.Line("M254 934Q246 914 254 896M290 936Q284 916 290 896", Pen.Fine));
                },
                512);
            p.Mirrored(
                () =>
                {
                    p.Draw("M420 630C398 680 398 740 416 790C424 820 420 860 418 890H488C486 840 490 800 494 760C498 720 500 680 496 640Z");
                    p.Paw(452, 904, 56, -4);
                },
                512);
            // The ruff comes after the front legs and hides their open tops.
            p.Draw(Fluffy(Whole("M0 590C60 590 80 640 78 690C76 730 40 760 0 772").At(512, 0), 34));
            p.At(512, 350, () =>
            {
                // The inner ring of fur is turned by 10 degrees so that its tufts do not line up
                // with those of the outer ring.
                p.Draw(Fluffy(Circle(270), 64), () => p.Draw(Fluffy(Circle(216), 48).Turn(10), Pen.Fine));
                // The ears lie over the mane but under the face, which is drawn next and covers
                // their lower edges.
                p.Mirrored(() => p.Draw(Circle(128, -124, 52), Circle(128, -124, 28)));
                p.Draw(Whole("M0-156C100-156 168-90 170 10C170 110 90 170 0 170"));
                p.Draw(Whole("M0-176Q50-176 66-146Q50-110 28-122Q20-96 0-84"), Whole("M0-40Q24-40 36 36H0"), Ellipse(0, 116, 42, 40));
                p.Mirrored(() => p.Draw(Ellipse(42, 80, 50, 40, -10)));
                p.Draw(Whole("M0 22C64 22 44 52 0 76"));
                p.WideEye(-80, -22, 35, 3);
                p.WideEye(80, -22, 35, -3);
                p.Cheeks(126, 48, 23);
                // Strokes only 0.1 long show as dots about as wide as the pen.
                p.Mirrored(() => p.Line("M56-74Q84-92 110-72M46 88h.1M66 78h.1M66 98h.1", Pen.Bold));
            });
        });
        p.Tufts(95, 900, 90, 940, 930, 80, 150, 820, 60);
    });

    [Page("wild_festive_elephant_04")]
    private static void Elephant(Page p) => p.Framed(() =>
    {
        p.Bunting("M0 40Q340 170 700 0", 100);
        Backdrops.Clouds(p, 170, 300, 190);
        p.Hill(820, 24);
        p.Figure(() =>
        {
            p.Draw(Limb("M150 540Q84 580 92 690", 22), Petal(90, 56).At(92, 670, 1, 182));
            // The far legs are complete shapes set before the body, which covers their tops. They
            // end at about 900, higher than the near ones at 930, and so look farther away.
            p.ElephantLeg(322, 700, 900, 128);
            p.ElephantLeg(612, 640, 896, 124);
            // Adding the near legs to the body gives a single outline, with no line where belly
            // and leg meet.
            p.Draw(Ellipse(400, 590, 272, 220) + ElephantLegOutline(220, 600, 930, 158) + ElephantLegOutline(526, 600, 930, 158));
            foreach (var x in new[] { 220, 526 })
            {
                // These arguments must repeat those of the outlines above, since the nails and the
                // anklet are clipped to a leg worked out afresh from them.
                p.ElephantLeg(x, 600, 930, 158, outline: false);
            }

            p.Draw(Fluffy("M520 420V600C520 740 240 740 240 600V440", 50));
            p.Draw("M236 412Q370 340 524 388V596C524 726 236 726 236 596Z", () =>
            {
                p.Line("M270 380V594C270 684 490 684 490 594V360");
                p.At(376, 540, () => p.Radial(8, () => p.Draw(Petal(96, 52))));
                p.Draw(Circle(376, 540, 32));
            });
            // Head and trunk are one shape, so no line parts them. The three widths narrow the
            // trunk towards its tip, where the small ellipse below makes the opening.
            p.Draw(Circle(670, 440, 160) + Limb("M740 490C900 570 950 440 884 300", 130, 76, 60));
            p.Draw(Ellipse(882, 292, 40, 20, -24));
            p.Line("M826 478Q846 500 836 520M860 446Q884 456 896 474M872 398Q892 396 910 404");
            // The ear follows the head and the cap follows the ear, each covering the edge of the
            // one before.
            p.Draw("M620 330C540 220 390 290 430 430C450 560 560 640 612 520Q636 430 620 330Z", Echo(30));
            p.Draw("M590 304Q680 250 770 312Q730 370 680 372Q620 360 590 304Z", Lace(40));
            p.Eye(730, 424, 26);
            p.Draw(Ellipse(680, 480, 28, 20), "M716 530Q760 590 836 584Q780 560 756 514Q728 506 716 530Z");
        });
        p.At(872, 270, () =>
        {
            foreach (var turn in new[] { -75, -45, -15, 15, 45 })
            {
                // At lifts a drop off the origin before Turn swings it about that origin, so the
                // drops fan out from the trunk's tip. In the other order they would tilt but stay
                // in one column.
                p.Draw(Drop(84, 34).At(0, -24).Turn(turn), Drop(56, 34).At(0, -126).Turn(turn - 8));
            }
        });
        p.Wildflower(860, 940, 230, 4);
        p.Tufts(370, 980, 56, 720, 975, 60);
    });

    /// <summary>An elephant's leg, a column that narrows to the ankle and spreads again into a round foot.</summary>
    private static Shape ElephantLegOutline(float x, float top, float bottom, float width)
    {
        // For a width of 158 the half width is 79 at the top, 61.6 at the ankle and 86.9 at the
        // foot.
        var (half, ankle, foot) = (width / 2, width * 0.39f, width * 0.55f);
        // The path goes down the left side, along the sole and up the right with the signs of x
        // reversed, which keeps it symmetrical. Heights are already page coordinates, so the final
        // At moves it only sideways. The ankle lies 84 above the bottom.
        return Shape.Svg($"M{-half} {top}C{-half - 14} {top + 110} {-ankle} {bottom - 170} {-ankle} {bottom - 84}"
            + $"C{-ankle} {bottom - 50} {-foot} {bottom - 44} {-foot} {bottom - 18}Q{-foot} {bottom} {-foot + 22} {bottom}"
            + $"H{foot - 22}Q{foot} {bottom} {foot} {bottom - 18}C{foot} {bottom - 44} {ankle} {bottom - 50} {ankle} {bottom - 84}"
            + $"C{ankle} {bottom - 170} {half + 14} {top + 110} {half} {top}Z").At(x, 0);
    }

    /// <summary>The leg with its toenails, and a bead anklet on the legs nearest us; without its outline, its shape is already drawn.</summary>
    private static void ElephantLeg(this Page p, float x, float top, float bottom, float width, bool outline = true)
    {
        var leg = ElephantLegOutline(x, top, bottom, width);
        // Shared by both ways of drawing below. It relies on being clipped to the leg, as nails
        // and anklet both reach past its edge.
        void Inside()
        {
            foreach (var place in new[] { -0.3f, 0, 0.3f })
            {
                // Nails are centred on the bottom line, so the leg's edge cuts off their lower
                // halves. For x = 220 and a width of 158 they stand at 172.6, 220 and 267.4.
                p.Draw(Ellipse(x + (place * width), bottom, width * 0.13f, width * 0.15f), Pen.Fine);
            }

            if (!outline)
            {
                // The band is twice as wide as the leg so that its ends fall outside and are cut
                // away. At the middle it sags to between 139 and 101 above the bottom.
                p.Draw(Shape.Svg($"M{-width} {bottom - 150}Q0 {bottom - 128} {width} {bottom - 150}V{bottom - 112}Q0 {bottom - 90} {-width} {bottom - 112}Z").At(x, 0));
                foreach (var place in Steps(-0.3f, 0.3f, 0.15f))
                {
                    // Beads follow the sag: the middle one lies 120 above the bottom, halfway
                    // across the band, and those at 0.3 lie 0.09 * 60 = 5.4 higher.
                    p.Draw(Circle(x + (place * width), bottom - 120 + (place * place * -60), 9), Pen.Fine);
                }

            }
        }

        if (outline)
        {
            p.Draw(leg, Inside);
        }
        else
        {
            p.Inside(leg, Inside);
        }
    }

    [Page("wild_tall_giraffe_10")]
    private static void Giraffe(Page p) => p.Framed(() =>
    {
        p.SmilingSun(160, 165, 68);
        Backdrops.Clouds(p, 210, 420, 230, 880, 560, 180);
        p.Hill(770, 40);
        p.Tree(860, 830, 210);
        // The second hill goes over the foot of the tree and sets it back in the distance.
        p.Hill(890, -20);
        p.Twig("M1030 130Q930 130 880 220", 120, 2);
        p.Figure(() =>
        {
            p.Draw(Limb("M260 640Q190 660 180 750", 18), Petal(84, 50).At(182, 735, 1, 186));
            p.Draw("M340 740C360 810 350 830 352 860L360 930H416L410 850L430 740Z", () => p.Line("M340 892H430"));
            p.Draw("M570 720C600 800 620 860 630 930H686C670 860 660 780 640 680Z", () => p.Line("M610 892H700"));
            p.Draw(Fluffy("M450 580Q520 460 530 290H580V600Z", 48));
            // Neck, body and near legs are one outline, drawn after the far legs and the mane so
            // that it hides their roots. The short edge that closes it at the top of the neck goes
            // under the head.
            Shape body = "M560 280C550 420 530 530 456 568C396 594 290 570 250 630C222 680 240 750 262 790C270 820 248 840 250 870L246 954H308"
                + "L312 866C330 830 360 804 372 776Q440 792 508 774C518 830 520 890 516 954H578"
                + "C578 880 590 820 606 764C660 690 646 520 660 300Z";
            p.Draw(body, () =>
            {
                // A single line marks both near hooves, because the body's outline cuts it off in
                // the gap between them.
                p.Line("M230 914H600");
                var patch = Blob(-36, -20, 0, -36, 38, -20, 32, 24, -4, 34, -34, 18);
                foreach (var place in new[] { 570, 410, 646, 470, 556, 520, 622, 590, 520, 620, 584, 690, 480, 712, 420, 636, 384, 720,
                    320, 630, 286, 724, 572, 812 }.Chunk(2))
                {
                    // The numbers are read in pairs, x then y, so their count must stay even or
                    // the last pair has no y. The turn comes from the position and looks random
                    // but is the same each time: 570 * 410 % 360 = 60 degrees.
                    p.Draw(patch.At(place[0], place[1], 1, place[0] * place[1] % 360));
                }
            });
            p.At(620, 240, 1, 8, () =>
            {
                p.Mirrored(() =>
                {
                    // Horns and ears are drawn before the head and lose their roots beneath it.
                    p.Draw(Limb("M36-80L48-150", 26), Circle(50, -158, 25));
                    p.Draw(Leaf(130, 70).At(74, -40, 1, 66), Echo(19));
                });
                p.Draw(Whole("M0-108C120-108 110 0 92 60H0"), Ellipse(0, 82, 112, 68));
                p.Eyes(46, -24, 20);
                p.Mirrored(() => p.Ink(Ellipse(36, 56, 7, 10, 20)));
                p.Laugh(0, 88, 36);
            });
        });
        p.Tufts(110, 950, 80, 740, 970, 70, 920, 960, 60);
    });
}
