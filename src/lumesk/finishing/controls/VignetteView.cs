/*
 * Turns one signed slider value into the vignette's size and color, shows them at once, and writes
 * them to the record only on saving. Slider events go through VignetteManager, which calls back
 * into this view. Between preview and record the current strength and color are kept in settings,
 * so UpdateVignetteScale has to run before SaveVignetteSettings for a new slider value to be
 * stored.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Finishing;

/// <summary>The vignette's panel: a slider that runs from a white vignette through none to a black one.</summary>
public sealed class VignetteView : Component
{
    /// <summary>
    /// Both the slider's end on either side and the numerator in ScaleOf, so full strength gives a
    /// scale of exactly 1 or -1.
    /// </summary>
    private const float Range = 10;

    private readonly Slider vignetteStrengthSlider = Slider("VignetteSlider", -Range, Range, 1);
    private readonly VignetteSettings settings = new();

    public VignetteView()
    {
        // The slider's rest is its middle, so a bar that fills from the left would mislead.
        vignetteStrengthSlider.Filled!.Active = false;
        // Dragging changes only the preview; the record is written once the slider is released.
        vignetteStrengthSlider.Changed += _ => Manager.SliderSetVignetteStrength();
        vignetteStrengthSlider.Released += _ => Manager.SliderSaveVignetteStrength();
        this.With(new Stack(Axis.Horizontal) { Gap = Theme.Gap, Padding = new Insets(Theme.Gap, 0) }).Containing(
            EffectTile.Make(new Button(() => Manager.TurnOffVignette()), "VignetteOff", EffectTile.Nothing(), out _),
            Sample(Color.White),
            vignetteStrengthSlider.Flexible(),
            Sample(Color.Black));
    }

    private static VignetteManager Manager => VignetteManager.Instance;

    private static PostProcessPreviewManager Preview => PostProcessPreviewManager.Instance;

    /// <summary>How many times its own size the vignette is shown: the larger, the less of it reaches the picture. Negative is white.</summary>
    public static float ScaleOf(float strength) => Range / (strength < 0 ? Math.Clamp(strength, -Range, -1) : Math.Clamp(strength, 1, Range));

    public void Initialize(VignetteData data)
    {
        // A strength that isn't a number counts as 0, the slider's middle.
        vignetteStrengthSlider.SetSilently(float.IsNaN(data.Strength) ? 0 : data.Strength);
        UpdateVignetteScale();
        // Comes after UpdateVignetteScale, which sets black or white by the sign, so that the
        // recorded color wins. isFirst keeps it from being saved straight back.
        Manager.SetVignetteColor(SerializableColor.GetColorFromSerializableColor(data.SerializableColor), isFirst: true);
    }

    public void SetVignetteStrength() => UpdateVignetteScale();

    public void UpdateVignetteScale()
    {
        LogManager.Instance?.Log("[TEST] update vignettescale");
        settings.Strength = vignetteStrengthSlider.Value;
        // Strength 5 gives 10 / 5 = 2 and -5 gives -2. Values nearer to zero than 1 are clamped,
        // so 0 gives 10 and -0.5 gives -10, and nothing is divided by zero.
        var scale = ScaleOf(settings.Strength);
        Preview.SetVignetteSize(scale);
        // The sign of the scale picks the color, replacing one set earlier; the middle counts as
        // black.
        Preview.SetVignetteColor(settings.UsedColor = scale < 0 ? Color.White : Color.Black);
    }

    public void UpdateVignetteColor(Color color, bool isFirst)
    {
        Preview.SetVignetteColor(settings.UsedColor = color);
        if (!isFirst)
        {
            SaveVignetteSettings();
        }
    }

    public void SaveVignetteSettings()
    {
        DrawerMain.Instance.IsSaveNecessary = true;
        PostProcessManager.Instance.SetVignettePostProcess(
            new() { SerializableColor = SerializableColor.GetSerializableColorFromColor(settings.UsedColor), Strength = settings.Strength });
    }

    public void TurnOffVignette()
    {
        // Off is no state of its own but strength 0: a black vignette at scale 10, the largest,
        // which is also what gets saved.
        vignetteStrengthSlider.SetSilently(0);
        UpdateVignetteScale();
        SaveVignetteSettings();
    }

    private static Image Sample(Color color) => new Image("Finishing/sample") { CornerRadius = Theme.SmallRadius }.Sized(76)
        .Containing(new Image(FinishingScene.VignettePicture) { Color = color, CornerRadius = Theme.SmallRadius }.Fill());

    /// <summary>
    /// Holds what the preview shows until it is saved; Initialize replaces both defaults with
    /// values from the record.
    /// </summary>
    private sealed class VignetteSettings
    {
        public Color UsedColor { get; set; } = Color.Black;

        public float Strength { get; set; } = 1;
    }
}
