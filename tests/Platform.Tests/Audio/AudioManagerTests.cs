/*
 * Checks the AudioManager from the caller's side: handles, buses, groups, music and sounds that
 * follow an object. Each test registers groups through TestSounds, plays them, and moves time on
 * by stepping its own GameHost. Results are read twice, from the handle or bus and from the
 * NullAudioOutput, which records starts and mixes without a device. Groups go by their prefixed
 * name, while the output knows a sound by its bare clip name.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Audio;

public class AudioManagerTests
{
    private readonly GameHost host = new();
    private AudioManager Manager => AudioManager.Of(host.Engine);
    /// <summary>
    /// The cast relies on the host using the silent output; with another one each test that reads
    /// Output would throw here.
    /// </summary>
    private NullAudioOutput Output => (NullAudioOutput)Manager.Output;

    [Fact]
    public void A_routine_waiting_on_a_sound_resumes_when_it_ends_and_the_bus_falls_silent()
    {
        var group = TestSounds.Group("Wait", "Sound", 0.5f);
        var waiter = new GameObject("Waiter").AddComponent<SoundWaiter>();
        host.Step();
        var started = host.Engine.Clock.UnscaledTimeSinceStart;

        var sound = Manager.Play(group);
        waiter.StartRoutine(waiter.WaitFor(sound));
        Assert.True(Manager.Bus("Sound").IsAnythingPlaying);
        Assert.Equal(0.5f, sound.Duration, 3);

        Assert.True(host.RunUntil(() => waiter.ResumedAt.HasValue, 2));
        // The end of a sound is only noticed on a frame, so the routine may resume up to two
        // frames after the 0.5 seconds.
        Assert.InRange(waiter.ResumedAt!.Value - started, 0.5, 0.5 + 2 * host.FrameSeconds);
        Assert.False(Manager.Bus("Sound").IsAnythingPlaying);
        Assert.Equal(0, Output.ActiveCount);
    }

    [Fact]
    public void A_delayed_sound_waits_in_real_time_even_when_the_game_is_paused()
    {
        var group = TestSounds.Group("Delayed", "Sound", 0.3f);
        // With game time stopped, only the unscaled clock can bring the delay to its end.
        host.Engine.Clock.TimeScale = 0;
        var sound = Manager.Play(group, delay: 1f);
        host.RunFor(0.9);
        Assert.True(sound.IsPending);
        Assert.False(Manager.Bus("Sound").IsAnythingPlaying);
        // Now 1.1 seconds in: past the delay of 1, but before the 0.3 second sound ends at 1.3.
        host.RunFor(0.2);
        Assert.True(sound.IsPlaying);
        Assert.Equal(1, Output.StartCount);
    }

    [Fact]
    public void A_bus_fade_reaches_its_target_at_its_time()
    {
        var bus = Manager.Bus("Sound");
        host.Step();
        bus.FadeTo(0.2f, 0.8f);
        host.RunFor(0.4);
        // Halfway from 1 to 0.2 the volume is 0.6. The margin of 0.05 allows for the fade moving
        // in whole frames.
        Assert.InRange(bus.Volume, 0.55f, 0.65f);
        Assert.True(bus.IsFading);
        host.RunFor(0.4);
        Assert.Equal(0.2f, bus.Volume, 4);
        Assert.False(bus.IsFading);
    }

    [Fact]
    public void A_muted_bus_silences_its_sounds_without_stopping_them()
    {
        var group = TestSounds.Group("Muted", "SceneOrcs", 5f);
        var bus = Manager.Bus("SceneOrcs");
        Manager.Play(group, volume: 0.5f);
        bus.Mute();
        host.Step();
        // The mute acts on the mix sent to the output, so the voice runs on and gets its own 0.5
        // back after Unmute.
        Assert.Equal(0f, Output.MixOf("Muted")!.Value.Volume);
        Assert.True(bus.IsAnythingPlaying);

        bus.Unmute();
        host.Step();
        Assert.Equal(0.5f, Output.MixOf("Muted")!.Value.Volume, 4);
    }

    [Fact]
    public void Stopping_a_group_stops_only_its_sounds()
    {
        var doomed = TestSounds.Group("Doomed", "Sound", 5f);
        var kept = TestSounds.Group("Kept", "Sound", 5f);
        var first = Manager.Play(doomed);
        var second = Manager.Play(doomed);
        var other = Manager.Play(kept);

        Manager.StopGroup(doomed);
        host.Step();

        Assert.True(first.IsDone && second.IsDone);
        Assert.True(other.IsPlaying);
        Assert.Equal(1, Output.ActiveCount);
    }

    [Fact]
    public void New_music_replaces_the_playing_track_and_the_same_track_keeps_playing()
    {
        // Both tracks loop, so neither ends by itself and a finished handle means it was replaced.
        var theme = TestSounds.Group("Theme", AudioManager.MusicBus,
            new SoundVariation(TestSounds.Tone("World", 10)) { Loop = true },
            new SoundVariation(TestSounds.Tone("Boss", 10)) { Loop = true });
        var world = Manager.Play(SoundName.Built(theme.Name, "World"));
        // Asking for the playing track returns a handle equal to the first. The list of starts
        // below confirms that nothing was started again.
        Assert.Equal(world, Manager.Play(SoundName.Built(theme.Name, "World")));

        var boss = Manager.Play(SoundName.Built(theme.Name, "Boss"));
        host.RunFor(0.6);

        Assert.True(world.IsDone);
        Assert.True(boss.IsPlaying);
        Assert.Equal(["World", "Boss"], Output.Started);
    }

    [Fact]
    public void A_full_group_stops_its_oldest_sound_for_a_new_one()
    {
        var group = TestSounds.Group("Capped", "Sound", 5f, maxVoices: 2);
        var oldest = Manager.Play(group);
        var middle = Manager.Play(group);
        // The cap of 2 is reached, so this call stops the oldest sound at once, without a frame in
        // between.
        var newest = Manager.Play(group);
        Assert.True(oldest.IsDone);
        Assert.True(middle.IsPlaying && newest.IsPlaying);
    }

    [Theory]
    [InlineData("Test.NoSuchGroup", null)]
    [InlineData("Test.Present", "NoSuchVariation")]
    public void A_missing_sound_gives_a_finished_handle_that_can_be_stopped(string group, string? variation)
    {
        // Registered so that the second row fails on its variation alone, not on a missing group.
        TestSounds.Group("Present", "Sound", 0.1f);
        var sound = Manager.Play(SoundName.Built(group, variation));
        Assert.True(sound.IsDone);
        sound.Stop();
        Assert.Equal(0, Output.StartCount);
    }

    [Fact]
    public void A_following_loop_stops_when_its_object_is_destroyed()
    {
        var group = TestSounds.Group("Walk", "Sound", 0.2f, loop: true);
        var walker = new GameObject("Walker");
        var sound = Manager.PlayFollowing(group, walker.Transform);
        // Five times the clip's 0.2 seconds, so only the loop can keep it playing.
        host.RunFor(1);
        Assert.True(sound.IsPlaying);

        EngineObject.Destroy(walker);
        host.Step(2);
        Assert.True(sound.IsDone);
    }

    [Fact]
    public void Group_volume_scales_the_mix_and_random_variations_do_not_repeat_back_to_back()
    {
        var group = TestSounds.Group("Grunts", "Sound", TestSounds.Tone("GruntA", 5), TestSounds.Tone("GruntB", 5), TestSounds.Tone("GruntC", 5));
        Manager.SetGroupVolume(group, 0.25f);
        // No frame passes between the 12 plays. Independent draws from three variations would
        // avoid a repeat in all 11 neighbouring pairs only about once in a hundred runs.
        var picks = Enumerable.Range(0, 12).Select(_ => Manager.Play(group).VariationName).ToList();

        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        host.Step();
        Assert.Equal(0.25f, Output.MixOf(picks[^1]!)!.Value.Volume, 4);
    }
}
