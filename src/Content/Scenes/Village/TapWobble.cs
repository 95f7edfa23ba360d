using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Content.Village;

/// <summary>Makes its object flinch at every tap on a source, a short swing of its rotation that settles back.</summary>
public sealed class TapWobble : Behaviour
{
    private Tweener<Vector3>? swing;

    public float Degrees { get; set; } = 3f;

    protected override void OnEnable() => TappingForResources.OnTapped += Wobble;

    protected override void OnDisable() => TappingForResources.OnTapped -= Wobble;

    private void Wobble()
    {
        Transform.LocalEulerAngles = Vector3.Zero;
        // One swing, replayed from the rest pose, so a tapped tree makes no new tween per tap.
        if (swing is null)
            swing = Tweens.Punch(Transform, () => Transform.LocalEulerAngles, value => Transform.LocalEulerAngles = value,
                new Vector3(0, 0, Degrees), 0.3f, vibrato: 6);
        else
            swing.Replay();
    }
}
