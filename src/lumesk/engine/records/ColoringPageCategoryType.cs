namespace Lumesk.Engine;

/// <summary>The kind of a category.</summary>
public enum ColoringPageCategoryType
{
    NormalContent = 0,
    All = 1,
    Popular = 2,
    OwnDesign = 3,
    Daily = 4,
    New = 5,
    Saved = 6,
    EmptyPage = 7,
    SingleList = 8,
}
