/*
 * Builds the mixing popup around one ColorPicker and carries the finished color to the drawing.
 * The two areas, the three channel fields and the dropper edit that picker, which announces each
 * change to them and to the preview. The color stays inside the popup until OK calls ApplyColor,
 * which passes Apply to the interstitial as its callback. The popup also reports when it is
 * enabled and disabled, and ExtendBarView listens to that to close an open drawer.
 */
using HueKit;
using static Lumesk.Runtime.Ui;
using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.Screen;

/// <summary>The popup in which any color is mixed. Only its OK button applies the color.</summary>
public sealed class ColorPickerView : Component
{
    private const float MarkerSize = 44;

    /// <summary>
    /// The picker is attached to the popup's own node because the widgets find it by searching up
    /// the tree with ColorPicker.Of. Its property initializer runs before this body, so Preview can
    /// already subscribe to it here.
    /// </summary>
    public ColorPickerView() => this.With(picker).AsDialog(
        "Mixer",
        PopupController.CloseAll,
        Dialog.Title("Mixer.Title"),
        Area("MixerShade", ColorAxis.Saturation, ColorAxis.Value, 300, new GradationRect
        {
            X_Axis = ColorAxis.Saturation,
            Y_Axis = ColorAxis.Value,
            CornerRadius = Theme.Radius,
        }),
        Area("MixerHue", ColorAxis.Hue, ColorAxis.None, 44, new Image("Tools/spectrum") { Fit = ImageFit.Stretch, CornerRadius = 22 }),
        Row(
            14,
            DropperButton(),
            Spacer(),
            Channel(ColorAxis.Red, 0xE5393A),
            Channel(ColorAxis.Green, 0x3FAE49),
            Channel(ColorAxis.Blue, 0x2B7FE0)),
        Row(Theme.Gap, Preview(), Spacer(), AccentButton("MixerOk", "tick", "Common.Ok", ApplyColor, 364).Sounding()));

    public delegate void OnColorPickerByColorPicker(Color color);

    public delegate void ColorPickerShowDelegate(bool shown);

    public static event Action? OnColorPickedFromCustomPicker;

    public static event ColorPickerShowDelegate? OnColorPickerShow;

    /// <summary>
    /// May be null: Apply then still closes the popups and clears the grid's selection, but hands
    /// the color to nobody.
    /// </summary>
    public static OnColorPickerByColorPicker? HandleColorPicked { get; set; }

    public ColorPicker picker { get; } = new();

    /// <summary>Takes effect in the next frame, when the popup's widgets are there to hear of it.</summary>
    public void SetColor(Color color) => PopupController.Instance.After(Wait.Frame, () => picker.Pick(color));

    public void ApplyColor() => AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.ColorPickerClose, Apply);

    protected override void OnEnabled() => OnColorPickerShow?.Invoke(true);

    protected override void OnDisabled() => OnColorPickerShow?.Invoke(false);

    private static GetColorInRect Area(string name, ColorAxis across, ColorAxis up, float height, Renderer picture)
    {
        // Neither ring is hittable, so a press on the marker is left to the rectangle below it.
        var marker = new Box(Color.Clear, Box.Round) { BorderWidth = 8, BorderColor = Theme.Ink.Faded(0.3f), Hittable = false }
            .Sized(MarkerSize + 3)
            .Containing(new Box(Color.Clear, Box.Round) { BorderWidth = 5, BorderColor = Color.White, Hittable = false }.Sized(MarkerSize));
        // GetColorInRect moves the marker by setting its anchors to the channels' shares. For an
        // axis of None the share is 0.5, which keeps the hue marker at half height.
        return new GetColorInRect { X_Axis = across, Y_Axis = up, colorPointer = marker.Node }.Named(name).Sized(Dialog.ContentWidth, height)
            .Containing(picture.Fill(), marker);
    }

    /// <summary>
    /// The field shows its channel as 0 to 255, so three characters are enough. A typed 999 is
    /// clamped to a share of 1 and comes back as 255.
    /// </summary>
    private static InputField Channel(ColorAxis axis, int rgb)
    {
        var field = Field($"Mixer{axis}", 112);
        field.MaxLength = 3;
        // The left inset leaves room for the dot: 14 of margin plus 20 of width makes 34. This
        // must come before AddChild, after which the last child would be the dot.
        field.Face!.Children[^1].Fill(new Insets(34, 0, 8, 0));
        field.Face.AddChild(new Box(Color.Hex(rgb), Box.Round).Sized(20).At(Anchor.Left, 14));
        return field.With(new ColorInputField(field) { Property = axis });
    }

    private static Button DropperButton()
    {
        var button = new Button().Named("MixerDropper").Sized(88, 52).Sounding()
            .Showing(new Box(Theme.Well, Box.Round).Fill().Out(out var pill), Icon("dropper", 30));
        // Dropper reads the pill's color when it is constructed and returns to it after picking,
        // so the pill must have its resting color by now.
        button.Clicked += button.Node.Add(new Dropper(pill)).OnDropperButton;
        return button;
    }

    private Box Preview()
    {
        var preview = new Box(Color.White, Box.Round) { BorderWidth = 2, BorderColor = Theme.Ink.Faded(0.12f) };
        picker.OnChange_Color += color => preview.Color = color;
        return preview.Named("MixerPreview").Sized(88);
    }

    /// <summary>
    /// The color is handed over before the grid's selection is cleared. Clearing it also cancels a
    /// cell still waiting for its flip, which would otherwise replace the mixed color a moment
    /// later. Listeners to the final event find all of this done.
    /// </summary>
    private void Apply()
    {
        DrawerMain.Instance.IsSaveNecessary = true;
        HandleColorPicked?.Invoke(picker.color.ToBytes());
        PopupController.Instance.CloseAllPopups();
        SpecificColorButtonController.DeactivateAllSpecificButtons();
        OnColorPickedFromCustomPicker?.Invoke();
    }
}
