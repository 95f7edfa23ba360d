using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Quests;

/// <summary>Plays the quest's track of the music group while the scene lives, in place of whatever played before.</summary>
public class BattleMusic : Behaviour
{
    public const string MusicGroup = "MainTheme";

    public string track = "";

    private SoundHandle playing;

    protected override void Start()
    {
        if (BaseQuest.Current is { PlaysOwnMusic: true }) return;
        Audio.StopGroup(MusicGroup);
        if (track.Length > 0) playing = Audio.Play(MusicGroup, track);
    }

    protected override void OnDestroy() => playing.Stop();

    /// <summary>Starts a track of the music group in place of the one playing.</summary>
    public static void Play(string track)
    {
        Audio.StopGroup(MusicGroup);
        Audio.Play(MusicGroup, track);
    }
}
