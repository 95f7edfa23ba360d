using System.Numerics;
using Brakka.Content.Scenes.Squad;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Village;

/// <summary>
/// What the village archer's arrows need: the squad's arrows and fire bursts in the village's pools, and a floor of
/// their own to land on. They meet nothing else, and taps go through them to the tree and the villagers.
/// </summary>
public static class VillageArrows
{
    public const string FloorLayer = "VillageFloor";
    public const float GroundTop = -5.5f;

    public static PoolInfo[] Pools() =>
        SquadTemplates.Pools().Where(pool => pool.poolName is ArcherArrow.Pool or PooledProjectile.FireImpactPool).ToArray();

    public static void Build(Camera camera)
    {
        int shots = Layers.NameToLayer(SquadTemplates.ProjectileLayer), floor = Layers.NameToLayer(FloorLayer);
        Physics2D.IgnoreLayerCollision(shots, Layers.Default);
        Physics2D.IgnoreLayerCollision(shots, shots);
        camera.GameObject.AddComponent(new PhysicsRaycaster { EventMask = ~(1 << shots) });

        var ground = new GameObject("ArrowFloor") { Layer = floor };
        ground.Transform.Position = new Vector3(15, GroundTop - 1, 0);
        ground.AddComponent(new BoxCollider2D { Size = new Vector2(120, 2) });
        // Thick enough that no arrow passes it between two steps, so they are not swept against it.
        ground.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Static, ContinuousCollision = false });
    }
}
