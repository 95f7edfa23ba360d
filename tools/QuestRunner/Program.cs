using Brakka.QuestRunner;

// dotnet run --project tools/QuestRunner -- --quest N [--save FILE] [--seed S]
int? quest = null;
string? saveFile = null;
var seed = 1;
for (var i = 0; i < args.Length; i++)
{
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--quest": quest = int.Parse(Next()); break;
        case "--save": saveFile = Next(); break;
        case "--seed": seed = int.Parse(Next()); break;
        default:
            Console.Error.WriteLine($"Unknown option {args[i]}");
            return 2;
    }
}
if (quest is null)
{
    Console.Error.WriteLine("usage: QuestRunner --quest N [--save FILE] [--seed S]");
    return 2;
}
using var run = new QuestRun(quest.Value, saveFile is null ? null : QuestRun.ReadSave(saveFile), seed);
Console.WriteLine(run.Play());
return 0;
