using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Audio;

/// <summary>The running engine's audio manager, for game code.</summary>
public static class Audio
{
    public static AudioManager Manager => AudioManager.Of(Engine.Current);

    public static void PlayOneShot(string group, string? variation = null, float volume = 1f, float pitch = 1f) =>
        Manager.PlayOneShot(group, variation, volume, pitch);

    public static SoundHandle Play(string group, string? variation = null, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Manager.Play(group, variation, volume, pitch, delay);

    public static SoundHandle PlayAt(string group, Vector3 position, string? variation = null, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Manager.PlayAt(group, position, variation, volume, pitch, delay);

    public static SoundHandle PlayFollowing(string group, Transform follow, string? variation = null, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Manager.PlayFollowing(group, follow, variation, volume, pitch, delay);

    public static AudioBus Bus(string name) => Manager.Bus(name);
    public static void StopGroup(string group) => Manager.StopGroup(group);
    public static void FadeOutGroup(string group, float seconds) => Manager.FadeOutGroup(group, seconds);
    public static float GetGroupVolume(string group) => Manager.GetGroupVolume(group);
    public static void SetGroupVolume(string group, float volume) => Manager.SetGroupVolume(group, volume);
}
