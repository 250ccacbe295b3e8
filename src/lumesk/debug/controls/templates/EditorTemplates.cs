/*
 * Builds the node trees for the value editors, without any behavior. Each public method passes a
 * title name, a height, an optional key beside the title and the editing part to Editor, which
 * stacks them in one row. Controls find the pieces by name afterwards, so renaming a part here
 * breaks the lookup in the control that uses it.
 */
using static Zentrel.DebugLook;

namespace Zentrel;

/// <summary>The layouts of the debug controls that edit a value: a line for the title, and the editor below it.</summary>
internal static class EditorTemplates
{
    private const float TitleHeight = RowTemplates.RowHeight;
    private const float LineHeight = 52;
    /// <summary>
    /// Room for three lines of 52: the plus key at the top, the text in the middle and the minus
    /// key at the bottom.
    /// </summary>
    private const float StepperHeight = 156;
    private const float FieldWidth = 120;

    public static Node SliderEditor() =>
        Editor("Title", LineHeight, null, Ui.Bar(Theme.Gap, Ui.Slider("Slider", 0, 1, 0).Flexible(), Ui.Field("InputField", FieldWidth)));

    public static Node RangeEditor() => Editor(
        "Title",
        LineHeight,
        null,
        Ui.Bar(Theme.Gap, Ui.Field("InputFieldMin", FieldWidth), RangeSlider().Flexible(), Ui.Field("InputFieldMax", FieldWidth)));

    public static Node ValueEditor() => Editor(
        "Title",
        LineHeight,
        TitleKey("Reset"),
        Ui.Bar(
            Theme.Gap,
            StepKey("MinusTenButton", "-10"),
            StepKey("MinusOneButton", "-1"),
            Ui.Field("InputField", 0).Flexible(),
            StepKey("PlusOneButton", "+1"),
            StepKey("PlusTenButton", "+10")));

    public static Node TimeSpanEditor(IEnumerable<string> units) => Editor("Title", StepperHeight, TitleKey("Reset"), Steppers(units));

    /// <summary>
    /// The Reset and Set keys share one place at the right, and the two containers both fill the
    /// same area. Only one of each pair can show at a time without covering the other.
    /// </summary>
    public static Node DateEditor(IEnumerable<string> units) => Editor(
        "Title",
        StepperHeight,
        new Node("Keys", TitleKey("Reset"), TitleKey("Set")).Fill(),
        new Node("Date", Steppers(units).Named("ActiveContainer").Fill(), Line("InactiveContainer", Anchor.Center, "No date").Fill()));

    public static Node RadioEditor() => Editor("TitleText", LineHeight, null, Ui.Bar(Theme.SmallGap).Named("Container"));

    /// <summary>
    /// A width of 0 with a flexible size lets the options share the bar. The option's text is also
    /// its node name.
    /// </summary>
    public static Button RadioOption(string text) => new Button().AsKey(text, text, 0).Flexible();

    /// <summary>The chosen option takes no clicks, but must stand out rather than look disabled.</summary>
    public static void ShowChosen(Button option, bool isChosen)
    {
        // Relies on the box that AsKey names "Key", so the option must come from RadioOption or be
        // built the same way.
        option.Face!.Find("Key")!.Get<Box>()!.Color = isChosen ? Theme.Accent : Raised;
        option.Node.Get<Group>()?.Alpha = 1;
    }

    /// <summary>
    /// The height counts one gap per channel, so three channels take 3 × 52 plus three small gaps.
    /// Part names are made from the channel name, such as "RedSlider" and "RedInputField" for a
    /// channel "Red".
    /// </summary>
    public static Node ColorEditor(string[] channels) => Editor(
        "TitleText",
        channels.Length * (LineHeight + Theme.SmallGap),
        new Box(Color.Black, Theme.SmallRadius) { BorderWidth = 2, BorderColor = Raised }
            .Named("ColorImage").Sized(FieldWidth, 48).At(Anchor.Right),
        new Stack(Axis.Vertical) { Gap = Theme.SmallGap }.Containing(channels.Select(channel => Ui.Row(
            Theme.Gap,
            Line(channel, Anchor.Left, channel).Sized(80, LineHeight),
            Ui.Slider($"{channel}Slider", 0, byte.MaxValue, 0).Flexible(),
            Ui.Field($"{channel}InputField", FieldWidth)))));

    /// <summary>
    /// The row's height is the sum of title, editor and bottom gap. The editor's insets take the
    /// title and the gap off again, which leaves it exactly the height asked for.
    /// </summary>
    private static Node Editor(string titleName, float height, IPlaced? besideTitle, IPlaced editor) => new Node("Row").AsRow(
        TitleHeight + height + Theme.Gap,
        Line(titleName, Anchor.Left).Dock(Edge.Top, TitleHeight, new Insets(Margin, 0)).Containing(besideTitle),
        editor.Fill(new Insets(Margin, TitleHeight, Margin, Theme.Gap)));

    private static Button TitleKey(string text) => new Button().AsKey($"{text}Button", text, FieldWidth).At(Anchor.Right);

    private static RepeatingButton StepKey(string name, string text) => new RepeatingButton().AsKey(name, text, FieldWidth);

    /// <summary>
    /// Each unit becomes a node of that name with its own text and two keys. The unit name is the
    /// prefix of all three, as in "HourText", which is how a control tells the units apart.
    /// </summary>
    private static Stack Steppers(IEnumerable<string> units) => Ui.Bar(
        Theme.Gap,
        units.Select(unit => new Node(
            unit,
            StepKey($"{unit}IncrementButton", "+").At(Anchor.Top),
            Line($"{unit}Text", Anchor.Center).Fill(),
            StepKey($"{unit}DecrementButton", "−").At(Anchor.Bottom)).Sized(FieldWidth, StepperHeight)));

    private static MinMaxSlider RangeSlider()
    {
        // Half of this, 20, is taken off the track at both ends, so a handle centered on an end
        // still lies within the slider.
        const float HandleSize = 40;
        var track = new Box(Theme.Line, Box.Round).Spanning(Anchor.Left, Anchor.Right, new Insets(HandleSize / 2, -6)).Containing(
            new Box(Theme.Accent).Out(out var middle), Handle("MinHandle").Out(out var min), Handle("MaxHandle").Out(out var max));
        return new MinMaxSlider { sliderBounds = track.Node, minHandle = min, maxHandle = max, middleGraphic = middle.Node }
            .Named("Slider").Sized(0, LineHeight).With(new HitArea()).Containing(track);

        static Node Handle(string name) =>
            new Box(Theme.Paper, Box.Round) { BorderWidth = 5, BorderColor = Theme.Accent }.Named(name).Sized(HandleSize).Node;
    }
}
