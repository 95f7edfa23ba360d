/*
 * Checks which material a sprite is drawn with, as seen on the display list and not on the
 * renderer. `Sprite` makes a renderer, a test changes its material or property block, and
 * `DrawnMaterial` builds a fresh list and finds the renderer's item. The tests cover shared
 * materials, a renderer's own copy, property blocks and what clones inherit.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tests.Materials;

public class MaterialTests
{
    private readonly GameHost host = new();
    private static readonly SpriteDrawing box = new("Box", [Shape.Rect(default, System.Numerics.Vector2.One, Color.White)]);

    /// <summary>
    /// Gives the display list a main camera to draw through.
    /// </summary>
    public MaterialTests() => new GameObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();

    private static SpriteRenderer Sprite(string name) => new GameObject(name).AddComponent(new SpriteRenderer { Sprite = box }) as SpriteRenderer ?? throw new InvalidOperationException();

    /// <summary>
    /// Returns null when the sprite was drawn without a material. A sprite that was not drawn at
    /// all throws instead, so the two cases cannot be confused.
    /// </summary>
    private Material? DrawnMaterial(SpriteRenderer renderer)
    {
        var list = new DisplayList();
        DisplayListBuilder.Build(host.Engine, list);
        foreach (var item in list.Items)
            if (item.Source == renderer.GameObject) return item.Material;
        throw new InvalidOperationException($"{renderer.Name} was not drawn.");
    }

    [Fact]
    public void A_material_property_rides_on_the_draw_item()
    {
        var overlay = Sprite("Overlay");
        var dissolve = new Material("Circle") { Pattern = DissolvePattern.Iris };
        overlay.SharedMaterial = dissolve;
        // Below zero on purpose: the value must arrive unclamped.
        dissolve.SetFloat(MaterialProperty.Dissolve, -0.4f);

        var drawn = DrawnMaterial(overlay);
        Assert.Equal(-0.4f, drawn!.GetFloat(MaterialProperty.Dissolve));
        Assert.Equal(DissolvePattern.Iris, drawn.Pattern);
    }

    [Fact]
    public void A_property_block_overrides_the_material_for_each_renderer_it_is_given_to()
    {
        var body = Sprite("Body");
        var shield = Sprite("Shield");
        var shared = new Material();
        shared.SetFloat(MaterialProperty.Alpha, 1);
        body.SharedMaterial = shield.SharedMaterial = shared;
        var block = new MaterialPropertyBlock();
        block.SetFloat(MaterialProperty.FlashAmount, 1);

        body.SetPropertyBlock(block);
        // Changing the block after handing it over must not reach the body, which keeps 1 while
        // the shield gets 0.5. A block is therefore copied when it is set.
        block.SetFloat(MaterialProperty.FlashAmount, 0.5f);
        shield.SetPropertyBlock(block);

        Assert.Equal(1f, DrawnMaterial(body)!.GetFloat(MaterialProperty.FlashAmount));
        Assert.Equal(0.5f, DrawnMaterial(shield)!.GetFloat(MaterialProperty.FlashAmount));
        Assert.Equal(1f, DrawnMaterial(shield)!.GetFloat(MaterialProperty.Alpha));
        // The override appears only on the drawn material; the shared one must stay untouched.
        Assert.False(shared.HasProperty(MaterialProperty.FlashAmount));

        // The block sets no alpha, so a later change to the shared material still shows through
        // it.
        shared.SetFloat(MaterialProperty.Alpha, 0.25f);
        Assert.Equal(0.25f, DrawnMaterial(body)!.GetFloat(MaterialProperty.Alpha));
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_and_a_clone_copies_again()
    {
        var original = Sprite("Star");
        var shared = new Material { Color = Color.White };
        original.SharedMaterial = shared;
        // Reading `Material` gives the renderer its own copy, so the shared colour keeps its alpha
        // of 1.
        original.Material.Color = Color.White.WithAlpha(0.2f);
        Assert.Equal(1f, shared.Color.A);

        var clone = EngineObject.Instantiate(original);
        // The clone starts from the original's material but must not write to it: the original
        // keeps its alpha of 0.2 while the clone turns red.
        clone.Material.Color = Color.Red;

        Assert.Equal(0.2f, original.Material.Color.A);
        Assert.Equal(Color.Red, DrawnMaterial(clone)!.Color);
    }

    [Fact]
    public void A_clone_keeps_its_block_while_the_original_changes_and_clears_its_own()
    {
        var original = Sprite("Body");
        var block = new MaterialPropertyBlock();
        block.SetFloat(MaterialProperty.FlashAmount, 0.75f);
        original.SetPropertyBlock(block);
        Assert.Equal(0.75f, DrawnMaterial(original)!.GetFloat(MaterialProperty.FlashAmount));

        var clone = EngineObject.Instantiate(original);
        // The clone was made while the block held 0.75. Giving the original 0.25 afterwards must
        // leave the clone's value alone.
        block.SetFloat(MaterialProperty.FlashAmount, 0.25f);
        original.SetPropertyBlock(block);
        Assert.Equal(0.25f, DrawnMaterial(original)!.GetFloat(MaterialProperty.FlashAmount));
        Assert.Equal(0.75f, DrawnMaterial(clone)!.GetFloat(MaterialProperty.FlashAmount));

        var alphaOnly = new MaterialPropertyBlock();
        alphaOnly.SetFloat(MaterialProperty.Alpha, 0.5f);
        // A new block replaces the old one as a whole and is not merged with it, so the flash
        // amount disappears.
        original.SetPropertyBlock(alphaOnly);
        Assert.False(DrawnMaterial(original)!.HasProperty(MaterialProperty.FlashAmount));
        // This renderer has no material of its own, so nothing is left to draw with once the block
        // is cleared.
        original.SetPropertyBlock(null);
        Assert.Null(DrawnMaterial(original));
        original.SetPropertyBlock(block);
        Assert.Equal(0.25f, DrawnMaterial(original)!.GetFloat(MaterialProperty.FlashAmount));
        Assert.False(DrawnMaterial(original)!.HasProperty(MaterialProperty.Alpha));
        Assert.Equal(0.75f, DrawnMaterial(clone)!.GetFloat(MaterialProperty.FlashAmount));
    }
}
