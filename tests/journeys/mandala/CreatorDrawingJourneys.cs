/*
 * Draws in the mandala creator with the pointer and reads the result back from screen pixels. Each
 * test gets its own app, opened with five segments, and gives its points in canvas pixels from the
 * centre; OnScreen converts them at the current zoom. Strokes go through Trace or TraceLine, and
 * HasInk or InkedTurns then tells where lines are. IsReady asks the creator itself whether there
 * is something to color, so pixels and state are checked apart.
 */
using System.Numerics;
using Lumesk.Harness;
using Lumesk.Mandala;
using static Lumesk.Tests.Journeys.CreatorVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class CreatorDrawingJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public CreatorDrawingJourneys() => app.OpenCreator(segments: 5);

    private bool IsReady => app.Call(() => MandalaCreator.Instance.IsMandalaAvailableForColoring);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The points lie on what a drag from (300, 0) to (380, 60) draws. Shapes grow around the start
    /// with half-sizes 80 and 60: for the diamond, (260, -30) gives 40/80 + 30/60 = 1, which is on
    /// its edge.
    /// </summary>
    [Theory]
    [InlineData("Mirrored", 340, -30)]
    [InlineData("Freehand", 340, 30)]
    [InlineData("Straight", 340, 30)]
    [InlineData("Ellipse", 356, 42)]
    [InlineData("Diamond", 260, -30)]
    [InlineData("Triangle", 300, -60)]
    public void Each_tool_draws_a_copy_in_every_segment_and_one_undo_takes_them_all(string tool, int x, int y)
    {
        var onLine = new Vector2(x, y);
        Pick(tool);
        app.TraceLine(new(300, 0), new(380, 60));
        // Changing the count after the stroke must leave its five copies alone; only the next dot
        // gets two.
        app.SetSegments(2);
        Assert.Equal([0, 72, 144, 216, 288], InkedTurns(onLine));

        app.Trace(new Vector2(100, 0));
        Assert.Equal([0, 180], InkedTurns(new(100, 0)));

        app.Undo();
        Assert.True(IsReady && app.HasInk(onLine) && !app.HasInk(new(100, 0)));
        app.Undo();
        Assert.Empty(InkedTurns(onLine));
        Assert.False(IsReady);
    }

    [Fact]
    public void A_stroke_drawn_while_zoomed_lies_under_the_pointer_and_keeps_its_place_and_width()
    {
        var middle = new Vector2(260, 100);
        app.Wheel(app.OnScreen(middle), 6);
        app.Pause();
        Assert.True(app.Zoom > 2);
        app.TraceLine(middle - new Vector2(40, 0), middle + new Vector2(40, 0));
        Assert.True(app.HasInk(middle));

        app.Wheel(app.OnScreen(middle), -20);
        app.Pause();
        Assert.Equal([0, 72, 144, 216, 288], InkedTurns(middle));
        // Samples 21 points, one canvas pixel apart, across the stroke. Five or six with ink mean
        // that the zoom did not change its width.
        Assert.InRange(Enumerable.Range(-10, 21).Count(y => app.HasInk(middle + new Vector2(0, y))), 5, 6);
    }

    [Theory]
    [InlineData("Straight")]
    [InlineData("Freehand")]
    public void Ends_snap_to_a_line_within_reach_unless_it_was_undone(string tool)
    {
        Pick("Straight");
        app.TraceLine(new(400, -100), new(400, 100));
        Pick(tool);
        app.TraceLine(new(250, 60), new(390, 60));
        app.TraceLine(new(390, 20), new(250, 20));
        app.TraceLine(new(250, -20), new(384, -20));
        // Ink at x = 395 shows that the gap to the line at 400 was closed. An end and a start at
        // 390 snap; an end at 384 is too far away.
        Assert.Equal([true, true, false], new[] { 60, 20, -20 }.Select(y => app.HasInk(new(395, y))));

        // Four steps take back the three strokes and the line itself, so the same stroke has
        // nothing left to snap to.
        app.Undo(4);
        app.TraceLine(new(250, 60), new(390, 60));
        Assert.False(app.HasInk(new(395, 60)));
    }

    [Fact]
    public void A_mirrored_stroke_from_the_very_centre_is_mirrored_in_the_vertical()
    {
        app.SetSegments(1);
        app.TraceLine(Vector2.Zero, new(200, 100));
        Assert.True(app.HasInk(new(100, 50)) && app.HasInk(new(-100, 50)));
    }

    [Fact]
    public void A_long_stroke_is_undone_in_pieces_and_is_not_torn_where_they_meet()
    {
        app.SetSegments(1);
        Pick("Straight");

        // Either side of where the stroke is split, for its pieces to snap to if they would.
        app.TraceLine(Polar(350, 150), Polar(450, 150));
        app.TraceLine(Polar(350, 152.5f), Polar(450, 152.5f));
        Pick("Mirrored");
        app.Trace(Enumerable.Range(0, 171).Select(degrees => Polar(400, degrees)));
        // Quarter degrees from -680 to 680 cover -170 to 170 degrees, the stroke and its mirror
        // image, finely enough to find a tear.
        Assert.All(Enumerable.Range(-680, 1361), quarter => Assert.True(app.HasInk(Polar(400, quarter / 4f))));

        app.Undo();
        // One undo takes only the last piece on both sides: 140 degrees keeps its ink, 165 loses
        // it.
        Assert.Equal([false, true, true, false], new[] { -165, -140, 140, 165 }.Select(degrees => app.HasInk(Polar(400, degrees))));
    }

    [Fact]
    public void A_stroke_cut_short_by_a_pinch_leaves_nothing_and_the_tool_draws_on()
    {
        var (first, second) = (app.OnScreen(new(300, 0)), app.OnScreen(new(-100, 0)));
        app.World.Input.Press(1, first - new Vector2(60, 0));
        // The steps let the stroke get under way before the second finger lands.
        app.Step();
        app.World.Input.Move(1, first);
        app.Step();
        app.World.Input.Press(2, second);
        app.Step(2);
        app.World.Input.Release(1, first);
        app.World.Input.Release(2, second);
        app.Pause();
        // Pure white is asked for because HasInk would overlook a faint remainder.
        app.AssertColor(app.OnScreen(new(270, 0)), Lumesk.Runtime.Color.White);
        Assert.False(IsReady);

        app.Undo();
        app.TraceLine(new(200, 0), new(300, 0));
        Assert.Equal([0, 72, 144, 216, 288], InkedTurns(new(250, 0)));
    }

    [Fact]
    public void Undoing_further_back_than_the_kept_pictures_shows_what_is_left()
    {
        var dots = Enumerable.Range(1, 8).Select(step => new Vector2(step * 50, 0)).ToList();
        foreach (var dot in dots)
        {
            app.Trace(dot);
            Assert.True(app.HasInk(dot));
        }

        for (var left = dots.Count - 1; left >= 0; left--)
        {
            app.Undo();
            // FindAll keeps the order, so after each undo exactly the earliest dots must remain,
            // down to none.
            Assert.Equal(dots[..left], dots.FindAll(dot => app.HasInk(dot)));
        }
    }

    [Fact]
    public void Clearing_leaves_no_lines_and_nothing_to_snap_to()
    {
        app.TraceLine(new(400, -100), new(400, 100));
        app.Click("CreatorClear");
        app.Click("ClearYes");
        app.Pause();
        Assert.False(IsReady || app.IsShown("DrawingDone"));

        app.TraceLine(new(250, 0), new(390, 0));
        // Ink at 300 proves the new stroke was drawn; ink at 398 would mean it had snapped to the
        // cleared line.
        Assert.Equal((true, false), (app.HasInk(new(300, 0)), app.HasInk(new(398, 0))));
    }

    /// <summary>
    /// Steps of 36 degrees hit the copies of both five segments (72) and two (180), and also the
    /// gaps between them.
    /// </summary>
    private List<int> InkedTurns(Vector2 point) =>
        [.. Enumerable.Range(0, 10).Select(step => step * 36).Where(degrees => app.HasInk(Turned(point, degrees)))];

    private void Pick(string tool) => app.Click($"Creator{tool}");
}
