/*
 * Checks which funnel events the advert library reports for a placement's life. Start launches an
 * empty app and sets up settings, dispatcher and event reporting before a placement is made. Each
 * test then collects the funnel's payloads, calls the library through app.Call, steps frames and
 * compares one field of the payloads in order.
 */
using Lumesk.Harness;
using Lumesk.Tests.Journeys;
using Tarvolo.Core;
using Zq.Ads;

namespace Lumesk.Tests.Sdk;

public sealed class AdLibraryTests
{
    [Theory]
    [InlineData(true, "start_load end_load_success dismiss")]
    [InlineData(false, "start_load end_load_failure")]
    public void An_advert_asked_for_early_shows_after_its_load_or_fails_at_once_without_a_platform(bool hasSimulator, string steps)
    {
        using var app = Start(hasSimulator);
        var funnel = app.Funnel("interstitial_banner_funnel");
        // The result of ShowAsync is not awaited: the stepped seconds give the load, the showing
        // and the dismissal their time.
        app.Call(() => Interstitials.CreateVelmAdsPlacement("unit").ShowAsync());
        app.StepSeconds(15);

        Assert.Equal(steps, string.Join(' ', funnel.Select(payload => payload["step"])));
    }

    [Fact]
    public void A_dismissal_without_a_network_assumes_the_one_that_showed()
    {
        using var app = Start(hasSimulator: true);
        var funnel = app.Funnel("interstitial_banner_funnel");
        app.Call(() =>
        {
            var banner = Banners.CreateVelmAdsPlacement("unit");
            EventReport.AdOpportunity(banner);
            EventReport.Show(banner, "first", 0);
            EventReport.Dismiss(banner, "UNKNOWN");
            EventReport.Dismiss(banner, "UNKNOWN");
        });
        app.Step();

        // The first dismissal takes its network from the show before it. That uses it up, so the
        // second has none to assume.
        Assert.Equal(["first", "first (Assumed)", null], funnel.Select(payload => payload.GetValueOrDefault("network")));
    }

    private static AppDriver Start(bool hasSimulator)
    {
        var app = new AppDriver().LaunchEmpty();
        app.Call(() =>
        {
            app.World.Services.Provide(new PublisherSettings { IsEditor = hasSimulator });
            HostThreadDispatcher.Initialize();
            Configurator.SetEventReportingEnabled(true);
        });
        return app;
    }
}
