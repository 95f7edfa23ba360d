using System.Numerics;
using Brakka.Platform.Objects;
using nkast.Aether.Physics2D.Dynamics;

namespace Brakka.Platform.Physics;

/// <summary>
/// Puts its object under the physics simulation; colliders on the object and below ride on it. Angles are in
/// degrees, angular velocity in degrees per second. Disabling the component takes the body out of the world.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private RigidbodyConstraints2D constraints;
    private Vector2 velocity;
    private float angularVelocity;
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool simulated = true;
    private bool continuousCollision = true;
    private Vector2 pendingForce;
    private StepPlan plan;

    internal PhysicsWorld? World { get; private set; }
    internal PhysicsBody? Physics { get; private set; }

    /// <summary>The body taken out of the world when this was switched off, put back when it is switched on again (pooled projectiles).</summary>
    internal PhysicsBody? KeptPhysics { get; private set; }

    public float GravityScale { get; set; } = 1f;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (Physics is not { } physics) return;
            physics.Body.BodyType = AetherBodyType;
            physics.MassDirty = true;
        }
    }

    /// <summary>Switches between kinematic and dynamic; either way the body comes to rest.</summary>
    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set
        {
            BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
            Velocity = Vector2.Zero;
            AngularVelocity = 0;
        }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Physics is not { } physics) return;
            physics.Body.FixedRotation = FreezesRotation;
            physics.MassDirty = true;
        }
    }

    public Vector2 Velocity
    {
        get => Physics?.Velocity ?? velocity;
        set
        {
            velocity = value;
            if (Physics is { } physics) physics.Body.LinearVelocity = value.ToAether();
        }
    }

    public float AngularVelocity
    {
        get => Physics is { } physics ? physics.Body.AngularVelocity * RadToDeg : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Physics is { } physics) physics.Body.AngularVelocity = value * DegToRad;
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be a positive number.");
            mass = value;
            Physics?.ApplyMass(value);
        }
    }

    /// <summary>Linear damping: the velocity shrinks by the factor 1 / (1 + step × drag) each step.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Max(0, value);
            if (Physics is { } physics) physics.Body.LinearDamping = drag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0, value);
            if (Physics is { } physics) physics.Body.AngularDamping = angularDrag;
        }
    }

    /// <summary>When off, the body neither moves nor touches anything, and its colliders leave what they were in.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            if (Physics is { } physics) physics.Body.Enabled = value;
        }
    }

    /// <summary>
    /// Whether moving bodies that meet this body, a static or kinematic one, are swept against it between steps so
    /// that a fast one cannot pass through it (the default). When off, they are tested only where each step leaves
    /// them: enough for a thick floor under slow bodies, and nothing is worked out while they lie on it.
    /// </summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (Physics is { } physics) physics.Body.IgnoreCCD = !value;
        }
    }

    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set
        {
            Transform.Position = new Vector3(value, Transform.Position.Z);
            Physics?.PushPose();
        }
    }

    internal BodyType AetherBodyType => bodyType switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    private bool FreezesRotation => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Force)
        {
            pendingForce += force;
            return;
        }
        if (Physics is { } physics) physics.Body.ApplyLinearImpulse(force.ToAether());
        else velocity += force / mass;
    }

    /// <summary>Moves the body to the position during the next step, sweeping through what lies between.</summary>
    public void MovePosition(Vector2 position) => plan.MoveTo = position;

    /// <summary>Turns the body to the angle (degrees) during the next step.</summary>
    public void MoveRotation(float degrees) => plan.TurnTo = degrees * DegToRad;

    internal void BeforeStep(float step, Vector2 gravity)
    {
        if (Physics is not { } physics || !simulated || bodyType == RigidbodyType2D.Static) return;
        var body = physics.Body;
        if (bodyType == RigidbodyType2D.Dynamic) body.ApplyForce((gravity * GravityScale * body.Mass + pendingForce).ToAether());
        pendingForce = Vector2.Zero;

        plan.FrozenAt = body.Position.ToNumerics();
        var v = body.LinearVelocity.ToNumerics();
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
        plan.KeptVelocity = v;
        plan.KeptAngularVelocity = body.AngularVelocity;
        if (plan.MoveTo is { } target) v = (target - plan.FrozenAt) / step;
        body.LinearVelocity = v.ToAether();
        if (plan.TurnTo is { } angle) body.AngularVelocity = Pose2D.AngleBetween(body.Rotation, angle) / step;
    }

    internal void AfterStep()
    {
        if (Physics is not { } physics || !simulated || bodyType == RigidbodyType2D.Static) return;
        var body = physics.Body;
        if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var position = body.Position.ToNumerics();
            if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) position.X = plan.FrozenAt.X;
            if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) position.Y = plan.FrozenAt.Y;
            body.SetTransform(position.ToAether(), body.Rotation);
            var v = body.LinearVelocity.ToNumerics();
            if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
            if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
            body.LinearVelocity = v.ToAether();
        }
        if (plan.MoveTo is not null) body.LinearVelocity = plan.KeptVelocity.ToAether();
        if (plan.TurnTo is not null) body.AngularVelocity = plan.KeptAngularVelocity;
        plan = default;
        physics.PullPose();
    }

    internal void Created(PhysicsBody physics)
    {
        Physics = physics;
        var body = physics.Body;
        body.FixedRotation = FreezesRotation;
        body.LinearDamping = drag;
        body.AngularDamping = angularDrag;
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = angularVelocity * DegToRad;
        body.Enabled = simulated;
        body.IgnoreCCD = !continuousCollision;
        physics.MassDirty = true;
    }

    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(GameObject.Engine);
        World.AddBody(this);
    }

    protected internal override void OnDisable()
    {
        if (Physics is { } physics)
        {
            velocity = physics.Velocity;
            angularVelocity = physics.Body.AngularVelocity * RadToDeg;
        }
        World?.RemoveBody(this);
        World = null;
        KeptPhysics = Physics;
        Physics = null;
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        World = null;
        Physics = null;
        KeptPhysics = null;
        plan = default;
    }

    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    private struct StepPlan
    {
        public Vector2? MoveTo;
        public float? TurnTo;
        public Vector2 FrozenAt;
        public Vector2 KeptVelocity;
        public float KeptAngularVelocity;
    }
}
