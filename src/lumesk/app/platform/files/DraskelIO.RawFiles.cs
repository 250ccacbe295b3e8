namespace KettarTools;

public static partial class DraskelIO
{
    /// <summary>Stores the record as it is now, in the background.</summary>
    /// <returns>Whether it reached the disk. The task never faults, and may be ignored.</returns>
    public static Task<bool> SaveBinaryRawTexture(RawTexture raw, string filePath, bool compression, int compressionLevel) =>
        SaveOwnedRawTexture(raw with { TextureRaw = [.. raw.TextureRaw] }, filePath, compression, compressionLevel);

    /// <summary>Stores the picture as it is now. The caller pays only for a copy of the pixels; the rest happens in the background.</summary>
    /// <returns>Whether it reached the disk. The task never faults, and may be ignored.</returns>
    public static Task<bool> SaveTextureBinary(Texture texture, string filePath, bool compression, int compressionLevel) =>
        SaveOwnedRawTexture(Snapshot(texture), filePath, compression, compressionLevel);

    /// <summary>A raw file's record with its pixels uncompressed, or null.</summary>
    public static RawTexture? GetBinaryTexture(string filePath, bool deleteCorrupted) => GetBinaryTexture(filePath, deleteCorrupted, out _);

    /// <inheritdoc cref="GetBinaryTexture(string, bool)"/>
    public static RawTexture? GetBinaryTexture(string filePath, bool deleteCorrupted, out ReadStatus status)
    {
        status = Probe(filePath);
        try
        {
            return status == ReadStatus.Ok ? RawTexture.Unpack(ReadBounded(filePath)) : null;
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

    private static RawTexture Snapshot(Texture texture) =>
        new() { TextureRaw = texture.Bytes.ToArray(), Width = texture.Width, Height = texture.Height, RawTextureFormat = RawTexture.RGBA32 };

    private static Task<bool> SaveOwnedRawTexture(RawTexture raw, string filePath, bool compression, int level) =>
        WriteInBackground(filePath, _ => RecordFormat.Encode(raw with
        {
            TextureRaw = compression ? Compression.Compress(raw.TextureRaw, level) : raw.TextureRaw,
            compressed = compression,
        }));
}
