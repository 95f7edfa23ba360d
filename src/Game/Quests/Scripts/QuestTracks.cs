namespace Brakka.Game.Quests.Scripts;

/// <summary>The tracks of the music group that the quest scripts start.</summary>
public static class QuestTracks
{
    public const string Boss = "BossMusic";
    public const string Spooky = "SpookyTheme";
    public const string Elves = "ElvTheme";
}
