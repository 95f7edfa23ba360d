/*
 * Builds the two reward creatures in code, each as an object with a sprite, a box collider and its
 * behaviour, and returns the behaviour. Both start at the same waiting position. The griffin also
 * carries an animator and two children, a glow and a feather burst, which its behaviour receives
 * as references. Its graph reads the single flag isWalking and calls back by method name: FlyUp
 * and FlyDown on each wing beat, Exploded near the end of the struck clip. The flag thus picks the
 * clip, and the clip times the behaviour's steps.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Shop;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The reward creatures placed in their scenes: the griffin in the village sky, the mushroom in the crystal mines.</summary>
public static class RewardCreatures
{
    /// <summary>Where a creature waits, out of sight, before its first appearance.</summary>
    private static readonly Vector3 Waiting = new(0, 40, -2);

    /// <summary>
    /// Assembles the griffin from the inside out: the children and their components come first,
    /// because the behaviour added last takes references to them along with the tree, the pile and
    /// the popup holder.
    /// </summary>
    public static RewardGriffin Griffin(TappingForResources tree, WoodPile pile, PopupHolder holder)
    {
        var griffin = new GameObject("Griffin") { Tag = "Griffin" };
        griffin.Transform.Position = Waiting;
        // The body's order of 40 lies between the glow's 39 and the feathers' 41, so the glow
        // shows behind the griffin and the feathers in front. Move all three together.
        griffin.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RewardDrawings.GriffinWingsUp), SortingOrder = 40 });
        griffin.AddComponent(new Animator { Graph = GriffinGraph() });
        griffin.AddComponent(new BoxCollider2D { Size = new Vector2(3.8f, 2.6f) });

        var light = new GameObject("ExplosionLight", griffin.Transform);
        light.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RewardDrawings.Glow), SortingOrder = 39 });
        // The glow starts switched off, and its object goes to the behaviour as explosionLight.
        light.SetActive(false);
        var feathers = new GameObject("Feathers", griffin.Transform);
        // With a rate of zero and no play on awake, no feathers appear until something triggers
        // them. World space leaves feathers already in the air where they are when the griffin
        // moves on, and at most 40 live at once.
        var particles = (ParticleSystem)feathers.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.6f,
            StartSpeed = new MinMax(2, 6),
            StartLifetime = new MinMax(0.6f, 1.2f),
            StartSize = new MinMax(0.2f, 0.4f),
            StartRotation = new MinMax(0, 360),
            RotationOverLifetime = 360,
            StartColor = Palette.Cream,
            StartColorAlternative = Color.FromHex("#D9A441"),
            Look = ParticleLook.Square,
            GravityModifier = 0.8f,
            RateOverTime = 0,
            PlayOnAwake = false,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 41,
            MaxParticles = 40,
        });

        return (RewardGriffin)griffin.AddComponent(new RewardGriffin
        {
            tree = tree,
            woodPile = pile,
            popupHolder = holder,
            explosionLight = light,
            explosionParticels = particles,
        });
    }

    /// <summary>The mushroom of the crystal mines by the cave orcs' pile; it finds the crystal, the panels and the camera's boundaries itself.</summary>
    public static RewardMushroom Mushroom(CrystalPile pile)
    {
        var mushroom = new GameObject("Mushroom");
        mushroom.Transform.Position = Waiting;
        mushroom.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RewardDrawings.Mushroom), SortingOrder = 40 });
        // The box is lowered by 0.1, so it reaches from 1.1 below the mushroom's position to 0.9
        // above it.
        mushroom.AddComponent(new BoxCollider2D { Size = new Vector2(2.2f, 2.0f), Offset = new Vector2(0, -0.1f) });
        return (RewardMushroom)mushroom.AddComponent(new RewardMushroom { crystalPile = pile });
    }

    /// <summary>Waiting unseen, flapping (its wing beats bob it up and down), and struck, which ends in the roll.</summary>
    private static AnimatorGraph GriffinGraph() => AnimatorGraph.Build(RewardDrawings.GriffinWingsUp, graph => graph
        .Bool("isWalking")
        .State("Waiting", 1, state => state.Loop().Frames(1, RewardDrawings.GriffinWingsUp))
        .State("Fly", 1, state => state.Loop().Frames(4, RewardDrawings.GriffinWingsUp, RewardDrawings.GriffinWingsDown)
            .Event(0, nameof(RewardGriffin.FlyUp)).Event(0.5f, nameof(RewardGriffin.FlyDown)))
        .State("Struck", 0.6f, state => state.Frames(1, RewardDrawings.GriffinStruck).Event(0.95f, nameof(RewardGriffin.Exploded)))
        .Transition("Waiting", "Fly", transition => transition.When("isWalking"))
        .Transition("Fly", "Struck", transition => transition.WhenNot("isWalking"))
        .Transition("Struck", "Fly", transition => transition.When("isWalking")));
}
