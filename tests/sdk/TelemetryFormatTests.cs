using Tarvolo;

namespace Lumesk.Tests.Sdk;

public class TelemetryFormatTests
{
    private static readonly Vantor.EnvironmentProperties Keys = new("key", "secret");

    [Fact]
    public void A_body_groups_its_events_by_type_and_copies_them_as_they_are()
    {
        const string Globals = """{"user_id":"PendingVantorUserId","session_id":"s"}""";
        Vantor.Event[] package =
        [
            new(Globals, "b", """ { "x": 1}""", 19_999, Keys),
            new(Globals, "a", "{ }", 20_000, Keys),
            new(Globals, "b", """{"y":{}}""", 50_000, Keys),
        ];

        Assert.Equal(
            """{"global_parameters":{"timestamp":5,"user_id":"u","session_id":"s"},"events":{"a":[{"timestamp":2,"event_age":3}],"""
            + """ "b":[{"timestamp":1,"event_age":3, "x": 1},{"timestamp":5,"event_age":0,"y":{}}]}}""".TrimStart(),
            EventPackage.BuildBody(package, "u", nowTicks: 50_000));
    }

    [Fact]
    public void The_checksum_matches_the_test_case_of_RFC_2202() =>
        Assert.Equal(
            Convert.ToBase64String(Convert.FromHexString("effcdf6ae5eb2fa2d27416d5f184df9c259a7c79")),
            EventPackage.Checksum("what do ya want for nothing?", "Jefe"));

    [Theory]
    [InlineData("0a1b-2c", "https://0a1b-2c.events.example/")]
    [InlineData("elsewhere.example/", null)]
    [InlineData("a@b", null)]
    public void The_upload_host_is_formed_from_the_key(string apiKey, string? expected) =>
        Assert.Equal(expected,
            new TelemetryService { Production = Keys, Staging = Keys, Domain = "events.example" }.UploadAddress(apiKey)?.ToString());

    [Fact]
    public async Task A_metric_is_posted_with_its_configuration_and_tags()
    {
        using var server = new Journeys.LoopbackServer();
        var metrics = new VantorMetrics("lib", new Uri(server.Address), "1.2.3", "production", "linux", [new("major", "1")]);

        await metrics.SendEvent("status", VantorMetrics.MetricType.Counter, VantorMetrics.SampleRate.HundredPercent, [new("code", "200")], 3);

        Assert.Equal(
            """{"global":{"appId":"lib","appVersion":"1.2.3","environment":"production","platform":"linux","extraTags":{"major":"1"}}"""
            + ""","events":[{"name":"lib.status","type":"counter","instances":[{"value":3,"tags":{"code":"200"}}]}]}""",
            Assert.Single(server.Requests).Body);
        Assert.Contains("\"value\":30", metrics.Payload("status", VantorMetrics.MetricType.Counter, VantorMetrics.SampleRate.TenPercent, [], 3));
    }
}
