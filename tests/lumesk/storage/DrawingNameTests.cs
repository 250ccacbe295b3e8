/*
 * Checks what SaveLoad reads from a saved drawing's name and path: the page it came from and the
 * type of page.
 */
using Lumesk.Engine;
using Lumesk.Storage;

namespace Lumesk.Tests.Storage;

public sealed class DrawingNameTests
{
    /// <summary>
    /// Digits that end the page's name stay, even when they touch the stamp. A stamp without
    /// seconds is removed as well.
    /// </summary>
    [Theory]
    [InlineData("abc_1224_02_14_09_30_05", "abc_12")]
    [InlineData("coloring_24_02_14_09_30_05", "coloring")]
    [InlineData("mandala_724_02_14_09_30_05", "mandala_7")]
    [InlineData("abc_1224_02_14_09_30", "abc_12")]
    [InlineData("abc_12", "abc_12")]
    public void The_time_comes_off_a_name(string saved, string page) => Assert.Equal(page, SaveLoad.RemoveTimestampFromFilename(saved));

    /// <summary>
    /// The word clear counts anywhere in the path, but mystery goes before it. A mandala's name
    /// alone does not make it one; the folder does.
    /// </summary>
    [Theory]
    [InlineData("mystery/clear_sky", ColoringPageTypes.LoadedMysteryPage)]
    [InlineData("unclear_share.raw", ColoringPageTypes.LoadedClearPage)]
    [InlineData("coloredMandala/mandala_1", ColoringPageTypes.ColoredLoadedMandala)]
    [InlineData("mandala_1", ColoringPageTypes.LoadedColoringPage)]
    public void The_path_tells_the_type(string path, ColoringPageTypes type) => Assert.Equal(type, SaveLoad.GetTypeOfSavedColoringPageByFolder(path));
}
