/*
 * Passes the chosen brush and width to LineDrawer and announces either choice through
 * OnLineStyleChanged. ShowSamples repaints the style samples and size dots from the current color
 * and brush, on opening, after a choice of brush and on each color change while the drawer is
 * enabled.
 */
namespace UI2020;

/// <summary>The line drawer: it passes brush and width to the line tool, and keeps its samples in the current color.</summary>
public sealed class LineStyleSelectorView : Component
{
    private const float SampleWidth = 22;

    public static event Action? OnLineStyleChanged;

    public required IReadOnlyList<(Brush Brush, BrushSample Sample)> styleButtons { get; init; }

    public required IReadOnlyList<Image> sizeButtons { get; init; }

    public void HandleClickSetLineMaterial(string materialName)
    {
        // Set before the repaint, because ShowSamples reads the brush back from LineDrawer.
        LineDrawer.Instance.SetMaterial(materialName);
        ShowSamples();
        OnLineStyleChanged?.Invoke();
    }

    /// <summary>
    /// Needs no repaint, since the samples are drawn at SampleWidth whatever the thickness.
    /// </summary>
    public void HandleClickSetLineThickness(int thickness)
    {
        LineDrawer.Instance.LineThicknessPromilOffScreenHeight = thickness;
        OnLineStyleChanged?.Invoke();
    }

    public void SetStyleOfSizeButtons(Texture? sprite)
    {
        foreach (var dot in sizeButtons)
        {
            dot.Texture = sprite;
        }
    }

    protected override void OnEnabled()
    {
        DrawerMain.OnColorChange += ShowSamples;
        // Catches up with colors chosen while the drawer was disabled and not subscribed.
        ShowSamples();
    }

    protected override void OnDisabled() => DrawerMain.OnColorChange -= ShowSamples;

    private void ShowSamples()
    {
        var color = DrawerMain.Instance.CurrentColor;
        foreach (var (brush, sample) in styleButtons)
        {
            sample.Show(brush, SampleWidth, color);
        }

        SetStyleOfSizeButtons(Assets.Picture($"LinecapTextures/{LineDrawer.Instance.CurrentBrush.CapFile}"));
        foreach (var dot in sizeButtons)
        {
            dot.Color = color;
        }
    }
}
