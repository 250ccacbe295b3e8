/*
 * Draws sample figures of differing build, view and hair and checks that each comes out as one
 * connected piece. The keys of Figures are the test cases; each figure is drawn on a fresh page,
 * which becomes ink and then an area map, and Islands counts the connected groups of pixels whose
 * map value is not 0.
 */
using Lumesk.Art.Pages;
using Lumesk.Art.Pages.Figures;

namespace Lumesk.Tests.Art;

public class FigureTests
{
    private static readonly Dictionary<string, Person> Figures = new()
    {
        ["a grown-up with long hair"] = new() { Build = Build.Grown, Jaw = Jaw.Long, Hair = Hair.Long, Fringe = Fringe.Curtain },
        ["a toddler with puffs"] = new() { Build = Build.Little, Jaw = Jaw.Round, Hair = Hair.Puffs, Fringe = Fringe.Curly, Eyes = Eyes.Dot },
        ["a teen with a plait"] =
            new() { Build = Build.Teen, View = View.ThreeQuarter, Jaw = Jaw.Pointed, Fringe = Fringe.Turned, Hat = Hair.SideBraid },
        ["a sturdy mermaid"] = new() { Build = Build.Sturdy, Fringe = Fringe.Pixie, Eyes = Eyes.Lidded, Tail = new("M0 100C0 200 40 260 120 280") },
        ["a profile with loose hair"] = new() { View = View.Profile, Fringe = Fringe.ProfileSoft, Hair = Hair.Cascade },
        ["a swimmer with flowing hair"] = new()
        {
            View = View.Profile,
            Fringe = Fringe.ProfileSwept,
            Hair = Hair.None,
            Tilt = -22,
            Tail = new("M-87 50C-160 90-230 110-300 96"),
        },
        ["a dancer with a bun"] = new() { Build = Build.Teen, View = View.Profile, Fringe = Fringe.Profile, Hair = Hair.Chignon },
    };

    public static TheoryData<string> Names => [.. Figures.Keys];

    // A part drawn in the wrong place, such as a bun, a plait or a head that floats free of the rest, is an island of its own.
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryBuildAndHairstyleHoldsTogether(string name)
    {
        var page = new Page();
        Figures[name].DrawOn(page, Page.Middle, 420, 1.1f);
        var map = new AreaMap(new LineArt(page).Ink);

        Assert.Equal(1, Islands(pixel => map[pixel] != 0));
    }

    /// <summary>
    /// Counts by flood fill: a figure pixel not yet seen starts an island, and all that can be
    /// reached from it is marked before the scan goes on. Pixels that touch only at a corner are
    /// not joined, and a page without figure pixels gives 0.
    /// </summary>
    private static int Islands(Func<int, bool> isFigure)
    {
        var seen = new bool[Page.Size * Page.Size];
        var islands = 0;
        var pending = new Stack<int>();
        for (var start = 0; start < seen.Length; start++)
        {
            if (seen[start] || !isFigure(start))
            {
                continue;
            }

            islands++;
            seen[start] = true;
            pending.Push(start);
            while (pending.TryPop(out var pixel))
            {
                var x = pixel % Page.Size;
                // A step left from column 0 would land at the end of the row above, so steps past
                // either end of a row become -1, which the range check drops along with steps off
                // the top and bottom.
                foreach (var next in (int[])[x > 0 ? pixel - 1 : -1, x < Page.Size - 1 ? pixel + 1 : -1, pixel - Page.Size, pixel + Page.Size])
                {
                    if (next >= 0 && next < seen.Length && !seen[next] && isFigure(next))
                    {
                        // Marked when pushed rather than when popped, so no pixel is on the stack
                        // twice.
                        seen[next] = true;
                        pending.Push(next);
                    }
                }
            }
        }

        return islands;
    }
}
