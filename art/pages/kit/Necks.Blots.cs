namespace Lumesk.Art.Pages;

public static partial class Necks
{
    /// <summary>
    /// How long a run that the closing fills may be. A line that stops short needs a few pixels; where two lines run side by
    /// side just under the nib's width apart, it fills the whole stretch between them and they read as one heavy line.
    /// </summary>
    public const int LongestFill = 24;

    /// <summary>
    /// The bounds of each solid run of ink that the finishing added beyond the drawing and that is longer than
    /// <see cref="LongestFill"/>. Only the middle of what was added counts, the pixels with ink all round, so that the
    /// hairlines that seal a pinch and the soft rims of lines drop out.
    /// </summary>
    public static IReadOnlyList<SKRectI> Blots(ReadOnlySpan<byte> drawn, ReadOnlySpan<byte> finished, int width)
    {
        var outside = new bool[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
        {
            outside[i] = drawn[i] >= LineAlpha || finished[i] < LineAlpha;
        }

        for (var i = 0; i < drawn.Length; i++)
        {
            if (!outside[i])
            {
                foreach (var next in Around(i, width, drawn.Length, corners: true))
                {
                    outside[i] |= finished[next] < LineAlpha;
                }
            }
        }

        var (_, bounds, _) = Label(outside, width);
        return [.. bounds.Where(box => Math.Max(box.Width, box.Height) > LongestFill)];
    }
}
