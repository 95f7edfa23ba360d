/*
 * Puts one sprite item into the display list for each camera that sees the object's layer.
 * Enabling and disabling add and remove the renderer in the engine's render world, which sorts it
 * by DrawingPlace before calling Emit. Emit combines flip, world and camera matrices and takes the
 * material from the slot that the material and property block members also work on.
 */
using System.Numerics;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

/// <summary>Draws a sprite drawing at its object's place, tinted, possibly flipped.</summary>
public sealed class SpriteRenderer : Behaviour, IRenderable
{
    private string sortingLayerName = "Default";
    private MaterialSlot materials;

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
            // The order is looked up only here, so a later SortingLayers.Define has no effect
            // until the name is set again. An undefined name gets 0, like "Default".
            SortingLayerOrder = SortingLayers.OrderOf(value);
        }
    }

    /// <summary>The material, possibly shared with other renderers; none draws plainly.</summary>
    public Material? SharedMaterial
    {
        get => materials.Shared;
        set => materials.SetShared(value);
    }

    /// <summary>This renderer's own material: a copy of the shared one, made when first asked for.</summary>
    public Material Material
    {
        get => materials.Own();
        set => materials.SetShared(value);
    }

    /// <summary>Overrides material values for this renderer alone; the block's values are copied.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block) => materials.SetBlock(block);

    public void GetPropertyBlock(MaterialPropertyBlock into) => materials.GetBlock(into);

    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    /// <summary>
    /// Read afresh every frame, so changes to order, layer or Z need no new registration. At equal
    /// sorting values the greater Z draws first.
    /// </summary>
    DrawOrder IRenderable.DrawingPlace(int joined, out int layer)
    {
        layer = Layer;
        return new DrawOrder(SortingLayerOrder, SortingOrder, Depth, joined);
    }

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is null || Color.A <= 0) return;
        var world = Projection.Flatten(Transform.World);
        // The mirror comes before the world matrix, so the sprite flips about its own origin: with
        // FlipX, (2, 1) becomes (-2, 1) before it is placed.
        if (FlipX || FlipY) world = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * world;
        // Append hands back an emptied item, so fields not set here keep their defaults. Finish
        // filling it before another Append, which may move the items to a larger array.
        ref var item = ref list.Append();
        item.Kind = DrawKind.Sprite;
        item.Transform = world * worldToScreen;
        item.Tint = Color;
        item.Sprite = Sprite;
        item.Material = materials.Resolve();
        item.Source = GameObject;
    }

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);
    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        materials.ForgetOwnership();
    }
}
