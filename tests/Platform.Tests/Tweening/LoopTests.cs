/*
 * Checks where looping tweens stand partway through and where they end, for yoyo, restart,
 * incremental and endless loops. Loops last 0.5 seconds, or 15 frames.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class LoopTests
{
    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 1f)]
    public void A_yoyo_counts_its_loops_and_ends_where_its_last_loop_goes(int loops, float endValue)
    {
        var host = new GameHost();
        var value = -1f;
        var completions = 0;
        var tween = Tweens.Value(new GameObject(), 0f, 1f, 0.5f, step => value = step)
            .SetEase(Ease.Linear).SetLoops(loops, LoopType.Yoyo).OnComplete(() => completions++);

        // Frame 21 is 0.7 seconds: one loop done and 0.2 seconds into the way back, so the value
        // is 1 - 0.4 = 0.6.
        host.Step(21);
        Assert.Equal(1, tween.CompletedLoops);
        Assert.Equal(0.6, value, 3);

        host.RunFor(2);
        Assert.Equal(loops, tween.CompletedLoops);
        // An even number of yoyo loops ends back at 0, an odd number at 1.
        Assert.Equal(endValue, value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.4f, 1f)]
    [InlineData(LoopType.Incremental, 2.4f, 3f)]
    public void Restart_loops_begin_again_and_incremental_loops_go_on(LoopType type, float atOnePointTwo, float end)
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        transform.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear).SetLoops(3, type);

        // Frame 36 is 1.2 seconds, two loops and 0.4 of a third. Restart shows 0.4, while
        // incremental adds the two finished loops for 2.4.
        host.Step(36);
        Assert.Equal(atOnePointTwo, transform.LocalPosition.X, 3);

        host.RunFor(1);
        Assert.Equal(end, transform.LocalPosition.X, 4);
    }

    [Fact]
    public void An_endless_yoyo_runs_until_killed_and_completing_it_lands_on_the_end_value()
    {
        var host = new GameHost();
        var value = -1f;
        var completions = 0;
        var tween = Tweens.Value(new GameObject(), 0f, 1f, 0.5f, step => value = step)
            .SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);

        host.RunFor(10.25);
        Assert.True(tween.IsPlaying);
        // 10.25 seconds hold 20 whole loops and half of another.
        Assert.Equal(20, tween.CompletedLoops);

        // With no last loop to decide the final position, completion lands on the tween's end
        // value, 1.
        tween.Kill(complete: true);

        Assert.Equal(1f, value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
    }
}
