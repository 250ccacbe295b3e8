/*
 * A reusable question: SetupPopup stores the texts and up to three answers, and each button passes
 * its own answer to Answer. It needs to be called before each opening, because the answers are
 * dropped once one button is pressed.
 */
namespace Popup;

/// <summary>A question whose texts and answers are given at each opening.</summary>
public sealed class YesNoView : Component
{
    private readonly Label title = Dialog.Title(null);
    private readonly Label description = Ui.Paragraph(null);
    private Action? OnPressedYes;
    private Action? OnPressedNo;
    private Action? OnPressedX;

    public YesNoView() => this.AsQuestion("Question", "question", title, description, HandlePressYes, HandlePressNo, HandlePressX);

    public void SetupPopup(string titleTerm, string descriptionTerm, Action? onPressedYes, Action? onPressedNo, Action? onPressedX)
    {
        (title.Term, description.Term) = (titleTerm, descriptionTerm);
        (OnPressedYes, OnPressedNo, OnPressedX) = (onPressedYes, onPressedNo, onPressedX);
    }

    public void HandlePressYes() => Answer(OnPressedYes);

    public void HandlePressNo() => Answer(OnPressedNo);

    public void HandlePressX() => Answer(OnPressedX);

    private void Answer(Action? answer)
    {
        // A null answer just closes the popup. Clearing all three afterwards keeps an old answer
        // from running at a later opening.
        answer?.Invoke();
        PopupController.CloseAll();
        resetEventHandlers();
    }

    private void resetEventHandlers() => (OnPressedYes, OnPressedNo, OnPressedX) = (null, null, null);
}
