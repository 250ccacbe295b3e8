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
        var watch = new BurstWatch(app.Call(Probe.Sight).Place);
        var due = app.Time.GetUtcNow();
        for (var click = 0; click < clicks && !app.World.IsFinished; click++, due += apart)
        {
            while (app.Time.GetUtcNow() < due && !app.World.IsFinished)
            {
                Watch();
            }

            // Like the window's events, each click carries when it was made, not the frame that read it.
            var at = app.World.Input.Ago(app.Time.GetUtcNow() - due);
            app.Mouse.Press(MouseButton.Primary, point, at);
            app.Mouse.Release(MouseButton.Primary, point, at);
        }

        for (var frames = 0; !app.World.Input.IsIdle && frames < FramesForABurstToPlayOut && !app.World.IsFinished; frames++)
        {
            Watch();
        }

        Step(3);
        if (!app.World.IsFinished && watch.Appeared is { } first && watch.IsReached && watch.Difference(first, app.Call(Probe.Sight)) is { } change)
        {
            Report($"A burst of {clicks} clicks {apart.TotalMilliseconds} ms apart reached what its first click brought: {change}");
        }

        void Watch()
        {
            Step();
            if (!app.World.IsFinished)
            {
                var (sight, wentDown) = app.Call(() => (Probe.Sight(), Pointers.WentDown));
                if (Traces && (wentDown || sight.Place != watch.Place))
                {
                    Note($"    frame {app.World.Time.Frame}: {sight.Place}{(wentDown ? ", a press" : "")}");
                }

                watch.See(sight, wentDown);
            }
        }
    }

    /// <summary>
    /// Which presses of a burst came after its first change of place. The click that brought the change may itself be
    /// dealt after it, as one that ends the typing is; any press after that one reached what appeared.
    /// </summary>
    private sealed class BurstWatch(string before)
    {
        private readonly string placeBefore = before;

        private int presses;
        private int pressesBeforeChange;

        public string Place { get; private set; } = before;

        public (string Place, string Marks, string[] Switches)? Appeared { get; private set; }

        public bool IsReached => Appeared is not null && presses > Math.Max(pressesBeforeChange, 1);

        public void See((string Place, string Marks, string[] Switches) sight, bool wentDown)
        {
            if (Appeared is null && sight.Place != placeBefore)
            {
                (Appeared, pressesBeforeChange) = (sight, presses);
            }

            presses += wentDown ? 1 : 0;
            Place = sight.Place;
        }

        /// <summary>What differs, leaving out the switches that either sight does not show.</summary>
        public string? Difference((string Place, string Marks, string[] Switches) first, (string Place, string Marks, string[] Switches) now)
        {
            var flipped = now.Switches.Except(first.Switches).Where(each => first.Switches.Any(was => SameSwitch(was, each))).ToList();
            return (first.Place, first.Marks) != (now.Place, now.Marks) || flipped.Count > 0
                ? $"{first.Place} ({first.Marks}) became {now.Place} ({now.Marks}){string.Concat(flipped.Select(each => $", {each}"))}"
                : null;
        }

        private static bool SameSwitch(string one, string other) => one[..one.LastIndexOf(' ')] == other[..other.LastIndexOf(' ')];
    }
}
