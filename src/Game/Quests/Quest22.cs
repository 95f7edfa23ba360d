using Brakka.Platform.Audio;
namespace Brakka.Game.Quests;

/// <summary>The first platformer quest of the chain: the intro and the lock only on the first run.</summary>
public class Quest22 : PlatformerQuest
{
    protected override SoundName Music => SoundNames.MainTheme.PlatformerMusic;

    protected override bool PlaysIntro => IsFistTime();
}
