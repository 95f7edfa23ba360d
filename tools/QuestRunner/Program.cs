using Brakka;
using Brakka.Content.Battle;
using Brakka.QuestRunner;

// dotnet run --project tools/QuestRunner -- (--quest N | --level SCENE | --arena KIND) [--save FILE | --assumed | --weaker] [--seed S]
//                                        -- --balance (every quest with its assumed and its weaker save, as a table)
int? quest = null;
string? level = null;
string? arena = null;
string? saveFile = null;
string? made = null;
var seed = 1;
for (var i = 0; i < args.Length; i++)
{
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--quest": quest = int.Parse(Next()); break;
        case "--level": level = Next(); break;
        case "--arena": arena = Next(); break;
        case "--save": saveFile = Next(); break;
        case "--seed": seed = int.Parse(Next()); break;
        case "--assumed" or "--weaker": made = args[i]; break;
        case "--balance":
            foreach (var line in BalanceTable.Lines(seed)) Console.WriteLine(line);
            return 0;
        default:
            Console.Error.WriteLine($"Unknown option {args[i]}");
            return 2;
    }
}
if (arena is not null && !EnemyKinds.Exists(arena))
{
    Console.Error.WriteLine($"Unknown arena {arena}; known are {string.Join(", ", EnemyKinds.Names)}");
    return 2;
}
var save = saveFile is null ? null : QuestRun.ReadSave(saveFile);
if (level is not null)
{
    using var platformer = new PlatformerRun(level, save, seed);
    Console.WriteLine(platformer.Play());
    return 0;
}
if (arena is not null)
{
    using var arenaRun = new QuestRun(1, save ?? ArenaRun.SaveFor(EnemyKinds.Get(arena)), seed, ArenaScenes.SceneName(arena));
    Console.WriteLine(ArenaRun.Play(arenaRun, arena));
    return 0;
}
if (quest is null)
{
    Console.Error.WriteLine("usage: QuestRunner (--quest N | --level SCENE | --arena KIND) [--save FILE | --assumed | --weaker] [--seed S]");
    return 2;
}
save ??= made == "--assumed" ? QuestSaves.Assumed(quest.Value)
    : made == "--weaker" ? QuestSaves.Weaker(quest.Value)
    : null;
using var run = new QuestRun(quest.Value, save, seed);
Console.WriteLine(run.Play());
return 0;
