namespace Brakka;

/// <summary>The back-key stack: the newest close action runs first.</summary>
public static class BackButton
{
    private static readonly List<Action> events = new();

    public static int Count => events.Count;

    public static void AddEvent(Action action) => events.Add(action);

    /// <summary>Removes the newest entry equal to the action; nothing changes when there is none.</summary>
    public static void RemovePreviousEvent(Action action)
    {
        var index = events.LastIndexOf(action);
        if (index >= 0) events.RemoveAt(index);
    }

    public static void ClearEvents() => events.Clear();
}
