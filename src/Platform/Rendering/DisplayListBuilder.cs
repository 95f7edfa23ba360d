using System.Runtime.InteropServices;
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Rendering;

/// <summary>Turns the live cameras, world renderers and screen layers into this frame's display list.</summary>
public static class DisplayListBuilder
{
    public static void Build(Engine engine, DisplayList list)
    {
        var render = engine.Render;
        list.Clear();
        list.Width = engine.Screen.Width;
        list.Height = engine.Screen.Height;
        list.Background = render.cameras.Count > 0 ? render.cameras[0].BackgroundColor : Color.Black;

        render.PutInDrawingOrder();
        var renderables = CollectionsMarshal.AsSpan(render.renderables);
        var orders = render.DrawOrders;
        var layers = render.Layers;
        var depths = render.Depths;
        for (var c = 0; c < render.cameras.Count; c++)
        {
            var camera = render.cameras[c];
            var worldToScreen = camera.WorldToScreenMatrix(list.Width, list.Height);
            var start = list.Count;
            var cameraKey = (long)c << 48;
            for (var i = 0; i < renderables.Length; i++)
                if (camera.Sees(layers[i])) renderables[i].Emit(list, worldToScreen, orders[i].SortKey | cameraKey, depths[i]);
            list.SortRange(start, list.Count - start);
        }

        foreach (var layer in render.screenLayers) layer.Emit(list);
        list.ReleaseUnused();
    }

    internal static long SortKey(int camera, int sortingLayer, int order) =>
        ((long)camera << 48) | ((long)(sortingLayer + 32768) << 32) | (uint)(order + int.MaxValue / 2 + 1);
}
