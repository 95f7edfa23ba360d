using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Particles;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public Color Color;

    public readonly float Progress => Lifetime <= 0 ? 1 : Age / Lifetime;
}
