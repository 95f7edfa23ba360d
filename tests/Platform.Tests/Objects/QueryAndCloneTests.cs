/*
 * Checks how objects are found, messaged, cloned, built from templates and placed relative to a
 * parent. The small Counter behaviour serves as search target, message receiver and holder of the
 * references a clone has to carry over. Each test makes its own GameHost before its first
 * GameObject, even where the host is then discarded, because the objects join the running engine
 * without being passed one. Frames are stepped only where the test wants the objects started
 * first; transform results are read straight after the change.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Objects;

public class QueryAndCloneTests
{
    /// <summary>
    /// The message handlers are private and have no caller here: SendMessage reaches them by their
    /// names as strings, so renaming one breaks the tests without a compile error. The public
    /// fields are the state that cloning must copy.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Hits;
        public string? LastArgument;
        public Counter? Partner;
        public List<Transform> Slots = new();

        private void OnHit() => Hits++;
        private void OnNamed(string value) => LastArgument = value;
    }

    [Fact]
    public void Finds_by_tag_and_type_among_active_objects_and_in_children_in_order()
    {
        var host = new GameHost();
        var root = new GameObject("Root") { Tag = "PopupHolder" };
        var first = new GameObject("First", root.Transform).AddComponent<Counter>();
        var hidden = new GameObject("Hidden", root.Transform);
        hidden.AddComponent<Counter>();
        hidden.SetActive(false);
        var second = new GameObject("Second", root.Transform).AddComponent<Counter>();
        host.Step();

        Assert.Same(root, GameObject.FindWithTag("PopupHolder"));
        // Hidden sits between the two in the hierarchy but is inactive, so it is left out here and
        // counted only when inactive objects are asked for.
        Assert.Equal(new[] { first, second }, root.GetComponentsInChildren<Counter>());
        Assert.Equal(3, root.GetComponentsInChildren<Counter>(includeInactive: true).Count);
        Assert.Same(first, EngineObject.FindObjectOfType<Counter>());
        Assert.Equal(2, EngineObject.FindObjectsOfType<Counter>().Count);
        Assert.Null(GameObject.FindWithTag("Chat"));

        var kept = new GameObject("Kept").AddComponent<Counter>();
        EngineObject.DontDestroyOnLoad(kept.GameObject);
        // The list starts with an entry on purpose. The call must replace the contents: appending
        // would give four entries with kept at the front, whereas three are expected with kept
        // last.
        var found = new List<Counter> { kept };
        EngineObject.FindObjectsOfType(found);
        Assert.Equal(new[] { first, second, kept }, found);
        EngineObject.FindObjectsOfType(found, includeInactive: true);
        Assert.Equal(EngineObject.FindObjectsOfType<Counter>(includeInactive: true), found);
        // Four are First, Hidden, Second and Kept.
        Assert.Equal(4, found.Count);
    }

    [Fact]
    public void Messages_reach_the_object_and_its_ancestors_and_a_missing_receiver_is_no_error()
    {
        var host = new GameHost();
        var grandparent = new GameObject("G").AddComponent<Counter>();
        var parent = new GameObject("P", grandparent.Transform);
        var child = new GameObject("C", parent.Transform).AddComponent<Counter>();
        host.Step();

        // P has no Counter, so the message must pass an object without a receiver to reach G. The
        // sender's own object is hit as well, which gives one hit each.
        child.SendMessageUpwards("OnHit");
        child.SendMessage("OnNamed", "cell");
        child.SendMessage("NobodyListens");

        Assert.Equal(1, child.Hits);
        Assert.Equal(1, grandparent.Hits);
        Assert.Equal("cell", child.LastArgument);
    }

    [Fact]
    public void A_clone_keeps_names_and_points_its_references_at_its_own_copies()
    {
        var host = new GameHost();
        var original = new GameObject("Tile") { Tag = "Item", Layer = 3 };
        original.Transform.LocalPosition = new Vector3(1, 2, 0);
        var counter = original.AddComponent<Counter>();
        var icon = new GameObject("Icon", original.Transform);
        var outside = new GameObject("Outside").AddComponent<Counter>();
        // Two kinds of reference are set up: Partner points outside the cloned tree and must stay
        // shared, while the slot points at a child inside it and must be redirected to the clone's
        // child.
        counter.Partner = outside;
        counter.Slots.Add(icon.Transform);
        counter.Hits = 4;
        host.Step();

        var clone = EngineObject.Instantiate(original);
        host.Step();

        var cloneCounter = clone.GetComponent<Counter>()!;
        Assert.Equal("Tile", clone.Name);
        Assert.Equal(("Item", 3), (clone.Tag, clone.Layer));
        Assert.Equal(new Vector3(1, 2, 0), clone.Transform.LocalPosition);
        Assert.Equal(4, cloneCounter.Hits);
        Assert.Same(outside, cloneCounter.Partner);
        Assert.Same(clone.Transform.Find("Icon"), cloneCounter.Slots.Single());
        // The list itself must be a new one; if it were shared, adding a slot to the clone would
        // change the original too.
        Assert.NotSame(counter.Slots, cloneCounter.Slots);
        Assert.True(cloneCounter.IsActiveAndEnabled);
    }

    [Fact]
    public void A_template_is_built_by_name_under_its_parent_and_wakes_as_a_whole()
    {
        var host = new GameHost();
        var journal = new List<string>();
        Templates.Register("TestArcher", () =>
        {
            var archer = new GameObject("OrcArcher");
            // The recorders are added inside the factory, so the journal shows when the built tree
            // wakes.
            archer.AddRecorder(journal);
            new GameObject("Bow", archer.Transform).AddRecorder(journal);
            return archer;
        });
        var parent = new GameObject("Squad");

        var made = Templates.Instantiate("TestArcher", parent.Transform);

        Assert.Same(parent.Transform, made!.Transform.Parent);
        // No frame is stepped before this check: Awake and OnEnable have run by the time
        // Instantiate returns. The names come from the factory's objects, not from the key
        // "TestArcher".
        Assert.Equal(new[] { "OrcArcher.Awake", "OrcArcher.OnEnable", "Bow.Awake", "Bow.OnEnable" }, journal);
        // An unregistered name yields null and no exception, so callers have to check the result.
        Assert.Null(Templates.Instantiate("NoSuchTemplate"));
    }

    [Fact]
    public void World_position_stays_when_reparenting_unless_told_otherwise()
    {
        _ = new GameHost();
        var parent = new GameObject("P");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("C");
        child.Transform.Position = new Vector3(12, 4, 0);

        child.Transform.SetParent(parent.Transform);
        // The local position is worked back from the world position: (12 - 10) / 2 = 1 and (4 - 0)
        // / 2 = 2, with the parent's offset taken off before its scale is divided out.
        Assert.Equal(new Vector3(1, 2, 0), child.Transform.LocalPosition);
        Assert.Equal(new Vector3(12, 4, 0), child.Transform.Position);

        child.Transform.SetParent(null, worldPositionStays: false);
        // With worldPositionStays false the local values are kept. Without a parent they are the
        // world values, so the child jumps from (12, 4, 0) to (1, 2, 0).
        Assert.Equal(new Vector3(1, 2, 0), child.Transform.Position);
    }

    [Fact]
    public void Rotation_of_a_parent_turns_its_children()
    {
        _ = new GameHost();
        var parent = new GameObject("P");
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new GameObject("C", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        var position = child.Transform.Position;

        // A quarter turn about Z carries the local point (1, 0) to (0, 1). The comparison is
        // rounded because the rotation is computed in floating point.
        Assert.Equal(0f, position.X, 4);
        Assert.Equal(1f, position.Y, 4);
        Assert.Equal(90f, child.Transform.EulerAngles.Z, 3);
    }
}
