using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Mermaids among their treasures.</summary>
internal static class MermaidsAtHome
{
    [Page("lagoon_shell_throne_01")]
    private static void ShellThrone(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Bubbles(90, 110, 36, 160, 70, 20, 930, 100, 38, 870, 160, 18);
        p.Seaweed(80, 900, 300);
        p.Figure(() =>
        {
            p.FanShell(500, 740, 660);
            p.Draw(Ellipse(500, 720, 350, 70));
            p.ShellBowl(500, 740, 370);
        });
        new Person
        {
            Hair = Hair.Wavy,
            Fringe = Fringe.Parted,
            Tilt = -6,
            Outfit = Lagoon.PlainTop,
            Tail = new("M0 100C0 180 30 226 100 236S210 262 250 244", FinSize: 0.95f, Fin: Fin.Flowing),
            LeftArm = new(-70, 90, -92, 156),
            RightArm = new(96, 72, 152, 50, Hand.Open),
            Hat = Lagoon.Tiara,
        }.DrawOn(p, 470, 460, 1.22f);
        p.Starfish(190, 930, 62, -12);
        p.Scallop(400, 940, 40, 10);
    });

    [Page("lagoon_pearl_portrait_02")]
    private static void PearlPortrait(Page p)
    {
        p.Medallion(Rect(52, 52, 920, 920, 300), () =>
        {
            p.Draw(Rect(0, 0, 1024, 1024), Waves(150, 300, 16));
            new Person
            {
                Hair = Hair.Wavy,
                Fringe = Fringe.Swept,
                Tilt = 5,
                Outfit = Lagoon.PlainTop,
                Tail = new("M0 100C0 300 190 330 190 170", FinSize: 0.62f),
                LeftArm = new(-78, 92, -42, 112),
                RightArm = new(78, 92, 42, 112),
                Hat = _ =>
                {
                    p.Tiara();
                    p.StarClip(-98);
                },
                Hugging = _ =>
                {
                    p.FanShell(0, 116, 74);
                    p.Draw(Circle(0, 90, 24));
                    p.ShellBowl(0, 108, 54);
                },
            }.DrawOn(p, 490, 560, 1.75f);
        });
        p.Mirrored(() =>
        {
            p.Scallop(110, 110, 80, -45);
            p.Starfish(110, 910, 86, 20);
        }, 512);
    }

    [Page("lagoon_treasure_chest_07")]
    private static void TreasureChest(Page p) => p.Framed(() =>
    {
        p.Sunbeams(760, 860);
        p.Scallop(430, 950, 40, -10);
        p.Fish(800, 150, 170, -8, true);
        p.Bubbles(660, 110, 22, 690, 240, 30, 90, 90, 26);
        p.At(740, 930, () => p.Figure(() =>
        {
            p.Draw("M-180-200L-200-330Q-200-400-130-400H130Q200-400 200-330L180-200Z", Echo(26) + Stripes(60));
            p.Draw(Ellipse(0, -200, 170, 70));
            p.Bubbles(-120, -226, 28, -70, -256, 28, 120, -226, 28, 76, -250, 28, -66, -206, 28, 70, -200, 28);
            p.Draw(Polygon(-30, -320, 30, -320, 54, -284, 0, -210, -54, -284), () => p.Line("M-60-284H60M-10-320L-22-284L0-210L22-284L10-320"));
            p.Draw(Rect(-184, -190, 368, 190, 14), Stripes(62));
            p.Mirrored(() => p.Draw(Rect(110, -190, 40, 190)));
            p.Draw(Rect(-196, -204, 392, 36, 12), Heart(0, -150, 44));
            p.Ink(Circle(0, -150, 10));
            Trinkets.Pearls(p, "M60-200C60-70 170-60 176-200", 14);
        }));
        new Person
        {
            Hair = Hair.Ponytail,
            Mouth = Mouth.Laugh,
            Look = 1,
            Tilt = 4,
            Outfit = Lagoon.WavyTop,
            Tail = new("M0 100C0 220 60 300 0 370Q-40 410-100 380", FinSize: 0.85f, Fin: Fin.Fan),
            LeftArm = new(-88, 74, -140, 90, Hand.Open),
            RightArm = new(96, 68, 156, 62, Hand.Fist),
            Hat = _ => p.StarClip(-78),
            Holding = _ => Trinkets.Pearls(p, "M158 60C110 180 210 180 164 60", 9),
        }.DrawOn(p, 380, 410, 1.12f, 2);
    });

    [Page("lagoon_harp_song_08")]
    private static void HarpSong(Page p) => p.Framed(() =>
    {
        p.Depths(890);
        p.Coral(910, 950, 140);
        p.Rock(400, 690, 520);
        p.Notes(700, 130, 52, 850, 220, 56, 900, 90, 40, 90, 130, 44);
        p.Crab(130, 920, 90);
        new Person
        {
            Hair = Hair.Long,
            Fringe = Fringe.Parted,
            Eyes = Eyes.Asleep,
            Mouth = Mouth.Sing,
            Tilt = 9,
            Outfit = Lagoon.ShellTop,
            Tail = new("M0 100C0 170 10 220 70 260S130 345 190 345", FinSize: 0.8f),
            LeftArm = new(-66, 92, -10, 84),
            RightArm = new(108, 70, 186, 56, Hand.Open),
            Hat = _ => Garden.Blossom(p, -82, -92, 44),
            Holding = _ => p.At(250, 200, () =>
            {
                p.Draw("M-10-10L-80-220Q0-200 80-250L50-10Z", Stripes(26, 90));
                p.Draw(Shape.Svg("M10 0C-40-60-80-140-86-230").Ribbon(44, 32, 22), Shape.Svg("M50 0C90-80 70-180 90-260").Tube(24));
                p.Draw(Shape.Svg("M-86-226C-30-180 10-290 90-262").Tube(28), Circle(94, -270, 26), Circle(94, -270, 11));
                p.Scallop(28, -10, 54);
            }),
        }.DrawOn(p, 370, 420, 1.25f);
    });

    [Page("lagoon_sleeping_clam_09")]
    private static void SleepingClam(Page p) => p.Framed(() =>
    {
        p.Depths(860);
        p.Bubbles(100, 120, 40, 180, 70, 22, 940, 220, 22);
        p.Jellyfish(880, 110, 62, 12);
        p.Figure(() => p.FanShell(512, 750, 620));
        p.Draw(Ellipse(512, 730, 420, 110));
        p.Draw(Rect(-150, -110, 300, 220, 80).At(250, 630, 1, 20), Lace(44));
        new Person
        {
            Hair = Hair.Bob,
            Eyes = Eyes.Asleep,
            Tilt = 22,
            Outfit = Lagoon.PlainTop,
            Tail = new("M0 100C0 200-10 250 20 300Q50 340 110 330", FinSize: 0.9f, Fin: Fin.Fan),
            LeftArm = new(-70, 70, -104, 20) { IsBehind = true },
            RightArm = new(70, 84, 62, 150),
            Hat = _ => p.StarClip(),
        }.DrawOn(p, 400, 620, 1.15f, -74);
        p.Figure(() => p.ShellBowl(512, 770, 450));
        p.Starfish(100, 940, 52, 14);
        p.Scallop(910, 936, 46, -14);
    });

    [Page("lagoon_ocean_queen_10")]
    private static void OceanQueen(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 512, 400, 24);
        p.Draw(Arch(512, 960, 800, 910));
        p.Draw(Arch(512, 960, 690, 856));
        Trinkets.Pearls(p, "M140 620V450A372 372 0 0 1 884 450V620", 22);
        p.Hill(930, 10);
        p.Mirrored(() => p.Seaweed(90, 960, 380), 512);
        new Person
        {
            Hair = Hair.Curls,
            Fringe = Fringe.Curly,
            Outfit = Outfit.SeaTop(Rays(0, 120, 20), Sleeve.Puff),
            Tail = new("M0 100C0 200 30 250 10 310Q-10 370-70 350", 32, 0.85f, Fin.Flowing),
            LeftArm = new(-92, 76, -146, 96),
            RightArm = new(110, 70, 184, 70, Hand.Fist),
            Back = _ => p.Draw("M-50 10C-130 90-150 200-190 270Q0 330 190 270C150 200 130 90 50 10Z", Rays(0, -80, 36) + Lace(40)),
            Hat = _ => Trinkets.Crown(p, 0, -128, 76),
            Holding = _ =>
            {
                p.Draw(Rect(180, -60, 16, 400, 8), Stripes(40, 30));
                p.Scallop(188, -84, 50);
                p.Draw(Circle(188, -46, 16));
            },
        }.DrawOn(p, 512, 470, 1.15f);
        p.Scallop(700, 940, 50, 10);
    });

    [Page("lagoon_coral_castle_13")]
    private static void CoralCastle(Page p) => p.Framed(() =>
    {
        p.Depths(820);
        p.Castle(740, 850, 1.3f);
        p.Scallop(740, 690, 44);
        p.Coral(930, 980, 210);
        p.Seaweed(520, 960, 200);
        p.Fish(900, 110, 130, 6, true);
        p.Bubbles(590, 100, 28, 620, 190, 18, 80, 700, 22);
        p.Pebbles(720, 900, 64, 690, 964, 76);
        new Person
        {
            Hair = Hair.Braids,
            Fringe = Fringe.Blunt,
            Mouth = Mouth.Laugh,
            Look = 0.7f,
            Tilt = -6,
            Outfit = Lagoon.ShellTop,
            Tail = new("M0 100C0 200 40 240 30 310S-10 370-20 390", FinSize: 0.95f, Fin: Fin.Fan),
            LeftArm = new(-66, 94, -24, 84),
            RightArm = new(110, 66, 182, 50, Hand.Open),
            Hat = Lagoon.Tiara,
        }.DrawOn(p, 270, 380, 1.08f, 4);
    });

    [Page("lagoon_hand_mirror_16")]
    private static void HandMirror(Page p) => p.Framed(() =>
    {
        p.Sunbeams(300, 920);
        p.Coral(150, 990, 200);
        p.Bubbles(900, 100, 44, 800, 70, 22, 940, 200, 20, 80, 90, 28);
        new Person
        {
            Hair = Hair.Wavy,
            Look = 1,
            Tilt = 7,
            Outfit = Lagoon.PlainTop.And(_ => p.Scallop(0, 72, 24)),
            Tail = new("M0 100C0 320 220 420 236 270", 36, 0.7f),
            LeftArm = new(-96, 76, -140, 40, Hand.Fist),
            RightArm = new(110, 76, 190, 50, Hand.Fist),
            Hat = _ => Garden.Blossom(p, -76, -98, 46),
            Holding = _ =>
            {
                p.At(-146, 36, 1, -10, () => p.Draw(Union([Rect(-8, -96, 16, 130, 8),
                    .. Steps(-96, -36, 18).Select(y => Rect(-4, y, 36, 10, 5))])));
                p.At(192, 46, 1, 14, () =>
                {
                    p.Draw(Rect(-9, -40, 18, 86, 9), Ellipse(0, -90, 48, 60).Scalloped(26));
                    p.Draw(Ellipse(0, -90, 38, 50), Sparkle(0, -90, 24));
                });
            },
        }.DrawOn(p, 440, 480, 1.62f);
    });

    [Page("lagoon_anchor_swing_21")]
    private static void AnchorSwing(Page p) => p.Framed(() =>
    {
        p.Depths(890);
        p.Seaweed(90, 940, 300);
        p.Fish(130, 160, 140, 10);
        p.Fish(890, 330, 120, -10, true);
        p.Bubbles(230, 90, 20, 880, 130, 32, 940, 70, 18);
        p.At(470, 0, () => p.Figure(() =>
        {
            p.Banded("M60 84C120 20 200 90 300-10", 9, 26);
            p.At(46, 110, 1.06f, () =>
            {
                p.Draw(Circle(58) - Circle(28));
                var arm = Shape.Svg("M0 690C150 690 280 620 310 480").Ribbon(84, 66, 40) + "M330 400L370 520L256 500Z";
                p.Draw(Union(Rect(-30, 50, 60, 640), arm, arm.Mirror(), Polygon(-50, 720, 50, 720, 0, 780)));
                p.Draw(Rect(-150, 80, 300, 46, 20), Circle(-150, 103, 34), Circle(150, 103, 34));
            });
        }));
        p.Starfish(270, 770, 48, 10);
        new Person
        {
            Hair = Hair.Buns,
            Eyes = Eyes.Wink,
            Mouth = Mouth.Laugh,
            Tilt = -8,
            Outfit = Outfit.SeaTop(Stripes(18)),
            Tail = new("M0 100C0 170 30 200 90 226S180 270 230 256", FinSize: 0.8f, Fin: Fin.Fan),
            LeftArm = new(-100, 66, -150, 20, Hand.Open),
            RightArm = new(78, 88, 120, 140),
        }.DrawOn(p, 510, 570, 1.1f);
    });
}
