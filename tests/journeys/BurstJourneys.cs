/*
 * Checks that surplus clicks, or a finger still held down, do nothing to the screen or popup that
 * appears under them. Each test starts its own app, brings up a control, and sends a burst to the
 * point where that control lies. It then steps the app on, so that late clicks can take effect,
 * and checks that the new screen, its popups, settings and undo steps are as one click would leave
 * them.
 */
using System.Numerics;
using Lumesk.App;
using Lumesk.Desktop;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Popup;
using static Lumesk.App.WindowManager;

namespace Lumesk.Tests.Journeys;

/// <summary>A child clicks five times where one click would do, and only the first click counts once the screen has changed.</summary>
public sealed class BurstJourneys : IDisposable
{
    private static readonly TimeSpan Hammering = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Not started in a constructor, because the advert test needs other options; each test must
    /// assign it first.
    /// </summary>
    private AppDriver app = null!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_burst_on_the_blank_page_card_opens_a_blank_page_that_stays_blank()
    {
        app = AppDriver.Start();

        app.Burst(app.CenterOf(app.Find("HomeBlank")), 6, Hammering);
        app.StepUntil(() => WindowManager.Instance.ActiveScreen == ScreenType.canvas && !Coloring.Instance.BusyLoadingColoringPage);
        // The page is ready by now, but clicks of the burst may still be waiting; this second
        // gives them time to do harm before the checks.
        app.StepSeconds(1);

        Assert.Equal((0, false), (app.UndoSteps, app.Call(() => DrawerMain.Instance.IsSaveNecessary)));
        Assert.False(app.IsShown("DrawingDone"));
        app.Click("DrawingHome");
        app.StepUntil(() => WindowManager.Instance.ActiveScreen == ScreenType.index);
        // Going home from an untouched page must not bring up a popup, not even one that is still
        // opening.
        Assert.Equal(PopupType.none, app.Call(() => PopupController.Instance.popupView.OpenOrOpeningPopup));
    }

    [Fact]
    public void A_burst_on_a_popups_button_leaves_the_popup_that_opens_in_its_place_alone()
    {
        app = AppDriver.Start();
        app.Click("HomeSettings");
        app.StepUntil(() => OpenPopup == PopupType.GeneralSettingsPopup);

        // On a slow machine each of the three frames of a click takes longer, and the clicks wait longer for their turn.
        app.Call(() => Clock.TargetFrameRate = 20);
        // At 20 frames a second a frame lasts 50 ms, so eight clicks of three frames each need
        // about 1.2 seconds, long enough to run on into the next popup.
        app.Burst(app.CenterOf(app.Find("SoundSettings")), 8, TimeSpan.FromMilliseconds(15));
        app.StepUntil(() => OpenPopup == PopupType.SoundSettingsPopup);

        Assert.True(app.Call(() => SoundManager.Instance.GetSoundEffectsAllowed()));
        // "None" is also the fallback, so a setting that was never written passes too; only music
        // picked by a stray click fails.
        Assert.Equal("None", app.Call(() => Preferences.GetString(SoundManager.STRING_SELECTED_MUSIC, "None")));
    }

    [Fact]
    public void A_burst_begun_while_a_popup_goes_does_not_reach_the_screen_it_uncovers()
    {
        app = AppDriver.Start();
        // Looked up while the card is in view, before the popup covers it.
        var blankCard = app.CenterOf(app.Find("HomeBlank"));
        app.Click("HomeSettings");
        app.StepUntil(() => OpenPopup == PopupType.GeneralSettingsPopup);

        app.World.Input.Back();
        // Three frames let the closing begin, so that the burst starts while the popup is still on
        // its way out.
        app.Step(3);
        app.Burst(blankCard, 8, TimeSpan.FromMilliseconds(60));
        app.StepSeconds(1);

        Assert.Equal(ScreenType.index, app.Call(() => WindowManager.Instance.ActiveScreen));
    }

    [Fact]
    public void A_burst_on_an_adverts_close_button_leaves_the_screen_behind_alone()
    {
        app = AppDriver.Start(AdvertVerbs.Publisher("\"interstitial_mode_new\": \"SwitchDrawing\""));
        app.AwaitAdverts().ColorGridPage();
        app.Skip(TimeSpan.FromMinutes(10));
        app.Use("ToolBrush");
        // Makes sure that the advert really came up; without it the burst would prove nothing.
        Assert.True(app.IsShown("AdvertClose"));
        // Coloring the page has left undo steps of its own, so the test compares with this count
        // and not with zero.
        var steps = app.UndoSteps;

        app.Burst(app.CenterOf(app.Find("AdvertClose")), 6, Hammering);
        app.StepSeconds(1);

        Assert.False(app.IsShown("AdvertClose"));
        Assert.Equal(ScreenType.canvas, app.Call(() => WindowManager.Instance.ActiveScreen));
        Assert.Equal(steps, app.UndoSteps);
    }

    [Fact]
    public void A_burst_on_the_way_back_from_the_framed_picture_stays_on_the_page()
    {
        app = AppDriver.Start();
        app.ColorGridPage();
        app.Use("ShowFramed");

        app.Burst(app.CenterOf(app.Find("FinishBack")), 5, Hammering);
        app.StepSeconds(1);

        Assert.Equal(ScreenType.canvas, app.Call(() => WindowManager.Instance.ActiveScreen));
        Assert.Equal(PopupType.none, app.Call(() => PopupController.Instance.popupView.OpenOrOpeningPopup));
        Assert.True(app.IsShown("ShowFramed"));
    }

    [Fact]
    public void A_hold_on_a_popups_control_never_reaches_the_drawing_screen_behind_it()
    {
        app = AppDriver.Start();
        app.OpenGridPage();
        app.Pause();
        app.PlaceStamp();
        app.Pause();
        var (placed, steps) = (app.Placed, app.UndoSteps);
        // The stamp must still be open for editing, since that is when a stray drag over the page
        // could change it.
        Assert.True(app.IsEditing);
        app.Click("DrawingSound");
        app.StepUntil(() => OpenPopup == PopupType.SoundSettingsPopup);

        // The popup goes while the finger is still down on its switch, and the finger goes on over the page.
        var point = app.CenterOf(app.Find("SoundEffects"));
        app.Mouse.Press(MouseButton.Primary, point);
        app.StepSeconds(0.5);
        app.World.Input.Back();
        app.StepUntil(() => OpenPopup == PopupType.none);
        for (var step = 1; step <= 10; step++)
        {
            // Each step moves the finger 50 units, 500 in all, which is far enough to count as a
            // drag if the page were listening.
            app.Mouse.Move(point + new Vector2(30 * step, 40 * step));
            app.Step();
        }

        app.Mouse.Release(MouseButton.Primary, point + new Vector2(300, 400));
        app.StepSeconds(0.5);

        Assert.Equal(placed, app.Placed);
        Assert.Equal(steps, app.UndoSteps);
    }

    /// <summary>
    /// Reads the singleton without app.Call, and is used only in StepUntil conditions; checks made
    /// outside them wrap such reads in app.Call.
    /// </summary>
    private static PopupType OpenPopup => PopupController.Instance.GetCurrentOpenPopup();
}
