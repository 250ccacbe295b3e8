using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>A young, round-headed dolphin that stands on its curled tail and laughs.</summary>
internal static class DolphinCalf
{
    /// <summary>Placed by the middle of its head, whose top is at y = -176; the tail reaches down to 480. It faces right.</summary>
    public static void Calf(this Page p, float x, float y, float scale, float turn = 0, bool flip = false, Action? wearing = null) =>
        p.At(x, y, scale, turn, flip, () => p.Figure(() =>
        {
            Shape body = "M-166 0C-166-120-80-180 10-176C90-172 146-120 158-44C190-36 250-40 256-10C258 22 140 50 30 26"
                + "C66 84 150 86 204 70C230 68 228 94 202 104Q164 120 122 122C130 230 70 350-40 396C-110 424-190 416-256 380L-240 340"
                + "C-170 350-124 310-128 240C-132 160-166 100-166 0Z";
            Shape flukes = "M34-22C0-50-34-112-126-118C-98-78-108-26-68 0C-108 26-98 78-126 118C-34 112 0 50 34 22Z";
            p.Draw("M-150-20C-220-10-290 50-306 130C-246 100-190 116-130 170Z", "M100 170C160 190 210 190 256 170C244 240 170 274 80 256Z");
            p.Draw("M20 16H196Q172 50 186 96H60Z", () => p.Line(Ellipse(124, 88, 46, 26)));
            p.Draw(body + flukes.At(-250, 358, 1, 22), () =>
                p.Line("M30 26C0 110 56 190 16 280C-14 350-100 390-190 420"));
            p.Line("M18 36Q24 20 40 14M-2-122Q26-140 56-124", Pen.Normal);
            p.Draw("M4 160C6 230-60 296-172 290C-126 256-106 200-72 150");
            p.WideEye(34, -60, 44, 6);
            p.Draw(Ellipse(-42, 14, 32, 22), Circle(-104, -62, 16), Circle(-74, -104, 12), Circle(-124, -14, 11));
            wearing?.Invoke();
        }));
}
