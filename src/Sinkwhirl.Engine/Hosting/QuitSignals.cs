using System.Runtime.InteropServices;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// Turns Ctrl+C (SIGINT) and a polite kill (SIGTERM) into a quit request while a host runs, so the run ends after
/// its frame the way closing the window does: components hear of it, the store is written. A second signal while
/// the run is already quitting is left to end the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> m_registrations = [];

    public QuitSignals(EngineRuntime runtime)
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM])
        {
            try
            {
                m_registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (runtime.QuitRequested) return;
                    context.Cancel = true;
                    Log.Info($"{context.Signal} received: quitting");
                    runtime.RequestQuit();
                }));
            }
            catch (PlatformNotSupportedException) { } // This platform has no such signal; closing the window still quits.
        }
    }

    public void Dispose()
    {
        foreach (var registration in m_registrations) registration.Dispose();
        m_registrations.Clear();
    }
}
