/*
 * Paints whole backgrounds, each by a private method that the All table offers under a text key. A
 * caller picks an entry and hands it a Backdrop. The method first covers the picture with Wash or
 * Clear, which has to come before all else because it would hide anything already there, and then
 * lays stains, glows and scattered figures on top. Later figures cover earlier ones, so small or
 * faint ones tend to go first. No state is kept here between calls; random picks come from the
 * Backdrop's own Dice and AnyOf.
 */
using Lumesk.Art.Fills;
using static Lumesk.Art.Fills.Figures;
using static Lumesk.Art.Finishing.Backdrop;

namespace Lumesk.Art.Finishing;

/// <summary>The pictures that take the place of bare paper. Any corner may be shown, and black lines must stay clear on all of it.</summary>
internal static class Overlays
{
    private const string Cloud = "M-1 .36A.36 .36 0 0 1 -.8 -.26A.5 .5 0 0 1 .1 -.48A.42 .42 0 0 1 .74 -.22A.32 .32 0 0 1 .96 .36Z";

    private static readonly SKColor White = SKColors.White;

    /// <summary>
    /// The indexer form lets a repeated key replace the earlier entry without an error, and keys
    /// match only in the same letter case.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Backdrop>> All { get; } = new Dictionary<string, Action<Backdrop>>
    {
        ["sky"] = Sky,
        ["rainbow"] = Rainbow,
        ["sunburst"] = Sunburst,
        ["starlight"] = Starlight,
        ["hearts"] = Hearts,
        ["bubbles"] = Bubbles,
        ["confetti"] = Confetti,
        ["watercolor"] = Watercolor,
        ["sunset"] = Sunset,
        ["blossom"] = Blossom,
        ["lights"] = Lights,
        ["snow"] = Snow,
        ["meadow"] = Meadow,
        ["parchment"] = Parchment,
    };

    private static void Sky(Backdrop b)
    {
        b.Wash(0x62B8F5, 0x9AD6FA, 0xC4EBFB);
        b.Scatter(170, 22, 36, 0, () => b.Draw(Cloud, Rgb(0xFFFFFF, 0.4f), blur: 0.06f));
        b.Scatter(225, 46, 72, 0, () =>
        {
            // A pale blue copy sits 0.09 lower and goes first, so the white cloud hides all of it
            // but a shaded lower rim.
            b.Canvas.At(0, 0.09f, 1, 0, () => b.Draw(Cloud, Rgb(0xDCEEFC)));
            b.Draw(Cloud, White, blur: 0.015f);
        });
    }

    private static void Rainbow(Backdrop b)
    {
        int[] colors = [0xFF9AA8, 0xFFBE8A, 0xFFEE8C, 0xA8EC9E, 0x92DBF7, 0xB9AEF7, 0xF0B0EE];
        // The ground has the colour of band 0, so the blurred rim of the widest disc leaves no
        // seam.
        b.Canvas.Clear(Rgb(colors[0]));
        for (var band = 0; band < 25; band++)
        {
            // Discs shrink from radius 1520 by 52 a time, each covering the middle of the last so
            // that only a ring stays visible. The first must reach the top corners, about 1487
            // from the centre at (500, 1400). Colours start again at band 7. Dividing the blur by
            // the radius cancels the scaling, so each edge is equally soft.
            b.Canvas.At(500, 1400, 1520 - band * 52, 0, () => b.Draw(Disc, Rgb(colors[band % colors.Length]), blur: 7f / (1520 - band * 52)));
        }

        b.Scatter(110, 5, 15, 0, () => b.Draw(Twinkle, White));
    }

    private static void Sunburst(Backdrop b)
    {
        b.Canvas.Clear(Rgb(0xFFC34F));
        // Twenty rays stand 18 degrees apart and each is 9 wide, so rays and gaps are equal. Their
        // length of 800 passes the corners, which lie about 707 from the centre.
        b.Canvas.At(500, 500, 1, 0, () => b.Canvas.Around(20, () => b.Draw(Polygon(default, Polar(-4.5f, 800), Polar(4.5f, 800)), Rgb(0xFFE488))));
        b.Glow(500, 500, 330, Rgb(0xFFFBE0));
    }

    private static void Starlight(Backdrop b)
    {
        b.Wash(new SKPoint(100, 0), new SKPoint(800, 1000), 0x5560C8, 0x7C6CDB, 0xB082E0, 0x6F8BE6);
        b.Stain(0xF5A8E0, (x, y) => 0.6f * Noise.Rough(x, y, 4, 4, 3));
        // The opacity is picked inside the callback, so it is drawn anew for each dot instead of
        // once for the whole scatter.
        b.Scatter(27, 0.7f, 2, 0, () => b.Draw(Disc, Rgb(0xFFFFFF, b.Dice.Between(0.4f, 1))));
        b.Scatter(105, 6, 14, 0, () => b.Draw(Twinkle, White));
        b.Scatter(140, 9, 18, 36, () =>
        {
            b.Draw(Disc, Rgb(0xFFF0B0, 0.5f), blur: 0.6f);
            b.Draw(Star, Rgb(0xFFEE99));
            // Stroking the same outline in the same colour thickens the star by 0.1 on every side.
            b.Draw(Star, Rgb(0xFFEE99), 0.2f);
        });
    }

    private static void Hearts(Backdrop b)
    {
        b.Wash(0xFFD6E2, 0xFFC0D4);
        b.Scatter(62, 5, 9, 30, () => b.Draw(Heart, White));
        b.Scatter(100, 17, 31, 28, () => b.Draw(Heart, b.AnyOf(0xFF8FB0, 0xFF7D98, 0xFFA6C6, 0xF59AD8)));
    }

    private static void Bubbles(Backdrop b)
    {
        b.Wash(0xA6F0EC, 0x62D2E6, 0x4AA6E6);
        foreach (var x in (ReadOnlySpan<float>)[-60, 130, 290, 500, 660, 850])
        {
            // Each beam widens from 50 at the top to 110 at the bottom. It runs from -50 to 1050
            // so that the blur softens its ends outside the picture.
            b.Draw(Polygon(new(x, -50), new(x + 50, -50), new(x + 280, 1050), new(x + 170, 1050)), Rgb(0xFFFFFF, 0.17f), blur: 14);
        }

        b.Scatter(70, 3, 7, 0, () => b.Draw(Disc, Rgb(0xFFFFFF, 0.7f), 0.25f));
        b.Scatter(125, 13, 36, 10, () =>
        {
            b.Draw(Disc, Rgb(0xFFFFFF, 0.22f));
            b.Draw(Disc, Rgb(0xFFFFFF, 0.85f), 0.07f);
            b.Draw("M-.68 -.15A.7 .7 0 0 1 -.2 -.67", White, 0.14f);
        });
    }

    private static void Confetti(Backdrop b)
    {
        b.Canvas.Clear(Rgb(0xFFF3D6));
        b.Scatter(44, 6, 12, 180, () =>
        {
            var color = b.AnyOf(0xFF7D94, 0xFFA85C, 0xFFD23F, 0x6FD79A, 0x5CC4F0, 0xAE90F0);
            // Next(5) gives 0 to 4, so the last arm stands for 4 alone. A stroke of 0 goes with
            // the closed outlines, and the open lines bring their own width. The line of length
            // 0.01 gets its whole visible size from its 1.2 stroke.
            var (outline, stroke) = ((string, float))(b.Dice.Next(5) switch
            {
                0 => ("M-1.3 0Q-.87 -1 -.43 0T.43 0T1.3 0", 0.42f),
                1 => ("M-.7 0H.7", 0.7f),
                2 => (Star, 0),
                3 => ("M0 -.9L.8 .6H-.8Z", 0),
                _ => ("M0 0H.01", 1.2f),
            });
            b.Draw(outline, color, stroke);
        });
    }

    private static void Watercolor(Backdrop b)
    {
        b.Wash(0xFFF0C4, 0xFFE0EA, 0xDDF3FF);
        foreach (var (seed, color) in new[] { 0xFFE066, 0xFF8FB5, 0x7BE0B8, 0x70C2FA, 0xBE9CF7 }.Index())
        {
            // Paint gathers at the rim of a puddle as it dries.
            b.Stain(color, (x, y) =>
            {
                // The offsets and the number made from seed give each colour its own puddles. The
                // level taken off rises from -0.06 for the first colour to 0.3 for the fifth, so
                // later colours cover less.
                var depth = Noise.Rough(x + seed * 0.13f, y + seed * 0.29f, 4, 4, 40 + seed * 7, 5) - (seed * 0.09f - 0.06f);
                // The first Step cuts the paint off where depth falls below 0. The last one has
                // its edges reversed, so it adds up to 0.2 at the rim and fades out by depth 0.1.
                // There the strength is 0.36 + 0.06 = 0.42, and at depth 0.5 it is 0.66.
                return Noise.Step(0, 0.02f, depth) * (0.36f + 0.6f * depth + 0.2f * Noise.Step(0.1f, 0, depth));
            });
        }

        b.Stain(0xFFFFFF, (x, y) => 0.08f + 0.1f * Noise.Smooth(x, y, 300, 300, 2));
    }

    private static void Sunset(Backdrop b)
    {
        b.Wash(0x9A86E8, 0xE08FD6, 0xFF93A2, 0xFFB070, 0xFFD877, 0xFF9E80);
        b.Glow(560, 560, 300, Rgb(0xFFEFA8, 0.9f));
        // The sun shares its centre with the glow above, so the two must be moved together.
        b.Canvas.Dot(560, 560, 74, Rgb(0xFFF6C8));
        // The two lines lie 0.16 apart under a 0.17 stroke, so they just overlap and read as one
        // stepped streak.
        b.Scatter(150, 40, 95, 0, () => b.Draw("M-1 0H.6M-.4 .16H1", Rgb(0xFFE6DC, b.Dice.Between(0.2f, 0.5f)), 0.17f, 0.02f));
    }

    private static void Blossom(Backdrop b)
    {
        b.Wash(0xE6DAFF, 0xD9CBFA);
        b.Scatter(60, 12, 19, 180, () => b.Draw(Petal, b.AnyOf(0xFFFFFF, 0xFFE3EE)));
        b.Scatter(120, 21, 35, 180, () =>
        {
            // The leaf goes under the flower. Petals stand 72 degrees apart, so a turn of 36 puts
            // the leaf midway between two of them, and the scale of 1.6 lets its tip show.
            b.Canvas.At(0, 0, 1.6f, 36, () => b.Draw(Leaf, Rgb(0xA5DDB0)));
            b.Canvas.Flower(5, b.AnyOf(0xFFA9C9, 0xFFFFFF, 0xFF93BC), Rgb(0xFFD75E));
        });
    }

    private static void Lights(Backdrop b)
    {
        b.Wash(new SKPoint(0, 0), new SKPoint(1000, 1000), 0xFF8C8C, 0xFFA070, 0xF77FB0, 0xC884E6);
        b.Scatter(130, 40, 70, 0, () => b.Draw(Disc, b.AnyOf(0xFFE08A, 0xFFC9DE, 0xFFF1C9).WithAlpha(80), blur: 0.1f));
        // Next leaves out its upper bound, so alpha runs from 60 to 169 and fits a byte.
        b.Scatter(90, 14, 34, 0, () => b.Draw(Disc, b.AnyOf(0xFFF0A8, 0xFFFFFF).WithAlpha((byte)b.Dice.Next(60, 170)), blur: 0.04f));
        b.Scatter(80, 2, 5, 0, () => b.Draw(Disc, White, blur: 0.3f));
    }

    private static void Snow(Backdrop b)
    {
        b.Wash(0x9DB9EA, 0xBBD3F2, 0xA9CCEE);
        b.Scatter(44, 1.5f, 5, 0, () => b.Draw(Disc, Rgb(0xFFFFFF, 0.9f), blur: 0.25f));
        // The path is one arm pointing up with two pairs of barbs; Around repeats it every 60
        // degrees.
        b.Scatter(122, 15, 34, 30, () => b.Canvas.Around(6, () => b.Draw("M0 0V-1M-.2 -.88L0 -.7L.2 -.88M-.2 -.56L0 -.38L.2 -.56", White, 0.085f)));
    }

    private static void Meadow(Backdrop b)
    {
        b.Wash(0xC6EE96, 0x93DB88);
        b.Scatter(46, 14, 22, 12, () =>
        {
            foreach (var lean in (ReadOnlySpan<float>)[-38, -8, 20])
            {
                b.Canvas.At(0, 0, 1, lean, () => b.Draw(Blade, Rgb(0x6CC46E)));
            }
        });
        b.Scatter(105, 7, 10, 180, () => b.Canvas.Flower(5, Rgb(0xFFE35C), Rgb(0xFFA83D)));
        // Ten petals make Flower narrow them to 0.6 and use the larger heart of 0.3.
        b.Scatter(115, 15, 25, 180, () => b.Canvas.Flower(10, White, Rgb(0xFFCB3D)));
    }

    private static void Parchment(Backdrop b)
    {
        b.Canvas.Clear(Rgb(0xF8E8C4));
        b.Stain(0xD9AE6E, (x, y) => 0.22f + 0.5f * Noise.Rough(x, y, 5, 5, 11, 6));
        b.Stain(0xB88A50, (x, y) => 0.05f + 0.09f * Noise.Smooth(x, y, 340, 200, 5));
        b.Scatter(36, 4, 12, 180, () => b.Draw("M-1 0Q0 .5 1 0", Rgb(0xA87C48, 0.2f), 0.08f));
    }
}
