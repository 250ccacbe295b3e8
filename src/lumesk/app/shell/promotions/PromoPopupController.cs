namespace Popup;

/// <summary>Decides at each <see cref="PromoMoment"/> whether a promotion shows, and which. Each shows at most once in a run.</summary>
public sealed partial class PromoPopupController : Singleton<PromoPopupController>
{
    private const string StartNumberKey = "startnumber";
    private const string FirstStartKey = "firstStartSecond";

    private bool adClicked;
    private bool handlePromoMomentRunning;

    /// <summary>How often the app has started, this start included.</summary>
    public static int StartNumber { get; private set; }

    public static int FirstStartSecond { get; private set; }

    public static int SecondsSinceFirstStart => PromoRules.Now - FirstStartSecond;

    public required IReadOnlyList<PromoPopupDefinition> allPromoScreensScene { get; init; }

    /// <summary>The promotions that are still available in this run.</summary>
    public Dictionary<PopupType, PromoPopupScreen> AllPromoScreens { get; } = [];

    /// <summary>An advert was clicked, and the app has not yet reacted to the user's return, even if that is a new start.</summary>
    public bool AdClicked
    {
        get => adClicked;
        set
        {
            adClicked = value;
            Preferences.SetInt(nameof(AdClicked), value ? 1 : 0);
        }
    }

    private static RemoteDefinitions Remote => RemoteSettings.settings;

    public void Initialize()
    {
        StartNumber = Preferences.GetInt(StartNumberKey) + 1;
        Preferences.SetInt(StartNumberKey, StartNumber);
        FirstStartSecond = Preferences.GetInt(FirstStartKey) is var stored and > 0 ? stored : PromoRules.Now;
        Preferences.SetInt(FirstStartKey, FirstStartSecond);
        adClicked |= Preferences.GetInt(nameof(AdClicked)) == 1;

        AllPromoScreens.Clear();
        foreach (var (screen, type) in allPromoScreensScene)
        {
            screen?.ReadStoredState();
            if (screen is { DontAsk: false })
            {
                AllPromoScreens[type] = screen;
            }
        }

        if (Host.Get<IDeviceInfo>().MemoryMegabytes < Remote.min_memory_for_review)
        {
            RemovePromoFromAvailableList(PopupType.Review);
        }

        SetSpecificAppPopup(cachedSettingsRetrieved: false);
    }

    /// <summary>True when a promotion opens. Only then does the action run, after its close.</summary>
    public bool handlePromoPopupMoment(PromoMoment moment, Action? actionAfterPopupClosing)
    {
        if (handlePromoMomentRunning || !Enum.IsDefined(moment))
        {
            return false;
        }

        handlePromoMomentRunning = true;
        try
        {
            Prepare(moment);
            var candidates = PromoRules.CandidatesAt(AdClicked ? PromoMoment.BackFromOpenedAd : moment, Remote);
            AdClicked = false;
            var type = PromoRules.Choose(Shuffled(candidates), type => AllPromoScreens.GetValueOrDefault(type) is { DontAsk: false });
            if (type == PopupType.none || !PassesGates(moment) || !AllPromoScreens[type].IsAllowedToShow())
            {
                return false;
            }

            PopupController.Instance.OpenPopup(type, actionAfterPopupClosing);
            return true;
        }
        finally
        {
            handlePromoMomentRunning = false;
        }
    }

    public void FocusAfterAd()
    {
        if (AdClicked)
        {
            handlePromoPopupMoment(PromoMoment.BackFromOpenedAd, null);
            AdClicked = false;
        }
    }

    public void RemovePromoFromAvailableList(PopupType type, bool force = false) => AllPromoScreens.Remove(type);

    public PromoPopupDefinition GetPromoPopupDefinitionByType(PopupType type) => allPromoScreensScene.FirstOrDefault(each => each.Type == type);

    public void SetDontAsk(PopupType type, bool toSet)
    {
        if (GetPromoPopupDefinitionByType(type).Popup is { } screen)
        {
            AllPromoScreens[type] = screen;
            screen.DontAsk = toSet;
        }
    }

    private static string[] Shuffled(string? list)
    {
        var entries = list?.Split(',') ?? [];
        PromoRules.Shuffle(entries, Host.Random.Next);
        return entries;
    }

    /// <summary>What a moment does whether or not a promotion shows.</summary>
    private static void Prepare(PromoMoment moment)
    {
        switch (moment)
        {
            case PromoMoment.AppClose:
                PopupController.Instance.SetAppExitByBackButtonTried(true);
                break;
            case PromoMoment.BackToCanvas:
                PopupController.Instance.SetPopupInstantClose(true);
                break;
            case PromoMoment.InterstitialClose:
                PromoPopupScreen.SecondsLastPromo = 0;
                break;
        }
    }

    // Every promotion leads to the store. And a popup that is scaling in would refuse it, and its continuation with it.
    private static bool PassesGates(PromoMoment moment) =>
        Host.Get<ILinks>().Store is not null
        && !PopupController.Instance.popupView.IsPopupAnimating
        && PromoRules.HasWaitedLongEnough(Remote, SecondsSinceFirstStart, PromoRules.Now - PromoPopupScreen.SecondsLastPromo)
        && (moment != PromoMoment.AppStart || PromoRules.IsPromotedStart(Remote, StartNumber));
}
