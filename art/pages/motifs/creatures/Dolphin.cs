using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>A dolphin about 950 long that swims to the right. It is drawn straight and then bent along its spine.</summary>
/// <param name="Arch">Degrees by which the back curves down behind the head.</param>
/// <param name="Flick">Degrees by which the tail curves down from there; negative lifts it.</param>
internal sealed record Dolphin(float Arch, float Flick)
{
    private const float Neck = 190;
    private const float Waist = -140;
    private const float TailRoot = -400;

    private static readonly Shape Body =
        "M-400-20C-280-44-150-124 40-130C170-134 296-122 324-24C328-10 338-6 352-4C386 0 414 4 414 28" +
        "C414 56 372 70 320 80C250 94 160 124 40 120C-140 114-280 44-400 20Z";

    /// <summary>Draws on the back, given a way to bend straight-body coordinates into place.</summary>
    public Action<Page, Dolphin>? Markings { get; init; }

    /// <summary>
    /// Turns the corner of the mouth up into a plain smile and sets a round blush behind it, for a dolphin drawn upright, on
    /// which the usual long cheek below the eye would read as a tear.
    /// </summary>
    public bool Beaming { get; init; }

    public void Draw(Page p, float x, float y, float scale, float turn = 0, bool flip = false) =>
        p.At(x, y, scale, turn, flip, () => p.Figure(() => DrawBody(p)));

    public Shape Bend(Shape straight) => Shape.Smooth([.. straight.Every(6).Select(spot => Spine(spot.X).Aside(-spot.Y))], closed: false);

    /// <summary>The place on the bent spine that lies at x on the straight one.</summary>
    public Spot Spine(float x)
    {
        const int Pieces = 24;
        var point = new SKPoint(Neck, 0);
        var step = (x - Neck) / Pieces;
        for (var i = 0.5f; i < Pieces; i++)
        {
            point += Polar(step, 90 + Heading(Neck + (i * step)));
        }

        return new(point.X, point.Y, Heading(x));
    }

    private float Heading(float x) =>
        (-Arch * Math.Clamp((Neck - x) / (Neck - Waist), 0, 1)) - (Flick * MathF.Pow(Math.Clamp((Waist + 60 - x) / 320, 0, 1), 1.4f));

    private Shape Fixed(Shape fin, float x) => fin.At(Spine(x).X, Spine(x).Y, 1, Heading(x));

    private void DrawBody(Page p)
    {
        var body = Shape.Straight(Body.Every(3).Select(spot => Spine(spot.X).Aside(-spot.Y)), closed: true);
        var flukes = Fixed("M34-22C-10-50-44-118-136-124C-106-82-118-28-76 0C-118 28-106 82-136 124C-44 118-10 50 34 22Z", TailRoot);
        p.Draw(Fixed("M50 90C62 140 44 184 6 204C0 170-14 140-36 100Z", 190));
        p.Draw(Fixed("M96-96C56-180-20-236-100-232C-62-192-58-146-96-84Z", -10));
        p.Draw(body + flukes, () =>
        {
            Markings?.Invoke(p, this);
            p.Draw(Bend("M420 28C360 48 290 54 246 26C200 76 110 56 0 58C-120 56-230 36-330 50V170H420Z"), Pen.Fine);
        });
        p.Draw(Fixed("M34 66C36 136-26 204-108 208C-78 168-82 116-58 70C-42 40 30 34 34 66Z", 104));
        if (Beaming)
        {
            p.Line("M412 30C360 48 290 54 246 26Q236 20 234 8", Pen.Normal);
            p.Draw(Circle(194, 22, 15), Pen.Fine);
        }
        else
        {
            p.Line("M412 30C360 48 290 54 246 26M236 36Q240 20 254 14", Pen.Normal);
            p.Draw(Ellipse(186, 16, 25, 17), Pen.Fine);
        }

        p.Eye(232, -34, 27);
        p.Line("M206-74Q228-90 252-76");
    }
}
