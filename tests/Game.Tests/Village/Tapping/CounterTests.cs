using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Counters;
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Village.Tapping;

public sealed class CounterTests : IDisposable
{
    private readonly VillageRun run = new();
    private readonly DisplayWood counter;

    public CounterTests()
    {
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        run.RunFor(2);
        counter = run.Find<DisplayWood>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Three_gains_within_a_second_show_their_sum_and_the_rate_falls_back_to_0()
    {
        foreach (var gain in new[] { 10.0, 20.0, 30.0 })
        {
            globalVariables.ChangeWood(gain);
            run.Step(4);
        }
        run.RunFor(0.3);
        Assert.Equal("60 / sec", counter.speedTextfield!.Text);
        run.RunFor(1.25);
        Assert.Equal("0 / sec", counter.speedTextfield.Text);
        Assert.Equal(NumberGenerator.ConvertToShortNumber(run.Save.Wood, false), counter.TotalWoodTextfield!.Text);
    }

    [Fact]
    public void A_loss_changes_the_total_but_not_the_rate()
    {
        run.Save.Wood = 5000;
        globalVariables.ChangeWood(-1200);
        run.RunFor(0.5);
        Assert.Equal(("3.8K", "0 / sec"), (counter.TotalWoodTextfield!.Text, counter.speedTextfield!.Text));
    }

    [Fact]
    public void A_raise_of_the_multiplier_flashes_and_sprays_four_sparks_a_step_without_restarting_the_flames()
    {
        globalVariables.ChangeTapMultiplier(3);
        var flames = counter.fireWall!;
        Assert.True(flames.IsPlaying);
        var time = flames.Time;
        var sparks = counter.fireSpritz!.ParticleCount;
        run.Step();
        globalVariables.ChangeTapMultiplier(4);
        Assert.Equal(sparks + 16, counter.fireSpritz.ParticleCount);
        Assert.True(flames.Time > time);
        Assert.True(counter.flash!.canvas!.Alpha > 0.2f);

        globalVariables.ChangeTapMultiplier(1);
        Assert.False(flames.IsPlaying);
        Assert.Equal(ShownColours.CounterResting, counter.TotalWoodTextfield!.Color);
    }
}
