/*
 * Checks that a particle system with a UiParticles component is drawn as part of its canvas. The
 * test builds an element in the UI fixture, puts a half-transparent group, a particle system and
 * UiParticles on it, emits by hand and inspects the display list.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tests.UI;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.Particles;

public class UiParticlesTests
{
    [Fact]
    public void Particles_in_a_canvas_draw_with_it_faded_by_its_group_and_not_in_the_world()
    {
        var ui = new UiFixture();
        new GameObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        var burst = UiFixture.Element("Burst", ui.Root, new Vector2(0.5f), new Vector2(100, 100));
        UiFixture.Add(burst, new CanvasGroup { Alpha = 0.5f });
        var system = UiFixture.Add(burst, new ParticleSystem { PlayOnAwake = false, StartSize = 20 });
        UiFixture.Add(burst, new UiParticles());

        system.Emit(5);
        var list = new DisplayList();
        DisplayListBuilder.Build(ui.Host.Engine, list);

        var items = list.Items.ToArray();
        // The main camera exists so that drawing in the world would be possible; five items and
        // not ten show that the particles are drawn once.
        Assert.Equal(5, items.Length);
        Assert.All(items, item => Assert.Equal(0.5f, item.Tint.A, 4));
        var centre = Vector2.Transform(Vector2.Zero, items[0].Transform);
        // The distance allows for particles that start a little away from the element's centre.
        Assert.InRange(Vector2.Distance(centre, new Vector2(270, 480)), 0, 20);
    }
}
