/*
 * Walks through the app's screens and popups and checks the labels on each in every language.
 * Visit clicks from screen to screen and calls Read, which switches through the languages and asks
 * FaultOf about each visible label. What it finds gathers in the faults set, and a test asserts on
 * that at its very end, so one run reports all faults together. The order of the controls is a
 * route: each must be reachable from the screen that the one before has opened.
 */
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;
using Popup;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Tests.Journeys;

/// <summary>Reads every screen and popup in every language.</summary>
public sealed class LabelJourneys
{
    private const float SmallestSize = 14;
    private const float SmallestShare = 0.7f;

    /// <summary>
    /// A set, because the same label is read many times on the way; it starts empty for each test
    /// case, as xUnit makes a new instance.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_label_is_cut_off_untranslated_or_too_small_in_any_language(bool asPublisher)
    {
        using var app = new AppDriver(new AppOptions { Settings = asPublisher ? AdvertVerbs.Publisher() : "{}" });
        app.Launch().StepUntil(() => app.CanClick("AcceptPrivacy"));
        // The privacy popup has to be read now, since ReachHome goes past it.
        Read(app);
        app.ReachHome();
        Visit(app, "HomeMandala", "DrawingHome", "HomeGallery", "GalleryStart", "Overview/Animals");
        app.OpenPage(Lion);
        app.Fill(LeftRay, CanvasVerbs.Red);
        Visit(app, "FillStyle", "ToolBrush", "LineStyle", "ToolStamp", "ToolText", "FontRounded", "KeyboardDone", "BackToFill");
        Visit(app, "DrawingHome", "QuestionClose", "ShowFramed", "FinishBack", "DrawingDone");
        Visit(app, "FinishLines", "FinishFilters", "FinishVignette", "FinishContinue", "FinishPPPrintButton", "NoticeCard", "FinishDone");
        Visit(app, "HomeGallery", "TileShare");
        app.Call(() => PopupController.Instance.CloseAllPopups(instaClose: true));
        Visit(app, "CatalogueBack", "HomePages", "Overview/Animals", Lion);
        // The popups are switched on directly instead of through their buttons, which reaches
        // those that the route doesn't open. The enum's order matters: CheatsPopup and the types
        // after it are left out.
        foreach (var type in Enum.GetValues<PopupType>().Where(type => type is < PopupType.CheatsPopup and not PopupType.none))
        {
            app.Call(() => PopupController.Instance.CloseAllPopups(instaClose: true));
            app.Call(() => PopupController.Instance.popupView.GetPopup(type)?.Active = true);
            Read(app);
            app.Call(() => PopupController.Instance.popupView.GetPopup(type)?.Active = false);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Nor_is_one_in_the_consent_dialogs_or_the_messages()
    {
        // A local server answers the country lookup with DE, which makes the consent dialog appear
        // without a real service.
        using var countries = new LoopbackServer { Text = """{"country":{"code":"DE"}}""" };
        using var app = new AppDriver(new AppOptions { Settings = $$"""{ "network": "online", "countryService": "{{countries.Address}}" }""" });
        app.LaunchAndLookUp().ReachHome();
        app.StepUntil(() => app.IsShown("ConsentPlatform"));
        Read(app);
        Visit(app, "ConsentPlatformAccept", "HomeSettings", "TargetedAdsSwitch", "TargetedAdsRevokeReject");
        foreach (var term in (string[])["Load.Failed", "Save.Failed", "Popup_message_video_not_available"])
        {
            app.Call(() => PopupController.Instance.CloseAllPopups(instaClose: true));
            app.Call(() => PopupController.Instance.ShowNotificationBasedOnTerm(term));
            Read(app);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Gives the first fault that applies, or null. The order counts: a missing translation is
    /// named before the layout trouble it may cause.
    /// </summary>
    private static string? FaultOf(Label label)
    {
        var (block, room) = (label.Block, label.Node.Size);
        return label switch
        {
            { Term: { } term } when Terms.Find(term) is null => "has no translation",
            { Term: null } when Terms.Find(label.Text) is { } text && text != label.Text => "is a raw term",
            _ when block.Size.X > room.X + 1 || block.Size.Y - (0.25f * block.FontSize) > room.Y + 1 => "sticks out",
            _ when label.Node.Parent?.GetAbove<Box>() is { } card && label.Node.GetAbove<ScrollView>() is null
                && !(card.Node.WorldBounds.Grown(2).Contains(label.Node.WorldBounds.Min)
                    && card.Node.WorldBounds.Grown(2).Contains(label.Node.WorldBounds.Max)) => "leaves its card",
            _ when block.FontSize < Math.Max(SmallestSize, SmallestShare * label.FontSize) => $"shrinks from {label.FontSize} to {block.FontSize:0}",
            _ => null,
        };
    }

    private void Visit(AppDriver app, params string[] controls)
    {
        foreach (var control in controls)
        {
            app.Click(control);
            Read(app);
            // An advert may come up after any click and would cover the next control. It is read
            // too, once at first and again when it can be closed.
            if (app.IsShown("AdvertClose") || app.IsShown("AdvertContinue"))
            {
                app.StepUntil(() => app.CanClick("AdvertContinue"));
                Read(app);
                app.Click("AdvertContinue");
                Read(app);
            }
        }
    }

    private void Read(AppDriver app)
    {
        // Lets opening animations end, so that labels are measured at their final size and place.
        app.StepSeconds(1.5);
        var languages = app.Call(() => Terms.Languages.ToList());
        Assert.Equal(9, languages.Count);
        foreach (var language in languages)
        {
            // Language, layout and reading share one call, so no frame comes between them. Settle
            // must follow the change, or the blocks would still be those of the language before.
            // ToList is needed because a lazy query would run in UnionWith, after the call.
            faults.UnionWith(app.Call(() =>
            {
                Terms.Language = language;
                Layout.Settle();
                return World.Current.Scenes.FindAll<Label>()
                    .Where(label => label.IsLive && label.Node.EffectiveLayer == Layers.UI && label.Text.Length > 0 && FaultOf(label) is not null)
                    .Select(label => $"{language}: \"{label.Text}\" in {label.Node} {FaultOf(label)}").ToList();
            }));
        }

        // Puts English back so that the next steps start from the same language.
        app.Call(() => Terms.Language = "en");
    }
}
