/*
 * Checks how SnapGrid searches from a point for a drawn line and how it forgets strokes. xUnit
 * builds a new instance for each case, so each starts with an empty grid.
 */
using System.Numerics;
using Lumesk.Mandala;

namespace Lumesk.Tests.Mandala;

public sealed class SnapGridTests
{
    private const int Distance = 15;

    private readonly SnapGrid grid = new(200, 200);

    /// <summary>
    /// Forwards 14 steps and one probe reach 115. Backwards there is no such probe, so 86 is found
    /// and 85 is not.
    /// </summary>
    [Theory]
    [InlineData(100, 114, 114)]
    [InlineData(100, 115, 115)] // the probe beside the last step
    [InlineData(100, 116, null)]
    [InlineData(100, 86, 86)]
    [InlineData(100, 85, null)]
    [InlineData(190, 197, null)] // too near the edge
    public void A_line_is_found_only_within_reach(int from, int line, int? found)
    {
        AddUpright(line, stroke: 1);
        Assert.Equal(found, SearchRight(from));
    }

    /// <summary>
    /// 104 is seen by the third step's probe, before that step looks back at 97. 105 needs a fourth
    /// step, so 97 wins.
    /// </summary>
    [Theory]
    [InlineData(103, 103)]
    [InlineData(104, 104)] // the probe beside the third step forwards
    [InlineData(105, 97)]
    public void At_each_step_forwards_comes_before_backwards(int ahead, int found)
    {
        AddUpright(97, stroke: 1);
        AddUpright(ahead, stroke: 2);
        Assert.Equal(found, SearchRight(100));
    }

    [Fact]
    public void A_diagonal_search_does_not_slip_through_a_diagonal_line()
    {
        // The line follows x + y = 201, so (100, 100) and (101, 101) lie on either side of it.
        grid.AddSegment(new Vector2(50, 151), new Vector2(151, 50), stroke: 1);
        Assert.NotNull(grid.Search(new Vector2(95, 95), Vector2.One, Distance));
        // The line passes right beside this point, but a zero direction finds nothing.
        Assert.Null(grid.Search(new Vector2(100, 100), Vector2.Zero, Distance));
    }

    [Fact]
    public void Removing_a_stroke_frees_only_the_cells_it_was_the_first_to_set()
    {
        AddUpright(105, stroke: 1);
        AddUpright(105, stroke: 2);
        grid.RemoveStroke(2);
        Assert.Equal(105, SearchRight(100));
        grid.RemoveStroke(1);
        Assert.Null(SearchRight(100));
    }

    private void AddUpright(int x, int stroke) => grid.AddSegment(new Vector2(x, -50), new Vector2(x, 250), stroke);

    private int? SearchRight(int x) => (int?)grid.Search(new Vector2(x, 100), Vector2.UnitX, Distance)?.X;
}
