using System.Numerics;
using Brakka.Platform.Audio;

namespace Brakka.Platform.Platformer;

/// <summary>A sound, and whatever else listens, played at a point when something happens (a hit, a death, a shot).</summary>
public sealed class Feedback
{
    public SoundName? Sound { get; init; }
    public float Volume { get; init; } = 1f;

    public event Action<Vector3>? Played;

    public void Play(Vector3 at)
    {
        if (Sound is { } sound) Audio.Audio.PlayAt(sound, at, Volume);
        Played?.Invoke(at);
    }
}
