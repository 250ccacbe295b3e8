/*
 * Connects the app's events to the tutorial. OnCreated calls both listening methods, and does so
 * while teaching is still on. Gestures go to markTutorialAsFinished, while screens, tools, popups
 * and panels end the current hint or, when they make room again, ask for the next through
 * tryShowNextTutorial.
 */
using static Lumesk.App.WindowManager;

namespace UI2020;

// What the tutorial listens to: the gestures that it teaches, and whatever a hint should make way for.
public sealed partial class TutorialManager
{
    private void ListenForGestures()
    {
        // Entries made in MandalCreator do not teach the tap: they pass none, which
        // markTutorialAsFinished ignores.
        DrawerMain.OnAddToUndoStack += () =>
            markTutorialAsFinished(WindowManager.Instance.ActiveScreen == ScreenType.MandalCreator ? Tutorial.none : Tutorial.TapToDraw);
        SpecificColorButtonController.OnSpecificColorButtonClicked += () => markTutorialAsFinished(Tutorial.SelectSpecificColor);
        DrawerMain.OnMultiFingerInputStarted += () => markTutorialAsFinished(Tutorial.PinchToZoom);
        ExtendBarView.OnExtendBarShow += status =>
        {
            // Runs before the mark: opening the bar ends the hint, so the mark finds no active
            // step and the next hint waits until the bar closes.
            HandlePanel(status != ExtendBarView.extendBarCurrentStatus.Closed);
            markTutorialAsFinished(Tutorial.SettingsButton);
        };
    }

    private void ListenForInterruptions()
    {
        OnBeforeScreenChange += (from, _) => EndIf(from == ScreenType.canvas);
        OnAfterScreenChange += (_, to) =>
        {
            if (to == ScreenType.canvas)
            {
                LogManager.Instance?.Log("Tutorial: afterColoringCanvasShown");
                tryShowNextTutorial();
            }
        };
        DrawerMain.OnChangeDrawingTool += () => EndIf(DrawerMain.Instance.ActiveDrawingMode != DrawingModes.fill);
        PopupController.OnBeforeOpenPopup += _ => endCurrentTutorial();
        DrawingCanvasUIMainController.OnGuiModeChange += endCurrentTutorial;
        ColorPickerView.OnColorPickerShow += HandlePanel;
        ToolSelectorView.ToolsMenuShow += HandlePanel;
        SoundSettingsView.OnSoundSettingsPopupShow += status =>
        {
            LogManager.Instance?.Log("[][][] status:  {0}", status);
            HandlePanel(status != SoundSettingsView.soundSettingsPopupStatus.Closed);
        };
    }

    private void EndIf(bool condition)
    {
        if (condition)
        {
            endCurrentTutorial();
        }
    }

    private void HandlePanel(bool isShown)
    {
        if (isShown)
        {
            endCurrentTutorial();
        }
        else
        {
            tryShowNextTutorial();
        }
    }
}
