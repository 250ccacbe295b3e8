using System.Globalization;

namespace Zentrel;

/// <summary>A row of a debug page. It keeps no value: it reads and writes through the functions that it was created with.</summary>
public abstract class DebugControl : Component
{
    /// <summary>How far the line between two rows of one group stays from the left edge.</summary>
    public const float SeparatorInset = 35;

    /// <summary>Shows the value as it is now.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Puts a template under a parent and attaches the control to it.</summary>
    protected static T Place<T>(Node parent, IPlaced template, string name, T control)
        where T : DebugControl => parent.AddChild(template.Node.Named(name)).Add(control);

    /// <summary>A group has a full line above its first row and below its last, and inset lines between.</summary>
    protected static void ShowSeparators(Node row, bool isTop, bool isBottom)
    {
        var (top, bottom) = (Part<Box>(row, "Top").Node, Part<Box>(row, "Bottom").Node);
        top.Insets = top.Insets with { Left = isTop ? 0 : SeparatorInset };
        bottom.Insets = bottom.Insets with { Left = isBottom ? 0 : SeparatorInset };
        top.Active = isTop;
    }

    protected static T Part<T>(Node row, string name)
        where T : Component
    {
        // The children are searched, not the row: it is named after its title, which may well be "Text" or "Value".
        T? part = null;
        for (var index = 0; part is null && index < row.Children.Count; index++)
        {
            Utils.BindComponent(ref part, name, row.Children[index]);
        }

        return part ?? throw new InvalidOperationException($"\"{row}\" has no {typeof(T).Name} named \"{name}\".");
    }

    protected static int? ParseWhole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    protected static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected static T Clamp<T>(T value, T minimum, T maximum)
        where T : IComparable<T> => value.CompareTo(minimum) < 0 ? minimum : value.CompareTo(maximum) > 0 ? maximum : value;

    protected T Part<T>(string name)
        where T : Component => Part<T>(Node, name);

    /// <summary>Connects a unit's pair of step buttons; <paramref name="step"/> gets the number of units, negative for down.</summary>
    protected void BindSteps(string unit, Action<int> step)
    {
        Part<RepeatingButton>($"{unit}IncrementButton").onRepeated += count => step(count);
        Part<RepeatingButton>($"{unit}DecrementButton").onRepeated += count => step(-count);
    }
}
