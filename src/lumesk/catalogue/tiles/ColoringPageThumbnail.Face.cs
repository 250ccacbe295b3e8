/*
 * Builds the look of a page tile and keeps its details current. BuildFace runs once, when the tile
 * first comes into view, and derives the layout from the size of the cell. Buttons chooses what
 * the footer offers, and ShowDetails refreshes the badge, title and progress bar while the tile is
 * in view. SizeIn and Buttons read the same category flags and must agree, since the extra height
 * from the one is the room for the other.
 */
using System.Globalization;
using static Lumesk.Runtime.Ui;

namespace ColoringPages;

// The tile's look: a sheet of paper with the picture, and under it whatever its category offers.
public sealed partial class ColoringPageThumbnail
{
    public static readonly Vector2 ChooserSize = new(275, 275 + FooterHeight);

    private const float Side = 337;
    private const float Padding = 10;
    private const float FooterHeight = 62;
    private const float DateHeight = 36;
    private const float ButtonSize = 52;

    private readonly Image thumbnail = new() { Fit = ImageFit.Contain, CornerRadius = Theme.SmallRadius };
    private readonly Node waitImage = TileParts.WaitSign();
    private readonly RewardGate _rewardedVideoSignOnPage = new(guardsCategory: false);
    private Node? newBadge;
    private Label? titleText;
    private Node? _progressBar;

    private static bool ShowsDebugTitle => AppSettings.IsRunningAsBeta || CheatsManager.Instance.IsCheatMode;

    private static bool OffersPrinting =>
        RemoteSettings.settings.enable_printbtn_coloringpage
            && SocialManager.Instance.IsSharingMethodAvailable(SocialManager.SharingMethod.Print);

    /// <summary>
    /// True for the chooser's tile for a fresh start, and for a page without a saved picture:
    /// neither leaves anything to choose, so a tap opens the page.
    /// </summary>
    private bool StartsDirectly => _forceOpenCreateNewColoringPage || _coloringPage.SavedColoringPageThumbnail is null;

    /// <summary>
    /// The button flags win over the daily type. Cells are 337 wide and 399 high with buttons, 373
    /// high for daily pages with their date, and 337 high otherwise.
    /// </summary>
    public static Vector2 SizeIn(CategoryModel category) => new(
        Side,
        Side + (category.EnableDeleteButton || category.EnableDeleteShareButton ? FooterHeight
            : category.IndexCatType == ColoringPageCategoryType.Daily ? DateHeight : 0));

    public void ShrinkThumbnailTo275() => Node.Size = ChooserSize;

    /// <summary>The month is named in the app's language, if the system has the data for it.</summary>
    private static CultureInfo LanguageCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Terms.Language);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentCulture;
        }
    }

    private static Box NewBadge() => new Box(Theme.Accent, Box.Round) { Shadow = Theme.CardShadow }.Named("NewBadge").Sized(124, 42).Containing(
        Icon("star", 26, Theme.OnAccent).At(Anchor.Left, 12),
        new Label { Term = "Page.New", Font = Theme.StrongFont, FontSize = 22, Color = Theme.OnAccent, Wraps = false }
            .Fill(new Insets(40, 4, 12, 4)));

    /// <summary>Looks like a button, and like the rest of the tile opens the page.</summary>
    private static Box Invitation(string icon) =>
        new Box(Theme.Accent, Box.Round).Sized(0, ButtonSize).Flexible().Containing(Icon(icon, 30, Theme.OnAccent));

    /// <summary>
    /// A progress of 0.4 fills the left 40 percent in the accent color. From 1 on, the bar is green
    /// and carries a tick.
    /// </summary>
    private static Node ProgressBar(float progress) => new Box(Theme.Line, Box.Round).Named("Progress").Dock(Edge.Bottom, 14, 12).Containing(
        new Box(progress >= 1 ? new Color(0, 1, 0) : Theme.Accent, Box.Round).Spanning(Anchor.BottomLeft, new Vector2(progress, 1)),
        progress >= 1 ? new Box(Theme.Paper, Box.Round).Named("Done").Sized(34).At(Anchor.Right, 4).Containing(Icon("tick", 24)) : null).Node;

    private void BuildFace()
    {
        // The picture is square; what the cell has beyond that is the footer.
        var footer = Node.Size.Y - Node.Size.X;
        // Keeps the picture square above the footer. A daily cell has a footer of 36, so the
        // bottom inset is 46 and the picture 317 by 317; with no footer the inset is 10, as on the
        // other sides. A special icon may bring its own offset.
        var raise = _coloringPage is { IsSpecialIcon: true, YOffsetThumbail: not 0 } ? _coloringPage.YOffsetThumbail : footer + Padding;
        var buttons = Bar(Theme.SmallGap, Buttons()).Dock(Edge.Bottom, ButtonSize, Padding);
        // With buttons the title sits above the footer; without them it moves down to 8 from the
        // bottom edge.
        titleText = Caption(null).Named("Title")
            .Dock(Edge.Bottom, DateHeight - 4, new Insets(Padding, buttons.Node.Children.Count > 0 ? footer : 8));
        (titleText.FontSize, titleText.Wraps, titleText.OutlineWidth) = (22, false, 0.15f);
        if (ShowsDebugTitle)
        {
            titleText.Containing(new Button(() => PutTextToClipboard(titleText)).Fill());
        }

        newBadge = NewBadge().At(Anchor.TopRight, 6, 6).Node;
        thumbnail.Fill(new Insets(Padding, Padding, Padding, raise)).Containing(waitImage);
        button.Showing(Card(thumbnail, titleText, buttons, newBadge).With(new Kept()).Fill(), _rewardedVideoSignOnPage.Fill());
        SetRewardedVideoSignVisibleIfNeeded(_forceOpenCreateNewColoringPage);
    }

    private void SetRewardedVideoSignVisibleIfNeeded(bool isForced)
    {
        // The same condition as StartsDirectly, because only those taps pass through the gate. The
        // chooser's fresh tile is checked even though its page has a saved picture.
        if (isForced || _coloringPage.SavedColoringPageThumbnail is null)
        {
            _rewardedVideoSignOnPage.Check(_coloringPage.Name);
        }
    }

    /// <summary>
    /// The first match wins, so the chooser's fresh tile gets only the plus, whatever its category
    /// allows. The delete button for own mandalas also needs a cell taller than wide, as a square
    /// one has no footer to hold it.
    /// </summary>
    private IEnumerable<IPlaced?> Buttons() => _coloringPage switch
    {
        { IsSpecialIcon: true } => [],
        _ when _forceOpenCreateNewColoringPage => [Invitation("plus")],
        { Category.EnableDeleteShareButton: true } =>
        [
            QuietIconButton("TileDelete", "trash", BtnDeleteDrawing, ButtonSize),
            QuietIconButton("TileShare", "share", BtnShareDrawing, ButtonSize),
            OffersPrinting ? QuietIconButton("TilePrint", "print", BtnPrintDrawing, ButtonSize) : null,
            Invitation("play"),
        ],
        { Category.EnableDeleteButton: true } when Node.Size.Y > Node.Size.X =>
            [QuietIconButton("TileDelete", "trash", BtnDeleteCreatedMandala, ButtonSize), Invitation("play")],
        _ => [],
    };

    private void ShowDetails()
    {
        // The badge and title exist only once BuildFace has run, and pauses or page changes can
        // call this earlier. Nothing is lost by leaving, since ShowAgain calls it when the tile
        // comes into view.
        if (!IsInView)
        {
            return;
        }

        newBadge!.Active = _coloringPage.IsNew && !_forceOpenCreateNewColoringPage;
        titleText!.Text = Title();
        // The bar's length and color are fixed when it is made, so each refresh replaces it. Only
        // a saved drawing with progress above zero gets one.
        _progressBar?.Destroy();
        _progressBar = _coloringPage.IsSavedDrawing && _coloringPage.GetProgressPercentage() is > 0 and var progress
            ? thumbnail.Node.AddChild(ProgressBar(progress))
            : null;
    }

    private string Title()
    {
        var released = _coloringPage.ReleaseTime;
        // The order decides. Debug names come before the test for a missing release time, so
        // undated pages show theirs too, while the plain debug timestamp comes after it. Otherwise
        // only daily pages are dated, with month and day arranged as the app's language has them.
        return _coloringPage switch
        {
            { IsSpecialIcon: true } => _coloringPage.SpecialIconTitle,
            _ when ShowsDebugTitle && (Index.BetaShowColoringNameAsTitle || CheatsManager.Instance.IsCheatMode) => _coloringPage.Name,
            _ when released == DateTime.MinValue || _forceOpenCreateNewColoringPage => "",
            _ when ShowsDebugTitle => released.ToString(CultureInfo.InvariantCulture),
            { Category.IndexCatType: ColoringPageCategoryType.Daily } => string.Create(LanguageCulture(), $"{released:M}  {released:yyyy}"),
            _ => "",
        };
    }
}
