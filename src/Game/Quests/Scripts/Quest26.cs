using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>The elves' wood: their theme from the start.</summary>
public class Quest26 : MusicQuest
{
    protected override SoundName StartTrack => QuestTracks.Elves;
}
