/*
 * Adds the screen's controls in two steps, first the node and then its main controller's
 * initialization, queued in that order for after the start. A screen change runs both at once, and
 * a step that is already done does nothing when it is called again.
 */
namespace Lumesk.Screen;

/// <summary>Builds the drawing screen's controls shortly after the start, or at the first screen change if that comes sooner.</summary>
public sealed class DrawingCanvasUILoader : Singleton<DrawingCanvasUILoader>
{
    private Node? instance;

    public required Func<Node> defaultUI { get; init; }

    public required Node GUIParent { get; init; }

    public bool UILoaded => instance is not null;

    public bool UIInitialized { get; private set; }

    public void InstantiateColoringUI() => instance ??= GUIParent.AddChild(defaultUI());

    public void InitializeColoringUI()
    {
        if (instance is not null && !UIInitialized)
        {
            // Set before Initialize runs, so that a call arriving from within it does not
            // initialize a second time.
            UIInitialized = true;
            instance.GetBelow<DrawingCanvasUIMainController>(includeInactive: true).First().Initialize();
        }
    }

    public void loadUIIfNotPreviouslyLoaded()
    {
        InstantiateColoringUI();
        InitializeColoringUI();
    }

    protected override void OnCreated()
    {
        AppStartDelayedMethodHandler.AddMethod(InstantiateColoringUI);
        AppStartDelayedMethodHandler.AddMethod(InitializeColoringUI);
        WindowManager.OnBeforeScreenChange += (_, _) => loadUIIfNotPreviouslyLoaded();
    }
}
