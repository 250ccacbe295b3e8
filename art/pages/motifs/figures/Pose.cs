/*
 * Turns two points, a joint and an end, into a drawn arm or leg. Both limbs first get a centre
 * line, the bone, from a shoulder or hip; the limb, clothing and footwear are then placed by
 * fractions along it, so they follow any pose. Person calls DrawArm and DrawLeg with side -1 for
 * the left and 1 for the right, and uses IsBehind to decide when. It calls DrawHand again on its
 * own when something is hugged, to bring the hands back to the front.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

public enum Hand
{
    Soft,
    Open,
    Fist,
    Peace,
}

/// <summary>The pose of an arm (its elbow, then its palm) or of a leg (its knee, then its ankle), in the figure's own units.</summary>
public sealed record Pose(float JointX, float JointY, float X, float Y, Hand Hand = Hand.Soft)
{
    /// <summary>
    /// The hands are drawn about the palm at the origin, with the fingers towards positive x and
    /// the wrist towards negative x. DrawHand relies on this when it turns them to the end of the
    /// arm.
    /// </summary>
    private static readonly Shape SoftHand = "M-18-10C-10-12-6-23 3-25C10-25 10-18 6-13C20-15 30-9 29 0C28 14 4 20-18 10Z";
    private static readonly Shape FistHand = "M-16-10C-10-20 4-22 9-15C22-14 23 12 11 17C0 21-12 17-16 10Z";
    private static readonly Shape OpenHand = Fingers("M-8-6L-3-27", "M2-7L27-20", "M2-1L34-4", "M2 4L31 13", "M-2 8L19 26");
    private static readonly Shape PeaceHand = Fingers("M2-6L31-15", "M2 2L33 7", "M0 8L10 13");

    /// <summary>Behind the body instead of in front of it.</summary>
    public bool IsBehind { get; init; }

    /// <summary>An arm that has its own shoulder is drawn as two straight bones, which meet in an elbow.</summary>
    private SKPoint? Shoulder { get; init; }

    /// <summary>
    /// Valid only when Shoulder is set, so callers test that first.
    /// </summary>
    private Shape UpperArm => Polyline(Shoulder!.Value.X, Shoulder.Value.Y, JointX, JointY);

    private Shape Forearm => Polyline(JointX, JointY, X, Y);

    /// <summary>
    /// Shoulder is private, so outside code gets a jointed arm only through here. The given
    /// shoulder replaces the usual one at (±43, 26).
    /// </summary>
    public static Pose Jointed(float shoulderX, float shoulderY, float elbowX, float elbowY, float x, float y, Hand hand = Hand.Soft) =>
        new(elbowX, elbowY, x, y, hand) { Shoulder = new(shoulderX, shoulderY) };

    /// <summary>
    /// Samples 13 evenly spaced points and fits a new open curve through them, so the result
    /// follows the original closely but not exactly. From 0.1 to 0.76 the samples are 0.055 apart.
    /// </summary>
    public static Shape Section(Shape curve, float from, float to) =>
        Shape.Smooth([.. Enumerable.Range(0, 13).Select(i => curve.Along(float.Lerp(from, to, i / 12f)).Point)], closed: false);

    /// <summary>A sleeve or a trouser leg along a part of a curve: round where it starts, cut straight where it ends.</summary>
    public static Shape Cloth(Shape curve, float from, float to, float firstWidth, float lastWidth)
    {
        var spots = Section(curve, from, to).Spots(40);
        float Half(int i) => float.Lerp(firstWidth, lastWidth, i / (spots.Length - 1f)) / 2;
        // Seventeen points, 10 degrees apart from 10 to 170, make the half circle at the start.
        // Its ends at 0 and 180 are left out because the two sides of the band already supply
        // them.
        var cap = Enumerable.Range(1, 17).Select(i => spots[0].Point + Polar(Half(0), spots[0].Turn + 180 + (i * 10)));
        // One side runs forward, the other back, and the cap closes the loop. Without the reversal
        // the outline would cross itself.
        var band = Shape.Straight(
            [.. spots.Select((spot, i) => spot.Aside(Half(i))), .. spots.Select((spot, i) => spot.Aside(-Half(i))).Reverse(), .. cap], true);
        // Simplifying merges the folds that a wide band makes on the inside of a tight bend. If it
        // gives no result, the raw outline is used.
        return new(band.Path.Simplify() ?? band.Path);
    }

    internal void DrawArm(Page page, int side, Sleeve sleeve)
    {
        var bone = ArmBone(side);
        DrawHand(page, side, Shoulder is null ? bone.Ribbon(31, 28, 21) : UpperArm.Tube(29) + Forearm.Ribbon(28, 26, 20));
        // The sleeve stops 19 units short of the palm, whatever the arm's length: on an arm of 130
        // that is a fraction of about 0.85. The bone must be longer than 19 for the fraction to
        // stay above zero.
        var wrist = 1 - (19 / bone.Length);
        switch (sleeve)
        {
            case Sleeve.Cap:
                page.At(bone.Along(0), () => page.Draw("M-6-14C-22-12-22 12-6 14L20 23Q31 15 24 7Q33 0 24-7Q31-15 20-23Z"));
                break;
            case Sleeve.Puff:
                page.At(bone.Along(0.08f), () =>
                {
                    page.Draw("M20-17C6-32-28-26-28 0C-28 26 6 32 20 17Z", () => page.Line("M20-7Q10-10 2-9M20 7Q10 10 2 9"));
                    page.Draw(Rect(18, -19, 12, 38, 5));
                });
                break;
            case Sleeve.Short:
                page.Draw(Cloth(bone, 0, 0.36f, 37, 44));
                break;
            case Sleeve.Long when Shoulder is not null:
                // Measured on the forearm alone, because the cloth below runs along that bone and
                // not the whole arm; the upper arm gets a plain tube.
                var cuffAt = 1 - (19 / Forearm.Length);
                page.Draw(UpperArm.Tube(37) + Cloth(Forearm, 0, cuffAt, 36, 33));
                break;
            case Sleeve.Long:
                page.Draw(Cloth(bone, 0, wrist, 37, 34), () => page.At(bone.Along(wrist - 0.11f), () => page.Line("M0-24V24")));
                break;
            case Sleeve.Wide:
                var cuff = bone.Along(wrist - 0.04f);
                // The hanging part reaches 96 below the cuff. It is drawn before the sleeve, which
                // covers its upper edge.
                var drape = Blob(side * 44, 30, JointX, JointY - 10, cuff.X, cuff.Y, cuff.X + (side * 6), cuff.Y + 96,
                    JointX - (side * 6), JointY + 84);
                page.Draw(drape, Ornaments.Echo(12));
                page.Draw(Cloth(bone, 0, wrist, 37, 52), () => page.At(bone.Along(wrist - 0.11f), () => page.Line("M0-34V34")));
                break;
        }
    }

    /// <summary>The hand, in one piece with as much of the arm as is given.</summary>
    internal void DrawHand(Page page, int side, Shape? arm = null)
    {
        // Picks which way up the hand is. A jointed arm goes by whether the palm is left of the
        // elbow. Otherwise a hand both more than 45 out and above y = 90 turns over: a right palm
        // at (100, 20) gives 1, the default at (88, 128) gives -1.
        var thumbSide = Shoulder is not null ? (X < JointX ? -1 : 1) : X * side > 45 && Y < 90 ? side : -side;
        // The flip must come before the placement; the other way round it would mirror the hand's
        // position as well.
        var placement = SKMatrix.CreateScale(1, thumbSide).PostConcat(Shape.Placement(X, Y, 1, ArmBone(side).Along(1).Turn));
        var hand = Hand switch { Hand.Open => OpenHand, Hand.Fist => FistHand, Hand.Peace => PeaceHand, _ => SoftHand };
        // Joined into one shape, so no outline crosses the wrist. With no arm given, a small
        // circle rounds off the wrist instead.
        page.Draw(hand.Transform(placement) + (arm ?? Circle(-16, 0, 10).Transform(placement)));
        if (Hand is Hand.Soft or Hand.Fist)
        {
            page.Line(Shape.Svg(Hand == Hand.Soft ? "M28-3L17-3M24 8L14 6" : "M18-5L8-5M18 6L8 5").Transform(placement));
        }
    }

    internal void DrawLeg(Page page, int side, Outfit outfit, int toes)
    {
        var bone = Curve(side * 23, 146, JointX, JointY, X, Y);
        var ankle = bone.Along(1);
        // A leg that points straight down has a turn of 90, so taking 90 off leaves the foot
        // level. The shoe's toe is at positive x, and negative toes flip it.
        var foot = Shape.Placement(X, Y, 1, ankle.Turn - 90, toes < 0);
        Shape shoe = "M-15-6C-20 10-20 28-8 31C8 34 38 34 38 21C38 8 20 6 14-6Z";
        var leg = bone.Ribbon(47, 38, 27);
        switch (outfit.Shoes)
        {
            case Shoes.Bare:
                page.Draw(leg + shoe.Scale(0.88f).Transform(foot));
                break;
            case Shoes.Pointe:
                page.Draw(leg);
                page.With(foot, () =>
                {
                    page.Line("M-15-40L14-18M15-40L-14-18M-14-18L13 0M14-18L-13 0");
                    page.Draw("M-15-4Q0 14 15-4C20 20 12 46 0 48C-12 46-20 20-15-4Z");
                });
                break;
            case Shoes.Boots:
                page.Draw(leg, outfit.Stockings);
                page.Draw(Cloth(bone, 0.72f, 1, 40, 32) + shoe.Transform(foot), () =>
                    page.Line(Shape.Svg("M-24 19Q10 26 44 19").Transform(foot)));
                // The cuff hides the round top of the boot's shaft. On the default leg, about 162
                // long, it covers some 96 to 118 from the hip, and the shaft's cap begins near 97.
                page.At(bone.Along(0.66f), () => page.Draw(Rect(-11, -24, 22, 48, 8)));
                break;
            default:
                page.Draw(leg, outfit.Stockings);
                page.With(foot, () => page.Draw(shoe, () => page.Line("M-24 8Q4 22 24 0")));
                break;
        }

        // Trousers come last, so that long ones fall over the boots and stockings.
        if (outfit.TrouserLength > 0)
        {
            var hem = bone.Along(outfit.TrouserLength - 0.09f);
            page.Draw(Cloth(bone, 0, outfit.TrouserLength, 54, 46), () => page.At(hem, () => page.Line("M0-30V30")));
        }
    }

    private Shape ArmBone(int side) =>
        Shoulder is { } from ? Polyline(from.X, from.Y, JointX, JointY, X, Y) : Curve(side * 43, 26, JointX, JointY, X, Y);

    /// <summary>
    /// Each finger starts inside the palm's ellipse, so the union has no gaps.
    /// </summary>
    private static Shape Fingers(params Shape[] fingers) => Union([Ellipse(-2, 0, 17, 15), .. fingers.Select(finger => finger.Tube(12.5f))]);
}
