/*
 * Describes clothing as data plus one drawing delegate. Person runs Clothes after the legs, so a
 * top covers the upper ends of the trousers; Pose.DrawArm reads Sleeve, and Pose.DrawLeg reads the
 * shoes, stockings and trouser length. The factories close over their ornaments and redraw from
 * scratch each time the figure is drawn. Coordinates are those of the child's body, and Person
 * stretches them for other builds.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>
/// Pose.DrawArm has a case for each of these and no default, so a value added here leaves the arm
/// bare until it gets a case there.
/// </summary>
public enum Sleeve
{
    Cap,
    Puff,
    Short,
    Long,
    Wide,
}

/// <summary>
/// Flats is what Pose.DrawLeg draws by default, so a value added here looks like flats until it
/// gets its own case.
/// </summary>
public enum Shoes
{
    Bare,
    Flats,
    Pointe,
    Boots,
}

/// <summary>What a figure wears. The clothes are drawn over the legs, from the neck at the origin; the waist is at y = 100.</summary>
public sealed partial record Outfit(Action<Page> Clothes, Sleeve Sleeve = Sleeve.Long, Shoes Shoes = Shoes.Flats)
{
    private static readonly Shape Bodice = Shape.Svg("M0 22Q16 20 20 2Q40 4 48 20C48 50 40 76 37 104H0").Symmetric();
    /// <summary>
    /// Reaches y = 150 to 158 because trousers start round at the hips, y = 146, and with a radius
    /// of 27 rise to about 119. The bodice ends at 104 and would leave those tops in view.
    /// </summary>
    private static readonly Shape Shirt = Shape.Svg("M0 20Q16 18 20 2Q42 4 50 22C48 70 52 110 56 150Q28 158 0 158").Symmetric();

    /// <summary>How far down the leg the trousers reach, from 0 to 1.</summary>
    public float TrouserLength { get; init; }

    /// <summary>
    /// Fills the leg's shape under flats or boots. Bare feet and pointe shoes leave it unused.
    /// </summary>
    public Ornament Stockings { get; init; } = Plain;

    public static void Plain(Page page, Shape shape)
    {
    }

    /// <summary>The same outfit with something more over it.</summary>
    public Outfit And(Action<Page> extra) => this with { Clothes = Clothes + extra };

    /// <summary>
    /// The length is a fraction of the leg from hip to ankle. In the default stance the knee is at
    /// about 0.52, so 0.48 ends just above it; 0 leaves the trousers off.
    /// </summary>
    public static Outfit Tee(Ornament print, float trousers = 0.48f) =>
        new(page => page.Draw(Shirt, print), Sleeve.Short) { TrouserLength = trousers };

    public static Outfit Sweater(Ornament knit) => new(page =>
    {
        page.Draw(Shirt, knit);
        // The ribbing spans y = 140 to 162 and covers the shirt's own hem.
        page.Draw(Rect(-57, 140, 114, 22, 9), Ornaments.Stripes(19, 90));
        page.Draw(Shape.Svg("M-20 6Q0 26 20 6").Tube(16));
    })
    { TrouserLength = 0.95f };

    public static Outfit Hoodie() => new(page =>
    {
        page.Draw(Shirt, () => page.Line("M-60 138Q0 148 60 138"));
        page.Draw("M-22 88H22L36 126H-36Z", Pen.Fine);
        page.Mirrored(() =>
        {
            page.Line("M13 30V62");
            page.Draw("M0 34C0 14 20-10 52-8C70 10 40 38 0 34Z");
        });
    })
    { TrouserLength = 0.95f };

    public static Outfit Suit() => new(page =>
    {
        page.Draw(Shirt);
        page.Mirrored(() =>
        {
            page.Draw("M20 2Q42 4 50 22C48 70 54 120 60 164Q20 172 0 128V92Z");
            page.Draw("M20 2L38 32L28 42L34 52L0 92Q14 50 20 2Z", Pen.Fine);
        });
        // The buttons stay outside the mirrored block, which would otherwise give a second row at
        // x = -8.
        page.Ink(Circle(8, 104, 4));
        page.Ink(Circle(8, 122, 4));
        Trinkets.Bow(page, 0, 20, 24, tails: false);
    })
    { TrouserLength = 0.97f };

    public static Outfit Overalls() => new(page =>
    {
        // The intersection keeps only the part of the shirt above y = 120; the bib drawn below
        // takes over from there.
        page.Draw(Shirt & Rect(-60, 0, 120, 120), Ornaments.Stripes(18));
        page.Mirrored(() => page.Draw(Rect(16, 4, 15, 56, 4)));
        page.Draw(Shape.Svg("M0 54H33Q33 104 51 108L50 150H0").Symmetric(), () => page.Line("M-52 134Q-28 132-28 112M52 134Q28 132 28 112"));
        // Rubs out the bib's bottom edge at y = 150, so that it runs on into the trouser legs. It
        // stops 2.5 short of the corners at x = ±50 to spare the side lines, and must come after
        // the bib.
        page.Erase(Rect(-47.5f, 143, 95, 14));
        page.Draw("M-18 76H18V96C18 116-18 116-18 96Z", Pen.Fine);
    }, Sleeve.Short)
    { TrouserLength = 0.88f };

    public static Outfit Coat(Ornament cloth) => new(page =>
    {
        page.Draw(Shape.Svg("M0 4H20Q42 4 48 22C52 80 76 150 92 200Q50 220 0 220").Symmetric(), () =>
        {
            // The cloth is given a rectangle larger than the coat, which is at most 92 wide to a
            // side and 220 deep, so the pattern reaches every edge. The front strip and hem band
            // then go over it.
            cloth(page, Rect(-100, 0, 200, 230));
            page.Draw(Rect(-15, 0, 30, 230), Pen.Fine);
            page.Draw("M-100 176Q0 216 100 176V240H-100Z", Pen.Fine);
        });
        foreach (var y in Steps(58, 166, 36))
        {
            page.Draw(Circle(0, y, 7.5f), Pen.Fine);
        }

        Collar(page);
    }, Sleeve.Long, Shoes.Boots);

    public static Outfit Tunic() => new(page =>
    {
        page.Draw(Shape.Svg("M0 4H20Q42 4 48 22C48 50 44 76 44 104L68 176Q30 190 0 188").Symmetric(), () =>
        {
            page.Draw("M-22-2L22 62L10 74L-36 8Z", Pen.Fine);
            page.Draw("M22-2L-42 96L-26 104L36 8Z", Pen.Fine);
            page.Line("M-80 154Q0 186 80 154");
        });
        // The belt reaches x = ±47, just past the tunic's waist at ±44, and is drawn outside the
        // callback as a piece of its own.
        page.Draw(Rect(-47, 96, 94, 22, 8));
    }, Sleeve.Short, Shoes.Bare);

    private static void Collar(Page page) => page.Mirrored(() => page.Draw("M0 16L20 0Q36 2 40 12C36 42 6 42 0 16Z", Pen.Fine));
}
