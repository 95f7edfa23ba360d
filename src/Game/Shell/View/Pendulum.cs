using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.View;

/// <summary>Swings its object back and forth by a few degrees, each one a little differently.</summary>
public class Pendulum : Behaviour
{
    public Tween? tween;

    protected override void OnEnable()
    {
        var a = Rand.Range(1, 40);
        tween = Tweens.Value(this, -(5f + a), 5f + a, 1, OnSwing).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => tween?.Kill();

    public void OnSwing(float degrees) => Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
}
