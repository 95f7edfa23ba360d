using Brakka.Content;
using Brakka.Platform.Diagnostics;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// The program from its command line to its exit code: 0 after a run, 2 for a command line it cannot use, 1 when
/// the data folder or the display cannot serve or the game failed. Every problem before the game runs is one
/// line on standard error.
/// </summary>
public static class DesktopProgram
{
    public const int Stopped = 0;
    public const int Failed = 1;
    public const int UsageError = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            if (Say(output, DesktopOptions.Usage, out var lost)) return Stopped;
            Say(errors, $"The usage could not be written to standard output ({lost}).", out _);
            return Failed;
        }

        var scenes = GameContent.CreateRegistry();
        var (options, error) = DesktopOptions.Parse(args, scenes.Names);
        if (options is null)
        {
            Say(errors, error!, out _);
            return UsageError;
        }

        var (folderLock, problem) = DataFolderLock.Acquire(options.DataDirectory);
        if (folderLock is null)
        {
            Say(errors, problem!, out _);
            return Failed;
        }
        using (folderLock)
        using (LogFile.Open(options.DataDirectory, output, errors))
        {
            Log.Info($"Brakka starting; data folder {options.DataDirectory}");
            try
            {
                new DesktopApp(options, scenes).Run();
                Log.Info("Brakka stopped.");
                return Stopped;
            }
            catch (DisplayUnavailableException exception)
            {
                Log.Error(exception.Message);
                return Failed;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                return Failed;
            }
        }
    }

    // A console on a full device or a closed pipe fails every write; the exit code still tells what happened.
    private static bool Say(TextWriter writer, string text, out string? problem)
    {
        try
        {
            writer.WriteLine(text);
            writer.Flush();
            problem = null;
            return true;
        }
        catch (IOException e)
        {
            problem = e.Message;
            return false;
        }
    }
}
