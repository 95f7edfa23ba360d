using Brakka.Platform.Objects;

namespace Brakka.Platform.Input;

/// <summary>Calls pointer handlers on live behaviours, on one object or on the nearest ancestor that has one.</summary>
public static class EventDispatch
{
    /// <summary>Calls the handler on every live behaviour of the object that has it; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!target.Exists()) return false;
        var handled = false;
        foreach (var handler in HandlersOn<T>(target!))
        {
            handled = true;
            target!.Engine.Run(() => call(handler, data));
        }
        return handled;
    }

    /// <summary>Delivers to the first object from <paramref name="start"/> upwards that handles the event; returns it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = HandlerOf<T>(start);
        Execute(target, data, call);
        return target;
    }

    /// <summary>The first object from <paramref name="start"/> upwards with a live handler of the event.</summary>
    public static GameObject? HandlerOf<T>(GameObject? start) where T : class
    {
        if (!start.Exists()) return null;
        for (var current = start!.Transform; current is not null; current = current.Parent)
            if (HandlersOn<T>(current.GameObject).Count > 0) return current.GameObject;
        return null;
    }

    private static List<T> HandlersOn<T>(GameObject target) where T : class
    {
        var handlers = new List<T>();
        if (!target.ActiveInHierarchy) return handlers;
        foreach (var component in target.Components)
            if (component is T handler && component is not Behaviour { IsActiveAndEnabled: false } && !component.IsDestroyed) handlers.Add(handler);
        return handlers;
    }
}
