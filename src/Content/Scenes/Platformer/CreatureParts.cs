/*
 * Supplies the building blocks that the creature templates put together: a caller makes a Body,
 * gives it a Look, then adds touch damage, walking or a weapon as needed. Walker and Shooter take
 * the creature's first child as its model, so Look must come before them and before any other
 * child is added. Shot stands apart and builds a complete projectile.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>The parts every creature of the platformer levels is built from: body, looks, touch damage, walking and shooting.</summary>
internal static class CreatureParts
{
    /// <summary>
    /// The body is a kinematic trigger: it reports touches but is not pushed about by physics.
    /// Callers that want the origin at the feet pass half the height as offset, as with 1.7 and
    /// 0.85 for the skull caster.
    /// </summary>
    public static GameObject Body(string name, Vector2 size, Vector2 offset)
    {
        var creature = new GameObject(name) { Tag = "Enemy", Layer = Layers.NameToLayer(PlatformerLayers.Creatures) };
        var box = creature.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = true;
        creature.AddComponent<Rigidbody2D>().IsKinematic = true;
        return creature;
    }

    /// <summary>
    /// Only the child model is scaled, so collider sizes given to Body stay as written, while
    /// whatever hangs on the model is scaled with it.
    /// </summary>
    public static SpriteRenderer Look(GameObject creature, string drawing, float scale, int order = 15)
    {
        var model = new GameObject("Model", creature.Transform);
        model.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = model.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get(drawing);
        renderer.SortingOrder = order;
        return renderer;
    }

    public static DamageOnTouch HurtsHero(GameObject creature, int damage = 1) =>
        (DamageOnTouch)creature.AddComponent(new DamageOnTouch { TargetLayerMask = PlatformerLayers.HeroMask, DamageCaused = damage, KnockbackForce = new Vector2(7, 9), HurtsFromAbove = false, InvincibilityDuration = 1f, FlickerDuration = 1f });

    /// <summary>A walking creature: a controller on the ground layers, an AI character facing right, and its walk.</summary>
    public static PlatformerCharacter Walker(GameObject creature, float walkSpeed)
    {
        creature.AddComponent(new PlatformerController { PlatformMask = PlatformerLayers.GroundMask });
        var character = (PlatformerCharacter)creature.AddComponent(new PlatformerCharacter { CharacterType = CharacterType.AI, Model = creature.Transform.GetChild(0) });
        creature.AddComponent(new HorizontalMovement { WalkSpeed = walkSpeed });
        return character;
    }

    /// <summary>A weapon on the creature's model that shoots the template's projectiles, aimed by sight.</summary>
    public static T Shooter<T>(GameObject creature, T weapon, string projectile, Vector2 muzzle, float range) where T : ProjectileWeapon
    {
        var holder = new GameObject("Weapon", creature.Transform.GetChild(0));
        // The muzzle is in the model's space: the archer's (1.1, 1.5) under a scale of 0.85 ends
        // up at (0.935, 1.275) from his origin.
        holder.Transform.LocalPosition = new Vector3(muzzle, 0);
        // Three shots suffice while they live 4 seconds: at 1.4 seconds between uses they leave at
        // 0, 1.4 and 2.8, and the first has expired before the next at 4.2.
        holder.AddComponent(new ObjectPooler { TemplateName = projectile, PoolSize = 3 });
        holder.AddComponent(weapon);
        creature.AddComponent<HandleWeapon>();
        creature.AddComponent(new AIShootOnSight { Range = range });
        return weapon;
    }

    public static GameObject Shot(string name, string drawing, float speed, float radius)
    {
        var shot = new GameObject(name) { Layer = Layers.NameToLayer(PlatformerLayers.Creatures) };
        var circle = shot.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = true;
        shot.AddComponent<Rigidbody2D>().IsKinematic = true;
        // The ground is in the mask beside the hero, so a shot reacts to walls and floor too,
        // unlike the touch damage of HurtsHero.
        shot.AddComponent(new DamageOnTouch { TargetLayerMask = PlatformerLayers.HeroMask | Layers.Mask(PlatformerLayers.Ground), KnockbackForce = new Vector2(5, 6) });
        shot.AddComponent(new Projectile { Speed = speed });
        shot.AddComponent(new PoolableObject { LifeTime = 4 });
        var look = shot.AddComponent<SpriteRenderer>();
        look.Sprite = Sprites.Get(drawing);
        look.SortingOrder = 18;
        return shot;
    }
}
