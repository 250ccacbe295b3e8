namespace UI2020.ColorSelector;

public enum SpecificColorRow
{
    top = 0,
    middle = 1,
    bottom = 2,
}

/// <summary>One cell of the palette grid: its place, and the color that the chosen palette has there.</summary>
public sealed class SpecificColorButtonModel
{
    public required SpecificColorRow Row { get; init; }

    public required int Column { get; init; }

    /// <summary>Whether choosing a palette selects this cell.</summary>
    public bool IsDefault { get; init; }

    public Color MainColor { get; set; }
}
