/*
 * Draws round pages of suns, animals, plants and houses set in rings. A page method lays down an
 * outer border, repeats its figures round the centre, then closes with a middle motif. Inside a
 * repeated figure, negative y points away from the centre, so a figure placed at radius 240 with
 * its foot at y 10 stands at radius 230. Figures are built from back to front, and a ring drawn
 * afterwards often hides their feet, so radii and call order have to be changed together. Fish is
 * the one figure kept here as a method of its own.
 */
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Mandalas.Rings;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Mandalas;

/// <summary>Mandalas of the sky, the sea and the land.</summary>
internal static class NatureMandalas
{
    [Page("round_smiling_sun_03")]
    private static void SmilingSun(Page p) => p.Cornered(() => p.Core(190, 16, Arch.Onion), () =>
    {
        Shape flame = "M-50-270C-74-340-10-360-20-410C-24-440-10-466 12-484C4-440 56-420 46-366C40-330 66-310 50-270Z";
        p.Tier(Arch.Spike, 12, 300, 470, 0.5f, 15, Midrib);
        // The flame is already placed at its distance from the centre, hence Radial without a
        // radius. Its inner copy shrinks towards y -250, which brings the tip from -484 to about
        // -381 and keeps the foot near the outer one.
        p.Radial(12, () => p.Draw(flame, () => p.Draw(flame.Scale(0.56f, 0, -250), Pen.Fine), Pen.Bold));
        p.Beads(290, 250, 36);
        p.Tier(Arch.Onion, 18, 186, 248, 0, 12);
        p.Spokes(186, 162, 36);
        p.Draw(Circle(162), Pen.Bold);
        Smile(p, 0, 4, 165);
        p.Mirrored(() => p.Line("M36-66Q60-84 86-62", Pen.Normal));
    });

    [Page("round_moon_and_stars_13")]
    private static void MoonAndStars(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Onion, 12, 390, 498, 0, 14);
        p.Around(12, 394, () => p.Draw(Star(0, 0, 54), Star(0, 0, 24)));
        p.Draw(Rosette(0, 0, 318, 24), Circle(312));
        p.Around(12, 274, (Circle(29) - Circle(15, -4, 24)).Turn(-40));
        p.Around(12, 274, Sparkle(0, 0, 27), 0.5f);
        p.Rope(236, 208, 36);
        // The cutting circle's middle is 92 from the moon's, and 92 + 138 exceeds 182, so the cut
        // breaks through the rim and leaves a crescent instead of a hole.
        p.Draw(Circle(-4, 0, 182) - Circle(76, -46, 138), Pen.Bold);
        p.Line("M-138-8Q-116 16-92-4M-130 0L-138 14M-114 6V22M-84 84Q-56 110-26 98", Pen.Normal);
        p.Draw(Circle(-122, 58, 20), Circle(-96, -104, 13), Circle(40, 138, 16), Circle(96, 118, 10));
        // The star sits in the crescent's hollow: its middle is 10 from that of the cutting
        // circle, and 10 + 84 stays within 138.
        p.Draw(Star(76, -36, 84, 5, 0.55f, 10), Pen.Bold);
        Smile(p, 76, -36, 44);
    });

    [Page("round_butterfly_ring_04")]
    private static void ButterflyRing(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Onion, 8, 420, 498, 0.5f, 0);
        p.Tier(Arch.Round, 8, 376, 494, 0, 16);
        p.Around(8, 356, () => Butterfly(p, 0, 0, 108));
        p.Around(8, 440, Circle(16), 0.5f);
        p.Tier(Arch.Gothic, 16, 214, 282, 0.5f, 0, Veins(30));
        p.Beads(222, 184, 28);
        p.Tier(Arch.Round, 8, 124, 180, 0.5f, 0);
        p.Tier(Arch.Onion, 8, 90, 172, 0, 0, Fan(84, 56, 0));
        Daisy(p, 0, 0, 74, 8);
    });

    [Page("round_sea_shells_05")]
    private static void SeaShells(Page p) => p.Centred(() =>
    {
        p.Disc(440);
        p.Around(20, 424, () => p.Draw("M-70 14C-50-4-40-70 14-70C44-70 58-44 44-28C34-44 12-38 14-18C16 4 50 8 70 14Z"));
        // The curls reach in to radius 424 - 14 = 410, so the larger circle has to follow them to
        // trim their feet into an even edge.
        p.Draw(Circle(422), Circle(404));
        p.Around(8, 250, () =>
        {
            p.Draw(Rect(-36, -22, 72, 28, 8));
            // Ribs go from the outermost pair to the middle one, which ends on top. Their length
            // grows from about 107 at -54 degrees to 140 at 0, which rounds the shell's edge.
            foreach (var turn in Steps(-54, 0, 18))
            {
                p.Mirrored(() => p.Draw(Drop(140 + (turn * 0.62f), 42).Turn(turn)));
            }
        });
        p.Around(8, 366, () => p.Draw(Circle(0, -6, 19), Circle(0, 108, 12)), 0.5f);
        p.Beads(232, 192, 26);
        p.Draw(Circle(192), Waves(40, 90, 9));
        // Ten angles alternate between radius 172 and 84, giving five arms. The steps stop at 324
        // because the closed curve returns to the first point by itself; adding 360 would repeat
        // it.
        var starfish = Shape.Smooth([.. Steps(0, 324, 36).Select((turn, i) => Polar(i % 2 == 0 ? 172 : 84, turn))], closed: true);
        p.Draw(starfish, Pen.Bold);
        p.Around(5, 100, () => p.Draw(Circle(0, 4, 14), Circle(0, -36, 10)));
        Smile(p, 0, 0, 62);
    });

    [Page("round_fish_pond_15")]
    private static void FishPond(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Round, 28, 458, 498, 0, 13);
        p.Disc(456);
        p.Around(6, 346, () => p.At(0, 0, 1, 4, () => Fish(p, 1.2f)));
        p.Around(6, 386, () => p.Draw(Circle(-14, -28, 20), Circle(-22, 22, 13), Circle(-12, 60, 10)), 0.5f);
        // The negative bulge bends the edge inward between its 18 points. The hollows dip to about
        // radius 228, still clear of the circle at 212.
        p.Draw(Rosette(0, 0, 252, 18, -0.3f), Circle(212));
        p.Tier(Arch.Gothic, 10, 130, 200, 0.5f, 0, Midrib);
        p.Tier(Arch.Gothic, 10, 96, 168, 0, 13);
        p.Core(98, 5, Arch.Onion);
    });

    [Page("round_oak_and_acorns_14")]
    private static void OakAndAcorns(Page p) => p.Centred(() =>
    {
        // Symmetric needs this half to start and end on the axis, which is why it closes with H0
        // after the half stalk.
        var oakLeaf = Shape.Svg("M0-250C30-250 34-220 26-200C70-226 80-180 46-150C104-168 100-110 50-92C90-90 74-44 30-40L6 0H0")
            .Symmetric();
        p.Draw(Circle(350), Circle(328));
        p.Around(8, 244, () => p.Draw(oakLeaf,
            () => p.Line("M0 0V-250M-90-150L0-84L90-150M-70-212L0-144L70-212M-80-70L0-34L80-70"), Pen.Bold));
        p.Around(8, 400, () =>
        {
            // The stem runs in to radius 400 - 170 = 230, just far enough to end under the rope
            // from 258 to 228.
            Stem(p, "M0 30V170", 13);
            p.Draw(Ellipse(0, -16, 40, 58) + Circle(0, -76, 8), Pen.Bold);
            // The cup follows the nut and reaches y 45 at its lowest, past the nut's end at 42, so
            // no nut shows below it.
            p.Draw("M-48-6Q0-20 48-6C52 62-52 62-48-6Z", Stripes(24, 90), Pen.Bold);
        }, 0.5f);
        p.Rope(258, 228, 32);
        p.Around(6, 110, () =>
        {
            p.Draw("M-16-50L-24 20H24L16-50Z");
            p.Draw("M-62-40C-60-124 60-124 62-40Q0-24-62-40Z", () => p.Draw(Circle(-30, -58, 11), Circle(2, -80, 13), Circle(32, -56, 10)));
        });
        p.Around(6, 90, () => VeinedLeaf(p, 0, 0, 66, 0), 0.5f);
        p.Draw(Circle(100), Circle(80), Circle(3, 2, 58), Circle(5, 4, 36), Circle(6, 5, 15));
    });

    [Page("round_summer_fruit_21")]
    private static void SummerFruit(Page p) => p.Centred(() =>
    {
        p.Around(10, 386, () =>
        {
            p.Draw("M-112 0A112 108 0 0 1 112 0V40H-112Z", "M-90 0A90 86 0 0 1 90 0V40H-90Z");
            // Ten seeds go all the way round, but just the four at 18 and 54 degrees either side
            // of the top stay visible. The circle of 398 drawn next covers the others, along with
            // the slice's straight lower edge.
            p.Radial(10, () => p.Ink(Drop(20, 11).At(0, -46)), 0.5f);
        });
        p.Draw(Circle(398), Circle(378));
        p.Around(10, 300, () =>
        {
            var berry = Shape.Svg("M0-68C26-68 60-10 54 18C50 42 20 44 0 44").Symmetric();
            p.Draw(berry, Pen.Bold);
            p.Mirrored(() => p.Ink(Ellipse(0, -42, 3, 5) + Ellipse(16, -20, 3, 5) + Ellipse(0, 0, 3, 5) + Ellipse(32, 4, 3, 5)));
            p.Draw(Star(0, 0, 44, 6, 0.45f).Stretch(1.1f, 0.64f).At(0, 44));
        });
        p.Around(10, 340, Circle(18), 0.5f);
        p.Draw(Rosette(0, 0, 198, 20), Circle(184), Circle(162));
        // The wedge spreads about 17.5 degrees either side, just under half of the 36 degree step,
        // so neighbours stay apart. Shrinking by 7 and growing back rounds its corners while the
        // straight sides return to their place.
        p.Radial(10, () => p.Draw((Circle(146) & Polygon(0, -22, -56, -200, 56, -200)).Grow(-7).Grow(7), Fan(74, 44, 0)));
    });

    [Page("round_honey_bees_23")]
    private static void HoneyBees(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Gothic, 24, 448, 498, 0, 13);
        p.Disc(448);
        p.Around(6, 346, () => Bee(p, 0, 2, 84));
        p.Around(6, 356, () => Daisy(p, 0, 0, 68, 9), 0.5f);
        p.Draw(Rosette(0, 0, 246, 30), Circle(236));
        var cell = Star(0, 0, 50, 3, 1, 30);
        // Cells with a radius of 50 have middles 86.6 apart, so the rings of a honeycomb lie at
        // 86.6, 150 and 173.2. The middle ring sits half a step round, which also turns its cells
        // by 30 degrees; turning them 30 more makes 60, where a hexagon looks the same and the
        // sides line up again.
        foreach (var (radius, phase) in new[] { (173.2f, 0), (150f, 0.5f), (86.6f, 0f) })
        {
            p.Around(6, radius, () => p.Draw(cell.Turn(phase * 60), cell.At(0, 0, 0.62f, phase * 60)), phase);
        }

        p.Draw(Heart(0, 2, 28));
    });

    [Page("round_ladybird_leaves_27")]
    private static void LadybirdLeaves(Page p) => p.Centred(() =>
    {
        p.Around(7, 190, () => VeinedLeaf(p, 0, 0, 300, 0, 46), 0.5f);
        p.Radial(7, () => p.Draw(Petal(370, 250).At(0, -128), Echo(18) + Midrib, Pen.Bold));
        p.Around(7, 318, () => Ladybird(p, 0, 0, 82));
        // This must follow the ladybirds' leaves, which start at radius 128 and would otherwise
        // show their feet inside the ring.
        p.Draw(Rosette(0, 0, 186, 21), Circle(168));
        p.Tier(Arch.Round, 14, 118, 156);
        p.Disc(72);
        Smile(p, 0, 0, 72);
    });

    [Page("round_little_town_24")]
    private static void LittleTown(Page p) => p.Centred(() =>
    {
        p.Draw(Circle(496), Circle(478));
        p.Around(8, 424, Cloud(0, 0, 110), 0.5f);
        p.Around(8, 240, () =>
        {
            p.Draw(Rect(-9, -70, 18, 80), Rosette(0, -96, 36, 8), Circle(0, -96, 13));
        }, 0.5f);
        p.Around(8, 240, () =>
        {
            // Chimney and walls come before the roof, which hides the chimney's lower end at y
            // -144 and the top 6 of the walls.
            p.Draw(Rect(30, -204, 24, 60), Rect(-60, -126, 120, 136));
            p.Draw(Polygon(-80, -120, 0, -216, 80, -120), Stripes(32));
            p.Draw("M-18 0V-40A18 18 0 0 1 18-40V0Z");
            p.Mirrored(() => p.Draw(Rect(10, -106, 38, 38), Stripes(60, 90)));
        });
        p.Spokes(246, 212, 32);
        p.Around(12, 176, () => p.Draw(Heart(0, 0, 24)));
        p.Disc(140);
        Sun(p, 0, 0, 130);
    });

    private static void Fish(Page p, float scale) => p.At(0, 0, scale, () =>
    {
        p.Draw("M-50 4C-80-10-96-40-130-34C-112-10-112 22-124 50C-92 50-78 20-50 12Z", Rays(-50, 8, 16));
        p.Draw("M-30-30C-34-76 20-84 50-40Z", "M0 40C-10 64 20 72 40 40Z");
        // The body is drawn over the tail and fins to hide where they join it. Inside it, the
        // circle that forms the head begins at x 48 and covers the front of the scales, leaving a
        // clear face for the eye and mouth.
        p.Draw("M-70 8C-30-62 80-72 116 6C80 66-20 62-70 8Z", () =>
        {
            Scales(40, 90)(p, Circle(70));
            p.Draw(Circle(112, 0, 64));
        }, Pen.Bold);
        p.Ink(Circle(78, -8, 8));
        p.Glint(Circle(80, -11, 2.6f));
        p.Line("M84 18Q96 24 108 16");
    });
}
