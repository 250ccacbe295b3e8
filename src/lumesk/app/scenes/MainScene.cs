/*
 * Puts the main scene together in two passes: objects that others need are built into locals
 * first, then Build returns everything in creation order. References are passed in by hand, as
 * when WindowManager gets the splash, the blocker, two home buttons and the popup view. An object
 * used in several places must therefore be built once and shared, not built again.
 */
namespace Lumesk.App;

/// <summary>The scene in which everything happens. Its objects are created in the order in which they stand here.</summary>
public static class MainScene
{
    public const string Name = "_MainScene";

    public static IEnumerable<IPlaced> Build()
    {
        // One instance serves both as the SelectSavedOrNew popup and as an argument of the
        // catalogue.
        var chooser = new SavedOrNewChooser();
        var popups = PopupScene.Build(chooser);
        // The home screen and the adverts must get the same sign.
        var mysterySign = new RewardedVideoSign();
        var home = HomeScreen.Build(mysterySign, out var designButton, out var reviewButton);
        var drawing = Canvas.OverScreen("DrawingScreen", DrawOrder.DrawingScreen, DrawingScreen.Loader());
        var finishing = Canvas.OverScreen("FinishingScreen", DrawOrder.Finishing);
        var catalogue = CatalogueScene.Build(chooser);
        var blocker = Canvas.OverScreen("InputBlocker", DrawOrder.InputBlocker, Ui.Blocker("BlockAllUserInput"));
        var splash = LoadingScene.Splash();
        var animator = new WindowAnimator(home, catalogue, drawing);

        // This order is separate from that of the locals above: the popups are built early but
        // stand after services, privacy and adverts.
        return
        [
            Services(),
            new VantorInitializer(),
            PrivacyScene.Build(),
            AdvertScene.Build(mysterySign, drawing, finishing, catalogue),
            new Node("Notifications", new VazovorLocalNotifications(), new LocalNotificationManager()),
            new SetDragTreshold(),
            popups,
            animator,
            new WindowManager
            {
                windowNavigation = animator,
                splashLoader = splash,
                BlockAllUserInputPanel = blocker.Node,
                designButton = designButton,
                ReviewButton = reviewButton,
                PostProcessingParent = finishing.Node,
                Popups = popups.popupView,
            },

            StageScene.Build(),
            new MandalaCreator(),
            drawing,
            finishing,
            home,
            catalogue,
            blocker,
            splash,
            new AppStartDelayedMethodHandler(),
            new CrashlyticsInit(),
        ];
    }

    /// <summary>
    /// AppSettings stands first, so the session is counted and old preferences are migrated before
    /// the components after it are created.
    /// </summary>
    private static Node Services() => new(
        "Services",
        new AppSettings(),
        new LogManager(),
        new CheatsManager(),
        new SettingsTheme(),
        new LanguageManager(),
        new AnalyticsHandler(),
        new RemoteSettings(),
        new ABTest(),
        new SetPerformance(),
        new InputKeyManager(),
        new SoundManager());
}
