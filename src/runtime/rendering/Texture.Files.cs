namespace Lumesk.Runtime;

public sealed partial class Texture
{
    /// <summary>No picture of ours comes near it; a file that claims more is damaged.</summary>
    public const int MaxSide = 8192;

    /// <summary>Reads a PNG or JPG file's bytes; nothing for damaged, incomplete or oversized data.</summary>
    /// <param name="fits">Whether a width and height are what such a picture may have; it is asked before any pixel is read.</param>
    public static Texture? Decode(ReadOnlySpan<byte> file, Func<int, int, bool>? fits = null) =>
        Decode(file, SKAlphaType.Unpremul, fits) is { } bitmap ? new Texture(bitmap) : null;

    public byte[] EncodePng(int compression = 3)
    {
        using var upright = Upright();
        using var source = upright.PeekPixels();
        using var data = source.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, compression))!;
        return data.ToArray();
    }

    /// <summary>What is transparent comes out white, as paper.</summary>
    public byte[] EncodeJpg(int quality = 90)
    {
        using var upright = Upright();
        using (var paper = new SKCanvas(upright))
        {
            paper.DrawColor(SKColors.White, SKBlendMode.DstOver);
        }

        using var source = upright.PeekPixels();
        using var data = source.Encode(new SKJpegEncoderOptions(quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))!;
        return data.ToArray();
    }

    /// <summary>Like <see cref="Decode(ReadOnlySpan{byte}, Func{int, int, bool})"/>, in half the time and memory for a picture whose pixels nobody edits.</summary>
    public static Texture? DecodeForDrawing(ReadOnlySpan<byte> file, Func<int, int, bool>? fits = null) =>
        DecodeImage(file, fits) is { } image ? new Texture(image) : null;

    internal static SKImage? DecodeImage(ReadOnlySpan<byte> file, Func<int, int, bool>? fits = null)
    {
        using var bitmap = Decode(file, SKAlphaType.Premul, fits);
        return bitmap is null ? null : Freeze(bitmap);
    }

    private static SKBitmap? Decode(ReadOnlySpan<byte> file, SKAlphaType alpha, Func<int, int, bool>? fits)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info } || fits?.Invoke(info.Width, info.Height) == false)
        {
            return null;
        }

        var bitmap = NewBitmap(codec.Info.Width, codec.Info.Height, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }

        FlipRows(bitmap);
        return bitmap;
    }

    private static void FlipRows(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var length = bitmap.RowBytes;
        Span<byte> spare = new byte[length];
        for (int top = 0, bottom = bitmap.Height - 1; top < bottom; top++, bottom--)
        {
            bytes.Slice(top * length, length).CopyTo(spare);
            bytes.Slice(bottom * length, length).CopyTo(bytes[(top * length)..]);
            spare.CopyTo(bytes[(bottom * length)..]);
        }
    }

    private SKBitmap Upright()
    {
        var upright = NewBitmap(Width, Height, SKAlphaType.Unpremul);
        Bytes.CopyTo(upright.GetPixelSpan());
        FlipRows(upright);
        return upright;
    }
}
