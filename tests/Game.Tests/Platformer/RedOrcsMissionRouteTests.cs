using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Platformer;

/// <summary>The red orcs' missions played along their scripted routes.</summary>
public sealed class RedOrcsMissionRouteTests
{
    [Theory]
    [InlineData("Mission_MeatWagon")]
    [InlineData("Mission_SpookyQuest1")]
    [InlineData("Mission_SpookyQuest2")]
    [InlineData("Mission_SpookyQuest3")]
    [InlineData("Mission_SpookyQuest4")]
    public void The_scripted_route_wins_each_red_orcs_mission_without_touching_the_quest_level(string scene)
    {
        using var run = new PlatformerRun(scene, new BrakkaSaveGame { QuestsLvl = 30, HousesLvl = 16, RedOrcsRead = 1, RedOrcsDelivered = 1 });
        var result = run.Play(150);

        Assert.True(result.Won, result.ToString());
        // The victory answers the letter; back home the mailbox may at once receive the next one.
        Assert.Equal((0, 0), (globalVariables.save.RedOrcsRead, globalVariables.save.RedOrcsDelivered));
        Assert.True(run.Host.RunUntil(() => run.Host.Engine.Scenes.ActiveScene.Name == StartQuitHandler.Village, 20));
        Assert.Equal(30, globalVariables.save.QuestsLvl);
    }
}
