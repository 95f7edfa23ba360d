using Brakka.Platform.Audio;
using Brakka.Platform.Timing;

namespace Brakka.Game.Quests;

/// <summary>The meat wagon mission of the red orcs: its intro plays every time, then the wagon's start jingle.</summary>
public class MeatWagonQuest : PlatformerQuest
{
    protected override SoundName Music => SoundNames.MainTheme.MeatWagonSong;

    public override void CinematicFinished()
    {
        base.CinematicFinished();
        Delayed.Call(this, 1.5f, () => Audio.Play(SoundNames.QuestSpecific.MeatWagonStart));
    }
}
