/*
 * Checks that each engine has its own tween system and that one failing tween does not stop its
 * neighbours.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class TweenSystemTests
{
    [Fact]
    public void Each_engine_gets_one_tween_system_installed_explicitly_or_by_its_first_tween()
    {
        var first = new GameHost();
        var installed = Tweens.Install(first.Engine);
        Tweens.Value(new GameObject(), 0f, 1f, 1f, _ => { });
        // The newer host becomes the one that new tweens join, so the next tween must not count
        // towards the first system.
        var second = new GameHost();
        Tweens.Value(new GameObject(), 0f, 1f, 1f, _ => { });

        // Installing again returns the existing system.
        Assert.Same(installed, Tweens.Install(first.Engine));
        Assert.NotSame(installed, Tweens.Install(second.Engine));
        Assert.Equal(1, installed.ActiveCount);
        Assert.Equal(1, Tweens.Install(second.Engine).ActiveCount);
    }

    [Fact]
    public void A_tween_whose_callback_throws_is_dropped_and_the_others_play_on_when_not_strict()
    {
        // A non-strict host is needed here, so that the exception does not end the run.
        var host = new GameHost(strict: false);
        var owner = new GameObject();
        var faulty = Tweens.Value(owner, 0f, 1f, 1f, _ => { }).OnUpdate(() => throw new InvalidOperationException("boom"));
        var healthy = Tweens.Value(owner, 0f, 1f, 1f, _ => { });

        host.RunFor(1);

        Assert.False(faulty.IsActive);
        Assert.True(healthy.IsComplete);
    }
}
