/*
 * Exercises the ways to choose a drawing colour: palettes, cells, swatches, eyedropper, eraser and
 * mixer. The tests compare the current colour with the entries that ChosenIn reports as lit, since
 * the two have to agree. Open writes the settings before it restarts the app, because remote
 * values are given there, and then opens a grid page. Unless a test sets otherwise, drawing starts
 * with the Flowers palette and its cell Cell_middle_3.
 */
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Journeys;

public sealed class ColorChoiceJourneys : IDisposable
{
    /// <summary>
    /// The colours of Cell_middle_3 and Cell_top_0 in the Flowers palette.
    /// </summary>
    private static readonly Color FlowersDefault = Color.Hex(0xF0508F);
    private static readonly Color FlowersFirst = Color.Hex(0xFFB0A3);

    private readonly AppDriver app = new();

    /// <summary>
    /// Looked up anew at each use and sorted from left to right, so an index means a place in the
    /// row as it is now.
    /// </summary>
    private List<Node> Swatches => [.. app.FindAll("Swatch").OrderBy(swatch => swatch.Offset.X)];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An unknown method behaves like RainbowOnly: the rainbow row is shown, with no button to
    /// switch.
    /// </summary>
    [Theory]
    [InlineData("PaletteOnly", "PaletteRow", false)]
    [InlineData("PaletteRainbow", "PaletteRow", true)]
    [InlineData("RainbowPalette", "RainbowRow", true)]
    [InlineData("RainbowOnly", "RainbowRow", false)]
    [InlineData("nonsense", "RainbowRow", false)]
    public void Every_selection_method_starts_with_a_color(string method, string row, bool canSwitch)
    {
        Open($$"""{ "remote": { "colorSelectMethod": "{{method}}" } }""");
        Assert.Equal((true, canSwitch), (app.IsShown(row), app.IsShown("SwitchPalettes")));
        Assert.Equal(["Cell_middle_3"], app.ChosenIn("Cells"));
        var first = app.CurrentColor;
        Assert.Equal(1, first.A);

        if (canSwitch)
        {
            app.Use("SwitchPalettes");
            Assert.False(app.IsShown(row));
            Assert.NotEqual(first, app.CurrentColor);
        }
    }

    [Fact]
    public void Remote_settings_order_the_palettes_and_an_unknown_default_falls_back()
    {
        Open("""{ "remote": { "PaletteOrder": "Sea,Nothing,,Grey,Pastel", "PaletteDefault": "Nothing" } }""");
        // The unknown and the empty name leave no gap, so Grey follows Sea directly. Palettes that
        // the setting does not name still appear, and MixColor stays last.
        Assert.Equal(
            ["Sea", "Grey", "Primary", "Pastel", "Autumn", "Flowers", "Spring", "Girley", "MixColor"],
            app.Find("PaletteRow").Children.Select(child => child.Name));
        Assert.Equal(["Primary"], app.ChosenIn("PaletteRow"));
    }

    [Fact]
    public void Quick_choices_during_a_flip_are_not_overridden()
    {
        Open();
        // All three clicks happen in one call with no frame between them, so the later choices
        // arrive while the row is still flipping. The last click must win.
        app.Call(() => Array.ForEach(["Sea", "Flowers", "Cell_top_0"], name => World.Current.Scenes.FindNamed(name)!.Get<Button>()!.Click()));
        app.Pause();

        Assert.Equal(FlowersFirst, app.CurrentColor);
        app.AssertColor(app.CenterOf(app.Find("Cell_middle_3")), FlowersDefault);
    }

    [Fact]
    public void The_eyedropper_lights_the_palette_and_cell_of_its_color()
    {
        Open();
        app.Use("Sea", "Cell_bottom_1");
        app.Click(app.Cell(60));
        // Moves palette and cell away from the painted colour, so the eyedropper has to bring both
        // back.
        app.Use("Spring");

        app.Hold(app.Cell(60), 1.5);
        app.Pause();
        Assert.Equal(["Sea", "Cell_bottom_1"], app.ChosenIn("DrawingTools"));
        Assert.Equal(Color.Hex(0x0E7C86), app.CurrentColor);

        // A color of the hidden row brings that row back, with its palette lit.
        app.Use("SwitchPalettes");
        app.Hold(app.Cell(60), 1.5);
        app.Pause();
        Assert.Equal((true, false), (app.IsShown("PaletteRow"), app.IsShown("RainbowRow")));
        Assert.Equal(["Sea", "Cell_bottom_1"], app.ChosenIn("DrawingTools"));
        Assert.Equal(Color.Hex(0x0E7C86), app.CurrentColor);
    }

    [Fact]
    public void The_eraser_gives_back_the_cell_or_swatch_that_it_took_over_from()
    {
        Open();
        app.Use("Eraser");
        Assert.Equal(["Flowers", "Eraser"], app.ChosenIn("DrawingTools"));
        app.Use("Eraser");
        Assert.Equal(["Flowers", "Cell_middle_3"], app.ChosenIn("DrawingTools"));

        // The new swatch is the chosen one when the eraser takes over, so going back to the brush
        // must light the swatch and not the cell.
        app.Use("AddSwatch", "Eraser", "ToolBrush");
        Assert.Equal(["Flowers", "Swatch"], app.ChosenIn("DrawingTools"));

        // Choosing a cell while erasing ends the erasing and lights that cell, not the swatch
        // chosen before.
        app.Use("Eraser", "Cell_top_0");
        Assert.Equal(["Flowers", "Cell_top_0"], app.ChosenIn("DrawingTools"));
        Assert.False(app.Call(() => LineDrawer.Instance.EraserActivated));
    }

    [Fact]
    public void Swatches_come_back_with_their_drawing_even_if_it_was_saved_while_they_were_hidden()
    {
        Open();
        // Adding the same colour twice gives one swatch, and newer ones go to the left. The row is
        // then Cell_top_1 and the default; the hold below overwrites the first with the current
        // colour, Cell_top_0.
        app.Use("AddSwatch", "AddSwatch", "Cell_top_1", "AddSwatch", "Cell_top_0");
        app.Hold(app.CenterOf(Swatches[0]), 0.6);
        app.Click(app.Cell(60));
        // The stamp tool hides the swatches, so the drawing is saved while they are out of sight.
        app.Use("ToolStamp", "DrawingHome", "QuestionYes");
        var name = app.SavedName();
        Assert.Equal("FFB0A3FF,F0508FFF", app.Call(() => Preferences.GetString(name + "-colorhystory2020")));

        app.Restart();
        app.OpenPage(name, ColoringPageTypes.LoadedColoringPage);
        app.AssertColor(app.CenterOf(Swatches[1]), FlowersDefault);
        app.Click(Swatches[0]);
        Assert.Equal(FlowersFirst, app.CurrentColor);
    }

    [Fact]
    public void The_eighth_swatch_takes_the_place_of_the_plus_until_the_page_is_cleared()
    {
        Open();
        // Cells 0 to 5 are in the top row, while 6 and 7 become Cell_bottom_0 and Cell_bottom_1,
        // which makes eight different colours.
        app.Use([.. Enumerable.Range(0, 8).SelectMany(cell => new[] { $"Cell_{(cell < 6 ? "top" : "bottom")}_{cell % 6}", "AddSwatch" })]);
        Assert.False(app.IsShown("AddSwatch"));
        Assert.Equal(Enumerable.Range(0, 8).Select(slot => 348f + (72 * slot)), Swatches.Select(swatch => MathF.Round(app.CenterOf(swatch).X)));

        app.Click(app.Cell(60));
        app.Use("ClearPage", "ClearYes");
        Assert.Equal((0, true), (Swatches.Count, app.IsShown("AddSwatch")));
        // The reference to the active swatch is static, so it has to be dropped together with the
        // swatches.
        Assert.Null(app.Call(() => UI2020.SwatchColorButtonView.CurrentlyActiveSwatchButtonView));
    }

    [Fact]
    public void The_mixer_applies_a_typed_or_picked_color_only_on_ok()
    {
        Open();
        app.Fill(app.Cell(60), CanvasVerbs.Green);
        app.Use("Cell_middle_3", "MixColor", "MixerShade", "MixerClose");
        Assert.Equal(FlowersDefault, app.CurrentColor);

        app.Use("MixColor");
        // The mixer opens with F0508F. Red 999 is limited to 255 (FF), the letters leave green at
        // 50, and blue 16 is 10 in hexadecimal, which gives FF5010.
        foreach (var (field, text) in new[] { ("MixerRed", "999"), ("MixerGreen", "abc"), ("MixerBlue", "16") })
        {
            app.Use(field);
            app.Type(text);
            app.Use("KeyboardDone");
        }

        app.Use("MixerOk");
        Assert.Equal(Color.Hex(0xFF5010), app.CurrentColor);
        // The mixed colour belongs to no palette, so nothing may stay lit.
        Assert.Empty(app.ChosenIn("DrawingTools"));

        app.Use("MixColor", "MixerDropper");
        app.Click(app.Cell(60));
        app.Use("MixerOk");
        Assert.Equal(CanvasVerbs.Green.ToBytes(), app.CurrentColor.ToBytes());
    }

    private void Open(string settings = "{}")
    {
        app.WriteSettings(settings);
        app.Restart().OpenGridPage();
    }
}
