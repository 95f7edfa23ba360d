namespace Brakka.Platform.Rendering;

/// <summary>The cameras, world renderers and screen layers that are live in one engine.</summary>
public sealed class RenderWorld
{
    internal readonly List<Camera> cameras = new();
    internal readonly List<IRenderable> renderables = new();
    internal readonly List<IScreenContributor> screenLayers = new();

    public IReadOnlyList<Camera> Cameras => cameras;

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    public void Add(IRenderable renderable) => renderables.Add(renderable);
    public void Remove(IRenderable renderable) => renderables.Remove(renderable);

    public void Add(IScreenContributor layer)
    {
        screenLayers.Add(layer);
        screenLayers.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
    }

    public void Remove(IScreenContributor layer) => screenLayers.Remove(layer);
}
