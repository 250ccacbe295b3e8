/*
 * Paints scenery and small objects as extension methods on a page. A typical one moves to its
 * place with At and draws at a fixed design size, with the scale worked out from the size asked
 * for; ground level is y = 0 and up is negative. Parts are painted from back to front, so later
 * calls hide the joins of earlier ones. Methods that take a flat list of numbers go through Each,
 * which reads them in threes.
 */
using Lumesk.Art.Pages.Creatures;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>The buildings and things that figures are set among. Most stand on the point they are placed at.</summary>
internal static class Props
{
    /// <summary>Draws something for every x, y and size in a list.</summary>
    public static void Each(Action<float, float, float> draw, params float[] items)
    {
        // The count must be a multiple of three: a short last group throws when its missing number
        // is read, after the full groups are drawn. An empty list draws nothing.
        foreach (var item in items.Chunk(3))
        {
            draw(item[0], item[1], item[2]);
        }
    }

    /// <summary>
    /// A rounded rectangle is made too tall by its own width, then cut off at the bottom, which
    /// leaves a round top and square feet. For a width of 110 and height of 130 standing at 0, it
    /// runs from -130 to 110 and is cut at 0.
    /// </summary>
    public static Shape Arch(float x, float bottom, float width, float height) =>
        Rect(x - (width / 2), bottom - height, width, height + width, width / 2) & Rect(x - width, bottom - height - 9, width * 2, height + 9);

    public static void Tower(this Page p, float x, float y, float width, float height) => p.At(x, y, width / 100, () =>
    {
        // Undoes the scale, so the walls come out at the height asked for: 330 at a width of 110
        // gives -300, which is drawn 1.1 times as large. The walls take 88 of the 100 units of
        // width, and the roof rises above the height.
        var top = -height * 100 / width;
        p.Draw(Rect(-44, top, 88, -top), Arch(0, top + 90, 34, 56));
        p.At(0, top, () =>
        {
            // The flagpole starts 10 below the roof's peak at -130, and the roof drawn next hides
            // its foot.
            p.Draw("M0-120V-176Q30-180 58-156Q30-146 0-146Z");
            p.Draw(Shape.Svg("M0-130Q20-50 62 0Q30 12 0 12").Symmetric(), Scales(36));
        });
    });

    public static void Castle(this Page p, float x, float y, float scale) => p.At(x, y, scale, () => p.Figure(() =>
    {
        p.Tower(0, 0, 110, 330);
        // The battlements reach 12 down into the wall, so the union gives one outline without a
        // line under each block. The side towers then cover the wall's ends.
        p.Draw(Union([Rect(-120, -170, 240, 170), .. Steps(-72, 48, 56).Select(left => Rect(left, -198, 32, 40))]), Stripes(56));
        p.Mirrored(() => p.Tower(130, 0, 90, 220));
        p.Draw(Arch(0, 0, 110, 130));
        p.Draw(Arch(0, 0, 76, 112), () => p.Line("M0 0V-120"));
    }, 1));

    public static void House(this Page p, float x, float y, float width, float height) => p.At(x, y, width / 160, () =>
    {
        var top = -height * 160 / width;
        p.Draw(Rect(28, top - 84, 26, 70), Rect(-72, top, 144, -top));
        p.Draw(Polygon(-90, top, 0, top - 96, 90, top), Stripes(32));
        // A row starts no lower than -60, so a window 52 high ends at least 8 above the ground.
        // Taller houses get more rows.
        foreach (var row in Steps(top + 24, -60, 78))
        {
            p.Mirrored(() => p.Draw(Rect(12, row, 42, 52, 5), () => p.Line(Polyline(0, row + 26, 60, row + 26))));
        }
    });

    public static void Fence(this Page p, float y, float height)
    {
        p.Draw(Rect(0, y - (height * 0.7f), 1024, 24), Rect(0, y - (height * 0.32f), 1024, 24));
        // The pickets go over the rails. Their shoulders are 26 below the tips, so the height must
        // be more than that.
        p.Draw(Steps(62, 1000, 90).Select(x => Polygon(x - 26, y, x - 26, y - height + 26, x, y - height, x + 26, y - height + 26, x + 26, y)));
    }

    public static void Curtains(this Page p)
    {
        p.Mirrored(() =>
        {
            p.Draw("M0 0H230C220 220 170 420 80 540C120 660 140 760 140 900Q70 920 0 900Z",
                () => p.Line("M160 0C150 240 110 420 56 540Q94 700 94 920M90 0C90 240 70 420 36 540Q54 700 52 920"));
            p.Draw(Rect(0, 520, 100, 36, 18));
        }, Page.Middle);
        // Swags stand 200 apart and are 224 wide, so neighbours overlap by 24. Each is listed
        // right before its smaller inner copy, so that the next swag covers both.
        p.Draw(Steps(112, 920, 200).Select(x => Ellipse(x, 10, 112, 84)).SelectMany(swag => new[] { swag, swag.Grow(-26) }));
    }

    /// <summary>
    /// The rays meet 420 above the floor's far edge, which makes the boards spread towards the
    /// viewer.
    /// </summary>
    public static void Floorboards(this Page p, float level) => p.Draw(Rect(0, level, 1024, 400), Rays(512, level - 420, 36));

    public static void Notes(this Page p, params float[] items) => Each((x, y, size) => p.Draw(
        (x % 20 < 10
            ? Ellipse(-14, 30, 24, 19, -20) + "M-4 28V-50H10Q18-30 40-20Q52-4 38 14Q38-10 10-14V28Z"
            : Union(Ellipse(-36, 34, 22, 18, -20), Ellipse(28, 22, 22, 18, -20), "M-28 32V-40L50-54V20H36V-28L-14-19V32Z")).At(x, y,
                size / 50)), items);

    public static void Raindrops(this Page p, params float[] items) =>
        Each((x, y, size) => p.Draw(Drop(size * 2, size * 1.2f).At(x, y - size, 1, 186)), items);

    public static void Snowflakes(this Page p, params float[] items) => Each((x, y, size) =>
    {
        var arm = Rect(-6, -40, 12, 40) + Polygon(0, -56, 14, -37, 0, -18, -14, -37);
        // Six arms, 60 degrees apart, make the flake. Its x is also its turn in degrees, so flakes
        // in different columns sit at different angles.
        p.Draw(Union(Steps(0, 300, 60).Select(turn => arm.Turn(turn))).At(x, y, size / 50, x), Circle(x, y, size * 0.26f));
    }, items);

    public static void Lantern(this Page p, float x, float y, float size) => p.At(x, y, size / 50, () =>
    {
        p.Draw("M-6 50L-14 96H14L6 50Z", Rect(-22, -56, 44, 112, 6));
        p.Draw(Ellipse(0, 0, 52, 44), () => p.Line("M0-44C-40-30-40 30 0 44C40 30 40-30 0-44V44"));
    });

    public static void Cupcake(this Page p, float x, float y, float height) => p.At(x, y, height / 150, () =>
    {
        p.Draw("M-50-58L-36 0H36L50-58Z", () => p.Line("M-17-58L-12 0M17-58L12 0"));
        p.Draw(Circle(0, -134, 17), Rect(-38, -122, 76, 44, 22));
        p.Draw("M-56-66C-66-104 66-104 56-66Q50-44 30-56Q16-38 0-54Q-16-38-30-56Q-50-44-56-66Z");
    });

    public static void Teacup(this Page p, float x, float y, float width) => p.At(x, y, width / 120, () =>
    {
        // Subtracting the smaller circle leaves a ring for the handle. The cup is drawn afterwards
        // and covers the ring's inner side.
        p.Draw(Circle(50, -42, 27) - Circle(50, -42, 12), Ellipse(0, -4, 62, 12));
        p.Draw("M-48-74H48C50 16-50 16-48-74Z", Heart(0, -42, 18));
    });

    /// <summary>A sitting cat, 290 high at a scale of 1.</summary>
    public static void Cat(this Page p, float x, float y, float scale, float tilt = 0, bool asleep = false) =>
        p.At(x, y, scale, () => p.Figure(() =>
    {
        // The tail comes first, so that the body hides its root; the head is drawn last and tilts
        // about its own centre, 186 above the ground.
        p.Banded("M40-20C130-10 110-80 124-130", 5, 32);
        p.Draw(Shape.Svg("M0-160H38C60-110 96-50 66-6Q40 2 0 2").Symmetric(), Ellipse(0, -94, 30, 44));
        p.Mirrored(() => p.Draw("M42-78L46-24C60 10-4 10 6-24L8-62", Pen.Normal));
        p.At(0, -186, 1, tilt, () =>
        {
            p.Mirrored(() => p.Draw("M20-56Q50-96 78-102Q92-66 80-22Z", "M42-54Q54-74 68-80Q74-62 70-42Z"));
            p.Draw(Shape.Svg("M0-64C60-64 90-26 90 12C90 52 44 64 0 64").Symmetric(), () => p.Line("M-30-66L-20-38L-10-66M10-66L20-38L30-66"));
            p.Mirrored(() => p.Line("M70 20L106 14M70 32L102 40M0 20C0 40 18 40 22 30"));
            p.Ink("M-9 14H9L0 25Z");
            if (asleep)
            {
                p.Mirrored(() => p.ShutEye(40, 2, 16));
            }
            else
            {
                p.Eyes(40, 2, 15);
            }
        });
    }));

    /// <summary>A lace-edged medallion that stands on an open sheet, with a scene inside it.</summary>
    public static void Medallion(this Page p, Shape outline, Action scene)
    {
        p.Draw(outline.Scalloped(72, 0.45f), Pen.Bold);
        // The dots use the same spacing of 72 as the scallops, to keep step with them round the
        // edge. Change both together.
        p.Draw(outline.Every(72).Select(spot => Circle(spot.Aside(-2).X, spot.Aside(-2).Y, 10)));
        p.Draw(outline.Grow(-24), scene, Pen.Bold);
    }
}
