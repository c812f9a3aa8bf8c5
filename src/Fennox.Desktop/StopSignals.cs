using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game can save before it ends.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(
            signals,
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );
    }

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _isRaised = true;
    }
}
