using Lumesk.App;

namespace Lumesk.Harness;

public sealed partial class AppDriver
{
    /// <summary>Does what a user does between the start and a usable home screen.</summary>
    public AppDriver ReachHome()
    {
        StepUntil(() => World.Scenes.IsLoaded(MainScene.Name) && !World.Scenes.IsLoaded(LoadingScene.Name) && !IsShown("Splash"));

        if (IsShown("PrivacyPopup"))
        {
            Click("AcceptPrivacy");
        }

        StepUntil(() => !IsShown("BlockAllUserInput"));
        return this;
    }
}
