/*
 * Simulates a pool of particles and appends them to a display list. Update and each step of
 * Simulate go through Advance, which emits while playing and then ages the live particles. These
 * are the first ParticleCount entries of one array: Spawn appends at the end, and Age fills a gap
 * with the last entry, so their order is not stable. Positions are held in the object's or the
 * world's space as SimulationSpace says, and spawning and drawing both have to follow it.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Particles;

/// <summary>
/// An emitter of small shapes. Playing, it emits at <see cref="RateOverTime"/> and by its bursts for
/// <see cref="Duration"/> seconds (again and again when looping); stopped, its particles live out their lives.
/// Random numbers come from a source seeded by the engine's, so a seeded game repeats exactly.
/// </summary>
public sealed class ParticleSystem : Behaviour, IRenderable
{
    private const float Gravity = 9.81f;
    private Particle[] particles = new Particle[16];
    private Random? random;
    /// <summary>
    /// The fraction of a particle still owed by the rate, carried from step to step so that short
    /// steps do not lose it.
    /// </summary>
    private float emitDebt;
    private string sortingLayerName = "Default";

    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public MinMax StartLifetime { get; set; } = 1f;
    public MinMax StartSpeed { get; set; } = 2f;
    public MinMax StartSize { get; set; } = 0.3f;
    public MinMax StartRotation { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour is drawn between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorAlternative { get; set; }

    /// <summary>When set, each particle's colour is multiplied by a blend from white to this over its life.</summary>
    public Color? ColorOverLifetime { get; set; }

    /// <summary>
    /// The factor the start size has reached when the particle's life ends; 1 keeps the size
    /// constant.
    /// </summary>
    public float SizeOverLifetimeEnd { get; set; } = 1f;
    /// <summary>
    /// Degrees per second, before the multiplier.
    /// </summary>
    public float RotationOverLifetime { get; set; }
    public float RotationOverLifetimeMultiplier { get; set; } = 1f;
    public float GravityModifier { get; set; }
    public int MaxParticles { get; set; } = 200;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();

    public EmitterShape Shape { get; set; } = EmitterShape.Circle;
    public float ShapeRadius { get; set; } = 0.5f;
    public float ConeAngle { get; set; } = 25f;
    public bool EmitFromEdge { get; set; }

    public ParticleLook Look { get; set; } = ParticleLook.Circle;
    public int SortingOrder { get; set; }
    public int SortingLayerOrder { get; private set; }

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value;
            // The layer's order is looked up only when the name is set, so drawing reads a plain
            // number.
            SortingLayerOrder = SortingLayers.OrderOf(value);
        }
    }

    public bool IsPlaying { get; private set; }
    public int ParticleCount { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    /// <summary>Playing, or still showing particles.</summary>
    public bool IsAlive => IsPlaying || ParticleCount > 0;

    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    DrawOrder IRenderable.DrawingPlace(int joined, out int layer)
    {
        layer = Layer;
        return new DrawOrder(SortingLayerOrder, SortingOrder, Depth, joined);
    }

    /// <summary>
    /// Created on first use, which takes one number from the engine's source; the order in which
    /// systems first spawn therefore decides their seeds.
    /// </summary>
    private Random Random => random ??= new Random(GameObject.Engine.Random.Next());

    public void Play()
    {
        // Calling this while already playing leaves the cycle where it is; only a stopped system
        // starts again from zero.
        if (!IsPlaying) Time = 0;
        IsPlaying = true;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the particles shown go too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        emitDebt = 0;
        if (clear) Clear();
    }

    public void Clear() => ParticleCount = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    /// <summary>Runs the system forward by <paramref name="seconds"/> at once, in frame-sized steps.</summary>
    public void Simulate(float seconds)
    {
        const float step = 1f / 30f;
        // The last step takes what remains: 0.05 seconds run as 0.0333 and then 0.0167. The small
        // threshold keeps rounding left over from the subtractions from adding another step.
        for (var left = seconds; left > 1e-6f; left -= step) Advance(Math.Min(step, left));
    }

    protected internal override void OnEnable()
    {
        GameObject.Engine.Render.Add(this);
        if (PlayOnAwake) Play();
    }

    /// <summary>
    /// Particles, Time and IsPlaying are kept, so a system disabled while playing carries on in
    /// mid-cycle when Play is called on enabling.
    /// </summary>
    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);

    protected internal override void Update() => Advance(Timing.Time.DeltaTime);

    private void Advance(float seconds)
    {
        if (seconds <= 0) return;
        // Emission comes first, so new particles are aged by the whole step in which they appear.
        if (IsPlaying) RunEmission(seconds);
        Age(seconds);
    }

    private void RunEmission(float seconds)
    {
        var from = Time;
        Time += seconds;
        emitDebt += RateOverTime * seconds;
        // At a rate of 10, a step of 0.25 seconds brings the debt from 0 to 2.5: two particles are
        // emitted and 0.5 stays owed.
        var due = (int)emitDebt;
        emitDebt -= due;
        Emit(due);
        // With a duration of 5, a step from 4.9 to 5.1 covers 4.9 to 5 here and, when looping, 0
        // to 0.1 after the wrap below, so bursts on either side of the wrap are emitted.
        EmitBursts(from, Math.Min(Time, Duration));
        if (Time < Duration) return;
        if (!Looping)
        {
            Stop();
            return;
        }
        Time -= Duration;
        EmitBursts(0, Time);
    }

    private void EmitBursts(float from, float until)
    {
        // The start is included and the end is not, so a burst lying exactly between two steps is
        // emitted by the second one only, and a burst at 0 by the first step after Play.
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < until) Emit(burst.Count);
    }

    private void Age(float seconds)
    {
        // Gravity acts along the y axis of the space the positions are stored in.
        var fall = new Vector2(0, -Gravity * GravityModifier * seconds);
        var spin = RotationOverLifetime * RotationOverLifetimeMultiplier * seconds;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                // The last live particle moves into the gap and the index steps back so that it is
                // aged too. With three particles and the first expired, the third moves to index
                // 0, the count becomes 2 and index 0 is visited again.
                particles[i--] = particles[--ParticleCount];
                continue;
            }
            particle.Velocity += fall;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += spin;
        }
    }

    private void Spawn()
    {
        // Lowering MaxParticles removes nothing; it only blocks new particles until enough have
        // expired.
        if (ParticleCount >= MaxParticles) return;
        // Capacity doubles up to the limit, with the default 16, 32, 64, 128, 200. The check above
        // ensures that the limit exceeds the current length here, so a slot is gained.
        if (ParticleCount == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
        var random = Random;
        var (position, direction) = EmitterGeometry.Spawn(Shape, ShapeRadius, ConeAngle, EmitFromEdge, random);
        if (SimulationSpace == SimulationSpace.World)
        {
            // World particles take the object's transform once, at birth, so later moves of the
            // object do not carry them along. The direction is normalised again so that the
            // object's scale does not change the start speed.
            var world = Projection.Flatten(Transform.World);
            position = Vector2.Transform(position, world);
            direction = Vector2.Normalize(Vector2.TransformNormal(direction, world));
        }
        // The fields are filled in the order written, from one random source; reordering them can
        // change what a seeded game shows.
        particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed.Pick(random),
            Lifetime = StartLifetime.Pick(random),
            Size = StartSize.Pick(random),
            Rotation = StartRotation.Pick(random),
            Color = StartColorAlternative is { } other ? Color.Lerp(StartColor, other, (float)random.NextDouble()) : StartColor,
        };
    }

    /// <summary>Set while a <see cref="UiParticles"/> draws this system inside its canvas instead of the world.</summary>
    internal bool DrawnByCanvas { get; set; }

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen)
    {
        if (DrawnByCanvas) return;
        // World particles already include the object's transform, and applying it again would
        // displace them.
        var toScreen = SimulationSpace == SimulationSpace.Local ? Projection.Flatten(Transform.World) * worldToScreen : worldToScreen;
        EmitParticles(list, toScreen, 1f, null);
    }

    /// <summary>One item per particle, each faded by <paramref name="fade"/> and cut to <paramref name="clip"/>.</summary>
    internal void EmitParticles(DisplayList list, in Matrix3x2 toScreen, float fade, UI.Rect? clip)
    {
        var drawing = ParticleLooks.For(Look);
        var sizeEnd = SizeOverLifetimeEnd;
        var colorEnd = ColorOverLifetime;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var particle = ref particles[i];
            var progress = particle.Progress;
            // The factor runs linearly from 1 at birth to sizeEnd at death: size 0.3 with an end
            // of 0.5 is 0.225 at half life.
            var size = particle.Size * (1 + (sizeEnd - 1) * progress);
            var tint = colorEnd is { } end ? particle.Color * Color.Lerp(Color.White, end, progress) : particle.Color;
            ref var item = ref list.Append();
            item.Kind = DrawKind.Sprite;
            item.Sprite = drawing;
            item.Source = GameObject;
            item.Clip = clip;
            item.Tint = tint with { A = tint.A * fade };
            // The particle's own matrix applies first, then the one to the screen; the order of
            // the product matters.
            item.Transform = particle.Place(size) * toScreen;
        }
    }
}
