/*
 * Builds the same backdrop twice, as a canvas at the very back for the loading scene and as a
 * splash at the very front for the main scene. Both come from Backdrop, so a change to the ground
 * or the logo there reaches both and they keep looking alike.
 */
namespace Lumesk.App;

/// <summary>The scene of the first frames. It looks like the splash, which takes over from it unnoticed.</summary>
public static class LoadingScene
{
    public const string Name = "_Loading";

    /// <summary>
    /// The first two elements assign camera and label, so LoadingApp has to stay after them.
    /// </summary>
    public static IEnumerable<IPlaced> Build() =>
    [
        new Camera { Depth = int.MinValue, Background = Theme.Ground }.Named("LoaderCamera").Out(out var camera),
        Canvas.OverScreen("Loader", DrawOrder.Loader, Backdrop(out _), Ui.Caption(null).Dock(Edge.Bottom, 30, 60).Out(out var label)),
        new LoadingApp { _mainCamera = camera.Node, _loadingText = label, _waitingProgressTextMsgs = ["Loading.Pencils", "Loading.Paint"] },
    ];

    public static Node Splash() =>
        Canvas.OverScreen("Splash", DrawOrder.Splash, Backdrop(out var logo).With(new HitArea()))
            .With(new SplashLoader { SecondsWaitForSettingsOnFirstSession = 3, Picture = logo }, new Overlay(), new Curtain { Leeway = () => SplashLoader.Leeway }).Node;

    private static Box Backdrop(out Image logo) =>
        new Box(Theme.Ground) { Hittable = false }.Fill().Containing(new Image("Images/GUI/logo").Sized(520, 180).Out(out logo));
}
