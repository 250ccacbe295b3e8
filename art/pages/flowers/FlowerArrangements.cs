/*
 * Arranges flowers in containers, with one private method per Page attribute. The usual order is
 * background, stems, container, then the front flowers, because later shapes cover earlier ones:
 * the container hides where the stems end, and the front flowers hide its rim. Posy fills several
 * containers from a point that lies behind them. Pot and Boot draw the containers that appear more
 * than once on a page and take their pattern as an Ornament, while the other containers are drawn
 * in place.
 */
using static Lumesk.Art.Pages.Backdrops;
using static Lumesk.Art.Pages.Flowers.Blooms;
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Flowers;

/// <summary>Flowers in vases, pots and stranger things.</summary>
internal static class FlowerArrangements
{
    [Page("garden_rose_bouquet_02")]
    private static void RoseBouquet(Page p)
    {
        p.Figure(() =>
        {
            // Both ellipses are cut off at y 534, two units below the top of the triangle drawn
            // next, so that the cone covers the cut edge.
            p.Draw(Ellipse(512, 400, 430, 340).Scalloped(76) & Rect(0, 0, 1024, 534), Ellipse(512, 400, 410, 320) & Rect(0, 0, 1024, 534));
            p.Draw(Polygon(130, 532, 894, 532, 512, 800));
            p.Draw(Rect(-13, 0, 26, 170, 12).At(512, 830, 1, 9), Rect(-13, 0, 26, 170, 12).At(512, 830, 1, -9));
        });
        // Each leaf is first moved 170 up and then turned, so it swings about the bouquet's
        // middle. The turns are -75, -45, -15, 15, 45 and 75, and the tips reach 170 + 190 = 360
        // out.
        p.At(512, 400, () => p.Draw(Steps(-75, 75, 30).Select(turn => Leaf(190, 100).At(0, -170).Turn(turn))));
        p.Figure(() =>
        {
            p.Draw("M930 530Q640 540 430 640L480 860H544Z", Stripes(44, -58));
            p.Draw("M94 530Q400 540 640 690L544 860H480Z", Dots(62, 15));
        });
        // The 512 at the end is the x of the mirror line: the rose at 386 also appears at 638. The
        // blossom at 512 lies on the line and is drawn twice in one place. The large rose and the
        // bow follow outside, since they need no twin.
        p.Mirrored(() =>
        {
            VeinedLeaf(p, 290, 400, 200, -70);
            Blossom(p, 200, 290, 46);
            Blossom(p, 512, 130, 46);
            Rose(p, 386, 240, 122, -16);
            Rose(p, 270, 450, 122, -30);
        }, 512);
        Rose(p, 512, 440, 146);
        Bow(p, 512, 836, 150);
    }

    [Page("garden_flower_basket_05")]
    private static void FlowerBasket(Page p) => p.Framed(() =>
    {
        Table(p, 800);
        p.Figure(() => p.Draw(Shape.Svg("M210 620C160-60 864-60 814 620").Tube(46), Rays(512, 420, 44)));
        // The hand, at y 720, lies behind the basket drawn next, which hides the lower ends of the
        // stems.
        Posy(p, new(512, 720), 0, 400, 360, 94, 620, 350, 96, 200, 530, 88, 824, 530, 88);
        p.Figure(() =>
        {
            p.Draw("M190 630H834Q820 840 720 910H304Q204 840 190 630Z", () =>
            {
                // Five rows, from y 650 to 858. Odd rows start 66 further right, half the spacing
                // of 132, to give the weave. The uprights are 64 tall in rows of 52 and so cross
                // the row lines by 6 at both ends. The rows run past the basket and rely on its
                // outline to trim them.
                foreach (var (row, y) in Steps(650, 900, 52).Index())
                {
                    p.Line(Polyline(0, y + 52, 1024, y + 52));
                    p.Draw(Steps(166 + (row % 2 * 66), 850, 132).Select(x => Rect(x, y - 6, 32, 64, 14)));
                }
            });
            p.Draw(Rect(170, 604, 684, 52, 26), Stripes(38, 60));
            p.Draw(Rect(290, 896, 444, 34, 17), Stripes(34, 60));
        });
        // These three come after the basket so that they hang over its rim, which starts at y 604,
        // and hide where it meets the flowers behind.
        Zinnia(p, 340, 540, 98);
        Daisy(p, 690, 540, 98);
        Rose(p, 512, 520, 116);
        // The bow sits on the top of the handle, whose curve passes through about (512, 110).
        // Reshaping the handle means moving the bow.
        Bow(p, 512, 112, 104);
        Butterfly(p, 120, 140, 76, -24);
        Butterfly(p, 906, 200, 70, 24);
    });

    [Page("garden_watering_can_06")]
    private static void WateringCan(Page p) => p.Framed(() =>
    {
        p.Draw(Hill(860, 830, 870));
        Posy(p, new(570, 620), 3, 570, 190, 110, 380, 270, 96, 770, 260, 98, 470, 420, 90, 680, 420, 92);
        p.Figure(() =>
        {
            p.Draw(Shape.Svg("M740 590C960 500 970 800 770 850").Tube(42));
            p.Draw(Polygon(400, 750, 390, 870, 170, 570, 204, 540));
            // The sprinkler head is drawn in its own upright frame, tilted by -40, and comes after
            // the spout to cover its open end.
            p.At(160, 520, 1, -40, () =>
            {
                p.Draw("M-26 50L-76-20H76L26 50Z");
                p.Draw(Ellipse(0, -22, 78, 36), Dots(36, 9));
            });
            // The ellipse and the striped band reach beyond the can on purpose: its outline trims
            // them, so they meet its sides without a gap.
            p.Draw("M400 540H740L780 920Q570 970 360 920Z", () =>
            {
                p.Draw(Shape.Svg("M380 600Q570 640 760 600").Spots(8).Select(spot => Circle(spot.X, spot.Y, 28)));
                p.Draw(Ellipse(570, 560, 260, 60));
                p.Draw("M340 860Q570 910 800 860V980H340Z", Stripes(52, 90));
            });
            p.Draw(Rect(384, 520, 372, 40, 20));
        });
        Daisy(p, 570, 764, 92, 12);
        p.Draw(new[] { (70, 600), (110, 680), (64, 750) }.Select(drop => Drop(52, 34).At(drop.Item1, drop.Item2, 1, 180)));
        Tuft(p, 130, 970, 70);
        Blossom(p, 130, 880, 52);
        Ladybird(p, 890, 920, 56, -60);
        Bee(p, 140, 150, 78, 110);
    });

    [Page("garden_folk_vase_08")]
    private static void FolkVase(Page p) => p.Framed(() =>
    {
        // The side of 984 is exactly 16 times 61.5. Keep the side a whole multiple of this number
        // if either changes.
        p.Draw(Rect(20, 20, 984, 984), Lace(61.5f));
        p.At(512, 0, () =>
        {
            // The origin has been moved to x = 512, so Mirrored needs no line of its own and x = 0
            // is the middle. The centre stem and the sunflower stay outside because they lie on
            // that line.
            p.Mirrored(() =>
            {
                Stem(p, "M0 660Q40 380 240 290");
                Stem(p, "M0 680Q120 470 320 540");
                Sprig(p, "M150 940Q330 950 370 790", 76, 3);
                VeinedLeaf(p, 120, 400, 130, 92);
                VeinedLeaf(p, 160, 544, 130, 150);
                Tulip(p, 226, 296, 180, 40);
                Zinnia(p, 330, 560, 104);
                p.Draw(Circle(190, 110, 16), Circle(400, 380, 18), Circle(400, 110, 20));
            });
            Stem(p, "M0 680V300");
            Sunflower(p, 0, 210, 140);
            p.Figure(() =>
            {
                p.Mirrored(() => Stem(p, "M70 680C190 620 230 740 130 790", 22));
                p.Draw(Shape.Svg("M0 630H96Q56 690 100 720C190 790 140 880 70 920L100 954H0").Symmetric(), () =>
                {
                    // The band drawn next covers y 700 to 728 and with it the upper part of these
                    // circles, which span 709 to 751. What remains is a scalloped edge.
                    p.Draw(Steps(-120, 120, 40).Select(x => Circle(x, 730, 21)));
                    p.Draw(Rect(-200, 700, 400, 28), Rect(-200, 892, 400, 26));
                    p.Draw(Heart(0, 820, 54), Heart(0, 822, 28));
                    p.Mirrored(() => p.Draw(Drop(60, 28).At(60, 850, 1, 46), Circle(90, 780, 11)));
                });
                p.Draw(Rect(-110, 612, 220, 30, 15));
            });
        });
    });

    [Page("garden_cactus_pots_16")]
    private static void CactusPots(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(512, 620, 440), Circle(512, 620, 410));
        Table(p, 850);
        p.Figure(() =>
        {
            // The rib runs on to y 330 although the arm's path ends at 380, so that it reaches the
            // very tip, where the outline cuts it. The trunk comes after both arms and covers
            // their inner ends.
            p.Draw(Shape.Svg("M500 540Q372 550 372 440V380").Tube(76), () => p.Line("M500 540Q372 550 372 440V330"));
            p.Draw(Shape.Svg("M520 470Q654 480 654 370V310").Tube(76), () => p.Line("M520 470Q654 480 654 370V260"));
            p.Draw(Rect(442, 200, 140, 560, 70), () => p.Line(Rect(486, 200, 52, 660, 26)));
            p.Draw(Ellipse(190, 680, 122, 120), () => p.Draw(Ellipse(190, 680, 80, 120), Ellipse(190, 680, 30, 120)));
            // The two upper pads go first: their roots at y 640 are then covered by the big pad,
            // which rises from y 820 to 600.
            foreach (var pad in
                new[] { Drop(150, 104).At(816, 640, 1, -24), Drop(170, 112).At(856, 640, 1, 22), Drop(220, 160).At(834, 820) })
            {
                p.Draw(pad, Dots(42, 8));
            }
        });
        // The pots follow the plants to hide their lower ends; the trunk, for one, runs down to y
        // 760 behind a pot that starts at 700.
        Pot(p, 512, 700, 130, Zigzags(50, 32));
        Pot(p, 190, 760, 116, Scales(48));
        Pot(p, 834, 770, 110, Checks(46, 45));
        Zinnia(p, 512, 160, 104);
        Blossom(p, 366, 330, 58);
        Blossom(p, 662, 262, 58, 30);
        // The water lily serves as the bloom on the round cactus, whose top is at y 560.
        WaterLily(p, 190, 570, 110);
        Daisy(p, 912, 470, 62, 8);
        Blossom(p, 752, 496, 44);
    });

    [Page("garden_rain_boots_18")]
    private static void RainBoots(Page p) => p.Framed(() =>
    {
        p.Draw(Hill(800, 780, 800), Ellipse(512, 916, 440, 64));
        p.Mirrored(() =>
        {
            p.Draw(new[] { (90, 130), (80, 470), (190, 590), (100, 690) }.Select(drop => Drop(66, 42).At(drop.Item1, drop.Item2, 1, 180)));
            Stem(p, "M420 560Q430 400 420 230");
            Stem(p, "M380 560Q330 420 230 330");
            Blade(p, "M380 560Q300 440 170 450", 54);
            Blade(p, "M420 560Q340 300 290 140", 54);
        }, 512);
        // The heads differ from side to side, so they stay out of the mirrored part and are set by
        // hand near the stem ends at (420, 230) and (230, 330) and their twins at (604, 230) and
        // (794, 330).
        Tulip(p, 420, 240, 170, -4);
        Daffodil(p, 620, 180, 120, -10);
        Daisy(p, 220, 300, 108, 12);
        Tulip(p, 780, 344, 160, 40);
        Boot(p, false, Dots(70, 20));
        Boot(p, true, Scatter(74, Heart(0, 0, 24)));
        Rose(p, 400, 420, 92);
        Zinnia(p, 626, 420, 92);
    });

    [Page("garden_wheelbarrow_22")]
    private static void Wheelbarrow(Page p) => p.Framed(() =>
    {
        Sun(p, 890, 134, 94);
        Clouds(p, 150, 110, 190);
        p.Draw(Hill(690, 660, 720));
        // The hand lies inside the tray, which spans y 550 to 770 and is drawn later, so the stems
        // seem to rise out of it.
        Posy(p, new(450, 700), 2, 280, 320, 84, 670, 320, 86, 170, 470, 82, 750, 460, 80);
        Sunflower(p, 474, 250, 130);
        p.Figure(() =>
        {
            p.Draw(Polyline(620, 720, 690, 910, 740, 690).Tube(28));
            // The thicker tube retraces the last stretch of the handle to form the grip, so its
            // two points have to stay on the handle's line.
            p.Draw(Polyline(250, 860, 720, 710, 960, 570).Tube(32), Polyline(890, 608, 962, 569).Tube(46));
            p.Draw(Polygon(130, 550, 790, 550, 700, 750, 260, 770), Stripes(56));
            p.Draw(Rect(106, 526, 708, 44, 20), Heart(480, 664, 56));
            p.Draw(Circle(250, 830, 124));
            p.Draw(Circle(250, 830, 92), Rays(250, 830, 10));
            p.Draw(Circle(250, 830, 30));
        });
        Rose(p, 320, 470, 90);
        Daisy(p, 476, 456, 84);
        Zinnia(p, 626, 476, 86);
        Tuft(p, 480, 950, 80);
        Bird(p, 860, 870, 190, flip: true);
    });

    /// <summary>
    /// Draws a pot centred on x, while top is a height on the page, since only x is moved. The base
    /// is fixed at y 922, so pots of different heights stand level, and it narrows to 0.76 of the
    /// width: 130 becomes about 99. The body starts 30 below the top, under a rim 46 high that
    /// sticks out 14 on both sides.
    /// </summary>
    private static void Pot(Page p, float x, float top, float halfWidth, Ornament glaze) => p.At(x, 0, () => p.Figure(() =>
    {
        p.Draw(Polygon(-halfWidth, top + 30, halfWidth, top + 30, halfWidth * 0.76f, 922, -halfWidth * 0.76f, 922), glaze);
        p.Draw(Rect(-halfWidth - 14, top, (halfWidth * 2) + 28, 46, 14));
    }));

    /// <summary>
    /// Draws the left boot wholly to the left of x = 0, with the origin at the middle of the sheet,
    /// so that flipping it gives the right boot without overlap.
    /// </summary>
    private static void Boot(Page p, bool flip, Ornament print) => p.At(512, 0, 1, 0, flip, () => p.Figure(() =>
    {
        p.Draw("M-20 540H-214L-196 740C-210 780-350 770-350 890H-16Q-6 820-30 750Z", (page, boot) =>
        {
            // The print gets the boot's outline to fill. The toe cap comes after it and covers the
            // pattern there, and the sole and the top band then lie over the boot's edges.
            print(page, boot);
            page.Draw(Circle(-350, 890, 100));
        });
        p.Draw("M-360 886H-10V930H-110V916H-150L-170 930H-344Q-364 926-360 886Z", Rect(-226, 510, 216, 50, 16));
    }));
}
