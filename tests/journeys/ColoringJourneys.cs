/*
 * Plays coloring sessions on a canvas: filling, strokes, zooming and panning, touches that are cut
 * short, clearing, and leaving a page. The constructor opens the grid page for every test, and
 * xUnit makes a new instance per test case, so each has an app of its own. Input goes in through
 * the driver or as raw finger presses, and results come back as colors on the canvas, undo steps
 * or the state of the app's singletons. Time moves only when a test steps the app, which is why
 * waits are spelled out.
 */
using System.Numerics;
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using Popup;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class ColoringJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public ColoringJourneys() => app.OpenGridPage();

    /// <summary>
    /// Both flags are read in one call, so they belong to the same moment. A blank canvas gives
    /// (true, false).
    /// </summary>
    private (bool IsClear, bool IsUnsaved) State => app.Call(() => (DrawerMain.Instance.IsCanvasClear, DrawerMain.Instance.IsSaveNecessary));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Undo_walks_back_to_a_clear_canvas()
    {
        // The second point lies 25 units from the middle of the same cell, outside the stroke, so
        // it shows that the stroke covers the green fill without replacing it.
        var (cell, beside) = (app.Cell(60), app.Cell(60) + new Vector2(0, 25));
        app.Fill(cell, Red);
        app.Fill(cell, Green);
        app.Stroke(app.Cell(58), app.Cell(62), Blue);
        app.AssertColor(cell, Blue);
        app.AssertColor(beside, Green);
        Assert.Equal((false, true), State);

        foreach (var expected in new[] { Green, Red, Color.White })
        {
            app.Undo();
            app.AssertColor(cell, expected);
        }

        Assert.Equal((true, false), State);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_the_limits_and_fills_land_where_they_are_seen()
    {
        var cell = app.Cell(38);
        app.Wheel(cell, 4);
        Assert.InRange(app.Zoom, 1.3, 5);
        // A zoom about the pointer keeps what is under it in place, so the cell may move by at
        // most one unit here and two after the larger zoom.
        Assert.InRange(Vector2.Distance(cell, app.Cell(38)), 0, 1);

        // The zoom is at least 1.3 before this, so a sixfold pinch asks for 7.8 or more and has to
        // stop at the limit of 7.
        app.Pinch(cell, 6);
        Assert.InRange(app.Zoom, 6.8, 7);
        Assert.InRange(Vector2.Distance(cell, app.Cell(38)), 0, 2);
        Assert.Equal(0.76f, app.Call(() => CanvasBackground.Instance.CleanColoringPageRenderer.Material!.GetFloat("_Treshold")));

        app.Fill(cell, Red);
        // Shrinking to a twentieth would end far below 1, which is the lower limit. Back at 1 the
        // page lies as at the start, so the fill made under zoom must show at the cell's first
        // position.
        app.Pinch(new Vector2(200, 1200), 0.05f);
        app.Pause();
        Assert.Equal(1, app.Zoom);
        app.AssertColor(cell, Red);
        Assert.Equal(1, app.UndoSteps);
    }

    /// <summary>
    /// The page is enlarged first to give it room to move. The drag of 1000 units to the right then
    /// asks for more than that, and the page's left edge must stop at 0.
    /// </summary>
    [Fact]
    public void Dragging_the_fill_tool_pans_up_to_the_edge_of_the_page_and_fills_nothing()
    {
        app.Pinch(app.Cell(60), 1.5f);
        app.Drag(new Vector2(100, 800), new Vector2(1100, 800));
        app.Pause();

        Assert.Equal(0, app.Call(() => CanvasBackground.Instance.zoomContainer.WorldBounds.Min.X), 0.01);
        Assert.Equal(0, app.UndoSteps);
    }

    /// <summary>
    /// A second finger 0.1 seconds after the stroke's last move cancels the stroke, leaving no step
    /// and a white cell 59. After 0.4 seconds it comes too late, and the stroke stays as one step.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.4, 1)]
    public void Only_a_prompt_second_finger_turns_a_stroke_into_a_pinch(double delay, int strokes)
    {
        app.PickBrush(Blue);
        BeginStroke();
        app.StepSeconds(delay);
        app.World.Input.Press(2, app.Cell(90));
        app.Step(2);
        app.World.Input.Release(2, app.Cell(90));
        app.World.Input.Release(1, app.Cell(62));
        app.Step(4);

        Assert.Equal(strokes, app.UndoSteps);
        app.AssertColor(app.Cell(59), strokes == 0 ? Color.White : Blue);
    }

    [Fact]
    public void A_touch_that_a_popup_interrupts_leaves_nothing_for_the_next_one()
    {
        app.PickBrush(Blue);
        BeginStroke();
        app.Call(() => PopupController.Instance.OpenPopup(PopupType.ClearDrawing));
        app.Pause();
        // The finger lifts while the popup is open, so the canvas may not see the release. The
        // interrupted stroke must neither be kept nor be joined to the later click on cell 100,
        // which has to be the one step there is.
        app.World.Input.Release(1, app.Cell(62));
        app.Step(2);
        app.Call(PopupController.CloseAll);
        app.Pause();
        app.Click(app.Cell(100));

        app.AssertColor(app.Cell(100), Blue);
        app.AssertColor(app.Cell(59), Color.White);
        Assert.Equal(1, app.UndoSteps);
    }

    [Fact]
    public void A_confirmed_clear_forgets_what_was_colored()
    {
        app.Fill(app.Cell(60), Red);
        app.Call(() => DrawerMain.Instance.askClear());
        app.Pause();
        app.Call(() => PopupController.Instance.ConfirmAndClose());
        app.Pause();

        app.AssertColor(app.Cell(60), Color.White);
        Assert.Equal((true, false), State);
        // White pixels alone don't prove a clear: the saved record also holds the marked areas and
        // a color id per pixel, and leftovers there would count areas or pick colors that are
        // gone.
        app.Call(() =>
        {
            var record = Coloring.Instance.CurrentDrawing!.CurrentDrawinSaveData;
            Assert.Empty(record.AreasMarkedAsColoredPixelIDs!);
            Assert.All(record.EyeDropperColorIdsPerPixel!.Cast<byte>(), id => Assert.Equal(0, id));
        });
        app.Fill(app.Cell(60), Green);
        app.Pause();
        app.AssertColor(app.Cell(60), Green);
    }

    [Fact]
    public void Coming_home_puts_the_drawing_away_but_never_one_that_was_opened_meanwhile()
    {
        GoHome();
        app.OpenPage(GridPage);
        app.Fill(app.Cell(60), Red);
        // Going home puts the drawing away with a delay. The new page is opened within it and even
        // moves on to another screen, and must still be whole once 2.5 seconds have passed; the
        // second half shows that this is long enough for a drawing that was really left.
        app.Call(() => WindowManager.Instance.CurrentScreenName = WindowManager.ScreenName.PostProcessing);
        app.StepSeconds(2.5);
        app.AssertColor(app.Cell(60), Red);

        GoHome();
        app.StepSeconds(2.5);
        Assert.Equal(0, app.UndoSteps);
        Assert.True(app.Call(() => CanvasBackground.Instance.CleanColoringPageSprite is null));
    }

    [Fact]
    public void A_page_that_was_left_lets_its_pictures_and_masks_go_once_saved_and_out_of_view_and_opens_again_as_it_was()
    {
        GoHome();
        app.OpenPage(CatalogueVerbs.Lion);
        app.Fill(CatalogueVerbs.LeftRay, Red);
        GoHome();

        // The home screen fades in over the page, which must stay whole until it has gone from view.
        app.Step(2);
        Assert.False(app.Call(() => CanvasBackground.Instance.CleanColoringPageSprite is null));
        app.StepSeconds(0.5);
        // The pictures are needed until the drawing is saved, so the pending saves are finished
        // first, and the short step after them lets the release happen.
        app.Call(() => SaveLoad.Instance.FinishPendingSaves());
        app.StepSeconds(0.1);
        app.Call(() =>
        {
            var drawing = Coloring.Instance.CurrentDrawing!;
            Assert.Equal(
                (true, true, true, true, true, 0),
                (CanvasBackground.Instance.CleanColoringPageSprite is null, CanvasBackground.Instance.BackgroundImage.Texture is null,
                    Coloring.Instance.BoolReadingColor is null, drawing.ScreenshotCleanColoring is null, drawing.ScreenshotFullColoring is null,
                    DrawerMain.Instance.UndoStack.Count));
        });

        app.OpenNewestDrawing();
        app.AssertColor(CatalogueVerbs.LeftRay, Red);
        // A new fill needs the masks that were let go, so it shows that opening the drawing has
        // built them again.
        app.Fill(CatalogueVerbs.RightRay, Green);
        app.AssertColor(CatalogueVerbs.RightRay, Green);
    }

    private void GoHome() => app.Call(() => WindowManager.Instance.GotoIndexScreen());

    /// <summary>
    /// Leaves finger 1 down on cell 62 after one frame per cell, so the caller decides how the
    /// stroke ends and must release that finger.
    /// </summary>
    private void BeginStroke()
    {
        app.World.Input.Press(1, app.Cell(58));
        for (var cell = 58; cell <= 62; cell++)
        {
            app.World.Input.Move(1, app.Cell(cell));
            app.Step();
        }
    }
}
