/*
 * Turns the argument array into one run and returns the process exit code. Execute parses in a
 * single pass, then picks a mode in fixed order: pacing, arenas, balance, platformer level, arena,
 * plain quest. The tables return before the checks on a single run, and those checks come before a
 * save file is read or a host booted. Helpers report bad input by throwing CommandLineException,
 * which Run alone turns into an error line and its exit code.
 */
using System.Globalization;
using System.Text.Json;
using Brakka.Content.Scenes.Battle;
using Brakka.Content.Scenes.Platformer;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.QuestRunner.Pacing;

namespace Brakka.QuestRunner;

/// <summary>
/// The runner's command line: reads the options, checks each before anything is played, and plays the quest, level or
/// arena. A bad option is one line on the error output and exit code 2; a save that cannot be used, exit code 1.
/// </summary>
public static class RunnerCommand
{
    public const string Usage =
        "usage: QuestRunner (--quest N | --level SCENE | --arena KIND) [--save FILE | --assumed | --weaker] [--seed S] | --balance [--quest N] | --arenas | --pacing";

    private const int FirstQuest = 1;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // Only CommandLineException is caught; any other exception passes through to the caller.
        try
        {
            return Execute(args, output);
        }
        catch (CommandLineException e)
        {
            errors.WriteLine($"QuestRunner: {e.Message}");
            return e.ExitCode;
        }
    }

    private static int Execute(string[] args, TextWriter output)
    {
        int? quest = null;
        string? level = null, arena = null, saveFile = null, made = null;
        // Stays null until --seed is read, so a given seed can be told from the default of 1 and
        // refused for the tables.
        int? seedGiven = null;
        var balance = false;
        var pacing = false;
        var arenas = false;
        for (var i = 0; i < args.Length; i++)
        {
            string option = args[i];
            // Advances i past the value, so the loop does not read it as an option. Text starting
            // with "--" is refused, but "-5" passes and is left to the number and range checks.
            string Next() => i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw Usage2($"{option} needs a value");
            switch (option)
            {
                case "--quest": quest = Number(option, Next()); break;
                case "--level": level = Next(); break;
                case "--arena": arena = Next(); break;
                case "--save": saveFile = Next(); break;
                case "--seed": seedGiven = Number(option, Next()); break;
                case "--assumed" or "--weaker": made = option; break;
                case "--balance": balance = true; break;
                case "--pacing": pacing = true; break;
                case "--arenas": arenas = true; break;
                default: throw Usage2($"unknown option {option}; {Usage}");
            }
        }
        if ((pacing || arenas || balance) && seedGiven is not null)
            throw Usage2("--balance, --arenas and --pacing play their own seeds; leave out --seed");
        var seed = seedGiven ?? 1;
        if (pacing || arenas)
        {
            foreach (var line in pacing ? PacingTable.Lines() : ArenaTable.Lines()) output.WriteLine(line);
            return 0;
        }
        if (balance)
        {
            if (quest is { } row && QuestLayouts.Find(row) is null) throw Usage2($"--balance --quest takes a quest with a layout, not {row}");
            foreach (var line in quest is { } one ? [BalanceTable.Row(one).Line] : BalanceTable.Lines()) output.WriteLine(line);
            return 0;
        }
        // A null quest matches neither bound, so runs without --quest pass.
        if (quest is < FirstQuest or > LevelCaps.Quests) throw Usage2($"--quest takes a quest from {FirstQuest} to {LevelCaps.Quests}, not {quest}");
        if (arena is not null && !EnemyKinds.Exists(arena)) throw Usage2($"unknown arena {arena}; known are {string.Join(", ", EnemyKinds.Names)}");
        var levels = PlatformerLevels.All().Select(plan => plan.Scene).ToList();
        if (level is not null && !levels.Contains(level)) throw Usage2($"unknown level {level}; known are {string.Join(", ", levels)}");
        if (quest is null && level is null && arena is null) throw Usage2(Usage);
        var save = saveFile is null ? null : ReadSave(saveFile);

        // A quest whose own scene is a platformer level is played as one; this replaces a given
        // --level and, as level is tested first, goes before --arena.
        if (quest is { } chainQuest && levels.Contains("Quest_" + chainQuest)) level = "Quest_" + chainQuest;
        // QuestRun.Play counts a win once QuestsLvl reaches the quest, so such a save would win at
        // the first check: for quest 12, level 11 is accepted and 12 refused.
        if (quest is { } played && save is { } given && given.QuestsLvl >= played)
            throw new CommandLineException($"the save has quest {played} won already (quest level {given.QuestsLvl}); give a save from before it", 1);
        if (level is not null)
        {
            // A save read from file takes precedence over --assumed or --weaker.
            save ??= Made(made, quest);
            using var platformer = new PlatformerRun(level, save, seed);
            output.WriteLine(platformer.Play());
            return 0;
        }
        if (arena is not null)
        {
            // The scene name overrides the one derived from quest 1.
            using var arenaRun = new QuestRun(1, save ?? ArenaRun.SaveFor(EnemyKinds.Get(arena)), seed, ArenaScenes.SceneName(arena));
            output.WriteLine(ArenaRun.Play(arenaRun, arena));
            return 0;
        }
        // Quest cannot be null here: one of the three was required, and the level and arena
        // branches have returned.
        using var run = new QuestRun(quest!.Value, save ?? Made(made, quest), seed);
        output.WriteLine(run.Play());
        return 0;
    }

    private static BrakkaSaveGame? Made(string? made, int? quest) => (made, quest) switch
    {
        ("--assumed", { } q) => QuestSaves.Assumed(q),
        ("--weaker", { } q) => QuestSaves.Weaker(q),
        _ => null,
    };

    /// <summary>
    /// Refuses spaces, group separators and values beyond int, so "1,000" fails in every locale.
    /// </summary>
    private static int Number(string option, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Usage2($"{option} takes a whole number, not \"{text}\"");

    private static BrakkaSaveGame ReadSave(string file)
    {
        // Tested first because File.Exists is also false for a folder, which would give the less
        // helpful message.
        if (Directory.Exists(file)) throw new CommandLineException($"--save names the folder {file}; give the save file in it (SaveGame.dat)", 1);
        if (!File.Exists(file)) throw new CommandLineException($"--save: there is no file {file}", 1);
        try
        {
            // Bad Base64 surfaces as FormatException and malformed JSON as JsonException; both
            // become exit code 1 below.
            return QuestRun.ReadSave(file);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--save: {file} is not a save the game wrote ({e.Message})", 1);
        }
    }

    private static CommandLineException Usage2(string message) => new(message, 2);

    private sealed class CommandLineException(string message, int exitCode) : Exception(message)
    {
        public int ExitCode { get; } = exitCode;
    }
}
