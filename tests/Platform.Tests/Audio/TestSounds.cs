/*
 * Registers groups in the static SoundBank, which must happen before a test plays them, and
 * returns the name to play them by.
 */
using Brakka.Platform.Audio;

namespace Brakka.Platform.Tests.Audio;

/// <summary>Sound groups for the audio tests; names carry a prefix so parallel tests never meet.</summary>
internal static class TestSounds
{
    public static SoundRecipe Tone(string name, float seconds) =>
        new(name, new SoundPart(Waveform.Sine, 440, seconds));

    public static SoundGroupName Group(string name, string bus, params SoundVariation[] variations)
    {
        // Only the group gets the prefix. Variations and clips keep their bare names, which the
        // tests use with MixOf and Started.
        var full = $"Test.{name}";
        SoundBank.Register(new SoundGroup(full, bus, variations));
        return SoundGroupName.Built(full);
    }

    public static SoundGroupName Group(string name, string bus, float seconds, int maxVoices = 0, bool loop = false)
    {
        var full = $"Test.{name}";
        // The group has a single variation, so the sound picked is known in advance.
        SoundBank.Register(new SoundGroup(full, bus, Tone(name, seconds)) { MaxVoices = maxVoices, Loop = loop });
        return SoundGroupName.Built(full);
    }
}
