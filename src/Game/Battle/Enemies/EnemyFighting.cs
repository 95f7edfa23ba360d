using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.Enemies;

/// <summary>Steps that the knights, archers and bosses share: engaging at once, ending a played clip, the first-run cinematic.</summary>
public static class EnemyFighting
{
    /// <summary>Takes the opponent, closes the stop area so the hero does not meet it again, and acts without a pause.</summary>
    public static void FightAtOnce(this BaseCharacter self, BaseCharacter character)
    {
        self.opponent = character;
        self.DespawnStopper();
        self.canInteract = true;
        self.SetRandomAction();
    }

    /// <summary>Clears the action's bool once its clip has played through outside a transition.</summary>
    public static void ClearWhenPlayed(Animator animator, AnimatorStateInfo stateInfo, int layerIndex, int parameter)
    {
        if (stateInfo.NormalizedTime >= 1 && !animator.IsInTransition(layerIndex)) animator.SetBool(parameter, false);
    }

    /// <summary>Whether this quest has not been won before: the saved quest level is still below the scene's.</summary>
    public static bool IsFirstRun() => BaseQuest.Current is { } quest && globalVariables.save.QuestsLvl < quest.questLevel;

    public static void PlayCinematic(this BaseCharacter self, bool always = false)
    {
        if (self.Cinematics.Exists() && (always || IsFirstRun())) self.Cinematics!.Play();
    }

    /// <summary>Switches the fighter's first weapon collider on or off (bound to the clips that swing it).</summary>
    public static void SetWeapon(this BaseCharacter self, bool on)
    {
        if (self.weapon is not null) self.weapon.Enabled = on;
    }

    /// <summary>The opponent's hit collider, or none when there is no opponent or it cannot be hit.</summary>
    public static BoxCollider2D? OpponentTarget(this BaseCharacter self) =>
        self.opponent.Exists() ? self.opponent!.GetHitCollider() : null;

    /// <summary>The hit collider to strike at; without one (the opponent fell or is out of reach) the loop ends.</summary>
    public static BoxCollider2D? TargetOrStop(this BaseCharacter self)
    {
        var target = self.OpponentTarget();
        if (target is null) self.ResetTransitions(false);
        return target;
    }

    public static bool Touches(BoxCollider2D? weapon, BoxCollider2D target) => weapon is { Enabled: true } && weapon.IsTouching(target);

    /// <summary>One blockable blow on the opponent; one left at 0 health ends the loop.</summary>
    public static void Strike(this BaseCharacter self, int damage, bool knockable = false)
    {
        var opponent = self.opponent!;
        opponent.TakeDamage(damage, true, knockable, false, false);
        if (opponent.currentHealth <= 0) self.ResetTransitions(false);
    }
}
