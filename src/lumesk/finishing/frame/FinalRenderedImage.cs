/*
 * Publishes the live component's image through a static field, so callers can fill, show and clear
 * it without holding the component. Before creation and after destruction, showing and clearing do
 * nothing, and setting only logs a warning.
 */
namespace Lumesk.Finishing;

/// <summary>Holds the rendered picture on the stage while it is photographed in its frame.</summary>
public sealed class FinalRenderedImage(Image finalImage) : Component
{
    private static Image? _finalImage;

    /// <summary>The texture stays the caller's.</summary>
    public static void SetImage(Texture? texture)
    {
        if (texture is null)
        {
            LogManager.Instance?.LogWarning("FinalRenderedImage: SetImage Texture is null");
        }
        else if (_finalImage is null)
        {
            LogManager.Instance?.LogWarning("FinalRenderedImage: SetImage _finalImage is null");
        }
        else
        {
            LogManager.Instance?.Log("SetImage; W{0}/H{1}", texture.Width, texture.Height);
            _finalImage.Texture = texture;
        }
    }

    public static void SetVisibility(bool enabled) => _finalImage?.Enabled = enabled;

    /// <summary>
    /// Only the reference is dropped; the texture is not disposed here.
    /// </summary>
    public static void ClearImage() => _finalImage?.Texture = null;

    protected override void OnCreated()
    {
        _finalImage = finalImage;
        // Must follow the assignment, since hiding skips a missing image.
        SetVisibility(false);
    }

    protected override void OnDestroyed() => _finalImage = null;
}
