/*
 * Follows OnGuiModeChange to show one of the three contents of the bar, and checks in each late
 * frame whether the canvas is clear to hide or reveal the finish button.
 */
using static UI2020.DrawingCanvasUIMainController;

namespace UI2020;

/// <summary>Swaps the bottom bar's contents with the drawing screen's mode.</summary>
public sealed class BottomBarView : Component
{
    public required Node ColoringGUI { get; init; }

    public required Node CreateMandalaGUI { get; init; }

    public required Node FinishGUI { get; init; }

    public required Node Undo { get; init; }

    /// <summary>Leads to the finish view; shown once something is drawn.</summary>
    public required Node FinishButton { get; init; }

    public void handleGuiModeChange()
    {
        ColoringGUI.Active = ActiveGuiMode == GUIMode.Coloring;
        CreateMandalaGUI.Active = ActiveGuiMode == GUIMode.MandalaCreation;
        FinishGUI.Active = ActiveGuiMode == GUIMode.ShareOnFinish;
        // Reads the flag set just above, so it has to come after it.
        Undo.Active = !FinishGUI.Active;
    }

    protected override void OnCreated()
    {
        OnGuiModeChange += handleGuiModeChange;
        // The event reports later changes only, so the current mode is applied by hand.
        handleGuiModeChange();
    }

    protected override void OnLateFrame()
    {
        if (DrawerMain.Instance.IsCanvasClear)
        {
            FinishButton.Active = false;
        }
        else
        {
            // Can be called in every frame, because PopIn acts only on a hidden node and so starts
            // its animation once.
            FinishButton.PopIn();
        }
    }
}
