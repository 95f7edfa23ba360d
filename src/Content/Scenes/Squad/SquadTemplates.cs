/*
 * Builds the squad's allies and shots from code: Register files a factory under each template
 * name, and Pools points the pools at the three projectile and fire templates by those same names.
 * Each ally factory starts from Ally, which makes the body and the drawn child, then hangs hands,
 * muzzles, weapon boxes or particle systems on it and hands them to the ally's own behaviour
 * through its fields. Shots go through Projectile in the same way. SetUpLayers separately sets
 * which layers collide, and the layer names it uses are the ones the factories stamp on what they
 * build.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Squad;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Squad;

/// <summary>
/// The object templates of the squad: the six allies the quest base spawns by name, and the pooled arrows, bullets,
/// and fire bursts. Allies stand on the fighters' layer behind the hero; projectiles fly on their own
/// layer, which meets the floor and the enemies' hit boxes but not the fighters' other parts.
/// </summary>
public static class SquadTemplates
{
    /// <summary>
    /// Looked up by name both when a shot is built and in SetUpLayers, so the two only agree while
    /// they share this constant.
    /// </summary>
    public const string ProjectileLayer = "Projectiles";
    public const string EnemyHitBoxLayer = "EnemyHitBoxes";
    public const string ArrowTemplate = "Squad.Arrow";
    public const string BulletTemplate = "Squad.Bullet";
    public const string FireImpactTemplate = "Squad.FireImpact";

    /// <summary>
    /// These must equal the names passed to Templates.Register below, which are written out again
    /// there; renaming an ally means changing both.
    /// </summary>
    public static readonly string[] Allies = ["OrcArcher", "OrcSpearLady", "OrcDoggy", "OrcEngineer", "OrcShaman", "OrcOger"];

    private static readonly Color Fire = Color.FromHex("#FF8A1F");

    public static void Register()
    {
        // The factory body runs when an ally is built, not at registration, so sprites and layers
        // are looked up at that later moment.
        Templates.Register("OrcArcher", () =>
        {
            var (ally, animator) = Ally("OrcArcher", MercGraphs.Archer(), "Archer", 16);
            var bow = Part(ally, "Bow", new Vector2(0.6f, 1.45f));
            // The arrow hangs from the bow, so its offset adds to the bow's: (0.6 + 0.2, 1.45)
            // puts it at (0.8, 1.45) from the ally's origin.
            var arrow = Part(bow.GameObject, "OriginalArrow", new Vector2(0.2f, 0));
            ally.Add(new OrcArcher { animator = animator, bow = bow, originalArrow = arrow, followRange = 2.6f, walkingSpeed = 4, attackRange = 6, timeBetweenAttacks = 0.6f });
            return ally;
        });
        Templates.Register("OrcSpearLady", () =>
        {
            var (ally, animator) = Ally("OrcSpearLady", MercGraphs.SpearLady(), "SpearLady", 17);
            ForgedSpear(ally);
            // The weapon box of reach 3.2 is centred 3.2 / 2 + 0.2 = 1.8 ahead, so it covers 0.2
            // to 3.4 in front of her and 0.6 to 1.8 in height. Her attack range of 1 lies well
            // inside it. Only the persist particles loop.
            ally.Add(new SpearLady
            {
                animator = animator,
                weapon = Weapon(ally, 3.2f),
                followRange = 0.6f,
                walkingSpeed = 4,
                attackRange = 1,
                timeBetweenAttacks = 0.5f,
                tapParticle = Particles(ally, "TapParticles", Palette.Sun, false),
                persistParticle = Particles(ally, "PersistParticles", Fire, true),
                impactParticle = Particles(ally, "ImpactParticles", Palette.Cream, false),
            });
            return ally;
        });
        Templates.Register("OrcDoggy", () =>
        {
            var (ally, animator) = Ally("OrcDoggy", MercGraphs.Doggy(), "Doggy", 19);
            // The same box as the spear lady's, reaching to 3.4, although the doggy closes in to
            // 0.5 before attacking.
            ally.Add(new OrcDoggy { animator = animator, weapon = Weapon(ally, 3.2f), followRange = 0.9f, walkingSpeed = 5, attackRange = 0.5f, timeBetweenAttacks = 0.4f });
            return ally;
        });
        Templates.Register("OrcEngineer", () =>
        {
            var (ally, animator) = Ally("OrcEngineer", MercGraphs.Engineer(), "Engineer", 15);
            var gun = Part(ally, "Gun", new Vector2(0.7f, 1.5f));
            // Relative to the gun, so bullets start from (1.2, 1.5) measured from the ally's
            // origin.
            var muzzle = Part(gun.GameObject, "Muzzle", new Vector2(0.5f, 0));
            ally.Add(new OrcEngineer { animator = animator, weapon = gun, projectileStart = muzzle, followRange = 2.0f, walkingSpeed = 4, attackRange = 6, timeBetweenAttacks = 0.8f });
            return ally;
        });
        Templates.Register("OrcShaman", () =>
        {
            var (ally, animator) = Ally("OrcShaman", MercGraphs.Shaman(), "Shaman", 14);
            var left = Part(ally, "HandLeft", new Vector2(0.9f, 2.4f));
            var right = Part(ally, "HandRight", new Vector2(0.3f, 1.5f));
            // Order 45 puts the bolt above the shots at 32 and the particles at 33 and 34.
            var bolt = new GameObject("Lightning", ally.Transform).Add(new LightningBolt { SortingOrder = 45 });
            ally.Add(new OrcShaman { animator = animator, handLeft = left.GameObject, handRight = right.GameObject, lightning = bolt, followRange = 3.2f, walkingSpeed = 4, attackRange = 5, timeBetweenAttacks = 1.2f });
            return ally;
        });
        Templates.Register("OrcOger", () =>
        {
            var (ally, animator) = Ally("OrcOger", MercGraphs.Oger(), "Oger", 13);
            // Unlike the other melee allies the oger gets no weapon box, only the particles of his
            // blow.
            ally.Add(new OrcOger { animator = animator, particles = Particles(ally, "BlowParticles", Palette.Cream, false), followRange = 1.6f, walkingSpeed = 3.5f, attackRange = 1, timeBetweenAttacks = 1.5f });
            return ally;
        });
        // The reduced gravity of 0.6 bends the arrow's flight, while the bullet below has gravity
        // 0 and is not pulled down.
        Templates.Register(ArrowTemplate, () => Projectile("Arrow", ProjectileDrawings.Arrow, ProjectileLayer, new Vector2(1.1f, 0.14f), 0.75f, 0.6f, arrow =>
        {
            // Both systems are children of the arrow and are left stopped, so the arrow's
            // behaviour has to start them.
            var init = Particles(arrow, "FireInit", Fire, false);
            var fly = Particles(arrow, "FireFly", Fire, true);
            arrow.Add(new ArcherArrow { fireParticleInit = init, fireParticleFly = fly });
        }));
        Templates.Register(BulletTemplate, () => Projectile("Bullet", ProjectileDrawings.Bullet, ProjectileLayer, new Vector2(0.3f, 0.16f), 1, 0,
            bullet => bullet.Add(new EngineerBullet())));
        Templates.Register(FireImpactTemplate, () =>
        {
            var burst = new GameObject("FireImpact");
            var particles = burst.Add(FireBurst());
            burst.Add(new TempParticle { particles = particles });
            return burst;
        });
    }

    /// <summary>
    /// Each entry ties a pool name, owned by the projectile's class, to a template name registered
    /// above. The pool can only be filled from a name that Register has already filed.
    /// </summary>
    public static PoolInfo[] Pools() =>
    [
        new() { poolName = ArcherArrow.Pool, template = ArrowTemplate, poolSize = 64 },
        new() { poolName = EngineerBullet.Pool, template = BulletTemplate, poolSize = 20 },
        new() { poolName = PooledProjectile.FireImpactPool, template = FireImpactTemplate, poolSize = 6 },
    ];

    /// <summary>What the squad's shots meet: the enemies' hit boxes and the floor, not the fighters' other parts nor each other.</summary>
    public static void SetUpLayers()
    {
        // Collision is set per pair of layers. The pair of shots and hit boxes is left untouched
        // here, and so is the pair of hit boxes and fighters, which matters because an ally's
        // weapon box carries the fighters' layer. The call with false turns a pair back on, so it
        // has to come after whatever ignored that pair.
        int shots = Layers.NameToLayer(ProjectileLayer), hitBoxes = Layers.NameToLayer(EnemyHitBoxLayer);
        Physics2D.IgnoreLayerCollision(shots, Layers.NameToLayer(QuestFighters.FightersLayer));
        Physics2D.IgnoreLayerCollision(shots, Layers.NameToLayer(QuestFighters.PartsLayer));
        Physics2D.IgnoreLayerCollision(shots, shots);
        // The village lets its arrows land only on its own floor.
        Physics2D.IgnoreLayerCollision(shots, Layers.Default, false);
        // Like the fighters' other parts, the enemies' hit boxes only test touches and meet no trigger of the level.
        Physics2D.IgnoreLayerCollision(hitBoxes, Layers.NameToLayer(QuestBackdrops.LevelLayer));
        // The floor is on the default layer: shots land on it, hit boxes pass through it.
        Physics2D.IgnoreLayerCollision(hitBoxes, Layers.Default);
        Physics2D.IgnoreLayerCollision(hitBoxes, hitBoxes);
        Physics2D.IgnoreLayerCollision(hitBoxes, Layers.NameToLayer(QuestFighters.PartsLayer));
    }

    /// <summary>
    /// Makes what all six allies share. The animator sits on the root but drives the renderer of
    /// the Look child, so the drawing can be moved without moving the body. The order decides who
    /// is drawn in front, from the oger at 13 to the doggy at 19.
    /// </summary>
    private static (GameObject Ally, Animator Animator) Ally(string name, AnimatorGraph graph, string kind, int order)
    {
        // The tag has to be set before Particles is called for this ally, since that method reads
        // it to choose a height.
        var ally = new GameObject(name) { Tag = MercenaryCharacter.MercTag, Layer = Layers.NameToLayer(QuestFighters.FightersLayer) };
        // Like the hero, an ally is wider than a shot moves in a physics step, so it is not swept against.
        ally.Add(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic, ContinuousCollision = false });
        // Two units high and shifted up by one, the box spans 0 to 2, which places the ally's
        // origin at its feet.
        ally.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.9f, 2), Offset = new Vector2(0, 1) });
        // Must remain the first child: ForgedSpear finds it by index 0.
        var look = new GameObject("Look", ally.Transform) { Layer = ally.Layer };
        var renderer = look.Add(new SpriteRenderer { Sprite = Sprites.Get(MercDrawings.Idle(kind, 0)), SortingOrder = order });
        return (ally, ally.Add(new Animator { Graph = graph, Renderer = renderer }));
    }

    /// <summary>The spear the smithy forged for her, in her hand once it has a rank; the charge button shows it too.</summary>
    private static void ForgedSpear(GameObject ally)
    {
        // Child 0 is the Look object, so the spear follows the drawing rather than the body.
        var spear = Part(ally.Transform.GetChild(0).GameObject, "ForgedSpear", new Vector2(0.45f, 1.25f));
        spear.LocalScale = new Vector3(0.6f, 0.6f, 1);
        // One above her own 17 and one below the doggy's 19. No sprite is given here, so the hand
        // starts out empty.
        spear.GameObject.Add(new SpriteRenderer { SortingOrder = 18 });
        var forged = Sprites.Get(ItemDrawings.For(ItemsAndMaterials.ITEM.SPEARLADY_SPEAR));
        // Every rank shows the same sprite, repeated MaxRank times to fill the array; the ranks
        // differ only by the tints given to ItemColorer.
        spear.GameObject.Add(new ItemReplacer { item = ItemsAndMaterials.ITEM.SPEARLADY_SPEAR, imageStates = Enumerable.Repeat(forged, ItemUpgrade.MaxRank).ToArray() });
        spear.GameObject.Add(new ItemColorer { item = ItemsAndMaterials.ITEM.SPEARLADY_SPEAR, imageColors = ForgedTints.ByRank });
    }

    /// <summary>
    /// Copies the parent's layer, so a part collides as its parent does. The offset is local to the
    /// parent.
    /// </summary>
    private static Transform Part(GameObject parent, string name, Vector2 at)
    {
        var part = new GameObject(name, parent.Transform) { Layer = parent.Layer };
        part.Transform.LocalPosition = new Vector3(at, 0);
        return part.Transform;
    }

    /// <summary>A melee ally's reach: a box from its front to <paramref name="reach"/> units ahead.</summary>
    private static BoxCollider2D Weapon(GameObject ally, float reach) =>
        Part(ally, "Weapon", new Vector2(reach / 2 + 0.2f, 1.2f)).GameObject.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(reach, 1.2f) });

    /// <summary>
    /// The kind callback runs last, when the renderer, body and collider are already on the shot.
    /// The box is not made a trigger, unlike those of the allies.
    /// </summary>
    private static GameObject Projectile(string name, string drawing, string layer, Vector2 size, float mass, float gravity, Action<GameObject> kind)
    {
        var shot = new GameObject(name) { Layer = Layers.NameToLayer(layer), Tag = "Arrow" };
        shot.Add(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = 32 });
        shot.Add(new Rigidbody2D { BodyType = RigidbodyType2D.Dynamic, Mass = mass, GravityScale = gravity });
        shot.Add(new BoxCollider2D { Size = size });
        kind(shot);
        return shot;
    }

    /// <summary>
    /// An owner with the mercenary tag gets its particles 1.3 up, about mid-body; anything else
    /// gets them at its origin. A looping system emits 20 a second living at most 0.5 seconds, so
    /// about 10 are alive, far below the cap of 40. A non-looping one has rate 0 and emits nothing
    /// over time.
    /// </summary>
    private static ParticleSystem Particles(GameObject owner, string name, Color color, bool looping)
    {
        var holder = new GameObject(name, owner.Transform);
        holder.Transform.LocalPosition = new Vector3(0, owner.Tag == MercenaryCharacter.MercTag ? 1.3f : 0, 0);
        return holder.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.3f,
            StartSpeed = new MinMax(0.5f, 2),
            StartLifetime = new MinMax(0.2f, 0.5f),
            StartSize = new MinMax(0.1f, 0.22f),
            StartColor = color,
            Look = ParticleLook.Star,
            RateOverTime = looping ? 20 : 0,
            Looping = looping,
            PlayOnAwake = false,
            GravityModifier = -0.3f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 33,
            MaxParticles = 40,
        });
    }

    /// <summary>
    /// Emits 80 a second for 0.25 seconds, about 20 particles, which fits under the cap of 30.
    /// </summary>
    private static ParticleSystem FireBurst() => new()
    {
        Shape = EmitterShape.Circle,
        ShapeRadius = 0.3f,
        StartSpeed = new MinMax(1, 3),
        StartLifetime = new MinMax(0.3f, 0.8f),
        StartSize = new MinMax(0.15f, 0.35f),
        StartColor = Fire,
        Look = ParticleLook.Star,
        RateOverTime = 80,
        Duration = 0.25f,
        Looping = false,
        PlayOnAwake = false,
        GravityModifier = -0.6f,
        SimulationSpace = SimulationSpace.World,
        SortingOrder = 34,
        MaxParticles = 30,
    };
}
