/*
 * Cross-fades a region from one look to the next. FadeIn ends a running fade, swaps the two layers
 * and fades the new look in on top; FinishFade then empties the layer beneath. SetInitialSprite
 * must run first, as it supplies the stencil, box and node size used here.
 */
namespace Lumesk.Engine;

// Two layers take turns: a new look fades in on one while the other still shows the look before it.
public sealed partial class fillArea
{
    private const float FadeSeconds = 0.6f;

    private Texture? _baseTexture;
    private FillLayer? shown;
    private FillLayer? covered;
    private Tween? currentTween;

    /// <summary>Ends a running fade at once.</summary>
    public void FinishFade()
    {
        currentTween?.Kill();
        currentTween = null;
        covered?.Clear();
        // The material is set only during a fade, so a repeated call returns nothing to the pool
        // twice.
        if (shown is { Material: { } spread })
        {
            FillMaterialFactory.Instance.PutAnimationMaterialBackInPool(spread);
            (shown.Material, shown.Color) = (null, Color.White);
        }
    }

    protected override void OnDestroyed()
    {
        currentTween?.Kill();
        _baseTexture?.Dispose();
        FillObjectColors = null;
    }

    private void FadeIn(FloodFillValues look)
    {
        // Must precede the swap: once the shown layer becomes the covered one, FinishFade would no
        // longer return its material.
        FinishFade();
        (shown, covered) = (covered ?? Node.AddChild(new FillLayer().Fill()), shown);
        shown.Sorted(SortingLayers.Number(tool.SortingLayer), look.sortingOrderInLayer).Node.BringToFront();

        var factory = FillMaterialFactory.Instance;
        var geometry = new FillGeometry(Node.Size, Node.Scale.X, new Vector2(box.MinX, box.MinY), look.FocalPointPosition, tool.CanvasSize.X);
        var material = factory.GetFillMaterial(look.EffectValues, look.PatternValues, look.BaseColor, geometry);
        shown.Paint(_baseTexture!, FillMaterialFactory.FitEdges(material, _baseTexture!, geometry.Scale));
        factory.PutMaterialBackInPool(material);

        // Turns cells from the centre into a 0 to 1 share: at width 60, x = 15 gives 15 / 60 + 0.5
        // = 0.75.
        var focus = look.FocalPointPosition / Node.Size + new Vector2(0.5f);
        shown.Material = factory.GetAnimationMaterial().Set("_xPosition", focus.X).Set("_yPosition", focus.Y);
        shown.Color = Color.White.Faded(0);
        currentTween = shown.FadeTo(1, FadeSeconds).Eased(Ease.OutQuad).Then(FinishFade);
    }
}
