namespace Lumesk.Finishing;

/// <summary>Works out which part of an overlay picture lies over a drawing, in shares of that picture.</summary>
public class HelperBase
{
    public const float MAX_PERCENTAGE_OF_TEXTURE_USED = 0.75f;

    private static readonly Vector2[] Anchors = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.Center];

    public enum CropType
    {
        BOTTOM_LEFT = 0,
        TOP_LEFT = 1,
        TOP_RIGHT = 2,
        BOTTOM_RIGHT = 3,
        CENTER = 4,
    }

    public Vector2 Tiling { get; protected set; }

    public Vector2 Offset { get; protected set; }

    /// <summary>The tiling and the offset as a shader takes them.</summary>
    protected Vector4 Placement => new(Tiling.X, Tiling.Y, Offset.X, Offset.Y);

    public static int GetNextCropTypeIndex(int lastCropTypeIndex) =>
        lastCropTypeIndex is >= 0 and < (int)CropType.CENTER ? lastCropTypeIndex + 1 : 0;

    /// <summary>Pixel for pixel while the layer fits; a larger one is spread. An unknown anchor keeps the last offset.</summary>
    public void CalcTiling(Vector2 overlaySize, Vector2 layerSize, int cropIndex)
    {
        var share = layerSize / overlaySize;
        Tiling = share * Math.Min(1, MAX_PERCENTAGE_OF_TEXTURE_USED / Math.Max(share.X, share.Y));
        if (IsAnchor(cropIndex))
        {
            Offset = Anchors[cropIndex] * (Vector2.One - Tiling);
        }
    }

    protected static bool IsAnchor(int cropIndex) => Enum.IsDefined((CropType)cropIndex);
}
