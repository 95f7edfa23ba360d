using System.Runtime.InteropServices;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// The thread count of Mesa's software renderer (llvmpipe), set before the window opens where OpenGL will be drawn
/// in software. By default it starts a thread per processor; the game's frames are small, and three threads held
/// 30 frames a second in the busiest village on about a seventh less processor time than fifteen (two did not hold it). Set in the process's native
/// environment, which the library reads (the runtime keeps a copy of its own); a count the user set is kept, and
/// hardware drivers never read it.
/// </summary>
internal static partial class SoftwareRenderer
{
    public const string ThreadsVariable = "LP_NUM_THREADS";
    public const int Threads = 3;

    public static void LimitThreads(bool directRendering)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        var forcedSoftware = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } value && value != "0";
        if (directRendering && !forcedSoftware) return;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable))) return;
        setenv(ThreadsVariable, Threads.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
