using Brakka.Platform.Rendering;

namespace Brakka.Bench.DisplayListAsBefore;

/// <summary>Checks that the build and the old build made the same items, field for field, in the same order.</summary>
internal static class DisplayListsCompared
{
    public static void ThrowIfDifferent(DisplayList list, List<DrawItemInOrder> before)
    {
        var items = list.Items;
        if (items.Length != before.Count)
            throw new InvalidOperationException($"The build made {items.Length} items, the old build {before.Count}.");
        for (var i = 0; i < items.Length; i++)
            if (!items[i].Equals(before[i].Item))
                throw new InvalidOperationException($"Item {i} differs: {Describe(items[i])} against {Describe(before[i].Item)} of the old build.");
    }

    private static string Describe(in DrawItem item) =>
        $"{item.Kind} of '{item.Source?.Name}' ({item.Sprite?.Name ?? item.Text.ToString()}) at {item.Transform}, tint {item.Tint}";
}
