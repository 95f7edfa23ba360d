using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Quests;

/// <summary>Plays the quest's track of the music group while the scene lives, in place of whatever played before.</summary>
public class BattleMusic : Behaviour
{
    public static SoundGroupName MusicGroup => SoundNames.MainTheme.Group;

    public string track = "";

    private SoundHandle playing;

    protected override void Start()
    {
        if (BaseQuest.Current is { PlaysOwnMusic: true }) return;
        Audio.StopGroup(SoundNames.MainTheme.Group);
        // The track comes from the quest's layout, whose names the layout check holds to the music group.
        if (track.Length > 0) playing = Audio.Play(SoundName.Built(MusicGroup.Name, track));
    }

    protected override void OnDestroy() => playing.Stop();

    /// <summary>Starts a track of the music group in place of the one playing.</summary>
    public static void Play(SoundName track)
    {
        Audio.StopGroup(SoundNames.MainTheme.Group);
        Audio.Play(track);
    }
}
