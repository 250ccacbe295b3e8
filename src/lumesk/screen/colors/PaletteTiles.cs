using static Lumesk.Runtime.Ui;

namespace UI2020.ColorSelector;

/// <summary>The layout of the color selector: square buttons for the palettes, and a honeycomb of round cells for the chosen one.</summary>
public static class PaletteTiles
{
    private const float TileSize = 42;
    private const float TileGap = 6;
    private const float CellSize = 50;
    private static readonly Vector2 CellPitch = new(57, 46.5f);

    /// <summary>Eight palettes and the button of the color mixer, three by three.</summary>
    public static Grid Row(string name, IEnumerable<PrimaryColorModel> palettes, IPlaced mixerButton) =>
        new Grid { Cell = new Vector2(TileSize), Gap = new Vector2(TileGap), Columns = 3 }.Named(name).Sized(3 * (TileSize + TileGap))
            .Containing(palettes.Select(Tile)).Containing(mixerButton);

    public static Node Cells() => new(
        "Cells",
        [.. CellRow(SpecificColorRow.top, 6), .. CellRow(SpecificColorRow.middle, 7), .. CellRow(SpecificColorRow.bottom, 6)]);

    /// <summary>A disc of color, with a faint rim so that white shows on white.</summary>
    public static Box Disc() => new Box(Theme.Well, Box.Round) { BorderWidth = 1.5f, BorderColor = Theme.Ink.Faded(0.12f) }.Fill();

    /// <summary>Lets a button grow while it is the chosen one, except in the 2021 layout.</summary>
    public static void Emphasise(Node button, bool isChosen, float chosenScale)
    {
        if (!BottomBarController.Instance.IsUI2021)
        {
            Tween.KillAll(button);
            button.ScaleTo(isChosen ? chosenScale : 1, isChosen ? 0.2f : 0.4f);
        }
    }

    private static Button Tile(PrimaryColorModel palette)
    {
        var square = new Box(palette.baseColor, 13).Fill();
        var ring = new Box(Color.Clear, 15) { BorderWidth = 2.5f, BorderColor = Theme.Ink }.Named("Chosen").Fill(-2).Hidden();
        var view = new PrimaryColorButtonView { Palette = palette, colorImage = square, activeIndicator = ring.Node };
        var controller = new PrimaryColorButtonController { primaryColor = palette, thisPrimaryButtonView = view };
        return new Button(controller.OnThisPrimaryButtonClickHandler).Named(palette.Name).With(palette, view, controller)
            .Showing(square, Icon(palette.Icon, 28, Color.White), ring);
    }

    private static IEnumerable<Button> CellRow(SpecificColorRow row, int count) => Enumerable.Range(0, count).Select(column =>
    {
        var model = new SpecificColorButtonModel { Row = row, Column = column, IsDefault = (row, column) == (SpecificColorRow.middle, 3) };
        var view = new SpecificColorButtonView { colorImage = Disc(), toggleIndicatorImage = SelectionMark.Build() };
        var controller = new SpecificColorButtonController { thisSpecificColorButtonModel = model, thisSpecificColorButtonView = view };
        var place = new Vector2(column - ((count - 1) / 2f), 1 - (int)row) * CellPitch;
        return new Button(controller.ThisSpecificColorButtonClicked).Named($"Cell_{row}_{column}").Sounding().With(controller)
            .Sized(CellSize).At(Anchor.Center, place.X, place.Y)
            .Showing(view.Fill().Containing(view.colorImage, view.toggleIndicatorImage));
    });
}
