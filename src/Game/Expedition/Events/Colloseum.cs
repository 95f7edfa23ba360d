using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition.Events;

/// <summary>The colosseum in the village: it bursts with dust and banners each time a rank is bought.</summary>
public class Colloseum : Behaviour
{
    [Needed] public ParticleSystem? buildParticles;

    protected override void Start() => globalVariables.OnColloseumLevelChanged += OnColloseumUp;

    protected override void OnDestroy() => globalVariables.OnColloseumLevelChanged -= OnColloseumUp;

    public void OnColloseumUp(int lvl) => buildParticles?.Play();
}
