using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game;
using Brakka.Game.Battle.Doggy;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// The dog boss. It is drawn facing right and mirrored to face the hero (its flights turn it away), so its parts are
/// set out facing right. The possessed dog has its demon above it, hidden until it rises, with the tap hint.
/// </summary>
public static class DoggyFighter
{
    public const float Reach = 1.6f;

    private static readonly Vector3 demonLift = new(0, 1.6f, 0);

    // The demon rises where the hero stands over the fallen dog: like every boss it is drawn behind him, over the dog,
    // and its beam runs behind the dog into its back.
    private const int DemonOrder = FighterParts.LookOrder + 1;
    private const int BeamOrder = FighterParts.LookOrder - 1;

    public static DoggyBoss Doggy(Vector3 at, int health, int damage, bool possessed)
    {
        var look = possessed ? DoggyBossDrawings.Possessed : DoggyBossDrawings.Plain;
        var (fighter, animator) = FighterParts.Body(look, at, Reach, DoggyBossGraph.Create(look), DoggyBossDrawings.Frame(look, "Idle0"));
        fighter.GetComponent<BoxCollider2D>()!.Offset = new Vector2(Reach / 2, 1);
        var weapon = FighterParts.Weapon(fighter, Reach);
        weapon.Transform.LocalPosition = new Vector3(-FighterParts.WeaponAt(Reach).X, FighterParts.WeaponAt(Reach).Y, 0);
        var doggy = fighter.Add(new DoggyBoss
        {
            convertsToMerc = possessed,
            weapon = weapon,
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0.3f, 1.1f), new Vector2(2.6f, 2.0f)),
            healthBarFollow = FighterParts.Anchor(fighter, 2.9f),
            shieldToFlash = animator.Renderer,
        });
        fighter.Transform.LocalScale = new Vector3(-1, 1, 1);
        if (possessed)
        {
            doggy.demonOffset = demonLift;
            doggy.demonAnimator = Demon(doggy, at + demonLift);
        }
        return FighterParts.Stats(doggy, animator, health, damage, 0.5f, 1.2f);
    }

    private static Platform.Animation.Animator Demon(DoggyBoss doggy, Vector3 at)
    {
        var demon = new GameObject("Demon") { Layer = doggy.GameObject.Layer };
        demon.Transform.Position = at;
        var look = demon.Add(new SpriteRenderer { Sprite = Sprites.Get(DoggyBossDrawings.DemonRise), SortingOrder = DemonOrder });
        var animator = demon.Add(new Platform.Animation.Animator { Graph = DoggyBossGraph.Demon(), Renderer = look });
        demon.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2.4f, 2.6f), Offset = new Vector2(0, 1.8f) });
        var hint = new GameObject("TapText", demon.Transform);
        hint.Transform.LocalPosition = new Vector3(0, 3.6f, 0);
        hint.Add(new TextRenderer { FontSize = 0.4f, Color = Palette.Cream, SortingOrder = 46 });
        hint.Add(new WorldText { key = TextKeys.DOGGY_DEMON_TAP });
        hint.SetActive(false);
        var sparks = new GameObject("TapSparks", demon.Transform);
        sparks.Transform.LocalPosition = new Vector3(0, 1.8f, 0);
        demon.Add(new DoggyDemon
        {
            doggy = doggy,
            taptext = hint,
            ray = Ray(demon.Transform, doggy.Transform),
            tickHealthTime = 0.5f,
            regPerTick = 1,
            dmgParticles = sparks.Add(new ParticleSystem
            {
                Looping = false,
                PlayOnAwake = false,
                RateOverTime = 0,
                StartSpeed = new MinMax(2, 4),
                StartLifetime = new MinMax(0.3f, 0.6f),
                StartSize = new MinMax(0.15f, 0.3f),
                StartColor = Color.FromHex("#C77DFF"),
                Look = ParticleLook.Star,
                SortingOrder = 31,
            }),
        });
        demon.SetActive(false);
        return animator;
    }

    // The demon's hold on the dog: a beam from its belly down to the dog's back while it can be tapped away.
    private static GameObject Ray(Transform demon, Transform dog)
    {
        var ray = new GameObject("Ray", demon);
        ray.Add(new LineRenderer { Width = 0.28f, Color = Color.FromHex("#C77DFF"), Outline = Palette.Ink, OutlineWidth = 0.04f, SortingOrder = BeamOrder });
        ray.Add(new BeamBetween { from = demon, fromOffset = new Vector3(0, 1.0f, 0), to = dog, toOffset = new Vector3(0, 1.3f, 0) });
        ray.SetActive(false);
        return ray;
    }
}
