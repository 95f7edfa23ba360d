
/*
 * Builds the knights, the archers and the archer's arrow. Both fighters take the same path:
 * FighterParts.Body gives the object and its animator, the component is added with its boxes and
 * anchor, and FighterParts.Stats sets the numbers and returns it. The archer also gets a muzzle
 * and a separate trigger standing in the level. Arrow makes the template that EnemyTemplates
 * registers for the arrow pool.
 */
using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>The knights of every look and the enemy archer with its attack trigger, ready to stand in a quest's level.</summary>
public static class KnightFighters
{
    /// <summary>
    /// Gives a stop area from -1.8 to 0 and a weapon box from -2.4 to -0.2. It does not grow with a
    /// look's bulk.
    /// </summary>
    public const float KnightReach = 1.8f;
    /// <summary>
    /// The archer has no weapon box, so this sets only its stop area and how far ahead the muzzle
    /// sits.
    /// </summary>
    public const float ArcherReach = 1.2f;

    public static KnightEnemy Knight(KnightLook look, Vector3 at, int health, int damage)
    {
        var (fighter, animator) = FighterParts.Body(look.Name, at, KnightReach, KnightGraph.Create(look), KnightDrawings.Frame(look, "Idle0"));
        // Centre and height of the hit box grow together with the bulk, so its lower edge stays on
        // the ground: a bulk of 1.2 gives centre 1.56 and height 3.12. The flags are found by
        // comparing looks, so a look without a flag, such as Plain, leaves them all false.
        var knight = fighter.Add(new KnightEnemy
        {
            weapon = FighterParts.Weapon(fighter, KnightReach),
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0, 1.3f * look.Bulk), new Vector2(1.1f, 2.6f) * look.Bulk),
            healthBarFollow = FighterParts.Anchor(fighter, 3.1f * look.Bulk),
            shieldToFlash = animator.Renderer,
            isCaptain = look == KnightLook.Captain,
            isGrubek = look == KnightLook.Grubek,
            isKing = look == KnightLook.King,
            isElvKing = look == KnightLook.ElvKing,
            isZombie = look == KnightLook.Zombie,
            isDeath = look == KnightLook.Death,
        });
        return FighterParts.Stats(knight, animator, health, damage, 0.5f, 1.3f);
    }

    /// <summary>An archer (an elf one in the elves' wood), and <paramref name="triggerAhead"/> units in front of it the trigger that starts its shooting.</summary>
    public static RangedEnemy Archer(Vector3 at, int health, int damage, float triggerAhead = 9, bool elven = false)
    {
        var (fighter, animator) = FighterParts.Body(ArcherDrawings.Frame("Archer", elven), at, ArcherReach, ArcherGraph.Create(elven), ArcherDrawings.Frame(ArcherDrawings.Idle0, elven));
        var muzzle = new GameObject("Muzzle", fighter.Transform);
        // The muzzle is 1.5 units ahead, 0.3 beyond the front edge of the stop area.
        muzzle.Transform.LocalPosition = new Vector3(-ArcherReach - 0.3f, 1.6f, 0);
        var archer = fighter.Add(new RangedEnemy
        {
            originalProjectile = muzzle.Transform,
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0, 1.2f), new Vector2(1.0f, 2.4f)),
            healthBarFollow = FighterParts.Anchor(fighter, 2.9f),
        });
        // Has no parent, so it stays where it was placed even if the archer moves or is removed.
        // An archer at x 20 with the default 9 has its trigger at 11.
        var trigger = new GameObject("ArcherAttackTrigger") { Tag = OrcWarrior.EnemyAttackTriggerTag, Layer = fighter.Layer };
        trigger.Transform.Position = at - new Vector3(triggerAhead, 0, 0);
        trigger.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.5f, 3), Offset = new Vector2(0, 1.5f) });
        // The trigger needs the finished archer as its target, so it is made after it.
        trigger.Add(new RangedEnemyAttackTrigger { target = archer });
        return FighterParts.Stats(archer, animator, health, damage, 0.4f, 1.0f);
    }

    /// <summary>The archer's arrow, pooled as "EnemyArrow".</summary>
    public static GameObject Arrow()
    {
        var arrow = new GameObject("EnemyArrow") { Layer = Layers.NameToLayer(Quests.QuestFighters.FightersLayer) };
        // Order 24 lies above the fighters' look order of 18, so the arrow is drawn over them.
        arrow.Add(new SpriteRenderer { Sprite = Sprites.Get(ArcherDrawings.Arrow), SortingOrder = 24 });
        // A little gravity bends the flight slightly downwards.
        arrow.Add(new Rigidbody2D { GravityScale = 0.15f });
        arrow.Add(new CircleCollider2D { Radius = 0.12f, Offset = new Vector2(0.45f, 0) });
        arrow.Add(new RangedEnemyArrow());
        return arrow;
    }
}
