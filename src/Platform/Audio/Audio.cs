/*
 * Gives game code static access to sound by forwarding to the AudioManager of the current engine.
 * It holds no state of its own: voices, buses and group volumes live in the manager, so the
 * results and rules of each call are those of the manager's method.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Audio;

/// <summary>The running engine's audio manager, for game code.</summary>
public static class Audio
{
    /// <summary>
    /// Looked up anew on each access, so calls follow Engine.Current when it changes, and the first
    /// one adds the manager to an engine that has none.
    /// </summary>
    public static AudioManager Manager => AudioManager.Of(Engine.Current);

    public static void PlayOneShot(SoundName sound, float volume = 1f, float pitch = 1f) =>
        Manager.PlayOneShot(sound, volume, pitch);

    public static SoundHandle Play(SoundName sound, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Manager.Play(sound, volume, pitch, delay);

    public static SoundHandle PlayAt(SoundName sound, Vector3 position, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Manager.PlayAt(sound, position, volume, pitch, delay);

    public static SoundHandle PlayFollowing(SoundName sound, Transform follow, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Manager.PlayFollowing(sound, follow, volume, pitch, delay);

    public static AudioBus Bus(string name) => Manager.Bus(name);
    public static void StopGroup(SoundGroupName group) => Manager.StopGroup(group);
    public static void FadeOutGroup(SoundGroupName group, float seconds) => Manager.FadeOutGroup(group, seconds);
    public static float GetGroupVolume(SoundGroupName group) => Manager.GetGroupVolume(group);
    public static void SetGroupVolume(SoundGroupName group, float volume) => Manager.SetGroupVolume(group, volume);
}
