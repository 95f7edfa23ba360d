/*
 * Runs the carrying scene as a chain of timed calls. Start waits 7 s for LetThemWalk, which moves
 * the carrier and starts the bobs of the body and of each soldier's first leg; OffsetLegs adds the
 * second legs. The bobs have no end of their own, so their tweens stay in fields until the
 * carrier's arrival calls FinishedDudes.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>Two soldiers carry the spear raider off across the level, stepping out of phase, 7 s after the start.</summary>
public class Quest5 : BaseQuest
{
    public const float WalkDelay = 7;
    public const float CarrierTargetX = 64;

    [Needed] public Transform? SpearCarrier;
    [Needed] public Transform? upper;
    [Needed] public Transform? soldier1L1;
    [Needed] public Transform? soldier1L2;
    [Needed] public Transform? soldier2L1;
    [Needed] public Transform? soldier2L2;
    public Tween? toKill;
    public Tween? Soldier1Leg1;
    public Tween? Soldier1Leg2;
    public Tween? Soldier2Leg1;
    public Tween? Soldier2Leg2;

    protected override void Start()
    {
        base.Start();
        Platform.Timing.Delayed.Call(this, WalkDelay, LetThemWalk);
    }

    public void LetThemWalk()
    {
        // The bobs start from the current height, so this makes every leg swing between -0.63 and
        // -0.34.
        foreach (var leg in new[] { soldier1L1, soldier1L2, soldier2L1, soldier2L2 })
            if (leg is not null) leg.LocalPosition = new Vector3(leg.LocalPosition.X, -0.63f, 0);
        SpearCarrier?.MoveXTo(CarrierTargetX, 6.5f).OnComplete(FinishedDudes);
        toKill = Bob(upper, 0.4f, 0.2f);
        Soldier1Leg1 = Bob(soldier1L1, -0.34f, 0.15f);
        Soldier2Leg1 = Bob(soldier2L1, -0.34f, 0.15f);
        // One swing lasts 0.15 s, so after 0.2 s the first legs are already 0.05 s into their way
        // back.
        Platform.Timing.Delayed.Call(this, 0.2f, OffsetLegs);
    }

    public void OffsetLegs()
    {
        Soldier1Leg2 = Bob(soldier1L2, -0.34f, 0.15f);
        Soldier2Leg2 = Bob(soldier2L2, -0.34f, 0.15f);
    }

    public void FinishedDudes()
    {
        foreach (var tween in new[] { toKill, Soldier1Leg1, Soldier1Leg2, Soldier2Leg1, Soldier2Leg2 }) tween?.Kill();
    }

    /// <summary>
    /// Loops of -1 repeat until killed; an unwired part gives null.
    /// </summary>
    private static Tween? Bob(Transform? part, float y, float seconds) =>
        part?.LocalMoveYTo(y, seconds).SetLoops(-1, LoopType.Yoyo);
}
