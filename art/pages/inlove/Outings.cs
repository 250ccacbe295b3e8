using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Couples out and about.</summary>
internal static class Outings
{
    [Page("sweetheart_one_umbrella_03")]
    private static void SharedUmbrella(Page p) => p.Framed(() =>
    {
        p.Bush(110, 860, 220);
        p.Bush(914, 860, 220);
        p.Hill(840, 10);
        p.Draw(Ellipse(512, 940, 370, 46), Ellipse(512, 938, 280, 26));
        p.Raindrops(70, 90, 28, 180, 70, 22, 950, 90, 28, 850, 70, 22, 80, 450, 28, 940, 440, 28, 130, 640, 26, 900, 620, 26);
        p.At(512, 320, 1.6f, () => p.Figure(() =>
        {
            p.Draw(Shape.Svg("M0-20V270C0 300 30 300 30 274").Tube(10));
            p.With(SKMatrix.CreateScale(1, 0.9f), () => Trinkets.Umbrella(p, (_, _) =>
                p.Hearts(0, -70, 30, -98, -64, 24, 98, -64, 24, -186, -54, 16, 186, -54, 16)));
        }));
        (Couple.She with
        {
            Hair = Hair.Bob,
            Outfit = Outfit.Coat(Outfit.Plain),
            RightArm = new(96, 80, 156, 110, Hand.Fist)
        }).DrawOn(p, 338, 590, 1.04f);
        (Couple.He with
        {
            Mouth = Mouth.Laugh,
            Outfit = Outfit.Hoodie() with { Shoes = Shoes.Boots, TrouserLength = 0.56f },
            LeftArm = new(-96, 76, -156, 70, Hand.Fist),
            RightArm = new(92, 74, 148, 70, Hand.Open),
        }).DrawOn(p, 678, 586, 1.05f);
    });

    [Page("sweetheart_balloon_ride_04")]
    private static void BalloonRide(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 130, 520, 230, 900, 470, 210, 130, 900, 260, 900, 880, 240);
        p.Hearts(90, 700, 34, 930, 660, 38);
        p.Mirrored(() => p.Draw(Shape.Svg("M190 260L268 830").Tube(14)), 512);
        p.Figure(() => p.Draw(
            Shape.Svg("M512 110C600 0 920 20 900 210C886 330 680 380 512 470").Symmetric(512),
            () => p.Draw(Steps(1, 3, 1).Select(i =>
                Shape.Svg("M0-140C88-250 408-230 388-40C374 80 168 130 0 220").Symmetric().At(512, 256, 1 - (i * 0.24f))))));
        p.Inside(Rect(0, 0, 1024, 830), () =>
        {
            (Couple.She with { Fringe = Fringe.Swept, Hair = Hair.Bob, Mouth = Mouth.Laugh, LeftArm = new(-106, 56, -166, 30, Hand.Open) })
                .DrawOn(p, 380, 716, 0.96f);
            (Couple.He with { Fringe = Fringe.Curly, RightArm = new(106, 56, 166, 30, Hand.Open) }).DrawOn(p, 650, 716, 0.96f);
        });
        p.Figure(() =>
        {
            p.Draw("M270 830H754L726 950Q720 984 686 984H338Q304 984 298 950Z", Checks(52, 45));
            p.Banded("M266 826H758", 12, 42);
            p.Draw(Heart(512, 914, 50));
        });
    });

    [Page("sweetheart_garden_swing_08")]
    private static void GardenSwing(Page p) => p.Framed(() =>
    {
        p.Hill(950, 10);
        p.Mirrored(() => p.Banded("M176 90V740", 14, 22), 512);
        p.Draw(Shape.Svg("M-20 130C300 60 700 130 1044 70").Ribbon(70, 54, 40));
        Each((x, y, turn) => p.Frond(x, y, 110, turn, 1), 90, 120, 160, 280, 100, 60, 300, 110, 200, 700, 100, 150, 720, 90, -60, 930,
            90, 200, 420, 90, -70);
        Each((x, y, size) => Garden.Blossom(p, x, y, size, x), 176, 110, 56, 848, 96, 56, 176, 330, 36, 848, 330, 36);
        p.Hearts(512, 210, 50);
        p.Wildflower(84, 990, 240);
        p.Wildflower(940, 990, 240);
        p.Draw(Rect(140, 716, 744, 44, 18));
        (Couple.He with
        {
            Fringe = Fringe.Curly,
            Outfit = Outfit.Tee(Stripes(26)),
            LeftArm = new(-80, 90, -124, 150),
            RightArm = new(100, 70, 164, 56, Hand.Fist),
            LeftLeg = new(30, 186, 44, 262),
            RightLeg = new(84, 180, 112, 250),
            Toes = 1,
        }).DrawOn(p, 664, 540, 1.12f);
        (Couple.She with
        {
            Hair = Hair.Buns,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            LeftArm = new(-100, 70, -164, 56, Hand.Fist),
            RightArm = new(84, 90, 138, 148),
            LeftLeg = new(4, 214, 30, 280),
            RightLeg = new(56, 206, 96, 266),
            Toes = 1,
        }).DrawOn(p, 360, 540, 1.12f);
    });

    [Page("sweetheart_rowing_boat_11")]
    private static void RowingBoat(Page p) => p.Framed(() =>
    {
        p.SmilingSun(900, 130, 56);
        Backdrops.Clouds(p, 130, 110, 190);
        p.Hearts(520, 170, 60, 620, 90, 30);
        p.Hill(540, 50);
        p.Draw(Rect(0, 610, 1024, 500), Waves(80, 200, 10));
        var she = Couple.She with
        {
            Fringe = Fringe.Parted,
            LeftArm = new(-76, 84, -110, 140),
            RightArm = new(76, 84, 110, 140),
            Hat = _ =>
            {
                p.Draw(Ellipse(0, -104, 176, 36), "M-96-112C-96-210 96-210 96-112Q0-92-96-112Z", "M-92-138Q0-120 92-138L96-112Q0-92-96-112Z");
                Garden.Blossom(p, -70, -126, 34);
            },
        };
        var he = Couple.He with { Mouth = Mouth.Laugh, Outfit = Outfit.Tee(Stripes(24)), RightArm = new(74, 84, 30, 100, Hand.Fist) };
        p.Inside(Rect(0, 0, 1024, 760), () =>
        {
            she.DrawOn(p, 320, 550, 1.18f);
            he.DrawOn(p, 714, 554, 1.18f);
        });
        p.Figure(() =>
        {
            p.Draw("M70 690Q512 770 954 690C920 830 830 890 720 890H304C194 890 104 830 70 690Z", () =>
                p.Line("M60 750Q512 830 960 750M60 800Q512 880 960 800"));
            p.Draw(Shape.Svg("M66 686Q512 770 958 686").Tube(34), Heart(330, 812, 44));
            p.At(748, 690, 1, -26, () => p.Draw(Rect(-11, -4, 22, 220, 10) + Drop(140, 76).At(0, 160, 1, 180)));
        });
        p.Draw(Ellipse(150, 944, 96, 34));
        p.At(150, 944, () => p.Draw(new[] { -64, 64, -32, 32, 0 }.Select(turn => Petal(92, 50).Turn(turn))));
    });

    [Page("sweetheart_scooter_trip_14")]
    private static void ScooterTrip(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 560, 110, 190);
        p.SmilingSun(870, 160, 64);
        p.Hill(690, 50);
        p.Tree(930, 720, 280);
        p.Draw(Rect(0, 910, 1024, 200));
        p.Line("M240 600Q120 500 110 250M240 600Q200 400 220 150");
        p.Draw(Heart(110, 220, 74, -10), Heart(226, 110, 64, 8));
        Action<Page> helmet = _ =>
        {
            p.Draw("M-134-30C-170-220 160-220 134-50Q0-110-134-30Z", () => p.Line("M-60-70Q-70-130-40-180"));
            p.Hearts(30, -124, 26);
        };
        p.Figure(() =>
        {
            foreach (var x in (int[])[280, 790])
            {
                p.Draw(Circle(x, 870, 96), Circle(x, 870, 56), Circle(x, 870, 20));
            }

            p.Draw("M130 836C120 660 300 670 520 690Q500 810 560 816H670Q724 770 716 570H770Q810 700 790 770L700 866H440Q400 840 380 836H130Z");
            p.Draw("M676 850C690 720 880 720 904 846Q790 800 676 850Z", Rect(190, 650, 390, 50, 25), Heart(270, 770, 42));
            p.Draw(Shape.Svg("M744 570L690 556").Tube(24), Ellipse(764, 556, 44, 34), Ellipse(800, 556, 18, 28));
        });
        (Couple.She with
        {
            Hair = Hair.Bob,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            Tilt = -8,
            Outfit = Outfit.Tee(Dots(36, 9), 0.9f),
            LeftArm = new(-90, 70, -80, 120, Hand.Fist),
            RightArm = new(90, 80, 150, 100),
            LeftLeg = new(56, 180, 50, 268),
            RightLeg = new(86, 174, 90, 258),
            Toes = 1,
            Hat = helmet,
        }).DrawOn(p, 320, 500, 1);
        (Couple.He with
        {
            Fringe = Fringe.Tousled,
            Look = 0.8f,
            Tilt = 6,
            LeftArm = new(-50, 96, 20, 110),
            RightArm = new(96, 66, 150, 66, Hand.Fist),
            LeftLeg = new(46, 196, 44, 288),
            RightLeg = new(84, 190, 92, 284),
            Toes = 1,
            Hat = helmet,
        }).DrawOn(p, 550, 490, 1);
    });

    [Page("sweetheart_stargazers_18")]
    private static void Stargazers(Page p) => p.Framed(() =>
    {
        p.Crescent(130, 140, 88);
        p.Draw("M800 130C680 70 560 70 440 110Q560 100 620 130Q560 140 520 170C620 140 720 150 800 170Z");
        p.Stars(830, 150, 74, 310, 90, 32, 940, 310, 34, 940, 70, 22, 690, 290, 28);
        p.Hearts(340, 250, 48);
        p.Hill(820, 30);
        p.Figure(() =>
        {
            p.Draw(Polyline(810, 620, 730, 940).Tube(24), Polyline(810, 620, 900, 940).Tube(24), Circle(810, 620, 32));
            p.At(800, 560, 1, -32, () => p.Draw(
                Rect(-150, -18, 60, 36, 6), Rect(-100, -34, 110, 68, 8), Rect(0, -48, 140, 96, 8), Rect(126, -60, 40, 120, 14),
                Star(64, 0, 30)));
        });
        (Couple.He with
        {
            Look = 0.9f,
            Mouth = Mouth.Laugh,
            Outfit = Outfit.Hoodie(),
            LeftArm = new(-80, 90, -128, 140),
            RightArm = new(104, 76, 160, 56),
        }).DrawOn(p, 490, 580, 1.08f);
        (Couple.She with
        {
            Hair = Hair.Bob,
            Outfit = Outfit.Dress(Scatter(50, Star(0, 0, 16))),
            LeftArm = new(-84, 80, -120, 126, Hand.Open),
            RightArm = new(84, 90, 130, 138),
        }).DrawOn(p, 210, 586, 1.08f);
    });
}
