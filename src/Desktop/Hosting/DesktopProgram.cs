using Brakka.Content;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Scenes;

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

        // The content is registered meanwhile; only a scene named on the command line waits for it here.
        var scenes = Task.Run(GameContent.CreateRegistry);
        try
        {
            return Run(args, scenes, output, errors);
        }
        finally
        {
            // A run that stops early lets the registering end before it returns, so that no other run in this process meets it halfway.
            ((IAsyncResult)scenes).AsyncWaitHandle.WaitOne();
        }
    }

    private static int Run(IReadOnlyList<string> args, Task<SceneRegistry> scenes, TextWriter output, TextWriter errors)
    {
        var (options, error) = DesktopOptions.Parse(args, NamesOf(scenes));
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

    private static IEnumerable<string> NamesOf(Task<SceneRegistry> scenes)
    {
        foreach (var name in scenes.GetAwaiter().GetResult().Names) yield return name;
    }
}
