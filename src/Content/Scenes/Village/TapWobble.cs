using System.Numerics;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Content.Scenes.Village;

/// <summary>Makes its object flinch at every tap on a source, a short swing of its rotation that settles back.</summary>
public sealed class TapWobble : Behaviour
{
    private Tween swing;

    public float Degrees { get; set; } = 3f;

    protected override void OnEnable() => TappingForResources.OnTapped += Wobble;

    protected override void OnDisable() => TappingForResources.OnTapped -= Wobble;

    /// <summary>A tap during a swing starts it over from the rest pose.</summary>
    private void Wobble()
    {
        swing.Kill();
        Transform.LocalEulerAngles = Vector3.Zero;
        swing = Transform.PunchRotation(new Vector3(0, 0, Degrees), 0.3f, vibrato: 6);
    }
}
