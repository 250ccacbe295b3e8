/*
 * Draws flowers large, alone or in small groups, with one private method per Page attribute. The
 * pages build up from the back: scenery, then stems and leaves, then the blooms, which cover the
 * ends of the stems and the feet of the leaves. Stems and blooms are placed by separate numbers,
 * so a bloom that moves needs its stem end moved as well. Heads come from Blooms and plant parts
 * mostly from Garden; a bloom's radius sets its size and, for a sunflower, its detail.
 */
using static Lumesk.Art.Pages.Backdrops;
using static Lumesk.Art.Pages.Flowers.Blooms;
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Flowers;

/// <summary>One kind of flower, seen close up.</summary>
internal static class FlowerPortraits
{
    [Page("garden_sunflower_01")]
    private static void TallSunflower(Page p) => p.Framed(() =>
    {
        Clouds(p, 130, 110, 170, 900, 560, 150);
        p.Draw(Rect(0, 800, 1024, 36), Rect(0, 920, 1024, 36));
        // Pickets 72 wide stand at 80, 188 and so on up to 944, and the one at 512 is left out to
        // make room for the stem. The test works because 80 + 4 * 108 is exactly 512; another
        // start or step would have to keep a picket there.
        p.Draw(Steps(80, 1000, 108).Where(x => x != 512).Select(x => Polygon(-36, 1024, -36, 750, 0, 706, 36, 750, 36, 1024).At(x, 0)));
        p.Figure(() =>
        {
            // The stem starts at y 600, well inside the flower drawn later, which reaches down to
            // 396 + 356 = 752.
            Stem(p, "M512 600Q490 820 520 1030", 44);
            VeinedLeaf(p, 488, 930, 340, -72, 62);
            VeinedLeaf(p, 530, 960, 340, 66, 62);
        });
        // A radius above 150 selects the detailed head with 16 petals.
        Sunflower(p, 512, 396, 356);
        Bee(p, 904, 130, 76, -130);
        Butterfly(p, 112, 610, 68, 24);
    });

    [Page("garden_hibiscus_07")]
    private static void TropicalHibiscus(Page p) => p.Framed(() =>
    {
        foreach (var frond in new Shape[] { "M480 520Q640 200 930 130", "M520 560Q330 860 110 900" })
        {
            // Only the last seven of ten spots bear leaves, as the first three lie nearest the
            // blooms. The turns of 40 and 140 are both 50 away from 90, so each pair opens evenly.
            foreach (var spot in frond.Spots(10)[3..])
            {
                p.At(spot, () => p.Draw(Leaf(160, 44).Turn(40), Leaf(160, 44).Turn(140)));
            }

            // The stem follows its leaves in order to cover their roots.
            Stem(p, frond, 14);
        }

        VeinedLeaf(p, 330, 330, 360, -42, 62);
        VeinedLeaf(p, 420, 260, 230, 4, 62);
        VeinedLeaf(p, 280, 500, 250, -104, 62);
        VeinedLeaf(p, 760, 660, 290, 46, 60);
        VeinedLeaf(p, 700, 850, 260, -112, 60);
        Hibiscus(p, 430, 450, 300, 0);
        Hibiscus(p, 790, 790, 196, 70);
    });

    [Page("garden_happy_daisy_09")]
    private static void HappyDaisy(Page p) => p.Framed(() =>
    {
        p.Draw(Hill(900, 860, 900));
        Clouds(p, 140, 600, 190, 880, 640, 190);
        p.Figure(() =>
        {
            p.Mirrored(() => p.At(520, 748, 1, 64, () => p.Draw(Leaf(250, 110), () => p.Line("M0 0V-250", Pen.Normal))), 512);
            Stem(p, "M512 500V800", 44);
            p.Draw("M384 830H640L614 976H410Z", Rect(360, 786, 304, 62, 18), Heart(512, 912, 46));
            // Ten petals are 36 degrees apart, and the half step of 18 leaves a gap straight up
            // and straight down, above the stem. They reach 30 + 270 = 300 out, and the circle of
            // 150 drawn next hides their roots and makes room for the face.
            p.At(512, 346, () => p.Radial(10, () => p.Draw(Drop(270, 150).At(0, -30)), 0.5f));
            p.Draw(Circle(512, 346, 150), Pen.Bold);
        });
        Smile(p, 512, 344, 150);
    });

    [Page("garden_daffodils_13")]
    private static void Daffodils(Page p) => p.Framed(() =>
    {
        Sunburst(p, 512, 1000, 26);
        p.Draw(Hill(900, 850, 900));
        p.Figure(() =>
        {
            // Only the greenery is mirrored. The side blooms below are written out as a matching
            // pair, 226 and 1024 - 226 = 798, with opposite turns, so a change to one has to be
            // repeated for the other.
            p.Mirrored(() =>
            {
                Blade(p, "M440 1010Q330 760 70 700", 70);
                Blade(p, "M490 1010Q420 640 380 420", 66);
                Stem(p, "M460 1010Q400 700 230 480", 24);
                Blade(p, "M430 1020Q330 880 150 880", 56);
            }, 512);
            Stem(p, "M512 1010V300", 26);
        });
        Daffodil(p, 512, 236, 196, 0);
        Daffodil(p, 226, 480, 184, 32);
        Daffodil(p, 798, 480, 184, -32);
        // This bloom has no stem of its own: it sits over the middle one, which runs on up to the
        // flower at the top.
        Daffodil(p, 512, 740, 160, 8);
    });

    [Page("garden_tiger_lilies_14")]
    private static void TigerLilies(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(512, 512, 450), Circle(512, 512, 424));
        p.Figure(() =>
        {
            Stem(p, "M400 1020Q460 500 790 230", 20);
            Stem(p, "M380 1020Q300 800 170 730", 18);
            Stem(p, "M420 1020Q560 820 720 700", 22);
            Stem(p, "M390 1020Q350 700 340 400", 24);
            Blade(p, "M400 1000Q260 880 60 920", 76);
            Blade(p, "M420 1010Q620 900 860 970", 70);
            Blade(p, "M620 400Q780 340 970 420", 70);
            Blade(p, "M600 400Q600 200 680 60", 66);
            // Two of the four stems end in closed buds instead of lilies. A bud is a leaf shape
            // with a narrower one inside, and both need the same place and turn to share their
            // tips.
            p.Draw(Leaf(220, 84).At(780, 240, 1, 46), () => p.Line(Leaf(220, 30).At(780, 240, 1, 46)));
            p.Draw(Leaf(170, 70).At(186, 742, 1, -52), () => p.Line(Leaf(170, 24).At(186, 742, 1, -52)));
        });
        Lily(p, 330, 340, 280, 10);
        Lily(p, 720, 690, 246, 44);
    });

    [Page("garden_iris_window_19")]
    private static void IrisWindow(Page p) => p.Framed(() =>
    {
        p.Mirrored(() => Blossom(p, 106, 106, 62), 512);
        // The arch closes in a true half circle, because (974 - 50) / 2 = 462. The inner one has
        // radius (928 - 96) / 2 = 416 about the same centre, (512, 500), which leaves a frame 46
        // wide for the rays.
        p.Draw("M50 1024V500A462 462 0 0 1 974 500V1024Z", Rays(512, 500, 40), Pen.Bold);
        p.Draw("M96 1024V500A416 416 0 0 1 928 500V1024Z", () =>
        {
            Sunburst(p, 512, 720, 18);
            p.Draw(Circle(512, 720, 200));
            // The water starts at y 724 and covers the lower half of the sun, whose centre is at
            // 720.
            p.Draw(Rect(0, 724, 1024, 300), Waves(60, 200, 12));
        }, Pen.Bold);
        p.Figure(() =>
        {
            p.Mirrored(() =>
            {
                Blade(p, "M480 1020Q440 700 380 520", 64);
                Stem(p, "M400 1020Q290 850 256 600", 22);
                Blade(p, "M380 1020Q260 820 120 790", 64);
                Blade(p, "M450 1030Q400 860 360 760", 56);
            }, 512);
            Stem(p, "M512 1020V400", 26);
        });
        Iris(p, 512, 310, 200, 0);
        p.Mirrored(() => Iris(p, 254, 590, 150, -10), 512);
    });

    [Page("garden_orchid_spray_20")]
    private static void OrchidSpray(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Checks(196, 45));
        Table(p, 850);
        p.Figure(() =>
        {
            Stem(p, "M300 780C200 420 260 160 520 170S900 360 890 690", 18);
            Blade(p, "M300 780Q180 640 50 690", 100);
            Blade(p, "M300 780Q440 620 620 700", 110);
            p.Draw("M180 780H430Q440 900 370 930H240Q170 900 180 780Z", Scales(50));
            p.Draw(Rect(164, 752, 282, 42, 18));
            // Two buds finish the spray near the stem's end at (890, 690). The open orchids below
            // follow the same stem from the pot outwards, so a new curve means placing them again.
            p.Draw(Petal(84, 60).At(890, 680, 1, 176), Petal(74, 52).At(886, 620, 1, -120));
        });
        Orchid(p, 226, 400, 140, -24);
        Orchid(p, 410, 190, 144, -10);
        Orchid(p, 710, 210, 144, 16);
        Orchid(p, 842, 470, 124, 26);
        Butterfly(p, 540, 480, 110, 16);
    });

    [Page("garden_pansy_patch_21")]
    private static void PansyPatch(Page p)
    {
        // The leaves start 240 from the middle, under the circle of 300 drawn next, and end at 240
        // + 256 = 496, close to the sheet's edge.
        p.At(512, 520, () => p.Radial(13, () => VeinedLeaf(p, 0, -240, 256, 0, 64)));
        p.Draw(Circle(512, 520, 300));
        Pansy(p, 512, 256, 170, 0);
        Pansy(p, 256, 440, 160, -24);
        Pansy(p, 768, 440, 160, 24);
        Pansy(p, 350, 744, 164, -12);
        Pansy(p, 674, 744, 164, 14);
        // The middle pansy comes last, so that it lies over the five around it.
        Pansy(p, 512, 520, 136, 0);
    }

    [Page("garden_blossom_carpet_23")]
    private static void BlossomCarpet(Page p) => p.Framed(() =>
    {
        // Sixteen crossings of a grid of four by four: the remainder gives the column and the
        // whole division the row, so 5 lands at (348, 348). The turn grows by 20 with each one to
        // vary the blossoms.
        foreach (var corner in Enumerable.Range(0, 16))
        {
            p.At(20 + (corner % 4 * 328), 20 + (corner / 4 * 328), () =>
            {
                p.Radial(4, () => VeinedLeaf(p, 0, -30, 130, 0, 46));
                Blossom(p, 0, 0, 60, corner * 20);
            });
        }

        // The nine flowers fill the cells between the crossings, at 20 + 328 / 2 = 184 and then
        // 512 and 840. Their radii stay below half a cell, 164, so that neighbours keep apart.
        Poppy(p, 184, 184, 146, 20);
        Zinnia(p, 512, 184, 146);
        Daffodil(p, 840, 184, 150, 20);
        Daisy(p, 184, 512, 142, 14);
        Rose(p, 512, 512, 156);
        Pansy(p, 840, 512, 144, 10);
        Lily(p, 184, 840, 148, 15);
        Sunflower(p, 512, 840, 148);
        Hibiscus(p, 840, 840, 146, 0);
    });
}
