/*
 * Types, restyles, pulls and undoes text boxes through the app, and checks their text, font and
 * undo steps. The constructor opens a grid page for every test. Typing goes through the on-screen
 * keyboard: StartText makes a box, while Retype adds to the box being edited. FontOfBox reads the
 * box in edit mode, and FrontLook reads the front object whether it is being edited or not.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Objects;
using Lumesk.Runtime;
using static Lumesk.Tests.Journeys.CanvasVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class TextJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public TextJourneys() => app.OpenGridPage();

    /// <summary>
    /// Needs a box in edit mode; without one the read throws instead of giving an empty name.
    /// </summary>
    private string FontOfBox => app.Call(() => TextManager.Instance.TextInEditMode!.Font);

    /// <summary>
    /// Joins text and font so that one comparison covers both, and gives an empty string if the
    /// front object is not a text box.
    /// </summary>
    private string FrontLook => app.Call(() => app.FrontObject.Get<TextObject>() is { } box ? $"{box.Text} {box.Font}" : "");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_edit_is_one_undo_step_and_looking_is_none()
    {
        app.Wheel(app.Cell(60), 2);
        app.StartText("Hello");
        app.Back();
        app.Confirm();
        // Making the box costs two steps. This is the base to which the count must return at the
        // end, after every edit has been undone.
        Assert.Equal(2, app.UndoSteps);

        var box = app.FrontObject;
        Action[] edits =
        [
            () => app.DragBy(box, 90, -170),
            () => app.DragBy(app.Find("ObjectHandle"), 60, 150),
            () => app.Click("FontScript"),
            () => app.Call(() => DrawerMain.Instance.ChangeCurColor(Green)),
            () => Retype(" you"),
            () =>
            {
                // Pulling the handle onto the centre makes the box as small as it gets. That pull
                // and the italic click fall into one editing session, so together they still count
                // as one step.
                app.Drag(app.CenterOf(app.Find("ObjectHandle")), box.Position);
                app.Click("TextItalic");
                Assert.Equal("Italic", app.Call(() => TextManager.Instance.TextInEditMode!.FontStyle));
            },
        ];
        foreach (var edit in edits)
        {
            app.AssertUndoable(1, () =>
            {
                app.Click(box);
                edit();
                app.Confirm();
            });
        }

        app.AssertUndoable(1, () =>
        {
            app.Click(box);
            app.Click("ObjectDelete");
        });

        app.Click("ToolFill");
        app.Hold(box.Position, 0.8);
        // Opening and closing the keyboard without typing leaves the text as it was, so no step
        // may be added.
        Retype("");
        app.Confirm();
        Assert.Equal(2, app.UndoSteps);
    }

    [Fact]
    public void The_keyboard_delivers_to_its_own_box_however_it_is_closed()
    {
        app.StartText("");
        app.Back();
        Assert.True(app.IsEditing);
        Assert.Equal("Your text", app.FrontText);

        app.Click("TextKeyboard");
        app.Call(() =>
        {
            // The text is typed and editing ended in one call, before any frame runs. The spaces
            // at the ends are trimmed, while the tags stay as plain characters.
            World.Current.Keyboard.Type(" <b>One</b> ");
            PlacedObjects.EndEditModes();
        });
        Assert.False(app.World.Keyboard.IsOpen);
        Assert.Equal("<b>One</b>", app.FrontText);

        app.StartText("  ");
        app.Click(new Vector2(600, 600));
        // A box holding only spaces disappears when it is left, so the one object remaining is the
        // box from before.
        Assert.Single(app.Placed);

        app.Click(app.FrontObject.Position);
        // The second tap on the selected box opens its keyboard, which the typing below needs.
        app.Click(app.FrontObject.Position);
        app.Type("!");
        Assert.Equal("<b>One</b>!", app.FrontText);
    }

    [Fact]
    public void A_font_pulled_onto_the_page_makes_a_box_there_whose_family_follows_the_script()
    {
        app.Click("ToolText");
        app.Step();
        app.Drag(app.CenterOf(app.Find("FontComic")), new Vector2(600, 1100));
        Assert.True(Vector2.Distance(new Vector2(600, 1100), app.FrontObject.Position) < 1);

        foreach (var letter in "こんに")
        {
            app.Type(letter.ToString());
            Assert.Equal("World", FontOfBox);
            Assert.True(app.IsShown("NonLatinFonts"));
        }

        // One Latin letter, even an accented one, is enough to bring back the font that was
        // pulled, though the Japanese letters are still in the text.
        app.Type("é");
        Assert.Equal("Comic", FontOfBox);
        Assert.True(app.IsShown("LatinFonts"));
    }

    [Fact]
    public void Undo_brings_back_the_script_and_font_family_of_a_box()
    {
        app.StartText("こんにちは");
        app.Back();
        app.Confirm();
        app.Click(app.FrontObject);
        Retype(" and hello");
        app.Confirm();
        Assert.Equal("こんにちは and hello Rounded", FrontLook);

        app.Undo();
        Assert.Equal("こんにちは World", FrontLook);
        app.Click(app.FrontObject);
        Assert.True(app.IsShown("NonLatinFonts") && !app.IsShown("LatinFonts"));
    }

    [Theory]
    [InlineData("word ")]
    [InlineData("w")]
    [InlineData("w\n")]
    public void A_huge_paste_is_cut_short_and_stays_within_the_page(string piece)
    {
        // The three pieces give 1,000,000, 200,000 and 400,000 characters: words that can wrap,
        // one unbroken word, and a line break after every letter.
        app.Clipboard = string.Concat(Enumerable.Repeat(piece, 200_000));
        app.StartText("");
        app.Press(EditKey.Paste);
        app.Back();
        app.Look();

        // The lower bound shows that the paste is cut and not refused, and leaves room for white
        // space trimmed at the cut.
        Assert.InRange(app.FrontText.Length, 990, 1000);
        Assert.InRange(app.FrontObject.Size.Length(), 1, 1200);
    }

    private void Retype(string addition)
    {
        app.Click("TextKeyboard");
        app.Type(addition);
        app.Click("KeyboardDone");
    }
}
