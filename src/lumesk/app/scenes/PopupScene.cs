/*
 * Registers each popup under a PopupType in one list, and hands that list to the PopupView and to
 * the canvas that holds the popups. Those that something else must reach, such as the yes/no
 * question or the colour mixer, are kept in locals and also given to the view directly. A new
 * popup needs a definition in the list before the canvas is built; it then starts hidden like the
 * rest.
 */
namespace Lumesk.App;

/// <summary>Every popup of the app, and the system that shows them.</summary>
public static class PopupScene
{
    public static PopupController Build(SavedOrNewChooser chooser)
    {
        var message = MessagePopup.Build(out var messageText);
        var share = new ShareFromGalleryView();
        var yesNo = new YesNoView();
        var mixer = new ColorPickerView();
        // Two popups have similar names: this one is registered as LocalNotification and becomes
        // notificationPopupView, while message is registered as Notification and only its text
        // goes to the view, as notificationTerm.
        var offeredPage = new NotificationPopupView();
        List<PopupDefinition> popups =
        [
            new(PopupType.Notification, message),
            new(PopupType.YesNo, yesNo),
            new(PopupType.ColorPicker, mixer),
            new(PopupType.ClearDrawing, new ClearView()),
            new(PopupType.DeleteDrawingFromGallery, new DeleteFromGalleryView()),
            new(PopupType.DeleteCreatedMandala, new DeleteCreatedMandalaView()),
            new(PopupType.SelectSavedOrNew, chooser),
            new(PopupType.MakeColoringpageOfMandala, CreatorPopups.MakePage()),
            new(PopupType.SaveMandalaGoingHome, CreatorPopups.KeepDesign()),
            new(PopupType.MysteryQuestion, MysteryPopup.Build()),
            new(PopupType.ShareFromGallery, share),
            new(PopupType.PuzzleAskDownload, PuzzlePopup.Build()),
            new(PopupType.Review, new ReviewView(PopupType.Review)),
            new(PopupType.ReviewClean, new ReviewView(PopupType.ReviewClean)),
            new(PopupType.ShareThisApp, new ShareAppPopupView()),
            new(PopupType.IosInfoPopup, new IosInfoPopupView()),
            new(PopupType.GeneralSettingsPopup, new GeneralSettingsView()),
            new(PopupType.SoundSettingsPopup, SoundSettingsPopup.Build()),
            new(PopupType.PrivacyPolicyPopup, new PopupPrivacyPolicy()),
            new(PopupType.LocalNotification, offeredPage),
            new(PopupType.NoInternetPopup, new NoInternetPopup()),
            .. CheatsScene.Popups(),
        ];

        // AddTo gets the list before the canvas below enumerates it, so definitions that it adds
        // are placed there too. Called later, it would leave them off the canvas.
        var promotions = PromoPopups.AddTo(popups);
        // Stands ahead of the popups among the children of the canvas, and starts hidden as they
        // do.
        var catcher = new Box(Theme.Scrim).Named("InputCatcher").Fill().Hidden();
        var wait = WaitPanel.Build();
        var view = new PopupView
        {
            allPopupScreensScene = popups,
            InputCatcher = catcher,
            waitPopupScreen = wait,
            yesNoView = yesNo,
            colorPickerView = mixer,
            notificationPopupView = offeredPage,
            notificationTerm = messageText,
        };
        return new PopupController { popupView = view }.Containing(
            view,
            promotions,
            new SocialManager { galleryButtons = share.Buttons },
            new ReviewRateManager(),
            Canvas.OverScreen("Popups", DrawOrder.Popups, [catcher, .. popups.Select(each => each.Popup.Hidden())]),
            wait);
    }
}
