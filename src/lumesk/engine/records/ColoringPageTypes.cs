namespace Lumesk.Engine;

/// <summary>The kind of a page, and whether it is untouched or a saved drawing.</summary>
public enum ColoringPageTypes
{
    None = 0,
    CleanColoringPage = 1,
    LoadedColoringPage = 2,
    CleanClearPage = 3,
    LoadedClearPage = 4,
    CleanMysteryPage = 5,
    LoadedMysteryPage = 6,
    CleanCreatedMandala = 7,
    CleanLoadedMandala = 8,
    ColoredLoadedMandala = 9,
}
