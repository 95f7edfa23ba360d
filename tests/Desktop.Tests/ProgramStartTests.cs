using Brakka.Desktop.Hosting;

namespace Brakka.Desktop.Tests;

/// <summary>The program's answers to what stops it before any window opens: one line on standard error and the exit code.</summary>
public sealed class ProgramStartTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "brakka-start-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public ProgramStartTests()
    {
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "a-file"), "");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private (int Code, string Line) Run(params string[] args)
    {
        int code = DesktopProgram.Run(args, output, errors);
        Assert.Equal("", output.ToString());
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return (code, line);
    }

    [Fact]
    public void An_unknown_scene_is_a_usage_error_that_lists_the_scenes()
    {
        var (code, line) = Run("--data-dir", Path.Combine(root, "data"), "--scene", "Island2");

        Assert.Equal(2, code);
        Assert.StartsWith("There is no scene 'Island2'. The scenes are: ", line);
        Assert.All(new[] { "Init", "Intro", "Island1", "UiShowcase" }, scene => Assert.Contains(scene, line));
        Assert.False(Directory.Exists(Path.Combine(root, "data")));
    }

    [Theory]
    [InlineData("a-file/data", "The data folder ")]
    [InlineData("a-file", "The data folder ")]
    [InlineData("held", "Brakka is already running on the data folder ")]
    public void A_data_folder_that_cannot_serve_ends_the_program_with_one_line(string folder, string start)
    {
        var path = Path.Combine(root, folder);
        var (held, _) = folder == "held" ? DataFolderLock.Acquire(path) : (null, null);
        using (held)
        {
            var (code, line) = Run("--data-dir", path, "--frames", "1");

            Assert.Equal(1, code);
            Assert.StartsWith(start + path, line);
        }
    }
}
