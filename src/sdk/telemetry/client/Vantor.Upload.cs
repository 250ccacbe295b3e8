/*
 * Uploads packages of events and acts on the server's answer. The timer or a direct send calls
 * Transmit, which settles the user id, builds the body on the calling thread and starts
 * SendEventPackage on a pool thread. OnAnswer then sorts by status code: the package is delivered,
 * dropped or put back in the pending list for a later timer tick. Callbacks and the response event
 * go through HostThreadDispatcher, since the answer arrives on a pool thread. One Upload record
 * carries the package, user, body and callback through all these steps.
 */
using System.Globalization;

namespace Tarvolo;

public sealed partial class Vantor
{
    private readonly RunningUploads uploads = new();

    /// <summary>
    /// Task.WhenAll over no tasks is complete at once, so this is false when nothing has been
    /// started.
    /// </summary>
    internal bool IsUploading => !uploads.All().IsCompleted;

    private static void Report(TransmitResponseCallback? callback, TransmitResponseError error) =>
        HostThreadDispatcher.Invoke(() => callback?.Invoke(new TransmitResponse(error)));

    private void TimerExpired()
    {
        Logger.Info("Timer expired, transmitting", isVerbose: true);
        if (isPendingUserId)
        {
            Logger.Info("Cannot transmit yet because final userId hasn't been set.");
        }
        else if (events.ExtractPackageFromEvents(eventsPerPackage) is [_, ..] package)
        {
            Transmit(package, callback: null);
        }
        else
        {
            Logger.Info("There are no events to transmit", isVerbose: true);
        }
    }

    private void Transmit(List<Event> package, TransmitResponseCallback? callback)
    {
        Logger.Info("Transmitting events");
        var userId = EventPackage.UserIdOf(package);
        var madeWithoutUser = userId == PendingUserIdTag;
        // The callers looked at the pending state earlier, and the user id may have been set back
        // to pending since then, so it is checked again before anything is sent.
        if (madeWithoutUser && isPendingUserId)
        {
            Logger.Info($"Requeueing events instead of transmitting, because userId is pending: {package.Count}");
            events.PutBack(package);
            return;
        }

        // Events made under the pending tag take the user id known by now: made as
        // "PendingVantorUserId" and sent after UserId became "u7", they go out for "u7". A null
        // user id becomes "", which is counted as missing but does not stop the upload.
        userId = madeWithoutUser ? UserId ?? "" : userId;
        if (userId == "")
        {
            CountMissing(GlobalParameters.UserIdKey);
        }

        // The replacement user id is passed only for events made without one; null stands for
        // events that already carry theirs.
        var body = EventPackage.BuildBody(package, madeWithoutUser ? userId : null, clock.GetUtcNow().UtcTicks);
        var upload = new Upload(package, userId, body, callback);
        uploads.Start(cancellation => SendEventPackage(upload, cancellation));
    }

    private async Task SendEventPackage(Upload upload, CancellationToken cancellation)
    {
        // The first event's keys sign the whole package, so a package must not be empty and its
        // events should share their keys.
        var keys = upload.Package[0].keys;
        (string Name, string Value)[] headers =
        [
            ("Accept", "application/json"),
            ("apikey", keys.ApiKey ?? ""),
            ("checksum", EventPackage.Checksum(upload.Body, keys.HmacKey ?? "")),
        ];
        Logger.Info("Event package is " + upload.Body);
        Logger.Info("Added headers to the request:" + string.Join(", ", headers.Select(header => header.Name)));
        Logger.Info("Making HTTP request");

        HttpAnswer answer;
        try
        {
            // Thrown inside the try, so that a missing address is handled like a failed request
            // and the events go back to the list.
            var address = uri ?? throw new InvalidOperationException("The service has no address.");
            answer = await VantorHttp.Post(address, upload.Body, headers, ShouldPublishHttpRequestInfo, cancellation).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Logger.Error($"Error transmitting: {error.Message}");
            // Cancellation at exit also ends up here, which is how a broken-off upload returns its
            // events in time to be saved.
            TryAgainLater(upload);
            return;
        }

        VantorMetrics.Tag status = new("status_code", answer.StatusCode.ToString(CultureInfo.InvariantCulture));
        VantorMetricsReporter.Instance.SendCounterMetric("evt_http_req_status", VantorMetrics.SampleRate.OnePercent, [status]);
        OnAnswer(upload, answer);
    }

    private void OnAnswer(Upload upload, HttpAnswer answer)
    {
        // Integer division leaves the class of the code: 204 gives 2, 404 gives 4 and 302 falls to
        // the default. Only the 5xx class puts the events back; after a 4xx or an unexpected code
        // they are dropped.
        switch (answer.StatusCode / 100)
        {
            case 2:
                Logger.Info("Server response received with success: " + answer.Text);
                OnDelivered(upload, answer.Text);
                break;
            case 4:
                Logger.Error($"Http request was rejected by the server, resulting in the error status code:{answer.StatusCode}, " +
                    $"going to skip response processing, and discard the events. Request body: with body {upload.Body}");
                if (answer.Text != "")
                {
                    Logger.Error($"Request rejection response from server: {answer.Text}.");
                }

                Report(upload.Callback, TransmitResponseError.InvalidRequest);
                break;
            case 5:
                Logger.Warning("Unable to reach Vantor server, going to requeue events from request body: " + upload.Body);
                TryAgainLater(upload);
                break;
            default:
                Logger.Error($"Http request response with unexpected status code:{answer.StatusCode}, " +
                    "going to skip response processing for server contents.");
                Report(upload.Callback, TransmitResponseError.FailedToTransmit);
                break;
        }
    }

    private void TryAgainLater(Upload upload)
    {
        events.PutBack(upload.Package);
        // The callback hears of this one attempt. The events stay in the list, and the timer sends
        // them later without a callback.
        Report(upload.Callback, TransmitResponseError.FailedToTransmit);
    }

    private void OnDelivered(Upload upload, string text)
    {
        if (Json.Deserialize(text) is not Dictionary<string, object?> members)
        {
            // The server has accepted the package, so an unreadable answer is reported but the
            // events are not put back, which would send them twice.
            Report(upload.Callback, TransmitResponseError.FailedToParseResponseFromServer);
            return;
        }

        var contents = ServerContentFactory.FromList(members.GetValueOrDefault("content"), Logger);
        // The user is the one the package was sent for, not the current one, so a change of user
        // during the upload does not file the contents under the wrong name. The set holds each
        // event type once: "init", "level", "level" gives two entries.
        var response = new ServerResponse(upload.UserId, contents, upload.Package.Select(each => each.type).ToHashSet());
        HostThreadDispatcher.Invoke(() =>
        {
            upload.Callback?.Invoke(new TransmitResponse(TransmitResponseError.None, response));
            EventDispatcher.GlobalInstance.Publish(ServerResponseEvent, response);
            Logger.Info($"Dispatched vantor response for {upload.Package.Count} client events with {contents.Count} server contents");
        });
    }

    private sealed record Upload(List<Event> Package, string UserId, string Body, TransmitResponseCallback? Callback);
}
