using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// One stop of a camera cinematic: the camera travels there over <see cref="MoveDuration"/>, then holds for
/// <see cref="HoldDuration"/>. A <see cref="Target"/> overrides <see cref="Position"/>; an
/// <see cref="OrthographicSize"/> of 0 keeps the size. <see cref="Reached"/> runs on arrival.
/// </summary>
public sealed record CinematicShot(Vector2 Position, float MoveDuration, float HoldDuration)
{
    public Transform? Target { get; init; }
    public float OrthographicSize { get; init; }
    public CameraEase Ease { get; init; } = CameraEase.EaseInOut;
    public Action? Reached { get; init; }

    /// <summary>The target is followed along x only; the camera keeps the height of <see cref="Position"/>.</summary>
    public bool KeepsHeight { get; init; }

    /// <summary>While holding, the camera stays on a moving target, and where it last saw it once it is gone.</summary>
    public bool TracksTarget { get; init; }

    internal bool HasTarget => Target is { IsDestroyed: false };

    internal Vector2 Aim => Target is { IsDestroyed: false } target ? new Vector2(target.Position.X, KeepsHeight ? Position.Y : target.Position.Y) : Position;
}
