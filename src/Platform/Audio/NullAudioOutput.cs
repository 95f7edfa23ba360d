namespace Brakka.Platform.Audio;

/// <summary>The output without a device (tests, CI): it only counts and remembers what it was told.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, (SoundClip Clip, VoiceMix Mix)> active = new();

    public int StartCount { get; private set; }
    public int StopCount { get; private set; }
    public List<string> Started { get; } = new();
    public int ActiveCount => active.Count;

    public void Start(int voice, SoundClip clip, VoiceMix mix, bool loop)
    {
        StartCount++;
        Started.Add(clip.Name);
        active[voice] = (clip, mix);
    }

    public void Mix(int voice, VoiceMix mix)
    {
        if (active.TryGetValue(voice, out var entry)) active[voice] = entry with { Mix = mix };
    }

    public void Stop(int voice)
    {
        if (active.Remove(voice)) StopCount++;
    }

    public void Update() { }

    /// <summary>The mix last given to the voice that plays the named clip, if it plays.</summary>
    public VoiceMix? MixOf(string clipName)
    {
        foreach (var (clip, mix) in active.Values)
            if (clip.Name == clipName) return mix;
        return null;
    }
}
