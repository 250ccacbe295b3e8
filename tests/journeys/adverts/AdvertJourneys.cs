/*
 * Checks how adverts fit into the app: interstitials between actions, rewarded videos that unlock
 * content, the banner, consent and failing loads. Some tests start straight at home with publisher
 * settings; others use Launch, which stops short of home so that a scripted mediation or a
 * listener can be put in place before adverts start. Skipping ten minutes makes an interstitial
 * due, a click or a direct call triggers it, and the app's logged events tell what was shown.
 */
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Services;
using VelmAds.Platforms;
using static Lumesk.Services.AdvertisingManager;
using static Lumesk.Tests.Journeys.AdvertVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class AdvertJourneys
{
    /// <summary>
    /// Switches the moments on through the remote setting interstitial_mode_new. These are the
    /// setting's own names and differ from those of InterstitialMoments.
    /// </summary>
    private const string EveryMoment =
        "beforePlay,afterPlay,beforePP,beforeSS,ExtendBarCloseWhile,SwitchDrawing,SwitchPrimary,SwitchSpecific,ColorPickerClose,OnExit";

    /// <summary>
    /// Skipped ahead of an interstitial, so that the time since the last one is no reason to hold
    /// it back.
    /// </summary>
    private static readonly TimeSpan LongEnough = TimeSpan.FromMinutes(10);

    private static AdvertisingManager Adverts => AdvertisingManager.Instance;

    [Fact]
    public void Without_adverts_nothing_shows_and_nothing_is_locked()
    {
        using var app = AppDriver.Start("""{ "network": "online" }""");
        app.Skip(LongEnough);
        app.OpenCategory("Animals");
        app.OpenTile(CatalogueVerbs.Lion);

        Assert.False(app.IsShown("Banner") || app.IsShown("BannerGround") || app.IsShown(nameof(RewardedVideoSign)));
        Assert.DoesNotContain(app.Log.Lines, line => line.Level == LogLevel.Error);
        // The wait has to complete although adverts are not initialized; otherwise whatever awaits
        // it would hang in an app without adverts.
        Assert.True(app.Call(() => Adverts.WaitForInitializationAsync().IsCompleted && !Adverts.IsInitialized()));
    }

    [Fact]
    public void Each_control_has_its_own_moment_and_acts_when_the_advert_is_closed()
    {
        using var app = AppDriver.Start(Publisher($""" "interstitial_mode_new": "{EveryMoment}", "rv_available": 0 """)).AwaitAdverts();
        app.Click("HomeMystery");
        Interrupted(InterstitialMoments.BeforeStartingColoring, () => app.Click("MysteryStart"));
        app.WaitForCanvas();

        (InterstitialMoments Moment, string[] Before, string Control)[] colorChoices =
        [
            (InterstitialMoments.SwitchPrimaryColor, [], "PaletteRow/Sea"),
            (InterstitialMoments.SwitchSpecificColor, [], "Cell_bottom_1"),
            (InterstitialMoments.ColorPickerClose, ["MixColor", "MixerShade"], "MixerOk"),
        ];
        foreach (var (moment, before, control) in colorChoices)
        {
            var color = app.CurrentColor;
            // These clicks only lead to the control. They stay outside Interrupted, so that the
            // one advert counted there belongs to the control itself.
            app.Use(before);
            Interrupted(moment, () => app.Click(control));
            // The click's own effect must still come once the advert is closed, and not be
            // swallowed by it.
            Assert.NotEqual(color, app.CurrentColor);
        }

        Interrupted(InterstitialMoments.SwitchDrawingTool, () => app.Click("ToolBrush"));
        app.Use("LineStyle");
        Interrupted(InterstitialMoments.ExtendBarCloseWhileColoring, () => app.Click("LineStylesClose"));
        Assert.False(app.IsShown("LineStyles"));

        app.World.SetPaused(true);
        Interrupted(InterstitialMoments.AppOpenForCoppaApp, () => app.World.SetPaused(false));
        app.Stroke(CatalogueVerbs.LeftRay, CatalogueVerbs.RightRay, CanvasVerbs.Red);
        // Exactly one step: the canvas takes input again, and none of the clicks before it drew
        // anything.
        Assert.Equal(1, app.UndoSteps);

        Interrupted(InterstitialMoments.BeforePostProcessing, () => app.Click("DrawingDone"));
        Interrupted(InterstitialMoments.BeforeShareScreen, () => app.Click("FinishContinue"));
        Interrupted(InterstitialMoments.BackToIndex, () => app.Click("FinishDone"));
        Assert.True(app.IsAtHome);

        // Remembers how many adverts were logged, so that Single looks at those after that point
        // and fails on none as well as on two. The quotes around the moment keep a longer name
        // that contains it from matching.
        void Interrupted(InterstitialMoments moment, Action act)
        {
            var shown = app.Events("ShowInterstitial").Count;
            app.Skip(LongEnough);
            act();
            app.Use("AdvertClose");
            Assert.Contains($"\"{moment}\"", Assert.Single(app.Events("ShowInterstitial").Skip(shown)).ToJsonString());
        }
    }

    [Theory]
    [InlineData("shown")]
    [InlineData("not ready")]
    [InlineData("fails to show")]
    public void Every_moment_goes_on_exactly_once_and_leaves_the_controls_free(string outcome)
    {
        using var app = Launch($""" "interstitial_mode_new": "{EveryMoment}" """);
        if (outcome != "shown")
        {
            // Has to be in place before ReachHome, from where the adverts get going. Without
            // RefusesLoads the scripted plugin loads but does not show, which gives the third
            // outcome.
            app.Call(() => { app.World.Services.Provide<IVelmAdsPlugin>(new ScriptedMediation { RefusesLoads = outcome == "not ready" }); });
        }

        app.ReachHome().OpenGridPage();
        // Indexed by the enum's value, so the moments must lie within 0 to 11; a further one needs
        // a larger array and a new count below.
        var runs = new int[12];
        foreach (var moment in Enum.GetValues<InterstitialMoments>())
        {
            app.Skip(LongEnough);
            app.Call(() => Adverts.ShowInterstitial(moment, () => runs[(int)moment]++));
            app.Step(3);
            if (outcome == "shown")
            {
                // With an advert on screen the caller's action has to wait; it runs only after the
                // close.
                Assert.Equal(0, runs[(int)moment]);
                app.Click("AdvertClose");
                app.Step(3);
            }

            Assert.True(app.CanClick("DrawingHome") && !app.Call(() => Adverts.BusyWithInterstitial), moment.ToString());
        }

        Assert.All(runs, count => Assert.Equal(1, count));
        // An advert that fails to show is still logged as ShowInterstitial; only one that was not
        // loaded gets the other event.
        Assert.Equal(12, app.Events(outcome == "not ready" ? "NoInterstitialReady" : "ShowInterstitial").Count);
    }

    [Fact]
    public void A_locked_category_opens_after_a_whole_video_and_not_after_an_early_close()
    {
        using var app = Launch();
        // Listens before home is reached, so that the first load is in the funnel from its first
        // step.
        var funnel = app.Funnel("video_ad_funnel");
        app.ReachHome().AwaitAdverts().OpenCategory("Animals");
        app.StepSeconds(2);
        // Back after two seconds closes the video too early, so the category must still be locked
        // and carry its sign.
        app.Back();
        app.StepSeconds(1);
        Assert.True(app.CanClick("Overview/Animals") && app.IsShown("Animals/RewardedVideoSign"));

        app.Click("Overview/Animals");
        app.Click("AdvertContinue");
        app.StepUntil(() => app.IsShown(CatalogueVerbs.Lion) && Adverts.IsRewardedVideoReady());

        // GroupBy keeps the order in which requests first appear. The first was closed early and
        // has no reward, the second was watched to the end, and the third is the one loaded for
        // next time.
        Assert.Equal(
            [
                "start_load end_load_success show dismiss",
                "start_load end_load_success show reward_trigger reward_attribution dismiss",
                "start_load end_load_success",
            ],
            funnel.GroupBy(payload => payload["request_id"], payload => payload["step"]).Select(steps => string.Join(' ', steps)));
        // Entry 2 is the show step of the first request, after its start and its successful load.
        // Skip(1) leaves out the entry's first field.
        Assert.Equal(
            "mediator=admob step=show network=house ad_unit_id=house-rewarded value=0 placement_name=rewarded_video tech_version=11.1.2",
            string.Join(' ', funnel[2].Skip(1).Select(field => $"{field.Key}={field.Value}")));
        Assert.False(app.IsShown("Animals/RewardedVideoSign"));
    }

    [Fact]
    public void The_banner_covers_no_control_and_makes_way_for_promotions()
    {
        using var app = AppDriver.Start(Publisher()).AwaitAdverts();
        AssertBannerCoversNothing(app, "Home");
        app.Click("HomeMoreApps");
        app.Step(2);
        Assert.False(app.IsShown("Banner"));

        app.Click("app.lumesk.puzzles");
        app.Step(3);
        Assert.True(app.IsShown("Banner"));
        // The referrer is a small query of its own inside the link, so its equals sign has to be
        // escaped as %3D.
        Assert.EndsWith("details?id=app.lumesk.puzzles&referrer=utm_source%3DMoreAppsNew_app.lumesk.coloring", Assert.Single(app.Opened));

        app.OpenGridPage();
        AssertBannerCoversNothing(app, "DrawingScreen");
    }

    [Fact]
    public void Loads_that_fail_at_once_are_tried_every_second_and_a_locked_tile_says_so()
    {
        using var app = Launch($""" "rv_categories": "", "rv_pages": "{CatalogueVerbs.Lion}" """);
        app.Call(() => { app.World.Services.Provide<IVelmAdsPlugin>(new ScriptedMediation { RefusesLoads = true }); });
        app.ReachHome().StepUntil(() => Mediation().InterstitialLoads > 0);
        // Read just after the first load, which sets the rhythm: retries come at about 1, 2 and 3
        // seconds, and stopping at 3.5 keeps half a second clear of the fourth.
        var before = app.Call(() => Mediation().InterstitialLoads);
        app.StepSeconds(3.5);
        Assert.Equal(before + 3, app.Call(() => Mediation().InterstitialLoads));

        app.OpenCategory("Animals");
        // Tried twice, because the first refusal must leave the tile clickable and the message
        // ready to appear again.
        for (var tries = 0; tries < 2; tries++)
        {
            app.Click(CatalogueVerbs.Lion);
            app.Click("MessageOk");
        }

        Assert.False(app.IsShown("BlockAllUserInput") || app.Call(() => Coloring.Instance.BusyLoadingCanvasScreen));
    }

    [Theory]
    [InlineData("TargetedAdsSwitch", "TargetedAdsRevokeReject")]
    [InlineData("ManageConsent", "ConsentPlatformReject")]
    public void A_changed_consent_reaches_the_mediation_and_the_adverts_go_on(string control, string answer)
    {
        // Answers the country lookup with Germany, for which the consent form appears that is
        // accepted below.
        using var countries = new LoopbackServer { Text = """{"country":{"code":"DE"}}""" };
        using var app = new AppDriver();
        app.WriteSettings($$"""{ "network": "online", "adverts": true, "countryService": "{{countries.Address}}" }""");
        app.LaunchAndLookUp().Call(() => { app.World.Services.Provide<IVelmAdsPlugin>(new ScriptedMediation()); });
        app.ReachHome().Click("ConsentPlatformAccept");
        app.StepUntil(() => Adverts.IsRewardedVideoReady());

        app.Use("HomeSettings", control, answer);

        // One entry for the acceptance and one for the withdrawal, in that order and without
        // repeats.
        Assert.Equal([true, false], app.Call(() => Mediation().Consents));
        Assert.True(app.Call(() => Adverts.IsRewardedVideoReady() && Adverts.CanShowInterstitial() && Mediation().Created == 3));
    }

    [Fact]
    public void Every_waiting_badge_is_served_and_shifts_only_once()
    {
        using var app = Launch();
        app.StepUntil(() => app.CanClick("AcceptPrivacy"));
        var tiles = app.Call(() => app.World.Scenes.Lasting.AddChild(new Node("Tiles", new RewardedVideoSign(), new RewardedVideoSign())));
        var start = tiles.Children[0].Offset.X;
        // The badges are asked for before the privacy popup is answered, so they have to wait and
        // be served once adverts are ready.
        ShowBadges(app, tiles, true);
        app.ReachHome().AwaitAdverts();
        Assert.True(app.Call(() => tiles.GetBelow<RewardedVideoSign>().All(badge => badge.ShowsReady)));

        ShowBadges(app, tiles, false);
        ShowBadges(app, tiles, true);
        app.Step(3);
        // Shown twice, yet moved by 10 only once; a shift added at each showing would end at 20.
        Assert.All(tiles.Children, badge => Assert.Equal(start - 10, badge.Offset.X));
    }

    [Fact]
    public void Closing_the_window_over_an_advert_waits_for_nothing_and_keeps_the_drawing()
    {
        using var app = AppDriver.Start(Publisher(""" "rv_available": 0 """)).AwaitAdverts();
        app.OpenCategory("Animals");
        app.OpenTile(CatalogueVerbs.Lion);
        app.Fill(CatalogueVerbs.LeftRay, CanvasVerbs.Red);
        app.Skip(LongEnough);
        app.Call(() => Adverts.ShowInterstitial(InterstitialMoments.FromCheats, null));
        app.StepUntil(() => app.IsShown("InterstitialAdvert"));

        // Closes the app with the advert still open and no click on its close button. The fill
        // made before must be there after the new start.
        app.Restart();

        Assert.Single(app.Drawings);
    }

    /// <summary>
    /// Stops before home, so that callers can replace the mediation or attach a funnel first; they
    /// call ReachHome themselves.
    /// </summary>
    private static AppDriver Launch(string remote = "") => new AppDriver(new AppOptions { Settings = Publisher(remote) }).Launch();

    /// <summary>
    /// Works only after a test has provided a ScriptedMediation; with any other plugin the cast
    /// throws.
    /// </summary>
    private static ScriptedMediation Mediation() => (ScriptedMediation)Host.Get<IVelmAdsPlugin>();

    /// <summary>
    /// Inactive badges are included, or those just hidden could not be found to be shown again.
    /// ToList finishes the search before any badge changes its state.
    /// </summary>
    private static void ShowBadges(AppDriver app, Node tiles, bool active) => app.Call(() =>
        tiles.GetBelow<RewardedVideoSign>(includeInactive: true).ToList()
            .ForEach(badge => badge.SetActiveWithAnimation(active, RewardedVideoPlacements.OpenPage)));

    /// <summary>
    /// Y grows upwards, so the banner's upper edge is its Max.Y, expected at 55. A control whose
    /// lower edge lies more than half a unit beneath that edge counts as covered.
    /// </summary>
    private static void AssertBannerCoversNothing(AppDriver app, string screen)
    {
        var top = app.Find("Banner").WorldBounds.Max.Y;
        Assert.Equal(55, top, 0.5);
        Assert.DoesNotContain(app.Find(screen).GetBelow<Control>(), control => control.Node.WorldBounds.Min.Y < top - 0.5f);
    }
}
