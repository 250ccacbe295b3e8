/*
 * Draws line pictures of animals on a Page, one method to a picture, each marked with a Page
 * attribute that carries its id. Every picture is built inside Framed from the background forward,
 * and the order of calls decides what overlaps what: limbs and ears come before the body or head
 * that hides their roots, and faces and clothes come last. Parts used more than once, such as the
 * bamboo, the koala's head and the penguin, are extension methods drawn about their own origin,
 * which the pictures place with At.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Animals of far forests, the mountains and the ice.</summary>
internal static class FarAway
{
    [Page("wild_panda_snack_06")]
    private static void Panda(Page p) => p.Framed(() =>
    {
        p.Hill(830, 20);
        foreach (var (x, lean) in new[] { (80, 20), (200, -40), (840, 40), (950, -14) })
        {
            // The stalks start at 900, below the crest of the hill, and run to -20 so that the top
            // edge of the page cuts them.
            p.Bamboo(Polyline(x, 900, x + lean, -20), 52, 6);
        }

        foreach (var (x, y, turn) in new[] { (180, 130, 80), (100, 440, 60), (870, 130, -80), (940, 590, -50) })
        {
            // Each place gets two fronds 48 degrees apart; a turn of 80 gives 54 and 102.
            p.Frond(x, y, 150, turn - 26, 0);
            p.Frond(x, y, 170, turn + 22, 0);
        }

        p.At(512, 580, 1.2f, () => p.Teddy(
            () => p.Bamboo("M-130 150L250-30", 44, 4),
            () =>
            {
                // The ears come before the head, whose outline then covers their lower parts.
                p.Mirrored(() => p.Draw(Circle(132, -124, 60)));
                // Whole takes the right half of an outline, from the centre line and back to it,
                // and completes the left.
                p.Draw(Whole("M0-154C110-154 188-70 188 24C188 116 100 150 0 150"));
                p.Mirrored(() => p.Draw(Ellipse(80, 2, 48, 62, -28), Pen.Bold));
                p.Eyes(74, -4, 25);
                p.Snout(54);
                p.Cheeks(116, 88, 22);
            }));
        // The held stalk ends at (250, -30) in the bear's own frame. Scaled by 1.2 and moved by
        // (512, 580), that is (812, 544), where these two leaves grow. Moving the bear or the
        // stalk means working this point out again.
        p.Frond(812, 544, 130, 10, 0);
        p.Frond(812, 544, 130, 130, 0);
        p.Tufts(110, 970, 70, 920, 970, 70);
    });

    [Page("wild_koala_hug_14")]
    private static void Koala(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 150, 880, 240);
        p.Twig("M760 150Q480 130 240 100", 120, 0);
        p.Twig("M790 620Q900 540 920 380", 120, 0);
        p.Twig("M760 960Q560 980 420 930", 100, 0);
        // The trunk follows the twigs so that it covers their joints. Its bark lines are drawn
        // through the callback and belong to the trunk's shape.
        p.Draw(Limb("M740 1060C700 700 770 400 760-40", 170, 150, 130), () =>
            p.Line("M730 0Q750 140 724 260M790 200Q800 300 780 380M760 830Q750 920 780 1010M700 880Q694 940 704 1010"));
        p.Figure(() =>
        {
            p.Draw("M400 480C300 580 290 800 440 850C560 886 690 820 690 680C690 580 640 500 580 470Z", () =>
                p.Draw(Ellipse(660, 680, 90, 130)));
            // Leg and arm come after both trunk and body, which makes them reach round the tree.
            // The claw lines below must follow them.
            p.Draw("M430 740C450 660 570 670 610 750Q670 740 730 744C790 750 790 830 730 838C620 860 500 890 440 820");
            p.Draw("M480 540C560 540 620 570 730 530C790 514 810 590 756 614C660 660 540 680 470 620");
            p.Line("M772 776L746 778M770 806L746 804M784 552L760 560M784 580L762 586");
            p.At(490, 380, 1.08f, -10, () => p.KoalaHead(false));
        });
        // The young one is a second figure, drawn later so that it lies over the big koala's back
        // with its paws on the fur.
        p.Figure(() =>
        {
            p.Draw(Ellipse(280, 740, 80, 96, -14));
            p.Draw("M262 770Q300 756 360 772C396 782 390 824 354 826Q300 840 262 826",
                "M270 690L376 668C410 664 416 706 384 716Q320 740 272 734");
            p.At(240, 630, 0.48f, -18, () => p.KoalaHead(true));
        });
    });

    [Page("wild_penguin_family_15")]
    private static void Penguins(Page p) => p.Framed(() =>
    {
        p.Line(Wave(0, 1030, 90, 520, 34));
        p.Line(Wave(0, 1030, 160, 520, 34));
        p.Draw("M0 600L130 380L260 560L520 300L720 540L890 370L1024 560V800H0Z", () =>
            p.Line("M0 500L110 470L150 510L240 450M400 400L480 450L530 400L570 450L640 390M790 450L870 480L910 450L990 480"));
        p.Sea(690, 90);
        p.Draw("M70 820V880L200 950L520 974L830 946L960 870V810Z", () => p.Line("M200 850V960M520 850V980M830 850V960"));
        // The top of the floe goes over its side, drawn just before, and hides the side's upper
        // edge.
        p.Draw(Polygon(70, 820, 220, 730, 800, 730, 960, 810, 830, 886, 520, 914, 200, 890));
        p.At(290, 540, 1, 6, () => p.Penguin(() =>
        {
            p.Draw(Whole("M0-330Q110-326 124-226H0"), Stripes(40, 90));
            p.Draw(Limb("M-116-222Q0-256 116-222", 42), Rosette(0, -352, 30, 8));
        }));
        p.At(740, 560, 0.92f, -6, () => p.Penguin(() =>
        {
            p.Banded("M70-10Q100 60 84 140", 4, 52);
            p.Banded("M-122-36Q0 26 122-36", 6, 50);
        }));
        // Feet reach about 310 below a penguin's origin. At scale 0.52 that is 745 + 161 = 906,
        // just inside the floe's front edge at 914.
        p.At(516, 745, 0.52f, () => p.Penguin(() => p.Draw(Drop(80, 40).At(0, -280, 1, -24), Drop(90, 40).At(0, -280, 1, 20))));
        p.Hearts(520, 230, 44);
    });

    [Page("wild_woolly_llama_18")]
    private static void Llama(Page p) => p.Framed(() =>
    {
        p.SmilingSun(170, 170, 66);
        p.Draw("M0 660L200 380L380 600L600 520L860 330L1024 560V900H0Z", () =>
            p.Line("M100 470L170 490L205 450L240 496L310 460M730 400L800 450L850 410L890 450L960 420"));
        p.Hill(810, 24);
        p.Draw(Union(Limb("M890 920V660", 70), Limb("M890 830Q812 840 816 750", 44), Limb("M890 790Q962 800 960 720", 44)), () =>
            p.Line("M890 640V960"));
        p.Flowers(890, 622, 36);
        p.Figure(() =>
        {
            // The first two legs are the far pair; the near pair follows and stands 20 lower. All
            // the tops, 200 above the feet, vanish under the woolly body.
            foreach (var (x, y) in new[] { (330, 930), (620, 930), (250, 950), (540, 950) })
            {
                var leg = Shape.Svg("M-46-200Q-24-110-26-40Q-40 0-22 0H30Q42 0 26-40Q26-110 44-200Z").At(x, y);
                p.Draw(leg, () => p.Line($"M{x - 40} {y - 36}h80M{x + 2} {y}v-16"));
            }

            p.Draw(Fluffy(Ellipse(168, 570, 50, 38, 40), 40));
            p.Draw(Fluffy("M520 300H690C700 500 740 790 560 800H300C140 800 130 550 290 546H450Q520 540 520 300Z", 62));
            // The tassels go before the blanket, which covers their roots along its lower edge at
            // 706.
            p.Draw(Steps(296, 476, 45).Select(x => Petal(62, 34).At(x, 696, 1, 180)));
            p.Draw("M272 530Q390 490 500 524V706H272Z", () =>
            {
                p.Line("M260 570H510M260 672H510");
                // Each diamond reaches 38 to either side and the step is 76, so neighbours touch:
                // 310 + 38 = 386 - 38. Their points meet the two lines at 570 and 672.
                p.Draw(Steps(310, 462, 76).Select(x => Polygon(x, 570, x + 38, 621, x, 672, x - 38, 621)));
            });
            // Shape.Svg is written out because a string turns into a Shape only where a Shape is
            // expected, not in front of a member call.
            p.Draw(Shape.Svg("M520 430Q610 490 700 430").Spots(5).Select(spot => Circle(spot.X, spot.Y, 24)));
            p.At(606, 260, 1, 5, () =>
            {
                p.Mirrored(() => p.Draw(Limb("M60-70Q104-130 78-196", 44, 62, 12), Limb("M72-100Q90-134 82-164", 6, 24, 4)));
                p.Draw(Ellipse(0, 10, 122, 108), Fluffy(Ellipse(0, -78, 78, 34), 44), Ellipse(0, 56, 50, 48));
                p.Eyes(62, 0, 17);
                p.Cheeks(84, 46, 19);
                p.Snout(40, 0.7f, open: false);
            });
        });
        p.Tufts(100, 940, 70, 740, 970, 60);
    });

    private static void Bamboo(this Page p, Shape line, float width, int joints)
    {
        p.Draw(line.Tube(width));
        // The range drops the first and last spots, so no ring sits on a cut end. At least two
        // spots must come back, or the slice throws.
        foreach (var spot in line.Spots(joints + 1)[1..^1])
        {
            // The ring is 18 along the stalk and stands out 5 beyond each side of it: a width of
            // 52 gives 62. Its long side lies on the local y axis, so the spot has to bring the
            // direction of the line with it.
            p.At(spot, () => p.Draw(Rect(-9, (-width / 2) - 5, 18, width + 10, 9)));
        }
    }

    private static void KoalaHead(this Page p, bool asleep)
    {
        p.Mirrored(() => p.Draw(Fluffy(Circle(176, -84, 92), 56), Circle(170, -74, 56)));
        p.Draw(Whole("M0-146C110-146 176-70 176 24C176 110 100 144 0 144"), Whole("M0-30C44-30 50 40 42 56Q32 78 0 78"));
        p.Cheeks(112, 56, 28);
        p.Smile(0, 98, 26);
        // Only the eyes depend on asleep. ShutEye draws a single lid and needs Mirrored, while
        // Eyes makes the pair itself.
        if (asleep)
        {
            p.Mirrored(() => p.ShutEye(92, -6, 28));
        }
        else
        {
            p.Eyes(88, -6, 23);
        }
    }

    /// <summary>
    /// Flippers and feet go first, so the body hides where they join. The callback runs last, in
    /// the penguin's own frame and inside its figure, so clothes lie on top and scale with the
    /// bird. It is called without a check and must not be null.
    /// </summary>
    private static void Penguin(this Page p, Action wearing) => p.Figure(() =>
    {
        p.Mirrored(() =>
            p.Draw(Limb("M120-40Q210 30 216 140", 60, 76, 14), "M30 250C10 310 40 310 60 300Q90 320 110 298Q170 306 120 240Z"));
        p.Draw(Whole("M0-290C120-290 146-180 146-80C210 100 200 272 0 272"));
        p.Draw(Whole("M0-160C30-236 116-210 112-120Q110-70 96-44C160 100 140 244 0 244"));
        p.Eyes(54, -134, 19);
        p.Cheeks(76, -88, 20);
        p.Draw(Whole("M0-120Q24-120 34-102L0-66"));
        wearing();
    });
}
