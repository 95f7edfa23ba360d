/*
 * Scales a light by the darkness that DayNight broadcasts and starts or stops a particle fire with
 * it. Start takes the current darkness once and then subscribes until the object is destroyed.
 */
using Brakka.Game.State;
using Brakka.Platform.Lighting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Game.Shell.DayCycle;

/// <summary>A lamp whose light and fire follow the night: full at night, out by day.</summary>
public class DayNightLight : Behaviour
{
    public Light2D? lightsource;
    public ParticleSystem? fire;
    public float intensityBase;

    protected override void Awake()
    {
        lightsource = GetComponent<Light2D>();
        fire = Transform.Parent?.GameObject.GetComponentInChildren<ParticleSystem>(includeInactive: true);
    }

    protected override void Start()
    {
        // Must be read before the first OnIntensity call, which overwrites the light's own value.
        intensityBase = lightsource?.Intensity ?? 0;
        if (DayNight.instance is { } cycle) OnIntensity(cycle.GetCurrentLightIntensity());
        DayNight.OnIntensity += OnIntensity;
    }

    protected override void OnDestroy() => DayNight.OnIntensity -= OnIntensity;

    public void OnIntensity(float intensity)
    {
        // A base of 0.8 at darkness 0.5 gives 0.4; with the cycle switched off the light is 0.
        if (lightsource is not null) lightsource.Intensity = globalVariables.save.ActivateDayNight ? intensityBase * intensity : 0;
        if (fire is null) return;
        if (intensity > 0 && !fire.IsPlaying) fire.Play();
        else if (intensity <= 0 && fire.IsPlaying) fire.Stop();
    }
}
