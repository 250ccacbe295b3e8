namespace UI2020.ColorSelector;

/// <summary>Puts a row of palette buttons, each named after its palette, in the order that the remote settings ask for.</summary>
public static class PaletteRow
{
    private const int MostPalettes = 8;
    private const string FallbackPalette = "Primary";

    /// <summary>Shows the named palettes first, then as many of the others as there is room for.</summary>
    public static void Arrange(Node row, string order)
    {
        var palettes = row.Children.Where(static child => ModelOf(child) is not null).ToList();
        var named = order.Split(',').SelectMany(name => palettes.Where(palette => palette.Name == name)).Distinct().ToList();
        var shown = named.Union(palettes).Take(MostPalettes).ToList();
        foreach (var palette in named.Count < MostPalettes ? palettes : [])
        {
            LogManager.Instance?.Log("palettebutton : " + palette.Name + "  {0}", named.Contains(palette));
        }

        palettes.ForEach(palette => palette.Active = shown.Contains(palette));
        shown.ForEach(static palette => palette.BringToFront());
    }

    public static void MarkDefault(Node row, string name)
    {
        var palette = row.Children.FirstOrDefault(child => child.Name == name && child.Active && ModelOf(child) is not null);
        if (palette is null)
        {
            palette = row.Children.First(static child => child.Name == FallbackPalette);
            (palette.Active, palette.SiblingIndex) = (true, 2);
        }

        ModelOf(palette)!.isDefault = true;
    }

    // The 2021 layout keeps the model a level further down.
    private static PrimaryColorModel? ModelOf(Node child) => child.GetBelow<PrimaryColorModel>(includeInactive: true).FirstOrDefault();
}
