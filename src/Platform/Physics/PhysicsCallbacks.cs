namespace Brakka.Platform.Physics;

// Implemented by behaviours on a collider's object or on the object of its rigid body. They are called after
// the physics step, also on behaviours that are disabled, as long as their object is active.

public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

public interface ITriggerStay2D
{
    /// <summary>Called every physics step while the overlap lasts, after the step of the enter.</summary>
    void OnTriggerStay2D(Collider2D other);
}

/// <summary>Also called when either collider (or its object) is disabled or destroyed while inside.</summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}

public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}

public interface ICollisionStay2D
{
    void OnCollisionStay2D(Collision2D collision);
}

/// <summary>Also called when either collider (or its object) is disabled or destroyed while touching.</summary>
public interface ICollisionExit2D
{
    void OnCollisionExit2D(Collision2D collision);
}
