/*
 * Drives the app's shell from the outside: settings, popups, the back key, screen changes and what
 * happens at start. A test launches its own app, clicks nodes by name, steps time until a state is
 * reached and then reads the app's singletons, mostly inside Call. Many of the cases depend on two
 * things happening with no step between them, so adding a step or a wait there can empty the test
 * of its meaning. Tests that need files or settings in place first create the driver without
 * starting it and call Launch later.
 */
using System.Reflection;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;
using Popup;
using Tarvolo.Privacy;
using static Lumesk.App.WindowManager;

namespace Lumesk.Tests.Journeys;

public class ShellTests
{
    /// <summary>
    /// Looks the controller up at every read, so StepUntil can poll it and a restart leaves no
    /// stale instance behind.
    /// </summary>
    private static PopupType OpenPopup => PopupController.Instance.GetCurrentOpenPopup();

    [Fact]
    public void SoundChoicesMadeInTheSettingsAreThereAfterARestart()
    {
        using var app = AppDriver.Start();
        app.Click("HomeSettings");
        app.StepUntil(() => OpenPopup == PopupType.GeneralSettingsPopup);
        app.Click("SoundSettings");
        app.StepUntil(() => OpenPopup == PopupType.SoundSettingsPopup);
        Assert.False(app.IsShown("Settings"));
        app.Click("Music3");
        app.Click("SoundEffects");
        // Sound settings took the place of the general settings, so one Back must end with no
        // popup at all instead of returning to them.
        app.Back();
        app.StepUntil(() => OpenPopup == PopupType.none);

        // Only a restart shows that the choices were stored; before it they could still come from
        // memory.
        app.Restart();

        Assert.Equal("Music3", app.Call(() => Preferences.GetString("SelectedMusic")));
        Assert.Single(app.World.Mixer.Voices, voice => voice.Loops);
        Assert.False(app.Call(() => SoundManager.Instance.GetSoundEffectsAllowed()));
    }

    [Fact]
    public void APopupOverAScreenLeavesNoScreenAndAChangeOfScreenDoes()
    {
        using var app = AppDriver.Start();
        // The count keeps running, so the test compares with its value at the start and not with
        // zero.
        var left = app.World.ScreensLeft;
        app.Click("HomeSettings");
        app.StepUntil(() => OpenPopup == PopupType.GeneralSettingsPopup);
        app.Back();
        app.StepUntil(() => OpenPopup == PopupType.none);
        Assert.Equal(left, app.World.ScreensLeft);

        app.Click("HomePages");
        app.StepUntil(() => app.World.ScreensLeft != left);
        Assert.Equal(left + 1, app.World.ScreensLeft);
    }

    [Fact]
    public void AnIgnoredRequestLeavesTheVisibleQuestionItsOwnAnswer()
    {
        using var app = AppDriver.Start();
        // Both requests come in one call, with no step between them. The first question wins, and
        // the ignored one must not swap in its own handler, which would make ClearYes store
        // "delete".
        app.Call(() =>
        {
            PopupController.Instance.OpenPopup(PopupType.ClearDrawing, null, () => Preferences.SetString("answer", "clear"));
            PopupController.Instance.OpenPopup(PopupType.DeleteDrawingFromGallery, null, () => Preferences.SetString("answer", "delete"));
        });
        app.StepUntil(() => OpenPopup == PopupType.ClearDrawing);

        app.Click("ClearYes");
        app.StepUntil(() => OpenPopup == PopupType.none);

        Assert.Equal("clear", app.Call(() => Preferences.GetString("answer")));
        Assert.True(app.CanClick("HomePages"));
    }

    /// <summary>
    /// The counterpart of the ignored request: here a popup is already open when both questions
    /// arrive, and the later one is shown. Its button must run its own handler and not the one that
    /// came with the first question.
    /// </summary>
    [Fact]
    public void OfTwoQuestionsAskedWhileAPopupLeavesTheOneShownHasItsOwnAnswer()
    {
        using var app = AppDriver.Start();
        app.Click("HomeInfo");
        app.StepUntil(() => OpenPopup == PopupType.IosInfoPopup);

        app.Call(() =>
        {
            PopupController.Instance.OpenPopup(PopupType.ClearDrawing, null, () => Preferences.SetString("answer", "clear"));
            PopupController.Instance.OpenPopup(PopupType.DeleteDrawingFromGallery, null, () => Preferences.SetString("answer", "delete"));
        });
        app.Click("DeleteDrawingYes");

        Assert.Equal("delete", app.Call(() => Preferences.GetString("answer")));
    }

    [Fact]
    public void WithoutASiteTheSettingsOpenTheShippedPrivacyAndTermsPages()
    {
        using var app = AppDriver.Start();

        app.Use("HomeSettings", "Settings/PrivacyPolicy", "Settings/Terms");

        // Filtering by File.Exists means that the two pages must be real files on disk, opened in
        // this order.
        Assert.Equal(["privacy.html", "terms.html"], app.Opened.Where(File.Exists).Select(Path.GetFileName));
    }

    [Fact]
    public void AStartSweepsUpWhatACrashLeftHalfWrittenAndNothingElse()
    {
        // Not launched yet, because the leftovers must lie in place before the start that sweeps
        // them.
        using var app = new AppDriver();
        var (cache, outside) = (Path.Combine(app.DataFolder, "cache"), app.Home["outside"]);
        // The sweep goes by the whole name, 32 hex digits and .tmp; notes.tmp shares only the
        // ending and has to survive.
        var name = $"{Guid.NewGuid():N}.tmp";
        string[] swept = [Path.Combine(app.DataFolder, name), Path.Combine(cache, name)];
        string[] kept = [Path.Combine(cache, "notes.tmp"), Path.Combine(outside, name)];
        Array.ForEach([.. swept, .. kept], file => AtomicFile.Write(file, new byte[1]));
        // A sweep that followed this link out of the cache would delete the file of the same
        // pattern in the outside folder.
        Directory.CreateSymbolicLink(Path.Combine(cache, "link"), outside);

        app.Launch();

        // Swept paths come first in the joined list, so equality with kept proves both halves:
        // those are gone, and these still exist.
        Assert.Equal(kept, swept.Concat(kept).Where(File.Exists));
    }

    [Fact]
    public void APopupShownWhileAnotherLeavesStaysOpenAndCanBeClosed()
    {
        using var app = AppDriver.Start();
        app.Click("HomeInfo");
        app.StepUntil(() => OpenPopup == PopupType.IosInfoPopup);

        // The new popup is shown in the same call that starts closing the old one. When the old
        // one has finished leaving, within the second stepped below, it must not take the new one
        // with it.
        app.Call(() =>
        {
            PopupController.CloseAll();
            PopupController.Instance.popupView.Show(PopupType.ShareThisApp, instantOpen: true);
        });
        app.StepSeconds(1);

        Assert.Equal(PopupType.ShareThisApp, app.Call(() => OpenPopup));
        app.Back();
        app.StepUntil(() => app.CanClick("HomePages"));
    }

    [Fact]
    public void TheBackKeyClosesAPopupThatIsStillScalingInAndOnlyThenQuits()
    {
        using var app = AppDriver.Start();
        app.StepSeconds(1);
        app.Click("HomeInfo");

        // Pressed right after the click, while the popup is still growing. This press must be used
        // up by the popup, so that only the next one quits.
        app.Back();
        app.StepSeconds(1);
        Assert.False(app.IsShown("Info"));
        Assert.False(app.World.IsClosing);

        app.Back();
        app.StepUntil(() => app.World.IsFinished);
    }

    [Fact]
    public void TheBackKeyDoesNothingWhileAPageOpens()
    {
        using var app = AppDriver.Start();
        app.OpenCategory("Animals");
        app.Pause();

        // Clicks the button directly inside the app and presses Back straight afterwards, so that
        // the key arrives while the page is still opening.
        app.Call(() => app.Find(CatalogueVerbs.Lion).GetBelow<Button>().First().Click());
        app.Back();
        app.StepSeconds(2);

        Assert.Equal(ScreenType.canvas, app.Call(() => WindowManager.Instance.ActiveScreen));
    }

    [Fact]
    public void ABackPressTooManyNeitherQuitsNorArmsALaterQuit()
    {
        using var app = AppDriver.Start();
        app.Click("HomeGallery");
        app.StepSeconds(1);
        Assert.Equal(ScreenName.Gallery, app.Call(() => WindowManager.Instance.CurrentScreenName));

        // The first press leaves the gallery; the second arrives while that change is still under
        // way and must be dropped.
        app.Back();
        app.Back();
        // A quit left pending by the extra press must not come out when the window loses and
        // regains focus.
        app.World.SetFocus(false);
        app.World.SetFocus(true);
        app.StepSeconds(1);

        Assert.False(app.World.IsClosing);
        Assert.Equal(ScreenType.index, app.Call(() => WindowManager.Instance.ActiveScreen));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "debug": true }""")]
    public void TheFirstDecisionAboutTheCreatorsButtonHoldsForGood(string firstSettings)
    {
        using var app = AppDriver.Start(firstSettings);
        Assert.True(app.IsShown("HomeMandala"));
        Assert.False(app.IsShown("HomeMoreApps"));

        // The new settings would take the creator's button away, but the decision was already made
        // at the first start.
        app.WriteSettings("""{ "store": "https://store.example", "remote": { "use_design_button_on_index": false } }""");
        // Started twice, so that neither the first start with the new settings nor the one after
        // it overturns the decision.
        app.Restart().Restart();

        Assert.True(app.CanClick("HomeMandala"));
        // This button was absent before the store was set, so its presence proves that the new
        // settings were really read.
        Assert.True(app.CanClick("HomeMoreApps"));
    }

    [Fact]
    public void EveryPopupButThePrivacyPopupHasAVisibleWayToClose()
    {
        using var app = AppDriver.Start("""{ "network": "offline", "store": "https://store.example" }""");
        List<PopupType> withoutPopup = [];
        foreach (var type in Enum.GetValues<PopupType>().Where(type => type is not (PopupType.none or PopupType.PrivacyPolicyPopup)))
        {
            // Null stands for a type without a popup, an empty string for a popup without a
            // closer, and anything else is the path to click.
            var closer = app.Call(() => OpenWithItsCloser(type));
            if (closer is null)
            {
                withoutPopup.Add(type);
                continue;
            }

            Assert.True(closer != "", $"{type} has no button that closes it.");
            app.Click(closer);
            app.StepUntil(() => OpenPopup != type);
        }

        // Only the types that nothing opens have no popup.
        PopupType[] neverOpened =
            [PopupType.FacebookShareApp_Deprecated, PopupType.ShareDrawing, PopupType.UpdateNotification, PopupType.ZoomExplain, PopupType.ExampleYoutube];
        // The comparison is ordered, so neverOpened has to list its types in the order of the
        // enum's values.
        Assert.Equal(neverOpened, withoutPopup);

        // The close buttons of popups are named after them, and the cheat menu's pages have their own.
        static string? OpenWithItsCloser(PopupType type)
        {
            // Closes whatever is open at once, since a request made while another popup is up may
            // be ignored.
            PopupController.Instance.CloseAllPopups(instaClose: true);
            if (PopupController.Instance.popupView.GetPopup(type) is not { } popup)
            {
                return null;
            }

            PopupController.Instance.OpenPopup(type);
            // Inactive buttons are searched too, because the popup has only just been asked to
            // open.
            var closer = popup.GetBelow<Button>(includeInactive: true)
                .FirstOrDefault(button => button.Node.Name.EndsWith("Close", StringComparison.Ordinal) || button.Node.Name is "CloseButton" or "BackButton");
            // The popup's name goes in front because names such as CloseButton can occur in more
            // than one popup.
            return closer is null ? "" : $"{popup.Name}/{closer.Node.Name}";
        }
    }

    /// <summary>
    /// Closing the no-internet popup runs the start flow again. If every run added its handler, the
    /// start and two repeats would leave 3 of them, where exactly 1 is expected.
    /// </summary>
    [Fact]
    public void EachNoInternetPopupBringsTheStartFlowBackWithoutAddingItsHandlersAgain()
    {
        const string Welcome = """{ "network": "offline", "remote": { "show_popup_at_first_start": true, "coloringpage_name_for_popup_first_start": "wild_proud_lion_01" } }""";
        using var app = new AppDriver(new AppOptions { Settings = Welcome }).Launch();
        app.StepUntil(() => app.CanClick("AcceptPrivacy"));
        WaitForTheNetworkTwice(app, "AcceptPrivacy");
        app.Click("AcceptPrivacy");
        app.StepUntil(() => app.IsShown("OfferedPage"));
        Assert.Equal(1, app.Call(() => HandlersAtTheEndOfTheConsentFlow(nameof(PopupController.OpenNotificationPopupAfterPolicyAccepted))));

        // With the consent already given, this start goes straight to the home screen and takes
        // the other branch, which has its own handler to count.
        app.Restart();
        WaitForTheNetworkTwice(app, "HomePages");
        Assert.Equal(1, app.Call(() => HandlersAtTheEndOfTheConsentFlow("OfferStartPromotion")));

        static void WaitForTheNetworkTwice(AppDriver app, string shownAfterwards)
        {
            for (var time = 0; time < 2; time++)
            {
                app.Call(() => PopupController.Instance.OpenPopup(PopupType.NoInternetPopup));
                app.Click("NoInternetClose");
                app.StepUntil(() => app.CanClick(shownAfterwards));
            }
        }

        // An event's handlers cannot be listed from outside its class, so this reads the private
        // static field that the compiler keeps under the event's name. A missing field or an event
        // without handlers gives 0, which fails the checks for 1.
        static int HandlersAtTheEndOfTheConsentFlow(string method) =>
            typeof(ServerlessUserPrivacyManager).GetField(nameof(ServerlessUserPrivacyManager.OnPrivacyFlowEnded), BindingFlags.Static | BindingFlags.NonPublic)
                ?.GetValue(null) is Delegate handlers
                ? handlers.GetInvocationList().Count(handler => handler.Method.Name == method)
                : 0;
    }

    [Fact]
    public void TheNoInternetPopupGoesOnceTheNetworkIsBackAndTheStartFlowRunsAgain()
    {
        using var app = new AppDriver { Online = false }.Launch().ReachHome();
        app.Call(() => PopupController.Instance.OpenPopup(PopupType.NoInternetPopup));
        // Two seconds without a network must leave the popup standing, which shows that its later
        // going is due to the network.
        app.StepSeconds(2);
        Assert.True(app.CanClick("NoInternetClose"));
        // Added only now, so that the flow's run at launch is not counted. An unset number reads
        // as 0, and one further run makes it 1.
        app.Call(() => ServerlessUserPrivacyManager.OnPrivacyFlowEnded += () => Preferences.SetInt("flowEnded", Preferences.GetInt("flowEnded") + 1));

        app.Online = true;
        app.StepUntil(() => OpenPopup == PopupType.none);
        // Leaves time for a second run of the flow, which would raise the count to 2.
        app.StepSeconds(1);

        Assert.Equal(1, app.Call(() => Preferences.GetInt("flowEnded")));
        Assert.Equal("UI_Version_Internet_is_turned_ON", (string?)Assert.Single(app.Events("ABTest"))["AB_Testname_Scenario"]);
    }

    [Theory]
    [InlineData(0.6, 0.9)]
    [InlineData(30, 1.3)]
    public void TheWaitPanelStaysAsLongAgainAsItWasUpButNotForAnotherAdvert(double secondsUp, double secondsMore)
    {
        using var app = AppDriver.Start();
        app.Call(() => PopupController.Instance.ShowWait(true));
        app.StepSeconds(secondsUp);

        app.Call(() => PopupController.Instance.ShowWait(false));
        // Looks 0.1 s before and 0.1 s after the expected end. After 0.6 s up, the panel must
        // still show at 0.8 s and be gone at 1.0 s; after 30 s up, the limits are 1.2 s and 1.4 s,
        // so a long wait is not repeated in full.
        app.StepSeconds(secondsMore - 0.1);
        Assert.True(app.IsShown("WaitPanel"));
        app.StepSeconds(0.2);
        Assert.False(app.IsShown("WaitPanel"));
    }
}
