/*
 * Samples one-second tweens from 0 to 1 partway through, at 30 frames a second, to pin down the
 * curve of each listed ease.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class EaseTests
{
    [Theory]
    [InlineData(Ease.Linear, 15, 0.5)]
    [InlineData(Ease.InQuad, 15, 0.25)]
    [InlineData(Ease.OutQuad, 15, 0.75)]
    [InlineData(Ease.InOutQuad, 15, 0.5)]
    [InlineData(Ease.InOutQuad, 6, 0.08)]
    [InlineData(Ease.InOutQuad, 24, 0.92)]
    [InlineData(Ease.Default, 15, 0.75)]
    public void A_one_second_tween_follows_its_ease(Ease ease, int frames, double expected)
    {
        var host = new GameHost();
        var value = -1f;
        Tweens.Value(new GameObject(), 0f, 1f, 1f, step => value = step).SetEase(ease);

        host.Step(frames);

        // For InOutQuad, 6 frames is t = 0.2, giving 2 × 0.2² = 0.08.
        Assert.Equal(expected, value, 3);
    }
}
