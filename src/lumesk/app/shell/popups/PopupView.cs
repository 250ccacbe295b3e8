namespace Popup;

/// <summary>Shows and hides the popups' objects, one at a time, and knows which is open.</summary>
/// <remarks>A popup counts as open from the end of its scale-in to the end of its scale-out, and takes no clicks during either.</remarks>
public sealed class PopupView : Component
{
    public const float TIME_FOR_POPUP_ANIMATION = 0.3f;

    private readonly Dictionary<PopupType, Node> allPopupScreens = [];
    private PopupType opening = PopupType.none;
    private (PopupType Type, bool InstantOpen)? next;
    private Tween? scaleIn;
    private Tween? scaleOut;

    public required List<PopupDefinition> allPopupScreensScene { get; init; }

    public required Box InputCatcher { get; init; }

    public required Node waitPopupScreen { get; init; }

    public required YesNoView yesNoView { get; init; }

    public required ColorPickerView colorPickerView { get; init; }

    public required NotificationPopupView notificationPopupView { get; init; }

    public required Label notificationTerm { get; init; }

    public PopupType CurrentlyOpenPopup { get; private set; } = PopupType.none;

    /// <summary>A scale-in is running.</summary>
    public bool IsPopupAnimating => opening != PopupType.none;

    /// <summary>The popup that the user sees, also while it still scales in.</summary>
    public PopupType OpenOrOpeningPopup => IsPopupAnimating ? opening : CurrentlyOpenPopup;

    public static bool IsNeverAnimated(PopupType type) => type is PopupType.PrivacyPolicyPopup or PopupType.LocalNotification;

    public bool IsPopupOpen(PopupType type) => CurrentlyOpenPopup == type;

    public Node? GetPopup(PopupType type) => allPopupScreens.GetValueOrDefault(type);

    public Node GetWaitPopup() => waitPopupScreen;

    /// <summary>Shows a popup once the open one has gone. Of several asked for meanwhile the last shows, since its actions are in force.</summary>
    public void OpenPopup(PopupType type, bool instantOpen)
    {
        next = (type, instantOpen);
        HideCurrentOpenPopup(instantClose: false, ShowNext);
    }

    public void Show(PopupType type, bool instantOpen = false)
    {
        // Whatever is still there goes first, or its end would take this popup's place in the books with it.
        scaleOut?.Complete();
        if (GetPopup(type) is not { } popup || IsPopupAnimating)
        {
            return;
        }

        if (CurrentlyOpenPopup != type)
        {
            HideCurrentOpenPopup(instantClose: true);
        }

        opening = type;
        (InputCatcher.Node.Active, InputCatcher.Color, popup.Scale) = (true, Theme.Scrim.Faded(0), Vector2.Zero);
        scaleIn = Animate(popup, 1, Ease.OutBack)
            .Then(() => (opening, CurrentlyOpenPopup, GroupOf(popup).Interactable) = (PopupType.none, type, true));
        if (instantOpen || IsNeverAnimated(type))
        {
            FinishOpening();
        }
        else
        {
            LogManager.Instance?.Log("[][][] animate show popup: {0}", popup.Name);
        }

        popup.Active = true;
    }

    public void FinishOpening() => scaleIn?.Complete();

    public void Hide(PopupType type, bool instantClose, Action? onComplete = null)
    {
        if (type != CurrentlyOpenPopup || GetPopup(type) is not { } popup)
        {
            onComplete?.Invoke();
            return;
        }

        if (scaleOut is not { IsRunning: true })
        {
            scaleOut = Animate(popup, 0, Ease.InQuad).Then(() =>
            {
                (CurrentlyOpenPopup, InputCatcher.Node.Active) = (PopupType.none, false);
                popup.Active = false;
            });
        }

        scaleOut.Then(onComplete);
        if (instantClose || IsNeverAnimated(type))
        {
            scaleOut.Complete();
        }
    }

    public void HideCurrentOpenPopup(bool instantClose, Action? onComplete = null) => Hide(CurrentlyOpenPopup, instantClose, onComplete);

    public void SetTermNotificationPopup(string term) => notificationTerm.Term = term;

    public void SetStartColorOfColorPicker(Color color) => colorPickerView.SetColor(color);

    public void SetupYesNoQuestion(string titleTerm, string descriptionTerm, Action? onPressedYes, Action? onPressedNo, Action? onPressedX) =>
        yesNoView.SetupPopup(titleTerm, descriptionTerm, onPressedYes, onPressedNo, onPressedX);

    protected override void OnCreated()
    {
        allPopupScreensScene.ForEach(definition => allPopupScreens.Add(definition.Type, definition.Popup.Node));
        allPopupScreensScene.Clear();
    }

    private static Group GroupOf(Node popup) => popup.Get<Group>() ?? popup.Add(new Group());

    private void ShowNext()
    {
        if (next is var (type, instantOpen))
        {
            next = null;
            Show(type, instantOpen);
        }
    }

    // What a click reaches changes when a popup starts to come or go, and again when it has come or gone: a burst of
    // clicks begun in between must not reach what is there at the end.
    private Tween Animate(Node popup, float presence, Easing easing)
    {
        var input = World.Current.Input;
        input.ScreenChanged();
        GroupOf(popup).Interactable = false;
        return Tween.Sequence(this)
            .Append(popup.ScaleTo(presence, TIME_FOR_POPUP_ANIMATION).Eased(easing))
            .Join(InputCatcher.ColorTo(Theme.Scrim.Faded(presence), TIME_FOR_POPUP_ANIMATION))
            .Then(() => input.ScreenChanged());
    }
}
