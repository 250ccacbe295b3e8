namespace Lumesk.Runtime;

/// <summary>
/// Marks a branch that comes and goes over the app by itself, such as a dialog, a notice or a splash: whenever it is shown or
/// hidden, the input router hears that what the user sees has changed, so no click aimed before reaches what is there after.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>False for one that leaves the rest of the screen as it was, such as a notice: a stroke under way goes on.</summary>
    public bool LetsGoOfTouches { get; init; } = true;

    protected override void OnEnabled() => World.Current.Input.ScreenChanged(LetsGoOfTouches);

    protected override void OnDisabled() => World.Current.Input.ScreenChanged(LetsGoOfTouches);
}
