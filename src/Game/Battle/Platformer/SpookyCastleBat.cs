/*
 * Makes a bat's death count towards the red orc's progress and rolls for a drop, then leaves the
 * rest of the death to the base health.
 */
using System.Numerics;
using Brakka.Game.Expedition.Events;
using Brakka.Platform.Animation;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Battle.Platformer;

/// <summary>A castle bat: each one killed helps the red orc smash the door, and it may drop something.</summary>
public class SpookyCastleBat : Health
{
    public RedOrcDoorSmasherAnimator? redOrc;
    public Animator? anim;
    public string? drop;
    public float chance;

    protected override void Initialization()
    {
        base.Initialization();
        redOrc = FindObjectOfType<RedOrcDoorSmasherAnimator>();
    }

    public override void Kill()
    {
        anim?.SetBool("isDead", true);
        redOrc?.IncreaseProgress(12, false);
        // The test above zero matters because a roll of exactly 0 would otherwise pass with a
        // chance of 0. With 0.25, a roll of 0.2 drops and 0.3 does not.
        if (chance > 0 && drop is not null && Rand.Value <= chance
            && Templates.Instantiate(drop) is { } dropped)
            dropped.Transform.Position = Transform.Position + new Vector3(0, 0.93f, 0);
        // Comes last, so the drop is placed while the bat's position is still untouched by the
        // base handling.
        base.Kill();
    }
}
