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
        Backdrops.Sunburst(p, 780, 600, 22);
        p.Draw(Circle(780, 600, 170));
        Backdrops.Clouds(p, 860, 150, 230, 110, 90, 170);
        p.Gull(760, 300, 110, -10);
        p.Gull(910, 330, 90, 10);
        p.Sea(600);
        p.Figure(() => p.Rock(420, 640, 660));
        p.Starfish(250, 800, 56, -14);
        p.Breakers(890, 170);
        new Person
        {
            Hair = Hair.Streaming,
            Look = 0.8f,
            Tilt = -7,
            Outfit = Lagoon.ShellTop,
            Tail = new("M0 100C0 170 20 206 80 236S170 320 240 296", FinSize: 0.95f),
            LeftArm = new(-66, 96, -86, 176),
            RightArm = new(72, 92, 110, 160),
            Hat = _ => Garden.Blossom(p, 80, -92, 44),
        }.DrawOn(p, 470, 420, 1.2f);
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

        p.Sparkles(930, 480, 34, 80, 720, 34, 900, 90, 26);
        var moon = Circle(470, 440, 390) - Circle(580, 330, 340);
        p.Figure(() => p.Draw(moon, Dots(96, 20)));
        Backdrops.Clouds(p, 170, 800, 240);
        new Person
        {
            Hair = Hair.Long,
            Fringe = Fringe.Blunt,
            Look = 0.6f,
            Tilt = -8,
            Outfit = Outfit.SeaTop((_, _) => p.Stars(0, 72, 22)),
            Tail = new("M0 100C0 170 30 200 70 240S110 320 180 310", FinSize: 0.9f, Fin: Fin.Flowing),
            LeftArm = new(-72, 92, -96, 160),
            RightArm = new(104, 70, 172, 50),
            Hat = _ => p.StarClip(-70),
            Holding = _ => p.Stars(196, 6, 40),
        }.DrawOn(p, 510, 450, 1.14f);
    });

    [Page("lagoon_baby_bubble_18")]
    private static void BabyBubble(Page p) => p.Framed(() =>
    {
        p.Hill(920, 24);
        p.Seaweed(90, 990, 300);
        p.Seaweed(940, 990, 260);
        p.Bubbles(100, 110, 58, 210, 66, 26, 920, 110, 62, 950, 240, 26, 66, 240, 24);
        p.Draw(Circle(512, 480, 420), Pen.Bold);
        p.Draw(Shape.Svg("M150 460Q156 300 260 210").Ribbon(20, 34, 20), Shape.Svg("M880 500Q876 580 850 640").Tube(24));
        p.Starfish(250, 940, 54, 12);
        new Person
        {
            Fringe = Fringe.Curly,
            Mouth = Mouth.Laugh,
            Tilt = -8,
            Outfit = Lagoon.PlainTop,
            Tail = new("M0 100C0 170 20 226 80 226Q116 226 130 200", 52, 0.62f, Fin.Fan),
            LeftArm = new(-84, 62, -126, 56, Hand.Open),
            RightArm = new(88, 50, 130, 20, Hand.Open),
            Hat = _ => Trinkets.Bow(p, 62, -126, 52, 24, tails: false),
        }.DrawOn(p, 480, 490, 1.4f);
    });

    [Page("lagoon_deep_dive_19")]
    private static void DeepDive(Page p) => p.Framed(() =>
    {
        p.Sunbeams(260, 880);
        p.Seaweed(90, 940, 400);
        p.Coral(270, 970, 190);
        p.Fish(880, 130, 150, 14, true);
        p.Bubbles(940, 290, 26, 700, 80, 22, 90, 470, 22);
        p.Figure(() =>
        {
            p.FanShell(800, 920, 170);
            p.Draw(Circle(800, 876, 46));
            p.ShellBowl(800, 910, 140);
        });
        p.Sparkles(940, 770, 30, 630, 880, 28);
        new Person
        {
            Hair = Hair.Streaming,
            Fringe = Fringe.Parted,
            Mouth = Mouth.Sing,
            Look = 0.7f,
            Tilt = -52,
            Outfit = Lagoon.WavyTop,
            Tail = new("M0 100C0 200 0 250-40 310S-100 370-140 380", FinSize: 1.1f),
            LeftArm = new(-72, 86, -88, 146),
            RightArm = new(110, 24, 174, -6, Hand.Open),
            Hat = _ => p.StarClip(),
        }.DrawOn(p, 640, 540, 1.15f, 98);
    });
}
