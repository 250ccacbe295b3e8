using System.Globalization;
using KettarTools;
using Lumesk.Engine;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Benchmarks;

/// <summary>
/// A saved drawing whole, as the app gives it back: its colors layer, its full picture, what its record holds, and the canvas that
/// opening it shows. Each part may be missing, when the app cannot read it.
/// </summary>
internal sealed record DrawingLook(Picture? Colors, Picture? Full, string? Record, Picture? Shown)
{
    /// <summary>Reads the drawing that a gallery file names, and opens it.</summary>
    public static DrawingLook Of(AppDriver judge, string listedFile)
    {
        var basePath = listedFile[..listedFile.LastIndexOf('_')];
        var name = Path.GetFileNameWithoutExtension(listedFile)[..^SaveLoad.AdditiveSavedFile.Length];
        var record = judge.Call(() => SaveLoad.ReadDrawingRecord(basePath, out _) is { } stored ? Digest(stored) : null);
        var (colors, full) = (Read(judge, basePath + "_clean"), Read(judge, basePath + SaveLoad.AdditiveSavedFile));
        judge.OpenPage(name, SaveLoad.GetTypeOfSavedColoringPageByFolder(listedFile));
        if (!judge.IsOnCanvas)
        {
            judge.Click("MessageOk");
            judge.Pause();
            return new(colors, full, record, null);
        }

        var shown = Picture.Of(judge.Look());
        judge.LeaveCanvas();
        return new(colors, full, record, shown);
    }

    /// <summary>Whether every part that the app could read is that of <paramref name="version"/>, told apart from the others.</summary>
    public bool IsWhole(DrawingLook version, IEnumerable<DrawingLook> others)
    {
        var rest = others.Where(other => other != version).ToArray();
        return Record == version.Record
            && Picture.IsLike(Colors, version.Colors, rest.Select(other => other.Colors))
            && Picture.IsLike(Full, version.Full, rest.Select(other => other.Full))
            && Picture.IsLike(Shown, version.Shown, rest.Select(other => other.Shown));
    }

    /// <summary>How far each part is from that of a version, to tell a lost drawing apart from a rule too strict.</summary>
    public string Against(DrawingLook version) =>
        $"colors {Off(Colors, version.Colors)}, full picture {Off(Full, version.Full)}, canvas {Off(Shown, version.Shown)}, record "
        + (Record == version.Record ? "alike" : $"\"{Record}\" where \"{version.Record}\" was");

    /// <summary>Saves the pictures of this look and of its versions, named after the part and the version, to be looked at.</summary>
    public void Keep(string pathStart, DrawingLook[] versions)
    {
        foreach (var (look, which) in versions.Select((version, index) => (version, $"version{index}")).Append((this, "left")))
        {
            look.Colors?.Save($"{pathStart}-colors-{which}.png");
            look.Full?.Save($"{pathStart}-full-{which}.png");
            look.Shown?.Save($"{pathStart}-canvas-{which}.png");
        }
    }

    private static string Off(Picture? picture, Picture? version) => (picture, version) switch
    {
        (null, null) => "unread in both",
        (null, _) => "unread",
        (_, null) => "read, though the version's was not",
        _ => $"{picture.Differences(version)} pixels off",
    };

    // The parts that a save changes, without the places of the clicks, which the window turns into other pixels.
    private static string Digest(CurrentDrawinSaveDataClass record) => string.Join(
        " / ",
        string.Join(' ', record.EyeDropperColorsOnID?.Select(color => FormattableString.Invariant($"{color.r:0.00},{color.g:0.00},{color.b:0.00}")) ?? []),
        string.Join(' ', record.EyeDropperColorIdsPerPixel?.Cast<byte>().CountBy(id => id).OrderBy(each => each.Key).Select(each => $"{each.Key}x{each.Value}") ?? []),
        record.CurrentPostProcessData is { } post ? $"frame {post.FrameIndex}, version {post.version}" : "not finished",
        $"{record.Stamps?.Count} stamps, {record.Texts?.Count} texts",
        string.Create(CultureInfo.InvariantCulture, $"{record.FillAreasColored} of {record.FillAreas} areas, {record.AreasMarkedAsColoredPixelIDs?.Count} marked"));

    private static Picture? Read(AppDriver judge, string path) => judge.Call(() =>
    {
        using var texture = DraskelIO.ImportImageToTexture(path, DraskelIO.ImageEncoding.Any);
        return texture is null ? null : new Picture(texture.Width, texture.Height, texture.Bytes.ToArray());
    });
}

/// <summary>Pixels, four bytes each, compared as a whole: a picture is like another when few of its pixels differ, fewer than tell it from the rest.</summary>
internal sealed record Picture(int Width, int Height, byte[] Pixels)
{
    private const int Tolerance = 24;

    // Clicks through a window that shows the screen smaller land a few pixels away from where they were meant.
    private const int Reach = 4;

    // Drawing through a window or without one, and a JPEG file, leave a few pixels a little off.
    private const double Slack = 0.002;

    public static Picture Of(SKBitmap screen) => new(screen.Width, screen.Height, screen.GetPixelSpan().ToArray());

    /// <summary>A picture that <see cref="Write"/> kept, without loss.</summary>
    public static Picture Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return new(BitConverter.ToInt32(bytes, 0), BitConverter.ToInt32(bytes, 4), bytes[8..]);
    }

    /// <summary>The rows of a range, top row first.</summary>
    public Picture Rows(Range rows)
    {
        var (top, height) = rows.GetOffsetAndLength(Height);
        return new(Width, height, Pixels[(4 * Width * top)..(4 * Width * (top + height))]);
    }

    public void Write(string path) => File.WriteAllBytes(path, [.. BitConverter.GetBytes(Width), .. BitConverter.GetBytes(Height), .. Pixels]);

    public static bool IsLike(Picture? picture, Picture? version, IEnumerable<Picture?> others)
    {
        if (picture is null || version is null)
        {
            return picture is null && version is null;
        }

        // Near to this version, and nearer than a third of the way to any other.
        var between = others.OfType<Picture>().Select(other => version.Differences(other) / 3.0).DefaultIfEmpty(0).Min();
        return picture.Differences(version) <= Math.Max(between, Slack * version.Width * version.Height);
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Pixels.CopyTo(bitmap.GetPixelSpan());
        bitmap.SavePng(path);
    }

    /// <summary>The pixels that are unlike any of the other's within a few pixels, either way: a line drawn a little higher is no difference.</summary>
    public int Differences(Picture other)
    {
        if (other.Width != Width || other.Height != Height)
        {
            return Width * Height;
        }

        var count = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (!IsNear(Pixels, other.Pixels, Index(x, y), Index(x, y)) && !(IsAround(this, other, x, y) && IsAround(other, this, x, y)))
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static bool IsNear(byte[] one, byte[] other, int at, int otherAt) =>
        Math.Abs(one[at] - other[otherAt]) <= Tolerance && Math.Abs(one[at + 1] - other[otherAt + 1]) <= Tolerance
        && Math.Abs(one[at + 2] - other[otherAt + 2]) <= Tolerance;

    // Whether the other picture has this one's color at a point somewhere around it.
    private static bool IsAround(Picture one, Picture other, int x, int y)
    {
        for (var aroundY = Math.Max(0, y - Reach); aroundY <= Math.Min(one.Height - 1, y + Reach); aroundY++)
        {
            for (var aroundX = Math.Max(0, x - Reach); aroundX <= Math.Min(one.Width - 1, x + Reach); aroundX++)
            {
                if (IsNear(one.Pixels, other.Pixels, one.Index(x, y), one.Index(aroundX, aroundY)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private int Index(int x, int y) => 4 * ((y * Width) + x);
}
