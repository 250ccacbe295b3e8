/*
 * Draws full-length performers and an artist, one private method per [Page] id, each method
 * complete in itself. The setting comes first, then a Person whose DrawOn call places pose,
 * clothes and props together, so whatever is drawn earlier ends up behind the figure. Props
 * written inside the Person follow its position, scale and flip, while those written in page
 * coordinates, such as the parasol and the easel, do not. Flat number lists passed to Each, Stars
 * and Notes are read in threes as x, y and size, so entries must be added or removed as whole
 * triples.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Manga performers and artists.</summary>
internal static class MangaStage
{
    [Page("manga_kimono_parasol_01")]
    private static void KimonoParasol(Page p) => p.Framed(() =>
    {
        p.Draw("M-60 800Q100 700 160 570H220Q280 700 460 800Z", () => p.Line("M100 650L150 690L180 650L214 694L246 650L290 670"));
        p.Hill(790, 20);
        p.Draw(Ellipse(490, 930, 190, 48));
        p.Pebbles(760, 890, 56, 880, 850, 42);
        p.Draw(Shape.Svg("M0 250C100 220 140 120 300 70").Ribbon(34, 24, 10), Shape.Svg("M60 226Q110 300 100 400").Ribbon(20, 10));
        // The fifteen numbers make five blossoms. Each x is passed a second time as Blossom's last
        // argument, so that argument varies from flower to flower without a list of its own.
        Each((x, y, size) => Garden.Blossom(p, x, y, size, x), 90, 150, 56, 200, 170, 44, 270, 74, 50, 140, 300, 50, 84, 410, 44);
        Each((x, y, size) => Garden.Blossom(p, x, y, size, x), 110, 900, 60, 220, 950, 40, 900, 940, 50, 850, 690, 36, 940, 610, 30);
        // The parasol is drawn in page coordinates before the figure, yet it has to meet her right
        // fist. The fist at 126, 96 lands at about 490 + 126 * 1.35 = 660 and 490 + 96 * 1.35 =
        // 620, and at that height the shaft passes x 663. Moving either one alone breaks the grip.
        p.At(700, 336, 0.95f, () => p.Figure(() =>
        {
            p.Draw(Circle(290).Scalloped(76, -0.1f), Rays(0, 0, 24));
            p.Draw(Circle(240), Petals(0, 0, 80, 12) + Rays(0, 0, 12));
            p.Draw(Shape.Svg("M0 0L-48 370").Tube(16), Circle(30));
        }));
        new Person
        {
            Jaw = Jaw.Pointed,
            Hair = Hair.TopKnot,
            Fringe = Fringe.Blunt,
            Tilt = -6,
            Outfit = Outfit.Kimono((_, _) => p.Flowers(-22, 166, 24, 44, 200, 24, -30, 232, 26, 4, 284, 22, 62, 276, 22, -62, 290, 22)),
            LeftArm = new(-84, 76, -132, 84),
            RightArm = new(78, 80, 126, 96, Hand.Fist),
            LeftLeg = new(-22, 230, -20, 308),
            RightLeg = new(22, 230, 20, 308),
            Back = _ => Trinkets.Bow(p, 0, 104, 96, tails: false),
            Hat = _ =>
            {
                Trinkets.Pearls(p, "M-122-70V0", 9);
                Garden.Blossom(p, -96, -90, 44);
                Garden.Blossom(p, -52, -126, 30);
            },
        }.DrawOn(p, 490, 490, 1.35f);
    });

    [Page("manga_pop_singer_09")]
    private static void PopSinger(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 530, 520, 16);
        p.Draw(Circle(530, 440, 330));
        p.Floorboards(820);
        p.Draw(Ellipse(512, 920, 270, 60), Ellipse(512, 902, 270, 56));
        // One loudspeaker is described, from x 44 to 204, and the axis at 512 produces the other
        // from 820 to 980.
        p.Mirrored(() => p.Draw(Rect(44, 640, 160, 260, 16), Circle(124, 812, 58), Circle(124, 812, 26), Circle(124, 698, 32)), 512);
        p.Notes(110, 550, 52, 890, 290, 60, 900, 500, 54);
        p.Stars(900, 110, 46, 110, 110, 46);
        new Person
        {
            Build = Build.Teen,
            View = View.ThreeQuarter,
            FacesLeft = true,
            Fringe = Fringe.TurnedWisps,
            Hair = Hair.Puffs,
            Mouth = Mouth.Laugh,
            Eyes = Eyes.Happy,
            Tilt = 8,
            Outfit = Outfit.Dress(Zigzags(34, 20)) with { Shoes = Shoes.Boots },
            LeftArm = Pose.Jointed(-43, 26, -88, 98, -132, 56, Hand.Fist),
            RightArm = Pose.Jointed(43, 26, 102, 72, 50, 100),
            LeftLeg = new(-44, 230, -62, 306),
            RightLeg = new(20, 230, 50, 306),
            Hat = _ => p.Stars(-84, -112, 40),
            Holding = _ => p.At(-134, 54, 1, 14, () =>
            {
                p.Draw(Rect(-9, -40, 18, 80, 8));
                p.Draw(Circle(0, -52, 23), Stripes(16));
            }),
        }.DrawOn(p, 530, 450, 1.35f, flip: true);
    });

    [Page("manga_ballerina_12")]
    private static void Ballerina(Page p) => p.Framed(() =>
    {
        p.Draw(Arch(512, 860, 600, 720), Rays(512, 600, 22));
        p.Floorboards(840);
        p.Curtains();
        p.Sparkles(270, 720, 40, 720, 470, 30);
        Each((x, y, size) => Garden.Rose(p, x, y, size), 250, 930, 54, 780, 936, 50);
        // She balances on the left leg, which ends straight below the body at 0, 312, while the
        // right foot is raised to 196, 168. With a scale of 1.28 the standing foot reaches about y
        // 500 + 312 * 1.28 = 899, below the start of the floorboards at 840.
        new Person
        {
            Build = Build.Teen,
            View = View.Profile,
            FacesLeft = true,
            Hair = Hair.Chignon,
            Fringe = Fringe.Profile,
            Eyes = Eyes.Asleep,
            Tilt = 10,
            Outfit = Outfit.Tutu(),
            LeftArm = new(-112, 46, -182, 16),
            RightArm = new(104, 60, 170, 64),
            LeftLeg = new(-8, 230, 0, 312),
            RightLeg = new(104, 196, 196, 168),
            Toes = -1,
            Hat = _ => Trinkets.Pearls(p, "M-104-92Q-66-132-8-138", 11),
        }.DrawOn(p, 510, 500, 1.28f);
    });

    [Page("manga_young_painter_19")]
    private static void YoungPainter(Page p) => p.Framed(() =>
    {
        p.Floorboards(830);
        p.Bunting("M540 20Q800 130 1030 60", 84);
        p.Figure(() =>
        {
            p.Draw(Shape.Svg("M780 230V860").Tube(24), Shape.Svg("M760 230L660 930").Tube(26), Shape.Svg("M800 230L910 930").Tube(26));
            // The picture is drawn in the canvas callback, which clips it to x 620 to 960 and y
            // 290 to 670. The rainbow's centre, 790, and its radius, 170, are the canvas's middle
            // and half width, so they depend on this rectangle. The ledge drawn afterwards starts
            // at 664 and covers the canvas's lower edge.
            p.Draw(Rect(620, 290, 340, 380, 8), () =>
            {
                p.Rainbow(790, 600, 170, 26, 4);
                Backdrops.Clouds(p, 670, 590, 130, 910, 590, 130);
                p.Draw(Rosette(870, 370, 46, 10), Circle(870, 370, 32));
                p.Hearts(700, 360, 28);
            });
            p.Draw(Rect(600, 664, 380, 30, 10));
        });
        // A paint pot is a square body, a label band and a lid that overhangs by 6 on both sides.
        // For 560, 890, 76 the body spans x 560 to 636, the band y 914 to 944 and the lid x 554 to
        // 642.
        Each((x, y, size) => p.Draw(Rect(x, y, size, size, 10), Rect(x, y + 24, size, 30), Rect(x - 6, y - 12, size + 12, 20, 8)), 560,
            890, 76, 730, 900, 70);
        new Person
        {
            Build = Build.Sturdy,
            Jaw = Jaw.Round,
            RightLeg = new(40, 230, 56, 308),
            View = View.ThreeQuarter,
            Hair = Hair.Puffs,
            Fringe = Fringe.TurnedCurls,
            Outfit = Outfit.Overalls(),
            LeftArm = Pose.Jointed(-43, 26, -66, 92, -116, 126),
            RightArm = Pose.Jointed(43, 26, 102, 88, 166, 60, Hand.Fist),
            Hat = _ => p.At(-26, -132, 1, -14, () => p.Draw(Rect(-8, -68, 16, 30, 8), Rect(-84, 10, 168, 28, 12), Ellipse(0, -10, 122, 40))),
            Holding = _ =>
            {
                // The brush turns about a point two units from the right fist at 166, 60, so its
                // angle can change without leaving the hand. The palette below it is written
                // directly in figure coordinates near the left hand at -116, 126.
                p.At(168, 60, 1, 34, () => p.Draw(Rect(-7, -60, 14, 110, 7), Petal(54, 30).At(0, -62), Rect(-10, -72, 20, 18)));
                p.Draw("M-80 150C-70 90-200 60-208 140C-210 200-130 216-126 186C-120 166-86 186-80 150Z");
                p.Bubbles(-150, 108, 13, -182, 126, 13, -184, 160, 13, -152, 180, 12);
            },
        }.DrawOn(p, 320, 490, 1.32f);
    });
}
