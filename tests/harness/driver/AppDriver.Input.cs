using Lumesk.Desktop;

namespace Lumesk.Harness;

public sealed partial class AppDriver
{
    private const int DragSteps = 10;

    /// <summary>For a gesture with steps of its own in between; everything else here lets the input play out before it returns.</summary>
    public MouseGestures Mouse { get; private set; } = null!;

    /// <summary>Waits until a control has come to rest where a click reaches it, scrolling its list if need be, and clicks it.</summary>
    public void Click(string name) => Click(Reach(name, () => FindAll(name)));

    public void Click(Node node) => Click(Reach(node.ToString(), () => [node]));

    public void Click(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, double seconds)
    {
        AwaitNewBurst();
        Mouse.Press(MouseButton.Primary, point);
        Step();
        StepSeconds(seconds);
        Mouse.Release(MouseButton.Primary, point);
        FinishInput();
    }

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Primary) =>
        Drag([.. Enumerable.Range(0, DragSteps + 1).Select(step => Vector2.Lerp(from, to, step / (float)DragSteps))], button);

    /// <summary>Presses at the first point, moves through the others a frame each, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> path, MouseButton button = MouseButton.Primary)
    {
        AwaitNewBurst();
        Mouse.Press(button, path[0]);
        foreach (var point in path)
        {
            Mouse.Move(point);
            Step();
        }

        Mouse.Release(button, path[^1]);
        FinishInput();
    }

    /// <summary>Positive notches are away from the user: they zoom in, or scroll towards a list's beginning.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Mouse.Wheel(point, notches);
        FinishInput();
    }

    /// <summary>Two real fingers side by side, whose distance changes by a factor.</summary>
    public void Pinch(Vector2 center, float factor)
    {
        var start = new Vector2(80, 0);
        AwaitNewBurst();
        World.Input.Press(1, center - start);
        World.Input.Press(2, center + start);
        for (var step = 0; step <= DragSteps; step++)
        {
            var reach = Vector2.Lerp(start, start * factor, step / (float)DragSteps);
            World.Input.Move(1, center - reach);
            World.Input.Move(2, center + reach);
            Step();
        }

        World.Input.Release(1, center - (start * factor));
        World.Input.Release(2, center + (start * factor));
        FinishInput();
    }

    /// <summary>
    /// Clicks as a child hammers: each click's press and release come at once, a while after the one before, as the frames
    /// run on. It returns when the input has played out.
    /// </summary>
    public void Burst(Vector2 point, int clicks, TimeSpan apart)
    {
        AwaitNewBurst();
        var due = Time.GetUtcNow();
        for (var click = 0; click < clicks; click++, due += apart)
        {
            while (Time.GetUtcNow() < due)
            {
                Step();
            }

            var at = World.Input.Ago(Time.GetUtcNow() - due);
            Mouse.Press(MouseButton.Primary, point, at);
            Mouse.Release(MouseButton.Primary, point, at);
        }

        FinishInput();
    }

    public void Back()
    {
        World.Input.Back();
        FinishInput();
    }

    /// <summary>Waits for the keyboard to open, and types.</summary>
    public void Type(string text)
    {
        StepUntil(() => World.Keyboard.IsOpen);
        Call(() => World.Keyboard.Type(text));
        Step();
    }

    public void Press(EditKey key)
    {
        Call(() => World.Keyboard.Press(key));
        Step();
    }

    // A person looks at what a click brought before making the next; a quicker press would belong to the burst before.
    private void AwaitNewBurst()
    {
        var end = Time.GetUtcNow().AddSeconds(InputRouter.BurstGap);
        while (World.Input.DropsPresses && Time.GetUtcNow() <= end)
        {
            Step();
        }
    }

    private void FinishInput()
    {
        StepUntil(() => Mouse.IsIdle && World.Input.IsIdle);
        Step();
    }
}
