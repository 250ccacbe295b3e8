using System.Globalization;

namespace Lumesk.Desktop;

/// <summary>The user's folder of pictures that left the app. Nothing in it is ever replaced.</summary>
public sealed class PictureExports(string folder, TimeProvider clock)
{
    /// <summary>Stores a file under a name made of the date and time, and returns its path.</summary>
    public string Add(string extension, byte[] content)
    {
        Directory.CreateDirectory(folder);
        var stem =
            Path.Combine(folder, $"{Product.Name} {clock.GetLocalNow().ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture)}");
        var path = stem + extension;
        for (var copy = 2; Path.Exists(path); copy++)
        {
            path = $"{stem} ({copy}){extension}";
        }

        AtomicFile.Write(path, content);
        return path;
    }
}
