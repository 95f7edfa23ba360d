using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Audio;

/// <summary>
/// One playing (or scheduled) sound. A routine can <c>yield return</c> it to wait until it has finished;
/// a looping sound finishes only when stopped.
/// </summary>
public sealed class SoundHandle : IWaitCondition
{
    private enum State { Pending, Sounding, Done }

    private State state;
    private float fadeGain = 1f;
    private float fadeRate;

    internal SoundHandle(int id, SoundGroup? group, SoundVariation? variation, AudioBus? bus, float volume, float pitch, float delay) =>
        Reuse(id, group, variation, bus, volume, pitch, delay);

    /// <summary>Makes a finished voice a new one, as the constructor does.</summary>
    internal void Reuse(int id, SoundGroup? group, SoundVariation? variation, AudioBus? bus, float volume, float pitch, float delay)
    {
        fadeGain = 1f;
        fadeRate = 0;
        Elapsed = 0;
        Position = null;
        Follow = null;
        Id = id;
        Group = group;
        Variation = variation;
        Bus = bus;
        Volume = volume;
        Pitch = Math.Max(0.01f, pitch * (variation?.Pitch ?? 1f));
        Delay = delay;
        Clip = variation is null ? null : SoundClip.For(variation.Recipe);
        Loop = (group?.Loop ?? false) || (variation?.Loop ?? false);
        state = Clip is null ? State.Done : State.Pending;
    }

    /// <summary>A handle to nothing, for a sound that could not be found: already finished, safe to stop.</summary>
    internal static SoundHandle Missing(int id) => new(id, null, null, null, 0, 1, 0);

    internal int Id { get; private set; }
    internal SoundClip? Clip { get; private set; }
    internal float Delay { get; private set; }
    internal Vector3? Position { get; set; }
    internal Transform? Follow { get; set; }
    internal int CreatedFrame { get; set; }

    /// <summary>A voice no caller holds (a one-shot): it goes back to the manager's spares once done.</summary>
    internal bool Spare { get; set; }

    public SoundGroup? Group { get; private set; }
    public SoundVariation? Variation { get; private set; }
    public AudioBus? Bus { get; private set; }
    public string? VariationName => Variation?.Name;
    public bool Loop { get; private set; }
    public float Volume { get; set; }
    public float Pitch { get; private set; }

    /// <summary>Seconds one pass takes at this handle's pitch.</summary>
    public float Duration => Clip is null ? 0 : Clip.Duration / Pitch;

    /// <summary>Seconds of real time since the sound began to sound.</summary>
    public float Elapsed { get; private set; }

    public bool IsPending => state == State.Pending;
    public bool IsPlaying => state == State.Sounding;
    public bool IsDone => state == State.Done;
    internal bool IsPositional => Position.HasValue || Follow is not null;
    internal float FadeGain => fadeGain;

    public void Stop() => state = State.Done;

    /// <summary>Fades the sound out over <paramref name="seconds"/>, then stops it.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds <= 0) Stop();
        else fadeRate = Math.Max(fadeRate, fadeGain / seconds);
    }

    /// <summary>Moves the sound on by <paramref name="seconds"/>; true when it begins to sound in this step.</summary>
    internal bool Advance(float seconds)
    {
        if (state == State.Done) return false;
        if (fadeRate > 0)
        {
            fadeGain -= fadeRate * seconds;
            if (fadeGain <= 0)
            {
                Stop();
                return false;
            }
        }
        if (state == State.Pending)
        {
            Delay -= seconds;
            if (Delay > 1e-6f) return false;
            state = State.Sounding;
            Elapsed = Math.Max(0, -Delay);
            return true;
        }
        Elapsed += seconds;
        if (!Loop && Elapsed + 1e-6f >= Duration) Stop();
        return false;
    }

    /// <summary>Begins at once, for a sound without delay played this frame.</summary>
    internal void BeginNow()
    {
        if (state == State.Pending) state = State.Sounding;
    }
}
