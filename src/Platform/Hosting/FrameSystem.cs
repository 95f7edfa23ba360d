namespace Brakka.Platform.Hosting;

/// <summary>
/// A platform facility that runs inside the frame loop (input, physics, tweens, animation, audio, camera).
/// Lower <see cref="Order"/> runs first within each phase.
/// </summary>
public abstract class FrameSystem
{
    public virtual int Order => 0;

    /// <summary>Before any behaviour runs: read input, deliver service answers.</summary>
    public virtual void EarlyUpdate(Engine engine) { }

    /// <summary>After the FixedUpdate of every behaviour, once per fixed step.</summary>
    public virtual void FixedStep(Engine engine, float step) { }

    /// <summary>After every Update and the scheduler.</summary>
    public virtual void Update(Engine engine) { }

    /// <summary>After every LateUpdate.</summary>
    public virtual void LateUpdate(Engine engine) { }
}
