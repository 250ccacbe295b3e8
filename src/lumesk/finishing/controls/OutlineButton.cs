using static Lumesk.Finishing.OutlineHelper;
using static Lumesk.Finishing.PostProcessView;

namespace Lumesk.Finishing;

/// <summary>Chooses the style of the lines, their color, or both.</summary>
/// <param name="usedColor">Transparent to leave the color as it is.</param>
/// <param name="effectType"><c>NONE</c> to leave the style as it is.</param>
public sealed class OutlineButton(Color usedColor, OutlineEffectType effectType) : PostProcessButtonBase(PostProcessType.OUTLINE)
{
    private readonly OutlineData data = new() { Effect = (int)effectType };

    /// <summary>A tap opens the color picker instead of applying a color.</summary>
    public bool OpensPicker { get; init; }

    protected override bool Clears => effectType == OutlineEffectType.DEFAULT && usedColor.A > OutlineData.FaintestColor;

    public override void Initialize() => OverrideDataColor(usedColor);

    public override bool IsSelected(PostProcessData overallData) => !Clears && overallData.CurrentOutlineData.Style == effectType;

    public override void HandleEffectButtonSelection(
        PostProcessData overallData, bool isFirst, PostProcessType postProcessType, bool updateScrollRect)
    {
        if (effectType != OutlineEffectType.NONE)
        {
            Highlight(IsSelected(overallData));
        }
    }

    public void OverrideDataColor(Color color) => data.SerializableColor = SerializableColor.GetSerializableColorFromColor(color);

    public void SetSettingsColor() => usedColor = NotBlack(Manager.CurrentPostProcessData.CurrentOutlineData.Color);

    public void BtnClickRainbow() => PopupController.Instance.ShowColorPickerPopup(NotBlack(usedColor), OutlineColorChanged);

    public void OutlineColorChanged(Color color)
    {
        OverrideDataColor(usedColor = color);
        DrawerMain.Instance.IsSaveNecessary = true;
        Apply();
    }

    protected override void Apply() => Manager.SetOutlinePostProcess(data);

    protected override void Activate()
    {
        if (OpensPicker)
        {
            BtnClickRainbow();
        }
        else
        {
            BtnApplyEffect();
        }
    }

    // A picker that starts on black stays black whatever hue is chosen.
    private static Color NotBlack(Color color) => color.IsCloseTo(Color.Black) ? new Color(0, 0, 1) : color;
}
