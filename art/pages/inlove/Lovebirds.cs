using Lumesk.Art.Pages.Creatures;
using static Lumesk.Art.Pages.Creatures.Features;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Pairs of birds.</summary>
internal static class Lovebirds
{
    [Page("sweetheart_swan_lake_02")]
    private static void SwanLake(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 512, 600, 26);
        p.Draw(Circle(512, 560, 400));
        Backdrops.Clouds(p, 130, 110, 200, 894, 110, 200);
        p.Draw(Heart(512, 94, 54));
        p.Draw(Rect(0, 660, 1024, 400), Waves(70, 256, 10));

        // The mother swan glides to the left with her cygnet riding on her back, tucked in among her wing feathers: a round
        // ball of fluff with a big head on hardly any neck, dozing in its crown.
        void Cygnet() => p.At(0, 30, 1, () =>
        {
            p.Draw(Ellipse(362, 548, 88, 66).Scalloped(46, 0.35f));
            p.Draw(Shape.Svg("M336 556C366 520 416 526 422 566C392 594 354 592 336 556Z").Scalloped(32, 0.35f));
            p.Draw("M254 468L222 486L256 494Z");
            p.Draw(Circle(298, 478, 50));
            p.ShutEye(282, 474, 11);
            Trinkets.Crown(p, 306, 426, 38, -10);
        });

        Swan(p, 230, 0, 1.08f, Cygnet, () => Garden.Blossom(p, 100, 304, 40));
        Each((x, y, size) =>
        {
            p.Draw(Ellipse(x, y, size * 1.2f, size * 0.32f));
            p.At(x, y, size / 108, () => p.Draw(new[] { -70, 70, -36, 36, 0 }.Select(turn => Petal(108, 58).Turn(turn))));
        }, 130, 944, 100, 880, 950, 120);
        p.Hearts(170, 440, 36, 110, 560, 24);
    });

    /// <summary>
    /// A swan facing left, its head near x = 60 and its breast on the water at y = 836; what rides on its back is drawn over its
    /// wing feathers.
    /// </summary>
    private static void Swan(Page p, float x, float y, float scale, Action riding, Action wearing, bool asleep = false) =>
        p.At(x, y, scale, () => p.Figure(() =>
    {
        var neck = Shape.Svg("M90 740C30 620 210 520 200 370C192 250 70 240 52 350").Ribbon(130, 72, 56, 52, 70);
        p.Draw("M30 366L4 452Q44 430 68 386Z");
        p.Draw(neck + "M22 730C20 640 140 620 240 650C330 670 420 640 470 580C480 760 380 836 220 836C100 836 24 810 22 730Z");
        if (asleep)
        {
            p.ShutEye(62, 340, 14);
        }
        else
        {
            p.Eye(62, 340, 13);
        }

        foreach (var (length, width) in new[] { (300, 84), (210, 64), (130, 48) })
        {
            p.Draw(Steps(34, 90, 14).Select(turn => Drop(length - ((turn - 34) * length / 260f), width).At(160, 760, 1, turn)));
        }

        riding();
        p.Draw(Ellipse(176, 750, 46, 38, -30));
        wearing();
    }));

    [Page("sweetheart_owl_branch_05")]
    private static void OwlBranch(Page p) => p.Framed(() =>
    {
        p.Draw(Heart(630, 400, 340).Scalloped(60), Heart(630, 400, 302));
        p.Stars(934, 90, 44, 440, 70, 30);
        p.Hearts(860, 170, 30, 420, 170, 24);

        // The little owl peeps out of its hollow in the trunk; the big one sits out on the branch and looks back at it.
        p.Draw(Shape.Svg("M240 830C500 800 760 820 1044 760").Ribbon(84, 62, 50));
        p.Draw("M20 1044C70 860 60 500 80-20H340C320 500 310 860 380 1044Z", Stripes(74, 90, 8));
        // A hollow rots out to a pointed oval, and the bark rolls round it in a thick lip, swollen most below.
        var hollow = Blob(200, 336, 232, 372, 262, 416, 276, 478, 262, 540, 246, 590, 198, 604, 150, 600, 120, 556, 112, 490, 118, 424, 148, 372, 176, 350);
        p.Draw(Blob(204, 292, 252, 330, 292, 404, 298, 470, 300, 540, 276, 610, 232, 650, 180, 656, 122, 640, 90, 580, 84, 500, 90, 420, 118, 356, 160, 314));
        p.Line("M104 334Q200 226 300 334M92 646Q200 730 306 640", Pen.Normal);
        p.Draw(hollow, () => Owl(p, 196, 660, 0.58f, 4, asleep: false, () => Trinkets.Bow(p, 0, -470, 60, tails: false)));
        p.Frond(330, 840, 120, 200);
        p.Frond(660, 808, 110, 160);
        p.Frond(900, 790, 130, 30);
        foreach (var (x, y) in new[] { (560, 930), (760, 920) })
        {
            p.Line(Polyline(x, 820, x, y));
            p.Hearts(x, y, 40);
        }

        Owl(p, 700, 796, 1, -4, asleep: false, () => Garden.Bow(p, -90, -470, 70, -24));
    });

    [Page("sweetheart_penguin_pair_10")]
    private static void PenguinPair(Page p) => p.Framed(() =>
    {
        p.Snowflakes(924, 100, 56, 330, 90, 38, 734, 80, 38, 880, 330, 30);
        p.Crescent(150, 150, 74);
        p.Hill(700, 30);
        p.Pine(70, 760, 420);
        p.Pine(960, 740, 380);
        p.Draw(Curve(0, 850, 300, 800, 700, 850, 1024, 790).ClosedBelow());
        p.Draw(Heart(230, 320, 96), Heart(230, 320, 56));

        // A big penguin leans down to its chick, which holds up a heart on a string.
        Penguin(p, 620, 860, 1.02f, -8, false, () =>
        {
            p.Draw(Rect(-26, 0, 52, 130, 8).At(-70, -240, 1, 10), Stripes(30));
            p.Banded("M-116-266Q10-206 120-266", 6, 44);
            p.At(-6, -462, 1, -6, () => p.Draw(Rect(-58, -104, 116, 100, 10), Rect(-58, -44, 116, 30), Rect(-92, -18, 184, 24, 12)));
        });
        p.Line("M230 410Q292 560 282 716", Pen.Normal);
        Penguin(p, 380, 872, 0.62f, 6, true, () =>
        {
            p.Draw(Fluffy(Ellipse(10, -480, 40, 28), 20));
            Trinkets.Pearls(p, "M-116-262Q10-190 122-262", 18);
        });
    });

    private static void Owl(Page p, float x, float y, float scale, float lean, bool asleep, Action wearing) =>
        p.At(x, y, scale, lean, () => p.Figure(() =>
    {
        p.Draw(Shape.Svg("M0-450Q70-450 140-496Q160-440 146-400C190-300 200-10 0 0").Symmetric());
        p.Draw(Ellipse(0, -130, 112, 118), Scales(56));
        p.Mirrored(() =>
        {
            p.Draw("M140-270C210-220 200-100 140-40C90-110 90-220 140-270Z", Stripes(50, 0, 20));
            p.Draw(Rosette(70, -340, 72, 12, 0.35f));
            p.Draw(Ellipse(34, 4, 14, 26), Ellipse(82, 0, 14, 26), Ellipse(58, 4, 14, 28));
            if (asleep)
            {
                p.ShutEye(70, -346, 36);
            }
        });
        if (!asleep)
        {
            p.WideEye(-70, -340, 50, -6);
            p.WideEye(70, -340, 50, -6);
        }

        p.Draw("M0-316Q34-304 0-254Q-34-304 0-316Z");
        wearing();
    }));

    private static void Penguin(Page p, float x, float y, float scale, float lean, bool flip, Action wearing) =>
        p.At(x, y, scale, lean, flip, () => p.Figure(() =>
    {
        p.Draw(Drop(190, 74).At(-104, -270, 1, 206), Drop(130, 66).At(80, -250, 1, 112));
        p.Draw(Shape.Svg("M0-480C110-480 136-380 128-290C190-150 170 0 0 0").Symmetric());
        p.Draw(Shape.Svg("M0-390C30-450 112-420 100-330Q96-290 84-268C140-150 124-20 0-20").Symmetric().At(12, 0));
        p.Mirrored(() => p.Paw(66, 0, 54));
        p.At(20, 0, () =>
        {
            p.Eyes(46, -352, 17);
            p.Cheeks(64, -312, 17);
            p.Draw("M-24-326Q4-346 36-324Q10-286-24-326Z", Heart(-6, -130, 40));
        });
        wearing();
    }));
}
