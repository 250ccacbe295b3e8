namespace Lumesk.Finishing;

/// <summary>Chooses a color filter by the name of its lookup table; an empty name is no filter.</summary>
public sealed class ColorFilterButton(string lutId) : PostProcessButtonBase(PostProcessView.PostProcessType.COLORFILTER)
{
    private ColorFilterData data = new();

    protected override bool Clears => lutId.Length == 0;

    public override void Initialize() => data = new ColorFilterData { LUTId = lutId };

    public override bool IsSelected(PostProcessData overallData) => overallData.CurrentColorFilterData.LUTId == lutId;

    protected override void Apply() => Manager.SetColorFilterPostProcess(data);
}
