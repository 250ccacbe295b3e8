using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Grown dolphins seen from other sides than the swimming profile.</summary>
internal static class DolphinViews
{
    /// <summary>
    /// A dolphin leaping straight at the one who looks, its laughing face about 420 wide with its middle at the origin.
    /// Its body runs down to y = 400, where water may hide it; its fins spread out to 330 on each side.
    /// </summary>
    public static void FacingDolphin(this Page p, float x, float y, float scale, float turn = 0, Action? markings = null) =>
        p.At(x, y, scale, turn, () => p.Figure(() =>
        {
            p.Mirrored(() => p.Draw("M130 150C210 130 300 160 340 250C300 262 252 262 210 250C180 242 150 230 118 222Z", () =>
                p.Line("M150 178C210 176 262 196 298 232")));
            var body = Whole("M0-236C130-236 220-150 222-30C224 60 190 118 150 160C120 200 104 300 100 420H0");
            p.Draw(body, () =>
            {
                markings?.Invoke();
                p.Draw(Whole("M0 110C70 110 124 130 120 190C116 260 80 340 60 420H0"), Pen.Fine);
            });
            p.Draw(Whole("M0 4C44 4 72 26 72 52C72 78 44 88 0 88"), () => p.Line("M-34 24Q0 12 34 24", Pen.Fine));
            p.Draw("M-124 62C-84 176 84 176 124 62C84 92-84 92-124 62Z", () => p.Line(Ellipse(0, 142, 44, 24)));
            p.Line("M-126 48Q-144 58-140 76M126 48Q144 58 140 76", Pen.Normal);
            p.Draw(Whole("M0-204C16-204 28-194 28-180C18-188 8-190 0-190"), Pen.Fine);
            p.Mirrored(() =>
            {
                p.WideEye(104, -54, 42, -6);
                p.Line("M74-116Q104-134 136-114", Pen.Normal);
                p.Draw(Ellipse(164, 26, 26, 17), Pen.Fine);
            });
        }));

    /// <summary>A dolphin seen from above, swimming along a spine that runs from the tip of its beak to its tail.</summary>
    /// <param name="spine">About 760 long; the dolphin's left side lies to the left of the way it runs.</param>
    /// <param name="back">Draws on the back, given the spine.</param>
    public static void DolphinFromAbove(this Page p, Shape spine, Action<Page, Shape>? back = null) => p.Figure(() =>
    {
        var tail = spine.Along(1);
        var root = spine.Along(0.33f);
        foreach (var side in new[] { 1, -1 })
        {
            p.At(root.X, root.Y, 1, root.Turn, () => p.Draw(
                Shape.Svg("M-40 70C20 74 110 120 150 210C96 214 40 190 10 150C-4 120-14 96-40 80Z").Stretch(1, side)));
        }

        Shape flukes = "M-60-16C6-24 40-60 60-150C96-124 104-70 92-26Q76 0 92 26C104 70 96 124 60 150C40 60 6 24-60 16Z";
        var body = spine.Ribbon(24, 64, 134, 184, 200, 196, 178, 146, 108, 72, 46, 34);
        p.Draw(body + flukes.At(tail.X, tail.Y, 1, tail.Turn), () =>
        {
            back?.Invoke(p, spine);
            var crease = spine.Along(0.09f);
            p.At(crease.X, crease.Y, 1, crease.Turn, () => p.Line("M16-46C-8-30-8 30 16 46", Pen.Normal));
            p.At(tail.X, tail.Y, 1, tail.Turn, () => p.Line("M50 0C60-40 66-80 64-120M50 0C60 40 66 80 64 120"));
        });
        var fin = spine.Along(0.5f);
        p.At(fin.X, fin.Y, 1, fin.Turn, () => p.Draw("M-80 0C-30-20 50-22 110 0C50 20-30 20-80 0Z"));
        var head = spine.Along(0.19f);
        p.At(head.X, head.Y, 1, head.Turn, () =>
        {
            p.Draw(Ellipse(70, 0, 8, 14), Pen.Fine);
            foreach (var side in new[] { 1, -1 })
            {
                p.WideEye(4, side * 44, 24, 0);
            }
        });
    });

    /// <summary>
    /// A round-headed dolphin seen from the side with its mouth open in a laugh, following a spine from the tip of its beak
    /// to its tail, about 700 long. Its back lies to the right of the way the spine runs, so a spine that runs to the left
    /// gives a dolphin that swims to the right.
    /// </summary>
    /// <param name="markings">Draws on the body, given the point at a fraction of the spine and a height above it.</param>
    /// <param name="wearing">Draws over the whole dolphin, given the same.</param>
    public static void LaughingDolphin(
        this Page p, Shape spine, Action<Func<float, float, SKPoint>>? markings = null, Action<Func<float, float, SKPoint>>? wearing = null) => p.Figure(() =>
    {
        SKPoint At(float fraction, float height) => spine.Along(fraction).Aside(-height);
        void Fixed(float fraction, Shape shape) => p.At(spine.Along(fraction), () => p.Draw(shape));

        float[] back = [24, 40, 84, 132, 158, 168, 166, 154, 138, 120, 102, 86, 70, 56, 44, 34, 26, 22, 20];
        float[] belly = [24, 36, 62, 98, 122, 132, 130, 124, 112, 98, 84, 70, 56, 42, 32, 24, 20, 18, 18];
        var steps = Enumerable.Range(0, 61).Select(i => i / 60f).ToArray();
        float Profile(float[] table, float fraction)
        {
            var place = fraction * (table.Length - 1);
            var i = Math.Min((int)place, table.Length - 2);
            return float.Lerp(table[i], table[i + 1], place - i);
        }

        var nose = spine.Along(0);
        var tip = nose.Point - new SKPoint(16 * Cos(nose.Turn), 16 * Sin(nose.Turn));
        var outline = Shape.Smooth([tip, .. steps.Select(f => At(f, Profile(back, f))), .. steps.Reverse().Select(f => At(f, -Profile(belly, f)))], closed: true);
        Fixed(0.46f, "M-80 100C-50 170 20 214 110 220C74 176 66 136 74 96Z");
        var tail = spine.Along(1);
        Shape flukes = Shape.Svg("M34-22C-10-50-44-118-136-124C-106-82-118-28-76 0C-118 28-106 82-136 124C-44 118-10 50 34 22Z")
            .Stretch(-1, 1).At(tail.X, tail.Y, 1, tail.Turn);
        p.Draw(outline + flukes, () =>
        {
            markings?.Invoke(At);
            p.Line(Shape.Smooth([.. Steps(0.02f, 0.98f, 0.06f).Select(f => At(f, -Profile(belly, f) * (0.5f + (0.6f * MathF.Pow(Math.Abs(f - 0.5f) * 2, 3)))))], closed: false), Pen.Fine);
            p.Draw(Circle(At(0.27f, 0).X, At(0.27f, 0).Y, 20), Pen.Fine);
        });
        Fixed(0.38f, "M-40-80C-30-140 10-190 100-206C74-160 70-120 64-74C30-54-10-54-40-80Z");
        p.Draw(Shape.Smooth([At(0.012f, -6), At(0.1f, -10), At(0.19f, 4), At(0.19f, 4), At(0.13f, -40), At(0.05f, -30)], closed: true), () =>
            p.Draw(Circle(At(0.12f, -44).X, At(0.12f, -44).Y, 22), Pen.Fine));
        p.Line(Shape.Smooth([At(0.17f, 20), At(0.195f, 14), At(0.2f, 4)], closed: false), Pen.Normal);
        var eye = At(0.22f, 54);
        p.WideEye(eye.X, eye.Y, 34, 0);
        wearing?.Invoke(At);
    });
}
