using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// Stretches its sprite, drawn one unit tall hanging from its origin, from a top height down to a moving transform:
/// the drilled shaft down to the platform, the drill's rod down to its bit. Hidden while the bottom is above the top.
/// </summary>
public sealed class StretchBetween : Behaviour
{
    public Transform? top;
    public float topY;
    [Needed] public Transform? bottom;
    public float bottomOffset;

    protected override void LateUpdate()
    {
        if (bottom is null || GetComponent<SpriteRenderer>() is not { } look) return;
        float from = top?.Position.Y ?? topY;
        float length = from - (bottom.Position.Y + bottomOffset);
        look.Enabled = length > 0.01f;
        Transform.Position = new Vector3(Transform.Position.X, from, Transform.Position.Z);
        Transform.LocalScale = new Vector3(1, Math.Max(length, 0.01f), 1);
    }
}
