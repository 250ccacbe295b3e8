namespace Lumesk.Runtime;

public enum LabelFit
{
    /// <summary>Keeps its rectangle, and makes the letters smaller when the text would not fit.</summary>
    Shrink,

    /// <summary>Keeps its rectangle and its letter size; the text may stick out.</summary>
    Overflow,

    /// <summary>Keeps its width and becomes as high as the wrapped text.</summary>
    Height,

    /// <summary>Takes the size of the unwrapped text.</summary>
    Both,
}

/// <summary>Shows a text, or the translation of a term.</summary>
public class Label : Renderer
{
    private const float SmallestShare = 0.3f;

    private TextBlock? block;
    private SKTextBlob? blob;
    private string text = "";
    private string? term;

    public Label() => Color = Theme.Ink;

    /// <summary>What is shown. Setting it drops the term.</summary>
    public string Text
    {
        get => term is null ? text : Terms.Get(term);
        set
        {
            Term = null;
            Reflow(ref text, value);
        }
    }

    public string? Term { get => term; set => Reflow(ref term, value); }

    public Font Font { get; set => Reflow(ref field, value); } = Theme.Font;

    public float FontSize { get; set => Reflow(ref field, value); } = Theme.BodySize;

    public TextStyles Styles { get; set => Reflow(ref field, value); }

    /// <summary>Where the text lies in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Reflow(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    public LabelFit Fit { get; set => Reflow(ref field, value); }

    /// <summary>The outline's thickness, as a share of the letter size.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The text as it is laid out now, with its measured size.</summary>
    public TextBlock Block => block ??= LayOut();

    public override Rect Bounds => Fit == LabelFit.Overflow ? TextRect.Grown(Block.FontSize) : Node.Rect.Grown(FontSize);

    private Rect TextRect => new(Node.Rect.Min + ((Node.Size - Block.Size) * Alignment), Block.Size);

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        if ((blob ??= Block.ToBlob(Alignment.X, Styles)) is null)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(TextRect.Min.X, TextRect.Max.Y);
        canvas.Scale(1, -1);
        if (OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * OutlineWidth * Block.FontSize);
            DrawLetters(canvas, paint, OutlineColor.Faded(opacity * Color.A));
            paint.Style = SKPaintStyle.Fill;
        }

        DrawLetters(canvas, paint, Color.Faded(opacity));
        canvas.Restore();
    }

    protected override void OnEnabled()
    {
        World.Current.Terms.LanguageChanged += Reflow;
        Reflow();
    }

    protected override void OnDisabled()
    {
        World.Current.Terms.LanguageChanged -= Reflow;
        Forget();
    }

    protected override void OnResized() => Reflow();

    private void DrawLetters(SKCanvas canvas, SKPaint paint, Color color)
    {
        paint.Color = color.ToSkia();
        canvas.DrawText(blob, 0, 0, paint);
        foreach (var underline in Styles.HasFlag(TextStyles.Underline) ? Block.Underlines(Alignment.X) : [])
        {
            canvas.DrawRect(underline, paint);
        }
    }

    private void Reflow<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            Reflow();
        }
    }

    private void Reflow()
    {
        Forget();
        Invalidate();
        if (IsLive && Fit is LabelFit.Height or LabelFit.Both)
        {
            World.Current.Layouts.Add(this, TakeTextSize);
        }
    }

    private void Forget()
    {
        blob?.Dispose();
        (block, blob) = (null, null);
    }

    private void TakeTextSize() => Node.Size = Fit == LabelFit.Both ? Block.Size : Node.Size with { Y = Block.Size.Y };

    private TextBlock LayOut()
    {
        var room = Node.Size;
        var wrapWidth = Wraps && Fit != LabelFit.Both && room.X > 0 ? room.X : float.PositiveInfinity;
        var laidOut = new TextBlock(Text, Font, FontSize, wrapWidth);
        while (Fit is LabelFit.Shrink or LabelFit.Height && laidOut.FontSize > FontSize * SmallestShare && SticksOut(laidOut))
        {
            laidOut = new TextBlock(Text, Font, laidOut.FontSize * 0.94f, wrapWidth);
        }

        return laidOut;

        // A line's spacing may stick out; its letters may not.
        bool SticksOut(TextBlock each) =>
            (room.X > 0 && each.Size.X > room.X + 0.5f) || (Fit == LabelFit.Shrink && room.Y > 0 && each.Size.Y - (0.25f * each.FontSize) > room.Y);
    }
}
