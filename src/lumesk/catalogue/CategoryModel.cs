namespace Lumesk.Catalogue;

/// <summary>A group of pages with a tile of its own on the overview.</summary>
public sealed partial class CategoryModel(string name, ColoringPageCategoryType indexCategoryType)
{
    /// <summary>Also the term of its title.</summary>
    public string Name { get; } = name;

    public ColoringPageCategoryType IndexCatType { get; } = indexCategoryType;
}
