using System.Runtime.InteropServices;

namespace Brakka.Platform.Rendering;

/// <summary>The cameras, world renderers and screen layers that are live in one engine.</summary>
public sealed class RenderWorld
{
    internal readonly List<Camera> cameras = new();
    internal readonly List<IRenderable> renderables = new();

    // When each renderer joined, in step with the list: it decides among renderers of equal order and depth.
    private readonly List<int> joined = new();
    private int nextJoin;
    private DrawOrder[] orders = new DrawOrder[256];
    private int[] layers = new int[256];
    internal readonly List<IScreenContributor> screenLayers = new();

    /// <summary>Live UI canvas groups that ignore the groups above them: while there are none, a faded-out subtree shows nothing.</summary>
    internal int GroupsIgnoringParents { get; set; }

    /// <summary>
    /// Counts up when a canvas group's switches change, when one goes live or stops, and when an object moves to
    /// another parent: what the groups above a control allow is looked up again after that.
    /// </summary>
    internal int GroupsVersion { get; set; }

    public IReadOnlyList<Camera> Cameras => cameras;

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    public void Add(IRenderable renderable)
    {
        if (nextJoin == int.MaxValue) Renumber();
        renderables.Add(renderable);
        joined.Add(nextJoin++);
    }

    /// <summary>Numbers the renderers from 0 again, keeping who joined before whom.</summary>
    private void Renumber()
    {
        var byJoin = Enumerable.Range(0, joined.Count).OrderBy(i => joined[i]).ToArray();
        for (var rank = 0; rank < byJoin.Length; rank++) joined[byJoin[rank]] = rank;
        nextJoin = byJoin.Length;
    }

    public void Remove(IRenderable renderable)
    {
        var index = renderables.IndexOf(renderable);
        if (index < 0) return;
        renderables.RemoveAt(index);
        joined.RemoveAt(index);
    }

    /// <summary>
    /// Puts the renderers in order by sorting layer, order, depth (farther first) and when they joined, so that
    /// their items come out in drawing order, and notes their layers. The list keeps that order, so a frame mostly
    /// only checks it.
    /// </summary>
    internal void PutInDrawingOrder()
    {
        var count = renderables.Count;
        if (orders.Length < count)
        {
            orders = new DrawOrder[Math.Max(count, orders.Length * 2)];
            layers = new int[orders.Length];
        }
        var order = orders.AsSpan(0, count);
        var span = CollectionsMarshal.AsSpan(renderables);
        for (var i = 0; i < count; i++) order[i] = span[i].DrawingPlace(joined[i], out layers[i]);
        var moved = Sort(order, span);
        if (moved == count) return;
        for (var i = moved; i < count; i++)
        {
            joined[i] = order[i].Joined;
            layers[i] = span[i].Layer;
        }
    }

    /// <summary>
    /// Sorts the renderers by their order keys and returns where the first one that moved now is (the count when
    /// none moved). A few out of place, such as renderers that just joined at the end, are moved in one by one;
    /// past that the whole list is sorted.
    /// </summary>
    private static int Sort(Span<DrawOrder> order, Span<IRenderable> renderables)
    {
        var first = order.Length;
        var movesLeft = 4 * order.Length;
        for (var i = 1; i < order.Length; i++)
        {
            if (order[i].CompareTo(order[i - 1]) >= 0) continue;
            var key = order[i];
            var renderable = renderables[i];
            var j = i;
            for (; j > 0 && order[j - 1].CompareTo(key) > 0 && movesLeft > 0; j--, movesLeft--)
            {
                order[j] = order[j - 1];
                renderables[j] = renderables[j - 1];
            }
            order[j] = key;
            renderables[j] = renderable;
            if (movesLeft == 0)
            {
                order.Sort(renderables);
                return 0;
            }
            first = Math.Min(first, j);
        }
        return first;
    }

    /// <summary>The renderers' layers as of <see cref="PutInDrawingOrder"/>.</summary>
    internal ReadOnlySpan<int> Layers => layers.AsSpan(0, renderables.Count);

    public void Add(IScreenContributor layer)
    {
        screenLayers.Add(layer);
        screenLayers.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
    }

    public void Remove(IScreenContributor layer) => screenLayers.Remove(layer);
}
