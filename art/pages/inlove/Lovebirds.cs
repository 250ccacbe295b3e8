using Lumesk.Art.Pages.Creatures;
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
        p.At(512, 0, () => p.Mirrored(() =>
        {
            p.Figure(() =>
            {
                var neck = Shape.Svg("M90 740C30 620 210 520 200 370C192 250 70 240 52 350").Ribbon(130, 72, 56, 52, 70);
                p.Draw("M30 366L4 452Q44 430 68 386Z");
                p.Draw(neck + "M22 730C20 640 140 620 240 650C330 670 420 640 470 580C480 760 380 836 220 836C100 836 24 810 22 730Z");
                p.ShutEye(62, 340, 14);
                foreach (var (length, width) in new[] { (300, 84), (210, 64), (130, 48) })
                {
                    p.Draw(Steps(34, 90, 14).Select(turn => Drop(length - ((turn - 34) * length / 260f), width).At(160, 760, 1, turn)));
                }

                p.Draw(Ellipse(176, 750, 46, 38, -30));
            });
            p.Draw(Ellipse(330, 944, 130, 34));
            p.At(330, 944, () => p.Draw(new[] { -70, 70, -36, 36, 0 }.Select(turn => Petal(108, 58).Turn(turn))));
        }));
        Trinkets.Crown(p, 630, 246, 44, 10);
        p.Flowers(390, 250, 40);
    });

    [Page("sweetheart_owl_branch_05")]
    private static void OwlBranch(Page p) => p.Framed(() =>
    {
        p.Draw(Heart(512, 410, 410).Scalloped(60), Heart(512, 410, 372));
        p.Stars(90, 90, 44, 934, 90, 44);
        p.Hearts(260, 150, 30, 764, 150, 30);
        foreach (var (x, y) in new[] { (330, 920), (512, 936), (694, 910) })
        {
            p.Line(Polyline(x, 790, x, y));
            p.Hearts(x, y, 44);
        }

        p.Mirrored(() => Each((x, y, turn) => p.Frond(x, y, 130, turn), 110, 800, -10, 120, 830, 200, 160, 820, 150), 512);
        p.Draw(Shape.Svg("M-20 850C300 760 700 830 1044 770").Ribbon(76, 62, 50));
        Owl(p, 326, 2, asleep: true, () => Garden.Bow(p, -90, -470, 70, -24));
        Owl(p, 698, -2, asleep: false, () => Trinkets.Bow(p, 0, -226, 56, tails: false));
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
        p.Line("M512 620Q490 460 512 300", Pen.Normal);
        p.Figure(() => p.Draw(Heart(512, 220, 116), Heart(512, 220, 70)));
        Penguin(p, 306, false, () =>
        {
            Garden.Blossom(p, -70, -450, 58);
            Trinkets.Pearls(p, "M-116-262Q10-190 122-262", 16);
        });
        Penguin(p, 718, true, () =>
        {
            p.Draw(Rect(-26, 0, 52, 130, 8).At(-70, -240, 1, 10), Stripes(30));
            p.Banded("M-116-266Q10-206 120-266", 6, 44);
            p.At(-26, -462, 1, -12, () => p.Draw(Rect(-58, -104, 116, 100, 10), Rect(-58, -44, 116, 30), Rect(-92, -18, 184, 24, 12)));
        });
    });

    private static void Owl(Page p, float x, float lean, bool asleep, Action wearing) => p.At(x, 786, 1, lean, () => p.Figure(() =>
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

    private static void Penguin(Page p, float x, bool flip, Action wearing) => p.At(x, 840, 1, flip ? -5 : 5, flip, () => p.Figure(() =>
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
