/*
 * Composes pictures dominated by one large heart, one per method tagged with a Page id, by
 * layering shapes on the Page it receives. A recurring method is to set circles or rosettes along
 * a heart's edge and then draw the heart over their inner halves, which leaves a scalloped or
 * beaded rim. Smaller inner hearts then hold the pattern, and details go on last. Symmetric parts
 * are written once and mirrored, about 512 on the page or about zero inside an At block.
 * WingedHeart gets its feathers from Wing, and HeartButterfly builds its four wings through
 * HeartWing.
 */
using static Lumesk.Art.Pages.Backdrops;
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Hearts.Trimmings;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Hearts;

/// <summary>Pages on which one great heart is the picture.</summary>
internal static class OrnateHearts
{
    [Page("sweetheart_lace_doily_01")]
    private static void LaceDoily(Page p) => p.Figure(() =>
    {
        // The rosettes are centred on the same heart that is drawn next, so it hides their inner
        // halves and only the outer lace remains. The two sets of heart numbers have to change
        // together.
        AlongHeart(p, 512, 496, 440, 17, spot => p.At(spot, () => p.Draw(Rosette(0, 0, 44, 10), Circle(26))));
        p.Draw(Heart(512, 496, 440), Echo(20));
        Studs(p, Heart(512, 496, 440).Grow(-52), 48, 15);
        p.Draw(InnerHeart(512, 496, 440, 84), () => p.At(512, 540, () =>
        {
            p.Draw(Rosette(0, 0, 400, 32), Rosette(0, 0, 340, 32), Rosette(0, 0, 280, 32));
            p.Radial(16, () => p.Draw(Drop(236, 80), Drop(110, 40).At(0, -108)));
            p.Draw(Rosette(0, 0, 132, 16), Circle(116));
            Daisy(p, 0, 0, 104, 12);
        }), Pen.Bold);
    });

    [Page("sweetheart_rose_wreath_02")]
    private static void RoseWreath(Page p)
    {
        p.Draw(Heart(512, 500, 380), Petals(512, 560, 74, 10));
        FancyHeart(p, 512, 560, 150, 2);
        // Leaves and roses are placed in two passes over the same seven spots. In a single pass
        // the leaves of a later spot could cover the rose of an earlier one. Both calls need the
        // same position, size and count, or the roses leave their leaves.
        AlongHeart(p, 512, 500, 372, 7, spot => p.At(spot, () =>
        {
            VeinedLeaf(p, 66, 0, 120, 14);
        }));
        AlongHeart(p, 512, 500, 372, 7, spot => Rose(p, spot.X, spot.Y, 80));
        p.Mirrored(() => Butterfly(p, 130, 880, 96, 30), 512);
    }

    [Page("sweetheart_winged_heart_03")]
    private static void WingedHeart(Page p) => p.Framed(() =>
    {
        // A rainbow behind the wings, its feet in the clouds.
        p.Draw(Steps(0, 4, 1).Select(band => Circle(512, 1080, 880 - (band * 96))));
        // These rosettes follow the rainbow so that they cover its lower ends.
        p.Draw(Rosette(120, 1000, 190, 11), Rosette(904, 1000, 190, 11), Rosette(340, 1030, 150, 9), Rosette(684, 1030, 150, 9));
        p.Draw(Rosette(512, 1070, 140, 9));
        p.At(512, 520, () => p.Figure(() =>
        {
            // The wings come before the hearts, which hide the roots of the feathers.
            p.Mirrored(() => Wing(p));
            p.Draw(Heart(0, 60, 226), Pen.Bold);
            p.Draw(Heart(0, 62, 200), Lace(40));
            FancyHeart(p, 0, 66, 132, 3);
        }));
        // Subtracting the smaller ellipse leaves a true opening, so what lies behind shows
        // through. The hole sits 6 higher than the ring, which makes the band 34 thick in front
        // and 22 at the back.
        p.Figure(() => p.Draw(Ellipse(512, 230, 130, 48) - Ellipse(512, 224, 92, 20)));
        p.Draw(Star(300, 110, 44), Star(724, 110, 44), Star(512, 96, 36), Star(150, 730, 38), Star(874, 730, 38));
    });

    [Page("sweetheart_patchwork_quilt_06")]
    private static void PatchworkQuilt(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(20, 20, 984, 984), Lace(61.5f));
        foreach (var patch in Enumerable.Range(0, 9))
        {
            // The remainder gives the column and the integer quotient the row: patch 5 lies in
            // column 2, row 1, at (802, 512). The spacing of 290 equals the patch size, so the
            // squares touch without gaps.
            p.At(222 + (patch % 3 * 290), 222 + (patch / 3 * 290), () =>
            {
                p.Draw(Rect(-145, -145, 290, 290), Pen.Bold);
                p.Draw(Rect(-145, -145, 290, 290), patch % 2 == 0 ? Rays(0, 0, 12) : Echo(16));
                // Patches 0 to 7 take styles 7 to 14 in order; the last one is sent back to style
                // 2. Even patches, the ones with rays, also get the larger heart.
                FancyHeart(p, 0, 0, patch % 2 == 0 ? 124 : 108, patch == 8 ? 2 : patch + 7);
            });
        }

        foreach (var corner in Enumerable.Range(0, 4))
        {
            // 367 is 222 + 145, the edge of the first patch, so each blossom covers a point where
            // four patches meet. It needs all the patches drawn before it.
            Blossom(p, 367 + (corner % 2 * 290), 367 + (corner / 2 * 290), 40);
        }
    });

    [Page("sweetheart_stained_glass_08")]
    private static void StainedGlass(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Checks(116, 45));
        p.Draw(Heart(512, 500, 462), Rays(512, 500, 30), Pen.Bold);
        p.Draw(InnerHeart(512, 500, 462, 42), () =>
        {
            p.Draw(Circle(512, 560, 700), Rays(512, 560, 22));
            // The rings are stroked with Line rather than Draw, so they divide the rays beneath
            // them instead of covering them.
            p.Line(Circle(512, 560, 370));
            p.Line(Circle(512, 560, 260));
            p.Draw(Rosette(512, 560, 150, 14), Circle(512, 560, 120));
            p.Draw("M0 500Q250 420 520 620V1024H0Z", Stripes(70, 60), Pen.Bold);
            p.Draw("M1024 500Q760 440 340 720V1024H1024Z", Stripes(70, -60), Pen.Bold);
            p.Draw(Hill(640, 690, 640), Waves(52, 170, 12), Pen.Bold);
        }, Pen.Bold);
    });

    [Page("sweetheart_cut_gem_19")]
    private static void CutGem(Page p) => p.Framed(() =>
    {
        // The pendant lies on a buttoned cushion in its case.
        p.Draw(Rect(60, 300, 904, 640, 130), Checks(128, 45));
        // The spacing of 181 is the diagonal of a 128 square, 128 times the square root of 2, and
        // so fits the slanted checks of the cushion. The middle row starts 90.5 further left, half
        // a step.
        foreach (var (row, y) in new[] { 439f, 620, 801 }.Index())
        {
            p.Draw(Steps(row % 2 == 0 ? 240.5f : 150, 880, 181).Select(x => Circle(x, y, 13)));
        }

        // The step of 58 is twice the bead radius of 29, so neighbouring beads just touch.
        // Changing one means changing the other.
        foreach (var spot in Shape.Svg("M150 20Q250 250 512 262").Every(58))
        {
            p.Mirrored(() => p.Draw(Circle(spot.X, spot.Y, 29), Pen.Bold), 512);
        }

        p.At(512, 600, () => p.Figure(() =>
        {
            p.Draw(Rect(-34, -370, 68, 200, 30));
            AlongHeart(p, 0, 0, 330, 17, spot => p.Draw(Circle(spot.X, spot.Y, 31)));
            p.Draw(Heart(0, 0, 318));
            p.Mirrored(() =>
            {
                // Half of the stone, with its first and last points on the axis so that the
                // mirrored half closes against it. The facet lines reuse these corners and inner
                // points such as 80,-130 and 150,20, so a moved point has to be changed wherever
                // it occurs.
                p.Draw("M0-120L60-210L150-244L244-200L290-90L244 40L130 160L0 270Z");
                p.Line("M0-50L80-130L170-90L150 20L0 150M60-210L80-130L150-244L170-90L244-200M170-90L290-90L150 20L244 40");
                p.Line("M150 20L130 160L0 150M0-120L80-130M0 30L80-130M0 30L150 20");
            });
        }));
        p.Mirrored(() => p.Draw(Sparkle(130, 860, 84), Sparkle(260, 930, 44), Sparkle(100, 260, 58)), 512);
        p.Draw(Sparkle(512, 120, 76));
    });

    [Page("sweetheart_daisy_heart_22")]
    private static void DaisyHeart(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 0, 1024, 1024), Scatter(128, Heart(0, 0, 20)));
        p.Draw(Hill(800, 780, 790));
        foreach (var (x, y) in new[] { (330, 900), (440, 960), (600, 930), (700, 975), (300, 990), (760, 880) })
        {
            Tuft(p, x, y, 56);
        }

        foreach (var (x, height, lean) in new[] { (120, 250, -4), (220, 170, 8), (810, 190, -8), (900, 260, 4) })
        {
            // The lean shifts the head by four times its value and the bend by twice: for x 120,
            // height 250 and lean -4 the stem goes from (120, 1010) past (112, 875) to (104, 750).
            // The leaf turns by lean * 8 plus 40 toward the same side, here -72.
            var top = new SKPoint(x + (lean * 4), 1000 - height);
            Stem(p, Curve(x, 1010, x + (lean * 2), 1000 - (height / 2), top.X, top.Y));
            VeinedLeaf(p, x + (lean * 1.5f), 1000 - (height * 0.34f), 80, lean * 8 + (lean > 0 ? 40 : -40), 34);
            Daisy(p, top.X, top.Y, 62);
        }

        p.Figure(() =>
        {
            AlongHeart(p, 512, 450, 370, 11, spot => p.Draw(Circle(spot.X, spot.Y, 58)));
            p.Draw(Heart(512, 450, 370));
        });
        p.Draw(InnerHeart(512, 450, 370, 28), Pen.Bold);
        Smile(p, 512, 470, 246);
        Daisy(p, 292, 196, 116);
        p.Draw(Sparkle(910, 120, 44), Sparkle(110, 110, 36), Sparkle(960, 560, 30), Sparkle(64, 560, 30));
    });

    [Page("sweetheart_lock_and_key_07")]
    private static void LockAndKey(Page p) => p.Framed(() =>
    {
        Sunburst(p, 400, 650, 18);
        p.Figure(() =>
        {
            // The shackle is drawn before the body, which covers its two lower ends.
            p.Draw(Shape.Svg("M250 440V270A150 160 0 0 1 550 270V440").Tube(70), Rays(400, 290, 18));
            p.Draw(Heart(400, 620, 330));
            Studs(p, Heart(400, 620, 330).Grow(-30), 60, 13);
            p.Draw(InnerHeart(400, 620, 330, 60), Scales(62));
            p.Draw(Rosette(400, 650, 104, 12), Circle(400, 650, 90));
            // Circle and triangle are added into one shape, so the keyhole has no line across its
            // neck.
            p.Draw(Circle(400, 626, 32) + Polygon(400, 600, 432, 710, 368, 710), Pen.Bold);
        });
        p.At(850, 280, 1, 6, () => p.Figure(() =>
        {
            // The key's teeth start at x 10, inside the shaft that spans -20 to 20 and is drawn
            // next, so the join is hidden.
            p.Draw("M10 490H104V526H72V560H104V600H10Z");
            p.Draw(Rect(-20, 60, 40, 570, 20), Stripes(50, -30));
            p.Draw(Rect(-40, 150, 80, 30, 15), Rect(-32, 180, 64, 26, 13));
            AlongHeart(p, 0, 0, 98, 7, spot => p.Draw(Circle(spot.X, spot.Y, 23)));
            p.Draw(Heart(0, 0, 98), Heart(0, 2, 58));
        }));
    });

    [Page("sweetheart_heart_butterfly_20")]
    private static void HeartButterfly(Page p) => p.Framed(() =>
    {
        p.Mirrored(() =>
        {
            Sprig(p, "M500 1010Q400 930 170 940", 60, 4);
            Daisy(p, 86, 730, 52, 8);
        }, 512);
        p.At(512, 520, () => p.Figure(() =>
        {
            p.Mirrored(() =>
            {
                p.Line("M10-220Q24-340 90-390", Pen.Bold);
                p.Draw(Heart(104, -406, 40, 36));
                // The lower wing goes first and the upper one overlaps it; the body and head
                // follow and cover the inner ends of wings and feelers.
                p.At(160, 166, 1, 134, () => HeartWing(p, 184, Rays(0, 180, 22)));
                p.At(220, -96, 1, 62, () => HeartWing(p, 226, Scales(62)));
            });
            p.Draw(Shape.Svg("M0-110V250").Ribbon(70, 96, 40), Stripes(46, 0, 60));
            p.Draw(Circle(0, -166, 72));
            Smile(p, 0, -166, 72);
        }));
    });

    /// <summary>
    /// Draws one heart-shaped wing round the origin; the caller places and turns it. The studs run
    /// 23 inside the edge, half of the 46 margin left by the inner heart, which keeps them in the
    /// middle of the border.
    /// </summary>
    private static void HeartWing(Page p, float radius, Ornament pattern)
    {
        p.Draw(Heart(0, 0, radius));
        Studs(p, Heart(0, 0, radius).Grow(-23), 46, 11);
        p.Draw(InnerHeart(0, 0, radius, 46), pattern);
    }

    /// <summary>
    /// Draws the right wing only; the caller mirrors it. Three layers share one root at (150, -30),
    /// the longest first, so the shorter feathers lie on top.
    /// </summary>
    private static void Wing(Page p)
    {
        foreach (var size in new[] { 1, 0.7f, 0.44f })
        {
            foreach (var feather in Steps(0, 6, 1))
            {
                // Each further feather is 33 longer and turned 15.5 degrees less, which opens the
                // fan: in the full-size layer, feather 2 is 266 long at 107 degrees. The quill is
                // built pointing up from zero before it is turned and moved.
                var length = (200 + (feather * 33)) * size;
                var quill = Shape.Svg($"M0 0Q{length * 0.2f} {-length * 0.55f} 0 {-length}").At(150, -30, 1, 138 - (feather * 15.5f));
                p.Draw(quill.Ribbon(20, (62 * size) + 14, (70 * size) + 6, 14));
            }
        }
    }
}
