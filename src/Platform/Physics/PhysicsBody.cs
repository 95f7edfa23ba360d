using System.Numerics;
using Brakka.Platform.Rendering;
using nkast.Aether.Physics2D.Dynamics;
using Transform = Brakka.Platform.Objects.Transform;

namespace Brakka.Platform.Physics;

/// <summary>
/// An Aether body that follows a transform: the body of a <see cref="Rigidbody2D"/>, or the static body of a
/// collider without one. <see cref="Synced"/> is the pose last exchanged with the transform, so a change on
/// either side is seen.
/// </summary>
internal sealed class PhysicsBody
{
    private const float AngleTolerance = 1e-5f;
    private bool placed;
    private Pose2D synced;

    // The transform's world matrix and the synced pose as of the last push: while neither changed, the push has
    // nothing to do.
    private int pushedWorldVersion;
    private int pushedSyncVersion = -1;

    public PhysicsBody(World world, Transform follows, Rigidbody2D? rigidbody, Collider2D? owner = null)
    {
        Transform = follows;
        Rigidbody = rigidbody;
        Owner = owner;
        Synced = CurrentTransformPose();
        Body = world.CreateBody(Synced.Position.ToAether(), Synced.Angle, rigidbody?.AetherBodyType ?? BodyType.Static);
        Body.Tag = this;
        Body.IgnoreGravity = true;
        Body.SleepingAllowed = false;
    }

    /// <summary>
    /// Puts a body that was taken out of the world back in, in the state a new one would have: at its transform's
    /// pose, at rest, of the rigid body's type. Only a body without fixtures can come back; false otherwise.
    /// </summary>
    public bool Reenter(World world)
    {
        if (Body.World is not null || Body.FixtureList.Count > 0) return false;
        placed = false;
        MassDirty = false;
        VelocityBeforeStep = default;
        Synced = CurrentTransformPose();
        Body.ResetDynamics();
        Body.Position = Synced.Position.ToAether();
        Body.Rotation = Synced.Angle;
        Body.BodyType = Rigidbody?.AetherBodyType ?? BodyType.Static;
        world.Add(Body);
        return true;
    }

    public Body Body { get; }
    public Transform Transform { get; }
    public Rigidbody2D? Rigidbody { get; }

    /// <summary>The collider whose own static body this is, when it has no rigid body.</summary>
    public Collider2D? Owner { get; }
    public Pose2D Synced
    {
        get => synced;
        private set
        {
            synced = value;
            SyncVersion++;
        }
    }

    /// <summary>Counts the changes of <see cref="Synced"/>.</summary>
    public int SyncVersion { get; private set; }

    public bool MassDirty { get; set; }

    public bool Simulated => Rigidbody is null || Rigidbody.Simulated;
    public bool CanMove => Rigidbody is not null ? Rigidbody.BodyType != RigidbodyType2D.Static : Owner is { MovedByTransform: true };
    public Vector2 Velocity => Body.LinearVelocity.ToNumerics();
    public Vector2 VelocityBeforeStep { get; private set; }

    public void NoteVelocity() => VelocityBeforeStep = Velocity;

    /// <summary>
    /// Teleports the body to its transform when the transform was moved since the last exchange. The first push
    /// only places a new body (its object may have been positioned after its collider was added).
    /// </summary>
    public void PushPose()
    {
        var worldVersion = Transform.WorldVersion;
        if (placed && worldVersion == pushedWorldVersion && SyncVersion == pushedSyncVersion) return;
        var pose = CurrentTransformPose();
        var placing = !placed;
        placed = true;
        if (!pose.IsCloseTo(Synced))
        {
            Body.SetTransform(pose.Position.ToAether(), pose.Angle);
            Synced = pose;
            if (Owner is not null && !placing) Owner.MovedByTransform = true;
        }
        pushedWorldVersion = worldVersion;
        pushedSyncVersion = SyncVersion;
    }

    /// <summary>Writes the simulated pose back to the transform, turning it about the view axis by the body's turn.</summary>
    public void PullPose()
    {
        var pose = new Pose2D(Body.Position.ToNumerics(), Body.Rotation);
        if (pose.IsCloseTo(Synced)) return;
        Transform.Position = new Vector3(pose.Position, Transform.Position.Z);
        var turn = Pose2D.AngleBetween(Synced.Angle, pose.Angle);
        if (MathF.Abs(turn) > AngleTolerance)
            Transform.Rotation = Quaternion.Concatenate(Transform.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
        Synced = pose;
    }

    /// <summary>Gives the body the mass asked for, keeping the shape's distribution of inertia.</summary>
    public void ApplyMass(float mass)
    {
        MassDirty = false;
        if (Body.BodyType != BodyType.Dynamic) return;
        Body.ResetMassData();
        var shapeMass = Body.Mass;
        var shapeInertia = Body.Inertia;
        Body.Mass = mass;
        if (shapeMass > 0 && shapeInertia > 0) Body.Inertia = shapeInertia * mass / shapeMass;
    }

    private Pose2D CurrentTransformPose() => Pose2D.Of(Projection.Flatten(Transform.World));
}
