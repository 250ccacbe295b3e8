namespace Lumesk.Art.Pages.Figures;

/// <summary>The hair that lies over the face, about the middle of the head: its outline and the partings drawn on it.</summary>
public sealed record Fringe(Shape Outline, Shape Strands)
{
    public static readonly Fringe Wispy = new(
        "M-92 96C-142 40-150-136 0-136C150-136 142 40 92 96C102 50 98 4 86-30Q82-20 74-12C58-26 46-46 42-66C40-44 30-24 14-10"
        + "C0-26-10-46-13-70C-16-52-22-36-34-22C-44-34-50-48-52-62C-58-42-70-24-88-12C-100 20-100 60-92 96Z",
        "M42-66C40-95 28-120 8-136M-13-70Q-14-92-6-110M-52-62C-48-95-28-124 8-136M86-30Q82-62 66-88M-88-12Q-92-52-72-86");

    public static readonly Fringe Parted = new(
        "M-104 62C-152-20-122-146 0-132C122-146 152-20 104 62C104 30 100 8 92-10C50-20 14-46 0-84C-14-46-50-20-92-10C-100 8-104 30-104 62Z",
        "M0-84V-132M0-96C34-78 74-72 100-36M0-96C-34-78-74-72-100-36");

    public static readonly Fringe Swept = new(
        "M-106 64C-158-20-120-140 0-138Q28-138 44-126C130-126 148-10 104 62C104 10 84-40 44-78C36-56 22-38 2-26Q10-40 10-52"
        + "C-20-24-60-14-94-8C-102 12-106 36-106 64Z",
        "M44-78V-126M44-92C0-60-100-74-124 8M44-110C0-106-80-116-118-56M44-100C90-84 116-40 120 10");

    public static readonly Fringe Blunt = new(
        "M-92 84L-116 78C-138-10-136-136 0-136C136-136 138-10 116 78L92 84C98 44 96 6 88-24Q66-28 46-29L40-58L32-30Q0-32-26-30"
        + "L-33-62L-40-29Q-66-28-88-24C-96 6-98 44-92 84Z",
        "M40-58Q34-106 10-136M-33-62Q-28-106-10-136M88-24Q82-100 30-134M-88-24Q-82-100-30-134");

    /// <summary>Parted in the middle and swept aside like curtains, which leaves the forehead open.</summary>
    public static readonly Fringe Curtain = new(
        "M-104 70C-150-20-124-140 0-136C124-140 150-20 104 70C102 24 96-6 78-26C56-46 22-50 4-76H-4C-22-50-56-46-78-26"
        + "C-96-6-102 24-104 70Z",
        "M0-76V-136M6-80C44-90 82-64 98 14M-6-80C-44-90-82-64-98 14");

    /// <summary>Short and choppy, swept across the brow.</summary>
    public static readonly Fringe Pixie = new(
        "M-100 40C-140-40-110-136 0-136C110-136 140-40 100 40Q96 0 84-26L72-4Q62-32 58-58L42-28Q32-50 30-76L12-42Q2-62-2-82"
        + "C-30-52-68-38-94-30Q-102 0-100 40Z",
        "M58-58Q52-96 30-120M30-76Q26-104 8-128M-2-82Q-32-112-62-118");

    public static readonly Fringe Spiky = new(
        "M-98 26Q-116 8-118-14L-140-12Q-126-30-122-52L-146-62Q-118-72-104-96L-114-122Q-84-118-58-132Q-30-146-4-140L6-168Q18-150 34-142"
        + "L70-154L68-128Q96-120 126-120L112-92Q122-68 146-56L124-46Q126-26 138-8L117-12Q114 10 98 26Q98-8 86-34L74-14Q54-34 48-62"
        + "Q40-34 18-14Q4-38 2-66Q-10-40-34-22Q-42-42-42-62Q-56-34-80-16L-84-36Q-98-8-98 26Z",
        "M48-62Q46-88 32-106M2-66Q2-92 10-112M-42-62Q-38-88-22-106");

    /// <summary>Spiky only over the brow, so that it fits under a hat.</summary>
    public static readonly Fringe Tousled = new(
        "M-98 26C-146-40-110-134 0-134C110-134 146-40 98 26Q98-8 86-34L74-14Q54-34 48-62Q40-34 18-14Q4-38 2-66Q-10-40-34-22"
        + "Q-42-42-42-62Q-56-34-80-16L-84-36Q-98-8-98 26Z",
        Spiky.Strands);

    public static readonly Fringe Tidy = new(
        "M-98 22C-134-16-136-96-72-118C-40-152 60-152 100-100C134-62 126-8 98 22Q98-10 88-34Q78-26 62-24Q66-36 62-48Q44-26 14-24"
        + "Q22-36 20-48C-10-40-40-52-54-76C-76-58-96-24-98 22Z",
        "M-54-76Q-56-102-72-118M20-48Q10-92-58-98M62-48Q50-112-30-118M88-34Q92-76 68-104");

    public static readonly Fringe Curly = new(
        Shape.Svg("M-102 16C-152-50-100-134 0-134C100-134 152-50 102 16C92-40 50-64 0-64C-50-64-92-40-102 16Z").Scalloped(46, 0.42f),
        "M-70-84q-4-22 18-22M-10-92q8-20 28-10M56-92q22-4 24 18");

    public static readonly Fringe Turned = new(
        "M102-4C142-80 80-142-6-138C-110-138-156-40-112 56Q-96 30-80 8C-44-4 30-14 46-78C56-46 78-18 102-4Z",
        "M46-78Q46-108 32-135M44-96C10-80-40-78-76-62M46-100Q84-90 100-62");

    public static readonly Fringe TurnedWisps = new(
        "M104 56C150-10 130-136-4-136C-120-136-152-30-112 56Q-96 30-78 10Q-66-22-58-56Q-52-42-42-32C-24-40-12-54-6-70C0-44 10-24 26-10"
        + "C40-26 46-48 48-68C58-48 72-34 88-26Q92 14 104 56Z",
        "M48-68Q46-112 20-134M-6-70Q-8-94 0-112M-58-56Q-40-120 20-134M88-26Q90-62 76-90M-96 0Q-108-50-78-92");

    public static readonly Fringe TurnedTidy = new(
        "M-94 36C-144-10-140-96-72-120C-30-152 70-150 108-96Q130-60 114-22Q100-32 94-48Q88-36 72-32Q74-42 68-54Q54-34 28-30"
        + "Q36-42 32-54C4-46-24-54-38-76C-56-56-72-26-72 18Z",
        "M-38-76Q-44-104-72-120M32-54Q20-94-46-98M68-54Q58-110-20-118M94-48Q96-80 76-104");

    /// <summary>Short at the sides and brushed up into a wave over the brow, for a turned head.</summary>
    public static readonly Fringe TurnedQuiff = new(
        "M-94 36C-150-20-146-110-80-136C-30-168 40-186 96-166C134-150 136-120 112-112C130-92 126-56 114-30Q102-42 94-60"
        + "C72-46 42-50 22-64C2-50-28-58-42-80C-58-56-72-26-72 18Z",
        "M96-166Q62-130 22-64M112-112Q90-100 94-60M-42-80Q-60-110-90-128M30-176Q0-150-20-110");

    public static readonly Fringe TurnedCurls = new(
        Shape.Svg("M-98 20C-156-50-100-136 0-136C96-136 136-70 102-22C80-56 40-66 0-58C-40-50-70-20-98 20Z").Scalloped(44, 0.42f),
        Curly.Strands);

    public static readonly Fringe TurnedSpikes = new(
        "M-92 40L-128 34L-118 10L-156-8L-128-32L-164-66L-118-78L-136-122L-80-118L-76-160L-28-136L4-168L30-134C90-130 124-90 132-44"
        + "L104-54L100-14Q78-30 70-60Q58-36 34-26Q30-46 18-64Q0-38-34-30L-36-52Q-66-34-72 16Z",
        "M70-60Q60-94 30-110M18-64Q4-92-28-104M-36-52Q-52-74-84-80");

    public static readonly Fringe Profile = new(
        "M102-26C126-90 70-140-6-138C-90-138-138-80-128-6C-122 44-92 80-54 84Q-40 50-18 18C8 4 38-22 52-58C62-42 82-28 102-26Z",
        "M52-58Q58-100 40-132M52-84C20-66-20-56-56-30");

    /// <summary>A soft fringe over the brow of a head in profile, for long hair that falls behind.</summary>
    public static readonly Fringe ProfileSoft = new(
        "M108-30C130-96 70-142-6-140C-92-140-140-80-132-4C-128 40-110 70-80 88Q-66 50-56 18Q-40-6-14-14Q10-24 28-40L44-6L58-44"
        + "L78-10L86-44Q96-34 108-30Z",
        "M58-44Q50-90 20-124M28-40Q0-80-50-110M-56 18Q-90-20-104-70");

    /// <summary>
    /// The hair of a head in profile that swims or runs into the wind: a round crown with a soft fringe that leaves the brow
    /// open, flowing back into long locks. It is the whole head of hair, so it wants no other behind it.
    /// </summary>
    public static readonly Fringe ProfileSwept = Flowing(
        "M100-40C112-104 56-138-4-136C-76-134-124-88-124-20C-124 30-100 76-60 92Q-50 60-56 20Q-42-8-14-16"
        + "C16-26 36-40 50-46C60-38 74-38 84-42C92-44 96-42 100-40Z",
        64, "M-40-110C-130-146-190-96-250-116Q-300-132-312-172", "M-60-64C-160-96-196-30-276-50S-356-70-386-36",
        "M-70-4C-150-10-176 40-246 36S-316 44-336 76");

    public static readonly Fringe ProfileShort = new(
        "M112-38C116-100 64-138-6-136C-86-136-134-80-128-10C-124 40-96 74-56 84Q-44 50-30 20L-6 34Q0-10 16-38L36-26L48-52L72-32L80-54Z",
        "M48-52Q36-90 0-106M80-54Q72-96 44-114M16-38Q-10-66-50-72");

    /// <summary>A crown of hair that flows into tapering locks, with a strand down each of them.</summary>
    private static Fringe Flowing(Shape crown, float width, params string[] locks)
    {
        var curves = locks.Select(Shape.Svg).ToList();
        using var strands = new SKPathBuilder();
        foreach (var curve in curves)
        {
            strands.AddPath(Pose.Section(curve, 0.2f, 0.8f).Path);
        }

        return new(crown + Shapes.Union(curves.Select(curve => curve.Ribbon(width * 0.8f, width, width * 0.8f, width * 0.5f, 0))),
            new Shape(strands.Detach()));
    }

    public void DrawOn(Page page, float look) => page.With(SKMatrix.CreateSkew(look * 0.03f, 0).PostConcat(Shape.Placement(look * 6, 0)), () =>
        page.Draw(Outline, () => page.Line(Strands)));
}
