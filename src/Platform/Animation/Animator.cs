using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object after every frame's updates, in scaled time (or unscaled):
/// parameters by name or by <see cref="StringToHash"/> id, states per layer, state behaviours, animation events
/// sent as messages to the object, and the shown state's sprite frames on the object's sprite renderer.
/// Switching the component or its object off puts the graph back to its defaults unless <see cref="KeepStateOnDisable"/>.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorGraph? graph;
    private AnimatorRuntime? runtime;
    private bool reportedNoGraph;

    public AnimatorGraph? Graph
    {
        get => graph;
        set
        {
            graph = value;
            runtime = null;
        }
    }

    /// <summary>Multiplies the pace of every state and cross-fade.</summary>
    public float Speed { get; set; } = 1;

    public bool UnscaledTime { get; set; }
    public bool KeepStateOnDisable { get; set; }

    /// <summary>Where sprite frames go; the sprite renderer on this object unless set.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>A screen image that shows the frames in place of a sprite renderer.</summary>
    public UI.Image? Image { get; set; }

    public int LayerCount => graph?.Layers.Count ?? 0;

    /// <summary>A stable id for a parameter or state name (FNV-1a of its UTF-16 code units).</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name) hash = (hash ^ c) * 16777619u;
        return unchecked((int)hash);
    }

    internal float[] Values => Runtime!.Values;

    private AnimatorRuntime? Runtime
    {
        get
        {
            if (runtime is null && graph is not null) runtime = new AnimatorRuntime(this, graph);
            return runtime;
        }
    }

    /// <summary>Jumps to the state at the next update, leaving any transition; the state info shows it at once.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        if (LayerOf(layer) is not { } player) return;
        var index = player.Layer.IndexOf(stateName);
        if (index < 0) Log.Warning($"Animator on '{Name}': no state '{stateName}' in layer {layer}.");
        else player.Play(index, normalizedTime);
    }

    public void Play(int stateHash, int layer = 0, float normalizedTime = 0)
    {
        if (LayerOf(layer) is not { } player) return;
        var index = player.Layer.IndexOf(stateHash);
        if (index < 0) Log.Warning($"Animator on '{Name}': no state with id {stateHash} in layer {layer}.");
        else player.Play(index, normalizedTime);
    }

    /// <summary>The state playing in the layer (the source while in a transition).</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer) => LayerOf(layer)?.CurrentInfo ?? default;

    /// <summary>The state being faded into, or null outside a transition.</summary>
    public AnimatorStateInfo? GetNextStateInfo(int layer) => LayerOf(layer)?.NextInfo;

    public bool IsInTransition(int layer) => LayerOf(layer)?.InTransition ?? false;

    /// <summary>The first state behaviour of the type made for this animator, or null.</summary>
    public T? GetBehaviour<T>() where T : StateBehaviour => Runtime?.Behaviours.OfType<T>().FirstOrDefault();

    public List<T> GetBehaviours<T>() where T : StateBehaviour => Runtime?.Behaviours.OfType<T>().ToList() ?? [];

    /// <summary>Parameters back to their defaults and every layer back to its default state.</summary>
    public void Rebind() => runtime?.Reset();

    internal void Advance(float deltaTime)
    {
        if (Runtime is not { } current) return;
        foreach (var layer in current.Layers)
        {
            if (!IsActiveAndEnabled || !ReferenceEquals(current, runtime)) return;
            layer.Update(deltaTime * Speed);
        }
        ShowFrames(current);
    }

    internal float SpeedOf(AnimatorState state)
    {
        var speed = state.Speed;
        if (state.SpeedParameterIndex >= 0) speed *= Values[state.SpeedParameterIndex];
        return speed;
    }

    internal void ConsumeTriggers(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (graph!.Parameters[conditions[i].ParameterIndex].Type == AnimatorParameterType.Trigger) Values[conditions[i].ParameterIndex] = 0;
    }

    internal void SendEvent(AnimationEvent e) =>
        GameObject.Engine.Run(static sent => sent.Target.SendMessage(sent.Event.Method, sent.Event.Argument), (Target: GameObject, Event: e));

    internal void CallEnter(StatePlayback playback, int layer) => Call(playback, layer, static (b, a, i, l) => b.OnStateEnter(a, i, l));
    internal void CallUpdate(StatePlayback playback, int layer) => Call(playback, layer, static (b, a, i, l) => b.OnStateUpdate(a, i, l));
    internal void CallExit(StatePlayback playback, int layer) => Call(playback, layer, static (b, a, i, l) => b.OnStateExit(a, i, l));

    private void Call(StatePlayback playback, int layer, Action<StateBehaviour, Animator, AnimatorStateInfo, int> hook)
    {
        if (playback.Behaviours.Length == 0) return;
        CallEach(playback, layer, hook);
    }

    private void CallEach(StatePlayback playback, int layer, Action<StateBehaviour, Animator, AnimatorStateInfo, int> hook)
    {
        var info = playback.Info(SpeedOf(playback.State));
        foreach (var behaviour in playback.Behaviours)
            GameObject.Engine.Run(static call => call.hook(call.behaviour, call.animator, call.info, call.layer), (hook, behaviour, animator: this, info, layer));
    }

    private LayerPlayer? LayerOf(int layer)
    {
        if (Runtime is not { } current)
        {
            ReportNoGraph();
            return null;
        }
        if (layer >= 0 && layer < current.Layers.Length) return current.Layers[layer];
        Log.Warning($"Animator on '{Name}': graph '{graph!.Name}' has no layer {layer}.");
        return null;
    }

    private void ReportNoGraph()
    {
        if (reportedNoGraph) return;
        reportedNoGraph = true;
        Log.Warning($"Animator on '{Name}' has no graph.");
    }

    private void ShowFrames(AnimatorRuntime current)
    {
        string? drawing = null;
        foreach (var layer in current.Layers)
            if (layer.Shown is { State.Frames: { } frames } shown)
                drawing = frames.FrameAt(shown.NormalizedTime * shown.State.Length, shown.State.Loop);
        if (drawing is null || drawing == current.ShownDrawing) return;
        if (Image is { } image)
        {
            current.ShownDrawing = drawing;
            image.Sprite = Sprites.Find(drawing) ?? image.Sprite;
            return;
        }
        var renderer = Renderer ?? GetComponent<SpriteRenderer>();
        if (renderer is null) return;
        current.ShownDrawing = drawing;
        renderer.Sprite = Sprites.Find(drawing) ?? renderer.Sprite;
    }

    protected internal override void OnEnable() => AnimatorSystem.Of(GameObject.Engine).Add(this);

    protected internal override void OnDisable()
    {
        AnimatorSystem.Of(GameObject.Engine).Remove(this);
        if (!KeepStateOnDisable) Rebind();
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        runtime = null;
    }
}
