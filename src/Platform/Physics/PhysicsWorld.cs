using Brakka.Platform.Hosting;

namespace Brakka.Platform.Physics;

/// <summary>The 2D physics of one engine: its colliders, bodies and fixed-step simulation.</summary>
public sealed class PhysicsWorld : FrameSystem
{
    private readonly List<Collider2D> colliders = new();
    private long enableCounter;

    private PhysicsWorld()
    {
    }

    public override int Order => -100;

    /// <summary>The engine's physics, added on first use.</summary>
    public static PhysicsWorld Of(Engine engine) => engine.GetSystem<PhysicsWorld>() ?? engine.AddSystem(new PhysicsWorld());

    internal IReadOnlyList<Collider2D> Colliders => colliders;

    internal long Register(Collider2D collider)
    {
        colliders.Add(collider);
        return ++enableCounter;
    }

    internal void Unregister(Collider2D collider) => colliders.Remove(collider);

    internal void ShapeChanged(Collider2D collider)
    {
    }
}
