using System.Runtime.InteropServices;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT (Ctrl+C) and SIGHUP (the terminal closed) end the game as closing its window does: the default
/// termination is cancelled and the frame loop is asked to quit, so the game saves on its own thread. Signals that
/// come while that quit is under way are cancelled too and change nothing; SIGKILL or SIGQUIT still end a hung game.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    internal static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;

    private QuitSignals(Action<string> requestQuit) =>
        registrations = Handled.Select(signal => PosixSignalRegistration.Create(signal, context => Handle(context, requestQuit))).ToArray();

    public static QuitSignals Register(Action<string> requestQuit) => new(requestQuit);

    internal static void Handle(PosixSignalContext context, Action<string> requestQuit)
    {
        context.Cancel = true;
        requestQuit($"{context.Signal} received");
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
