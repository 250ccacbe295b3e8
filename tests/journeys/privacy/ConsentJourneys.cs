/*
 * Takes the app through its privacy flow and checks the stored consent record, the policies and
 * the controls on the settings page. A LoopbackServer plays the country service, whose answer
 * decides which rules apply. The constructor only writes settings, so a test can still change the
 * answer, the network or the stored files before it launches the app. Most tests then go through
 * StartIn, AwaitEndOfFlow and OpenSettings in that order, and compare Stored values with the text
 * built by Record.
 */
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Services;
using Tarvolo.Privacy;

namespace Lumesk.Tests.Journeys;

public sealed class ConsentJourneys : IDisposable
{
    private readonly LoopbackServer countries = new();
    private readonly AppDriver app = new();

    public ConsentJourneys() => UseCountryService("online");

    /// <summary>
    /// The first three rows carry a good body, so only the status or the missing answer can make
    /// them fail. The other four arrive with status 200 but hold broken JSON or no usable country
    /// code.
    /// </summary>
    public static TheoryData<string, int> UselessAnswers => new()
    {
        { """{"country":{"code":"DE"}}""", 500 },
        { """{"country":{"code":"DE"}}""", LoopbackServer.HangUp },
        { """{"country":{"code":"DE"}}""", LoopbackServer.Silent },
        { """{"country":[:}""", 200 },
        { """{"country":{"code":5}}""", 200 },
        { """{"country":{"code":null,"region":"BY"}}""", 200 },
        { """{"country":{"region":"BY"}}""", 200 },
    };

    private bool HasConsent => app.Call(() => ZqTargetedAdsToggle.GetTargetAdsConsent());

    /// <summary>
    /// Needs the settings page to be open, because the switch is looked up on the screen.
    /// </summary>
    private bool IsSwitchOn => app.Find("TargetedAdsSwitch").Get<Toggle>()!.IsOn;

    public void Dispose()
    {
        app.Dispose();
        countries.Dispose();
    }

    [Fact]
    public void A_first_start_without_settings_asks_once_and_waits_for_nothing()
    {
        // Replaces the settings from the constructor, so this run has no country service at all.
        app.WriteSettings("""{ "network": "offline" }""");
        app.Launch().StepUntil(() => app.CanClick("PrivacyLink"));
        // Back must not dismiss the popup: the link is clicked straight after it.
        app.Back();
        app.Click("PrivacyLink");
        Assert.True(app.IsShown("Privacy.NothingSent"));

        app.Click("AcceptPrivacy");
        AwaitEndOfFlow();
        OpenSettings();

        Assert.False(app.IsShown("TargetedAds") || app.IsShown("ManageConsent"));
        Assert.Contains("privacy.html", Assert.Single(app.Opened));
        app.Launch();
        AwaitEndOfFlow();
        Assert.False(app.IsShown("PrivacyPopup"));
        app.Close();
        Assert.Empty(Directory.GetFiles(app.DataFolder, "*.data"));
    }

    /// <summary>
    /// After the place come the state, the consent, the popup type and the policies. BR falls under
    /// gdpr and starts without consent, CA falls under ccpa and starts with it, and the last two
    /// have no policy, so they get no switch either.
    /// </summary>
    [Theory]
    [InlineData("BR", "SP", 2, false, 1, """["gdpr"]""")]
    [InlineData("US", "CA", 2, true, 1, """["ccpa"]""")]
    [InlineData("US", "AL", 1, true, 0, "[]")]
    [InlineData("AU", "", 1, true, 0, "[]")]
    public void The_place_decides_the_record_and_the_controls(string code, string region, int state, bool given, int popup, string policies)
    {
        StartIn(code, region);
        AwaitEndOfFlow();
        OpenSettings();

        Assert.Equal((Record(state, given, popup), policies), (Stored("Consent"), Stored("Policies")));
        Assert.Equal(policies != "[]", app.IsShown("TargetedAds"));
        Assert.False(app.IsShown("ManageConsent"));
    }

    /// <summary>
    /// A silent server never ends the look-up, and LaunchAndLookUp would wait for it with the clock
    /// standing still. That row therefore uses plain Launch, after which the stepped clock can run
    /// into the timeout.
    /// </summary>
    [Theory]
    [MemberData(nameof(UselessAnswers))]
    public void A_failed_look_up_stores_nothing_and_the_flow_ends(string text, int status)
    {
        (countries.Text, countries.Status) = (text, status);
        (status == LoopbackServer.Silent ? app.Launch() : app.LaunchAndLookUp()).ReachHome();
        AwaitEndOfFlow();
        OpenSettings();

        // Stored gives an empty string for a missing key, so this shows that nothing was written.
        Assert.Equal(("", "", false), (Stored("Consent"), Stored("Policies"), HasConsent));
        Assert.False(app.IsShown("TargetedAds"));
    }

    [Fact]
    public void The_platform_asks_once_and_a_revocation_outlasts_its_answer()
    {
        StartIn("DE");
        // Asked for before the form is up; the task completes only once the form has been
        // answered.
        var answer = app.Call(() => ServerlessUserPrivacyManager.GetTargetedAdsConsentAsync());
        app.StepUntil(() => app.IsShown("ConsentPlatform"));
        app.StepSeconds(1);
        app.Back();
        // Back has not answered the form. The record stays at state 2, and only the click on
        // accept below moves it to 3.
        Assert.Equal(Record(state: 2, given: false, popup: 2), Stored("Consent"));
        app.Click("ConsentPlatformAccept");
        app.StepUntil(() => answer.IsCompleted);
        Assert.Equal(Record(state: 3, given: true, popup: 2), Stored("Consent"));

        OpenSettings();
        app.Click("TargetedAdsSwitch");
        app.Click("TargetedAdsRevokeReject");
        app.Restart();
        AwaitEndOfFlow();

        Assert.Equal(Record(state: 3, given: false, popup: 2), Stored("Consent"));
        // One request over both runs: after the restart the country comes from what was stored,
        // not from the service.
        Assert.Single(countries.Requests);

        OpenSettings();
        app.Click("ManageConsent");
        app.Click("ConsentPlatformAccept");
        Assert.True(HasConsent && IsSwitchOn);
    }

    [Fact]
    public void Listeners_of_the_switch_read_the_new_consent()
    {
        var heard = new List<bool>();
        StartIn("BR");
        // Reads the consent inside the event, so a listener called before the new value is in
        // place would record the old one.
        app.Call(() => { ZqTargetedAdsToggle.OnTargetedAdsAllowanceChange += () => heard.Add(ZqTargetedAdsToggle.GetTargetAdsConsent()); });
        OpenSettings();

        const string Switch = "TargetedAdsSwitch";
        // Consent starts off in BR. The first click gives true, the second asks and the accept
        // keeps it true, and the third asks again and the reject gives false: five clicks, three
        // calls.
        foreach (var control in new[] { Switch, Switch, "TargetedAdsRevokeAccept", Switch, "TargetedAdsRevokeReject" })
        {
            app.StepSeconds(0.5);
            app.Click(control);
        }

        app.StepUntil(() => app.CanClick("TargetedAdsSwitch"));
        Assert.Equal([true, true, false], heard);
        Assert.False(IsSwitchOn);
    }

    [Fact]
    public void Settings_opened_before_the_country_is_known_gain_their_switch()
    {
        // The server holds its answer back until this source is completed, which keeps the country
        // unknown while the settings page opens.
        var slowService = new TaskCompletionSource();
        (countries.Text, countries.Delay) = ("""{"country":{"code":"US","region":"CA"}}""", slowService.Task);
        // Not LaunchAndLookUp, which would wait for the very answer that is being held back.
        app.Launch().ReachHome();
        OpenSettings();
        Assert.False(app.IsShown("TargetedAds"));

        slowService.SetResult();
        app.AwaitNetwork(() => app.IsShown("TargetedAds"));

        Assert.True(IsSwitchOn && !app.IsShown("ManageConsent"));
    }

    [Fact]
    public void The_studios_country_finder_asks_with_its_token_once_and_remembers()
    {
        var found = new List<string>();
        countries.Text = "NL";
        app.LaunchEmpty();
        foreach (var count in new[] { 1, 2 })
        {
            // Each round adds a new finder, so the answer that spares the second request must be
            // remembered outside the finder itself.
            app.Call(() => app.World.Scenes.Lasting.AddChild(new UserCountryFinder(new Uri(countries.Address), "7", "token"))
                .GetCountry(found.Add));
            app.AwaitNetwork(() => found.Count == count);
        }

        var request = Assert.Single(countries.Requests);
        Assert.Equal(["NL", "NL"], found);
        Assert.Equal(("GET /country_vexo7 HTTP/1.1", "token"), (request.Line, request.Headers["HTTPS-QUARN-AUTH"]));
    }

    [Fact]
    public void An_unreadable_record_counts_as_absent()
    {
        // The file itself is valid JSON; the damage is inside the two values. It has to be written
        // before the launch that reads it.
        File.WriteAllText(Path.Combine(app.DataFolder, "preferences.json"), """{ "Consent": "{\"type\":1,\"state\":\"3", "Policies": "[[:" }""");

        StartIn("US", "CA");
        AwaitEndOfFlow();

        // The same record as for a first start in California, so the broken one had no influence.
        Assert.Equal(Record(state: 2, given: true, popup: 1), Stored("Consent"));
    }

    [Fact]
    public void After_an_acceptance_offline_the_flow_waits_for_a_connection()
    {
        UseCountryService("offline");
        StartIn("DE");
        // The flow is meant to stay open here, so AwaitEndOfFlow cannot be used; a fixed stretch
        // of time passes instead.
        app.StepSeconds(6);

        Assert.False(app.IsShown("ConsentPlatform") || app.Call(() => ServerlessUserPrivacyManager.IsPrivacyFlowDone));
    }

    /// <summary>
    /// Compared with the stored text character by character, so the order of the fields and the
    /// missing spaces matter. The flag is spelled out because C# would print True with a capital.
    /// </summary>
    private static string Record(int state, bool given, int popup) =>
        $$"""{"type":1,"state":{{state}},"shouldAskConsent":false,"consentIsGiven":{{(given ? "true" : "false")}}"""
        + $$""","readOnly":false,"consentPopupType":{{popup}}}""";

    private void UseCountryService(string network) =>
        app.WriteSettings($$"""{ "network": "{{network}}", "countryService": "{{countries.Address}}" }""");

    /// <summary>
    /// The answer has to be set before the launch, since the app asks for the country while
    /// starting.
    /// </summary>
    private void StartIn(string code, string region = "")
    {
        countries.Text = $$$"""{"country":{"code":"{{{code}}}","region":"{{{region}}}"}}""";
        app.LaunchAndLookUp().ReachHome();
    }

    private void AwaitEndOfFlow() => app.StepUntil(() => ServerlessUserPrivacyManager.IsPrivacyFlowDone);

    private void OpenSettings()
    {
        app.Click("HomeSettings");
        app.StepSeconds(0.5);
        Assert.True(app.CanClick("Terms"));
    }

    private string Stored(string key) => app.World.Preferences.Get(key, "");
}
