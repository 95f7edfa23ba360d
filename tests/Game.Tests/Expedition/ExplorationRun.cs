using Brakka.Game.Expedition;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Expedition;

/// <summary>A booted game (with the host's fixed random seed) that embarked from the village's zeppelin panel and stands in the exploration.</summary>
public sealed class ExplorationRun : IDisposable
{
    public ExplorationRun(Action<BrakkaSaveGame>? prepare = null)
    {
        Village = new VillageRun(save =>
        {
            (save.HousesLvl, save.ZeppelinLvl) = (19, 8);
            prepare?.Invoke(save);
        });
        Village.Find<ZeppelinPopup>().Embark();
        Assert.True(Village.Shell.RunUntilScene(ZeppelinPopup.ExplorationScene, 20));
        Village.Step(3);
    }

    public VillageRun Village { get; }
    public BrakkaSaveGame Save => Village.Save;
    public ZeppelinExplore Screen => Village.Find<ZeppelinExplore>();
    public ZeppelinBattleShip Ship => Village.Find<ZeppelinBattleShip>();

    public T Find<T>() where T : class => Village.Find<T>();

    /// <summary>Runs until the ship has nothing to do and the action button waits for the player, or the time is up.</summary>
    public bool RunUntilIdle(double seconds) => Village.Shell.Host.RunUntil(() => Ship.Target is null && Screen.actionButton!.Interactable && !Ship.isFlying, seconds);

    public void Dispose()
    {
        ZeppelinTimeScale.Restore();
        Village.Dispose();
    }
}
