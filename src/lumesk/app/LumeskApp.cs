namespace Lumesk.App;

/// <summary>The way in for a host.</summary>
public static class LumeskApp
{
    public static string Version => typeof(LumeskApp).Assembly.GetName().Version!.ToString(3);

    /// <summary>Makes the scenes known and asks for the first. The world's next frame starts the app.</summary>
    public static void Launch(World world)
    {
        HostThreadDispatcher.Initialize();
        world.Scenes.Define(LoadingScene.Name, LoadingScene.Build);
        world.Scenes.Define(MainScene.Name, MainScene.Build);
        world.Scenes.Load(LoadingScene.Name);
    }
}
