/*
 * Runs a shooting cycle driven by timers and animation steps. Start schedules StartShooting, which
 * sets the attack bool; Shoot releases a pooled arrow, ShootOver switches to reloading, and
 * ReloadOver schedules the next attack after 1 to 2 seconds. Separately, wood updates re-evaluate
 * the upgrade sign while the figure is enabled. The two share no state, but OnDisable ends both
 * the pending call and the subscription.
 */
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>
/// The archer in the village keeps shooting harmless arrows (some burning once the bow is forged), and shows when
/// his next level can be paid.
/// </summary>
public class ArcherWorld : Behaviour
{
    public const float FirstDelay = 3;

    [Needed] public ParticleSystem? readyParticle;
    [Needed] public Transform? originalArrow;
    public DelayedCall? tween;
    /// <summary>
    /// State of the ready sign, passed by reference and so kept between wood updates.
    /// </summary>
    public bool voiceOverCD;

    private globalVariables.WoodGained? onWood;
    private Action? startShooting;

    private Animator? Animator => GetComponent<Animator>() ?? GetComponentInChildren<Animator>();

    protected override void OnEnable()
    {
        onWood ??= UpgradeReadyVoiceOver;
        globalVariables.OnWoodUpdated += onWood;
    }

    protected override void Start()
    {
        tween = Delayed.Call(this, FirstDelay, this.Kept(ref startShooting, static archer => archer.StartShooting));
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        if (onWood is not null) globalVariables.OnWoodUpdated -= onWood;
    }

    public void StartShooting() => Animator?.SetBool(globalVariables.animAttack, true);

    /// <summary>Animation event at the release.</summary>
    public void Shoot()
    {
        // Without an assigned arrow the shot starts from the figure itself.
        var from = originalArrow ?? Transform;
        var arrow = EasyObjectPool.instance?.GetObjectFromPool(ArcherArrow.Pool, from.Position, from.LocalRotation, false)?.GetComponent<ArcherArrow>();
        // No pool, no object from it or no ArcherArrow on the object: this shot is skipped, and
        // the cycle goes on.
        if (arrow is null) return;
        // A bow rank of 0 never burns; otherwise about three shots in ten do.
        bool fire = globalVariables.save.ARCHER_BOW != 0 && Rand.Value <= 0.3f;
        arrow.Shoot(Rand.Range(200, 2000), 0, null, fire);
    }

    public void ShootOver()
    {
        Animator?.SetBool(globalVariables.animAttack, false);
        Animator?.SetBool(globalVariables.animReload, true);
    }

    public void ReloadOver()
    {
        Animator?.SetBool(globalVariables.animReload, false);
        // Killing the old call first keeps at most one attack pending, even if this runs twice.
        tween?.Kill();
        tween = Delayed.Call(this, Rand.Range(1f, 2f), this.Kept(ref startShooting, static archer => archer.StartShooting));
    }

    public void AdjustBow() { }

    /// <summary>
    /// Judges by the total the event brings, not by the amount gained. The sign needs village level
    /// 5 as well as the price.
    /// </summary>
    public void UpgradeReadyVoiceOver(double total, double amount) =>
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, globalVariables.save.HousesLvl >= 5, total >= globalVariables.GetArcherUpgradePrice());
}
