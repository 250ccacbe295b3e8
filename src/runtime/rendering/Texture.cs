using System.Runtime.InteropServices;

namespace Lumesk.Runtime;

public enum TextureFilter
{
    Point,
    Linear,

    /// <summary>Linear between mipmaps too: smooth however small it is drawn.</summary>
    Mipmapped,
}

/// <summary>A picture with straight-alpha pixels, bottom row first. Whoever makes one disposes it; a disposed one draws nothing.</summary>
/// <remarks>It keeps its editable pixels and its drawable image apart and makes each only when asked, so most have just one.</remarks>
public sealed partial class Texture : IDisposable
{
    private SKBitmap? pixels;
    private SKImage? image;
    private Texture? half;
    private Func<SKImage?>? reread;
    private Func<bool>? goesOnceKept;
    private Func<bool>? goesOnceKeptWhenOwned;
    private Action? lost;
    private bool waitsToGo;
    private bool readsOnAnyThread;
    private Task<SKImage?>? readingAhead;
    private long shownInFrame;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
        : this(NewBitmap(width, height, SKAlphaType.Unpremul)) => Pixels.Clear();

    /// <summary>Takes over an image whose first row is the bottom one.</summary>
    public Texture(SKImage image) => (this.image, Width, Height) = (image, image.Width, image.Height);

    private Texture(SKBitmap pixels) => (this.pixels, Width, Height) = (pixels, pixels.Width, pixels.Height);

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;

    /// <summary>Whether a shader finds the picture again beyond its edges, instead of the edge pixels.</summary>
    public bool Repeats { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Index x + y × width. Changes show after <see cref="Apply"/>.</summary>
    public Span<Color32> Pixels => MemoryMarshal.Cast<byte, Color32>(Bytes);

    public Span<byte> Bytes => Bitmap.GetPixelSpan();

    /// <summary>For drawing in a space whose y runs up. It stays the texture's own.</summary>
    public SKImage Image
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (reread is not null)
            {
                NoteShown();
            }

            return image ??= pixels is null ? Reread() : Premultiplied(pixels);
        }
    }

    /// <summary>Whether only the opacity is held, all color being black (<see cref="KeepOnlyAlphaIfBlack"/>).</summary>
    public bool IsAlphaOnly => image?.ColorType == SKColorType.Alpha8;

    internal bool IsShared { get; set; }

    /// <summary>Whether its pixels are in memory or on the graphics device, or on their way there.</summary>
    internal bool IsHeld => image is not null || pixels is not null || readingAhead is not null;

    /// <summary>Whether only the graphics device holds the picture (<see cref="ImageFor"/>).</summary>
    internal bool IsOnDeviceOnly => MayBeOnDeviceAlone && image is { IsTextureBacked: true };

    /// <summary>
    /// Whether the picture can be let go and read again whenever it must: not one that may go only once its file is written, as a
    /// tile's thumbnail.
    /// </summary>
    private bool MayBeOnDeviceAlone => reread is not null && pixels is null && goesOnceKeptWhenOwned is null;

    private SKBitmap Bitmap
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (pixels is null)
            {
                using var afresh = InMemoryIfOnDeviceOnly();
                pixels = NewBitmap(Width, Height, SKAlphaType.Unpremul);
                (afresh ?? Image).ReadPixels(pixels.Info, pixels.GetPixels());
            }

            return pixels;
        }
    }

    public Color32 this[int x, int y]
    {
        get => Pixels[x + (y * Width)];
        set => Pixels[x + (y * Width)] = value;
    }

    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, 4L * width * height);
        var texture = new Texture(NewBitmap(width, height, SKAlphaType.Unpremul));
        rgba.CopyTo(texture.Bytes);
        return texture;
    }

    /// <summary>Makes changed pixels show.</summary>
    public void Apply()
    {
        if (pixels is not null)
        {
            image?.Dispose();
            half?.Dispose();
            (image, half) = (null, null);
            World.CurrentOrNull?.Invalidate();
        }
    }

    /// <summary>Frees the editable pixels of a picture that is only drawn from now on.</summary>
    public void DropPixels()
    {
        _ = Image;
        pixels?.Dispose();
        pixels = null;
    }

    /// <summary>
    /// If the picture is black wherever it shows, as a page's lines are, it holds only its opacity from now on: a quarter of the
    /// memory. It reads, draws and takes edits as before.
    /// </summary>
    public bool KeepOnlyAlphaIfBlack()
    {
        if (IsAlphaOnly)
        {
            return true;
        }

        // Bytes R, G, B, A: a pixel that shows has an alpha above zero, and a black one nothing in the other three.
        var opacity = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        var alpha = opacity.GetPixelSpan();
        var source = MemoryMarshal.Cast<byte, uint>(Bytes);
        for (var index = 0; index < source.Length; index++)
        {
            var pixel = source[index];
            if (pixel > 0x00FFFFFF && (pixel & 0x00FFFFFF) != 0)
            {
                opacity.Dispose();
                return false;
            }

            alpha[index] = (byte)(pixel >> 24);
        }

        pixels?.Dispose();
        image?.Dispose();
        half?.Dispose();
        (pixels, image, half, reread, goesOnceKept, goesOnceKeptWhenOwned, lost) = (null, Freeze(opacity), null, null, null, null, null);
        opacity.Dispose();
        return true;
    }

    /// <summary>Lets a picture that can be read again from its file go while no screen shows it.</summary>
    /// <param name="onAnyThread">Whether reading it again is a plain read of a file, which may start ahead on another thread.</param>
    internal void CanBeReadAgain(Func<SKImage?> read, bool onAnyThread = false) => (reread, readsOnAnyThread) = (read, onAnyThread);

    /// <summary>
    /// Lets a picture that is only drawn go in a pause while no screen shows it, as the large shared ones do. Its owner makes it again
    /// when it is next drawn; should that fail, it comes back clear.
    /// </summary>
    /// <remarks>
    /// It also goes once the kept pictures that show it are made. Being made again may use the graphics device, so it is never
    /// read ahead on another thread.
    /// </remarks>
    public void MayBeMadeAgain(Func<Texture?> make)
    {
        var again = Again(make);
        CanBeReadAgain(() => again() ?? Clear(Width, Height));
        (goesOnceKept, goesOnceKeptWhenOwned, lost) = (static () => true, null, null);
        World.Current.Assets.LetGoWhileUnshown(this);
    }

    /// <summary>
    /// Lets a picture that is only drawn go as soon as the kept pictures of the branches that show it are made, as a list's tiles
    /// are, so that what the screen shows is held once and not three times. It is read again when a branch must be drawn anew,
    /// also ahead on another thread, so <paramref name="read"/> may only read a file. While <paramref name="mayGo"/> says no, as
    /// when its file is not there to be read or is still being written, it stays, and goes at a later chance once it says yes.
    /// It goes only once its owner said, by <see cref="WhenLost"/>, how it is put right should reading it again fail.
    /// </summary>
    public void MayGoOnceKept(Func<Texture?> read, Func<bool>? mayGo = null)
    {
        CanBeReadAgain(Again(read), onAnyThread: true);
        (goesOnceKept, goesOnceKeptWhenOwned, lost) = (null, mayGo ?? (static () => true), null);
    }

    /// <summary>
    /// What its owner does, on the main thread and while a frame is drawn, should reading again one that <see cref="MayGoOnceKept"/>
    /// fail: it is then clear until the owner replaces it, and is not read again.
    /// </summary>
    public void WhenLost(Action putRight)
    {
        if (goesOnceKeptWhenOwned is { } mayGo)
        {
            (goesOnceKept, lost) = (mayGo, putRight);
        }
    }

    /// <summary>Frees the decoded picture of one that <see cref="MayGoOnceKept"/>, now that a kept picture shows it instead.</summary>
    /// <returns>Whether it is held still but may go at a later chance, as when its file is still being written.</returns>
    internal bool LetGoOnceKept()
    {
        // The question last: it may look for a file.
        if (image is null || IsDisposed || reread is null || pixels is not null || readingAhead is not null || goesOnceKept is not { } mayGo)
        {
            return false;
        }

        if (!mayGo())
        {
            TryAgainAtNextTidy();
            return true;
        }

        image.Dispose();
        half?.Dispose();
        (image, half) = (null, null);
        return false;
    }

    /// <summary>The next chance for one that <see cref="LetGoOnceKept"/> had to keep, or whose reading ahead was not wanted since.</summary>
    /// <returns>Whether it went.</returns>
    internal bool LetGoOnceKeptNow()
    {
        waitsToGo = false;
        if (readingAhead is not null)
        {
            // Read ahead for a branch that was not drawn since, as one scrolled away again.
            DropReadAhead();
            return true;
        }

        var held = image is not null;
        _ = LetGoOnceKept();
        return held && image is null;
    }

    /// <summary>
    /// Starts reading a picture that was let go on another thread, so that its next drawing need not wait for all of it.
    /// Only for one that is read again from its file, which any thread may do.
    /// </summary>
    internal void ReadAhead()
    {
        if (reread is { } read && readsOnAnyThread && image is null && pixels is null && readingAhead is null && !IsDisposed)
        {
            readingAhead = Task.Run(read);
            if (goesOnceKept is not null)
            {
                TryAgainAtNextTidy();
            }
        }
    }

    private void TryAgainAtNextTidy()
    {
        if (!waitsToGo)
        {
            waitsToGo = true;
            World.CurrentOrNull?.Assets.LetGoOnceKeptLater(this);
        }
    }

    /// <summary>Says that the picture is part of what the screen shows now, also when it is drawn from a kept picture.</summary>
    internal void NoteShown() => shownInFrame = World.CurrentOrNull?.Painter.Frame ?? shownInFrame;

    /// <summary>Frees the decoded picture unless the screen's last frame showed it. It is read again when next drawn.</summary>
    internal bool LetGoUnlessShownIn(long frame)
    {
        if (readingAhead is not null && shownInFrame < frame)
        {
            DropReadAhead();
            return true;
        }

        if (reread is null || pixels is not null || image is null || shownInFrame >= frame)
        {
            return false;
        }

        image.Dispose();
        half?.Dispose();
        (image, half) = (null, null);
        return true;
    }

    /// <summary>Takes over another texture's picture and size, and disposes that one.</summary>
    public void ReplaceWith(Texture other)
    {
        DropReadAhead();
        other.DropReadAhead();
        (reread, other.reread, readsOnAnyThread, other.readsOnAnyThread) = (null, null, false, false);
        (goesOnceKept, other.goesOnceKept, goesOnceKeptWhenOwned, other.goesOnceKeptWhenOwned, lost, other.lost) = (null, null, null, null, null, null);
        (pixels, image, other.pixels, other.image) = (other.pixels, other.image, pixels, image);
        (half, other.half) = (other.half, half);
        (onDevice, other.onDevice) = (other.onDevice, onDevice);
        (Width, Height) = (other.Width, other.Height);
        other.Dispose();
        World.CurrentOrNull?.Invalidate();
    }

    /// <summary>
    /// Costs at most one copy of memory. The copy may be handed to another thread, but of one that the graphics device alone holds
    /// it is made from the device's, so on the thread that draws.
    /// </summary>
    public Texture Copy()
    {
        if (InMemoryIfOnDeviceOnly() is { } afresh)
        {
            return new Texture(afresh);
        }

        using var drawable = pixels is null ? Image.PeekPixels() : null;
        if (drawable is null)
        {
            return FromPixels(Width, Height, Bytes);
        }

        // An image never changes, so the copy can share its memory. The shader's reference keeps that alive after this texture is gone.
        var keeper = Image.ToShader();
        return new Texture(SKImage.FromPixels(drawable, (_, _) => keeper.Dispose()));
    }

    /// <summary>A smoothly scaled copy, made on the calling thread from the pixels in memory.</summary>
    public Texture Resized(int width, int height)
    {
        using var scaled = NewBitmap(width, height, SKAlphaType.Premul);
        using var target = scaled.PeekPixels();
        using var afresh = InMemoryIfOnDeviceOnly();
        (afresh ?? Image).ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Texture(Freeze(scaled));
    }

    /// <summary>Itself, halved as often as brings it nearest to a height. The result stays this texture's own.</summary>
    public Texture MipmapFor(float height) =>
        Math.Min(Width, Height) < 2 || Height < 1.5f * height ? this : (half ??= Resized(Width / 2, Height / 2)).MipmapFor(height);

    public void Dispose()
    {
        if (!IsShared)
        {
            IsDisposed = true;
            DropReadAhead();
            pixels?.Dispose();
            image?.Dispose();
            half?.Dispose();
            (pixels, image, half) = (null, null, null);
        }
    }

    internal static SKBitmap NewBitmap(int width, int height, SKAlphaType alpha)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
    }

    /// <summary>An image that shares the bitmap's memory instead of copying it.</summary>
    internal static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A way to read the picture again that gives one of this size, or else none.</summary>
    private Func<SKImage?> Again(Func<Texture?> make) => () =>
    {
        using var again = make();
        return again is { IsDisposed: false } && again.Width == Width && again.Height == Height ? again.TakeImage() : null;
    };

    private SKImage TakeImage()
    {
        var taken = Image;
        image = null;
        return taken;
    }

    private static SKImage Clear(int width, int height)
    {
        using var clear = NewBitmap(width, height, SKAlphaType.Premul);
        clear.Erase(SKColors.Transparent);
        return Freeze(clear);
    }

    private SKImage Reread()
    {
        var ahead = readingAhead;
        readingAhead = null;
        var read = ahead?.GetAwaiter().GetResult() ?? reread?.Invoke();
        if (read is not null && read.Width == Width && read.Height == Height)
        {
            return read;
        }

        read?.Dispose();
        if (lost is { } putRight)
        {
            // Neither kept clear for good nor read again every frame: its owner replaces it.
            (reread, goesOnceKept, goesOnceKeptWhenOwned, lost) = (null, null, null, null);
            putRight();
            return Clear(Width, Height);
        }

        throw new InvalidOperationException($"The picture \"{Name}\" could not be read again.");
    }

    /// <summary>
    /// For one that only the graphics device holds, its pixels in an image in memory, for the caller to dispose: fetched back from
    /// the device just as they went, or should that fail, read again. Nothing for any other.
    /// </summary>
    private SKImage? InMemoryIfOnDeviceOnly()
    {
        if (!IsOnDeviceOnly)
        {
            return null;
        }

        using var memory = NewBitmap(Width, Height, SKAlphaType.Premul);
        return image!.ReadPixels(memory.Info, memory.GetPixels(), memory.RowBytes, 0, 0) ? Freeze(memory) : Reread();
    }

    private void DropReadAhead()
    {
        readingAhead?.ContinueWith(static read => DisposeRead(read));
        readingAhead = null;
    }

    /// <summary>A read that nobody waits for any more: its picture is freed, and its failure is no one's news.</summary>
    internal static void DisposeRead<T>(Task<T?> read)
        where T : class, IDisposable
    {
        if (read.IsCompletedSuccessfully)
        {
            read.Result?.Dispose();
        }
        else
        {
            _ = read.Exception;
        }
    }

    // Filtering straight-alpha pixels would bleed the color of invisible ones into the edges.
    private static SKImage Premultiplied(SKBitmap straight)
    {
        using var result = NewBitmap(straight.Width, straight.Height, SKAlphaType.Premul);
        using var source = straight.PeekPixels();
        source.ReadPixels(result.Info, result.GetPixels(), result.RowBytes);
        return Freeze(result);
    }
}
