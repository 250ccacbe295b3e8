/*
 * Checks the flattening of old undo steps: the 100th step turns the oldest 75 into a background
 * picture and leaves 25 that can be undone. The tests count their fills and strokes exactly to
 * reach that moment, so adding or removing one moves it. Colors captures the whole canvas before
 * and after, and AssertSame compares the captures byte by byte.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class FlatteningJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public FlatteningJourneys() => app.OpenGridPage();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Flattening_leaves_the_picture_as_it_was_and_the_newer_steps_undo()
    {
        // These are 73 fills, and with the stroke and the fill of cell 73 they make the 75 steps
        // that later become the background.
        FillCells(0, 73, Red);
        app.Stroke(app.Cell(0), app.Cell(4), Blue);
        app.Fill(app.Cell(73), Red);
        var after75 = Colors();
        // Cells 74 to 95 bring 22 steps more, so the fill of cell 30 and the second stroke end at
        // 99, one short of the flattening.
        FillCells(74, 96, Green);
        app.Pause();
        app.Pause();
        app.Fill(app.Cell(30), Blue);
        app.Stroke(app.Cell(110), app.Cell(114), Blue);
        var after99 = Colors();
        Assert.Equal(99, app.UndoSteps);

        app.Fill(app.Cell(100), Blue);
        Assert.Equal(25, app.UndoSteps);
        // The newest 25 steps are 24 fills and one stroke, and the stroke has no fill object.
        Assert.Equal(24, app.World.Scenes.FindTagged("FillObject").Count());
        app.Undo();
        AssertSame(after99, Colors());

        // Only 24 steps are left, so asking for 30 must stop at the background. That holds the
        // first 75 steps, which is why the canvas doesn't count as clear.
        app.Undo(30);
        AssertSame(after75, Colors());
        Assert.False(app.Call(() => DrawerMain.Instance.IsCanvasClear));
    }

    [Fact]
    public void A_stroke_that_is_under_way_when_the_picture_is_due_survives_whole()
    {
        FillCells(0, 74, Red);
        app.PickBrush(Blue);
        app.Pause();
        // After 74 fills this stroke is step 75, the last one to go into the background. It is
        // drawn out over 2.8 seconds, so that work on the background falls due while it is
        // unfinished. The 25 fills after it make 100.
        app.World.Input.Press(1, app.Cell(110));
        for (var cell = 110; cell <= 116; cell++)
        {
            app.World.Input.Move(1, app.Cell(cell));
            app.StepSeconds(0.4);
        }

        app.World.Input.Release(1, app.Cell(116));
        app.Pause();
        FillCells(74, 99, Green);

        Assert.Equal(25, app.UndoSteps);
        app.AssertColor(app.Cell(115), Blue);
    }

    [Fact]
    public void A_recolor_that_was_undone_does_not_come_back_with_the_background()
    {
        FillCells(0, 75, Red);
        app.Fill(app.Cell(5), Blue);
        // Gives the app time to prepare a background while cell 5 is still blue. After the undo,
        // 24 fills lead to 99 steps and the last one to 100, and cell 5 must come out red.
        app.StepSeconds(1.2);
        app.Undo();
        FillCells(75, 99, Green);
        app.StepSeconds(1.2);
        app.Fill(app.Cell(99), Green);

        Assert.Equal(25, app.UndoSteps);
        app.AssertColor(app.Cell(5), Red);
    }

    /// <summary>
    /// Differences of up to 2 per byte are let through as rounding, since flattened colors have
    /// been drawn twice.
    /// </summary>
    private static void AssertSame(byte[] expected, byte[] actual) =>
        Assert.Equal(0, expected.Zip(actual).Count(pair => Math.Abs(pair.First - pair.Second) > 2));

    /// <summary>
    /// The end is exclusive: (0, 73) fills cells 0 to 72, which is 73 steps.
    /// </summary>
    private void FillCells(int first, int end, Color color)
    {
        for (var cell = first; cell < end; cell++)
        {
            app.Fill(app.Cell(cell) + new Vector2(0, 20), color);
        }
    }

    /// <summary>
    /// Returns an array of its own, because the picture is disposed of when the call ends and the
    /// captures are compared later.
    /// </summary>
    private byte[] Colors() => app.Call(() =>
    {
        using var picture = SaveLoad.Instance.RenderCanvas(withLineArt: true, withStampsAndTexts: true);
        return picture.Bytes.ToArray();
    });
}
