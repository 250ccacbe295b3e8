/*
 * Edits a label's text through a keyboard session: a click opens it, OnFrame copies its text into
 * the label each frame, and its end raises Submitted.
 */
namespace Lumesk.Runtime;

/// <summary>A line of text that opens the keyboard when clicked.</summary>
public class InputField(Label label) : Control
{
    private Typing? typing;

    /// <summary>Raised by every change, the code's own too.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the keyboard closes.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// Read when the keyboard opens; text set by code is not cut to it.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    public bool IsEditing => typing is not null;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text != value)
            {
                label.Text = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(string text) => label.Text = text;

    protected override void Activate() => typing = World.Current.Keyboard.Open(Text, multiline: false, MaxLength, selectAll: true);

    protected override void OnFrame()
    {
        if (typing is { } session)
        {
            // Copied before the status is checked, so Submitted gets the final text.
            Text = session.Text;
            if (session.Status != TypingStatus.Shown)
            {
                typing = null;
                Submitted?.Invoke(Text);
            }
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        typing?.Close();
        // With the session dropped, OnFrame has nothing to finish, so disabling raises no
        // Submitted.
        typing = null;
    }
}
