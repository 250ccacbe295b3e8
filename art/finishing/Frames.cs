/*
 * Holds the picture frames as pairs of painters: a moulding for the rail and, for some, a stud for
 * its ornaments. Frame calls the moulding again for every piece, twice in a corner, so a painter
 * has to give the same picture each time. It calls the stud with number 0 in a corner and from 1
 * up to the frame's count along a rail. Across the rail, y runs from 0 outside to 1 at the
 * picture, and later stripes cover earlier ones.
 */
using Lumesk.Art.Fills;
using static Lumesk.Art.Fills.Figures;
using static Lumesk.Art.Finishing.Backdrop;

namespace Lumesk.Art.Finishing;

/// <summary>The ten picture frames.</summary>
internal static class Frames
{
    /// <summary>
    /// The stud counts are odd, so that numbers 1 and the last are both odd beside the even 0 of
    /// the corners, and patterns that alternate by parity carry on round them. A count of 0 leaves
    /// ornaments in the corners only.
    /// </summary>
    public static IReadOnlyDictionary<string, Frame> All { get; } = new Dictionary<string, Frame>
    {
        ["card"] = new(Card),
        ["oak"] = new(Oak),
        ["gold"] = new(Gold, GoldStud, 47),
        ["rainbow"] = new(Rainbow),
        ["hearts"] = new(c => c.Ribbon(0xFFD3DF, 0xFF8FAE, 0xA3163F), HeartStud, 19),
        ["daisies"] = new(c => c.Ribbon(0x8ED48A, 0x58B06A, 0x1F5A30), DaisyStud, 19),
        ["night"] = new(c => c.Ribbon(0x2E2C70, 0xF2C94C), StarStud, 21),
        ["candy"] = new(Candy, Peppermint, 0),
        ["waves"] = new(Waves, Starfish, 0),
        ["gallery"] = new(Gallery),
    };

    /// <summary>A stripe along the whole rail, whose colors run across it.</summary>
    private static void Band(this SKCanvas canvas, float from, float to, params int[] colors) =>
        canvas.Shade(from, to, [.. colors.Select(color => Rgb(color))]);

    private static void Shade(this SKCanvas canvas, float from, float to, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, from), new SKPoint(0, to), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Reaches one unit past both ends because a corner shows the moulding from x = -1 to 0.
        canvas.DrawRect(new SKRect(-1, from, Frame.Length + 1, to), paint);
    }

    /// <summary>A ribbon between two lines of its edge color, or, given a dark color, edged towards the picture by a white line
    /// against a dark one, which holds against a picture in the ribbon's own colors.</summary>
    private static void Ribbon(this SKCanvas canvas, int ground, int edge, int? dark = null)
    {
        // The edge color fills the whole rail first and shows wherever the ground leaves it free:
        // 0.07 on the outside and, without a dark line, 0.07 at the picture.
        canvas.Band(0, 1, edge);
        if (dark is { } line)
        {
            canvas.Band(0.07f, 0.8f, ground);
            canvas.Band(0.8f, 0.87f, 0xFFFFFF);
            canvas.Band(0.87f, 1, line);
        }
        else
        {
            canvas.Band(0.07f, 0.93f, ground);
        }
    }

    // Every picture starts in this one, and most pages are still white when it is first seen: a cream mount would vanish
    // against them, so it is a warm sand card held between two dark walnut lines that read on white and on any color.
    private static void Card(SKCanvas c)
    {
        c.Band(0, 1, 0xE2C59A);
        c.Band(0, 0.16f, 0x5C3F26);
        c.Band(0.16f, 0.26f, 0xF4E6CC);
        c.Band(0.74f, 0.84f, 0xF4E6CC);
        c.Band(0.84f, 1, 0x5C3F26);
    }

    private static void Oak(SKCanvas c)
    {
        c.Band(0, 0.2f, 0x9A6232, 0xE0AE72, 0xD39C5E);
        c.Band(0.2f, 0.8f, 0xB98046, 0xD6A163, 0xDDAB6E);
        c.Band(0.8f, 1, 0xEBC088, 0xB57B42, 0x84522A);
        // A new generator with a fixed seed gives every piece the same grain, so a line crossing x
        // = 0 runs on from the corner into the rail. A shared one would break it there.
        var dice = new Random(3);
        for (var grain = 0; grain < 130; grain++)
        {
            // Starts as far back as -3, so that long grains already under way cross the corner and
            // the rail's beginning.
            var (x, y, length) = (dice.Between(-3, Frame.Length), dice.NextSingle(), dice.Between(1, 4));
            c.Draw($"M{x:F3} {y:F3}q{length / 2:F3} {dice.Between(-0.08f, 0.08f):F3} {length:F3} 0", Rgb(0x7A4618, 0.16f), dice.Between(0.008f, 0.025f));
        }
    }

    private static void Gold(SKCanvas c)
    {
        c.Band(0, 0.26f, 0x96650F, 0xFFF0A8, 0xE2B040, 0x8F5E0E);
        c.Band(0.26f, 0.74f, 0xA87418, 0xCF9C2E, 0xB98420);
        c.Band(0.74f, 1, 0xFFEDA0, 0xE8BB4C, 0xFBE18A, 0x8F5E0E);
    }

    private static void GoldStud(SKCanvas c, int number)
    {
        // Of the 47 studs, number 24 in the middle gets a flower like the corner's. Numbers 1, 23,
        // 25 and 47 stay empty to give the flowers room, which leaves beads at 2 to 22 and 26 to
        // 46.
        if (number % 24 == 0)
        {
            c.At(0, 0, 0.5f, 0, () => c.Flower(8, Rgb(0x8F5E0E), default));
            c.At(0, 0, 0.45f, 0, () => c.Flower(8, Rgb(0xFFE58A), Rgb(0xD8324F)));
            c.Dot(-0.04f, -0.04f, 0.035f, SKColors.White);
        }
        else if (number % 24 is > 1 and < 23)
        {
            c.Dot(0, 0.02f, 0.155f, Rgb(0x855509));
            c.Dot(0, 0, 0.14f, Rgb(0xF2CB5C));
            c.Dot(-0.03f, -0.04f, 0.06f, Rgb(0xFFF7CF));
        }
    }

    private static void Rainbow(SKCanvas c)
    {
        foreach (var (index, color) in new[] { 0xF2566E, 0xFF9A4D, 0xFFD645, 0x62CB88, 0x4FB8E6, 0x9B7BE0 }.Index())
        {
            // Each color runs on to the picture and the next covers it from its own start, so no
            // gap can open between stripes and each shows a sixth of the rail.
            c.Band(index / 6f, 1, color);
        }
    }

    private static void HeartStud(SKCanvas c, int number)
    {
        if (number == 0)
        {
            // A badge in the corner, so the corner's heart stands out from the hearts along the rails.
            c.Dot(0, 0, 0.4f, Rgb(0xA3163F));
            c.Dot(0, 0, 0.36f, Rgb(0xFFF3F6));
            c.At(0, 0.03f, 0.25f, 0, () =>
            {
                c.Draw(PlumpHeart, Rgb(0xEE4468));
                c.Draw("M-.62 -.34Q-.58 -.6 -.34 -.64", Rgb(0xFFFFFF, 0.8f), 0.13f);
            });
            return;
        }

        c.At(0, -0.06f, number % 2 == 0 ? 0.3f : 0.2f, 0, () =>
        {
            c.Draw(Heart, Rgb(number % 2 == 0 ? 0xEE4468 : 0xFFFFFF));
            c.Draw("M-.68 -.3Q-.66 -.56 -.42 -.58", Rgb(0xFFFFFF, 0.8f), 0.14f);
        });
    }

    private const string PlumpHeart = "M0 .86C-.5 .52 -1.02 .18 -1.02 -.3C-1.02 -.86 -.3 -1.02 0 -.52C.3 -1.02 1.02 -.86 1.02 -.3C1.02 .18 .5 .52 0 .86Z";

    private static void DaisyStud(SKCanvas c, int number)
    {
        if (number % 2 == 0)
        {
            c.At(0, 0, 0.41f, 0, () => c.Flower(10, SKColors.White, Rgb(0xFFC531)));
            return;
        }

        // The leaves go first, half a turn apart, so that the small flower hides where they meet.
        c.At(0, 0, 0.42f, 70, () => c.Around(2, () => c.Draw(Leaf, Rgb(0x3F9A5A))));
        c.At(0, 0, 0.21f, 0, () => c.Flower(5, Rgb(0xFF93BC), Rgb(0xFFF0A0)));
    }

    private static void StarStud(SKCanvas c, int number)
    {
        if (number % 2 == 0)
        {
            c.At(0, 0, 0.28f, number * 17, () => c.Draw(Star, Rgb(0xFFDD66)));
            // A stroke in the star's own color adds 0.1 of its size all round, which makes its
            // points fuller.
            c.At(0, 0, 0.28f, number * 17, () => c.Draw(Star, Rgb(0xFFDD66), 0.2f));
            return;
        }

        // Numbers 1, 5, 9 give 1 and numbers 3, 7, 11 give -1, so the twinkles sit by turns below
        // and above the middle, with their two dots on the opposite side.
        var side = number % 4 == 1 ? 1 : -1;
        c.At(0, side * 0.12f, 0.19f, 0, () => c.Draw(Twinkle, SKColors.White));
        c.Dot(0.2f, side * -0.22f, 0.03f, Rgb(0xC9C4FF));
        c.Dot(-0.22f, side * -0.16f, 0.022f, Rgb(0xC9C4FF));
    }

    private static void Candy(SKCanvas c)
    {
        c.Band(0, 1, 0xFFFFFF);
        // 14 stripes at a pitch of 1.1 make 15.4, the rail's length, and the last one's foot ends
        // exactly there. None starts before x = 0, so the corner stays white under its peppermint.
        for (var stripe = 0; stripe < 14; stripe++)
        {
            c.Draw($"M{stripe * 1.1f:F2} 0h.5l.6 1h-.5Z", Rgb(0xEE3F58));
        }

        // Comes last, so that the dark edges and the gloss lie over the white and the red alike.
        c.Shade(0, 1, Rgb(0x80203A, 0.35f), Rgb(0xFFFFFF, 0.05f), Rgb(0xFFFFFF, 0.35f), Rgb(0xFFFFFF, 0), Rgb(0x80203A, 0.1f), Rgb(0x80203A, 0.4f));
    }

    private static void Peppermint(SKCanvas c, int number)
    {
        c.Dot(0, 0, 0.48f, Rgb(0x3FAE84));
        c.Dot(0, 0, 0.44f, SKColors.White);
        c.Around(6, () => c.Draw("M0 0Q.16 -.2 0 -.44A.44 .44 0 0 1 .24 -.37Q.26 -.12 0 0Z", Rgb(0x52C79A)));
    }

    private static void Waves(SKCanvas c)
    {
        const float Crest = 0.7f;
        c.Band(0, 1, 0xD9F6FA);
        foreach (var (row, color) in new[] { 0x8ADCF0, 0x45B2E3, 0x2180C8 }.Index())
        {
            // The swell changes sign from row to row, so one row's crests meet the next one's
            // troughs. The rows move outwards from 0.74 to 0.22, each painted over the one before.
            var (y, swell) = (0.74f - row * 0.26f, row % 2 == 0 ? 0.18f : -0.18f);
            // Each t mirrors the curve before it, so up and down alternate. With the first q that
            // makes 53 half waves of 0.35, from -1.4 to 17.15, past both ends of the moulding. The
            // rail holds 22 whole waves, so both its ends show the same phase.
            var crests = string.Concat(Enumerable.Repeat($"t{Crest / 2:F2} 0", 52));
            // Closing the outline at y = -1 keeps its top side, and the white line drawn along it,
            // outside the rail.
            var outline = $"M{-2 * Crest:F2} -1V{y:F2}q{Crest / 4:F3} {swell:F2} {Crest / 2:F2} 0{crests}V-1Z";
            c.Draw(outline, Rgb(color));
            c.Draw(outline, SKColors.White, 0.035f);
        }

        c.Band(0.84f, 0.89f, 0xFFFFFF);
        c.Band(0.89f, 1, 0x0E3F78);
    }

    private static void Starfish(SKCanvas c, int number)
    {
        // Widest first: the white stroke shows only where it reaches beyond the narrower orange
        // one, as a rim around the starfish.
        c.At(0, 0, 0.38f, 0, () => c.Draw(Star, SKColors.White, 0.5f));
        c.At(0, 0, 0.38f, 0, () => c.Draw(Star, Rgb(0xFF9450), 0.3f));
        c.At(0, 0, 0.38f, 0, () => c.Draw(Star, Rgb(0xFF9450)));
        c.Around(5, () => c.Dot(0, -0.19f, 0.035f, Rgb(0xFFE9C2)));
    }

    private static void Gallery(SKCanvas c)
    {
        c.Band(0, 0.38f, 0x1C1A21, 0x45414D, 0x26232B, 0x141217);
        c.Band(0.38f, 0.56f, 0xCFC9C0, 0xF0ECE4, 0xF8F5EE);
        c.Band(0.56f, 0.93f, 0xF8F5EE);
        c.Band(0.93f, 1, 0x9A907F, 0xC2B9A8);
    }
}
