using Brakka.Platform.Timing;

namespace Brakka.Platform.Audio;

/// <summary>
/// One playing (or scheduled) sound. Voices are reused once their sound is over, so a handle names the voice and
/// the sound it was given for: once that sound is over the handle stays finished and controls nothing, whatever
/// the voice plays next. The default handle is a finished one, as for a sound that could not be found.
/// A routine waits until the sound has finished with <c>yield return sound.Finished</c> (a looping sound
/// finishes only when stopped); yielding the handle itself does the same, boxing it.
/// </summary>
public readonly record struct SoundHandle : IWaitCondition
{
    private readonly SoundVoice? voice;
    private readonly int id;

    internal SoundHandle(SoundVoice voice) => (this.voice, id) = (voice, voice.Id);

    /// <summary>The voice while it still plays this handle's sound.</summary>
    private SoundVoice? Own => voice is not null && voice.Id == id ? voice : null;

    public SoundGroup? Group => Own?.Group;
    public SoundVariation? Variation => Own?.Variation;
    public AudioBus? Bus => Own?.Bus;
    public string? VariationName => Own?.Variation.Name;
    public bool Loop => Own?.Loop ?? false;
    public float Volume => Own?.Volume ?? 0;
    public float Pitch => Own?.Pitch ?? 1;

    /// <summary>Seconds one pass takes at this sound's pitch.</summary>
    public float Duration => Own?.Duration ?? 0;

    /// <summary>Seconds of real time since the sound began to sound.</summary>
    public float Elapsed => Own?.Elapsed ?? 0;

    public bool IsPending => Own?.IsPending ?? false;
    public bool IsPlaying => Own?.IsPlaying ?? false;
    public bool IsDone => Own?.IsDone ?? true;

    /// <summary>What a routine yields to wait for the end of the sound, without allocating.</summary>
    public IWaitCondition Finished => Own is { IsDone: false } playing ? playing : Over.Instance;

    internal SoundVoice? Voice => Own;

    public void Stop() => Own?.Stop();

    /// <summary>Fades the sound out over <paramref name="seconds"/>, then stops it.</summary>
    public void FadeOut(float seconds) => Own?.FadeOut(seconds);

    private sealed class Over : IWaitCondition
    {
        public static readonly Over Instance = new();
        public bool IsDone => true;
    }
}
