namespace Lumesk.App;

#pragma warning disable CS8981 // An old name in lower case.
/// <summary>The home screen's sun: a click makes it and the clouds race, and another calms them.</summary>
public sealed class sun(IAnimator own, IAnimator Clouds) : Component
{
    private const float RacingClouds = 15;

    public void turnFast() => (Clouds.Speed, own.Speed) = Clouds.Speed != RacingClouds ? (RacingClouds, 10) : (1f, 1f);
}
#pragma warning restore CS8981
