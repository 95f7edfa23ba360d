using Brakka.QuestRunner;

// dotnet run --project tools/QuestRunner -- (--quest N | --level SCENE) [--save FILE] [--seed S]
int? quest = null;
string? level = null;
string? saveFile = null;
var seed = 1;
for (var i = 0; i < args.Length; i++)
{
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--quest": quest = int.Parse(Next()); break;
        case "--level": level = Next(); break;
        case "--save": saveFile = Next(); break;
        case "--seed": seed = int.Parse(Next()); break;
        default:
            Console.Error.WriteLine($"Unknown option {args[i]}");
            return 2;
    }
}
var save = saveFile is null ? null : QuestRun.ReadSave(saveFile);
if (level is not null)
{
    using var platformer = new PlatformerRun(level, save, seed);
    Console.WriteLine(platformer.Play());
    return 0;
}
if (quest is null)
{
    Console.Error.WriteLine("usage: QuestRunner (--quest N | --level SCENE) [--save FILE] [--seed S]");
    return 2;
}
using var run = new QuestRun(quest.Value, save, seed);
Console.WriteLine(run.Play());
return 0;
