namespace Lumesk.App;

/// <summary>Brings the home screen, the catalogue or the drawing screen to the front when its trigger is set.</summary>
/// <remarks>A panel that is out of sight stays active, so that its routines and listeners go on.</remarks>
public sealed class WindowAnimator : Component
{
    public const string ShowIndex = "trgShowIndex";
    public const string ShowColoringPages = "trgShowColoringpages";
    public const string ShowCanvas = "trgShowCanvas";
    public const float Seconds = 0.3f;

    private const int Drawing = 0;
    private const int Home = 1;
    private const int Catalogue = 2;

    private readonly (Canvas Canvas, Group Group)[] backToFront;
    private int shown = Home;
    private string? trigger;
    private Tween? transition;

    public WindowAnimator(Canvas home, Canvas catalogue, Canvas drawing) =>
        backToFront = [.. new[] { drawing, home, catalogue }.Select(panel => (panel, panel.Node.Add(new Group())))];

    public bool IsMoving => trigger is not null || transition is { IsRunning: true };

    public void SetTrigger(string name)
    {
        trigger = name;
        Wake();
    }

    public void ResetTriggers() => trigger = null;

    protected override void OnCreated() => Rest();

    protected override void OnLateFrame()
    {
        var next = trigger switch
        {
            ShowIndex => Home,
            ShowColoringPages => Catalogue,
            ShowCanvas => Drawing,
            _ => shown,
        };
        trigger = null;
        if (next != shown)
        {
            transition?.Complete();
            Begin(shown, next);
        }

        Sleep();
    }

    // Only the upper of the two panels moves: it comes in over the lower one, or leaves and uncovers it.
    private void Begin(int from, int to)
    {
        var upper = backToFront[Math.Max(from, to)];
        var slides = from != Drawing && to != Drawing;
        (shown, backToFront[to].Canvas.Enabled, backToFront[from].Group.Interactable) = (to, true, false);
        Show(0);
        transition = Tween.Of(this, Seconds, () => Show).Eased(Ease.OutCubic).Then(Rest);

        void Show(float progress)
        {
            var presence = to > from ? progress : 1 - progress;
            upper.Group.Alpha = slides ? 1 : presence;
            upper.Canvas.Node.Position = (Display.Size / 2) + new Vector2(slides ? (1 - presence) * Display.Width : 0, 0);
        }
    }

    private void Rest()
    {
        foreach (var (index, (panel, group)) in backToFront.Index())
        {
            (panel.Enabled, panel.Node.Position, group.Alpha, group.Interactable) = (index == shown, Display.Size / 2, 1, true);
        }
    }
}
