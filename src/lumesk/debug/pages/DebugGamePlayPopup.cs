/*
 * Builds two test buttons once OnInit has bound the content container: one starts the
 * frame-by-frame fill of the open drawing, the other throws an unhandled exception to exercise the
 * crash path.
 */
using Zentrel;

namespace UI.Cheats.Debug;

/// <summary>The page that tests the open coloring page, and the crash reports.</summary>
public sealed class DebugGamePlayPopup : DebugPopupBase
{
    protected override void OnCreated() => OnInit(PopupType.CheatsPopupGamePlay);

    protected override void CreateControls(Node parent)
    {
        DebugButtonControl.Create(parent, "Fill all places in color", () => FillDrawer.Instance.testFillAll(), isTop: true, isBottom: true);
        DebugButtonControl.Create(parent, "Run a crash", Crash, isTop: true, isBottom: true);
    }

    private static void Crash() => throw new InvalidOperationException("This is a test crash from Host");
}
