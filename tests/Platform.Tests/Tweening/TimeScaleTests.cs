/*
 * Checks which clock a tween follows: scaled time, or real time when it ignores the time scale.
 * The choice comes from the default in force when the tween is made, or from its own SetUpdate.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class TimeScaleTests
{
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 0.5f)]
    [InlineData(2f, false, 1f)]
    [InlineData(2f, true, 0.5f)]
    public void Tweens_follow_the_time_scale_unless_made_while_the_default_ignores_it(float timeScale, bool ignoreByDefault, float after15Frames)
    {
        var host = new GameHost();
        host.Engine.Clock.TimeScale = timeScale;
        Tweens.DefaultIgnoreTimeScale = ignoreByDefault;
        var value = 0f;
        var tween = Tweens.Value(new GameObject(), 0f, 1f, 1f, step => value = step).SetEase(Ease.Linear);

        // Fifteen frames are 0.5 s of real time. Scale 2 makes that 1 s and finishes the tween,
        // scale 0 leaves it at 0, and ignoring the scale gives 0.5.
        host.Step(15);

        Assert.Equal(ignoreByDefault, tween.IgnoreTimeScale);
        Assert.Equal(after15Frames, value, 3);
    }

    [Fact]
    public void The_default_applies_to_tweens_made_after_it_is_set_and_each_tween_can_choose_its_own()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var before = Tweens.Value(owner, 0f, 1f, 1f, _ => { });
        Tweens.DefaultIgnoreTimeScale = true;
        var after = Tweens.Value(owner, 0f, 1f, 1f, _ => { });
        var chosen = Tweens.Value(owner, 0f, 1f, 1f, _ => { }).SetUpdate(ignoreTimeScale: false);
        Tweens.DefaultIgnoreTimeScale = false;
        var later = Tweens.Value(owner, 0f, 1f, 1f, _ => { });
        // Stopping scaled time leaves the ignoring tween as the one that can finish.
        host.Engine.Clock.TimeScale = 0f;

        host.RunFor(2);

        Assert.Equal(new[] { false, true, false, false }, new[] { before.IsComplete, after.IsComplete, chosen.IsComplete, later.IsComplete });
    }
}
