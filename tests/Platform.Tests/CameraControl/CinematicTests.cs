/*
 * Plays camera cinematics against simulated time and checks position, zoom and the order of
 * events. Shots are added before `Play`, and the host is then run to chosen moments within a shot.
 * Callbacks write to a local journal or counter, so a missing, repeated or early event shows up in
 * the comparison.
 */
using System.Numerics;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.CameraControl;

public class CinematicTests
{
    private readonly CameraRig rig = new();

    [Fact]
    public void A_cinematic_raises_started_visits_its_shots_and_raises_finished_once_back()
    {
        // Gives the controller a place to bring the camera back to after the cinematic.
        rig.Controller.AddCameraTarget(rig.Marker(0, 0));
        var cinematic = rig.Add<CameraCinematic>();
        var journal = new List<string>();
        cinematic.Started += () => journal.Add("started");
        cinematic.Finished += () => journal.Add("finished");
        cinematic.Shots.Add(new CinematicShot(new Vector2(6, 2), 1f, 1f) { OrthographicSize = 5, Reached = () => journal.Add("reached") });
        cinematic.EndDuration = 0.5f;
        rig.Host.Step();

        cinematic.Play();
        Assert.Equal(["started"], journal);
        // The shot has two lengths of 1 s. At 1.5 s the first is over and the second is still
        // running, so the camera rests on the shot with the zoom at 5.
        rig.Host.RunFor(1.5);
        Assert.Equal(new Vector2(6, 2), rig.Position);
        Assert.Equal(5, rig.Camera.OrthographicSize, 3);
        Assert.Equal(["started", "reached"], journal);

        Assert.True(rig.Host.RunUntil(() => !cinematic.IsPlaying, 2));
        Assert.Equal(["started", "reached", "finished"], journal);
        rig.Host.Step();
        Assert.Equal(Vector2.Zero, rig.Position);
        Assert.Equal(9.6f, rig.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_cinematic_follows_the_time_scale_and_its_finished_event_can_be_raised_by_hand()
    {
        var cinematic = rig.Add<CameraCinematic>();
        cinematic.Shots.Add(new CinematicShot(new Vector2(3, 0), 1f, 0f));
        var finished = 0;
        cinematic.Finished += () => finished++;
        rig.Host.Engine.Clock.TimeScale = 0;

        cinematic.Play();
        // Three seconds would outlast the 1 s shot, but at time scale 0 the cinematic makes no
        // progress.
        rig.Host.RunFor(3);
        Assert.True(cinematic.IsPlaying);

        cinematic.RaiseFinished();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_tracking_shot_keeps_its_height_follows_a_moving_target_while_holding_and_stays_where_the_target_went()
    {
        var runner = rig.Marker(10, 0);
        var cinematic = rig.Add<CameraCinematic>();
        // X comes from the runner and Y from the shot, which is why the camera stays at 4 while
        // the runner is at 0.
        cinematic.Shots.Add(new CinematicShot(new Vector2(10, 4), 0.5f, 3f) { Target = runner, KeepsHeight = true, TracksTarget = true });
        rig.Host.Step();

        cinematic.Play();
        foreach (var x in new[] { 8f, 5f, 1f })
        {
            runner.Position = new Vector3(x, 0, 0);
            rig.Host.RunFor(0.6);
            Assert.Equal(x, rig.Position.X, 3);
            Assert.Equal(4, rig.Position.Y, 3);
        }

        EngineObject.Destroy(runner.GameObject);
        // Four runs of 0.6 s make 2.4 s, still short of the shot's 0.5 + 3 s. With the runner
        // gone, the camera keeps its last X of 1 and does not go back to the shot's own 10.
        rig.Host.RunFor(0.6);
        Assert.True(cinematic.IsPlaying);
        Assert.Equal(new Vector2(1, 4), rig.Position);
    }
}
