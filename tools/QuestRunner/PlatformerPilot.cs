using System.Numerics;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Quests;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;

namespace Brakka.QuestRunner;

/// <summary>
/// Plays a platformer level with the keyboard, simply: it runs right, jumps at walls, gaps and spikes, and
/// stands to shoot the nearest creature in front of it (turning round for one close behind).
/// </summary>
public sealed class PlatformerPilot(InputSystem input, int groundMask)
{
    private const float JumpHold = 0.35f;
    private const float ShootAhead = 9f;
    private const float ShootBehind = 2.5f;
    private const float BowHeight = 0.8f;
    private const float TooClose = 1.3f;
    private const float GiveUpAfter = 4f;
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Health> ignored = new();
    private Health? aimedAt;
    private float aimedFor;
    private float jumping;

    public int Jumps { get; private set; }

    public void Act(BrakkaCharacter hero, float seconds)
    {
        if (hero.Condition is CharacterCondition.Dead or CharacterCondition.Finished || hero.Controller is not { Box: { } box } controller)
        {
            foreach (var key in held.ToList()) Set(key, false);
            return;
        }
        var bounds = box.Bounds;
        // Drawing the bow stops the hero, so it only shoots from the ground.
        var target = controller.IsGrounded ? NearestCreature(hero) : null;
        // A creature that the arrows do not reach is left alone after a while.
        aimedFor = target == aimedAt ? aimedFor + seconds : 0;
        aimedAt = target;
        if (target is not null && aimedFor > GiveUpAfter)
        {
            ignored.Add(target);
            target = null;
        }
        var offset = target is null ? Vector2.Zero : Flat(target.Transform.Position) - Flat(hero.Transform.Position);
        var looksRight = hero.GameObject.GetComponentInChildren<Weapon>()!.Facing.X > 0;

        // Too close to shoot: jump away from it; otherwise face the creature and shoot it standing.
        var crowded = target is not null && MathF.Abs(offset.X) < TooClose;
        var fighting = target is not null && !crowded;
        var turn = fighting && offset.X >= 0 != looksRight;
        var waiting = target is null && ShutDoorAhead(bounds);
        Set(Key.Left, crowded ? offset.X >= 0 : turn && offset.X < 0);
        Set(Key.Right, crowded ? offset.X < 0 : (!fighting && !waiting) || (turn && offset.X >= 0));
        Set(Key.X, fighting && !turn);
        var standAndShoot = target is not null;

        jumping -= seconds;
        if (jumping > 0) return;
        Set(Key.Space, false);
        // Just before landing counts as grounded: the jump pressed then is kept until the feet touch.
        var landing = controller.IsGrounded || (controller.Speed.Y < 0
            && Physics2D.Raycast(new Vector2(bounds.Center.X, bounds.Min.Y + 0.05f), -Vector2.UnitY, 0.6f, groundMask) is not null);
        if (landing && !waiting && (crowded || (!standAndShoot && NeedsJump(bounds, controller))))
        {
            Set(Key.Space, true);
            jumping = JumpHold;
            Jumps++;
        }
    }

    /// <summary>The castle door is just ahead and not yet broken: wait outside it, so as to walk in once it is.</summary>
    private static bool ShutDoorAhead(Bounds2D bounds) =>
        GameObject.FindObjectOfType<SpookyCastleDoor>() is { redOrc.bar: { TargetValue: < 1 } } door
        && door.Transform.Position.X - bounds.Max.X is > 0 and < 2.5f;

    private bool NeedsJump(Bounds2D bounds, PlatformerController controller)
    {
        var front = bounds.Max.X;
        var wall = Physics2D.Raycast(new Vector2(front - 0.05f, bounds.Min.Y + 0.3f), Vector2.UnitX, 0.7f, groundMask) is not null
                   || Physics2D.Raycast(new Vector2(front - 0.05f, bounds.Min.Y + 1.2f), Vector2.UnitX, 0.7f, groundMask) is not null;
        var gap = Physics2D.Raycast(new Vector2(front + 0.35f, bounds.Min.Y + 0.1f), -Vector2.UnitY, 1.6f, groundMask) is null;
        var spikes = GameObject.FindObjectsOfType<DamageOnTouch>().Any(d => d.GameObject.GetComponent<Health>() is null
            && d.GameObject.GetComponent<Projectile>() is null && d.IsActiveAndEnabled
            && d.Transform.Position.X - front is > 0 and < 1.4f && MathF.Abs(d.Transform.Position.Y - bounds.Min.Y) < 0.5f);
        return wall || gap || spikes || controller.IsCollidingRight;
    }

    private Health? NearestCreature(BrakkaCharacter hero)
    {
        var from = Flat(hero.Transform.Position) + new Vector2(0, BowHeight);
        Health? nearest = null;
        var best = float.MaxValue;
        foreach (var creature in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            if (creature.GetComponent<Health>() is not { IsDead: false } health || !creature.ActiveInHierarchy) continue;
            var box = creature.GetComponent<Collider2D>()?.Bounds;
            if (box is not { } b || from.Y < b.Min.Y - 0.05f || from.Y > b.Max.Y + 0.05f || ignored.Contains(health)) continue;
            var dx = b.Center.X - from.X;
            if (dx > ShootAhead || dx < -ShootBehind || MathF.Abs(dx) >= best) continue;
            if (Physics2D.Raycast(from, new Vector2(MathF.Sign(dx), 0), MathF.Abs(dx), groundMask) is not null) continue;
            best = MathF.Abs(dx);
            nearest = health;
        }
        return nearest;
    }

    private void Set(Key key, bool down)
    {
        if (down == held.Contains(key)) return;
        if (down)
        {
            held.Add(key);
            input.PressKey(key);
        }
        else
        {
            held.Remove(key);
            input.ReleaseKey(key);
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
