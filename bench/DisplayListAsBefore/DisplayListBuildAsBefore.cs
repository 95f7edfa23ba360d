using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Bench.DisplayListAsBefore;

/// <summary>
/// The display list build as it was before world matrices were kept, renderers kept in drawing order and
/// canvases laid out only after a change, run on today's objects: every world matrix worked out again from
/// the root, every root canvas laid out again while drawing, every camera's items sorted by moving whole items
/// through a comparison. Kept as the baseline the build is measured against; it makes the same items in the
/// same order (<see cref="DisplayListsCompared"/>).
/// </summary>
internal sealed class DisplayListBuildAsBefore
{
    private readonly DisplayList others = new();

    /// <summary>The items of the last build, in drawing order, each with its order key and depth as the items carried them then.</summary>
    public List<DrawItemInOrder> Items { get; } = new(256);

    public void Build(Engine engine)
    {
        var render = engine.Render;
        Items.Clear();
        var width = engine.Screen.Width;
        var height = engine.Screen.Height;

        for (var c = 0; c < render.cameras.Count; c++)
        {
            var camera = render.cameras[c];
            var worldToScreen = camera.WorldToScreenMatrix(width, height);
            var start = Items.Count;
            foreach (var renderable in render.renderables)
            {
                if (!camera.Sees(renderable.Layer)) continue;
                Emit(renderable, worldToScreen, SortKey(c, renderable.SortingLayerOrder, renderable.SortingOrder));
            }
            SortRange(start, Items.Count - start);
        }

        foreach (var layer in render.screenLayers)
        {
            if (layer is Canvas canvas) CanvasDrawingAsBefore.Emit(canvas, Items, others);
            else EmitThroughList(layer);
        }
    }

    private void Emit(IRenderable renderable, in System.Numerics.Matrix3x2 worldToScreen, long sortKey)
    {
        switch (renderable)
        {
            case SpriteRenderer sprite:
                RenderersAsBefore.Emit(sprite, Items, worldToScreen, sortKey);
                break;
            case TextRenderer text:
                RenderersAsBefore.Emit(text, Items, worldToScreen, sortKey);
                break;
            case Platform.Particles.ParticleSystem particles:
                RenderersAsBefore.Emit(particles, Items, worldToScreen, sortKey);
                break;
            default:
                others.Clear();
                renderable.Emit(others, worldToScreen);
                Move(others, Items, sortKey, renderable.Depth);
                break;
        }
    }

    /// <summary>Layers that are not canvases (lighting, the touch keyboard) draw as they do today.</summary>
    private void EmitThroughList(IScreenContributor layer)
    {
        others.Clear();
        layer.Emit(others);
        Move(others, Items);
    }

    internal static void Move(DisplayList from, List<DrawItemInOrder> to, long sortKey = 0, float depth = 0)
    {
        foreach (ref readonly var item in from.Items) to.Add(new DrawItemInOrder { Item = item, SortKey = sortKey, SortDepth = depth });
    }

    private void SortRange(int start, int count)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Items).Slice(start, count);
        for (var i = 0; i < span.Length; i++) span[i].Sequence = i;
        span.Sort(static (a, b) =>
        {
            var byKey = a.SortKey.CompareTo(b.SortKey);
            if (byKey != 0) return byKey;
            var byDepth = b.SortDepth.CompareTo(a.SortDepth);
            return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
        });
    }

    private static long SortKey(int camera, int sortingLayer, int order) =>
        ((long)camera << 48) | ((long)(sortingLayer + 32768) << 32) | (uint)(order + int.MaxValue / 2 + 1);
}

/// <summary>A draw item with what it was sorted by then: its order key, its depth and its place in its camera's items.</summary>
internal struct DrawItemInOrder
{
    public DrawItem Item;
    public long SortKey;
    public float SortDepth;
    public int Sequence;
}
