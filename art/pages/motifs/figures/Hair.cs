using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>The hair that falls behind a figure, drawn about the middle of the head.</summary>
public static class Hair
{
    /// <summary>For a short turned fringe, which is the whole head of hair.</summary>
    public static void None(Page page)
    {
    }

    public static void Cropped(Page page) => page.Draw(Ellipse(0, -10, 106, 96));

    public static void Bob(Page page) => page.Draw(
        Shape.Svg("M0-126C110-126 146-40 146 40C146 96 110 122 60 116L0 104").Symmetric(),
        () => page.Mirrored(() => page.Line("M110-40C136 30 126 90 90 118M90 30Q98 86 56 118")));

    public static void Long(Page page)
    {
        Nape(page, 220);
        page.Mirrored(() => Locks(page, 62, "M84-70C150 10 110 110 160 180Q182 214 168 250", "M70-40C120 60 84 140 122 210Q138 244 120 280",
            "M50 0C84 90 50 170 80 230Q92 260 72 286"));
    }

    public static void Wavy(Page page)
    {
        Nape(page, 200);
        page.Mirrored(() => Locks(page, 64, "M76-84C160-30 110 40 170 84S236 150 206 186", "M70-50C140 20 90 90 146 140S186 226 146 252",
            "M50 0C110 70 56 130 98 182S112 256 76 276"));
    }

    /// <summary>Long hair that wind or water carries to the left.</summary>
    public static void Streaming(Page page)
    {
        Nape(page, 170);
        Locks(page, 60, "M80-70C150 0 110 70 134 120Q146 160 110 186", "M60-10C110 70 70 130 80 190");
        Locks(page, 70, "M-50-100C-150-100-160-10-236-10Q-300-10-312-60", "M-60-70C-150-40-150 50-240 52S-336 60-352 104",
            "M-60-30C-130 20-126 110-210 118S-290 170-282 208", "M-40 10C-96 80-80 150-146 178Q-200 204-186 256",
                "M-20 40C-60 120-40 190-104 236");
    }

    public static void Pigtails(Page page)
    {
        page.Mirrored(() =>
        {
            Locks(page, 56, "M96-92C190-140 214-30 204 40S230 130 252 132", "M96-92C170-100 166 0 164 70S200 170 184 214",
                "M100-86C140-50 124 30 126 90Q130 140 112 166");
            page.Draw(Ellipse(108, -92, 20, 30, -40));
        });
        Cropped(page);
    }

    public static void Ponytail(Page page)
    {
        Locks(page, 60, "M-70-110C-130-210-226-130-214-40S-236 60-266 66", "M-70-110C-140-160-180-80-172 0S-206 110-190 156",
            "M-80-100C-140-100-134-10-132 50Q-130 100-112 124");
        page.Draw(Ellipse(-86, -114, 20, 32, 44));
        Cropped(page);
    }

    public static void Buns(Page page)
    {
        page.Mirrored(() => Knot(page, 98, -112, 50));
        Cropped(page);
    }

    public static void TopKnot(Page page)
    {
        Knot(page, 0, -152, 58);
        Cropped(page);
    }

    public static void Curls(Page page)
    {
        page.Draw(Ellipse(0, 10, 168, 156).Scalloped(66, 0.45f));
        page.Draw(Ellipse(0, 6, 134, 124).Scalloped(56, 0.45f), Pen.Fine);
    }

    public static void Braids(Page page)
    {
        page.Mirrored(() =>
        {
            page.Draw("M140 196C172 210 178 246 162 274Q156 262 148 258Q142 272 128 276C112 246 116 214 140 196Z");
            foreach (var (i, spot) in Curve(138, 182, 122, 110, 96, 40).Spots(7).Index())
            {
                var side = i % 2 == 0 ? 1 : -1;
                page.Draw(Ellipse(spot.X + (side * 10), spot.Y, 20, 30, (side * 32) - 14));
            }

            page.Draw(Rect(118, 196, 44, 18, 9));
        });
        Cropped(page);
    }

    /// <summary>
    /// One plait brought forward over the left shoulder. It lies over the face's edge and the body, so it goes where a hat
    /// does, over the rest of the hair that <see cref="Cropped"/> gives.
    /// </summary>
    public static void SideBraid(Page page) => Plait(page, Curve(-84, 10, -108, 110, -96, 200, -70, 262), 48);

    /// <summary>Two round puffs of curls high on the head, each held by a band.</summary>
    public static void Puffs(Page page)
    {
        page.Mirrored(() =>
        {
            page.Draw(Circle(118, -124, 64).Scalloped(34, 0.42f), () => page.Line(Spiral(124, -128, 26, 1.2f)));
            page.Draw(Ellipse(76, -100, 16, 26, -48));
        });
        Cropped(page);
    }

    /// <summary>A dancer's bun high on the back of a head in profile, wound round and round.</summary>
    public static void Chignon(Page page) => page.At(-44, -128, () =>
    {
        Knot(page, 0, 0, 52);
        page.Draw(Ellipse(34, 34, 12, 26, 40));
    });

    /// <summary>Long loose hair that falls down the back of a head in profile.</summary>
    public static void Cascade(Page page)
    {
        Locks(page, 74, "M-30-120C-140-110-150 20-132 140Q-126 200-156 250", "M-40-60C-110-10-96 110-82 200Q-76 240-100 270",
            "M-10-20C-50 40-40 110-26 170");
        page.Draw(Ellipse(-60, -104, 34, 22, 30));
    }

    /// <summary>Tapering locks along curves, each split down its middle.</summary>
    public static void Locks(Page page, float width, params Shape[] curves)
    {
        foreach (var curve in curves)
        {
            page.Draw(curve.Ribbon(width * 0.6f, width, width, width * 0.7f, 0));
            page.Line(Pose.Section(curve, 0.1f, 0.76f));
        }
    }

    /// <summary>A plait along a curve from the head: a tapering band whose links nest like the grains of an ear of wheat.</summary>
    private static void Plait(Page page, Shape curve, float width)
    {
        var end = curve.Along(1);
        page.At(end, () => page.Draw(Drop(width * 1.2f, width).Turn(90).At(width * 0.1f, 0)));
        var band = curve.Ribbon(width * 0.9f, width, width * 0.8f);
        var half = width * 0.6f;
        page.Draw(band, () =>
        {
            foreach (var spot in curve.Spots(Math.Max(3, (int)(curve.Length / (width * 0.42f))))[1..^1])
            {
                page.At(spot, () => page.Line(Curve(-half * 0.9f, -half, -half * 0.2f, -half * 0.3f, 0, 0, -half * 0.2f, half * 0.3f,
                    -half * 0.9f, half)));
            }
        });
        page.At(end, () => page.Draw(Rect(-9, -width * 0.44f, 18, width * 0.88f, 8)));
    }

    private static void Nape(Page page, float length) => page.Draw(Shape.Svg($"M0-120C130-120 124 60 84 {length}H0").Symmetric());

    // Wound round, as a bun is, so that it does not read as a striped ball.
    private static void Knot(Page page, float x, float y, float radius) => page.At(x, y, radius / 50, x * 0.4f, () =>
        page.Draw(Circle(50), () => page.Line(Spiral(3, 2, 38, 1.7f))));
}
