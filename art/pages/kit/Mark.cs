namespace Lumesk.Art.Pages;

internal enum Filling
{
    None,
    Paper,
    Ink,
    Glint,
}

/// <summary>The shapes that a mark is cut to, innermost first.</summary>
internal sealed record Clip(Shape Shape, Clip? Outer);

/// <summary>One thing drawn, in page pixels. A pen of 0 draws no outline.</summary>
internal sealed record Mark(Shape Shape, Filling Filling, float Pen, Clip? Clip);
