/*
 * Slides the grid of categories out to the left, while the category panels leave to the right;
 * SlidingPanel does the moving.
 */
namespace Lumesk.Catalogue;

/// <summary>The panel with a tile for each category.</summary>
public sealed class CategoryOverviewPanel() : SlidingPanel(CategoryThumbnail.Size, columns: 3)
{
    public void MoveInsideViewPort()
    {
        LogManager.Instance?.Log("Move overview panel inside viewport");
        SlideIn();
    }

    public void MoveOutsideViewPort()
    {
        LogManager.Instance?.Log("Move overview panel outside viewport");
        SlideOut(-1.2f);
    }
}
