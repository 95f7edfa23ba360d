using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

/// <summary>Draws a sprite drawing at its object's place, tinted, possibly flipped.</summary>
public sealed class SpriteRenderer : Behaviour, IRenderable
{
    private string sortingLayerName = "Default";

    public SpriteDrawing? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingOrder { get; set; }
    public int SortingLayerOrder { get; private set; }

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value;
            SortingLayerOrder = SortingLayers.OrderOf(value);
        }
    }

    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen, long sortKey)
    {
        if (Sprite is null || Color.A <= 0) return;
        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        list.Add(new DrawItem
        {
            Kind = DrawKind.Sprite,
            Transform = flip * Projection.Flatten(Transform.LocalToWorld) * worldToScreen,
            Tint = Color,
            Sprite = Sprite,
            Source = GameObject,
            SortKey = sortKey,
            SortDepth = Depth,
        });
    }

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);
    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);
}
