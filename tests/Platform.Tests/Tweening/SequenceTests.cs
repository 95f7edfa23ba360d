/*
 * Checks how a sequence lays tweens, intervals and callbacks on one timeline and drives them. The
 * tests build a sequence, step the host at 30 frames a second and compare journals, values or
 * positions with times worked out by hand. Once appended, a tween is advanced, paused, looped and
 * killed through its sequence.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void Appended_joined_inserted_tweens_intervals_and_callbacks_play_at_their_frames()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var journal = new List<string>();
        void Note(string what) => journal.Add($"{Time.FrameCount} {what}");
        var inserted = 0f;
        // The tween's values go nowhere; it exists to log the frame on which it completes.
        Tween Step(string name, float duration) =>
            Tweens.Value(owner, 0f, 1f, duration, _ => { }).OnComplete(() => Note(name));

        var sequence = Tweens.Sequence(owner)
            .AppendCallback(() => Note("begin"))
            .Append(Step("appended", 0.5f))
            .Join(Step("joined", 0.2f))
            .AppendInterval(0.5f)
            .AppendCallback(() => Note("after interval"))
            .Insert(0.25f, Tweens.Value(owner, 0f, 1f, 0.5f, step => inserted = step).SetEase(Ease.Linear).OnStart(() => Note("inserted starts")))
            .Append(Step("last", 0.2f))
            .OnComplete(() => Note("sequence done"));

        // The appended 0.5 s, the interval of 0.5 s and the last 0.2 s make 1.2 s. The joined
        // tween shares the first slot, and the inserted one ends at 0.75 s, so neither adds
        // length.
        Assert.Equal(1.2f, sequence.Duration, 4);
        host.Step(9);
        // Nine frames are 0.3 s, which is 0.05 s into the inserted 0.5 s tween.
        Assert.Equal(0.1, inserted, 3);
        host.RunFor(2);

        Assert.Equal(
            ["1 begin", "6 joined", "8 inserted starts", "15 appended", "30 after interval", "36 last", "36 sequence done"],
            journal);
    }

    [Fact]
    public void A_tween_in_a_sequence_reads_its_start_value_when_the_sequence_reaches_it()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        Tweens.Sequence(transform)
            .Append(transform.LocalMoveXTo(2f, 0.5f).SetEase(Ease.Linear))
            .Append(transform.LocalMoveXTo(-1f, 0.5f).SetEase(Ease.Linear));

        // At 23 frames the second move is 8 / 15 through: 2 - 3 * 8 / 15 = 0.4. Had it read its
        // start on creation, x would be negative.
        host.Step(23);

        Assert.Equal(0.4, transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_sequence_owns_its_tweens_they_move_only_through_it_and_stop_with_it()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        var move = transform.LocalMoveXTo(1f, 1f);
        var sequence = Tweens.Sequence(new GameObject()).Append(move);
        sequence.Pause();

        host.Step(10);
        Assert.Equal(0f, transform.LocalPosition.X);

        sequence.Play();
        host.Step(10);
        var x = transform.LocalPosition.X;
        sequence.Kill();
        host.Step(10);

        // Guards the next check, which would also hold if nothing had ever moved.
        Assert.True(x > 0);
        Assert.Equal(x, transform.LocalPosition.X);
        Assert.False(move.IsActive);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.8f)]
    [InlineData(LoopType.Yoyo, 0.2f)]
    public void A_looping_sequence_replays_its_tweens_and_callbacks(LoopType type, float atZeroPointNine)
    {
        var host = new GameHost();
        var value = -1f;
        var calls = 0;
        var sequence = Tweens.Sequence(new GameObject())
            .Append(Tweens.Value(new GameObject(), 0f, 1f, 0.5f, step => value = step).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3, type);

        // At 0.9 s the second pass is 0.8 through; Restart shows 0.8, Yoyo runs backwards and
        // shows 0.2.
        host.Step(27);
        Assert.Equal(atZeroPointNine, value, 3);

        host.RunFor(1);
        Assert.Equal(1f, value, 4);
        // The callback sits at the end of the timeline, which Yoyo touches twice: at its first
        // turn and after the third pass.
        Assert.Equal(type == LoopType.Restart ? 3 : 2, calls);
        Assert.Equal(3, sequence.CompletedLoops);
    }
}
