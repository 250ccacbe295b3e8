/*
 * Answers the mediation interface from memory, with one Slot for each advert id. A slot is
 * created, loaded and then shown; Request finds it, and Show puts the built advert into the scene
 * tree or reports why it cannot. The return values only tell whether the id is known, while
 * success and failure arrive through the slot's callbacks, put off by a frame through Later.
 * Full-screen adverts share the screen, so one is refused while another has a view.
 */
using Lumesk.App;
using Lumesk.Services;
using Tarvolo.Monetization;
using VelmAds.Platforms;
using Zq.Ads;
using Zq.Ads.VelmAds;
using TextMap = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Lumesk.Desktop;

/// <summary>Ad mediation without a network: it serves the studio's own adverts, drawn in the window, and tracks nobody.</summary>
/// <remarks>It answers on a later frame, as a real one would, so that the app's rules meet the same order of events.</remarks>
internal sealed class HouseMediation : IVelmAdsPlugin
{
    private const string Network = "house";

    private readonly Dictionary<string, Slot> slots = [];
    /// <summary>
    /// Counts adverts of all formats together, so a banner and a full-screen advert take their
    /// turns from the same row of campaigns. A refused show does not use up a turn.
    /// </summary>
    private int served;

    public static VelmAdsSettings Account { get; } = new()
    {
        BannerPlacementId = "house-banner",
        InterstitialPlacementId = "house-interstitial",
        RewardedPlacementId = "house-rewarded",
    };

    public bool IsInitialized { get; private set; }

    public void StartMediation(
        IInitialisationCallback callback, VelmAdsMediation mediation, string appKey, string? segmentName, TextMap? segments) =>
        Later(() =>
        {
            // Set in the same step as the callback, so IsInitialized does not turn true a frame
            // ahead of the news.
            IsInitialized = true;
            callback.onInitialisationCompleted();
        });

    public void CreateAd(string id, AdFormat adFormat, string adUnitId, IAdEventCallback callback) =>
        slots[id] = new Slot(id, adFormat, adUnitId, callback);

    public bool LoadAd(string id, IAdLoadCallback callback) => Request(id, slot => Later(() =>
    {
        slot.IsLoaded = true;
        callback.onAdLoaded(id, Network);
    }));

    public bool IsReady(string id) => slots.GetValueOrDefault(id) is { IsLoaded: true };

    public bool ShowAd(string id, TextMap? customParameters) => Request(id, slot =>
    {
        // The slot's own view counts too, so showing an advert that is already up is refused.
        // Banners do not take the screen.
        var isScreenTaken = slots.Values.Any(each => each is { Format: not AdFormat.Banners, View: not null });
        var problem = !slot.IsLoaded ? "No advert is loaded." : isScreenTaken ? "Another advert is showing." : null;
        // Cleared only after the problem has been worked out from it. A full-screen advert is
        // spent by the attempt, even a refused one, and needs another LoadAd before the next
        // ShowAd.
        slot.IsLoaded = false;
        Show(slot, problem, campaign => new FullScreenAdvert(campaign, slot.Format == AdFormat.RewardedVideos)
        {
            Clicked = () => Follow(slot, campaign),
            Rewarded = () => Later(() => slot.Events.onAdRewarded(id, Network, "unlock", 1)),
            Closed = () => Dismiss(slot),
        }.Node);
    });

    // A banner stays loaded, so it can come back after being hidden.
    public bool ShowBanner(string id, BannerPosition position, float maxWidth, float maxHeight) => Request(id, slot =>
        Show(slot, slot.IsLoaded ? null : "No banner is loaded.", campaign =>
            BannerAdvert.Build(campaign, position, new Vector2(maxWidth, maxHeight), () => Follow(slot, campaign))));

    public bool HideBanner(string id) => Request(id, slot => slot.TakeDown());

    public bool RemoveBanner(string id) => Request(id, slot =>
    {
        slot.TakeDown();
        slot.IsLoaded = false;
    });

    public void DestroyAd(string id)
    {
        // Has to come before the slot is removed, because RemoveBanner looks it up by id. It takes
        // down a view of any format.
        RemoveBanner(id);
        slots.Remove(id);
    }

    private static void Later(Action answer)
    {
        Routine.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            answer();
        }
    }

    private static void Follow(Slot slot, OtherApp campaign)
    {
        // Only the report waits a frame; the link opens at once.
        Later(() => slot.Events.onAdClicked(slot.Id, Network));
        Host.Get<ILinks>().Open(WindowManager.StoreLink(campaign.AndroidAppBundleId, "HouseAdvert"));
    }

    // The advert stays a frame after its close button; what lies behind it is reached only once it has gone.
    private static void Dismiss(Slot slot) => Later(() =>
    {
        // The view goes before the report, so that an advert asked for from within onAdDismissed
        // finds the screen free.
        slot.TakeDown();
        World.Current.Input.ScreenChanged();
        slot.Events.onAdDismissed(slot.Id, Network);
    });

    private bool Request(string id, Action<Slot> work)
    {
        if (!slots.TryGetValue(id, out var slot))
        {
            return false;
        }

        work(slot);
        return true;
    }

    private void Show(Slot slot, string? problem, Func<OtherApp, Node> build)
    {
        if (problem is not null)
        {
            Later(() => slot.Events.onAdShowFailed(slot.Id, Network, problem));
            return;
        }

        // A banner can be shown again while it is up. Its old view is destroyed first, or it would
        // stay in the tree with no slot pointing to it.
        slot.TakeDown();
        slot.View = World.Current.Scenes.Lasting.AddChild(build(Campaigns.At(served++)));
        if (slot.Format != AdFormat.Banners)
        {
            World.Current.Input.ScreenChanged();
        }

        Later(() =>
        {
            // Shown is reported before the impression, within the same frame. The impression
            // carries a value of 0, as nobody pays for it.
            slot.Events.onAdShown(slot.Id, Network);
            slot.Events.onAdImpressionRegistered(slot.Id, Network, "USD", 0, slot.Unit);
        });
    }

    private sealed record Slot(string Id, AdFormat Format, string Unit, IAdEventCallback Events)
    {
        public bool IsLoaded { get; set; }

        public Node? View { get; set; }

        public void TakeDown()
        {
            View?.Destroy();
            View = null;
        }
    }
}
