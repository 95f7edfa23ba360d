using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Brakka.Platform.Physics;

/// <summary>A solid collider's Aether fixture on its body, with what it was built from.</summary>
internal sealed record ColliderFixture(PhysicsBody Body, Fixture Fixture, Matrix3x2 Relative, int Version)
{
    public int Layer { get; set; } = -1;
    public int FilterVersion { get; set; } = -1;

    // The collider's world matrix and the body's synced pose it was last found to match at.
    private int checkedWorldVersion = -1;
    private int checkedSyncVersion = -1;

    /// <summary>Whether it was found to match at these very poses, so nothing needs working out again.</summary>
    public bool CheckedAt(PhysicsBody body, int worldVersion, int version) =>
        ReferenceEquals(Body, body) && Version == version && checkedWorldVersion == worldVersion && checkedSyncVersion == body.SyncVersion;

    public void Checked(int worldVersion)
    {
        checkedWorldVersion = worldVersion;
        checkedSyncVersion = Body.SyncVersion;
    }

    public bool Matches(PhysicsBody body, in Matrix3x2 relative, int version) =>
        ReferenceEquals(Body, body) && Version == version && Close(Relative, relative);

    private static bool Close(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float tolerance = 1e-5f;
        return MathF.Abs(a.M11 - b.M11) <= tolerance && MathF.Abs(a.M12 - b.M12) <= tolerance &&
               MathF.Abs(a.M21 - b.M21) <= tolerance && MathF.Abs(a.M22 - b.M22) <= tolerance &&
               MathF.Abs(a.M31 - b.M31) <= tolerance && MathF.Abs(a.M32 - b.M32) <= tolerance;
    }
}
