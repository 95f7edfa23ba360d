namespace Brakka.Platform.Audio;

/// <summary>The output without a device (tests, CI): it only counts and remembers what it was told.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    /// <summary>How many of the latest clip names <see cref="Started"/> keeps, so a long silent run does not grow.</summary>
    public const int RememberedStarts = 256;

    private readonly Dictionary<int, (SoundClip Clip, VoiceMix Mix)> active = new();
    private readonly Queue<string> started = new();

    public int StartCount { get; private set; }
    public int StopCount { get; private set; }
    /// <summary>The names of the latest clips started, oldest first.</summary>
    public IReadOnlyCollection<string> Started => started;
    public int ActiveCount => active.Count;

    public void Start(int voice, SoundClip clip, VoiceMix mix, bool loop)
    {
        StartCount++;
        if (started.Count == RememberedStarts) started.Dequeue();
        started.Enqueue(clip.Name);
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
