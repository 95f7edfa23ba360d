/*
 * Builds the fairy as an unlockable world object, hangs a glow and a sparkle emitter on it, and
 * returns the animator that moves it from sleeping through waking to flying. AllyFairy sits on the
 * same object as the animator and holds both effects, because the waking state calls its WakeUp by
 * name. Nothing here sets "isUnlocked", so whoever receives the animator has to. The states run
 * one way, with no transition back to sleep.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Figures;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The fairy over the embassy's site, between its flags and the root: she shows up with the building site and sleeps
/// in her bubble until the embassy stands; her animator's "isUnlocked" wakes her (stirring, bursting out) to fly.
/// </summary>
internal static class AllyFairySite
{
    public const string Locked = "Locked";
    public const string Waking = "Waking";
    public const string Unlocked = "Unlocked";
    private const float Scale = 1.25f;
    private static readonly Vector3 Place = new(-18.6f, 0.4f, 0);
    private static readonly Color SleepingLight = Color.FromHex("#CDBFEA");

    public static Animator Build()
    {
        var look = WorldObjects.Unlockable(FairyDrawings.Asleep(0), Place, Scale, 16, BasedON.HouseLevel, 15);
        var fairy = look.GameObject;
        fairy.Name = "AllyFairy";
        var glow = new GameObject("Glow", fairy.Transform).Add(new SpriteRenderer { Sprite = Sprites.Get(FairyDrawings.Glow), SortingOrder = 15 });
        var sparkles = Sparkles(fairy.Transform);
        look.linkedGameobject.AddRange([glow.GameObject, sparkles.GameObject]);
        fairy.Add(new AllyFairy { glow = glow, sparkles = sparkles, sleepingLight = SleepingLight, awakeLight = Palette.Sun });
        // She keeps what the site told her while the site hides and shows her.
        return fairy.Add(new Animator { Graph = Graph(), KeepStateOnDisable = true });
    }

    private static AnimatorGraph Graph()
    {
        var beats = Enumerable.Range(0, FairyDrawings.WingBeats).Select(FairyDrawings.Flying).ToList();
        // Plays the wing beats forth and back without doubling either end: four beats give 0 1 2 3
        // 2 1, six frames, which at 16 a second loop in 0.375 s.
        string[] flutter = [.. beats, .. beats.Skip(1).Take(beats.Count - 2).Reverse()];
        // Each state's length matches its frames: two at 0.8 a second fill 2.5 s, four at 4 a
        // second fill 1 s. The event at 0.75 falls where the fourth frame, the bursting one,
        // begins, so changing the rate or the frames means moving it too.
        return AnimatorGraph.Build("AllyFairy", graph => graph
            .Bool("isUnlocked")
            .State(Locked, 2.5f, state => state.Loop().Frames(0.8f, FairyDrawings.Asleep(0), FairyDrawings.Asleep(1)))
            .State(Waking, 1, state => state
                .Frames(4, FairyDrawings.Asleep(0), FairyDrawings.Stirring, FairyDrawings.Asleep(0), FairyDrawings.Bursting)
                .Event(0.75f, nameof(AllyFairy.WakeUp)))
            .State(Unlocked, flutter.Length / 16f, state => state.Loop().Frames(16, flutter))
            .Transition(Locked, Waking, t => t.When("isUnlocked"))
            .Transition(Waking, Unlocked, t => t.ExitTime()));
    }

    /// <summary>
    /// With a rate of zero nothing streams out by itself; sparkles appear only when something asks
    /// for them. World space leaves those already out behind when the fairy moves.
    /// </summary>
    private static ParticleSystem Sparkles(Transform fairy) => new GameObject("Sparkles", fairy).Add(new ParticleSystem
    {
        Shape = EmitterShape.Circle,
        ShapeRadius = 0.45f,
        StartSpeed = new MinMax(0.2f, 1.4f),
        StartLifetime = new MinMax(0.7f, 1.4f),
        StartSize = new MinMax(0.08f, 0.18f),
        StartColor = SleepingLight,
        StartColorAlternative = Color.White,
        SizeOverLifetimeEnd = 0.2f,
        Look = ParticleLook.Star,
        RateOverTime = 0,
        GravityModifier = 0.12f,
        SimulationSpace = SimulationSpace.World,
        SortingOrder = 17,
        MaxParticles = 80,
    });
}
