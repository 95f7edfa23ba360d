using System.Diagnostics;
using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Services.Links;

/// <summary>
/// Opens http and https addresses in the system browser. The address goes to the opener program as one
/// argument, never through a shell, so nothing in it is run; other schemes are refused with a log line. An opener
/// that cannot be started, or that ends with a failure (no browser to hand the address to), reports the failure.
/// </summary>
public sealed class SystemBrowser(ServiceDispatcher dispatcher, string? opener = null) : ILinkOpener
{
    private readonly string opener = opener ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    public void Open(string url, Action failed) => Launch(url, failed);

    /// <summary>Opens the address as <see cref="Open"/> does; the task ends once the opener has ended and any failure is posted.</summary>
    public Task Launch(string url, Action failed)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"Not opening \"{url}\": only http and https addresses are opened");
            dispatcher.Post(failed);
            return Task.CompletedTask;
        }
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.Exited += (_, _) =>
        {
            try
            {
                var code = process.ExitCode;
                process.Dispose();
                if (code == 0) return;
                Log.Warning($"Could not open \"{url}\": {opener} ended with {code}");
                dispatcher.PostFromAnyThread(failed);
            }
            finally
            {
                ended.TrySetResult();
            }
        };
        try
        {
            process.Start();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            process.Dispose();
            Log.Warning($"Could not open \"{url}\": {e.Message}");
            dispatcher.Post(failed);
            return Task.CompletedTask;
        }
        return ended.Task;
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
