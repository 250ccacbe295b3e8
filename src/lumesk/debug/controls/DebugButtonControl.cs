/*
 * Builds a clickable row from a template and asks an optional condition every frame whether the
 * button may be clicked. Create places the template, attaches the control and at once runs Init,
 * which has to find the button before OnFrame uses it.
 */
namespace Zentrel;

/// <summary>A row that does something when it is clicked.</summary>
public sealed class DebugButtonControl : DebugControl
{
    public static readonly IReadOnlyDictionary<Style, Color32> TextColor = new Dictionary<Style, Color32>
    {
        [Style.NORMAL] = new(8, 132, 252),
        [Style.CRITICAL] = new(255, 55, 95),
    };

    private Button button = null!;
    private Func<bool>? isEnabled;

    public enum Style
    {
        NORMAL,
        CRITICAL,
    }

    public static DebugButtonControl Create(Node parent, string text, Action? onClick, bool isTop, bool isBottom) =>
        Create(parent, text, onClick, null, Style.NORMAL, isTop, isBottom);

    public static DebugButtonControl Create(
        Node parent, string text, Action? onClick, Func<bool>? isEnabled, Style style, bool isTop, bool isBottom) =>
        Place(parent, RowTemplates.ButtonRow(), text, new DebugButtonControl { isEnabled = isEnabled })
            .Init(text, onClick, style, isTop, isBottom);

    protected override void OnFrame() => ShowEnabled();

    private DebugButtonControl Init(string text, Action? onClick, Style style, bool isTop, bool isBottom)
    {
        var label = Part<Label>("Text");
        (label.Text, label.Color) = (text, TextColor[style]);
        button = Node.Get<Button>()!;
        // A null action adds no handler, so such a row takes clicks without effect.
        button.Clicked += onClick;
        ShowEnabled();
        ShowSeparators(Node, isTop, isBottom);
        return this;
    }

    /// <summary>
    /// Without a condition the button keeps the state that it has. A condition runs at creation and
    /// then every frame, so it should be quick and change nothing.
    /// </summary>
    private void ShowEnabled() => button.Interactable = isEnabled?.Invoke() ?? button.Interactable;
}
