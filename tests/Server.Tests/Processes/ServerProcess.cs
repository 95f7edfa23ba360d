/*
 * Runs the server in a child process, so tests can kill it, read its exit code and start several
 * at once. Start picks the address, passes the settings as environment variables and wraps the
 * process, whose constructor begins collecting output. Callers then wait with WaitHealthyAsync
 * before sending requests, or with WaitExitAsync when the process should end by itself.
 * DisposeAsync kills whatever is still running.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brakka.Server.Tests.Processes;

/// <summary>The server as its own process on a free loopback port, as `dotnet run` would start it.</summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;
    private readonly System.Text.StringBuilder output = new();

    private ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
        // Both streams raise their events on other threads, so the shared builder is locked here
        // and in Output. The end of a stream arrives as null data and adds an empty line.
        process.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        // Redirected pipes have to be drained, or a talkative server would block once one is full.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    public string Output
    {
        get { lock (output) return output.ToString(); }
    }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public static ServerProcess Start(IReadOnlyDictionary<string, string> settings, int? port = null)
    {
        var address = new Uri($"http://127.0.0.1:{port ?? FreePort()}");
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brakka.Server.dll"));
        start.Environment["ASPNETCORE_ENVIRONMENT"] = "Production";
        start.Environment["Urls"] = address.ToString();
        // .NET configuration reads a double underscore in a variable name as a colon, so
        // "Tokens:SigningKey" travels as "Tokens__SigningKey".
        foreach (var (key, value) in settings) start.Environment[key.Replace(":", "__")] = value;
        return new ServerProcess(Process.Start(start)!, address);
    }

    /// <summary>Waits until the health endpoint answers; false when the process ended or the time ran out.</summary>
    public async Task<bool> WaitHealthyAsync(TimeSpan limit)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until && !process.HasExited)
        {
            // Until the server listens, the connection is refused with an HttpRequestException; an
            // answer slower than two seconds ends in a TaskCanceledException. Both mean trying
            // again after 100 ms.
            try
            {
                if ((await http.GetAsync(new Uri(Address, "/health"))).StatusCode == HttpStatusCode.OK) return true;
            }
            catch (HttpRequestException)
            {
            }
            catch (TaskCanceledException)
            {
            }
            await Task.Delay(100);
        }
        return false;
    }

    /// <summary>
    /// The continuation turns a wait cancelled by the limit into false instead of an exception.
    /// </summary>
    public Task<bool> WaitExitAsync(TimeSpan limit) => process.WaitForExitAsync(new CancellationTokenSource(limit).Token).ContinueWith(t => t.IsCompletedSuccessfully);

    /// <summary>Ends the process at once, as kill -9 does: nothing of its own shutdown runs.</summary>
    public void KillHard() => process.Kill(entireProcessTree: true);

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            // Waiting for the exit matters because the settings disposed afterwards delete the
            // folder this process has been using.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
        process.Dispose();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; disposing the listener on return releases it
        // for the server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
