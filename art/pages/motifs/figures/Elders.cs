using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>What makes a grandma or a grandpa of a head: spectacles, a moustache, and a bald crown with a rim of hair.</summary>
public static class Elders
{
    /// <summary>A bald crown: the hair is only a rim round the back of the head, from temple to nape.</summary>
    public static readonly Fringe BaldRim = new(
        "M-4 4C-30-16-70-24-98-8C-124 4-130 30-116 48C-128 68-108 94-80 92Q-70 96-62 88Q-70 66-58 56Q-64 36-52 22Q-30 2-4 4Z",
        "M-58 56Q-86 50-104 62M-52 22Q-80 10-102 22");

    /// <summary>A bald crown on a turned head: the rim of hair shows only behind the ear.</summary>
    public static readonly Fringe TurnedBaldRim = new(
        "M-62-24C-92-36-118-18-118 6C-130 24-126 50-112 62C-118 84-100 100-80 98Q-76 74-70 54Q-58 20-62-24Z",
        "M-70 54Q-94 48-108 30M-66 10Q-92 2-110 8");

    /// <summary>A bald crown on a turned head with a fluffy rim of white hair behind the ear, curling at its scalloped edge.</summary>
    public static readonly Fringe TurnedWhiteRim = new(
        "M-58-30C-70-48-98-48-110-30C-130-34-144-10-132 8C-148 26-142 52-124 58C-134 80-116 102-94 96C-88 106-82 102-84 90Q-92 70-88 54Q-76 20-58-30Z",
        "M-110-30Q-104-14-116-2M-132 8Q-120 14-118 28M-124 58Q-112 54-104 64");

    /// <summary>A soft moustache under the nose of a turned head, its two rounded ends turned up as if smiling.</summary>
    public static void TurnedKindMoustache(Page page) =>
        page.Draw("M32 58C44 48 64 50 72 62C78 72 76 84 66 80C58 86 44 80 32 70C22 79 13 84 6 80C-2 82-2 71 3 63C10 52 23 49 32 58Z");

    /// <summary>Round spectacles over both eyes of a turned head, the far lens narrowed by the turn.</summary>
    public static void TurnedSpectacles(Page page)
    {
        page.Line(Circle(-18, 14, 34), Pen.Normal);
        page.Line(Ellipse(63, 14, 25, 32), Pen.Normal);
        page.Line("M16 10Q28 2 38 10M-52 12L-84 22", Pen.Normal);
    }

    /// <summary>A bushy moustache under the nose of a turned head.</summary>
    public static void TurnedMoustache(Page page) =>
        page.Draw("M62 60C64 76 46 80 34 70C22 80 2 76 0 62C14 64 22 56 34 60C44 52 58 52 62 60Z");

    /// <summary>Round spectacles over the eye of a head in profile, with the arm back to the ear.</summary>
    public static void Spectacles(Page page)
    {
        page.Line(Circle(54, 15, 34), Pen.Normal);
        page.Line("M20 10L-22 24", Pen.Normal);
    }

    /// <summary>A bushy moustache under the nose of a head in profile.</summary>
    public static void Moustache(Page page) =>
        page.Draw("M100 50C102 66 86 74 72 68C62 76 44 72 40 58C52 60 60 52 70 52C80 44 94 44 100 50Z");
}
