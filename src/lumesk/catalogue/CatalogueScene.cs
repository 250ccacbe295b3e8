/*
 * Builds the node tree of the catalogue and hands its parts to a new InitColoringpageIndex, which
 * steers them from then on. The panels and the bar must be made first, because the index takes
 * references to them in its initializer. The canvas lists the background first and the bar last.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Catalogue;

/// <summary>The catalogue's layout: a bar with the way back and a title, over the panels that slide past each other.</summary>
public static class CatalogueScene
{
    /// <summary>
    /// Used both as the bar's height and as the panels' inset, so that the panels begin where the
    /// bar ends.
    /// </summary>
    private const float BarHeight = 104;

    public static Canvas Build(SavedOrNewChooser chooser)
    {
        var panels = new Node("Panels", new CategoryOverviewPanel().Named("Overview").Out(out var overview)).Fill(new Insets(0, BarHeight, 0, 0));
        // The click handler looks up the index only when pressed, so the button can be built
        // before the index exists.
        var bar = new Box(Theme.Paper) { Shadow = Theme.CardShadow }.Dock(Edge.Top, BarHeight).Containing(
            QuietIconButton("CatalogueBack", "back", static () => InitColoringpageIndex.Instance.PressBackButton())
                .At(Anchor.Left, Theme.Margin).Out(out var back),
            Heading("Categories", Theme.TitleSize).Named("CatalogueTitle").Fill(new Insets(116, 20)).Out(out var title));

        var index = new InitColoringpageIndex
        {
            categoryOverviewPanel = overview,
            categoryPanelsContainer = panels,
            savedOrNewChooser = chooser,
            title = title,
            categoryBackButton = back.Node,
            galleryEmptyText = EmptyGallery(),
        };
        var ground = new Image("Images/GUI/" + SettingsTheme.Index_Background_Filename) { Fit = ImageFit.Stretch, Hittable = true }.Fill();
        return Canvas.OverScreen("Catalogue", DrawOrder.Catalogue, ground, panels, index.galleryEmptyText, bar.With(new Kept())).With(index);
    }

    /// <summary>
    /// Starts hidden; the index activates it while the gallery screen is open and no saved drawing
    /// is listed.
    /// </summary>
    private static Node EmptyGallery() => new Node("GalleryEmpty").AsDialog(
        "GalleryEmpty",
        close: null,
        new Image("Images/GUI/gallery-empty").Sized(420, 280),
        Dialog.Title("Gallery.EmptyTitle"),
        Paragraph("Gallery.EmptyText"),
        AccentButton("GalleryStart", "play", "Home.Pages", static () => WindowManager.Instance.BtnColoringPagesOverview(), 340)).Hidden();
}
