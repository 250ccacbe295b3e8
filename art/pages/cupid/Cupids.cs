/*
 * Draws nine scenes, each a private method with a Page attribute that passes its drawing to
 * Framed. Most set the background first, then fill in a Cherub and call its Draw with a position,
 * a scale and sometimes a turn. Its Wings, Arms, Legs and Holding use one local space around the
 * cherub, so a held thing has to be placed to suit the end of an arm. The sleeper is put together
 * from Cherub's parts, the balloon flier is a Person, and the last scene has a teddy. No state is
 * shared between scenes, and later shapes cover earlier ones.
 */
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>The little winged archer at work and at rest.</summary>
internal static class Cupids
{
    [Page("cupid_little_archer_01")]
    private static void Archer(Page p) => p.Framed(() =>
    {
        p.Draw(Rosette(512, 500, 424, 26), Circle(512, 500, 404));
        p.Mirrored(() => p.Hearts(96, 96, 46), 512);
        p.Hearts(790, 290, 44);
        p.Draw(Fluffy(Ellipse(512, 1040, 640, 120), 130));
        new Cherub
        {
            Expression = Cherub.Winking,
            Look = 18,
            Tilt = -10,
            Wings = page => page.At(-60, 60, 1.15f, -6, true, page.Wing),
            Arms = ["M60 50Q130 72 204 66", "M-58 50Q-60 108 4 78"],
            Legs = ["M50 170C70 250 40 280-14 306", "M-44 170Q-70 250-150 254"],
            Holding = page =>
            {
                // The string is drawn back to 24, 66, and the arrow placed at 40 has its notch 14
                // behind that, at 26, so the two meet. The ends of the string, 152 above and below
                // y 66, lie at the tips of the bow, which is drawn after it. Moving the bow or
                // arrow means working these numbers out again.
                page.Line("M186-86L24 66L186 218");
                page.Bow(222, 66);
                page.Arrow(40, 66, 290, 0);
            },
        }.Draw(p, 480, 480, 1.2f, 4);
    });

    [Page("cupid_cloud_nap_02")]
    private static void CloudNap(Page p) => p.Framed(() =>
    {
        p.Crescent(126, 126, 76);
        p.Stars(340, 90, 36, 930, 100, 44, 80, 360, 34, 520, 120, 26);
        foreach (var (x, y) in new[] { (160, 910), (390, 940), (630, 940), (860, 910) })
        {
            // Each thread starts at y 760, inside the cloud drawn further down, which spans 650 to
            // 830 at its middle. The cloud therefore hides the upper end, and the heart seems to
            // hang from it.
            p.Line(Polyline(x, 760, x, y));
            p.Hearts(x, y, 44);
        }

        p.Draw(Fluffy(Ellipse(512, 740, 440, 90), 140));
        // Taking a smaller ellipse away from a larger one with the same centre and tilt leaves a
        // ring, the halo.
        p.Draw(Ellipse(380, 196, 80, 22, -6) - Ellipse(380, 196, 58, 10, -6));
        // Only the head of this cherub is drawn; the rest comes from Cherub's static parts, as the
        // body and head need different turns.
        var sleeper = new Cherub { Hair = Cherub.Curl, Expression = Cherub.Dreaming };

        // Asleep on its tummy: the body lies along the cloud behind the head, which rests upright on the pillow.
        p.At(380, 560, 1.05f, () => p.Figure(() =>
        {
            p.At(160, -60, 1.2f, -30, p.Wing);
            // A turn of -88 lays the upright body on its side: a foot 380 below the origin ends up
            // about 380 to the right of it.
            p.At(0, 0, 1, -88, () =>
            {
                Cherub.Leg(p, "M-44 170C-50 250-50 320-40 380");
                Cherub.Leg(p, "M44 170C30 280 40 380 110 440");
                Cherub.Toga(p);
            });
            p.Draw(Heart(-96, 64, 116, -24), () => p.Line(Heart(-96, 64, 88, -24)));
            // This repeats the turn used for the body so that the arm still fits the shoulder. It
            // is a separate step because the pillow has to lie over the body but under the arm.
            p.At(0, 0, 1, -88, () => Cherub.SleevedArm(p, "M-56 44Q-90 10-80-100"));
            // The turn is about the body's origin and the head is then moved up by 106, so
            // changing the angle swings the head about the neck instead of spinning it in place.
            p.At(0, 0, 1, -6, () => p.At(0, -106, () => sleeper.Head(p)));
        }));
    });

    [Page("cupid_harp_song_03")]
    private static void HarpSong(Page p) => p.Framed(() =>
    {
        // The top is a half circle, as 924 - 100 = 824 is twice the radius of 412. Changing the
        // width means changing the radius too.
        Shape arch = "M100 860V520A412 412 0 0 1 924 520V860";
        p.Draw(arch.Tube(40));
        foreach (var (i, spot) in arch.Spots(13).Index())
        {
            p.Frond(spot.X, spot.Y, 110, spot.Turn + 56, 1);
            // Even places get roses and odd ones blossoms, so with 13 spots both ends and the
            // middle are roses. The frond comes first and the flower covers its root.
            if (i % 2 == 0)
            {
                Garden.Rose(p, spot.X, spot.Y, 72, spot.Turn);
            }
            else
            {
                Garden.Blossom(p, spot.X, spot.Y, 52, spot.Turn);
            }
        }

        p.Draw(Fluffy(Ellipse(512, 990, 600, 150), 130));
        new Cherub
        {
            Hair = Cherub.Bunches,
            Expression = Cherub.Dreaming,
            Tilt = -8,
            Wings = page => page.At(-50, 60, 1.05f, -6, true, page.Wing),
            Arms = ["M-58 50Q-30 130 96 92"],
            Holding = page => page.At(166, 180, 1, 8, () =>
            {
                page.Draw(Whole("M0-190H52L66-60L40 0H0"), Stripes(26, 90));
                page.Mirrored(() => page.Draw(Limb("M0 0C110 0 84-90 62-150C50-190 60-226 88-220", 40, 32, 22, 26)));
                page.Draw(Rect(-76, -198, 152, 22, 11), Heart(0, 2, 36));
                page.Draw(Ellipse(84, -70, 24, 30), () => page.Line("M58-80H80M58-62H80"));
            }),
        }.Draw(p, 480, 610, 1.08f);
    });

    [Page("cupid_love_letter_04")]
    private static void LoveLetter(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 870, 110, 220, 130, 690, 190);
        // The heights dip towards the middle, 90 at x 512, which leaves the most room beneath the
        // flier.
        foreach (var (x, height) in new[] { (110, 130), (310, 100), (512, 90), (714, 110), (914, 150) })
        {
            p.House(x, 1010, 150, height);
        }

        p.Envelope(130, 120, 0.6f, -18);
        p.Hearts(290, 80, 30, 930, 300, 40, 900, 690, 36);
        // The whole cherub is turned by 48, so the tilt of -42 brings the head back to about 6 and
        // the envelope's -52 leaves it at about -4, both nearly level.
        new Cherub
        {
            Hair = Cherub.Bob,
            Look = 12,
            Tilt = -42,
            Wings = page => page.At(-60, 70, 1.3f, -22, true, page.Wing),
            Arms = ["M58 48Q110 36 156-10", "M-40 56Q30 130 112 104"],
            Legs = ["M48 170Q60 260 20 330", "M-44 170Q-40 270-110 296"],
            Holding = page => page.Envelope(236, 34, 0.9f, -52),
        }.Draw(p, 560, 440, 1.08f, 48);
    });

    [Page("cupid_heart_balloons_05")]
    private static void HeartBalloons(Page p) => p.Framed(() =>
    {
        p.Rainbow(860, 1040, 420, 44, 5);
        Backdrops.Clouds(p, 150, 130, 220, 560, 970, 300, 120, 780, 160);
        (float X, float Y, Ornament Print)[] balloons =
        [
            (520, 190, Stripes(44, 40)), (860, 250, Dots(56, 15)), (712, 170, Rays(712, 270, 20)), (850, 470, Scales(52)),
            (660, 390, Checks(52, 45)),
        ];

        // The strings are tied together with a bow above her fist, which hides where they meet, so that the gaps between
        // them end wide; one string runs on to the fist. The one from the top balloon would run alongside that of the balloon
        // below it, so it goes behind that balloon and seems to come out as its string.
        var (fist, knot) = (new SKPoint(596, 602), new SKPoint(622, 528));
        p.Line(Polyline(knot.X, knot.Y, fist.X, fist.Y), Pen.Normal);
        foreach (var (x, y, _) in balloons)
        {
            // The top balloon is picked out by its exact position and the string's other end is
            // the centre of the last balloon. Both repeat entries in the list, so a balloon moved
            // there has to be moved here too.
            var end = (x, y) == (712, 170) ? new SKPoint(660, 390) : knot;
            p.Line(Polyline(x, y, end.X, end.Y), Pen.Normal);
        }

        Trinkets.Bow(p, knot.X, knot.Y, 44, -20);

        // A second pass, since all the strings must be down before any balloon covers their upper
        // ends. The lean grows with the distance from x 640: about -9 at 520 and 16 at 860.
        foreach (var (x, y, print) in balloons)
        {
            p.Figure(() => p.Draw(Heart(x, y, 104, (x - 640) / 14), print));
        }

        var flier = new Person
        {
            Build = Build.Little,
            Jaw = Jaw.Round,
            Eyes = Eyes.Dot,
            Hair = Hair.Buns,
            Fringe = Fringe.Curtain,
            Back = page => page.At(-36, 50, 1, 4, true, page.Wing),
            Mouth = Mouth.Laugh,
            Outfit = Outfit.Ruffles(),
            Look = 0.4f,
            Tilt = -10,
            RightArm = new(112, 30, 196, -6, Hand.Fist),
            LeftArm = new(-84, 70, -130, 112, Hand.Open),
            LeftLeg = new(-40, 228, -96, 284),
            RightLeg = new(30, 230, 10, 306),
        };
        // The right hand, at 196, -6 in the flier's own space, lands near 575, 602 after the scale
        // of 1.1 and the turn of 5. That is beside the fist point where the string ends, so a
        // change to the arm or to this call needs a new fist.
        flier.DrawOn(p, 360, 590, 1.1f, 5);
    });

    [Page("cupid_trumpet_call_06")]
    private static void TrumpetCall(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 370, 340, 16);
        p.Draw(Fluffy(Ellipse(512, 1010, 640, 110), 130));
        new Cherub
        {
            Hair = page =>
            {
                Cherub.Fringe(page);
                // Two leaves at each of seven spots along a curve over the brow make a wreath of
                // fourteen on top of the fringe.
                page.Draw(Shape.Svg("M-130-60Q0-150 130-60").Spots(7).SelectMany(spot =>
                    new[] { 50, 130 }.Select(turn => Leaf(62, 32).At(spot.X - 16, spot.Y, 1, spot.Turn + turn))));
            },
            Expression = Cherub.Blowing,
            Look = 22,
            Tilt = -12,
            Wings = page => page.At(-56, 70, 0.98f, -8, true, page.Wing),
            Arms = ["M60 54Q170 60 186-50", "M-58 50Q-100 90-130 140"],
            Legs = ["M44 170Q40 250 34 320", "M-44 170Q-60 260-140 262"],
            Holding = page => page.At(20, -30, 1, -13, () =>
            {
                // The trumpet is turned by -13 and the banner by 13 within it, so the banner hangs
                // straight down. It is drawn before the tube, which covers its top edge.
                page.At(290, 0, 1, 13, () => page.Draw(Whole("M0 6H60V190L0 150"), () => page.Draw(Heart(0, 84, 38))));
                page.Draw("M0-10H240Q370-14 420-80V80Q370 14 240 10H0Z", () => page.Line("M350-60Q336 0 350 60M376-70Q360 0 376 70"));
                page.Draw(Ellipse(420, 0, 26, 82), Ellipse(0, 0, 11, 17));
            }),
        }.Draw(p, 396, 490, 1.2f);
        p.NestedHeart(850, 150, 90, 14);
        p.NestedHeart(810, 780, 84, -10);
        p.Hearts(680, 200, 44, 110, 110, 48);
    });

    [Page("cupid_moon_swing_07")]
    private static void MoonSwing(Page p) => p.Framed(() =>
    {
        p.Stars(120, 130, 60, 900, 130, 56, 84, 720, 44, 940, 720, 44, 512, 76, 34);
        p.Mirrored(() => p.Draw(Fluffy(Ellipse(80, 1000, 240, 120), 110)), 512);
        // Mirroring about x 512 puts the second rope at 762. Both end at y 760, within the moon,
        // which at x 262 spans about 672 to 855 and is drawn next.
        p.Mirrored(() => p.Banded("M262-10V760", 14, 24), 512);
        // The ellipse cut away is slightly wider than the circle, 356 against 350, and reaches
        // above its top, so what remains is a crescent lying on its back with the cherub in its
        // hollow.
        p.Figure(() => p.Draw(Circle(512, 610, 350) - Ellipse(512, 480, 356, 270), () => p.Stars(512, 890, 44)));
        new Cherub
        {
            Hair = Cherub.Curl,
            Expression = Cherub.Delighted,
            Look = -10,
            Tilt = 8,
            Wings = page => page.Mirrored(() => page.At(76, 26, 1.15f, -8, page.Wing)),
            Arms = ["M-58 46Q-120 110-196 112", "M58 46Q120 110 196 112"],
        }.Draw(p, 512, 490, 1.2f);
    });

    [Page("cupid_big_heart_hug_08")]
    private static void BigHeartHug(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(20, 20, 984, 984, 44), Lace(82));
        p.Mirrored(() => p.Hearts(170, 150, 50, 120, 520, 34), 512);
        p.Sparkles(170, 860, 44, 854, 860, 44);
        new Cherub
        {
            Hair = Cherub.TopBun,
            Expression = Cherub.Blissful,
            Tilt = -12,
            Wings = page => page.At(0, -10, 1.25f, page.Wings),
            Holding = page =>
            {
                var heart = Heart(0, 250, 270);
                page.Draw(heart, () =>
                {
                    // An ornament is a function of a page and a shape. It is called directly here
                    // because the callback also has to draw the small heart, which goes on after
                    // the scales.
                    Scales(70)(page, heart);
                    page.Draw(Heart(0, 290, 110), Echo(22));
                });
            },
            Arms = ["M56 44Q150 40 170 130", "M-56 44Q-150 40-170 130"],
        }.Draw(p, 512, 400, 1.1f);
    });

    [Page("cupid_teddy_with_wings_09")]
    private static void TeddyWithWings(Page p) => p.Framed(() =>
    {
        p.Draw(Fluffy(Ellipse(512, 960, 640, 190), 130));
        // The wings are a figure of their own and come before the teddy, whose body hides where
        // they join.
        p.Figure(() => p.At(512, 480, 1.85f, p.Wings));
        p.Draw(Ellipse(494, 130, 130, 44, -5) - Ellipse(494, 130, 94, 20, -5));
        p.At(512, 590, 1.1f, () => p.Teddy(() =>
        {
            p.NestedHeart(0, 110, 112, 0);
        }));
        p.Hearts(130, 130, 60, 890, 130, 60, 260, 190, 30, 760, 190, 30);
    });
}
