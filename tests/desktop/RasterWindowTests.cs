/*
 * Compares a window drawn without OpenGL with the picture that the driver renders of the same
 * screen. The expected pixels are copied first, then the world is shown on a virtual display, and
 * the capture of that display is read at the place that xdotool reports for the window.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Lumesk.Desktop;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;

namespace Lumesk.Tests.Desktop;

/// <summary>
/// Tests in one xunit collection do not run in parallel, so these never run beside the other tests
/// of that collection.
/// </summary>
[Collection(nameof(OpenGlTests))]
public class RasterWindowTests : WorldTest
{
    [Fact]
    public void Without_OpenGL_the_window_shows_the_screen_pixel_for_pixel()
    {
        using var window = new GraphicsWindow(openGl: false);
        Show(Canvas.OverScreen(
            "Home", 0, new Image("Images/GUI/background-wide-clean-large").Fill(), new Box(new Color(1, 0, 0, 0.5f)) { Radius = 40 }.Sized(300)));
        var expected = MemoryMarshal.Cast<byte, uint>(Driver.Look().GetPixelSpan()).ToArray();

        window.Window.Show(Driver.World);
        window.Window.Show(Driver.World);

        var geometry = window.Display.Xdotool("search", "--name", "^Lumesk$", "getwindowgeometry", "--shell").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (left, top, width, height) = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        Assert.Equal((Viewport.ScreenWidth, Viewport.ScreenHeight), (width, height));
        using var shown = window.Display.Capture();
        var screen = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        var differing = 0;
        for (var row = 0; row < height; row++)
        {
            // The capture spans the whole display, so its rows are shown.Width apart and start at
            // the window's left edge, while the expected rows are just width apart.
            var shownRow = screen.Slice(((top + row) * shown.Width) + left, width);
            for (var column = 0; column < width; column++)
            {
                // Setting the top byte on both sides leaves alpha out of the comparison.
                differing += (shownRow[column] | 0xFF000000) == (expected[(row * width) + column] | 0xFF000000) ? 0 : 1;
            }
        }

        Assert.Equal(0, differing);
    }
}
