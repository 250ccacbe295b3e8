using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>The dolphins' larger cousins.</summary>
internal static class Whales
{
    private static readonly Shape Flukes = "M34-22C-10-50-44-118-136-124C-106-82-118-28-76 0C-118 28-106 82-136 124C-44 118-10 50 34 22Z";

    /// <summary>
    /// A killer whale about 950 long that swims to the right, placed by the middle of its body: a blunt head, a tall fin,
    /// a pale patch behind the eye, a pale chin and belly and a pale saddle behind the fin.
    /// </summary>
    public static void Orca(this Page p, float x, float y, float scale, float turn = 0, bool flip = false, Action? wearing = null) =>
        p.At(x, y, scale, turn, flip, () => p.Figure(() =>
        {
            Shape body = "M-420-12C-300-44-170-124 30-134C200-140 340-104 404-24C428 8 416 44 384 62C330 96 220 116 40 116"
                + "C-140 114-300 44-420 14Z";
            p.Draw("M-70-116C-56-200-66-280-36-350C-8-264 40-178 104-128Z");
            p.Draw(body + Flukes.At(-400, 0), () =>
            {
                p.Draw("M424 18C380 66 290 84 200 84C110 84 40 62-20 60C-90 58-140 92-190 140H440Z", Pen.Fine);
                p.Draw(Ellipse(-120, -110, 120, 40, 4), Pen.Fine);
                p.Draw(Ellipse(220, -46, 62, 27, -12), Pen.Fine);
            });
            p.Draw("M188 84C196 156 160 214 96 232C98 186 108 140 128 92Z");
            p.Line("M414 30C380 48 336 52 304 40", Pen.Normal);
            p.Draw(Ellipse(334, 6, 24, 16), Pen.Fine);
            p.Eye(300, -24, 22);
            wearing?.Invoke();
        }));

    /// <summary>
    /// A round whale about 800 long that faces right with its tail raised, placed by the middle of its back; it is meant to
    /// lie low in the sea, with waves drawn over its lower half. It blows a spout from the top of its head.
    /// </summary>
    public static void SpoutingWhale(this Page p, float x, float y, float scale, bool flip = false) =>
        p.At(x, y, scale, 0, flip, () => p.Figure(() =>
        {
            var stock = Curve(-250, 20, -330, -20, -380, -110);
            var end = stock.Along(1);
            p.Draw(Limb(stock, 110, 60) + Flukes.Stretch(-1, 1).At(end.X, end.Y, 1.1f, end.Turn));
            p.At(90, -236, () =>
            {
                p.Draw(Whole("M0 0C14-40 20-90 10-150C30-190 80-200 110-170C90-190 50-180 40-150C34-100 26-40 16 0"));
                p.Mirrored(() => p.Draw(Drop(60, 26).At(124, -150, 1, 160), Drop(44, 20).At(160, -96, 1, 170)));
            });
            p.Draw("M-330 10C-300-140-150-240 60-240C250-240 380-130 400 10C414 130 360 290 220 300H-260C-330 270-340 100-330 10Z", () =>
            {
                p.Draw("M406 40C360 100 260 130 140 130C40 130-40 120-120 150V320H420Z", () =>
                {
                    foreach (var shift in Steps(0, 80, 40))
                    {
                        p.Line($"M{400 - (shift * 0.4f)} {70 + shift}C340 {120 + shift} 240 {150 + shift} 120 {150 + shift}");
                    }
                });
                p.Draw(Circle(-140, -110, 24), Circle(-60, -160, 18), Circle(-210, -50, 16));
            });
            p.Draw("M120 150C150 220 130 290 70 330C50 280 50 220 60 160Z");
            p.Line("M398 40C360 70 310 80 270 70", Pen.Normal);
            p.Draw(Ellipse(290, 14, 28, 18), Pen.Fine);
            p.WideEye(240, -40, 36, 4);
        }));
}
