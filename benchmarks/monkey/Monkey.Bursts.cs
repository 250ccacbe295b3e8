using Lumesk.Desktop;

namespace Lumesk.Benchmarks;

internal sealed partial class Monkey
{
    private const int FramesForABurstToPlayOut = 240;

    /// <summary>
    /// A child's clicks on one control, 15 to 60 ms apart, as the frames run on. Whatever the first of them changed, the
    /// screen, popup or advert that appears takes none of the rest: no mark on a page, no switch flipped, no further change.
    /// </summary>
    private void Burst()
    {
        var point = AnyControl();
        var (clicks, apart) = (random.Next(2, 9), TimeSpan.FromMilliseconds(random.Next(15, 61)));
        Note($"  {clicks} clicks {apart.TotalMilliseconds} ms apart");
        var before = app.Call(Probe.Sight);
        var (appeared, reached) = (((string Place, string Marks)?)null, false);
        var due = app.Time.GetUtcNow();
        for (var click = 0; click < clicks && !app.World.IsFinished; click++, due += apart)
        {
            while (app.Time.GetUtcNow() < due && !app.World.IsFinished)
            {
                Watch();
            }

            app.Mouse.Press(MouseButton.Primary, point);
            app.Mouse.Release(MouseButton.Primary, point);
        }

        for (var frames = 0; !app.World.Input.IsIdle && frames < FramesForABurstToPlayOut && !app.World.IsFinished; frames++)
        {
            Watch();
        }

        Step(3);
        if (appeared is { } first && reached && !app.World.IsFinished && app.Call(Probe.Sight) is var after && after != first)
        {
            Report($"A burst of {clicks} clicks {apart.TotalMilliseconds} ms apart reached what its first click brought: {first} became {after}");
        }

        // The first change of place is what the burst's first click brought; a press dealt after it reached what appeared.
        void Watch()
        {
            Step();
            if (app.World.IsFinished)
            {
                return;
            }

            var (sight, wentDown) = app.Call(() => (Probe.Sight(), Pointers.WentDown));
            reached |= appeared is not null && wentDown;
            appeared ??= sight.Place != before.Place ? sight : null;
        }
    }
}
