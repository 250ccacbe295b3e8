/*
 * Draws a cherub from interchangeable parts. Draw is the way in: it places the figure and layers
 * wings, legs, toga, head, held object and arms from back to front. Head in turn calls the chosen
 * Expression and Hair, which are plain methods that take a page and work about the middle of the
 * head, so a caller can pass its own. Limbs come in as curves, and hands, sleeves and feet are set
 * at the ends of those curves.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>
/// A chubby toddler in a toga, about the base of its neck. The head reaches up to y = -290 and the hem down to 210.
/// Limbs are curves that start at the shoulders, (±56, 44), and at the hips, (±44, 170).
/// </summary>
internal sealed record Cherub
{
    public Action<Page> Hair { get; init; } = Ringlets;

    /// <summary>The eyes and the mouth, about the middle of the head.</summary>
    public Action<Page> Expression { get; init; } = Laughing;

    /// <summary>How far the features lie to the right of the middle of the head.</summary>
    public float Look { get; init; }

    public float Tilt { get; init; }

    /// <summary>
    /// Draw and Head call Wings, Expression and Hair without a null check, so leave one out with an
    /// empty lambda and not with null.
    /// </summary>
    public Action<Page> Wings { get; init; } = page => page.At(0, 0, 1.35f, page.Wings);

    public Shape[] Arms { get; init; } = [];

    /// <summary>With none, the cherub sits with its soles toward us.</summary>
    public Shape[] Legs { get; init; } = [];

    /// <summary>Drawn between the body and the arms.</summary>
    public Action<Page>? Holding { get; init; }

    public static void Laughing(Page p)
    {
        p.Eyes(54, 20, 22);
        p.Laugh(0, 66, 28);
    }

    public static void Winking(Page p)
    {
        p.Eye(-54, 20, 22);
        p.Line("M32 26Q54 2 76 24", Pen.Bold);
        p.Smile(0, 72, 26);
    }

    public static void Dreaming(Page p)
    {
        p.Mirrored(() => p.ShutEye(54, 20, 23));
        p.Smile(0, 74, 20);
    }

    /// <summary>Eyes screwed shut with joy over a wide laugh.</summary>
    public static void Blissful(Page p)
    {
        p.Mirrored(() => p.Line("M30 28Q54 0 78 28", Pen.Bold));
        p.Laugh(0, 64, 32);
    }

    /// <summary>Round, shining eyes under raised brows, and a laugh.</summary>
    public static void Delighted(Page p)
    {
        p.Mirrored(() =>
        {
            p.WideEye(54, 14, 27, 4);
            p.Line("M36-32Q54-44 72-34", Pen.Normal);
        });
        p.Laugh(0, 66, 30);
    }

    /// <summary>A bare head with one curl on top.</summary>
    public static void Curl(Page p)
    {
        p.Draw(Shape.Svg("M-4-120C-34-150-20-200 20-200C54-200 64-160 40-146C22-136 8-154 22-166").Ribbon(34, 28, 20, 12));
        p.Line("M-40-112Q-14-128 0-116M40-112Q14-128 2-116");
    }

    /// <summary>A straight bob with a heavy fringe and a heart clip.</summary>
    public static void Bob(Page p)
    {
        // Only the right half of the outline is written; Whole completes it, so the path has to
        // start and end on x = 0.
        p.Draw(Whole("M0-164C104-164 166-100 158-10C160 20 166 40 162 52Q142 70 120 52L118-22Q104-40 84-42Q70-30 56-46Q40-36 26-50Q12-40 0-52"), () =>
            p.Mirrored(() => p.Line("M6-160Q40-120 56-46M40-158Q90-110 84-42M90-140Q130-80 118-22")));
        p.Draw(Heart(86, -98, 30, 20), Pen.Fine);
    }

    /// <summary>A bun on the crown, tied with a ribbon bow.</summary>
    public static void TopBun(Page p)
    {
        // The bun comes first so that the hair covers its foot, and the bow last to hide the place
        // where they meet.
        p.Draw(Circle(0, -176, 56), () => p.Line(Spiral(0, -176, 40, 1.6f)));
        p.Draw(Whole("M0-142C96-142 150-90 142 0Q110-64 60-70Q30-74 0-92"), () => p.Mirrored(() => p.Line("M0-142Q50-100 100-84")));
        Figures.Trinkets.Bow(p, 0, -132, 40, 0, tails: false);
    }

    public static void Blowing(Page p) => p.Mirrored(() => p.Line("M32 26Q54 2 76 24", Pen.Bold));

    public static void Ringlets(Page p)
    {
        p.Draw(Ellipse(0, -90, 120, 56));
        foreach (var spot in Shape.Svg("M-134-26C-140-180 140-180 134-26").Spots(8).Concat(Shape.Svg("M-84-62Q0-92 84-62").Spots(4)))
        {
            p.Draw(Circle(spot.X, spot.Y, 38));
            // Turning each spiral by its own x, from about -134 to 134 degrees, makes the curls
            // differ and wind in opposite directions on the two sides.
            p.Line(Spiral(0, 0, 21, 1.1f).At(spot.X, spot.Y, 1, spot.X));
        }
    }

    public static void Fringe(Page p) => p.Draw(
        "M-138 10C-180-90-100-160 0-160C100-160 180-90 138 10Q124-30 100-56Q84-30 44-28Q56-46 50-62Q14-22-36-32Q-18-48-18-66"
        + "Q-56-34-100-48Q-126-24-138 10Z",
        () => p.Line("M100-56Q104-100 78-126M50-62Q66-104 48-134M-18-66Q10-96 8-134M-100-48Q-84-106-36-130"));

    public static void Bunches(Page p)
    {
        p.Mirrored(() =>
        {
            p.Draw(Rosette(148, -122, 50, 8));
            p.Line(Spiral(152, -126, 30, 1.3f));
        });
        p.Draw(Whole("M0-156C110-166 176-80 138 14C120-30 40-30 0-92"), () => p.Mirrored(() => p.Line("M0-156V-92M0-112C50-66 120-90 152-30")));
        p.Mirrored(() => p.Flowers(104, -106, 38));
    }

    public static void Arm(Page p, Shape curve)
    {
        var wrist = curve.Along(1);
        var place = Shape.Placement(wrist.X, wrist.Y, 1, wrist.Turn);
        // The hand is drawn pointing right and turned with the wrist. Past 90 degrees that would
        // put the thumb underneath, so its side is swapped: at a turn of 180, y = 24 ends up at
        // -24, on top again.
        var thumb = Math.Abs(wrist.Turn) > 90 ? 1 : -1;
        p.Draw(curve.Tube(45) + (Ellipse(10, 0, 30, 26) + Ellipse(2, thumb * 24, 11, 16, thumb * -24)).Transform(place));
        p.Line(Shape.Svg("M38-8H22M37 9H22").Transform(place));
    }

    public static void SleevedArm(Page p, Shape curve)
    {
        Arm(p, curve);
        p.At(curve.Along(0), () =>
        {
            p.Draw("M-6-28C-38-26-38 26-6 28C22 34 44 20 44 0C44-20 22-34-6-28Z");
            p.Line("M22-28Q32 0 22 28");
        });
    }

    public void Draw(Page p, float x, float y, float scale, float turn = 0) => p.At(x, y, scale, turn, () => p.Figure(() =>
    {
        Wings(p);
        foreach (var leg in Legs)
        {
            Leg(p, leg);
        }

        // Without legs, the thighs go under the toga and the soles over it, which is why the same
        // test stands on both sides of the Toga call.
        if (Legs.Length == 0)
        {
            p.Mirrored(() => p.Draw(Limb("M40 200L124 228", 84, 74)));
        }

        Toga(p);
        if (Legs.Length == 0)
        {
            p.Mirrored(() => Sole(p));
        }

        // The tilt is applied before the head is raised by 106, so the head swings about the neck
        // and not about its own middle. A Tilt of 10 moves its centre about 18 to the right.
        p.At(0, 0, 1, Tilt, () => p.At(0, -106, () => Head(p)));
        Holding?.Invoke(p);
        foreach (var arm in Arms)
        {
            SleevedArm(p, arm);
        }
    }));

    public void Head(Page p)
    {
        p.Mirrored(() => p.Draw(Circle(140, 32, 24)));
        p.Draw(Whole("M0-130C90-130 136-80 136 0C152 80 84 124 0 124"));
        p.At(Look, 0, () =>
        {
            Expression(p);
            p.Line("M-8 46Q0 53 8 46");
        });
        // The cheeks move half as far as the eyes and mouth, which makes the head look round: a
        // Look of 20 shifts them by 10.
        p.At(Look / 2, 0, () => p.Cheeks(90, 66, 20));
        Hair(p);
    }

    public static void Leg(Page p, Shape curve)
    {
        var ankle = curve.Along(1);
        // The foot is drawn for a leg that points straight down, a turn of 90, so 90 is taken off
        // to leave it upright there.
        var place = Shape.Placement(ankle.X, ankle.Y, 1, ankle.Turn - 90);
        p.Draw(curve.Ribbon(84, 68, 44) + Shape.Svg("M-22-8C-34 20-24 40 0 42C24 46 62 50 64 28C64 10 34 6 20-12Z").Transform(place));
        p.Line(Shape.Svg("M62 34L48 31").Transform(place));
    }

    public static void Toga(Page p) => p.Draw(
        Whole("M0-4H56C88 30 92 110 122 186Q100 216 64 202Q34 230 0 210"),
        () =>
        {
            p.Mirrored(() => p.Line("M40 130Q48 170 64 202"));
            p.Line("M0 130V210");
            p.Draw(Shape.Svg("M-110 116Q0 146 110 116").Tube(26));
        });

    /// <summary>
    /// Placed over the end of the right thigh, at (124, 228); Draw mirrors it for the left. The
    /// union merges toes and ball into one outline.
    /// </summary>
    private static void Sole(Page p) => p.At(140, 232, 1.1f, 24, () => p.Draw(
        Union(Circle(30, -32, 11), Circle(17, -45, 12), Circle(0, -51, 13), Circle(-21, -48, 17),
            "M0-46C50-46 46 0 32 30C22 62-28 62-30 28C-30 6-56-46 0-46Z"),
        () => p.Line("M-9-58V-36M10-54L7-36M27-42L20-29")));
}
