/*
 * Checks whether LineArt can tell that a canvas picture still has the page's lines where the
 * canvas drew them. Each case paints a 48 pixel canvas around 40 pixel art, and Cross draws the
 * same figure on both, moved by the margin and optionally scaled.
 */
using Lumesk.Runtime;
using Lumesk.Storage;

namespace Lumesk.Tests.Storage;

public sealed class LineArtTests
{
    private const int Side = 40, Margin = 4;

    /// <summary>A page's lines found in a picture of the canvas, or not, as the picture was made.</summary>
    [Theory]
    [InlineData("drawn over colors", true)]
    [InlineData("under a stamp in one corner", true)]
    [InlineData("shrunk into a frame", false)]
    [InlineData("dark all over", false)]
    [InlineData("without lines", false)]
    public void Lines_lie_in_place_only_where_the_canvas_drew_them(string picture, bool liesInPlace)
    {
        using var art = new Texture(Side, Side);
        Cross(art, 0, 1);
        using var canvas = new Texture(Side + (2 * Margin), Side + (2 * Margin));
        // On the dark canvas each place where a line belongs is dark, and so are the places
        // between, so darkness under the lines cannot be proof enough.
        canvas.Pixels.Fill(picture == "dark all over" ? new Color32(20, 20, 30) : new Color32(90, 160, 250));
        switch (picture)
        {
            case "drawn over colors":
                Cross(canvas, Margin, 1);
                break;
            case "under a stamp in one corner":
                Cross(canvas, Margin, 1);
                // The stamp hides 12 by 12 canvas pixels, which is the first 8 by 8 of the art.
                // That loss must not outweigh the lines that remain.
                for (var y = 0; y < 3 * Margin; y++)
                {
                    canvas.Pixels.Slice(y * canvas.Width, 3 * Margin).Fill(new Color32(250, 120, 160));
                }

                break;
            case "shrunk into a frame":
                // At 0.85 the left edge moves from 4 to 24 - 20 * 0.85 = 7, just clear of the
                // three columns it should fill.
                Cross(canvas, Margin, 0.85f);
                break;
        }

        Assert.Equal(liesInPlace, LineArt.LiesInPlace(canvas, art));
    }

    /// <summary>Two bars through the middle and a frame along the edges, scaled about the middle, three pixels thick.</summary>
    private static void Cross(Texture picture, int margin, float scale)
    {
        var middle = picture.Width / 2f;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                if (x is < 3 or >= Side - 3 || y is < 3 or >= Side - 3 || Math.Abs(x - (Side / 2)) < 2 || Math.Abs(y - (Side / 2)) < 2)
                {
                    var (at, up) = ((int)(middle + ((x + margin - middle) * scale)), (int)(middle + ((y + margin - middle) * scale)));
                    picture[at, up] = new Color32(0, 0, 0);
                }
            }
        }
    }
}
