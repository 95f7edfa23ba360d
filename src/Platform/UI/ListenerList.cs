namespace Brakka.Platform.UI;

/// <summary>
/// An event's listeners, with the array a call runs through: kept until the listeners change, so calling them
/// allocates nothing, and a change made during a call leaves that call's array as it was.
/// </summary>
internal sealed class ListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> listeners = [];
    private TListener[]? calling;

    public int Count => listeners.Count;

    public TListener[] Calling => calling ??= listeners.ToArray();

    public void Add(TListener listener)
    {
        listeners.Add(listener);
        calling = null;
    }

    public void Remove(TListener listener)
    {
        if (listeners.Remove(listener)) calling = null;
    }

    public void Clear()
    {
        if (listeners.Count == 0) return;
        listeners.Clear();
        calling = null;
    }

    public ListenerList<TListener> Copy()
    {
        var copy = new ListenerList<TListener>();
        copy.listeners.AddRange(listeners);
        return copy;
    }
}
