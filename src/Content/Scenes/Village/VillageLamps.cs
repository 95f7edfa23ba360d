using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Props;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Village;

/// <summary>
/// Lamp posts beside the huts: each lantern swings on its hook, and its flame burns at night. The lamps carry no
/// glow of their own: a light would darken the whole village to its daylight and costs a light pass every frame.
/// </summary>
internal static class VillageLamps
{
    private static readonly Color Flame = Color.FromHex("#F29A1D");

    public static readonly Vector3[] Places = [new(-6.7f, -3.7f, 4), new(6.8f, -3.6f, 4)];

    public static void Build()
    {
        foreach (var place in Places) Lamp(place);
    }

    private static void Lamp(Vector3 place)
    {
        var post = VillageBackdrop.Sprite(LampDrawings.Post, place, 1, -7).Transform;
        var lantern = new GameObject("Lantern", post).Transform;
        lantern.LocalPosition = new Vector3(LampDrawings.Hook, 0);
        lantern.GameObject.AddComponent<Pendulum>();
        VillageBackdrop.Sprite(LampDrawings.Lantern, Vector3.Zero, 1, -6, lantern);

        var fire = new GameObject("Flame", lantern);
        fire.Transform.LocalPosition = new Vector3(0, -0.85f, 0);
        fire.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 10,
            ShapeRadius = 0.06f,
            StartSpeed = new MinMax(0.3f, 0.6f),
            StartLifetime = new MinMax(0.3f, 0.5f),
            StartSize = new MinMax(0.1f, 0.18f),
            SizeOverLifetimeEnd = 0.2f,
            StartColor = Flame,
            StartColorAlternative = Palette.Sun,
            RateOverTime = 16,
            MaxParticles = 12,
            PlayOnAwake = false,
            SortingOrder = -5,
        });
        var lamp = new GameObject("Lamp", lantern);
        lamp.Transform.LocalPosition = new Vector3(0, -0.72f, 0);
        lamp.AddComponent<DayNightLight>();
    }
}
