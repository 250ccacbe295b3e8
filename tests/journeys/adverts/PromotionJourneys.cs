/*
 * Follows the app's own promotions around leaving, starting and clicking an advert, with the
 * settings that Publisher builds from the example. Tests that need adverts first wait in
 * AwaitAdverts, and all of them move the clock by LongEnough before the promotion is due. Clicks,
 * Back and focus changes then play the user, and the assertions look at what is shown, what was
 * opened and whether the world is closing.
 */
using Lumesk.Harness;
using Popup;
using static Lumesk.Tests.Journeys.AdvertVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class PromotionJourneys
{
    private static readonly TimeSpan LongEnough = TimeSpan.FromMinutes(10);

    [Fact]
    public void Escape_shows_the_exit_promotion_and_the_app_stays_until_it_and_the_advert_are_answered()
    {
        using var app = AppDriver.Start(Publisher()).AwaitAdverts();
        app.Skip(LongEnough);
        app.Back();
        app.StepSeconds(2);
        Assert.True(app.IsShown("SpecificApp") && !app.IsShown("Banner") && !app.World.IsClosing);

        app.Click("SpecificAppNo");
        app.StepSeconds(2);
        Assert.True(app.IsShown("InterstitialAdvert") && !app.World.IsClosing);

        app.Back();
        app.StepUntil(() => app.World.IsClosing);
    }

    [Fact]
    public void A_start_offers_what_the_remote_list_names_until_the_user_asks_not_to_be_asked()
    {
        // The blank before SpecificApp is deliberate input: the popup has to be found in the list
        // in spite of it.
        using var app = AppDriver.Start(Publisher(""" "start_delay": 1, "start_freq": -1, "popup_at_start": " SpecificApp" """));
        app.Skip(LongEnough);
        app.Restart().StepSeconds(3);
        Assert.True(app.IsShown("SpecificApp") && !app.IsShown("Banner"));

        app.Click("SpecificAppYes");
        app.StepUntil(() => app.IsShown("Banner"));
        Assert.Contains("id=app.lumesk.doodles&referrer=utm_source%3DSpecificAppPopup_", Assert.Single(app.Opened));

        // The answer is given before a restart, so it has to outlast the running app to keep the
        // popup away.
        app.Call(() => PromoPopupController.Instance.SetDontAsk(PopupType.SpecificApp, true));
        app.Skip(LongEnough);
        app.Restart().StepSeconds(1);
        Assert.False(app.IsShown("SpecificApp"));
    }

    [Fact]
    public void A_clicked_advert_is_followed_by_its_own_promotion_once()
    {
        using var app = AppDriver.Start(Publisher(""" "popup_at_back_from_opened_ad": "OtherApps" """)).AwaitAdverts();
        app.Skip(LongEnough);
        app.Click("HomeBlank");
        app.Click("AdvertGet");
        app.Step(3);
        // Losing and regaining focus plays the user's visit to the opened page and the return from
        // it.
        app.World.SetFocus(false);
        app.World.SetFocus(true);
        app.StepSeconds(1);
        Assert.True(app.IsShown("OtherApps"));

        app.Click("AdvertClose");
        app.WaitForCanvas();

        Assert.Contains("HouseAdvert", Assert.Single(app.Opened));
        // The flag must be down again, or the same click could bring a second promotion.
        Assert.False(app.Call(() => PromoPopupController.Instance.AdClicked));
        Assert.False(app.IsShown("BlockAllUserInput"));
    }
}
