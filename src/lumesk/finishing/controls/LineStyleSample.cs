namespace Lumesk.Finishing;

/// <summary>A flower drawn in a line style, in the line color of the open drawing.</summary>
public sealed class LineStyleSample(OutlineHelper.OutlineEffectType style) : Image
{
    protected override void OnCreated()
    {
        var flower = Assets.Picture("Finishing/lines")!;
        (Texture, Material) = (new Texture(flower.Width, flower.Height), new Material(FinishingShaders.LiveLines));
        new OutlineHelper().ProcessOutlineTexture(flower, Texture, style);
    }

    protected override void OnLateFrame() =>
        Material!.Set("_Color", PostProcessManager.Instance.CurrentPostProcessData.CurrentOutlineData.Color);

    protected override void OnDestroyed() => Texture?.Dispose();
}
