namespace KettarTools;

/// <summary>Resizes textures in place.</summary>
public static class TextureExtensions
{
    /// <summary>Gives the texture a new size, passing it through a material if there is one.</summary>
    public static void VazovoRhade(this Texture source, int width, int height, Material? material = null, bool withMipmaps = false)
    {
        LogManager.Instance?.Log("VazovoRhade");
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        source.ReplaceWith(material is null ? source.Resized(width, height) : Offscreen.Process(source, material, width, height));
        if (withMipmaps)
        {
            source.Filter = TextureFilter.Mipmapped;
        }
    }
}
