/*
 * Checks that tween cores are pooled without one tween leaking into the next. A Tween is a handle
 * on a core; when the tween ends, its core can serve a new one, and the old handle must then go
 * dead. Reused sets up that situation for two of the tests, and the others cover sequences, a
 * hand-over inside a callback, and allocation. The tests depend on stepping the host far enough
 * for a tween to end before the next is made.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class ReuseTests
{
    /// <summary>A tween played out and let go, and a second one that took over its core.</summary>
    private static (Tween stale, Tween fresh, Transform first, Transform second, List<string> journal) Reused(GameHost host)
    {
        var journal = new List<string>();
        var first = new GameObject("First").Transform;
        var second = new GameObject("Second").Transform;
        var stale = first.MoveXTo(10f, 0.1f).OnComplete(() => journal.Add("first done"));
        // Read while the tween is still live, to compare with the core of the second one.
        var core = stale.Core;
        // Five frames are 0.17 s, past the 0.1 s duration, so the core is free before the second
        // tween is made.
        host.Step(5);
        var fresh = second.MoveXTo(10f, 1f).SetEase(Ease.Linear).OnComplete(() => journal.Add("second done"));
        // Without a shared core the calling tests would pass while proving nothing.
        Assert.Same(core, fresh.Core);
        // Callers get the second tween halfway: 15 of 30 frames, x = 5, and just "first done" in
        // the journal.
        host.Step(15);
        return (stale, fresh, first, second, journal);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill and complete")]
    [InlineData("pause")]
    [InlineData("options")]
    [InlineData("destroy the first target")]
    public void A_kept_handle_of_an_ended_tween_never_reaches_the_tween_that_reuses_its_core(string action)
    {
        var host = new GameHost();
        var (stale, fresh, first, second, journal) = Reused(host);

        switch (action)
        {
            case "kill": stale.Kill(); break;
            case "kill and complete": stale.Kill(complete: true); break;
            case "pause": stale.Pause(); break;
            // If the options reached the shared core, the delay and loops would hold back the
            // second tween and its journal entry would change.
            case "options": stale.SetDelay(5f).SetLoops(3).OnComplete(() => journal.Add("stale callback")); break;
            case "destroy the first target": EngineObject.DestroyImmediate(first.GameObject); break;
        }

        Assert.False(stale.IsActive);
        Assert.Null(stale.Target);
        Assert.NotEqual(stale, fresh);
        Assert.True(fresh.IsPlaying);
        Assert.Equal(5f, second.Position.X, 1);
        // Brings the second tween to 31 frames, one past its full second.
        host.Step(16);
        Assert.Equal(10f, second.Position.X);
        Assert.Equal(["first done", "second done"], journal);
    }

    [Fact]
    public void A_reused_core_moves_its_new_target_only_with_its_new_options_and_callbacks()
    {
        var host = new GameHost();
        var (_, fresh, first, second, journal) = Reused(host);
        // Moves the first target off 10, so that a stray write by the reused core would show.
        first.Position = new Vector3(3f, 0, 0);

        host.Step(16);

        Assert.Equal(3f, first.Position.X);
        Assert.Equal(10f, second.Position.X);
        Assert.True(fresh.IsComplete);
        Assert.Equal(1, fresh.Loops);
        Assert.Equal(["first done", "second done"], journal);
    }

    [Fact]
    public void Sequences_and_loops_play_the_same_on_reused_cores()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var results = new List<string>();
        for (var round = 0; round < 3; round++)
        {
            var moved = new GameObject().Transform;
            // Declared inside the loop, so the callback of each round counts into its own
            // variable.
            var callbacks = 0;
            var sequence = Tweens.Sequence(owner)
                .Append(moved.LocalMoveXTo(2f, 0.5f).SetEase(Ease.Linear))
                .AppendCallback(() => callbacks++)
                .Append(moved.ScaleTo(2f, 0.25f).SetLoops(2, LoopType.Yoyo))
                .SetLoops(2, LoopType.Restart);
            // Eight frames of a 15-frame move to 2 give 8 / 15 * 2 = 1.07. A pass lasts 0.5 s plus
            // two scale loops of 0.25 s, so both passes fit in the 3 s below.
            host.Step(8);
            var halfway = moved.LocalPosition.X;
            host.RunFor(3);
            results.Add($"{halfway:F2} {moved.LocalPosition.X} {moved.LocalScale.X} {callbacks} {sequence.CompletedLoops} {sequence.IsComplete}");
        }

        Assert.Equal(["1.07 2 1 2 2 True", "1.07 2 1 2 2 True", "1.07 2 1 2 2 True"], results);
    }

    [Fact]
    public void A_tween_killed_in_its_own_callback_that_starts_the_next_one_there_hands_over_cleanly()
    {
        var host = new GameHost();
        var target = new GameObject().Transform;
        var starts = 0;
        // The first call of Next kills this default handle, so Kill has to accept one that was
        // never started.
        Tween current = default;
        void Next()
        {
            starts++;
            current.Kill();
            current = target.LocalMoveXTo(starts, 0.1f).SetEase(Ease.Linear).OnUpdate(() =>
            {
                // The callback reads the shared counter when it runs. The first tween heads for 1
                // and reaches 0.67 on its second frame, which is past 0.5, so Next kills it from
                // within its own update and starts the move to 2.
                if (target.LocalPosition.X >= starts - 0.5f) Next();
            });
        }

        Next();
        host.Step(30);

        // Any killed tween left behind by the chain would raise this count above one.
        Assert.Equal(1, Tweens.Current.ActiveCount);
        Assert.True(starts > 5);
        Assert.True(current.IsPlaying);
    }

    [Fact]
    public void A_sequence_lets_go_of_its_tweens_with_it()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var child = Tweens.Value(owner, 0f, 1f, 0.1f, _ => { });
        var sequence = Tweens.Sequence(owner).Append(child);
        // Both cores are noted before the sequence ends and gives them up.
        var (sequenceCore, childCore) = (((Tween)sequence).Core, child.Core);
        host.Step(10);
        Assert.True(sequence.IsComplete);

        var next = Tweens.Value(owner, 0f, 1f, 1f, _ => { });
        var nextSequence = Tweens.Sequence(owner);

        Assert.Same(sequenceCore, ((Tween)nextSequence).Core);
        Assert.Same(childCore, next.Core);
        Assert.False(child.IsActive);
        Assert.False(sequence.IsActive);
        // The old sequence's core now belongs to nextSequence, so the append must fail rather than
        // add to that one.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(Tweens.Value(owner, 0f, 1f, 1f, _ => { })));
    }

    [Fact]
    public void Once_warmed_up_making_and_ending_tweens_allocates_nothing()
    {
        var host = new GameHost();
        var transforms = Enumerable.Range(0, 20).Select(_ => new GameObject().Transform).ToArray();
        void Burst()
        {
            foreach (var transform in transforms)
            {
                Tweens.Sequence(transform)
                    .Append(transform.JumpTo(Vector3.UnitX, 3f, 1, 0.1f))
                    .Join(transform.ScaleTo(2f, 0.05f).SetLoops(2, LoopType.Yoyo));
                transform.PunchRotation(Vector3.UnitZ, 0.1f);
            }
            // Five frames outlast the 0.1 s tweens, so their cores are back before the next burst
            // asks for some.
            host.Step(5);
        }
        // The warm-up rounds fill the pools and get one-time allocations out of the way before the
        // measurement.
        for (var i = 0; i < 3; i++) Burst();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Burst();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
