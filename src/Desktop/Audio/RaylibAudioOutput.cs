/*
 * Plays numbered voices through Raylib, or falls back to a silent output when Open finds no usable
 * device. Two tables hold the native sounds: clips owns the loaded samples, and voices owns one
 * alias per voice that shares them. Start fills both, Mix and Stop look a voice up by number, and
 * Update has to be called regularly to keep loops going.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Raylib_cs;

namespace Brakka.Desktop.Audio;

/// <summary>
/// Plays the audio manager's voices through Raylib: one sound per clip, loaded from its samples on first use, and
/// one alias of it per voice so that the same clip can sound several times at once.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<SoundClip, Sound> clips = new();
    private readonly Dictionary<int, (Sound Sound, bool Loop)> voices = new();

    private RaylibAudioOutput()
    {
    }

    /// <summary>The device's output, or the null output (logged once) when there is no audio device.</summary>
    public static IAudioOutput Open()
    {
        try
        {
            // The first native call, so a missing library or function shows up here; other
            // exceptions pass through.
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Audio is off: {exception.Message}");
            return new NullAudioOutput();
        }
        Log.Warning("No audio device was found; sounds are counted but not heard.");
        return new NullAudioOutput();
    }

    public void Start(int voice, SoundClip clip, VoiceMix mix, bool loop)
    {
        // Frees the alias of a voice number that is being reused.
        Stop(voice);
        var sound = Raylib.LoadSoundAlias(Load(clip));
        // Stored before Mix, which ignores voices it cannot find.
        voices[voice] = (sound, loop);
        Mix(voice, mix);
        Raylib.PlaySound(sound);
    }

    public void Mix(int voice, VoiceMix mix)
    {
        if (!voices.TryGetValue(voice, out var entry)) return;
        Raylib.SetSoundVolume(entry.Sound, mix.Volume);
        Raylib.SetSoundPitch(entry.Sound, mix.Pitch);
        // Maps a pan of -1 to 1 onto Raylib's 0 to 1, with 0 giving 0.5.
        Raylib.SetSoundPan(entry.Sound, 0.5f + mix.Pan / 2);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var entry)) return;
        Raylib.StopSound(entry.Sound);
        Raylib.UnloadSoundAlias(entry.Sound);
    }

    /// <summary>
    /// Raylib sounds do not repeat by themselves, so a finished loop is started again here.
    /// </summary>
    public void Update()
    {
        foreach (var (sound, loop) in voices.Values)
            if (loop && !Raylib.IsSoundPlaying(sound)) Raylib.PlaySound(sound);
    }

    public void Dispose()
    {
        // Aliases go before the sounds whose samples they share, and the device closes last. The
        // keys are copied because Stop removes entries.
        foreach (var voice in voices.Keys.ToList()) Stop(voice);
        foreach (var sound in clips.Values) Raylib.UnloadSound(sound);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound Load(SoundClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        // The samples need pinning only during the load, as Raylib copies them into its own
        // buffer.
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        clips[clip] = sound;
        return sound;
    }
}
