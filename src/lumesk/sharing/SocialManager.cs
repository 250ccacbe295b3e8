/*
 * Keeps the list of offered share targets and the gallery buttons in step with the remote
 * settings. Starting the scene and each settings event that arrives lead to Rebuild, which hides
 * the old buttons, fills and orders the list through ShareRules, and shows the chosen ones. Other
 * share surfaces read the same list through the lookup methods, which find nothing until it is
 * filled.
 */
namespace Lumesk.Sharing;

/// <summary>Knows which share targets this device offers, lays out the gallery's share popup, and hands drawings to a target.</summary>
public sealed partial class SocialManager : Singleton<SocialManager>
{
    private const int GallerySlots = 4;
    private const int OldModeSlots = 5;

    public required ShareButtons galleryButtons { get; init; }

    /// <summary>The offered targets in display order; none until the scene has started.</summary>
    public List<SharingMethodModel>? SharingMethodsData { get; private set; }

    private static RemoteDefinitions Remote => RemoteSettings.settings;

    /// <summary>
    /// Built anew on each read, so it follows the current settings. A missing setting is replaced
    /// by an empty string, because ShareRules searches both texts without a null check.
    /// </summary>
    private static ShareRules Rules => new(Remote.share_disabled_methods ??= "", Remote.share_methods_importance_sequence ??= "");

    /// <summary>
    /// General gives null, Facebook its own package, FacebookLite the variant's package, and Email
    /// an empty string.
    /// </summary>
    public static string? GetPlatformPackageName(SharingMethod sharingMethod) => ShareTarget.Of(sharingMethod) switch
    {
        { Method: SharingMethod.General } => null,
        { Variant: var (method, package) } when method == sharingMethod => package,
        var target => target?.Package ?? "",
    };

    public bool IsSharingMethodAvailable(SharingMethod sharingMethod) => GetSharingMethod(sharingMethod) is not null;

    public List<SharingMethodModel>? GetAvailableSharingMethods(ShareType shareType) =>
        SharingMethodsData?.FindAll(model => model.ShareType == shareType);

    /// <summary>
    /// Models carry main values, so a search for FacebookLite finds nothing even when that edition
    /// receives Facebook's shares.
    /// </summary>
    public SharingMethodModel? GetSharingMethod(SharingMethod sharingMethod) =>
        SharingMethodsData?.Find(model => model.Method == sharingMethod);

    /// <summary>The targets that get a button on a surface with so many slots; in old mode every surface has five.</summary>
    public List<SharingMethodModel> TargetsFor(int slots, int extraSlots = 0) =>
        Rules.Shown(SharingMethodsData ?? [], (Rules.IsOldMode ? OldModeSlots : slots) + extraSlots);

    public void SetupShareMethods()
    {
        FillShareData();
        ProcessImportanceSequence();
    }

    public void FillShareData()
    {
        SharingMethodsData = Rules.Offered(
            VazovorNativeTools.DeviceInfo.IsAppInstalled, VazovorNativeTools.Printing.IsPrintFunctionAvailable());
        // Each model gets the button of its main target; the visibility is left to InitSharePopup.
        SharingMethodsData.ForEach(model => model.Button = galleryButtons[model.Method].Node);
        if (IsSharingMethodAvailable(SharingMethod.Print))
        {
            LogManager.Instance?.Log("Share print: Added print sharing method to possible sharing options");
        }

        if (AppSettings.IsRunningAsBeta)
        {
            DebugShowMethodsAvailable();
        }
    }

    /// <summary>
    /// Works on the list that FillShareData made, so it must run after it. A random sequence is
    /// shuffled again on each call.
    /// </summary>
    public void ProcessImportanceSequence() => SharingMethodsData = Rules.Ordered(SharingMethodsData ?? [], Host.Random);

    public void InitSharePopup()
    {
        // When the tiles print, Print gets no button here but still uses a slot in the count, so
        // one is added. With four system targets, 5 - 4 leaves the apps one place, just as 4 - 3
        // would without Print.
        var tilesPrint = Remote.enable_printbtn_coloringpage && IsSharingMethodAvailable(SharingMethod.Print);
        DisableAllPopupButtons();
        foreach (var model in TargetsFor(GallerySlots, tilesPrint ? 1 : 0).Where(model => !tilesPrint || model.Method != SharingMethod.Print))
        {
            SetupPopupSharingButton(model, visible: true);
        }
    }

    public void DisableAllPopupButtons() => SharingMethodsData?.ForEach(model => SetupPopupSharingButton(model, visible: false));

    public void SetupPopupSharingButton(SharingMethodModel shareMethod, bool visible)
    {
        LogManager.Instance?.Log("Share method {0} set visible:{1} at gallery popup", shareMethod.Method, visible);
        shareMethod.Button?.Active = visible;
    }

    public void DebugShowMethodsAvailable() => SharingMethodsData?.ForEach(model =>
        LogManager.Instance?.Log("SHARING METHOD:: {0}//{1}//{2}", model.Method, model.ShareType, model.PackageName));

    public void OnRemoteSettingsRetrieved(bool cachedsettingsretrieved)
    {
        // Cached settings keep the subscription, so that a later event can rebuild the list; the
        // first event that is not cached ends it.
        if (!cachedsettingsretrieved)
        {
            RemoteSettings.OnRemoteSettingsRetrieved -= OnRemoteSettingsRetrieved;
        }

        Rebuild();
    }

    protected override void OnCreated() => RemoteSettings.OnRemoteSettingsRetrieved += OnRemoteSettingsRetrieved;

    protected override void OnStarted() => Rebuild();

    protected override void OnDestroyed()
    {
        RemoteSettings.OnRemoteSettingsRetrieved -= OnRemoteSettingsRetrieved;
        base.OnDestroyed();
    }

    private void Rebuild()
    {
        // Must come first: hiding goes through the current models, which the next step replaces. A
        // target that is no longer offered would otherwise keep its visible button.
        DisableAllPopupButtons();
        SetupShareMethods();
        InitSharePopup();
    }
}
