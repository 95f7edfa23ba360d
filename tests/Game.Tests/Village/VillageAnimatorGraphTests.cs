/*
 * Boots a village at three house levels, lets it run for five seconds, and looks for animators
 * without a graph in two ways: among the loaded objects and in the shell's log.
 */
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Village;

/// <summary>Every animator of a booted village, its shared scenes included, has a graph to play.</summary>
public sealed class VillageAnimatorGraphTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(15)]
    public void A_booted_village_has_no_animator_without_a_graph_and_logs_none(int houses)
    {
        using var run = new VillageRun(save =>
        {
            // Copies only these four levels, so the rest of the save, time stamps included, stays
            // as VillageRun set it.
            var prepared = ScreenshotSaves.Progressed(houses);
            (save.HousesLvl, save.QuestsLvl, save.OrcsUpgradeLvl, save.AxeUpgradeLvl) =
                (prepared.HousesLvl, prepared.QuestsLvl, prepared.OrcsUpgradeLvl, prepared.AxeUpgradeLvl);
        });
        run.RunFor(5);

        // Inactive objects count too, and each hit becomes its path from the root, so a failing
        // Assert.Empty shows where the animator sits.
        var withoutGraph = run.Shell.Host.Engine.Scenes.FindObjectsOfType<Animator>(includeInactive: true)
            .Where(animator => animator.Graph is null).Select(animator => PathOf(animator.Transform));
        Assert.Empty(withoutGraph);
        Assert.DoesNotContain(run.Shell.Logged, line => line.Contains("has no graph"));
    }

    private static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? PathOf(parent) + "/" + transform.GameObject.Name : transform.GameObject.Name;
}
