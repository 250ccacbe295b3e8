/*
 * Binds a text field and four step buttons to a whole number held elsewhere. Typed text and steps
 * both end in Store, which limits the number, hands it to the setter and refreshes the field from
 * the getter.
 */
namespace Zentrel;

/// <summary>Edits a whole number by typing it, or in steps of one and ten.</summary>
public sealed class DebugValueControl(Func<int> get, Action<int> set, int minimum, int maximum) : DebugControl
{
    private static readonly (string Button, int Step)[] Steps =
        [("MinusTenButton", -10), ("MinusOneButton", -1), ("PlusOneButton", 1), ("PlusTenButton", 10)];

    private InputField field = null!;

    public static DebugValueControl Create(
        Node parent, string title, Func<int> get, Action<int> set, Action? reset, int minimum, int maximum) =>
        Place(parent, EditorTemplates.ValueEditor(), title, new DebugValueControl(get, set, minimum, maximum))
            .Init(title, reset ?? (() => set(0)));

    public override void Refresh()
    {
        // While someone types, the field is left alone, so a refresh does not wipe out
        // half-entered text.
        if (!field.IsEditing)
        {
            field.SetSilently(Format(get()));
        }
    }

    private DebugValueControl Init(string title, Action reset)
    {
        Part<Label>("Title").Text = title;
        Part<Button>("ResetButton").Clicked += reset + Refresh;
        field = Part<InputField>("InputField");
        field.Submitted += text => Store(ParseWhole(text));
        foreach (var (button, step) in Steps)
        {
            // The sum is made in long, so a step of 10 from int.MaxValue is limited to the maximum
            // instead of wrapping to a negative number.
            Part<RepeatingButton>(button).onRepeated += count => Store(get() + ((long)step * count));
        }

        Refresh();
        return this;
    }

    /// <summary>
    /// A null stores nothing, and the refresh then shows the unchanged value again.
    /// </summary>
    private void Store(long? value)
    {
        if (value is { } number)
        {
            set((int)Clamp(number, minimum, maximum));
        }

        Refresh();
    }
}
