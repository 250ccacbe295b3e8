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
        AlongHeart(p, 512, 496, 440, 17, spot => p.At(spot, () => p.Draw(Rosette(0, 0, 50, 12), Circle(30))));
        p.Draw(Heart(512, 496, 440), Heart(512, 500, 420));
        AlongHeart(p, 512, 504, 386, 26, spot => p.Draw(Circle(spot.X, spot.Y, 14), Pen.Fine));
        p.Draw(Heart(512, 510, 350), () => p.At(512, 540, () =>
        {
            p.Radial(16, () => p.Draw(Petal(430, 150), Echo(16)), 0.5f);
            p.Radial(16, () => p.Draw(Drop(236, 80), Drop(110, 40).At(0, -108)));
            p.Draw(Rosette(0, 0, 132, 16), Circle(116));
            Daisy(p, 0, 0, 104, 12);
        }), Pen.Bold);
    });

    [Page("sweetheart_rose_wreath_02")]
    private static void RoseWreath(Page p)
    {
        p.Draw(Heart(512, 500, 380), Rays(512, 520, 28));
        p.Draw(Circle(512, 540, 150).Scalloped(52));
        FancyHeart(p, 512, 548, 116, 2);
        AlongHeart(p, 512, 500, 372, 7, spot => p.At(spot, () =>
        {
            VeinedLeaf(p, 40, -20, 112, 24);
            VeinedLeaf(p, 40, 20, 100, 150);
        }));
        AlongHeart(p, 512, 500, 372, 14, spot => Blossom(p, spot.X, spot.Y, 44, spot.Turn));
        AlongHeart(p, 512, 500, 372, 7, spot => Rose(p, spot.X, spot.Y, 70));
        p.Mirrored(() => Butterfly(p, 130, 880, 96, 30), 512);
    }

    [Page("sweetheart_winged_heart_03")]
    private static void WingedHeart(Page p) => p.Framed(() =>
    {
        Sunburst(p, 512, 520, 20);
        p.Draw(Rosette(120, 1000, 190, 11), Rosette(904, 1000, 190, 11), Rosette(340, 1030, 150, 9), Rosette(684, 1030, 150, 9));
        p.Draw(Rosette(512, 1070, 140, 9));
        p.At(512, 520, () => p.Figure(() =>
        {
            p.Mirrored(() => Wing(p));
            p.Draw(Heart(0, 60, 226), Pen.Bold);
            p.Draw(Heart(0, 62, 200), Lace(40));
            FancyHeart(p, 0, 66, 132, 3);
        }));
        p.Figure(() => p.Draw(Ellipse(512, 230, 130, 48) - Ellipse(512, 224, 92, 20)));
        p.Draw(Star(300, 110, 44), Star(724, 110, 44), Star(512, 96, 36), Star(150, 730, 38), Star(874, 730, 38));
    });

    [Page("sweetheart_patchwork_quilt_06")]
    private static void PatchworkQuilt(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(20, 20, 984, 984), Lace(61.5f));
        foreach (var patch in Enumerable.Range(0, 9))
        {
            p.At(222 + (patch % 3 * 290), 222 + (patch / 3 * 290), () =>
            {
                p.Draw(Rect(-145, -145, 290, 290), Pen.Bold);
                p.Draw(patch % 2 == 0 ? Star(0, 0, 145, 2, 1) : Rect(-127, -127, 254, 254, 50));
                FancyHeart(p, 0, 0, patch % 2 == 0 ? 124 : 108, patch == 4 ? 3 : patch == 3 ? 4 : patch == 8 ? 2 : patch);
            });
        }

        foreach (var corner in Enumerable.Range(0, 4))
        {
            Blossom(p, 367 + (corner % 2 * 290), 367 + (corner / 2 * 290), 40);
        }
    });

    [Page("sweetheart_stained_glass_08")]
    private static void StainedGlass(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Checks(116, 45));
        p.Draw(Heart(512, 500, 462), Rays(512, 500, 30), Pen.Bold);
        p.Draw(Heart(512, 506, 410), () =>
        {
            p.Draw(Circle(512, 560, 700), Rays(512, 560, 22));
            p.Line(Circle(512, 560, 370));
            p.Line(Circle(512, 560, 260));
            p.Draw(Rosette(512, 560, 150, 14), Circle(512, 560, 120));
            p.Draw("M0 500Q250 420 520 620V1024H0Z", Stripes(70, 60), Pen.Bold);
            p.Draw("M1024 500Q760 440 400 680V1024H1024Z", Stripes(70, -60), Pen.Bold);
            p.Draw(Hill(640, 690, 640), Waves(52, 170, 12), Pen.Bold);
        }, Pen.Bold);
    });

    [Page("sweetheart_cut_gem_19")]
    private static void CutGem(Page p) => p.Framed(() =>
    {
        Sunburst(p, 512, 560, 16);
        foreach (var spot in Shape.Svg("M150 0Q250 250 512 270").Every(58))
        {
            p.Mirrored(() => p.Draw(Circle(spot.X, spot.Y, 29), Pen.Bold), 512);
        }

        p.At(512, 600, () => p.Figure(() =>
        {
            p.Draw(Rect(-26, -330, 52, 180, 24));
            AlongHeart(p, 0, 0, 330, 17, spot => p.Draw(Circle(spot.X, spot.Y, 31)));
            p.Draw(Heart(0, 0, 318));
            p.Mirrored(() =>
            {
                p.Draw("M0-120L60-210L150-244L244-200L290-90L244 40L130 160L0 270Z");
                p.Line("M0-50L80-130L170-90L150 20L0 150M60-210L80-130L150-244L170-90L244-200M170-90L290-90L150 20L244 40");
                p.Line("M150 20L130 160L0 150M0-120L80-130M0 30L80-130M0 30L150 20");
            });
        }));
        p.Mirrored(() => p.Draw(Sparkle(130, 860, 84), Sparkle(260, 930, 44), Sparkle(100, 260, 58)), 512);
        p.Draw(Sparkle(512, 120, 76));
    });

    [Page("sweetheart_daisy_heart_22")]
    private static void DaisyHeart(Page p)
    {
        p.Figure(() =>
        {
            AlongHeart(p, 512, 490, 420, 11, spot => p.Draw(Circle(spot.X, spot.Y, 66)));
            p.Draw(Heart(512, 490, 420));
        });
        p.Draw(Heart(512, 496, 384), Pen.Bold);
        Smile(p, 512, 510, 280);
        Daisy(p, 250, 210, 130);
        Daisy(p, 880, 870, 110);
        Daisy(p, 144, 870, 110);
    }

    [Page("sweetheart_lock_and_key_07")]
    private static void LockAndKey(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Petals(420, 600, 130, 12));
        p.Figure(() =>
        {
            p.Draw(Shape.Svg("M250 440V270A150 160 0 0 1 550 270V440").Tube(70), Rays(400, 290, 18));
            p.Draw(Heart(400, 620, 330));
            AlongHeart(p, 400, 624, 294, 16, spot => p.Draw(Circle(spot.X, spot.Y, 12), Pen.Fine));
            p.Draw(Heart(400, 628, 256), Scales(62));
            p.Draw(Rosette(400, 650, 104, 12), Circle(400, 650, 90));
            p.Draw(Circle(400, 626, 32) + Polygon(400, 600, 432, 710, 368, 710), Pen.Bold);
        });
        p.At(850, 280, 1, 6, () => p.Figure(() =>
        {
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
            Sprig(p, "M420 1010Q300 940 150 950", 66, 3);
            Daisy(p, 86, 730, 52, 8);
        }, 512);
        p.At(512, 520, () => p.Figure(() =>
        {
            p.Mirrored(() =>
            {
                p.Line("M10-220Q24-340 90-390", Pen.Bold);
                p.Draw(Heart(104, -406, 40, 36));
                p.At(168, 170, 1, 138, () => HeartWing(p, 178, 3));
                p.At(236, -106, 1, 64, () => HeartWing(p, 232, 2));
            });
            p.Draw(Petal(400, 96).At(0, -110, 1, 180), Stripes(46, 0, 60));
            p.Draw(Circle(0, -166, 72));
            Smile(p, 0, -166, 72);
        }));
    });

    private static void HeartWing(Page p, float radius, int style)
    {
        p.Draw(Heart(0, 0, radius));
        AlongHeart(p, 0, 3, radius * 0.87f, 12, spot => p.Draw(Circle(spot.X, spot.Y, radius * 0.052f), Pen.Fine));
        FancyHeart(p, 0, 6, radius * 0.72f, style);
    }

    private static void Wing(Page p)
    {
        foreach (var size in new[] { 1, 0.7f, 0.44f })
        {
            foreach (var feather in Steps(0, 6, 1))
            {
                var length = (200 + (feather * 36)) * size;
                var quill = Shape.Svg($"M0 0Q{length * 0.2f} {-length * 0.55f} 0 {-length}").At(150, -30, 1, 138 - (feather * 15.5f));
                p.Draw(quill.Ribbon(20, 62 * size + 14, 70 * size + 6, 14), () => p.Line(size == 1 ? quill : Circle(0)));
            }
        }
    }
}
