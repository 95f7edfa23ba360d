using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.View;

/// <summary>Floats its object up and down by a set distance without end; it does not start again once stopped.</summary>
public class TweenUpAndDown : Behaviour
{
    public float distance;
    public float dauer;
    public float initPosY;
    public Tween? tween;

    protected override void Start()
    {
        initPosY = Transform.LocalPosition.Y;
        tween = Transform.LocalMoveYTo(initPosY + distance, dauer).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => tween?.Kill();

    protected override void OnDestroy() => tween?.Kill();
}
