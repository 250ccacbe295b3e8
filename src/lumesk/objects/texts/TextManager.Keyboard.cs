namespace Lumesk.Objects;

// Carries what is typed into the box in edit mode.
public sealed partial class TextManager
{
    private Typing? inputKeyboard;
    private bool canOpenKeyboard;

    /// <summary>The text that a new box shows until something is typed.</summary>
    public static string ExampleText => Terms.Get("TextTool.InitialText");

    /// <summary>The keyboard was opened empty on the example text, and nothing has been typed yet.</summary>
    public bool InitialExampleTextPresent { get; private set; }

    public void OpenKeyBoard()
    {
        if (TextInEditMode is { } box && inputKeyboard is null)
        {
            box.textToShow = box.ParsedText == ExampleText ? "" : box.ParsedText;
            InitialExampleTextPresent = box.textToShow.Length == 0;
            inputKeyboard = World.Current.Keyboard.Open(box.textToShow, multiline: true);
            Wake();
        }
    }

    public void OpenKeyBoardAfterInstantiated()
    {
        if (canOpenKeyboard)
        {
            canOpenKeyboard = false;
            OpenKeyBoard();
        }
    }

    public bool IsKeyboardOpen()
    {
        var isOpen = inputKeyboard is { Status: TypingStatus.Shown };
        LogManager.Instance?.Log("is keyboard open?:  {0}", isOpen);
        return isOpen;
    }

    /// <summary>For a platform whose keyboard must be dismissed by hand; none of the supported ones needs it.</summary>
    public void CloseKeyboardIOS() { }

    public bool ContainsOnlySpaceCharacter() => string.IsNullOrWhiteSpace(TextInEditMode?.ParsedText);

    protected override void OnFrame()
    {
        HandleKeyboardInput();
        if (inputKeyboard is null)
        {
            Sleep();
        }
    }

    private void CloseKeyboard()
    {
        inputKeyboard?.Close();
        HandleKeyboardInput();
    }

    private void HandleKeyboardInput()
    {
        if (inputKeyboard is not { } keyboard)
        {
            return;
        }

        if (TextInEditMode is { } box && keyboard.Text != box.textToShow)
        {
            (InitialExampleTextPresent, box.textToShow) = (false, keyboard.Text);
            box.OnTypeText();
        }

        if (keyboard.Status != TypingStatus.Shown)
        {
            inputKeyboard = null;
            if (!InitialExampleTextPresent && ContainsOnlySpaceCharacter())
            {
                TextInEditMode?.DeleteActiveText();
            }
            else
            {
                TextInEditMode?.OnCloseKeyboard();
            }
        }
    }
}
