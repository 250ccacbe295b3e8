/*
 * Composes each page back to front: scenery first, then two figures, then whatever must overlap
 * them, so the order of draw calls decides what hides what. The figures start from the presets in
 * Couple, or on the milkshake page from one shared profile person, and with-expressions vary
 * copies while the starting person stays as it was. DrawOn then places each figure by page
 * position and scale. Limbs, hats and held things use the figure's own coordinates while scenery
 * uses the page's, so things that meet across the two must be moved together.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Couples on their special days.</summary>
internal static class Celebrations
{
    [Page("sweetheart_wedding_day_01")]
    private static void WeddingDay(Page p) => p.Framed(() =>
    {
        p.Floorboards(850);
        // The arc's x radius of 422 is half the 844 between the legs, so it is exactly half an
        // ellipse, rising 370 from y = 460 to y = 90. Change the span and the radius together.
        Shape arch = "M90 880V460A422 370 0 0 1 934 460V880";
        p.Draw(arch.Tube(44));
        foreach (var (i, spot) in arch.Spots(15).Index())
        {
            // Turns of 50 and 130 lie 40 either side of Turn + 90, so the two fronds splay evenly.
            // They come before the flower, which then covers where they start.
            p.Frond(spot.X, spot.Y, 84, spot.Turn + 50, 0);
            p.Frond(spot.X, spot.Y, 84, spot.Turn + 130, 0);
            // Odd places get a rose and even ones a smaller blossom. Fifteen places are numbered 0
            // to 14, so both ends of the arch get a blossom.
            if (i % 2 == 1)
            {
                Garden.Rose(p, spot.X, spot.Y, 62, i * 40);
            }
            else
            {
                Garden.Blossom(p, spot.X, spot.Y, 44, i * 40);
            }
        }

        p.Hearts(90, 90, 40, 934, 90, 40, 530, 214, 38);
        (Couple.HeTurned with
        {
            Build = Build.Grown,
            Jaw = Jaw.Long,
            Outfit = Outfit.Suit(),
            LeftArm = Pose.Jointed(-43, 26, -66, 90, -116, 120),
            RightArm = Pose.Jointed(43, 26, 98, 80, 52, 120),
        }).DrawOn(p, 700, 500, 1.14f);
        (Couple.She with
        {
            Build = Build.Grown,
            Jaw = Jaw.Pointed,
            Eyes = Eyes.Lidded,
            Hair = _ =>
            {
                // The long hair goes down first, so that the bob lies over it.
                p.Draw("M0-130C-190-130-170 100-190 260Q-100 320 0 300Q80 300 120 250C150 100 170-130 0-130Z");
                Hair.Bob(p);
            },
            Fringe = Fringe.Parted,
            Outfit = Outfit.Gown(Checks(40, 45)),
            LeftArm = new(-80, 84, -128, 112, Hand.Fist),
            RightArm = new(90, 80, 150, 116),
            Hat = _ => Trinkets.Crown(p, 0, -124, 52),
            Holding = _ => Trinkets.Bouquet(p, -140, 84, 70, -16),
        }).DrawOn(p, 396, 500, 1.12f);
    });

    /// <summary>
    /// The hands meet only through matching numbers: leaving out his slight lean, his left arm ends
    /// at x = 700 - 156 * 1.18, about 516, and her right at 330 + 156 * 1.18, about 514. Moving or
    /// scaling one partner pulls them apart.
    /// </summary>
    [Page("sweetheart_first_dance_06")]
    private static void FirstDance(Page p) => p.Framed(() =>
    {
        // Ten balusters, at x = 62 to 962. Their tops at y = 690 go under the rail, which spans
        // 668 to 704, and their feet at 840 under the floor, so both must be drawn later.
        p.Draw(Steps(62, 1000, 100).Select(x => Curve(x, 690, x, 840).Ribbon(30, 20, 46, 22)));
        p.Draw(Rect(0, 668, 1024, 36));
        p.Mirrored(() => p.Draw(Heart(100, 330, 54, -12), Heart(76, 450, 30, 10)), 512);
        p.Floorboards(830);
        // The curve itself is not drawn; it only sets how low each lantern hangs, down to y = 90
        // at its middle.
        foreach (var spot in Shape.Svg("M110 70Q512 110 914 70").Spots(3))
        {
            p.Line(Polyline(spot.X, 0, spot.X, spot.Y));
            p.Lantern(spot.X, spot.Y + 40, 52);
        }

        p.Notes(700, 100, 48, 250, 70, 34);
        (Couple.HeTurned with
        {
            Build = Build.Teen,
            Jaw = Jaw.Long,
            Eyes = Eyes.Round,
            Fringe = Fringe.TurnedCurls,
            Mouth = Mouth.Grin,
            Outfit = Outfit.Suit(),
            LeftArm = Pose.Jointed(-43, 26, -100, 88, -156, 48),
            RightArm = Pose.Jointed(43, 26, 112, 66, 162, 14, Hand.Open),
            LeftLeg = new(-36, 230, -30, 310),
            RightLeg = new(52, 222, 110, 284),
            Toes = -1,
        }).DrawOn(p, 700, 520, 1.18f, -4);
        (Couple.SheTurned with
        {
            Hat = Hair.SideBraid,
            Build = Build.Teen,
            Jaw = Jaw.Pointed,
            Hair = Hair.Cropped,
            Eyes = Eyes.Happy,
            Tilt = -4,
            Outfit = Outfit.Ruffles() with { Shoes = Shoes.Flats },
            LeftArm = Pose.Jointed(-43, 26, -100, 74, -160, 52),
            RightArm = Pose.Jointed(43, 26, 102, 86, 156, 54),
            LeftLeg = new(-50, 226, -116, 270),
            RightLeg = new(20, 230, 20, 310),
            Toes = 1,
        }).DrawOn(p, 330, 520, 1.18f);
    });

    [Page("sweetheart_milkshake_date_09")]
    private static void MilkshakeDate(Page p) => p.Framed(() =>
    {
        p.Draw(Steps(17, 1000, 110).Select(x => Rect(x, 0, 110, 1024)));
        // Subtracting 55 lines these up with the wall panels, since 72 - 55 = 17. The corner
        // radius is half the width, so each ends in a half circle at y = 100, while the rounded
        // top stays above the page.
        p.Draw(Steps(72, 960, 110).Select(x => Rect(x - 55, -60, 110, 160, 55)));
        p.Draw(Heart(512, 270, 96), Heart(512, 270, 58));
        // One pose serves both sippers: they stand 262 either side of x = 512, and the second is
        // flipped to face the first.
        var sipper = new Person
        {
            View = View.Profile,
            LeftArm = Pose.Jointed(-6, 34, -4, 132, 78, 132),
            RightArm = Pose.Jointed(0, 30, 0, 60, 0, 90) with { IsBehind = true },
        };
        p.Mirrored(() => p.Draw(Rect(146, 620, 90, 300, 40)), 512);
        // Cuts the figures off at y = 900. The counter drawn afterwards starts at 796 and hides
        // the cut, so the limit must stay below the counter's top edge.
        p.Inside(Rect(0, 0, 1024, 900), () =>
        {
            (sipper with
            {
                Fringe = Fringe.ProfileSoft,
                Hair = Hair.Cascade,
                Eyes = Eyes.Asleep,
                Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff, 160),
                Hat = _ => Trinkets.Bow(p, -60, -104, 46, -26, tails: false),
            }).DrawOn(p, 250, 590, 1.45f);
            (sipper with
            {
                Build = Build.Sturdy,
                Fringe = Fringe.ProfileShort,
                Hair = Hair.None,
                Eyes = Eyes.Plain,
                Outfit = Outfit.SideOn(Stripes(32), Sleeve.Long, 160),
            }).DrawOn(p, 774, 590, 1.45f, flip: true);
        });
        p.Draw(Rect(0, 796, 1024, 240));
        p.Draw(Rect(0, 926, 1024, 100), Stripes(110, 90));
        p.Mirrored(() => p.Draw(Heart(250, 862, 40)), 512);
        // The origin is the foot of the glass, so heights inside are negative. The straws come
        // first and the glass covers their lower ends.
        p.At(512, 880, () => p.Figure(() =>
        {
            p.Mirrored(() => p.Banded("M20-220L62-326L126-334", 5, 18));
            p.Draw(Circle(0, -300, 20), Ellipse(0, -232, 60, 40).Scalloped(46), Ellipse(0, 0, 70, 20));
            p.Draw(Shape.Svg("M0-206H72C72-100 20-80 18-4H0").Symmetric());
            p.Draw(Rect(-84, -220, 168, 26, 13), Heart(0, -142, 32));
        }));
    });

    /// <summary>
    /// His bouquet, at -186, 40, is placed apart from the hand that holds it, whose arm ends at
    /// -172, 90, so a new pose needs a new bouquet position.
    /// </summary>
    [Page("sweetheart_bouquet_surprise_12")]
    private static void BouquetSurprise(Page p) => p.Framed(() =>
    {
        p.Fence(800, 190);
        p.Hill(790, 10);
        p.Hearts(512, 150, 76, 390, 76, 30, 650, 90, 36, 900, 100, 44, 100, 90, 36);
        p.Flowers(80, 930, 44, 500, 930, 40, 940, 930, 44);
        (Couple.SheTurned with
        {
            Build = Build.Little,
            Jaw = Jaw.Round,
            Hair = Hair.Curls,
            Fringe = Fringe.TurnedCurls,
            Mouth = Mouth.Laugh,
            Tilt = -5,
            Outfit = Outfit.Dress(Dots(40, 11)),
            LeftArm = Pose.Jointed(-43, 26, -96, 98, -156, 66, Hand.Open),
            RightArm = Pose.Jointed(43, 26, 96, 72, 48, 102),
            LeftLeg = new(-40, 226, -96, 280),
            Toes = 1,
            Hat = _ => Trinkets.Bow(p, -60, -124, 54, -24),
        }).DrawOn(p, 270, 510, 1.2f);
        (Couple.HeTurned with
        {
            Fringe = Fringe.TurnedQuiff,
            Build = Build.Sturdy,
            Eyes = Eyes.Happy,
            Outfit = Outfit.Overalls(),
            LeftArm = Pose.Jointed(-43, 26, -102, 88, -172, 90, Hand.Fist),
            RightArm = new(76, 80, 30, 120) { IsBehind = true },
            Toes = -1,
            Holding = _ => Trinkets.Bouquet(p, -186, 40, 96, -16),
        }).DrawOn(p, 810, 520, 1.2f);
    });

    [Page("sweetheart_winter_scarf_16")]
    private static void WinterScarf(Page p) => p.Framed(() =>
    {
        p.Snowflakes(80, 110, 50, 944, 110, 50, 72, 292, 36, 954, 520, 40);
        p.Hearts(512, 120, 44);

        // Close up, cheek to cheek, under one long scarf that goes round both their necks.
        (Couple.He with
        {
            Build = Build.Teen,
            Jaw = Jaw.Long,
            Fringe = Fringe.Tousled,
            Tilt = -12,
            Outfit = Outfit.Sweater(Zigzags(32, 18)),
            LeftArm = new(-70, 96, -104, 140),
            RightArm = new(70, 90, 74, 150),
            Hat = _ =>
            {
                BobbleHat(p, Stripes(36, 0, -14));
                Face.Freckles(p);
            },
        }).DrawOn(p, 724, 730, 1.8f);
        (Couple.She with
        {
            Jaw = Jaw.Round,
            Hair = Hair.Bob,
            Eyes = Eyes.Asleep,
            Tilt = 12,
            Outfit = Outfit.Coat(Outfit.Plain),
            LeftArm = new(-70, 90, -84, 150),
            RightArm = new(70, 96, 104, 130),
            Hat = _ => BobbleHat(p, Scatter(50, Heart(0, 0, 15))),
        }).DrawOn(p, 300, 740, 1.8f);
        // Drawn after both figures and in page coordinates, so the scarf crosses both necks but
        // does not follow if either figure moves.
        p.Figure(() =>
        {
            // The hanging end comes before the wrap, which covers its top edge.
            p.Draw(Pose.Cloth("M250 790Q236 880 256 1000", 0, 1, 80, 96), Stripes(52));
            p.Banded("M170 772C300 840 420 800 512 814S740 820 860 760", 13, 84);
        });
    });

    /// <summary>
    /// Drawn in the wearer's own coordinates, so it scales with the figure.
    /// </summary>
    private static void BobbleHat(Page p, Ornament knit)
    {
        // The bobble reaches down to about y = -168 and the crown's curve peaks near -180, so
        // drawing the crown next tucks the bobble in behind it.
        p.Draw(Rosette(0, -196, 28, 8));
        p.Draw("M-126-70C-140-216 140-216 126-70Z", knit);
        // The brim goes last to hide the crown's straight lower edge at y = -70: at its middle the
        // curve is at -87, and a width of 38 covers about -106 to -68.
        p.Draw(Shape.Svg("M-118-66Q0-108 118-66").Tube(38), Stripes(28, 90));
    }
}
