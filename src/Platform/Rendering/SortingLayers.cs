namespace Brakka.Platform.Rendering;

/// <summary>Named sorting layers drawn back to front by their order; "Default" is 0.</summary>
public static class SortingLayers
{
    private static readonly Dictionary<string, int> orders = new(StringComparer.Ordinal) { ["Default"] = 0 };
    private static readonly object gate = new();

    public static void Define(string name, int order)
    {
        lock (gate) orders[name] = order;
    }

    public static int OrderOf(string name)
    {
        lock (gate) return orders.GetValueOrDefault(name);
    }
}
