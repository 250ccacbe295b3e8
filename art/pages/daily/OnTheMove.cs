/*
 * Draws six picture pages of vehicles, from a rocket to a fire engine. Each page method carries
 * its id in a Page attribute, takes the Page to draw on and does its work inside one Framed
 * callback. There it lays down the scenery, then builds the vehicle inside a Figure callback, and
 * some pages add water or sea life after that. Later shapes lie over earlier ones, so the order of
 * the calls is part of the picture. The pages share no state; the train and the fire engine get
 * their wheels from one helper.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Things that fly, roll and sail.</summary>
internal static class OnTheMove
{
    [Page("daily_space_rocket_02")]
    private static void Rocket(Page p) => p.Framed(() =>
    {
        // The numbers read in threes, x, y and size, so a star is added or removed as a whole
        // triple.
        p.Stars(420, 90, 36, 90, 420, 32, 930, 420, 40, 600, 900, 32, 790, 560, 28, 930, 90, 28, 270, 400, 24, 440, 940, 24);
        p.At(200, 200, 1, -20, () =>
        {
            // The hole sits 4 units above the centre of the outer ellipse, which makes the near
            // side of the ring thicker: 30 units at the bottom against 22 at the top.
            var ring = Ellipse(0, 0, 170, 54) - Ellipse(0, -4, 128, 28);
            p.Draw(ring);
            p.Draw(Circle(96), () => p.Line("M-100-66Q0-40 100-66M-100-24Q0 4 100-24"));
            // Repeats the lower half of the ring over the planet, so the ring passes behind it
            // above y = 0 and in front of it below. The clip reaches 200 to each side and 100
            // down; a ring larger than that would be cut off.
            p.Inside(Rect(-200, 0, 400, 100), () => p.Draw(ring));
        });
        p.Draw(Circle(900, 900, 240), () =>
            p.Draw(Circle(800, 820, 46), Circle(800, 820, 24), Circle(930, 750, 30), Circle(910, 910, 52), Circle(760, 940, 28)));
        p.Figure(() => p.At(540, 470, 1, 36, () =>
        {
            // Whole takes the right half of an outline, starting and ending on x = 0, and
            // completes it with the mirror image.
            var flame = Whole("M0 260H70C140 360 90 440 70 470L56 430Q50 520 0 590");
            // The inner flame shrinks about (0, 260), so its top stays level with the outer one
            // while its tip rises from 590 to about 465. The nozzle spans 220 to 290 and comes
            // last to hide both flat tops.
            p.Draw(flame, flame.Scale(0.62f, 0, 260), Whole("M0 220H80L100 290H0"));
            p.Mirrored(() => p.Draw("M130 20C250 80 260 220 220 350C200 270 160 230 100 210Z", Echo(24)));
            p.Draw(Whole("M0-440C170-300 200 40 106 240Q60 256 0 256"), () =>
                p.Line("M-200-280Q0-210 200-280M-200-250Q0-176 200-250M-200 130Q0 200 200 130M-200 170Q0 240 200 170"));
            // The disc of radius 100 that follows covers the middle of this one, leaving a rim 24
            // wide in which the eight rays still show.
            p.Draw(Circle(0, -50, 124), Rays(0, -50, 8));
            p.Draw(Circle(0, -50, 100), () => p.At(0, -20, 0.5f, -20, p.BearHead));
            p.Draw(Leaf(270, 56).At(0, 350));
        }));
    });

    [Page("daily_balloon_ride_05")]
    private static void BalloonRide(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 130, 130, 180, 860, 600, 220, 170, 640, 240, 910, 130, 150);
        p.Draw(Fluffy(Ellipse(90, 1000, 250, 130), 110), Fluffy(Ellipse(940, 1000, 250, 150), 110));
        p.Gull(250, 790, 120, -10);
        p.Gull(790, 750, 110, 10);
        // These ropes are in page coordinates, so the mirror axis is given as 512. They are drawn
        // before the balloon because its collar and the basket rim hide their ends at y = 640 and
        // 820.
        p.Mirrored(() => p.Line("M430 640L404 820", Pen.Bold), 512);
        p.Figure(() => p.At(512, 0, () =>
        {
            var envelope = Whole("M0 50C200 50 300 180 296 310C290 460 140 540 96 630H0");
            p.Draw(envelope, () =>
            {
                p.Draw(envelope.Stretch(0.68f, 1), envelope.Stretch(0.24f, 1));
                // Subtracting x * x / 2000 lifts the row towards its sides to follow the curve of
                // the balloon: at x = 200 the centre is at 380 instead of 400. The band drawn next
                // covers the upper part of the circles and leaves a scalloped edge.
                p.Draw(Steps(-280, 280, 80).Select(x => Circle(x, 400 - (x * x / 2000), 42)));
                p.Draw("M-320 250Q0 340 320 250V340Q0 450-320 340Z");
                // Uses the same curve as the circles, which keeps the stars in the middle of the
                // band; at x = 0 the band runs from 295 to 395 and the star sits at 346.
                p.Draw(Steps(-220, 220, 110).Select(x => Star(x, 346 - (x * x / 2000), 34)));
            });
            p.Draw(Rect(-106, 612, 212, 38, 16));
            p.At(0, 756, 0.44f, p.BearHead);
            p.Draw(Whole("M0 820H116L98 940Q60 956 0 956"), Checks(46));
            p.Draw(Rect(-130, 806, 260, 36, 18), Circle(-66, 812, 22), Circle(66, 812, 22));
        }));
    });

    [Page("daily_steam_train_06")]
    private static void Train(Page p) => p.Framed(() =>
    {
        p.SmilingSun(890, 135, 56);
        p.Hill(640, 60);
        p.Draw(Fluffy(Ellipse(210, 140, 130, 64), 76), Fluffy(Ellipse(490, 150, 96, 56), 66), Fluffy(Ellipse(680, 240, 56, 38), 48));
        p.Draw(Steps(40, 990, 110).Select(x => Rect(x, 890, 66, 50, 6)));
        p.Draw(Rect(0, 868, 1024, 32));
        p.Figure(() =>
        {
            p.Draw(Polygon(706, 520, 680, 360, 810, 360, 784, 520), Rect(664, 326, 162, 44, 16), Rect(520, 430, 90, 120, 44));
            p.Draw(Circle(890, 600, 44), Rect(380, 490, 500, 230, 70));
            p.Draw(Rect(490, 490, 36, 230), Rect(730, 490, 36, 230), Star(628, 600, 62));
            p.Draw(Rect(110, 370, 300, 350));
            p.Draw(Rect(152, 416, 216, 170, 30), () => p.At(260, 526, 0.46f, p.CatHead));
            p.Draw("M70 380Q260 270 450 380Z", Rect(66, 366, 388, 32, 16));
            p.Draw(Polygon(830, 730, 890, 730, 976, 850, 830, 850), Rays(820, 600, 30));
            p.Draw(Rect(76, 696, 830, 56, 18));
            // The centre height plus the radius comes to 868 for all three wheels (742 + 126 and
            // 790 + 78), the top of the rail. Change a radius and its y must change too.
            p.Wheel(260, 742, 126, 10);
            p.Wheel(530, 790, 78, 6);
            p.Wheel(720, 790, 78, 6);
            // The rod joins the hubs of the two small wheels and has to follow them to lie on top.
            p.Draw(Limb("M530 790H720", 26));
        });
    });

    [Page("daily_pirate_ship_09")]
    private static void PirateShip(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 130, 100, 160, 890, 110, 170);
        p.Gull(900, 260, 110);
        p.Sea(790, 300);
        p.Figure(() => p.At(500, 690, 1, -3, () =>
        {
            p.Draw(Limb("M330-30L470-130", 22), Rect(-72, -640, 24, 660, 10), Rect(180, -470, 22, 480, 10));
            p.Draw("M-48-636Q20-650 110-610Q30-590-48-570Z", "M202-466Q250-470 296-446Q250-426 202-420Z");
            p.Draw("M110-380H280Q340-250 280-110Q200-140 110-110Z", Stripes(54));
            p.Draw("M-240-530H110Q190-330 110-130Q-60-180-240-130Q-180-330-240-530Z", () =>
            {
                p.Draw(Limb("M-140-430L80-240", 34, 18, 18, 34), Limb("M80-430L-140-240", 34, 18, 18, 34));
                // The skull ellipse ends at y = -286 and covers the top of this striped block, so
                // about 32 units of it show below as teeth.
                p.Draw(Rect(-74, -320, 88, 66, 12), Stripes(29, 90));
                p.Draw(Ellipse(-30, -356, 76, 70));
                // Eyes places its pair around x = 0 and takes no centre, so the origin is moved to
                // the skull at x = -30 first.
                p.At(-30, -354, () => p.Eyes(32, 0, 20));
                p.Ink(Heart(-30, -316, 10, 180));
            });
            p.Draw(Limb("M-256-530H126", 24), Limb("M100-380H294", 20));
            p.Draw(Rect(-400, -140, 170, 60), Stripes(42, 90));
            p.Draw("M-410-86H-220L-190-20H220L250-66H390C370 100 300 200 200 220H-280C-380 160-400 40-410-86Z", () =>
                p.Line("M-420 20Q0 70 420 20M-420 90Q0 140 420 90"));
            // Retraces the top edge of the hull path above. The two paths share their points and
            // have to be edited together.
            p.Draw(Limb("M-410-86H-220L-190-20H220L250-66H390", 26));
            foreach (var x in Steps(-230, 220, 150))
            {
                p.Draw(Circle(x, 66, 42), Circle(x, 66, 23));
            }
        }));
        // A second stretch of sea after the ship hides the bottom of the hull, which reaches down
        // to about 910.
        p.Sea(846, 100);
    });

    [Page("daily_submarine_trip_13")]
    private static void Submarine(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Seaweed(110, 970, 290);
        p.Coral(860, 950, 190);
        p.Figure(() => p.At(550, 500, 1, -6, () =>
        {
            p.Draw(Limb("M0-240V-350H70", 40), Ellipse(90, -350, 22, 38), Rect(-120, -270, 210, 140, 30), Rect(-136, -282, 242, 36, 18));
            p.Draw(Circle(-60, -210, 19), Circle(30, -210, 19), Rect(-440, -16, 90, 32));
            p.Draw(Drop(120, 62).At(-440, 0), Drop(120, 62).At(-440, 0, 1, 180), Circle(-440, 0, 24));
            p.Draw("M-220-110L-310-210H-370L-340 0L-370 210H-310L-220 110Z");
            p.Draw("M-380 0C-380-100-160-180 40-180C280-180 390-100 390 0S280 180 40 180C-160 180-380 100-380 0Z", () =>
                p.Line("M-260-200Q-310 0-260 200M330-200Q270 0 330 200M-400 74Q0 170 400 74"));
            // Each window is a rim 20 wide around its glass. The largest has glass of 116 - 20 =
            // 96, and the circle that holds the puppy below repeats that radius and centre, so
            // they change together.
            foreach (var (x, radius) in new[] { (-190, 54), (-56, 60), (144, 116) })
            {
                p.Draw(Circle(x, -20, radius), Circle(x, -20, radius - 20));
            }

            p.Draw(Circle(144, -20, 96), () => p.At(144, -14, 0.5f, p.PuppyHead));
        }));
        p.Fish(560, 790, 150, 0, true);
        p.Fish(880, 150, 150, 0, true);
        p.Starfish(330, 920, 58);
        p.Scallop(660, 940, 46);
        p.Bubbles(100, 340, 30, 160, 250, 22, 100, 180, 16, 210, 120, 34);
    });

    [Page("daily_fire_engine_15")]
    private static void FireEngine(Page p) => p.Framed(() =>
    {
        Backdrops.Clouds(p, 140, 110, 180);
        foreach (var (x, top) in new[] { (0, 300), (400, 90), (800, 150) })
        {
            p.Draw(Rect(x, top, 230, 700), Rect(x - 12, top - 24, 254, 30, 8));
            // Windows start 40 below the roof and stop by y = 600, so a taller house gets more
            // rows: a top of 90 gives five, 150 gives four and 300 gives three. The lowest ends at
            // 640, clear of the road that covers the feet of the houses from 740.
            foreach (var y in Steps(top + 40, 600, 110))
            {
                p.Draw(Rect(x + 40, y, 58, 70, 8), Rect(x + 132, y, 58, 70, 8));
            }
        }

        p.Draw(Rect(0, 740, 1024, 400));
        p.Draw(Steps(60, 900, 240).Select(x => Rect(x, 934, 170, 30, 10)));
        p.Figure(() =>
        {
            p.Draw(Polygon(130, 510, 160, 420, 240, 420, 270, 510));
            // The ladder is built level around y = 0 and then tilted about its lower left end. Its
            // openings are 62 wide at a pitch of 82, which leaves rungs of 20; seven fit, the last
            // ending at 576 of 600.
            p.At(110, 440, 1, -17, () => p.Draw([Rect(0, -50, 600, 100, 12), .. Steps(22, 540, 82).Select(x => Rect(x, -26, 62, 52, 6))]));
            p.Draw(Rect(700, 350, 76, 90, 34), Rect(680, 400, 116, 40, 8), Rect(70, 500, 560, 280, 24));
            p.Draw("M610 780V460Q610 426 644 426H810Q850 426 866 470L906 590Q950 604 950 650V780Z", Rect(70, 690, 880, 36));
            p.Draw("M650 466H812L856 610H650Z", () => p.At(744, 544, 0.42f, p.PuppyHead));
            p.Draw(Rect(104, 536, 130, 120, 12), Stripes(40));
            p.Draw(Circle(340, 596, 72), Circle(340, 596, 48), Circle(340, 596, 22), Rect(446, 536, 130, 120, 12), Star(511, 600, 46));
            p.Draw(Ellipse(926, 650, 18, 28), Rect(50, 764, 924, 46, 22), Rect(654, 636, 56, 22, 10));
            p.Wheel(250, 810, 96, 5);
            p.Wheel(770, 810, 96, 5);
        });
    });

    /// <summary>
    /// Stacks three circles from large to small, so the hub hides the point where the spokes meet.
    /// The inner sizes are shares of the radius: 126 gives a rim line at about 86 and a hub of
    /// about 30.
    /// </summary>
    private static void Wheel(this Page p, float x, float y, float radius, int spokes)
    {
        p.Draw(Circle(x, y, radius));
        p.Draw(Circle(x, y, radius * 0.68f), Rays(x, y, spokes));
        p.Draw(Circle(x, y, radius * 0.24f));
    }
}
