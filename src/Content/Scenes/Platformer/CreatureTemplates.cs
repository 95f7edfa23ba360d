using System.Numerics;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Timing;
using static Brakka.Content.Platformer.CreatureParts;

namespace Brakka.Content.Platformer;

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
    private const float BatRetreat = 2.5f;

    public static void Register()
    {
        Templates.Register(Bat, BuildBat);
        Templates.Register(SkullCaster, BuildSkullCaster);
        Templates.Register(SkullSpell, () => Shot(SkullSpell, PlatformerCreatureDrawings.SkullSpell, 5.5f, 0.22f));
        Templates.Register(OrcArcher, BuildOrcArcher);
        Templates.Register(EnemyArrow, () => Shot(EnemyArrow, PlatformerHeroDrawings.Arrow, 11f, 0.15f));
        Templates.Register(Doggy, BuildDoggy);
        Templates.Register(Beetle, BuildBeetle);
    }

    private static GameObject BuildBat()
    {
        var bat = Body(Bat, new Vector2(1.0f, 0.8f), Vector2.Zero);
        var look = Look(bat, PlatformerCreatureDrawings.BatUp, 0.9f);
        var wings = new Animator { Graph = CreatureGraphs.Bat(), Renderer = look };
        look.GameObject.AddComponent(wings);
        var health = new SpookyCastleBat
        {
            anim = wings,
            DelayBeforeDestruction = 0.5f,
            InitialHealth = 1,
            MaximumHealth = 1,
            drop = PickupTemplates.Meat,
            chance = 0.2f,
            DeathFeedback = new Feedback { SoundGroup = "BattleSounds", Variation = "BatSqueak" },
        };
        bat.AddComponent(health);
        var bite = HurtsHero(bat);
        health.OnDeath += () => bite.Enabled = false;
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
        caster.AddComponent(new SkullCasterHealth { InitialHealth = 3, MaximumHealth = 3, DeathFeedback = new Feedback { SoundGroup = "BattleSounds", Variation = "BoneBreak" } });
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
        var nocked = new GameObject("NockedArrow", look.Transform);
        nocked.Transform.LocalPosition = new Vector3(0.9f, 1.3f, 0);
        nocked.AddComponent(new Brakka.Platform.Rendering.SpriteRenderer { Sprite = Brakka.Platform.Rendering.Sprites.Get(PlatformerHeroDrawings.Arrow), SortingOrder = 16 });
        archer.AddComponent(new PlatformerOrcArcher { InitialHealth = 8, MaximumHealth = 8, arrow = nocked, DeathFeedback = new Feedback { SoundGroup = "BattleSounds", Variation = "BoneBreak" } });
        Walker(archer, 0);
        HurtsHero(archer);
        Shooter(archer, new ProjectileWeapon { TimeBetweenUses = 1.4f, DelayBeforeUse = 0.35f }, EnemyArrow, new Vector2(1.1f, 1.5f), 12);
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
        var values = new PlatformEnemy { health = 2, damage = 1, moveSpeed = 2 };
        beetle.AddComponent(values);
        beetle.AddComponent(new Health { InitialHealth = values.health, MaximumHealth = values.health });
        Walker(beetle, values.moveSpeed);
        beetle.AddComponent(new AIPatrol { Pace = 1f });
        HurtsHero(beetle, values.damage);
        beetle.AddComponent<DeathPuff>();
        return beetle;
    }
}
