/*
 * Shows a date unit by unit and changes it with pairs of step buttons, reading the stored date
 * anew for each step. Steps and the set button go through Store, which clamps, writes and
 * refreshes; the default reset goes around it, because clamping would turn the value for no date
 * into the minimum. Nothing polls the date, so a change made elsewhere shows only after a call to
 * Refresh.
 */
namespace Zentrel;

/// <summary>Edits a date and time. The smallest date stands for none.</summary>
public sealed class DebugDateTimeControl(Func<DateTime> get, Action<DateTime> set, DateTime minimum, DateTime maximum) : DebugControl
{
    /// <summary>
    /// The names must match the template's parts: "Year" leads to the label "YearText" and begins
    /// the names of its two step buttons.
    /// </summary>
    private static readonly (string Name, Func<DateTime, int, DateTime> Add, Func<DateTime, string> Text)[] Units =
    [
        ("Year", (date, count) => date.AddYears(count), date => $"{date.Year}"),
        ("Month", (date, count) => date.AddMonths(count), date => $"{date.Month}"),
        ("Day", (date, count) => date.AddDays(count), date => $"{date.Day}"),
        ("Hour", (date, count) => date.AddHours(count), date => $"{date.Hour}"),
        ("Minute", (date, count) => date.AddMinutes(count), date => $"{date.Minute:00}"),
    ];

    public static DebugDateTimeControl Create(Node parent, string title, Func<DateTime> get, Action<DateTime> set, Action? reset = null) =>
        Create(parent, title, get, set, reset, new DateTime(2000, 1, 1), new DateTime(2050, 1, 1));

    public static DebugDateTimeControl Create(
        Node parent, string title, Func<DateTime> get, Action<DateTime> set, Action? reset, DateTime minimum, DateTime maximum) =>
        Place(parent, EditorTemplates.DateEditor(Units.Select(unit => unit.Name)), title, new DebugDateTimeControl(get, set, minimum, maximum))
            .Init(title, reset ?? (() => set(DateTime.MinValue)));

    public override void Refresh()
    {
        var date = get();
        var hasDate = date != DateTime.MinValue;
        Part<Component>("ActiveContainer").Node.Active = Part<Button>("ResetButton").Node.Active = hasDate;
        Part<Component>("InactiveContainer").Node.Active = Part<Button>("SetButton").Node.Active = !hasDate;
        foreach (var unit in Units)
        {
            Part<Label>($"{unit.Name}Text").Text = unit.Text(date);
        }
    }

    private DebugDateTimeControl Init(string title, Action reset)
    {
        Part<Label>("Title").Text = title;
        // Combined delegates run in order, so the row is refreshed after the reset has changed the
        // date.
        Part<Button>("ResetButton").Clicked += reset + Refresh;
        Part<Button>("SetButton").Clicked += () => Store(Clock.LocalNow);
        foreach (var unit in Units)
        {
            BindSteps(unit.Name, count => Store(Stepped(unit.Add, count)));
        }

        Refresh();
        return this;
    }

    private DateTime Stepped(Func<DateTime, int, DateTime> add, int count)
    {
        try
        {
            // AddMonths shortens the day where it must: 31 January plus one month gives the last
            // day of February.
            return add(get(), count);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The step ran off the calendar, and so off the range too.
            return count < 0 ? minimum : maximum;
        }
    }

    /// <summary>
    /// The whole date is clamped, not just one unit: with the default range, 15 June 2049 plus a
    /// year becomes 1 January 2050 at midnight.
    /// </summary>
    private void Store(DateTime date)
    {
        set(Clamp(date, minimum, maximum));
        Refresh();
    }
}
