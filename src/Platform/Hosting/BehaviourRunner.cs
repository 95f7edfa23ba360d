/*
 * Holds a queue of behaviours waiting for Start and one slot list for each loop hook. Register
 * queues a behaviour that has not started and puts a started one straight into the loops;
 * RunStarts empties the queue and moves the survivors into the loops. Engine.Tick runs the fixed
 * updates before RunStarts, and the updates and late updates after it, so a new behaviour can get
 * Update in the frame it starts but FixedUpdate only from a later one.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Hosting;

/// <summary>Calls Start, Update, FixedUpdate and LateUpdate on live behaviours; only types that override a hook are called for it.</summary>
internal sealed class BehaviourRunner
{
    /// <summary>
    /// Shared by all engines, as the result depends on the type alone; reflection is then not
    /// repeated for each behaviour.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hooks> hooksByType = new();

    private readonly Engine engine;
    private readonly List<Behaviour> startQueue = new();
    private readonly SlotList updates = new(b => ref b.updateSlot);
    private readonly SlotList fixedUpdates = new(b => ref b.fixedSlot);
    private readonly SlotList lateUpdates = new(b => ref b.lateSlot);

    public BehaviourRunner(Engine engine) => this.engine = engine;

    public void Register(Behaviour behaviour)
    {
        if (!behaviour.started)
        {
            if (!behaviour.startQueued)
            {
                behaviour.startQueued = true;
                startQueue.Add(behaviour);
            }
            return;
        }
        AddToLoops(behaviour);
    }

    /// <summary>
    /// Leaves the start queue alone, because RunStarts skips entries that are no longer live.
    /// </summary>
    public void Unregister(Behaviour behaviour)
    {
        updates.Remove(behaviour);
        fixedUpdates.Remove(behaviour);
        lateUpdates.Remove(behaviour);
    }

    /// <summary>Starts every live behaviour that has not started yet, including any that those starts create.</summary>
    public void RunStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var behaviour = startQueue[i];
            // Cleared before the checks, so that a behaviour skipped while not live can be queued
            // again by a later Register.
            behaviour.startQueued = false;
            if (!behaviour.live || behaviour.started || behaviour.IsDestroyed) continue;
            // Set before the call, so that a Register from within Start does not queue it again. A
            // Start that throws is not retried.
            behaviour.started = true;
            engine.Run(behaviour.Start);
            // Start itself may have switched the behaviour off or destroyed it, so both are
            // checked again.
            if (behaviour.live && !behaviour.IsDestroyed) AddToLoops(behaviour);
        }
        startQueue.Clear();
    }

    public void RunUpdates() => Run(updates, static b => b.Update());
    public void RunFixedUpdates() => Run(fixedUpdates, static b => b.FixedUpdate());
    public void RunLateUpdates() => Run(lateUpdates, static b => b.LateUpdate());

    private void Run(SlotList list, Action<Behaviour> hook)
    {
        // Taken once, so that entries added beyond it during the pass wait for the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (behaviour is null) continue;
            try
            {
                hook(behaviour);
            }
            catch (Exception exception)
            {
                engine.Report(exception);
            }
        }
        list.Compact();
    }

    private void AddToLoops(Behaviour behaviour)
    {
        var hooks = hooksByType.GetOrAdd(behaviour.GetType(), Inspect);
        if ((hooks & Hooks.Update) != 0) updates.Add(behaviour);
        if ((hooks & Hooks.FixedUpdate) != 0) fixedUpdates.Add(behaviour);
        if ((hooks & Hooks.LateUpdate) != 0) lateUpdates.Add(behaviour);
    }

    private static Hooks Inspect(Type type)
    {
        var hooks = Hooks.None;
        if (Overrides(type, nameof(Behaviour.Update))) hooks |= Hooks.Update;
        if (Overrides(type, nameof(Behaviour.FixedUpdate))) hooks |= Hooks.FixedUpdate;
        if (Overrides(type, nameof(Behaviour.LateUpdate))) hooks |= Hooks.LateUpdate;
        return hooks;
    }

    /// <summary>
    /// The lookup finds the most derived version, so the declaring type is Behaviour only when
    /// nothing below overrides the hook. PanAndZoom overrides Update but not LateUpdate, so it gets
    /// the Update flag alone.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

    [Flags]
    private enum Hooks
    {
        None = 0,
        Update = 1,
        FixedUpdate = 2,
        LateUpdate = 4,
    }
}
