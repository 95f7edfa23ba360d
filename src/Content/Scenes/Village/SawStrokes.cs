using Brakka.Game.Village.Producers;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Content.Scenes.Village;

/// <summary>The timber brothers' saw animation: the right and the left brother pull in turn.</summary>
public sealed class SawStrokes : Behaviour
{
    private bool right;
    private DelayedCall? strokes;

    public AxeBros? Brothers { get; set; }

    protected override void OnEnable() => strokes = Delayed.Repeat(this, 0.35f, Stroke);

    protected override void OnDisable() => strokes?.Kill();

    private void Stroke()
    {
        if (Brothers is null) return;
        right = !right;
        if (right) Brothers.SawRight();
        else Brothers.SawLeft();
    }
}
