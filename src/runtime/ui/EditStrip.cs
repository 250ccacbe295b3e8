namespace Lumesk.Runtime;

/// <summary>Shows the line that is being typed, with its caret, and goes when the typing ends.</summary>
internal sealed class EditStrip : Component
{
    private const float TextSize = 30;

    private readonly Keyboard keyboard;
    private readonly Typing typing;
    private readonly Node window;
    private readonly Label line;
    private readonly Box caret;
    private readonly Box selection;
    private (string Text, int Caret, string Composition) shown;
    private float editedAt;

    public EditStrip(Keyboard keyboard, Typing typing)
    {
        (this.keyboard, this.typing) = (keyboard, typing);
        this.Dock(Edge.Bottom, 96, Theme.Gap).Containing(
            new Box(Theme.Paper, Theme.Radius) { BorderWidth = 3, BorderColor = Theme.Accent, Shadow = Theme.RaisedShadow }.Fill(),
            new Node(
                "Text",
                new Box(Theme.AccentSoft, 6).At(Anchor.Left).Out(out selection),
                new Label { FontSize = TextSize, Fit = LabelFit.Both }.At(Anchor.Left).Out(out line),
                new Box(Theme.Accent).Sized(3, 40).At(Anchor.Left).Out(out caret))
                .With(new Clip()).Fill(new Insets(28, 0, 104, 0)).Out(out window),
            Ui.AccentIconButton("KeyboardDone", "tick", () => typing.Close()).At(Anchor.Right, -Theme.Gap));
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
            Node.Parent!.Destroy();
            return;
        }

        if (shown != (typing.Text, typing.Caret, keyboard.Composition))
        {
            (shown, editedAt) = ((typing.Text, typing.Caret, keyboard.Composition), Clock.Now);
            ShowLine();
        }

        caret.Enabled = (Clock.Now - editedAt) % 1 < 0.6f;
        selection.Enabled = typing.AllSelected;
    }

    private void ShowLine()
    {
        var beforeCaret = typing.Text[typing.LineStart..typing.Caret] + keyboard.Composition;
        line.Text = beforeCaret + typing.Text[typing.Caret..typing.LineEnd];
        var caretX = new TextBlock(beforeCaret, line.Font, TextSize).Size.X;
        var shift = Math.Min(window.Size.X - 8 - caretX, 0);
        line.Node.Offset = selection.Node.Offset = new Vector2(shift, 0);
        selection.Node.Size = new Vector2(line.Block.Size.X, 44);
        caret.Node.Offset = new Vector2(shift + caretX, 0);
    }
}
