using Brakka.Platform.Objects;

namespace Brakka.Platform.Input;

/// <summary>Calls pointer handlers on live behaviours, on one object or on the nearest ancestor that has one.</summary>
public static class EventDispatch
{
    /// <summary>Calls the handler on every live behaviour of the object that has it; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!target.Exists()) return false;
        // The handlers there when the event arrives get it, whatever they change on the way.
        var handlers = Handlers<T>.spare ?? new List<T>();
        Handlers<T>.spare = null;
        HandlersOn(target!, handlers);
        for (var i = 0; i < handlers.Count; i++)
            target!.Engine.Run(static call => call.Deliver(call.Handler, call.Data), (Handler: handlers[i], Data: data, Deliver: call));
        var handled = handlers.Count > 0;
        handlers.Clear();
        Handlers<T>.spare = handlers;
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
            if (HasHandler<T>(current.GameObject)) return current.GameObject;
        return null;
    }

    private static void HandlersOn<T>(GameObject target, List<T> handlers) where T : class
    {
        if (!target.ActiveInHierarchy) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler && IsLive(components[i])) handlers.Add(handler);
    }

    private static bool HasHandler<T>(GameObject target) where T : class
    {
        if (!target.ActiveInHierarchy) return false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && IsLive(components[i])) return true;
        return false;
    }

    private static bool IsLive(Component component) => component is not Behaviour { IsActiveAndEnabled: false } && !component.IsDestroyed;

    // A list of handlers kept between events; an event sent from a handler takes a list of its own.
    private static class Handlers<T>
    {
        [ThreadStatic] public static List<T>? spare;
    }
}
