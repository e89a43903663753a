using System.Runtime.InteropServices;

namespace SmallChange.Desktop.Platform;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game ends its frame and saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, static registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _wasRaised = true;
    }
}
