/*
 * Draws framed story scenes, each built around one Person whose pose, face, hair and clothes are
 * set in an object initializer and then drawn by DrawOn at a place, scale and turn. Backgrounds
 * are drawn before the figure and foreground pieces after it, since later shapes cover earlier
 * ones. Slots such as Hat, Back, Holding and Hair take a lambda that ignores its argument and
 * draws on the captured page, in the person's own coordinates. Props in those slots are matched by
 * hand to the arm points, so changing a pose usually means moving its prop too.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Manga heroes and heroines out of stories.</summary>
internal static class MangaFantasy
{
    [Page("manga_little_witch_03")]
    private static void LittleWitch(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(560, 430, 380), Circle(840, 330, 40), Circle(860, 450, 26), Circle(780, 210, 24));
        p.Stars(100, 110, 46, 930, 90, 40, 80, 560, 30, 220, 70, 24, 950, 740, 32);
        Backdrops.Clouds(p, 130, 790, 260, 820, 830, 240);
        // Each takes the numbers in threes, as x, y and height, so these twelve make four houses.
        // Their base lines lie below 1024, past the bottom of the page, and only the upper parts
        // show.
        Each((x, y, height) => p.House(x, y, 150, height), 100, 1030, 90, 260, 1040, 70, 760, 1040, 70, 920, 1030, 110);
        // Broom, cat and witch share this one placement and turn, so they tilt as a unit. The
        // person is therefore drawn at 0, 0.
        p.At(540, 520, 1.2f, -8, () => p.Figure(() =>
        {
            // The handle comes first so that the witch sits over it. Near x 126 its curve is at
            // about y 175, just under the right fist at 128, 160; a new curve needs a new arm
            // pose.
            p.Draw(Shape.Svg("M-230 190Q60 190 340 150").Tube(22));
            p.Draw("M-210 170C-270 120-340 130-412 110Q-396 150-372 166L-420 190L-372 208Q-396 230-404 262C-330 256-270 260-210 210Z",
                () => p.Line("M-210 182Q-290 160-372 166M-210 198Q-290 214-372 208"));
            // The binding covers the joint where the bristles, which end at x -210, meet the
            // handle, which starts at -230.
            p.Draw(Rect(-226, 162, 30, 56, 10));
            // The cat stands on the handle, whose curve passes y 162 at x 250.
            p.Cat(250, 156, 0.56f, 8);
            new Person
            {
                Jaw = Jaw.Pointed,
                View = View.ThreeQuarter,
                Fringe = Fringe.TurnedWisps,
                Hair = Hair.Streaming,
                Mouth = Mouth.Laugh,
                Outfit = Outfit.Dress(Scatter(50, Star(0, 0, 16))) with { Shoes = Shoes.Boots, Stockings = Stripes(22) },
                LeftArm = Pose.Jointed(-43, 26, -100, 84, -158, 44, Hand.Open),
                RightArm = Pose.Jointed(43, 26, 74, 104, 128, 160, Hand.Fist),
                LeftLeg = new(0, 236, -30, 314),
                RightLeg = new(62, 226, 50, 308),
                Toes = 1,
                Hat = _ =>
                {
                    // The brim goes down before the cone, so the cone's lower edge closes over it.
                    p.Draw("M-196-62C-140-172 130-170 196-84C120-70-90-100-196-62Z");
                    p.Draw("M-92-112C-70-170-60-216-50-240Q-90-244-124-214C-100-310 10-310 40-240Q70-180 92-122Q0-96-92-112Z",
                        () => p.Line("M-90-150Q0-134 90-160"));
                    p.Stars(8, -132, 34);
                },
            }.DrawOn(p, 0, 0);
        }));
    });

    [Page("manga_star_magician_05")]
    private static void StarMagician(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 512, 520, 20);
        // The star is centred lower than the person's origin, at y 560 against 470, because that
        // origin is near the head and the body hangs below it.
        p.Draw(Star(512, 560, 520, 5, 0.6f).Grow(24), Echo(30));
        p.Stars(110, 130, 62, 100, 660, 44, 920, 690, 52, 300, 80, 30, 930, 920, 36, 90, 920, 40);
        p.Sparkles(720, 80, 44, 950, 90, 36, 210, 790, 36, 810, 820, 36);
        new Person
        {
            Build = Build.Teen,
            Jaw = Jaw.Pointed,
            Hair = Hair.Pigtails,
            Eyes = Eyes.Wink,
            Mouth = Mouth.Laugh,
            Tilt = -7,
            Outfit = Outfit.Ruffles(),
            LeftArm = Pose.Jointed(-43, 26, -106, 72, -52, 100),
            RightArm = Pose.Jointed(43, 26, 112, 74, 178, 40, Hand.Fist),
            LeftLeg = new(-20, 230, -6, 312),
            RightLeg = new(56, 222, 120, 270),
            Toes = -1,
            Hat = _ => p.Stars(-104, -98, 34, 104, -98, 34),
            Back = _ => p.Mirrored(() => p.Draw(Shape.Svg("M30 110C120 80 150 180 200 170S250 200 240 240").Ribbon(20, 36, 30, 0))),
            Holding = _ => p.At(180, 40, 1, 20, () =>
            {
                // The wand's origin is at 180, 40, beside the right hand's end point at 178, 40.
                // The rod runs from 150 above that point to 70 below it, so it passes through the
                // fist.
                p.Draw(Rect(-8, -150, 16, 220, 8), Stripes(24, 30));
                // The star and then the bow are drawn after the rod and hide its upper end.
                p.Draw(Star(0, -190, 62).Grow(6), Heart(0, -188, 22));
                Trinkets.Bow(p, 0, -122, 38);
            }),
        }.DrawOn(p, 490, 470, 1.4f);
    });

    [Page("manga_garden_fairy_06")]
    private static void GardenFairy(Page p) => p.Framed(() =>
    {
        p.Hill(860, 40);
        p.Wildflower(110, 960, 340, -4);
        p.Wildflower(920, 970, 300, 4);
        p.Sparkles(90, 90, 40, 80, 520, 30, 950, 560, 30);
        Garden.Butterfly(p, 830, 124, 84, 24);
        p.Figure(() =>
        {
            // Only the right half of the stalk and cap is written out; Symmetric mirrors it about
            // x 512, so the path has to start and end on that line.
            p.Draw(Shape.Svg("M512 760H590Q630 900 620 970Q580 996 512 996").Symmetric(512), Ellipse(512, 790, 270, 56));
            p.Draw(Shape.Svg("M512 570C690 570 800 690 806 780Q700 816 512 816").Symmetric(512),
                () => p.Pebbles(300, 740, 50, 720, 730, 54, 380, 630, 36, 640, 800, 36, 650, 620, 30));
        });
        p.Tufts(390, 996, 90, 650, 996, 80, 260, 970, 60, 780, 970, 60);
        // Drawn after the toadstool so that the legs hang in front of its cap: at scale 1.25 the
        // left foot's point lands near y 805, just above the cap's lower edge at 816.
        new Person
        {
            Build = Build.Teen,
            Jaw = Jaw.Pointed,
            View = View.ThreeQuarter,
            Eyes = Eyes.Almond,
            Hair = _ =>
            {
                p.Draw(Ellipse(0, 60, 84, 70));
                Hair.TopKnot(p);
            },
            Fringe = Fringe.Turned,
            Tilt = -7,
            Outfit = Outfit.SeaTop(Outfit.Plain).And(_ =>
            {
                // Half a turn makes the leaves hang down, and the shift of -0.4 per degree spreads
                // their roots the way they lean: turn 46 starts at x -18.4. The outer pairs come
                // first, so the middle leaf lies on top.
                p.Draw(new[] { 46, -46, 23, -23, 0 }.Select(turn => Leaf(124, 72).At(turn * -0.4f, 92, 1, 180 + turn)));
                // The belt spans y 90 to 110 and hides the leaf roots at 92; the flower then sits
                // at its centre.
                p.Draw(Rect(-42, 90, 84, 20, 9));
                p.Flowers(0, 100, 26);
            }),
            LeftArm = Pose.Jointed(-43, 26, -66, 92, -112, 136),
            RightArm = Pose.Jointed(43, 26, 90, 82, 146, 46),
            LeftLeg = new(-26, 226, -8, 300),
            RightLeg = new(36, 222, 56, 296),
            Toes = 1,
            Back = Trinkets.FairyWings,
            Hat = _ => Garden.Blossom(p, -74, -104, 42),
        }.DrawOn(p, 512, 430, 1.25f);
    });

    [Page("manga_castle_princess_07")]
    private static void CastlePrincess(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 130, 110, 190, 900, 110, 170);
        p.Castle(800, 700, 0.98f);
        // The hill follows the castle and covers its foot, which stands at y 700.
        p.Hill(690, -20);
        // The road begins 80 wide around x 800, the castle's own x, and widens towards the viewer.
        // Moving the castle means moving these points.
        p.Draw("M760 690C720 800 860 860 760 1024H1024C1024 860 830 800 840 684Z", Stripes(62, 0, -14));
        p.Bush(90, 730, 190);
        new Person
        {
            Build = Build.Teen,
            Jaw = Jaw.Long,
            View = View.ThreeQuarter,
            Hair = Hair.Long,
            Fringe = Fringe.Turned,
            Tilt = -4,
            Outfit = Outfit.Gown(Scales(40)),
            LeftArm = Pose.Jointed(-43, 26, -78, 92, -92, 160),
            RightArm = Pose.Jointed(43, 26, 96, 80, 140, 30, Hand.Open),
            Hat = _ => Trinkets.Crown(p, 0, -124, 70),
        }.DrawOn(p, 370, 480, 1.35f);
        // The roses come after the princess so that they stand in front of her gown.
        Garden.Rose(p, 84, 930, 62);
        Garden.Rose(p, 700, 940, 56);
    });

    [Page("manga_space_boy_13")]
    private static void SpaceBoy(Page p) => p.Framed(() =>
    {
        // The centre lies far below the page, so only the top of the circle shows, as a curved
        // horizon that peaks at 1420 - 600 = 820. Pebbles that share a centre make craters with a
        // rim.
        p.Draw(Circle(300, 1420, 600), () => p.Pebbles(150, 930, 64, 150, 930, 40, 380, 900, 44, 520, 970, 54, 520, 970, 30));
        p.At(850, 170, 1, -20, () =>
        {
            var ring = Ellipse(0, 0, 140, 44) - Ellipse(0, -3, 106, 22);
            p.Draw(ring);
            p.Draw(Circle(80), Stripes(36, 0, 16));
            // Draws the ring again over the planet, minus the part inside the planet's upper half.
            // The far side of the ring so stays hidden behind the planet while the near side
            // passes in front.
            p.Draw(ring - (Circle(80) & Rect(-100, -100, 200, 100)));
        });
        p.Stars(90, 110, 44, 90, 620, 34, 930, 420, 36, 690, 900, 30, 640, 70, 26, 230, 730, 24);
        p.Draw(Circle(100, 320, 46), Waves(30, 70, 5));
        // The hose is laid down before the rocket and the boy, so that they cover its two ends.
        p.Draw(Shape.Svg("M520 640C640 760 640 600 760 640S800 760 830 790").Tube(20), Stripes(34, 70));
        p.At(860, 780, 1, 14, () => p.Figure(() =>
        {
            p.Draw(Petal(110, 70).At(0, 80, 1, 180), Petal(66, 36).At(0, 84, 1, 180));
            p.Mirrored(() => p.Draw("M40 0Q100 30 92 116Q70 80 36 76Z"));
            p.Draw(Shape.Svg("M0-190C70-130 74 0 40 92H0").Symmetric(), () => p.Line("M-70-110Q0-90 70-110M-70 54Q0 70 70 54"));
            p.Draw(Circle(0, -34, 36), Circle(0, -34, 22));
        }));
        // The helmet takes the Hair slot as two circles of 170 and 150 about the same centre. The
        // ear pieces in Hat start at x 150, so they straddle the rim between those circles.
        new Person
        {
            Build = Build.Sturdy,
            Jaw = Jaw.Round,
            View = View.ThreeQuarter,
            Fringe = Fringe.TurnedTidy,
            Eyes = Eyes.Round,
            Mouth = Mouth.Grin,
            Hair = _ => p.Draw(Circle(0, -20, 170), Circle(0, -20, 150)),
            Outfit = (Outfit.Sweater(Outfit.Plain) with { Shoes = Shoes.Boots, TrouserLength = 0.56f }).And(_ =>
            {
                p.Draw(Rect(-30, 70, 60, 54, 8), Star(0, 98, 20));
                p.Draw(Shape.Svg("M-62 22Q0 56 62 22").Tube(24));
            }),
            LeftArm = Pose.Jointed(-43, 26, -112, 66, -140, 130, Hand.Open),
            RightArm = Pose.Jointed(43, 26, 120, 76, 180, 34, Hand.Open),
            LeftLeg = new(-60, 220, -76, 304),
            RightLeg = new(60, 212, 30, 290),
            Hat = _ => p.Mirrored(() => p.Draw(Rect(150, -50, 34, 80, 14))),
            Back = _ => p.Draw(Rect(-82, 30, 164, 116, 22)),
        }.DrawOn(p, 450, 450, 1.25f, -12);
    });

    [Page("manga_ninja_boy_15")]
    private static void NinjaBoy(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(530, 400, 330));
        Backdrops.Clouds(p, 800, 110, 180, 270, 720, 200);
        foreach (var (x, lean) in new[] { (76, 1), (950, -1) })
        {
            // Segments are 150 tall, the same as the step, so they meet end to end. The remainder
            // shifts the joints by 72 for x 76 and by 60 for x 950, which keeps the two stalks
            // from matching, and the first segment still starts just above the top edge.
            p.At(x, 1024, 1, lean, () => p.Draw(Steps(-1100, 0, 150).Select(y => Rect(-24, y + (x % 7 * 12), 48, 150, 14))));
        }

        // The numbers are read in threes as x, y and turn, giving seven fronds. Turns are positive
        // on the left stalk and negative on the right, so the leaves point into the page.
        Each((x, y, turn) => p.Frond(x, y, 130, turn, 0), 112, 130, 60, 112, 130, 110, 106, 520, 70, 106, 520, 120, 920, 720, -70,
            920, 720, -115, 912, 300, -60);
        p.Draw(Rect(200, 940, 630, 90), Stripes(70, 90));
        p.Draw("M130 900Q300 900 340 830H700Q740 900 900 900L880 950H150Z", Scales(56));
        // The ridge is drawn last, over the roof's top edge at y 830. The ninja's standing foot
        // ends near y 783, which leaves room for the shoe above the ridge at 808.
        p.Draw(Rect(320, 808, 400, 32, 16));
        new Person
        {
            Build = Build.Teen,
            Jaw = Jaw.Long,
            Fringe = Fringe.Tousled,
            Eyes = Eyes.Plain,
            Mouth = Mouth.Hidden,
            Look = 0.5f,
            Tilt = -6,
            Outfit = Outfit.Tunic() with { Sleeve = Sleeve.Long, Shoes = Shoes.Flats, TrouserLength = 0.74f, Stockings = Stripes(16, 20) },
            LeftArm = Pose.Jointed(-43, 26, -108, 70, -60, 108, Hand.Fist),
            RightArm = Pose.Jointed(43, 26, 116, 62, 170, 8, Hand.Peace),
            LeftLeg = new(-50, 226, -56, 306),
            RightLeg = new(104, 164, 184, 140),
            Toes = 1,
            Hair = _ =>
            {
                // The two strands start at the left edge of the head, where the band drawn by Hat
                // covers their roots, so they read as its loose ends.
                Hair.Locks(p, 36, "M-110-60C-170-120-200-60-250-110", "M-110-56C-170-60-180 10-246-10");
                Hair.Cropped(p);
            },
            Hat = _ =>
            {
                p.Draw("M-120-28C-140-190 140-190 120-28Q0-64-120-28Z", "M-122-66Q0-102 122-66L124-28Q0-64-124-28Z");
                // The mask covers the lower face from about y 40 to 114, which goes with
                // Mouth.Hidden above.
                p.Draw("M-104 50Q0 30 104 50C100 96 50 112 0 114C-50 112-100 96-104 50Z");
                p.Stars(8, -70, 28);
            },
        }.DrawOn(p, 520, 400, 1.24f, -4);
    });
}
