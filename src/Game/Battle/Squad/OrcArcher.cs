using System.Numerics;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The archer shoots arrows at the hero's opponent from behind the line. Two of every three shots are thrown off
/// high, but never three in a row; with the bow item some arrows burn and carry more damage.
/// </summary>
public class OrcArcher : MercenaryCharacter
{
    public const float ThrowOffChance = 0.6666667f;

    public Transform? originalArrow;
    public Transform? bow;
    public OrcArcherAttack? attackState;
    public OrcArcherReload? reloadState;
    public OrcArcherWalk[] walkState = [];
    public OrcArcherDead? deadState;
    public int missCounter;

    private ArcherArrow.HitTarget? arrowReport;

    protected override void Start()
    {
        if (animator is null) return;
        attackState = animator.GetBehaviour<OrcArcherAttack>();
        reloadState = animator.GetBehaviour<OrcArcherReload>();
        walkState = animator.GetBehaviours<OrcArcherWalk>().ToArray();
        deadState = animator.GetBehaviour<OrcArcherDead>();
        if (attackState is not null) attackState.orcArcher = this;
        if (reloadState is not null) reloadState.orcArcher = this;
        foreach (var walk in walkState) walk.orcArcher = this;
        if (deadState is not null) deadState.orcArcher = this;
        animator.SetBool("hasShoes", ItemEffects.ArcherHasShoes);
    }

    /// <summary>The aim before the release: the angle of this shot, 0 for a true one.</summary>
    public int NextAngle()
    {
        if (Rand.Value <= ThrowOffChance && missCounter <= 1)
        {
            missCounter++;
            return Rand.Range(0, 2) == 1 ? Rand.Range(60, 80) : Rand.Range(30, 60);
        }
        missCounter = 0;
        return 0;
    }

    /// <summary>Animation event before the release.</summary>
    public void AdjustBow()
    {
        int angle = NextAngle();
        if (bow is null) return;
        bow.RotateBy(new Vector3(0, 0, angle), 0.5f).SetEase(Ease.InQuad).SetDelay(0.2f);
        if (angle != 0) bow.PunchRotation(new Vector3(0, 0, 20), 1.7f, 5, 1).SetEase(Ease.OutQuad);
    }

    /// <summary>The damage of the next arrow and whether it burns.</summary>
    public (int Damage, bool Fire) NextArrow()
    {
        var save = globalVariables.save;
        int damage = globalVariables.GetArcherDamage(save.ArcherLvl);
        bool fire = ItemEffects.FireArrows && Rand.Value <= ItemEffects.FireArrowChance;
        if (fire) damage += ItemEffects.FireArrowBonus(damage);
        return (damage, fire);
    }

    /// <summary>Animation event at the release.</summary>
    public void Shoot()
    {
        var from = originalArrow ?? Transform;
        if (missCounter > 0) Audio.Play(SoundNames.ArcherVoices_Failed.Group);
        var (damage, fire) = NextArrow();
        var arrow = EasyObjectPool.instance?.GetObjectFromPool(ArcherArrow.Pool, from.Position, from.Rotation, false)?.GetComponent<ArcherArrow>();
        if (arrow is null) return;
        arrow.Shoot(Rand.Range(1500, 2000), damage, this, fire);
        arrowReport ??= ArrowHitTarget;
        arrow.OnHitTarget += arrowReport;
    }

    /// <summary>Animation event after the release.</summary>
    public void ShootOver() => bow?.LocalRotateTo(Vector3.Zero, 0.5f);

    /// <summary>Animation event at the end of the reload.</summary>
    public void ReloadOver() { }

    public void ArrowHitTarget(ArcherArrow arrow, bool val)
    {
        if (arrowReport is not null) arrow.OnHitTarget -= arrowReport;
        if (val && !Audio.Bus(BaseCharacter.BattleVoices).IsAnythingPlaying) Audio.Play(SoundNames.ArcherVoices_Hit.Group);
    }

    public override void Disengage()
    {
        if (bow is not null)
        {
            Tweens.Kill(bow);
            bow.LocalRotateTo(Vector3.Zero, 0.1f);
        }
        base.Disengage();
    }

    public override void ResetStates()
    {
        SetReloading(false);
        base.ResetStates();
    }
}
