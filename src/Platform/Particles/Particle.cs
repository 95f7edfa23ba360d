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

    // The rotation's matrix terms, worked out again only when the rotation moved: most particles never turn.
    private float turnedFor;
    private bool turned;
    private Vector4 turn;

    public readonly float Progress => Lifetime <= 0 ? 1 : Age / Lifetime;

    /// <summary>The particle's scale, rotation and position as one matrix.</summary>
    public Matrix3x2 Place(float size)
    {
        if (!turned || turnedFor != Rotation)
        {
            var rotation = Matrix3x2.CreateRotation(Rotation * MathF.PI / 180);
            turn = new Vector4(rotation.M11, rotation.M12, rotation.M21, rotation.M22);
            turnedFor = Rotation;
            turned = true;
        }
        return new Matrix3x2(size * turn.X, size * turn.Y, size * turn.Z, size * turn.W, Position.X, Position.Y);
    }
}
