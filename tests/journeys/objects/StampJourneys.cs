/*
 * Puts stamps on a page through the app's own controls and checks where they land and how many
 * undo steps each action costs. Every test gets its own AppDriver with a grid page opened by the
 * constructor, and Dispose ends it. Gestures run inside AssertUndoable with the expected number of
 * steps. It also takes the change back, so later lines can rely on the page being as it was before
 * the gesture.
 */
using System.Numerics;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Objects;
using Lumesk.Runtime;
using static Lumesk.Tests.Journeys.CanvasVerbs;
using static Lumesk.Tests.Journeys.ObjectVerbs;

namespace Lumesk.Tests.Journeys;

public sealed class StampJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.Start();

    public StampJourneys() => app.OpenGridPage();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_picker_offers_every_stamp_and_places_one_for_a_tap_or_a_pull_but_none_for_a_scroll()
    {
        app.AssertUndoable(1, () =>
        {
            Assert.True(Vector2.Distance(new Vector2(360, 1226), app.PlaceStamp()) < 0.01f);
            app.Confirm();
        });
        Assert.Equal(172, app.Call(() => app.Find("StampPicker").GetBelow<StampSelectionButton>().Count()));

        app.AssertUndoable(1, () =>
        {
            var entry = app.CenterOf(app.Find(Heart));
            app.Drag(entry, entry with { Y = 1100 });
            Assert.True(Vector2.Distance(entry with { Y = 1100 }, app.FrontObject.Position) < 1);
            app.Confirm();
        });

        // A sideways pull on the same entry only scrolls the picker. The page can be empty here
        // only because both stamps placed above were undone again.
        app.DragBy(app.Find(Heart), -200, 0);
        Assert.Empty(app.Placed);
    }

    [Fact]
    public void Each_edit_is_one_undo_step_and_looking_is_none()
    {
        app.Wheel(app.Cell(60), 2);
        var center = app.PlaceStamp();
        app.Confirm();
        var stamp = app.FrontObject;
        Action[] edits =
        [
            () => app.DragBy(stamp, 130, -170),
            () => app.DragBy(app.Find("ObjectHandle"), -110, -90),
            () => app.Click("StampFlip"),
        ];
        foreach (var edit in edits)
        {
            app.AssertUndoable(1, () =>
            {
                // The old centre still hits the stamp for every edit, since the move made by the
                // edit before has been undone by then.
                app.Click(center);
                edit();
                app.Confirm();
            });
        }

        app.AssertUndoable(1, () =>
        {
            app.Click(center);
            app.Click("ObjectDelete");
        });

        // Selecting, tapping the handle without a pull and tapping elsewhere must add nothing: the
        // one step left is the placement.
        app.Click(center);
        app.Click("ObjectHandle");
        app.Click(new Vector2(1000, 600));
        Assert.False(app.IsEditing);
        Assert.Equal(1, app.UndoSteps);
    }

    [Fact]
    public void A_hold_selects_from_another_tool_and_brings_to_the_front_but_a_slow_stroke_does_not()
    {
        var first = app.PlaceStamp();
        app.PlaceStamp();
        app.Click("ToolFill");
        // The second stamp covers the first, so the hold needs a point 50 to the left, where the
        // first one still shows.
        var uncovered = first - new Vector2(50, 0);

        app.AssertUndoable(1, () =>
        {
            app.Hold(uncovered, 0.8);
            Assert.Equal(DrawingModes.stamp, app.Call(() => DrawerMain.Instance.ActiveDrawingMode));
            app.Back();
        });

        app.PickBrush(Blue);
        // The stroke starts on the stamp and climbs 8 per point, 472 in all, so the point 400 up,
        // checked below, is its 51st.
        app.Drag([.. Enumerable.Range(0, 60).Select(step => uncovered - new Vector2(0, 8 * step))]);
        Assert.False(app.IsEditing);
        app.AssertColor(uncovered - new Vector2(0, 400), Blue);
    }

    [Fact]
    public void A_stamp_that_is_put_down_before_the_finger_that_made_it_lifts_adds_no_change_step()
    {
        // Both calls run in one go, so no release of a finger can come between them.
        app.Call(() =>
        {
            StampManager.Instance.InstantiateStamp(StampManager.Instance.GetSprite(Heart)!, new Vector2(600, 900));
            PlacedObjects.EndEditModes();
        });
        Assert.Equal(1, app.UndoSteps);
    }
}
