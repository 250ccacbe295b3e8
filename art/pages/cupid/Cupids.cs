using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>The little winged archer at work and at rest.</summary>
internal static class Cupids
{
    private static readonly Person Cupid = new() { Fringe = Fringe.Curly, Eyes = Eyes.Plain, Back = CupidGear.Wings };

    [Page("cupid_little_archer_01")]
    private static void Archer(Page p) => p.Framed(() =>
    {
        p.Draw(Fluffy(Ellipse(120, 1010, 300, 110), 120), Fluffy(Ellipse(860, 1000, 330, 150), 130));
        Backdrops.Clouds(p, 140, 130, 190);
        p.NestedHeart(850, 160, 104, 14);
        var archer = Cupid with
        {
            Look = 0.6f,
            Eyes = Eyes.Wink,
            Tilt = -6,
            Toes = 1,
            RightArm = new(112, 56, 180, 62, Hand.Fist),
            LeftArm = new(-52, 84, 14, 64, Hand.Fist),
            LeftLeg = new(-56, 226, -126, 256),
            RightLeg = new(62, 216, 20, 286),
            Back = page => page.At(-40, 60, 1.1f, -8, true, page.Wing),
            Holding = page =>
            {
                page.Line("M150-92L14 62L150 216");
                page.Bow(186, 62);
                page.Arrow(-6, 62, 310, 0);
            },
        };
        archer.DrawOn(p, 460, 450, 1.46f);
        p.Hearts(930, 350, 36, 890, 720, 46, 110, 690, 42);
    });

    [Page("cupid_cloud_nap_02")]
    private static void CloudNap(Page p) => p.Framed(() =>
    {
        p.Crescent(860, 160, 100);
        p.Stars(100, 100, 46, 660, 90, 30, 930, 390, 40, 80, 330, 28, 240, 70, 24);
        foreach (var (x, y) in new[] { (160, 910), (390, 940), (630, 940), (860, 910) })
        {
            p.Line(Polyline(x, 760, x, y));
            p.Hearts(x, y, 40);
        }

        p.Draw(Fluffy(Ellipse(512, 646, 440, 140), 150));
        p.Draw(Ellipse(250, 590, 180, 90, 10), Stripes(44, 90));
        var sleeper = Cupid with
        {
            Eyes = Eyes.Asleep,
            Tilt = 22,
            Toes = 1,
            LeftArm = new(-40, 92, 4, 70),
            RightArm = new(70, 84, 26, 100),
            LeftLeg = new(-24, 220, -40, 280),
            RightLeg = new(10, 220, -20, 280),
            Back = page => page.At(40, 70, 1.05f, 44, page.Wing),
        };
        sleeper.DrawOn(p, 420, 510, 1.4f, -72);
        p.Figure(() => p.Draw("M480 600C470 520 500 470 540 456C660 480 800 520 900 590C940 660 900 730 820 740H520Q470 700 480 600Z", () =>
        {
            p.Line("M540 440Q510 600 560 760");
            p.Hearts(630, 560, 38, 740, 590, 36, 845, 640, 34);
        }));
        p.Draw(Fluffy(Ellipse(520, 770, 410, 62), 120));
    });

    [Page("cupid_harp_song_03")]
    private static void HarpSong(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 130, 730, 190);
        p.Draw(Fluffy(Ellipse(512, 930, 560, 150), 140));
        p.Figure(() =>
        {
            p.Draw("M590 430Q700 480 780 380L880 340V830H740Z", Stripes(42, 90));
            p.Draw(Limb("M586 430L750 830", 34, 66), Limb("M580 420C700 500 730 320 880 330", 44));
            p.Banded("M884 330V830", 6, 48);
            p.Draw(Rect(690, 816, 250, 50, 22), Heart(884, 290, 56));
        });
        var player = Cupid with
        {
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            Look = 0.5f,
            Tilt = 8,
            Toes = 1,
            RightArm = new(116, 62, 184, 40, Hand.Open),
            LeftArm = new(10, 96, 92, 106, Hand.Open),
            LeftLeg = new(-34, 228, -90, 278),
            RightLeg = new(34, 228, 30, 304),
            Back = page => page.At(-30, 60, 1.05f, 0, true, page.Wing),
        };
        player.DrawOn(p, 410, 490, 1.4f);
        p.Note(110, 150, -10);
        p.Note(720, 110, 8);
        p.Note(900, 140, 14);
        p.Hearts(230, 80, 34);
    });

    [Page("cupid_love_letter_04")]
    private static void LoveLetter(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 860, 120, 230, 150, 730, 230);
        foreach (var (x, top) in new[] { (40, 900), (250, 930), (460, 940), (660, 910), (850, 880) })
        {
            p.Draw(Rect(x, top, 150, 200), Polygon(x - 20, top, x + 75, top - 84, x + 170, top), Heart(x + 75, top + 36, 22));
        }

        p.Envelope(140, 130, 0.6f, -18);
        p.Envelope(880, 700, 0.56f, 16);
        var courier = Cupid with
        {
            Mouth = Mouth.Laugh,
            Look = 0.3f,
            Tilt = -16,
            Toes = 1,
            LeftArm = new(-84, 80, -66, 124),
            RightArm = new(104, 64, 150, 104),
            LeftLeg = new(-50, 226, -120, 262),
            RightLeg = new(24, 232, -14, 304),
            Holding = page => page.Envelope(44, 124, 0.82f, -14),
        };
        courier.DrawOn(p, 540, 400, 1.36f, 20);
    });

    [Page("cupid_heart_balloons_05")]
    private static void HeartBalloons(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 140, 130, 200, 850, 880, 300, 130, 900, 220, 890, 660, 170);
        (float X, float Y, Ornament Print)[] balloons =
        [
            (480, 140, Stripes(44, 40)), (880, 170, Dots(56, 15)), (690, 140, Rays(690, 240, 20)), (880, 390, Scales(52)),
            (680, 340, Checks(52, 45)),
        ];
        foreach (var (x, y, _) in balloons)
        {
            p.Line(Polyline(x, y + 90, 612, 570));
        }

        foreach (var (x, y, print) in balloons)
        {
            p.Figure(() => p.Draw(Heart(x, y, 104, (x - 640) / 14), print));
        }

        var flier = Cupid with
        {
            Hair = Hair.Buns,
            Fringe = Fringe.Parted,
            Back = page => page.At(-36, 50, 1, 4, true, page.Wing),
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Laugh,
            Outfit = Outfit.Ruffles(),
            Look = 0.4f,
            Tilt = -10,
            RightArm = new(112, 30, 176, -8, Hand.Fist),
            LeftArm = new(-84, 70, -130, 112, Hand.Open),
            LeftLeg = new(-40, 228, -96, 284),
            RightLeg = new(30, 230, 10, 306),
        };
        flier.DrawOn(p, 390, 560, 1.22f, 5);
    });

    [Page("cupid_trumpet_call_06")]
    private static void TrumpetCall(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 400, 480, 22);
        p.Draw(Fluffy(Ellipse(512, 990, 640, 110), 130));
        var herald = Cupid with
        {
            Eyes = Eyes.Happy,
            Look = 0.8f,
            Tilt = -8,
            RightArm = new(112, 46, 160, -26, Hand.Fist),
            LeftArm = new(-72, 80, -112, 124, Hand.Open),
            RightLeg = new(70, 214, 36, 282),
            Toes = 1,
            Back = page => page.At(-36, 56, 0.96f, 0, true, page.Wing),
            Holding = page => page.At(22, -22, 1, -5, () =>
            {
                page.Draw("M170 0H280V150L225 120L170 150Z", Heart(225, 64, 32));
                page.Draw("M0-7H200Q300-10 340-56V56Q300 10 200 7H0Z", Ellipse(340, 0, 18, 58));
            }),
        };
        herald.DrawOn(p, 370, 470, 1.4f);
        p.NestedHeart(860, 210, 96, 14);
        p.Hearts(690, 130, 50, 720, 270, 32, 900, 760, 50, 110, 110, 44);
    });

    [Page("cupid_moon_swing_07")]
    private static void MoonSwing(Page p) => p.Framed(() =>
    {
        foreach (var (x, y) in new[] { (110, 260), (920, 200), (100, 720), (930, 640) })
        {
            p.Line(Polyline(x, 0, x, y));
        }

        p.Stars(110, 260, 60, 920, 200, 56, 100, 720, 56, 930, 640, 54);
        Backdrops.Clouds(p, 150, 930, 300, 880, 930, 300);
        p.Mirrored(() => p.Banded("M270-10V700", 14, 22), 512);
        p.Figure(() => p.Draw(Circle(512, 580, 340) - Ellipse(512, 430, 350, 280), () => p.Stars(320, 760, 42, 710, 760, 42)));
        var swinger = Cupid with
        {
            Mouth = Mouth.Laugh,
            Tilt = 8,
            LeftArm = new(-112, 56, -178, 26, Hand.Fist),
            RightArm = new(112, 56, 178, 26, Hand.Fist),
            Toes = 1,
            LeftLeg = new(-20, 208, -30, 266),
            RightLeg = new(36, 206, 60, 258),
            Back = page => page.Mirrored(() => page.At(50, 30, 0.9f, -16, page.Wing)),
        };
        swinger.DrawOn(p, 512, 470, 1.36f);
    });

    [Page("cupid_big_heart_hug_08")]
    private static void BigHeartHug(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(20, 20, 984, 984, 44), Lace(82));
        var hugger = Cupid with
        {
            Hair = Hair.Bob,
            Fringe = Fringe.Swept,
            Hat = page => Trinkets.Bow(page, 76, -104, 46, 30, tails: false),
            Eyes = Eyes.Lashes,
            Tilt = 8,
            LeftArm = new(-110, 62, -84, 112),
            RightArm = new(110, 62, 84, 112),
            LeftLeg = new(-34, 226, -60, 296),
            RightLeg = new(34, 226, 60, 296),
            Back = page => page.At(0, 0, 1.12f, page.Wings),
            Holding = page =>
            {
                page.Draw(Fluffy(Heart(0, 136, 126), 34), Heart(0, 136, 112), Heart(0, 146, 46));
            },
        };
        hugger.DrawOn(p, 512, 450, 1.46f);
        p.Mirrored(() => p.Hearts(160, 160, 50, 160, 850, 62, 290, 890, 30, 150, 680, 34), 512);
    });

    [Page("cupid_teddy_with_wings_09")]
    private static void TeddyWithWings(Page p) => p.Framed(() =>
    {
        p.Draw(Fluffy(Ellipse(512, 960, 640, 190), 130));
        p.Figure(() => p.At(512, 480, 1.85f, p.Wings));
        p.Draw(Ellipse(494, 130, 130, 44, -5) - Ellipse(494, 130, 94, 20, -5));
        p.At(512, 590, 1.1f, () => p.Teddy(() =>
        {
            p.At(0, 0, 1.3f, () => p.Arrow(-210, 80, 440, -4));
            p.NestedHeart(0, 110, 112, 0);
        }));
        p.Hearts(130, 130, 60, 890, 130, 60, 260, 190, 30, 760, 190, 30);
    });
}
