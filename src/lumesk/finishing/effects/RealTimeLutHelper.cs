namespace Lumesk.Finishing;

/// <summary>While it is enabled, everything its camera draws goes through a lookup table.</summary>
public sealed class RealTimeLutHelper(Camera camera) : Component
{
    public const string LUT_TEXTURES_PATH = "Effects/LUTs/";

    private readonly Material Lut = Material.ForColors(FinishingShaders.LookupTable);

    public static Camera GetLutCamera => CameraControl.LutCamera;

    /// <summary>The table stays the caller's. With none, colors pass unchanged.</summary>
    public Texture? LookupTexture
    {
        get => Lut.GetTexture("_Lut");
        set
        {
            Lut.Set("_Lut", value);
            Refresh();
        }
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    private void Refresh() => camera.Filter = IsLive && LookupTexture is not null ? Lut : null;
}
