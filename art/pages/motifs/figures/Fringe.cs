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
        "M0-84V-132M0-92C30-66 100-70 122 10M0-92C-30-66-100-70-122 10M0-112C40-104 100-106 120-50M0-112C-40-104-100-106-120-50");

    public static readonly Fringe Swept = new(
        "M-106 64C-158-20-120-140 0-138Q28-138 44-126C130-126 148-10 104 62C104 10 84-40 44-78C36-56 22-38 2-26Q10-40 10-52"
        + "C-20-24-60-14-94-8C-102 12-106 36-106 64Z",
        "M44-78V-126M44-92C0-60-100-74-124 8M44-110C0-106-80-116-118-56M44-100C90-84 116-40 120 10");

    public static readonly Fringe Blunt = new(
        "M-92 84L-116 78C-138-10-136-136 0-136C136-136 138-10 116 78L92 84C98 44 96 6 88-24Q66-28 46-29L40-58L32-30Q0-32-26-30"
        + "L-33-62L-40-29Q-66-28-88-24C-96 6-98 44-92 84Z",
        "M40-58Q34-106 10-136M-33-62Q-28-106-10-136M88-24Q82-100 30-134M-88-24Q-82-100-30-134");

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

    public void DrawOn(Page page, float look) => page.With(SKMatrix.CreateSkew(look * 0.03f, 0).PostConcat(Shape.Placement(look * 6, 0)), () =>
        page.Draw(Outline, () => page.Line(Strands)));
}
