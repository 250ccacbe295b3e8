/*
 * Offers one overlay and keeps its shown part in step with the record. On creation the base class
 * calls IsSelected, if the manager is ready, and then Initialize, which copies the settings into
 * the data that Apply hands to the manager. IsSelected is therefore more than a test: on a match
 * it takes over the record's CropType.
 */
namespace Lumesk.Finishing;

/// <summary>What an overlay's button stands for.</summary>
public sealed record EffectSettings(string OverlayId = "", bool UseOverlayOverOutline = false, float BlendIntensity = 1)
{
    public string MaskId { get; init; } = "";

    public bool IsMaskAllowedToRotate { get; init; }

    public int CropType { get; init; } = -1;

    public string OverlayId2 { get; init; } = "";

    public string LUTId { get; init; } = "";
}

/// <summary>Chooses an overlay. Each further tap shows another part of it.</summary>
public sealed class EffectButton(EffectSettings settings) : PostProcessButtonBase(PostProcessView.PostProcessType.EFFECT)
{
    private EffectData data = new();

    /// <summary>
    /// LUTId and BlendIntensity don't count here. A clearing button plays the undo sound and
    /// scrolls its panel to the beginning.
    /// </summary>
    protected override bool Clears => settings is { MaskId: "", OverlayId: "", OverlayId2: "" };

    public override void Initialize() => data = new EffectData
    {
        IsAllowedToRotate = settings.IsMaskAllowedToRotate,
        UseEffectOverOutline = settings.UseOverlayOverOutline,
        CropType = settings.CropType,
        MaskId = settings.MaskId,
        OverlayId = settings.OverlayId,
        OverlayId2 = settings.OverlayId2,
        BlendIntensity = settings.BlendIntensity,
        LUTId = settings.LUTId,
    };

    public override bool IsSelected(PostProcessData overallData)
    {
        var chosen = overallData.CurrentEffectData;
        // CropType isn't compared, so the button stays chosen whichever part of the overlay the
        // record holds; blend intensities are compared with a tolerance of 0.01.
        var matches = chosen.MaskId == settings.MaskId && chosen.OverlayId == settings.OverlayId
            && KettarToolsGeneral.IsWithinRange(chosen.BlendIntensity, settings.BlendIntensity, 0.01f)
            && chosen.UseEffectOverOutline == settings.UseOverlayOverOutline;
        if (matches)
        {
            settings = settings with { CropType = chosen.CropType };
        }

        return matches;
    }

    protected override void Apply() => Manager.SetEffectPostProcess(data);
}
