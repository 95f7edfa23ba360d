using Brakka.Game.Quests;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.NewPlayer;

/// <summary>Starting the first quest from the panel in a booted village: the panel leaves with the village as the iris
/// closes, so the loading tip stands alone on the dark.</summary>
public sealed class QuestLoadingTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void The_quest_panel_is_gone_while_the_loading_tip_shows()
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.Wood, save.WarriorLvl) = (0, 3, 1e9, 50));
        var panel = run.Find<QuestPopUp>();
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);
        var panels = panel.GetComponentInParent<Canvas>()!.RootCanvas;
        Assert.True(panels.IsActiveAndEnabled);

        Assert.True(run.Finger.Click(panel.upgradePlate!.GameObject));
        var hint = GameObject.Find("TransitionCanvas")!.Transform.Find("LoadingIndicator")!.Find("LoadingHint")!.GetComponent<Label>()!;
        Assert.True(run.Shell.Host.RunUntil(() => hint.IsActiveAndEnabled && hint.Text.Length > 0, 5));

        Assert.False(panels.IsActiveAndEnabled);
    }
}
