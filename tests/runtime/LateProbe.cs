using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

/// <summary>Has nothing to do in a frame but after it.</summary>
internal sealed class LateProbe(string name, List<string> diary) : Component
{
    protected override void OnLateFrame() => diary.Add($"{name}.late");
}
