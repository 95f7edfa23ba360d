using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Platformer;

/// <summary>A puff of smoke where a creature dies.</summary>
public sealed class DeathPuff : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Health>() is { } health) health.OnDeath += Puff;
    }

    private void Puff()
    {
        var puff = new GameObject("Puff");
        puff.Transform.Position = Transform.Position + new Vector3(0, 0.5f, 0);
        var smoke = new ParticleSystem
        {
            RateOverTime = 0,
            Duration = 0.6f,
            StartLifetime = new MinMax(0.35f, 0.6f),
            StartSpeed = new MinMax(1.5f, 3f),
            StartSize = new MinMax(0.25f, 0.45f),
            StartColor = Palette.Cream,
            ColorOverLifetime = Palette.Cream.WithAlpha(0),
            SortingOrder = 30,
        };
        smoke.Bursts.Add(new ParticleBurst(0, 14));
        puff.AddComponent(smoke);
        Destroy(puff, 1.2f);
    }
}
