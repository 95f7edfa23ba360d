/*
 * Turns the command line into one options record, or into a message for the user, never both.
 * Parse reads the arguments as flag and value pairs from left to right and returns at the first
 * problem. Values are collected in locals, so the record is built only once every pair has passed.
 * Checks only look at the file system; the data folder is created later, when its lock is taken.
 */
using System.Globalization;

namespace Brakka.Desktop.Hosting;

/// <summary>The command line: where data lives, and the flags for tests and demos.</summary>
public sealed record DesktopOptions(string DataDirectory, int? Frames, string? ScreenshotPath, string? Scene = null,
    IReadOnlyList<(int Frame, System.Numerics.Vector2 Point)>? Taps = null, Uri? Server = null)
{
    public const string Usage = """
        Usage: Brakka.Desktop [--data-dir DIR] [--frames N] [--screenshot FILE] [--scene NAME] [--tap X,Y@FRAME]... [--server URL]
          --data-dir DIR     where saves, preferences and brakka.log live
                             (default: $XDG_DATA_HOME/brakka, else ~/.local/share/brakka)
          --frames N         quit after N frames
          --screenshot FILE  save the last frame as a PNG before quitting
          --scene NAME       start in the named scene instead of the first one
          --tap X,Y@FRAME    tap the game surface at pixel X,Y on that frame (repeatable)
          --server URL       play online against the game server at URL (default: the address
                             of the settings' services panel; none: offline)
        """;

    /// <summary>The options, or an error message for the user; <paramref name="scenes"/> are the names <c>--scene</c> accepts.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args, IEnumerable<string> scenes)
    {
        // Null means the flag was not given. A repeated flag replaces its earlier value; only
        // --tap adds to a list.
        string? dataDirectory = null;
        int? frames = null;
        string? screenshot = null;
        string? scene = null;
        Uri? server = null;
        var taps = new List<(int, System.Numerics.Vector2)>();
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // The switch below has no default case, so a new flag must be added both here and
            // there, or it is rejected or silently ignored.
            if (flag is not ("--data-dir" or "--frames" or "--screenshot" or "--scene" or "--tap" or "--server")) return (null, $"Unknown option '{flag}'.\n{Usage}");
            if (i + 1 >= args.Count || args[i + 1].Length == 0) return (null, $"{flag} needs a value.\n{Usage}");
            // Steps over the value, so the loop's own increment lands on the next flag.
            var value = args[++i];
            switch (flag)
            {
                case "--data-dir":
                    dataDirectory = value;
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only: "-5", "+5" and " 5" fail, as does a
                    // number too large for an int. "0" parses and is stopped by the count check.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                        return (null, $"--frames needs a whole number of at least 1, not '{value}'.");
                    frames = count;
                    break;
                case "--screenshot":
                    // The full path is checked because a bare "shot.png" has an empty folder part,
                    // which would count as missing.
                    if (ScreenshotProblem(Path.GetFullPath(value)) is { } problem) return (null, problem);
                    screenshot = value;
                    break;
                case "--scene":
                    // DesktopProgram passes a lazy sequence that waits for scene registration when
                    // enumerated, so touch it only in this case to keep other starts quick.
                    if (!scenes.Contains(value))
                        return (null, $"There is no scene '{value}'. The scenes are: {string.Join(", ", scenes.Order(StringComparer.Ordinal))}.");
                    scene = value;
                    break;
                case "--tap":
                    if (Input.ScriptedTaps.Parse(value) is not { } tap) return (null, $"--tap needs X,Y@FRAME, not '{value}'.");
                    taps.Add(tap);
                    break;
                case "--server":
                    server = Brakka.Platform.Services.Network.ServerAddress.Parse(value);
                    if (server is null) return (null, $"--server needs an http or https address such as http://127.0.0.1:5080, not '{value}'.");
                    break;
            }
        }
        // Relative paths are fixed against the current directory here. Without --tap the list is
        // empty, not null.
        return (new DesktopOptions(Path.GetFullPath(dataDirectory ?? DefaultDataDirectory()), frames, screenshot is null ? null : Path.GetFullPath(screenshot), scene, taps, server), null);
    }

    // Checked before the run, so a screenshot that could never be written does not cost the whole run first.
    private static string? ScreenshotProblem(string path)
    {
        if (Directory.Exists(path)) return $"--screenshot names the folder '{path}'; give the PNG file to write in it.";
        var folder = Path.GetDirectoryName(path);
        // An existing file passes; only its folder must already be there.
        return folder is null || Directory.Exists(folder) ? null : $"--screenshot: the folder '{folder}' does not exist.";
    }

    /// <summary>$XDG_DATA_HOME/brakka, else ~/.local/share/brakka; the local application data folder off Unix.</summary>
    public static string DefaultDataDirectory()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "brakka");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME such as "data" is ignored, and the home folder is used instead.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "brakka");
        var home = Environment.GetEnvironmentVariable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "brakka");
    }
}
