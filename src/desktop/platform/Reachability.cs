using System.Net.NetworkInformation;

namespace Lumesk.Desktop;

/// <summary>Whether the network can be reached. The app may ask every frame, and the system's answer is slow, so that is kept a while.</summary>
internal sealed class Reachability(NetworkMode mode, TimeProvider clock)
{
    private static readonly TimeSpan Freshness = TimeSpan.FromSeconds(3);

    private long? askedAt;
    private bool available;

    public bool IsOnline() => mode == NetworkMode.Auto ? AskSystem() : mode == NetworkMode.Online;

    private bool AskSystem()
    {
        if (askedAt is not { } then || clock.GetElapsedTime(then) > Freshness)
        {
            askedAt = clock.GetTimestamp();
            try
            {
                available = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                available = false;
            }
        }

        return available;
    }
}
