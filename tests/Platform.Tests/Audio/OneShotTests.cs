/*
 * Checks when a finished handle object may be used again. PlayOneShot gives its caller no handle,
 * so the tests find it through Manager.Voices and expect the same object for the next one-shot. A
 * handle returned by Play stays with its caller and must remain finished.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Tests.Audio;

public class OneShotTests
{
    private readonly GameHost host = new();
    private AudioManager Manager => AudioManager.Of(host.Engine);
    private NullAudioOutput Output => (NullAudioOutput)Manager.Output;

    [Fact]
    public void A_one_shot_plays_like_a_sound_and_its_voice_serves_the_next_one_shot_once_done()
    {
        var group = TestSounds.Group("OneShot", "Sound", 0.2f);
        Manager.PlayOneShot(group);
        var first = Assert.Single(Manager.Voices);
        Assert.True(first.IsPlaying);
        Assert.True(host.RunUntil(() => Manager.Voices.Count == 0, 1));

        Manager.PlayOneShot(group);

        Assert.Same(first, Assert.Single(Manager.Voices));
        Assert.True(first.IsPlaying);
        // The reused object must start from zero, not carry on from the 0.2 seconds it has already
        // played.
        Assert.Equal(0f, first.Elapsed);
        Assert.Equal(2, Output.StartCount);
    }

    [Fact]
    public void A_handle_given_to_a_caller_is_never_reused()
    {
        var group = TestSounds.Group("Held", "Sound", 0.2f);
        var held = Manager.Play(group);
        Assert.True(host.RunUntil(() => held.IsDone, 1));
        // Gives the manager a frame to put the finished voice away before the next sound asks for
        // one.
        host.Step();

        Manager.PlayOneShot(group);

        Assert.NotSame(held, Assert.Single(Manager.Voices));
        Assert.True(held.IsDone);
    }
}
