namespace Lumesk.Objects;

// The letters follow the box's size; the frame and the hit area follow the letters.
public sealed partial class TextObject
{
    private const float FrameMarginShareOfScreen = 0.08f;

    /// <summary>Height over width of the largest new box.</summary>
    private const float InitialRatio = 0.18f;

    /// <summary>The font changed, so the box may be larger than its letters.</summary>
    private bool textContainerIsDirty;
    private bool isWidenedForTyping;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 RenderedValues { get; private set; }

    public float LineHeightText { get; private set; }

    private static Vector2 MinBoundary => new(GetMinBoundaryWidth(), GetMinBoundaryHeight());

    private static Vector2 MaxBoundary => new(GetMaxBoundaryWidth(), GetMaxBoundaryHeight());

    public static float GetMinBoundaryWidth() => SheetSize.X * TextManager.MIN_TEXT_SIZE_SCREENWIDTH_PERCENTAGE;

    public static float GetMinBoundaryHeight() => SheetSize.Y * TextManager.MIN_TEXT_SIZE_SCREENHEIGHT_PERCENTAGE;

    public static float GetMaxBoundaryWidth() => SheetSize.X * TextManager.MAX_TEXT_SIZE_SCREENWIDTH_PERCENTAGE;

    public static float GetMaxBoundaryHeight() => SheetSize.Y * TextManager.MAX_TEXT_SIZE_SCREENHEIGHT_PERCENTAGE;

    public int GetNumberOfLinesOfText() => Text.AsSpan().Count('\n') + 1;

    public void OnCloseKeyboard()
    {
        if (isWidenedForTyping)
        {
            isWidenedForTyping = false;
            ShrinkToText();
        }
    }

    /// <summary>An undone box keeps the size it had; the frame and the hit area follow its letters.</summary>
    public void OnUndoTextAdjustment()
    {
        StoreLineHeightOfText();
        FitToolset();
    }

    protected override void FitToolset()
    {
        Toolset.Fit((RenderedValues * zoomScale) + new Vector2(Display.Width * FrameMarginShareOfScreen), 1 / zoomScale);

        // However small the letters have become, the box can still be picked up.
        raycastCatcher.Node.Size = IsInEditMode ? Toolset.Node.Size / zoomScale : Vector2.Max(RenderedValues, MinBoundary);
    }

    protected override void ResizeByHandle(float factor)
    {
        if (textContainerIsDirty)
        {
            textContainerIsDirty = false;
            ShrinkToText();
        }

        var size = Node.Size * factor;
        var (longSide, shortSide) = Node.Size.Y > Node.Size.X ? (1, 0) : (0, 1);
        var isRefused = factor > 1 ? size[longSide] > MaxBoundary[longSide] : size[shortSide] < MinBoundary[shortSide];
        if (factor != 1 && !isRefused)
        {
            Node.Size = size;
            FitLetters();
            StoreLineHeightOfText();
        }
    }

    private static Vector2 initialSize()
    {
        var wanted = new Vector2(0.75f, 0.3f) * Display.Width / zoomScale;
        var proportions = new Vector2(1, InitialRatio);
        return Vector2.Clamp(wanted, proportions * MinBoundary.Y / InitialRatio, proportions * MaxBoundary.X);
    }

    /// <summary>As wide as allowed and one line taller per line, so that the letters keep their size for as long as they can.</summary>
    private void MakeRoomForTyping()
    {
        var lineHeight = Math.Max(LineHeightText, MinBoundary.Y);
        Node.Size = new Vector2(MaxBoundary.X, Math.Max(Math.Min(lineHeight * GetNumberOfLinesOfText(), MaxBoundary.Y), lineHeight));
        isWidenedForTyping = true;
        FitLetters();
    }

    private void FitLetters()
    {
        var block = TextFit.Largest(Text, FontAsset, Node.Size);
        (textField.FontSize, RenderedValues) = (block.FontSize, block.Size.X > 0 ? block.Size : Node.Size);
        FitToolset();
    }

    private void ShrinkToText()
    {
        Node.Size = RenderedValues;
        StoreLineHeightOfText();
    }

    private void StoreLineHeightOfText() => LineHeightText = Node.Size.Y / GetNumberOfLinesOfText();
}
