/*
 * Composes greeting cards that fit no special date. Each private method names its card in a Page
 * attribute and builds the picture from back to front on the Page it receives, so moving a call
 * changes what hides what. Scenes are often drawn about their own origin and then placed with At,
 * while side decorations are mirrored about 512, the middle of the sheet. Clover is the one
 * helper, used by GoodLuck.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Cards for any day.</summary>
internal static class KindWords
{
    [Page("wish_sweet_dreams_02")]
    private static void SweetDreams(Page p) => p.Framed(() =>
    {
        p.Write("SWEET", 512, 122, 146, 20);
        p.Figure(() =>
        {
            // The second circle bites a crescent out of the first, and the rectangle trims the
            // upper horn, where the nightcap goes.
            p.Draw(Circle(490, 510, 270) - Circle(630, 430, 216) - Rect(440, 200, 200, 76));
            p.ShutEye(340, 520, 30);
            p.Draw(Ellipse(316, 586, 32, 23));
            p.Line("M376 606Q408 636 444 612", Pen.Normal);
            p.Draw("M466 262C330 170 130 220 116 410L148 414Q180 330 240 410Z", Stripes(44, -35));
            p.Draw(Limb("M246 416L470 272", 46), Rosette(132, 426, 30, 8));
        });
        p.Figure(() => p.At(640, 520, 1, 12, () =>
        {
            p.Draw(Star(0, 0, 112, 5, 0.55f).Grow(14));
            p.Face(0, 0, 0.8f, asleep: true);
        }));
        p.Write("Z", 760, 370, 66);
        p.Write("Z", 840, 290, 90);
        p.Stars(910, 480, 40, 620, 300, 30, 90, 580, 34, 90, 110, 32, 934, 110, 32, 860, 610, 26);
        Backdrops.Clouds(p, 170, 730, 300, 850, 740, 300);
        // The ellipse runs from -88 to 1112, wider than the page, so the bank of cloud has no
        // visible ends.
        p.Draw(Fluffy(Ellipse(512, 930, 600, 150), 130));
        p.Write("DREAMS", 512, 896, 150);
    });

    [Page("wish_thank_you_03")]
    private static void ThankYou(Page p) => p.At(512, 512, () =>
    {
        // Eight sprays stand 45 degrees apart, one behind each rose and each daisy, so they must
        // be drawn before the flowers.
        p.Radial(8, () => p.At(0, -400, () =>
        {
            p.Mirrored(() => p.Frond(30, 0, 140, 68));
            p.Mirrored(() => p.Frond(30, 10, 130, 122));
        }));
        p.Radial(4, () => Garden.Rose(p, 0, -394, 88));
        p.Radial(4, () => Garden.Daisy(p, 0, -410, 92), 0.5f);
        // The half step sends these hearts into the corners: 600 along a diagonal is about 424
        // each way, which lands at 936 on the page. Without it they would fall outside the sheet,
        // which ends 512 from the middle.
        p.Radial(4, () => p.Hearts(0, -600, 46), 0.5f);
        p.Write("THANK", 0, -70, 136);
        p.Write("YOU", 0, 100, 166, 0, Stripes(42));
        p.Hearts(0, -215, 42);
    });

    [Page("wish_good_luck_04")]
    private static void GoodLuck(Page p) => p.Framed(() =>
    {
        p.Write("GOOD", 512, 125, 160, 16, Stripes(54, 30));
        p.Figure(() => p.At(512, 500, () =>
        {
            p.Draw(Whole("M0 280C260 280 320 30 210-190H250V-250H110C120-140 180-60 170 30C160 140 80 170 0 170"));
            // Nine evenly spaced nail holes on a symmetric curve put the fifth at the bottom of
            // the horseshoe.
            p.Draw(Shape.Svg("M-180-130C-300 100-160 226 0 226S300 100 180-130").Spots(9).Select(spot => Circle(spot.X, spot.Y, 15)));
        }));
        p.Clover(512, 470, 130, 0);
        p.Clover(120, 330, 72, -20);
        p.Clover(905, 640, 72, 20);
        Garden.Ladybird(p, 120, 660, 76, 20);
        Garden.Ladybird(p, 900, 320, 66, -30);
        p.Write("LUCK", 512, 896, 166, 0, Stripes(54, 30));
        p.Stars(100, 900, 44, 924, 900, 44, 100, 110, 38, 924, 110, 38);
    });

    [Page("wish_get_well_soon_05")]
    private static void GetWell(Page p) => p.Framed(() =>
    {
        p.Write("GET WELL", 512, 118, 140);
        p.Hill(740, 10);
        // The string comes first so that the heart covers its upper end and the teddy its lower
        // one.
        p.Line("M170 440Q180 560 380 600", Pen.Normal);
        p.NestedHeart(160, 350, 104, -10);
        p.Wildflower(870, 780, 300, 3);
        // Teddy takes two drawings. The first puts hearts on the belly, and the second draws the
        // head and then a plaster, which has to follow BearHead to lie on top of it.
        p.At(512, 548, 0.84f, () => p.Teddy(
            () => p.Draw(Heart(0, 110, 116), Heart(0, 112, 56)),
            () =>
            {
                p.BearHead();
                p.At(50, -96, 1, 24, () => p.Draw(Rect(-66, -22, 132, 44, 22), Rect(-22, -22, 44, 44)));
            }));
        p.Hearts(860, 310, 48, 110, 640, 34);
        p.Write("SOON", 512, 908, 140);
    });

    [Page("wish_i_love_you_06")]
    private static void ILoveYou(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(20, 20, 984, 984, 44), Lace(82));
        p.Write("I", 512, 230, 230, 0, Stripes(46, 30));
        // Mirroring about 512 gives the heart at 280 a twin at 744, with the opposite tilt.
        p.Mirrored(() => p.NestedHeart(280, 226, 124, -14), 512);
        p.Write("LOVE", 512, 512, 240, 0, Stripes(46, 30));
        p.Write("YOU", 512, 790, 230, 0, Stripes(46, 30));
        p.Mirrored(() => p.Hearts(140, 830, 44, 140, 720, 26, 120, 330, 26), 512);
    });

    [Page("wish_good_morning_12")]
    private static void GoodMorning(Page p) => p.Framed(() =>
    {
        p.Write("GOOD", 512, 120, 150, 20);
        p.SmilingSun(735, 520, 138);
        Backdrops.Clouds(p, 900, 240, 160, 120, 130, 150);
        // The farther hill is drawn first, and the nearer one covers its lower part.
        p.Hill(690, -40);
        p.Hill(770, 10);
        p.Figure(() => p.At(290, 580, () =>
        {
            // The mirror line is at 14, under the middle of the body, and not at 0: the leg at 52
            // gets its twin at -24. Both start at 90, where the body drawn later hides their tops.
            p.Mirrored(() => p.Draw(Limb("M0 90V186", 20).At(52, 0) + Limb("M30 200L52 182L78 200", 18)), 14);
            // Tail feathers, like the comb and beak after them, come before the body, which covers
            // their roots.
            foreach (var feather in new Shape[]
            {
                "M-70 40C-130-10-200 20-200 100", "M-70 20C-130-70-230-50-232 30",
                "M-60 10C-90-130-200-150-236-70", "M-50 0C-30-150-120-220-186-160",
            })
            {
                p.Draw(Limb(feather, 24, 56, 44, 4));
            }

            // Joining the three drops into one shape leaves a single outline, without lines where
            // they overlap.
            p.Draw(Union(Drop(96, 48).Turn(-52), Drop(108, 52).Turn(-14), Drop(96, 48).Turn(26)).At(84, -196));
            p.Draw(Drop(84, 46).At(134, -156, 1, 172), "M126-206Q170-204 200-186L146-168L186-146Q150-136 120-144Z");
            p.Draw("M-110-20C-40 0 10-30 16-170C20-260 146-260 140-160C130-100 170-60 160 20C140 160-110 170-110-20Z", () =>
                p.Line("M180-70L140-34L122-66L92-22L72-62L36-26L28-66L-20-44"));
            p.Eye(96, -188, 16);
            p.Draw(Ellipse(72, -150, 17, 12));
            p.Draw("M90 30C100 110-30 120-70 30Q-30 40 0 20Q70-20 90 30Z", () => p.Line("M40 40Q0 66-56 56M50 66Q20 90-24 88"));
        }));
        p.Write("MORNING", 512, 896, 146);
    });

    [Page("wish_well_done_13")]
    private static void WellDone(Page p) => p.Framed(() =>
    {
        p.Mirrored(() => p.Twig("M330 740C160 720 110 560 140 400", 100), 512);
        p.Write("WELL", 512, 116, 146);
        p.Figure(() => p.At(512, 0, () =>
        {
            p.Mirrored(() => p.Draw(Limb("M150 310C300 270 270 470 110 490", 32)));
            // The stem starts at 540 while the bowl reaches down to 560, so the bowl must follow
            // to close the joint.
            p.Draw(Whole("M0 540H30Q20 650 90 670H0"), Rect(-54, 550, 108, 48, 16));
            p.Draw(Whole("M0 260H176C176 460 110 560 0 560"), Rect(-196, 232, 392, 44, 22));
            p.Draw(Star(0, 400, 96), () => p.At(0, 400, () => p.Radial(10, () => p.Line("M0 0V-100"))));
            p.Draw(Rect(-130, 664, 260, 90, 12), Rect(-70, 690, 140, 40, 8));
        }));
        p.Stars(110, 120, 54, 914, 120, 54, 220, 220, 26, 804, 220, 26);
        // The ribbon's tails run in to 200 and the banner starts at 150, so drawing the banner
        // afterwards tucks 50 units of each tail behind it. The notch at 903 is halfway between
        // 830 and 976.
        p.Mirrored(() => p.Draw(Polygon(50, 830, 200, 830, 200, 976, 50, 976, 96, 903)), 512);
        p.Draw(Rect(150, 776, 724, 176, 16));
        p.Write("DONE", 512, 870, 136);
    });

    [Page("wish_best_friends_14")]
    private static void BestFriends(Page p) => p.Framed(() =>
    {
        p.Write("BEST", 512, 122, 152, 14);
        p.Hearts(566, 260, 36, 110, 130, 46, 914, 130, 46);
        p.Figure(() =>
        {
            p.Banded("M200 740Q70 740 90 610", 4, 50);
            p.Draw(Ellipse(300, 750, 136, 170));
            p.At(300, 500, 1.04f, 9, p.CatHead);
        });
        p.Figure(() =>
        {
            p.Draw(Ellipse(730, 750, 140, 170));
            p.Banded("M630 630Q730 690 830 630", 5, 38);
            p.At(730, 480, 1.06f, -9, p.PuppyHead);
        });
        // The wall starts at 770 and hides the lower bodies of both pets, so it comes after them
        // and before the paws.
        p.Draw(Rect(0, 770, 1024, 300), Pen.Bold);
        // Paws lie 80 to either side of each pet's middle, 300 for the cat and 730 for the puppy.
        // Move a pet and its two paws must move as well.
        foreach (var x in new[] { 220, 380, 650, 810 })
        {
            p.Paw(x, 768, 54);
        }

        p.Write("FRIENDS", 512, 902, 150);
    });

    [Page("wish_be_happy_15")]
    private static void BeHappy(Page p) => p.Framed(() =>
    {
        p.Hill(720, 10);
        Backdrops.Clouds(p, 860, 150, 200);
        p.Wildflower(110, 700, 240);
        p.Write("BE", 512, 150, 170, 0, Stripes(56, 20));
        p.Figure(() => p.At(560, 700, () =>
        {
            // The eye stalks are mirrored about 280, the middle of the face, so the eye at 222 has
            // its twin at 338.
            p.Mirrored(() => p.Draw(Limb("M246-280Q250-350 226-396", 16), Circle(222, -404, 24)), 280);
            p.Draw("M-400 40C-300 20-240-20-100-20H60L170-200C170-340 390-340 390-200C390-40 330 60 170 60H-380Q-420 54-400 40Z");
            p.Face(280, -196, 1.3f);
            p.At(-40, -190, () =>
            {
                p.Draw(Circle(224), () =>
                {
                    // The spiral's radius is 226, just over the shell's 224, so its outer end
                    // meets the rim.
                    var whorl = Spiral(0, 0, 226, 2.2f).Turn(150);
                    p.Line(whorl, Pen.Normal);
                    // Of 22 spots along the spiral only the first 16 carry a dot. Each is moved 45
                    // to one side, and with a radius of 21 it stays clear of the line it was taken
                    // from.
                    p.Draw(whorl.Spots(22)[..16].Select(spot => spot.Aside(-45)).Select(place => Circle(place.X, place.Y, 21)));
                });
            });
        }));
        p.Write("HAPPY", 512, 886, 170, 0, Stripes(56, 20));
        Garden.Butterfly(p, 170, 150, 84, -16);
    });

    [Page("wish_miss_you_17")]
    private static void MissYou(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 150, 130, 200, 860, 300, 190);
        p.Hearts(910, 110, 50, 790, 150, 30, 90, 400, 40, 930, 560, 38, 90, 620, 28);
        Garden.Bird(p, 620, 150, 190, flip: true);
        p.Figure(() => p.At(512, 640, 1, -3, () =>
        {
            // The envelope's back and open flap come first, then the letter, then the front folds,
            // so that the letter appears to stick out of the envelope.
            p.Draw(Polygon(-350, 0, 0, -300, 350, 0), Rect(-350, 0, 700, 320, 16));
            p.Draw(Rect(-290, -410, 580, 640, 16), Echo(22));
            p.Write("MISS", 0, -280, 146);
            p.Write("YOU", 0, -96, 166, 0, Stripes(42, 45));
            p.Draw(Polygon(-350, 0, 0, 190, -350, 320), Stripes(50, 28));
            p.Draw(Polygon(350, 0, 0, 190, 350, 320), Stripes(50, -28));
            // The lower fold peaks at 130, above the point at 190 where the side folds meet, so it
            // overlaps them; the seal then covers its peak.
            p.Draw(Polygon(-350, 320, 0, 130, 350, 320), Rosette(0, 170, 70, 12), Heart(0, 172, 44));
        }));
    });

    private static void Clover(this Page p, float x, float y, float radius, float turn) => p.At(x, y, radius / 100, turn, () => p.Figure(() =>
    {
        p.Draw(Limb("M0 0Q-6 80 20 124", 14));
        // The half step sets the four leaves on the diagonals and leaves the space straight below
        // free for the stem.
        p.Radial(4, () => p.Draw(Heart(0, -46, 54), () => p.Line("M0 0V-80")), 0.5f);
        p.Draw(Circle(13));
    }));
}
