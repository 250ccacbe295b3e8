using System.Numerics;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class ScrollingTests : WorldTest
{
    /// <summary>A list at rest sleeps; taking items out of it while it does must not leave it scrolled past its new end.</summary>
    [Theory]
    [InlineData(1000, 500, 300)]
    [InlineData(1000, 150, 0)]
    public void A_list_that_shrinks_at_rest_comes_back_to_its_end(float length, float shrunk, float end)
    {
        var content = new Node("Content", new Box(Color.Black).Sized(100)).Sized(0, length);
        var list = new ScrollView(Axis.Vertical, content).Sized(200);
        Show(Canvas.OverScreen("Root", 0, list));
        Driver.Step();
        list.Distance = list.MaxDistance;
        Driver.StepSeconds(1);
        Assert.DoesNotContain(list, Driver.World.Components.Awake);

        content.SizeDelta = content.SizeDelta with { Y = shrunk };
        Driver.StepSeconds(1);

        Assert.Equal(end, list.Distance, 0.01f);
    }

    /// <summary>On a still screen nothing else wakes a list at rest: the wheel and a revealed item must set it gliding themselves.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_at_rest_on_a_still_screen_glides_to_the_wheel_and_to_a_revealed_item(bool byWheel)
    {
        var far = new Node("Far", new Box(Color.Black).Sized(100)) { Offset = new Vector2(0, -800) };
        var content = new Node("Content").Sized(0, 1000).Containing(far);
        var list = new ScrollView(Axis.Vertical, content).Sized(200);
        Show(Canvas.OverScreen("Root", 0, list));
        Driver.StepSeconds(1);
        Assert.DoesNotContain(list, Driver.World.Components.Awake);

        if (byWheel)
        {
            Driver.Wheel(Driver.CenterOf(list.Node), -2);
        }
        else
        {
            list.Reveal(far);
        }
        Driver.StepSeconds(1);

        Assert.Equal(byWheel ? 2 * list.WheelStep : list.MaxDistance, list.Distance, 0.01f);
    }

    /// <summary>
    /// Moving hidden content wakes nothing, so a list asleep with its content hidden must wake itself when it is scrolled or
    /// grabbed, or it shows the content out of its bounds once it comes back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_scrolled_while_its_content_is_hidden_settles_within_its_bounds(bool byDrag)
    {
        var content = new Node("Content", new Box(Color.Black).Sized(100)).Sized(0, 1000);
        var list = new ScrollView(Axis.Vertical, content).Sized(200);
        Show(Canvas.OverScreen("Root", 0, list));
        Driver.Step();
        content.Active = false;
        Driver.StepSeconds(1);
        Assert.DoesNotContain(list, Driver.World.Components.Awake);

        if (byDrag)
        {
            Driver.Drag(new Vector2(600, 800), new Vector2(600, 650));
        }
        else
        {
            list.Distance = 5000;
        }
        Driver.StepSeconds(1);
        content.Active = true;
        Driver.Step();

        Assert.InRange(list.Distance, 0, list.MaxDistance);
    }
}
