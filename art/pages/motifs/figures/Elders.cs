using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>What makes a grandma or a grandpa of a head in profile: spectacles, a moustache, and a bald crown with a rim of hair.</summary>
public static class Elders
{
    /// <summary>A bald crown: the hair is only a rim round the back of the head, from temple to nape.</summary>
    public static readonly Fringe BaldRim = new(
        "M-2 6C-40-26-100-20-114 22C-120 54-102 80-66 92Q-70 66-56 58Q-60 40-54 20Q-24 2-2 6Z",
        "M-54 20Q-84 10-104 30");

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
