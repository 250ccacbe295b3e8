/*
 * Drives the finishing screen, where overlay, line style and color, filter, vignette and frame are
 * laid over a drawing. Each test starts on a colored grid page, opens the screen with Finish,
 * clicks choices by name and then compares pixels, the stored choices or the export. The effects
 * are kept as data beside the drawing, so several tests reopen it to check that its colors stay
 * plain while the choices return.
 */
using System.Numerics;
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Finishing;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;
using VazovorGUI;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class FinishingJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    /// <summary>
    /// xUnit builds a new instance for each case, so each gets its own app and a freshly colored
    /// grid. The tests rely on cell 60 being red and cell 0 white.
    /// </summary>
    public FinishingJourneys() => app.ColorGridPage();

    /// <summary>
    /// Needs a drawing on the canvas, so it has to be read before a restart.
    /// </summary>
    private string Name => app.Call(() => Coloring.Instance.CurrentDrawing!.ColoringPage!.Name);

    /// <summary>
    /// Puts the choices in a fixed order, parted by spaces, so a test can compare them all or match
    /// just one end. After two clicks on the snow overlay and one on fat lines, for example, it
    /// starts with "snow 1 FAT".
    /// </summary>
    private string Choices => app.Call(() => PostProcessManager.Instance.CurrentPostProcessData is var data
        ? $"{data.CurrentEffectData.OverlayId} {data.CurrentEffectData.CropType} {data.CurrentOutlineData.Style} {data.CurrentOutlineData.Color} "
            + $"{data.CurrentColorFilterData.LUTId} {data.CurrentVignetteData.Strength} {data.FrameIndex}"
        : "");

    /// <summary>Whether the stage still has the page's line art, and the session its line mask.</summary>
    private (bool, bool) PageHeld => app.Call(() => (CanvasBackground.Instance.CleanColoringPageSprite is not null, Coloring.Instance.BoolReadingColor is not null));

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_export_matches_the_preview_whatever_the_zoom_and_the_color_layer_stays_clean()
    {
        app.PlaceStamp();
        app.Pause();
        // Zooming in first means that a zoom carried over into the export would show as a
        // difference from the preview.
        app.Wheel(app.Cell(30), 6);
        app.Finish();
        app.Choose("Overlay-hearts", "FinishLines", "Lines-SHADOW", "LineColor-1F62C9", "FinishFilters", "Filter-swap", "FinishFrame", "FinishFrame");
        app.SetVignette(0.8f);
        app.Click("FinishContinue");

        // This filter turns the hues round, so a second pass over any part would show.
        Assert.InRange(app.DifferenceFromScreen(app.Export("FinishPPGeneralButton")), 0, 14);
        // Cell 60 is red on the canvas, and the swap filter turns it green. The wide tolerance
        // leaves room for the overlay and the vignette above it.
        app.AssertColor(app.Cell(60), new Color(0, 1, 0), tolerance: 110);
        // The events come in their own order, with the filter before the line style, and not in
        // the order of the clicks.
        Assert.Equal(
            ["hearts", "swap", "SHADOW", "True"],
            app.Events("PP_UsedFinalEffects").Select(sent => (string?)sent.AsObject().Last().Value));

        Reopen();
        app.AssertColor(app.Cell(60), Red);
        app.AssertColor(app.Cell(0), Color.White);
    }

    [Fact]
    public void Every_choice_returns_after_the_window_was_closed_on_the_finishing_screen()
    {
        app.Finish();
        // Clicking the same overlay twice moves its crop type from -1, the value of an untouched
        // drawing, to 1.
        app.Choose("Overlay-snow", "Overlay-snow", "FinishLines", "Lines-FAT", "LineColor-D8324F", "FinishFilters", "Filter-sepia");
        app.Choose("FinishFrame", "FinishFrame", "FinishFrame");
        app.SetVignette(-0.6f);
        var (choices, spots) = (Choices, new[] { app.Cell(0), app.Cell(60), app.Cell(55) - new Vector2(100, 0) });
        var colors = spots.Select(app.Pixel).ToList();
        Assert.StartsWith("snow 1 FAT", choices);

        // Done is not clicked, so closing the app on this screen has to save the choices.
        Reopen();
        app.Finish();

        Assert.Equal(choices, Choices);
        Assert.Equal(colors, spots.Select(app.Pixel));
        Assert.True(app.CanClick("Overlay-snow") && app.IsShown("Overlay-snow/Highlight"));
    }

    // The strip is scrolled by the button's position, which is its middle. Near the strip's end it goes only as far as its end.
    [Theory]
    [InlineData("hearts", 57)]
    [InlineData("meadow", null)]
    public void After_a_restart_the_chosen_overlay_is_highlighted_and_scrolled_into_view(string overlay, int? middleFromLeft)
    {
        app.Finish();
        app.Choose($"Overlay-{overlay}", "FinishContinue", "FinishDone");
        app.StepSeconds(0.4);
        Reopen();
        app.Finish();

        var button = app.Find($"Overlay-{overlay}");
        var (middle, strip, isAtEnd) = app.Call(() =>
        {
            var view = button.GetAbove<ScrollView>()!;
            // World units for one unit of the view's own layout, which makes the measured middle
            // independent of the window's scale. With a view 500 units wide that covers 1000 in
            // the world, this is 2, and a button 114 to the right of the edge has its middle at
            // 57.
            var unit = view.Node.WorldBounds.Width / view.Node.Size.X;
            var (left, right) = (view.Node.WorldBounds.Min.X, view.Node.WorldBounds.Max.X);
            return ((button.WorldBounds.Center.X - left) / unit, (left, right), view.Progress == 1);
        });
        Assert.True(app.IsShown($"Overlay-{overlay}/Highlight") && app.CanClick($"Overlay-{overlay}"));
        Assert.InRange(app.Call(() => button.WorldBounds.Min.X), strip.left, strip.right);
        Assert.InRange(app.Call(() => button.WorldBounds.Max.X), strip.left, strip.right);
        // Without an expected middle, the overlay lies too near the end of the strip to be
        // scrolled to 57, so the strip must stand at its end with the button further right.
        if (middleFromLeft is { } expected)
        {
            Assert.Equal(expected, middle, 0.5);
        }
        else
        {
            Assert.True(isAtEnd && middle > 57);
        }
    }

    [Fact]
    public void A_line_color_replaces_black_and_styles_and_colors_leave_each_other_alone()
    {
        app.Finish();
        // Halfway between two neighbouring cells runs the line that parts them.
        var line = (app.Cell(0) + app.Cell(1)) / 2;
        app.Choose("FinishLines", "LineColor-23874B");
        app.AssertColor(line, Color.Hex(0x23874B));

        app.Click("Lines-FAT");
        // Three pixels beside the middle is covered by the fat style. The same spot is read after
        // the next color is chosen, which shows that the style outlives a change of color.
        app.AssertColor(line + new Vector2(3, 0), Color.Hex(0x23874B), tolerance: 30);
        app.Click("LineColor-D8324F");
        app.AssertColor(line + new Vector2(3, 0), Color.Hex(0xD8324F), tolerance: 30);

        // The picker opens on blue, since no hue would change black.
        app.Use("LineColorCustom", "MixerOk");
        app.AssertColor(line, Blue);
        // The mixer has just chosen a color for the lines, which must not become the color to draw
        // with.
        Assert.Equal(Red, app.CurrentColor);

        app.Click("LinesReset");
        app.AssertColor(line, Color.Black);
        // White this close to the line shows that the reset took back the fat style as well as the
        // color.
        app.AssertColor(line + new Vector2(4, 0), Color.White);
    }

    // The frame that opens the screen photographs the drawing and builds the screen, which on a slow machine takes a good part
    // of a second before the next frame begins.
    [Fact]
    public void The_zoom_to_the_finishing_screen_goes_on_smoothly_after_a_long_first_frame()
    {
        var done = app.Call(() => app.Find("DrawingDone").WorldBounds.Center);
        app.World.Input.Press(1, done);
        app.Step();
        app.World.Input.Release(1, done);
        app.StepUntil(() => WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.PostProcessing);
        // Moves the clock without running a frame, so the next step sees 0.4 seconds pass at once,
        // as after a slow opening frame.
        app.Time.Advance(TimeSpan.FromSeconds(0.4));
        app.Step();
        var afterLongFrame = app.Zoom;
        app.Step();

        // The zoom must have begun in the long frame without having used it up: it is below 1
        // already and still changes in the next frame.
        Assert.True(afterLongFrame < 0.99f);
        Assert.NotEqual(afterLongFrame, app.Zoom);
        app.StepSeconds(0.5);
        Assert.Equal(ZoomController.SMALL_FACTOR, app.Zoom, 0.001f);
    }

    [Fact]
    public void A_page_left_for_the_finishing_screen_is_held_until_that_screen_has_closed()
    {
        app.Finish();
        // Time passes and the pending saves are finished first, so a page released by either would
        // be noticed here.
        app.StepSeconds(4);
        app.Call(() => SaveLoad.Instance.FinishPendingSaves());
        app.StepSeconds(0.1);
        Assert.Equal((true, true), PageHeld);
        app.Choose("FinishContinue", "FinishDone");

        // The finishing screen fades out over the home screen, still showing the drawing.
        app.Step(2);
        Assert.Equal((true, true), PageHeld);
        app.StepSeconds(2);
        app.Call(() => SaveLoad.Instance.FinishPendingSaves());
        app.StepSeconds(0.1);
        Assert.Equal((false, false), PageHeld);
    }

    [Fact]
    public void Back_from_the_effects_returns_to_the_plain_drawing_without_saving()
    {
        app.Finish();
        app.Choose("Overlay-sunburst", "FinishFrame");
        app.Back();
        app.Pause();

        var name = Name;
        app.AssertColor(app.Cell(0), Color.White);
        app.AssertColor(app.Cell(60), Red);
        Assert.Equal(1, app.Zoom);
        // The record on disk has to be readable and free of effects, while the canvas still
        // reports something to save.
        Assert.True(app.Call(() => DrawerMain.Instance.IsSaveNecessary && SaveLoad.ReadDrawingRecord(name, out _)!.CurrentPostProcessData is null));
    }

    [Fact]
    public void After_Done_the_next_drawing_starts_afresh_and_Continue_waits_for_its_preview()
    {
        app.Finish();
        app.Choose("Overlay-sky", "FinishFrame", "FinishContinue", "FinishDone");
        app.StepSeconds(0.4);
        app.Click("HomeBlank");
        app.Pause();
        app.Stroke(new Vector2(400, 900), new Vector2(800, 900), Blue);

        app.Call(() => WindowManager.Instance.SwitchToPage(WindowManager.ScreenType.PostProcessing));
        // Asks to continue right after the switch, before the preview is shown. The request must
        // be dropped, so the share panel stays hidden even after the wait.
        app.Call(() => PostProcessView.Instance.BtnNext());
        app.StepSeconds(2.5);

        Assert.False(app.IsShown("SharePanel") || app.IsShown("FinishLines"));
        Assert.True(app.Call(() => PostProcessPreviewManager.Instance.IsShown && PostProcessView.Instance.ContinueButtonIsAllowedForUse));
        // Nothing of the sky overlay or the frame remains: crop type -1, the default line style,
        // vignette strength 1 and frame 0.
        Assert.Matches("^ -1 DEFAULT .* 1 0$", Choices);
    }

    [Fact]
    public void Names_and_numbers_in_a_record_that_mean_nothing_show_no_effect()
    {
        // The values go straight into the drawing's data before the screen opens, as if read from
        // a record: names that match no effect, numbers out of range and a strength that is not a
        // number.
        app.Call(() =>
        {
            Coloring.Instance.CurrentDrawing!.CurrentDrawinSaveData.CurrentPostProcessData = new()
            {
                CurrentEffectData = { OverlayId = "Thumbs/sky", CropType = 99 },
                CurrentColorFilterData = { LUTId = "../sky" },
                CurrentOutlineData = { Effect = 17 },
                CurrentVignetteData = { Strength = float.NaN },
                FrameIndex = -3,
            };
        });
        app.Finish();

        app.AssertColor(app.Cell(0), Color.White);
        app.AssertColor(app.Cell(60), Red);
        app.Click("FinishFrame");
        // One click leads from -3 to frame 1, so the meaningless number was taken as 0, no frame,
        // and not counted up from.
        Assert.EndsWith(" 1", Choices);
    }

    private void Reopen()
    {
        // The name is taken first because the restart closes the canvas it is read from. That
        // close also saves, and the drawing is then opened again from its files.
        var name = Name;
        app.Restart();
        app.OpenPage(name, ColoringPageTypes.LoadedColoringPage);
        app.Pause();
    }
}
