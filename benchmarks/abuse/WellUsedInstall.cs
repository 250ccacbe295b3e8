/*
 * Plays a session through the app's own screens, then adds a few files by hand and reads the whole
 * folder into memory. The first drawing is saved with save_as_raw off and the later ones under
 * Settings, which lacks that key, so the pictures come in both forms. The handwritten files follow
 * only once the app is closed.
 */
using Lumesk.Tests.Journeys;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Benchmarks;

/// <summary>A data folder with every kind of file that the app stores.</summary>
internal sealed record WellUsedInstall(SavedFiles Files, List<string> Drawings, string Bystander)
{
    // Nothing listens at that address, so the events wait in their file.
    public const string Settings = """
        { "language": "en", "network": "online",
          "telemetry": { "apiKey": "0A1B2C3D-0000-4000-8000-00000000000A", "hmacKey": "0a1b2c3d-0000-4000-8000-00000000000b",
                         "url": "http://127.0.0.1:9/" } }
        """;

    public static WellUsedInstall Make()
    {
        using var app = AppDriver.Start("""{ "remote": { "save_as_raw": false } }""");
        var older = app.ColorLion(Green);
        app.WriteSettings(Settings);
        app.Restart();
        app.ColorLion(Blue);
        // Single throws unless exactly one other drawing exists, so this must come before the next
        // pages are saved.
        var bystander = app.Drawings.Single(name => name != older);
        FinishDecoratedPage(app);
        Scribble(app, "HomeBlank");
        Scribble(app, "HomeMystery", "MysteryStart");
        app.OpenCreator(segments: 6);
        app.TraceLine(new(100, 20), new(400, 200));
        Scribble(app, "DrawingDone", "MakePageYes");
        app.OpenCategory("OwnDesign");
        app.StepSeconds(2);
        var drawings = app.Drawings;
        app.Close();

        // Both lists carry the first drawing's name, so its stamp and text belong to a drawing
        // that exists.
        app.Home.Write($"Lumesk/{older}.xml", OlderList("StampSaveObject", "<spriteName>hearts_1</spriteName>"));
        app.Home.Write($"Lumesk/{older}_text.xml", OlderList("TextSaveObject", "<text>Hello</text><sortingOrder>1</sortingOrder>"));
        app.Home.Write("Lumesk/SCP.data", """{"user":[{"type":"user_property","name":"group","value":"b"}]}""");

        // One page's cached thumbnail stands for all.
        Array.ForEach([.. Directory.GetFiles(Path.Combine(app.DataFolder, "cache"), "*_thumb.raw")
            .Where(file => !Path.GetFileName(file).StartsWith("mandala_", StringComparison.Ordinal)).Order().Skip(1)], File.Delete);
        // The bytes are read here, after the deletions and before the app is disposed, so the
        // result no longer needs the folder.
        var files = new SavedFiles(app.DataFolder);
        return new(files, drawings, bystander);
    }

    /// <summary>
    /// A list of one entry: StampSaveObject gives an ArrayOfStampSaveObject root around a single
    /// StampSaveObject.
    /// </summary>
    private static string OlderList(string type, string fields) =>
        $"<ArrayOf{type}><{type}><relPosX>0.5</relPosX><width>0.2</width><height>0.2</height>{fields}</{type}></ArrayOf{type}>";

    private static void FinishDecoratedPage(AppDriver app)
    {
        app.OpenPage(Lion);
        app.Fill(LeftRay, Red);
        app.Choose("ToolStamp", "hearts_1", "ObjectConfirm", "ToolText", "FontRounded");
        app.Type("Hello");
        app.Choose("KeyboardDone", "ObjectConfirm");
        app.Finish();
        app.Choose("FinishFilters", "Filter-sepia");
        app.LeaveCanvas();
    }

    /// <summary>
    /// The controls are clicked in order and the last must lead to a canvas, for which the next
    /// step waits.
    /// </summary>
    private static void Scribble(AppDriver app, params string[] controls)
    {
        app.Choose(controls);
        app.WaitForCanvas();
        app.Stroke(new(200, 700), new(1000, 700), Red);
        app.LeaveCanvas();
    }
}
