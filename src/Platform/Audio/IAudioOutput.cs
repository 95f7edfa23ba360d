namespace Brakka.Platform.Audio;

/// <summary>How loud, where (pan -1 left .. 1 right) and how fast (pitch 1 = as rendered) a voice sounds now.</summary>
public readonly record struct VoiceMix(float Volume, float Pan, float Pitch);

/// <summary>
/// The device that makes voices heard. The audio manager decides when a voice starts and ends, from the clip's sample
/// count and the frame clock, so every output keeps the same timing; an output only follows its orders.
/// </summary>
public interface IAudioOutput
{
    void Start(int voice, SoundClip clip, VoiceMix mix, bool loop);
    void Mix(int voice, VoiceMix mix);
    void Stop(int voice);

    /// <summary>Once a frame, after the manager has given this frame's orders.</summary>
    void Update();
}
