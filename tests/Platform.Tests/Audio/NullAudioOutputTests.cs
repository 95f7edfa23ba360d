/*
 * Checks that NullAudioOutput counts each start but keeps a bounded list of clip names.
 */
using Brakka.Platform.Audio;

namespace Brakka.Platform.Tests.Audio;

public class NullAudioOutputTests
{
    [Fact]
    public void A_long_silent_run_remembers_only_the_latest_clip_names()
    {
        var output = new NullAudioOutput();
        var extra = 44;

        for (var i = 0; i < NullAudioOutput.RememberedStarts + extra; i++)
        {
            output.Start(i, SoundClip.For(new SoundRecipe($"Clip{i}")), new VoiceMix(1, 0, 1), loop: false);
            output.Stop(i);
        }

        Assert.Equal(NullAudioOutput.RememberedStarts + extra, output.StartCount);
        Assert.Equal(NullAudioOutput.RememberedStarts, output.Started.Count);
        // The 44 starts beyond the limit push out Clip0 to Clip43, leaving Clip44 as the oldest.
        // The total in StartCount is not cut down with the list.
        Assert.Equal($"Clip{extra}", output.Started.First());
        Assert.Equal($"Clip{NullAudioOutput.RememberedStarts + extra - 1}", output.Started.Last());
    }
}
