using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Village.Counters;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Village.Tapping;

public sealed class FloatingNumberTests : IDisposable
{
    private readonly VillageRun run = new();

    public FloatingNumberTests()
    {
        run.Silence<WoodPile>();
        run.Silence<AxeBros>();
        run.RunFor(1.5);
        run.ClearWoodEvents();
    }

    public void Dispose() => run.Dispose();

    private TextSpawner Take() =>
        EasyObjectPool.instance!.GetObjectFromPool("TextSpawn", new Vector3(0, 2, 0), Quaternion.Identity, false)!.GetComponent<TextSpawner>()!;

    [Fact]
    public void A_gain_is_in_the_save_at_once_and_its_one_event_comes_when_it_lands()
    {
        var wood = run.Save.Wood;
        var number = Take();
        number.Spawn(12, TextSpawner.TweenType.BASIC, TextSpawner.ResourceType.WOOD, false);
        Assert.Equal(wood + 12, run.Save.Wood);
        Assert.Empty(run.WoodEvents);

        Assert.True(run.Shell.Host.RunUntil(() => run.WoodEvents.Count > 0, 0.6));
        Assert.Equal([(wood + 12, 12.0)], run.WoodEvents);
        Assert.Same(run.Find<DisplayWood>(), number.displayWood);
        Assert.True(run.Sounded("GotWood"));
    }

    [Fact]
    public void A_number_destroyed_in_flight_keeps_its_credit_without_an_event()
    {
        var wood = run.Save.Wood;
        var number = Take();
        number.Spawn(40, TextSpawner.TweenType.WOODPILE, TextSpawner.ResourceType.WOOD, false);
        run.Step(3);
        EngineObject.DestroyImmediate(number.GameObject);
        run.RunFor(2);

        Assert.Equal(wood + 40, run.Save.Wood);
        Assert.Empty(run.WoodEvents);
    }

    [Fact]
    public void A_spear_impact_takes_the_wood_at_once_and_reports_the_loss_when_it_lands()
    {
        run.Save.Wood = 2000;
        var number = Take();
        number.Spawn(-500, TextSpawner.TweenType.SPEARIMPACT, TextSpawner.ResourceType.WOODQUEST, false);
        Assert.Equal(("-500", 1500.0), (number.text!.Text, run.Save.Wood));

        run.RunFor(3.2);
        Assert.Equal([(1500.0, -500.0)], run.WoodEvents);
    }

    // A reused number must not keep the sign of the value it showed before.
    [Fact]
    public void A_gain_after_an_equal_loss_reads_plus()
    {
        var number = Take();
        number.Spawn(-5, TextSpawner.TweenType.SPEARIMPACT, TextSpawner.ResourceType.WOODQUEST, false);
        run.RunFor(3.2);
        var again = Take();
        Assert.Same(number, again);
        again.Spawn(5, TextSpawner.TweenType.BASIC, TextSpawner.ResourceType.WOOD, false);
        Assert.Equal("+5", again.text!.Text);
    }

    [Theory]
    [InlineData(TextSpawner.TweenType.DAMAGE, 1f, 0f)]
    [InlineData(TextSpawner.TweenType.DAMAGE_ENEMY, 1f, 1f)]
    public void Damage_numbers_change_nothing_and_only_the_player_side_turns_red(TextSpawner.TweenType kind, float red, float green)
    {
        var wood = run.Save.Wood;
        var number = Take();
        number.Spawn(-30, kind, TextSpawner.ResourceType.DAMAGE, false);
        Assert.Equal(("-30", red, green), (number.text!.Text, number.text.Color.R, number.text.Color.G));
        run.RunFor(1.2);
        Assert.Equal(wood, run.Save.Wood);
        Assert.Empty(run.WoodEvents);
    }

    [Fact]
    public void A_critical_number_pulses_to_twice_its_size_and_back_within_a_fifth_of_a_second()
    {
        var number = Take();
        number.Spawn(8, TextSpawner.TweenType.BASIC, TextSpawner.ResourceType.WOOD, true);
        var largest = 0f;
        for (var frame = 0; frame < 8; frame++)
        {
            run.Step();
            largest = Math.Max(largest, number.Transform.LocalScale.X);
        }
        Assert.InRange(largest, 1.8f, 2f);
        Assert.Equal(Vector3.One, number.Transform.LocalScale);
        Assert.True(run.Sounded("critWoodHit"));
    }
}
