using System.Numerics;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The base of the squad's allies: they have no health, follow the hero, fight his opponent and die with him.
/// A mercenary that falls behind walks after the hero; one with an opponent attacks from where it stands, or walks up
/// to its stop line first when it was already walking. Each attack cycle ends in a cooldown owned by the mercenary,
/// so a cooldown still pending when the scene ends dies with it.
/// </summary>
public class MercenaryCharacter : Behaviour
{
    public const string MercTag = "Merc";
    public const float SquadGapMin = 3;
    public const float SquadGapMax = 4;

    public float attackRange = 1;
    public float followRange = 1;
    public float walkingSpeed = 1;
    public float timeBetweenAttacks;
    public OrcWarrior? orcWarrior;
    public BaseCharacter? opponent;
    public bool idle = true;
    [Needed] public Animator? animator;
    public DelayedCall? cooldownTween;

    private Action? raiseAttack;
    private List<BaseCharacter>? fighters;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        FindHero();
    }

    /// <summary>Every active fighter of the scene, in a list this ally keeps for its next search.</summary>
    protected List<BaseCharacter> FindFighters()
    {
        fighters ??= new List<BaseCharacter>();
        FindObjectsOfType(fighters);
        return fighters;
    }

    private void FindHero() => orcWarrior ??= GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();

    /// <summary>Joins the hero's squad; <paramref name="behind"/> places it a few units behind him.</summary>
    public virtual void ApplySquad(bool behind)
    {
        // One kept waiting in the scene may have been made before the hero.
        FindHero();
        if (orcWarrior is null) return;
        orcWarrior.mercs.Add(this);
        if (behind) PlaceBehindHero(0);
    }

    protected void PlaceBehindHero(float height)
    {
        if (orcWarrior is null) return;
        float gap = Platform.Hosting.Rand.Range(SquadGapMin, SquadGapMax);
        var hero = orcWarrior.Transform.Position;
        Transform.Position = new Vector3(hero.X - gap, hero.Y + height, 0);
    }

    protected override void Update()
    {
        if (orcWarrior is null || orcWarrior.currentHealth < 1 || !idle) return;
        if (Transform.Position.X < orcWarrior.Transform.Position.X - followRange) SetWalking(true);
        else if (opponent is not null) SetAttacking(true);
    }

    public virtual void Engage(BaseCharacter enemy) => opponent = enemy;

    public virtual void Disengage()
    {
        ResetStates();
        opponent = null;
        idle = true;
        cooldownTween?.Kill();
        cooldownTween = null;
    }

    /// <summary>The end of an attack cycle: the next attack after the cooldown, or back to walking when the opponent is down.</summary>
    public virtual void ActivateAttackCooldown()
    {
        if (OpponentDown)
        {
            SetWalking(true);
            return;
        }
        cooldownTween?.Kill();
        raiseAttack ??= () => SetAttacking(true);
        cooldownTween = Delayed.Call(this, timeBetweenAttacks, raiseAttack);
    }

    public virtual void ResetStates()
    {
        SetAttacking(false);
        animator?.SetBool(globalVariables.animWalk, false);
    }

    public virtual void SetWalking(bool val)
    {
        idle = !val;
        animator?.SetBool(globalVariables.animWalk, val);
    }

    public void SetAttacking(bool val) => animator?.SetBool(globalVariables.animAttack, val);

    public void SetReloading(bool val) => animator?.SetBool(globalVariables.animReload, val);

    public void SetDead()
    {
        Disengage();
        animator?.SetBool(globalVariables.animDead, true);
    }

    protected bool OpponentDown => !opponent.Exists() || opponent!.currentHealth <= 0;

    /// <summary>The hero's squad leaves the fight once this mercenary's opponent is down.</summary>
    protected void DisengageSquadIfOpponentDown()
    {
        if (opponent.Exists() && opponent!.currentHealth <= 0) orcWarrior?.DisengageAllMercs();
    }

    /// <summary>The opponent's hit box when a melee weapon touches it after <paramref name="from"/> of the clip.</summary>
    internal BoxCollider2D? StrikeTarget(BoxCollider2D? weapon, float normalizedTime, float from)
    {
        if (normalizedTime <= from || weapon is null || !opponent.Exists()) return null;
        var target = opponent!.GetHitCollider();
        return target is not null && weapon.IsTouching(target) ? target : null;
    }

    /// <summary>One frame of a walk state: after the hero, or up to the stop line short of the opponent.</summary>
    internal void WalkStep(bool fromFront)
    {
        if (orcWarrior is null) return;
        float x = Transform.Position.X;
        if (opponent is null)
        {
            if (x < orcWarrior.Transform.Position.X - followRange) Step();
            else
            {
                idle = true;
                animator?.SetBool(globalVariables.animWalk, false);
            }
            return;
        }
        if (x < StopLine(fromFront)) Step();
        else
        {
            animator?.SetBool(globalVariables.animWalk, false);
            SetAttacking(true);
        }
    }

    private float StopLine(bool fromFront)
    {
        float line = opponent!.Transform.Position.X - attackRange;
        if (fromFront && opponent.hitCollider is { } body) line -= body.Size.X / 2;
        return line;
    }

    private void Step() => Transform.Position += Transform.Right * (walkingSpeed * Time.DeltaTime);

    /// <summary>The clip of a state has played once and no transition is under way.</summary>
    internal static bool ClipEnded(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        stateInfo.NormalizedTime >= 1 && !animator.IsInTransition(layerIndex);
}
