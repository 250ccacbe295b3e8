namespace Lumesk.Finishing;

/// <summary>Keeps one picture of a resource folder loaded. Its name may come from a file, so only the shipped names count.</summary>
public sealed class ShippedPicture(string folder) : IDisposable
{
    private string? loadedId;
    private Texture? picture;

    /// <summary>The picture of that name, or none. The one asked for before is released.</summary>
    public Texture? Get(string? id)
    {
        if (id != loadedId)
        {
            Dispose();
            loadedId = id;
            picture = Assets.List(folder).Contains(id) ? Assets.LoadPicture(folder + id) : null;
            picture?.Filter = TextureFilter.Linear;
        }

        return picture;
    }

    public void Dispose()
    {
        picture?.Dispose();
        (picture, loadedId) = (null, null);
    }
}
