/*
 * Drives the sharing panel, the gallery's share button and the review prompt through the running
 * app, and checks the files handed out and the events sent. AtSharePanel starts the app, draws one
 * blue stroke and goes through the finishing screen to the panel. From there the tests use Export,
 * which waits for a newly opened file and dismisses the notice, or Choose, which just clicks. The
 * review test starts from a plain AppDriver instead.
 */
using System.Text.RegularExpressions;
using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Sharing;
using static Lumesk.Sharing.ReviewRateManager;

namespace Lumesk.Tests.Journeys;

public sealed class SharingJourneys
{
    private const string StorePage = "https://store.example/store/apps/details?id=app.lumesk.";

    [Fact]
    public void A_finished_picture_is_printed_mailed_and_shared_from_the_gallery_and_the_files_outlive_the_cache()
    {
        using var app = AtSharePanel("{}");
        var name = app.Call(() => Coloring.Instance.CurrentDrawing!.ColoringPage!.Name);
        var (page, draft) = (app.Export("FinishPPPrintButton"), app.Export("FinishPPEmailButton"));
        Assert.False(app.IsShown("FinishPPPuzzleButton"));
        app.Choose("FinishDone", "HomeGallery", $"{name}/TileShare");
        var picture = app.Export("galleryGeneralButton");
        app.Close();
        // The cache goes before the files are read, so the reads below succeed only if the exports
        // live elsewhere.
        Directory.Delete(Path.Combine(app.DataFolder, "cache"), recursive: true);

        // The word boundary keeps "/Type /Pages", the page tree, from being counted as a page.
        Assert.Single(Regex.Matches(File.ReadAllText(page), @"/Type /Page\b"));
        // Base64 in a mail is wrapped over lines, so the breaks are taken out before looking for
        // the picture in one run.
        Assert.Contains(Convert.ToBase64String(File.ReadAllBytes(picture)), File.ReadAllText(draft).ReplaceLineEndings(""));
        Assert.Equal(["FinishScreenPP", "FinishScreenPP", "Gallery"], Sent(app, "SharedFrom"));
        // Three events give only two values: printing sends no SharedTo, and Sent drops the null.
        Assert.Equal(["email", "General"], Sent(app, "SharedTo"));
    }

    [Fact]
    public void Without_a_picture_or_with_a_line_break_in_the_address_nothing_leaves_and_the_user_is_told()
    {
        // In a raw string \n stays two characters; the JSON parser turns it into the line break
        // within the address.
        using var app = AtSharePanel("""{ "remote": { "share_email_address_proposal": "a@b.example\nBcc: c@d.example" } }""");
        app.Choose("FinishPPEmailButton", "MessageOk");
        // With the prepared share files deleted, printing has no picture to hand over.
        Array.ForEach(Directory.GetFiles(app.DataFolder, "*_share.*", SearchOption.AllDirectories), File.Delete);
        app.Choose("FinishPPPrintButton", "MessageOk");

        Assert.Empty(app.Opened);
    }

    [Fact]
    public void Installed_apps_get_their_buttons_and_the_missing_puzzle_app_is_offered()
    {
        using var app = AtSharePanel("""
            { "store": "https://store.example/", "installedApps": ["com.whatsapp", "org.telegram.messenger", "com.facebook.lite"],
              "remote": { "share_methods_importance_sequence": "telegram", "popup_at_start": "" } }
            """);
        Assert.False(app.IsShown("FinishPPWhatsappButton"));
        app.Export("FinishPPTelegramButton");
        app.Export("FinishPPFacebookButton");
        app.Choose("FinishPPPuzzleButton", "PuzzleDownload");

        Assert.Equal(["Telegram", "Facebook"], Sent(app, "SharedTo"));
        Assert.StartsWith(StorePage + "puzzles&referrer=", app.Opened.Last());
    }

    [Fact]
    public void The_review_comes_only_at_its_moments_and_screens_and_at_most_three_times()
    {
        using var app = AppDriver.Start("""{ "store": "https://store.example/", "remote": { "inapp_review_moment": "FinishScreen", "popup_at_start": "" } }""");
        Assert.False(Asks(InAppReviewMoment.WhileDrawing, WindowManager.ScreenName.Unknown));
        Assert.False(Asks(InAppReviewMoment.FinishScreen, WindowManager.ScreenName.NormalColoring));
        // ToList runs the four requests in order. The two refused above must not have used up the
        // limit of three.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Asks(InAppReviewMoment.FinishScreen, WindowManager.ScreenName.Index)).ToList());

        app.Choose("HomeReview", "ReviewCleanRate");
        // Three automatic reviews and the one from the home screen make four openings.
        Assert.Equal(Enumerable.Repeat(StorePage + "coloring", 4), app.Opened);
        Assert.Equal(1, app.Call(() => Preferences.GetInt(StoreOpenedKey)));

        bool Asks(InAppReviewMoment moment, WindowManager.ScreenName screen)
        {
            app.Call(() => ReviewRateManager.Instance.TryInAppReview(moment, 0.5f, screen));
            app.StepSeconds(2);
            var asks = app.IsShown("NoticeCard");
            app.Choose(asks ? ["NoticeCard"] : []);
            return asks;
        }
    }

    private static AppDriver AtSharePanel(string settings)
    {
        var app = AppDriver.Start(settings);
        app.Click("HomeBlank");
        app.Pause();
        app.Stroke(new(400, 900), new(800, 900), CanvasVerbs.Blue);
        app.Finish();
        app.Click("FinishContinue");
        return app;
    }

    private static IEnumerable<string> Sent(AppDriver app, string parameter) => app.Events("Sharing").Select(sent => (string?)sent[parameter]).OfType<string>();
}
