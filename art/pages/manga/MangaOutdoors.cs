/*
 * Draws framed outdoor scenes from back to front: sky and ground, then larger props, then one
 * Person with a pose and clothes set in an initializer. Later shapes cover earlier ones, so the
 * order of calls decides what stands in front, and joints are hidden by whatever follows. Props
 * are either placed on the page and lined up with the hands by number, or drawn through slots such
 * as Hat and Holding in the person's own coordinates. Moving a person or an arm can therefore pull
 * a prop out of its hand.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Manga children out of doors.</summary>
internal static class MangaOutdoors
{
    [Page("manga_rainy_day_08")]
    private static void RainyDay(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 140, 120, 200, 890, 110, 180);
        p.Hill(800, 16);
        p.Draw(Blob(230, 920, 380, 860, 640, 866, 790, 920, 640, 980, 380, 978), Ellipse(500, 924, 170, 32));
        // The numbers go in threes, as x, y and size, which makes nine drops.
        p.Raindrops(80, 250, 28, 150, 420, 30, 70, 540, 26, 200, 600, 28, 940, 260, 26, 920, 500, 30, 800, 560, 26, 950, 650, 24, 760, 700, 26);
        p.Wildflower(110, 900, 240);
        p.At(880, 880, () => p.Figure(() =>
        {
            p.Draw("M-84-10C-60 10-30-10-10-16L70-10Q100-24 100-30C110 70-90 80-84-10Z", Circle(-40, -54, 48));
            // The beak comes after the head so that it overlaps the head's left edge, which lies
            // at x -88.
            p.Draw("M-80-62Q-112-66-120-50Q-106-34-80-40Z", "M-10 8Q30-4 62 6C50 46 0 46-10 8Z");
            p.Eye(-52, -64, 10);
        }));
        // The umbrella is placed on the page, not in the person's coordinates, and comes first so
        // that the fist closes over the handle. The hand at 128, 90 lands at about 631, 636 on the
        // page, and the tilted handle passes about 12 units from there. Change the person's place,
        // scale or right arm and this placement has to follow.
        p.At(560, 290, 1.25f, 12, () => p.Figure(() =>
        {
            p.Draw(Shape.Svg("M0-20L124 316").Tube(12));
            Trinkets.Umbrella(p, (_, _) => p.Hearts(0, -76, 26, -96, -66, 22, 96, -66, 22));
        }));
        new Person
        {
            Build = Build.Little,
            Jaw = Jaw.Round,
            View = View.ThreeQuarter,
            Fringe = Fringe.TurnedWisps,
            Eyes = Eyes.Button,
            Hair = Hair.Bob,
            Mouth = Mouth.Laugh,
            Tilt = 5,
            Outfit = Outfit.Coat(Outfit.Plain),
            LeftArm = Pose.Jointed(-43, 26, -94, 82, -156, 58, Hand.Open),
            RightArm = Pose.Jointed(43, 26, 70, 98, 128, 90, Hand.Fist),
            RightLeg = new(44, 226, 84, 294),
            Hat = _ => Trinkets.Bow(p, -72, -96, 44, -30, tails: false),
        }.DrawOn(p, 480, 530, 1.18f);
    });

    [Page("manga_snow_day_16")]
    private static void SnowDay(Page p) => p.Framed(() =>
    {
        p.Hill(640, 40);
        p.Pine(90, 680, 260);
        // The nearer hill follows the pine and the farther hill, and overlaps them where they
        // reach below its line.
        p.Hill(840, -30);
        p.Snowflakes(100, 110, 62, 640, 100, 56, 900, 120, 66, 90, 300, 44, 590, 290, 40, 950, 320, 40);
        p.At(770, 480, () => p.Figure(() =>
        {
            p.Mirrored(() => p.Draw(Shape.Svg("M80 150L180 90M150 108L156 66M150 108L194 120").Tube(15)));
            // The snowman is built from the ground up: the lower ball, then the upper one over it,
            // then the buttons. The twig arms were drawn before, so the body hides where they
            // join.
            p.Draw(Ellipse(0, 340, 160, 130), Ellipse(0, 170, 118, 104), Circle(0, 170, 14), Circle(0, 220, 14), Circle(0, 330, 16));
            // The hanging end of the scarf goes before the wrap, which covers its top, and the
            // head then covers the upper part of the wrap.
            p.Draw(Rect(30, 80, 46, 130, 8), Stripes(26));
            p.Draw(Shape.Svg("M-70 70Q0 104 70 70").Tube(40), Ellipse(0, 0, 96, 84));
            p.Eyes(36, -12, 12);
            p.Smile(0, 38, 24);
            p.Draw("M4 2L-58 22L4 28Q16 15 4 2Z");
            // Crown, band and brim, in that order: the brim starts at y -80 and hides the band's
            // lower edge at -74.
            p.Draw(Rect(-58, -170, 116, 110, 10), Rect(-58, -104, 116, 30), Rect(-94, -80, 188, 24, 12));
        }));
        new Person
        {
            Jaw = Jaw.Round,
            View = View.ThreeQuarter,
            Fringe = Fringe.TurnedWisps,
            Hair = Hair.Braids,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            Tilt = 6,
            Outfit = Outfit.Coat(Zigzags(44, 20)).And(_ =>
            {
                // The scarf's end comes before the loop around the neck, so the loop hides its
                // top.
                p.Draw(Rect(-18, 0, 36, 104, 6).At(-24, 14, 1, 8), Stripes(22));
                p.Draw(Shape.Svg("M-40 6Q0 34 40 6").Tube(30));
            }),
            LeftArm = Pose.Jointed(-43, 26, -80, 88, -92, 150),
            RightArm = Pose.Jointed(43, 26, 88, 92, 150, 72),
            Hat = _ =>
            {
                // The pompom is drawn first and the cap covers its lower part; the striped brim
                // then covers the cap's lower edge.
                p.Draw(Rosette(0, -190, 30, 8));
                p.Draw("M-122-70C-120-206 120-206 122-70Z", Zigzags(38, 22));
                p.Draw(Shape.Svg("M-112-62Q0-104 112-62").Tube(40), Stripes(28, 90));
            },
            Holding = _ => p.Draw(Circle(160, 38, 28)),
        }.DrawOn(p, 330, 510, 1.28f);
    });

    [Page("manga_school_morning_17")]
    private static void SchoolMorning(Page p) => p.Framed(() =>
    {
        p.SmilingSun(130, 130, 58);
        Backdrops.Clouds(p, 900, 110, 180);
        p.House(850, 700, 250, 300);
        // The clock shares the house's x of 850, and its hands meet at the centre, 850, 346.
        p.Draw(Circle(850, 346, 38), () => p.Line("M850 322V346L866 356"));
        p.Tree(130, 720, 400);
        p.Fence(800, 150);
        // The pavement starts at y 790, ten above the fence's base line, so it hides the foot of
        // the fence. Its height of 300 carries it past the bottom of the page.
        p.Draw(Rect(0, 790, 1024, 300), Stripes(76) + Stripes(170, 110));
        p.Flowers(90, 810, 44, 190, 830, 34, 930, 816, 42);
        new Person
        {
            Build = Build.Teen,
            Jaw = Jaw.Long,
            Eyes = Eyes.Button,
            Hair = Hair.Long,
            Fringe = Fringe.Swept,
            Mouth = Mouth.Smile,
            Tilt = -6,
            Outfit = Outfit.Sailor(),
            LeftArm = Pose.Jointed(-43, 26, -68, 88, -116, 126, Hand.Fist),
            RightArm = Pose.Jointed(43, 26, 118, 70, 158, 4, Hand.Open),
            LeftLeg = new(-18, 230, -12, 310),
            RightLeg = new(40, 226, 92, 284),
            Toes = -1,
            Hat = _ =>
            {
                Face.Glasses(p);
                Trinkets.Bow(p, 72, -116, 56, 28);
            },
            Holding = _ => p.At(-124, 132, 1, 8, () =>
            {
                // Taking the smaller arch out of the larger leaves a thin handle with an open
                // middle. The bag's origin at -124, 132 lies close to the left fist at -116, 126,
                // so the two have to move together.
                p.Draw(Arch(0, 40, 56, 46) - Arch(0, 44, 32, 38), Rect(-56, 28, 112, 86, 12),
                    "M-56 40Q-56 28-44 28H44Q56 28 56 40C56 90-56 90-56 40Z");
                p.Hearts(0, 78, 15);
            }),
        }.DrawOn(p, 500, 446, 1.38f);
    });

    [Page("manga_skater_boy_18")]
    private static void SkaterBoy(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 140, 120, 220, 880, 190, 200);
        p.Gull(780, 80, 100);
        // Four houses, read as x, y and height, share a base at y 800. The pavement drawn next
        // starts at 780 and covers their feet.
        Each((x, y, height) => p.House(x, y, 170, height), 100, 800, 330, 270, 800, 190, 760, 800, 200, 930, 800, 340);
        p.Draw(Rect(0, 780, 1024, 50), Stripes(110, 90));
        p.Draw("M240 1024Q700 980 1024 800V1024Z", Stripes(90, 90));
        // Board and boy share one placement, so they tilt together. The wheels' lowest line passes
        // about 585, 924 on the page, where the ramp is at about y 967, so the skater is in the
        // air.
        p.At(500, 440, 1.3f, -10, () => p.Figure(() =>
        {
            // Wheels come before the deck, which overlaps their tops: they reach up to y 326 and
            // the deck's centre line is at 320.
            p.Mirrored(() => p.Draw(Circle(100, 352, 26), Circle(100, 352, 10)));
            p.Draw(Shape.Svg("M-184 296Q-166 320-130 320H130Q166 320 184 296").Tube(22));
            new Person
            {
                Build = Build.Teen,
                Jaw = Jaw.Pointed,
                Hair = Hair.None,
                View = View.ThreeQuarter,
                Fringe = Fringe.TurnedTidy,
                Eyes = Eyes.Plain,
                Mouth = Mouth.Grin,
                Tilt = 8,
                Outfit = Outfit.Tee((_, _) => p.Draw("M12 44L-24 98H-2L-12 138L26 82H4Z"), 0.56f) with { Stockings = Stripes(40) },
                LeftArm = Pose.Jointed(-43, 26, -112, 62, -176, 40, Hand.Open),
                RightArm = Pose.Jointed(43, 26, 108, 72, 170, 36, Hand.Open),
                LeftLeg = new(-56, 214, -84, 284),
                RightLeg = new(74, 204, 80, 280),
                Hat = _ =>
                {
                    p.Draw("M-128-62C-160-224 160-224 132-72Q0-100-128-62Z", () => p.Line("M0-182Q-60-150-62-70M0-182Q64-150 66-70"));
                    // The peak follows the dome, so it lies over the front of the cap.
                    p.Draw("M10-88Q130-124 204-66Q130-44 10-88Z");
                    p.Stars(2, -124, 26);
                },
            }.DrawOn(p, 0, 0);
        }));
    });
}
