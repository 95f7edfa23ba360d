namespace Brakka.Game.Tests.Content;

/// <summary>Reads the game's own source, for the checks that look at how it names things.</summary>
public static class SourceScan
{
    /// <summary>The source files of the game and its content, by file name.</summary>
    public static List<(string Name, string Text)> Sources()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Brakka.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("No Brakka.slnx above the tests.");
        return new[] { "Game", "Content" }.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, "src", folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file))).ToList();
    }
}
