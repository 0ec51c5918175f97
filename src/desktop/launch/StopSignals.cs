using System.Runtime.InteropServices;

namespace CrateMarch.Desktop;

/// <summary>Turns the system's requests to end into a token, so that the game can finish its step and save first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource source = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public CancellationToken Token => source.Token;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second request is let through, for a game that hangs.
        signal.Cancel = !source.IsCancellationRequested;
        source.Cancel();
    }
}
