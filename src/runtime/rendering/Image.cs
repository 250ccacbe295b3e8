namespace Lumesk.Runtime;

public enum ImageFit
{
    /// <summary>Fills the node's rectangle.</summary>
    Stretch,

    /// <summary>As large as fits in it, in its own proportions.</summary>
    Contain,

    /// <summary>Fills it in its own proportions; what sticks out is cut off.</summary>
    Cover,

    /// <summary>One pixel to the unit, centred on the pivot, whatever the rectangle: a sprite.</summary>
    Natural,
}

/// <summary>Shows a texture, which stays its owner's. With none it shows nothing.</summary>
public class Image : Renderer
{
    private string? pendingResource;

    public Image()
    {
    }

    /// <summary>Shows a shared resource in its own proportions. It is loaded when first needed.</summary>
    public Image(string resource) => (pendingResource, Fit) = (resource, ImageFit.Contain);

    public Texture? Texture
    {
        get
        {
            if (pendingResource is { } path)
            {
                pendingResource = null;
                var began = StartTrace.IsOn ? StartTrace.Clock : 0;
                field = Assets.Picture(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
                if (StartTrace.IsOn)
                {
                    StartTrace.Mark($"picture {path} read in {StartTrace.Clock - began:F0} ms");
                }
            }

            return field;
        }

        set
        {
            pendingResource = null;
            Change(ref field, value);
        }
    }

    public Material? Material { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>A border, in the texture's pixels, whose corners keep their size and whose sides stretch only lengthwise.</summary>
    public Insets Slice { get; set => Change(ref field, value); }

    /// <summary>Units per pixel of the border.</summary>
    public float SliceScale { get; set => Change(ref field, value); } = 1;

    public float CornerRadius { get; set => Change(ref field, value); }

    public override Rect Bounds => Fit == ImageFit.Natural ? Placement(Texture?.Size ?? default) : Node.Rect;

    /// <summary>Shows another shared resource.</summary>
    public void Show(string resource)
    {
        pendingResource = resource;
        Invalidate();
    }

    /// <summary>Starts reading the shared resource that it is still to load on another thread, so that its first drawing waits for less.</summary>
    public void ReadAhead()
    {
        if (pendingResource is { } path)
        {
            Assets.ReadAhead(path);
        }
    }

    public override bool Covers(Vector2 localPoint) => Bounds.Contains(localPoint);

    internal override void NoteShown()
    {
        if (pendingResource is null)
        {
            Texture?.NoteShown();
        }
    }

    internal override bool NoteKept() => pendingResource is null && Texture?.LetGoOnceKept() == true;

    internal override void ReadAgainAhead()
    {
        if (pendingResource is null)
        {
            Texture?.ReadAhead();
        }
    }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        if (Texture is not { IsDisposed: false } texture || Color.A <= 0)
        {
            return;
        }

        var place = Placement(texture.Size);
        var tint = Color.Faded(opacity);
        canvas.Save();
        if (CornerRadius > 0 || (Fit == ImageFit.Cover && place.Size != Node.Size))
        {
            using var outline = new SKRoundRect((Fit == ImageFit.Cover ? Node.Rect : place).ToSkia(), CornerRadius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        if (Slice == default)
        {
            canvas.DrawTexture(texture, place, paint, tint, Material);
        }
        else
        {
            DrawSliced(canvas, texture, place, paint, tint);
        }

        canvas.Restore();
    }

    private void DrawSliced(SKCanvas canvas, Texture texture, Rect place, SKPaint paint, Color tint)
    {
        var middle = new SKRectI((int)Slice.Left, (int)Slice.Bottom, texture.Width - (int)Slice.Right, texture.Height - (int)Slice.Top);
        paint.Tint(tint);
        canvas.Scale(SliceScale);
        var unscaled = new Rect(place.Min / SliceScale, place.Size / SliceScale);
        canvas.DrawImageNinePatch(texture.ImageFor(new SKSamplingOptions(SKFilterMode.Linear)), middle, unscaled.ToSkia(), SKFilterMode.Linear, paint);
    }

    private Rect Placement(Vector2 pictureSize)
    {
        var ratios = Node.Size / pictureSize;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(Node.Rect.Center, pictureSize * Math.Min(ratios.X, ratios.Y)),
            ImageFit.Cover => Rect.Around(Node.Rect.Center, pictureSize * Math.Max(ratios.X, ratios.Y)),
            ImageFit.Natural => Rect.Around(default, pictureSize),
            _ => Node.Rect,
        };
    }
}
