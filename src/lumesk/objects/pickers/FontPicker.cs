using UI2020;

namespace Lumesk.Objects;

/// <summary>The fonts in the bottom bar. They all fit, so nothing scrolls.</summary>
public static class FontPicker
{
    public static TextController Build()
    {
        var (latin, nonLatin) = (Panel("LatinFonts"), Panel("NonLatinFonts").Hidden());
        return new TextController { fontPanelContentLatin = latin, fontPanelContentNonLatin = nonLatin }
            .Named("FontPicker").Fill().Containing(latin, nonLatin);
    }

    private static Grid Panel(string name) =>
        new Grid { Gap = new Vector2(0, Theme.SmallGap), Alignment = Anchor.Center }.Named(name).Fill(new Insets(12, 0));
}
