/*
 * Builds animals from overlapping shapes, back to front, so that a later part hides the edges of
 * the one behind it. The heads are drawn about the origin without a place or scale of their own,
 * so a caller sets those first, as Teddy does for the head it is given. Symmetric parts are
 * written for the right side and repeated by Mirrored or completed by Whole, whose half outlines
 * begin and end on the vertical through the origin.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Animals that turn up on several pages. A head is about 360 wide and drawn about the origin.</summary>
internal static class Pets
{
    /// <summary>The body of a cat, dog or fox that sits facing us, from the neck at the origin to the ground at 340.</summary>
    public static void Sitting(this Page p, Shape bib)
    {
        // The haunches and hind paws go first, so that the body covers their inner edges; the
        // front legs then stand on top of the body.
        p.Mirrored(() =>
        {
            p.Draw(Ellipse(124, 226, 72, 96, 14));
            p.Paw(166, 308, 54, -8);
        });
        p.Draw(Whole("M0-30H76Q110 50 113 140L80 310H0"));
        p.Mirrored(() =>
        {
            // The path has no closing Z, so no segment runs across the chest from the top of the
            // leg.
            p.Draw("M113 140C110 200 96 260 94 304H16L12 190");
            p.Paw(56, 314, 52);
        });
        p.Draw(bib);
    }

    public static void CatHead(this Page p)
    {
        p.Mirrored(() => p.Draw("M40-126Q100-206 166-222Q190-140 166-50Z", "M84-110Q114-164 148-180Q158-130 146-76Z"));
        p.Draw(Whole("M0-140C110-140 176-80 184 10L204 40L182 48L192 76C140 130 80 142 0 142"), () =>
        {
            // A leaf grows upward, so a turn of 180 hangs this stripe from -186, above the head's
            // top at -140, down to -56 on the forehead.
            p.Draw(Leaf(130, 36).At(0, -186, 1, 180));
            p.Mirrored(() => p.Draw(Leaf(104, 30).At(58, -176, 1, 190)));
        });
        // Opposite looks of 4 and -4 bring both pupils toward the nose. Two calls keep the glints
        // on the same side, where Mirrored would flip one.
        p.WideEye(-76, 0, 43, 4);
        p.WideEye(76, 0, 43, -4);
        p.Snout(46, 0.85f);
        p.Mirrored(() => p.Line("M104 62Q130 54 158 58M102 82Q126 82 148 92"));
    }

    public static void PuppyHead(this Page p)
    {
        p.Draw(Whole("M0-156C100-156 150-90 156 0C176 100 100 146 0 146"), () => p.Draw(Ellipse(92, -34, 70, 82, -14)));
        p.Draw(Whole("M0 6C60 6 96 50 94 84C90 130 40 146 0 146"));
        p.Eyes(70, -22, 27);
        p.Line("M-94-68Q-74-84-50-72M94-68Q74-84 50-72");
        p.Snout(44, 1.25f);
        // These ears hang over the sides of the face, so they come last, unlike the cat's and the
        // bear's.
        p.Mirrored(() => p.Draw("M84-142C170-170 240-50 232 30C226 96 156 96 146 30C140-30 130-90 84-142Z"));
    }

    public static void BearHead(this Page p)
    {
        p.Mirrored(() => p.Draw(Circle(128, -118, 60), Circle(128, -118, 33)));
        p.Draw(Whole("M0-154C110-154 178-70 178 20C178 110 100 150 0 150"), Ellipse(0, 64, 78, 66));
        p.Eyes(76, -12, 22);
        p.Cheeks(122, 46, 27);
        p.Snout(34);
    }

    /// <summary>A teddy bear that sits with its feet toward us and something in its paws. The origin is its chest.</summary>
    public static void Teddy(this Page p, Action held, Action? head = null) => p.Figure(() =>
    {
        p.Draw(Ellipse(0, 110, 170, 186), Ellipse(0, 140, 104, 116));
        p.Mirrored(() =>
        {
            p.Draw(Limb("M110 220L180 240", 140));
            p.Sole(196, 228, 92, 20);
        });
        // The held thing is drawn after the body and legs but before the arms, so that the paws
        // close over it.
        held();
        p.Mirrored(() => p.Draw(Limb("M132-10Q176 66 106 96", 84)));
        p.At(0, -160, 1, -5, head ?? p.BearHead);
    });

    public static void Chick(this Page p, float x, float y, float scale) => p.At(x, y, scale, () => p.Figure(() =>
    {
        p.Mirrored(() => p.Draw("M70 10Q130 0 150-40Q170 50 80 76Z", "M30 96L14 136H72L48 92Z"));
        // The three tuft feathers are rooted at -84, inside the body's top at -102, so the body
        // must follow them to hide their roots.
        p.Draw(Drop(60, 28).At(0, -84, 1, -30), Drop(60, 28).At(0, -84, 1, 34), Drop(70, 30).At(0, -84), Ellipse(0, 4, 104, 106));
        p.Eyes(40, -20, 14);
        p.Cheeks(66, 16, 16);
        p.Draw("M-22 4Q0-14 22 4L0 32Z");
    }));

    /// <summary>
    /// The union leaves one outline, without lines where the knobs meet the bar.
    /// </summary>
    public static void Bone(this Page p, float x, float y, float scale, float turn) => p.Draw(
        Union(Rect(-90, -20, 180, 40), Circle(-90, -22, 28), Circle(-90, 22, 28), Circle(90, -22, 28), Circle(90, 22, 28)).At(x, y, scale,
            turn));
}
