/*
 * Composes four picture pages, each in its own method marked with a page name and built inside the
 * page's frame. The scenery comes first and a single Person after it, so the order of the calls
 * decides what covers what. The numbers inside a Person belong to the figure's own space, which
 * DrawOn then places and scales on the page. The methods don't call one another; all they keep
 * between calls is one fixed fringe, used by the diving figure.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Mermaids above the waves and far below them.</summary>
internal static class MermaidJourneys
{
    [Page("lagoon_sunset_rock_03")]
    private static void SunsetRock(Page p) => p.Framed(() =>
    {
        // The sunburst and the disc share the centre (780, 600), and Sea gets the same 600 as its
        // level, so the horizon cuts the sun in half. Move all three together, and keep Sea after
        // the disc.
        Backdrops.Sunburst(p, 780, 600, 22);
        p.Draw(Circle(780, 600, 170));
        Backdrops.Clouds(p, 860, 150, 230, 110, 90, 170);
        p.Gull(760, 300, 110, -10);
        p.Gull(910, 330, 90, 10);
        p.Sea(600);
        p.Figure(() => p.Rock(420, 640, 660));
        p.Starfish(250, 800, 56, -14);
        p.Breakers(890, 170);
        // The hat lambda ignores the page it is handed and draws on the captured p, so DrawOn must
        // be given that same p. This holds for the other figures that write `_ =>` too.
        new Person
        {
            Build = Build.Teen,
            Visage = Visage.Back,
            Fringe = Visage.Crown,
            Hair = Hair.None,
            Tilt = 8,
            Outfit = Outfit.Vest(Outfit.Plain) with { Belt = Outfit.PearlBelt },
            Tail = new("M0 100C0 170-20 206-80 236S-170 300-240 280", FinSize: 0.95f),
            LeftArm = new(-76, 96, -96, 170),
            RightArm = new(76, 96, 100, 170),
            Hat = _ => Garden.Blossom(p, 84, -84, 44),
        }.DrawOn(p, 500, 430, 1.2f);
    });

    [Page("lagoon_moon_seat_14")]
    private static void MoonSeat(Page p) => p.Framed(() =>
    {
        p.Sea(850, 60);
        foreach (var (x, y) in new[] { (770, 150), (920, 280), (90, 110) })
        {
            p.Line(Polyline(x, 0, x, y));
            p.Stars(x, y, 52);
        }

        p.Sparkles(930, 480, 34, 70, 680, 30, 620, 90, 28);
        // The cut-out circle is about 156 from the centre of the larger one, more than the 50
        // between their radii, so it breaks through the rim at the upper right and leaves a
        // crescent. At the lower left the moon is thickest, about 390 + 156 - 340 = 206.
        var moon = Circle(470, 440, 390) - Circle(580, 330, 340);
        p.Figure(() => p.Draw(moon, Dots(96, 20)));
        Backdrops.Clouds(p, 170, 800, 240);
        new Person
        {
            Build = Build.Teen,
            Eyes = Eyes.Almond,
            View = View.Profile,
            Hair = _ => Hair.Locks(p, 64, "M-50-60C-130 20-90 110-140 190", "M-30-20C-90 60-50 140-100 230", "M0 20C-50 90-20 150-50 220"),
            Fringe = Fringe.ProfileSoft,
            Tilt = -3,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff) with { Belt = Outfit.PetalBelt },
            Tail = new("M0 100C0 170 30 200 70 240S110 320 180 310", FinSize: 0.9f, Fin: Fin.Flowing),
            LeftArm = Pose.Jointed(-4, 32, 6, 104, 60, 150),
            RightArm = Pose.Jointed(16, 30, 90, 62, 160, 34) with { IsBehind = true },
            Hat = _ => p.StarClip(-70),
            Holding = _ => p.Stars(190, -20, 44),
        }.DrawOn(p, 510, 450, 1.14f);
    });

    [Page("lagoon_baby_bubble_18")]
    private static void BabyBubble(Page p) => p.Framed(() =>
    {
        p.Hill(910, 24);
        p.Bubbles(104, 110, 58, 920, 110, 62, 100, 830, 44, 930, 840, 40);
        p.Draw(Circle(512, 490, 430), Pen.Bold);
        p.Draw(Shape.Svg("M140 470Q146 310 250 210").Ribbon(24, 42, 24));
        new Person
        {
            // With a Lean, the tail path has to start where the leaning body ends. That is the
            // upright start (0, 100) turned by Lean: (-100 sin, 100 cos), which for -72 degrees
            // gives (95, 31). Work it out again whenever Lean changes, or the tail comes away from
            // the waist.
            Build = Build.Little,
            Visage = Visage.Toddler,
            Fringe = Fringe.Wispy,
            Hair = _ => { },
            Tilt = -6,
            Lean = -72,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff),
            Tail = new("M95 31C160 50 220 40 250-10S250-100 220-130", FinSize: 0.7f, Fin: Fin.Fan) { Bands = 3 },
            LeftArm = Pose.Jointed(0, 0, -40, 60, -116, 30, Hand.Open),
            RightArm = Pose.Jointed(40, 14, 30, 92, -40, 100),
            Hat = _ => Trinkets.Bow(p, 62, -126, 52, 24, tails: false),
        }.DrawOn(p, 400, 540, 1.35f);
    });

    /// <summary>
    /// Hair in profile that starts at the crown and leaves brow, cheek and ear open, so that a head turned far down still
    /// shows its whole face.
    /// </summary>
    private static readonly Fringe OpenCrown = new(
        "M104-44C112-104 56-138-4-136C-76-134-126-88-128-20C-128 10-124 30-116 46Q-108 14-96-4L-80 18Q-76-16-58-34L-38-12"
        + "Q-30-44-4-56L14-30Q24-56 50-58L62-36Q72-50 104-44Z",
        "M50-58Q10-110-80-110M-4-56Q-50-84-108-60M-58-34Q-96-40-120-10");

    [Page("lagoon_deep_dive_19")]
    private static void DeepDive(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Seaweed(90, 940, 400);
        p.Coral(270, 970, 190);
        p.Fish(880, 130, 150, 14, true);
        p.Bubbles(940, 290, 26, 700, 80, 22, 90, 470, 22);
        // The bowl goes last so that it hides the foot of the pearl, which reaches down to 876 +
        // 46 = 922.
        p.Figure(() =>
        {
            p.FanShell(800, 920, 170);
            p.Draw(Circle(800, 876, 46));
            p.ShellBowl(800, 910, 140);
        });
        p.Sparkles(940, 770, 30, 630, 880, 28);
        new Person
        {
            // A Lean of 60 swings the start of the tail to the other side: (0, 100) turns to (-87,
            // 50).
            Build = Build.Teen,
            View = View.Profile,
            Fringe = OpenCrown,
            Hair = _ => Hair.Locks(p, 64, "M-40-110C-130-146-190-96-250-116Q-300-132-312-172",
                "M-60-64C-160-96-196-30-276-50S-356-70-386-36", "M-90-4C-150-10-176 40-246 36S-316 44-336 76"),
            Eyes = Eyes.Round,
            Mouth = Mouth.Laugh,
            Lean = 60,
            Tilt = -30,
            Outfit = Outfit.SideOn(Outfit.Plain) with { Belt = Outfit.PearlBelt },
            Tail = new("M-87 50C-160 90-230 110-300 96S-380 50-410 30", FinSize: 1.05f, Fin: Fin.Flowing),
            LeftArm = Pose.Jointed(-22, 24, 50, 56, 130, 62, Hand.Open),
            RightArm = Pose.Jointed(0, 16, 70, 0, 146, -40, Hand.Open) with { IsBehind = true },
            Hat = _ => Trinkets.Rosebud(p, 40, -118, 26),
        }.DrawOn(p, 560, 590, 1f, 64);
    });
}
