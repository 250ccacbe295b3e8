/*
 * Starts the desktop app and turns each way it can end into an exit code: 0 for a normal end, 1
 * for a refused start, 2 for another exception. Main parses the arguments and either prints the
 * help or version, or hands over to Run, which opens what the app needs step by step and then
 * stays in the frame loop. Run holds what must be released in using declarations, so it is
 * disposed in reverse order, also when an exception passes through.
 */
namespace Lumesk.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        StartTrace.Mark("runtime ready: Main entered");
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
                // An explanation wins over the message. Without one, only the first ": " is
                // broken, so "cannot write: /data: denied" becomes one line up to "write:" and a
                // second with "/data: denied.".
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
        using var driver = DriverWarmUp.Begin();
        using var signals = new QuitSignals();
        var settings = SettingsFile.Load(commandLine.SettingsPath);
        StartTrace.Mark("settings read");
        using var display = DisplayConnection.Open();
        StartTrace.Mark("display connection open");
        // Declared before the window, the world and the audio, so the folder stays taken until
        // these have been disposed.
        using var instanceLock = TakeDataFolder(commandLine.DataFolder);
        using var runningCopy = RunningCopy.Listen(commandLine.DataFolder);
        WarmUp.Begin(commandLine.DataFolder);
        StartTrace.Mark("data folder taken, warm-up begun");
        using var window = AppWindow.Open();
        // The using declaration covers exceptions thrown before this line. It disposes the object
        // again when Run ends, so Dispose has to bear a second call.
        driver?.Dispose();
        StartTrace.Mark("window and GL context ready");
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
        StartTrace.Mark("world made, first scene asked for");
        // Needs the world for its mixer, and is disposed before it. Null means that the app runs
        // on without sound.
        using var audio = AudioOutput.TryOpen(world.Mixer);
        world.Services.HasAudioDevice = audio is not null;
        StartTrace.Mark(audio is null ? "no audio device" : "audio device open");
        using var loop = new FrameLoop(world, window, signals, runningCopy);
        loop.Run();
    }

    // Started from a menu, a copy that only ended would look to the user as if nothing had happened.
    private static IDisposable TakeDataFolder(string dataFolder)
    {
        try
        {
            // If the running copy answers the call, the filter below is false and the first
            // exception reaches Main unchanged. Otherwise one with a title and an explanation
            // replaces it. Both end in exit code 1.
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
