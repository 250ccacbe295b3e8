/*
 * Keeps three sliders, their fields and a color sample in step with a color that is read and
 * written through two functions. A moved slider leads to Store, which builds the color from all
 * three sliders; a typed number goes to its slider first and reaches Store from there. Show writes
 * the parts silently, so that it does not start Store again.
 */
namespace Zentrel;

/// <summary>Edits an opaque color by its red, green and blue.</summary>
public sealed class DebugColorControl(Func<Color32> get, Action<Color32> set) : DebugControl
{
    /// <summary>
    /// The order matters: Show pairs these names with R, G and B by position. They also begin the
    /// names of the parts, as in "RedSlider".
    /// </summary>
    private static readonly string[] Channels = ["Red", "Green", "Blue"];

    public static DebugColorControl Create(Node parent, string title, Func<Color32> get, Action<Color32> set) =>
        Place(parent, EditorTemplates.ColorEditor(Channels), title, new DebugColorControl(get, set)).Init(title);

    public override void Refresh() => Show(get());

    private DebugColorControl Init(string title)
    {
        Part<Label>("TitleText").Text = title;
        foreach (var channel in Channels)
        {
            var (slider, field) = (SliderOf(channel), FieldOf(channel));
            slider.Changed += _ => Store();
            field.Submitted += text =>
            {
                slider.Value = ParseWhole(text) ?? slider.Value;
                // Text that is no whole number has left the slider as it was, so this puts the old
                // number back.
                field.SetSilently(Format(ByteOf(channel)));
            };
        }

        Refresh();
        return this;
    }

    private Slider SliderOf(string channel) => Part<Slider>($"{channel}Slider");

    private InputField FieldOf(string channel) => Part<InputField>($"{channel}InputField");

    /// <summary>
    /// Rounded, not cut: 127.6 becomes 128.
    /// </summary>
    private byte ByteOf(string channel) => (byte)MathF.Round(SliderOf(channel).Value);

    private void Store()
    {
        var color = new Color32(ByteOf("Red"), ByteOf("Green"), ByteOf("Blue"));
        set(color);
        Show(color);
    }

    private void Show(Color32 color)
    {
        foreach (var (channel, value) in Channels.Zip([color.R, color.G, color.B]))
        {
            SliderOf(channel).SetSilently(value);
            FieldOf(channel).SetSilently(Format(value));
        }

        Part<Box>("ColorImage").Color = color;
    }
}
