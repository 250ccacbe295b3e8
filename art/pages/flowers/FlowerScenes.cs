/*
 * Composes garden pictures in code, one per method tagged with a Page id, by sending shapes and
 * ornaments to the Page it receives. The picture methods do not call one another; WaterLilies
 * alone uses the two small helpers at the end, one for its bands of water and one for its pads.
 * Call order is depth order, since a later shape covers an earlier one, so backgrounds come first
 * and blooms come after the stems and leaves that carry them. Coordinates lie on a square of 1024
 * units with y growing downward, but inside an At block they are relative to that block's origin.
 */
using static Lumesk.Art.Pages.Backdrops;
using static Lumesk.Art.Pages.Flowers.Blooms;
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Flowers;

/// <summary>Flowers where they grow.</summary>
internal static class FlowerScenes
{
    [Page("garden_tulip_windmill_03")]
    private static void TulipWindmill(Page p) => p.Framed(() =>
    {
        Sun(p, 136, 136, 96);
        Clouds(p, 380, 130, 200, 200, 340, 210);
        p.Draw(Rosette(470, 500, 60, 9), Rosette(380, 516, 46, 8), Rosette(940, 510, 60, 9));
        p.Draw(Hill(540, 510, 540), Rays(600, 400, 30));
        p.At(720, 250, () => p.Figure(() =>
        {
            p.Draw(Polygon(-60, 20, 60, 20, 104, 300, -104, 300), Stripes(46));
            p.Draw("M-30 300V240A30 30 0 0 1 30 240V300Z", "M-72 30C-72-80 72-80 72 30Z");
            p.Radial(4, () =>
            {
                p.Draw(Rect(0, -226, 62, 176), Stripes(44) + Stripes(80, 90));
                p.Draw(Rect(-12, -234, 16, 234, 6));
            }, 0.4f);
            p.Draw(Circle(24));
        }));
        // The foot of each plant stands at x - turn, so the stem bends toward the side the flower
        // leans to: for x 130 and turn -10 it rises from x 140. The foot lies at y 1030, just past
        // the page's lower edge, so no cut end shows. The same x - turn is the mirror axis for the
        // blade, which gives a matching leaf on both sides of the stem.
        foreach (var (x, y, height, turn) in
            new[] { (130, 660, 190, -10), (330, 730, 210, -3), (526, 780, 180, 4), (716, 800, 190, 0), (900, 770, 180, 10) })
        {
            p.Figure(() =>
            {
                Stem(p, Curve(x, y, x - turn, y + 140, x - turn, 1030), 20);
                p.Mirrored(() => Blade(p, $"M{x - turn} 1040Q{x - turn + 20} {y + 130} {x - turn + 96} {y + 40}", 58), x - turn);
            });
            Tulip(p, x, y, height, turn);
        }
    });

    [Page("garden_water_lilies_04")]
    private static void WaterLilies(Page p) => p.Framed(() =>
    {
        Clouds(p, 470, 100, 190);
        // Each wave becomes a closed body of water, so a lower row covers what the row above it
        // has below its crest. Starting every row 130 further left, half of the 260 given to Wave,
        // keeps neighbouring crests from lining up.
        p.Draw(Steps(330, 960, 88).Select((y, row) => Wave(-130 * row, 1100, y, 260, 10)).Select(Water));
        foreach (var (x, top, lean) in new[] { (90, 150, -4), (170, 90, 2), (250, 190, 9) })
        {
            Blade(p, $"M{x} 470Q{x + 10} 330 {x + 64} {top + 70}", 34);
            // The stalk is 520 - top long and starts 40 above the origin, so before the slight
            // lean it ends at y 480 whatever top is: top 150 gives 110 + 370, top 90 gives 50 +
            // 430.
            p.At(x, top, 1, lean, () => p.Figure(() => p.Draw(Rect(-6, -40, 12, 520 - top, 6), Rect(-21, 0, 42, 130, 21))));
        }

        LilyPad(p, 820, 490, 170);
        WaterLily(p, 820, 480, 130);
        LilyPad(p, 170, 900, 140);
        LilyPad(p, 860, 900, 130);
        // The large pad reaches from x 120 to 860 and so overlaps the smaller ones; it comes after
        // them and before its own flower, which has to sit on top.
        LilyPad(p, 490, 740, 370);
        WaterLily(p, 490, 720, 310);
        WaterLily(p, 170, 890, 90);
        Item(p, 800, 180, 140, -24, () =>
        {
            p.Mirrored(() => p.Draw(Drop(100, 32).At(4, -14, 1, 104), Drop(116, 36).At(4, -24, 1, 78)));
            p.Draw(Shape.Svg("M0 0V100").Ribbon(20, 12), Stripes(20));
            p.Draw(Ellipse(0, -16, 15, 28), Circle(0, -56, 22));
            Smile(p, 0, -56, 24);
        });
    });

    [Page("garden_cherry_blossom_10")]
    private static void CherryBlossom(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(720, 640, 200));
        // The snow is drawn through the nested form of Draw because its outline rises to y 600,
        // above the peak at 660, and must stay within the mountain.
        p.Draw("M300 940Q520 820 620 660H720Q820 820 1040 900V1024H300Z",
            () => p.Draw("M500 740L590 790L626 744L670 800L712 744L756 786L840 740V600H500Z"));
        Clouds(p, 900, 760, 200);
        p.Draw(Rect(0, 900, 1024, 140), Waves(42, 160, 7));
        Bird(p, 560, 246, 220);
        // The bough and its three side branches are merged into one shape, so a single bold
        // outline runs round them and no line crosses the wood where they join.
        p.Draw(Union(
            Curve(0, 620, 220, 470, 520, 350, 760, 330, 960, 220).Ribbon(84, 44, 14),
            Curve(210, 476, 250, 300, 190, 110).Ribbon(44, 14),
            Curve(130, 530, 270, 640, 330, 800).Ribbon(44, 14),
            Curve(700, 336, 800, 420, 920, 440).Ribbon(30, 12)), Pen.Bold);
        foreach (var (x, y, turn) in
            new[] { (260, 250, 50), (200, 330, -80), (390, 440, 130), (290, 700, 80), (240, 660, -140), (830, 270, -40) })
        {
            VeinedLeaf(p, x, y, 140, turn);
        }

        (float, float, float)[] blossoms =
        [
            (170, 130, 92), (320, 120, 58), (240, 330, 72), (116, 500, 80), (350, 450, 98),
            (250, 640, 84), (320, 810, 70), (760, 330, 76), (894, 190, 88), (910, 440, 66),
        ];
        // Blossoms follow the branches and leaves because several of them hide a branch tip: the
        // one at (320, 810) sits over the end at (330, 800), the one at (910, 440) over the end at
        // (920, 440).
        foreach (var (x, y, radius) in blossoms)
        {
            Cherry(p, x, y, radius);
        }

        p.Draw(Heart(110, 760, 24, 40), Heart(170, 840, 22, -30), Heart(470, 650, 24, 70), Heart(700, 110, 24, -50));
    });

    [Page("garden_poppy_meadow_11")]
    private static void PoppyMeadow(Page p) => p.Framed(() =>
    {
        Clouds(p, 880, 110, 190);
        p.Draw(Star(636, 130, 92, 12, 0.7f), Circle(636, 130, 52));
        p.Draw("M0 780Q300 680 600 780T1024 750V1024H0Z", Hill(920, 880, 930));
        p.Figure(() =>
        {
            // These leaves are placed by their base points on the two stems and drawn before them,
            // so the thick stems cover the bases. The midrib runs 240 up from the origin, the same
            // length as the leaf.
            foreach (var (x, y, turn) in new[] { (306, 900, -48), (312, 840, 36), (722, 960, 50), (718, 980, -46) })
            {
                p.At(x, y, 1, turn, () => p.Draw(Leaf(240, 100), () => p.Line("M0 0V-240", Pen.Normal)));
            }

            Stem(p, "M280 320Q330 700 300 1030", 32);
            Stem(p, "M760 520Q700 760 724 1030", 32);
        });
        foreach (var (x, y, scale, turn) in new[] { (284, 320, 1.16f, -14), (756, 520, 1, 26) })
        {
            p.At(x, y, scale, turn, () => p.Figure(() =>
            {
                Shape petal = "M0 0C-70-20-170-90-130-160Q-100-200-52-190Q0-222 52-190Q100-200 130-160C170-90 70-20 0 0Z";
                // One petal outline, pointing up from the origin, serves for the whole flower. The
                // two sideways petals go first so that the upright pair overlaps them, and the
                // rosette drawn afterwards hides the point where all four meet.
                p.Draw(petal.Turn(90), petal.Turn(270), petal, petal.Turn(180));
                p.Radial(4, () => p.Line("M0-96V-156M-30-92L-44-138M30-92L44-138"));
                p.Draw(Rosette(0, 0, 66, 10), Circle(36));
            }));
        }
    });

    [Page("garden_bluebells_15")]
    private static void Bluebells(Page p) => p.Framed(() =>
    {
        p.Draw(Hill(900, 860, 900));
        Butterfly(p, 910, 570, 64, -20);
        // Both stems are kept as shapes because they are used twice, once to be drawn and once to
        // find where the bells hang. Reshaping a path moves its bells with it.
        Shape tall = "M220 960C120 400 240 60 540 80Q770 100 850 230";
        Shape low = "M240 960C240 560 400 420 560 440Q680 456 730 520";
        p.Figure(() =>
        {
            Blade(p, "M210 960Q150 700 50 560", 76);
            Stem(p, tall, 18);
            Stem(p, low, 16);
            Blade(p, "M240 960Q300 800 440 760", 66);
        });
        (Shape, float, float)[] bells =
            [(tall, 0.56f, 160), (tall, 0.7f, 180), (tall, 0.85f, 170), (tall, 1, 140), (low, 0.62f, 130), (low, 0.8f, 140), (low, 1, 130)];
        foreach (var (stem, fraction, length) in bells)
        {
            // The fraction is a position along the stem, 1 being its tip. For the tall stem that
            // is (850, 230), so the little stalk runs to (858, 280) and the bell hangs from there.
            // The offsets 8 and 50 must stay equal in both calls or the bell comes off its stalk.
            var spot = stem.Along(fraction);
            Stem(p, Polyline(spot.X, spot.Y, spot.X + 8, spot.Y + 50), 13);
            Bell(p, spot.X + 8, spot.Y + 50, length, -10);
        }

        p.Figure(() =>
        {
            p.Line("M850 790L832 730M880 790L902 732", Pen.Normal);
            p.Draw(Circle(830, 724, 11), Circle(904, 726, 11));
            p.Draw("M520 950Q580 900 790 890C800 850 800 776 866 776C940 780 926 880 896 920Q870 956 800 954Z");
            p.Draw(Circle(700, 836, 100), () =>
            {
                p.Line(Spiral(0, 0, 100, 2.25f).At(700, 836, 1, 180), Pen.Normal);
            });
        });
        Smile(p, 866, 830, 54);
        Tuft(p, 230, 976, 90);
        Blossom(p, 420, 940, 40);
        Blossom(p, 90, 940, 40);
    });

    [Page("garden_spring_wreath_12")]
    private static void SpringWreath(Page p) => p.At(512, 512, () =>
    {
        p.Radial(10, () =>
        {
            VeinedLeaf(p, 70, -360, 136, 26);
            VeinedLeaf(p, 90, -350, 110, 64);
        });
        p.Draw(Circle(384), Circle(344));
        p.Figure(() =>
        {
            p.Draw(Rect(-16, 100, 32, 250));
            p.Draw(Polygon(0, -190, 130, -60, 104, 130, -104, 130, -130, -60), Stripes(52, 90));
            p.Draw(Polyline(-156, -50, 0, -200, 156, -50).Tube(36), Rect(-190, 120, 380, 28, 12), Circle(0, -40, 56), Circle(0, -40, 38));
        });
        Bird(p, 120, 62, 160, flip: true);
        // Large flowers stand every 36 degrees and small ones 18 degrees further on, midway
        // between neighbours: step 3 puts them at 108 and 126. The kind runs from 1 to 5 twice, so
        // flowers on opposite sides of the ring match.
        foreach (var i in Enumerable.Range(0, 10))
        {
            var (large, small) = (Polar(362, i * 36), Polar(356, 18 + (i * 36)));
            Blossom(p, small.X, small.Y, 44, i * 30);
            Any(p, (i % 5) + 1, large.X, large.Y, 86);
        }
    });

    [Page("garden_window_box_17")]
    private static void WindowBox(Page p) => p.Framed(() =>
    {
        foreach (var (row, y) in Steps(20, 1000, 82).Index())
        {
            // Odd rows start at 22 instead of -60, a shift of 82, which is half a brick, so the
            // upright joints alternate from row to row.
            p.Draw(Steps(-60 + (row % 2 * 82), 1024, 164).Select(x => Rect(x, y, 164, 82)));
        }

        p.At(512, 0, () => p.Figure(() =>
        {
            p.Mirrored(() =>
            {
                p.Draw("M250 130Q400 170 420 290V700H250Z", Stripes(44, 90));
                p.Draw(Rect(250, 380, 170, 34), Heart(334, 290, 40));
            });
            p.Draw("M-250 720V290A250 220 0 0 1 250 290V720Z");
            p.Draw("M-216 720V290A216 188 0 0 1 216 290V720Z", () =>
            {
                p.Mirrored(() => p.Draw("M20 90Q40 400 216 480V90Z", Rays(300, 620, 40)));
                p.Draw(Rect(-12, 90, 24, 640), Rect(-220, 280, 440, 24));
            });
            p.Draw(Polygon(-400, 760, 400, 760, 366, 940, -366, 940), Echo(22));
            p.Draw(Steps(-280, 280, 112).Select(x => Heart(x, 862, 34)));
            p.Draw(Rect(-420, 740, 840, 44, 14));
        }));
        foreach (var x in new[] { 350, 446, 578, 674 })
        {
            Stem(p, Polyline(x, 700, x, 540));
            // This is integer division, which truncates toward zero, so the leans stay symmetric:
            // -8, -3, 3 and 8 for the four tulips.
            Tulip(p, x, 590, 96, (x - 512) / 20);
        }

        // The At block has ended, so the mirror axis has to be given as 512 here, while the
        // Mirrored calls inside the block use their local zero.
        p.Mirrored(() => VeinedLeaf(p, 170, 700, 140, -64), 512);
        foreach (var (i, x) in Steps(192, 840, 160).Index())
        {
            VeinedLeaf(p, x + 10, 710, 130, 140);
            Any(p, i + 3, x, 690, 76);
        }
    });

    /// <summary>
    /// Extends the open wave down to y 1100 and left to x -1000 before closing it. The eighth row
    /// starts at x -910, so that left edge still lies beyond the start of every row.
    /// </summary>
    private static Shape Water(Shape surface) => surface.Path.ToSvgPathData() + "V1100H-1000Z";

    private static void LilyPad(Page p, float x, float y, float radius) => p.Figure(() =>
    {
        // The notch polygon runs out to y 120, past the circle's radius of 100, so the subtraction
        // opens the rim instead of leaving a hole inside the pad.
        var pad = Circle(100) - Polygon(0, 30, 0, 120, 40, 120);
        // The unit pad is scaled by radius / 100 across but only radius / 240 down, which makes it
        // look flat on the water: radius 370 gives a half width of 370 and a half height of about
        // 154.
        p.With(SKMatrix.CreateScaleTranslation(radius / 100, radius / 240, x, y), () => p.Draw(pad, Rays(0, 0, 6)));
    });
}
