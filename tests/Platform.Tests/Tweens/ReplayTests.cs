/*
 * Checks that Replay restarts a tween that has ended, is playing or was killed, and that a tween
 * inside a sequence refuses it.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class ReplayTests
{
    [Fact]
    public void A_replayed_tween_plays_again_from_the_value_it_finds_and_completes_again()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var completions = 0;
        var tween = transform.LocalMoveBy(new(10f, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.Step(31);
        Assert.Equal(10f, transform.LocalPosition.X, 3);

        // The ended handle still takes options and a replay; no other tween was made in between to
        // claim its core.
        tween.SetDelay(0.5f).Replay();
        host.Step(15);
        Assert.Equal(10f, transform.LocalPosition.X, 3);
        host.Step(15);

        // After the 0.5 s delay the replay is half through. It starts from the 10 it finds, so 10
        // + 5 = 15.
        Assert.Equal(15f, transform.LocalPosition.X, 3);
        Assert.True(tween.IsPlaying);
        host.Step(15);
        Assert.Equal(20f, transform.LocalPosition.X, 3);
        Assert.Equal(2, completions);
        Assert.Equal(0, Tweens.Current.ActiveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_replayed_while_playing_or_just_killed_starts_over_once_without_completing(bool killFirst)
    {
        var host = new GameHost();
        var value = 0f;
        var completions = 0;
        var tween = Tweens.Value(new GameObject(), 0f, 1f, 1f, step => value = step).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.Step(16);
        if (killFirst) tween.Kill();

        tween.Replay();
        host.Step(6);

        // Six frames from the start give 0.2; carrying on from frame 16 would give 0.73.
        Assert.Equal(0.2, value, 3);
        Assert.Equal(0, completions);
        // Replaying reuses the tween's place instead of adding a second running copy.
        Assert.Equal(1, Tweens.Current.ActiveCount);
    }

    [Fact]
    public void A_tween_in_a_sequence_cannot_be_replayed_on_its_own()
    {
        // Built for its effect alone: the objects and tweens below need a running engine.
        _ = new GameHost();
        var owner = new GameObject();
        var tween = Tweens.Value(owner, 0f, 1f, 1f, _ => { });
        Tweens.Sequence(owner).Append(tween);

        Assert.Throws<InvalidOperationException>(() => tween.Replay());
    }
}
