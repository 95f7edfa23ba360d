/*
 * Puts an orc archer on the bare stage and checks the fill his health bar is sent to after one
 * blow. The stage is built first, then the bar, then the archer, whose health values are set
 * before the first step.
 */
using System.Numerics;
using Brakka.Content.Scenes.Platformer;
using Brakka.Game.Battle.Platformer;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Platformer;

public sealed class OrcArcherTests
{
    /// <summary>
    /// In the first row 8 - 2 = 6 health is left, and 6 / 8 gives 0.75, where the maximum of 10
    /// would give 0.6. The second row takes the bar to exactly zero.
    /// </summary>
    [Theory]
    [InlineData(8, 10, 2, 0.75f)]
    [InlineData(8, 8, 8, 0f)]
    [InlineData(4, 10, 1, 0.75f)]
    public void The_archers_bar_shows_his_health_against_his_initial_health(int initial, int maximum, int damage, float shown)
    {
        var stage = new PlatformerStage();
        // The archer is never handed this bar, so the tag is what ties the two together.
        var barObject = new GameObject("ArcherBar") { Tag = "PlatformArcherHPBar" };
        var bar = barObject.AddComponent<ProgressBar>();
        bar.Speed = 0;
        var archer = Templates.Instantiate(CreatureTemplates.OrcArcher)!;
        archer.Transform.Position = new Vector3(30, 0, 0);
        var health = archer.GetComponent<PlatformerOrcArcher>()!;
        health.InitialHealth = initial;
        health.MaximumHealth = maximum;
        stage.Host.Step();
        Assert.Equal(1f, bar.TargetValue);

        health.Damage(damage, null, 0, 0);

        Assert.Equal(shown, bar.TargetValue, 4);
    }
}
