/*
 * Exercises the smith figure's hammer strike and spoken lines against simulated time. The
 * constructor builds a small object tree, Smith with a Sparks child that holds the particle
 * system, and the tests advance the host clock and inspect the audio manager's current voices.
 * Sounds end as time passes, so when a test looks matters as much as what it looks for.
 */
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Game.Tests.Items;

public sealed class SmithFigureTests : IDisposable
{
    private readonly OverlayRun run = new();
    private readonly Smith smith;
    private readonly GameObject sparks;

    public SmithFigureTests()
    {
        var figure = run.Host.Engine.Build(() =>
        {
            var o = new GameObject("Smith");
            var effect = new GameObject("Sparks", o.Transform);
            // PlayOnAwake is off, so the particles counted later come from HammerEffect alone, and
            // the limit of 50 leaves room for its 15.
            var particles = new GameObject("HammerSparks", effect.Transform).AddComponent(new ParticleSystem { PlayOnAwake = false, MaxParticles = 50 });
            ((Smith)o.AddComponent(new Smith())).particle = (ParticleSystem)particles;
            return o;
        });
        smith = figure.GetComponent<Smith>()!;
        sparks = figure.Transform.Find("Sparks")!.GameObject;
    }

    public void Dispose() => run.Dispose();

    private AudioManager Audio => AudioManager.Of(run.Host.Engine);

    /// <summary>
    /// Lists the variation names of voices that are in the group at this moment; finished sounds do
    /// not appear.
    /// </summary>
    private List<string> Played(string group) => Audio.Voices.Where(v => v.Group?.Name == group).Select(v => v.VariationName ?? "").ToList();

    [Fact]
    public void A_hammer_strike_rings_and_sparks_only_while_the_sparks_are_switched_on()
    {
        smith.HammerEffect();
        Assert.Single(Played("Objects"), "hammerHit");
        Assert.Equal(15, smith.particle!.ParticleCount);

        // Two seconds let the first ring die away; otherwise it would still be listed when the
        // switched-off strike is checked.
        run.Host.RunFor(2);
        sparks.SetActive(false);
        smith.HammerEffect();
        run.Host.Step();

        Assert.Empty(Played("Objects"));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_smith_speaks_his_lava_lines_only_from_quest_12(int quests, bool lavaLines)
    {
        globalVariables.save.QuestsLvl = quests;
        var groups = new HashSet<string>();
        smith.Activate();

        // Lines come at intervals, so the loop samples once a second for up to 600 simulated
        // seconds and stops early once two groups were heard. At quest 11 only one may turn up, so
        // the full time passes before the absence of lava lines is accepted.
        for (var i = 0; i < 600 && groups.Count < 2; i++)
        {
            run.Host.RunFor(1);
            foreach (var voice in Audio.Voices) if (voice.Group?.Name is { } name && name.StartsWith("Smith", StringComparison.Ordinal)) groups.Add(name);
        }

        Assert.Contains("Smith", groups);
        Assert.Equal(lavaLines, groups.Contains("Smith_LAVA"));
    }

    [Fact]
    public void While_a_village_orc_speaks_the_smith_waits_and_tries_again()
    {
        smith.Activate();
        var heard = false;
        for (var t = 0; t < 16 && !heard; t++)
        {
            // Replayed each second to keep an orc voice going through the whole wait. The
            // qualified name is needed because the Audio property hides the class of that name.
            Platform.Audio.Audio.Play(SoundNames.TimberBrosVoices.Group);
            run.Host.RunFor(1);
            heard = Audio.Voices.Any(v => v.Group?.Name == "Smith");
        }
        Assert.False(heard);

        // No more orc lines are started, so hearing the smith within 40 seconds proves he was only
        // postponed.
        for (var t = 0; t < 40 && !heard; t++)
        {
            run.Host.RunFor(1);
            heard = Audio.Voices.Any(v => v.Group?.Name == "Smith");
        }
        Assert.True(heard);
    }
}
