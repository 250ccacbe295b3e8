namespace Lumesk.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.ShowHelp || commandLine.ShowVersion)
            {
                Console.WriteLine(commandLine.ShowHelp ? CommandLine.Usage : $"{Product.Name} {Product.Version}");
            }
            else
            {
                Run(commandLine);
            }

            return 0;
        }
        catch (StartupException reason)
        {
            Console.Error.WriteLine($"lumesk: {reason.Message}");
            if (reason.IsShownInWindow)
            {
                // A path and the system's reason after it would make one line wider than most screens.
                var lines = $"{Product.Name} {reason.Message.TrimEnd('.')}.".Split(": ", 2);
                DisplayConnection.Tell(reason.Title, reason.Explanation ?? string.Join(":\n", lines));
            }

            return 1;
        }
        catch (Exception fault)
        {
            // Only an exception that is caught is sure to unwind, and unwinding is what waits for the pending writes.
            Console.Error.WriteLine($"lumesk: {fault}");
            return 2;
        }
    }

    // Whatever can refuse the start comes before the first write to the data folder.
    private static void Run(CommandLine commandLine)
    {
        NativeHeap.Configure();
        using var signals = new QuitSignals();
        var settings = SettingsFile.Load(commandLine.SettingsPath);
        using var display = DisplayConnection.Open();
        using var instanceLock = TakeDataFolder(commandLine.DataFolder);
        using var runningCopy = RunningCopy.Listen(commandLine.DataFolder);
        WarmUp.Begin(commandLine.DataFolder);
        using var window = AppWindow.Open();
        if (commandLine.NamedSettings is { } named && !File.Exists(named))
        {
            Console.Error.WriteLine($"lumesk: there is no {named}, so the default settings hold");
        }

        var launcher = new Launcher
        {
            Settings = settings,
            SettingsPath = commandLine.SettingsPath,
            DataFolder = commandLine.DataFolder,
            SystemLanguage = DisplayConnection.PreferredLanguage,
            Gpu = window.Graphics,
        };
        using var world = launcher.Launch();
        using var audio = AudioOutput.TryOpen(world.Mixer);
        world.Services.HasAudioDevice = audio is not null;
        using var loop = new FrameLoop(world, window, signals, runningCopy);
        loop.Run();
    }

    // Started from a menu, a copy that only ended would look to the user as if nothing had happened.
    private static IDisposable TakeDataFolder(string dataFolder)
    {
        try
        {
            return InstanceLock.Take(dataFolder);
        }
        catch (StartupException refused) when (refused.IsAlreadyRunning && !RunningCopy.Call(dataFolder))
        {
            throw new StartupException(refused.Message)
            {
                IsShownInWindow = true,
                Title = $"{Product.Name} is already open",
                Explanation = $"Another copy of {Product.Name} is using its data folder:\n{dataFolder}",
            };
        }
    }
}
