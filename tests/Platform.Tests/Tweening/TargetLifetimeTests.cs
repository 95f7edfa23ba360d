/*
 * Checks that tweens let go of destroyed targets, whether the target dies during play, before the
 * tween is made, or inside a sequence.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class TargetLifetimeTests
{
    [Fact]
    public void A_tween_whose_target_is_destroyed_stops_touching_it()
    {
        var host = new GameHost();
        var renderer = new GameObject().AddComponent<SpriteRenderer>();
        var completed = false;
        var tween = renderer.FadeTo(0f, 1f).OnComplete(() => completed = true);
        host.Step(10);

        EngineObject.Destroy(renderer.GameObject);
        // The step lets the destruction take hold before the alpha is read, so later changes can
        // be told apart.
        host.Step();
        var alpha = renderer.Color.A;
        host.RunFor(2);

        Assert.False(tween.IsActive);
        // Losing the target ends the tween without counting as completion.
        Assert.False(completed);
        Assert.Equal(alpha, renderer.Color.A);
    }

    [Fact]
    public void A_tween_made_for_a_destroyed_target_never_reads_or_writes_it()
    {
        var host = new GameHost();
        var target = new GameObject();
        EngineObject.DestroyImmediate(target);
        var touched = false;

        // Getter and setter raise the same flag, so even reading the start value would be caught.
        var tween = Tweens.To(target, () => { touched = true; return 0f; }, _ => touched = true, 1f, 0.5f);
        host.Step(30);

        Assert.False(touched);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_in_a_sequence_stops_with_its_target_while_the_sequence_goes_on()
    {
        var host = new GameHost();
        var doomed = new GameObject().Transform;
        var kept = new GameObject().Transform;
        var sequence = Tweens.Sequence(new GameObject())
            .Append(doomed.LocalMoveXTo(1f, 1f))
            .Join(kept.LocalMoveXTo(1f, 1f));
        host.Step(10);

        EngineObject.DestroyImmediate(doomed.GameObject);
        // The position is still readable after destruction and serves as the reference for the
        // next 2 s.
        var x = doomed.LocalPosition.X;
        host.RunFor(2);

        Assert.Equal(x, doomed.LocalPosition.X);
        Assert.Equal(1f, kept.LocalPosition.X);
        // The joined tween fills the same one-second slot, so the sequence can run to its end
        // without the first.
        Assert.True(sequence.IsComplete);
    }
}
