namespace Lumesk.Benchmarks;

/// <summary>The files of a data folder as they were at one moment, by relative path.</summary>
internal sealed class SavedFiles(string folder)
{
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

    /// <summary>Whether a folder still has every file of a drawing, byte for byte.</summary>
    public bool AreIntactIn(string target, string drawing) => Contents.Where(file => file.Key.Contains(drawing)).All(
        file => Path.Combine(target, file.Key) is var path && File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(file.Value));
}
