using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Mermaids and the creatures they play with.</summary>
internal static class MermaidFriends
{
    [Page("lagoon_turtle_ride_04")]
    private static void TurtleRide(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Coral(900, 990, 200);
        p.Seaweed(80, 1000, 220);
        p.Fish(880, 130, 150, -10);
        p.Fish(890, 310, 110, 6);
        p.Bubbles(90, 90, 30, 740, 70, 20, 930, 450, 22);
        p.Turtle(540, 750, 1.08f, -6);
        new Person
        {
            Hair = Hair.Streaming,
            Fringe = Fringe.Swept,
            Mouth = Mouth.Laugh,
            Look = 0.7f,
            Tilt = -4,
            Outfit = Lagoon.ShellTop,
            Tail = new("M0 100C0 180-40 216-110 226S-200 260-250 250", FinSize: 0.85f),
            LeftArm = new(-88, 72, -142, 92),
            RightArm = new(100, 64, 156, 26, Hand.Open),
            Hat = _ => p.StarClip(),
        }.DrawOn(p, 540, 370, 1.15f);
    });

    [Page("lagoon_seahorse_friend_05")]
    private static void SeahorseFriend(Page p) => p.Framed(() =>
    {
        p.Sunbeams(700, 900);
        p.Seaweed(920, 990, 220);
        p.Coral(110, 950, 190);
        p.Hearts(690, 150, 40);
        p.Bubbles(920, 100, 32, 70, 660, 24);
        p.Seahorse(806, 450, 1.3f);
        new Person
        {
            Hair = Hair.Pigtails,
            Look = 1,
            Tilt = 6,
            Outfit = Lagoon.PlainTop,
            Tail = new("M0 100C0 210-30 290 30 350Q80 396 160 376"),
            LeftArm = new(-70, 90, -26, 82),
            RightArm = new(106, 62, 178, 50),
            Hat = _ => p.Mirrored(() => p.Scallop(104, -104, 34, 40)),
        }.DrawOn(p, 350, 370, 1.15f);
    });

    [Page("lagoon_two_sisters_06")]
    private static void TwoSisters(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Hearts(512, 110, 56);
        p.Bubbles(80, 90, 28, 940, 90, 30, 512, 720, 22);
        p.Coral(512, 980, 170);
        var sister = new Person { Look = 0.8f, Tilt = 8, RightArm = new(104, 84, 176, 100), LeftArm = new(-84, 78, -132, 110, Hand.Open) };
        (sister with
        {
            Hair = Hair.Long,
            Outfit = Lagoon.ShellTop,
            Tail = new("M0 100C0 200 60 280 20 360Q-10 410-70 400", FinSize: 0.85f),
            Hat = _ => p.StarClip(-70),
        }).DrawOn(p, 300, 380, 1.08f);
        (sister with
        {
            Hair = Hair.Curls,
            Fringe = Fringe.Curly,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            Outfit = Lagoon.WavyTop,
            LeftArm = new(-104, 70, -164, 50, Hand.Open),
            Tail = new("M0 100C0 190 30 240 10 300S-20 360-20 390", 42, 0.9f, Fin.Fan),
            Hat = Lagoon.Tiara,
        }).DrawOn(p, 724, 390, 1.08f, flip: true);
    });

    [Page("lagoon_jellyfish_dance_11")]
    private static void JellyfishDance(Page p) => p.Framed(() =>
    {
        p.Draw(Backdrops.Sheet, Waves(190, 460, 26, -16));
        p.Figure(() =>
        {
            p.Jellyfish(150, 160, 92, -14);
            p.Jellyfish(870, 180, 100, 14);
            p.Jellyfish(150, 720, 104, -8);
            p.Jellyfish(900, 540, 66, 10);
        }, 1);
        p.Bubbles(80, 480, 26, 340, 930, 30, 700, 70, 22, 930, 930, 34);
        new Person
        {
            Hair = Hair.Buns,
            Fringe = Fringe.Parted,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            Tilt = -10,
            Outfit = Lagoon.WavyTop,
            Tail = new("M0 100C0 190-50 260-10 330Q30 390 100 376", Fin: Fin.Flowing),
            LeftArm = new(-108, 44, -166, 0, Hand.Open),
            RightArm = new(102, 66, 164, 80, Hand.Open),
            Hat = _ => Trinkets.Pearls(p, "M-100-80Q0-156 100-80", 11),
        }.DrawOn(p, 510, 380, 1.17f);
    });

    [Page("lagoon_dolphin_friend_12")]
    private static void DolphinFriend(Page p) => p.Framed(() =>
    {
        p.Sunbeams(200, 930);
        p.Seaweed(90, 990, 240);
        p.Bubbles(930, 90, 34, 940, 480, 24, 80, 80, 24);
        new Dolphin(14, -30).Draw(p, 630, 780, 0.76f, -8);
        new Person
        {
            Hair = Hair.Streaming,
            Look = 0.6f,
            Tilt = -40,
            Outfit = Lagoon.PlainTop,
            Tail = new("M0 100C0 190 30 250 10 310S-20 360-20 390", FinSize: 0.95f),
            LeftArm = new(-76, 84, -100, 140),
            RightArm = new(110, 40, 176, 30, Hand.Open),
            Hat = _ => Garden.Blossom(p, 76, -96, 40),
        }.DrawOn(p, 680, 350, 1.08f, 64);
    });

    [Page("lagoon_octopus_tea_15")]
    private static void OctopusTea(Page p) => p.Framed(() =>
    {
        p.Draw(Backdrops.Hill(860, 820, 860));
        p.Bunting("M0 40Q512 150 1024 40", 96);
        p.At(740, 470, 0.95f, () => p.Figure(() =>
        {
            p.Mirrored(() =>
            {
                foreach (var arm in new Shape[]
                {
                    "M60 70C170 130 210 70 196 0", "M60 90C110 200 250 150 240 230Q230 270 196 250",
                    "M40 100C60 260 190 280 170 350Q150 390 116 360",
                    "M14 100C10 240 80 330 56 400",
                })
                {
                    p.Draw(arm.Ribbon(70, 58, 42, 22), () => p.Draw(arm.Spots(8)[3..6].Select(spot => Circle(spot.X, spot.Y, 11))));
                }
            });
            p.Draw(Ellipse(0, -10, 140, 146));
            p.Bubbles(-70, -84, 16, 70, -84, 18);
            p.Face(-10, 10, 1.5f);
            p.Draw(Rect(-48, -246, 96, 90, 10), Rect(-48, -190, 96, 24), Rect(-80, -170, 160, 22, 11));
            p.Teacup(196, -6, 90);
            p.Cupcake(-200, -4, 110);
        }));
        new Person
        {
            Hair = Hair.Bob,
            Fringe = Fringe.Blunt,
            Look = 1,
            Outfit = Outfit.SeaTop(Outfit.Plain, Sleeve.Puff),
            Tail = new("M0 100C0 180 30 220 20 280Q10 330-40 340", FinSize: 0.7f, Fin: Fin.Fan),
            LeftArm = new(-70, 92, -88, 154),
            RightArm = new(88, 82, 146, 84),
            Hat = _ => Trinkets.Bow(p, -56, -124, 56, -22),
            Holding = _ => p.Teacup(156, 68, 76),
        }.DrawOn(p, 240, 480, 1.08f);
        p.At(-70, 20, () => p.Figure(() =>
        {
            p.Draw("M490 790H570Q560 900 610 960H450Q500 900 490 790Z", Ellipse(530, 790, 160, 34));
            p.Draw(Circle(590, 722, 38) - Circle(590, 722, 20), Shape.Svg("M490 750Q440 750 430 694").Ribbon(36, 18), Circle(530, 660, 13));
            p.Draw(Ellipse(530, 730, 64, 60), () => p.Line("M460 690Q530 706 600 690"));
            p.Hearts(530, 742, 24);
        }));
    });

    [Page("lagoon_merboy_trident_17")]
    private static void MerboyTrident(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Mirrored(() =>
        {
            p.Draw(Rect(60, 280, 100, 600), Stripes(34, 90));
            p.Draw(Rect(44, 860, 132, 40, 8), Rect(44, 250, 132, 40, 8));
            p.Scallop(110, 206, 54);
        }, 512);
        p.Crab(270, 920, 90);
        p.Bubbles(240, 90, 28, 920, 80, 24, 230, 660, 22);
        new Person
        {
            Fringe = Fringe.Spiky,
            Eyes = Eyes.Plain,
            Mouth = Mouth.Laugh,
            Tilt = -5,
            Outfit = Outfit.SeaTop(Zigzags(24, 14), Sleeve.Short),
            Tail = new("M0 100C0 200-40 280 10 340Q50 390 120 380", 44, 0.9f),
            LeftArm = new(-102, 68, -64, 104, Hand.Fist),
            RightArm = new(116, 66, 196, 56, Hand.Fist),
            Hat = _ => Trinkets.Crown(p, -40, -122, 54, -16),
            Holding = _ => p.At(200, -130, () =>
            {
                var tip = Polygon(0, -34, 20, 6, -20, 6);
                p.Draw(Union(Rect(-8, -90, 16, 460, 8), Shape.Svg("M-46-60C-50 30 50 30 46-60").Tube(16), tip.At(0, -90),
                    tip.At(-46, -60), tip.At(46, -60)));
                p.Draw(Circle(0, 14, 17));
            }),
        }.DrawOn(p, 480, 420, 1.17f);
    });

    [Page("lagoon_mother_and_child_20")]
    private static void MotherAndChild(Page p) => p.Framed(() =>
    {
        p.Sunbeams(820, 900);
        p.Seaweed(920, 980, 190);
        p.Hearts(700, 130, 52, 850, 200, 34, 900, 90, 26);
        p.Starfish(110, 930, 54, -10);
        new Person
        {
            Hair = Hair.Wavy,
            Fringe = Fringe.Swept,
            Eyes = Eyes.Asleep,
            Look = 0.8f,
            Tilt = 12,
            Outfit = Lagoon.ShellTop,
            Tail = new("M0 100C0 220-50 310 10 380Q60 430 150 410", Fin: Fin.Flowing),
            LeftArm = new(-72, 90, -20, 80),
            RightArm = new(110, 84, 190, 126),
            Hat = Lagoon.Tiara,
        }.DrawOn(p, 340, 390, 1.14f);
        new Person
        {
            Hair = Hair.TopKnot,
            Mouth = Mouth.Laugh,
            Look = -1,
            Tilt = -8,
            Outfit = Lagoon.PlainTop,
            Tail = new("M0 100C0 170 10 230 70 250Q110 260 140 240", 44, 0.75f, Fin.Fan),
            LeftArm = new(-104, 30, -168, -16),
            RightArm = new(90, 66, 140, 50, Hand.Open),
        }.DrawOn(p, 716, 550, 0.85f);
    });

    [Page("lagoon_little_fish_22")]
    private static void LittleFish(Page p) => p.Framed(() =>
    {
        p.Depths(900);
        p.Seaweed(90, 980, 280);
        p.Bubbles(900, 120, 44, 810, 220, 26, 900, 310, 20);
        p.At(400, 470, 1.36f, -6, () => p.Figure(() =>
        {
            new Tail("M0 100C0 220 30 320 130 316Q190 312 214 270", 68, 0.85f).DrawOn(p);
            p.Draw(Shape.Svg("M72 124Q0 164-72 124").Scalloped(36, 0.8f) + Rect(-60, 100, 120, 40));
            p.Draw("M-50-4H50Q66 60 60 120Q0 146-60 120Q-66 60-50-4Z", () => p.Draw(Heart(0, 92, 24)));
            p.At(0, -106, 1, 10, () => new Cherub { Hair = Cherub.Bunches, Look = 14 }.Head(p));
            Cherub.SleevedArm(p, "M-58 44Q-110 76-160 40");
            Cherub.SleevedArm(p, "M58 44Q110 84 166 60");
        }));
        p.Figure(() => p.Fish(820, 450, 230, -8, flip: true));
        p.Starfish(270, 900, 66, -12);
    });
}
