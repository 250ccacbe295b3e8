namespace Zentrel;

/// <summary>Chooses one of a few items, which stand side by side. The chosen one takes no clicks.</summary>
public sealed class DebugRadioButtonsControl(Func<object?> get, Action<object?> set) : DebugControl
{
    private readonly List<(Button Button, object? Item)> options = [];

    /// <summary>There are no options unless there is a text for every item.</summary>
    public static DebugRadioButtonsControl Create(
        Node parent, string title, string[]? texts, object?[]? data, Func<object?> get, Action<object?> set) =>
        Place(parent, EditorTemplates.RadioEditor(), nameof(DebugRadioButtonsControl), new DebugRadioButtonsControl(get, set))
            .Init(title, texts ?? [], data ?? []);

    public override void Refresh() => Select(get());

    private DebugRadioButtonsControl Init(string title, string[] texts, object?[] data)
    {
        Part<Label>("TitleText").Text = title;
        foreach (var (text, item) in texts.Length == data.Length ? texts.Zip(data) : [])
        {
            var button = Part<Stack>("Container").Node.AddChild(EditorTemplates.RadioOption(text));
            button.Clicked += () =>
            {
                Select(item);
                set(item);
            };
            options.Add((button, item));
        }

        Refresh();
        return this;
    }

    private void Select(object? chosen)
    {
        foreach (var (button, item) in options)
        {
            button.Interactable = !Equals(item, chosen);
            EditorTemplates.ShowChosen(button, !button.Interactable);
        }
    }
}
