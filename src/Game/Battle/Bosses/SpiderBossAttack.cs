using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The spider's strike: a hiss at its opponent, then up to one blow per leg.</summary>
public class SpiderBossAttack : WeaponSwing<SpiderBoss>
{
    protected override void OnSwing(Animator animator, SpiderBoss spider)
    {
        if (spider.opponent.Exists()) Audio.PlayAt(SoundNames.BattleSounds.SpiderAttack, spider.opponent!.Transform.Position);
    }
}
