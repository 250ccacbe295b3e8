namespace Lumesk.Finishing;

/// <summary>The color and strength of the vignette.</summary>
public sealed class VignetteData
{
    public SerializableColor SerializableColor = new() { a = 1 };
    public float Strength = 1;
}
