/*
 * Composes outdoor pictures built round hearts, one per method tagged with a Page id, by layering
 * shapes on the Page it receives. The methods are independent and share no state, but they follow
 * one pattern: sky and ground first, then strings, poles or ropes, then the objects that hide the
 * ends of those. Where several things hang or fly, a list of positions and sizes drives the loops,
 * and the index often picks the heart's style. Many positions depend on a neighbour's, so moving
 * an object may mean changing the path that is tied to it.
 */
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Backdrops;
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Hearts.Trimmings;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Hearts;

/// <summary>Hearts in the open air.</summary>
internal static class OutdoorHearts
{
    [Page("sweetheart_heart_tree_04")]
    private static void HeartTree(Page p) => p.Framed(() =>
    {
        p.Draw(Ellipse(130, 960, 400, 198), Ellipse(894, 960, 400, 208), Hill(930, 870, 930));
        p.Draw(Heart(512, 404, 390).Scalloped(86, 0.4f) + Circle(512, 250, 50), Pen.Bold);
        var branches = new Shape[] { "M512 760Q500 560 270 440", "M512 700Q480 440 330 230" };
        // Each branch tapers from 56 to 10 and is paired with its mirror image, so two paths yield
        // four limbs.
        var limbs = Union(branches.Select(branch => branch.Ribbon(56, 10)).SelectMany(limb => new[] { limb, limb.Mirror(512) }));
        // Limbs, centre branch and trunk are added together before drawing, so the tree has one
        // outline and no lines at the forks.
        p.Draw(limbs + Curve(512, 700, 512, 320).Ribbon(60, 10) + Shape.Svg("M512 640H552Q540 880 630 930Q560 940 512 924")
            .Symmetric(512), Pen.Bold);
        p.Mirrored(() =>
        {
            FancyHeart(p, 314, 190, 78, 3, -20);
            FancyHeart(p, 226, 396, 60, 0, -40);
            LooseHearts(p, 190, 260, 46, 310, 330, 38, 432, 250, 40, 452, 370, 32, 352, 420, 30, 290, 520, 36, 378, 590, 34, 200, 176, 22);
            p.Draw(Heart(150, 950, 30), Heart(290, 940, 30));
        }, 512);
        // Hearts on the axis stay outside the mirrored block, which would draw them twice.
        FancyHeart(p, 512, 310, 52, 4);
        p.Draw(Heart(512, 800, 26));
        Bird(p, 130, 700, 170);
        Bird(p, 894, 690, 170, flip: true);
    });

    [Page("sweetheart_air_balloon_05")]
    private static void AirBalloon(Page p) => p.Framed(() =>
    {
        Sun(p, 150, 620, 104);
        Clouds(p, 850, 590, 230, 110, 90, 130, 914, 90, 130, 740, 730, 150);
        p.Draw(Ellipse(90, 1040, 400, 230), Stripes(50, 60));
        p.Draw(Ellipse(934, 1040, 400, 230), Stripes(50, -60));
        p.Draw(Ellipse(512, 1060, 360, 104));
        // The ropes come before the balloon and basket, so their upper ends vanish behind the
        // heart and their lower ends behind the basket's rim.
        p.Line("M400 580L440 790M624 580L584 790M490 640V790M534 640V790", Pen.Normal);
        p.Figure(() =>
        {
            p.Draw(Heart(512, 360, 350), () =>
            {
                p.Draw(Ellipse(512, 340, 270, 370), Ellipse(512, 340, 170, 370), Ellipse(512, 340, 60, 370));
                // The circles sit 36 below their curve and the wide band drawn next covers their
                // tops, leaving a fringe of scallops. The small hearts on the band use the turn of
                // their spot to follow its sag.
                p.Draw(Shape.Svg("M900 300Q512 400 124 300").Spots(11).Select(spot => Circle(spot.X, spot.Y + 36, 39)));
                p.Draw(Shape.Svg("M100 280Q512 390 924 280").Tube(84));
                p.Draw(Shape.Svg("M200 303Q512 366 824 303").Spots(9).Select(spot => Heart(spot.X, spot.Y, 27, spot.Turn)));
            });
            p.Draw(Rect(452, 650, 120, 40, 16));
            p.Draw("M424 800H600L584 910Q512 926 440 910Z", Checks(36));
            p.Draw(Rect(410, 774, 204, 36, 18));
            p.Draw(Heart(512, 862, 36));
        });
    });

    [Page("sweetheart_balloon_bunch_09")]
    private static void BalloonBunch(Page p) => p.Framed(() =>
    {
        Clouds(p, 170, 780, 250, 850, 740, 240, 790, 920, 190, 250, 930, 150);
        (float X, float Y, float Radius)[] balloons =
        [
            (290, 190, 130), (740, 190, 130), (512, 170, 126),
            (180, 430, 126), (846, 420, 124), (390, 400, 136), (640, 400, 136), (512, 580, 110),
        ];
        var knot = new SKPoint(512, 830);
        // Degrees of tilt away from the middle, in floating point: x 290 gives -18.5, x 512 gives
        // 0 and x 740 gives 19.
        float Lean(float x) => (x - 512) / 12;
        foreach (var (x, y, radius) in balloons)
        {
            // The neck is the lowest point of the tilted balloon. Using the same Lean here and for
            // the heart keeps the string attached when a balloon is moved.
            var neck = new SKPoint(x, y) + Polar(radius, 180 + Lean(x));
            // The bend lies halfway across but only 35 percent of the way down to the knot. For
            // the balloon at (512, 580) with radius 110, the neck is at y 690 and the bend at y
            // 739.
            p.Line($"M{neck.X} {neck.Y}Q{(neck.X + knot.X) / 2} {(neck.Y * 0.65f) + (knot.Y * 0.35f)} {knot.X} {knot.Y}");
        }

        // A second loop, so that all strings are behind all balloons. The small triangle starts at
        // 0.84 of the radius, where the heart drawn after it hides its tip.
        foreach (var (style, (x, y, radius)) in balloons.Index())
        {
            p.Draw(Polygon(0, radius * 0.84f, 19, radius + 16, -19, radius + 16).At(x, y, 1, Lean(x)));
            FancyHeart(p, x, y, radius, style, Lean(x));
        }

        Bow(p, knot.X, knot.Y, 130);
    });

    [Page("sweetheart_umbrella_rain_16")]
    private static void UmbrellaRain(Page p) => p.Framed(() =>
    {
        p.Draw(Hill(880, 860, 880));
        p.Draw(Ellipse(512, 930, 330, 50), Ellipse(512, 930, 240, 28));
        p.Draw(Rosette(150, 0, 130, 9), Rosette(874, 0, 130, 9), Rosette(370, -30, 130, 9),
            Rosette(654, -30, 130, 9), Rosette(512, -50, 120, 9));
        p.Mirrored(() => LooseHearts(p, 90, 230, 40, 220, 210, 32, 80, 380, 30, 100, 660, 44, 200, 780, 34, 80, 810, 26, 340, 170, 24), 512);
        // These two hearts are not mirrored, since the bird takes up the left side at this height.
        LooseHearts(p, 800, 650, 30, 690, 700, 48);
        p.Figure(() =>
        {
            // The pole starts at y 190, above the canopy's top at about y 252, so its tip stays
            // visible while the canopy covers the part below.
            p.Draw(Shape.Svg("M512 190V800A52 52 0 0 0 616 800").Tube(28), Stripes(56, 30));
            Shape canopy =
                "M132 560C140 150 884 150 892 560Q816 500 740 570Q664 510 588 580Q512 520 436 580Q360 510 284 570Q208 500 132 560Z";
            p.Draw(canopy, () =>
            {
                p.Draw(Ellipse(512, 250, 480, 220), Ellipse(512, 250, 450, 194), Rosette(512, 230, 100, 10));
                p.Mirrored(() =>
                {
                    // The ribs end at (436, 580) and (284, 570), which are points of the scalloped
                    // hem in the canopy's path. They must move along with that hem.
                    p.Line("M512 250Q440 340 436 580M512 250Q300 300 284 570", Pen.Normal);
                    p.Draw(Heart(392, 390, 36, 14), Heart(282, 368, 26, 30), Circle(364, 496, 15), Circle(226, 476, 15));
                }, 512);
                p.Draw(Heart(512, 396, 40), Circle(512, 508, 15));
            });
        });
        Bird(p, 370, 800, 240);
    });

    [Page("sweetheart_rainbow_clouds_18")]
    private static void RainbowClouds(Page p) => p.Framed(() =>
    {
        // The radii run from 440 down to 182 in steps of 43, largest first, so each smaller disc
        // leaves a band of the one before it. The intersection cuts the discs off at y 580.
        p.Draw(Steps(450, 190, -43).Select(radius => Circle(512, 520, radius - 10) & Rect(0, 0, 1024, 580)));
        // Clears the middle of the straight edge left by that cut. It has to come before the
        // string and hearts, which pass through the same area; the clouds later cover the outer
        // ends.
        p.Erase(Rect(350, 560, 324, 40));
        foreach (var (style, (x, y, radius)) in
            new (float, float, float)[] { (110, 790, 64), (270, 890, 82), (754, 890, 82), (914, 790, 64) }.Index())
        {
            p.Line(Polyline(x, 600, x, y));
            FancyHeart(p, x, y, radius, style);
        }

        // The string starts at y 338, the top of the innermost arc, 520 - 182, and carries the two
        // centre hearts drawn at the end.
        p.Line("M512 338V700");
        p.Mirrored(() =>
        {
            p.Draw(Cloud(200, 580, 320), Pen.Bold);
            Smile(p, 204, 564, 84);
            p.Draw(Star(100, 110, 52), Star(100, 930, 36));
        }, 512);
        ShinyHeart(p, 512, 480, 96);
        FancyHeart(p, 512, 760, 150, 6);
    });

    [Page("sweetheart_kite_flight_21")]
    private static void KiteFlight(Page p) => p.Framed(() =>
    {
        Sun(p, 160, 160, 120);
        p.Draw(Ellipse(200, 1000, 420, 160), Hill(1010, 890, 880));
        Shape tail = "M595 525C580 700 700 740 750 670S860 600 880 670";
        p.Line(tail, Pen.Normal);
        // The first spot is skipped because it is the kite's point, where a bow would collide with
        // the heart.
        foreach (var spot in tail.Spots(4)[1..])
        {
            p.At(spot, () => p.Draw(Heart(0, -36, 38), Heart(0, 36, 38, 180), Circle(13)));
        }

        // Shifted, scaled and turned this way, the heart's point lands near (595, 525). The tail
        // and the string both use that point as a fixed number, so any change here has to be
        // carried over to both paths.
        p.At(700, 330, 0.8f, 28, () => p.Figure(() =>
        {
            var heart = Heart(0, 0, 290);
            p.Draw(heart);
            p.Draw(heart.Grow(-20), () =>
            {
                p.Draw(Rect(-300, -300, 300, 280), Stripes(46, 45));
                p.Draw(Rect(0, -300, 300, 280), Dots(64, 18));
                p.Draw(Rect(-300, -20, 300, 320), Scales(56));
                p.Draw(Rect(0, -20, 300, 320), Stripes(46, 45));
                // The four patterned panels meet at (0, -20), and these two bars, each 22 wide,
                // are centred on the seams and cover them. The blossom then hides the crossing.
                p.Draw(Rect(-300, -31, 600, 22), Rect(-11, -300, 22, 600));
            });
            Blossom(p, 0, -20, 62);
        }));
        // The right arm ends at (196, -20) from the figure's place at (296, 638), about (492, 618)
        // on the page. The string starts close by at (480, 620), so moving the figure or this arm
        // means moving the string.
        new Person
        {
            Hair = Hair.Buns,
            Mouth = Mouth.Laugh,
            Look = 0.8f,
            Tilt = -8,
            Outfit = Outfit.Dress(Scatter(50, Heart(0, 0, 15))),
            LeftArm = new(-100, -10, -150, -80, Hand.Open),
            RightArm = new(120, 30, 196, -20, Hand.Fist),
            LeftLeg = new(-40, 228, -90, 286),
        }.DrawOn(p, 296, 638);

        // The string runs from her fist up to the kite's point, over her hair.
        p.Line("M480 620Q548 612 595 525", Pen.Normal);
        Tuft(p, 470, 970, 60);
        Blossom(p, 660, 940, 44);
        Daisy(p, 850, 920, 60);
    });

    [Page("sweetheart_hanging_charms_15")]
    private static void HangingCharms(Page p) => p.Framed(() =>
    {
        (float X, float Y, float Radius)[] charms = [(160, 450, 112), (320, 810, 140), (512, 500, 132), (704, 810, 140), (864, 450, 112)];
        foreach (var (style, (x, y, radius)) in charms.Index())
        {
            p.Line(Polyline(x, 190, x, y));
            // Beads climb from just above the heart and stop before passing y 250, circles and
            // stars in turn. The charm at y 450 with radius 112 gets a circle at 344 and a star at
            // 288; the next step, 232, would be too high.
            p.Draw(Steps(y - (radius * 0.5f) - 50, 250, -56)
                .Select((height, i) => i % 2 == 0 ? Circle(x, height, 16) : Star(x, height, 22, 2, 0.7f)));
            FancyHeart(p, x, y, radius, style + 2);
        }

        p.Mirrored(() =>
        {
            p.Line("M160 550V700");
            p.Draw(Circle(160, 610, 15), Heart(160, 680, 36), Sparkle(90, 880, 50));
        }, 512);
        Shape branch = "M0 170Q260 230 512 198T1024 190";
        // Both end spots are dropped, and the filter leaves out leaves within 250 of x 490, where
        // the two birds sit.
        foreach (var spot in branch.Spots(9)[1..^1].Where(spot => Math.Abs(spot.X - 490) > 250))
        {
            VeinedLeaf(p, spot.X, spot.Y, 130, 30);
        }

        Bird(p, 420, 118, 180);
        Bird(p, 610, 108, 160, flip: true);
        // The branch comes last because it has to cover the tops of the strings and the bases of
        // the leaves.
        p.Draw(branch.Ribbon(52, 34), Pen.Bold);
    });
}
