using System.Runtime.InteropServices;

namespace Lumesk.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the app can save first.</summary>
/// <remarks>
/// A hangup or an interrupt that the program's starter ignored stays ignored, as nohup and a script's background job ask: the
/// window then stays open when the terminal that started it closes.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
