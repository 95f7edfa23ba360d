using Brakka.Desktop.Rendering;
using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Tests.Rendering;

/// <summary>
/// Frames drawn on a software canvas the way the window's renderer draws them over its kept surface, each checked
/// against the same frame drawn whole on a blank canvas.
/// </summary>
internal sealed class KeptSurfaceRun(int width, int height)
{
    private readonly LastFrame lastFrame = new();
    private readonly DamagedArea damaged = new();
    private PixelCanvas surface = new(width, height);
    private PixelCanvas kept = new(width, height);
    private int keptItems;

    public FramePlan LastPlan { get; private set; }
    public IReadOnlyList<PixelBox> Damaged => damaged.Boxes;
    public long Budget => (long)width * height / 8;

    /// <summary>Draws the frame and returns how many of its pixels differ from the frame drawn whole.</summary>
    public int Draw(DisplayList list)
    {
        var boxes = surface.Boxes(list);
        var items = list.Items;
        var plan = PrefixMatch.Plan(lastFrame.ItemsOn(list, 0), lastFrame.Boxes, items, boxes, keptItems, Budget, damaged);
        if (plan.FromKept)
        {
            surface = kept.Copy();
            foreach (var box in damaged.Boxes)
            {
                surface.Clear(box, list.Background);
                surface.Draw(items, 0, plan.RestoredAt, box);
            }
        }
        else surface.Clear(surface.Whole, list.Background);
        surface.Draw(items, plan.DrawnFrom, plan.KeepAfter);
        if (plan.Copies) kept = surface.Copy();
        keptItems = plan.KeepAfter;
        surface.Draw(items, plan.KeepAfter, items.Length);
        lastFrame.Remember(list, 0, boxes);
        LastPlan = plan;

        var whole = new PixelCanvas(width, height);
        whole.Clear(whole.Whole, list.Background);
        whole.Draw(items, 0, items.Length);
        return surface.Differences(whole);
    }
}
