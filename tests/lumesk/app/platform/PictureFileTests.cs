/*
 * Checks that pictures survive saving, export and loading, and that unusable files are told apart
 * and removed. Tests write through DraskelIO, or place encoded bytes in the data folder, and read
 * back through the Load helper, which returns pixels and status together. Raw and Packed build the
 * records for this, including ones that contradict themselves.
 */
using KettarTools;
using Lumesk.Harness;
using Lumesk.Runtime;
using static KettarTools.DraskelIO;

namespace Lumesk.Tests.App;

public sealed class PictureFileTests : IDisposable
{
    /// <summary>
    /// Two RGBA pixels, one of them half transparent, so a format that loses alpha or exact colours
    /// would not compare equal.
    /// </summary>
    private static readonly byte[] Pixels = [255, 0, 0, 255, 0, 200, 0, 128];

    private readonly AppDriver app = AppDriver.StartEmpty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void APictureIsSavedAsItWasAtTheCallAndRawIsPreferred() => app.Call(() =>
    {
        using var texture = Texture.FromPixels(1, 2, Pixels);
        SaveTextureBinary(texture, "page.raw", true, 6);
        ExportTextureToImageFormat(texture, "page", ImageEncoding.PNG);
        // Both saves above may still be running, so they must have taken their own copy of the
        // pixels during the call.
        texture.Bytes.Clear();
        // This export holds the cleared pixels. With Any it goes to page.jpg despite the name
        // given, so page.png keeps the earlier picture.
        Assert.True(ExportTextureToImageFormat(texture, "page.png", ImageEncoding.Any));

        Assert.Equal(Pixels, Load("page", ImageEncoding.Any).Pixels);
        Assert.Equal(Pixels, Load("page", ImageEncoding.PNG).Pixels);
        // With the raw file gone, both page.jpg and page.png are left, and the first is chosen.
        Delete("page.raw");
        Assert.Equal("page.jpg", GetValidatedExistingImageFileName("page", ImageEncoding.Any));
    });

    [Fact]
    public void ARenderedPictureMayBeDisposedWhileItIsSaved() => app.Call(() =>
    {
        // The block disposes the texture without waiting for the save, so the pixels must have
        // been taken before SaveTextureBinary returned.
        using (var rendered = Offscreen.Draw(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.Blue)))
        {
            SaveTextureBinary(rendered, "page.raw", true, 6);
        }

        Assert.Equal([0, 0, 255, 255], Load("page", ImageEncoding.RAW).Pixels);
    });

    [Fact]
    public void AnOlderRecordLoadsAndConverts() => app.Call(() =>
    {
        // Six bytes are two RGB24 pixels without alpha. Loading them has to add 255 as the fourth
        // byte of each.
        var fields = Raw(Compression.Compress([1, 2, 3, 4, 5, 6], 1)) with { compressed = true, RawTextureFormat = RawTexture.RGB24 };
        WriteBytes("old.raw", RecordFormat.Encode(new OlderRawTexture(fields)));

        Assert.True(ConvertRawToImageFormat("old.raw", "export", ImageEncoding.PNG));
        Assert.Equal([1, 2, 3, 255, 4, 5, 6, 255], Load("export", ImageEncoding.Any).Pixels);
        Assert.Equal([1, 2, 3, 255, 4, 5, 6, 255], Load("old", ImageEncoding.RAW).Pixels);
    });

    [Fact]
    public void ARawFileThatMakesNoSenseIsDeletedUnasked() => app.Call(() =>
    {
        // In order: nothing at all, a cut-off record, half the pixels, an enormous size, an
        // unknown format, plain pixels marked as compressed, a claimed length above the real 8
        // bytes, and a claimed 8 for 16 real ones.
        byte[][] files =
        [
            [],
            RecordFormat.Encode(Raw(Pixels))[..^3],
            RecordFormat.Encode(Raw(Pixels[..4])),
            RecordFormat.Encode(Raw(Pixels) with { Width = int.MaxValue, Height = int.MaxValue }),
            RecordFormat.Encode(Raw(Pixels) with { RawTextureFormat = 77 }),
            RecordFormat.Encode(new OlderRawTexture(Raw(Pixels) with { compressed = true })),
            RecordFormat.Encode(Raw(Packed(Pixels, claimedLength: 16)) with { compressed = true }),
            RecordFormat.Encode(Raw(Packed([.. Pixels, .. Pixels], claimedLength: Pixels.Length)) with { compressed = true }),
        ];
        foreach (var file in files)
        {
            WriteBytes("page.raw", file);
            Assert.Equal((null, ReadStatus.Corrupt), Load("page", ImageEncoding.Any));
            // The second load finds nothing, which proves that the first one deleted the file
            // although deleteCorrupted was false.
            Assert.Equal((null, ReadStatus.Missing), Load("page", ImageEncoding.Any));
        }
    });

    [Theory]
    [InlineData("page.raw")]
    [InlineData("page.png")]
    public void ALockedFileIsKeptUntilItCanBeJudged(string file) => app.Call(() =>
    {
        WriteText(file, "not a picture");
        using (File.Open(Path.Combine(app.DataFolder, file), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The content is bad, but that cannot be known while the file is locked, so it must
            // stay even though deletion was asked for.
            Assert.Equal((null, ReadStatus.Unavailable), Load("page", ImageEncoding.Any, deleteCorrupted: true));
        }

        Assert.Equal((null, ReadStatus.Corrupt), Load("page", ImageEncoding.Any, deleteCorrupted: true));
        Assert.False(Exists(file));
    });

    /// <summary>Compressed bytes whose stated length may be a lie.</summary>
    private static byte[] Packed(byte[] bytes, int claimedLength)
    {
        var packed = Compression.Compress(bytes, 1);
        // Compressed data begins with its unpacked length as four little-endian bytes; overwriting
        // them leaves the packed content as it was.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(packed, claimedLength);
        return packed;
    }

    private static RawTexture Raw(byte[] pixels) => new() { TextureRaw = pixels, Width = 1, Height = 2, RawTextureFormat = RawTexture.RGBA32 };

    private static (byte[]? Pixels, ReadStatus Status) Load(string path, ImageEncoding encoding, bool deleteCorrupted = false)
    {
        using var texture = ImportImageToTexture(path, encoding, TextureFilter.Linear, true, deleteCorrupted, out var status);
        // The pixels are copied because the texture is disposed on return. Without a texture they
        // are null, and the status says why.
        return (texture?.Bytes.ToArray(), status);
    }
}
