using Brakka.Platform.Audio;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The spooky theme, and the dungeon's gate grinding open 8 s in.</summary>
public class Quest9 : MusicQuest
{
    protected override SoundName StartTrack => QuestTracks.Spooky;

    protected override void Start()
    {
        Audio.Play(SoundNames.QuestSpecific.DungeonRelease, delay: 8);
        base.Start();
    }
}
