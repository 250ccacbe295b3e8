/*
 * Draws round line-art pages by stacking rings about one origin, which Centred or Cornered moves
 * to the middle of the page. Radii are distances from that origin, and a phase of 0.5 turns a ring
 * by half the step between its copies. Rings go from the outside in because Draw covers what lies
 * beneath it: a tier petal runs down to the origin and relies on later, smaller rings to hide its
 * foot. Lotus and Peacock draw around the current origin, so the caller has to place it first.
 */
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Mandalas.Rings;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Mandalas;

/// <summary>Mandalas made of petals and lace.</summary>
internal static class PetalMandalas
{
    [Page("round_lotus_pond_01")]
    private static void LotusPond(Page p) => p.Cornered(() => p.At(0, -84, () => Lotus(p, 112)), () =>
    {
        // Inlay lifts its shape by 410, so the 24 downward leaves the small petal rooted at radius
        // 386. The half-step phase makes this tier show through the gaps of the next one, which
        // has the same outer radius.
        p.Tier(Arch.Onion, 8, 380, 484, 0.5f, 16, Inlay(410, Petal(62, 44).At(0, 24)));
        p.Tier(Arch.Onion, 8, 290, 484, 0, 16);
        p.Around(8, 300, () => Lotus(p, 118));
        p.Beads(292, 252, 40);
        p.Tier(Arch.Gothic, 16, 180, 250, 0.5f, 0, Midrib);
        p.Tier(Arch.Onion, 8, 125, 240, 0, 13, Fan(118, 72));
        p.Spokes(122, 98, 24);
        p.Core(94, 8, Arch.Onion, 0.5f);
    });

    [Page("round_tulip_crown_08")]
    private static void TulipCrown(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Round, 10, 390, 496, 0, 18);
        p.Around(10, 250, () =>
        {
            p.Mirrored(() => Blade(p, "M0 0Q52-30 74-114", 38));
            Stem(p, "M0 0V-100");
            Tulip(p, 0, -92, 122);
        });
        // Rope begins with a disc of radius 262, which hides the lowest 12 units of the stems
        // rooted at radius 250, so it has to follow the tulips.
        p.Rope(262, 228, 36);
        p.Tier(Arch.Onion, 10, 140, 226, 0.5f, 0, Inlay(166, Heart(0, 0, 24)));
        p.Tier(Arch.Round, 20, 112, 140);
        p.Disc(108);
        p.Core(100, 10, Arch.Gothic);
    });

    [Page("round_dahlia_bloom_09")]
    private static void DahliaBloom(Page p) => p.Centred(() =>
    {
        // Every outer radius reaches at least the inner edge of the ring before it: 498 * 0.76 is
        // about 378, and 440 follows. The tightest pair is 200 and 152, which just meet.
        foreach (var (ring, outer) in new float[] { 498, 440, 378, 316, 256, 200, 152 }.Index())
        {
            var inner = outer * 0.76f;
            // The remainder is a whole number and the division a float one, so the phase
            // alternates between 0 and 0.5 and neighbouring rings interlock. Rings 0 to 4 get a
            // leaf; the two smallest pass null, which Tier takes as no ornament.
            p.Tier(Arch.Gothic, 16, inner, outer, ring % 2 / 2f, 0, ring < 5 ? Inlay(inner - 12, Leaf(outer * 0.2f, outer * 0.12f)) : null);
        }

        p.Core(104, 16, Arch.Round, 0.5f);
        p.Draw(Rosette(0, 0, 40, 8), Circle(20));
    });

    [Page("round_first_petals_18")]
    private static void FirstPetals(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Onion, 6, 360, 498, 0.5f, 0, Inlay(402, Circle(30)));
        p.Tier(Arch.Round, 6, 270, 470, 0, 26, Inlay(340, Heart(0, 0, 68)));
        p.Disc(236);
        p.Tier(Arch.Round, 6, 140, 212, 0.5f, 0, Inlay(150, Circle(28)));
        p.Draw(Circle(94), Pen.Bold);
        Smile(p, 0, 0, 94);
    });

    [Page("round_lace_arches_25")]
    private static void LaceArches(Page p) => p.Centred(() =>
    {
        p.Around(12, 376, () =>
        {
            p.Draw(Rosette(0, 0, 110, 18));
            p.Draw(Circle(92), Rays(0, 0, 14));
            p.Draw(Circle(52), Circle(30));
        });
        p.Around(12, 330, () => p.Draw(Petal(104, 64), Circle(0, -50, 14)), 0.5f);
        p.Beads(352, 314, 48);
        p.Tier(Arch.Round, 12, 230, 298, 0, 12, Inlay(258, Rosette(0, 0, 19, 6)));
        // With side 0 the loop in Fan runs once, for i = 0, and gives a single upright drop 58
        // long.
        p.Tier(Arch.Onion, 12, 160, 262, 0.5f, 0, Fan(166, 58, 0));
        p.Draw(Rosette(0, 0, 156, 24));
        p.Teeth(138, 104, 12);
        p.Core(96, 6, Arch.Onion);
    });

    [Page("round_paisley_whirl_07")]
    private static void PaisleyWhirl(Page p) => p.Centred(() =>
    {
        Shape paisley = "M0 78C-50 78-82 42-82-2C-82-70-30-128 44-140C78-144 96-128 100-112C50-122 44-84 62-52C100 14 66 78 0 78Z";
        p.Tier(Arch.Round, 36, 330, 366);
        p.Spokes(326, 290, 48);
        // At scale 1.3 the paisley spans about 182 above its origin and 101 below, so at radius
        // 312 it covers roughly 211 to 494, before the 8 degree turn. That keeps it outside the
        // rope at 196.
        p.Around(6, 312, () => p.At(0, 0, 1.3f, 8, () =>
        {
            p.Draw(paisley.Scalloped(30), Pen.Bold);
            p.Draw(paisley.Grow(-9), Pen.Fine);
            p.Draw(Circle(20, -98, 9), Circle(-4, -72, 13), Circle(28, -58, 8), Circle(-38, -52, 8));
            Daisy(p, -2, 8, 52, 8);
        }));
        p.Around(6, 236, Rosette(0, 0, 22, 6), 0.5f);
        p.Around(6, 420, () => Blossom(p, 30, 0, 46), 0.56f);
        p.Rope(196, 164, 28);
        p.Radial(8, () => p.Draw(paisley.At(0, -88, 0.46f, 10), Echo(13), Pen.Fine));
        Blossom(p, 0, 0, 46);
    });

    [Page("round_heart_circle_12")]
    private static void HeartCircle(Page p) => p.Centred(() =>
    {
        p.Tier(Arch.Onion, 10, 360, 498, 0.5f, 14, Inlay(424, Circle(13)));
        p.Around(10, 388, () =>
        {
            p.Draw(Heart(0, 0, 104), Pen.Bold);
            p.Draw(Heart(0, 0, 76), Rays(0, 70, 16));
            p.Draw(Heart(0, 4, 34));
        });
        p.Draw(Rosette(0, 0, 288, 30), Circle(270));
        p.Around(20, 238, Heart(0, 0, 26, 180));
        p.Spokes(204, 178, 40);
        p.Around(6, 108, () => p.Draw(Heart(0, 0, 60), Heart(0, 0, 34)));
        p.Draw(Rosette(0, 0, 46, 12), Circle(26));
    });

    [Page("round_spiral_seeds_17")]
    private static void SpiralSeeds(Page p) => p.Centred(() =>
    {
        // The angle grows with the radius, which makes a spiral: radius 178 lies at about 30
        // degrees from the top and radius 386 at about 66. The arms and the seeds both take their
        // positions from here.
        SKPoint OnArm(float radius) => Polar(radius, radius * 0.17f);

        p.Tier(Arch.Onion, 24, 446, 498, 0, 13);
        p.Disc(446);
        var arm = Shape.Smooth([.. Steps(70, 490, 30).Select(OnArm)], closed: false);
        // The arm is sampled out to 490, so its end is cut by the circle instead of stopping short
        // of it. The half step puts the arms between the rows of seeds.
        p.Inside(Circle(444), () => p.Radial(12, () => p.Draw(arm.Ribbon(8, 26)), 0.5f));
        p.Radial(12, () =>
        {
            foreach (var radius in new float[] { 178, 232, 302, 386 })
            {
                var seed = Petal(radius * 0.3f, radius * 0.19f).At(0, radius * 0.15f);
                // The turn is the seed's own angle, 0.17 per unit of radius, plus 0.12 more to
                // lean it along the spiral. At radius 386 that is about 112 degrees, where the
                // curve itself heads about 114.
                p.At(OnArm(radius).X, OnArm(radius).Y, 1, radius * 0.29f, () => p.Draw(seed, Echo(13, radius > 300 ? 1 : 0)));
            }
        });
        // Line repeats the rim over the arms and seeds; Draw would cover them.
        p.Line(Circle(446), Pen.Normal);
        p.Beads(140, 104, 18);
        p.Core(100, 9);
    });

    [Page("round_peacock_fan_02")]
    private static void PeacockFan(Page p) => p.Centred(() =>
    {
        void Feather(float size) => p.At(0, 0, size, () =>
        {
            p.Draw(Shape.Svg("M0-92C20-70 84-56 84 10C84 70 30 130 0 190").Symmetric(), Rays(0, 50, 12));
            p.Draw(Petal(130, 104).At(0, 72), Ellipse(0, 14, 33, 34), Heart(0, 16, 19, 180));
        });

        // A feather reaches 92 above its origin and 190 below, so this row spans radius 218 to
        // 500. The next row is drawn over it, and the beads then cover the feet of both.
        p.Around(12, 408, () => Feather(1), 0.5f);
        p.Around(12, 318, () => Feather(0.92f));
        p.Beads(256, 218, 36);
        p.Draw(Circle(218), () => p.At(0, 70, () =>
        {
            // The widest turn comes first so that the upright feather ends on top. Length falls
            // from 280 at turn 0 to about 179 at 112; from a root 70 below the middle, the longest
            // tip stays within the circle of 218.
            foreach (var turn in new[] { 112, 84, 56, 28, 0 })
            {
                var length = 280 - (turn * 0.9f);
                p.Mirrored(() => p.At(0, 0, 1, turn, () => p.Draw(Drop(length, length * 0.42f), Circle(0, 40 - length, 19))));
            }
        }));
        Peacock(p);
    });

    private static void Peacock(Page p)
    {
        // The crest is rooted at -88 and the head starts at -98, so the body drawn later hides the
        // roots.
        p.Draw(Steps(-40, 40, 40).Select(turn => Drop(58, 28).At(0, -88, 1, turn)));
        p.Mirrored(() => p.Draw("M30 60C100 70 100 160 50 200Z", Pen.Bold));
        p.Draw(Shape.Svg("M0-98C54-98 56-36 28-14C20 40 66 70 62 136Q54 194 0 196").Symmetric(), () =>
            p.Draw(Ellipse(0, 160, 90, 96), Scales(44)), Pen.Bold);
        p.Mirrored(() => p.Ink(Circle(19, -60, 7)));
        p.Draw("M-13-44Q0-52 13-44L0-20Z");
    }

    private static void Lotus(Page p, float height)
    {
        // The turns are -66, -33 and 0, and mirroring makes five petals with the upright one last,
        // on top. Outer petals are shorter: at turn -66 the factor is 0.835, so a height of 112
        // gives about 94.
        foreach (var turn in Steps(-66, 0, 33))
        {
            p.Mirrored(() => p.Draw(Petal(height * (1 + (turn / 400)), height * 0.46f).Turn(turn)));
        }

        p.Draw(Petal(height * 0.6f, height * 0.22f), Pen.Fine);
    }
}
