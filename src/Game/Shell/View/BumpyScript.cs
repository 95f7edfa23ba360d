using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.View;

/// <summary>The press feedback of buttons: the object breathes in and out without end.</summary>
public class BumpyScript : Behaviour
{
    public Tween? tween;
    public float endBump = 0.9f;
    public float speedOfBump = 0.5f;

    protected override void Start() =>
        tween = Transform.ScaleTo(new Vector3(endBump, endBump, endBump), speedOfBump).SetLoops(-1, LoopType.Yoyo);

    protected override void OnDestroy() => tween?.Kill();
}
