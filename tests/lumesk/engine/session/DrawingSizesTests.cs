/*
 * Checks the canvas size chosen for a fresh page, the rescaling of layers stored at older sizes,
 * and the recovery of a page's name from a saved one.
 */
using Lumesk.Engine;
using Lumesk.Storage;

namespace Lumesk.Tests.Engine;

public sealed class DrawingSizesTests
{
    private static readonly Vector2Int Art = new(1024, 1024);

    /// <summary>
    /// With a margin the shorter side becomes 1128 and the longer follows the viewport: 2000 / 1200
    /// * 1128 = 1880.
    /// </summary>
    [Theory]
    [InlineData(1080, 1400, true, 1128, 1464)]
    [InlineData(2000, 1200, true, 1880, 1128)]
    [InlineData(1200, 1200, false, 1024, 1024)]
    public void A_fresh_canvas_has_the_shape_of_the_viewport(int viewportWidth, int viewportHeight, bool withMargin, int width, int height) =>
        Assert.Equal(new Vector2Int(width, height), DrawingSizes.ForFreshPage(Art, new(viewportWidth, viewportHeight), withMargin));

    [Fact]
    public void Only_older_layers_are_rescaled_and_only_once()
    {
        Assert.True(DrawingSizes.IsNewFormat(new(1128, 1464), Art));
        Assert.False(DrawingSizes.IsNewFormat(new(1200, 1200), Art));
        Assert.Equal(new Vector2Int(1138, 1138), DrawingSizes.ForOldLayer(new(1200, 1200), Art));
        // The rescaled size maps to itself, so a second pass does not shrink the layer again.
        Assert.Equal(new Vector2Int(1138, 1138), DrawingSizes.ForOldLayer(new(1138, 1138), Art));
    }

    /// <summary>
    /// The stamp follows the name directly, so in abc_1224_02 only the 24 belongs to it.
    /// </summary>
    [Theory]
    [InlineData("abc_1224_02_14_09_30_05", "abc_12")]
    [InlineData("coloring_24_02_14_09_30_05", "coloring")]
    [InlineData("rose24_02_14_09_30", "rose")]
    [InlineData("rose_12", "rose_12")]
    public void A_saved_name_leads_back_to_its_page(string name, string page) => Assert.Equal(page, SaveLoad.RemoveTimestampFromFilename(name));
}
