using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Pools;

/// <summary>A pooled effect that plays and gives itself back to its pool after a set time.</summary>
public class TempParticle : Behaviour
{
    public ParticleSystem? particles;
    private DelayedCall? tween;
    private Action? returnToPool;

    protected override void Awake() => particles = GetComponent<ParticleSystem>();

    public void Init(float time)
    {
        particles?.Play();
        tween = Delayed.Call(this, time, this.Kept(ref returnToPool, static effect => effect.ReturnToPool));
    }

    private void ReturnToPool() => EasyObjectPool.instance?.ReturnObjectToPool(GameObject);

    protected override void OnDestroy() => tween?.Kill();
}
