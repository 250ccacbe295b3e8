namespace Lumesk.Runtime;

/// <summary>The baked resources, by a path such as "Icons/tick". A path that names nothing, or leaves the resources, gives nothing.</summary>
public static class Assets
{
    private static AssetStore Store => World.Current.Assets;

    /// <summary>
    /// A picture that is shared for the whole run; disposing it does nothing. A large one that the screen no longer shows is let go
    /// in a pause, and read again when it is next drawn.
    /// </summary>
    public static Texture? Picture(string path) => Store.SharedPicture(path);

    /// <summary>
    /// Starts reading a shared picture on another thread when it is not in memory, because it was never needed or was let go, so
    /// that the frame which first draws it waits for less of it, or not at all.
    /// </summary>
    public static void ReadAhead(string path) => Store.ReadAhead(path);

    /// <summary>A copy of a picture that the caller owns and disposes: for large or rarely used ones. Any thread may ask.</summary>
    public static Texture? LoadPicture(string path) => Store.LoadPicture(path);

    /// <summary>Like <see cref="LoadPicture"/>, for a picture whose pixels are read: decoded once to them, without a drawable copy.</summary>
    public static Texture? LoadPixels(string path) => Store.LoadPixels(path);

    /// <summary>The size of a PNG picture, without the cost of decoding it.</summary>
    public static Vector2? PictureSize(string path) =>
        Bytes(path + ".png") is { } file && SKBitmap.DecodeBounds(file) is { IsEmpty: false } info ? new Vector2(info.Width, info.Height) : null;

    public static SoundClip? Sound(string path) => Store.Sound(path);

    /// <summary>The bytes of a file; here the path has its extension.</summary>
    public static byte[]? Bytes(string path) => Store.Bytes(path);

    /// <summary>The names, without extension and in ordinal order, of the resources directly in a folder.</summary>
    public static IReadOnlyList<string> List(string folder) => Store.List(folder);
}

internal sealed class AssetStore(string root) : IDisposable
{
    /// <summary>Beyond the longest piece of music that is shipped.</summary>
    internal const int LengthLimit = 64 << 20;

    /// <summary>Smaller pictures are read again in less time than they are worth.</summary>
    private const long LeastBytesToLetGo = 1 << 20;

    private readonly Dictionary<string, Texture?> pictures = [];
    private readonly Dictionary<string, Task<Texture?>> readingAhead = [];
    private readonly Dictionary<string, SoundClip?> sounds = [];

    /// <summary>Pictures of others' that may go too; their owners dispose of them.</summary>
    private readonly List<WeakReference<Texture>> othersToLetGo = [];

    /// <summary>Pictures that were to go once kept but could not yet, as while their files are written, or that were read ahead.</summary>
    private List<WeakReference<Texture>> toGoOnceKept = [];

    public Texture? SharedPicture(string path)
    {
        if (!pictures.TryGetValue(path, out var picture))
        {
            pictures[path] = picture = readingAhead.Remove(path, out var read) ? read.GetAwaiter().GetResult() : LoadPicture(path);
            picture?.IsShared = true;
            if (picture is not null && IsLarge(picture.Width, picture.Height))
            {
                picture.CanBeReadAgain(() => (Bytes(path + ".png") ?? Bytes(path + ".jpg")) is { } bytes ? Texture.DecodeImage(bytes) : null, onAnyThread: true);
            }
        }

        return picture;
    }

    public void ReadAhead(string path)
    {
        if (pictures.TryGetValue(path, out var known))
        {
            known?.ReadAhead();
        }
        else if (!readingAhead.ContainsKey(path) && IsShipped(path))
        {
            readingAhead[path] = Task.Run(() => LoadPicture(path));
        }
    }

    /// <summary>Frees the large shared pictures that the screen's last frame did not show. Each is read again when next drawn.</summary>
    public int LetUnshownPicturesGo(long frame)
    {
        var unread = readingAhead.Count;
        DropReadingAhead();
        othersToLetGo.RemoveAll(static other => !other.TryGetTarget(out var picture) || picture.IsDisposed);
        var others = othersToLetGo.Count(other => other.TryGetTarget(out var picture) && picture.LetGoUnlessShownIn(frame));

        // Those that still cannot go come back to the list.
        var waiting = toGoOnceKept;
        toGoOnceKept = [];
        others += waiting.Count(other => other.TryGetTarget(out var picture) && picture.LetGoOnceKeptNow());
        return unread + others + pictures.Values.Count(picture => picture?.LetGoUnlessShownIn(frame) == true);
    }

    public void LetGoWhileUnshown(Texture picture) => othersToLetGo.Add(new WeakReference<Texture>(picture));

    /// <summary>Tries again at the next tidy to let a picture go that a kept picture shows, or its reading ahead.</summary>
    internal void LetGoOnceKeptLater(Texture picture) => toGoOnceKept.Add(new WeakReference<Texture>(picture));

    public Texture? LoadPicture(string path) => Load(path, static bytes => Texture.DecodeForDrawing(bytes));

    public Texture? LoadPixels(string path) => Load(path, static bytes => Texture.Decode(bytes));

    private Texture? Load(string path, Func<byte[], Texture?> decode)
    {
        var picture = (Bytes(path + ".png") ?? Bytes(path + ".jpg")) is { } bytes ? decode(bytes) : null;
        picture?.Name = Path.GetFileName(path);
        return picture;
    }

    private static bool IsLarge(int width, int height) => 4L * width * height >= LeastBytesToLetGo;

    /// <summary>Whether there is a picture of that path, without reading it.</summary>
    private bool IsShipped(string picture) =>
        (Locate(picture + ".png") is { } png && File.Exists(png)) || (Locate(picture + ".jpg") is { } jpg && File.Exists(jpg));

    public SoundClip? Sound(string path)
    {
        if (!sounds.TryGetValue(path, out var clip))
        {
            sounds[path] = clip = Locate(path + ".wav") is { } file && File.Exists(file) ? new SoundClip(file) : null;
        }

        return clip;
    }

    /// <summary>A shipped file's bytes; none when it is missing, or is no regular file of a sensible size.</summary>
    public byte[]? Bytes(string path)
    {
        try
        {
            return Locate(path) is { } file && File.Exists(file) ? WholeFile.ReadAllBytes(file, LengthLimit) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public IReadOnlyList<string> List(string folder) =>
        Locate(folder) is { } path && Directory.Exists(path)
            ? [.. Directory.GetFiles(path).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)]
            : [];

    public void Dispose()
    {
        foreach (var picture in pictures.Values.OfType<Texture>())
        {
            picture.IsShared = false;
            picture.Dispose();
        }

        DropReadingAhead();
    }

    private void DropReadingAhead()
    {
        foreach (var read in readingAhead.Values)
        {
            read.ContinueWith(static read => Texture.DisposeRead(read));
        }

        readingAhead.Clear();
    }

    private string? Locate(string path) =>
        Path.IsPathRooted(path) || path.Contains('\0') || path.Split('/', '\\').Contains("..") ? null : Path.Combine(root, path);
}
