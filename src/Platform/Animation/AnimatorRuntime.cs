/*
 * Holds the mutable side of a shared graph for one animator, so animators with the same graph
 * don't disturb one another. The constructor creates the behaviours and layer players, then calls
 * Reset, which Animator.Rebind also uses to return to the starting state.
 */
using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Animation;

/// <summary>What one animator holds for its graph: parameter values, layer players and its state behaviour instances.</summary>
internal sealed class AnimatorRuntime
{
    private readonly AnimatorGraph graph;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public AnimatorRuntime(Animator animator, AnimatorGraph graph)
    {
        this.graph = graph;
        Values = new float[graph.Parameters.Count];
        var behaviours = new List<StateBehaviour>();
        Layers = new LayerPlayer[graph.Layers.Count];
        for (var i = 0; i < Layers.Length; i++)
        {
            var layer = graph.Layers[i];
            // Creates new instances through the parameterless constructor, grouped by state index
            // so that a layer player can match them to its states.
            var perState = layer.States.Select(s => s.Behaviours.Select(t => (StateBehaviour)Activator.CreateInstance(t)!).ToArray()).ToArray();
            behaviours.AddRange(perState.SelectMany(b => b));
            Layers[i] = new LayerPlayer(animator, layer, i, perState);
        }
        Behaviours = behaviours;
        // Comes last because it fills Values and resets the players created above.
        Reset();
    }

    public float[] Values { get; }
    public LayerPlayer[] Layers { get; }
    public IReadOnlyList<StateBehaviour> Behaviours { get; }
    public string? ShownDrawing { get; set; }

    public void Reset()
    {
        for (var i = 0; i < Values.Length; i++) Values[i] = graph.Parameters[i].Default;
        foreach (var layer in Layers) layer.Reset();
        // Forgetting the drawing makes ShowFrames assign the sprite again even if the same drawing
        // comes up.
        ShownDrawing = null;
    }

    public void ReportOnce(string message)
    {
        // Add returns false for a text already seen. Reset keeps the set, so a rebind doesn't
        // repeat warnings.
        if (reported.Add(message)) Log.Warning(message);
    }
}
