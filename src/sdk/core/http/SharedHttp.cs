using System.Net;
using System.Text;

namespace Tarvolo.Core;

/// <summary>The status and the text of an answer. A text that is too long or breaks off is empty.</summary>
public readonly record struct HttpAnswer(int StatusCode, string Text)
{
    public bool IsSuccess => StatusCode / 100 == 2;
}

/// <summary>The one HTTP client of the process. It follows no redirect, since requests may carry keys.</summary>
public static class SharedHttp
{
    private const int MaxAnswerBytes = 1 << 20;

    private static readonly TimeSpan LongestExchange = TimeSpan.FromSeconds(100);

    public static HttpClient Client { get; } =
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new ProxyExceptForLoopback() });

    /// <summary>Plain http is only for a server on this machine.</summary>
    public static bool IsSecure(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>Throws only when no status arrived: a server that has answered has the request, whatever it goes on to say.</summary>
    public static async Task<HttpAnswer> SendAsync(HttpRequestMessage request, CancellationToken cancellation = default)
    {
        if (request.RequestUri is not { } address || !IsSecure(address))
        {
            throw new HttpRequestException("Only https may leave this machine.");
        }

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        patience.CancelAfter(LongestExchange);
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token).ConfigureAwait(false);
        return new HttpAnswer((int)response.StatusCode, await ReadText(response.Content, patience.Token).ConfigureAwait(false));
    }

    private static async Task<string> ReadText(HttpContent content, CancellationToken cancellation)
    {
        try
        {
            await content.LoadIntoBufferAsync(MaxAnswerBytes, cancellation).ConfigureAwait(false);
            return Encoding.UTF8.GetString(await content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false)).TrimStart('\uFEFF');
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return "";
        }
    }

    // The system's proxy would carry a plain request for this machine over the network.
    private sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
