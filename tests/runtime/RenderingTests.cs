/*
 * Draws small scenes and checks pixels, and whether pictures are held in memory at the right
 * times. Most tests turn on two kinds of picture: those that Kept makes of a branch so that it
 * need not be drawn again, and the textures read from assets, which may be let go while no frame
 * needs them. Redraw forces a new frame and returns its bytes, which lets a test compare the
 * screen before and after a picture went. ShownInKept builds the scene where both kinds meet, and
 * Slow takes up drawing time on purpose.
 */
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class RenderingTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(16)]
    [InlineData(2048)]
    public void An_off_screen_render_has_its_own_size_and_sees_this_frames_changes(int side)
    {
        // The camera is switched off, so it draws only when Render asks. It sees y from -10 to 10,
        // of which the first box covers -10 to 0.
        var camera = Show(new Camera("Page") { HalfHeight = 10, Enabled = false });
        var lowerHalf = Show(new Box(Blue).Sized(20, 10).At(Anchor.Center, 0, -5).OnLayer("Page"));
        // Would cover the whole view if the camera did not keep to its own layer.
        Show(new Box(Blue).Sized(20).OnLayer("Other"));
        Driver.Look();

        // Changed after the last frame and without a step, so Render itself has to take the change
        // in.
        lowerHalf.Color = Red with { A = 0.5f };
        using var picture = camera.Render(side, side);

        Assert.Equal(new Vector2(side), picture.Size);
        // Pixels start at the bottom row. An alpha of 0.5 is stored as 128 and the red stays at
        // 255; the last pixel lies in the empty upper half.
        Assert.Equal(new Color32(255, 0, 0, 128), picture.Pixels[0]);
        Assert.Equal(0, picture.Pixels[^1].A);
    }

    [Fact]
    public void A_kept_branch_shows_every_change_inside_and_around_it()
    {
        var spot = new Box(Red).Sized(100);
        var fader = new Group();
        // The steps build on one another and must stay in order: once the spot is disabled, the
        // white box shows in its place, and 300 units are enough to move that box, 200 wide, off
        // the middle.
        var root = Show(Canvas.OverScreen("Root", 0, new Box(Color.White).Sized(200).With(new Kept()).Containing(spot)).With(fader));
        (Action Change, Color Expected)[] steps =
        [
            (() => spot.Color = Blue, Blue),
            (() => spot.Node.Active = false, Color.White),
            (() => spot.Node.Active = true, Blue),
            (() => spot.Enabled = false, Color.White),
            (() => root.Node.Offset += new Vector2(300, 0), Theme.Ground),
            (() => root.Node.Offset -= new Vector2(300, 0), Color.White),
            (() => fader.Alpha = 0, Theme.Ground),
        ];

        foreach (var (change, expected) in steps)
        {
            change();
            Driver.AssertColor(Display.Size / 2, expected);

            // Drawn again without a change, it comes from its picture.
            Driver.World.Invalidate();
            Driver.AssertColor(Display.Size / 2, expected);
        }
    }

    [Fact]
    public void A_kept_picture_is_let_go_while_its_branch_is_not_drawn()
    {
        var keeper = new Kept();
        // An opaque sheet over the whole screen, hidden for now. Switched on, it covers the lower
        // canvas, which stays enabled itself.
        var sheet = new Box(Blue).Fill().Hidden();
        var lower = Show(Canvas.OverScreen("Lower", 0, new Box(Red).Sized(100).With(keeper)));
        Show(Canvas.OverScreen("Upper", 1, sheet));
        (Action Hide, Action Unhide)[] ways =
        [
            (() => lower.Enabled = false, () => lower.Enabled = true),
            (() => sheet.Node.Active = true, () => sheet.Node.Active = false),
        ];

        foreach (var (hide, unhide) in ways)
        {
            // Two frames without a change come before the picture is expected. The second round
            // needs them again, as the first let the picture go.
            Redraw();
            Redraw();
            Assert.True(keeper.HasPicture);

            hide();
            Redraw();
            Assert.False(keeper.HasPicture);

            unhide();
            Driver.AssertColor(Display.Size / 2, Red);
        }
    }

    [Fact]
    public void What_a_curtain_hides_makes_its_kept_pictures_in_the_leeway_it_is_given_and_shows_them_the_moment_it_goes()
    {
        Kept[] keepers = [new(), new()];
        // The curtain asks for this through its function, so a new value counts from the next
        // frame on.
        var leeway = 0.0;
        Show(Canvas.OverScreen(
            "Lower",
            0,
            new Box(Red).Sized(100).At(Anchor.Left, 100).With(keepers[0]),
            new Box(Blue).Sized(100).At(Anchor.Right, -100).With(keepers[1])));
        var curtain = Show(Canvas.OverScreen("Curtain", 1, new Box(Color.White).Fill()).With(new Curtain { Leeway = () => leeway }));
        Driver.AssertColor(Display.Size / 2, Color.White);

        // Frames that are not drawn go on with the pictures, while there is time.
        for (var frame = 0; frame < 5; frame++)
        {
            Driver.World.Prepare();
        }

        // With no leeway, five rounds of preparing make nothing, and the work stays pending.
        Assert.True(Driver.World.IsPreparing);
        Assert.DoesNotContain(keepers, keeper => keeper.HasPicture);

        leeway = 1;
        Driver.World.Prepare();
        Assert.False(Driver.World.IsPreparing);
        Assert.All(keepers, keeper => Assert.True(keeper.HasPicture));

        // A screen frame behind the curtain keeps them.
        Driver.World.Invalidate();
        Driver.Look();
        Assert.All(keepers, keeper => Assert.True(keeper.HasPicture));

        // No frame is given in between: both boxes must show at once, and the middle, where
        // neither stands, shows the ground.
        curtain.Node.Active = false;
        Driver.AssertColor(keepers[0].Node.WorldBounds.Center, Red);
        Driver.AssertColor(keepers[1].Node.WorldBounds.Center, Blue);
        Driver.AssertColor(Display.Size / 2, Theme.Ground);
    }

    [Fact]
    public void A_picture_begun_behind_a_curtain_starts_again_when_its_branch_moves_and_goes_when_the_branch_stops_showing()
    {
        var keeper = new Kept();
        // The spot ends 25 units short of its parent's right edge, so the blue of the slow item
        // lies on both sides of it.
        var spot = new Box(Red).Sized(50).At(Anchor.Right, -25);
        var holder = Show(Canvas.OverScreen("Lower", 0, new Slow { Color = Blue }.Sized(200, 100).With(keeper).Containing(spot)));
        var leeway = 0.0;
        var curtain = new Curtain { Leeway = () => leeway };
        Show(Canvas.OverScreen("Curtain", 1, new Box(Color.White).Fill()).With(curtain));
        Driver.AssertColor(Display.Size / 2, Color.White);

        // Each frame has room for the slow item, not for the one after it.
        leeway = 0.07;
        Driver.World.Prepare();
        // The branch moves after the slow item was drawn and before the spot was. Going on with
        // the same picture would put the two in different places.
        holder.Node.Offset += new Vector2(40, 0);
        leeway = 0.1;
        Driver.World.Prepare();
        leeway = 10;
        Driver.World.Prepare();

        // Torn, the spot would lie where it moved to, in a picture that moved as well.
        curtain.Node.Active = false;
        // The left edge of the spot at half its height. Four pixels to either side tell red from
        // blue, so a small shift of the spot within its branch shows up.
        var spotLeft = spot.Node.WorldBounds.Min with { Y = spot.Node.WorldBounds.Center.Y };
        Driver.AssertColor(spotLeft + new Vector2(4, 0), Red);
        Driver.AssertColor(spotLeft - new Vector2(4, 0), Blue);

        // Begun again, and then covered by a sheet that is not a curtain: nothing shows or prepares it.
        spot.Color = Blue;
        curtain.Node.Active = true;
        // Without leeway the drawn frame itself begins nothing; the sketch comes from the call to
        // Prepare below.
        leeway = 0;
        Driver.AssertColor(Display.Size / 2, Color.White);
        leeway = 0.07;
        Driver.World.Prepare();
        Assert.True(keeper.HasSketch);

        // Only the component goes off. The white box still covers the screen, but as a plain
        // sheet, so the sketch is dropped.
        curtain.Enabled = false;
        Driver.World.Invalidate();
        Driver.Look();
        Assert.False(keeper.HasSketch);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_shared_picture_is_let_go_while_no_frame_shows_it_and_looks_the_same_when_read_again(bool readAhead)
    {
        const string Path = "Images/GUI/background-wide-clean-large";
        if (readAhead)
        {
            Assets.ReadAhead(Path);
        }

        var home = Show(Canvas.OverScreen("Home", 0, new Box(Color.White).Fill().With(new Kept()).Containing(new Image(Path).Fill())));
        // The bytes taken here come from the first drawings. The two frames after them leave the
        // branch to be shown from its kept picture.
        Redraw();
        var before = Driver.Look().GetPixelSpan().ToArray();
        Redraw();
        Redraw();

        // Drawn from the kept picture, it is still on the screen.
        Assert.Equal(0, Driver.World.LetUnshownPicturesGo());

        home.Enabled = false;
        Redraw();
        // The result counts the pictures let go, so the second call finds none left.
        Assert.Equal(1, Driver.World.LetUnshownPicturesGo());
        Assert.Equal(0, Driver.World.LetUnshownPicturesGo());

        // Read ahead again, but let go before it was drawn: a pause lets that go too.
        if (readAhead)
        {
            Assets.ReadAhead(Path);
            Assert.Equal(1, Driver.World.LetUnshownPicturesGo());
            // Read once more after the tidy, so that the next frame finds the picture already
            // asked for.
            Assets.ReadAhead(Path);
        }

        home.Enabled = true;
        Redraw();
        Assert.Equal(before, Driver.Look().GetPixelSpan().ToArray());
    }

    [Theory]
    [InlineData("Images/GUI/background-wide-clean-large", true)]
    [InlineData("Icons/tick", true)]
    [InlineData("Effects/Thumbs/sky", true)]
    [InlineData("Images/GUI/no-such-picture", false)]
    [InlineData("../Icons/tick", false)]
    public void A_picture_is_read_ahead_once_and_a_pause_lets_it_go_before_it_is_needed(string path, bool isRead)
    {
        // Asking twice holds one picture, not two. A missing file, or a path that leads out of the
        // folder, holds none and throws nothing.
        Assets.ReadAhead(path);
        Assets.ReadAhead(path);
        Assert.Equal(isRead ? 1 : 0, Driver.World.LetUnshownPicturesGo());
        Assert.Equal(0, Driver.World.LetUnshownPicturesGo());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_owned_picture_that_can_be_made_again_goes_while_no_frame_shows_it_and_comes_back_the_same_or_clear(bool remakes)
    {
        const string Path = "Images/GUI/background-wide-clean-large";
        using var picture = Assets.LoadPicture(Path)!;
        var made = 0;
        // The first half of the condition is always true and only counts the calls; remakes alone
        // decides between the picture and null.
        picture.MayBeMadeAgain(() => ++made > 0 && remakes ? Assets.LoadPicture(Path) : null);
        var home = Show(Canvas.OverScreen("Home", 0, new Image { Texture = picture }.Fill()));
        var before = Redraw();

        home.Enabled = false;
        Redraw();
        Assert.Equal(1, Driver.World.LetUnshownPicturesGo());

        // Making it again may use the graphics device, so a branch nearing the view does not start it on another thread.
        picture.ReadAhead();
        Assert.False(picture.IsHeld);

        home.Enabled = true;
        var after = Redraw();
        // Remade once, on being drawn again. The size is the same even when nothing came back, and
        // the pixels are then clear.
        Assert.Equal(1, made);
        Assert.Equal(picture.Size, Assets.PictureSize(Path));
        if (remakes)
        {
            Assert.Equal(before, after);
        }
        else
        {
            Assert.All(picture.Pixels.ToArray(), pixel => Assert.Equal(0, pixel.A));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_may_go_once_kept_is_held_only_while_its_branch_is_drawn_anew_and_looks_the_same(bool mayGo)
    {
        var reads = 0;
        var badge = new Box(Red).Sized(40);
        using var picture = ShownInKept(() => mayGo, () => reads++, badge);
        Redraw();
        var before = Redraw();
        // The branch has been kept by now, so the picture goes exactly if it is allowed to.
        Assert.Equal(!mayGo, picture.IsHeld);

        // Shown from the kept picture, it is not read again; a change in the branch draws it anew.
        Redraw();
        Assert.Equal(0, reads);
        // Blue draws the branch anew and reads the picture once; the return to red does it a
        // second time, which makes the two reads expected below. The unchanged frames between them
        // read nothing.
        badge.Color = Blue;
        Redraw();
        Redraw();
        badge.Color = Red;
        Redraw();
        Assert.Equal(before, Redraw());
        Assert.Equal(mayGo ? 2 : 0, reads);
        Assert.Equal(!mayGo, picture.IsHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_could_not_go_when_kept_goes_at_the_next_frame_or_tidy(bool atTidy)
    {
        var written = false;
        using var picture = ShownInKept(() => written, () => { });
        Redraw();
        var before = Redraw();
        Assert.True(picture.IsHeld);

        // As a thumbnail's file is written after its tile's picture was made.
        written = true;
        // Leave to go was refused when the branch was kept, so it has to be asked for again: by
        // the tidy in one case, by an ordinary frame in the other.
        if (atTidy)
        {
            Driver.World.LetUnshownPicturesGo();
        }
        else
        {
            Redraw();
        }

        Assert.False(picture.IsHeld);
        Assert.Equal(before, Redraw());
    }

    [Fact]
    public void A_reading_ahead_that_its_branch_did_not_want_since_goes_at_the_next_tidy()
    {
        using var picture = ShownInKept(() => true, () => { });
        Redraw();
        Redraw();
        Assert.False(picture.IsHeld);

        // As for a tile that neared the view and went away again.
        picture.ReadAhead();
        // Reading ahead brings the pixels back, but the branch shows its kept picture and never
        // uses them, so the tidy may take them.
        Assert.True(picture.IsHeld);
        Driver.World.LetUnshownPicturesGo();
        Assert.False(picture.IsHeld);
    }

    [Fact]
    public void Sorting_layer_comes_before_order_and_order_before_the_tree()
    {
        Show(new Camera(Layers.Default) { HalfHeight = 10 });
        // Shown before the blue box, so by the tree it would lie beneath; its order, 9 against 1,
        // puts it on top.
        var first = Show(new Box(Red).Sized(5).Sorted(0, 9));
        Show(new Box(Blue).Sized(5).Sorted(0, 1));
        Driver.AssertColor(new Vector2(600, 800), Red);

        // The lower layer now outweighs the higher order.
        first.Sorted(-1, 9);

        Driver.AssertColor(new Vector2(600, 800), Blue);
    }

    [Fact]
    public void What_lies_under_a_sheet_shows_as_soon_as_that_fades_or_slides()
    {
        var (middle, sheet) = (new Vector2(600, 800), new Box(Blue).Fill());
        Show(Canvas.OverScreen("Screen", 0, new Box(Red).Fill(), sheet));
        // While the sheet is opaque nothing of the red box can be seen, so a renderer may leave it
        // out. The steps below check that it is back in the same frame in which the sheet changes.
        Driver.AssertColor(middle, Blue);

        sheet.Color = Blue.Faded(0.5f);
        Driver.AssertColor(middle, Color.Lerp(Red, Blue, 0.5f));

        (sheet.Color, sheet.Node.Offset) = (Blue, new Vector2(400, 0));
        // At 1.6 pixels to a unit, as in the list test below, 400 units are 640 pixels, so the
        // sheet's left edge has just passed x 600.
        Driver.AssertColor(middle, Red);
    }

    [Fact]
    public void A_frame_in_which_nothing_visible_changed_needs_no_drawing()
    {
        var (shown, hidden) = (new Box(Red).Sized(50), new Box(Red).Sized(50).Hidden());
        Show(Canvas.OverScreen("Screen", 0, shown, hidden));
        // Stepped and drawn once first, since a scene just shown needs drawing in any case.
        Driver.Step();
        Driver.Look();

        (shown.Color, hidden.Color) = (Red, Blue);
        Driver.Step(3);
        // Setting the colour that a box already has, or changing a hidden box, does not count as a
        // visible change.
        Assert.False(Driver.World.NeedsDraw);

        shown.Node.Rotation = 10;
        Assert.True(Driver.World.NeedsDraw);
    }

    [Fact]
    public void AKeptTileTravelsWithItsListAndIsCutAtTheListsEdge()
    {
        // The tile's top edge lies 150 units, or 240 pixels, below the content's top. At distance
        // 0 it reaches from y 560 to 720 and is cut at 640; at distance 100 it has moved up by 160
        // pixels, to 720 to 880.
        var content = new Node("Content", new Box(Color.Black).Sized(100).At(Anchor.Top, 0, -150).With(new Kept())).Sized(0, 1000);
        var list = new ScrollView(Axis.Vertical, content).Sized(200);
        Show(Canvas.OverScreen("Root", 0, list));

        // The list reaches from y 640 to 960 on the screen, and the tile is 160 high.
        foreach (var (distance, inside, outside) in new[] { (0, 700, 620), (0, 650, 740), (100, 730, 700), (200, 950, 970) })
        {
            list.Distance = distance;
            Driver.Step();
            Driver.AssertColor(new Vector2(600, inside), Color.Black);
            Driver.AssertColor(new Vector2(600, outside), Theme.Ground);
        }
    }

    /// <summary>Fills its rectangle, after a drawing long enough to use up a frame's leeway.</summary>
    private sealed class Slow : Renderer
    {
        private static readonly TimeSpan DrawingTime = TimeSpan.FromMilliseconds(40);

        public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
        {
            // Spins on the real clock, so a drawing takes at least 40 ms whatever the driver's own
            // time says.
            var began = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(began) < DrawingTime)
            {
                Thread.SpinWait(100);
            }

            paint.Color = Color.ToSkia();
            canvas.DrawRect(Node.Rect.ToSkia(), paint);
        }
    }

    /// <summary>A large picture that may go once kept, shown in a kept branch with the others given. Each reading again is told.</summary>
    private Texture ShownInKept(Func<bool> mayGo, Action read, params IPlaced[] besides)
    {
        const string Path = "Images/GUI/background-wide-clean-large";
        var picture = Assets.LoadPicture(Path)!;
        picture.DropPixels();
        picture.MayGoOnceKept(
            () =>
            {
                // Tells the test of the reading before it happens, so the count covers readings
                // made during a frame.
                read();
                return Assets.LoadPicture(Path);
            },
            mayGo);
        // Fails the test if the picture is ever reported as lost.
        picture.WhenLost(() => Assert.Fail("It could not be read again."));
        Show(Canvas.OverScreen("List", 0, new Box(Color.White).Fill().With(new Kept()).Containing([new Image { Texture = picture }.Fill(), .. besides])));
        // The caller owns the picture and has to dispose of it.
        return picture;
    }

    /// <summary>The screen drawn anew, whether anything changed or not.</summary>
    private byte[] Redraw()
    {
        // Without this, a frame in which nothing changed would need no drawing. The bytes are
        // copied, so later frames cannot alter what a test has kept.
        Driver.World.Invalidate();
        return Driver.Look().GetPixelSpan().ToArray();
    }
}
