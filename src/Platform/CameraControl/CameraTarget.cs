using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// A transform the camera follows, weighted per axis by its influence (0..1). Influence changes may blend over a
/// transition time; a target being removed blends to 0 and is then dropped.
/// </summary>
public sealed class CameraTarget
{
    private Vector2 from;
    private Vector2 to;
    private float duration;
    private float elapsed;

    internal CameraTarget(Transform transform, Vector2 influence, float duration, Vector2 offset)
    {
        Transform = transform;
        Offset = offset;
        SetInfluence(influence, duration, startFromZero: true);
    }

    public Transform Transform { get; }
    public Vector2 Offset { get; set; }

    /// <summary>The influence now, on the way to the one last asked for.</summary>
    public float HorizontalInfluence => Current.X;
    public float VerticalInfluence => Current.Y;

    internal bool IsLeaving { get; private set; }
    internal bool IsGone => IsLeaving && elapsed >= duration;
    internal Vector2 Aim => new Vector2(Transform.Position.X, Transform.Position.Y) + Offset;

    internal Vector2 Current => duration <= 0 || elapsed >= duration ? to : Vector2.Lerp(from, to, elapsed / duration);

    internal void SetInfluence(Vector2 influence, float seconds, bool startFromZero = false)
    {
        from = startFromZero ? Vector2.Zero : Current;
        to = Vector2.Clamp(influence, Vector2.Zero, Vector2.One);
        duration = Math.Max(0, seconds);
        elapsed = 0;
        IsLeaving = false;
    }

    internal void Leave(float seconds)
    {
        SetInfluence(Vector2.Zero, seconds);
        IsLeaving = true;
    }

    internal void Advance(float seconds) => elapsed += seconds;
}
