/*
 * Compares colours within a tolerance and saves bitmaps as PNG files.
 */
namespace Lumesk.Harness;

/// <summary>Ways to judge and keep what was on the screen.</summary>
public static class Pictures
{
    /// <summary>
    /// Each channel is compared by itself and alpha is left out. The limit is included: 100 is near
    /// 108 but not 109.
    /// </summary>
    public static bool IsNear(this SKColor color, SKColor other, int tolerance = 8) =>
        Math.Abs(color.Red - other.Red) <= tolerance
        && Math.Abs(color.Green - other.Green) <= tolerance
        && Math.Abs(color.Blue - other.Blue) <= tolerance;

    public static void SavePng(this SKBitmap picture, string path)
    {
        // The full path is taken first, because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
