using System.Text.Json.Nodes;
using Lumesk.Harness;
using Lumesk.Services;
using Tarvolo.Core;

namespace Lumesk.Tests.Journeys;

/// <summary>Steps for journeys through the app as the publisher sets it up.</summary>
public static class AdvertVerbs
{
    /// <summary>The example's settings, with further remote values such as <c>"rv_magic": false</c>.</summary>
    public static string Publisher(string remote = "")
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "examples", "publisher.json")))!;
        foreach (var (key, value) in JsonNode.Parse($"{{{remote}}}")!.AsObject())
        {
            settings["remote"]![key] = value!.DeepClone();
        }

        return settings.ToJsonString();
    }

    extension(AppDriver app)
    {
        public AppDriver AwaitAdverts()
        {
            app.StepUntil(() => app.IsShown("Banner") && AdvertisingManager.Instance.CanShowInterstitial());
            return app;
        }

        public void Skip(TimeSpan time)
        {
            app.Time.Advance(time);
            app.Step(5);
        }

        /// <summary>A list that receives the payloads of one funnel from now on.</summary>
        public List<Dictionary<string, object?>> Funnel(string name)
        {
            var payloads = new List<Dictionary<string, object?>>();
            app.Call(() => EventDispatcher.GlobalInstance.AddSubscriber(AnalyticsEnvelope.BusEvent, (_, arguments) =>
            {
                var envelope = (Dictionary<string, object?>)arguments[0]!;
                if (name.Equals(envelope["event_name"]))
                {
                    payloads.Add((Dictionary<string, object?>)envelope["payload"]!);
                }
            }));
            return payloads;
        }
    }
}
