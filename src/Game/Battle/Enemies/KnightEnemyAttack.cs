using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Enemies;

/// <summary>A knight's swing: the draw and the whoosh, a zombie's groan or Death's hiss, then up to one strike per weapon.</summary>
public class KnightEnemyAttack : WeaponSwing<KnightEnemy>
{
    protected override void OnSwing(Animator animator, KnightEnemy knight)
    {
        var at = animator.Transform.Position;
        Audio.PlayAt(SoundNames.BattleSounds.SwordInit, at);
        Audio.PlayAt(SoundNames.BattleSounds.Swing, at, delay: 0.45f);
        if (knight.isZombie) Audio.PlayAt(SoundNames.QuestMix3D.ZombieAttacks, at);
        if (knight.isDeath) Audio.PlayAt(SoundNames.DeathAttack.Group, at);
    }
}
