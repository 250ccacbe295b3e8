namespace Zentrel;

/// <summary>The page that shows adverts on request, and their placement ids.</summary>
public sealed class DebugAdvertisingPopup : DebugPopupBase
{
    protected override void OnCreated() => OnInit(PopupType.CheatsPopupAdvertising);

    protected override void CreateControls(Node parent)
    {
        DebugButtonControl.Create(parent, "Save Test Device Id", SaveTestDevice, isTop: true, isBottom: true);
        DebugButtonControl.Create(parent, "Remove Test Device Id", RemoveTestDevice, isTop: true, isBottom: true);
        DebugSpacerControl.Create(parent);
        // WIRE debug: the two advert buttons and the three placement ids, from AdvertisingManager
    }

    private void SaveTestDevice()
    {
        ShowToast("This device is saved as test device from next session");
        CheatsManager.Instance.SaveTestDeviceId();
    }

    private void RemoveTestDevice()
    {
        ShowToast("This device isn't test device from next session");
        CheatsManager.Instance.RemoveTestDeviceId();
    }
}
