/*
 * Draws close-up figures with their props on a 1024 by 1024 page, one private method per picture;
 * the [Page] id names the picture, and no method here calls another. A method lays down the
 * background, fills a Person and calls DrawOn, then adds what belongs in front, so statement order
 * is layer order. The initializer only stores the Hat, Holding and Hugging lambdas, which draw on
 * the captured p in the figure's own coordinates, with y growing downward; DrawOn supplies
 * position and scale. A hand's end point and the prop it holds are separate numbers and must be
 * moved together.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Manga faces seen close up.</summary>
internal static class MangaPortraits
{
    [Page("manga_flower_crown_02")]
    private static void FlowerCrown(Page p)
    {
        p.Medallion(Circle(512, 506, 462), () =>
        {
            p.Draw(Circle(512, 506, 462), Petals(512, 420, 96, 10));
            new Person
            {
                Jaw = Jaw.Pointed,
                Hair = Hair.Wavy,
                Fringe = Fringe.Parted,
                Tilt = -5,
                Outfit = Outfit.Dress(Dots(40, 10)).And(_ => Trinkets.Bow(p, 0, 30, 26)),
                LeftArm = new(-92, 96, -112, 170),
                RightArm = new(92, 96, 112, 170),
                Hat = _ =>
                {
                    // Inside the figure the mirror axis is local x = 0, so the daisy at 108 gets a
                    // twin at -108. The rose sits on that axis, so it stays outside the mirrored
                    // block and is drawn once, over the pairs.
                    p.Mirrored(() =>
                    {
                        p.Frond(112, -50, 62, 130, 1);
                        p.Frond(104, -84, 62, 70, 1);
                        p.Frond(50, -124, 56, 34, 1);
                        Garden.Daisy(p, 108, -64, 30, 8);
                        Garden.Blossom(p, 64, -106, 34);
                    });
                    Garden.Rose(p, 0, -122, 42);
                },
            }.DrawOn(p, 512, 660, 2.05f);
        });
        // In page coordinates the axis has to be passed: with 512, the butterfly at x 112 is
        // repeated at 912. Reflected about 0 instead, the copies would land left of the page.
        p.Mirrored(() =>
        {
            p.Frond(210, 860, 170, -60);
            p.Frond(260, 900, 170, -104);
            Garden.Daisy(p, 240, 860, 84);
            Garden.Blossom(p, 372, 924, 68);
            Garden.Butterfly(p, 112, 116, 84, -40);
        }, 512);
        Garden.Rose(p, 512, 916, 92);
    }

    [Page("manga_kitten_hug_04")]
    private static void KittenHug(Page p) => p.Framed(() =>
    {
        p.Draw(Heart(512, 540, 450).Scalloped(70), Heart(512, 540, 440));
        p.Draw(Heart(512, 540, 404), Echo(52, 2));
        p.Hearts(110, 800, 54, 900, 760, 44, 190, 930, 40, 890, 910, 62, 80, 80, 32, 944, 80, 32);
        new Person
        {
            Jaw = Jaw.Round,
            Hair = Hair.Bob,
            Mouth = Mouth.Cat,
            Tilt = 7,
            Outfit = new(_ => p.Draw("M-18 4Q0 20 18 4Q50 8 60 30Q80 130 140 270H-140Q-80 130-60 30Q-50 8-18 4Z"), Sleeve.Puff),
            LeftArm = Pose.Jointed(-54, 30, -102, 126, -42, 168),
            RightArm = Pose.Jointed(54, 30, 102, 126, 42, 168),
            Hat = _ =>
            {
                p.Mirrored(() => p.Draw("M38-128Q76-184 118-188Q136-134 114-78Q84-116 38-128Z", "M68-124Q86-156 106-162Q114-134 106-104Z"));
                Trinkets.Bow(p, 88, -66, 32, 34, tails: false);
            },
            Holding = _ =>
            {
                p.Draw(Ellipse(0, 160, 48, 62));
                p.Mirrored(() => p.Paw(28, 214, 21));
            },
        }.DrawOn(p, 506, 570, 1.74f);
        // The kitten's head is drawn after the figure so that it lies over the arms, and it uses
        // page coordinates. The held body's top edge, local y 160 - 62 = 98, falls at about 570 +
        // 98 * 1.74 = 741, just below the head's centre at 716. Moving or rescaling the figure
        // does not move the head.
        p.At(506, 716, 0.56f, -8, () => p.Figure(() => p.CatHead()));
    });

    [Page("manga_bubble_tea_11")]
    private static void BubbleTea(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 0, 1024, 1024), Stripes(110, 90));
        // The strips run from x 72 to 952 in steps equal to their width of 110, so they touch
        // without gaps and leave 17 units free at both page edges. They start at y -60, which
        // keeps the rounded tops off the page, and the corner radius of 55, half the width, turns
        // the lower ends into half circles.
        p.Draw(Steps(72, 960, 110).Select(x => Rect(x - 55, -60, 110, 170, 55)));
        p.Hearts(127, 460, 38, 897, 250, 38, 897, 420, 28);
        new Person
        {
            Hair = Hair.Buns,
            Fringe = Fringe.Blunt,
            Eyes = Eyes.Wink,
            Mouth = Mouth.Laugh,
            Tilt = -6,
            Outfit = Outfit.Overalls(),
            LeftArm = Pose.Jointed(-43, 26, -110, 88, -146, 16, Hand.Peace),
            RightArm = Pose.Jointed(43, 26, 72, 104, 130, 92),
            Hat = _ => p.Stars(-84, -70, 24, 84, -70, 24),
            Holding = _ => p.At(170, 60, 1, 6, () =>
            {
                // The cup is built from back to front: straw, domed lid, cup, rim. The rim spans y
                // -62 to -48 and has to come last, because it covers the straw's foot at -60, the
                // dome's base at -56 and the cup's open edge at -54.
                p.Draw(Shape.Svg("M0-60L4-128L-24-148").Tube(15), Stripes(18, 30));
                p.Draw(Arch(0, -56, 90, 42));
                p.Draw("M-48-54L-36 70Q0 80 36 70L48-54Z", () =>
                {
                    p.Line(Wave(-50, 50, -26, 50, 5));
                    p.Bubbles(-22, 58, 10, 0, 62, 10, 22, 58, 10, -12, 40, 10, 12, 42, 10);
                    p.Face(4, 2, 0.4f);
                });
                p.Draw(Rect(-54, -62, 108, 14, 7));
            }),
        }.DrawOn(p, 450, 630, 1.85f);
        p.Draw(Rect(0, 900, 1024, 200), Checks(70, 45));
        p.Draw(Rect(0, 880, 1024, 32));
        p.Figure(() => p.Cupcake(150, 900, 170));
    });

    [Page("manga_bunny_pajamas_14")]
    private static void BunnyPajamas(Page p) => p.Framed(() =>
    {
        p.Crescent(140, 170, 90);
        p.Stars(900, 100, 48, 930, 290, 34, 100, 350, 36, 280, 80, 26);
        p.Draw(Arch(512, 1000, 860, 660), Echo(40));
        p.Draw("M230 600Q512 540 794 600Q770 730 810 880H214Q254 730 230 600Z");
        new Person
        {
            Build = Build.Little,
            Jaw = Jaw.Round,
            Fringe = Fringe.Tousled,
            Eyes = Eyes.Asleep,
            Tilt = 9,
            Outfit = Outfit.Hoodie(),
            LeftArm = Pose.Jointed(-43, 26, -104, 88, -66, 122),
            RightArm = Pose.Jointed(43, 26, 104, 88, 66, 122),
            Hat = _ =>
            {
                // Both drops turn by -14 degrees, and the inner one is shifted by -4, -16. That
                // shift is 16 units along the turned axis, so the lining stays centred in the ear;
                // a new angle needs a new shift.
                p.Draw(Drop(180, 80).At(-44, -90, 1, -14), Drop(140, 42).At(-48, -106, 1, -14));
                p.Draw("M24-120C20-270 190-290 216-170C170-140 130-180 104-190Q92-150 88-104Z");
                p.Draw("M52-124C54-190 74-226 112-230Q74-180 72-116Z");
                // Subtracting the inner ellipse leaves an opening from x -96 to 96 and y -81 to 93
                // through which the face shows. The hood follows the ears so that it covers their
                // roots.
                p.Draw(Ellipse(0, -10, 142, 134) - Ellipse(0, 6, 96, 87));
            },
            Hugging = _ =>
            {
                p.Draw(Star(0, 84, 66, 5, 0.55f).Grow(10));
                p.Face(0, 80, 0.5f, asleep: true);
            },
        }.DrawOn(p, 490, 604, 1.5f);
        p.Draw("M0 900Q512 800 1024 900V1024H0Z", () => p.Hearts(200, 952, 32, 410, 938, 38, 614, 938, 38, 824, 952, 32));
        // This roll hides the upper edge of the blanket drawn just before it. It runs from -20 to
        // 1044 so that its ends fall outside the page.
        p.Draw(Shape.Svg("M-20 890Q512 796 1044 890").Tube(48));
    });

    [Page("manga_cupcake_baker_10")]
    private static void CupcakeBaker(Page p) => p.Framed(() =>
    {
        p.Draw(Rect(0, 560, 1024, 400), Checks(80));
        p.Bunting("M0 50Q512 170 1024 50", 104);
        p.Draw(Rect(700, 400, 330, 22, 8));
        p.Teacup(776, 398, 120);
        p.Teacup(916, 398, 110);
        p.Hearts(90, 300, 36, 670, 260, 30);
        new Person
        {
            Build = Build.Sturdy,
            Jaw = Jaw.Round,
            Eyes = Eyes.Round,
            View = View.ThreeQuarter,
            Fringe = Fringe.TurnedWisps,
            Hair = Hair.Bob,
            Mouth = Mouth.Grin,
            Tilt = -5,
            Outfit = Outfit.Dress(Dots(40, 10)).And(_ => p.Draw(Heart(0, 68, 26), Arch(0, -110, 100, 84).Turn(180))),
            LeftArm = Pose.Jointed(-43, 26, -92, 96, -146, 56, Hand.Fist),
            RightArm = Pose.Jointed(43, 26, 102, 92, 164, 54),
            Hat = _ =>
            {
                p.Draw(Ellipse(0, -176, 104, 46).Scalloped(76), () => p.Line("M-44-130L-56-180M0-130V-190M44-130L56-180"));
                p.Draw("M-80-144Q0-166 80-144L84-104Q0-126-84-104Z");
            },
            Holding = _ =>
            {
                // The whisk's handle is centred close to the left fist at -146, 56. Its head is
                // placed 27 units up the same axis turned by -16 degrees, which gives -157, 30, so
                // the hand, handle and head have to change together.
                p.Draw(Rect(-7, -30, 14, 70, 6).At(-150, 56, 1, -16));
                p.At(-157, 30, 1, -16, () => p.Draw(Drop(96, 56), Drop(96, 26)));
                p.Cupcake(184, 30, 110);
                p.Draw(Rect(130, 28, 108, 12, 6));
            },
        }.DrawOn(p, 400, 580, 1.5f);
        p.Draw(Rect(0, 860, 1024, 200), Stripes(82, 90));
        // The rectangle ends at y 911, one unit past the scalloped line at 910, so the two overlap
        // and join into one outline without a seam.
        p.Draw(Rect(-30, 820, 1090, 91) + Shape.Svg("M1060 910H-30").Scalloped(68));
        p.Figure(() =>
        {
            p.Draw(Circle(830, 606, 22));
            // The icing is wider than the tier and starts above it, so clipping to the tier leaves
            // only its scalloped lower edge visible, near y 660. The lower tier works the same way
            // and is drawn later, over the 6 units where the two overlap.
            p.Draw(Rect(750, 626, 160, 110, 20), () => p.Draw(Rect(730, 600, 200, 60).Scalloped(40)));
            p.Draw(Rect(706, 730, 248, 124, 20), () => p.Draw(Rect(690, 700, 280, 66).Scalloped(46)));
            p.Hearts(760, 820, 20, 830, 820, 20, 900, 820, 20);
            p.Draw(Rect(680, 850, 300, 22, 11));
            p.Cupcake(120, 880, 160);
            p.Cupcake(590, 886, 130);
        });
    });
}
