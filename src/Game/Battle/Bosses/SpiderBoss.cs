using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The giant spider: it strikes with its legs, whose colliders its clip switches on and off, and hisses when hurt.</summary>
public class SpiderBoss : LimbBoss
{
    public SpiderBossAttack? attackState;
    public SpiderBossDead? deadState;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<SpiderBossAttack>();
        deadState = animator?.GetBehaviour<SpiderBossDead>();
        if (attackState is not null) attackState.myself = this;
        if (deadState is not null) deadState.myself = this;
    }

    protected override void Cry(bool lethal) => Audio.Play(lethal ? SoundNames.SpiderDie.Group : SoundNames.SpiderSuffer.Group);
}
