using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>A grown dolphin drawn along a curve of its own, for poses that the straight swimming profile cannot take.</summary>
internal static class DolphinViews
{
    /// <summary>
    /// A round-headed dolphin seen from the side with its mouth open in a laugh, following a spine from the tip of its beak
    /// to its tail, about 700 long. Its back lies to the right of the way the spine runs, so a spine that runs to the left
    /// gives a dolphin that swims to the right.
    /// </summary>
    /// <param name="markings">Draws on the body, given the point at a fraction of the spine and a height above it.</param>
    /// <param name="wearing">Draws over the whole dolphin, given the same.</param>
    /// <param name="laughing">
    /// Opens the mouth with a tongue inside. A small dolphin smiles with its mouth shut instead, since an open mouth drawn that
    /// small closes up into a beak with a sliver in it.
    /// </param>
    /// <param name="diving">
    /// Leaves out the blush, which on a dolphin diving head down sits level with the eye and reads as a second one, keeps the
    /// belly line off the flukes and its long taper at the tail.
    /// </param>
    public static void LaughingDolphin(
        this Page p, Shape spine, Action<Func<float, float, SKPoint>>? markings = null, Action<Func<float, float, SKPoint>>? wearing = null,
        bool laughing = true, bool diving = false) => p.Figure(() =>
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
            var bellyLine = Shape.Smooth([.. Steps(0.02f, 0.98f, 0.06f).Select(f => At(f, -Profile(belly, f) * (0.5f + (0.6f * MathF.Pow(Math.Abs(f - 0.5f) * 2, 3)))))], closed: false);
            if (diving)
            {
                // Here the line turns down into the belly's outline well before the tail, so that it leaves no long taper.
                var curve = Shape.Smooth([.. Steps(0.02f, 0.74f, 0.06f).Select(f => At(f, -Profile(belly, f) * (0.5f + (0.6f * MathF.Pow(Math.Abs(f - 0.5f) * 2, 3))))), At(0.84f, -Profile(belly, 0.84f) - 8)], closed: false);
                p.Inside(outline, () => p.Line(curve, Pen.Fine));
            }
            else
            {
                p.Line(bellyLine, Pen.Fine);
                p.Draw(Circle(At(0.27f, 0).X, At(0.27f, 0).Y, 20), Pen.Fine);
            }
        });
        Fixed(0.38f, "M-40-80C-30-140 10-190 100-206C74-160 70-120 64-74C30-54-10-54-40-80Z");
        if (laughing)
        {
            p.Draw(Shape.Smooth([At(0.012f, -6), At(0.1f, -10), At(0.19f, 4), At(0.19f, 4), At(0.13f, -40), At(0.05f, -30)], closed: true), () =>
                p.Draw(Circle(At(0.12f, -44).X, At(0.12f, -44).Y, 22), Pen.Fine));
            p.Line(Shape.Smooth([At(0.17f, 20), At(0.195f, 14), At(0.2f, 4)], closed: false), Pen.Normal);
        }
        else
        {
            // The smile runs from near the tip of the beak, sags a little and turns up into the cheek.
            p.Line(Shape.Smooth([At(0.02f, -6), At(0.07f, -18), At(0.13f, -26), At(0.175f, -20), At(0.2f, -2), At(0.205f, 8)], closed: false), Pen.Normal);
        }

        var eye = At(0.22f, 54);
        p.WideEye(eye.X, eye.Y, 34, 0);
        wearing?.Invoke(At);
    });
}
