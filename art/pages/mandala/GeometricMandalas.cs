/*
 * Draws round pages built from straight-sided stars, spikes, rings and repeated motifs. A page
 * method works roughly from the rim to the middle, with radii measured from the centre, and
 * repeats its motifs by even turns, where a phase of 0.5 puts them between those of a ring in
 * step. The order of calls is the order of layers: later shapes cover the feet and joints of
 * earlier ones, so moving a call changes the picture. Chain, Foil, Jewel and Swirl are the motifs
 * shared by the page methods.
 */
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Mandalas.Rings;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Mandalas;

/// <summary>Mandalas made with ruler and compass.</summary>
internal static class GeometricMandalas
{
    [Page("round_rose_window_06")]
    private static void RoseWindow(Page p) => p.Cornered(() => p.At(0, -124, () => Foil(p, 72, 6)), () =>
    {
        p.Spokes(482, 454, 48);
        p.Around(12, 420, Circle(21), 0.5f);
        p.Tier(Arch.Gothic, 12, 330, 452, 0, 12, (_, _) =>
        {
            p.Mirrored(() => p.Draw("M0-150V-300Q2-334 32-350Q64-330 62-296L30-150Z", Stripes(52, -30), Pen.Fine));
            p.Draw(Rosette(0, -380, 22, 4, 0.7f), Pen.Fine);
        });
        p.Beads(200, 160, 24);
        p.Tier(Arch.Gothic, 12, 104, 158, 0.5f);
        p.Core(108, 6);
    });

    [Page("round_snow_crystal_10")]
    private static void SnowCrystal(Page p) => p.Centred(() =>
    {
        // The shard stands on the origin, 112 tall, so At can hinge it by its foot. Scaled by
        // 1.25, turned 52 degrees and moved to y -200, it is 140 long and its tip lands near (110,
        // -286).
        Shape shard = "M0 0L-21-74L0-112L21-74Z";
        p.Tier(Arch.Spike, 36, 462, 498);
        p.Disc(460);
        p.Around(6, 376, () => p.Draw(Star(0, 0, 58, 6), Circle(16)), 0.5f);
        p.Radial(6, () =>
        {
            p.Mirrored(() => p.Draw(shard.At(0, -200, 1.25f, 52), shard.At(0, -272, 1.1f, 50), shard.At(0, -338, 0.8f, 48)));
            // The bar comes after the side shards because it hides their feet, which meet on the
            // axis.
            p.Draw(Rect(-14, -350, 28, 350), Stripes(48));
            p.Draw(shard.At(0, -326, 1.12f), Midrib);
        });
        p.Tier(Arch.Spike, 6, 130, 262, 0.5f, 17, Midrib);
        // A waist of 0.866, the cosine of 30 degrees, puts the inner corners on the straight lines
        // between the six points, so these stars are plain hexagons.
        p.Draw(Star(0, 0, 166, 6, 0.866f), Star(0, 0, 142, 6, 0.866f));
        p.Tier(Arch.Spike, 6, 82, 142, 0, 0, Midrib);
        p.Draw(Star(0, 0, 56, 6, 0.866f), Star(0, 0, 32, 6, 0.866f));
    });

    [Page("round_compass_star_11")]
    private static void CompassStar(Page p) => p.Cornered(() => p.Draw(Circle(212), Waves(34, 80, 9)), () =>
    {
        p.Rope(474, 440, 56);
        p.Spokes(418, 388, 32);
        p.Around(16, 346, Star(0, 0, 26), 0.5f);
        p.Teeth(304, 258, 32);
        // Sixteen, eight and four spikes share phase 0, so a longer spike stands exactly on a
        // shorter one. The longest must come last to stay whole.
        p.Tier(Arch.Spike, 16, 190, 384, 0, 0, Midrib);
        p.Tier(Arch.Spike, 8, 160, 436, 0, 0, Midrib);
        p.Tier(Arch.Spike, 4, 128, 486, 0, 18, Midrib);
        p.Beads(112, 74, 14);
        p.Tier(Arch.Spike, 8, 34, 72);
        p.Disc(18);
    });

    [Page("round_woven_rings_16")]
    private static void WovenRings(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Round, 24, 452, 498, 0.5f, 14);
        p.Disc(452);
        // Middles lie 2 * 326 * sin 15 = 169 apart, less than the 228 across a ring, so neighbours
        // overlap. The next ring but one is 326 away and stays clear.
        Chain(p, 12, 326, 114);
        p.Around(12, 326, () => p.Draw(Rosette(0, 0, 30, 8), Circle(15)));
        p.Spokes(200, 176, 36);
        p.Tier(Arch.Onion, 12, 116, 174, 0, 12);
        p.Core(112, 6);
    });

    [Page("round_palace_tile_19")]
    private static void PalaceTile(Page p) => p.Cornered(() => p.Draw(Star(0, 0, 190, 8, 0.765f), Echo(24) + Fan(20, 112, 1, 30)), () =>
    {
        // Two squares laid crosswise meet at cos 45 / cos 22.5 = 0.765 of their corner radius.
        const float TwoSquares = 0.765f;
        p.Draw(Star(0, 0, 488, 8, TwoSquares), Star(0, 0, 456, 8, TwoSquares));
        p.Around(8, 340, () => Fan(0, 84, 1, 40)(p, Circle(1)));
        // Here the waist is the cosine of 22.5 degrees, which flattens the star into an octagon;
        // the turn sets a flat side at the top.
        p.Draw(Star(0, 0, 350, 8, 0.924f, 22.5f), Star(0, 0, 324, 8, 0.924f, 22.5f));
        p.Around(8, 236, () => p.Draw(Star(0, 0, 78, 8, TwoSquares), Star(0, 0, 52, 8, 0.54f), Circle(15)), 0.5f);
        p.Around(8, 274, Polygon(0, -22, 15, 0, 0, 22, -15, 0));
        p.Tier(Arch.Spike, 8, 130, 214, 0, 15, Midrib);
        p.Draw(Star(0, 0, 128, 8, TwoSquares, 22.5f));
        p.Core(88, 8, Arch.Onion);
    });

    [Page("round_crown_jewels_26")]
    private static void CrownJewels(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Onion, 8, 350, 484, 0.5f, 15);
        // A waist of 1 makes a regular polygon with twice as many corners as points. Three points
        // give six corners, matching the six facets.
        p.Around(8, 398, () => Jewel(p, Star(0, 0, 36, 3, 1), 6), 0.5f);
        p.Around(8, 330, () =>
        {
            p.Draw("M-62 0L-84-112L-38-68L0-136L38-68L84-112L62 0Z", Pen.Bold);
            p.Draw(Circle(-84, -118, 16), Circle(0, -146, 18), Circle(84, -118, 16), Polygon(0, -84, 19, -54, 0, -24, -19, -54));
        });
        p.Beads(346, 302, 40);
        p.Tier(Arch.Round, 8, 210, 298);
        p.Around(8, 228, () => Jewel(p, Star(0, 0, 50, 4, 1).Stretch(1.1f, 0.95f), 8));
        p.Tier(Arch.Spike, 16, 140, 176, 0.5f);
        p.Disc(136);
        Jewel(p, Star(0, 0, 116, 6, 1), 12);
        p.Draw(Star(0, 0, 60, 6, 0.58f), Pen.Fine);
    });

    [Page("round_candy_swirl_22")]
    private static void CandySwirl(Page p) => p.Centred(() =>
    {
        p.Draw(Rosette(0, 0, 468, 48), Circle(456));
        p.Around(8, 362, () =>
        {
            p.Draw("M0-30L-32-76Q-10-66 0-78Q10-66 32-76Z", "M0 30L-32 76Q-10 66 0 78Q10 66 32 76Z");
            p.Draw(Ellipse(0, 0, 34, 44), Stripes(24, 30));
        }, 0.5f);
        p.Around(8, 366, () =>
        {
            // The stem ends at radius 366 - 140 = 226, where the rope from 244 to 202 will cover
            // it.
            Stem(p, "M0 0V140", 18);
            Swirl(p, 70, 8);
        });
        p.Rope(244, 202, 24);
        Swirl(p, 180, 14);
        p.Disc(34);
    });

    [Page("round_feather_wheel_20")]
    private static void FeatherWheel(Page p) => p.Centred(() =>
    {
        Shape feather = "M14-318C56-280 72-230 70-186L44-160L72-160C72-100 40-50 0-30"
            + "C-30-44-56-76-62-118L-36-122L-64-144C-68-220-36-280 14-318Z";
        // The path runs from foot to tip, so the ribbon widths 20, 16, 0 taper outward. Reversing
        // the path would put the point at the hub.
        Shape shaft = "M0 10C4-80 8-180 12-270";
        p.Draw(Circle(376), Circle(344));
        p.Around(10, 200, () =>
        {
            p.Draw(Petal(120, 74).At(0, -166), Petal(70, 36).At(0, -182), Circle(0, -160, 20));
        }, 0.5f);
        p.Around(10, 176, () =>
        {
            p.Draw(feather, () => p.Line("M44-160L4-124M2-66L70-116M-36-122L2-90M7-160L-70-214M9-196L70-256M10-226L-40-276"));
            p.Draw(shaft.Ribbon(20, 16, 0), Pen.Fine);
        });
        p.Rope(204, 168, 30);
        p.Disc(168);
        // The second star is turned 18 degrees, half a step of ten, and its points at 118 meet the
        // first star's inner corners at 168 * 0.7 = 117.6.
        foreach (var (ring, radius) in new float[] { 168, 118 }.Index())
        {
            p.Draw(Star(0, 0, radius, 10, 0.7f, ring * 18), Pen.Fine);
        }

        p.Core(66, 10);
    });

    /// <summary>Rings that pass over one neighbour and under the other.</summary>
    private static void Chain(Page p, int count, float radius, float size)
    {
        var ring = Circle(size) - Circle(size - 24);
        p.Around(count, radius, () => p.Draw(ring));

        // Each ring's outer right and inner left quarters come to the top; neighbours cross either side of the chord between their middles.
        var quarter = Polygon(0, 0, 0, -2 * size, 2 * size, -2 * size, 2 * size, 0);
        // A single pass would leave the last ring above both neighbours, so this pass starts once
        // all rings are down. With 12 rings the first quarter spans 15 to 105 degrees, and 105 is
        // the direction of the next ring's middle.
        p.Around(count, radius, () =>
        {
            p.Inside(quarter.Turn(180f / count), () => p.Draw(ring));
            p.Inside(quarter.Turn(180 - (180f / count)), () => p.Draw(ring));
        });
    }

    private static void Foil(Page p, float radius, int lobes)
    {
        p.Disc(radius);
        p.Tier(Arch.Round, lobes, radius * (lobes > 4 ? 0.56f : 0.42f), radius * 0.8f);
        p.Disc(radius * 0.22f);
    }

    /// <summary>
    /// Facet lines run 200 from the middle and rely on Draw to stop them at the cut's edge; a cut
    /// with a larger radius would show them ending short.
    /// </summary>
    private static void Jewel(Page p, Shape cut, int facets)
    {
        p.Draw(cut, () => p.Radial(facets, () => p.Line("M0 0V-200")));
        p.Draw(cut.Scale(0.52f), Pen.Fine);
    }

    /// <summary>
    /// An arm is drawn for a radius of 100 and ends 108 from the middle, so after scaling it still
    /// reaches the rim.
    /// </summary>
    private static void Swirl(Page p, float radius, int arms) =>
        p.Draw(Circle(radius), () => p.Radial(arms, () => p.Line(Shape.Svg("M0 0C-30-40-10-86 50-96").Scale(radius / 100))), Pen.Bold);
}
