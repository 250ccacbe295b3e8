/*
 * Draws mermaids and a merboy with sea creatures, one private method per [Page] id, using the
 * Lagoon extensions for many of the animals and accessories. A method paints the water and
 * background creatures first, then places a Person through DrawOn, so the figure lies in front of
 * them. A Tail path is written by hand in figure coordinates and must begin at the hip: 0, 100 for
 * an upright body, or that point turned by Lean. Where figures share settings, a base Person is
 * copied with a with expression, and the copies differ only in what they override.
 */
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
        // The turtle precedes its rider so that her tail lies across the shell. The shell's top is
        // near page y 580, while her tail runs from about 485 down to 630, so the two heights have
        // to be adjusted together.
        p.Turtle(540, 750, 1.08f, -6);
        new Person
        {
            Build = Build.Sturdy,
            Visage = Visage.Wink,
            Look = 0.5f,
            Hair = Hair.Curls,
            Fringe = Fringe.Curly,
            Tilt = -4,
            Outfit = Outfit.SailorTop(),
            Tail = new("M0 100C0 180-40 216-110 226S-200 240-250 228", FinSize: 0.85f),
            LeftArm = new(-88, 72, -142, 92),
            RightArm = new(100, 64, 156, 26, Hand.Open),
            Hat = _ => Trinkets.Rosebud(p, -84, -100, 30),
        }.DrawOn(p, 540, 370, 1.15f);
    });

    [Page("lagoon_seahorse_friend_05")]
    private static void SeahorseFriend(Page p) => p.Framed(() =>
    {
        p.Depths(890);
        p.Seaweed(90, 990, 300);
        p.Coral(690, 990, 170);
        p.Hearts(740, 190, 44);
        p.Bubbles(920, 140, 32, 90, 600, 24);
        p.Seahorse(836, 520, 1.2f);
        // The tail's first point follows from Lean. Turning the hip 0, 100 by 50 degrees gives
        // -100 * sin 50 = -77 and 100 * cos 50 = 64, hence M-77 64. If Lean changes without a new
        // start point, the tail comes away from the body.
        new Person
        {
            Build = Build.Little,
            Eyes = Eyes.Round,
            View = View.Profile,
            Fringe = Fringe.ProfileSwept,
            Hair = Hair.None,
            Tilt = -6,
            Lean = 50,
            Outfit = Outfit.SideOn(Outfit.Plain) with { Belt = Outfit.PetalBelt },
            Tail = new("M-77 64C-140 116-200 160-190 230Q-180 290-110 300", FinSize: 0.9f),
            LeftArm = Pose.Jointed(-22, 24, 14, 96, 92, 104),
            RightArm = Pose.Jointed(0, 16, 66, 56, 140, 44, Hand.Open) with { IsBehind = true },
            Hat = _ => p.Scallop(-44, -66, 44, -20),
        }.DrawOn(p, 490, 400, 1.26f);
    });

    [Page("lagoon_two_sisters_06")]
    private static void TwoSisters(Page p) => p.Framed(() =>
    {
        p.Depths(890);
        p.Bubbles(500, 100, 36);
        p.Bubbles(70, 720, 26, 950, 720, 28, 512, 660, 26);
        p.Mirrored(() => p.Seaweed(100, 1000, 200), 512);
        p.Figure(() => p.Draw(Heart(512, 452, 84), Heart(512, 452, 36)));
        // Holds what the sisters have in common: the lean, and with it the arms that reach
        // forward. It is never drawn itself; each with expression makes a changed copy and leaves
        // this one as it was. Both tails start at -57, 82, the hip turned by the shared 35
        // degrees, so a new Lean affects both paths.
        var sister = new Person
        {
            Lean = 35,
            LeftArm = Pose.Jointed(-18, 26, 22, 104, 100, 116),
            RightArm = Pose.Jointed(10, 20, 56, 66, 112, 56) with { IsBehind = true },
        };
        (sister with
        {
            Build = Build.Teen,
            Visage = Visage.Gracious,
            Look = 0.7f,
            Fringe = Fringe.Swept,
            Hair = Hair.Ponytail,
            Outfit = Outfit.SideOn(Stripes(24)) with { Belt = Outfit.PearlBelt },
            Tail = new("M-57 82C-120 170-140 260-70 340Q-30 384 16 410", FinSize: 0.85f),
            Hat = _ => p.StarClip(-20),
        }).DrawOn(p, 336, 360, 1.05f);
        (sister with
        {
            View = View.ThreeQuarter,
            Fringe = Fringe.TurnedCurls,
            Hair = _ => p.Draw(Rosette(-96, -112, 68, 9), Rosette(-96, -112, 36, 6)),
            Eyes = Eyes.Button,
            Mouth = Mouth.Laugh,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff) with { Belt = Outfit.PetalBelt },
            Tail = new("M-57 82C-120 170-140 260-70 340Q-30 384 16 410", FinSize: 0.85f, Fin: Fin.Fan) { Bands = 8 },
        }).DrawOn(p, 688, 360, 1.05f, flip: true);
    });

    [Page("lagoon_jellyfish_dance_11")]
    private static void JellyfishDance(Page p) => p.Framed(() =>
    {
        p.Draw(Backdrops.Sheet, Waves(190, 460, 26, -16));
        // The jellyfish are drawn before the dancer and so stay behind her. Their third argument
        // is a radius, which Jellyfish divides by 100: 94 draws the outline at 0.94 of its own
        // size.
        p.Figure(() =>
        {
            p.Jellyfish(610, 130, 70, 14);
            p.Jellyfish(170, 790, 94, -12);
            p.Jellyfish(870, 830, 76, 12);
        }, 1);
        p.Bubbles(90, 100, 36, 170, 70, 20, 920, 100, 34, 480, 910, 34, 580, 940, 20);
        // A negative Lean moves the hip to the other side: turning 0, 100 by -35 degrees gives 57,
        // 82, where the tail begins.
        new Person
        {
            Build = Build.Sturdy,
            Visage = Visage.Wink,
            Hair = Hair.Buns,
            Fringe = Fringe.Pixie,
            Tilt = -20,
            Lean = -35,
            Outfit = Outfit.PetalTop(),
            Tail = new("M57 82C110 160 210 230 300 160S370 30 366-20", FinSize: 0.9f, Fin: Fin.Flowing),
            LeftArm = Pose.Jointed(-22, 46, -96, 84, -170, 56, Hand.Open),
            RightArm = Pose.Jointed(50, -2, 124, -20, 128, -96, Hand.Open),
            Hat = _ => Trinkets.Pearls(p, "M-100-80Q0-156 100-80", 11),
        }.DrawOn(p, 340, 500, 1.25f);
    });

    [Page("lagoon_dolphin_friend_12")]
    private static void DolphinFriend(Page p) => p.Framed(() =>
    {
        p.Depths(900);
        p.Seaweed(90, 990, 240);
        p.Coral(560, 990, 150);
        p.Bubbles(560, 90, 30, 610, 170, 20, 900, 90, 22, 120, 120, 26);
        // The dolphin's body follows one cubic curve from 880, 230 to 780, 790. Both inner points
        // lie further left, so the middle of the curve bulges to about 740, 521, towards the
        // mermaid.
        p.LaughingDolphin(Curve(880, 230, 740, 420, 680, 630, 780, 790));
        new Person
        {
            Build = Build.Teen,
            Visage = Visage.Wink,
            Look = 0.4f,
            Hair = Hair.Long,
            Fringe = Fringe.Wispy,
            Tilt = -24,
            Outfit = Outfit.SeaTop(Dots(24, 5)),
            Tail = new("M0 100C0 190-20 240-60 270S-130 290-160 260", FinSize: 0.85f, Fin: Fin.Fan),
            LeftArm = new(-80, 84, -112, 150),
            RightArm = new(104, 20, 166, -30, Hand.Open),
            Hat = _ => Trinkets.Bow(p, -80, -104, 50, -20, tails: false),
        }.DrawOn(p, 440, 420, 1.1f, 34);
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
                // Four arms are listed and mirrored into eight. The first ends at 196, 0, and its
                // twin at -196, 0; the teacup and the cupcake drawn after the block rest on those
                // two ends, which is why they are not mirrored.
                foreach (var arm in new Shape[]
                {
                    "M60 70C170 130 210 70 196 0", "M60 90C110 200 250 150 240 230Q230 270 196 250",
                    "M40 100C60 260 190 280 170 350Q150 390 116 360",
                    "M14 100C10 240 80 330 56 400",
                })
                {
                    // The range takes the spots with index 3, 4 and 5, since its end is excluded,
                    // so an arm gets three suckers, clipped to the arm's outline. Spots(8) must
                    // yield at least six entries for this range to be valid.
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
            Build = Build.Grown,
            Visage = Visage.Granny,
            Hair = Hair.TopKnot,
            Fringe = Fringe.Parted,
            Outfit = Outfit.PearlTop(),
            Tail = new("M0 100C0 180 30 220 20 280Q10 330-40 340", FinSize: 0.7f, Fin: Fin.Fan),
            LeftArm = new(-92, 70, -140, 110),
            RightArm = new(88, 82, 146, 84),
            Hat = _ =>
            {
                Face.Glasses(p);
                Garden.Blossom(p, 70, -118, 40);
            },
            Holding = _ => p.Teacup(156, 68, 76),
        }.DrawOn(p, 240, 480, 1.08f);
        // Table and teapot are written in one set of coordinates and shifted together by -70, 20,
        // so the pot's centre at 530, 730 lands at 460, 750. Handle, spout and knob precede the
        // pot's body, which covers their inner ends. The whole group follows the mermaid and so
        // stands in front of her.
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
        // Each pair gives a column's centre and its top. For 130, 740 the shaft spans x 80 to 180
        // and y 740 to 930; the base starts at 920 and the capital ends at 750, so both overlap
        // the shaft by 10 and cover its ends.
        foreach (var (x, top) in new[] { (130, 740), (880, 700) })
        {
            p.Draw(Rect(x - 50, top, 100, 930 - top), Stripes(34, 90));
            p.Draw(Rect(x - 68, 920, 136, 36, 8), Rect(x - 68, top - 26, 136, 36, 8));
        }

        p.Crab(560, 900, 110);
        p.Fish(290, 130, 160, -10);
        p.Bubbles(100, 100, 30, 920, 100, 34, 850, 70, 18);
        // The hip turned by a Lean of 62 degrees is -88, 47, the point where the tail path starts.
        new Person
        {
            Build = Build.Teen,
            Visage = Visage.Boy,
            Look = 0.6f,
            Fringe = Fringe.Spiky,
            Hair = _ => { },
            Tilt = 8,
            Lean = 62,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Short),
            Tail = new("M-88 47C-160 86-220 130-274 96S-312 20-314-10", FinSize: 0.9f) { Bands = 7 },
            LeftArm = Pose.Jointed(-26, 24, -34, 104, 36, 132, Hand.Fist),
            RightArm = Pose.Jointed(0, 14, 60, 40, 122, 92, Hand.Fist) with { IsBehind = true },
            Hat = _ => p.Draw(Polygon(-44, 0, -56, -60, -24, -34, 0, -72, 24, -34, 56, -60, 44, 0).At(34, -116, 1, 12)),
            Back = _ => p.At(208, 54, 1, 66, () =>
            {
                var tip = Polygon(0, -34, 20, 6, -20, 6);
                // The union merges the shaft, the curved fork and three copies of the same point
                // into a single outline, so no inner edges show where they meet.
                p.Draw(Union(Rect(-8, -80, 16, 500, 8), Shape.Svg("M-46-56C-50 30 50 30 46-56").Tube(16), tip.At(0, -80),
                    tip.At(-46, -56), tip.At(46, -56)));
                p.Draw(Circle(0, 14, 17));
            }),
        }.DrawOn(p, 584, 470, 1.22f);
    });

    [Page("lagoon_mother_and_child_20")]
    private static void MotherAndChild(Page p) => p.Framed(() =>
    {
        p.Depths(900);
        p.Seaweed(920, 980, 190);
        p.Hearts(700, 130, 52, 850, 200, 34, 900, 90, 26);
        p.Starfish(110, 930, 54, -10);
        // Mother and child reach for each other: her right hand lands near 553, 471 on the page
        // and the child's left hand near 573, 516. The signs of Look turn the eyes inward,
        // positive for the figure on the left and negative for the one on the right. The two
        // scales differ, so a shift in one figure's own coordinates is not the same distance for
        // the other.
        new Person
        {
            Build = Build.Grown,
            Jaw = Jaw.Long,
            Hair = Hair.Wavy,
            Fringe = Fringe.Curtain,
            Eyes = Eyes.Asleep,
            Look = 0.8f,
            Tilt = 12,
            Outfit = Outfit.PearlTop(),
            Tail = new("M0 100C0 210-50 290 10 350Q60 392 150 372", Fin: Fin.Flowing),
            LeftArm = new(-72, 90, -20, 80),
            RightArm = new(110, 84, 190, 126),
            Hat = Lagoon.Tiara,
        }.DrawOn(p, 340, 330, 1.12f);
        new Person
        {
            Build = Build.Little,
            Visage = Visage.Toddler,
            Hair = Hair.TopKnot,
            Ears = false,
            Look = -1,
            Tilt = -8,
            Outfit = Outfit.Vest(Stripes(26)),
            Tail = new("M0 100C0 170 10 230 70 250Q110 260 140 240", 44, 0.75f, Fin.Fan),
            LeftArm = new(-104, 30, -168, -16),
            RightArm = new(90, 66, 140, 50, Hand.Open),
        }.DrawOn(p, 716, 530, 0.85f);
    });

    [Page("lagoon_little_fish_22")]
    private static void LittleFish(Page p) => p.Framed(() =>
    {
        p.Hill(860, 24);
        p.Bubbles(900, 110, 40, 820, 170, 24, 110, 110, 40, 190, 200, 22);
        p.Seaweed(120, 1000, 240);
        p.At(800, 230, 0.8f, -12, () => p.Figure(() =>
        {
            // The tail and top fin come before the body, which covers their roots. The fish faces
            // left, with its eye and mouth at negative x.
            p.Draw("M40 0Q70-56 116-56Q96 0 116 56Q70 56 40 0Z", "M-40-50Q0-110 44-80L26-30Z");
            p.Draw("M66 0C30-90-76-80-96 0C-76 80 30 90 66 0Z", () => p.Line("M-20-80Q10 0-20 80", Pen.Normal));
            p.Eye(-52, -12, 12);
            p.Line("M-82 18Q-66 28-54 18", Pen.Normal);
        }));
        // Common base for the three children. A setting that a copy does not name is kept from
        // here, so the first child has Puffs and Parted, while the other two replace both.
        // Changing Build here changes all three.
        var little = new Person { Build = Build.Little, Hair = Hair.Puffs, Fringe = Fringe.Parted };
        (little with
        {
            Visage = Visage.Toddler,
            Look = 0.6f,
            Tilt = 3,
            Outfit = Outfit.SeaTop(Dots(26, 5)),
            Tail = new("M0 100C0 170-10 220-60 240S-120 250-126 206", 38, 0.75f, Fin.Fan),
            LeftArm = new(-70, 100, -66, 160),
            RightArm = new(96, 70, 150, 60, Hand.Open),
            Hat = _ => Trinkets.Rosebud(p, -70, -100, 28),
        }).DrawOn(p, 236, 616, 0.92f);
        (little with
        {
            Visage = Visage.Freckled,
            Hair = Hair.Pigtails,
            Fringe = Fringe.Blunt,
            Look = -0.3f,
            Tilt = -6,
            Outfit = Outfit.Vest(Stripes(22)),
            Tail = new("M0 100C0 180 16 230 6 270Q0 296 0 316", 36, 0.75f),
            LeftArm = new(-70, 100, -60, 160),
            RightArm = new(70, 100, 60, 160),
        }).DrawOn(p, 512, 400, 0.92f);
        (little with
        {
            Visage = Visage.Dreamy,
            Hair = Hair.Buns,
            Fringe = Fringe.Swept,
            Tilt = -4,
            Outfit = Outfit.PetalTop(),
            Tail = new("M0 100C0 170 10 220 60 240S120 250 126 206", 38, 0.75f, Fin.Flowing),
            LeftArm = new(-96, 40, -150, 10, Hand.Open),
            RightArm = new(70, 100, 66, 160),
        }).DrawOn(p, 780, 630, 0.92f);
        // These small items are placed after the children and would cover a figure that was moved
        // onto them.
        p.Hearts(300, 160, 28, 680, 150, 22);
        p.Starfish(170, 930, 56, -12);
        p.Scallop(600, 930, 44, 10);
        p.Pebbles(420, 940, 40, 760, 930, 36);
    });
}
