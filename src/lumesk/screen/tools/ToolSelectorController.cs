/*
 * Passes each menu choice to ToolSwitch.Request, so a switch made here may first wait for an
 * advert, unlike one through ToolSwitch.Now.
 */
namespace UI2020;

/// <summary>What the buttons of the tool menu do.</summary>
public sealed class ToolSelectorController : Component
{
    public void ChangeDrawingModeToFill() => ToolSwitch.Request(DrawingModes.fill);

    public void ChangeDrawingModeToStamp() => ToolSwitch.Request(DrawingModes.stamp);

    public void ChangeDrawingModeToLine() => ToolSwitch.Request(DrawingModes.line);

    public void ChangeDrawingModeText() => ToolSwitch.Request(DrawingModes.text);
}
