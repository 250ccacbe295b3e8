/*
 * Sends one telemetry POST and, when asked, announces its start and end on the event bus. Both
 * announcements carry the same NetworkRequestInfo, whose Id comes from a process-wide counter, so
 * a listener can pair them.
 */
using System.Globalization;

namespace Tarvolo;

/// <summary>A request as it is announced on the event bus.</summary>
public sealed record NetworkRequestInfo(string Id, Uri Url, string Method);

/// <summary>Numbers the requests of the whole process.</summary>
public static class VantorAtomicCounter
{
    private static long count;

    /// <summary>
    /// The increment is atomic because requests may start on several threads; the first id is "1".
    /// </summary>
    public static string Next() => Interlocked.Increment(ref count).ToString(CultureInfo.InvariantCulture);
}

/// <summary>Posts the client's uploads and metrics.</summary>
internal static class VantorHttp
{
    public static async Task<HttpAnswer> Post(
        Uri url, string body, (string Name, string Value)[] headers, bool announce, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(body) };
        foreach (var (name, value) in headers)
        {
            request.Headers.Add(name, value);
        }

        var bus = announce ? EventDispatcher.GlobalInstance : null;
        var info = announce ? new NetworkRequestInfo(VantorAtomicCounter.Next(), url, "POST") : null;
        bus?.Publish("NetworkRequestStart", info);
        var answer = await SharedHttp.SendAsync(request, cancellation).ConfigureAwait(false);
        // After ConfigureAwait(false) this may run on another thread than the start announcement
        // did.
        bus?.Publish("NetworkRequestEnd", info, answer);
        return answer;
    }
}
