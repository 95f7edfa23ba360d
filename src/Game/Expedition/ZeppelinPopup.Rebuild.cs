using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Platform.Audio;

namespace Brakka.Game.Expedition;

// The end of a cycle: the zeppelin starts again at level 0 with a higher limit and three times the stats.
public partial class ZeppelinPopup
{
    private static readonly string[] Relics = ["RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY"];

    /// <summary>Rebuilds and writes the save once at the end, so a quit leaves the old zeppelin or the new one.</summary>
    public void RebuildZeppelin()
    {
        var save = globalVariables.save;
        if (save.ZeppelinLvl < save.ZeppelinCurrentLimit || save.ZeppelinLvl >= levelLimit) return;
        globalVariables.ChangeZeppelinRebuildAmount(save.ZeppelinRebuildAmount * 3);
        globalVariables.ChangeZeppelinCurrentLimit(save.ZeppelinCurrentLimit + 10);
        save.ZeppelinLvl = -1;
        ShowPanelUpdate(UpgradeRank());
        globalVariables.ChangeRubble(-save.Rubble);
        foreach (var relic in Relics) SaveFields.Set(save, relic, 0);
        save.ZeppelinCachedEncounter = 0;
        save.ZeppelinCachedEnemyDamage = save.ZeppelinCachedEnemyDefense = save.ZeppelinCachedEnemySpeed =
            save.ZeppelinCachedEnemyLuck = save.ZeppelinCachedEnemyHealth = -1;
        if (GameClock.current is { } clock) save.ZeppelinResetTimerD = clock.Now.AddDays(-1);
        globalVariables.ChangeZeppelinExplorationLevel(1);
        Audio.Play(SoundNames.Interface.Bought);
        IncrementTexts();
        popupholder?.Close();
        globalVariables.SaveProgress();
    }
}
