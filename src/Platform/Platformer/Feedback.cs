using System.Numerics;

namespace Brakka.Platform.Platformer;

/// <summary>A sound, and whatever else listens, played at a point when something happens (a hit, a death, a shot).</summary>
public sealed class Feedback
{
    public string? SoundGroup { get; init; }
    public string? Variation { get; init; }
    public float Volume { get; init; } = 1f;

    public event Action<Vector3>? Played;

    public void Play(Vector3 at)
    {
        if (SoundGroup is { } group) Brakka.Platform.Audio.Audio.PlayAt(group, at, Variation, Volume);
        Played?.Invoke(at);
    }
}
