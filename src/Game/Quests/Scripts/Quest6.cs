/*
 * Plays the boss track from the start and, when the intro finishes, sends the spear to local X -15
 * with a fly-by sound.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The boss music; when the intro ends a spear flies past the hero.</summary>
public class Quest6 : MusicQuest
{
    [Needed] public Transform? spear;
    [Needed] public Transform? player;

    protected override SoundName StartTrack => QuestTracks.Boss;

    protected override void Start()
    {
        base.Start();
        WarnIfUnwired(spear, nameof(spear));
        WarnIfUnwired(player, nameof(player));
    }

    public override void CinematicFinished()
    {
        base.CinematicFinished();
        spear?.LocalMoveXTo(-15, 1.2f);
        // The flight takes 1.2 s, so the sound starts halfway through it.
        if (player is not null) Audio.PlayAt(SoundNames.Objects.flyBy, player.Position, delay: 0.6f);
    }
}
