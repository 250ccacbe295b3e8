/*
 * Shows the picture and headline of one page with a play button. A caller runs
 * SetupNotificationPopup first, which loads the picture; the popup owns that texture and disposes
 * it on the next setup or when it is disabled. Playing does not close the popup by itself: that
 * happens when Coloring reports a page as fully loaded, which the popup listens for only while
 * enabled.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Services;

/// <summary>Offers one page: after a tap on a notification that names it, and as a welcome at the first start.</summary>
public sealed class NotificationPopupView : Component
{
    private readonly Label header = new() { Font = Theme.StrongFont, FontSize = Theme.HeadingSize };
    private readonly Image picture = new() { Fit = ImageFit.Contain };
    private ColoringPageModel? _coloringPage;

    public NotificationPopupView() =>
        this.AsDialog(
            "OfferedPage",
            BtnClose,
            header.Sized(Dialog.ContentWidth - 88, 88),
            new Box(Theme.Paper, Theme.Radius) { BorderWidth = 8, BorderColor = Theme.AccentSoft }.Sized(440).Containing(picture.Fill(20)),
            AccentButton("OfferedPagePlay", "play", "Common.Start", BtnPlay, 280));

    public void SetupNotificationPopup(ColoringPageModel page, LocalNotificationManager.NotificationItem item) =>
        SetupNotificationPopup(page, item.NotificationTextId);

    public void SetupNotificationPopup(ColoringPageModel page, string headerTerm)
    {
        // The old texture goes before the new one takes its place, because the same popup can be
        // set up again without having been disabled in between.
        ReleasePicture();
        (_coloringPage, picture.Texture) = (page, SaveLoad.Instance.LoadSpriteOfOriginalColoringPage(page));
        header.Text = KettarToolsGeneral.ConvertUTFCodesInString(Terms.Get(headerTerm)) ?? "";
    }

    public void BtnPlay()
    {
        LogManager.Instance?.Log("[][][]Coloring: Pressed the play button on notificationpopup:  {0}", Clock.RealTime);
        if (_coloringPage is { } page)
        {
            Coloring.Instance.StartNormalColoring(page, tryShowInterstitial: true, shouldCheckAlreadyBusy: true);
        }
    }

    public void BtnClose()
    {
        LogManager.Instance?.Log("[][][] button play notification");
        PopupController.Instance.CloseAllPopups();
    }

    protected override void OnEnabled() => Coloring.OnNewColoringPageFullyLoaded += CloseForPage;

    protected override void OnDisabled()
    {
        Coloring.OnNewColoringPageFullyLoaded -= CloseForPage;
        // Disabling empties the picture but keeps _coloringPage, so the popup needs a new setup
        // before it is shown again.
        ReleasePicture();
    }

    private void CloseForPage(ColoringPageModel page) => BtnClose();

    private void ReleasePicture()
    {
        picture.Texture?.Dispose();
        picture.Texture = null;
    }
}
