using Lumesk.Harness;
using SkiaSharp;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

/// <summary>
/// A short road through the program as users get it, compiled ahead of time, where code that works by reflection can break
/// although the tests' own build runs it well. ./test publishes that program while the tests run.
/// </summary>
public sealed class ShippedProgramJourney : IDisposable
{
    private static readonly SKColor Pink = new(0xF0, 0x50, 0x8F);

    // What an older version kept beside a drawing, before its record held the stamps.
    private const string OlderStamps = """
        <ArrayOfStampSaveObject><StampSaveObject>
        <relPosX>0.5</relPosX><relPosY>0.3</relPosY><width>0.25</width><height>0.25</height><spriteName>hearts_1</spriteName>
        </StampSaveObject></ArrayOfStampSaveObject>
        """;

    private readonly Rehearsed user = RealProgramVerbs.Rehearse(Repository.PublishedProgram);

    public void Dispose() => user.Dispose();

    [Fact]
    public void The_published_program_keeps_a_drawing_and_moves_an_older_stamp_list_into_its_record()
    {
        Assert.Null(Repository.AwaitPublishedProgram(TimeSpan.FromMinutes(15)));
        user.Start("AcceptPrivacy");
        user.Click("AcceptPrivacy", "HomePages", "Overview/Animals", Lion);
        user.Click(LeftRay);
        user.AwaitColor(LeftRay, Pink);
        user.Click("ToolStamp", "common_sheet_0", "ObjectConfirm", "ToolText", "FontRounded");
        user.Type("Hello, lion");
        user.Click("KeyboardDone", "ObjectConfirm", "DrawingDone", "FinishContinue", "FinishDone");
        var drawing = Assert.Single(user.Twin.Drawings);
        user.Quit();

        // Each named the drawing after the time on its own clock.
        var olderList = Path.Combine(user.Home["Lumesk"], DrawingIn(user.Home) + ".xml");
        File.WriteAllText(olderList, OlderStamps);
        File.WriteAllText(Path.Combine(user.Twin.DataFolder, drawing + ".xml"), OlderStamps);
        user.Start("HomeGallery");
        user.Click("HomeGallery", "SavedList/" + drawing);
        user.AwaitColor(LeftRay, Pink);
        user.Escape();
        user.Quit();

        Assert.False(File.Exists(olderList), "The older stamp list was left beside the drawing.");
        user.AssertSameFilesAsTwin(Lion);
        Assert.Collection(user.PlacedAsWritten(), stamp => Assert.StartsWith("hearts_1", stamp), text => Assert.StartsWith("Hello, lion ", text));
    }

    private static string DrawingIn(TempFolder home) =>
        Path.GetFileName(Assert.Single(Directory.GetFiles(home["Lumesk"], Lion + "*_clean.*")))[..^"_clean.raw".Length];
}
