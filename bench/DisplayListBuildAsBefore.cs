using System.Runtime.InteropServices;
using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Bench;

/// <summary>
/// The display list build as it was before sprites were ordered by small keys and canvases laid out only when
/// changed: every canvas laid out again while drawing, every camera's items sorted by a comparison of whole items.
/// Kept as the baseline the build is measured against.
/// </summary>
internal static class DisplayListBuildAsBefore
{
    private static DrawItemInOrder[] ordered = new DrawItemInOrder[256];

    public static void Build(Engine engine, DisplayList list)
    {
        var render = engine.Render;
        list.Clear();
        list.Width = engine.Screen.Width;
        list.Height = engine.Screen.Height;
        list.Background = render.cameras.Count > 0 ? render.cameras[0].BackgroundColor : Color.Black;

        for (var c = 0; c < render.cameras.Count; c++)
        {
            var camera = render.cameras[c];
            var worldToScreen = camera.WorldToScreenMatrix(list.Width, list.Height);
            var start = list.Count;
            foreach (var renderable in render.renderables)
            {
                if (!camera.Sees(renderable.Layer)) continue;
                renderable.Emit(list, worldToScreen, SortKey(c, renderable.SortingLayerOrder, renderable.SortingOrder));
            }
            SortRange(list, start, list.Count - start);
        }

        foreach (var layer in render.screenLayers)
        {
            if (layer is not Canvas canvas)
            {
                layer.Emit(list);
                continue;
            }
            if (!canvas.IsRootCanvas) continue;
            canvas.Fit();
            UiLayout.Apply(canvas.RectTransform);
            CanvasDrawing.Emit(canvas, list);
        }
    }

    private static void SortRange(DisplayList list, int start, int count)
    {
        var items = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(list.Items), list.Count).Slice(start, count);
        if (ordered.Length < count) ordered = new DrawItemInOrder[Math.Max(count, ordered.Length * 2)];
        var span = ordered.AsSpan(0, count);
        for (var i = 0; i < span.Length; i++) span[i] = new DrawItemInOrder { Item = items[i], Sequence = i };
        span.Sort(static (a, b) =>
        {
            var byKey = a.Item.SortKey.CompareTo(b.Item.SortKey);
            if (byKey != 0) return byKey;
            var byDepth = b.Item.SortDepth.CompareTo(a.Item.SortDepth);
            return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
        });
        for (var i = 0; i < span.Length; i++) items[i] = span[i].Item;
    }

    private static long SortKey(int camera, int sortingLayer, int order) =>
        ((long)camera << 48) | ((long)(sortingLayer + 32768) << 32) | (uint)(order + int.MaxValue / 2 + 1);

    /// <summary>A draw item with its place in the list, as the items carried it then.</summary>
    private struct DrawItemInOrder
    {
        public DrawItem Item;
        public int Sequence;
    }
}
