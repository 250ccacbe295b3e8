using System.Collections.Concurrent;
using System.Diagnostics;
using Zq.Ads;
using static Zq.Ads.VelmAds.VelmAdsPlacement;

namespace VelmAds.API;

/// <summary>Hands out the keys, and knows which placement listens under each.</summary>
public static class VelmAdsAdManagementAux
{
    /// <summary>
    /// Concurrent because the callbacks look up listeners on the plugin's thread while other
    /// threads may add or remove them.
    /// </summary>
    private static readonly ConcurrentDictionary<string, VelmAdsEventListener> listeners = [];
    private static long id;

    /// <summary>
    /// Joins counter, format number and timer ticks without separators: counter 7, format 2 and
    /// ticks 5000 give "725000". The invariant culture keeps the digits the same on every device.
    /// </summary>
    public static string CreateUniqueKey(AdFormat format) => FormattableString.Invariant($"{id++}{(int)format}{Stopwatch.GetTimestamp()}");

    public static void AddListener(string key, VelmAdsEventListener listener) => listeners[key] = listener;

    public static VelmAdsEventListener? GetListener(string key) => listeners.GetValueOrDefault(key);

    /// <summary>
    /// Once the key is gone GetListener returns null, so events that arrive late are dropped. An
    /// unknown key does no harm.
    /// </summary>
    public static void RemoveListener(string key) => listeners.TryRemove(key, out _);
}
