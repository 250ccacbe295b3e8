/*
 * Runs the finishing screen as two exclusive panels, effects and sharing, and passes tab choices
 * on as an event. OnEnabled resets a visit to the effects panel and its default tab; BtnNext
 * reports the chosen effects, asks for an interstitial and hands it OpenSharePanel as the
 * callback. Going back leads from sharing to the effects, and from there off the screen.
 * PostProcessManager holds the chosen settings and saves the drawing, while
 * PostProcessPreviewManager displays it.
 */
using static Lumesk.App.WindowManager;
using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.Finishing;

/// <summary>The finishing screen: first the effects, and after Continue the share panel.</summary>
public sealed partial class PostProcessView : Singleton<PostProcessView>
{
    private const int ShareSlots = 6;

    public event Action<PostProcessType>? OnPostProcessTypeButtonPressed;

    /// <summary>
    /// NONE also means no particular kind: a preview of it refreshes colors, lines and color filter
    /// together, and a tab of it acts as a plain button.
    /// </summary>
    public enum PostProcessType
    {
        NONE = 0,
        EFFECT = 1,
        OUTLINE = 2,
        COLORFILTER = 3,
        VIGNETTE = 4,
    }

    public PostProcessType defaultTab => PostProcessType.EFFECT;

    /// <summary>From the opening until Done or the way back to the canvas.</summary>
    public bool HasBeenInitialized { get; private set; }

    /// <summary>False until the first preview of a visit stands, as there is nothing to render before.</summary>
    public bool ContinueButtonIsAllowedForUse { get; set; }

    private static PostProcessManager Manager => PostProcessManager.Instance;

    private static PostProcessPreviewManager Preview => PostProcessPreviewManager.Instance;

    /// <summary>
    /// Needs an open drawing with a coloring page; the exclamation marks only quiet the compiler,
    /// so without one OnEnabled and Share fail.
    /// </summary>
    private static ColoringPageModel Page => Coloring.Instance.CurrentDrawing!.ColoringPage!;

    public void BtnHandlePostProcessTypeTab(PostProcessType type) => PostProcessingTypeChanged(type);

    public void PostProcessingTypeChanged(PostProcessType type) => OnPostProcessTypeButtonPressed?.Invoke(type);

    public void TogglePostProcessPanel(bool isActive) => PostProcessPanel.Active = isActive;

    public void ToggleSharePanel(bool isActive) => SocialPanel.Active = isActive;

    public void BtnNext()
    {
        if (ContinueButtonIsAllowedForUse)
        {
            ReportEffects(Manager.CurrentPostProcessData);
            After(Wait.Frame, () => AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.BeforeShareScreen, OpenSharePanel));
        }
    }

    public void BtnBack() => GoBackToPreviousScreen();

    public void GoBackToPreviousScreen()
    {
        LogManager.Instance?.Log("[bb] previous pp screen");
        // The panel that is showing decides what going back means, so this test has to come before
        // ShowSharePanel changes it.
        if (SocialPanel.Active)
        {
            LogManager.Instance?.Log("[bb] go to effects");
            ShowSharePanel(false);
            Manager.SavePostProcessFinalDrawing(forceSaving: false);
        }
        else
        {
            LogManager.Instance?.Log("[bb] backout");
            HasBeenInitialized = false;
            Preview.TogglePreviewCanvas(false);
            WindowManager.Instance.GoBackFromPostProcessing();
        }
    }

    public void BtnStartToPuzzle() => Share(SocialManager.SharingMethod.Puzzle);

    public void BtnBottomDone()
    {
        HasBeenInitialized = false;
        WindowManager.Instance.CanvasToIndex();
    }

    protected override void OnCreated()
    {
        Manager.OnPostProcessSettingsChanged += HandlePostProcessSettingsChanged;
        OnAfterScreenChangeAnimation += ClosePostProcessing;
    }

    protected override void OnEnabled()
    {
        // Locked again at each opening, until ShowPreviewImage has finished a first preview.
        ContinueButtonIsAllowedForUse = false;
        ShowSharePanel(false);
        buttonOutline.Active = guiOutline.Active = !Page.IsClearColoringPage;
        PostProcessingTypeChanged(defaultTab);
        HasBeenInitialized = true;
    }

    protected override void OnStarted() => SetupShareButtons();

    protected override void OnDestroyed()
    {
        // Undoes the subscription made in OnCreated, so a destroyed view no longer reacts to
        // screen changes.
        OnAfterScreenChangeAnimation -= ClosePostProcessing;
        base.OnDestroyed();
    }

    private static void Share(SocialManager.SharingMethod method)
    {
        Manager.SavePostProcessFinalDrawing(forceSaving: false);
        SocialManager.Instance.ShareColoringPage(method, Page, "FinishScreenPP");
    }

    private static void ReportEffects(PostProcessData data)
    {
        Report("Background", data.CurrentEffectData.OverlayId);
        Report("Filter", data.CurrentColorFilterData.LUTId);
        Report("Outline", data.CurrentOutlineData.Style.ToString());
        // Compared with the default black, so a blue line reports True and a black one False.
        Report("OutlineColorChanged", (!data.CurrentOutlineData.Color.IsCloseTo(DefaultOutlineColor)).ToString());

        // An empty id, such as that of no color filter, is sent as the word Null.
        static void Report(string parameter, string value) =>
            AnalyticsHandler.LogDefaultActivityEvent(
                AnalyticsHandler.LogType.PP_UsedFinalEffects, parameter, value.Length > 0 ? value : "Null");
    }

    private void SetupShareButtons()
    {
        LogManager.Instance?.Log("123: SocialManager: init finishscreen");
        // Only switches buttons on: one whose method isn't among the returned targets keeps the
        // state it had. shareButtons needs an entry for each returned method.
        SocialManager.Instance.TargetsFor(ShareSlots).ForEach(model => shareButtons[model.Method].Node.Active = true);
    }

    private void OpenSharePanel()
    {
        ShowSharePanel(true);
        // The forced save waits a frame, so the panels have switched before it starts.
        After(Wait.Frame, () => Manager.SavePostProcessFinalDrawing(forceSaving: true));
    }

    /// <summary>
    /// Keeps the two panels opposite and shows Continue only with the effects;
    /// GoBackToPreviousScreen relies on this by testing SocialPanel alone.
    /// </summary>
    private void ShowSharePanel(bool isShown)
    {
        TogglePostProcessPanel(!isShown);
        ToggleSharePanel(isShown);
        ContinueButton.Active = !isShown;
    }

    private void ClosePostProcessing(ScreenName from, ScreenName to)
    {
        // The news comes late: by now another drawing may be on this screen.
        if (from == ScreenName.PostProcessing && WindowManager.Instance.ActiveScreen != ScreenType.PostProcessing)
        {
            Preview.TogglePreviewCanvas(false);
        }

        // Or-ed in, so a change to another screen leaves a pending request alone. After a visit to
        // the index the next preview scrolls the panels to their choice; after a mere return to
        // the canvas it doesn't.
        DoUpdatePostEffectScrollRects |= to == ScreenName.Index;
    }
}
