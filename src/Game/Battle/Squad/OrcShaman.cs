/*
 * Uses one LightningBolt for two jobs, switched by animation events. PrepareLightning sets up a
 * repeating arc between the hands with the damage handler removed; Shoot resets the bolt,
 * subscribes the handler, fills the path from ChainPath and triggers it. The bolt then reports
 * targets to OnLightningHit, which deals the damage. Both modes share the same path and settings,
 * so each clears and sets them anew.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The shaman's lightning jumps from his hand along the opponent and every fighter ahead of the hero, nearest to the
/// hero first, and hurts each once. Between strikes a harmless arc plays between his hands.
/// </summary>
public class OrcShaman : MercenaryCharacter
{
    public GameObject? handLeft;
    public GameObject? handRight;
    public LightningBolt? lightning;
    public Behaviour? tracker;
    public OrcShamanAttack? attackState;
    public OrcShamanWalk? walkState;
    public OrcShamanDead? deadState;

    private Action<Transform>? lightningHit;
    private List<Transform>? path;
    /// <summary>
    /// The hero's position for the current sort, kept in a field so that the cached comparison
    /// reads the latest value.
    /// </summary>
    private Vector2 pathFrom;
    private Comparison<Transform>? nearerToHero;

    protected override void Start()
    {
        if (animator is null) return;
        attackState = animator.GetBehaviour<OrcShamanAttack>();
        walkState = animator.GetBehaviour<OrcShamanWalk>();
        deadState = animator.GetBehaviour<OrcShamanDead>();
        if (attackState is not null) attackState.orcShaman = this;
        if (walkState is not null) walkState.orcShaman = this;
        if (deadState is not null) deadState.orcShaman = this;
    }

    /// <summary>Animation event: the idle arc between the hands.</summary>
    public void PrepareLightning()
    {
        if (lightning is null) return;
        lightningHit ??= OnLightningHit;
        // Without the damage handler the idle arc cannot hurt anyone, even after an earlier strike
        // subscribed it.
        lightning.TargetHit -= lightningHit;
        lightning.Path.Clear();
        lightning.ManualMode = false;
        lightning.Speed = 1;
        lightning.Repeat = true;
        lightning.GlowIntensity = 0.4f;
        (lightning.TrunkWidthMin, lightning.TrunkWidthMax) = (0.01f, 0.02f);
        if (handLeft is not null) lightning.Path.Add(handLeft.Transform);
        if (handRight is not null) lightning.Path.Add(handRight.Transform);
        SetTracker(true);
    }

    /// <summary>Animation event: the chain strike.</summary>
    public void Shoot()
    {
        if (!opponent.Exists() || lightning is null) return;
        SetTracker(false);
        lightning.Reset();
        lightningHit ??= OnLightningHit;
        // Removing before adding keeps a single subscription; otherwise repeated strikes would
        // stack handlers and multiply the damage.
        lightning.TargetHit -= lightningHit;
        lightning.TargetHit += lightningHit;
        lightning.Speed = 0.05f;
        lightning.Repeat = false;
        lightning.GlowIntensity = 0.1f;
        (lightning.TrunkWidthMin, lightning.TrunkWidthMax) = (0.05f, 0.1f);
        lightning.Path.Clear();
        foreach (var point in ChainPath()) lightning.Path.Add(point);
        // Checked before the hand goes in, since a path holding only the hand would have nobody to
        // strike.
        if (lightning.Path.Count == 0) return;
        // Put in front after the sort, so the bolt starts at the hand whatever the distances are.
        if (handLeft is not null) lightning.Path.Insert(0, handLeft.Transform);
        lightning.ManualMode = true;
        lightning.Trigger();
    }

    /// <summary>The opponent and every other fighter ahead of the hero, nearest to the hero first, in a list kept for the next strike.</summary>
    public List<Transform> ChainPath()
    {
        // The same list is returned on each call and cleared by the next, so a caller that needs
        // the result longer must copy it, as Shoot does into the bolt's path.
        path ??= new List<Transform>();
        path.Clear();
        if (!opponent.Exists() || orcWarrior is null) return path;
        // The opponent goes in whatever his distance; only the others must pass OrcOger.InReach.
        // With the hero at x 10, they must stand above 10 and below 18.
        path.Add(opponent!.Transform);
        float heroX = orcWarrior.Transform.Position.X;
        foreach (var fighter in FindFighters())
            if (fighter != orcWarrior && fighter != opponent && OrcOger.InReach(heroX, fighter.Transform.Position.X)) path.Add(fighter.Transform);
        // Must be set before the sort, because nearerToHero measures from it. With the hero at 0,
        // the opponent at 5 and another fighter at 3, the other fighter is struck first.
        pathFrom = new Vector2(orcWarrior.Transform.Position.X, orcWarrior.Transform.Position.Y);
        nearerToHero ??= (a, b) => Vector2.Distance(Flat(a), pathFrom).CompareTo(Vector2.Distance(Flat(b), pathFrom));
        path.Sort(nearerToHero);
        return path;
    }

    public void OnLightningHit(Transform tr)
    {
        Audio.PlayAt(SoundNames.BattleSounds.SmallShock, tr.Position);
        // Path points without a BaseCharacter make the sound but take no damage. The damage is
        // looked up at each hit from the saved shaman level.
        tr.GameObject.GetComponent<BaseCharacter>()?.TakeDamage(globalVariables.GetShamanDamage(globalVariables.save.ShamanLvl), true, false, false, false);
    }

    /// <summary>
    /// Ends either mode: repeating stops, the tracker goes off and the path is emptied before the
    /// reset, so no arc stays on screen after the fight.
    /// </summary>
    public override void Disengage()
    {
        if (lightning is not null)
        {
            lightning.Repeat = false;
            SetTracker(false);
            lightning.Path.Clear();
            lightning.ManualMode = true;
            lightning.Reset();
        }
        base.Disengage();
    }

    private void SetTracker(bool on)
    {
        if (tracker is not null) tracker.Enabled = on;
    }

    private static Vector2 Flat(Transform t) => new(t.Position.X, t.Position.Y);
}
