/*
 * Runs the app against a local telemetry service and checks what its client sends, signs, repeats,
 * stores and logs. The constructor writes settings that point to two LoopbackServers, one for
 * telemetry and one for the country. Start launches the app and waits for the init event, Publish
 * queues events, and Tick moves the clock by one timer interval and waits for the upload to
 * finish. Sent then reads the recorded requests back, package by package, for one type of event.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Lumesk.App;
using Lumesk.Harness;
using Tarvolo;
using Tarvolo.Core;

namespace Lumesk.Tests.Journeys;

public sealed class TelemetryJourneys : IDisposable
{
    private const string ApiKey = "0A1B2C3D-0000-4000-8000-00000000000A";
    private const string HmacKey = "0a1b2c3d-0000-4000-8000-00000000000b";

    private readonly LoopbackServer service = new();
    private readonly LoopbackServer countries = new("""{"country":{"code":"AU"}}""");
    private readonly ConcurrentQueue<string> log = new();
    private readonly AppDriver app = new();

    public TelemetryJourneys() => app.WriteSettings($$"""
        { "countryService": "{{countries.Address}}",
          "telemetry": { "apiKey": "{{ApiKey}}", "hmacKey": "{{HmacKey}}", "url": "{{service.Address}}" } }
        """);

    /// <summary>
    /// Where the client keeps unsent events between runs; tests read it after a start or a close,
    /// or fill it before the launch.
    /// </summary>
    private string PendingFile => Path.Combine(app.DataFolder, "Vantor.data");

    public void Dispose()
    {
        app.Dispose();
        service.Dispose();
        countries.Dispose();
    }

    [Fact]
    public void The_start_event_is_signed_and_each_resume_opens_a_session()
    {
        Start();

        var (line, headers, body) = service.Requests.Single();
        var (user, session) = (app.World.Preferences.Get("DesktopInstallId", ""), SessionOf(body));
        // The added number is the milliseconds from the start of year 1 to 1970, so the timestamps
        // count from year 1 and not from the Unix epoch.
        var now = app.Time.GetUtcNow().ToUnixTimeMilliseconds() + 62_135_596_800_000;
        Assert.Equal(
            $$"""{"global_parameters":{"timestamp":{{now}},"user_id":"{{user}}","session_id":"{{session}}"},"events":{"init":[{"timestamp":{{now}}"""
            + $$$""","event_age":0,"client_version":"{{{LumeskApp.Version}}}","country":"AU","level":1"""
            + $$$""","login_type":"guest","platform":"{{{VantorDefaults.Platform}}}"}]}}""",
            body);
        // The checksum is an HMAC-SHA1 over the body, in Base64. The server read the body as
        // Latin-1, so encoding it the same way restores the exact bytes that were signed.
        using var hmac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA1, Encoding.ASCII.GetBytes(HmacKey));
        hmac.AppendData(Encoding.Latin1.GetBytes(body));
        Assert.Equal(hmac.GetHashAndReset(), Convert.FromBase64String(headers["checksum"]));
        Assert.Equal(
            ("POST / HTTP/1.1", "application/json", ApiKey, "text/plain; charset=utf-8"),
            (line, headers["Accept"], headers["apikey"], headers["Content-Type"]));

        app.World.SetPaused(true);
        app.World.SetPaused(false);
        app.AwaitNetwork(() => Sent("init").Count == 2);
        Assert.NotEqual(session, SessionOf(service.Requests.Last().Body));
    }

    [Fact]
    public void Events_leave_in_packages_of_twenty_and_the_privacy_popup_reports_first()
    {
        Start();
        app.ReachHome();
        // Sends what the start and the popup have queued. Left waiting, those events would take
        // places in the first package, and the 25 would not split into 20 and 5.
        Tick();
        Publish(25);
        Tick();
        Tick();

        Assert.Equal([20, 5], Sent("count").Select(package => package.Count));
        Assert.Equal(["impression", "click"],
            Sent("privacy_policy_consent").SelectMany(package => package).Select(each => (string?)each!["step"]));
    }

    /// <summary>
    /// A 503 or a dropped connection may pass, so the package goes out a second time. A 400 is
    /// final, and a 307 is not followed or tried again.
    /// </summary>
    [Theory]
    [InlineData(503, 2)]
    [InlineData(LoopbackServer.HangUp, 2)]
    [InlineData(400, 1)]
    [InlineData(307, 1)]
    public void Only_a_package_that_may_yet_succeed_is_sent_again(int status, int times)
    {
        Start();
        (service.Status, service.Text) = (status, $"no such key: {ApiKey.ToLowerInvariant()}");
        Publish(1);
        Tick();
        service.Status = 200;
        // Gives the client something new to send under another type, so the count below covers
        // only the first package and its repeat.
        Publish(1, "later");
        Tick();

        Assert.Equal(times, Sent("count").Count);
        // The service's answer repeats the key in lower case, hence the comparison without regard
        // to case.
        Assert.DoesNotContain(log, line => line.Contains(ApiKey, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void What_is_pending_or_under_way_at_the_close_is_delivered_once_in_the_next_run()
    {
        Start();
        service.Status = LoopbackServer.Silent;
        Publish(3);
        // Tick would not return here: it waits for the upload to end, and the silent server never
        // ends it.
        app.Time.Advance(TimeSpan.FromSeconds(5));
        app.AwaitNetwork(() => Sent("count").Count == 1);
        // These two are still queued at the close, while the three before them are sent but
        // unanswered. The next run must deliver all five in one package.
        Publish(2);
        app.Close();
        Assert.DoesNotContain(Directory.GetFiles(app.DataFolder).Select(File.ReadAllText),
            text => text.Contains(ApiKey) || text.Contains(HmacKey));

        service.Status = 200;
        // Start waits until exactly one init event is recorded, so the one from the first run has
        // to go.
        service.Requests.Clear();
        Start();
        Assert.Equal("[]", File.ReadAllText(PendingFile));
        Tick();
        app.Close();

        Assert.Equal(5, Assert.Single(Sent("count")).Count);
        // After the second close no count event may be left in the file, or a third run would send
        // it again.
        Assert.DoesNotContain("count", File.ReadAllText(PendingFile));
    }

    [Fact]
    public void Events_wait_for_a_pending_user_and_then_go_under_the_real_one()
    {
        Start();
        app.Call(() => Vantor.Singleton.instance.UserId = Vantor.PendingUserIdTag);
        Publish(1);
        // The timer fires while the user is still pending, so the event must be held back here and
        // leave only under the known user.
        app.Time.Advance(TimeSpan.FromSeconds(5));
        app.Call(() => Vantor.Singleton.instance.UserId = "known");
        Tick();
        Tick();

        Assert.Contains("\"user_id\":\"known\"", Assert.Single(service.Requests, request => request.Body.Contains("\"count\"")).Body);
    }

    [Fact]
    public void Server_contents_are_kept_and_no_answer_or_damaged_file_does_harm()
    {
        var contents = Path.Combine(app.DataFolder, "SCP.data");
        // Only the last of the three entries is a complete event. The number and the object
        // without its fields must be skipped without losing it.
        File.WriteAllText(PendingFile,
            """[7, {"type":"x"}, {"globalParametersJson":"{}","type":"old","json":"{}","timeCreated":638000000000000000}]""");
        File.WriteAllText(contents, "{\"cut");
        // The cms entry names the property m and gives it segment 2, which is why the file ends up
        // with value 2 instead of 1. The last two entries are malformed and are ignored.
        service.Text = """{"content":[{"type":"user_property","name":"m","value":"1"},{"type":"cms","model":"m","segment":"2"},{"type":4},5]}""";
        Start();
        Tick();

        // Text that is not JSON, brackets nested 900,000 deep, 8 MiB of spaces, and content of the
        // wrong type. None may replace the contents kept from the good answer.
        foreach (var text in new[] { "\0<html>[:}", new string('[', 900_000), "[" + new string(' ', 8 << 20), """{"content":"x"}""" })
        {
            service.Text = text;
            Publish(1);
            Tick();
        }

        Assert.Single(Sent("old"));
        // An event kept by mistake after a bad answer would travel with the next one and make a
        // package of two.
        Assert.All(Sent("count"), package => Assert.Single(package));
        Assert.EndsWith(""":[{"type":"user_property","name":"m","value":"2"}]}""", File.ReadAllText(contents));
    }

    private static string? SessionOf(string body) => (string?)JsonNode.Parse(body)!["global_parameters"]!["session_id"];

    /// <summary>The events of a type, package by package.</summary>
    private List<JsonArray> Sent(string type) =>
        [.. service.Requests.Select(request => JsonNode.Parse(request.Body)!["events"]![type]).OfType<JsonArray>()];

    /// <summary>
    /// Service.Requests must hold no earlier init event when this is called. The client's log goes
    /// into the queue, where tests can search it.
    /// </summary>
    private void Start()
    {
        app.LaunchAndLookUp();
        var lines = log;
        app.Call(() =>
        {
            var logger = Vantor.Singleton.instance.Logger;
            logger.UseHostLog = false;
            logger.OnLogErrorReceived += lines.Enqueue;
            logger.OnLogWarningReceived += lines.Enqueue;
            logger.OnLogInfoReceived += lines.Enqueue;
        });
        app.AwaitNetwork(() => Sent("init").Count == 1);
    }

    private void Publish(int count, string type = "count") =>
        app.Call(() => Enumerable.Range(0, count).ToList().ForEach(number => AnalyticsEnvelope.Publish(type, new() { ["number"] = number })));

    /// <summary>Lets the client's timer fire once, and waits until it has dealt with the answer.</summary>
    private void Tick()
    {
        app.Time.Advance(TimeSpan.FromSeconds(5));
        app.AwaitNetwork(() => !app.Call(() => ((Vantor)Vantor.Singleton.instance).IsUploading));
        app.World.Step();
    }
}
