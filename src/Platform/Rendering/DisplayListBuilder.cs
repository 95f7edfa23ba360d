using System.Runtime.InteropServices;
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Rendering;

/// <summary>
/// Turns the live cameras, world renderers and screen layers into this frame's display list. The renderers are
/// kept in drawing order, so each camera's items come out in order as they are made.
/// </summary>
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
        var layers = render.Layers;
        for (var c = 0; c < render.cameras.Count; c++)
        {
            var camera = render.cameras[c];
            var worldToScreen = camera.WorldToScreenMatrix(list.Width, list.Height);
            for (var i = 0; i < renderables.Length; i++)
                if (camera.Sees(layers[i])) renderables[i].Emit(list, worldToScreen);
        }

        foreach (var layer in render.screenLayers) layer.Emit(list);
        list.ReleaseUnused();
    }
}
