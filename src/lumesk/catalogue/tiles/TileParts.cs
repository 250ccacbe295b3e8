namespace Lumesk.Catalogue;

/// <summary>What the tiles of pages and of categories share.</summary>
public static class TileParts
{
    /// <summary>The colors of the home screen's rainbow.</summary>
    public static IReadOnlyList<Color> Paints { get; } =
        [Theme.Accent, Color.Hex(0x9B7BE0), Color.Hex(0x62C488), Color.Hex(0xFF9A4D), Color.Hex(0x4FB8D9)];

    /// <summary>Three drops of paint, where a picture is still to come.</summary>
    public static Node WaitSign() => new(
        "Wait",
        Enumerable.Range(0, 3).Select(static i => new Box(Paints[i].Faded(0.35f), Box.Round).Sized(18).At(Anchor.Center, (i - 1) * 30)));
}
