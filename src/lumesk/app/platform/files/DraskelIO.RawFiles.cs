namespace KettarTools;

public static partial class DraskelIO
{
    /// <summary>Stores the record as it is now, in the background.</summary>
    /// <returns>Whether it reached the disk. The task never faults, and may be ignored.</returns>
    public static Task<bool> SaveBinaryRawTexture(RawTexture raw, string filePath, bool compression, int compressionLevel)
    {
        var copy = raw with { TextureRaw = [.. raw.TextureRaw] };
        return WriteInBackground(filePath, _ => Pack(copy, compression, compressionLevel));
    }

    /// <summary>Stores the picture as it is now. The caller pays only for a copy; the rest happens in the background.</summary>
    /// <returns>Whether it reached the disk. The task never faults, and may be ignored.</returns>
    public static Task<bool> SaveTextureBinary(Texture texture, string filePath, bool compression, int compressionLevel) =>
        WritePictureInBackground(texture, filePath, copy => Pack(RawTexture.Of(copy), compression, compressionLevel));

    /// <summary>Like <see cref="SaveTextureBinary"/>, compressed and at another size. The scaling too happens in the background.</summary>
    public static Task<bool> SaveTextureResized(Texture texture, int width, int height, string filePath, int compressionLevel) =>
        WritePictureInBackground(texture, filePath, copy =>
        {
            using var resized = copy.Resized(width, height);
            return Pack(RawTexture.Of(resized), compression: true, compressionLevel);
        });

    /// <summary>A raw file's record with its pixels uncompressed, or null.</summary>
    public static RawTexture? GetBinaryTexture(string filePath, bool deleteCorrupted) => GetBinaryTexture(filePath, deleteCorrupted, out _);

    /// <inheritdoc cref="GetBinaryTexture(string, bool)"/>
    /// <param name="fits">Whether a stored width and height are what this kind of picture may have; asked before the pixels are unpacked.</param>
    public static RawTexture? GetBinaryTexture(string filePath, bool deleteCorrupted, out ReadStatus status, Func<int, int, bool>? fits = null)
    {
        status = Probe(filePath);
        try
        {
            return status == ReadStatus.Ok ? RawTexture.Unpack(ReadBounded(filePath, PictureFileLimit), fits) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            SystemLog.Warning($"Error Reading RAW image: {FullPath(filePath)} : ERROR:  {error.Message} ");
            status = StatusOf(error);
            if (deleteCorrupted && status == ReadStatus.Corrupt)
            {
                Delete(filePath);
            }

            return null;
        }
    }

    private static byte[] Pack(RawTexture raw, bool compression, int level) => RecordFormat.Encode(raw with
    {
        TextureRaw = compression ? Compression.Compress(raw.TextureRaw, level) : raw.TextureRaw,
        compressed = compression,
    });
}
