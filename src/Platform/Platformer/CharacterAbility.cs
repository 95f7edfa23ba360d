using Brakka.Platform.Objects;

namespace Brakka.Platform.Platformer;

/// <summary>One thing a character can do; its character runs it every frame while it is alive.</summary>
public abstract class CharacterAbility : Behaviour
{
    protected PlatformerCharacter Character { get; private set; } = null!;
    protected PlatformerController? Controller => Character.Controller;
    protected PlatformerControls Controls => PlatformerControls.Of(GameObject.Engine);

    /// <summary>When off, the ability does nothing (a weapon may forbid walking while it fires, say).</summary>
    public bool AbilityPermitted { get; set; } = true;

    /// <summary>True while the character may act on its own: alive, not frozen, not finished.</summary>
    protected bool CanAct => AbilityPermitted && Character.Condition == CharacterCondition.Normal;

    protected internal override void Awake() => Character = GameObject.GetComponentInParent<PlatformerCharacter>()
        ?? throw new InvalidOperationException($"The ability {GetType().Name} on '{GameObject.Name}' has no character above it.");

    protected internal abstract void ProcessAbility();

    public virtual void ResetAbility() { }
}
