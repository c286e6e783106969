using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>
/// Makes Ctrl+C and the system's request to stop close the window, so that they never fall between the save and the
/// preferences. A second signal ends the process at once.
/// </summary>
internal sealed unsafe class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private bool asked;

    public StopSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !Interlocked.Exchange(ref asked, true) && SDL_PushEvent(&quit);
    }
}
