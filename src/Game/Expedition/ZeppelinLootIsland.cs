using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Expedition;

/// <summary>
/// An island with a treasure chest: it grants the exploration loot, and now and then one of the two rare key items
/// (engineer papers from zeppelin level 100, a shaman totem from exploration level 100).
/// </summary>
public class ZeppelinLootIsland : ZeppelinIsland
{
    public const float PaperChance = 0.05f;
    public const float TotemChance = 0.03f;

    public delegate void Looted();

    private static readonly EngineLocal<Looted?> lootedHandlers = new();

    public static event Looted? OnLooted { add => lootedHandlers.Value += value; remove => lootedHandlers.Value -= value; }

    public Animator? anim;
    public bool hasEngineer, hasShaman, droppedEngineer, droppedShaman;

    protected override void Start()
    {
        anim = GetComponentInChildren<Animator>();
        hasEngineer = globalVariables.save.ENGINEER_PAPER != 0;
        hasShaman = globalVariables.save.SHAMAN_TOTEM != 0;
        droppedEngineer = droppedShaman = false;
    }

    public override bool CheckIsOneShot(int dmg) => true;

    public void OpenTreasure(bool isOneShot)
    {
        Audio.Play(SoundNames.IndependentBattle.GrindChestOpen);
        anim?.SetBool(isOneShot ? "isSpritz" : "isAttacking", true);
    }

    /// <summary>The chest's opening frame.</summary>
    public void LootDrops()
    {
        var save = globalVariables.save;
        if (!hasEngineer && save.ZeppelinLvl >= 100)
        {
            if ((float)Rand.NextDouble() <= PaperChance)
            {
                droppedEngineer = true;
                ItemLoot.LootEngineerPapers();
            }
            else ItemLoot.LootIslandOrEnemy();
            return;
        }
        if (!hasShaman && save.ZeppelinExplorationLvl >= 100 && (float)Rand.NextDouble() <= TotemChance)
        {
            droppedShaman = true;
            ItemLoot.LootShamanTotem();
            return;
        }
        ItemLoot.LootIslandOrEnemy();
    }

    /// <summary>The end of the chest's animation.</summary>
    public void Dead()
    {
        Tweens.Kill(Transform);
        lootedHandlers.Value?.Invoke();
        if (droppedEngineer) DisplayEngineerFeedback();
        if (droppedShaman) DisplayShamanFeedback();
        Destroy(GameObject);
    }

    public void DisplayEngineerFeedback() => TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_SUCCESS_TITLE, TextKeys.POPUP_ENGINEER_PAPER_DESCR, null, "", "");

    public void DisplayShamanFeedback() => TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_SUCCESS_TITLE, TextKeys.POPUP_SHAMAN_TOTEM_DESCR, null, "", "");
}
