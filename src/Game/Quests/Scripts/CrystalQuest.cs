using Brakka.Platform.Audio;
namespace Brakka.Game.Quests.Scripts;

/// <summary>A quest of the crystal mines: the boss music for its bosses, the spooky theme in its tunnels.</summary>
public class CrystalQuest : MusicQuest
{
    public bool boosMusic;

    protected override SoundName StartTrack => boosMusic ? QuestTracks.Boss : QuestTracks.Spooky;
}
