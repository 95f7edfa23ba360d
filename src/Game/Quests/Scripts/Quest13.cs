using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>A quest of the spooky chapter: its theme from the start.</summary>
public class Quest13 : MusicQuest
{
    protected override SoundName StartTrack => QuestTracks.Spooky;
}
