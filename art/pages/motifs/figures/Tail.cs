/*
 * Draws a mermaid's tail as a fin and a tapering body along one curve. DrawOn sets the fin at the
 * curve's end, lays the body over its root, then fills the body through Chevrons if Bands is above
 * zero and through Scales if not. Lobe holds half a fin, which DrawOn mirrors. Sash needs no Tail
 * and goes on after one.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

public enum Fin
{
    Forked,
    Fan,
    Flowing,
}

/// <summary>A mermaid's tail along a curve that starts at the waist, (0, 100), and heads down.</summary>
public sealed record Tail(Shape Spine, float ScaleSize = 34, float FinSize = 1, Fin Fin = Fin.Forked)
{
    /// <summary>With so many bands in place of scales.</summary>
    public int Bands { get; init; }

    public void DrawOn(Page page)
    {
        var tip = Spine.Along(1);
        // A spot's x axis runs along the curve while a lobe points up, so 90 more degrees send the
        // fin onward past the tip.
        page.At(tip.X, tip.Y, FinSize, tip.Turn + 90, () => page.Mirrored(() => Lobe(page)));
        var body = Spine.Ribbon(74, 112, 102, 76, 48, 24);
        page.Draw(body, () => (Bands > 0 ? (Action<Page>)Chevrons : Scales)(page));
    }

    /// <summary>The frill that covers the seam between the top and the tail.</summary>
    public static void Sash(Page page)
    {
        page.Mirrored(() => page.Draw("M0 116L38 92C56 100 70 118 72 138Q54 132 46 142Q30 132 22 144Q8 134 0 116Z", Pen.Normal));
        page.Draw(Shape.Svg("M-37 96Q0 120 37 96").Tube(15));
        page.Draw(Circle(0, 110, 13));
    }

    private void Lobe(Page page)
    {
        switch (Fin)
        {
            case Fin.Fan:
                page.Draw("M0 12C50 0 110-40 130-100Q112-128 86-118Q70-146 42-128Q14-134 0-92Z", () => page.Line("M0 10L86-118M0 10L42-128"));
                break;
            case Fin.Flowing:
                page.Draw(
                    "M0 12C40-10 100 0 122-50C136-84 122-110 146-132Q110-136 96-110Q84-140 60-146Q58-116 42-104Q26-110 14-126C14-90 0-80 0-50Z",
                    () => page.Line("M0 8C40-40 100-40 96-110M0 8C10-50 46-60 42-104"));
                break;
            default:
                page.Draw(
                    "M0 12C50 8 96-20 100-76C102-104 110-124 128-142C80-146 22-122 8-62Q2-36 0 12Z",
                    () => page.Line("M2 4C20-70 60-116 128-142M4 6C60-20 76-70 98-122"));
                break;
        }
    }

    private void Chevrons(Page page)
    {
        // For 5 bands, 6 spots lose both ends and leave 4 lines that part the tail into 5; a
        // single band gives no line.
        foreach (var spot in Spine.Spots(Bands + 1)[1..^1])
        {
            page.At(spot, () => page.Line("M-14-62Q34 0-14 62", Pen.Normal));
        }
    }

    private void Scales(Page page)
    {
        // Reversed, so that rows go from the tip to the waist and each laps over the one below it.
        foreach (var (row, spot) in Spine.Every(ScaleSize * 0.66f).Reverse().Index())
        {
            page.At(spot, () =>
            {
                // At a size of 34, even rows sit at -68, -34, 0, 34 and 68. Odd rows move 17
                // further, and the limit of 72 drops the one at 85.
                foreach (var across in Steps(-68, 68, ScaleSize).Select(y => y + (row % 2 * ScaleSize / 2)).Where(y => Math.Abs(y) < 72))
                {
                    page.Draw(Ellipse(-6, across, ScaleSize * 0.72f, ScaleSize * 0.54f), Pen.Fine);
                }
            });
        }
    }
}
