using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>An object of a pool: destroying it only deactivates it for the next use; it can also expire on its own.</summary>
public sealed class PoolableObject : Behaviour
{
    private float age;

    /// <summary>Seconds after which an active object returns itself; 0 keeps it until destroyed.</summary>
    public float LifeTime { get; set; }

    protected internal override void OnEnable() => age = 0;

    protected internal override void Update()
    {
        if (LifeTime <= 0) return;
        age += Time.DeltaTime;
        if (age >= LifeTime) Destroy();
    }

    public void Destroy() => GameObject.SetActive(false);
}
