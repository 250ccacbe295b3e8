/*
 * Dresses figures that have a tail instead of legs. Person runs Clothes first and then, if there
 * is a tail, Belt, so a belt covers the lower edge of the top. The factories pair a top with its
 * belt, and one that sets none keeps the sash. On a figure with legs the belt is not drawn.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

public sealed partial record Outfit
{
    /// <summary>What covers the seam between the top and a tail.</summary>
    public Action<Page> Belt { get; init; } = Tail.Sash;

    /// <summary>
    /// The curve sags to y = 107 in the middle, so a band 22 thick spans about 96 to 118 and covers
    /// the bodice's hem at 104.
    /// </summary>
    public static void Band(Page page) => page.Draw(Shape.Svg("M-36 100Q0 114 36 100").Tube(22));

    public static void PearlBelt(Page page) => Trinkets.Pearls(page, "M-38 100Q0 120 38 100", 11);

    public static void PetalBelt(Page page)
    {
        // The outer petals come first and the middle one last, to lie on top. Petal -2 stands at x
        // = -30 turned to 216 degrees, petal 2 at x = 30 turned to 144. The band drawn next covers
        // their roots.
        page.Draw(new[] { -2, 2, -1, 1, 0 }.Select(i => Leaf(60, 34).At(i * 15, 98, 1, 180 - (i * 18))));
        Band(page);
    }

    /// <summary>A top seen from the side, for a figure in profile; its near shoulder is at (-4, 30).</summary>
    public static Outfit SideOn(Ornament print, Sleeve sleeve = Sleeve.Cap, int hem = 104) => new(page =>
    {
        // The half width at the hem follows its depth in whole numbers: 104 / 4 + 11 = 37, the
        // same as the front-facing bodice.
        page.Draw(Shape.Svg($"M0 0H18C44 16 40 60 {(hem / 4) + 11} {hem}H0").Symmetric(), print);
        page.Draw(Shape.Svg("M-18 0Q0 8 18 2").Tube(13));
    }, sleeve)
    { Belt = Band };

    public static Outfit Wrap() => new(page =>
        page.Draw(Bodice, () => page.Line("M20 4Q4 60-42 80M38 8Q24 74-26 104M-36 8L-6 54")), Sleeve.Short)
    {
        Belt = page =>
        {
            Band(page);
            Trinkets.Bow(page, 20, 106, 36, -10);
        },
    };

    public static Outfit PetalTop() => new(page =>
    {
        page.Draw(Bodice);
        page.Draw(Rosette(0, 58, 21, 6), Circle(0, 58, 8));
    }, Sleeve.Cap)
    { Belt = PetalBelt };

    public static Outfit PearlTop() => new(page =>
    {
        page.Draw(Bodice, () => page.Line("M-50 54Q0 70 50 54"));
        Trinkets.Pearls(page, "M-24 8Q0 44 24 8", 8);
    }, Sleeve.Puff)
    { Belt = PearlBelt };

    public static Outfit SailorTop() => new(page =>
    {
        page.Draw(Bodice, () => page.Line("M-50 62H50M-50 80H50"));
        page.Mirrored(() => page.Draw("M0 30L18 0L50 12Q40 46 0 52Z"));
    }, Sleeve.Short)
    { Belt = Band };

    public static Outfit Vest(Ornament print, Sleeve sleeve = Sleeve.Cap) => new(page => page.Draw(Bodice, print), sleeve) { Belt = Band };
}
