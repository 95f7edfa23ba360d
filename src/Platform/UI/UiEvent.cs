using Brakka.Platform.Hosting;

namespace Brakka.Platform.UI;

/// <summary>
/// The listeners of a control's event (a button's click, a slider's change). Listeners run in the order they
/// were added; one that throws is reported and the rest still run. A listener added or removed while the event
/// runs takes effect from its next call.
/// </summary>
public sealed class UiEvent
{
    private readonly ListenerList<Action> listeners;

    public UiEvent() => listeners = new();

    private UiEvent(ListenerList<Action> listeners) => this.listeners = listeners;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        var engine = Engine.Current;
        foreach (var listener in listeners.Calling) engine.Run(listener);
    }

    /// <summary>A copy with the same listeners, for a cloned control.</summary>
    internal UiEvent Copy() => new(listeners.Copy());
}

/// <summary>The listeners of a control's event that carries a value.</summary>
public sealed class UiEvent<T>
{
    private readonly ListenerList<Action<T>> listeners;

    public UiEvent() => listeners = new();

    private UiEvent(ListenerList<Action<T>> listeners) => this.listeners = listeners;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        var engine = Engine.Current;
        foreach (var listener in listeners.Calling) engine.Run(static call => call.Listener(call.Value), (Listener: listener, Value: value));
    }

    internal UiEvent<T> Copy() => new(listeners.Copy());
}
