/*
 * Draws six scenes from stories, each a private method with a Page attribute that passes its
 * drawing to Framed. Three helpers at the end serve them: Tresses draws the unicorn's hair, Tower
 * the castle's towers and Window the mushroom's windows. No state is kept between scenes. Parts go
 * from back to front, and many are made to overlap by a few units so that a later one hides the
 * joint, which means that both order and overlap matter when a number changes. Several figures sit
 * in an At that shifts just x, so their y values remain heights on the page.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Creatures and places out of stories.</summary>
internal static class MakeBelieve
{
    [Page("daily_rainbow_unicorn_01")]
    private static void Unicorn(Page p) => p.Framed(() =>
    {
        p.Rainbow(420, 800, 620, 44, 4);
        p.Stars(100, 110, 48, 260, 90, 28, 930, 120, 40, 920, 260, 28);
        p.Draw(Fluffy(Ellipse(960, 850, 130, 70), 90));
        p.Draw(Fluffy(Ellipse(512, 1010, 620, 130), 130));
        p.Figure(() =>
        {
            // The tail and the two far legs come before the body, whose outline includes the near
            // legs and covers the upper ends of the far ones.
            p.Tresses("M290 620C160 480 60 620 110 720C130 780 100 820 60 830", "M290 630C190 560 150 680 180 750C196 810 170 850 130 870");
            p.Draw("M340 720C346 780 376 806 378 830L394 910Q440 912 478 890L452 800L450 720Z", () => p.Line("M370 864Q430 868 480 842"));
            p.Draw("M640 590C720 580 806 600 812 654C814 700 800 750 776 796Q730 790 696 760L724 684L620 700Z", () =>
                p.Line("M696 712Q750 750 806 752"));
            p.Tresses("M600 200C440 190 460 360 400 440C380 470 350 480 320 470",
                "M600 260C480 290 500 440 450 520C430 550 400 560 370 556");
            // The pieces of text join into one path, closed by a straight edge across the neck
            // from 684, 450 to 540, 380. The head is drawn later over that edge.
            Shape body = "M540 380C530 480 490 540 420 556C360 566 330 546 280 572C210 610 220 690 252 742C264 772 238 792 232 822L216 926"
                + "Q264 940 312 926L318 840C350 812 384 792 398 756Q470 776 530 760Q540 840 526 926Q576 940 624 926Q614 830 630 744"
                + "C704 684 712 560 684 450Z";
            p.Draw(body, () => p.Line("M200 872Q264 892 330 872M510 872Q576 892 640 872M398 756Q408 730 404 706M530 760Q524 736 528 712"));
            p.Stars(320, 660, 42, 400, 630, 22);
            p.Flowers(590, 606, 46, 676, 576, 46);
            // The base of the horn is hidden by the head, so the horn has to come first.
            p.Draw(Whole("M0-186L50 10H0").At(716, 226, 1, 22), Stripes(36, -6));
            p.Draw("M520 340C510 170 760 160 790 310C810 350 880 360 876 430C870 510 770 510 700 490C600 490 526 440 520 340Z", () =>
                p.Line("M810 330Q736 400 770 510"));
            p.Eye(690, 350, 31);
            p.Line("M668 332L648 318M662 346L640 342M796 456Q820 474 846 462", Pen.Normal);
            p.Draw(Ellipse(650, 424, 32, 23));
            p.Ink(Ellipse(836, 404, 7, 10));
            p.Tresses("M610 220C680 170 770 220 776 300", "M600 220C660 220 690 250 690 300");
            p.Draw(Leaf(140, 84).At(590, 270, 1, -16), Echo(21));
            p.Tresses("M560 290C490 350 570 440 530 530C520 560 500 580 480 590");
        });
    });

    [Page("daily_friendly_dinosaur_03")]
    private static void Dinosaur(Page p) => p.Framed(() =>
    {
        p.Draw(Fluffy(Ellipse(250, 130, 100, 50), 66), Fluffy(Ellipse(230, 240, 40, 26), 40));
        p.Draw("M0 620Q130 480 170 300H290Q340 500 520 660V800H0Z", () =>
            p.Line("M120 400Q170 450 190 390Q230 480 260 390Q300 440 340 390"));
        p.Hill(780, 24);
        p.Figure(() =>
        {
            // This path follows the back in the body outline below almost point for point, so a
            // change to one needs the same change to the other. The plates reach 20 below the
            // path, and the body covers that part.
            foreach (var spot in Shape.Svg("M130 700Q220 710 280 620C340 520 480 520 540 510Q610 440 600 240").Spots(10))
            {
                p.Draw(Whole("M0-66Q34-44 38 20H0").At(spot.X, spot.Y, 1, spot.Turn));
            }

            // The far legs, drawn before the body so that it hides their tops.
            p.Draw("M390 780Q390 860 410 906Q460 920 506 900L490 780Z", "M640 740Q650 850 680 906Q730 916 774 890Q740 810 730 700Z");
            p.Draw(
                "M50 660Q200 750 280 620C340 520 480 530 540 510Q610 440 600 240C590 90 780 90 820 170C940 170 950 320 820 334Q770 336 752 356"
                + "C750 480 790 660 664 790Q654 860 664 926Q600 952 536 926Q540 880 528 838Q470 850 420 838Q408 880 416 926Q352 952 288 926"
                + "Q298 870 280 816Q110 810 50 660Z",
                () =>
                {
                    p.Draw("M790 340Q720 340 700 380C700 520 710 660 620 740L664 790H820Z", Stripes(56, 8));
                    p.Draw(Circle(380, 620, 36), Circle(470, 590, 24), Circle(470, 680, 40), Circle(560, 620, 28), Circle(360, 710, 22),
                        Circle(640, 440, 20));
                    // Three toes for each near foot, 36 apart and centred on the feet at x 352 and
                    // 600.
                    p.Draw(new[] { 316, 352, 388, 564, 600, 636 }.Select(x => Ellipse(x, 934, 18, 32)));
                    p.Line("M420 838Q432 800 420 770M528 838Q518 800 530 770M280 816Q268 780 280 750");
                });
            p.WideEye(730, 200, 36, 5);
            p.Line("M750 276Q810 312 872 276", Pen.Normal);
            p.Draw(Ellipse(690, 268, 28, 20));
            p.Ink(Ellipse(862, 220, 7, 10));
        });
        foreach (var turn in new[] { -34, 30, -4 })
        {
            p.Frond(890, 900, 230, turn, 4);
        }

        p.Draw(Ellipse(140, 910, 48, 62, -10), Dots(40, 11));
    });

    [Page("daily_fairy_castle_04")]
    private static void Castle(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 140, 120, 200, 880, 140, 210);
        p.Hill(800, 10);
        p.Draw("M440 830Q420 930 300 1030H700Q580 930 584 830Z", Stripes(56, 0, 20));
        p.Figure(() => p.At(512, 0, () =>
        {
            // The middle and inner towers stop at 600 because the wall, which starts at 590, is
            // drawn over their feet. The outer pair comes after the wall and runs on to 850,
            // overlapping its ends.
            p.Tower(0, 306, 150, 600);
            p.Mirrored(() => p.Tower(160, 390, 110, 600));
            // Seven battlements, 46 wide with gaps of 26, stand at -240 to 192. They reach down to
            // 600, ten into the wall, so that adding them to it gives a single outline.
            p.Draw(Rect(-270, 590, 540, 250) + Union(Steps(-240, 200, 72).Select(x => Rect(x, 550, 46, 50))), () =>
                p.Mirrored(() => p.Draw(Rect(130, 630, 64, 32, 6), Rect(160, 700, 64, 32, 6), Rect(120, 770, 64, 32, 6))));
            p.Mirrored(() => p.Tower(320, 520, 140, 850));
            p.Draw(Whole("M0 630Q100 630 100 740V840H0"), Rays(0, 740, 12));
            p.Draw(Whole("M0 662Q70 662 70 744V840H0"), Stripes(35, 90));
        }));
        p.Bush(120, 910, 220);
        p.Bush(904, 910, 220);
        p.Flowers(260, 930, 36, 770, 930, 36);
    });

    [Page("daily_waving_robot_08")]
    private static void Robot(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 850, 1024, 300), Rays(512, 500, 30));
        // The values in the list are whole numbers, so the scale needs 100f: 86 / 100 would be 0
        // and the gear would vanish. Four bars laid across the centre, 45 degrees apart, give
        // eight teeth.
        foreach (var (x, y, radius) in new[] { (130, 140, 86), (100, 300, 50), (890, 690, 80), (900, 110, 56) })
        {
            p.At(x, y, radius / 100f, () =>
                p.Draw(Circle(80) + Union(Steps(0, 135, 45).Select(turn => Rect(-18, -104, 36, 208, 6).Turn(turn))), Circle(36)));
        }

        p.Figure(() => p.At(500, 0, () =>
        {
            p.Banded("M170 520Q330 520 340 380", 5, 52);
            p.Banded("M-170 520Q-310 540-310 670", 5, 52);
            // A disc with a smaller disc and a slot taken out of its top. The same shape serves
            // both arms, turned by 180 for the one that hangs, and each covers the end of its arm.
            var claw = Circle(58) - Circle(0, -14, 30) - Rect(-16, -70, 32, 50);
            p.Draw(claw.At(342, 330, 1, 8), claw.At(-310, 722, 1, 180));
            p.Mirrored(() =>
            {
                // The legs start at 740, while the body drawn later reaches down to 450 + 310 =
                // 760 and hides their tops.
                p.Banded("M84 740V880", 4, 64);
                p.Draw("M26 940C26 840 190 840 190 940Z", Rect(18, 930, 184, 30, 12), Circle(180, 520, 48), Rect(150, 240, 56, 100, 20));
            });
            p.Draw(Rect(-10, 100, 20, 80), Circle(0, 88, 32), Rect(-50, 400, 100, 60), Rect(-170, 166, 340, 250, 60),
                Rect(-140, 196, 280, 190, 40));
            p.WideEye(-66, 266, 42);
            p.WideEye(66, 266, 42);
            p.Laugh(0, 322, 40);
            p.Draw(Rect(-180, 450, 360, 310, 44), Rect(-140, 486, 160, 150, 20), Heart(-60, 562, 52), Circle(90, 560, 56),
                Circle(90, 560, 14));
            // The needle starts about 14 from the centre of the dial, at the edge of the hub, and
            // ends about 47 out, inside the rim of 56.
            p.Line("M100 550L122 526", Pen.Bold);
            p.Draw(Steps(-140, 90, 75).Select(x => Rect(x, 670, 56, 52, 12)));
        }));
    });

    [Page("daily_mushroom_house_10")]
    private static void MushroomHouse(Page p) => p.Framed(() =>
    {
        p.Hill(780, 24);
        p.Draw(Fluffy(Ellipse(920, 84, 44, 24), 40));
        p.Figure(() => p.At(512, 0, () =>
        {
            p.Draw(Rect(270, 130, 64, 200), Rect(256, 116, 92, 34, 10));
            // Chimney, underside, stalk and cap go in this order, so the cap covers the foot of
            // the chimney and the top of the stalk.
            p.Draw(Ellipse(0, 460, 390, 80), Rays(0, 420, 36));
            p.Draw(Whole("M0 440H170C190 600 290 800 200 860Q100 880 0 880"));
            p.Draw(Whole("M0 90C240 90 400 290 410 440Q400 476 340 466Q160 440 0 440"), () => p.Draw(
                Circle(-300, 350, 62), Circle(-160, 200, 60), Circle(40, 110, 58), Circle(200, 250, 54), Circle(340, 390, 48),
                Circle(-140, 370, 32)));
            p.Window(20, 310, 74);
            p.Window(130, 660, 54);
            // The door is two arches with the same foot. Half widths of 96 and 72 leave a frame of
            // 24.
            p.Draw(Whole("M0 610Q96 610 96 720V876H0").At(-60, 0));
            p.Draw(Whole("M0 634Q72 634 72 724V876H0").At(-60, 0), Stripes(48, 90));
            p.Draw(Heart(-60, 704, 30), Circle(-10, 780, 12));
        }));
        p.Draw(Ellipse(452, 912, 84, 22), Ellipse(490, 966, 66, 20));
        p.Wildflower(130, 900, 290, -5);
        p.Toadstool(870, 900, 170, 8);
        p.Tufts(280, 965, 66, 740, 965, 66);
        Garden.Butterfly(p, 125, 135, 74, -20);
        Garden.Ladybird(p, 900, 620, 50, 20);
    });

    [Page("daily_baby_dragon_11")]
    private static void Dragon(Page p) => p.Framed(() =>
    {
        p.Crescent(130, 130, 76);
        p.Stars(890, 100, 44, 780, 170, 24, 270, 80, 24);
        p.Hill(830, 30);
        p.Figure(() => p.At(490, 0, () =>
        {
            p.Mirrored(() => p.Draw("M100 560Q200 350 400 330Q440 460 420 580Q370 540 330 610Q270 570 240 660Q180 620 120 680Z", () =>
                p.Line("M400 330L330 610M400 330Q280 480 240 660M110 600Q220 390 400 330")));
            // The heart at the tip goes before the tail, which covers the place where they join.
            p.Draw(Heart(420, 690, 56, 200));
            p.Banded("M120 860C300 930 400 860 410 730", 6, 120, 70, 26);
            p.Draw(Ellipse(0, 720, 176, 200));
            p.Draw(Ellipse(0, 740, 108, 166), Stripes(52, 0, 40));
            p.Mirrored(() =>
            {
                p.Draw(Limb("M140 600Q170 670 104 710", 70));
                // The claws turn to -10, 24 and 58, spread evenly about the foot's own turn of 24.
                // The foot follows and covers their roots.
                p.Draw(new[] { -34, 0, 34 }.Select(turn => Petal(104, 50).At(160, 876, 1, turn + 24)));
                p.Draw(Ellipse(160, 876, 66, 76, 24), Ellipse(156, 888, 34, 38, 24));
                p.Draw(Limb("M96 240Q150 190 140 110", 62, 44, 6), Stripes(36));
                p.Draw("M150 300L250 270L222 330L252 366L160 400Z");
            });
            // The head comes after the horns and side frills, which start inside its outline.
            p.Draw(Petal(110, 80).At(0, 236), Ellipse(0, 360, 180, 156), Ellipse(0, 456, 150, 92));
            p.WideEye(-80, 316, 42, 4);
            p.WideEye(80, 316, 42, -4);
            p.Mirrored(() => p.Ink(Ellipse(46, 416, 9, 13, 20)));
            p.Laugh(0, 460, 54);
            p.Draw(Circle(0, 256, 17), Circle(0, 300, 11));
        }));
        p.Tufts(110, 950, 76, 900, 975, 56);
    });

    /// <summary>
    /// Each curve is used twice: widened into a lock that narrows to nothing at its end, then drawn
    /// as a line along the middle. Later curves lie over earlier ones.
    /// </summary>
    private static void Tresses(this Page p, params Shape[] curves)
    {
        foreach (var curve in curves)
        {
            p.Draw(curve.Ribbon(24, 84, 66, 0), () => p.Line(curve));
        }
    }

    /// <summary>
    /// Both top and foot are heights on the page, and the wall is their difference: 600 - 306 = 294
    /// for the middle tower. The width must be above zero, as it is also a divisor.
    /// </summary>
    private static void Tower(this Page p, float x, float top, float width, float foot) => p.At(x, top, () =>
    {
        p.Draw(Rect(-width / 2, 0, width, foot - top));
        p.Draw(Whole("M0 44Q26 50 26 80V124H0").Scale(width / 130));
        p.At(0, 0, width / 150, () =>
        {
            p.Draw("M0-256Q40-264 84-232Q40-216 0-208Z");
            p.Line("M0-256V-180", Pen.Bold);
            // The roof group is scaled by width / 150, so the pattern size is divided by the width
            // to cancel that. On the page it comes to 8600 / 150, about 57, for every tower. The
            // roof also covers the foot of the flagpole, which ends ten below its peak.
            p.Draw(Whole("M0-190Q40-70 98-6H0"), Scales(8600 / width));
            p.Draw(Rect(-100, -12, 200, 30, 14));
        });
    });

    private static void Window(this Page p, float x, float y, float radius)
    {
        p.Draw(Circle(x, y, radius));
        // The pane is 18 smaller all round than the frame, so the radius has to be more than 18.
        p.Draw(Circle(x, y, radius - 18), Checks(200));
    }
}
