/*
 * Shows a length of time as days, hours and minutes, and steps each of them separately. Create
 * builds the layout from the unit names, and Init and Refresh look the parts up by the same names,
 * so the table of units ties layout and logic together. The control stores no time itself: a step
 * reads the getter, writes through the setter, and Refresh then reads the value back.
 */
namespace Zentrel;

/// <summary>Edits a length of time by days, hours and minutes.</summary>
public sealed class DebugTimeSpanControl(Func<TimeSpan> get, Action<TimeSpan> set) : DebugControl
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    /// <summary>
    /// Each text takes one component, not the total, so 25 hours and 30 minutes reads "1 d", "1 h",
    /// "30 m".
    /// </summary>
    private static readonly (string Name, TimeSpan Length, Func<TimeSpan, string> Text)[] Units =
    [
        ("Day", TimeSpan.FromDays(1), span => $"{span.Days} d"),
        ("Hour", TimeSpan.FromHours(1), span => $"{span.Hours} h"),
        ("Minute", TimeSpan.FromMinutes(1), span => $"{span.Minutes} m"),
    ];

    public static DebugTimeSpanControl Create(Node parent, string title, Func<TimeSpan> get, Action<TimeSpan> set, Action? reset = null) =>
        Create(parent, title, get, set, reset, -Year, Year);

    public static DebugTimeSpanControl Create(
        Node parent, string title, Func<TimeSpan> get, Action<TimeSpan> set, Action? reset, TimeSpan minimum, TimeSpan maximum) =>
        Place(parent, EditorTemplates.TimeSpanEditor(Units.Select(unit => unit.Name)), title, new DebugTimeSpanControl(get, set))
            .Init(title, reset ?? (() => set(TimeSpan.Zero)), minimum, maximum);

    public override void Refresh()
    {
        var span = get();
        foreach (var unit in Units)
        {
            Part<Label>($"{unit.Name}Text").Text = unit.Text(span);
        }
    }

    private DebugTimeSpanControl Init(string title, Action reset, TimeSpan minimum, TimeSpan maximum)
    {
        Part<Label>("Title").Text = title;
        // The two delegates run in order, so the labels are read after the reset has been done.
        Part<Button>("ResetButton").Clicked += reset + Refresh;
        foreach (var unit in Units)
        {
            // The step applies to the whole span, so it carries over: 23 h plus one hour shows as
            // 1 d and 0 h.
            BindSteps(unit.Name, count =>
            {
                set(Clamp(get() + (count * unit.Length), minimum, maximum));
                Refresh();
            });
        }

        Refresh();
        return this;
    }
}
