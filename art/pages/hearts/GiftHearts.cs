/*
 * Composes pictures of hearts as presents and sweets, one per method tagged with a Page id, by
 * layering shapes on the Page it receives. Each picture runs from backdrop to foreground, because
 * later shapes cover earlier ones and many joins are hidden that way. Objects are usually
 * described by one half and completed with Mirrored or Symmetric, about x 512 in page coordinates
 * or about zero inside an At block that has moved the origin. Only ChocolateBox hands work to a
 * method of this class, calling Chocolate once for each sweet in the tray.
 */
using static Lumesk.Art.Pages.Backdrops;
using static Lumesk.Art.Pages.Garden;
using static Lumesk.Art.Pages.Hearts.Trimmings;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Hearts;

/// <summary>Hearts to give away and to eat.</summary>
internal static class GiftHearts
{
    [Page("sweetheart_love_letter_10")]
    private static void LoveLetter(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Waves(110, 250, 20, -20));
        p.Figure(() =>
        {
            // The back of the envelope comes first, then the three hearts, then the side flaps and
            // the lower flap, so the hearts appear to stick out of the pocket. The seal goes last
            // because it covers the place where the flaps meet.
            p.Draw(Polygon(172, 540, 512, 290, 852, 540, 852, 900, 172, 900), Echo(22));
            FancyHeart(p, 330, 470, 130, 0, -22);
            FancyHeart(p, 694, 470, 130, 1, 22);
            FancyHeart(p, 512, 550, 160, 2);
            p.Mirrored(() => p.Draw(Polygon(172, 540, 512, 760, 172, 930), Stripes(44, 33)), 512);
            p.Draw("M172 930L480 712Q512 694 544 712L852 930Z");
            p.Draw(Rosette(512, 760, 74, 12), Circle(512, 760, 60), Heart(512, 760, 40));
        });
        FancyHeart(p, 512, 160, 104, 3);
        ShinyHeart(p, 250, 200, 84, -24);
        ShinyHeart(p, 774, 200, 84, 24);
        p.Mirrored(() =>
        {
            LooseHearts(p, 104, 350, 46, 100, 96, 36);
            VeinedLeaf(p, 140, 880, 180, -12);
            VeinedLeaf(p, 160, 920, 190, 96);
            Rose(p, 146, 890, 94);
        }, 512);
    });

    [Page("sweetheart_sweet_cupcake_11")]
    private static void SweetCupcake(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Stripes(128, 90));
        // The numbers after the page go in threes, x, y and size, so a heart is added or removed
        // by whole triples. The final 512 belongs to Mirrored and is the axis.
        p.Mirrored(() => LooseHearts(p, 130, 150, 56, 250, 300, 36, 100, 460, 44), 512);
        Table(p, 800);
        p.Draw(Ellipse(512, 880, 330, 50).Scalloped(60, 0.3f), Ellipse(512, 876, 290, 36));
        p.Figure(() =>
        {
            // The rays are centred far below the case, at y 1600, because its slanted sides would
            // meet near there too. The pleats therefore narrow at about the same rate as the case
            // itself.
            p.Draw("M270 610H754L690 876Q512 910 334 876Z", Rays(512, 1600, 110));
            p.Draw(Shape.Svg("M760 610Q512 670 264 610").Spots(8).Select(spot => Circle(spot.X, spot.Y, 40)));
            // The three tiers of icing are drawn from the bottom up, each overlapping the one
            // beneath. This lowest tier also covers the upper parts of the circles along the rim,
            // leaving a scalloped edge.
            p.Draw("M270 470C190 490 190 610 290 612Q512 650 734 612C834 610 834 490 754 470Z", Scatter(88, Heart(0, 0, 22)));
            p.Draw("M340 360C250 370 240 490 340 500C480 520 660 500 740 470C790 430 760 360 690 350Z", Stripes(62, 56, 60));
            p.Draw("M420 270C330 280 310 380 400 392C500 400 620 384 680 350C710 310 670 270 610 264Z");
            FancyHeart(p, 512, 212, 104, 3);
            ShinyHeart(p, 512, 770, 84);
        });
    });

    [Page("sweetheart_candy_jar_12")]
    private static void CandyJar(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Checks(164, 45));
        Table(p, 790);
        p.Figure(() =>
        {
            // Only the right half of the jar is written out, from its top at (512, 230) to its
            // base at (512, 904). Both ends must stay on x 512 for the mirrored half to meet it.
            var jar = Shape.Svg("M512 230H680V290C780 320 790 380 790 460V800Q790 904 690 904H512").Symmetric(512);
            p.Draw(jar);
            p.Draw(jar.Grow(-18), () =>
            {
                foreach (var (row, y) in Steps(450, 830, 95).Index())
                {
                    // Odd rows move right by 62, half the spacing of 124, so their hearts sit in
                    // the gaps of the rows above and below.
                    foreach (var x in Steps(326 + (row % 2 * 62), 700, 124))
                    {
                        // The tilt is worked out from the position, so it looks scattered yet is
                        // the same on every run. It lies from -30 to just under 30: at (326, 450),
                        // 776 * 7 leaves 32 after division by 60, which gives 2.
                        p.Draw(Heart(x, y, 66, ((x + y) * 7 % 60) - 30), Echo(20, row % 2));
                    }
                }
            }, Pen.Fine);
            p.Draw(Heart(512, 104, 62));
            p.Draw(Rect(320, 150, 384, 86, 26), Stripes(42, 90));
            p.Draw(Rect(334, 250, 356, 42, 16));
            Bow(p, 512, 272, 100);
        });
        p.Mirrored(() =>
        {
            FancyHeart(p, 128, 830, 88, 0, -14);
        }, 512);
    });

    [Page("sweetheart_royal_crown_13")]
    private static void RoyalCrown(Page p) => p.Framed(() =>
    {
        Sunburst(p, 512, 560, 24);
        p.At(512, 0, () => p.Figure(() =>
        {
            p.Mirrored(() =>
            {
                p.Draw("M410 850Q370 900 366 970Q410 986 454 970Q450 900 410 850Z", Rays(410, 820, 26));
                p.Draw(Circle(410, 866, 22));
            });
            p.Draw(Shape.Svg("M0 660Q260 650 380 690Q360 760 410 850Q220 930 0 920").Symmetric(), Checks(74, 45));
            var crown = Shape.Svg("M0 270Q40 470 110 470Q170 460 196 330Q220 500 270 490Q330 470 376 390L290 720H0").Symmetric();
            p.Draw(crown, Echo(20));
            p.Draw("M-310 666Q0 720 310 666L290 764Q0 830-290 764Z");
            // With nine spots the even indices fall on both ends and the middle, so the band
            // starts, centres and finishes on a heart and stays symmetric. An even number of spots
            // would end on a circle.
            p.Draw(Shape.Svg("M-250 724Q0 776 250 724").Spots(9)
                .Select((spot, i) => i % 2 == 0 ? Heart(spot.X, spot.Y, 27) : Circle(spot.X, spot.Y, 15)));
            p.Mirrored(() =>
            {
                FancyHeart(p, 206, 274, 70, 0, 10);
                ShinyHeart(p, 394, 346, 58, 22);
                ShinyHeart(p, 200, 590, 58, 10);
            });
            FancyHeart(p, 0, 190, 110, 3);
            FancyHeart(p, 0, 574, 102, 5);
        }));
        p.Mirrored(() => p.Draw(Sparkle(130, 140, 70), Sparkle(290, 90, 42), Sparkle(84, 580, 46)), 512);
    });

    [Page("sweetheart_chocolate_box_14")]
    private static void ChocolateBox(Page p) => p.Framed(() =>
    {
        p.Draw(Sheet, Stripes(96, 45));
        p.At(770, 270, 0.9f, 24, () => p.Figure(() =>
        {
            p.Draw(Heart(0, 0, 210), () =>
            {
                // An ornament is a delegate taking the page and a shape, so it can be called
                // directly. Doing so inside the nested block lets the plain ribbon follow it and
                // cover the dots across the middle.
                Dots(62, 14)(p, Heart(0, 0, 210));
                p.Draw(Rect(-300, -50, 600, 56));
            });
            Bow(p, 0, -30, 110);
        }));
        p.At(446, 590, 0.96f, -10, () => p.Figure(() =>
        {
            // The same heart set 36 lower forms the side of the box; the next heart covers all but
            // its lower strip, where the stripes remain visible.
            p.Draw(Heart(0, 36, 384), Stripes(46, 90));
            p.Draw(Heart(0, 0, 384));
            p.Draw(InnerHeart(0, 2, 384, 24));
            // Pairs of x and y, cut apart by Chunk(2) into ten places. The count must stay even,
            // since a last chunk of one number would make place[1] throw.
            float[] places = [-190, -220, 190, -220, -268, -84, -116, -90, 116, -90, 268, -84, -160, 56, 0, 30, 160, 56, 0, 190];
            foreach (var (i, place) in places.Chunk(2).Index())
            {
                // Index 9, the last pair at (0, 190), is enlarged from 1.04 to 1.24. Reordering
                // the pairs would move both this enlargement and the kinds of sweet.
                p.At(place[0], place[1], 1.04f + (i == 9 ? 0.2f : 0), () => Chocolate(p, i));
            }
        }));
        ShinyHeart(p, 880, 860, 84, 20);
        Rose(p, 140, 140, 96);
    });

    [Page("sweetheart_warm_teacup_17")]
    private static void WarmTeacup(Page p) => p.Framed(() =>
    {
        p.Draw(Rosette(500, 510, 430, 28), Circle(500, 510, 414));
        Table(p, 760);
        p.Figure(() =>
        {
            p.Draw(Ellipse(490, 840, 370, 76), Ellipse(490, 832, 250, 44));
            // The handle precedes the cup so that the body hides both of its ends.
            p.Draw(Shape.Svg("M740 540C900 440 950 680 690 730").Tube(44));
            p.Draw("M210 480C210 700 300 800 390 826V846Q490 870 590 846V826C680 800 770 700 770 480Z", () =>
            {
                p.Draw(Shape.Svg("M200 540Q490 650 780 540").Spots(10).Select(spot => Circle(spot.X, spot.Y, 33)));
                p.Draw(Ellipse(490, 500, 330, 94));
                p.Line("M260 750Q490 850 720 750M260 776Q490 876 720 776");
                p.Draw(Heart(346, 690, 44, 14), Heart(634, 690, 44, -14), Heart(490, 712, 68), Heart(490, 714, 38));
            });
            p.Draw(Ellipse(490, 480, 280, 66));
            p.Draw(Ellipse(490, 480, 254, 46), () => p.Draw(Ellipse(490, 506, 250, 46)));
        });
        p.Draw(Shape.Svg("M490 490C440 420 540 380 490 290").Ribbon(4, 34, 4));
        // The cup is centred on x 490, not on the page's 512, so its steam is mirrored there. The
        // hearts that follow cover the upper ends of the wisps.
        p.Mirrored(() => p.Draw(Shape.Svg("M380 490C340 440 400 400 320 340").Ribbon(4, 30, 4)), 490);
        FancyHeart(p, 490, 214, 100, 6);
        FancyHeart(p, 292, 284, 74, 4, -22);
        FancyHeart(p, 688, 284, 74, 0, 22);
        ShinyHeart(p, 860, 860, 64, 20);
        ShinyHeart(p, 130, 860, 56, -20);
    });

    /// <summary>
    /// Draws one sweet round the current origin, on a frilled paper that must come first. The kind
    /// wraps round the five designs, so 7 gives the square one and 9 the star; only the chosen
    /// action is run. The kind must not be negative, because the remainder would then be negative
    /// or zero and most such values fail as an index.
    /// </summary>
    private static void Chocolate(Page p, int kind)
    {
        p.Draw(Rosette(0, 0, 58, 12));
        Action[] kinds =
        [
            () => p.Draw(Circle(44), Waves(24, 44, 4, 30)),
            () => p.Draw(Heart(0, 2, 44), Heart(0, 3, 20)),
            () => p.Draw(Rect(-36, -36, 72, 72, 14), Stripes(26, 45)),
            () => p.Draw(Circle(44), () => p.Line(Spiral(0, 0, 44))),
            () => p.Draw(Circle(44), Star(0, 0, 30)),
        ];
        kinds[kind % kinds.Length]();
    }
}
