/*
 * Registers a builder for each platformer creature and projectile under a name, and others create
 * them by that name through Templates. Most builders start from the shared parts in CreatureParts
 * and then add health, behaviour and effects; the hanging spider and its spit are put together by
 * hand because they need physics that moves them. Weapons and spiders refer to their projectiles
 * by template name, so Register has to run before any of them shoots. What happens at a death is
 * tied together through each health's OnDeath.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Quests.Level;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Timing;
using static Brakka.Content.Scenes.Platformer.CreatureParts;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// The creatures of the platformer levels. Bats fly at the hero and die to one arrow; skull casters stand and cast
/// a slow spell; the rival orc archer takes eight arrows; the dog and the beetle patrol their ledge.
/// </summary>
public static class CreatureTemplates
{
    public const string Bat = "CastleBat";
    public const string SkullCaster = "SkullCaster";
    public const string SkullSpell = "SkullSpell";
    public const string OrcArcher = "PlatformerOrcArcher";
    public const string EnemyArrow = "PlatformerEnemyArrow";
    public const string Doggy = "PlatformerOrcDoggy";
    public const string Beetle = "CaveBeetle";
    public const string SpitSpider = "SpitSpider";
    public const string SpiderSpit = "SpiderSpit";

    /// <summary>Seconds between a hanging spider's spits, and how far above its place it hangs from.</summary>
    public const float SpitSeconds = 2.4f;
    /// <summary>
    /// The thread's drawing, the zone where it can be cut and the joint's anchor are all computed
    /// from this length, so they change together.
    /// </summary>
    public const float ThreadLength = 3f;
    /// <summary>
    /// Sets both how long the bat retreats and how long its bite stays off, so that the two end
    /// together.
    /// </summary>
    private const float BatRetreat = 2.5f;

    /// <summary>
    /// Most templates are passed as methods and the two simple shots as lambdas; either way nothing
    /// is built here, only when a template is asked for.
    /// </summary>
    public static void Register()
    {
        Templates.Register(Bat, BuildBat);
        Templates.Register(SkullCaster, BuildSkullCaster);
        Templates.Register(SkullSpell, () => Shot(SkullSpell, PlatformerCreatureDrawings.SkullSpell, 5.5f, 0.22f));
        Templates.Register(OrcArcher, BuildOrcArcher);
        Templates.Register(EnemyArrow, () => Shot(EnemyArrow, PlatformerHeroDrawings.Arrow, 11f, 0.15f));
        Templates.Register(Doggy, BuildDoggy);
        Templates.Register(Beetle, BuildBeetle);
        Templates.Register(SpitSpider, BuildSpitSpider);
        Templates.Register(SpiderSpit, BuildSpit);
    }

    private static GameObject BuildBat()
    {
        var bat = Body(Bat, new Vector2(1.0f, 0.8f), Vector2.Zero);
        // The wings make a wider mark than the body: an arrow through them still counts.
        var wingspan = new GameObject("Wingspan", bat.Transform) { Layer = bat.Layer };
        var span = wingspan.AddComponent<BoxCollider2D>();
        // The body is 1.0 wide, so the wings reach 0.4 past it on each side.
        span.Size = new Vector2(1.8f, 0.6f);
        span.IsTrigger = true;
        // A body of its own: what touches the wings is told to the wings alone, so they do not bite.
        wingspan.AddComponent<Rigidbody2D>().IsKinematic = true;
        var look = Look(bat, PlatformerCreatureDrawings.BatUp, 0.9f);
        var wings = new Animator { Graph = CreatureGraphs.Bat(), Renderer = look };
        // The animator sits on the model's object and is told which renderer to drive; the health
        // below gets the same animator, whose graph waits for "isDead".
        look.GameObject.AddComponent(wings);
        var health = new SpookyCastleBat
        {
            anim = wings,
            DelayBeforeDestruction = 0.5f,
            InitialHealth = 1,
            MaximumHealth = 1,
            drop = PickupTemplates.Meat,
            chance = 0.2f,
            DeathFeedback = new Feedback { Sound = SoundNames.BattleSounds.BatSqueak },
        };
        bat.AddComponent(health);
        // The wings have no health of their own, so they are given the bat's.
        wingspan.AddComponent(new AddtionalDMGCollider { mainScript = health });
        var bite = HurtsHero(bat);
        health.OnDeath += () => bite.Enabled = false;
        // Much weaker than the (7, 9) that HurtsHero sets by default.
        bite.KnockbackForce = new Vector2(3, 4);
        var flight = new AIFlyer { DetectionRadius = 6.5f, Speed = 2.3f };
        bat.AddComponent(flight);
        // After a bite the bat flies off and does not bite again until it comes back.
        bite.HitDamageable += _ =>
        {
            flight.Retreat(BatRetreat);
            bite.Enabled = false;
            Delayed.Call(bite, BatRetreat, () => bite.Enabled = true);
        };
        bat.AddComponent<DeathPuff>();
        return bat;
    }

    private static GameObject BuildSkullCaster()
    {
        var caster = Body(SkullCaster, new Vector2(0.9f, 1.7f), new Vector2(0, 0.85f));
        Look(caster, PlatformerCreatureDrawings.SkullCaster, 1f);
        caster.AddComponent(new SkullCasterHealth { InitialHealth = 3, MaximumHealth = 3, DeathFeedback = new Feedback { Sound = SoundNames.BattleSounds.BoneBreak } });
        // A walk speed of 0 keeps the caster in place, yet it still gets the ground controller and
        // the AI character that Walker adds.
        Walker(caster, 0);
        HurtsHero(caster);
        Shooter(caster, new SkullCasterProjectile { TimeBetweenUses = 1.8f, DelayBeforeUse = 0.4f }, SkullSpell, new Vector2(0.7f, 1.8f), 9);
        caster.AddComponent<DeathPuff>();
        return caster;
    }

    private static GameObject BuildOrcArcher()
    {
        var archer = Body(OrcArcher, new Vector2(0.9f, 2.2f), new Vector2(0, 1.1f));
        var look = Look(archer, PlatformerCreatureDrawings.OrcArcher, 0.85f);
        // Hung on the model rather than on the archer, so it shares the model's scale and turns
        // with it. Its sorting order 16 lies just above the model's default 15.
        var nocked = new GameObject("NockedArrow", look.Transform);
        nocked.Transform.LocalPosition = new Vector3(0.9f, 1.3f, 0);
        nocked.AddComponent(new Brakka.Platform.Rendering.SpriteRenderer { Sprite = Brakka.Platform.Rendering.Sprites.Get(PlatformerHeroDrawings.Arrow), SortingOrder = 16 });
        archer.AddComponent(new PlatformerOrcArcher { InitialHealth = 8, MaximumHealth = 8, arrow = nocked, DeathFeedback = new Feedback { Sound = SoundNames.BattleSounds.BoneBreak } });
        Walker(archer, 0);
        HurtsHero(archer);
        Shooter(archer, new ProjectileWeapon { TimeBetweenUses = 1.4f, DelayBeforeUse = 0.35f }, EnemyArrow, new Vector2(1.1f, 1.5f), 12);
        // Looks up the PlatformerOrcArcher on this object and the weapon among its children when
        // it starts, so both must be in place. With 1.4 seconds between uses the arrow comes back
        // after 1.4 * 0.6 = 0.84 seconds, ahead of the next shot.
        archer.AddComponent<ArcherArrowShow>();
        archer.AddComponent<DeathPuff>();
        return archer;
    }

    private static GameObject BuildDoggy()
    {
        var doggy = Body(Doggy, new Vector2(1.2f, 0.9f), new Vector2(0, 0.45f));
        Look(doggy, PlatformerCreatureDrawings.Doggy, 1f);
        doggy.AddComponent(new Health { InitialHealth = 2, MaximumHealth = 2 });
        Walker(doggy, 3.5f);
        doggy.AddComponent(new AIPatrol { Pace = 0.7f });
        HurtsHero(doggy);
        doggy.AddComponent<PlatformerOrcDoggy>();
        doggy.AddComponent<DeathPuff>();
        return doggy;
    }

    private static GameObject BuildBeetle()
    {
        var beetle = Body(Beetle, new Vector2(1.0f, 0.9f), new Vector2(0, 0.45f));
        Look(beetle, PlatformerCreatureDrawings.Beetle, 1f);
        // Health, walking speed and touch damage are all read from this one component, so the
        // beetle is tuned here and not in the calls below.
        var values = new PlatformEnemy { health = 2, damage = 1, moveSpeed = 2 };
        beetle.AddComponent(values);
        beetle.AddComponent(new Health { InitialHealth = values.health, MaximumHealth = values.health });
        Walker(beetle, values.moveSpeed);
        beetle.AddComponent(new AIPatrol { Pace = 1f });
        HurtsHero(beetle, values.damage);
        beetle.AddComponent<DeathPuff>();
        return beetle;
    }

    /// <summary>
    /// A spider on a thread from the ceiling or a branch: it swings where it hangs, spits at the hero within reach, and
    /// drops when an arrow kills it.
    /// </summary>
    private static GameObject BuildSpitSpider()
    {
        var spider = new GameObject(SpitSpider) { Tag = "Enemy", Layer = Layers.NameToLayer(PlatformerLayers.Creatures) };
        // Left non-kinematic, unlike the body that CreatureParts.Body makes, so that the spider
        // can swing on its joint and fall once it is cut loose.
        var body = spider.AddComponent<Rigidbody2D>();
        var circle = spider.AddComponent<CircleCollider2D>();
        circle.Radius = 0.4f;
        circle.IsTrigger = true;
        var look = Look(spider, PlatformerCreatureDrawings.SpitSpider, 1f);
        var thread = new GameObject("Thread", spider.Transform);
        thread.Transform.LocalScale = new Vector3(1, ThreadLength, 1);
        thread.AddComponent(new Brakka.Platform.Rendering.SpriteRenderer { Sprite = Brakka.Platform.Rendering.Sprites.Get(PlatformerCreatureDrawings.SpiderThread), SortingOrder = 14 });
        // An arrow through the thread cuts it: the first thing to touch the thread uses it up, as a thread would.
        var cutZone = new GameObject("ThreadCut", spider.Transform);
        // The zone is 3 - 0.6 = 2.4 high and centred at 1.5 + 0.3 = 1.8, so it runs from 0.6 to
        // 3.0 above the spider. It ends at the top of the thread and begins clear of the body's
        // circle of radius 0.4.
        var cut = cutZone.AddComponent<BoxCollider2D>();
        (cut.Size, cut.Offset, cut.IsTrigger) = (new Vector2(0.3f, ThreadLength - 0.6f), new Vector2(0, ThreadLength / 2 + 0.3f), true);
        var cutEvent = new Brakka.Platform.UI.UiEvent();
        // Only the arrow layer sets it off, and the arrow is used up. The event is still empty
        // here, since the health it has to reach is created further down.
        cutZone.AddComponent(new LayerTrigger { _layer = Layers.Mask(PlatformerLayers.Arrow), destroyEnteringObject = true, _event = cutEvent });
        var joint = spider.AddComponent<HingeJoint2D>();
        // The template cannot know where in the level the spider will hang, so the fixed end is
        // left to be worked out rather than written here.
        joint.AutoConfigureConnectedAnchor = true;
        // The pivot is at the top of the thread, so the spider swings below it instead of turning
        // about its own centre.
        joint.Anchor = new Vector2(0, ThreadLength);
        var animator = new Animator { Graph = CreatureGraphs.SpitSpider(), Renderer = look };
        // Placed on the spider itself, not on the model as with the bat, beside the SpitSpider
        // whose Attack and DestroySpiderString the graph names as events. Attack comes at 0.6 of
        // the 2.4 second cycle, 1.44 seconds in.
        spider.AddComponent(animator);
        var spitter = (Brakka.Game.Battle.Platformer.SpitSpider)spider.AddComponent(new Brakka.Game.Battle.Platformer.SpitSpider { _spiderString = thread, _animator = animator, _joint = joint, _rb = body, _circleCollider = circle, _projectile = SpiderSpit });
        // The 3 seconds before destruction leave time for the "Dead" state to drop the thread, 0.4
        // seconds in, and for the fall to be seen. Collisions stay on through it.
        var health = (Health)spider.AddComponent(new Health { InitialHealth = 1, MaximumHealth = 1, DelayBeforeDestruction = 3, CollisionsOffOnDeath = false, DeathFeedback = new Feedback { Sound = SoundNames.BattleSounds.BatSqueak } });
        health.OnDeath += spitter.Die;
        // A cut thread kills through the same health as a hit on the body, so both ways raise
        // OnDeath and end in the spitter's Die.
        cutEvent.AddListener(health.Kill);
        return spider;
    }

    /// <summary>The spider's spit: thrown at the hero, it falls off as it flies and is gone on touching him.</summary>
    private static GameObject BuildSpit()
    {
        var spit = new GameObject(SpiderSpit) { Layer = Layers.NameToLayer(PlatformerLayers.Creatures) };
        var circle = spit.AddComponent<CircleCollider2D>();
        circle.Radius = 0.18f;
        circle.IsTrigger = true;
        var body = spit.AddComponent<Rigidbody2D>();
        // The spit is a physics body thrown by a force, with a slight pull downwards, where the
        // projectiles from Shot are kinematic and fly at a set speed.
        body.GravityScale = 0.05f;
        spit.AddComponent(new Brakka.Platform.Rendering.SpriteRenderer { Sprite = Brakka.Platform.Rendering.Sprites.Get(PlatformerCreatureDrawings.SpiderSpit), SortingOrder = 18 });
        spit.AddComponent(new ProjectileNoBaseChar { _rigidBody = body, _lifeTime = 3, _forcePower = 60 });
        return spit;
    }
}
