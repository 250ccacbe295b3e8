/*
 * Picks the next step that is not learned yet and has the hand demonstrate it. OnCreated fills the
 * list and subscribes to the events; tryShowNextTutorial checks the page, and
 * showNextTutorialAfter makes the first step current and starts two timers, one for PlayHint and
 * one for the end. endCurrentTutorial stops both and hides the hand, but the step stays in the
 * list until markTutorialAsFinished removes and saves it.
 */
using static Lumesk.App.WindowManager;

namespace UI2020;

/// <summary>Teaches four gestures in the first two sessions. A step is learned when the user performs it, hint or no hint.</summary>
public sealed partial class TutorialManager : Component
{
    public const float DEFAULT_TIME_START_TUTORIAL_AFTER_SCREENCHANGE = 1;
    public const float DEFAULT_AFTER_TIME_CLOSE_TUTORIAL = 15;
    public const string AllEndedKey = "AllTutorials_ended";

    private const int LastTeachingSession = 2;

    /// <summary>
    /// Ends with none, which markTutorialAsFinished refuses to remove, so index 0 exists once
    /// OnCreated has filled the list.
    /// </summary>
    private readonly List<Tutorial> tutorialsToBeDone = [];
    private bool tutorialsInitDone;
    private Routine? routineForNextTutorial;
    private Routine? routineForStoppingTutorial;

    /// <summary>The steps, in the order in which they are taught.</summary>
    public enum Tutorial
    {
        TapToDraw = 0,
        SelectSpecificColor = 1,
        PinchToZoom = 2,
        SettingsButton = 3,
        none = 4,
    }

    public required HandManager handManager { get; init; }

    public required Node centerOfCanvas { get; init; }

    public required Node SpecificColorButton { get; init; }

    public required Node SettingsButton { get; init; }

    /// <summary>
    /// Set when a hint is scheduled, before the hand appears, so that showNextTutorial does not
    /// schedule a second one during the delay.
    /// </summary>
    public Tutorial currentlyActiveTutorial { get; private set; } = Tutorial.none;

    private static PopupType OpenPopup => PopupController.Instance.GetCurrentOpenPopup();

    private bool IsPageToTeachOn =>
        Node.IsActive
        && DrawingCanvasUIMainController.ActiveGuiMode == DrawingCanvasUIMainController.GUIMode.Coloring
        && Coloring.Instance.CurrentDrawing?.ColoringPage is { IsClearColoringPage: false }
        && WindowManager.Instance.CurrentScreenName is ScreenName.NormalColoring or ScreenName.Mystery;

    public void tryShowNextTutorial()
    {
        if (!tutorialsInitDone)
        {
            return;
        }

        if (tutorialsToBeDone[0] == Tutorial.none)
        {
            // With none in front the real steps are all learned; the key keeps OnCreated from
            // setting up the tutorial at later starts.
            Preferences.SetInt(AllEndedKey, 1);
        }
        else if (IsPageToTeachOn)
        {
            showNextTutorial();
        }
    }

    public void showNextTutorial()
    {
        if (OpenPopup is PopupType.none or PopupType.LocalNotification && currentlyActiveTutorial == Tutorial.none)
        {
            // No step is active here, so this just stops timers left from an earlier hint.
            endCurrentTutorial();
            showNextTutorialAfter(DEFAULT_TIME_START_TUTORIAL_AFTER_SCREENCHANGE);
        }
    }

    public void showNextTutorialAfter(float seconds)
    {
        currentlyActiveTutorial = tutorialsToBeDone[0];
        // Counted from the scheduling and not from the hint: with a delay of 1 second, 15 leaves
        // the hand 14 seconds.
        endCurrentTutorialAfter(DEFAULT_AFTER_TIME_CLOSE_TUTORIAL);
        routineForNextTutorial = After(Wait.Seconds(seconds), PlayHint);
    }

    public void endCurrentTutorialAfter(float seconds)
    {
        LogManager.Instance?.Log("Tutorial: endcurrentutorial after:  {0}", seconds);
        routineForStoppingTutorial?.Stop();
        routineForStoppingTutorial = After(Wait.Seconds(seconds), endCurrentTutorial);
    }

    public void endCurrentTutorial()
    {
        LogManager.Instance?.Log("Tutorial: endcurrentutorial");
        routineForNextTutorial?.Stop();
        routineForStoppingTutorial?.Stop();
        if (currentlyActiveTutorial != Tutorial.none)
        {
            handManager.Hide();
            currentlyActiveTutorial = Tutorial.none;
        }
    }

    public void markTutorialAsFinished(Tutorial tutorial)
    {
        // Remove is false for a step already learned, so repeating a gesture saves nothing again.
        // A step other than the current one is saved without touching the hint on show.
        if (tutorial == Tutorial.none || !tutorialsToBeDone.Remove(tutorial))
        {
            return;
        }

        Preferences.SetInt(EndedKey(tutorial), 1);
        if (currentlyActiveTutorial == tutorial)
        {
            endCurrentTutorial();
            showNextTutorial();
        }
    }

    protected override void OnCreated()
    {
        // From the third session on nothing is subscribed and tutorialsInitDone stays false, which
        // keeps tryShowNextTutorial away from the empty list.
        if (!Preferences.Has(AllEndedKey) && AppSettings.SessionNumber <= LastTeachingSession)
        {
            tutorialsToBeDone.AddRange(Enum.GetValues<Tutorial>().Where(static step => !Preferences.Has(EndedKey(step))));
            ListenForGestures();
            ListenForInterruptions();
            tutorialsInitDone = true;
        }
    }

    protected override void OnStarted() => tryShowNextTutorial();

    /// <summary>
    /// Gives for instance "TapToDraw_ended"; renaming a step would lose what users have learned.
    /// </summary>
    private static string EndedKey(Tutorial step) => $"{step}_ended";

    private void PlayHint()
    {
        // With a popup open when the delay ends, or a condition below not met, no case matches: no
        // hint plays, while the step remains current until a timer or an event ends it.
        switch (OpenPopup == PopupType.none ? currentlyActiveTutorial : Tutorial.none)
        {
            case Tutorial.TapToDraw:
                handManager.AnimationDoTap(centerOfCanvas.Position, 10, 100, flip: false);
                break;
            case Tutorial.SelectSpecificColor when SpecificColorButton.IsActive:
                handManager.AnimationDoTap(SpecificColorButton.Position, 10, 70, flip: false);
                break;
            case Tutorial.PinchToZoom:
                handManager.AnimationDoPinch(centerOfCanvas.Position, 10, 150);
                break;
            case Tutorial.SettingsButton when DrawerMain.Instance.ActiveDrawingMode == DrawingModes.fill:
                handManager.AnimationDoTap(SettingsButton.WorldBounds.Center, -40, 70, flip: false);
                break;
        }
    }
}
