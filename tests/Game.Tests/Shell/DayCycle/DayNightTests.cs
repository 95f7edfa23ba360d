/*
 * Checks how the day cycle drives the sun, stars, sky colour, ambient volume, lamps and reported
 * night intensity. The constructor builds a cycle on its own object inside a ShellRun, without
 * booting the game, and each test calls Init to start the period at night. Tests then run the host
 * to a point in the 40-second period, or call OnDay directly, and read the results. Report keeps
 * the last value sent through the static OnIntensity event, which Dispose must leave again.
 */
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Lighting;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Game.Tests.Shell.DayCycle;

public sealed class DayNightTests : IDisposable
{
    private readonly ShellRun run = new(scenes: registry =>
    {
        registry.Register("Cave", _ => new GameObject("Rock"));
        registry.Register("Shop", _ => new GameObject("Counter"));
    });

    private readonly DayNight cycle;
    private readonly Light2D sun;
    private readonly Material stars = new("Stars");
    /// <summary>
    /// Lies outside the reported range of 0 to 1, so a missing report cannot pass for a real one.
    /// </summary>
    private float reported = -1;

    public DayNightTests()
    {
        var root = run.Host.Engine.Build(() =>
        {
            var go = new GameObject("DayNight");
            go.AddComponent(new Light2D { Kind = LightKind.Global });
            go.AddComponent<DayNight>();
            return go;
        });
        // Keeps the cycle alive when a test loads "Cave" in place of the current scene.
        EngineObject.DontDestroyOnLoad(root);
        sun = root.GetComponent<Light2D>()!;
        cycle = root.GetComponent<DayNight>()!;
        cycle.sun = sun;
        cycle.starMaterial = stars;
        cycle.pureNightScenes.Add("Cave");
        DayNight.OnIntensity += Report;
    }

    public void Dispose()
    {
        DayNight.OnIntensity -= Report;
        // The cycle's object goes before the run, while the engine it lives in still exists.
        EngineObject.DestroyImmediate(cycle.GameObject);
        run.Dispose();
    }

    private void Report(float intensity) => reported = intensity;

    private void At(double seconds) => run.Host.RunFor(seconds);

    /// <summary>
    /// Counted from Init, night runs to 10 s, dawn to 20, day to 30 and dusk to 40. The checks fall
    /// at 0, 9.8, 15, 20.2, 29.8 and 40.2 s, just inside the edges of the steady phases and in the
    /// middle of dawn.
    /// </summary>
    [Fact]
    public void A_period_is_ten_seconds_each_of_night_dawn_day_and_dusk()
    {
        cycle.Init();
        AssertNight();

        At(9.8);
        AssertNight();

        At(5.2);
        // Halfway through dawn the sun must be strictly between its night value of 0.18 and its
        // day value of 1.18.
        Assert.InRange(sun.Intensity, 0.19f, 1.17f);
        Assert.InRange(cycle.currentLightIntensity, 0.01f, 0.99f);

        At(5.2);
        AssertDay();
        At(9.6);
        AssertDay();

        At(10.4);
        AssertNight();
    }

    [Fact]
    public void The_stars_are_gone_once_a_third_of_the_day_has_come()
    {
        cycle.Init();
        cycle.OnDay(1 / 3f);
        Assert.Equal(0, stars.Color.A, 3);

        // Half of the third has passed, so the star alpha is 1 - 3 * 1/6 = 0.5.
        cycle.OnDay(1 / 6f);
        Assert.Equal(0.5f, stars.Color.A, 3);
        Assert.Equal(0.5f, Audio.GetGroupVolume(SoundNames.Ambient.Group), 3);
    }

    [Fact]
    public void Switched_off_the_sun_and_sky_show_day_and_the_lamps_go_out_while_the_stars_still_follow_the_night()
    {
        var lamp = run.Host.Engine.Build(() =>
        {
            var go = new GameObject("Lamp");
            go.AddComponent(new Light2D { Intensity = 2 });
            go.AddComponent<DayNightLight>();
            return go;
        }).GetComponent<Light2D>()!;
        var skies = new List<Color>();
        void Sky(Color color) => skies.Add(color);
        DayNight.OnCycle += Sky;
        try
        {
            cycle.Init();
            run.Host.Step();
            // At night the lamp shows the intensity it was built with, so the later 0 comes from
            // the switch.
            Assert.Equal(2, lamp.Intensity);

            globalVariables.ChangeDayNight(false);
        }
        finally
        {
            DayNight.OnCycle -= Sky;
        }

        Assert.Equal(1.18f, sun.Intensity, 3);
        Assert.Equal(cycle.dayColor, skies[^1]);
        Assert.Equal(0, Audio.GetGroupVolume(SoundNames.Ambient.Group));
        Assert.Equal(0, lamp.Intensity);
        // The time is still night. The stars and the reported intensity keep following it, while
        // the sun and sky show day.
        Assert.Equal(1, stars.Color.A, 3);
        Assert.Equal(1, reported);
    }

    [Fact]
    public void A_pure_night_scene_stays_dark_and_a_shared_ui_scene_changes_nothing()
    {
        cycle.Init();
        // This is one second into the day, so the darkness checked below comes from the scene and
        // not from the time.
        At(21);
        run.Host.LoadScene("Cave");

        Assert.Equal(0.18f, sun.Intensity, 3);
        Assert.Equal(1, reported);
        Assert.Equal(0, Audio.GetGroupVolume(SoundNames.Ambient.Group));
        Assert.Equal(cycle.nightColor, cycle.GetCurrentColor());

        run.Host.LoadScene("Shop", LoadSceneMode.Additive);
        // "Shop" is not a pure night scene, yet loading it on top must not end the darkness of
        // "Cave".
        Assert.True(cycle.insideDark);
    }

    [Fact]
    public void Destroying_the_cycle_shows_the_stars_in_full()
    {
        cycle.Init();
        // By day the stars are fully transparent, so white afterwards proves that destruction
        // reset the material.
        At(21);
        EngineObject.DestroyImmediate(cycle.GameObject);

        Assert.Equal(Color.White, stars.Color);
    }

    private void AssertNight()
    {
        Assert.Equal(0.18f, sun.Intensity, 3);
        Assert.Equal(1, cycle.currentLightIntensity, 3);
        Assert.Equal(1, stars.Color.A, 3);
        Assert.Equal(1, reported, 3);
        AssertColor(cycle.nightColor, cycle.GetCurrentColor());
    }

    private void AssertDay()
    {
        Assert.Equal(1.18f, sun.Intensity, 3);
        Assert.Equal(0, cycle.currentLightIntensity, 3);
        Assert.Equal(0, stars.Color.A, 3);
        Assert.Equal(0, reported, 3);
        AssertColor(cycle.dayColor, cycle.GetCurrentColor());
    }

    /// <summary>
    /// Compares to three decimals, since blended colours need not match exactly, and leaves alpha
    /// out.
    /// </summary>
    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 3);
        Assert.Equal(expected.G, actual.G, 3);
        Assert.Equal(expected.B, actual.B, 3);
    }
}
