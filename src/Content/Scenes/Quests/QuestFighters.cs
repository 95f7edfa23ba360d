
/*
 * Builds the hero and the creeps of a quest scene as object trees, with a root that holds the body
 * collider and children for picture, weapon, hit box and health bar anchor. Hero and Creep set up
 * the root first, then the picture and its Animator, and add the fighter component last, handing
 * it the parts that the helpers return. Nothing is kept between calls, so each fighter has its own
 * parts. HeroFront and a kind's Reach decide how far apart the two stand when they meet, and the
 * weapon boxes are sized for that gap, so a change to one means checking the others.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The fighters of a quest scene. The hero's trigger meets a creep's stop area a little in front of the creep, where
/// his sword, his shield and the creep's weapon all reach the other's hit box.
/// </summary>
public static class QuestFighters
{
    /// <summary>
    /// Holds the roots and pictures of both sides; weapons and hit boxes go to other layers through
    /// Box and EnemyHitBox.
    /// </summary>
    public const string FightersLayer = "Fighters";

    /// <summary>The layer of the weapons and hit boxes: they only test touches, so they meet no trigger of the level.</summary>
    public const string PartsLayer = "FighterParts";
    public const float HeroWalkingSpeed = 3.2f;
    /// <summary>
    /// How far the hero's trigger reaches to the right of his position; a creep's weapon box counts
    /// on the same 0.8.
    /// </summary>
    public const float HeroFront = 0.8f;

    /// <summary>
    /// Builds the hero standing on the ground at x and facing right: his sword box lies ahead of
    /// him, from 0.5 to 2.3 units.
    /// </summary>
    public static OrcWarrior Hero(float x)
    {
        var hero = new GameObject("OrcWarrior") { Tag = OrcWarrior.PlayerTag, Layer = Layers.NameToLayer(FightersLayer) };
        hero.Transform.Position = new Vector3(x, 0, 0);
        // A kinematic body is moved by code, not by gravity or pushes, so the hero keeps to the
        // ground without a floor collider.
        hero.Add(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        // The offset is HeroFront less half the width, which puts the right edge exactly at
        // HeroFront: the box runs from -0.5 to 0.8.
        hero.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.3f, 2.6f), Offset = new Vector2(HeroFront - 0.65f, 1.3f) });
        var look = Look(hero, HeroDrawings.Idle(0), 20);
        var animator = hero.Add(new Animator { Graph = FighterGraphs.Hero(), Renderer = look });
        // The shield is a child of the picture, not of the root, so it follows whatever moves or
        // scales the picture. Its order of 21 draws it over the body's 20.
        var shieldLook = new GameObject("Shield", look.Transform) { Layer = hero.Layer };
        var shieldSprite = shieldLook.Add(new SpriteRenderer { Sprite = Sprites.Get(HeroDrawings.ShieldFor(HeroDrawings.Idle(0))), SortingOrder = 21 });
        shieldLook.Add(new ShieldLook { body = look });
        shieldLook.Add(new ItemReplacer { item = ItemsAndMaterials.ITEM.WARRIOR_SHIELD, imageStates = ForgedShieldLooks() });
        shieldLook.Add(new ItemColorer { item = ItemsAndMaterials.ITEM.WARRIOR_SHIELD, imageColors = ForgedTints.ByRank });
        var walls = new GameObject("ShieldWall", hero.Transform);
        walls.Transform.LocalPosition = new Vector3(1.1f, 0, 0);
        var glow = walls.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestPropDrawings.ShieldWallGlow), SortingOrder = 22 });
        // The initializer runs before Add, so the boxes, anchor and particles exist and the fields
        // are filled by the time the component joins the hero. The one wall object serves both
        // lists, as the object in shieldWalls and as its renderer in shieldWallsWhite.
        return hero.Add(new OrcWarrior
        {
            walkingSpeed = HeroWalkingSpeed,
            minDelayBetweenActions = 0.4f,
            maxDelayBetweenActions = 1.2f,
            animator = animator,
            shieldToFlash = shieldSprite,
            weapon = Box(hero, "Sword", new Vector2(1.4f, 1.4f), new Vector2(1.8f, 1.6f)),
            shield = Box(hero, "ShieldBox", new Vector2(1.5f, 1.3f), new Vector2(1.4f, 1.4f)),
            hitCollider = Box(hero, "HitBox", new Vector2(0, 1.3f), new Vector2(1.0f, 2.4f)),
            healthBarFollow = Anchor(hero, 2.9f),
            rageParticles = Particles(hero, "RageParticles", new Vector2(0.4f, 1.8f), Palette.Sun, looping: true),
            initialparticles = Particles(hero, "RageBurst", new Vector2(0.4f, 1.8f), Color.FromHex("#FF8A1F"), looping: false),
            impactParticles = Particles(hero, "RageImpact", new Vector2(1.8f, 1.5f), Palette.Cream, looping: false),
            shieldWalls = [walls],
            shieldWallsWhite = [glow],
        });
    }

    /// <summary>The forged shield as the smithy shows it, one look for every rank.</summary>
    private static SpriteDrawing[] ForgedShieldLooks() =>
        Enumerable.Repeat(Sprites.Get(ItemDrawings.For(ItemsAndMaterials.ITEM.WARRIOR_SHIELD)), ItemUpgrade.MaxRank).ToArray();

    /// <summary>
    /// Builds a creep that faces left, with its feet at the position. Health and damage come from
    /// the caller, while reach, scale and pauses come from the kind; the number only makes the
    /// object's name distinct.
    /// </summary>
    public static BaseCreep Creep(CreepKind kind, Vector3 position, int health, int damage, int number)
    {
        var creep = new GameObject($"{kind.Name} {number}") { Tag = OrcWarrior.EnemyStopAreaTag, Layer = Layers.NameToLayer(FightersLayer) };
        creep.Transform.Position = position;
        // The stop area runs from the creep's position to Reach units left of it. With a Reach of
        // 1 and the creep at x 10, the hero's front touches it at x 9, when he himself is at 8.2.
        creep.Add(new BoxCollider2D { Size = new Vector2(kind.Reach, 2), Offset = new Vector2(-kind.Reach / 2, 1) });
        var look = Look(creep, kind.Drawing("Idle", 0), 18);
        // Only the picture is scaled. The root keeps scale 1, so the stop area and weapon stay in
        // world units, and the hit box and anchor below multiply by Scale themselves.
        look.Transform.LocalScale = new Vector3(kind.Scale, kind.Scale, 1);
        var animator = creep.Add(new Animator { Graph = FighterGraphs.Creep(kind), Renderer = look });
        float half = 0.55f * kind.Scale;
        // The weapon box runs from 0.2 to Reach + 0.6 units left of the creep. With a Reach of 1
        // the hero stops 1.8 away and his hit box begins at 1.3, so the weapon's end at 1.6
        // overlaps it by 0.3.
        var fighter = creep.Add(new BaseCreep
        {
            minDelayBetweenActions = kind.MinPause,
            maxDelayBetweenActions = kind.MaxPause,
            animator = animator,
            weapon = Box(creep, StrikeReach.WeaponName, new Vector2(-(kind.Reach + 0.8f) / 2, 1.2f), new Vector2(kind.Reach + 0.4f, 1.4f)),
            hitCollider = EnemyHitBox(Box(creep, "HitBox", new Vector2(0, 1.0f * kind.Scale), new Vector2(half * 2, 2 * kind.Scale))),
            healthBarFollow = Anchor(creep, 2.3f * kind.Scale + 0.3f),
            maxHealth = health,
            damageIfEnemy = damage,
        });
        // Comes after the fighter is added, because the listeners are bound to the finished
        // component and its object.
        Taunts(fighter, health);
        return fighter;
    }

    /// <summary>A creep taunts the hero after each of his hits while it has more than a third of its health.</summary>
    private static void Taunts(BaseCreep creep, int health)
    {
        // The threshold is fixed from the starting health by whole-number division: 10 health
        // gives 3, and less than 3 health gives 0.
        var below = creep.GameObject.Add(new AI_HpBelow { HpThreshold = health / 3, _baseCreep = creep, _event = new() });
        // Two links form the chain: a change of health calls On_HpBelow, and the event of that
        // component starts the creep's PlayPreAnimation.
        below._event!.AddListener(creep.PlayPreAnimation);
        (creep._event_onHealthChanged = new()).AddListener(below.On_HpBelow);
    }

    /// <summary>
    /// The part of an enemy that the squad's arrows and bullets hit. The thinnest, a goblin's, is about a unit wide, and
    /// no shot moves more than half a unit in a physics step, so shots are not swept against it.
    /// </summary>
    public static BoxCollider2D EnemyHitBox(BoxCollider2D box)
    {
        // Tag and layer replace what Box set on the part, so this must run after Box. The same box
        // is returned, which lets the call sit inside an initializer.
        box.GameObject.Tag = PooledProjectile.EnemyTag;
        box.GameObject.Layer = Layers.NameToLayer(Squad.SquadTemplates.EnemyHitBoxLayer);
        box.ContinuousCollision = false;
        return box;
    }

    /// <summary>
    /// Puts the sprite on a child so that a caller can scale the picture without touching the
    /// colliders on the root.
    /// </summary>
    internal static SpriteRenderer Look(GameObject fighter, string drawing, int order)
    {
        var look = new GameObject("Look", fighter.Transform) { Layer = fighter.Layer };
        return look.Add(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order });
    }

    /// <summary>
    /// Makes a child whose collider is centred on the given point, measured from the fighter's
    /// feet; the size is the full width and height, not half.
    /// </summary>
    internal static BoxCollider2D Box(GameObject fighter, string name, Vector2 at, Vector2 size)
    {
        var part = new GameObject(name, fighter.Transform) { Layer = Layers.NameToLayer(PartsLayer) };
        part.Transform.LocalPosition = new Vector3(at, 0);
        return part.Add(new BoxCollider2D { Size = size });
    }

    /// <summary>
    /// An empty child that moves with the fighter and gives the health bar a point to follow.
    /// </summary>
    internal static GameObject Anchor(GameObject fighter, float height)
    {
        var anchor = new GameObject("HealthBarFollow", fighter.Transform);
        anchor.Transform.LocalPosition = new Vector3(0, height, 0);
        return anchor;
    }

    /// <summary>
    /// Makes an emitter that stays silent until asked. A looping one emits 25 particles a second
    /// once played; the others have a rate of 0 and emit nothing over time. World space leaves
    /// particles behind where they were born as the hero walks on, and the negative gravity makes
    /// them rise.
    /// </summary>
    private static ParticleSystem Particles(GameObject fighter, string name, Vector2 at, Color color, bool looping)
    {
        var holder = new GameObject(name, fighter.Transform);
        holder.Transform.LocalPosition = new Vector3(at, 0);
        var particles = holder.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.5f,
            StartSpeed = new MinMax(1, 3),
            StartLifetime = new MinMax(0.3f, 0.7f),
            StartSize = new MinMax(0.12f, 0.28f),
            StartColor = color,
            Look = ParticleLook.Star,
            RateOverTime = looping ? 25 : 0,
            Looping = looping,
            PlayOnAwake = false,
            GravityModifier = -0.5f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 30,
            MaxParticles = 80,
        });
        // The holder starts inactive, so whoever uses the effect must activate the object as well
        // as play the system.
        holder.SetActive(false);
        return particles;
    }
}
