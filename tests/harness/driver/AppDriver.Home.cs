namespace Lumesk.Harness;

public sealed partial class AppDriver
{
    /// <summary>Does what a user does between the start and a home screen with nothing over it.</summary>
    public AppDriver ReachHome()
    {
        // WIRE shell: step until the splash is gone and home is usable. WIRE privacy: accept the first-start popup here.
        Step(5);
        return this;
    }
}
