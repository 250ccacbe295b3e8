/*
 * Builds the skirted outfits and the mermaid's top as layers painted from back to front, so the
 * order of the draw calls decides what covers what. Each factory only wraps its drawing in a
 * delegate; nothing is painted until Person runs Clothes while it draws the trunk. The skirts
 * start at the waist, y = 100, and a bodice or sash painted later hides that seam. TrouserLength
 * is left at 0 here, so Pose.DrawLeg adds no trousers under the hem.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

public sealed partial record Outfit
{
    public static Outfit Dress(Ornament print) => new(page =>
    {
        // The frill's hem is 4 lower than the skirt's, at the same half width, so little but its
        // scalloped edge shows once the skirt covers it.
        page.Draw(Frill(116, 204, 30));
        page.Draw(Skirt(116, 200), print);
        page.Draw(Bodice);
        // The band spans y = 90 to 110 and so hides both the skirt's top at 100 and the bodice's
        // hem at 104.
        page.Draw(Rect(-41, 90, 82, 20, 8));
        Collar(page);
    }, Sleeve.Puff);

    /// <summary>A skirt of three ruffles under a laced bodice.</summary>
    public static Outfit Ruffles() => new(page =>
    {
        // The longest tier comes first, so that each shorter one laps over the top of the tier
        // below it.
        page.Draw(Frill(128, 196, 36), Ornaments.Rays(0, 40, 30));
        page.Draw(Frill(104, 162, 34));
        page.Draw(Frill(76, 126, 30), Ornaments.Rays(0, 40, 18));
        LacedBodice(page);
        Trinkets.Bow(page, 0, 28, 32);
    }, Sleeve.Puff, Shoes.Boots);

    public static Outfit Tutu() => new(page =>
    {
        page.Draw(Ellipse(0, 140, 146, 50).Scalloped(44, 0.4f), Ornaments.Rays(0, 104, 22));
        page.Draw(Ellipse(0, 124, 98, 32).Scalloped(38, 0.4f));
        LacedBodice(page);
    }, Sleeve.Cap, Shoes.Pointe);

    /// <summary>A ball gown that reaches the floor, its overskirt open on a patterned front.</summary>
    public static Outfit Gown(Ornament front) => new(page =>
    {
        page.Draw(Frill(182, 318, 40));
        page.Draw(Skirt(182, 312), front);
        page.Mirrored(() =>
        {
            Shape drape = "M0 104H38C110 124 160 190 176 262C90 280 20 210 0 104Z";
            // This path repeats the lower edge of the drape, which then covers the inner side of
            // the scallops. Change one and the other must follow.
            page.Draw(Shape.Svg("M176 262C90 280 20 210 0 104").Scalloped(32, 0.7f));
            page.Draw(drape, () => page.Line("M14 104Q50 210 122 270M28 104Q110 170 156 268"));
        });
        LacedBodice(page);
    }, Sleeve.Puff);

    public static Outfit Sailor() => new(page =>
    {
        // Adding two ornaments chains the delegates: the rays are drawn first, then the line near
        // the hem.
        page.Draw(Skirt(92, 196), Ornaments.Rays(0, 20, 36) + ((_, _) => page.Line("M-100 170Q0 214 100 170")));
        page.Draw(Shape.Svg("M0 4H20Q42 4 48 22L48 112Q24 120 0 120").Symmetric());
        page.Mirrored(() => page.Draw("M0 54L18 0L52 10Q44 44 0 62Z", Pen.Fine));
        Trinkets.Bow(page, 0, 60, 30);
    })
    { Stockings = Ornaments.Stripes(60) };

    public static Outfit Kimono(Ornament print) => new(page =>
    {
        page.Draw(Shape.Svg("M0 4H20Q42 4 48 22C52 120 54 220 78 302Q40 316 0 314").Symmetric(), print);
        page.Line("M22 120Q14 220 40 311", Pen.Normal);
        page.Draw("M-20-2L16 52L4 66L-34 6Z", "M20-2L-30 78H-10L34 6Z");
        page.Draw(Rect(-53, 76, 106, 50, 8), () => page.Line("M-60 93H60M-60 109H60"));
        // The knot's centre, y = 101, is the middle of the sash, which runs from 76 to 126.
        page.Draw(Circle(0, 101, 13));
    }, Sleeve.Wide);

    /// <summary>A mermaid's top, which covers her down to the tail.</summary>
    public static Outfit SeaTop(Ornament print, Sleeve sleeve = Sleeve.Cap) => new(page =>
    {
        page.Draw(Bodice, print);
        page.Draw(Shape.Svg("M44 16Q0 50-44 16").Scalloped(24, 0.7f), Pen.Fine);
        page.Draw("M-44 16Q0 50 44 16Q18 10 16-10H-16Q-18 10-44 16Z");
    }, sleeve);

    private static Shape Skirt(float halfWidth, float hem)
    {
        // The hip lies outside the straight line from waist to hem, which makes the skirt flare.
        // For a half width of 116 and a hem of 200 it is at about (86, 142), where a straight side
        // would be only 70 out.
        var (hipX, hipY) = (float.Lerp(37, halfWidth, 0.62f), float.Lerp(100, hem, 0.42f));
        // Half the skirt is traced and then mirrored. The hem sags 24 in the middle, so a hem of
        // 200 reaches y = 224 there.
        return Curve(0, 100, 37, 100, 37, 100, hipX, hipY, halfWidth, hem, halfWidth, hem, halfWidth / 2, hem + 18, 0, hem + 24).Symmetric();
    }

    /// <summary>
    /// The scalloped strip starts 1 inside the skirt's corners and sags 22 against the skirt's 24,
    /// so the two overlap and join into one shape.
    /// </summary>
    private static Shape Frill(float halfWidth, float hem, float bump) =>
        Skirt(halfWidth, hem) + Curve(halfWidth - 1, hem - 1, 0, hem + 22, 1 - halfWidth, hem - 1).Scalloped(bump, 0.65f);

    private static void LacedBodice(Page page) => page.Draw(
        Shape.Svg("M0 28Q16 24 22 2Q40 4 48 20C48 50 40 76 38 102L0 120").Symmetric(),
        () => page.Line("M-24 10L-12 116M24 10L12 116M-20 48H20M-17 72H17M-14 96H14"));
}
