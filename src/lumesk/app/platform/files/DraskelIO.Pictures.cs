namespace KettarTools;

public static partial class DraskelIO
{
    public const string FILE_EXTENSION_PNG = ".png";
    public const string FILE_EXTENSION_JPG = ".jpg";
    public const string FILE_EXTENSION_RAW = ".raw";

    private const int BestQuality = 100;

    /// <summary>Several times the pixels of the largest canvas, so it holds any picture file that the app writes.</summary>
    private const int PictureFileLimit = 32 << 20;

    private static readonly (ImageEncoding Encoding, string Extension)[] PictureKinds =
        [(ImageEncoding.RAW, FILE_EXTENSION_RAW), (ImageEncoding.JPG, FILE_EXTENSION_JPG), (ImageEncoding.PNG, FILE_EXTENSION_PNG)];

    public enum ImageEncoding
    {
        /// <summary>Whichever exists, in the order raw, JPG, PNG. Written as JPG.</summary>
        Any,
        PNG,
        JPG,
        RAW,
        Unknown,
    }

    /// <summary>
    /// Whether a PNG or JPG file's bytes begin as its kind's do. Another file of the install copied over it may be a picture all the
    /// same, even of the right size, but not of this drawing.
    /// </summary>
    public static bool HoldsItsKind(string file, ReadOnlySpan<byte> bytes) => Path.GetExtension(file) switch
    {
        FILE_EXTENSION_PNG => bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..],
        FILE_EXTENSION_JPG => bytes is [0xFF, 0xD8, 0xFF, ..],
        _ => true,
    };

    public static bool ExistsImage(string path, ImageEncoding encoding) => FindPicture(path, encoding).Status == ReadStatus.Ok;

    public static ImageEncoding ExistsPreferredImage(string path) => FindPicture(path, ImageEncoding.Any).Encoding;

    public static string? GetValidatedExistingImageFileName(string path, ImageEncoding encoding) => FindPicture(path, encoding).File;

    /// <summary>A shared picture from the app's own resources.</summary>
    public static Texture? GetImageFromResources(string resourcePath) => Assets.Picture(resourcePath);

    /// <summary>Loads a picture, which the caller disposes. A corrupt raw file is deleted whether that is asked for or not.</summary>
    public static Texture? ImportImageToTexture(
        string path,
        ImageEncoding encoding,
        TextureFilter filter = TextureFilter.Mipmapped,
        bool isReadable = true,
        bool deleteCorrupted = false) =>
        ImportImageToTexture(path, encoding, filter, isReadable, deleteCorrupted, out _);

    /// <inheritdoc cref="ImportImageToTexture(string, ImageEncoding, TextureFilter, bool, bool)"/>
    /// <param name="fits">Whether a stored width and height are what this kind of picture may have. A file that claims another
    /// is damaged, and is refused before its pixels are read.</param>
    public static Texture? ImportImageToTexture(
        string path,
        ImageEncoding encoding,
        TextureFilter filter,
        bool isReadable,
        bool deleteCorrupted,
        out ReadStatus status,
        Func<int, int, bool>? fits = null)
    {
        (status, var kind, var file) = FindPicture(path, encoding);
        if (file is null)
        {
            return null;
        }

        var texture = kind == ImageEncoding.RAW
            ? GetRawPicture(file, deleteCorrupted: true, out status, fits)
            : DecodePicture(file, deleteCorrupted, out status, fits);
        texture?.Filter = filter;
        if (!isReadable)
        {
            texture?.DropPixels();
        }

        return texture;
    }

    /// <summary>Writes a PNG or JPG file at once. For the other encodings there is nothing to write, which counts as done.</summary>
    public static bool ExportTextureToImageFormat(Texture texture, string path, ImageEncoding encoding, int quality = BestQuality) =>
        ExportPath(path, encoding) is not { } file || WriteBytes(file, Encode(texture, encoding, quality));

    /// <summary>Exports a raw picture as PNG or JPG and shows it, if there is an image to show it on; that one's owner disposes it.</summary>
    /// <returns>Whether the export was written.</returns>
    /// <param name="fits">As for <see cref="GetBinaryTexture(string, bool, out ReadStatus, Func{int, int, bool})"/>.</param>
    public static bool ConvertRawToImageFormat(
        string filePathRaw, string filePathExport, ImageEncoding encoding, Image? imageHolder = null, Func<int, int, bool>? fits = null)
    {
        var log = LogManager.Instance;
        log?.Log("Convert RAW to PNG/JPG format:  {0}", filePathRaw);
        if (GetBinaryTexture(filePathRaw, deleteCorrupted: true, out _, fits) is not { } raw)
        {
            return false;
        }

        log?.Log("RawData loaded:  {0}", raw.TextureRaw.Length);
        log?.Log("RawData width:  {0}", raw.Width);
        var texture = raw.ToTexture();
        using var unshown = imageHolder is null ? texture : null;
        log?.Log("Loaded image:  {0}", texture.Height);
        log?.Log("Loaded image:  {0}", texture.Width);
        imageHolder?.Texture = texture;
        return ExportTextureToImageFormat(texture, filePathExport, encoding);
    }

    private static (ReadStatus Status, ImageEncoding Encoding, string? File) FindPicture(string path, ImageEncoding wanted)
    {
        foreach (var (encoding, extension) in PictureKinds.Where(kind => wanted == ImageEncoding.Any || wanted == kind.Encoding))
        {
            var file = RemoveExtensionFromFilePath(path) + extension;
            if (Probe(file) is var status and not ReadStatus.Missing)
            {
                return status == ReadStatus.Ok ? (status, encoding, file) : (status, ImageEncoding.Unknown, null);
            }
        }

        return (ReadStatus.Missing, ImageEncoding.Unknown, null);
    }

    private static Texture? DecodePicture(string file, bool deleteCorrupted, out ReadStatus status, Func<int, int, bool>? fits)
    {
        try
        {
            status = ReadStatus.Ok;
            var bytes = ReadBounded(file, PictureFileLimit);
            return (HoldsItsKind(file, bytes) ? Texture.Decode(bytes, fits) : null)
                ?? throw new InvalidDataException($"'{file}' is not a picture of the kind and size that its name says.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn("Error loading image into texture format: " + error.Message);
            status = StatusOf(error);
            if (deleteCorrupted && status == ReadStatus.Corrupt)
            {
                Delete(file);
            }

            return null;
        }
    }

    private static Task<bool> WritePictureInBackground(Texture texture, string path, Func<Texture, byte[]> encode)
    {
        var copy = texture.Copy();
        var write = WriteInBackground(path, _ => encode(copy));
        write.ContinueWith(_ => copy.Dispose(), TaskScheduler.Default);
        return write;
    }

    private static string? ExportPath(string path, ImageEncoding encoding) => encoding switch
    {
        ImageEncoding.Any or ImageEncoding.JPG => RemoveExtensionFromFilePath(path) + FILE_EXTENSION_JPG,
        ImageEncoding.PNG => RemoveExtensionFromFilePath(path) + FILE_EXTENSION_PNG,
        _ => null,
    };

    private static byte[] Encode(Texture texture, ImageEncoding encoding, int quality) =>
        encoding == ImageEncoding.PNG ? texture.EncodePng() : texture.EncodeJpg(quality);
}
