/*
 * Runs the raid as a loop of delayed calls and tweens that starts with a wood event. CheckWood
 * arms it once the total reaches 76 % of the next quest's price; a 5 second wait, a 2 second
 * flight and a 1 second rest follow, and ReturnSpear begins again while canShoot holds. The fields
 * tween and tweener hold the running wait and turn, so wood events in mid-cycle start no second
 * loop. Disabling the object ends the loop and the fades.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Cameras;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// The spear raid between the fifth and sixth quest: while the wood nearly pays for the next quest, a spear flies
/// in every 8 seconds and takes 2 % of the wood, at most 100000, until the player spends it.
/// </summary>
public class SpearAttacker : Behaviour
{
    private const float ThresholdShare = 0.76f;
    private static readonly Vector3 landing = new(-40, -8, 0);

    [Needed] public Transform? spear;
    [Needed] public ParticleSystem? particle;
    public DelayedCall? tween;
    public Tween? tweener;
    public bool canShoot;
    public List<SpriteRenderer> sprites = new();

    /// <summary>
    /// Slots handed by ref to Kept; the static lambdas capture nothing and get the attacker as
    /// their argument.
    /// </summary>
    private Action? startSpear;
    private Action? impact;
    private Action? retract;

    protected override void Start()
    {
        if (spear is not null) sprites = spear.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
    }

    protected override void OnEnable() => globalVariables.OnWoodUpdated += CheckWood;

    protected override void OnDisable()
    {
        globalVariables.OnWoodUpdated -= CheckWood;
        tween?.Kill();
        if (spear is not null) Tweens.Kill(spear);
        StopAlphas();
    }

    /// <summary>
    /// Uses only the total, not the change. With a price of 1000000 the raid is armed from about
    /// 760000 wood; below that canShoot turns false, which stops the next round but not a throw
    /// already waiting or flying.
    /// </summary>
    public void CheckWood(double total, double amount)
    {
        int resin = 0;
        double threshold = globalVariables.GetQuestsUpgradePrice(ref resin) * (double)ThresholdShare;
        if (threshold > total)
        {
            canShoot = false;
            return;
        }
        canShoot = true;
        // An active wait or turn means a round is under way, and ReturnSpear will carry it on.
        if (tween is { IsActive: true } || tweener is { IsActive: true }) return;
        PrepareSpear();
    }

    public void PrepareSpear() => tween = Delayed.Call(this, 5, this.Kept(ref startSpear, static attacker => attacker.StartSpear));

    public void StartSpear()
    {
        if (spear is null) return;
        SetAlpha(1);
        spear.LocalPosition = Vector3.Zero;
        spear.LocalEulerAngles = new Vector3(0, 0, -45);
        spear.LocalJumpTo(landing, 15, 1, 2).OnComplete(this.Kept(ref impact, static attacker => attacker.Impact));
        // Lasts 2 seconds like the jump, so the tip swings from -45 to 45 degrees over the whole
        // arc.
        tweener = spear.LocalRotateTo(new Vector3(0, 0, 45), 2);
        Audio.PlayAt(SoundNames.Objects.flyBy, VillageCamera.Position);
    }

    public void Impact()
    {
        Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, VillageCamera.Position);
        Audio.PlayAt(SoundNames.OrcVoices.wehavetodonextquest, VillageCamera.Position);
        double wood = globalVariables.save.Wood;
        particle?.Emit(30);
        // 2 % of the wood up to the cap: 3000000 gives 60000, while anything above 5000000 gives
        // 100000.
        double loss = Math.Min(wood / 100 * 2, 100000);
        VillageCamera.Shake(1);
        var position = spear?.Position ?? Transform.Position;
        VillagePool.Take(VillagePool.TextSpawn, position)?.GetComponent<TextSpawner>()
            ?.Spawn(-loss, TextSpawner.TweenType.SPEARIMPACT, TextSpawner.ResourceType.WOODQUEST, false);
        tween = Delayed.Call(this, 1, this.Kept(ref retract, static attacker => attacker.Retract));
    }

    private void Retract()
    {
        SetAlpha(0);
        ReturnSpear();
    }

    public void ReturnSpear()
    {
        // The 5 second wait leaves the half-second fade-out time to finish before StartSpear fades
        // the sprites in again.
        if (canShoot) PrepareSpear();
    }

    public void SetAlpha(float val)
    {
        foreach (var sprite in sprites) sprite.FadeTo(val, 0.5f);
    }

    public void StopAlphas()
    {
        // The fades belong to the sprites, so killing the spear's own tweens does not end them.
        foreach (var sprite in sprites) Tweens.Kill(sprite);
    }
}
