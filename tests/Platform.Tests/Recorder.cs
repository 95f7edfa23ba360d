/*
 * Lets tests check the order of lifecycle calls by writing each hook's name, with the object's
 * name, to a list. The hooks pass through Note, and recorders given the same list show the order
 * across objects.
 */
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests;

/// <summary>A behaviour that writes each lifecycle call as "name.Hook" into a shared journal.</summary>
public class Recorder : Behaviour
{
    /// <summary>
    /// Without a list from outside, a recorder writes to its own.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    private void Note(string hook) => Journal.Add($"{Name}.{hook}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}

public static class RecorderExtensions
{
    public static Recorder AddRecorder(this GameObject gameObject, List<string> journal)
    {
        // The list is set before the component is added, so a hook that runs during the adding
        // already writes to the shared journal.
        var recorder = new Recorder { Journal = journal };
        gameObject.AddComponent(recorder);
        return recorder;
    }
}
