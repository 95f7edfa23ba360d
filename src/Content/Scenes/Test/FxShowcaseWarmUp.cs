using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Content.Scenes.Test;

/// <summary>Runs its particle system a second ahead when the scene starts, so the effect is already going.</summary>
public sealed class FxShowcaseWarmUp : Behaviour
{
    protected override void Start() => GetComponent<ParticleSystem>()?.Simulate(1f);
}
