/*
 * Checks which part of an overlay a helper samples, as a tiling and an offset in fractions of the
 * overlay, along with the cycling of anchors and the vignette's scale.
 */
using System.Numerics;
using Lumesk.Finishing;

namespace Lumesk.Tests.Finishing;

public sealed class EffectGeometryTests
{
    /// <summary>
    /// In the first row 0.375 * 2048 and 0.75 * 1024 are both 768, so the cut is square like the
    /// drawing. Anchor 2 puts it at the far end, 1 - 0.375 = 0.625, and anchor 4 in the middle.
    /// </summary>
    [Theory]
    [InlineData(2048, 1024, 800, 800, 2, 0.375f, 0.75f, 0.625f, 0.25f)]
    [InlineData(1000, 1000, 1000, 500, 4, 0.75f, 0.375f, 0.125f, 0.3125f)]
    [InlineData(1600, 1600, 800, 400, 1, 0.5f, 0.25f, 0, 0.75f)]
    public void An_overlay_keeps_its_proportions_and_is_cut_at_the_anchor(
        int overlayWidth, int overlayHeight, int width, int height, int anchor, float across, float up, float left, float bottom)
    {
        var helper = new HelperBase();
        helper.CalcTiling(new(overlayWidth, overlayHeight), new(width, height), anchor);
        AssertCut(new(across, up), new(left, bottom), helper);
    }

    [Fact]
    public void Lines_sample_the_part_of_the_overlay_that_lies_under_them()
    {
        var helper = new OutlineHelper();
        // 800 of 1600 is 0.5 and 1024 of 1600 is 0.64. The extra 0.14 is split over both sides,
        // hence -0.07.
        helper.CalculateTiling(new(1600), new(800), 0, new(1024));
        AssertCut(new(0.64f), new(-0.07f), helper);
    }

    [Fact]
    public void Anchors_go_round_and_an_unknown_one_starts_again() =>
        Assert.Equal([0, 1, 4, 0, 0, 0], new[] { -1, 0, 3, 4, 9, -5 }.Select(HelperBase.GetNextCropTypeIndex));

    [Fact]
    public void The_vignette_is_largest_around_the_middle_of_its_slider() =>
        Assert.Equal([-1, -10, 10, 10, 2, 1], new[] { -10, -0.5f, 0, 0.5f, 5, 10 }.Select(VignetteView.ScaleOf));

    private static void AssertCut(Vector2 tiling, Vector2 offset, HelperBase helper) =>
        Assert.InRange(Vector2.Distance(tiling, helper.Tiling) + Vector2.Distance(offset, helper.Offset), 0, 1e-5f);
}
