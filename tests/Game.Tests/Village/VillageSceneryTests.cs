/*
 * Drives a booted village at houses level 5 and reads its scenery back from the live objects. Each
 * test changes or waits for one thing, such as the camera's pan target, the finger or the time of
 * day, lets frames pass through the VillageRun, and compares positions, angles or states. xUnit
 * makes a new instance of the class for each test, so every test boots its own village and Dispose
 * ends it.
 */
using System.Numerics;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village;

/// <summary>The village's backdrop as a player meets it: layers drifting with the camera, swinging lanterns, lamp fires at night.</summary>
public sealed class VillageSceneryTests : IDisposable
{
    private readonly VillageRun run = new(save => save.HousesLvl = 5);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Panning_moves_the_sun_the_hills_and_the_huts_each_at_its_own_share_of_the_camera()
    {
        var layers = EngineObject.FindObjectsOfType<ParallaxLayer>();
        // Taken before the pan, because the expected place of a layer is its rest position plus a
        // share of the camera's travel.
        var atRest = layers.ToDictionary(layer => layer, layer => layer.Transform.Position);
        Assert.Contains(layers, layer => layer.position == ParallaxLayer.Position.STARS);
        Assert.Contains(layers, layer => layer.position == ParallaxLayer.Position.VERY_BEHIND);
        Assert.Contains(layers, layer => layer.position == ParallaxLayer.Position.BEHIND);
        var camera = Camera.Main!.Transform;
        // The camera has to start at X 0, since its position is used below as the distance it has
        // moved.
        Assert.Equal(0, camera.Position.X, 0.01f);

        camera.GetComponent<PanAndZoom>()!.PanTarget!.Position = new Vector3(5, 0, 0);
        run.RunFor(3);

        var shares = new Dictionary<ParallaxLayer.Position, float>
        {
            [ParallaxLayer.Position.STARS] = 0.7f,
            [ParallaxLayer.Position.VERY_BEHIND] = 0.3f,
            [ParallaxLayer.Position.BEHIND] = 0.1f,
        };
        // Only the pan target was set to 5; the camera follows it, so its real X is read and just
        // has to be near.
        Assert.InRange(camera.Position.X, 4, 5.5f);
        foreach (var layer in layers)
        {
            // With the camera at 5, a STARS layer moves 3.5, a VERY_BEHIND layer 1.5 and a BEHIND
            // layer 0.5; the height must stay as it was.
            Assert.Equal(atRest[layer].X + camera.Position.X * shares[layer.position], layer.Transform.Position.X, 0.01f);
            Assert.Equal(atRest[layer].Y, layer.Transform.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void The_lanterns_swing_back_and_forth_on_their_hooks_by_at_most_44_degrees()
    {
        var lanterns = EngineObject.FindObjectsOfType<Pendulum>();
        Assert.NotEmpty(lanterns);
        foreach (var lantern in lanterns)
        {
            var angles = new List<float>();
            // 64 frames of 1/32 s watch each lantern for two seconds, which has to include a swing
            // to both sides.
            for (var i = 0; i < 64; i++)
            {
                run.Step();
                var z = lantern.Transform.LocalEulerAngles.Z;
                // Turns an angle above 180 into a negative one, so 316 becomes -44 and Min and Max
                // fall on either side of zero.
                angles.Add(z > 180 ? z - 360 : z);
            }
            Assert.InRange(angles.Min(), -44.01f, -6);
            Assert.InRange(angles.Max(), 6, 44.01f);
            Assert.Equal(-angles.Min(), angles.Max(), 0.5f);
        }
    }

    [Fact]
    public void A_lamp_fire_burns_at_night_and_goes_out_by_day()
    {
        var lamps = EngineObject.FindObjectsOfType<DayNightLight>();
        Assert.NotEmpty(lamps);
        var cycle = DayNight.instance!;
        Assert.All(lamps, lamp => Assert.NotNull(lamp.fire));

        // The intensity belongs to the lamps, not the sun: at 0 the fires are out, and from 0.5
        // they burn.
        Assert.True(run.Shell.Host.RunUntil(() => cycle.GetCurrentLightIntensity() <= 0, 40));
        // One more frame lets the lamps react to the intensity that ended the wait.
        run.Step();
        Assert.All(lamps, lamp => Assert.False(lamp.fire!.IsPlaying));

        Assert.True(run.Shell.Host.RunUntil(() => cycle.GetCurrentLightIntensity() >= 0.5f, 40));
        run.Step();
        Assert.All(lamps, lamp => Assert.True(lamp.fire!.IsPlaying));
    }

    [Fact]
    public void The_input_module_hands_out_the_finger_that_touches_the_village()
    {
        var input = run.Find<OrcsInputModule>();
        var point = PointerDriver.ScreenPointOf(run.Find<TappingForResources>().GameObject);
        run.Finger.Press(point);

        // Read while the finger is still down, because IsPressed is part of what is checked.
        var pointer = input.GetPointerData();
        Assert.Equal(-1, pointer.PointerId);
        Assert.True(pointer.IsPressed);
        Assert.Equal(point, pointer.Position);
        run.Finger.Release();
    }

    [Fact]
    public void The_falling_leaves_start_from_the_top_middle_of_the_screen_wherever_the_camera_pans()
    {
        var leaves = run.Find<FollowUI>();
        var camera = Camera.Main!;
        var screen = Platform.Hosting.Engine.Current.Screen;
        foreach (var panTo in new[] { 0f, 4.5f })
        {
            camera.GetComponent<PanAndZoom>()!.PanTarget!.Position = new Vector3(panTo, 0, 0);
            run.RunFor(3);
            // Worked out anew after each pan from where the camera now stands. The point lies 2%
            // of the screen height outside the screen, so a height of 1000 gives a Y of -20.
            var top = camera.ScreenToWorldPoint(new Vector3(screen.Width / 2, -0.02f * screen.Height, 0));
            Assert.Equal(top.X, leaves.Transform.Position.X, 0.01f);
            Assert.Equal(top.Y, leaves.Transform.Position.Y, 0.01f);
            Assert.Equal(camera.Transform.Position.X, leaves.Transform.Position.X, 0.05f);
        }
        Assert.True(leaves.GetComponent<Platform.Particles.ParticleSystem>()!.IsPlaying);
    }
}
