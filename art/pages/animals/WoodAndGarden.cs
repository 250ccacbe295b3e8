/*
 * Draws six scenes, each a private method that carries a Page attribute with an id and hands its
 * whole drawing to Framed as a callback. The methods share no state and don't call one another.
 * Within a scene the calls run from back to front, because a later shape covers an earlier one, so
 * the order of statements is part of the picture. Positions are on a page 1024 wide, and At moves
 * the origin for whatever its callback draws. Outlines passed to Whole hold just the right half,
 * from x 0 back to x 0, and Mirrored draws its callback on both sides of the middle.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Animals of the wood, the garden and the home.</summary>
internal static class WoodAndGarden
{
    [Page("wild_night_owl_02")]
    private static void Owl(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(512, 450, 400));
        p.Stars(95, 100, 46, 930, 100, 46, 70, 290, 26, 955, 290, 26, 230, 64, 24, 800, 62, 24, 240, 940, 34, 780, 950, 30);
        p.Twig("M200 810Q110 720 110 600", 100);
        p.Twig("M820 790Q910 720 916 590", 100);
        // The five drops fan out from one point. The turns go from the outer pair, 150 and 210,
        // inwards to 180, so the middle drop ends up on top; sorting the list would spoil the
        // overlap.
        p.At(512, 760, () => p.Draw(new[] { 150, 210, 165, 195, 180 }.Select(turn => Drop(210, 70).Turn(turn))));
        // The branch has to come between the tail, which it crosses, and the bird, whose body and
        // claws lie over it.
        p.Draw(Limb("M-20 850C300 770 640 850 1050 770", 84, 66, 56), () => p.Line("M0 850Q150 810 300 816M720 812Q850 806 1010 780"));
        p.Figure(() => p.At(512, 490, () =>
        {
            p.Draw(Whole("M0-290Q110-290 160-272Q210-296 244-356Q270-280 236-200C300-40 290 296 0 296"));
            p.Draw(Ellipse(0, 130, 170, 150), Scales(68));
            p.Mirrored(() =>
            {
                p.Draw("M240-50C330 40 310 200 226 280C150 200 130 30 240-50Z", Scales(56));
                p.Draw(Ellipse(50, 298, 17, 32), Ellipse(114, 294, 17, 32), Ellipse(82, 300, 17, 34));
                p.At(112, -130, () => p.Draw(Rosette(0, 0, 106, 14), () => p.Radial(14, () => p.Line("M0 0V-106"))));
            });
            // The eyes are placed one by one, with the sign of the last argument changed by hand.
            // Their centres repeat those of the rosettes, 112 to either side at y -130, so the two
            // must move together.
            p.WideEye(-112, -130, 70, 6);
            p.WideEye(112, -130, 70, -6);
            p.Draw(Whole("M0-88Q26-84 34-58Q24-16 0 10"), Whole("M0-290Q40-290 70-288Q20-250 0-200"));
        }));
    });

    [Page("wild_forest_fox_03")]
    private static void Fox(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 850, 110, 200);
        p.Hill(640, 40);
        p.Pine(110, 680, 400);
        p.Pine(900, 640, 420);
        // The nearer hill follows the pines so that it covers any part of them that reaches below
        // its edge.
        p.Hill(850, -20);
        p.Figure(() =>
        {
            // The tail goes first, so the sitting body hides its root.
            p.Draw("M540 900C860 980 990 720 850 540C810 490 800 440 812 390C640 450 640 600 670 690C690 770 620 800 540 790Z", () =>
            {
                p.Line("M640 600L700 630L716 570L770 620L790 556L850 600L880 540");
                p.Line("M600 850C760 850 790 740 770 620M700 920C830 860 870 740 850 600");
            });
            p.At(430, 560, 1.08f, () => p.Sitting(Whole("M0 0H84Q100 80 70 120L60 100Q54 160 30 180L22 160Q16 200 0 216")));
            p.At(430, 400, 1.16f, -6, () =>
            {
                // Ears come before the face outline, which covers their lower ends.
                p.Mirrored(() => p.Draw("M36-130Q90-240 176-272Q210-160 160-50Z", "M80-110Q110-190 158-222Q174-150 140-76Z"));
                p.Draw(Whole("M0-144C80-144 146-104 168-30L226 22L194 34L212 64C140 110 70 128 0 156"), () =>
                    p.Draw(Whole("M0 104C30 90 20-30 100-26Q170-20 240 30V200H0"), Petal(76, 40).At(0, -126, 1, 180)));
                p.Eyes(84, 22, 24);
                p.Cheeks(134, 56, 20);
                p.Ink(Whole("M0 84C40 84 26 108 0 116"));
                p.Mirrored(() => p.Line("M0 114Q20 136 44 112"));
            });
        });
        p.Toadstool(110, 950, 150, -8);
        p.Toadstool(900, 975, 100, 8);
        p.Frond(680, 975, 100, 80);
        p.Frond(640, 90, 90, 130);
    });

    [Page("wild_kitten_and_yarn_05")]
    private static void Kitten(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 0, 1024, 640), Stripes(110, 90));
        // The picture frame is two rectangles, the inner one inset by 26 on each side: 90 + 26 =
        // 116 and 270 - 52 = 218. The fish has page coordinates of its own, so moving the frame
        // means moving all three.
        p.Draw(Rect(0, 610, 1024, 50), Rect(90, 70, 270, 200, 14), Rect(116, 96, 218, 148, 6));
        p.Fish(232, 170, 170);
        p.Draw(Fluffy(Ellipse(512, 820, 460, 150), 64), Ellipse(512, 820, 430, 126));
        // The kitten is split into two figures with the ball of yarn drawn between them: tail,
        // back and hind paws lie behind the ball, while the front legs and head lie over it.
        p.Figure(() =>
        {
            p.Banded("M250 540C110 540 190 390 100 350", 6, 60, 66, 62);
            p.Draw(Limb("M350 700L350 790", 76));
            p.Paw(364, 806, 52);
            p.Draw("M560 620C460 600 420 480 310 480C200 480 166 590 196 690C206 730 186 770 186 810H286L306 750C380 780 440 850 600 830Z", () =>
            {
                p.Draw(Leaf(190, 50).At(220, 450, 1, 155), Leaf(200, 50).At(310, 420, 1, 178), Leaf(180, 46).At(400, 460, 1, 196));
                p.Line("M306 750Q340 700 320 650");
            });
            p.Paw(242, 822, 60);
        });
        // The yarn trail starts at y 904, just inside the ball, whose lowest point is 800 + 112 =
        // 912. The ball is drawn next and hides that end, so the trail seems to run out from under
        // it.
        p.Line("M840 904C836 970 700 900 640 916S480 900 400 910", Pen.Bold);
        p.Figure(() => p.Draw(Circle(840, 800, 112), () =>
        {
            // This circle is 18 larger than the ball, so its own edge lies outside the ball and
            // the stripes reach the rim.
            p.Draw(Circle(840, 800, 130), Stripes(32, 60, 30));
            p.Draw(Ellipse(840, 800, 160, 62, -35), Stripes(31, -35, 20));
        }));
        p.Figure(() =>
        {
            p.Draw("M520 700L740 690C800 660 850 730 790 764C730 800 660 800 520 820Z");
            p.Draw("M500 700C520 760 560 800 640 802C706 804 706 888 640 892C540 900 440 860 424 760");
            p.Line("M806 708L782 718M810 738L786 742M686 832H658M686 862H658");
            p.At(570, 540, 1.2f, 8, p.CatHead);
        });
    });

    [Page("wild_carrot_bunny_11")]
    private static void Bunny(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 150, 250, 200, 860, 120, 220);
        p.Draw(Rect(0, 580, 1024, 36), Rect(0, 720, 1024, 36));
        // The pickets stand at x 70, 180 and so on up to 950, as the next step, 1060, would pass
        // 980. Each is 72 wide, which leaves gaps of 38 where the two rails show.
        p.Draw(Steps(70, 980, 110).Select(x => Whole("M0 500L36 550V840H0").At(x, 0)));
        p.Hill(820, 16);
        // Just x is shifted, so inside this group 0 is the middle of the body while y is still a
        // height on the page.
        p.Figure(() => p.At(490, 0, () =>
        {
            p.Draw(Rosette(-206, 780, 54, 8), Ellipse(0, 750, 184, 190), Ellipse(0, 790, 104, 124));
            p.Mirrored(() => p.Sole(150, 880, 84, 28));
            p.At(0, 450, 1, -6, () =>
            {
                // The ears lean by different angles, -14 and 24, so they are written out instead
                // of mirrored. The head follows and covers their roots.
                p.Draw(Leaf(330, 140).At(-46, -84, 1, -14), Leaf(230, 70).At(-56, -126, 1, -14));
                p.Draw(Leaf(330, 140).At(46, -84, 1, 24), Leaf(230, 70).At(62, -122, 1, 24));
                p.Draw(Whole("M0-146C100-146 146-70 156-10C210 90 120 146 0 146"));
                p.Eyes(70, -6, 26);
                p.Cheeks(118, 58, 27);
                p.Draw(Rect(-18, 72, 36, 38, 8));
                p.Mirrored(() => p.Draw("M0 50V62C10 86 44 84 52 60"));
                p.Draw(Heart(0, 40, 22));
            });
            p.At(196, 596, 1, 52, () =>
            {
                // The upright leaf comes last to lie on top. It is also the longest: the side
                // leaves lose 34 * 1.6 = 54.4 and end at 175.6 against 230.
                foreach (var turn in new[] { -34, 34, 0 })
                {
                    // The vein turns about 0, 10, the point where the leaf is rooted; another
                    // pivot would let it slide off the leaf.
                    p.Draw(Leaf(230 - Math.Abs(turn * 1.6f), 74).At(0, 10, 1, turn), () => p.Line(Polyline(0, 10, 0, -240).Turn(turn, 0, 10)));
                }

                p.Draw(Whole("M0-6C58-6 74 18 70 60C64 160 34 300 8 420Q0 440 0 440"), () =>
                {
                    foreach (var (y, side) in new[] { (70, -1), (130, 1), (190, -1), (250, 1), (310, -1), (370, 1) })
                    {
                        // The marks shorten as the carrot tapers: reach is 59.5 at y 70 and 14.5
                        // at y 370. Each runs from that distance on its side to a twentieth of it,
                        // so it stops just short of the middle.
                        var reach = 70 - (y * 0.15f);
                        p.Line(Curve(side * reach, y, side * reach * 0.5f, y + 8, side * reach * 0.05f, y + 2), Pen.Normal);
                    }
                });
            });
            // The paws come after the carrot so that they close over it.
            p.Mirrored(() =>
            {
                p.Draw("M152 660Q146 710 110 732C70 760 20 720 46 680Q70 660 72 630");
                p.Line("M56 724L70 708M82 736L92 718");
            });
        }));
        p.Wildflower(890, 975, 190, 5);
        p.Tufts(90, 960, 70);
    });

    [Page("wild_playful_puppy_12")]
    private static void Puppy(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 160, 110, 200);
        p.Hill(660, 24);
        p.At(780, 0, () =>
        {
            p.Draw(Whole("M0 190L180 360V700H0"), Stripes(64));
            p.Draw(Whole("M0 464Q110 464 110 572V700H0"), Whole("M0 490Q84 490 84 572V700H0"), Limb("M-200 380L0 180L200 380", 50));
            p.Bone(0, 370, 0.7f, 0);
        });
        p.Figure(() =>
        {
            p.Draw(Limb("M250 800Q110 780 110 620", 56, 56, 14));
            p.At(390, 540, 1.1f, () => p.Sitting(Ellipse(0, 80, 64, 100)));
            // The tag, whose top is at 626 - 32 = 594, goes before the collar and the head after
            // it, so each laps over the piece before it.
            p.Draw(Circle(392, 626, 32), Star(392, 626, 20));
            p.Banded("M290 540Q390 612 490 540", 5, 42);
            p.At(390, 380, 1.2f, -9, p.PuppyHead);
        });
        p.Figure(() => p.Bone(780, 925, 0.85f, -4));
        p.Figure(() => p.Draw(Circle(870, 790, 76), () => p.Draw(Limb("M780 740Q880 760 910 880", 40))));
        p.Tufts(90, 960, 66, 700, 790, 50);
    });

    [Page("wild_apple_hedgehog_13")]
    private static void Hedgehog(Page p) => p.Framed(() =>
    {
        p.Twig("M1040 70Q880 150 700 110", 130, 2);
        p.Frond(90, 250, 130, 40);
        p.Frond(860, 400, 120, 30);
        p.Hill(780, 24);
        p.Figure(() =>
        {
            p.Paw(280, 866, 56);
            p.Paw(640, 852, 56);
            // Four layers of quills, the largest first, so that each smaller one covers the inside
            // of the last. The count falls roughly in step with the size, which keeps the spacing
            // along the curve similar: 1 / 13 and 0.76 / 10 are both about 0.077.
            foreach (var (size, count) in new[] { (1f, 13), (0.76f, 10), (0.52f, 7), (0.3f, 5) })
            {
                var back = Shape.Svg("M-350 110C-430-130-220-290-20-250Q70-230 110-170").At(560, 700, size);
                var quill = Shape.Svg("M-44 30Q-50-40-44-104Q30-60 48 30Z");
                // One outline is made of the quills, the thickened back and a polygon that fills
                // the layer down to y 850. The quills keep their full size in every layer, since
                // just the curve is scaled. Cutting the result off at 849 gives all four layers
                // the same flat foot.
                p.Draw((Union(back.Spots(count).Select(spot => quill.At(spot.X, spot.Y, 1, spot.Turn))) + (back.Tube(50) + back)
                    + Polygon(560 - (380 * size), 700 + (110 * size), 560 - (330 * size), 850, 600, 850, 600, 640))
                        & Rect(0, 0, 1024, 849));
            }

            p.Draw("M480 690C470 520 640 480 740 580Q800 640 890 636C890 760 760 850 560 850H240Q300 790 400 770Q480 750 480 690Z");
            p.Draw(Circle(560, 566, 46), Circle(560, 566, 23), Circle(890, 640, 30), Ellipse(660, 720, 36, 26));
            p.Eye(706, 648, 27);
            p.Line("M730 730Q780 764 826 724", Pen.Normal);
            p.Paw(490, 866, 58);
        });
        p.Figure(() => p.At(380, 320, 1, -16, () =>
        {
            // The stem starts at y -60, ten below the top of the apple, which is drawn later and
            // hides the joint.
            p.Draw(Limb("M0-60Q0-110 20-140", 18));
            p.Frond(8, -96, 120, 70);
            p.Draw(Whole("M0-70C70-120 140-60 120 30C100 110 40 120 0 102"), Limb("M-84 0Q-86-40-56-50", 20));
        }));
        p.Toadstool(880, 960, 150, 8);
        p.Toadstool(770, 975, 90, -8);
        p.Tufts(130, 970, 70, 540, 975, 56);
    });
}
