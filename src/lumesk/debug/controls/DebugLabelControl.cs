/*
 * Shows a title and a value side by side, the value being fixed text or the result of a function
 * that is asked again every frame. Create places the row, and Init fills it, divides the width and
 * connects the long press. The full title and value are kept apart from the labels, so that a long
 * press can copy what the labels may have cut.
 */
namespace Zentrel;

/// <summary>A title with a value. Holding the row copies the whole value, also when only its beginning fits.</summary>
public sealed class DebugLabelControl : DebugControl
{
    public const float ContentWidth = 680;
    public const float TitleValueSpacing = 60;
    public const float MaximumTitleWidth = 520;

    public static readonly IReadOnlyDictionary<Style, Color32> TitleColor = new Dictionary<Style, Color32>
    {
        [Style.NORMAL] = new(210, 210, 212),
        [Style.HEADER] = new(255, 255, 255),
    };

    private const float ValueHeight = 100;

    /// <summary>
    /// Null for a row with fixed text, for which Refresh does nothing.
    /// </summary>
    private Func<string>? get;
    private Label valueText = null!;
    private string originalTitle = "";
    private string originalValue = "";
    /// <summary>
    /// Null until Refresh first gets a value, so that first one is written even if Init has already
    /// shown the same text.
    /// </summary>
    private string? lastValue;

    public enum Style
    {
        NORMAL,
        HEADER,
    }

    public static DebugLabelControl Create(Node parent, string title, string text, bool isTop, bool isBottom) =>
        Create(parent, title, text, null, Style.NORMAL, isTop, isBottom);

    public static DebugLabelControl Create(Node parent, string title, Func<string> get, bool isTop, bool isBottom) =>
        Create(parent, title, "", get, Style.NORMAL, isTop, isBottom);

    public static DebugLabelControl Create(Node parent, string title, string text, Func<string>? get, Style style, bool isTop, bool isBottom) =>
        Place(parent, RowTemplates.LabelRow(), string.IsNullOrEmpty(title) ? text : title, new DebugLabelControl { get = get })
            .Init(title, text, style, isTop, isBottom);

    public override void Refresh()
    {
        // Compared with the last value and not with the label, whose text may have been shortened.
        if (get?.Invoke() is { } value && value != lastValue)
        {
            valueText.Text = lastValue = value;
        }
    }

    public void OnValueLongPress()
    {
        // The newest value comes first, then the fixed one, and the title if that is empty.
        Host.Get<IClipboard>().Text = get?.Invoke() ?? (string.IsNullOrEmpty(originalValue) ? originalTitle : originalValue);
        LogManager.Instance?.Log("{0}", valueText.Text);
        var toast = Part<Tweener>("Toast");
        toast.Node.Active = true;
        toast.Animate(0);
        toast.Play();
    }

    protected override void OnFrame() => Refresh();

    private DebugLabelControl Init(string title, string text, Style style, bool isTop, bool isBottom)
    {
        var titleText = Part<Label>("Title");
        valueText = Part<Label>("Value");
        (originalTitle, originalValue) = (title, get?.Invoke() ?? text);
        (titleText.Text, titleText.Color, valueText.Text) = (title, TitleColor[style], originalValue);
        // Needs the originals set above: it measures originalTitle and checks originalValue.
        ShareWidth(titleText);
        ShowSeparators(Node, isTop, isBottom);
        Node.Get<LongPressDetector>()!.onLongPress += OnValueLongPress;
        return this;
    }

    private void ShareWidth(Label titleText)
    {
        var titleWidth = TextWidthLimit.PreferredWidth(titleText, originalTitle);
        if (titleWidth > MaximumTitleWidth)
        {
            // A row without a value may give its title the full 680; otherwise the title stops at
            // 520.
            var standsAlone = get is null && string.IsNullOrEmpty(originalValue);
            titleText.Node.Add(new TextWidthLimit { maxWidth = standsAlone ? ContentWidth : MaximumTitleWidth });
        }

        // A title 200 wide leaves 680 - 60 - 200 = 420. A lone title of 680 would give -60, hence
        // the floor of 0.
        var valueWidth = Math.Max(ContentWidth - TitleValueSpacing - titleWidth, 0);
        valueText.Sized(valueWidth, ValueHeight).Node.Get<TextWidthLimit>()!.maxWidth = valueWidth;
    }
}
