using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>The boss music from the start; its second cinematic adds nothing.</summary>
public class Quest2ß : MusicQuest
{
    protected override SoundName StartTrack => QuestTracks.Boss;

    public void Cinematic2Started()
    {
    }
}
