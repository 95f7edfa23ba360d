using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

/// <summary>Text in the world, such as floating numbers and signs; <see cref="FontSize"/> is in world units.</summary>
public sealed class TextRenderer : Behaviour, IRenderable
{
    private Text.TextCharacters text = new();

    public string Text
    {
        get => text.ToString();
        set => text.Set(value ?? "");
    }

    /// <summary>Shows these characters, as setting <see cref="Text"/> to them would, without a string of them.</summary>
    public void SetText(ReadOnlySpan<char> shown) => text.Set(shown);

    /// <summary>The characters of <see cref="Text"/>, read without making a string of them; valid until the text changes.</summary>
    public ReadOnlySpan<char> TextSpan => text.Span;

    public float FontSize { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public int SortingOrder { get; set; }
    public int SortingLayerOrder { get; set; }
    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    DrawOrder IRenderable.DrawingPlace(int joined, out int layer)
    {
        layer = Layer;
        return new DrawOrder(SortingLayerOrder, SortingOrder, Depth, joined);
    }

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen)
    {
        if (text.Length == 0 || Color.A <= 0) return;
        ref var item = ref list.Append();
        item.Kind = DrawKind.Text;
        item.Transform = Projection.Flatten(Transform.World) * worldToScreen;
        item.Tint = Color;
        item.Text = text.Memory;
        item.FontSize = FontSize;
        item.Alignment = Alignment;
        item.Source = GameObject;
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        text = text.Copy();
    }

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);
    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);
}
