/*
 * Checks that a drawing record survives encoding and decoding, and that a page's release time
 * decides whether its tile shows and whether it counts as new. The first test fills nested
 * objects, lists and non-ASCII text, so that a lost or altered field shows up in the comparison.
 * The second drives a page model and reads the result from a linked node.
 */
using KettarTools;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Objects;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;

namespace Lumesk.Tests.Engine;

public sealed class PageAndDrawingRecordTests : WorldTest
{
    [Fact]
    public void A_drawing_record_comes_back_as_it_was_stored()
    {
        var record = new CurrentDrawinSaveDataClass
        {
            EyeDropperColorsOnID = [new() { r = 0.1f, g = 0.2f, b = 0.3f, a = 1 }],
            CurrentPostProcessData = new()
            {
                CurrentEffectData = new() { UseEffectOverOutline = true, CropType = 3, OverlayId = "clouds", BlendIntensity = 0.5f },
                CurrentOutlineData = new() { Effect = 4 },
                CurrentColorFilterData = new() { LUTId = "sepia" },
                CurrentVignetteData = new() { Strength = 0.25f },
                FrameIndex = 7,
            },
            Stamps = [new StampSaveObject { relPosX = 0.1f, relPosY = 0.2f, width = 0.3f, height = 0.4f, flipX = -1, spriteName = "cat" }],
            Texts = [new TextSaveObject(0.5f, 0.6f, 0.7f, 0.8f, 90, new Color(0.5f, 0, 1), "Round", "Bold", "héllo 猫", true, 1)],
            FillAreasColored = 2,
            FillAreas = 9,
            AreasMarkedAsColoredPixelIDs = [5, 77],
        };

        var read = RecordFormat.Decode<CurrentDrawinSaveDataClass>(RecordFormat.Encode(record));

        // Strict equivalence compares the whole object graph and also fails on members found on
        // one side only.
        Assert.Equivalent(record, read, strict: true);
        // The color was given without an alpha, which is stored as 1, and the parts are joined by
        // slashes.
        Assert.Equal("0.5/0/1/1", read.Texts![0].color);
    }

    /// <summary>
    /// A daily page without a release time is hidden, and one due tomorrow is hidden but already
    /// new. After 2 days a daily page is no longer new, while a normal one still is after 4. A
    /// saved page ignores a future release.
    /// </summary>
    [Theory]
    [InlineData(ColoringPageCategoryType.Daily, ColoringPageTypes.CleanColoringPage, null, false, false)]
    [InlineData(ColoringPageCategoryType.Daily, ColoringPageTypes.CleanColoringPage, -1.0, false, true)]
    [InlineData(ColoringPageCategoryType.Daily, ColoringPageTypes.CleanColoringPage, 0.5, true, true)]
    [InlineData(ColoringPageCategoryType.Daily, ColoringPageTypes.CleanColoringPage, 2.0, true, false)]
    [InlineData(ColoringPageCategoryType.NormalContent, ColoringPageTypes.CleanColoringPage, null, true, false)]
    [InlineData(ColoringPageCategoryType.NormalContent, ColoringPageTypes.CleanColoringPage, 4.0, true, true)]
    [InlineData(ColoringPageCategoryType.Saved, ColoringPageTypes.LoadedColoringPage, -1.0, true, false)]
    public void A_page_shows_and_is_new_by_its_release(
        ColoringPageCategoryType category, ColoringPageTypes type, double? daysAgo, bool isVisible, bool isNew)
    {
        var (page, tile) = (new ColoringPageModel("page", new CategoryModel("category", category), type), new Node("Tile"));
        // The tile is linked before the release time is set, so it has to follow the later change.
        page.AddLinkedUIInstance(tile);
        // Negative days give a time in the future, and null becomes DateTime.MinValue.
        page.ReleaseTime = daysAgo is { } days ? Clock.LocalNow.AddDays(-days) : DateTime.MinValue;

        Assert.Equal((isVisible, isNew), (tile.Active, page.IsNew));
    }
}
