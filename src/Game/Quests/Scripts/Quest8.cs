using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>A boss quest: the boss's music from the start.</summary>
public class Quest8 : MusicQuest
{
    protected override SoundName StartTrack => QuestTracks.Boss;
}
