using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka;

/// <summary>
/// The base of the squad's allies: they have no health, follow the hero, fight his opponent and die with him.
/// The allies themselves fill in how they walk and strike.
/// </summary>
public class MercenaryCharacter : Behaviour
{
    public const string MercTag = "Merc";

    public float attackRange = 1;
    public float followRange = 1;
    public float walkingSpeed = 1;
    public float timeBetweenAttacks;
    public OrcWarrior? orcWarrior;
    public BaseCharacter? opponent;
    public bool idle = true;
    public Animator? animator;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        orcWarrior ??= GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
    }

    /// <summary>Joins the hero's squad; <paramref name="behind"/> places it behind him.</summary>
    public virtual void ApplySquad(bool behind)
    {
        if (orcWarrior is null) return;
        if (!orcWarrior.mercs.Contains(this)) orcWarrior.mercs.Add(this);
        if (behind) Transform.Position = orcWarrior.Transform.Position - new System.Numerics.Vector3(followRange * (orcWarrior.mercs.Count + 1), 0, 0);
    }

    public virtual void Engage(BaseCharacter enemy) => opponent = enemy;

    public virtual void Disengage() => opponent = null;

    public virtual void SetWalking(bool val) => animator?.SetBool(globalVariables.animWalk, val);

    public void SetAttacking(bool val) => animator?.SetBool(globalVariables.animAttack, val);

    public void SetDead()
    {
        opponent = null;
        animator?.SetBool(globalVariables.animDead, true);
    }
}
