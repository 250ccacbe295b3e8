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
        WritePictureInBackground(texture, filePath, copy => RecordFormat.Encode(RawTexture.Of(copy, compression ? compressionLevel : null)));

    /// <summary>Like <see cref="SaveTextureBinary"/>, compressed and at another size. The scaling too happens in the background.</summary>
    public static Task<bool> SaveTextureResized(Texture texture, int width, int height, string filePath, int compressionLevel) =>
        WritePictureInBackground(texture, filePath, copy =>
        {
            using var resized = copy.Resized(width, height);
            return RecordFormat.Encode(RawTexture.Of(resized, compressionLevel));
        });

    /// <summary>A raw file's record with its pixels uncompressed, or null.</summary>
    public static RawTexture? GetBinaryTexture(string filePath, bool deleteCorrupted) => GetBinaryTexture(filePath, deleteCorrupted, out _);

    /// <inheritdoc cref="GetBinaryTexture(string, bool)"/>
    /// <param name="fits">Whether a stored width and height are what this kind of picture may have; asked before the pixels are unpacked.</param>
    public static RawTexture? GetBinaryTexture(string filePath, bool deleteCorrupted, out ReadStatus status, Func<int, int, bool>? fits = null) =>
        ReadRaw(filePath, deleteCorrupted, out status, file => RawTexture.Unpack(file, fits));

    /// <summary>A raw file's picture, or null; read as <see cref="GetBinaryTexture(string, bool, out ReadStatus, Func{int, int, bool})"/> reads it, without a copy of the pixels on the way.</summary>
    public static Texture? GetRawPicture(string filePath, bool deleteCorrupted, out ReadStatus status, Func<int, int, bool>? fits = null) =>
        ReadRaw(filePath, deleteCorrupted, out status, file => RawTexture.UnpackTexture(file, fits));

    private static T? ReadRaw<T>(string filePath, bool deleteCorrupted, out ReadStatus status, Func<byte[], T> unpack)
        where T : class
    {
        status = Probe(filePath);
        try
        {
            return status == ReadStatus.Ok ? unpack(ReadBounded(filePath, PictureFileLimit)) : null;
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
