namespace Brakka.Desktop.Rendering;

/// <summary>
/// How a frame is drawn over the kept surface. From the kept pixels (<see cref="FromKept"/>): they are put back,
/// each damaged box is painted again from the background with the frame's first <see cref="RestoredAt"/> items,
/// and the items from there to <see cref="KeepAfter"/> are drawn; otherwise the surface is cleared and the first
/// <see cref="KeepAfter"/> items drawn. Then, if <see cref="Copies"/>, the surface is kept as it stands; the rest is drawn on top.
/// </summary>
internal readonly record struct FramePlan(int RestoredAt, int KeepAfter, bool Copies)
{
    public bool FromKept => RestoredAt >= 0;
    public int DrawnFrom => FromKept ? RestoredAt : 0;
}
