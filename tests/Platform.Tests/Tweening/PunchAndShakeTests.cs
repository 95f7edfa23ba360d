/*
 * Plays punches and shakes on a transform inside a headless GameHost and checks their reach and
 * their resting pose. A test starts the tween, steps the host at 30 frames a second, and lets an
 * update callback gather extremes, because the final pose alone would not show the swing.
 * ShakeTrail supplies whole paths for the seed comparison.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class PunchAndShakeTests
{
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_punch_swings_out_by_its_strength_and_comes_back_to_the_start(float elasticity, bool swingsBelowStart)
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var highest = 1f;
        var lowest = 1f;
        // Strength 0.2 around a scale of 1 bounds the swing to 0.8 to 1.2. Elasticity 1 lets it
        // cross to the far side of the start, 0 keeps it above.
        transform.PunchScale(new Vector3(0.2f), 1f, vibrato: 4, elasticity).SetEase(Ease.Linear)
            .OnUpdate(() => { highest = Math.Max(highest, transform.LocalScale.X); lowest = Math.Min(lowest, transform.LocalScale.X); });

        host.RunFor(1.5);

        // The lower bound of 1.15 demands that a sampled frame comes near the peak of 1.2.
        Assert.InRange(highest, 1.15f, 1.2f);
        Assert.Equal(swingsBelowStart, lowest < 0.95f);
        Assert.True(lowest >= 0.8f);
        Near.Equal(Vector3.One, transform.LocalScale, 1e-5f);
    }

    [Fact]
    public void A_punch_rotation_ends_at_the_rotation_it_started_from()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        transform.LocalEulerAngles = new Vector3(0, 0, 30f);
        var tween = transform.PunchRotation(new Vector3(0, 0, 20f), 1.7f, vibrato: 5).SetEase(Ease.OutQuad);

        // Twenty frames are 0.67 s of 1.7 s, so the punch is still under way.
        host.Step(20);
        Assert.NotEqual(30f, transform.LocalEulerAngles.Z);
        host.RunFor(2);

        Assert.True(tween.IsComplete);
        Near.Equal(new Vector3(0, 0, 30f), transform.LocalEulerAngles);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_at_rest()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var start = new Vector3(3f, 1f, 0f);
        transform.LocalPosition = start;
        var farthest = 0f;
        transform.ShakePosition(0.5f, strength: 0.3f, vibrato: 10)
            .OnUpdate(() => farthest = Math.Max(farthest, Vector3.Distance(start, transform.LocalPosition)));

        host.RunFor(1);

        // Two axes of up to 0.3 each give a diagonal of about 0.424; the 0.05 proves that it
        // moved.
        Assert.InRange(farthest, 0.05f, 0.3f * MathF.Sqrt(2f));
        Near.Equal(start, transform.LocalPosition, 1e-5f);
    }

    [Fact]
    public void A_rotation_shake_turns_around_z_alone()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var turned = false;
        // The flag latches, since one frame may happen to pass through zero.
        transform.ShakeRotation(0.5f, strength: 10f, vibrato: 40, fadeOut: false)
            .OnUpdate(() => turned |= transform.LocalEulerAngles.Z != 0f);

        host.Step(10);

        Assert.True(turned);
        Assert.Equal(0f, transform.LocalEulerAngles.X);
        Assert.Equal(0f, transform.LocalEulerAngles.Y);
    }

    [Theory]
    [InlineData(7, 7, true)]
    [InlineData(7, 8, false)]
    public void Shakes_repeat_exactly_under_the_same_seed(int firstSeed, int secondSeed, bool same)
    {
        Assert.Equal(same, ShakeTrail(firstSeed).SequenceEqual(ShakeTrail(secondSeed)));
    }

    /// <summary>
    /// The seed goes to the host, not to the shake, and one position is kept for each update.
    /// </summary>
    private static List<Vector3> ShakeTrail(int seed)
    {
        var host = new GameHost(seed: seed);
        var transform = new GameObject().Transform;
        var trail = new List<Vector3>();
        transform.ShakePosition(0.5f, strength: 1f).OnUpdate(() => trail.Add(transform.LocalPosition));
        host.RunFor(0.5);
        return trail;
    }
}
