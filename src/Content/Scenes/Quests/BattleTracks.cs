namespace Brakka.Content.Quests;

/// <summary>The music a quest's layout may name: tracks of the "MainTheme" group made for battles.</summary>
public static class BattleTracks
{
    public const string March = "QuestMarch";
    public const string Woods = "QuestWoods";
    public const string Troll = "BossMusic";

    public static readonly IReadOnlyList<string> Names = [March, Woods, Troll];
}
