using System.Numerics;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// The ally site's fairy beside her animator: asleep in her bubble she drifts slowly in a pale light with a rare
/// mote; woken by the animator's waking clip she bursts out with a chime and hovers, glowing and trailing sparkles.
/// The burst and the chime are for a player who looks: a fairy that wakes off screen (at the village's start) just is awake.
/// </summary>
public class AllyFairy : Behaviour
{
    private const float DriftHeight = 0.12f;
    private const float DriftSeconds = 2.4f;
    private const float HoverHeight = 0.3f;
    private const float HoverSeconds = 0.9f;
    private const float DimLight = 0.45f;
    private const float MotesASecond = 0.8f;
    private const float SparklesASecond = 9;
    private const int BurstSparkles = 26;

    [Needed] public SpriteRenderer? glow;
    [Needed] public ParticleSystem? sparkles;
    public Color sleepingLight = Color.White;
    public Color awakeLight = Color.White;
    public bool awake;

    private float restY;

    protected override void Awake() => restY = Transform.LocalPosition.Y;

    protected override void OnEnable() => Float();

    protected override void OnDisable()
    {
        Tweens.Kill(Transform);
        if (glow is not null) Tweens.Kill(glow.Transform);
        Transform.LocalPosition = Transform.LocalPosition with { Y = restY };
    }

    /// <summary>Called by the waking clip as the bubble bursts.</summary>
    public void WakeUp()
    {
        if (awake) return;
        awake = true;
        if (InView())
        {
            sparkles?.Emit(BurstSparkles);
            Audio.PlayAt(SoundNames.Objects.FairyWake, Transform.Position);
        }
        Float();
    }

    private void Float()
    {
        Tweens.Kill(Transform);
        Transform.LocalPosition = Transform.LocalPosition with { Y = restY };
        Transform.LocalMoveYTo(restY + (awake ? HoverHeight : DriftHeight), awake ? HoverSeconds : DriftSeconds)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        var light = awake ? awakeLight : sleepingLight.WithAlpha(DimLight);
        if (glow is not null)
        {
            Tweens.Kill(glow.Transform);
            glow.Color = light;
            glow.Transform.LocalScale = Vector3.One;
            glow.Transform.ScaleTo(awake ? 1.2f : 1.06f, awake ? 0.7f : DriftSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }
        if (sparkles is null) return;
        sparkles.StartColor = light.WithAlpha(1);
        sparkles.RateOverTime = awake ? SparklesASecond : MotesASecond;
        if (!sparkles.IsPlaying) sparkles.Play();
    }

    private bool InView() => Camera.Main is { } camera
        && MathF.Abs(Transform.Position.X - camera.Transform.Position.X) <= camera.HalfWidth
        && MathF.Abs(Transform.Position.Y - camera.Transform.Position.Y) <= camera.OrthographicSize;
}
