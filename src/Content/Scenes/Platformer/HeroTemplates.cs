/*
 * Builds the hero and his arrow in code and registers both under names, so that other code can ask
 * for a copy by name. The level builder hands the hero's name to the level manager, and the hero's
 * own bow hands the arrow's name to its pooler. Both names therefore have to be registered before
 * a level runs.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game;
using Brakka.Game.Battle.Platformer;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// The hero of the platformer levels and his arrow. He runs 7 units a second, jumps 3.4 units high and draws the
/// bow for a quarter of a second before each shot, standing still meanwhile.
/// </summary>
public static class HeroTemplates
{
    public const string Hero = "BrakkaHero";
    public const string Arrow = "BowArrow";
    /// <summary>
    /// Scales the drawing and the bow but not the collider, which sits on the unscaled root.
    /// </summary>
    private const float ModelScale = 0.62f;

    public static void Register()
    {
        Templates.Register(Hero, BuildHero);
        Templates.Register(Arrow, BuildArrow);
    }

    private static GameObject BuildHero()
    {
        var hero = new GameObject("Brakka") { Tag = "Player", Layer = Layers.NameToLayer(PlatformerLayers.Hero) };
        var box = hero.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.8f, 1.55f);
        // Half of 1.55 is 0.775, so this offset puts the box's bottom at the object's origin. The
        // origin is thus the hero's feet, which is what spawn points and SafeGround positions
        // refer to.
        box.Offset = new Vector2(0, 0.78f);
        hero.AddComponent<Rigidbody2D>().IsKinematic = true;
        hero.AddComponent(new PlatformerController { PlatformMask = PlatformerLayers.GroundMask });
        hero.AddComponent(new Health
        {
            InitialHealth = 6,
            MaximumHealth = 6,
            CollisionsOffOnDeath = false,
            DamageFeedback = new Feedback { Sound = SoundNames.BattleSounds.HeroHurt },
            DeathFeedback = new Feedback { Sound = SoundNames.QuestSpecific.PlatformDeath },
        });

        // The drawing and the bow hang under a child, so scaling or flipping the model leaves the
        // collider and the controller on the root alone.
        var model = new GameObject("Model", hero.Transform);
        model.Transform.LocalScale = new Vector3(ModelScale, ModelScale, 1);
        var body = model.AddComponent<SpriteRenderer>();
        body.Sprite = Sprites.Get(PlatformerHeroDrawings.Idle);
        body.SortingOrder = 20;

        var bowObject = new GameObject("Bow", model.Transform);
        // In the model's scaled space: 1.3 becomes about 0.81 units above the feet, and -0.7 about
        // 0.43 to the side.
        bowObject.Transform.LocalPosition = new Vector3(-0.7f, 1.3f, 0);
        bowObject.Transform.LocalScale = new Vector3(-1, 1, 1);
        // Arrows are drawn from a pool of eight, found by template name.
        bowObject.AddComponent(new ObjectPooler { TemplateName = Arrow, PoolSize = 8 });
        var bow = new WeaponBow
        {
            DelayBeforeUse = 0.25f,
            TimeBetweenUses = 0.3f,
            TriggerMode = TriggerMode.Auto,
            ProjectileSpawnOffset = new Vector2(0.3f, 0),
            UseFeedback = new Feedback { Sound = SoundNames.BattleSounds.BowRelease },
        };
        bowObject.AddComponent(bow);

        var character = new BrakkaCharacter { CharacterType = CharacterType.Player, SwapFlip = true, Model = model.Transform };
        hero.AddComponent(character);
        hero.AddComponent<HorizontalMovement>();
        hero.AddComponent<Jump>();
        hero.AddComponent<HandleWeapon>();
        // Takes the very character, sprite and bow made above, so it has to come after them.
        hero.AddComponent(new HeroLook { Character = character, Body = body, Bow = bow });
        hero.AddComponent<FaceRightAtStart>();
        hero.AddComponent<SafeGround>();
        return hero;
    }

    private static GameObject BuildArrow()
    {
        var arrow = new GameObject("Arrow") { Tag = "Arrow", Layer = Layers.NameToLayer(PlatformerLayers.Arrow) };
        var box = arrow.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1.0f, 0.2f);
        box.IsTrigger = true;
        arrow.AddComponent<Rigidbody2D>().IsKinematic = true;
        // The mask holds only the creatures' layer, so the arrow does not hurt the hero who shoots
        // it.
        arrow.AddComponent(new DamageOnTouch { TargetLayerMask = PlatformerLayers.CreatureMask, DamageCaused = 1, InvincibilityDuration = 0.05f, FlickerDuration = 0.3f });
        arrow.AddComponent(new WeaponBowProjectile { Speed = 180, DestroyOnNonDamageable = false });
        var look = arrow.AddComponent<SpriteRenderer>();
        look.Sprite = Sprites.Get(PlatformerHeroDrawings.Arrow);
        // One below the hero's 20, so the arrow passes behind his body.
        look.SortingOrder = 19;
        return arrow;
    }
}
