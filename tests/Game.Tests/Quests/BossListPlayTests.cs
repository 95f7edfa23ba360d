using Brakka.Game.Tests.Village;
using MATS = Brakka.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Quests;

/// <summary>The boss list in a booted village: a beaten boss replayed from it with its chest opened, and a delegated run sent.</summary>
public sealed class BossListPlayTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void A_beaten_boss_is_replayed_from_the_list_its_chest_gives_its_material_and_the_replay_is_counted()
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.WarriorLvl, save.MeatAmount) = (8, 6, 30, 5));
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        var row = run.Find<GrindableQuestPopup>().GetComponentsInChildren<GrindableQuest>().First(r => r.quest == 7);
        Assert.False(row.locked);
        row.AskStartGrindableQuest();
        Assert.True(run.Shell.RunUntilScene("Quest_7", 20));
        Assert.Equal(1, run.Save.GrindAmount7);
        Assert.True(run.Shell.Host.RunUntil(() => run.Save.BACK_HAIRS > 0, 240));
        Assert.Equal(8, run.Save.QuestsLvl);
    }

    [Fact]
    public void A_boss_ten_quests_behind_is_sent_a_delegated_run_from_the_list_for_wood()
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl, save.Wood) = (20, 14, 1e12));
        run.Find<QuestPopUp>().GrindableBossClicked();
        run.Step(5);
        var list = run.Find<GrindableQuestPopup>();
        Assert.True(list.delegateCategory!.ActiveSelf);
        var delegated = list.GetComponentsInChildren<DelegateQuest>().First(r => r.quest == 7);
        Assert.True(delegated.GameObject.ActiveInHierarchy);
        double wood = run.Save.Wood;
        delegated.AskStartDelegateQuest();
        Assert.Equal(1, run.Save.GrindAmount7);
        Assert.Equal(1, run.Save.GrindAmount7_item);
        Assert.True(run.Save.Wood < wood);
        Assert.Equal(MATS.BACK_HAIRS, delegated.item);
    }
}
