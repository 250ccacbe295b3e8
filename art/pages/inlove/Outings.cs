/*
 * Draws six pages of couples outdoors, one per method, under the id given in its Page attribute. A
 * method passes its scene to p.Framed as a callback and draws from back to front: marks are
 * painted in call order and paper fillings cover what lies under them, so moving a call changes
 * what hides what. People are records, copied by "with" into variants and placed by DrawOn at an
 * x, a y and a scale. Their Hat, Holding and Hugging callbacks draw in the figure's own
 * coordinates, so arms, props and DrawOn positions have to be changed together.
 */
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
        // Seen from behind, the two walk home together along the lane under one umbrella, in the rain.
        p.Hill(560, 16);
        p.House(820, 556, 130, 120);
        p.Tree(110, 620, 300);
        // The lane starts at y 1044, below the 1024 sheet, so its lower edge doesn't show, and
        // narrows to x 760 to 800 at y 556, the same y that the house is given.
        p.Draw("M220 1044C300 860 620 720 760 556H800C770 720 760 880 860 1044Z");
        p.Pebbles(300, 1000, 26, 770, 990, 24, 720, 640, 14);
        p.Draw(Ellipse(760, 940, 60, 16), Ellipse(260, 940, 70, 18));
        p.Raindrops(70, 90, 28, 960, 90, 28, 70, 440, 26, 950, 420, 28, 950, 560, 22, 80, 760, 26, 940, 830, 26);
        var walker = new Person { View = View.Back, Toes = 0 };
        (walker with
        {
            Fringe = BackHair.Flicked,
            Outfit = Outfit.Dress(Dots(40, 10)) with { Shoes = Shoes.Boots, Sleeve = Sleeve.Long },
            LeftArm = new(-64, 80, -84, 130),
            RightArm = Pose.Jointed(43, 26, 74, 86, 106, 119, Hand.Fist),
            LeftLeg = new(-27, 230, -26, 306),
            RightLeg = new(27, 224, 34, 290),
            Hat = _ => Trinkets.Bow(p, 0, 50, 48, tails: false),

            // She carries the umbrella, her fist round its stick low down, between the two of them, where its crook curls
            // back over her skirt; his hand, drawn after, holds it higher up.
            Hugging = _ => p.At(106.7f, -295.2f, 1.43f, () =>
            {
                // The stick, both fists and the two DrawOn positions depend on each other. The
                // stick stands at 400 + 106.7 × 1.05, about x 512, the middle of the sheet. Her
                // fist comes to about 511, 735 and his to 616 - 96 × 1.05, about 515, at y 616.
                // Moving either figure alone pulls a hand off the stick.
                p.Draw(Shape.Svg("M0-20V310C0 340-30 340-30 314").Tube(10));
                // The canopy comes after the stick and so covers its top. Its height is squashed
                // to 0.9 and its width kept, and the hearts, drawn from inside the callback, are
                // squashed with it.
                p.With(SKMatrix.CreateScale(1, 0.9f), () => Trinkets.Umbrella(p, (_, _) =>
                    p.Hearts(0, -70, 30, -98, -64, 24, 98, -64, 24, -186, -54, 16, 186, -54, 16)));
            }),
        }).DrawOn(p, 400, 610, 1.05f);
        (walker with
        {
            Build = Build.Sturdy,
            Fringe = BackHair.Nape,
            Outfit = Outfit.Sweater(Stripes(30)) with { Shoes = Shoes.Boots, TrouserLength = 0.56f },
            LeftArm = Pose.Jointed(-43, 26, -80, 60, -96, 10, Hand.Fist),
            RightArm = new(64, 80, 88, 128),
            LeftLeg = new(-27, 224, -34, 290),
            RightLeg = new(27, 226, 30, 298),
        }).DrawOn(p, 616, 606, 1.05f);
    });

    [Page("sweetheart_balloon_ride_04")]
    private static void BalloonRide(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 140, 560, 210, 890, 520, 200, 140, 920, 200, 884, 900, 200);
        p.Hearts(100, 120, 48, 924, 120, 48, 150, 740, 40, 880, 710, 44);
        // With the origin moved to x 512, the balloon's middle, half of it can be written with
        // positive x and mirrored.
        p.At(512, 0, () => p.Figure(() =>
        {
            // The ropes go before the envelope so that it hides their upper ends: near x 217 its
            // edge is at about y 425, and they start at 400. They end at y 870, where the basket
            // begins.
            p.Mirrored(() => p.Draw(Shape.Svg("M216 400L214 870").Tube(15)));
            p.Draw(Shape.Svg("M0 130C60 10 320 16 320 230C320 400 130 470 70 560H0").Symmetric(), () =>
            {
                p.Mirrored(() => p.Line("M0 130C130 70 250 160 220 290C196 400 90 470 48 560M0 130C150 190 110 380 22 560", Pen.Normal));
                // The band runs out to x 330 either way, past the envelope's widest point of 320,
                // so its rounded ends fall outside the outline.
                p.Draw(Shape.Svg("M-330 250Q0 350 330 250").Tube(92));
                // This curve is the band's own middle line, cut short by 70 at both ends so that
                // no heart sits on the edge. Both curves pass through y 300 at the centre, and the
                // band's is at about 269 where x is 260. Reshape one and the other has to follow.
                p.Draw(Shape.Svg("M-260 269Q0 331 260 269").Spots(7).Select(spot => Heart(spot.X, spot.Y, 31, spot.Turn)));
            });
            // Drawn last, the collar covers the envelope's open lower edge at y 560, which is 140
            // wide against its own 168.
            p.Draw(Rect(-84, 546, 168, 36, 14));
        }));
        // The passengers are cut off at y 870, the top of the basket, so nothing of them shows
        // below it. The second is flipped, which sends both waving arms outwards.
        p.Inside(Rect(0, 0, 1024, 870), () =>
        {
            var passenger = new Person { Build = Build.Little, Jaw = Jaw.Round, View = View.ThreeQuarter, Eyes = Eyes.Button, Tilt = 6, RightArm = new(60, 80, 60, 170) };
            (passenger with
            {
                Fringe = Fringe.Turned with { Strands = "M46-78Q46-108 32-140" },
                Mouth = Mouth.Laugh,
                Outfit = Outfit.Tee(Outfit.Plain),
                LeftArm = Pose.Jointed(-43, 26, -116, 60, -186, 20, Hand.Open),
                Hat = _ => Trinkets.Bow(p, -66, -110, 50, -24, tails: false),
            }).DrawOn(p, 414, 790, 0.7f);
            (passenger with
            {
                Fringe = Fringe.TurnedCurls,
                Hair = Hair.None,
                Outfit = Outfit.Tee(Stripes(34)),
                LeftArm = Pose.Jointed(-43, 26, -116, 60, -186, 20, Hand.Open),
            }).DrawOn(p, 612, 790, 0.7f, flip: true);
        });
        p.Figure(() =>
        {
            p.Draw("M300 870H724L704 956Q698 984 666 984H358Q326 984 320 956Z", Stripes(60, 90));
            // The rim lies over the line where the passengers are cut and the ropes end, and
            // sticks out 4 beyond the basket on both sides.
            p.Banded("M296 868H728", 9, 36);
            p.Draw(Heart(512, 936, 38));
        });
    });

    [Page("sweetheart_garden_swing_08")]
    private static void GardenSwing(Page p) => p.Framed(() =>
    {
        p.Hill(950, 10);
        // One rope at x 176 is mirrored about 512 to give the other at 848. The couple's outer
        // fists depend on these: 360 - 164 × 1.12 is about 176, and 664 + 164 × 1.12 about 848.
        p.Mirrored(() => p.Banded("M176 90V740", 14, 22), 512);
        // The branch overshoots the sheet by 20 at both sides to hide its ends, and is drawn after
        // the ropes to cover their tops at y 90.
        p.Draw(Shape.Svg("M-20 130C300 60 700 130 1044 70").Ribbon(70, 54, 40));
        // The flat list is read in threes, as x, y and turn, so numbers have to be added or
        // removed three at a time.
        Each((x, y, turn) => p.Frond(x, y, 110, turn, 1), 90, 120, 160, 280, 100, 60, 300, 110, 200, 700, 100, 150, 720, 90, -60, 930,
            90, 200, 420, 90, -70);
        Each((x, y, size) => Garden.Blossom(p, x, y, size, x), 176, 110, 56, 848, 96, 56, 176, 480, 36, 848, 480, 36);
        p.Hearts(512, 210, 50);
        p.Wildflower(84, 990, 240);
        p.Wildflower(940, 990, 240);
        // The seat covers the lower ends of the ropes at y 740, and comes before the couple so
        // that they sit in front of it.
        p.Draw(Rect(140, 716, 744, 44, 18));
        (Couple.HeTurned with
        {
            Eyes = Eyes.Dot,
            Build = Build.Teen,
            Jaw = Jaw.Long,
            Fringe = Fringe.TurnedSpikes,
            Outfit = Outfit.Tee(Stripes(26)),
            LeftArm = Pose.Jointed(-43, 26, -70, 98, -124, 150),
            RightArm = Pose.Jointed(43, 26, 104, 88, 164, 56, Hand.Fist),
            LeftLeg = new(30, 186, 44, 262),
            RightLeg = new(84, 180, 112, 250),
            Toes = 1,
        }).DrawOn(p, 664, 540, 1.12f);
        (Couple.She with
        {
            Jaw = Jaw.Round,
            Fringe = Fringe.Curly,
            Hair = Hair.Puffs,
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            LeftArm = Pose.Jointed(-43, 26, -104, 88, -164, 56, Hand.Fist),
            RightArm = Pose.Jointed(43, 26, 78, 98, 138, 148),
            LeftLeg = new(4, 214, 30, 280),
            RightLeg = new(56, 206, 96, 266),
            Toes = 1,
        }).DrawOn(p, 360, 540, 1.12f);
    });

    [Page("sweetheart_rowing_boat_11")]
    private static void RowingBoat(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 130, 110, 190);
        p.Gull(820, 110, 120, -6);
        p.Gull(930, 200, 86, 8);
        p.Hearts(520, 170, 60, 620, 90, 30);
        p.Hill(540, 50);
        // The water reaches y 1110, past the sheet, so its bottom outline stays out of sight.
        p.Draw(Rect(0, 610, 1024, 500), Waves(80, 200, 10));
        // Grandma and Grandpa go out rowing, as they did when they were young.
        var she = Couple.SheTurned with
        {
            Build = Build.Sturdy,
            Jaw = Jaw.Round,
            Eyes = Eyes.Happy,
            Hair = Hair.Chignon,
            Fringe = Fringe.TurnedWisps,
            Mouth = Mouth.Laugh,
            Outfit = Outfit.Coat(Checks(34, 45)),
            LeftArm = Pose.Jointed(-43, 26, -80, 90, -70, 160),
            RightArm = Pose.Jointed(43, 26, 88, 96, 146, 60),
            Hat = _ =>
            {
                p.At(-6, 0, () => Elders.TurnedSpectacles(p));
                // Brim, crown and band are stacked in that order; the band shares the crown's
                // lower edge, so the two curves must stay alike.
                p.Draw(Ellipse(0, -104, 176, 36), "M-96-112C-96-210 96-210 96-112Q0-92-96-112Z", "M-92-138Q0-120 92-138L96-112Q0-92-96-112Z");
                Garden.Blossom(p, -70, -126, 34);
            },
        };
        var he = Couple.HeTurned with
        {
            Eyes = Eyes.Happy,
            Fringe = Elders.TurnedWhiteRim,
            Build = Build.Sturdy,
            Jaw = Jaw.Round,
            Mouth = Mouth.Hidden,
            Outfit = Outfit.Sweater(Stripes(24)),
            LeftArm = Pose.Jointed(-43, 26, -76, 90, -110, 160),
            RightArm = Pose.Jointed(43, 26, 98, 84, 32, 102, Hand.Fist),
            Hat = _ =>
            {
                // The Hat callback adds his face details rather than a hat. Mouth is Hidden
                // because the moustache takes its place.
                Elders.TurnedSpectacles(p);
                p.At(-8, 0, () => Elders.TurnedKindMoustache(p));
            },
        };
        // The cut at y 760 falls behind the hull, whose top edge dips to 730 at its lowest, so the
        // boat drawn next hides it.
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
            // Shaft and blade are added into one shape, turned about 748, 690. His right fist
            // comes to about 752, 674, at the top of the shaft.
            p.At(748, 690, 1, -26, () => p.Draw(Rect(-11, -4, 22, 220, 10) + Drop(140, 76).At(0, 160, 1, 180)));
        });
        p.Draw(Ellipse(150, 944, 96, 34));
        // The outer petals come first and the upright one last, so the middle of the flower lies
        // on top.
        p.At(150, 944, () => p.Draw(new[] { -64, 64, -32, 32, 0 }.Select(turn => Petal(92, 50).Turn(turn))));
    });

    [Page("sweetheart_scooter_trip_14")]
    private static void ScooterTrip(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 560, 110, 190);
        p.SmilingSun(870, 160, 64);
        p.Hill(750, 20);
        Backdrops.Clouds(p, 880, 420, 170);
        p.Draw(Rect(0, 910, 1024, 200));
        // The string starts at 200, 680, behind the scooter's seat drawn later, and the heart
        // covers its other end.
        p.Line("M200 680Q40 560 112 240");
        p.NestedHeart(130, 170, 92, 14);
        p.Figure(() =>
        {
            foreach (var x in (int[])[280, 790])
            {
                // The circles go from largest to smallest, since a larger one drawn later would
                // cover those inside it.
                p.Draw(Circle(x, 870, 96), Circle(x, 870, 56), Circle(x, 870, 20));
            }

            p.Draw("M130 836C120 660 300 670 520 690Q500 810 560 816H670Q724 770 716 570H770Q810 700 790 770L700 866H440Q400 840 380 836H130Z");
            p.Draw("M676 850C690 720 880 720 904 846Q790 800 676 850Z", Rect(190, 650, 390, 50, 25), Heart(270, 770, 42));
            p.Draw(Shape.Svg("M744 570L690 556").Tube(24), Ellipse(764, 556, 44, 34), Ellipse(800, 556, 18, 28));
        });
        // Both riders copy this base, helmet included. The driver is drawn first, so the
        // passenger's arm, reaching to about x 482, lies over him. His fist at 682, 560 meets the
        // handlebar's end at 690, 556.
        var rider = new Person
        {
            Build = Build.Sturdy,
            View = View.Profile,
            Toes = 1,
            RightArm = Pose.Jointed(0, 30, 0, 60, 0, 90) with { IsBehind = true },
            Hat = _ =>
            {
                p.Draw("M-134 20C-170-190 120-200 116-56C40-70-50-30-134 20Z", () => p.Line("M-140-14C-50-64 40-100 120-84"));
                p.Hearts(-20, -108, 24);
            },
        };
        (rider with
        {
            Jaw = Jaw.Round,
            Fringe = Fringe.ProfileShort,
            Eyes = Eyes.Plain,
            Outfit = Outfit.SideOn(Stripes(34), Sleeve.Long, 128) with { TrouserLength = 0.92f },
            LeftArm = Pose.Jointed(-2, 34, 56, 84, 136, 66, Hand.Fist),
            LeftLeg = new(64, 176, 80, 290),
            RightLeg = new(68, 180, 80, 290) { IsBehind = true },
        }).DrawOn(p, 546, 494, 1);
        (rider with
        {
            Fringe = Fringe.ProfileSoft,
            Hair = _ => Hair.Locks(p, 54, "M-60-10C-130-10-130 50-190 30", "M-50 20C-100 40-100 100-166 90"),
            Eyes = Eyes.Happy,
            Mouth = Mouth.Laugh,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff, 128) with { TrouserLength = 0.9f },
            LeftArm = Pose.Jointed(-2, 34, 70, 86, 176, 92),
            LeftLeg = new(64, 176, 76, 276),
            RightLeg = new(68, 180, 76, 276) { IsBehind = true },
        }).DrawOn(p, 306, 500, 1);
    });

    [Page("sweetheart_stargazers_18")]
    private static void Stargazers(Page p) => p.Framed(() =>
    {
        p.Crescent(130, 140, 88);
        // The shooting star dives down to the left, its tail streaming out behind it in a tapering sweep and two streaks.
        p.Draw(Shape.Svg("M720 170Q840 104 970 80").Ribbon(48, 30, 8));
        p.Line("M726 226Q830 170 920 150M684 118Q760 66 850 44", Pen.Normal);
        // The star covers the blunt, widest end of the tail, which starts at 720, 170.
        p.Draw(Star(704, 176, 48, turn: -16));
        p.Stars(360, 90, 32, 540, 210, 28, 940, 330, 30, 250, 300, 24);
        p.Hearts(440, 300, 44);
        p.Hill(850, 30);

        // Grandpa stands at the telescope; Grandma sits on the bench beside him and points out the shooting star.
        p.Figure(() =>
        {
            p.Draw(Polyline(770, 400, 700, 930).Tube(24), Polyline(770, 400, 860, 930).Tube(24), Circle(770, 400, 32));
            // The sections overlap by 10 to 14, and a later, wider one covers the end of the one
            // before. The turn of -32 lowers the eyepiece to about 621, 453, in front of Grandpa's
            // face.
            p.At(770, 360, 1, -32, () => p.Draw(
                Rect(-176, -18, 60, 36, 6), Rect(-126, -34, 110, 68, 8), Rect(-26, -48, 150, 96, 8), Rect(110, -60, 40, 120, 14),
                Star(50, 0, 30)));
        });
        p.Figure(() =>
        {
            p.Draw(Rect(70, 560, 24, 200, 10), Rect(80, 732, 300, 34, 12));
            p.Draw(Rect(100, 766, 26, 160, 8), Rect(330, 766, 26, 160, 8));
        });
        var elder = new Person
        {
            View = View.Profile,
            Build = Build.Sturdy,
            Eyes = Eyes.Happy,
            Toes = 1,
            RightArm = Pose.Jointed(0, 30, 0, 60, 0, 90) with { IsBehind = true },
        };
        (elder with
        {
            Fringe = Fringe.ProfileSoft,
            Hair = Hair.Chignon,
            Mouth = Mouth.Laugh,
            Tilt = -10,
            Outfit = Outfit.SideOn(Checks(36, 45), Sleeve.Long, 150),

            // A knitted scarf against the night air, wound up to her chin, one end hanging down her back.
            Holding = page =>
            {
                // The hanging end goes first so that the loop round her neck covers its top.
                page.Draw(Rect(-30, 0, 24, 74, 10).Turn(10), Stripes(22));
                page.Draw(Shape.Svg("M-24-8Q0 8 26-6").Tube(26));
            },
            LeftArm = Pose.Jointed(-2, 34, 64, 40, 130, -30, Hand.Open),
            LeftLeg = new(96, 160, 104, 282),
            RightLeg = new(96, 160, 112, 282) { IsBehind = true },
            Hat = page =>
            {
                Elders.Spectacles(page);
                Garden.Blossom(page, -60, -120, 30);
            },
        }).DrawOn(p, 190, 580, 1);
        (elder with
        {
            Fringe = Elders.BaldRim,
            Hair = Hair.None,
            Mouth = Mouth.Hidden,
            Eyes = Eyes.Asleep,
            Outfit = Outfit.SideOn(Stripes(30), Sleeve.Long, 128) with { TrouserLength = 0.94f },
            LeftArm = Pose.Jointed(-2, 34, 70, 100, 136, 60, Hand.Fist),
            LeftLeg = new(-4, 232, -4, 312),
            RightLeg = new(10, 230, 14, 312) { IsBehind = true },
            Hat = page =>
            {
                Elders.Spectacles(page);
                Elders.Moustache(page);
            },
        }).DrawOn(p, 560, 540, 1.02f);
    });
}
