namespace HueKit;

/// <summary>A row of remembered colors, each a button that sets the picker to it.</summary>
public sealed class MemoryColor : Component
{
    public Func<GradationUI> ButtonTemplate { get; init; } = static () => new GradationUI { CornerRadius = Theme.SmallRadius }.Sized(44);

    public int MaxMemory { get; init; } = 18;

    public List<GradationUI> Memories { get; } = [];

    public GradationUI? currentMemory { get; private set; }

    public void AddButton() => CreateNewButton(ColorPicker.Of(this).color);

    public void CreateNewButton(Color color)
    {
        if (Memories.Count < MaxMemory)
        {
            // From opaque in one corner to doubly transparent in the opposite one, so that both color and alpha can be seen.
            var memory = ButtonTemplate();
            memory.colors = [color with { A = 1 }, color, color.Faded(color.A), color];
            Memories.Add(currentMemory = Node.AddChild(memory.With(new Button(() => ColorButton(memory)))));
        }
    }

    public void ColorButton(GradationUI memory)
    {
        currentMemory = memory;
        ColorPicker.Of(this).Pick(ColorOf(memory));
    }

    /// <summary>Removes the current color, or else the last.</summary>
    public void DeleteButton()
    {
        if ((currentMemory ?? Memories.LastOrDefault()) is { } memory)
        {
            var place = Memories.IndexOf(memory);
            Memories.RemoveAt(place);
            memory.Node.Destroy();
            currentMemory = Memories.ElementAtOrDefault(place);
        }
    }

    public void SetColors(IEnumerable<Color> colors) => colors.ToList().ForEach(CreateNewButton);

    public Color[] GetColors() => [.. Memories.Select(ColorOf)];

    public void Clear()
    {
        while (Memories.Count > 0)
        {
            DeleteButton();
        }
    }

    private static Color ColorOf(GradationUI memory) => memory.colors[1];
}
