using static System.FormattableString;

namespace KettarTools;

/// <summary>Short forms of the debug log, and a timer that logs the steps of a job in debug builds.</summary>
public static class VazovorDebug
{
    private static float timer;
    private static float prevStepTime;
    private static int timesRead;
    private static string timerName = "";

    /// <summary>Called at start. These tools need no setting up.</summary>
    public static void Initialize()
    {
    }

    public static void Log(string text) => LogManager.Instance?.Log("{0}", text);

    public static void Log(string text, float number) => LogManager.Instance?.Log("{0} : {1}", text, number);

    public static void TimerInit(string name)
    {
        if (AppSettings.IsRunningAsBeta)
        {
            timer = prevStepTime = Clock.RealTime;
            timesRead = 0;
            timerName = name;
            Log($"0-{name}: TIMER INITIALIZED", 0);
        }
    }

    public static void CurrentTimerStatus(string text)
    {
        if (AppSettings.IsRunningAsBeta)
        {
            var now = Clock.RealTime;
            Log(Invariant($"{++timesRead}-{timerName}: {text}  // STEPTIME {now - prevStepTime} //"), now - timer);
            prevStepTime = now;
        }
    }
}
