using System.Numerics;

namespace Brakka.Platform.Rendering;

/// <summary>A world object that draws itself through a camera.</summary>
public interface IRenderable
{
    int Layer { get; }
    int SortingLayerOrder { get; }
    int SortingOrder { get; }
    float Depth { get; }

    /// <summary>Its place in the drawing order and its layer, read in one call for each renderer every frame.</summary>
    internal DrawOrder DrawingPlace(int joined, out int layer);

    /// <summary>Adds the object's items; <paramref name="worldToScreen"/> maps world units to pixels.</summary>
    void Emit(DisplayList list, in Matrix3x2 worldToScreen);
}

/// <summary>Something drawn over the world in screen space, such as a UI canvas, in ascending <see cref="SortOrder"/>.</summary>
public interface IScreenContributor
{
    int SortOrder { get; }
    void Emit(DisplayList list);
}
