/*
 * Carries each touch from press to release, keeping its progress on the Touch itself, so several
 * can be down at once. InputRouter finds the PressHit through HitTop when it applies a press, then
 * calls Dispatch for each touch once a frame. Began fixes the press target, Moved may pick a drag
 * target, and Ended or Canceled finishes with both; Stationary does nothing.
 */
namespace Lumesk.Runtime;

/// <summary>Turns a touch's phases into the presses, clicks and drags that components handle.</summary>
internal sealed class TouchDispatcher(Painter painter)
{
    private readonly List<Hit> hits = [];

    public float DragThreshold { get; set; } = 10;

    public Hit? HitTop(Vector2 position)
    {
        painter.HitAll(position, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    public void Dispatch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                touch.PressTarget = PressTargetOf(touch.PressHit);
                Tell(touch, static (handler, each) => handler.OnPressed(each));
                break;
            case TouchPhase.Moved:
                SystemLog.Guard(touch, Move);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                Release(touch);
                break;
        }
    }

    private static IEnumerable<T> HandlersAbove<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var handler in node.Components.Where(static component => component.IsLive).OfType<T>())
            {
                yield return handler;
            }
        }
    }

    private static Node? PressTargetOf(Hit? hit) => (HandlersAbove<IPressHandler>(hit?.Node).FirstOrDefault() as Component)?.Node;

    private static void Tell(Touch touch, Action<IPressHandler, Touch> tell)
    {
        // Works on a copy, so a handler may change the node's components meanwhile; IsLive is
        // checked just before each call, so one that an earlier handler switched off is left out.
        foreach (var component in touch.PressTarget?.Components.ToArray() ?? [])
        {
            if (component is IPressHandler handler && component.IsLive)
            {
                SystemLog.Guard(() => tell(handler, touch));
            }
        }
    }

    private void Move(Touch touch)
    {
        // Moves that a slow frame took together still count one by one: a finger that went out and came back has dragged.
        if (!touch.PassedThreshold && touch.Farthest > DragThreshold)
        {
            touch.PassedThreshold = true;
            var candidates = HandlersAbove<IDragHandler>(touch.PressHit?.Node).ToList();
            // A live drag handler above rules out the click even if it declines the drag; with
            // none above, a touch that strays may still click.
            touch.MayClick = candidates.Count == 0;
            touch.DragTarget = candidates.Find(candidate => candidate.WantsDrag(touch));
            // A node that takes both the press and the drag keeps its press.
            if (touch.DragTarget is Component dragged && dragged.Node != touch.PressTarget)
            {
                Tell(touch, static (handler, each) => handler.OnPressLost(each));
            }

            touch.DragTarget?.OnDragStarted(touch);
        }

        if (touch.DragTarget is Component { IsLive: true })
        {
            touch.DragTarget.OnDragged(touch);
        }
    }

    private void Release(Touch touch)
    {
        // Decided before OnReleased, whose handlers may change what lies there. Press targets are
        // compared, not hits, so letting go over another child of the same pressed node still
        // clicks.
        var clicks = touch is { Phase: TouchPhase.Ended, MayClick: true, PressTarget: not null }
            && PressTargetOf(HitTop(touch.Position)) == touch.PressTarget;
        Tell(touch, static (handler, each) => handler.OnReleased(each));
        if (clicks)
        {
            Tell(touch, static (handler, each) => handler.OnClicked(each));
        }

        if (touch.DragTarget is Component { IsLive: true })
        {
            SystemLog.Guard(touch, touch.DragTarget.OnDragEnded);
        }
    }
}
