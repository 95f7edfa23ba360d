using System.Collections;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Objects;

/// <summary>
/// A component with a lifecycle. Awake runs when its object first becomes active, OnEnable each time it goes live,
/// Start once before its first Update, OnDisable when it stops being live and OnDestroy when it is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private static readonly Predicate<Routine> Finished = routine => routine.IsFinished;

    private List<Routine>? routines;

    internal bool awakened;
    internal bool live;
    internal bool started;
    internal bool startQueued;
    internal int updateSlot = -1;
    internal int fixedSlot = -1;
    internal int lateSlot = -1;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsAttached && !IsDestroyed) Lifecycle.Sync(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs the routine at once up to its first wait; it stops when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (!live) return default;
        var core = GameObject.Engine.Scheduler.Take(this, body);
        var routine = new Routine(core);
        routines ??= new List<Routine>();
        routines.RemoveAll(Finished);
        routines.Add(routine);
        Own(core);
        core.Run();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null) return;
        var running = routines;
        routines = null;
        foreach (var routine in running) routine.Stop();
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        routines = null;
        awakened = live = started = startQueued = false;
        updateSlot = fixedSlot = lateSlot = -1;
    }
}
