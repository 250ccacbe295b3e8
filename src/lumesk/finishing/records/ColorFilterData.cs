namespace Lumesk.Finishing;

/// <summary>The color filter: the name of a lookup table, empty for none.</summary>
public sealed class ColorFilterData
{
    public string LUTId = "";
}
