namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The music a quest's layout may name: tracks of the "MainTheme" group made for battles, or silence for a quest
/// whose script brings its own sounds.
/// </summary>
public static class BattleTracks
{
    public const string March = "QuestMarch";
    public const string Woods = "QuestWoods";
    public const string Boss = "BossMusic";
    public const string Spooky = "SpookyTheme";
    public const string Elves = "ElvTheme";
    public const string Silence = "";

    public static readonly IReadOnlyList<string> Names = [March, Woods, Boss, Spooky, Elves, Silence];
}
