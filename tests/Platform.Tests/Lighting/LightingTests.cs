/*
 * Checks how lights turn into items on the display list. The constructor sets up a main camera and
 * one sprite, so that there is a world to draw before the light overlay. Tests add lights, call
 * `Build` and look at the overlay's tint, which carries the global light, and at its shapes, which
 * carry the lamps.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Lighting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tests.Lighting;

public class LightingTests
{
    private readonly GameHost host = new();
    private readonly DisplayList list = new();

    public LightingTests()
    {
        new GameObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        new GameObject("Hut").AddComponent(new SpriteRenderer { Sprite = new SpriteDrawing("Hut", [Shape.Rect(default, Vector2.One, Color.Green)]) });
    }

    private DrawItem[] Build()
    {
        // The list is reused between builds, so the items are copied into an array before they are
        // handed out.
        DisplayListBuilder.Build(host.Engine, list);
        return list.Items.ToArray();
    }

    [Fact]
    public void Lights_add_an_overlay_after_the_world_with_the_sun_intensity_and_a_glow_per_lamp()
    {
        var sun = new GameObject("Sun").AddComponent(new Light2D { Kind = LightKind.Global, Intensity = 0.18f }) as Light2D;
        var lamp = new GameObject("Lamp").AddComponent(new Light2D { Radius = 2, Intensity = 0.8f, Color = Color.Yellow }) as Light2D;
        lamp!.Transform.Position = new Vector3(1, 2, 0);

        var items = Build();

        Assert.Equal([DrawKind.Sprite, DrawKind.LightOverlay], items.Select(i => i.Kind));
        var overlay = items[1];
        Assert.Equal(0.18f, overlay.Tint.R, 4);
        // Only the lamp yields a shape; the global light goes into the tint. The glow is centred
        // on the lamp, measures twice the radius of 2 on each side, and takes the intensity 0.8 as
        // its alpha.
        var glow = Assert.Single(overlay.Sprite!.Shapes);
        Assert.Equal(new Vector2(1, 2), glow.Center);
        Assert.Equal(new Vector2(4, 4), glow.Size);
        Assert.Equal(0.8f, glow.Fill.A, 4);

        // An intensity above 1 must come through without being cut off at 1.
        sun!.Intensity = 1.18f;
        Assert.Equal(1.18f, Build()[1].Tint.R, 4);
    }

    [Fact]
    public void Without_live_lights_there_is_no_overlay()
    {
        var lamp = new GameObject("Lamp").AddComponent(new Light2D()) as Light2D;
        // The lamp is the only light in the scene, and on an inactive object it counts as no light
        // at all.
        lamp!.GameObject.SetActive(false);
        Assert.DoesNotContain(Build(), item => item.Kind == DrawKind.LightOverlay);
    }
}
