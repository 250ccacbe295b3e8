namespace UI2020.ColorSelector;

/// <summary>A palette: nineteen colors in rows of six, seven and six, and the color and icon of its button.</summary>
public sealed class PrimaryColorModel : Component
{
    /// <summary>Whether it is chosen when a page starts, or when its row is switched in.</summary>
    public bool isDefault { get; set; }

    public required string Name { get; init; }

    public required string Icon { get; init; }

    public required Color baseColor { get; init; }

    public required Color[] topRowOfColors { get; init; }

    public required Color[] midRowOfColors { get; init; }

    public required Color[] bottomRowOfColors { get; init; }

    public IEnumerable<Color> Colors => [.. topRowOfColors, .. midRowOfColors, .. bottomRowOfColors];

    public bool ContainsColor(Color color) => Colors.Contains(color);

    public Color[] RowOf(SpecificColorRow row) => row switch
    {
        SpecificColorRow.top => topRowOfColors,
        SpecificColorRow.bottom => bottomRowOfColors,
        _ => midRowOfColors,
    };
}
