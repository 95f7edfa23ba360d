using System.Diagnostics;
using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Services.Links;

/// <summary>
/// Opens http and https addresses in the system browser. The address goes to the opener program as one
/// argument, never through a shell, so nothing in it is run; other schemes are refused with a log line.
/// </summary>
public sealed class SystemBrowser : ILinkOpener
{
    public bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"Not opening \"{url}\": only http and https addresses are opened");
            return false;
        }
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open \"{url}\": {e.Message}");
            return false;
        }
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
