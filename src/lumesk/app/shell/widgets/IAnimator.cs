namespace Lumesk.App;

/// <summary>An animation that a widget steers.</summary>
public interface IAnimator
{
    float Speed { get; set; }

    void SetBool(string parameter, bool value);
}
