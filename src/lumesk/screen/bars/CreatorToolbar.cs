/*
 * Builds the creator's controls and wires them to a CreatorToolsView, which is created early so
 * that the slider and the tools can name its methods as handlers. The tools share one ToggleGroup,
 * so choosing one releases the other. The result fills the bar's place for the creation mode, and
 * BottomBar hides it at first.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Screen;

/// <summary>The layout of the mandala creator's bottom bar: its six tools over the slider for the number of segments.</summary>
public static class CreatorToolbar
{
    public static CreatorToolsView Build()
    {
        var slider = Slider("Segments", MandalaCreator.MinSegments, MandalaCreator.MaxSegments, MandalaCreator.MinSegments);
        slider.WholeNumbers = true;
        // Takes its first text from the slider, as Changed has not been raised yet.
        var count = new Label { Text = $"{slider.Value}", Font = Theme.StrongFont, FontSize = 28 }.Named("SegmentCount").Sized(44, 40);
        var view = new CreatorToolsView { segmentSlider = slider };
        slider.Changed += view.HandleSlideChangeSegments;
        slider.Changed += count.Node.Add(new SliderToText(count)).SetText;
        // Changed reports the number while the slider moves, and this one tells the view that the
        // user has let go.
        slider.Released += _ => view.HandleTouchUpAfterChangeSegments();

        var tools = new ToggleGroup();
        return view.Containing(
            BottomBar.ControlCard(
                Bar(
                    14,
                    Tool("Mirrored", view.HandleClickMirroredButton),
                    Tool("Freehand", view.HandleClickFreehandButton),
                    Tool("Ellipse", view.HandleClickEllipseButton),
                    Tool("Diamond", view.HandleClickDiamondButton),
                    Tool("Straight", view.HandleClickStraightLineButton),
                    Tool("Triangle", view.HandleClickTriangleButton)).Dock(Edge.Top, 80, 12),
                Bar(10, Icon("segments-few", 38, Theme.SoftInk), slider.Flexible(), Icon("segments-many", 38, Theme.SoftInk), count)
                    .Dock(Edge.Bottom, 52, new Insets(24, 6))),
            BottomBar.StripButton("CreatorClear", "trash", view.HandleClearButton).At(Anchor.TopRight, -DrawingScreen.Margin, -5.5f));

        Toggle Tool(string name, Action<bool> changed)
        {
            // The name also picks the picture: "Ellipse" gives the node CreatorEllipse and the
            // icon creator-ellipse, so renaming a tool needs a matching icon.
            var toggle = new Toggle { Exclusive = tools }.Named($"Creator{name}").Sized(105, 80).Showing(
                new Box(Theme.Well, 20).Fill(),
                DrawingScreen.Highlight(20).Fill().Out(out var highlight),
                Icon($"creator-{name.ToLowerInvariant()}", 54).Out(out var icon));
            toggle.Look = isOn => (highlight.Node.Active, icon.Color) = (isOn, isOn ? Theme.Accent : Theme.Ink);
            // Marks the mirrored tool as the first choice. The handler is attached only afterwards
            // and does not hear of it, so the creator itself has to start out mirrored for the
            // button to be true.
            toggle.SetSilently(name == "Mirrored");
            toggle.Changed += changed;
            return toggle;
        }
    }
}
