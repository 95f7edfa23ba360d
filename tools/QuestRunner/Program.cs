using Brakka.QuestRunner;

using Brakka;
using Brakka.Content.Battle;

// dotnet run --project tools/QuestRunner -- (--quest N | --arena KIND) [--save FILE] [--seed S]
int? quest = null;
string? arena = null;
string? saveFile = null;
var seed = 1;
for (var i = 0; i < args.Length; i++)
{
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--quest": quest = int.Parse(Next()); break;
        case "--arena": arena = Next(); break;
        case "--save": saveFile = Next(); break;
        case "--seed": seed = int.Parse(Next()); break;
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
if (quest is null == (arena is null))
{
    Console.Error.WriteLine("usage: QuestRunner (--quest N | --arena KIND) [--save FILE] [--seed S]");
    return 2;
}
var save = saveFile is null ? null : QuestRun.ReadSave(saveFile);
if (arena is null)
{
    using var run = new QuestRun(quest!.Value, save, seed);
    Console.WriteLine(run.Play());
    return 0;
}
using (var run = new QuestRun(1, save ?? ArenaRun.SaveFor(EnemyKinds.Get(arena)), seed, ArenaScenes.SceneName(arena)))
    Console.WriteLine(ArenaRun.Play(run, arena));
return 0;
