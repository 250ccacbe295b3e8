/*
 * Checks how brush strokes look, sound and undo. The constructor opens a fresh grid page with the
 * blue ThickLine brush for each test, which then sets the app's singletons through app.Call,
 * draws, and reads back pixels, undo steps or playing voices. Cells count in rows of 11 from the
 * bottom left, so 55 to 65 is the middle row and 60 the centre of the page.
 */
using System.Numerics;
using Lumesk.App;
using Lumesk.Desktop;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class BrushJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public BrushJourneys()
    {
        app.OpenGridPage();
        app.PickBrush(Blue);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_brush_leaves_a_dot_of_its_own_on_a_click()
    {
        var brushes = app.Call(() => Brush.All.Select(brush => brush.Name).ToList());
        app.Call(() => LineDrawer.Instance.LineThicknessPromilOffScreenHeight = 40);
        foreach (var (cell, brush) in brushes.Index())
        {
            app.Call(() => LineDrawer.Instance.SetMaterial(brush));
            app.Click(app.Cell(56 + cell));
        }

        var screen = app.Look();
        // Counts the dark pixels in a 60 by 60 square around a point. Points have y up and the
        // bitmap has y down, hence the subtraction from the height. Red below 128 tells blue ink
        // (0) from white paper (255).
        int InkAround(Vector2 point) => Enumerable.Range(0, 60 * 60)
            .Count(at => screen.GetPixel((int)point.X - 30 + at % 60, screen.Height - (int)point.Y - 30 + at / 60).Red < 128);
        var ink = brushes.Select((_, cell) => InkAround(app.Cell(56 + cell))).ToList();

        Assert.Equal(8, ink.Distinct().Count());
        // A disc of radius 24 covers about 1810 pixels, so the first brush must leave between 1750
        // and 1869.
        Assert.Equal(Math.PI * 24 * 24, ink[0], 60.0);
        Assert.All(ink, amount => Assert.InRange(amount, 150, ink[0]));
    }

    [Fact]
    public void A_long_stroke_is_unbroken_and_takes_several_undo_steps()
    {
        var (from, to) = (app.Cell(55), app.Cell(65));
        app.Drag([.. Enumerable.Range(0, 91).Select(step => Vector2.Lerp(from, to, step / 90f))]);

        var screen = app.Look();
        // A gap would show white paper, with red at 255.
        Assert.All(Enumerable.Range((int)from.X, (int)(to.X - from.X)),
            x => Assert.InRange(screen.GetPixel(x, screen.Height - (int)from.Y).Red, 0, 40));
        Assert.Equal(2, app.UndoSteps);

        // One undo takes back only the later part of the stroke: the start stays blue while the
        // end is white again.
        app.Undo();
        app.AssertColor(from, Blue);
        app.AssertColor(to, Color.White);
    }

    [Theory]
    [InlineData(MouseButton.Primary, true)]
    [InlineData(MouseButton.Secondary, false)]
    public void A_quick_short_stroke_is_a_line_unless_it_follows_two_fingers_at_once(MouseButton before, bool isLine)
    {
        app.Call(() => LineDrawer.Instance.LineThicknessPromilOffScreenHeight = 10);
        app.Drag(app.Cell(13), app.Cell(17), before);
        var (from, to) = (app.Cell(60) - new Vector2(22, 0), app.Cell(60) + new Vector2(22, 0));
        Assert.Equal(44, Vector2.Distance(from, to), 0.01);

        // No pause comes before this drag, as the case rests on it following the earlier one at
        // once.
        app.Drag(from, to);

        app.AssertColor(from, Blue);
        // This point is 33 units along the 44, past a dot left at the start, so blue here means a
        // line was drawn.
        app.AssertColor(Vector2.Lerp(from, to, 0.75f), isLine ? Blue : Color.White);
    }

    [Fact]
    public void A_line_that_goes_on_from_another_in_a_hairpin_turn_keeps_the_turn_round()
    {
        var (first, second) = app.Call(() => (
            Brush.Thick.NewLine("First", [new(0, 0), new(100, 0)], 20),
            Brush.Thick.NewLine("Second", [new(100, 0), new(0, 5)], 20)));
        app.Call(() =>
        {
            first.Rebuild();
            second.Continue(first);
            second.Rebuild();
        });

        // The second line's own points reach only x = 100; half the width of 20, kept round at the
        // turn, brings it to 110.
        Assert.True(second.Bounds.Max.X >= 110);
    }

    [Fact]
    public void A_cancelled_stroke_falls_silent()
    {
        // Other loops may be playing already, so the test compares counts instead of expecting one
        // or none.
        int Loops() => app.World.Mixer.Voices.Count(voice => voice is { Loops: true, IsPlaying: true });
        app.Call(() => SoundManager.Instance.ToggleSoundEffects(true));
        var before = Loops();
        app.Call(() => LineDrawer.Instance.DrawBegin(new Vector2(600, 800), 0));
        Assert.Equal(before + 1, Loops());

        app.Call(() => LineDrawer.Instance.CancelCurrentDrawingAction());
        Assert.Equal(before, Loops());
    }

    [Fact]
    public void The_eraser_draws_white_until_the_tool_changes()
    {
        app.Stroke(app.Cell(58), app.Cell(62), Blue);
        app.Call(() =>
        {
            LineDrawer.Instance.SetMaterial("stars");
            LineDrawer.Instance.EraserActivated = true;
        });
        app.Pause();
        app.Drag(app.Cell(49), app.Cell(71));
        app.AssertColor(app.Cell(60), Color.White);

        // Stroke picks ThickLine again but never clears EraserActivated, so red shows only if the
        // change of tool ends the erasing.
        app.Stroke(app.Cell(49), app.Cell(71), Red);
        app.AssertColor(app.Cell(60), Red);
    }
}
