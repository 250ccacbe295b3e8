using KettarTools;
using Lumesk.Storage;

namespace Lumesk.Benchmarks;

/// <summary>The files of a data folder as they were at one moment, by relative path.</summary>
internal sealed class SavedFiles(string folder)
{
    /// <summary>
    /// How far a channel of a thumbnail made anew may stray from the one made at the save. That one was shrunk from the pixels on
    /// screen, a new one from the stored full picture, which a JPG holds a level or two off.
    /// </summary>
    private const int RemadeThumbnailTolerance = 6;

    public SortedDictionary<string, byte[]> Contents { get; } = new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes),
        StringComparer.Ordinal);

    /// <summary>Makes these the only files of a folder. Those of the named drawing are dated after the rest.</summary>
    public void RestoreTo(string target, string newest = "")
    {
        Array.ForEach(Directory.GetFiles(target, "*", SearchOption.AllDirectories), File.Delete);
        foreach (var (name, bytes) in Contents)
        {
            var path = Path.Combine(target, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch.AddYears(name.Contains(newest) ? 51 : 50));
        }
    }

    /// <summary>
    /// Whether a folder still has every file of a drawing: its colors, full picture and record byte for byte. Its cached thumbnail,
    /// which the app may delete and make anew from the full picture, must be there at the same size and show the same picture.
    /// </summary>
    public bool AreIntactIn(string target, string drawing) => Contents.Where(file => file.Key.Contains(drawing)).All(
        file => Path.Combine(target, file.Key) is var path && File.Exists(path) && File.ReadAllBytes(path) is var now
            && (now.SequenceEqual(file.Value) || (IsCachedPicture(file.Key) && ShowsTheSame(file.Value, now))));

    private static bool IsCachedPicture(string file) =>
        file.StartsWith(SaveLoad.SubDirectoryCache + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && file.EndsWith(DraskelIO.FILE_EXTENSION_RAW, StringComparison.Ordinal);

    /// <summary>Two raw pictures of one size and format whose every channel is within the tolerance of the other's.</summary>
    private static bool ShowsTheSame(byte[] sound, byte[] now)
    {
        if (!RecordFormat.Holds<DraskelIO.RawTexture>(now))
        {
            return false;
        }

        try
        {
            var (before, after) = (RecordFormat.Decode<DraskelIO.RawTexture>(sound), RecordFormat.Decode<DraskelIO.RawTexture>(now));
            if ((before.Width, before.Height, before.RawTextureFormat) != (after.Width, after.Height, after.RawTextureFormat))
            {
                return false;
            }

            var (old, remade) = (Pixels(before), Pixels(after));
            return old.Length == remade.Length && old.Zip(remade).All(pair => Math.Abs(pair.First - pair.Second) <= RemadeThumbnailTolerance);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static byte[] Pixels(DraskelIO.RawTexture raw) => raw.compressed ? Compression.Decompress(raw.TextureRaw) : raw.TextureRaw;
}
