using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Bench;

/// <summary>The cost of a frame with many running tweens, and of making short-lived tweens and delayed calls.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private GameHost host = null!;
    private Transform[] transforms = null!;
    private int calls;
    private Action count = null!;

    [Params(1000)]
    public int Count { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost();
        transforms = new Transform[Count];
        for (var i = 0; i < Count; i++)
        {
            transforms[i] = new GameObject($"Tweened {i}").Transform;
            transforms[i].LocalMoveYTo(1f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
        }
        count = () => calls++;
        host.Step();
    }

    [Benchmark]
    public void FrameWithRunningTweens() => host.Step();

    /// <summary>A burst of floating-number style tweens: made, played through and dropped.</summary>
    [Benchmark]
    public void ShortLivedTweens()
    {
        for (var i = 0; i < 100; i++)
        {
            var transform = transforms[i];
            Tweens.Sequence(transform)
                .Append(transform.JumpTo(new Vector3(1f, 0f, 0f), 3f, 1, 0.1f))
                .Join(transform.ScaleTo(2f, 0.05f).SetLoops(2, LoopType.Yoyo));
        }
        host.Step(4);
    }

    /// <summary>A burst of one-shot delayed calls with a kept callback: made, fired and dropped.</summary>
    [Benchmark]
    public int ShortLivedDelayedCalls()
    {
        for (var i = 0; i < 100; i++) Delayed.Call(transforms[i], 0.05f, count);
        host.Step(4);
        return calls;
    }
}
