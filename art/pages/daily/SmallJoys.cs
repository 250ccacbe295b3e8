/*
 * Draws six picture pages of treats and friendly animals, among them a sundae, a tea party and an
 * octopus. Each page method is tagged with its id and paints inside a Framed callback: the setting
 * first, then the main subject in one or more Figure callbacks, then small extras on some pages.
 * Parts that should look tucked in, such as handles, arms and wings, are drawn before the body
 * that covers their ends. Two helpers at the end, for ice cream scoops and strawberries, serve the
 * sundae page. No state is kept between pages.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Treats, and cheerful company.</summary>
internal static class SmallJoys
{
    [Page("daily_ice_cream_sundae_07")]
    private static void Sundae(Page p) => p.Framed(() =>
    {
        Backdrops.Sunburst(p, 512, 520, 20);
        p.Draw(Rect(0, 830, 1024, 300), Checks(84, 45));
        // Moves x = 0 to the middle of the page but leaves y alone, so heights here are page
        // heights and the halves given to Whole mirror about the centre line.
        p.Figure(() => p.At(512, 0, () =>
        {
            // The wafer stick and the cone come before the scoops, which cover their lower ends.
            p.Banded("M-120 400L-270 150", 6, 46);
            p.Draw("M100 400L200 130Q320 160 360 270Z", Checks(46, 30));
            p.Draw(Rect(-100, 380, 200, 190));
            p.Scoop(0, 300, 130);
            // The sauce path is wider and taller than the scoop, and intersecting it with the same
            // circle trims it to the scoop's edge. The circle must match the Scoop call above; the
            // drips come from the lower part of the path.
            p.Draw(Circle(0, 300, 130) & "M-140 150H140V250C110 310 90 230 66 270C50 330 14 320 6 266C-20 230-30 300-66 290C-90 240-110 280-140 250Z");
            p.Draw(Limb("M4 110Q14 66 50 50", 13), Circle(0, 140, 44));
            p.Scoop(-112, 470, 140);
            p.Scoop(122, 474, 134);
            p.Face(-130, 456, 1.05f);
            p.Face(130, 452, 1.05f, asleep: true);
            p.Draw(Whole("M0 780H34Q24 880 150 910Q170 946 0 950"), Ellipse(0, 812, 58, 24));
            p.Draw(Whole("M0 570H280C270 730 130 800 0 800"), () =>
                p.Mirrored(() => p.Line("M56 570Q56 720 10 810M170 570Q160 720 40 810")));
            // The rim comes after the bowl to hide its flat top at y = 570, and stands out 20
            // units on each side.
            p.Draw(Rect(-300, 552, 600, 44, 22));
        }));
        p.Strawberry(160, 850, -16);
        p.Strawberry(870, 860, 16);
    });

    [Page("daily_jolly_snowman_12")]
    private static void Snowman(Page p) => p.Framed(() =>
    {
        p.Hill(740, 50);
        p.Pine(120, 800, 260);
        p.Pine(910, 830, 240);
        // The near hill follows the pines, so they stand between the two hills.
        p.Hill(880, -16);
        foreach (var (x, y, radius) in new[] { (140, 140, 88), (880, 130, 76) })
        {
            // One branched arm is turned in steps of 60 degrees from 0 to 300, as 360 would repeat
            // the first, and Union merges the six into a single outline. The arm is drawn for a
            // nominal radius of 100, so 88 becomes a scale of 0.88. The division needs 100f,
            // because radius is an int and whole-number division would give 0.
            p.Draw(Union(Steps(0, 300, 60).Select(turn => Limb("M0 0V-92M-24-78L0-54L24-78", 17).Turn(turn))).At(x, y, radius / 100f));
        }

        p.Bubbles(290, 240, 16, 80, 310, 14, 760, 270, 16, 950, 290, 14, 730, 80, 13, 290, 70, 13);
        p.Figure(() => p.At(512, 0, () =>
        {
            // The arms start inside the middle snowball and are drawn before it, so their inner
            // ends disappear.
            p.Mirrored(() => p.Draw(Limb("M140 560L320 430M270 466L276 400M270 466L340 486", 22)));
            p.Draw(Ellipse(0, 790, 226, 176), Ellipse(0, 580, 172, 146), Ellipse(0, 350, 146, 132));
            p.Draw(Circle(0, 580, 21), Circle(0, 656, 21), Circle(0, 790, 24), Circle(0, 870, 24));
            p.Banded("M84 480Q130 560 110 650", 4, 62);
            // The wrap of the scarf follows the hanging end, whose top at (84, 480) it covers.
            p.Banded("M-120 450Q0 520 120 450", 6, 58);
            p.Eyes(54, 320, 19);
            p.Cheeks(96, 376, 22);
            p.Smile(0, 396, 44);
            p.Draw("M-4 340Q50 340 84 346Q40 376-4 380C-26 376-26 344-4 340Z");
            // The origin is on the brim, so the hat tilts about the place where it sits. That is
            // 28 units below the top of the head at 218, which the hat therefore hides.
            p.At(-10, 246, 1, -8, () =>
                p.Draw(Whole("M0-170H106L92 0H0"), Whole("M0-62H98L92 0H0"), Rect(-160, -14, 320, 38, 19), Star(0, -112, 34)));
        }));
    });

    [Page("daily_tea_party_14")]
    private static void TeaParty(Page p) => p.Framed(() =>
    {
        p.Bunting("M0 40Q512 150 1024 40", 100);
        p.Draw(Rect(0, 660, 1024, 400), Checks(120, 45));
        p.Hearts(110, 280, 38, 190, 230, 24, 900, 260, 34);
        p.Figure(() => p.At(530, 530, () =>
        {
            // Handle and spout both begin within the pot's ellipse and are covered by it. The
            // spout's widths run from 130 at the pot down to 46 at its tip.
            p.Draw(Limb("M190-90C400-190 400 110 180 110", 46), Limb("M-190 80C-340 70-280-90-390-140", 130, 70, 46));
            p.Draw(Rect(-130, 170, 260, 50, 20), Circle(0, -262, 32));
            p.Draw(Whole("M0-240Q110-236 130-160H0"), () => p.Line("M0-240V-160M-20-240L-70-160M20-240L70-160"));
            p.Draw(Ellipse(0, 10, 250, 186), () =>
            {
                // A step of 66.6 ends at 199.6, just inside the limit of 200, giving seven
                // circles. Their centres rise from -130 in the middle to about -155 at the sides,
                // close to the lower edge of the ellipse drawn next, which covers their upper
                // halves and leaves an icing edge.
                p.Draw(Steps(-200, 200, 66.6f).Select(x => Circle(x, -130 - (x * x / 1600), 38)));
                p.Draw(Ellipse(0, -200, 250, 74));
                p.Line("M-250 90Q0 170 250 90");
            });
            // This collar covers the seam between the lid, which ends at -160, and the top of the
            // pot at -176.
            p.Draw(Rect(-146, -182, 292, 34, 17));
            p.Face(0, 0, 2.1f);
        }));
        p.Figure(() => p.At(220, 850, () =>
        {
            p.Draw(Ellipse(0, 76, 166, 40), Limb("M-100-44C-190-70-180 50-80 40", 26), Whole("M0-74H120C120 40 70 82 0 82"));
            p.Draw(Ellipse(0, -74, 120, 28));
            p.Face(0, 8, 1, asleep: true);
        }));
        p.Figure(() => p.At(820, 860, () =>
        {
            // The rays start far below the cake case, at y = 420, so inside it they run almost
            // side by side and look like pleats that lean with its sloping walls.
            p.Draw(Whole("M0-10H104L78 104H0"), Rays(0, 420, 76));
            p.Draw(Fluffy(Ellipse(0, -30, 110, 36), 56), Rect(-84, -110, 168, 58, 29), Rect(-54, -146, 108, 46, 23), Circle(0, -164, 27));
        }));
        p.Draw(Rosette(530, 890, 66, 12), Heart(530, 892, 36));
    });

    [Page("daily_spouting_whale_16")]
    private static void Whale(Page p) => p.Framed(() =>
    {
        p.SmilingSun(880, 145, 62);
        p.Gull(120, 110, 120, -10);
        p.Sea(690, 300);
        // The spout mirrors about x = 380. Its foot at y = 390 lies a little below the top of the
        // whale's back at 370, so the whale, drawn next, hides it.
        p.At(380, 390, () => p.Mirrored(() =>
        {
            p.Draw(Limb("M0 0C10-150 110-200 170-130", 14, 40, 62), Limb("M0 0C0-220 40-300 110-270", 14, 40, 64));
            p.Draw(Drop(54, 32).At(206, -100, 1, 150), Drop(54, 32).At(156, -252, 1, 120));
        }));
        p.Figure(() =>
        {
            p.Draw("M80 640C80 440 220 370 380 370C620 370 640 620 760 620C810 620 826 570 820 520C740 520 690 460 690 390Q800 380 850 450" +
                "Q890 380 976 390C980 470 950 510 896 526C900 760 700 880 420 880C200 880 80 800 80 640Z", () =>
            {
                // The belly reaches past the whale on the left and below and depends on the body
                // shape to cut it off.
                p.Draw("M60 660Q220 780 350 690Q560 720 680 900H60Z", () => p.Line("M60 710Q280 850 600 770"));
                p.Draw(Circle(440, 440, 22), Circle(510, 470, 28), Circle(460, 504, 15), Circle(560, 536, 17));
            });
            p.Line("M332 676Q354 680 362 702", Pen.Normal);
            p.Eye(310, 590, 34);
            p.Draw(Ellipse(410, 630, 38, 26), "M470 720C480 800 560 850 650 830C640 760 600 710 550 690Q476 670 470 720Z");
        });
        p.Sea(826, 64);
    });

    [Page("daily_busy_bee_17")]
    private static void BusyBee(Page p) => p.Framed(() =>
    {
        // Three points with an inner ratio of 1 put six corners at the same radius, which makes a
        // hexagon.
        var cell = Star(0, 0, 66, 3, 1);
        foreach (var (column, row) in new[] { (0, 0), (2, 0), (4, 0), (6, 0), (1, 1), (3, 1), (0, 2), (2, 2), (1, 3) })
        {
            // Columns count leftwards in half cells: 57.2 is half the width of a hexagon of radius
            // 66, and 99 is one and a half radii. Column and row must be both even or both odd for
            // the cells to interlock; (1, 1) lands at 926.8, 149.
            p.Draw(cell.At(984 - (column * 57.2f), 50 + (row * 99)), Echo(16));
        }

        p.Frond(200, 940, 220, 80, 3);
        p.Frond(820, 960, 220, -76, 3);
        Garden.Daisy(p, 160, 870, 150);
        Garden.Daisy(p, 860, 848, 136);
        Garden.Blossom(p, 520, 930, 66);
        p.Figure(() =>
        {
            p.Draw(Drop(340, 190).At(450, 440, 1, -4), Echo(26));
            p.Draw(Drop(360, 210).At(440, 450, 1, -48), Echo(26));
            p.Draw(Polygon(190, 550, 100, 610, 200, 620), Limb("M320 680L296 750", 32), Limb("M410 690L400 760", 32));
            p.Draw(Ellipse(390, 550, 220, 156, -10), Stripes(72, 80, 50));
            p.Line("M590 340Q570 270 540 250M680 340Q700 280 730 270", Pen.Bold);
            // The head circle covers the lower ends of the feelers, and the two small circles sit
            // on their tips.
            p.Draw(Circle(534, 244, 22), Circle(738, 266, 22), Circle(630, 470, 146));
            p.Face(640, 466, 1.75f);
            p.Draw(Whole("M0-50H50C100 10 70 70 0 70").At(640, 720), Rect(578, 650, 124, 30, 15), Heart(640, 734, 28));
            p.Draw(Limb("M490 630Q520 690 574 706", 36));
        });
    });

    [Page("daily_happy_octopus_18")]
    private static void Octopus(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Figure(() => p.At(512, 0, () =>
        {
            // These four centre lines are the arms of the right side, each starting under the
            // head; mirroring them below makes eight. The declared type turns the strings into
            // shapes.
            Shape[] arms =
            [
                "M120 520C300 580 430 480 400 370C386 320 330 330 336 370",
                "M110 560C240 700 420 720 440 620C446 580 410 570 396 596",
                "M80 570C130 760 240 900 340 840C380 810 356 770 326 786",
                "M36 570C50 720 30 900 130 924C190 930 196 870 160 866",
            ];
            p.Mirrored(() =>
            {
                foreach (var arm in arms)
                {
                    p.Draw(arm.Ribbon(100, 86, 58, 22));
                    // Takes the points at index 3 to 7 of the eleven, leaving out both ends of the
                    // arm. The index i restarts at 0, so the suckers shrink from 19 to 11 as the
                    // arm narrows.
                    p.Draw(arm.Spots(11)[3..8].Select((spot, i) => Circle(spot.X, spot.Y, 19 - (i * 2))));
                }
            });
            p.Draw(Whole("M0 130C190 130 260 280 220 430C200 510 170 540 160 570Q90 620 0 620"), () =>
                p.Draw(Circle(-130, 240, 30), Circle(-66, 190, 18), Circle(-172, 306, 16)));
            p.WideEye(-86, 400, 50, 4);
            p.WideEye(86, 400, 50, -4);
            p.Cheeks(142, 484, 27);
            p.Laugh(0, 480, 54);
            Garden.Bow(p, 130, 180, 100, 30);
        }));
        p.Fish(140, 130, 160, -8);
        p.Starfish(100, 920, 56);
        p.Scallop(930, 930, 50);
        p.Bubbles(900, 200, 32, 840, 110, 22, 930, 80, 16);
    });

    /// <summary>
    /// Adds a fluffy skirt to the ball as one merged outline. The skirt's centre is 0.56 of the
    /// radius below the ball's: for a radius of 130 at y = 300 that is 372.8. The puff size stays
    /// 50 whatever the radius.
    /// </summary>
    private static void Scoop(this Page p, float x, float y, float radius) =>
        p.Draw(Circle(x, y, radius) + Fluffy(Ellipse(x, y + (radius * 0.56f), radius, radius * 0.3f), 50));

    private static void Strawberry(this Page p, float x, float y, float turn) => p.At(x, y, 1, turn, () => p.Figure(() =>
    {
        p.Draw(Whole("M0-70C120-90 80 70 0 96"), Scatter(42, Ellipse(0, 0, 7, 10)));
        // The leaf star is flattened around its own centre first and then lifted to the top of the
        // berry.
        p.Draw(Star(0, 0, 66, 6, 0.45f).Stretch(1, 0.55f).At(0, -72));
    }));
}
