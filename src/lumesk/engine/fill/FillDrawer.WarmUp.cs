namespace Lumesk.Engine;

// A graphics device takes a tenth of a second to compile a shader. It does so while the first page opens, not at the first tap.
public sealed partial class FillDrawer
{
    // Not a power of two, as a real region is not: a device may compile another program for those.
    private const int WarmUpSide = 61;

    private bool isWarm;

    public void ActivateDrawer()
    {
        if (!isWarm && World.Current.Services.Gpu is not null && fillObjectParent is { IsActive: true } parent)
        {
            isWarm = true;
            Run(DrawEmptyFill(parent));
        }
    }

    private IEnumerable<Wait> DrawEmptyFill(Node parent)
    {
        var factory = FillMaterialFactory.Instance;
        var geometry = new FillGeometry(new Vector2(WarmUpSide), 1, default, new Vector2(3, 7), WarmUpSide);
        var look = factory.GetFillMaterial(CurrentFloodFillEffectValues, CurrentFloodFillPatternValues, Color.White, geometry);
        var layer = parent.AddChild(new FillLayer { Material = factory.GetAnimationMaterial() }.Sized(WarmUpSide));
        using var stencil = NewStencil(WarmUpSide, WarmUpSide, static _ => { });
        layer.Paint(stencil, look);
        factory.PutMaterialBackInPool(look);
        yield return Wait.Frames(2);
        factory.PutAnimationMaterialBackInPool(layer.Material!);
        layer.Material = null;
        yield return Wait.Frames(2);
        layer.Node.Destroy();
    }
}
