/*
 * Checks delay, pause, progress and update callbacks of single tweens, using linear easing where a
 * value must match the frames stepped at 30 a second.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class TweenControlTests
{
    [Fact]
    public void A_delayed_tween_starts_after_its_delay_from_the_value_it_finds_then()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var startFrame = 0;
        var tween = transform.LocalMoveXTo(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => startFrame = Time.FrameCount);

        // At 0.4 s the 0.5 s delay still runs, so the tween counts as playing but not as started.
        host.Step(12);
        Assert.True(tween.IsPlaying);
        Assert.False(tween.HasStarted);
        Assert.Equal(0f, tween.ElapsedPercentage());
        transform.LocalPosition = new(4f, 0, 0);

        // Frame 30 is 0.5 s past the delay: from the 4 set meanwhile, 4 + 6 * 0.5 = 7. A start
        // read on creation would give 5.
        host.Step(18);

        Assert.Equal(15, startFrame);
        Assert.Equal(7f, transform.LocalPosition.X, 3);
        Assert.Equal(0.5, tween.ElapsedPercentage(), 3);
    }

    [Fact]
    public void A_paused_tween_holds_and_plays_on_from_where_it_was()
    {
        var host = new GameHost();
        var value = 0f;
        var tween = Tweens.Value(new GameObject(), 0f, 1f, 1f, step => value = step).SetEase(Ease.Linear);
        host.Step(6);

        tween.Pause();
        // Thirty frames would have finished the tween had it not been paused.
        host.Step(30);
        Assert.Equal(0.2, value, 3);

        tween.Play();
        host.Step(6);
        Assert.Equal(0.4, value, 3);
    }

    [Fact]
    public void A_zero_length_tween_reports_a_number_for_its_progress_and_completes_on_its_first_frame()
    {
        var host = new GameHost();
        var value = 0f;
        var completions = 0;
        var tween = Tweens.Value(new GameObject(), 0f, 1f, 0f, step => value = step).OnComplete(() => completions++);
        // Zero elapsed over zero duration would be NaN in plain float division; 0 is expected
        // before the first frame.
        Assert.Equal(0f, tween.ElapsedPercentage());

        host.Step(3);

        Assert.Equal(1f, tween.ElapsedPercentage());
        Assert.Equal(1f, value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Update_callbacks_run_on_every_step_including_the_last()
    {
        var host = new GameHost();
        var updates = 0;
        Tweens.Value(new GameObject(), 0f, 1f, 0.5f, _ => { }).OnUpdate(() => updates++);

        host.RunFor(1);

        // Half a second is 15 frames, the completing one included; the other 15 must add nothing.
        Assert.Equal(15, updates);
    }
}
