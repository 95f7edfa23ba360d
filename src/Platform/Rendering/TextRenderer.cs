using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

/// <summary>Text in the world, such as floating numbers and signs; <see cref="FontSize"/> is in world units.</summary>
public sealed class TextRenderer : Behaviour, IRenderable
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public int SortingOrder { get; set; }
    public int SortingLayerOrder { get; set; }
    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen)
    {
        if (Text.Length == 0 || Color.A <= 0) return;
        ref var item = ref list.Append();
        item.Kind = DrawKind.Text;
        item.Transform = Projection.Flatten(Transform.World) * worldToScreen;
        item.Tint = Color;
        item.Text = Text;
        item.FontSize = FontSize;
        item.Alignment = Alignment;
        item.Source = GameObject;
    }

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);
    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);
}
