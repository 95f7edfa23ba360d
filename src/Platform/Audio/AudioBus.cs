namespace Brakka.Platform.Audio;

/// <summary>A mixer channel: every sound of the groups routed here is scaled by its volume; mute silences it without stopping it.</summary>
public sealed class AudioBus
{
    private readonly AudioManager manager;
    private float volume = 1f;
    private float fadeFrom;
    private float fadeTo;
    private float fadeSeconds;
    private float fadeElapsed;

    internal AudioBus(AudioManager manager, string name)
    {
        this.manager = manager;
        Name = name;
    }

    public string Name { get; }
    public bool IsMuted { get; private set; }
    public bool IsFading { get; private set; }

    /// <summary>The volume from 0 to 1; setting it ends a running fade.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            IsFading = false;
            volume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>The volume the bus gives its sounds now.</summary>
    public float Gain => IsMuted ? 0f : volume;

    /// <summary>True while a sound routed to this bus is sounding (muted ones included, delayed ones not yet).</summary>
    public bool IsAnythingPlaying => manager.IsAnythingPlaying(this);

    public void Mute() => IsMuted = true;
    public void Unmute() => IsMuted = false;

    /// <summary>Moves the volume linearly to <paramref name="target"/> over <paramref name="seconds"/> of real time.</summary>
    public void FadeTo(float target, float seconds)
    {
        target = Math.Clamp(target, 0f, 1f);
        if (seconds <= 0)
        {
            Volume = target;
            return;
        }
        fadeFrom = volume;
        fadeTo = target;
        fadeSeconds = seconds;
        fadeElapsed = 0;
        IsFading = true;
    }

    internal void Advance(float seconds)
    {
        if (!IsFading) return;
        fadeElapsed += seconds;
        var t = Math.Min(1f, fadeElapsed / fadeSeconds);
        volume = fadeFrom + (fadeTo - fadeFrom) * t;
        if (t >= 1) IsFading = false;
    }
}
