/*
 * Builds the dragon as one tree of game objects, ready for a level. Dragon takes the shared body
 * and animator from FighterParts, hangs the breath emitter, weapon, hit box, lava field and speech
 * bubble under it, and lets FighterParts.Stats fill in the numbers. Flames and Embers return a new
 * particle system on each call, so the showcase can use and alter them without touching a dragon
 * in a fight. The dragon faces left, so whatever lies ahead of it has a negative x offset.
 */
using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// The dragon with its claw, the fire that pours from its mouth while it breathes, the lava field it summons under
/// the hero (hidden until then) and its speech bubble.
/// </summary>
public static class DragonFighter
{
    /// <summary>
    /// Body applies this to the look alone, not to the fighter, so heights and points measured on
    /// the drawing are multiplied by it here: 5.6 becomes 4.48 units.
    /// </summary>
    public const float Scale = 0.8f;
    /// <summary>
    /// Depth of the stop area, which spans x from -3 to 0. The weapon box follows from it: centre
    /// -1.9 and width 3.4, so from -3.6 to -0.2.
    /// </summary>
    public const float Reach = 3.0f;
    private static readonly Color FireYellow = Color.FromHex("#FFD25A");
    private static readonly Color FireOrange = Color.FromHex("#FF7A1F");

    /// <summary>
    /// Event mode changes only the invulnerability; health and damage still come from the caller,
    /// as with the 1000 and 0 of "DragonEvent".
    /// </summary>
    public static ShenshortBoss Dragon(Vector3 at, int health, int damage, bool eventMode)
    {
        var (fighter, animator) = FighterParts.Body("Shenshort", at, Reach, DragonGraph.Create(), DragonDrawings.Idle0, Scale);
        // The name is the constant of BreathFlames, the behaviour DragonGraph puts on the
        // fire-breath state, so both must go on using the same one.
        var breath = new GameObject(BreathFlames.FlamesName, fighter.Transform);
        breath.Transform.LocalPosition = new Vector3(DragonDrawings.BreathMouth * Scale, 0);
        // A quarter turn about z carries the emitter's up axis (0, 1) to (-1, 0), so the fire
        // pours left.
        breath.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        breath.Add(Flames());
        // The initializer runs before Add, so the boxes, anchor, lava and bubble already hang
        // under the fighter when the boss component is attached.
        var dragon = fighter.Add(new ShenshortBoss
        {
            isInvulnerable = eventMode,
            weapon = FighterParts.Weapon(fighter, Reach),
            hitCollider = FighterParts.HitBox(fighter, new Vector2(-0.6f, 1.8f), new Vector2(3.4f, 3.4f)),
            healthBarFollow = FighterParts.Anchor(fighter, 5.6f * Scale),
            lava = LavaField(fighter),
            wood = Quests.QuestLevelObjects.LeftWood(at.X),
            speech = SpeechBubble.Build(fighter, new Vector2(-1.2f, 5.6f * Scale + SpeechBubble.AboveHealthBar)),
        });
        return FighterParts.Stats(dragon, animator, health, damage, 0.6f, 1.2f);
    }

    private static GameObject LavaField(GameObject dragon)
    {
        var field = new GameObject("Lava", dragon.Transform) { Layer = dragon.Layer };
        // The centre lies at x -4.6, and the trigger below is 4 wide, so it covers -6.6 to -2.6
        // and overlaps the front edge of the stop area at -3 by 0.4.
        field.Transform.LocalPosition = new Vector3(-Reach - 1.6f, 0, 0);
        field.Add(new SpriteRenderer { Sprite = Sprites.Get(DragonDrawings.Lava), SortingOrder = 12 });
        field.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(4, 0.8f), Offset = new Vector2(0, 0.3f) });
        field.Add(new Lava());
        field.Add(Embers());
        // An inactive object neither draws nor collides, so the field has no effect until it is
        // switched on through the boss's lava reference.
        field.SetActive(false);
        return field;
    }

    /// <summary>Sparks rising from the lava field.</summary>
    internal static ParticleSystem Embers() => new()
    {
        Shape = EmitterShape.Cone,
        ConeAngle = 20,
        ShapeRadius = 1.8f,
        RateOverTime = 14,
        StartLifetime = new MinMax(0.6f, 1.2f),
        StartSpeed = new MinMax(0.6f, 1.6f),
        StartSize = new MinMax(0.1f, 0.22f),
        StartColor = FireYellow,
        StartColorAlternative = FireOrange,
        ColorOverLifetime = Color.FromHex("#7A2A10").WithAlpha(0),
        GravityModifier = -0.1f,
        SortingOrder = 13,
        Look = ParticleLook.Circle,
    };

    /// <summary>The fire of the breath, pouring along the emitter's up axis (turned to face the hero).</summary>
    internal static ParticleSystem Flames() => new()
    {
        Shape = EmitterShape.Cone,
        ConeAngle = 14,
        ShapeRadius = 0.15f,
        RateOverTime = 70,
        StartLifetime = new MinMax(0.35f, 0.6f),
        StartSpeed = new MinMax(6, 9),
        StartSize = new MinMax(0.3f, 0.6f),
        StartColor = FireYellow,
        StartColorAlternative = FireOrange,
        ColorOverLifetime = Color.FromHex("#B02A10").WithAlpha(0),
        SizeOverLifetimeEnd = 2.2f,
        SortingOrder = 26,
        PlayOnAwake = false,
        SimulationSpace = SimulationSpace.World,
        MaxParticles = 120,
    };
}
