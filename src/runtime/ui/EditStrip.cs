/*
 * Draws an open typing session in a strip at the bottom of the screen. The constructor builds the
 * nodes once; after that OnLateFrame polls the session and the keyboard's composition, and calls
 * ShowText only when text, caret or composition differ from what was last shown. Closing the
 * session, by the button or by lost focus, is noticed in the same poll, which then removes the
 * strip.
 */
namespace Lumesk.Runtime;

/// <summary>Shows the text that is being typed, with its caret, and goes when the typing ends.</summary>
internal sealed class EditStrip : Component
{
    private const float TextSize = 30;
    private const float LineHeight = TextSize * TextBlock.LineHeight;
    private const int LinesOfLongText = 4;

    private readonly Keyboard keyboard;
    private readonly Typing typing;
    private readonly Node window;
    private readonly Label lines;
    private readonly Label hint;
    private readonly Box caret;
    private readonly Box selection;
    private (string Text, int Caret, string Composition) shown;
    private float editedAt;

    public EditStrip(Keyboard keyboard, Typing typing)
    {
        (this.keyboard, this.typing) = (keyboard, typing);
        var textHeight = (typing.IsMultiline ? LinesOfLongText : 1) * LineHeight;
        var height = Math.Max(textHeight, Theme.ButtonHeight) + (4 * Theme.Gap) + Theme.Margin;

        // Like a keyboard it covers the controls at the bottom, instead of leaving them half in view.
        this.With(new Box(Theme.Ground)).Dock(Edge.Bottom, height, new Insets(0, keyboard.Floor)).Containing(
            new Box(Theme.Paper, Theme.Radius) { BorderWidth = 3, BorderColor = Theme.Accent }.Fill(Theme.Gap),
            new Node(
                "Text",
                new Label { Term = "Keyboard.Hint", FontSize = TextSize, Color = Theme.SoftInk.Faded(0.6f), Fit = LabelFit.Both }
                    .At(Anchor.TopLeft, Theme.SmallGap).Out(out hint),
                new Box(Theme.AccentSoft, 6).At(Anchor.TopLeft).Out(out selection),
                new Label { FontSize = TextSize, Fit = LabelFit.Both, Alignment = Anchor.TopLeft }.At(Anchor.TopLeft).Out(out lines),
                new Box(Theme.Accent).Sized(3, LineHeight).At(Anchor.TopLeft).Out(out caret))
                .With(new Clip()).Spanning(Anchor.Left, Anchor.Right, new Insets(44, -textHeight / 2, 120, -textHeight / 2)).Out(out window),
            Ui.AccentIconButton("KeyboardDone", "tick", () => typing.Close()).At(Anchor.Right, -2 * Theme.Gap));
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            typing.Close(TypingStatus.LostFocus);
        }
    }

    protected override void OnLateFrame()
    {
        if (typing.Status != TypingStatus.Shown)
        {
            // The parent goes too, so the strip needs one, and nothing that should outlast the
            // typing belongs under it.
            Node.Parent!.Destroy();
            return;
        }

        // The first pass differs from the empty default, so even an empty text is laid out once.
        if (shown != (typing.Text, typing.Caret, keyboard.Composition))
        {
            (shown, editedAt) = ((typing.Text, typing.Caret, keyboard.Composition), Clock.Now);
            ShowText();
        }

        // Counting from the last change keeps the caret visible while typing. It shows for the
        // first 0.6 of each 1 of Clock.Now: 1.7 after a change leaves 0.7, so it is hidden.
        caret.Enabled = (Clock.Now - editedAt) % 1 < 0.6f;
        hint.Enabled = lines.Text.Length == 0;
        selection.Enabled = typing.AllSelected;
    }

    private void ShowText()
    {
        lines.Text = typing.Text.Insert(typing.Caret, keyboard.Composition);
        // Only the caret's own line counts for its x; the composition is included, so the caret
        // stands after it.
        var beforeCaret = typing.Text[typing.LineStart..typing.Caret] + keyboard.Composition;
        var caretX = new TextBlock(beforeCaret, lines.Font, TextSize).Size.X;
        var caretDepth = typing.Text.AsSpan(0, typing.Caret).Count('\n') * LineHeight;
        // Moves the text only when the caret would leave the window. At width 300 a caret at 350
        // shifts it by -58, one at 100 by 0. In a window four lines high, a caret on the sixth
        // line lifts it by two.
        var shift = new Vector2(Math.Min(window.Size.X - 8 - caretX, 0), Math.Max(caretDepth + LineHeight - window.Size.Y, 0));
        lines.Node.Offset = selection.Node.Offset = shift;
        selection.Node.Size = lines.Block.Size;
        caret.Node.Offset = shift + new Vector2(caretX, -caretDepth);
    }
}
