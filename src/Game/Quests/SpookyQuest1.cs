using Brakka.Platform.Audio;
using Brakka.Platform.Timing;

namespace Brakka.Game.Quests;

/// <summary>The spooky castle missions of the red orcs: their intro plays every time, under the spooky theme.</summary>
public class SpookyQuest1 : PlatformerQuest
{
    private DelayedCall? jingle;

    protected override SoundName Music => SoundNames.MainTheme.SpookyTheme;

    public override void CinematicFinished()
    {
        base.CinematicFinished();
        jingle = Delayed.Call(this, 1.5f, () => Audio.Play(SoundNames.QuestSpecific.SpookyTheme));
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        jingle?.Kill();
    }
}
