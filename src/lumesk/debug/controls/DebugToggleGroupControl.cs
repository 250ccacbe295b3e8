/*
 * Builds one tick row per item and links the rows through a shared group, so that ticking one
 * releases the others. The list pairs each toggle with its item: a click looks up the ticked pair
 * and hands its item to the setter, while Refresh goes the other way, from the getter's value to
 * the ticks.
 */
namespace Zentrel;

/// <summary>A list of items of which one, or none, is ticked.</summary>
public sealed class DebugToggleGroupControl(Func<object?> get, Action<object?> set) : DebugControl
{
    private readonly List<(Toggle Toggle, object? Item)> toggles = [];

    public static DebugToggleGroupControl Create(Node parent, string[]? texts, object?[]? data, Func<object?> get, Action<object?> set)
    {
        var control = Place(parent, Ui.Column(0), nameof(DebugToggleGroupControl), new DebugToggleGroupControl(get, set));
        control.SetContent(texts, data);
        return control;
    }

    /// <summary>The list is empty unless there is a text for every item.</summary>
    public void SetContent(string[]? texts, object?[]? data)
    {
        toggles.ForEach(entry => entry.Toggle.Node.DestroyNow());
        toggles.Clear();
        // Null data gives a null length, which differs from any number, so it ends here too, after
        // the old rows are gone.
        if (texts is null || texts.Length != data?.Length)
        {
            return;
        }

        var group = new ToggleGroup { AllowsNone = true };
        foreach (var (index, text) in texts.Index())
        {
            var toggle = Node.AddChild(RowTemplates.TickRow().Named(text));
            Part<Label>(toggle.Node, "Text").Text = text;
            ShowSeparators(toggle.Node, isTop: index == 0, isBottom: index == texts.Length - 1);
            toggle.Exclusive = group;
            // With nothing ticked, Find returns a default pair, so the setter receives null.
            toggle.Changed += _ => set(toggles.Find(entry => entry.Toggle.IsOn).Item);
            toggles.Add((toggle, data[index]));
        }

        Refresh();
    }

    /// <summary>
    /// Equals compares by value, so boxed numbers or enums match. The silent set keeps this from
    /// calling the setter again.
    /// </summary>
    public void SetSelected(object? chosen) => toggles.ForEach(entry => entry.Toggle.SetSilently(Equals(entry.Item, chosen)));

    public override void Refresh() => SetSelected(get());
}
