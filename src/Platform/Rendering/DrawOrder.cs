namespace Brakka.Platform.Rendering;

/// <summary>
/// Where an item goes in the drawing order, packed into two numbers: its sort key, then its depth (farther
/// first), then its place in the list, so items that tie keep the order they were added in.
/// </summary>
internal readonly struct DrawOrder(long sortKey, float depth, int index) : IComparable<DrawOrder>
{
    private readonly ulong high = (ulong)sortKey ^ 0x8000_0000_0000_0000UL;
    private readonly ulong low = ((ulong)~Ascending(depth) << 32) | (uint)index;

    public long SortKey => (long)(high ^ 0x8000_0000_0000_0000UL);

    public int Index => (int)(uint)low;

    public static bool AreInOrder(ReadOnlySpan<DrawOrder> orders)
    {
        for (var i = 1; i < orders.Length; i++)
            if (orders[i].CompareTo(orders[i - 1]) < 0) return false;
        return true;
    }

    public int CompareTo(DrawOrder other) => high != other.high ? high.CompareTo(other.high) : low.CompareTo(other.low);

    /// <summary>The float's bits turned so that unsigned order is numeric order.</summary>
    private static uint Ascending(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value == 0f ? 0f : value);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }
}
