using System.Runtime.InteropServices;

namespace Pexlo.Desktop;

/// <summary>Turns Ctrl-C and SIGTERM into a request to quit, which the loop answers at the end of its frame.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool asked;

    public StopSignals() =>
        registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    public bool Asked => asked;

    PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // The game saves and closes itself; the runtime must not end the process under it.
        context.Cancel = true;
        asked = true;
    });

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
