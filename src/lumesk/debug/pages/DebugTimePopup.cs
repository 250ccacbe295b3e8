namespace Zentrel;

/// <summary>The page for shifting the app's time. The clock has no offset, so its controls are connected to nothing.</summary>
public sealed class DebugTimePopup : DebugPopupBase
{
    protected override void OnCreated() => OnInit(PopupType.CheatsPopupTimer);

    protected override void CreateControls(Node parent)
    {
        DebugLabelControl.Create(parent, "UTC", () => "", isTop: true, isBottom: false);
        DebugLabelControl.Create(parent, "Local", () => "", isTop: false, isBottom: true);
        DebugSpacerControl.Create(parent);
        DebugTimeSpanControl.Create(parent, "Offset", () => TimeSpan.Zero, _ => { });
    }
}
