namespace Lumesk.Catalogue;

/// <summary>The popup that offers a page afresh, beside the drawings that were made of it.</summary>
public sealed class SavedOrNewChooser : Component
{
    private const float Width = 670;
    private const float Margin = 14;

    private static readonly Vector2 Cell = ColoringPageThumbnail.ChooserSize;

    public SavedOrNewChooser()
    {
        var ground = new Box(Theme.Ground, Theme.LargeRadius).Fill();
        this.AsDialog("Chooser", PopupController.CloseAll, Dialog.Title("Chooser.Title"), Tiles.Containing(ground)).Sized(Width, 0);
        ground.Node.SendToBack();
        Tiles.Scroll.Node.Get<Clip>()!.CornerRadius = Theme.LargeRadius;
        Tiles.Slider.Offset += new Vector2(6, 0);
    }

    public TileList Tiles { get; } = new(Cell, columns: 2, Margin);

    /// <summary>Makes room for up to two rows, and shows the first.</summary>
    public void FitTo(int tiles)
    {
        var rows = tiles > 2 ? 2 : 1;
        Tiles.Sized(Width - (2 * Dialog.Padding), (rows * (Cell.Y + TileList.Gap)) - TileList.Gap + (2 * Margin));
        Tiles.Scroll.Distance = 0;
    }
}
