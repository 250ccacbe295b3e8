/*
 * Composes nine picture pages, one method each, with a helper that draws the towers of the castle.
 * Scenery is laid down from back to front around a single Person, and whatever is drawn after the
 * figure lies in front of it. Eight pages sit in the usual frame, while the portrait fills a
 * medallion and decorates the corners itself. No state is shared between the methods, so a page
 * can be changed alone, but within one many numbers depend on each other.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Figures.Props;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Mermaids among their treasures.</summary>
internal static class MermaidsAtHome
{
    [Page("lagoon_shell_throne_01")]
    private static void ShellThrone(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Bubbles(90, 110, 36, 160, 70, 20, 930, 100, 38, 870, 160, 18);
        p.Seaweed(80, 900, 300);
        // Back shell, seat and front bowl are drawn in this order so that the seat lies inside the
        // shell. The figure comes after all three and so sits in front of the bowl.
        p.Figure(() =>
        {
            p.FanShell(500, 740, 660);
            p.Draw(Ellipse(500, 720, 350, 70));
            p.ShellBowl(500, 740, 370);
        });
        new Person
        {
            // The two arms are the same numbers with x negated, which leaves the wrists at x = -34
            // and 34, just outside the pearl of radius 30 at x = 0. A larger pearl needs the
            // wrists further apart.
            Build = Build.Teen,
            Visage = Visage.Gracious,
            Hair = Hair.Wavy,
            Fringe = Fringe.Curtain,
            Tilt = -6,
            Outfit = Outfit.PearlTop(),
            Tail = new("M0 100C0 180 30 226 100 236S210 262 250 244", FinSize: 0.95f, Fin: Fin.Flowing),
            LeftArm = Pose.Jointed(-43, 26, -76, 104, -34, 132),
            RightArm = Pose.Jointed(43, 26, 76, 104, 34, 132),
            Holding = page => page.Draw(Circle(0, 110, 30), () => page.Line("M-16 100Q-12 88 0 86")),
            Hat = Lagoon.Tiara,
        }.DrawOn(p, 470, 460, 1.22f);
        p.Starfish(190, 930, 62, -12);
        p.Scallop(400, 940, 40, 10);
    });

    [Page("lagoon_pearl_portrait_02")]
    private static void PearlPortrait(Page p)
    {
        p.Medallion(Rect(52, 52, 920, 920, 300), () =>
        {
            // The waves cover the whole 1024 square, more than the 920 of the medallion, so that
            // none of their edges shows inside it.
            p.Draw(Rect(0, 0, 1024, 1024), Waves(150, 300, 16));
            new Person
            {
                Visage = Visage.Dreamy,
                Hair = Hair.Wavy,
                Fringe = Fringe.Curtain,
                Tilt = 5,
                Outfit = Lagoon.PlainTop,
                Tail = new("M0 100C0 300 190 330 190 170", FinSize: 0.62f),
                LeftArm = new(-78, 92, -42, 112),
                RightArm = new(78, 92, 42, 112),
                Hat = _ =>
                {
                    p.Tiara();
                    p.StarClip(-98);
                },
                Hugging = _ =>
                {
                    p.FanShell(0, 116, 74);
                    p.Draw(Circle(0, 90, 24));
                    p.ShellBowl(0, 108, 54);
                },
            }.DrawOn(p, 490, 560, 1.75f);
        });
        // Mirroring about 512, the middle of the page, turns two ornaments into four: the scallop
        // at x = 110 gets a twin at 2 * 512 - 110 = 914.
        p.Mirrored(() =>
        {
            p.Scallop(110, 110, 80, -45);
            p.Starfish(110, 910, 86, 20);
        }, 512);
    }

    [Page("lagoon_treasure_chest_07")]
    private static void TreasureChest(Page p) => p.Framed(() =>
    {
        p.Depths(900);
        p.Bubbles(90, 110, 36, 150, 220, 20, 930, 130, 30);
        p.Seaweed(80, 980, 280);
        // The figure has to come before the chest, which hides the lower bend of the tail. The
        // path point (150, 290) lands at (440 + 210, 470 + 406) = (650, 876), behind the chest,
        // while the tip (290, 150) lands at (846, 680), clear of its right side.
        new Person
        {
            Build = Build.Sturdy,
            Visage = Visage.Freckled,
            Fringe = Fringe.Blunt,
            Hair = Hair.Bob,
            Tilt = -8,
            Outfit = Outfit.Vest(Stripes(22), Sleeve.Short),
            Tail = new("M0 100C0 220 40 290 150 290S300 230 290 150", FinSize: 0.72f, Fin: Fin.Fan),
            LeftArm = new(-104, 80, -160, 56, Hand.Open),
            RightArm = new(108, 66, 176, 22, Hand.Fist),
            Holding = _ => p.Draw(Polygon(166, -60, 212, -60, 228, -34, 189, 16, 150, -34), () => p.Line("M140-34H240")),
            Hat = _ => Trinkets.Crown(p, 0, -128, 46),
        }.DrawOn(p, 440, 470, 1.4f);
        p.At(470, 970, () => p.Figure(() =>
        {
            // The second row starts half a step further left, at -240 instead of -200, so its
            // coins fall between those of the first. Coins are 88 wide on a step of 80 and
            // overlap, and the chest drawn next hides the foot of the lower row.
            foreach (var (y, reach) in new[] { (-290, 200), (-250, 240) })
            {
                p.Draw(Steps(-reach, reach, 80).Select(x => Circle(x, y, 44)));
            }

            p.Draw(Rect(-290, -220, 580, 220, 16), () => p.Line("M-300-140H300M-300-70H300"));
            p.Mirrored(() => p.Draw(Rect(190, -220, 54, 220)));
            p.Draw(Rect(-306, -246, 612, 48, 16), Heart(0, -170, 70));
            // Circle and wedge are added into one shape before inking, so the keyhole has no seam.
            p.Ink(Circle(0, -176, 13) + Polygon(0, -180, 12, -140, -12, -140));
            // Larger y is lower, so the control points at -70 make the strand hang from the rim at
            // -236 down to about -111. It is drawn last to fall over the front of the chest.
            Trinkets.Pearls(p, "M-178-236C-192-70-84-70-98-236", 17);
        }));
        p.Starfish(890, 930, 60, 14);
    });

    [Page("lagoon_harp_song_08")]
    private static void HarpSong(Page p) => p.Framed(() =>
    {
        p.Depths(890);
        p.Rock(790, 770, 330);
        p.Rock(380, 690, 480);
        p.Notes(720, 150, 52, 900, 130, 52, 90, 130, 44);
        p.Crab(640, 930, 86);
        new Person
        {
            Build = Build.Teen,
            View = View.ThreeQuarter,
            Hair = Hair.Long,
            Fringe = Fringe.Turned,
            Eyes = Eyes.Asleep,
            Mouth = Mouth.Sing,
            Tilt = 9,
            Outfit = Outfit.Wrap(),
            Tail = new("M0 100C0 170 70 200 70 260Q66 320 10 332", FinSize: 0.72f),
            LeftArm = new(-66, 92, -10, 84),
            RightArm = new(108, 70, 186, 56, Hand.Open),
            Hat = _ => Garden.Blossom(p, -82, -92, 44),
            Holding = _ => p.At(270, 250, 1.25f, () =>
            {
                // The striped area goes first and the frame then covers its edges. Its upper edge
                // is the same curve as the tube drawn last, so change both together or a gap opens
                // between them.
                p.Draw("M-10-10L-86-226C-30-180 10-290 90-262L60-10Z", Stripes(26, 90));
                p.Draw(Shape.Svg("M10 0C-40-60-80-140-86-230").Ribbon(44, 32, 22), Shape.Svg("M50 0C90-80 70-180 90-260").Tube(24));
                p.Draw(Shape.Svg("M-86-226C-30-180 10-290 90-262").Tube(28), Circle(94, -270, 26), Circle(94, -270, 11));
                p.Scallop(28, -10, 54);
            }),
        }.DrawOn(p, 370, 360, 1.25f);
    });

    [Page("lagoon_sleeping_clam_09")]
    private static void SleepingClam(Page p) => p.Framed(() =>
    {
        p.Depths(890);
        p.Bubbles(90, 110, 40, 170, 70, 22, 930, 100, 34);
        p.Figure(() =>
        {
            // The list runs from the outer pairs to the middle, so each petal overlaps its outer
            // neighbour and both sides match. Length falls with the square of the turn: 660 at 0,
            // about 615 at 36 and about 479 at 72 degrees.
            p.Draw(new[] { -72, 72, -54, 54, -36, 36, -18, 18, 0 }.Select(turn =>
                Drop(660 - (turn * turn * 0.035f), 230).At(512, 770, 1, turn)));
            p.Draw(Ellipse(512, 720, 420, 90));
            p.ShellBowl(512, 750, 440);
        });
        // Both ellipses share centre and turn, and the inner one is 14 smaller each way, which
        // leaves an even border inside the scallops.
        p.Draw(Ellipse(270, 650, 170, 84, 8).Scalloped(56), Ellipse(270, 650, 156, 70, 8));
        new Person
        {
            Build = Build.Little,
            Fringe = Fringe.Swept,
            Hair = Hair.Cropped,
            Eyes = Eyes.Asleep,
            Tilt = -48,
            Hat = _ => p.Scallop(74, -104, 42, 16),
            Lean = -72,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff) with { Belt = Outfit.PearlBelt },
            Tail = new("M95 31C170 56 240 10 300 50S340 130 336 170", FinSize: 0.85f, Fin: Fin.Flowing),
            LeftArm = Pose.Jointed(0, 0, -40, 30, -124, 66) with { IsBehind = true },
            RightArm = Pose.Jointed(40, 14, 30, 88, -44, 92),
        }.DrawOn(p, 440, 600, 1.2f);
        p.Starfish(110, 930, 58, 14);
    });

    [Page("lagoon_ocean_queen_10")]
    private static void OceanQueen(Page p) => p.Framed(() =>
    {
        p.Draw(Backdrops.Sheet, Waves(150, 420, 22, -12));
        p.Draw(Arch(512, 960, 800, 910));
        p.Draw(Arch(512, 960, 690, 856));
        // The pearls run midway between the two arches. The left edges are at 112 and 167, so the
        // strand stands at 140; the tops are at 50 and 104, and the arc peaks at 450 - 372 = 78.
        // Resizing an arch means redoing this path.
        Trinkets.Pearls(p, "M140 620V450A372 372 0 0 1 884 450V620", 22);
        p.Hill(930, 10);
        p.Mirrored(() => p.Seaweed(90, 960, 380), 512);
        new Person
        {
            Build = Build.Grown,
            Visage = Visage.Gracious,
            Hair = Hair.Curls,
            Fringe = Fringe.Curly,
            Outfit = Outfit.Vest(Rays(0, 170, 30), Sleeve.Puff) with { Belt = Tail.Sash },
            Tail = new("M0 100C0 200 30 250 10 310Q-10 370-70 350", 32, 0.85f, Fin.Flowing),
            LeftArm = new(-92, 76, -146, 96),
            RightArm = new(110, 70, 184, 70, Hand.Fist),
            Back = _ => p.Draw("M-50 10C-130 90-150 200-190 270Q0 330 190 270C150 200 130 90 50 10Z", Rays(0, -80, 36) + Lace(40)),
            Hat = _ => Trinkets.Crown(p, 0, -128, 76),
            Holding = _ =>
            {
                // Shell and knob are centred on x = 188, the middle of the staff, and the knob
                // goes last to cover the joint.
                p.Draw(Rect(180, -60, 16, 400, 8), Stripes(40, 30));
                p.Scallop(188, -84, 50);
                p.Draw(Circle(188, -46, 16));
            },
        }.DrawOn(p, 512, 462, 1.1f);
        p.Scallop(700, 940, 50, 10);
    });

    [Page("lagoon_coral_castle_13")]
    private static void CoralCastle(Page p) => p.Framed(() =>
    {
        p.Depths(880);
        p.Figure(() => p.At(660, 930, () =>
        {
            // The side towers come first, then the tall one, then the hall and its door, each in
            // front of the last. All stand on y = 0 of this space, which is 930 on the page.
            p.Mirrored(() => ShellTower(p, 200, 250));
            ShellTower(p, 0, 400);
            p.Draw(Shape.Svg("M-150 0V-190Q0-260 150-190V0Z"), Scales(60));
            p.Draw(Arch(0, 0, 140, 170));
            p.Draw(Arch(0, 0, 96, 146), Stripes(200, 90));
            p.Scallop(0, -200, 50);
        }));
        p.Scallop(330, 960, 40, -10);
        p.Fish(890, 130, 150, 6, true);
        p.Bubbles(760, 90, 24, 930, 270, 22, 90, 90, 30);
        new Person
        {
            Visage = Visage.Back,
            Fringe = BackHair.Locks,
            Hair = Hair.None,
            Tilt = 10,
            Outfit = Outfit.Vest(Outfit.Plain),
            Tail = new("M0 100C0 180-10 240-50 280S-90 330-80 370", FinSize: 0.8f, Fin: Fin.Fan),
            LeftArm = new(-76, 76, -110, 130),
            RightArm = new(106, 30, 176, -20, Hand.Open),
            Hat = _ => Trinkets.Bow(p, 0, 60, 56, 0),
        }.DrawOn(p, 250, 470, 1.1f, 6);
    });

    [Page("lagoon_hand_mirror_16")]
    private static void HandMirror(Page p) => p.Framed(() =>
    {
        p.Depths(900);
        p.Rock(560, 660, 760);
        p.Coral(150, 990, 200);
        p.Starfish(870, 930, 40, 12);
        p.Bubbles(900, 100, 44, 800, 70, 22, 940, 200, 20, 80, 90, 28);
        new Person
        {
            Build = Build.Teen,
            Visage = Visage.Dreamy,
            FacesLeft = true,
            Fringe = Fringe.Parted,
            Hair = Hair.Long,
            Tilt = -8,
            Lean = -72,
            Outfit = Outfit.SideOn(Outfit.Plain, Sleeve.Puff) with { Belt = Outfit.PetalBelt },
            Tail = new("M95 31C170 56 260 60 320 20S380-60 350-130", FinSize: 0.85f, Fin: Fin.Flowing),
            LeftArm = Pose.Jointed(92, 28, 8, 92, -118, 42, Hand.Fist),
            RightArm = Pose.Jointed(44, 0, 58, 6, 60, 16) with { IsBehind = true },
            Hat = _ => p.Scallop(-76, -104, 46, -16),
            Holding = _ => p.At(-124, 30, 1, -16, () =>
            {
                // The handle reaches up to -40 and the mirror down to about -30, so the rim, drawn
                // second, covers the joint.
                p.Draw(Rect(-9, -40, 18, 86, 9), Ellipse(0, -90, 48, 60).Scalloped(26));
                p.Draw(Ellipse(0, -90, 38, 50), Sparkle(0, -90, 24));
            }),
        }.DrawOn(p, 330, 560, 1.2f);
    });

    [Page("lagoon_anchor_swing_21")]
    private static void AnchorSwing(Page p) => p.Framed(() =>
    {
        p.Sunbeams(800, 900);
        p.Figure(() => p.Draw("M0 0H1024V40Q860 200 470 210Q160 200 0 130Z", () =>
        {
            p.Line("M0 60Q300 140 560 136T1024 20M0 96Q260 170 500 172T1024 100", Pen.Normal);
            // The circles sink with x, from 64.5 at 150 to 85.5 at 850, so that the row slopes.
            p.Draw(Steps(150, 850, 175).Select(x => Circle(x, 60 + (x * 0.03f), 22)));
        }));
        p.Fish(170, 560, 150, -6);
        p.Bubbles(120, 300, 30, 880, 300, 30, 930, 380, 18, 640, 400, 20, 610, 350, 12);
        p.Starfish(860, 900, 60, 10);
        p.Coral(180, 960, 170);
        // The outer placement sets the point about which the anchor swings by 10 degrees; the
        // inner one hangs the anchor 150 below it. That point, at y = 173, lies above the lower
        // edge of the hull, near 205 there, so the chain overlaps the hull.
        p.At(560, 173, 0.68f, 10, () => p.At(0, 150, () => p.Figure(() =>
        {
            p.Banded("M0-50V-190", 4, 30);
            p.Draw(Circle(60) - Circle(30));
            // Only the right arm is written out. It starts on the axis at (0, 680), so it and its
            // mirror image overlap the shank, and the union gives them one outline.
            var arm = Shape.Svg("M0 680C130 680 260 660 312 570").Ribbon(88, 68, 44) + "M356 496L366 618L258 566Z";
            p.Draw(Union(Rect(-32, 52, 64, 640), arm, arm.Mirror(), Polygon(-56, 714, 56, 714, 0, 776)));
            p.Draw(Rect(-120, 66, 240, 42, 20), Circle(-120, 87, 32), Circle(120, 87, 32), Circle(0, 680, 24));
        })));
        new Person
        {
            // For a Lean of -35 the tail starts at (57, 82), which is (0, 100) turned by that
            // angle.
            Build = Build.Sturdy,
            Visage = Visage.Freckled,
            Hair = Hair.TopKnot,
            Fringe = Fringe.Pixie,
            Ears = false,
            Tilt = -20,
            Lean = -35,
            Outfit = Outfit.SailorTop(),
            Tail = new("M57 82C110 160 210 230 300 160S370 30 366-20", FinSize: 0.85f, Fin: Fin.Fan) { Bands = 7 },
            LeftArm = Pose.Jointed(-22, 46, -96, 84, -170, 56, Hand.Open),
            RightArm = Pose.Jointed(50, -2, 124, -20, 128, -96, Hand.Open),
        }.DrawOn(p, 692, 568, 0.55f);
    });

    /// <summary>
    /// The origin is the top of the wall, so the roof keeps its size whatever the height, and the
    /// wall reaches down to the caller's y = 0. The window ends 112 below the top, so height has to
    /// be greater than that.
    /// </summary>
    private static void ShellTower(Page p, float x, float height) => p.At(x, -height, () =>
    {
        p.Draw(Polygon(-56, 0, 56, 0, 70, height, -70, height), Circle(0, 80, 32), Circle(0, 80, 17));
        p.Draw(Petal(90, 50).At(0, -116));
        // The tiers go from the top down, each wider and overlapping the one above; the last, 86
        // to each side, overhangs the wall's 56.
        foreach (var (y, halfWidth) in new[] { (-110, 42), (-62, 64), (-8, 86) })
        {
            p.Draw(Ellipse(0, y, halfWidth, 36, -8), Stripes(38, 70, 10));
        }
    });
}
