/*
 * Turns a line of capitals into fat outlines and sets them about a centre, straight or along an
 * arch. Write works out the scale and draws what Set yields. Set widens the strokes and lays them
 * side by side in letter units, then places them in page units once the length of the line is
 * known. The text needs at least one letter, and a character that is neither a space nor a key of
 * Strokes throws.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Plump capitals to color. Each is a pen stroke 100 high, blown up into an outline.</summary>
internal static class Lettering
{
    private const float Weight = 33;
    private const float Gap = 4;
    private const float Space = 42;

    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "M0 100L34 4Q42-6 50 4L84 100M12 78H72",
        ['B'] = "M0 0V100H32C72 100 72 49 30 49H0H28C64 49 64 0 28 0Z",
        ['C'] = "M68 10C30-16 0 10 0 50C0 90 30 116 68 90",
        ['D'] = "M0 0V100H22C84 100 84 0 22 0Z",
        ['E'] = "M52 0H0V100H52M0 50H42",
        ['F'] = "M52 0H0V100M0 52H42",
        ['G'] = "M64 5C30-12 0 10 0 50C0 112 78 116 78 62H50",
        ['H'] = "M0 0V100M62 0V100M0 52H62",
        ['I'] = "M0 0V100",
        ['K'] = "M0 0V100M60 0L4 56M22 42L62 100",
        ['L'] = "M0 0V100H48",
        ['M'] = "M0 100L6 0L48 66L90 0L96 100",
        ['N'] = "M0 100V0L66 100V0",
        ['O'] = "M40-1C94-1 94 101 40 101C-14 101-14-1 40-1Z",
        ['P'] = "M0 100V0H26C72 0 72 58 26 58H0",
        ['R'] = "M0 100V0H26C70 0 70 56 26 56H0M28 58L60 100",
        ['S'] = "M54 7C10-16-22 32 28 49C82 66 48 118 0 91",
        ['T'] = "M0 0H68M34 0V100",
        ['U'] = "M0 0V62C0 114 64 114 64 62V0",
        ['V'] = "M0 0L38 100L76 0",
        ['W'] = "M0 0L24 100L57 26L90 100L114 0",
        ['Y'] = "M0 0L35 54L70 0M35 54V100",
        ['Z'] = "M0 0H60L0 100H60",
    };

    /// <summary>Writes a line about a centre. Its ends hang lower by <paramref name="arch"/>.</summary>
    public static void Write(this Page p, string text, float x, float y, float height, float arch = 0, Ornament? trim = null)
    {
        // The tube adds half of Weight above and below a stroke 100 high, so a height of 266 gives
        // a scale of 2.
        foreach (var letter in Set(text, height / (100 + Weight), arch).Select(letter => letter.At(x, y)))
        {
            p.Draw(letter, trim ?? ((_, _) => { }), Pen.Bold);
        }
    }

    private static IEnumerable<Shape> Set(string text, float scale, float arch)
    {
        var line = new List<(Shape Outline, float Middle)>();
        var end = 0f;
        foreach (var character in text)
        {
            if (character == ' ')
            {
                end += Space;
                continue;
            }

            var outline = Shape.Svg(Strokes[character]).Tube(Weight);
            var box = outline.Bounds;
            line.Add((outline.At(-box.MidX, -50), end + (box.Width / 2)));
            // Pen.Bold is in page units, so it is divided by the scale here: once scaled, the
            // lines take up the same room at any letter size.
            end += box.Width + Gap + (2 * Pen.Bold / scale * 0.6f);
        }

        var half = (line[^1].Middle + line[^1].Outline.Bounds.Right) * scale / 2;
        foreach (var (outline, middle) in line)
        {
            var across = (middle * scale) - half;
            // The drop follows a parabola, 0 at the centre and arch at the ends, and the tilt is
            // 0.7 of the angle of its slope. With a half of 200 and an arch of 40, a letter at 100
            // drops 10 and turns about 7.9 degrees.
            var tilt = float.RadiansToDegrees(MathF.Atan(2 * arch * across / (half * half)));
            yield return outline.At(across, arch * across * across / (half * half), scale, tilt * 0.7f);
        }
    }
}
