/*
 * Plays one growing, fading flash and then gives its object back to the pool. OnEnable restores
 * the starting look, Init runs the sound and both tweens, and the end of the scaling calls Return.
 */
using System.Numerics;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Tapping;

/// <summary>The pooled flash that bursts out when the combo multiplier reaches its top.</summary>
public class MaxMultiplierExplosion : Behaviour
{
    public SpriteRenderer? spriteRenderer;

    private Action? returnToPool;

    protected override void Awake() => spriteRenderer ??= GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        // The last run left the object 14 times as large and fully transparent, so a reused flash
        // would be invisible without this reset.
        Transform.LocalScale = Vector3.One;
        if (spriteRenderer is not null) spriteRenderer.Color = Color.White;
    }

    public void Init()
    {
        Audio.Play(SoundNames.Interface.mutliplierMax);
        Transform.ScaleTo(new Vector3(14, 14, 1), 0.8f).OnComplete(this.Kept(ref returnToPool, static flash => flash.Return));
        spriteRenderer?.FadeTo(0, 0.8f);
    }

    public void Return() => VillagePool.Return(GameObject);

    protected override void OnDestroy()
    {
        // The scaling runs on the transform and the fade on the sprite, so each target needs its
        // own kill.
        Tweens.Kill(Transform);
        if (spriteRenderer is not null) Tweens.Kill(spriteRenderer);
    }
}
