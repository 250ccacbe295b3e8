namespace Lumesk.Runtime;

/// <summary>The themed pieces that screens are declared from. An icon is named as its file in "Icons"; a text is given by its term.</summary>
public static partial class Ui
{
    public static Box Card(params IEnumerable<IPlaced?> children) =>
        new Box(Theme.Paper, Theme.Radius) { Shadow = Theme.CardShadow }.Containing(children);

    public static Image Icon(string icon, float size = 34, Color? color = null) =>
        new Image($"Icons/{icon}") { Color = color ?? Theme.Ink }.Sized(size);

    /// <summary>One line, which shrinks to fit its width.</summary>
    public static Label Heading(string? term, float size = Theme.HeadingSize) =>
        new Label { Term = term, Font = Theme.StrongFont, FontSize = size, Wraps = false }.Sized(0, size * TextBlock.LineHeight);

    /// <summary>Wrapped text, as high as it needs.</summary>
    public static Label Paragraph(string? term) => new() { Term = term, Fit = LabelFit.Height };

    public static Label Caption(string? term) =>
        new Label { Term = term, Font = Theme.StrongFont, FontSize = Theme.CaptionSize, Color = Theme.SoftInk }.Sized(0, 24);

    /// <summary>A row as high as its children. It takes its width from where it is put.</summary>
    public static Stack Row(float gap, params IEnumerable<IPlaced?> children) =>
        new Stack(Axis.Horizontal) { Gap = gap, HugsHeight = true }.Containing(children);

    /// <summary>A column as high as its children. It takes its width from where it is put.</summary>
    public static Stack Column(float gap, params IEnumerable<IPlaced?> children) =>
        new Stack(Axis.Vertical) { Gap = gap, HugsHeight = true }.Containing(children);

    /// <summary>A row that keeps the rectangle it is given, with its children centred in it.</summary>
    public static Stack Bar(float gap, params IEnumerable<IPlaced?> children) => new Stack(Axis.Horizontal) { Gap = gap }.Containing(children);

    public static Node Spacer() => new Node("Spacer").Flexible();

    /// <summary>Covers its parent and stops every touch.</summary>
    public static HitArea Blocker(string name) => new HitArea().Named(name).Fill();

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView Strip(float gap, params IEnumerable<IPlaced?> children) =>
        new(Axis.Horizontal, new Stack(Axis.Horizontal) { Gap = gap, HugsWidth = true, Padding = new Insets(Theme.Gap, 0) }.Containing(children));
}
