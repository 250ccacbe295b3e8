namespace Lumesk.App;

/// <summary>Makes uncaught exceptions count as fatal, if the analytics service is ready by now.</summary>
public sealed class CrashlyticsInit : Component
{
    protected override void OnCreated()
    {
        if (AnalyticsHandler.IsFirebaseInitialized)
        {
            Host.Find<ICrashReporter>()?.ReportUncaughtExceptionsAsFatal = true;
        }
    }
}
