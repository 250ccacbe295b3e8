using static Lumesk.Finishing.OutlineHelper;
using static Lumesk.Finishing.PostProcessView;

namespace Lumesk.Finishing;

/// <summary>Owns the finishing effects of the open drawing: their record, their textures and the final render.</summary>
public sealed partial class PostProcessManager : Singleton<PostProcessManager>
{
    /// <summary>The record, whether this is the first preview of a visit, and the kind of effect that changed.</summary>
    public event Action<PostProcessData, bool, PostProcessType>? OnPostProcessSettingsChanged;

    /// <summary>From the first change on, the drawing's record holds this very object.</summary>
    public PostProcessData CurrentPostProcessData { get; private set; } = new();

    /// <summary>From the first preview request of a visit until the screen is left.</summary>
    public bool HasBeenInitialized { get; private set; }

    private static CurrentDrawingModel Drawing => Coloring.Instance.CurrentDrawing!;

    /// <summary>Begins a visit of the finishing screen.</summary>
    public void InitializeData()
    {
        FinishingScene.ReadAhead();

        // Done leaves the screen without ending the visit.
        Deactivate();
        CanvasBackground.Instance.InstantiatePictureFrame();
        CurrentPostProcessData = RetrievePostProcessSettings();
        TakeOriginals();
    }

    public void InitializePostProcess()
    {
        ApplyPostProcess();
        HasBeenInitialized = true;
    }

    public void ApplyPostProcess() => OnPostProcessSettingsChanged?.Invoke(CurrentPostProcessData, true, PostProcessType.NONE);

    public void Deactivate() => HasBeenInitialized = false;

    public PostProcessData RetrievePostProcessSettings() => Drawing.CurrentDrawinSaveData.CurrentPostProcessData ?? new();

    public void SaveEffects() => Drawing.CurrentDrawinSaveData.CurrentPostProcessData = CurrentPostProcessData;

    /// <summary>Moves the data's anchor on, so that a button which passes the same object again shows another part of its overlay.</summary>
    public void SetEffectPostProcess(EffectData data)
    {
        data.CropType = HelperBase.GetNextCropTypeIndex(data.CropType);
        CurrentPostProcessData.CurrentEffectData = data;
        Announce(PostProcessType.EFFECT);
    }

    /// <summary>A transparent color changes only the style, and the style <c>NONE</c> only the color.</summary>
    public void SetOutlinePostProcess(OutlineData data)
    {
        var current = CurrentPostProcessData.CurrentOutlineData;
        current.SerializableColor = data.HasColor ? data.SerializableColor : current.SerializableColor;
        current.Effect = data.Style != OutlineEffectType.NONE ? data.Effect : current.Effect;
        Announce(PostProcessType.OUTLINE);
    }

    public void SetColorFilterPostProcess(ColorFilterData data)
    {
        CurrentPostProcessData.CurrentColorFilterData = data;
        Announce(PostProcessType.COLORFILTER);
    }

    public void SetVignettePostProcess(VignetteData data)
    {
        CurrentPostProcessData.CurrentVignetteData = data;
        Announce(PostProcessType.VIGNETTE);
    }

    private void Announce(PostProcessType type)
    {
        SaveEffects();
        OnPostProcessSettingsChanged?.Invoke(CurrentPostProcessData, false, type);
    }
}
