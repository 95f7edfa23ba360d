/*
 * Checks that a voice can pass from a finished sound to a new one while the old handle stays
 * finished. A SoundHandle stands for one sound and its Voice is the part that gets reused, so the
 * tests compare voices by reference and handles by what they still control. Most tests start from
 * Recycled, which returns an old and a new handle on the same voice. The voice only becomes free
 * some frames after its sound is done.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Audio;

public class VoiceReuseTests
{
    private readonly GameHost host = new();
    private AudioManager Manager => AudioManager.Of(host.Engine);
    private NullAudioOutput Output => (NullAudioOutput)Manager.Output;

    /// <summary>Plays a sound, lets it finish and rests its voice, which the next sound then takes.</summary>
    private (SoundHandle Old, SoundHandle New) Recycled(SoundGroupName group)
    {
        var old = Manager.Play(group);
        var voice = old.Voice;
        Assert.True(host.RunUntil(() => old.IsDone, 1));
        // Without these frames the voice would still be held back and Play would take another one.
        host.Step(2);
        // The volume of 0.5 marks the new sound, so a change made through the old handle would
        // show.
        var next = Manager.Play(group, volume: 0.5f);
        // Guards the tests that use this helper: without a shared voice they would prove nothing.
        Assert.Same(voice, next.Voice);
        return (old, next);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_sound_gives_its_voice_to_the_next_sound_played_or_one_shot(bool oneShot)
    {
        var group = TestSounds.Group(oneShot ? "ReusedOneShot" : "ReusedPlay", "Sound", 0.2f);
        var first = Manager.Play(group);
        var voice = first.Voice;
        Assert.True(host.RunUntil(() => Manager.Voices.Count == 0, 1));
        host.Step(2);

        if (oneShot) Manager.PlayOneShot(group);
        else Manager.Play(group);

        var second = Assert.Single(Manager.Voices);
        Assert.Same(voice, second.Voice);
        // Same voice, different handle: this is what separates the new sound from the one that is
        // over.
        Assert.NotEqual(first, second);
        Assert.True(second.IsPlaying);
        Assert.Equal(0f, second.Elapsed);
        Assert.Equal(2, Output.StartCount);
    }

    [Fact]
    public void A_stale_handle_stays_finished_and_stops_or_fades_nothing_of_the_voice_it_had()
    {
        var group = TestSounds.Group("Stale", "Sound", 0.2f);
        var (old, next) = Recycled(group);

        // Both calls go through a handle whose voice now plays another sound, and must not reach
        // it. The checks below find that sound still active at its full 0.5.
        old.Stop();
        old.FadeOut(0.1f);
        host.Step();

        Assert.True(old.IsDone);
        Assert.False(old.IsPlaying);
        Assert.Null(old.VariationName);
        Assert.True(next.IsPlaying);
        Assert.Equal(0.5f, next.Volume);
        Assert.Equal(1, Output.ActiveCount);
        Assert.Equal(0.5f, Output.MixOf("Stale")!.Value.Volume, 3);
    }

    [Fact]
    public void A_recycled_voice_is_controlled_by_its_new_caller()
    {
        var group = TestSounds.Group("NewOwner", "Sound", 0.2f);
        var (old, next) = Recycled(group);

        next.Stop();
        host.Step();

        Assert.True(next.IsDone && old.IsDone);
        Assert.Equal(0, Output.ActiveCount);
        Assert.Empty(Manager.Voices);
    }

    [Fact]
    public void A_voice_is_not_reused_before_routines_waiting_on_its_sound_have_seen_it_finish()
    {
        var group = TestSounds.Group("Awaited", "Sound", 0.2f);
        var waiter = new GameObject("Waiter").AddComponent<SoundWaiter>();
        host.Step();
        var sound = Manager.Play(group);
        waiter.StartRoutine(waiter.WaitFor(sound.Finished));
        // Stops on the frame the sound is done, before the waiting routine has resumed.
        Assert.True(host.RunUntil(() => sound.IsDone, 1));

        var next = Manager.Play(group);

        // The first voice is still held for the waiter, so the new sound gets a different one.
        // Reusing it now could hide the finish from the routine.
        Assert.NotSame(sound.Voice, next.Voice);
        host.Step();
        Assert.True(waiter.ResumedAt.HasValue);
        Assert.True(next.IsPlaying);
    }

    [Fact]
    public void Waiting_on_a_sound_already_over_resumes_at_the_next_frame()
    {
        var group = TestSounds.Group("AlreadyOver", "Sound", 0.2f);
        var waiter = new GameObject("Waiter").AddComponent<SoundWaiter>();
        var (old, _) = Recycled(group);

        // The old sound's voice is already playing the next one. The wait must go by the old
        // sound, or it would last until the new one ends.
        waiter.StartRoutine(waiter.WaitFor(old.Finished));
        host.Step();

        Assert.True(waiter.ResumedAt.HasValue);
    }
}
