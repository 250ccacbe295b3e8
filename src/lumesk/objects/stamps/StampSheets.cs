namespace Lumesk.Objects;

/// <summary>One stamp of a sheet. Its pictures are read when they are first asked for.</summary>
public sealed record StampSprite(string Sheet, string Name)
{
    /// <summary>The resource that holds a small copy, for the picker.</summary>
    public string Preview => StampSheets.PreviewFolder + Name;

    public Texture? LoadPicture() => Assets.LoadPicture($"{StampSheets.rootFolder}{Sheet}/{Name}");
}

/// <summary>Which stamps there are.</summary>
public static class StampSheets
{
    public const string rootFolder = "Stampsheet/Theme/";
    public const string PreviewFolder = "Stampsheet/Previews/";

    /// <summary>The stamps of some sheets, sheet after sheet.</summary>
    public static List<StampSprite> Load(IEnumerable<string> sheets) =>
        [.. sheets.SelectMany(sheet => Assets.List(rootFolder + sheet).Select(name => new StampSprite(sheet, name)))];

    /// <summary>The scenario that exists and is nearest to the wanted one; they count from 1.</summary>
    public static int ScenarioKey(IReadOnlyDictionary<int, string[]> scenarios, long wanted) => (int)Math.Clamp(wanted, 1, scenarios.Count);
}
