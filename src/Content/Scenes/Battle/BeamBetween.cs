using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Battle;

/// <summary>Keeps its line drawn from one transform to another as both move: the demon's hold on the dog.</summary>
public sealed class BeamBetween : Behaviour
{
    [Needed] public Transform? from;
    public Vector3 fromOffset;
    [Needed] public Transform? to;
    public Vector3 toOffset;

    protected override void LateUpdate()
    {
        if (from is null || to is null || GetComponent<LineRenderer>() is not { } line) return;
        line.PositionCount = 2;
        line.SetPosition(0, from.Position + fromOffset);
        line.SetPosition(1, to.Position + toOffset);
    }
}
