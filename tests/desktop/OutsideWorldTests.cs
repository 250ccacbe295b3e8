/*
 * Checks what the app hands over to the desktop: links, shared pictures, mail drafts, print jobs
 * and the analytics file. Most tests ask Host for a service, call it, and then read from Opened
 * what the app asked the desktop to open. Notices appear only as app time passes, so a test steps
 * the driver before it reads their text. The link test starts an app of its own from settings
 * text, while the others use the inherited Driver.
 */
using System.Text;
using Lumesk.App;
using Lumesk.Desktop;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;
using Settings;
using SkiaSharp;

namespace Lumesk.Tests.Desktop;

public class OutsideWorldTests : WorldTest
{
    private const string WithStore = """{ "store": "https://shop.example/" }""";

    /// <summary>
    /// A market link is rewritten onto the store address with its query left as it was, so c%3Dd
    /// stays encoded. The same kind of link opens nothing when the settings name no store.
    /// </summary>
    [Theory]
    [InlineData("{}", "https://a.example/x?y=%26", "https://a.example/x?y=%26")]
    [InlineData("{}", "mailto:a@b.example?subject=Hi%20you", "mailto:a@b.example?subject=Hi%20you")]
    [InlineData(WithStore, "market://details?id=a.b&referrer=c%3Dd", "https://shop.example/store/apps/details?id=a.b&referrer=c%3Dd")]
    [InlineData("{}", "market://details?id=a.b", null)]
    [InlineData("{}", "file:///etc/passwd", null)]
    [InlineData("{}", "/usr/bin/xterm", null)]
    [InlineData("{}", "--version", null)]
    public void Only_web_mail_and_store_links_open(string settings, string link, string? opened)
    {
        using var app = AppDriver.StartEmpty(settings);

        app.Call(() => Host.Get<ILinks>().Open(link));

        // SingleOrDefault gives null when nothing was opened, as the refused rows expect, and
        // throws if one link opened two things.
        Assert.Equal(opened, app.Opened.SingleOrDefault());
    }

    [Fact]
    public void Without_a_site_privacy_and_terms_open_the_shipped_pages()
    {
        Host.Get<ILinks>().Open(SettingsTheme.PrivacyPolicyLink);
        Host.Get<ILinks>().Open(SettingsTheme.TermsAndConditionsLink);

        // Distinct makes sure that the two links lead to two different files, and a web address
        // would not count as an existing file.
        Assert.Equal(2, Driver.Opened.Distinct().Count(File.Exists));
    }

    [Fact]
    public void Sharing_twice_keeps_two_lasting_copies_and_says_where()
    {
        var picture = Picture();

        Host.Get<ISharing>().ShareImage(picture, "", "", "");
        Host.Get<ISharing>().ShareImage(picture, "", "", "");
        Driver.StepSeconds(1);

        // Both sides are sorted, as only the set of files matters: each copy in the folder was
        // opened, and nothing else was.
        Assert.Equal(Directory.GetFiles(Driver.PicturesFolder).Order(), Driver.Opened.Order());
        Assert.All(Driver.Opened, copy => Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(copy)));
        Assert.EndsWith("(2).png", Driver.TextOf("NoticeDetail"));
        Driver.StepSeconds(6);
        Assert.False(Driver.IsShown("Notice"));
    }

    [Fact]
    public void A_mail_draft_carries_the_picture_and_no_smuggled_header()
    {
        var picture = Picture();

        // A line break inside the address or the subject would end that header and let the rest of
        // the text stand as a header of its own.
        Host.Get<ISharing>().ShareToEmail("a@b.example\r\nBcc: spy@c.example", "Grüße\r\nBcc: spy@c.example", "Look!", picture);

        var lines = File.ReadAllLines(Assert.Single(Driver.Opened));
        Assert.DoesNotContain(lines, line => line.StartsWith("Bcc:", StringComparison.Ordinal));
        // Base64 in a mail is broken into short lines, so they are joined before the picture is
        // looked for.
        Assert.Contains(Convert.ToBase64String(File.ReadAllBytes(picture)), string.Concat(lines));
    }

    [Fact]
    public void Printing_makes_one_page_with_the_picture_centred_and_fitted()
    {
        Host.Get<IPrinting>().PrintImage(Picture(), "Job", "A4");

        // Latin1 turns each byte into one character, so the binary parts of the PDF cannot upset
        // the reading.
        var pdf = File.ReadAllText(Assert.Single(Driver.Opened), Encoding.Latin1);
        Assert.StartsWith("%PDF", pdf);
        Assert.Contains("/Count 1", pdf);
        // A margin of 36 on both sides leaves 472 - 72 = 400 of the width, so the 20 by 10 picture
        // grows to 400 by 200, and (800 - 200) / 2 = 300 centres it in the height.
        Assert.Equal(new SKRect(36, 300, 436, 500), PrintSheet.Place(new SKSize(20, 10), new SKSize(472, 800)));
    }

    [Fact]
    public void What_failed_is_said()
    {
        Host.Get<IPrinting>().PrintImage(Driver.Home.Write("broken.png", "no picture"), "Job", "");
        Driver.StepSeconds(1);
        Assert.Equal("The picture could not be saved", Driver.TextOf("NoticeTitle"));

        Driver.CanOpen = false;
        Host.Get<ISharing>().ShareImage(Picture(), "", "", "");
        Driver.StepSeconds(1);
        Assert.Equal("Saved, but no program could open it", Driver.TextOf("NoticeTitle"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Device)]
    public async Task The_analytics_file_stays_within_its_size_and_takes_the_place_of_whatever_else_stands_there(string? odd)
    {
        if (odd is not null)
        {
            OddFile.Make(Driver.Home["diary.jsonl"], odd);
        }

        var diary = new JsonLinesFile(Driver.Home["diary.jsonl"], capacity: 100);
        // Opening a pipe that nobody reads can block for good, so the first append runs as a task
        // that fails the test after ten seconds.
        await Task.Run(() => diary.Append(new() { ["number"] = -1 })).WaitAsync(TimeSpan.FromSeconds(10));

        for (var number = 0; number < 50; number++)
        {
            diary.Append(new() { ["number"] = number });
        }

        // The appended lines come to more than 600 bytes, so older ones must have been dropped to
        // stay within 100, while the newest one is kept.
        Assert.InRange(new FileInfo(Driver.Home["diary.jsonl"]).Length, 1, 100);
        Assert.Equal("""{"number":49}""", File.ReadLines(Driver.Home["diary.jsonl"]).Last());
    }

    private string Picture()
    {
        using var picture = new SKBitmap(40, 30);
        picture.Erase(SKColors.Teal);
        picture.SavePng(Driver.Home["picture.png"]);
        return Driver.Home["picture.png"];
    }
}
