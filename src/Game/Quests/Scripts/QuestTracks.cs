using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>The tracks of the music group that the quest scripts start.</summary>
public static class QuestTracks
{
    public static SoundName Boss => SoundNames.MainTheme.BossMusic;
    public static SoundName Spooky => SoundNames.MainTheme.SpookyTheme;
    public static SoundName Elves => SoundNames.MainTheme.ElvTheme;
}
