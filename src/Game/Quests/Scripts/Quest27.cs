using Brakka.Game.Battle;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The elves' theme; an elf arrow strikes home during the intro.</summary>
public class Quest27 : MusicQuest
{
    [Needed] public Transform? soundTarget;

    protected override string StartTrack => QuestTracks.Elves;

    protected override void Start()
    {
        base.Start();
        WarnIfUnwired(soundTarget, nameof(soundTarget));
        if (soundTarget is not null) Audio.PlayAt(BaseCharacter.BattleSounds, soundTarget.Position, "Arrow_Impact", pitch: 1, delay: 11.3f);
    }
}
