using System.Numerics;
using Lumesk.Desktop;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;
using SkiaSharp;

namespace Lumesk.Tests.Desktop;

// It sets the process's DISPLAY, which must not happen while another test reads the environment.
[CollectionDefinition(nameof(OpenGlTests), DisableParallelization = true)]
[Collection(nameof(OpenGlTests))]
public class OpenGlTests : WorldTest
{
    [Fact]
    public void An_off_screen_render_is_the_same_way_up_and_as_large_as_asked_in_a_tiny_window()
    {
        using var window = new GraphicsWindow(300, 400);
        Driver.World.Services.Gpu = window.Graphics;
        var camera = Show(new Camera("Page") { HalfHeight = 10, Enabled = false });
        Show(new Box(new Color(1, 0, 0)).Sized(10).At(Anchor.Center, 5, -5).OnLayer("Page"));

        using var picture = camera.Render(2048, 2048);

        Assert.Equal(new Color32(255, 0, 0), picture[2047, 0]);
        Assert.Equal((0, 0), (picture[0, 0].A, picture[2047, 2047].A));
    }

    [Fact]
    public void A_picture_of_black_lines_held_as_opacity_alone_draws_as_before_on_the_graphics_device()
    {
        using var window = new GraphicsWindow(300, 400);
        Driver.World.Services.Gpu = window.Graphics;
        AlphaOnlyTests.AssertDrawsAsBefore();
    }

    [Fact]
    public void A_picture_drawn_small_looks_the_same_whether_or_not_it_was_drawn_large_before_and_the_device_let_go_of_it_between()
    {
        using var window = new GraphicsWindow(300, 400);
        Driver.World.Services.Gpu = window.Graphics;
        var noise = Noise(256);
        using var onlySmall = Texture.FromPixels(256, 256, noise);
        using var small = Offscreen.Process(onlySmall, null, 77, 77);

        using var seenLarge = Texture.FromPixels(256, 256, noise);
        Offscreen.Process(seenLarge, null, 256, 256).Dispose();
        using var afterLarge = Offscreen.Process(seenLarge, null, 77, 77);
        Assert.Equal(small.Pixels.ToArray(), afterLarge.Pixels.ToArray());

        // Its copy made again without mipmaps, the device would make them itself.
        DeviceCopies.LetGoOfUnused(window.Graphics, 0);
        Offscreen.Process(seenLarge, null, 256, 256).Dispose();
        using var afterLetGo = Offscreen.Process(seenLarge, null, 77, 77);
        Assert.Equal(small.Pixels.ToArray(), afterLetGo.Pixels.ToArray());
    }

    [Fact]
    public void A_picture_that_can_be_read_again_is_held_by_the_device_alone_once_drawn_and_draws_and_reads_as_one_in_memory()
    {
        using var window = new GraphicsWindow(300, 400);
        Driver.World.Services.Gpu = window.Graphics;
        var noise = Noise(512);
        using var inMemory = Drawable();
        var image = new Image { Texture = inMemory };
        var shown = Show(Canvas.OverScreen("Picture", 0, image.Sized(512).At(Anchor.Center, 0, 0)));
        var (large, small) = (DrawOnDevice(1), DrawOnDevice(0.25f));

        using var picture = Drawable();
        var reads = 0;
        picture.MayBeMadeAgain(() =>
        {
            reads++;
            return Drawable();
        });
        image.Texture = picture;
        Assert.Equal(large, DrawOnDevice(1));
        Assert.True(picture.IsOnDeviceOnly);

        // Its copy on the device has no mipmaps yet, which the device would otherwise make itself, a little otherwise than from
        // memory. They and its pixels are made from what the device holds.
        Assert.Equal(small, DrawOnDevice(0.25f));
        var mipmapped = picture.Image;
        Assert.Equal(small, DrawOnDevice(0.25f));
        Assert.Equal(large, DrawOnDevice(1));

        // Not with its disposed image in a failure message, which would read the freed picture.
        Assert.True(ReferenceEquals(mipmapped, picture.Image), "The copy with mipmaps was made again.");
        Assert.True(picture.IsOnDeviceOnly);
        using (var copy = picture.Copy())
        using (var resized = picture.Resized(100, 100))
        using (var resizedInMemory = inMemory.Resized(100, 100))
        {
            Assert.Equal(inMemory.Bytes.ToArray(), copy.Bytes.ToArray());
            Assert.Equal(resizedInMemory.Bytes.ToArray(), resized.Bytes.ToArray());
        }

        Assert.Equal(0, reads);

        // Let go while unshown, then read again and first drawn small.
        shown.Enabled = false;
        DrawOnDevice(1);
        Driver.World.LetUnshownPicturesGo();
        Assert.False(picture.IsHeld);
        shown.Enabled = true;
        Assert.Equal(small, DrawOnDevice(0.25f));
        Assert.Equal(large, DrawOnDevice(1));
        Assert.Equal(inMemory.Bytes.ToArray(), picture.Bytes.ToArray());
        Assert.Equal(1, reads);

        Texture Drawable()
        {
            var drawable = Texture.FromPixels(512, 512, noise);
            drawable.DropPixels();
            return drawable;
        }

        byte[] DrawOnDevice(float scale)
        {
            var info = new SKImageInfo((int)(Viewport.ScreenWidth * scale), (int)(Viewport.ScreenHeight * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(window.Graphics, budgeted: true, info);
            surface.Canvas.Scale(scale);
            Driver.Step();
            Driver.World.Invalidate();
            Driver.World.Draw(surface.Canvas);
            using var pixels = new SKBitmap(info);
            Assert.True(surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void While_the_user_changes_the_screen_what_the_last_draw_did_not_use_leaves_the_device_at_once_and_otherwise_stays_a_while()
    {
        const long Copy = 4 * 1024 * 1024;
        using var window = new GraphicsWindow(300, 400);
        Driver.World.Services.Gpu = window.Graphics;
        using var staying = new Texture(1024, 1024);
        using var leaving = new Texture(1024, 1024);
        Show(Canvas.OverScreen("Staying", 0, new Image { Texture = staying }.Fill()));
        var left = Show(Canvas.OverScreen("Leaving", 1, new Image { Texture = leaving }.Fill()));
        Draw();
        var both = CacheBytes();

        // A fill or a list that scrolls wants the same spare sheets again a few frames on.
        left.Enabled = false;
        Draw();
        Assert.InRange(CacheBytes(), both, long.MaxValue);

        // The screen left and the one coming would pile up on the device; a popup over the screen leaves none, and a fill beneath
        // it goes on with its spare sheets.
        Driver.World.Input.Press(1, new Vector2(10, 10));
        Draw();
        Driver.World.Input.Release(1, new Vector2(10, 10));
        Driver.World.Input.ScreenChanged();
        Draw();
        Assert.InRange(CacheBytes(), both, long.MaxValue);
        Driver.World.NoteScreenLeft();
        Draw();
        Assert.InRange(CacheBytes(), Copy, both - Copy);

        void Draw()
        {
            Driver.Step();
            window.Window.Show(Driver.World);
        }

        long CacheBytes()
        {
            window.Graphics.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    [Fact]
    public void The_graphics_memory_of_a_picture_that_is_gone_is_given_back_in_a_pause()
    {
        using var window = new GraphicsWindow(300, 400);
        using var app = window.Prepare(new AppOptions()).LaunchEmpty();
        app.Call(() =>
        {
            using var picture = new Texture(2048, 2048);
            Offscreen.Process(picture, null, 2048, 2048).Dispose();
        });

        app.StepSeconds(2);

        window.Graphics.GetResourceCacheUsage(out _, out var bytes);
        Assert.InRange(bytes, 0, 2048 * 2048);
    }

    /// <summary>The pixels of a square of noise, in which any difference in how mipmaps were made shows.</summary>
    private static byte[] Noise(int side)
    {
        var noise = new byte[4 * side * side];
        new Random(7).NextBytes(noise);
        return noise;
    }
}
