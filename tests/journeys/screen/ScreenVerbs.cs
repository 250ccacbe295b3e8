using Lumesk.App;
using Lumesk.Engine;
using Lumesk.Harness;
using Lumesk.Runtime;
using Lumesk.Storage;

namespace Lumesk.Tests.Journeys;

/// <summary>Reading and working the controls around the page.</summary>
internal static class ScreenVerbs
{
    extension(AppDriver app)
    {
        public Color CurrentColor => app.Call(() => DrawerMain.Instance.CurrentColor);

        public bool IsAtHome => app.Call(() => WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.index);

        /// <summary>The names of the controls below a node that show as chosen.</summary>
        public string[] ChosenIn(string area) => [.. app.FindAll($"{area}/Chosen").Where(mark => mark.IsActive).Select(ControlOf)];

        /// <summary>Clicks controls one after another, giving each time to take effect.</summary>
        public void Use(params string[] controls)
        {
            foreach (var control in controls)
            {
                app.Click(control);
                app.Pause();
            }
        }

        /// <summary>The name of the open drawing, once its save is on disk.</summary>
        public string SavedName() => app.Call(() =>
        {
            SaveLoad.Instance.FinishPendingSaves();
            return Coloring.Instance.CurrentDrawing!.ColoringPage!.Name;
        });
    }

    private static string ControlOf(Node mark) => mark.GetAbove<Control>()!.Node.Name;
}
