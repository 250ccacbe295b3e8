/*
 * Builds the plus button in its container and joins both to a SwatchController and a SwatchView.
 * The controller calls Swatch for each color that it adds or restores, and places the result in
 * the same container.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Screen;

/// <summary>The layout of the color history: a plus button that shows the current color, with the swatches beside it.</summary>
public static class SwatchStrip
{
    private const float Size = 39;

    public static SwatchController Build()
    {
        var plus = new Button().Named("AddSwatch").Sized(Size).Sounding().Showing(
            PaletteTiles.Disc().Out(out var disc).With(new SyncColorToCurrentColor(disc)),
            new Box(Theme.Paper, Box.Round).Fill(5),
            Icon("plus", 22));
        var container = new Node("Swatches", plus);
        var view = new SwatchView { swatchesContainer = container };
        var controller = new SwatchController { SwatchTemplate = Swatch, SwatchPlusButton = plus.Node, swatchView = view };
        // Connected last, because the controller needs the button's node before its handler can
        // exist.
        plus.Clicked += controller.HandlePlusButtonClick;
        return controller.With(view).Containing(container);
    }

    private static SwatchColorButtonView Swatch()
    {
        var view = new SwatchColorButtonView { colorCircle = PaletteTiles.Disc(), activeIndicator = SelectionMark.Build() };
        var button = new Button().Named("Swatch").Sized(Size).Sounding().With(view).Showing(view.colorCircle, view.activeIndicator);
        // Press and release are passed on separately, since the view decides by the time between
        // them.
        button.Pressed += view.OnPressButton;
        button.Released += view.OnReleaseButton;
        return view;
    }
}
