/*
 * Draws eight picture pages set at the surface of the sea, with dolphins in seven of them and a
 * whale racing a sailboat in the last. Each page method is tagged with its id and builds its scene
 * from back to front inside a Framed callback; sea, breakers or splashes that come after an animal
 * cover its lower parts. Several dolphins follow a Curve, and a callback then receives a function
 * that turns a fraction along the body and a height into a point, which is how hearts and stars
 * are placed on them. The hoop helper is called twice, once on either side of its dolphin.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Dolphins that leap and play at the surface.</summary>
internal static class AboveTheWaves
{
    [Page("reef_sunset_leap_01")]
    private static void SunsetLeap(Page p) => p.Framed(() =>
    {
        // The sun sinks into the sea while the dolphin shoots straight up out of it, shaking off drops.
        p.Draw(Circle(205, 700, 112));
        // Five triangles fan out around the sun, each with its base at radius 130, 8 degrees to
        // either side, and its tip at 180. Polar measures from the origin, so the sun's centre
        // (205, 700) is added by hand and must follow the circle above if that moves. The sun's
        // radius of 112 leaves a gap of 18.
        p.Draw(Steps(-60, 60, 30).Select(angle => Polygon(
            Polar(130, angle - 8).X + 205, Polar(130, angle - 8).Y + 700, Polar(180, angle).X + 205, Polar(180, angle).Y + 700,
            Polar(130, angle + 8).X + 205, Polar(130, angle + 8).Y + 700)));
        Backdrops.Clouds(p, 150, 140, 230, 880, 110, 190, 330, 330, 150);
        p.Gull(840, 290, 110, 10);
        new Dolphin(6, -4) { Beaming = true }.Draw(p, 620, 420, 0.64f, -68);
        foreach (var (x, y, turn) in new[] { (450f, 540f, -30f), (420f, 430f, -40f), (700f, 590f, 30f), (770f, 500f, 40f) })
        {
            p.Draw(Drop(44, 24).At(x, y, 1, turn));
        }

        // The water level equals the height of the sun's centre, so drawing the sea after it
        // leaves half the sun showing, and covers the dolphin's lower end as well.
        p.Sea(700, 200);
        p.Breakers(800, 230, 40);
        p.Breakers(910, 230, -100);
        p.Splash(530, 720, 120);
        p.Sparkles(900, 470, 36, 420, 220, 34, 910, 620, 26);
    });

    /// <summary>
    /// The hearts on the mother are placed through the at function, starting 0.38 of the way along
    /// her body and 56 off its line. They are worked out from her curve, so they move with it when
    /// it is reshaped; the page position, scale and tilt come from the surrounding At call.
    /// </summary>
    [Page("reef_dolphin_heart_02")]
    private static void DolphinHeart(Page p) => p.Framed(() =>
    {
        p.Breakers(420, 150);
        p.NestedHeart(300, 250, 130, -8);
        p.Hearts(560, 130, 40, 650, 220, 26, 110, 340, 30);

        // A mother swims along under the surface, and her calf rides the wave above her back.
        p.At(560, 760, 0.7f, 6, true, () => p.LaughingDolphin(Curve(380, 0, 160, -30, -80, -20, -340, 40), at =>
            p.Draw(Steps(0.38f, 0.68f, 0.15f).Select(f => Heart(at(f, 56).X, at(f, 56).Y, 24)))));
        p.Calf(790, 300, 0.5f, 8);
        p.Bubbles(120, 640, 26, 160, 580, 16, 930, 900, 24, 880, 950, 14);
    });

    [Page("reef_ball_game_05")]
    private static void BallGame(Page p) => p.Framed(() =>
    {
        p.SmilingSun(165, 170, 72);
        Backdrops.Clouds(p, 130, 370, 170, 890, 490, 160);
        p.Gull(890, 390, 120, 10);
        p.Sea(800, 72);
        p.Figure(() => p.At(742, 158, 0.9f, 25, () => p.Draw(Circle(130), () =>
        {
            // The seams all start at (0, -80) and run beyond the ball's radius of 130, relying on
            // its outline to trim them. The small ellipse drawn next covers the point where they
            // meet.
            p.Mirrored(() => p.Line("M0-80C60-60 70 70 30 140M0-80Q110-80 140 20M0-80Q40-110 70-130"));
            p.Draw(Ellipse(0, -80, 30, 22));
        })));
        p.Calf(490, 400, 1, -14);
        p.Fish(830, 730, 190, 30, true);
        p.Splash(700, 940, 90);
    });

    [Page("reef_hoop_jump_06")]
    private static void HoopJump(Page p) => p.Framed(() =>
    {
        // The flags hang clear of the frame, on a cord tied to it at both ends.
        p.Line("M0 40Q44 50 90 56M934 56Q980 50 1024 40", Pen.Normal);
        // The string begins and ends exactly where the two cords above stop, at (90, 56) and (934,
        // 56), so these points change together.
        p.Bunting("M90 56Q512 82 934 56", 88);
        p.Stars(140, 560, 44, 880, 250, 40, 120, 240, 30);

        // At the show the dolphin dives head first through a hoop on its way back into the pool: the hoop's far rim goes
        // behind its body and the near rim across it.
        Hoop(p, behind: true);
        p.LaughingDolphin(Curve(720, 720, 640, 570, 530, 430, 390, 350), at =>
            p.Draw(Steps(0.66f, 0.78f, 0.12f).Select(f => Star(at(f, 40).X, at(f, 40).Y, 20, 5, 0.5f))), laughing: false, diving: true);
        Hoop(p, behind: false);
        p.Sea(790, 90);
        p.Splash(740, 816, 80);
        p.Fish(250, 900, 150, 8);
    });

    /// <summary>
    /// Draws one part of a tilted hoop, the far rim or the near one, so that a body can be drawn
    /// between the two calls. Both calls build the same ring and differ just in the area they let
    /// through.
    /// </summary>
    private static void Hoop(Page p, bool behind) => p.At(512, 486, 1, 44, () =>
    {
        var hoop = Ellipse(0, 0, 70, 250) - Ellipse(0, 0, 42, 218);
        // The two areas fit together without overlap into a box of 240 by 600 that contains the
        // ring. The far part is the left half below y = -100, and the near part is the rest. The
        // cuts at x = 0 and y = -100 occur in both polygons; moving them in one alone would leave
        // a gap in the rim or draw a piece twice.
        p.Inside(behind ? Polygon(-120, -100, 0, -100, 0, 300, -120, 300) : Polygon(-120, -300, 120, -300, 120, 300, 0, 300, 0, -100, -120, -100), () => p.Draw(hoop, Rays(0, 0, 9)));
    });

    [Page("reef_moonlit_dolphin_07")]
    private static void Moonlit(Page p) => p.Framed(() =>
    {
        p.Draw(Circle(300, 300, 250), Circle(300, 300, 180));
        p.Pebbles(250, 230, 40, 360, 200, 22, 350, 330, 30, 230, 360, 18);
        p.Stars(620, 100, 44, 930, 110, 40, 820, 240, 30, 950, 420, 28, 640, 300, 24, 90, 620, 30, 110, 110, 26);

        // The sea swells and dips rather than lying flat, and the moon's light breaks up on it.
        p.Draw("M-20 700C120 670 230 720 380 700S640 660 780 690S950 720 1044 690V1044H-20Z");
        // Each swell overlaps the one before it, from far to near. The paths run to -20 and 1044,
        // beyond the 1024 page, which keeps their side and bottom edges out of sight.
        p.Draw("M-20 800C160 770 300 830 500 800C680 774 840 840 1044 790V1044H-20Z");
        p.Draw("M-20 905C140 880 360 940 560 900S880 880 1044 915V1044H-20Z");
        // The glints stay close to x = 300, directly below the moon, and come after the swells so
        // that these don't cover them.
        foreach (var (x, y, width) in new[] { (330f, 738f, 64f), (300f, 782f, 40f), (330f, 840f, 90f), (290f, 884f, 50f), (320f, 960f, 110f) })
        {
            p.Draw(Ellipse(x, y, width, 13));
        }

        foreach (var (x, y) in new[] { (620f, 745f), (860f, 760f), (700f, 860f), (120f, 860f), (760f, 970f) })
        {
            // Svg is called explicitly because At is needed on a shape, not on a string. The T
            // command mirrors the previous control point, so a dip follows the rise and the ripple
            // forms a flat S.
            p.Line(Shape.Svg("M-40 6Q-20-10 0 0T40-4").At(x, y));
        }

        p.At(560, 400, 0.72f, 0, true, () => p.LaughingDolphin(Curve(420, 20, 210, -150, -40, -170, -300, -40), at =>
        {
            foreach (var (fraction, height, radius) in new[] { (0.36f, 70f, 30f), (0.52f, 58f, 32f), (0.68f, 40f, 26f) })
            {
                // The three stars get their own height and size as the body changes along its
                // length, and a finer pen than the default.
                p.Draw(Star(at(fraction, height).X, at(fraction, height).Y, radius, 5, 0.5f), Pen.Fine);
            }
        }));
        p.Splash(250, 690, 80);
        p.Splash(880, 690, 70);
    });

    [Page("reef_lighthouse_bay_08")]
    private static void LighthouseBay(Page p) => p.Framed(() =>
    {
        // Both beams start at (210, 200), inside the lamp room, and are drawn before the
        // lighthouse so that it hides the point where they meet.
        p.Draw(Polygon(210, 200, 1030, 30, 1030, 300), Polygon(210, 200, 0, 140, 0, 260));
        Backdrops.Clouds(p, 620, 110, 190);
        p.Gull(850, 170, 130, -8);
        p.Sea(690, 80);
        p.Figure(() => p.At(210, 0, () =>
        {
            p.Draw(Whole("M0 280H62L100 700H0"), Stripes(84, 0, 50));
            p.Draw(Rect(-52, 160, 104, 100), Rect(-20, 160, 40, 100), Whole("M0 90Q30 140 76 164H0"), Circle(0, 84, 15));
            // The gallery spans 250 to 286 and covers the joint between the lamp room, which ends
            // at 260, and the tower, which starts at 280.
            p.Draw(Rect(-88, 250, 176, 36, 10), Whole("M0 606Q30 606 30 640V700H0"), Circle(0, 362, 22), Circle(0, 530, 24));
        }));
        // The rocks come after the tower to cover its foot at y = 700.
        p.Draw(Blob(0, 700, 130, 672, 230, 720, 220, 800, 0, 820), Blob(190, 740, 260, 680, 360, 710, 390, 790, 240, 810));
        p.LaughingDolphin(Curve(780, 770, 756, 570, 690, 390, 566, 250), at =>
            p.Draw(Steps(0.34f, 0.7f, 0.12f).Select(f => Star(at(f, 64).X, at(f, 64).Y, 26, 5, 0.5f))));
        // This second sea lies in front of the rocks and the start of the dolphin's curve at y =
        // 770, while the one at 690 stays behind them.
        p.Sea(772, 80);
        p.Splash(640, 800, 80);
        p.Splash(900, 800, 80);
        p.Breakers(900, 200);
    });

    [Page("reef_great_wave_12")]
    private static void GreatWave(Page p) => p.Framed(() =>
    {
        p.SmilingSun(845, 175, 72);
        p.Draw("M-40 380C40 120 300 30 500 130C600 190 590 290 540 310C470 220 300 260 270 460C240 760 640 860 1060 720V1060H-40Z", () =>
        {
            // Repeats the inner edge of the wave at growing distances to show the flow of the
            // water. The upper bend moves left by the gap and the long lower sweep moves down by
            // it: a gap of 56 takes the turning point from (270, 460) to (214, 460) and the right
            // end from 720 to 776. The start climbs by 0.6 of the gap, to 256.4 here.
            foreach (var gap in Steps(56, 280, 56))
            {
                p.Line($"M540 {290 - (gap * 0.6f)}C{470 - gap} {200 - (gap * 0.6f)} {290 - gap} 260 {270 - gap} 460"
                    + $"C{240 - gap} {760 + gap} 640 {860 + gap} 1060 {720 + gap}");
            }
        });
        // The foam needs a line of its own that roughly follows the top of the wave, so reshaping
        // the wave means adjusting this path as well. It is declared as Shape because a plain
        // string has no Ribbon.
        Shape crest = "M-20 350C60 120 300 30 490 125C570 170 590 240 556 290";
        // The open line first becomes a band whose width varies from 40 up to 90 and back to 50,
        // and the puffs are then set around that band.
        p.Draw(Fluffy(crest.Ribbon(40, 80, 90, 50), 58));
        p.Bubbles(620, 330, 18, 645, 250, 24, 620, 150, 16, 480, 340, 16, 420, 330, 11);
        p.Breakers(905, 190);

        // It rides the wave upright on its tail, beak to the sky.
        p.At(700, 560, 0.7f, 8, () => p.LaughingDolphin(Curve(0, -380, 30, -160, 20, 60, -40, 300), at =>
            p.Draw(new[] { (0.38f, 64f, 26f), (0.52f, 54f, 24f), (0.66f, 40f, 20f) }.Select(mark => Heart(at(mark.Item1, mark.Item2).X, at(mark.Item1, mark.Item2).Y, mark.Item3)))));
    });

    [Page("reef_sailboat_race_14")]
    private static void SailboatRace(Page p) => p.Framed(() =>
    {
        p.SmilingSun(880, 145, 62);
        Backdrops.Clouds(p, 130, 110, 160, 620, 250, 200);
        p.Gull(640, 130, 110);
        p.Sea(540, 500);
        p.Figure(() => p.At(250, 520, 0.8f, -4, () =>
        {
            // The mast reaches 20 units below the deck line at y = -10, and the hull drawn later
            // covers its foot.
            p.Draw(Rect(-9, -460, 18, 470, 8), "M9-456Q60-470 110-430Q60-410 9-406Z");
            // Both sails stop 24 units from the centre line, so the mast, 9 wide on each side,
            // stays visible between them.
            p.Draw("M24-390Q230-250 240-40H24Z", Stripes(64, 0, 20));
            p.Draw("M-24-370Q-200-220-230-40Q-120-64-24-40Z", Star(-92, -150, 48));
            p.Draw("M-270-10H280Q240 130 140 140H-170Q-250 100-270-10Z", () => p.Line("M-280 22H290"));
            p.Draw(Circle(-110, 62, 20), Circle(0, 62, 20), Circle(110, 62, 20));
        }));

        // A whale has come up beside the boat to race it, and blows a spout in greeting.
        p.SpoutingWhale(690, 545, 0.58f, flip: true);
        // These two stretches of water follow the boat and the whale and pass in front of them,
        // while the sea at 540 lies behind.
        p.Sea(640, 100);
        p.Sea(880, 100);
    });
}
