/*
 * Calls the runner's command entry point in process, with a string writer for each of its two
 * streams, and checks exit code, output and errors together. A table of bad command lines goes
 * through one theory; paths and saves that exist but can't be played get facts of their own, and
 * the last fact plays a real level. Files a test writes go into a temporary folder made in the
 * constructor and deleted in Dispose.
 */
using Brakka.Game.State;
using Brakka.Game.Tests.Shell.Saves;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The runner's command line: every bad option or save is one clear line and a usage (2) or input (1) exit, before anything is played.</summary>
public sealed class QuestRunnerCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the GUID gives each case a folder of its
    /// own and cases running side by side don't delete each other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brakka-runner-" + Guid.NewGuid().ToString("N"));

    public QuestRunnerCommandTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static (int Code, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = RunnerCommand.Run(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>
    /// The file name is fixed, so a second call within one test overwrites the first save.
    /// </summary>
    private string SaveFile(BrakkaSaveGame save)
    {
        var path = Path.Combine(folder, globalVariables.SaveFileName);
        File.WriteAllBytes(path, SaveFolder.FileOf(save));
        return path;
    }

    /// <summary>
    /// A row holds the arguments, the exit code and a part of the error line. The quest numbers 0
    /// and 49 lie just outside the range on both ends. The last row exits with 1 because its
    /// options are well formed and only the file is missing.
    /// </summary>
    public static TheoryData<string[], int, string> BadCommands => new()
    {
        { ["--quest"], 2, "--quest needs a value" },
        { ["--quest", "0"], 2, "from 1 to 48, not 0" },
        { ["--quest", "49"], 2, "from 1 to 48, not 49" },
        { ["--quest", "-1"], 2, "from 1 to 48, not -1" },
        { ["--quest", "abc"], 2, "--quest takes a whole number, not \"abc\"" },
        { ["--quest", "3", "--seed", "x"], 2, "--seed takes a whole number, not \"x\"" },
        { ["--quest", "3", "--seed"], 2, "--seed needs a value" },
        { ["--level", "Nope"], 2, "unknown level Nope; known are Quest_22" },
        { ["--arena", "Nope"], 2, "unknown arena Nope" },
        { ["--balance", "--quest", "22"], 2, "--balance --quest takes a quest with a layout, not 22" },
        { ["--balance", "--seed", "2"], 2, "play their own seeds; leave out --seed" },
        { ["--frobnicate"], 2, "unknown option --frobnicate" },
        { [], 2, "usage: QuestRunner" },
        { ["--quest", "3", "--save", "/nonexistent/brakka/SaveGame.dat"], 1, "there is no file /nonexistent/brakka/SaveGame.dat" },
    };

    [Theory]
    [MemberData(nameof(BadCommands))]
    public void A_bad_command_line_is_one_line_and_an_exit_code(string[] args, int code, string message)
    {
        var result = Run(args);

        Assert.Equal(code, result.Code);
        Assert.Empty(result.Output);
        // Dropping the empty piece after the final line break lets Single fail on a second line as
        // well as on none.
        var line = Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("QuestRunner: ", line);
        Assert.Contains(message, line);
    }

    [Fact]
    public void A_save_option_naming_a_folder_or_a_file_that_is_no_save_is_refused_with_exit_1()
    {
        var notASave = Path.Combine(folder, "notes.txt");
        File.WriteAllText(notASave, "shopping list");

        var onFolder = Run("--quest", "3", "--save", folder);
        var onText = Run("--quest", "3", "--save", notASave);

        Assert.Equal((1, ""), (onFolder.Code, onFolder.Output));
        Assert.Contains("names the folder", onFolder.Errors);
        Assert.Equal((1, ""), (onText.Code, onText.Output));
        Assert.Contains("is not a save the game wrote", onText.Errors);
    }

    [Fact]
    public void A_save_that_has_the_quest_won_already_is_refused_instead_of_reported_won()
    {
        // Quest level 7 counts quests 1 to 7 as won, so quest 3 lies behind this save.
        var result = Run("--quest", "3", "--save", SaveFile(new BrakkaSaveGame { QuestsLvl = 7, HousesLvl = 6 }));

        Assert.Equal(1, result.Code);
        Assert.Empty(result.Output);
        Assert.Contains("has quest 3 won already (quest level 7)", result.Errors);
    }

    [Fact]
    public void A_platformer_quest_plays_its_level()
    {
        var result = Run("--quest", "22", "--seed", "1");

        Assert.Equal(0, result.Code);
        Assert.Empty(result.Errors);
        // Won and lost both pass: exit code 0 says that the level was played, not how it ended.
        Assert.Matches(@"^Quest_22: (won|lost) in \d+\.\d s, \d+ hearts left", result.Output);
    }
}
