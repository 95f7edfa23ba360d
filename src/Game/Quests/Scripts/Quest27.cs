/*
 * Starts the elves' track through MusicQuest and schedules one arrow impact at a wired point.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The elves' theme; an elf arrow strikes home during the intro.</summary>
public class Quest27 : MusicQuest
{
    [Needed] public Transform? soundTarget;

    protected override SoundName StartTrack => QuestTracks.Elves;

    protected override void Start()
    {
        base.Start();
        WarnIfUnwired(soundTarget, nameof(soundTarget));
        // The position is read now, not 11.3 s later when the sound plays.
        if (soundTarget is not null) Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, soundTarget.Position, pitch: 1, delay: 11.3f);
    }
}
