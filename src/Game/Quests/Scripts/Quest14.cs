using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The snow quest: no music, only the wind and the hero's surprise at the snowmen.</summary>
public class Quest14 : BaseQuest
{
    public override bool PlaysOwnMusic => true;

    protected override void Start()
    {
        base.Start();
        Audio.Play(SoundNames.QuestSpecific.Winds, pitch: 1);
        var at = Camera.Main?.Transform.Position ?? Transform.Position;
        Audio.PlayAt(SoundNames.QuestMix3d.Wow, at, pitch: 1, delay: 1);
        Audio.PlayAt(SoundNames.QuestMix3d.LetsSnowman, at, pitch: 1, delay: 3);
    }
}
