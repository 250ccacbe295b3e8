/*
 * Composes greeting cards for holidays and family days. Each card is a private method that carries
 * its name in a Page attribute and paints the Page it is given, on a sheet 1024 wide with its
 * middle at 512. Later shapes lie over earlier ones, so the order of calls is part of the picture.
 * Birthday relies on ClosedAbove for its icing and NewYear on Firework; the cards share no state.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Cards for the great days of the year.</summary>
internal static class Holidays
{
    [Page("wish_happy_birthday_01")]
    private static void Birthday(Page p) => p.Framed(() =>
    {
        // The table runs to 1140, past the foot of the page, so its lower edge stays out of sight.
        p.Draw(Rect(0, 740, 1024, 400));
        p.Write("HAPPY", 512, 130, 150, 30);
        p.Balloon(130, 380, 84, -6);
        p.Balloon(894, 380, 84, 6);
        p.Stars(270, 290, 30, 760, 290, 30, 80, 100, 32, 944, 100, 32);
        // Only x is shifted: the cake is drawn evenly about 0, while its heights remain those of
        // the page.
        p.Figure(() => p.At(512, 0, () =>
        {
            foreach (var x in new[] { -96, 0, 96 })
            {
                // A candle ends at 430 and the upper tier starts at 416, so the tier must come
                // later to hide the candle's foot.
                p.Draw(Rect(x - 18, 320, 36, 110, 6), Stripes(28, -30));
                p.Draw(Petal(76, 48).At(x, 320));
            }

            p.Draw(Rect(-330, 744, 660, 40, 20));
            p.Draw(Rect(-280, 570, 560, 180, 26), () =>
            {
                p.Draw(Steps(-280, 280, 80).Select(x => Circle(x, 590, 46)));
                p.Draw(Steps(-200, 200, 100).Select(x => Heart(x, 682, 27)));
            });
            // The icing reaches up to y 0, far above the tier's top at 416, so it has to be drawn
            // as the tier's filling and not on its own.
            p.Draw(Rect(-180, 416, 360, 160, 26), () => p.Draw(Wave(-200, 200, 480, 90, 18).ClosedAbove()));
            // Beads 48 wide at steps of 46 touch each other and hide the seam where the upper tier
            // meets the lower one.
            p.Draw(Steps(-184, 184, 46).Select(x => Circle(x, 568, 24)));
            p.Draw(Steps(-276, 276, 46).Select(x => Circle(x, 740, 20)));
        }));
        p.Write("BIRTHDAY", 512, 892, 146);
    });

    [Page("wish_merry_christmas_09")]
    private static void Christmas(Page p) => p.Framed(() =>
    {
        p.Hill(740, 20);
        p.Write("MERRY", 512, 120, 140);
        p.Sparkles(100, 280, 44, 230, 380, 32, 110, 490, 30, 920, 280, 44, 790, 370, 32, 920, 480, 30, 330, 260, 26, 700, 260, 26);
        p.Figure(() => p.At(512, 0, () =>
        {
            p.Draw(Rect(-40, 730, 80, 76, 8));
            // The tiers go from the bottom up, so that each covers the tip of the one below.
            foreach (var (y, scale) in new[] { (730, 1f), (590, 0.76f), (455, 0.52f) })
            {
                p.At(0, y, scale, () => p.Draw(Whole("M0-330Q110-110 260-20Q200 30 130 4Q70 40 0 20"),
                    () => p.Banded("M-200-130Q0-20 200-160", 9, 30 / scale)));
            }

            // The numbers are pairs of x and y, so their count must stay even or the last chunk
            // has no y.
            p.Draw(new[] { -140, 700, -20, 712, 110, 690, -70, 570, 70, 566 }.Chunk(2).Select(ball => Circle(ball[0], ball[1], 24)));
            p.Stars(0, 270, 62);
        }));
        p.Gift(150, 790, 170);
        p.Gift(876, 790, 150, Checks(50));
        p.Write("CHRISTMAS", 512, 906, 124);
    });

    [Page("wish_happy_easter_10")]
    private static void Easter(Page p) => p.Framed(() =>
    {
        p.Write("HAPPY", 512, 125, 146, 36);
        p.Hill(700, 16);
        var egg = Whole("M0-130C60-130 100-30 100 30C100 90 56 124 0 124");
        p.Figure(() => p.Draw(egg.At(160, 650, 1.1f, -12), Zigzags(58, 26, -12)));
        p.Figure(() => p.Draw(egg.At(866, 650, 1.1f, 12), () =>
        {
            // The egg was placed as a shape and the page was not moved, so its decoration is in
            // page coordinates. Move the egg and these numbers must follow.
            p.Line("M750 560Q880 620 980 590M740 680Q860 740 990 720");
            p.Flowers(862, 660, 44);
            p.Draw(Circle(790, 640, 15), Circle(936, 668, 15));
        }));
        // The chick comes before the shell, whose jagged rim then hides its lower part.
        p.Chick(512, 480, 1.6f);
        p.Figure(() =>
            p.Draw("M322 560L372 620L420 566L466 628L512 570L558 628L604 566L652 620L702 560C730 860 294 860 322 560Z", Dots(66, 18)));
        // The two sizes fall on either side of Butterfly's limit of 70, so the pair differs in its
        // lower wings.
        Garden.Butterfly(p, 150, 360, 76, -20);
        Garden.Butterfly(p, 870, 350, 66, 20);
        p.Write("EASTER", 512, 892, 160);
    });

    [Page("wish_happy_new_year_11")]
    private static void NewYear(Page p) => p.Framed(() =>
    {
        p.Firework(190, 184, 132, 12);
        p.Firework(834, 184, 132, 10);
        p.Firework(516, 130, 92, 8);
        p.Stars(380, 270, 28, 650, 262, 28, 70, 440, 30, 950, 440, 30);
        p.Write("HAPPY", 512, 420, 160, 0, Stripes(50, -35));
        p.Write("NEW YEAR", 512, 610, 140);
        // The last two houses are lower and stand in front, so they must stay at the end of the
        // list.
        foreach (var (x, top, width) in new[] { (10, 800, 150), (300, 790, 130), (600, 810, 130), (870, 790, 150), (160, 850, 140),
            (730, 856, 140) })
        {
            p.Draw(Rect(x, top, width, 300), Polygon(x - 8, top, x + (width / 2), top - 70, x + width + 8, top));
            // Windows start 26 below the roof and stop by 940, behind the foot of the page: a top
            // of 800 gives rows at 826 and 900, a top of 850 only one at 876.
            foreach (var y in Steps(top + 26, 940, 74))
            {
                p.Draw(Rect(x + (width / 2) - 44, y, 34, 46, 6), Rect(x + (width / 2) + 10, y, 34, 46, 6));
            }
        }

        p.Draw(Rect(430, 790, 170, 300), Polygon(416, 790, 515, 710, 614, 790), Circle(515, 880, 66), Circle(515, 880, 48));
        // One stroke makes both hands, with its bend at the clock's centre, (515, 880). The long
        // hand points straight up and the short one about 30 degrees to its left, so the clock
        // shows eleven.
        p.Line("M515 848V880L502 858", Pen.Bold);
    });

    [Page("wish_best_mom_07")]
    private static void BestMom(Page p)
    {
        p.Figure(() => p.Draw(Fluffy(Heart(512, 500, 450), 66)));
        p.Draw(Heart(512, 496, 416));
        p.Write("BEST", 512, 380, 160);
        p.Write("MOM", 512, 556, 160, 0, Stripes(44, 35));
        p.Draw(Heart(512, 740, 70), Heart(512, 740, 36));
        // The left corner is drawn in page coordinates and mirrored about 512, so the rose at 215
        // has its twin at 809. The fronds come first so that the flowers cover their feet.
        p.Mirrored(
            () =>
            {
                p.Frond(190, 860, 200, -36, 3);
                p.Frond(190, 870, 250, 108, 3);
                Garden.Blossom(p, 86, 930, 56);
                Garden.Rose(p, 215, 845, 112);
                p.Hearts(64, 74, 34);
            },
            512);
        p.Mirrored(() => p.Flowers(290, 210, 52, 190, 260, 34, 386, 240, 30), 512);
    }

    [Page("wish_super_dad_08")]
    private static void SuperDad(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 512, 500, 24);
        p.Figure(() => p.Draw(Star(512, 460, 420, 16, 0.88f)));
        p.Write("SUPER", 512, 300, 146, 26);
        p.Write("DAD", 512, 510, 226, 0, Stripes(46, 45));
        p.Figure(() => p.At(512, 706, 0.9f, () => p.Mirrored(() => p.Draw("M0-30C60-90 110-20 160-16Q196-16 204-50C230 70 60 80 0 16Z"))));
        p.Figure(() => p.At(512, 905, () =>
        {
            p.Mirrored(() => p.Draw("M0 0L150-70Q180 0 150 70Z", Checks(42, 45)));
            // The knot is last, to cover the point where the two halves of the tie meet.
            p.Draw(Rect(-30, -34, 60, 68, 16));
        }));
        p.Stars(120, 890, 70, 904, 890, 70, 90, 96, 46, 934, 96, 46);
    });

    [Page("wish_hello_baby_16")]
    private static void HelloBaby(Page p) => p.Framed(() =>
    {
        p.Write("HELLO", 512, 120, 146, 20);
        p.Hill(730, 0);
        Backdrops.Clouds(p, 130, 320, 170);
        p.Stars(110, 520, 36, 910, 560, 36, 760, 270, 28);
        p.Figure(() =>
        {
            p.Draw(Limb("M720 500L780 370Q800 340 860 346", 24), Circle(866, 346, 26));
            p.Draw(Limb("M410 720L500 610L590 720", 24));
            // The head is drawn ahead of the hood and the basket, which then hide its edges and
            // make the baby sit inside.
            p.At(560, 400, 0.68f, 6, () => new Cherub { Hair = Cherub.Fringe }.Head(p));
            p.Draw("M450 490V236Q250 250 246 490Z", Rays(450, 490, 16));
            p.Draw("M246 490H750C750 720 246 720 246 490Z", () => p.Draw(Steps(276, 740, 64).Select(x => Circle(x, 504, 34))));
            p.Draw(Limb("M246 490H750", 30), Heart(500, 596, 38));
            foreach (var x in new[] { 370, 630 })
            {
                p.Draw(Circle(x, 706, 72));
                p.Draw(Circle(x, 706, 52), Rays(x, 706, 6));
                p.Draw(Circle(x, 706, 15));
            }
        });
        foreach (var (i, letter) in "BABY".Index())
        {
            // Blocks stand at 212, 412, 612 and 812, which centres the four on 512 with gaps of 24
            // before tilting. The letter is written inside the moved page, so it tilts with its
            // block.
            p.At(212 + (i * 200), 892, 1, i % 2 == 0 ? -4 : 4, () =>
            {
                p.Draw(Rect(-88, -88, 176, 176, 22));
                p.Write($"{letter}", 0, 0, 130);
            });
        }
    });

    /// <summary>
    /// Turns an open line into the area between it and y 0, by sampling it every 4 units and adding
    /// the two upper corners. The right corner comes first, so the line must run from left to right
    /// or the outline would cross itself.
    /// </summary>
    private static Shape ClosedAbove(this Shape edge) =>
        Shape.Straight([.. edge.Every(4).Select(spot => spot.Point), new(edge.Bounds.Right, 0), new(edge.Bounds.Left, 0)], closed: true);

    private static void Firework(this Page p, float x, float y, float radius, int sparks) => p.At(x, y, radius / 100, () =>
    {
        // Drops start 26 out and end at 100. Their width shrinks as their number grows, from 31.25
        // for 8 sparks to about 20.8 for 12.
        p.Radial(sparks, () => p.Draw(Drop(74, 250f / sparks).At(0, -26)));
        // The half step puts the balls between the drops.
        p.Radial(sparks, () => p.Draw(Circle(0, -100, 9)), 0.5f);
        p.Draw(Star(0, 0, 22));
    });
}
