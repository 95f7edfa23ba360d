using Brakka.Platform.Hosting;

namespace Brakka.Platform.UI;

/// <summary>
/// The listeners of a control's event (a button's click, a slider's change). Listeners run in the order they
/// were added; one that throws is reported and the rest still run.
/// </summary>
public sealed class UiEvent
{
    private List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        var engine = Engine.Current;
        foreach (var listener in listeners.ToArray()) engine.Run(listener);
    }

    /// <summary>A copy with the same listeners, for a cloned control.</summary>
    internal UiEvent Copy() => new() { listeners = new List<Action>(listeners) };
}

/// <summary>The listeners of a control's event that carries a value.</summary>
public sealed class UiEvent<T>
{
    private List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        var engine = Engine.Current;
        foreach (var listener in listeners.ToArray()) engine.Run(() => listener(value));
    }

    internal UiEvent<T> Copy() => new() { listeners = new List<Action<T>>(listeners) };
}
