/*
 * Builds the fill drawer and the line drawer as node trees and connects their tiles to the views
 * that apply a choice. Build comes first, because StyleButton needs the ExtendBarView that it
 * returns. Each fill tile has a view of its own, which is told just its index, while the line
 * tiles share one LineStyleSelectorView and read their state back from LineDrawer. The drawers
 * start hidden, and ExtendBarView reports when one opens or closes.
 */
using static Lumesk.Runtime.Ui;
using static Lumesk.Screen.DrawingScreen;

namespace Lumesk.Screen;

/// <summary>The layout of the two drawers, and of the button in the bottom bar that opens them.</summary>
public static class StyleDrawers
{
    private const float Width = 750 - (2 * Margin);
    private const float FillDrawerHeight = 262;
    private const float LineDrawerHeight = 228;
    private const float Padding = 16;

    /// <summary>The drawers rest this far above the bottom bar.</summary>
    private const float Clearance = Theme.SmallGap;

    /// <summary>In thousandths of the screen's height.</summary>
    private static readonly int[] LineWidths = [6, 10, 22, 40];

    public static ExtendBarView Build()
    {
        var (fill, line) = (FillStyles(), LineStyles());
        // A pivot is a fraction of the node's size, so the distance is divided by the height. It
        // thus stays the same distance if FillDrawerHeight changes.
        fill.Node.Pivot = new Vector2(0.5f, ExtendBarView.GradientBoxOutPosition.Y / FillDrawerHeight);
        line.Node.Pivot = Anchor.Bottom;
        return new ExtendBarView { gradientSelector = fill.Node, linestyleSelector = line.Node }
            .At(Anchor.Bottom, 0, DrawingViewport.BottomBarHeight + Clearance).Containing(fill, line);
    }

    /// <summary>Shows what the active tool will paint, and opens that tool's drawer.</summary>
    public static SettingsButtonView StyleButton(ExtendBarView drawers)
    {
        var fill = new FillSample().Sized(52).At(Anchor.Left, 16);
        var line = new BrushSample().Fill(5);
        var lineTile = new SampleGround(14).Fill(new Insets(7, 7, 42, 7)).Containing(line);
        return new SettingsButtonView
        {
            gradientSelectButton = Face("FillStyle", drawers.ToggleGradientSelector, fill).Out(out var fillFace).Node,
            linestyleSelectButton = Face("LineStyle", drawers.ToggleLinestyleSelector, lineTile).Out(out var lineFace).Node,
            fillSettingsExample = fill,
            lineSettingsExample = line,
        }.Containing(fillFace, lineFace);

        static Button Face(string name, Action clicked, IPlaced sample)
        {
            var button = new Button(clicked).Named(name).Fill().Showing(
                new Box(Theme.Well, 20).Fill(),
                Highlight(20).Fill().Hidden().Out(out var lit),
                sample,
                new Node("ArrowPlace", Icon("next", 26).Rotated(90).Out(out var arrow)).At(Anchor.Right, -23));
            // Both faces follow the status, whichever drawer it concerns, so the hidden face is
            // already right when a mode change shows it.
            ExtendBarView.OnExtendBarShow += status =>
            {
                lit.Node.Active = status != ExtendBarView.extendBarCurrentStatus.Closed;
                // Reads the highlight that was set just above, so the two assignments must stay in
                // this order.
                arrow.Node.Rotation = lit.Node.Active ? -90 : 90;
            };
            return button;
        }
    }

    /// <summary>
    /// The effects take 16 to 82 from the top and the rule 92 to 95. The patterns' 149 is room for
    /// two rows of 72 with a gap of 5, and ends 11 above the lower edge. The tile count comes from
    /// FillPatterns[0], but a tile looks its pattern up in FillDrawer.Patterns, which must
    /// therefore be at least as long.
    /// </summary>
    private static Box FillStyles() => Drawer(
        "FillStyles",
        FillDrawerHeight,
        Tiles(new Vector2(66), gap: 3.5f, Enumerable.Range(0, SettingsTheme.FillEffects.Count).Select(Effect)).Dock(Edge.Top, 66, Padding),
        Rule(fromTop: 92),
        Tiles(new Vector2(72), gap: 5, Enumerable.Range(0, SettingsTheme.FillPatterns[0].Count).Select(Pattern))
            .Dock(Edge.Bottom, 149, new Insets(Padding, 11)));

    private static Button Effect(int index)
    {
        var view = new FloodfillEffectSettingsButtonView
        {
            IndexFillEffect = index,
            effectImage = new FillSample().Fill(6),
            activeIndicator = Highlight(Box.Round).Fill().Hidden().Node,
        };
        return new Button(view.ClickThisButton).Named($"Effect{index}").Sounding(SoundType.SelectFX).With(view)
            .Showing(view.activeIndicator, view.effectImage);
    }

    private static Button Pattern(int index)
    {
        // The highlight starts hidden. The view lights it on the pressed event, which it raises
        // itself on creation if its index is the default pattern.
        var view = new PatternSettingsButtonView
        {
            indexFillPattern = index,
            exampleImage = new FillSample(FillSample.Tile).Fill(6),
            activeIndicator = Highlight(19).Fill().Hidden().Node,
        };
        return new Button(view.ClickThisButton).Named($"Pattern{index}").Sounding(SoundType.SelectFX).With(view)
            .Showing(view.activeIndicator, view.exampleImage);
    }

    private static Box LineStyles()
    {
        var view = new LineStyleSelectorView
        {
            styleButtons = [.. Brush.All.Select(static brush => (brush, new BrushSample().Fill(new Insets(16, 8))))],
            sizeButtons = [.. LineWidths.Select(static width => new Image(FillSample.Disc).Sized(8 + width))],
        };
        // Two groups, so that choosing a brush does not switch off the chosen width.
        var (brushes, widths) = (new ToggleGroup(), new ToggleGroup());
        // This query and the next are lazy: the toggles are made when the grid takes them in.
        // Going through a query a second time would build a second set of toggles, each with its
        // own subscriptions.
        var brushTiles = view.styleButtons.Select(each => Choice(
            $"Brush_{each.Brush.Name}",
            brushes,
            each.Sample,
            isInUse: () => LineDrawer.Instance.CurrentBrush == each.Brush,
            choose: () => view.HandleClickSetLineMaterial(each.Brush.Name)));
        var widthTiles = LineWidths.Zip(view.sizeButtons, (width, dot) => Choice(
            $"Width{width}",
            widths,
            dot,
            isInUse: () => LineDrawer.Instance.LineThicknessPromilOffScreenHeight == width,
            choose: () => view.HandleClickSetLineThickness(width)));

        // The brushes' 124 is two rows of 58 and a gap of 8, from 16 to 140. The rule follows at
        // 149, and the widths fill 160 to 216 of the 228.
        return Drawer(
            "LineStyles",
            LineDrawerHeight,
            Tiles(new Vector2(167, 58), gap: 8, brushTiles).Dock(Edge.Top, 124, Padding),
            Rule(fromTop: 149),
            Tiles(new Vector2(167, 56), gap: 8, widthTiles).Dock(Edge.Bottom, 56, new Insets(Padding, 12))).With(view);
    }

    private static Toggle Choice(string name, ToggleGroup group, IPlaced sample, Func<bool> isInUse, Action choose)
    {
        var toggle = new Toggle { Exclusive = group }.Named(name).Sounding(SoundType.SelectFX)
            .Showing(Highlight(20).Fill(-3).Out(out var highlight), new SampleGround(15).Fill(2), sample);
        toggle.Look = isOn => highlight.Node.Active = isOn;
        // Reads the state in use again whenever a drawer opens. It is set silently because an
        // ordinary change would run choose once more.
        ScreenEvents.WhenDrawerOpens(() => toggle.SetSilently(isInUse()));
        toggle.Changed += isOn =>
        {
            // The toggle that loses its place in the group changes as well, and must not apply its
            // own choice.
            if (isOn)
            {
                choose();
            }
        };
        return toggle;
    }

    private static Box Drawer(string name, float height, params IEnumerable<IPlaced> content) =>
        new Box(Theme.Paper, Theme.Radius) { Shadow = Theme.RaisedShadow with { Drop = 2 } }.Named(name).Sized(Width, height)
            .With(new Kept()).Hidden()
            .Containing(content)
            .Containing(CloseTab($"{name}Close").At(Anchor.Top, 0, 26));

    /// <summary>
    /// Serves both drawers, although the handler is named after the gradient one. The instance is
    /// looked up at the click, because the drawers are built before the ExtendBarView that holds
    /// them.
    /// </summary>
    private static Button CloseTab(string name) =>
        new Button(static () => ExtendBarView.Instance.BtnGradientSelectorOkay()).Named(name).Sized(96, 38)
            .Showing(new Box(Theme.Accent, Box.Round) { Shadow = Theme.CardShadow }.Fill(), Icon("next", 28, Theme.OnAccent).Rotated(-90));

    private static Grid Tiles(Vector2 cell, float gap, IEnumerable<IPlaced> tiles) =>
        new Grid { Cell = cell, Gap = new Vector2(gap) }.Containing(tiles);

    private static Box Rule(float fromTop) => new Box(Theme.Well, Box.Round).Dock(Edge.Top, 3, new Insets(22, fromTop));
}
