namespace Lumesk.Finishing;

/// <summary>The style and color of the line art.</summary>
public sealed class OutlineData
{
    /// <summary>A color with no more alpha than this stands for no color at all.</summary>
    public const float FaintestColor = 0.1f;

    public SerializableColor SerializableColor = new() { a = 1 };

    /// <summary>The number of the outline style; 1 is the page's own lines.</summary>
    public int Effect = 1;

    public OutlineHelper.OutlineEffectType Style => (OutlineHelper.OutlineEffectType)Effect;

    public Color Color => SerializableColor.GetColorFromSerializableColor(SerializableColor);

    public bool HasColor => SerializableColor.a > FaintestColor;
}
