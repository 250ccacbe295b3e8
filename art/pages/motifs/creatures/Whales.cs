using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>The dolphins' larger cousins.</summary>
internal static class Whales
{
    private static readonly Shape Flukes = "M34-22C-10-50-44-118-136-124C-106-82-118-28-76 0C-118 28-106 82-136 124C-44 118-10 50 34 22Z";

    /// <summary>
    /// A plump young killer whale about 900 long that swims to the right, placed by the middle of its body: a big round
    /// head with a large eye in a pale patch, a rounded fin, round paddle flippers, a pale chin and belly and a smile.
    /// </summary>
    public static void Orca(this Page p, float x, float y, float scale, float turn = 0, bool flip = false, Action? wearing = null) =>
        p.At(x, y, scale, turn, flip, () => p.Figure(() =>
        {
            Shape body = "M-380-26C-260-90-90-210 130-210C310-210 410-100 410 10C410 120 310 180 150 180C-40 180-230 90-380 26Z";
            Shape flukes = "M20-30C-10-70-60-130-120-128C-164-126-160-78-120-44C-104-28-98-10-98 0C-98 10-104 28-120 44"
                + "C-160 78-164 126-120 128C-60 130-10 70 20 30Z";
            p.Draw("M-150-110C-150-200-110-270-40-290C-10-298 0-270-10-240C-20-210-10-180 30-170Z");
            p.Draw("M-40 150C-90 200-120 250-100 280C-80 300-40 280-10 240C10 214 20 190 20 170Z");
            p.Draw(body + flukes.At(-360, 0), () =>
            {
                p.Draw("M440 40C380 110 290 130 200 126C100 122 20 110-60 124C-140 138-200 170-260 220H460Z", Pen.Fine);
                p.Draw(Ellipse(-120, -120, 80, 28, 10), Pen.Fine);
                p.Draw(Ellipse(250, -66, 78, 56, -10), Pen.Fine);
            });
            p.Draw("M150 120C170 200 220 250 280 250C320 250 320 210 290 176C260 146 230 134 200 128Z");
            p.Line("M400 48C370 86 320 96 286 82", Pen.Normal);
            p.WideEye(262, -60, 34, 4);
            wearing?.Invoke();
        }));

    /// <summary>
    /// A round whale about 800 long that faces right with its tail raised, placed by the middle of its back; it is meant to
    /// lie low in the sea, with waves drawn over its lower half. It blows a spout from the top of its head.
    /// </summary>
    public static void SpoutingWhale(this Page p, float x, float y, float scale, bool flip = false) =>
        p.At(x, y, scale, 0, flip, () => p.Figure(() =>
        {
            var stock = Curve(-250, 20, -320, -30, -350, -120);
            var end = stock.Along(1);
            p.Draw(Limb(stock, 110, 60) + Flukes.Stretch(-1, 1).At(end.X, end.Y, 0.95f, end.Turn));
            p.At(90, -236, () =>
            {
                p.Draw(Whole("M0 0C14-40 20-90 10-150C30-190 80-200 110-170C90-190 50-180 40-150C34-100 26-40 16 0"));
                p.Mirrored(() => p.Draw(Drop(60, 26).At(124, -150, 1, 160), Drop(44, 20).At(160, -96, 1, 170)));
            });
            p.Draw("M-330 10C-300-140-150-240 60-240C250-240 380-130 400 10C414 130 360 290 220 300H-260C-330 270-340 100-330 10Z", () =>
            {
                // The throat pleats run from under the chin along the belly and down out of sight.
                p.Draw("M470 100C360 130 260 140 140 140C20 140-100 200-200 340H470Z", () =>
                {
                    foreach (var shift in Steps(44, 88, 44))
                    {
                        p.Line($"M470 {100 + shift}C360 {130 + shift} 260 {140 + shift} 140 {140 + shift}C20 {140 + shift}-100 {200 + shift}-200 {340 + shift}");
                    }
                });
                p.Draw(Circle(-140, -110, 24), Circle(-60, -160, 18), Circle(-210, -50, 16));
            });
            p.Line("M398 40C360 70 310 80 270 70", Pen.Normal);
            p.Draw(Ellipse(290, 14, 28, 18), Pen.Fine);
            p.WideEye(240, -40, 36, 4);
        }));
}
