/*
 * Checks how many particles a ParticleSystem holds over time and where they are drawn. Emitter
 * attaches a configured system that does not start by itself, so a test decides whether particles
 * come from Emit, Play or Simulate. Time moves either with the host's frames or with Simulate, and
 * drawing is checked by building a DisplayList, for which the test also creates a main camera.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tests.Particles;

public class ParticleSystemTests
{
    private readonly GameHost host = new();

    private ParticleSystem Emitter(Action<ParticleSystem>? setup = null)
    {
        // Settings are applied before the system is added to its object, so they are in place when
        // it wakes. The setup callback runs after these defaults and can override them.
        var system = new ParticleSystem { PlayOnAwake = false, StartLifetime = 1f };
        setup?.Invoke(system);
        new GameObject("Sparks").AddComponent(system);
        return system;
    }

    [Fact]
    public void Emitted_particles_are_counted_drawn_and_gone_after_their_lifetime()
    {
        var camera = new GameObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        var sparks = Emitter(s => s.StartLifetime = new MinMax(0.5f, 1f));
        sparks.Emit(30);
        Assert.Equal(30, sparks.ParticleCount);
        Assert.False(sparks.IsPlaying);
        Assert.True(sparks.IsAlive);

        var list = new DisplayList();
        DisplayListBuilder.Build(host.Engine, list);
        Assert.Equal(30, list.Count);

        // 0.45 s is below the shortest lifetime of 0.5 s, so all 30 still live. The next 0.6 s
        // brings the total to 1.05 s, past the longest lifetime of 1 s.
        host.RunFor(0.45);
        Assert.Equal(30, sparks.ParticleCount);
        host.RunFor(0.6);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.False(sparks.IsAlive);
        Assert.NotNull(camera);
    }

    [Fact]
    public void Emission_caps_at_max_particles()
    {
        var sparks = Emitter(s => s.MaxParticles = 20);
        sparks.Emit(150);
        Assert.Equal(20, sparks.ParticleCount);
    }

    [Fact]
    public void Playing_emits_by_rate_and_bursts_and_a_one_shot_stops_after_its_duration()
    {
        var flames = Emitter(s =>
        {
            s.RateOverTime = 10;
            s.Duration = 1;
            s.Looping = false;
            s.StartLifetime = 5;
            s.Bursts.Add(new ParticleBurst(0, 7));
        });
        flames.Play();
        host.RunFor(0.5);
        // The burst gives 7 and the rate 10 × 0.5 = 5. One fewer is accepted because the last
        // particle is due right at the end of the interval.
        Assert.InRange(flames.ParticleCount, 7 + 4, 7 + 5);
        host.RunFor(0.6);
        Assert.False(flames.IsPlaying);
        // 1.1 s have passed but emission ended at 1 s, so the rate adds at most 10. The lifetime
        // of 5 s rules out that any particle has already died.
        Assert.InRange(flames.ParticleCount, 7 + 9, 7 + 10);
    }

    [Fact]
    public void Stop_and_clear_then_simulate_then_emit_leaves_only_the_new_burst()
    {
        var burst = Emitter(s => s.StartLifetime = 3);
        burst.Play();
        host.RunFor(0.5);

        burst.Stop(clear: true);
        // Simulating a full duration after the stop must neither bring particles back nor restart
        // playback, or the count below would exceed the burst.
        burst.Simulate(burst.Duration);
        burst.Emit(150);

        Assert.Equal(150 > burst.MaxParticles ? burst.MaxParticles : 150, burst.ParticleCount);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void Simulate_moves_particles_like_frames_do()
    {
        var sparks = Emitter(s =>
        {
            s.Shape = EmitterShape.Cone;
            // Zero angle and zero radius remove the spread, so the single particle takes one
            // predictable path.
            s.ConeAngle = 0;
            s.ShapeRadius = 0;
            s.StartSpeed = 2;
            s.StartLifetime = 10;
            s.Look = ParticleLook.Star;
        });
        new GameObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        sparks.Emit(1);
        sparks.Simulate(1);

        var list = new DisplayList();
        DisplayListBuilder.Build(host.Engine, list);
        var item = list.Items[0];
        var origin = Vector2.Transform(Vector2.Zero, item.Transform);
        var centre = new Vector2(list.Width / 2f, list.Height / 2f);
        // At speed 2 for 1 s the particle rises 2 units. The view is taken as 10 units high, and
        // screen Y grows downwards, hence the minus sign: a list 1000 high gives -200.
        Assert.Equal(-2 * list.Height / 10f, origin.Y - centre.Y, 1);
    }
}
