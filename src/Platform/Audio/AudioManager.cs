/*
 * Turns requests for sounds into voices and orders for an IAudioOutput. Start finds the group and
 * variation, makes room under the group's voice limit and adds a voice, which goes to the output
 * at once or, when delayed, from a later LateUpdate. LateUpdate moves fades and voices on by
 * unscaled time, drops finished voices through Flush and sends a fresh mix for each one left on
 * the output. Flush is the one place where voices leave the lists, after which they rest until
 * Voice can use them again.
 */
using System.Numerics;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Audio;

/// <summary>
/// Plays the sound groups of <see cref="SoundBank"/> in one engine: voices, buses, group volumes. Sound time is real
/// time (a time scale of 0 does not freeze sounds). A new track on the "Music" bus replaces the one playing.
/// </summary>
public sealed class AudioManager : FrameSystem
{
    public const string MusicBus = "Music";
    public static readonly IReadOnlyList<string> StandardBuses = [MusicBus, "Sound", "BattleVoices", "ApartmentOrcs", "SceneOrcs"];
    private const float MusicCrossfadeSeconds = 0.5f;

    private readonly Engine engine;
    /// <summary>
    /// In the order they were started, since new ones are appended and removal keeps the order;
    /// LimitVoices relies on this to find the oldest.
    /// </summary>
    private readonly List<SoundVoice> voices = new();
    /// <summary>
    /// The part of voices that the output has been told to start. A delayed voice is missing here
    /// until Begin.
    /// </summary>
    private readonly HashSet<SoundVoice> onOutput = new();
    private readonly Queue<SoundVoice> resting = new();
    private readonly Dictionary<string, AudioBus> buses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> groupVolumes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundVariation> lastRandom = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private IAudioOutput output = new NullAudioOutput();
    private int nextId;

    private AudioManager(Engine engine)
    {
        this.engine = engine;
        Voices = new HandleList(voices);
        foreach (var name in StandardBuses) Bus(name);
    }

    public override int Order => 100;

    /// <summary>The engine's audio manager, added on first use.</summary>
    public static AudioManager Of(Engine engine) => engine.GetSystem<AudioManager>() ?? engine.AddSystem(new AudioManager(engine));

    public IAudioOutput Output
    {
        get => output;
        set
        {
            // Sounding voices move over to the new output under their old ids and with their
            // present mix. Start takes no position in the clip, so none is handed on.
            foreach (var voice in onOutput) output.Stop(voice.Id);
            output = value;
            foreach (var voice in onOutput) output.Start(voice.Id, voice.Clip!, MixOf(voice), voice.Loop);
        }
    }

    /// <summary>The sounds playing or waiting to play.</summary>
    public IReadOnlyList<SoundHandle> Voices { get; }

    public AudioBus Bus(string name)
    {
        // An unknown name makes a new bus at full volume instead of failing; names are
        // case-sensitive.
        if (!buses.TryGetValue(name, out var bus)) buses[name] = bus = new AudioBus(this, name);
        return bus;
    }

    /// <summary>Plays as <see cref="Play"/> does, for a caller that keeps no handle.</summary>
    public void PlayOneShot(SoundName sound, float volume = 1f, float pitch = 1f) =>
        Start(sound, volume, pitch, 0f, null, null);

    /// <summary>Plays a sound without position (a random variation of its group when it names none).</summary>
    public SoundHandle Play(SoundName sound, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Start(sound, volume, pitch, delay, null, null);

    public SoundHandle PlayAt(SoundName sound, Vector3 position, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Start(sound, volume, pitch, delay, position, null);

    /// <summary>Plays at the transform's place and follows it; the sound stops when the transform's object is destroyed.</summary>
    public SoundHandle PlayFollowing(SoundName sound, Transform follow, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Start(sound, volume, pitch, delay, null, follow);

    public void StopGroup(SoundGroupName group)
    {
        foreach (var voice in voices)
            if (voice.Group.Name == group.Name) voice.Stop();
        // Flush comes after the loop because removing from voices while enumerating it would
        // throw. It also silences the output now and not only at the next LateUpdate.
        Flush();
    }

    public void FadeOutGroup(SoundGroupName group, float seconds)
    {
        foreach (var voice in voices)
            if (voice.Group.Name == group.Name) voice.FadeOut(seconds);
    }

    public float GetGroupVolume(SoundGroupName group) => VolumeOf(group.Name);

    /// <summary>
    /// Replaces the group's volume from the sound bank and is not multiplied with it. Sounding
    /// voices take it up at the next LateUpdate, when their mix is worked out again.
    /// </summary>
    public void SetGroupVolume(SoundGroupName group, float volume) => groupVolumes[group.Name] = Math.Clamp(volume, 0f, 1f);

    public bool IsGroupPlaying(SoundGroupName group)
    {
        foreach (var voice in voices)
            if (voice.IsPlaying && voice.Group.Name == group.Name) return true;
        return false;
    }

    internal bool IsAnythingPlaying(AudioBus bus)
    {
        foreach (var voice in voices)
            if (voice.IsPlaying && voice.Bus == bus) return true;
        return false;
    }

    public override void LateUpdate(Engine engine)
    {
        var seconds = engine.Clock.UnscaledDeltaTime;
        foreach (var bus in buses.Values) bus.Advance(seconds);
        var frame = engine.Clock.FrameCount;
        foreach (var voice in voices)
        {
            if (voice.Follow is { } follow && follow.IsDestroyed) voice.Stop();
            // A voice made in this frame does not advance yet, as the frame's delta time covers
            // time before it existed.
            if (voice.CreatedFrame == frame) continue;
            // True means the voice is now due on the output; this is how a delayed sound gets
            // there.
            if (voice.Advance(seconds)) Begin(voice);
        }
        // Flush must come before the mixing, so that stopped voices, such as those whose followed
        // object is destroyed, get no further mix.
        Flush();
        foreach (var voice in onOutput) output.Mix(voice.Id, MixOf(voice));
        output.Update();
    }

    /// <summary>
    /// A volume set by SetGroupVolume comes first, then the bank's, then 1 for a group the bank
    /// does not know.
    /// </summary>
    private float VolumeOf(string group) =>
        groupVolumes.TryGetValue(group, out var volume) ? volume : SoundBank.Find(group)?.Volume ?? 1f;

    private SoundHandle Start(SoundName sound, float volume, float pitch, float delay, Vector3? position, Transform? follow)
    {
        var (groupName, variationName) = (sound.Group.Name, sound.Variation);
        var group = SoundBank.Find(groupName);
        var variation = group is null ? null : Choose(group, variationName);
        if (group is null || variation is null)
        {
            ReportMissing(group is null ? $"sound group '{groupName}'" : $"variation '{variationName}' of sound group '{groupName}'");
            return default;
        }

        var bus = Bus(group.Bus);
        // Music that is already playing is returned as it is, and the volume, pitch and delay of
        // this call are then ignored. This runs before the new voice is added, so the fade-out
        // cannot catch it.
        if (bus.Name == MusicBus && TakeOverMusic(bus, variation) is { } same) return new SoundHandle(same);
        LimitVoices(group);

        var voice = Voice(group, variation, bus, volume, pitch, delay);
        voice.Position = position;
        voice.Follow = follow;
        voice.CreatedFrame = engine.Clock.FrameCount;
        voices.Add(voice);
        if (delay <= 0)
        {
            voice.BeginNow();
            Begin(voice);
        }
        return new SoundHandle(voice);
    }

    /// <summary>The same tune already playing, or null after fading out what plays on the music bus.</summary>
    private SoundVoice? TakeOverMusic(AudioBus bus, SoundVariation variation)
    {
        // Only a tune at full fade gain counts as the same; one that is already fading is started
        // again as a new voice.
        foreach (var voice in voices)
            if (voice.Bus == bus && !voice.IsDone && voice.Variation == variation && voice.FadeGain >= 1) return voice;
        foreach (var voice in voices)
            if (voice.Bus == bus) voice.FadeOut(MusicCrossfadeSeconds);
        return null;
    }

    private SoundVariation? Choose(SoundGroup group, string? name)
    {
        if (!string.IsNullOrEmpty(name)) return group.Find(name);
        var variations = group.Variations;
        if (variations.Count == 1) return variations[0];
        // On a group's first pick last is null and any variation will do; after that the draw
        // repeats until it differs from the previous pick. The early return for a single variation
        // is needed, or this loop would never end. Variations asked for by name are not remembered
        // here.
        lastRandom.TryGetValue(group.Name, out var last);
        SoundVariation pick;
        do pick = variations[engine.Random.Next(variations.Count)];
        while (pick == last);
        lastRandom[group.Name] = pick;
        return pick;
    }

    private void LimitVoices(SoundGroup group)
    {
        // Zero or less means no limit. Otherwise, with a limit of 3 and 3 voices not yet done, 3 -
        // 3 + 1 = 1 is stopped; with 2, none. Delayed voices count too.
        if (group.MaxVoices <= 0) return;
        var playing = 0;
        foreach (var voice in voices)
            if (voice.Group == group && !voice.IsDone) playing++;
        // The oldest go, leaving room for the new one.
        var toStop = playing - group.MaxVoices + 1;
        for (var i = 0; i < voices.Count && toStop > 0; i++)
        {
            if (voices[i].Group != group || voices[i].IsDone) continue;
            voices[i].Stop();
            toStop--;
        }
        Flush();
    }

    private void Begin(SoundVoice voice)
    {
        onOutput.Add(voice);
        output.Start(voice.Id, voice.Clip!, MixOf(voice), voice.Loop);
    }

    /// <summary>A voice that has rested since the frame after its sound finished, or a new one.</summary>
    private SoundVoice Voice(SoundGroup group, SoundVariation variation, AudioBus bus, float volume, float pitch, float delay)
    {
        // Looking at the head is enough, as the queue is in order of finishing. A voice finished
        // in frame 10 is passed over in frame 11 (10 >= 10) and reused from frame 12. Each sound
        // gets a new id, even in a reused voice.
        if (!resting.TryPeek(out var voice) || voice.FinishedFrame >= engine.Clock.FrameCount - 1)
            return new SoundVoice(++nextId, group, variation, bus, volume, pitch, delay);
        resting.Dequeue();
        voice.Reuse(++nextId, group, variation, bus, volume, pitch, delay);
        return voice;
    }

    private void Flush()
    {
        var frame = engine.Clock.FrameCount;
        foreach (var voice in voices)
        {
            if (!voice.IsDone) continue;
            // A delayed voice stopped before it began was never on the output, so no Stop is sent
            // for it.
            if (onOutput.Remove(voice)) output.Stop(voice.Id);
            voice.Follow = null;
            voice.FinishedFrame = frame;
            resting.Enqueue(voice);
        }
        voices.RemoveAll(IsDone);
    }

    private static readonly Predicate<SoundVoice> IsDone = voice => voice.IsDone;

    private VoiceMix MixOf(SoundVoice voice)
    {
        // A followed transform takes precedence over a fixed position, so a positional voice needs
        // one of the two. Other sounds get full distance gain and centre pan.
        var (distanceGain, pan) = voice.IsPositional ? Spatial.Place(voice.Follow?.Position ?? voice.Position!.Value, Camera.Main) : (1f, 0f);
        var volume = voice.Volume * voice.Variation.Volume * VolumeOf(voice.Group.Name) * voice.Bus.Gain * voice.FadeGain * distanceGain;
        return new VoiceMix(Math.Clamp(volume, 0f, 1f), pan, voice.Pitch);
    }

    private void ReportMissing(string what)
    {
        // Add is false for a text already reported, so each missing group or variation is logged
        // once per manager.
        if (reportedMissing.Add(what)) Log.Warning($"Audio: no {what}; nothing plays.");
    }

    /// <summary>The voices as handles to their sounds.</summary>
    private sealed class HandleList(List<SoundVoice> voices) : IReadOnlyList<SoundHandle>
    {
        public SoundHandle this[int index] => new(voices[index]);
        public int Count => voices.Count;

        /// <summary>
        /// Reads the manager's live list, so starting a sound or flushing finished ones during an
        /// enumeration makes its next step throw.
        /// </summary>
        public IEnumerator<SoundHandle> GetEnumerator()
        {
            foreach (var voice in voices) yield return new SoundHandle(voice);
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
