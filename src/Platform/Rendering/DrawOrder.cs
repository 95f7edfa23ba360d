namespace Brakka.Platform.Rendering;

/// <summary>
/// Where a renderer goes in the drawing order, packed into two numbers: its sorting layer and order, then its
/// depth (farther first), then when it joined, so renderers that tie keep the order they joined in.
/// </summary>
internal readonly struct DrawOrder(int sortingLayer, int order, float depth, int joined) : IComparable<DrawOrder>
{
    private readonly ulong high = ((ulong)Ascending(sortingLayer) << 32) | Ascending(order);
    private readonly ulong low = ((ulong)~Ascending(depth) << 32) | (uint)joined;

    public int Joined => (int)(uint)low;

    public int CompareTo(DrawOrder other) => high != other.high ? high.CompareTo(other.high) : low.CompareTo(other.low);

    /// <summary>The number's bits turned so that unsigned order is numeric order.</summary>
    private static uint Ascending(int value) => (uint)value ^ 0x8000_0000u;

    /// <summary>The float's bits turned so that unsigned order is numeric order.</summary>
    private static uint Ascending(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value == 0f ? 0f : value);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }
}
