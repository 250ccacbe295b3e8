/*
 * Checks how the mouse wheel and the right button turn into two-finger touches. A probe runs Watch
 * each frame, which records a pinch when there are exactly two touches and a diary entry when
 * there is one; the tests drive the mouse and then examine these records.
 */
using System.Numerics;
using Lumesk.Desktop;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;

namespace Lumesk.Tests.Desktop;

public class MouseGesturesTests : WorldTest
{
    private static readonly Vector2 OnPage = new(300, 1200);

    private readonly List<(TouchPhase Phase, Vector2 Center, float Distance)> pinches = [];

    public MouseGesturesTests() => Show(new Probe("poll", []) { EachFrame = Watch });

    [Theory]
    [InlineData(1)]
    [InlineData(-3)]
    [InlineData(20)]
    public void The_wheel_over_the_page_is_a_pinch_about_the_pointer(int notches)
    {
        Driver.Wheel(OnPage, notches);

        // Dividing by the distance at the start and multiplying by that at the end leaves the zoom
        // of a whole pinch, and several pinches in a row multiply together.
        var zoom = pinches.Aggregate(1f, (product, pinch) => pinch.Phase switch
        {
            TouchPhase.Began => product / pinch.Distance,
            TouchPhase.Ended => product * pinch.Distance,
            _ => product,
        });
        // One notch zooms by 1.2, so -3 give about 0.58 and 20 about 38. Comparing the ratio with
        // 1 keeps the tolerance at one percent for all of them.
        Assert.Equal(1, zoom / MathF.Pow(1.2f, notches), 0.01f);
        Assert.All(pinches, pinch => Assert.True(Vector2.Distance(OnPage, pinch.Center) < 0.01f));
        AssertHappened("");
    }

    [Fact]
    public void A_right_drag_is_two_fingers_moving_together()
    {
        Driver.Drag(OnPage, OnPage + new Vector2(200, -100), MouseButton.Secondary);

        Assert.Equal((OnPage, OnPage + new Vector2(200, -100)), (pinches[0].Center, pinches[^1].Center));
        Assert.All(pinches, pinch => Assert.Equal(pinches[0].Distance, pinch.Distance, 0.01f));
        AssertHappened("");
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_does_nothing_during_a_stroke()
    {
        var list = Ui.Strip(0, new Node("Long").Sized(5000, 200)).Sized(600, 200);
        Show(Canvas.OverScreen("Screen", 0, list));

        Driver.Wheel(Driver.CenterOf(list.Node), -2);
        // The wheel turns over the page while the primary button is down, and must not add a
        // second finger to the stroke.
        Driver.Mouse.Press(MouseButton.Primary, OnPage);
        Driver.Mouse.Wheel(OnPage, 2);
        Driver.Step(10);
        Driver.Mouse.Release(MouseButton.Primary, OnPage);
        Driver.Step(10);

        Assert.True(list.Distance > 0);
        // Covers both turns of the wheel: neither the one over the list nor the one during the
        // stroke made a pinch.
        Assert.Empty(pinches);
    }

    private void Watch()
    {
        if (Pointers.Touches is [var one, var other])
        {
            pinches.Add((one.Phase, (one.Position + other.Position) / 2, Vector2.Distance(one.Position, other.Position)));
        }
        else if (Pointers.Touches.Count == 1)
        {
            Diary.Add("single finger");
        }
    }
}
