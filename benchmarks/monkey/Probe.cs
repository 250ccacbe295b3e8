using Lumesk.App;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Mandala;
using Lumesk.Services;
using Lumesk.Storage;
using Popup;
using UI2020;
using static Lumesk.App.WindowManager;

namespace Lumesk.Benchmarks;

/// <summary>Questions about the running app. They read its statics, so they are asked through <see cref="AppDriver.Call"/>.</summary>
internal static class Probe
{
    private static readonly string[] OtherPlaces =
    [
        "screen:framed", "screen:advert", "screen:keyboard", "tool:line", "tool:stamp", "tool:fill", "tool:text",
        "tool:eyedropper", "tool:line eraser", "tool:fill eraser", "tool:stamp handles", "tool:text handles",
    ];

    public static bool IsHome => Screen == ScreenType.index && OpenPopup == PopupType.none && !IsAdvertUp;

    public static bool IsBareCanvas => Screen == ScreenType.canvas && OpenPopup == PopupType.none && !IsAdvertUp;

    public static bool IsDrawing => IsOnStage && OpenPopup == PopupType.none && !IsAdvertUp && !IsFramed;

    private static ScreenType Screen => WindowManager.Instance.ActiveScreen;

    private static PopupType OpenPopup => WindowManager.Instance.Popups.OpenOrOpeningPopup;

    private static bool IsAdvertUp => AdvertisingManager.Instance.IsFullScreenAdvertUp;

    private static bool IsOnStage => Screen is ScreenType.canvas or ScreenType.MandalCreator;

    private static bool IsFramed =>
        IsOnStage && DrawingCanvasUIMainController.ActiveGuiMode == DrawingCanvasUIMainController.GUIMode.ShareOnFinish;

    /// <summary>Everywhere a user can get to.</summary>
    public static string[] AllPlaces() =>
    [
        .. OtherPlaces,
        .. Enum.GetValues<ScreenType>().Select(screen => $"screen:{screen}"),
        .. Enum.GetValues<PopupType>()
            .Where(type => WindowManager.Instance.Popups.GetPopup(type) is not null)
            .Select(type => $"popup:{type}"),
        .. typeof(MasterMandalaDrawer).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.Name.EndsWith("MandalaDrawer", StringComparison.Ordinal))
            .Select(type => $"tool:{type.Name}"),
    ];

    /// <summary>What takes the input now.</summary>
    public static string Place() =>
        IsAdvertUp ? "screen:advert"
        : OpenPopup != PopupType.none ? $"popup:{OpenPopup}"
        : World.Current.Keyboard.IsOpen ? "screen:keyboard"
        : IsFramed ? "screen:framed"
        : $"screen:{Screen}";

    /// <summary>Where the user is, down to the open category, and what a click can have changed there: marks on the page and switches.</summary>
    /// <remarks>
    /// The keyboard is no place here: the press that ends the typing still acts. A switch counts by its place in the tree,
    /// so that one that went out of sight is not taken for one that flipped.
    /// </remarks>
    public static (string Place, string Marks, string[] Switches) Sight()
    {
        var category = Screen is ScreenType.selectcoloringpage or ScreenType.selectsaveddrawingpage
            ? InitColoringpageIndex.Instance.CurrentCategory?.Name
            : null;
        var switches = World.Current.Scenes.FindAll<Toggle>().Where(static toggle => toggle.IsLive)
            .Select(static toggle => $"{toggle.Node} {(toggle.IsOn ? "on" : "off")}");
        var drawing = IsOnStage ? $"{DrawerMain.Instance.UndoStack.Count} steps, saving {DrawerMain.Instance.IsSaveNecessary}" : "";
        var place = IsAdvertUp ? "screen:advert" : OpenPopup != PopupType.none ? $"popup:{OpenPopup}" : IsFramed ? "screen:framed" : $"screen:{Screen}";
        return ($"{place} {category}", $"{drawing}, effects {SoundManager.Instance.GetSoundEffectsAllowed()}", [.. switches]);
    }

    /// <summary>The tool that a touch on the page works with.</summary>
    public static string Tool() => "tool:" + DrawerMain.Instance.ActiveDrawingMode switch
    {
        DrawingModes.erase => MandalaCreator.Instance.ActiveCreatorDrawingTool?.GetType().Name,
        DrawingModes.fill when EyeDropper.Instance.EyeDropperBusy => "eyedropper",
        DrawingModes.fill when FillDrawer.Instance.EraserActivated => "fill eraser",
        DrawingModes.line when LineDrawer.Instance.EraserActivated => "line eraser",
        DrawingModes.stamp when Objects.StampManager.Instance.IsStampInEditMode => "stamp handles",
        DrawingModes.text when Objects.TextManager.Instance.IsTextInEditMode => "text handles",
        var mode => mode.ToString(),
    };

    /// <summary>What keeps input from having its effect, if anything does. Left alone, it must pass.</summary>
    public static string? Obstacle() => true switch
    {
        _ when World.Current.IsClosing => null,
        _ when !World.Current.Input.IsIdle => "a touch that is never released",
        _ when !Targets.All().Any(Targets.IsReachable) => "no control within reach",
        _ when IsAdvertUp => null,
        _ when WindowManager.Instance.BlockAllUserInputPanel.IsActive => "the input blocker",
        _ when WindowManager.Instance.Popups.GetWaitPopup().IsActive => "the wait panel",
        _ when WindowManager.Instance.Popups.IsPopupAnimating => "a popup that is scaling in",
        _ when Coloring.Instance.BusyLoadingColoringPage => "a page that is loading",
        _ when SaveLoad.Instance.BusySaving => "a save",
        _ when IsDrawing && !DrawerMain.Instance.DrawingEnabled => "drawing that is switched off",
        _ when IsDrawing && PlacedObjects.IsHandleInUse => "a handle that nobody holds",
        _ when IsDrawing && EyeDropper.Instance.EyeDropperBusy => "an eyedropper that nobody holds",
        _ when IsDrawing && DrawerMain.Instance.IsStrokeUnderWay => "a stroke that never ends",
        _ => null,
    };
}
