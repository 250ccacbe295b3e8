/*
 * Turns a click into navigation by the name of the button's node: a name in the table closes this
 * menu and opens its page, and the static event goes along as the callback that opens the menu
 * again. OnInit wires the buttons, so no controls are made in code.
 */
namespace Zentrel;

/// <summary>The cheat menu's main page. It leads to the others, and comes back when one of them is closed.</summary>
public sealed class DebugPopup : DebugPopupBase
{
    private static readonly Dictionary<string, PopupType> Pages = new()
    {
        ["GeneralButton"] = PopupType.CheatsPopupGeneral,
        ["AdvertisingButton"] = PopupType.CheatsPopupAdvertising,
        ["TimeButton"] = PopupType.CheatsPopupTimer,
        ["GamePlayButton"] = PopupType.CheatsPopupGamePlay,
    };

    public static event Action? ReOpenMainCheatsPopupAction;

    public void reOpenMainCheatsPopup() => PopupController.Instance.OpenPopup(PopupType.CheatsPopup);

    public override void OnButtonClicked(string name)
    {
        if (Pages.TryGetValue(name, out var page))
        {
            PopupController.Instance.ClosePopup(PopupType.CheatsPopup);
            PopupController.Instance.OpenPopup(page, ReOpenMainCheatsPopupAction);
        }
        else if (name == "CloseButton")
        {
            PopupController.Instance.ClosePopup(PopupType.CheatsPopup);
        }
    }

    protected override void OnCreated()
    {
        OnInit(PopupType.CheatsPopup);
        // The event is static and would keep a destroyed popup referenced, so OnDestroyed must
        // remove this same handler.
        ReOpenMainCheatsPopupAction += reOpenMainCheatsPopup;
    }

    protected override void OnDestroyed() => ReOpenMainCheatsPopupAction -= reOpenMainCheatsPopup;

    // Its buttons are all in its layout.
    protected override void CreateControls(Node parent)
    {
    }
}
