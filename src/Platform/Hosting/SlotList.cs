using Brakka.Platform.Objects;

namespace Brakka.Platform.Hosting;

/// <summary>
/// A list of behaviours where each knows its own index, so removal is O(1): the slot is emptied and the
/// list compacted after the loop that walks it.
/// </summary>
internal sealed class SlotList(SlotList.SlotAccessor slotOf)
{
    public delegate ref int SlotAccessor(Behaviour behaviour);

    private readonly List<Behaviour?> items = new();
    private bool hasHoles;

    public int Count => items.Count;
    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour behaviour)
    {
        ref var slot = ref slotOf(behaviour);
        if (slot >= 0) return;
        slot = items.Count;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        ref var slot = ref slotOf(behaviour);
        if (slot < 0) return;
        items[slot] = null;
        slot = -1;
        hasHoles = true;
    }

    public void Compact()
    {
        if (!hasHoles) return;
        hasHoles = false;
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var behaviour = items[read];
            if (behaviour is null) continue;
            items[write] = behaviour;
            slotOf(behaviour) = write;
            write++;
        }
        items.RemoveRange(write, items.Count - write);
    }
}
