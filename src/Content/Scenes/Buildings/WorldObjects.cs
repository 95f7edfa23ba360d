using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>Makers of the village's world objects: unlockable pieces with their build dust, and tappable places.</summary>
internal static class WorldObjects
{
    /// <summary>A drawing that shows up with a progress value; it starts transparent and fades in when unlocked.</summary>
    public static WorldUnlockable Unlockable(string drawing, Vector3 position, float scale, int order, BasedON source, int from,
        int until = 99999, BasedON end = BasedON.None, bool grab = false)
    {
        var renderer = VillageBackdrop.Sprite(drawing, position, scale, order);
        renderer.Color = Color.White.WithAlpha(0);
        BuildDust(renderer.Transform, scale);
        return renderer.GameObject.Add(new WorldUnlockable
        {
            basedOn = source,
            progressValue = from,
            untilValue = until,
            basedOnuntilOverride = end,
            isCameraAttensionGrabber = grab,
        });
    }

    /// <summary>A child that takes taps over an area of its parent, for as long as it is active.</summary>
    public static GameObject Tap(Transform parent, Vector2 size, Vector2 offset, Action onTap)
    {
        var tap = new GameObject("Tap", parent);
        tap.AddComponent(new BoxCollider2D { Size = size, Offset = offset });
        VillageStores.OnClick(tap, onTap);
        return tap;
    }

    /// <summary>The puff of dust and splinters of a building going up.</summary>
    public static ParticleSystem BuildDust(Transform parent, float scale)
    {
        var dust = new GameObject("BuildDust", parent);
        dust.Transform.LocalPosition = new Vector3(0, 1, 0);
        return dust.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 1.4f,
            StartSpeed = new MinMax(1.5f, 4),
            StartLifetime = new MinMax(0.5f, 1.1f),
            StartSize = new MinMax(0.25f, 0.6f),
            StartColor = Palette.Cream,
            StartColorAlternative = Palette.Bark,
            SizeOverLifetimeEnd = 0.3f,
            Look = ParticleLook.Circle,
            RateOverTime = 0,
            PlayOnAwake = false,
            Looping = false,
            GravityModifier = -0.4f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 60,
            MaxParticles = 60,
        });
    }

    /// <summary>More land: ground and hills beyond what the village stands on from the start.</summary>
    public static void Land(IEnumerable<float> groundAt, IEnumerable<float> hillsAt)
    {
        foreach (var x in hillsAt) VillageBackdrop.Sprite(SceneryDrawings.Hills, new Vector3(x, -1.8f, 5), 2.3f, -15);
        foreach (var x in groundAt) VillageBackdrop.Sprite(SceneryDrawings.Ground, new Vector3(x, -9.5f, 3), 2.2f, -5);
    }
}
