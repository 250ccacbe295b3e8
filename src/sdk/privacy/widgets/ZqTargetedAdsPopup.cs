namespace Tarvolo.Privacy;

/// <summary>The publisher's own question about targeted adverts. Its node is inactive until it is shown.</summary>
public sealed class ZqTargetedAdsPopup(Button acceptButton, Button rejectButton) : Component
{
    private Action? acceptCallback;
    private Action? rejectCallback;

    public void Show(Action? accept, Action? reject)
    {
        (acceptCallback, rejectCallback) = (accept, reject);
        Node.Active = true;
    }

    public void Close()
    {
        (acceptCallback, rejectCallback) = (null, null);
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        acceptButton.Clicked += OnAccept;
        rejectButton.Clicked += OnReject;
    }

    private void OnAccept() => Answer(acceptCallback);

    private void OnReject() => Answer(rejectCallback);

    // The popup covers the screen, so it closes whatever the action does.
    private void Answer(Action? action)
    {
        SystemLog.Guard(action);
        Close();
    }
}
