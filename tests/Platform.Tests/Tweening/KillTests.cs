/*
 * Checks that tweens can be found and killed by the object they move, whether they stand alone or
 * sit in a sequence. Each test stops partway through one-second tweens, acts on one target, then
 * verifies that tweens of other targets are unaffected.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class KillTests
{
    [Theory]
    [InlineData(false, 7.5f, 1.5f, 0)]
    [InlineData(true, 10f, 2f, 2)]
    public void Killing_by_target_stops_every_tween_of_it_and_completing_lands_them_at_their_ends(bool complete, float x, float scale, int completions)
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var other = new GameObject().Transform;
        var completed = 0;
        // Keeps the default ease, which is at 0.75 halfway, so a plain kill leaves x at 7.5; the
        // linear scale beside it stands at 1.5.
        transform.MoveXTo(10f, 1f).OnComplete(() => completed++);
        transform.ScaleTo(2f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        var untouched = other.MoveXTo(10f, 1f);
        host.Step(15);

        var killed = Tweens.Kill(transform, complete);
        // Brings the total to 30 frames, so the other object's tween finishes while a killed one
        // would show any further movement.
        host.Step(15);

        Assert.Equal(2, killed);
        Assert.Equal(x, transform.Position.X, 3);
        Assert.Equal(scale, transform.LocalScale.X, 3);
        Assert.Equal(completions, completed);
        Assert.False(Tweens.IsTweening(transform));
        Assert.True(untouched.IsComplete);
    }

    [Fact]
    public void Killing_by_target_reaches_into_sequences_and_leaves_the_rest_of_them_playing()
    {
        var host = new GameHost();
        var moved = new GameObject().Transform;
        var scaled = new GameObject().Transform;
        var sequence = Tweens.Sequence(new GameObject())
            .Append(moved.LocalMoveXTo(1f, 1f))
            .Join(scaled.ScaleTo(2f, 1f));
        host.Step(15);
        Assert.True(Tweens.IsTweening(moved));

        Tweens.Kill(moved);
        // Read after the kill, so the exact comparison below catches any later write by the
        // sequence.
        var x = moved.LocalPosition.X;
        host.RunFor(1);

        Assert.Equal(x, moved.LocalPosition.X);
        Assert.Equal(2f, scaled.LocalScale.X);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_paused_tween_still_counts_as_tweening_unless_only_playing_ones_are_asked_for()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        transform.MoveXTo(1f, 1f).Pause();
        host.Step();

        Assert.True(Tweens.IsTweening(transform));
        // Paused tweens are left out only when playingOnly is set.
        Assert.False(Tweens.IsTweening(transform, playingOnly: true));
    }
}
