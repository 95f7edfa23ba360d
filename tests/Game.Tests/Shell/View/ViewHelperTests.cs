/*
 * Tests small view components that have little in common: grid cell sizing, timed removal with
 * blinking, animation sounds, parallax layers and objects pinned to the screen. The cell size is a
 * plain static calculation; the time and camera tests build an object through the host's engine,
 * advance the host and read the resulting state. Components get their fields inside the Build
 * callback, before the host runs them.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Shell.View;

public sealed class ViewHelperTests
{
    private readonly GameHost host = new();

    /// <summary>
    /// Gaps lie only between cells and the padding is taken off once: (600 - 3 * 10) / 4 = 142.5
    /// and (600 - 30) / 3 = 190. The first row would also get 142.5 but is capped at 64.
    /// </summary>
    [Theory]
    [InlineData(4, 600, 10, 0, 64, 64f)]
    [InlineData(4, 600, 10, 0, 200, 142.5f)]
    [InlineData(3, 600, 0, 30, 500, 190f)]
    public void Grid_cells_share_out_the_width_up_to_the_maximum(int columns, float width, float spacing, float padding, int max, float cell) =>
        Assert.Equal(cell, AdjustGridLayoutCellSize.CellSize(columns, width, spacing, padding, max), 3);

    [Fact]
    public void A_blinking_removal_without_blinks_goes_right_after_its_life_time()
    {
        var go = host.Engine.Build(() =>
        {
            var item = new GameObject("Drop");
            item.AddComponent(new DestroyWithStyle { lifeTime = 1, doesBlink = true, amountOfBlinks = 0 });
            return item;
        });
        // The two runs bracket the life time of 1 second: still there at 0.95, gone at 1.05.
        host.RunFor(0.95);
        Assert.False(go.IsDestroyed);
        host.RunFor(0.1);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void A_blinking_removal_blinks_its_renderer_and_then_goes()
    {
        var go = host.Engine.Build(() =>
        {
            var item = new GameObject("Drop");
            var renderer = item.AddComponent<SpriteRenderer>();
            // Life time and blink count are left at the component's defaults, so the times below
            // depend on them: the renderer is off at 4.05 seconds, on again at 4.15, and the
            // object is gone by 6.65.
            item.AddComponent(new DestroyWithStyle { sR = renderer, doesBlink = true });
            return item;
        });
        var renderer = go.GetComponent<SpriteRenderer>()!;
        host.RunFor(4.05);
        Assert.False(renderer.Enabled);
        host.RunFor(0.1);
        Assert.True(renderer.Enabled);
        host.RunFor(2.5);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void An_animation_sound_without_a_slash_logs_and_plays_nothing()
    {
        // The recorder has to exist before the call, as it is what catches the error line. The
        // message ends with the name of the game object, here Orc.
        using var log = new LogRecorder();
        var player = new GameObject("Orc").AddComponent<AnimatorSoundPlayer>();
        player.AnimatorPlaySound("OrcVoices");

        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Text == "Animation Event parameter invalid, / required for separating soundgroup and sound Orc");
        Assert.Empty(Platform.Audio.Audio.Manager.Voices);
    }

    [Theory]
    [InlineData(ParallaxLayer.Position.STARS, 0.7f)]
    [InlineData(ParallaxLayer.Position.VERY_BEHIND, 0.3f)]
    [InlineData(ParallaxLayer.Position.BEHIND, 0.1f)]
    [InlineData(ParallaxLayer.Position.INFRONT, -0.5f)]
    public void A_parallax_layer_moves_with_the_camera_at_its_speed(ParallaxLayer.Position position, float speed)
    {
        var camera = new GameObject("Cam");
        var layer = host.Engine.Build(() =>
        {
            var go = new GameObject("Layer");
            go.Transform.Position = new System.Numerics.Vector3(2, 3, 5);
            go.AddComponent(new ParallaxLayer { cam = camera.Transform, position = position });
            return go;
        });
        // One step with the camera at the origin comes first, so that the later jump to x = 10 is
        // the whole movement the layer sees.
        host.Step();
        camera.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        host.Step();

        // STARS gives 2 + 10 * 0.7 = 9, while INFRONT has a negative speed and moves against the
        // camera, to -3. Y is kept, and z goes from 5 to 0.
        Assert.Equal(new System.Numerics.Vector3(2 + 10 * speed, 3, 0), layer.Transform.Position);
    }

    /// <summary>
    /// The y value is a share of the view height: with an orthographic size of 5, 0 is the bottom
    /// at -5, 0.5 the middle and 1 the top at 5. The x value counts from the horizontal centre,
    /// where 54 makes 0.5625 world units, or 96 to the unit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, -5f)]
    [InlineData(54f, 1f, 0.5625f, 5f)]
    public void A_world_object_pinned_to_the_screen_follows_the_camera(float x, float y, float worldX, float worldY)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new System.Numerics.Vector3(10, 0, -10);
        camera.AddComponent(new Camera { OrthographicSize = 5 });
        var pinned = host.Engine.Build(() =>
        {
            var go = new GameObject("Badge");
            go.AddComponent(new FollowUI { x = x, y = y });
            return go;
        });
        host.Step();

        // The camera stands at x = 10, so the expected position is the screen offset added to the
        // camera's place.
        Assert.Equal(10 + worldX, pinned.Transform.Position.X, 3);
        Assert.Equal(worldY, pinned.Transform.Position.Y, 3);
    }
}
