using Svg.Skia;

namespace Lumesk.Art;

/// <summary>Turns drawings into pixels and pixels into files.</summary>
public static class Raster
{
    /// <summary>Draws on a transparent sheet, y down, and gives it as a PNG.</summary>
    public static byte[] Png(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return Png(bitmap);
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 4))!;
        return data.ToArray();
    }

    /// <summary>An SVG file as a PNG of the width and height it declares.</summary>
    public static byte[] SvgToPng(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        return Png((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height), canvas => canvas.DrawPicture(picture));
    }
}
