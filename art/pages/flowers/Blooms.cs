/*
 * Draws single flower heads in a common frame in which the flower's radius is about 100, whatever
 * its size on the page; Item is given the place, radius and turn and the drawing that goes there.
 * Within a head the back petals come first and the middle last, because later shapes cover earlier
 * ones. Paths point up from the origin, so Radial and Mirrored can repeat them around it. Posy
 * builds a bunch out of stems, leaves and heads, choosing the heads through Any, while Pinwheel
 * gives Hibiscus its interlocked petals.
 */
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Flowers;

/// <summary>The heads of particular flowers, each placed by its middle and its radius.</summary>
internal static class Blooms
{
    public static void Sunflower(Page p, float x, float y, float radius) => Item(p, x, y, radius, 0, () =>
    {
        // Only a radius above 150 gets the detailed head, so 150 itself still counts as small. The
        // petal width keeps the ring equally full: 420 / 16 = 26.25 or 420 / 10 = 42.
        var petals = radius > 150 ? 16 : 10;
        var petal = Petal(68, 420f / petals).At(0, -32);
        p.Radial(petals, () => p.Draw(petal), 0.5f);
        p.Radial(petals, () => p.Draw(petal, () => p.Line(Polyline(0, -40, 0, radius > 150 ? -76 : -60))));
        p.Draw(Rosette(0, 0, 46, petals * 2 - 4));
        // In this frame a check of 3600 / radius comes out 36 wide on the page at any large size.
        // The fixed 24 gives the same 36 at radius 150, so the two cases meet there.
        p.Draw(Circle(radius > 150 ? 41 : 36), Checks(radius > 150 ? 3600 / radius : 24, 45));
    });

    /// <summary>
    /// The x position doubles as the turn, which varies zinnias across a page. Moving one sideways
    /// therefore also rotates it.
    /// </summary>
    public static void Zinnia(Page p, float x, float y, float radius) => Item(p, x, y, radius, x, () =>
    {
        p.Radial(8, () => p.Draw(Petal(100, 56), Pen.Fine), 0.5f);
        p.Radial(8, () => p.Draw(Shape.Svg("M0-78Q30-62 19-46L0 0").Symmetric(), Pen.Fine));
        p.Draw(Rosette(0, 0, 32, 8), Circle(17));
    });

    public static void Hibiscus(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        Pinwheel(p, 5, "M0 0C-16-20-52-40-48-68Q-50-86-30-88Q-22-102-4-97Q12-106 24-93Q46-94 46-72C54-44 16-22 0 0Z", () =>
        {
            p.Draw("M0 0L-20-44L-8-38L-9-58L0-46L9-58L8-38L20-44Z", Pen.Fine);
            p.Line("M-17-62L-24-76M0-66V-84M17-62L24-76");
        });
        p.Draw(Circle(11));
        p.Draw(Shape.Svg("M0 0Q10-40 46-62").Ribbon(9, 6), Pen.Bold);
        // The inner At makes the tip of the stamen the origin, so the six dots circle the tip and
        // not the flower. The circle below repeats (48, -63) and must move with it.
        p.At(48, -63, () => p.Radial(6, () => p.Draw(Circle(0, -10, 5))));
        p.Draw(Circle(48, -63, 5.5f));
    });

    public static void Poppy(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        Shape petal = "M0 0C-40-10-84-44-62-72Q-52-92-28-90Q-14-104 6-96Q30-102 42-86C86-76 60-20 0 0Z";
        // Two petals are 180 degrees apart, so the half step of phase puts this pair at the sides.
        // The next pair, scaled to 0.92, stands above and below and overlaps it.
        p.Radial(2, () => p.Draw(petal, () => p.Line("M-12-52L-18-74M12-52L18-74")), 0.5f);
        p.Radial(2, () => p.Draw(petal.Scale(0.92f), () => p.Line("M-20-42L-32-62M0-48V-72M20-42L32-62")));
        p.Draw(Rosette(0, 0, 31, 12));
        p.Draw(Circle(21), Rays(0, 0, 6));
    });

    public static void Daffodil(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        // Phase 0.5 goes first and lays three petals at 60, 180 and 300 degrees; phase 0 then puts
        // three over them at 0, 120 and 240.
        foreach (var phase in new[] { 0.5f, 0 })
        {
            p.Radial(3, () => p.Draw(Petal(102, 62), () => p.Line("M0 0V-74")), phase);
        }

        p.Draw("M-28-6C-28-40 28-40 28-6L38 24H-38Z", Rays(0, -70, 30));
        p.Draw(Ellipse(0, 22, 40, 30).Scalloped(19, 0.45f), Ellipse(0, 22, 27, 18));
        p.Draw(Circle(-10, 24, 6), Circle(10, 24, 6), Circle(0, 16, 6));
    });

    public static void Lily(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        foreach (var phase in new[] { 0.5f, 0 })
        {
            p.Radial(3, () => p.Draw("M0 0C-30-24-34-62-8-84Q4-94 4-106C34-80 36-30 0 0Z", () =>
            {
                p.Draw(Shape.Svg("M0 0Q-2-50 6-84").Ribbon(2, 10, 0), Pen.Fine);
                // Heights are given upwards and negated on drawing, because y grows downwards:
                // (16, 56) becomes a spot at (16, -56).
                foreach (var (across, height) in new[] { (-13, 42), (-14, 54), (-9, 66), (14, 44), (16, 56) })
                {
                    p.Ink(Circle(across, -height, 2));
                }
            }), phase);
        }

        // Half a step of 60 is 30 degrees, so the stamens stand between the petals. The circle
        // drawn last covers the point where they meet.
        p.Radial(6, () =>
        {
            p.Line("M0 0V-26", Pen.Normal);
            p.Draw(Ellipse(0, -29, 8, 4.5f));
        }, 0.5f);
        p.Draw(Circle(8));
    });

    /// <summary>A bell that hangs from the given point.</summary>
    public static void Bell(Page p, float x, float y, float length, float turn) => Item(p, x, y, length, turn, () =>
    {
        // The clapper comes before the bell, whose lip reaches y 100 in the middle, so only its
        // lower part shows.
        p.Draw(Circle(0, 100, 11));
        p.Draw(Shape.Svg("M0 0C40 0 32 52 42 70Q48 82 58 86Q36 98 20 80Q12 94 0 100").Symmetric(),
            () => p.Line("M-20 80Q-22 30-6 0M20 80Q22 30 6 0"));
        p.Draw("M0-8Q26-6 26 20Q12 18 9 12L0 28L-9 12Q-12 18-26 20Q-26-6 0-8Z");
    });

    public static void Iris(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        p.Mirrored(() =>
        {
            p.Draw("M0 4C30-4 66-36 46-78C14-70 0-40 0 4Z");
            p.Draw("M0 2C30-30 86-26 98 14Q106 30 94 40Q92 58 74 54C50 56 44 14 0 10Z",
                () => p.Draw(Shape.Svg("M4 4Q56-14 76 24").Ribbon(4, 15, 0)));
        });
        p.Draw(Petal(108, 54).At(0, 4), () => p.Draw(Leaf(74, 16)));
        p.Draw(Shape.Svg("M0 0C18 4 44 46 38 70Q36 88 18 90Q10 102 0 102").Symmetric(), () => p.Draw(Petal(68, 26).Turn(180)));
        p.Draw(Ellipse(0, 2, 14, 10));
    });

    public static void Orchid(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        p.Radial(3, () => p.Draw(Petal(98, 56), () => p.Draw(Leaf(72, 16), Pen.Fine)));
        p.Mirrored(() => p.Draw("M0 0C16-56 74-74 96-30C112 8 60 42 0 6Z", () => p.Draw(Drop(70, 32).Turn(76), Pen.Fine)));
        p.Draw(Shape.Svg("M0 0C20-14 40 4 30 22Q24 30 14 28C26 46 10 54 0 66").Symmetric(), Ellipse(0, 0, 12, 15));
    });

    public static void Pansy(Page p, float x, float y, float radius, float turn) => Item(p, x, y, radius, turn, () =>
    {
        // The second drop overlaps the first. The side petals, the lower petal and the heart then
        // follow in that order, each covering the roots before it.
        p.Draw(Drop(108, 96).Turn(28), Drop(108, 96).Turn(-26));
        p.Mirrored(() => p.Draw("M0 6C10-50 80-64 96-14C106 30 50 50 0 6Z", () => p.Draw(Ellipse(26, 0, 30, 22, -10).Scalloped(17))));
        p.Draw(Shape.Svg("M0 4C40 6 76 46 58 78C46 102 14 100 0 92").Symmetric(), () => p.Draw(Ellipse(0, 28, 28, 32).Scalloped(18)));
        p.Draw(Heart(0, 8, 13, 180));
    });

    public static void Cherry(Page p, float x, float y, float radius) => Item(p, x, y, radius, x + y, () =>
    {
        // The edge point (33, -45.4) lies 36 degrees from upright, half of 360 / 5, so the
        // straight sides of neighbouring petals meet without a gap. A different petal count needs
        // a different point.
        p.Radial(5, () => p.Draw(Shape.Svg("M0-86L15-101C46-88 50-58 33-45.4L0 0").Symmetric(), () =>
        {
            p.Line("M0 0V-48");
            p.Ink(Circle(0, -50, 6.5f));
        }));
        p.Draw(Circle(20));
    });

    /// <summary>A water lily seen from the side, floating at the given point.</summary>
    public static void WaterLily(Page p, float x, float y, float height) => Item(p, x, y, height, 0, () =>
    {
        // The order is the stacking order: the long petals at 16 and 48 lie at the back, the
        // upright one at 0 in front. Mirrored adds the other side, where the upright petal falls
        // on itself.
        foreach (var (turn, length) in new[] { (16, 104), (48, 104), (100, 100), (76, 104), (56, 86), (29, 88), (0, 86) })
        {
            p.Mirrored(() => p.Draw(Petal(length, 42).Turn(turn), () => p.Line(Polyline(0, 0, 0, -length * 0.7f).Turn(turn))));
        }
    });

    /// <summary>Mixed flowers given as x, y and radius, back to front, with leaves that point away from where they are held.</summary>
    public static void Posy(Page p, SKPoint hand, int firstKind, params float[] flowers)
    {
        // The numbers must come in whole triples, since a leftover one or two makes the reads of
        // head[1] or head[2] fail. No numbers at all draws nothing. The list is walked three
        // times, so that no stem or leaf ends up over a bloom.
        var heads = flowers.Chunk(3).Select(head => (X: head[0], Y: head[1], Radius: head[2])).ToList();
        foreach (var (x, y, _) in heads)
        {
            // Stems start a quarter of the way from the hand towards their flower, so they fan
            // out. With the hand at (512, 720) and a flower at (400, 360), the stem starts at
            // (484, 720), bends by way of (456, 480) and ends in the flower.
            Stem(p, $"M{hand.X + ((x - hand.X) / 4)} {hand.Y}Q{(hand.X + x) / 2} {(hand.Y + (2 * y)) / 3} {x} {y}");
        }

        foreach (var (x, y, radius) in heads)
        {
            // Swapping the usual arguments of Atan2 and flipping y measures the angle from
            // straight up, clockwise. For the same flower, with radius 94, that is about -17
            // degrees, so the leaf points at 17. Its foot is about 52 from the flower's middle,
            // under the bloom, and its length of 108 carries the tip well past the edge.
            var away = float.RadiansToDegrees(MathF.Atan2(x - hand.X, hand.Y - y));
            var foot = new SKPoint(x, y) + Polar(radius * 0.55f, away + 34);
            VeinedLeaf(p, foot.X, foot.Y, radius * 1.15f, away + 34);
        }

        foreach (var (i, (x, y, radius)) in heads.Index())
        {
            Any(p, firstKind + i, x, y, radius);
        }
    }

    /// <summary>
    /// Kinds repeat after four, so a caller can keep counting up: 3 is a zinnia and 4 a daisy
    /// again. The kind must not be negative, as the remainder would be too and would miss the
    /// array. Only the chosen drawing runs.
    /// </summary>
    public static void Any(Page p, int kind, float x, float y, float radius)
    {
        Action[] kinds =
            [() => Daisy(p, x, y, radius), () => Rose(p, x, y, radius), () => Blossom(p, x, y, radius, x), () => Zinnia(p, x, y, radius)];
        kinds[kind % kinds.Length]();
    }

    /// <summary>Petals that each lie over one neighbour and under the other.</summary>
    private static void Pinwheel(Page p, int count, Shape petal, Action markings)
    {
        // Drawing whole petals in turn would leave the last one over both its neighbours. Cutting
        // the next petal's shape out of each one closes the ring evenly. The shift of 0.01 keeps
        // the root of the turned copy from falling exactly on the petal's own.
        var visible = petal - petal.Turn(360f / count).At(0.01f, 0.01f);
        p.Radial(count, () => p.Draw(visible, markings));
    }
}
