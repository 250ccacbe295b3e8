/*
 * Loads the banner, keeps room for it at the bottom of the screens and shows or hides it.
 * Initialize first calls SetGUIContainerForBannerHeight and then LoadBanner, whose callback leads
 * to ShowBanner once no popup stands in the banner's place. Closing a popup asks for the banner
 * again, and IsBannerBeingShown keeps one that is up from being requested twice.
 */
using Zq.Ads;

namespace Lumesk.Services;

public sealed partial class AdvertisingManager
{
    private const int FirstFrameForBanner = 100;

    private float bannerHeight;

    public static event Action? OnBannerClick;

    public enum BannerMoments
    {
        MainMenu,
        ShowPopup,
        OnExit,
    }

    /// <summary>The screens whose controls reach down to the bottom edge, and so must end above the banner.</summary>
    public required IReadOnlyList<Canvas> GUIContainer { get; init; }

    /// <summary>The strip behind the banner.</summary>
    public required Node backGround { get; init; }

    public bool BannerTemporaryHidden { get; private set; }

    public bool IsBannerBeingShown { get; private set; }

    /// <summary>In screen pixels.</summary>
    public static float BannerHeightFor(float dpi, int screenHeight)
    {
        var density = dpi / 320;
        // The switch binds tighter than the multiplication: it picks a height in
        // density-independent units, which density turns into pixels. At 640 dpi and 2400 pixels,
        // density is 2, 2400 / 2 = 1200 picks 110, and the result is 220.
        return density * (screenHeight / density) switch
        {
            > 720 => 110,
            > 400 => 60,
            _ => 40,
        };
    }

    /// <summary>The popups that are adverts themselves, and take the banner's place while they are open.</summary>
    public static bool HidesBanner(PopupType popup) => popup is PopupType.OtherApps or PopupType.SpecificApp;

    public void SetGUIContainerForBannerHeight()
    {
        if (!ShowAds)
        {
            return;
        }

        // Turns pixels into canvas units. The sizes below are computed from ScreenUnits and not
        // from the current ones, so running this again after a new Initialize does not shrink the
        // screens further.
        var inset = bannerHeight / Display.Height * Canvas.ScreenUnits;
        var height = Canvas.ScreenUnits - inset;
        Log("SET BANNER CONTAINER ads: {0} pixels, {1} units", bannerHeight, inset);
        foreach (var screen in GUIContainer.Select(canvas => canvas.Node))
        {
            // The pivot stays at the screen's centre, which is what the slides between the screens go by.
            screen.Size = screen.Size with { Y = height };
            // Were ScreenUnits 1000 and the inset 100, the height would be 900 and the pivot (500
            // - 100) / 900 = 0.44 instead of 0.5.
            screen.Pivot = screen.Pivot with { Y = ((Canvas.ScreenUnits / 2) - inset) / height };
        }

        CanvasBackground.Instance.coloringPageGUIFrame.Parent!.Insets = new Insets(0, 0, 0, inset);
        World.Current.Keyboard.Floor = inset;
        backGround.Dock(Edge.Bottom, inset).Active = true;
    }

    public void ShowBanner(bool show, BannerMoments moment)
    {
        if (!isInitDone)
        {
            return;
        }

        Log("Ads: ShowBanner: {0} (init is {1})", show, isInitDone);
        BannerTemporaryHidden = !show;
        if (!show)
        {
            IsBannerBeingShown = false;
            velmAdsManager.HideBanner();
        }
        else if (ShowAds && !IsBannerBeingShown)
        {
            RequestBanner(moment);
        }
    }

    private static void OnBannerClicked() => HostThreadDispatcher.Invoke(() => OnBannerClick?.Invoke());

    private void RequestBanner(BannerMoments moment)
    {
        // When it is not ready, IsBannerBeingShown stays false, so the next closed popup tries
        // again.
        if (!velmAdsManager.IsBannerReady())
        {
            Log("Ads: Error: Banner placement not yet ready!");
            return;
        }

        velmAdsManager.ShowBanner(moment.ToString(), new BannerLayout(Display.Width, bannerHeight, BannerPosition.BOTTOM_CENTER));
        IsBannerBeingShown = true;
    }

    private async Task LoadBanner()
    {
        if (!ShowAds)
        {
            return;
        }

        await Wait.Until(() => Clock.Frame >= FirstFrameForBanner || BannerTemporaryHidden);
        // Read after the wait, because a new Initialize may have set it back to false meanwhile.
        if (isInitDone)
        {
            velmAdsManager.LoadBanners(OnBannerLoaded, OnBannerClicked);
        }

        // LoadBanner runs again after a change of consent; removing first keeps the handler
        // subscribed once.
        PopupController.Instance.afterClosePopup -= AfterClosePopups;
        PopupController.Instance.afterClosePopup += AfterClosePopups;
    }

    // The promotion at start-up opens before there is a banner to hide.
    private void OnBannerLoaded() => After(
        Wait.While(() => HidesBanner(PopupController.Instance.popupView.OpenOrOpeningPopup)),
        () => ShowBanner(ShowAds, BannerMoments.MainMenu));

    private void AfterClosePopups() => ShowBanner(true, BannerMoments.MainMenu);
}
