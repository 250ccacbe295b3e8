namespace Lumesk.Art;

/// <summary>A group of resources that is baked together, and again only when one of its sources changed.</summary>
/// <param name="Name">Unique; it names the group's receipt and is shown while baking.</param>
/// <param name="Sources">The files and folders, relative to art/, whose content decides the result, C# included.</param>
/// <param name="Outputs">Lists what the group makes. Called only when the group is out of date.</param>
public sealed record Recipe(string Name, string[] Sources, Func<IEnumerable<Output>> Outputs)
{
    /// <summary>The group is made from what other groups baked, so it comes after them.</summary>
    public bool ReadsBakedResources { get; init; }
}

/// <summary>One resource: the path the app loads it by, with its extension, and how its bytes are made.</summary>
/// <remarks><paramref name="Make"/> runs on any thread, beside other outputs, and must give the same bytes every time.</remarks>
public sealed record Output(string Path, Func<byte[]> Make);

/// <summary>Offers recipes to the baker, which finds every implementation by itself.</summary>
public interface ICookbook
{
    IEnumerable<Recipe> Recipes { get; }
}

/// <summary>A further command of the baker, such as writing contact sheets. Found like a cookbook.</summary>
public interface IBakerCommand
{
    string Name { get; }

    string Usage { get; }

    void Run(string[] arguments);
}
