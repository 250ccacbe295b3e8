using Lumesk.Art.Pages.Creatures;
using static Lumesk.Art.Pages.Creatures.Features;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Pairs of four-legged animals.</summary>
internal static class FurryCouples
{
    [Page("sweetheart_rooftop_cats_07")]
    private static void RooftopCats(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(420, 400, 300));
        p.Stars(90, 100, 46, 934, 100, 46, 70, 300, 26, 956, 300, 26, 820, 250, 30);
        p.Draw(Heart(594, 206, 62), Heart(594, 206, 36));

        // One cat sits up on the roof and keeps watch by the moon; the other lies curled up asleep on the warm chimney.
        p.Draw(Rect(700, 520, 220, 310), Checks(62));
        p.Draw(Rect(680, 500, 260, 50, 14));
        p.Draw(Rect(0, 800, 1024, 300), Scales(96));
        p.Banded("M-20 800H1044", 9, 44);
        p.Cat(380, 790, 1.75f, -8);
        CurledCat(p, 816, 502, 0.72f);
        p.Figure(() =>
        {
            Trinkets.Pearls(p, "M306 584Q376 630 456 598", 14);
            Garden.Blossom(p, 298, 360, 54);
        }, 1);
    });

    /// <summary>A cat curled up asleep with its tail round its front, facing left, lying on y = 0 and about 330 wide.</summary>
    private static void CurledCat(Page p, float x, float y, float scale) => p.At(x, y, scale, () => p.Figure(() =>
    {
        p.Draw("M-150 0C-176-110-80-190 30-190C150-190 200-100 176 0Z", Stripes(46, -30, 10));
        p.Banded("M170-10C150 40-60 40-160 20", 7, 40, 48, 36);
        p.At(-120, -110, 1, -14, () =>
        {
            p.Mirrored(() => p.Draw("M20-56Q50-96 78-102Q92-66 80-22Z", "M42-54Q54-74 68-80Q74-62 70-42Z"));
            p.Draw(Shape.Svg("M0-64C60-64 90-26 90 12C90 52 44 64 0 64").Symmetric());
            p.Mirrored(() => p.Line("M70 20L106 14M70 32L102 40M0 20C0 40 18 40 22 30"));
            p.Ink("M-9 14H9L0 25Z");
            p.Mirrored(() => p.ShutEye(40, 2, 16));
        });
        p.Draw(Ellipse(-60, -14, 44, 24), Ellipse(-10, -8, 40, 22));
    }));

    [Page("sweetheart_bunny_meadow_13")]
    private static void BunnyMeadow(Page p) => p.Framed(() =>
    {
        p.Draw(Heart(512, 470, 470));
        p.Hill(730, 30);
        p.Hearts(560, 380, 56);

        // A big bunny and a little one sit in a row, both facing the same way, each with a heart in its paws.
        p.At(540, 0, () => Bunny(p));
        p.At(170, 404, 0.56f, () => Bunny(p));
        p.Draw(Heart(600, 760, 58), Heart(206, 830, 34));
        Trinkets.Bow(p, 706, 452, 64, 16, tails: false);
        p.Tufts(110, 966, 70, 512, 970, 70, 914, 966, 70);
    });

    /// <summary>A sitting bunny facing left, its nose near x = 10 and its feet on y = 894.</summary>
    private static void Bunny(Page p) => p.Figure(() =>
    {
        p.Draw(Rosette(392, 790, 48, 8), Drop(290, 104).At(130, 490, 1, 2));
        p.Draw("M110 620C60 720 90 860 150 870H330C420 800 370 630 230 610Z", Ellipse(120, 866, 56, 28));
        p.Draw("M240 740C320 700 380 790 340 870Q330 894 290 894H200C160 890 170 840 226 840Q196 780 240 740Z");
        p.Draw(Drop(300, 112).At(200, 500, 1, 30), Drop(220, 56).At(220, 464, 1, 30));
        p.Draw("M10 570C30 500 90 450 160 450C320 450 320 670 160 670C80 670 6 640 10 570Z", Ellipse(18, 566, 18, 15));
        p.Eye(120, 550, 21);
        p.Draw(Ellipse(168, 604, 28, 20));
        p.Line("M22 584Q40 624 80 606", Pen.Normal);
        p.Draw(Shape.Svg("M170 710Q120 750 66 740").Tube(54));
    });

    [Page("sweetheart_giraffe_necks_15")]
    private static void GiraffeNecks(Page p) => p.Framed(() =>
    {
        p.Hill(905, 20);
        Backdrops.Clouds(p, 140, 110, 170, 890, 120, 150);
        p.Hearts(800, 230, 44, 880, 320, 26, 720, 160, 24);
        Giraffe(p, 290, 925, 0.95f, false, () => Garden.Blossom(p, 218, -830, 44));
        Giraffe(p, 808, 925, 0.72f, true, () => Trinkets.Bow(p, 150, -610, 56, -20, tails: false));
        p.Tufts(90, 950, 60, 560, 960, 56, 960, 950, 50);
    });

    /// <summary>A giraffe facing right, standing on the origin, about 900 tall: a sloping back, a long neck and jointed legs.</summary>
    private static void Giraffe(Page p, float x, float y, float scale, bool flip, Action wearing) => p.At(x, y, scale, 0, flip, () => p.Figure(() =>
    {
        void Spotted(Shape part, float gap, int seed) => p.Draw(part, Patches(gap, seed));

        // A leg narrows to the knee, swells there, and narrows again to its hoof; a hind leg bends back at the hock.
        void Leg(float top, float foot, float bend)
        {
            p.Draw(Limb(Curve(top, -320, ((top + foot) / 2) + bend, -160, foot, -22), 66, 34, 42, 26, 24));
            p.Draw(Shape.Svg("M-16 0H16L22 22Q0 30-22 22Z").At(foot, -22));
        }

        // Back to front: the far legs, the tail, the mane, the neck, the near legs, the body over where they join, the head.
        Leg(62, 40, 10);
        Leg(-70, -70, -26);
        p.Draw(Limb("M-168-350C-196-300-204-250-200-190", 12), Fluffy(Ellipse(-200, -172, 15, 26), 14));
        var neck = Curve(120, -370, 160, -520, 200, -660, 236, -760);
        p.Draw(Fluffy(Limb(Curve(70, -420, 110, -540, 150, -660, 186, -750), 40), 30));
        Spotted(Limb(neck, 134, 100, 78), 56, flip ? 3 : 1);
        Leg(140, 156, 16);
        Leg(-120, -140, -30);
        var body = Blob(-186, -340, -140, -400, 0, -428, 130, -476, 212, -446, 220, -360, 160, -296, 20, -282, -110, -284, -178, -300);
        Spotted(body, 76, flip ? 4 : 2);
        p.Draw(Shape.Svg("M206-820L196-890").Tube(20), Circle(196, -894, 19), Shape.Svg("M238-826L244-896").Tube(20), Circle(246, -900, 19));
        p.Draw(Leaf(110, 56).At(190, -800, 1, -70));
        p.Draw("M170-780C176-840 250-856 300-830C346-806 392-770 384-730C378-700 330-692 296-700C250-706 176-720 170-780Z",
            () => p.Line("M300-830Q282-770 316-700", Pen.Normal));
        p.Eye(246, -786, 19);
        p.Ink(Ellipse(364, -752, 6, 8));
        p.Line("M332-720Q352-712 372-724", Pen.Normal);
        wearing();
    }));

    /// <summary>
    /// A giraffe's coat: soft round patches of many sizes and shapes, each a few bulges pulled in or out, packed close with
    /// lanes between them that never pinch shut. Only whole patches that stand clear of the outline are drawn.
    /// </summary>
    private static Ornament Patches(float gap, int seed) => (page, shape) =>
    {
        var random = new Random(seed);
        float Between(float low, float high) => low + (random.NextSingle() * (high - low));
        var box = shape.Bounds;
        var tries = Steps(box.Top, box.Bottom, gap * 0.2f)
            .SelectMany(y => Steps(box.Left, box.Right, gap * 0.2f), (y, x) => (Middle: new SKPoint(x, y), Order: random.Next()))
            .OrderBy(candidate => candidate.Order)
            .Select(candidate => candidate.Middle);
        Shape? coat = null;
        foreach (var middle in tries)
        {
            var count = random.Next(5, 8);
            var start = Between(0, 360);
            var reaches = Enumerable.Range(0, count)
                .Select(i => (Reach: Between(0.72f, 1), Turn: start + ((i + Between(-0.22f, 0.22f)) * 360 / count)))
                .ToList();
            foreach (var size in Steps(0.22f, Between(0.5f, 1.1f), 0.04f).Reverse())
            {
                var corners = reaches.Select(corner => middle + Polar(gap * size * corner.Reach, corner.Turn));
                var outline = Shape.Smooth([.. corners], closed: true);
                var inside = outline.Grow(13).Spots(28).All(spot => shape.Contains(spot.X, spot.Y));
                if (inside && (coat is null || (outline.Grow(11) & coat).Bounds.IsEmpty))
                {
                    coat = coat is null ? outline : coat + outline;
                    page.Draw(outline, Pen.Fine);
                    break;
                }
            }
        }
    };

    [Page("sweetheart_teddy_bears_17")]
    private static void TeddyBears(Page p)
    {
        p.Medallion(Rect(52, 52, 920, 920, 200), () =>
        {
            p.Draw(Rect(0, 0, 1024, 1024), Stripes(104, 90));
            p.Draw(Rect(0, 780, 1024, 300));
            p.Hearts(512, 170, 54);
            Teddy(p, 380, 6, () => Garden.Bow(p, -70, -126, 70, -24), hugging: true);
            p.At(770, 0.3f * 870, 0.7f, () => Teddy(p, 0, -10, () => Trinkets.Bow(p, 0, 136, 56, tails: false)));
            p.Hearts(770, 250, 44, 880, 330, 26);

            // The big bear hugs the heart to its tummy with one paw; the little one sits beside it.
            p.Figure(() =>
            {
                p.Draw(Heart(380, 650, 104).Scalloped(36));
                p.Draw(Heart(380, 650, 88));
                p.Draw(Heart(380, 654, 44));
                p.Draw(Shape.Svg("M486 560Q500 630 450 660").Tube(70));
            });
        });
    }

    [Page("sweetheart_elephant_trunks_19")]
    private static void ElephantTrunks(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(512, 520, 430));
        p.Hill(860, 10);
        p.Hearts(300, 160, 46, 420, 90, 28, 760, 300, 40, 880, 220, 26);
        p.Hearts(110, 116, 66, 914, 116, 66);

        // The calf walks behind and holds on to its mother's tail with its trunk.
        Elephant(p, 62, 80, 0.95f, "M180 570C90 630 14 590 26 510C36 440 130 400 122 316C114 250 36 250 20 304", () => Trinkets.Bow(p, 250, 400, 72, 10, tails: false));
        Elephant(p, 500, 343, 0.66f, "M180 570C150 610 100 640 52 640", () => Garden.Blossom(p, 250, 410, 60));
        p.Hearts(930, 700, 34);
    });

    /// <summary>An elephant facing left, its feet at y = 904, with its trunk along a curve from its cheek.</summary>
    private static void Elephant(Page p, float x, float y, float scale, Shape trunk, Action wearing) => p.At(x, y, scale, () => p.Figure(() =>
    {
        p.Draw(Shape.Svg("M430 630Q494 640 490 720").Tube(18) + Petal(60, 36).At(490, 706, 1, 180));
        Shape Leg(float x) => Blob(x - 44, 716, x + 44, 716, x + 42, 820, x + 52, 884, x, 904, x - 52, 884, x - 42, 820);
        void Toes(float x) => p.Line(Shape.Svg("M-36 890Q-26 872-12 886M-12 886Q0 870 12 886M12 886Q26 872 36 890").At(x, 0));
        p.Draw(Leg(256), Leg(436));
        Toes(256);
        Toes(436);
        p.Draw(Union(Blob(150, 700, 210, 606, 330, 580, 446, 614, 482, 706, 444, 790, 310, 806, 186, 786), Leg(196), Leg(376)), () =>
        {
            p.Line("M160 766Q186 790 218 794M362 806Q396 804 428 786");
            // The lace keeps its size on the page, or a calf's would shrink to specks.
            p.Draw("M240 600Q330 570 420 610L400 700Q330 724 260 700Z", Lace(30 / scale));
        });
        Toes(196);
        Toes(376);
        p.Hearts(330, 648, 40);
        p.Draw(Circle(206, 540, 122) + trunk.Ribbon(104, 56, 44, 38, 34));
        p.Draw("M240 450C300 350 430 400 400 520C384 610 300 670 256 600Q276 520 240 450Z", Echo(28));
        p.Eye(172, 520, 18);
        p.Draw(Ellipse(206, 576, 25, 18));
        p.Line("M150 636Q180 640 196 616", Pen.Normal);
        wearing();
    }));

    /// <summary>A teddy bear sitting about x. A hugging bear's right paw is left to be drawn with what it holds.</summary>
    private static void Teddy(Page p, float x, float tilt, Action wearing, bool hugging = false) => p.Figure(() =>
    {
        p.Draw(Ellipse(x, 690, 150, 170), Ellipse(x, 716, 86, 104));
        p.Mirrored(() => p.Sole(x + 82, 856, 66, 12), x);
        void Arm() => p.Draw(Shape.Svg($"M{x - 104} 560Q{x - 150} 640 {x - 118} 730").Tube(72));
        if (hugging)
        {
            Arm();
        }
        else
        {
            p.Mirrored(Arm, x);
        }

        p.At(x, 400, 1, tilt, () =>
        {
            p.Mirrored(() => p.Draw(Circle(112, -104, 54), Circle(112, -104, 29)));
            p.Draw(Ellipse(0, 0, 160, 138), Ellipse(0, 52, 64, 54));
            p.Eyes(66, -10, 17);
            p.Cheeks(108, 40, 23);
            p.Snout(30, 0.85f, open: false);
            wearing();
        });
    });
}
