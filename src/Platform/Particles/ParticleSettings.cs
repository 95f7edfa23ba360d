namespace Brakka.Platform.Particles;

public enum EmitterShape
{
    /// <summary>From the centre in every direction.</summary>
    Point,

    /// <summary>From inside the circle (or its edge), outwards.</summary>
    Circle,

    /// <summary>Upwards along the object's y axis, spread by the cone angle, from a base as wide as the radius.</summary>
    Cone,
}

public enum ParticleLook
{
    Circle,
    Star,
    Square,
}

public enum SimulationSpace
{
    /// <summary>Particles move with their object.</summary>
    Local,

    /// <summary>Particles stay where they were emitted when the object moves.</summary>
    World,
}

/// <summary>A number of particles emitted <see cref="Time"/> seconds into each cycle of the system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
