/*
 * Plays the chain's side-view quests from entry to the return to the village, once by winning and
 * once by dying. The winning test leaves the whole route to PlatformerRun.Play, while the death
 * test enters, kills the hero and closes the popup itself. Both read the outcome from the global
 * save, which the run has filled.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Platformer;

public sealed class LevelRouteTests
{
    [Theory]
    [InlineData("Quest_22", 22)]
    [InlineData("Quest_23", 23)]
    [InlineData("Quest_24", 24)]
    [InlineData("Quest_25", 25)]
    public void The_scripted_route_wins_each_chain_quest_on_its_first_run(string scene, int level)
    {
        // The save stands one quest below, as in 21 for Quest_22, so the win has to raise
        // QuestsLvl by one to reach the level expected.
        using var run = new PlatformerRun(scene, new BrakkaSaveGame { QuestsLvl = level - 1, HousesLvl = 14 });
        var result = run.Play(120);

        Assert.True(result.Won, result.ToString());
        Assert.Equal(level, globalVariables.save.QuestsLvl);
        Assert.True(run.Host.RunUntil(() => run.Host.Engine.Scenes.ActiveScene.Name == StartQuitHandler.Village, 20));
    }

    [Fact]
    public void A_death_shows_its_popup_and_its_confirmation_goes_home_with_the_quest_level_unchanged()
    {
        using var run = new PlatformerRun("Quest_23", new BrakkaSaveGame { QuestsLvl = 22, HousesLvl = 14 });
        run.Enter();
        run.Host.RunFor(8);
        run.Hero!.Health!.Kill();

        // The popup is looked up with inactive objects included, because it need not be active
        // before it is shown.
        var popup = EngineObject.FindObjectOfType<InformationPopup>(includeInactive: true)!;
        // A callback in func marks the popup as shown; the scene must still be the quest at that
        // point, as going home waits for the popup to be closed.
        Assert.True(run.Host.RunUntil(() => popup.func is not null, 5), "the death popup is shown after the respawn delay");
        Assert.Equal("Knocked out!", popup.headerText!.Text);
        Assert.Equal("Quest_23", run.Host.Engine.Scenes.ActiveScene.Name);

        popup.Hide();
        Assert.True(run.Host.RunUntil(() => run.Host.Engine.Scenes.ActiveScene.Name == StartQuitHandler.Village, 20));
        Assert.Equal(22, globalVariables.save.QuestsLvl);
    }
}
