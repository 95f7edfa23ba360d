using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Audio;

/// <summary>
/// A voice of the audio manager: the sound it plays now. Voices are reused, sound after sound, each under a new
/// <see cref="Id"/>; callers hold a <see cref="SoundHandle"/> to one sound of a voice, never the voice. As a wait
/// it is done once its sound is: the manager lets a finished voice rest a frame before reusing it, so that every
/// routine waiting on it has seen it finish.
/// </summary>
internal sealed class SoundVoice : IWaitCondition
{
    private enum State { Pending, Sounding, Done }

    private State state;
    private float fadeGain = 1f;
    private float fadeRate;

    public SoundVoice(int id, SoundGroup group, SoundVariation variation, AudioBus bus, float volume, float pitch, float delay) =>
        Reuse(id, group, variation, bus, volume, pitch, delay);

    /// <summary>Makes a finished voice play a new sound, as the constructor does.</summary>
    public void Reuse(int id, SoundGroup group, SoundVariation variation, AudioBus bus, float volume, float pitch, float delay)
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
        Pitch = Math.Max(0.01f, pitch * variation.Pitch);
        Delay = delay;
        Clip = SoundClip.For(variation.Recipe);
        Loop = group.Loop || variation.Loop;
        state = State.Pending;
    }

    /// <summary>The sound now playing; it changes each time the voice is reused.</summary>
    public int Id { get; private set; }

    public SoundClip Clip { get; private set; } = null!;
    public float Delay { get; private set; }
    public Vector3? Position { get; set; }
    public Transform? Follow { get; set; }
    public int CreatedFrame { get; set; }

    /// <summary>The frame the sound finished in, after which the voice rests before it is reused.</summary>
    public int FinishedFrame { get; set; }

    public SoundGroup Group { get; private set; } = null!;
    public SoundVariation Variation { get; private set; } = null!;
    public AudioBus Bus { get; private set; } = null!;
    public bool Loop { get; private set; }
    public float Volume { get; set; }
    public float Pitch { get; private set; }

    /// <summary>Seconds one pass takes at this voice's pitch.</summary>
    public float Duration => Clip.Duration / Pitch;

    /// <summary>Seconds of real time since the sound began to sound.</summary>
    public float Elapsed { get; private set; }

    public bool IsPending => state == State.Pending;
    public bool IsPlaying => state == State.Sounding;
    public bool IsDone => state == State.Done;
    public bool IsPositional => Position.HasValue || Follow is not null;
    public float FadeGain => fadeGain;

    public void Stop() => state = State.Done;

    /// <summary>Fades the sound out over <paramref name="seconds"/>, then stops it.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds <= 0) Stop();
        else fadeRate = Math.Max(fadeRate, fadeGain / seconds);
    }

    /// <summary>Moves the sound on by <paramref name="seconds"/>; true when it begins to sound in this step.</summary>
    public bool Advance(float seconds)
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
    public void BeginNow()
    {
        if (state == State.Pending) state = State.Sounding;
    }
}
