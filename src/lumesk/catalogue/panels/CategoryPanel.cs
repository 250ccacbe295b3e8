/*
 * Shows one category's pages in two columns, waits two screen widths to the right when out, and
 * reports scrolling through one event shared by all such panels.
 */
namespace Lumesk.Catalogue;

/// <summary>The panel with the pages of one category.</summary>
public sealed class CategoryPanel : SlidingPanel
{
    private const float ScreensOutside = 2;

    public CategoryPanel(CategoryModel category)
        : base(ColoringPageThumbnail.SizeIn(category), columns: 2)
    {
        Node.Name = category.Name + "List";
        Tiles.Scroll.Scrolled += () => OnScrollChange(Tiles.Scroll);
    }

    public static event Action<ScrollView>? OnScrollValueChange;

    public static void OnScrollChange(ScrollView scrollRect) => OnScrollValueChange?.Invoke(scrollRect);

    public void MoveCategoryInsideViewPort() => SlideIn();

    public void MoveCategoryOutsideViewPort() => SlideOut(ScreensOutside);

    /// <summary>
    /// Completing the slide at once puts the panel outside without its being seen to move.
    /// </summary>
    public void SetCategoryOutsideViewPort() => SlideOut(ScreensOutside).Complete();
}
