using static Lumesk.Runtime.Ui;
using static Popup.Dialog;

namespace Lumesk.Services;

/// <summary>A question about targeted adverts. It lies over the app's own popups and stays until it is answered.</summary>
public sealed class ConsentDialog : Component
{
    public static bool IsOpen => World.Current.Scenes.Find<ConsentDialog>() is not null;

    /// <summary>Hidden until shown. Its texts are "{terms}.Title" and so on; its buttons "{name}Accept" and "{name}Reject".</summary>
    public static ZqTargetedAdsPopup Build(string name, string terms)
    {
        var card = new ConsentDialog().AsDialog(
            name,
            close: null,
            Emblem("shield"),
            Title($"{terms}.Title"),
            Paragraph($"{terms}.Text"),
            Column(
                12,
                AccentButton($"{name}Accept", null, $"{terms}.Accept", null, ContentWidth).Out(out var accept),
                QuietButton($"{name}Reject", null, $"{terms}.Reject", null, ContentWidth).Out(out var reject)));
        return Canvas.OverScreen($"{name}Screen", DrawOrder.Consent, new Box(Theme.Scrim).Fill(), card)
            .With(new Overlay()).Hidden().Node.Add(new ZqTargetedAdsPopup(accept, reject));
    }

    protected override void OnEnabled()
    {
        Node.Scale = new Vector2(0.85f);
        Node.ScaleTo(1, PopupView.TIME_FOR_POPUP_ANIMATION).Eased(Ease.OutBack);
    }
}
