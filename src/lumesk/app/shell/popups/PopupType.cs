namespace Popup;

/// <summary>The popups. Their names are also stored keys and entries of the remote promotion lists.</summary>
public enum PopupType
{
    OtherApps = 0,
    SpecificApp = 1,
    FacebookShareApp_Deprecated = 2,
    Review = 4,
    ReviewClean = 5,
    ShareDrawing = 7,
    ClearDrawing = 8,
    UpdateNotification = 9,
    DeleteDrawingFromGallery = 10,
    ShareFromGallery = 11,
    ZoomExplain = 12,
    MysteryQuestion = 13,
    Notification = 14,
    SaveMandalaGoingHome = 15,
    MakeColoringpageOfMandala = 16,
    PuzzleAskDownload = 17,
    ExampleYoutube = 19,
    DeleteCreatedMandala = 20,
    ColorPicker = 21,
    SelectSavedOrNew = 22,
    LocalNotification = 23,
    none = 24,
    ShareThisApp = 25,
    IosInfoPopup = 26,
    GeneralSettingsPopup = 27,
    SoundSettingsPopup = 28,
    PrivacyPolicyPopup = 29,
    YesNo = 30,
    NoInternetPopup = 31,
    CheatsPopup = 32,
    CheatsPopupGeneral = 33,
    CheatsPopupAdvertising = 34,
    CheatsPopupTimer = 35,
    CheatsPopupGamePlay = 36,
}

/// <summary>A popup's object in the scene.</summary>
public sealed record PopupDefinition(PopupType Type, IPlaced Popup);
