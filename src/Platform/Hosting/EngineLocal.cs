using System.Runtime.CompilerServices;

namespace Brakka.Platform.Hosting;

/// <summary>
/// A value that each engine holds on its own, read and written through the engine of the current thread: what a
/// static field would be if two games never ran at once. A new engine starts from the initial value.
/// </summary>
public sealed class EngineLocal<T>
{
    private readonly ConditionalWeakTable<Engine, Slot> slots = new();
    private readonly Func<Engine, T> initial;

    // The slot read last, for the common case of one engine asked many times in a row.
    private Slot? last;

    public EngineLocal(Func<Engine, T> initial) => this.initial = initial;

    public EngineLocal(T initial = default!) : this(_ => initial)
    {
    }

    /// <summary>The value of the current thread's engine.</summary>
    public T Value
    {
        get => SlotOf(Engine.Current).Value;
        set => SlotOf(Engine.Current).Value = value;
    }

    public T Of(Engine engine) => SlotOf(engine).Value;

    private Slot SlotOf(Engine engine)
    {
        var slot = last;
        if (slot is not null && ReferenceEquals(slot.Engine.Target, engine)) return slot;
        slot = slots.GetValue(engine, e => new Slot(e, initial(e)));
        last = slot;
        return slot;
    }

    private sealed class Slot(Engine engine, T value)
    {
        // Weak, so that the slot kept as the last one read does not keep its engine alive.
        public readonly WeakReference Engine = new(engine);
        public T Value = value;
    }
}
