/*
 * Checks the order in which objects receive their lifecycle callbacks and what holds those
 * callbacks back. The tests build small object trees on a GameHost and attach recorders that write
 * "name.callback" into one shared journal list. They move time on with host.Step and then compare
 * the whole journal, so an extra, missing or swapped callback fails the test. Where only later
 * events matter, the journal is cleared after a first frame that has already taken Awake and Start
 * out of the way. The host is built before the first object, which is handed no reference to it.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Platform.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Scene_load_wakes_every_object_before_any_start_and_starts_before_the_first_update()
    {
        var journal = new List<string>();
        var registry = new SceneRegistry();
        registry.Register("Village", _ =>
        {
            new GameObject("A").AddRecorder(journal);
            var b = new GameObject("B");
            b.AddRecorder(journal);
            // C is a child of B while A and B are roots, so the expected order covers siblings as
            // well as a parent before its child.
            new GameObject("C", b.Transform).AddRecorder(journal);
        });
        var host = new GameHost(registry);

        host.Engine.Scenes.LoadScene("Village");
        host.Step();

        Assert.Equal(new[]
        {
            "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "C.Awake", "C.OnEnable",
            "A.Start", "B.Start", "C.Start",
            "A.Update", "B.Update", "C.Update",
            "A.LateUpdate", "B.LateUpdate", "C.LateUpdate",
        }, journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_enables_them_without_a_second_awake()
    {
        var journal = new List<string>();
        var host = new GameHost();
        var parent = new GameObject("P");
        var child = new GameObject("C", parent.Transform);
        child.AddRecorder(journal);
        host.Step();
        journal.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // Only the parent was switched, so the child's own flag stays true while its effective
        // state is false. That flag is what lets the child come back with its parent.
        Assert.True(child.ActiveSelf);
        host.Step();
        parent.SetActive(true);

        Assert.Equal(new[] { "C.OnDisable", "C.OnEnable" }, journal);
    }

    [Fact]
    public void An_object_created_inactive_wakes_only_when_first_activated()
    {
        var journal = new List<string>();
        var host = new GameHost();
        var parent = new GameObject("P");
        parent.SetActive(false);
        new GameObject("C", parent.Transform).AddRecorder(journal);
        // Three frames show that waking is withheld until activation and not merely late by a
        // frame.
        host.Step(3);
        Assert.Empty(journal);

        parent.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "C.Awake", "C.OnEnable", "C.Start", "C.Update", "C.LateUpdate" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_destroy_immediate_at_once()
    {
        var journal = new List<string>();
        var host = new GameHost();
        var late = new GameObject("Late");
        late.AddRecorder(journal);
        var now = new GameObject("Now");
        now.AddRecorder(journal);
        host.Step();
        journal.Clear();

        EngineObject.Destroy(late);
        Assert.False(late.IsDestroyed);
        EngineObject.DestroyImmediate(now);
        Assert.True(now.IsDestroyed);
        Assert.Equal(new[] { "Now.OnDisable", "Now.OnDestroy" }, journal);

        host.Step();

        Assert.True(late.IsDestroyed);
        // Late was already marked for destruction but still gets both updates of this frame; its
        // OnDisable and OnDestroy follow only after LateUpdate.
        Assert.Equal(new[] { "Now.OnDisable", "Now.OnDestroy", "Late.Update", "Late.LateUpdate", "Late.OnDisable", "Late.OnDestroy" }, journal);
        Assert.Null(GameObject.Find("Late"));
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_once()
    {
        var journal = new List<string>();
        var host = new GameHost();
        var parent = new GameObject("P");
        parent.AddRecorder(journal);
        var child = new GameObject("C", parent.Transform);
        child.AddRecorder(journal);
        host.Step();
        journal.Clear();

        EngineObject.DestroyImmediate(parent);
        // The second call meets an object that is already destroyed and must add nothing to the
        // journal, which then shows the child's teardown finished before its parent's.
        EngineObject.DestroyImmediate(parent);

        Assert.True(child.IsDestroyed);
        Assert.Equal(new[] { "C.OnDisable", "C.OnDestroy", "P.OnDisable", "P.OnDestroy" }, journal);
    }

    [Fact]
    public void A_disabled_behaviour_is_awake_but_not_enabled_and_starts_when_enabled()
    {
        var journal = new List<string>();
        var host = new GameHost();
        var gameObject = new GameObject("X");
        // The recorder is switched off while callbacks are suspended, so it is already disabled
        // when its Awake is due and no OnEnable slips into the journal.
        using (host.Engine.SuspendLifecycle())
        {
            var recorder = gameObject.AddRecorder(journal);
            recorder.Enabled = false;
        }
        // Toggling the object must not enable a behaviour whose own flag is off, nor wake it a
        // second time.
        gameObject.SetActive(false);
        gameObject.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "X.Awake" }, journal);

        gameObject.GetComponent<Recorder>()!.Enabled = true;
        host.Step();

        Assert.Equal(new[] { "X.Awake", "X.OnEnable", "X.Start", "X.Update", "X.LateUpdate" }, journal);
    }
}
