using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Boot;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>What the chain quests and the world quests share: the saved squad, the hidden chat and the end of the intro.</summary>
internal static class QuestSquad
{
    /// <summary>True when any of the four saved squad slots holds the ally, whatever the squad limit.</summary>
    public static bool Has(int merc)
    {
        var save = globalVariables.save;
        return save.SquadSlot1 == merc || save.SquadSlot2 == merc || save.SquadSlot3 == merc || save.SquadSlot4 == merc;
    }

    /// <summary>Creates the saved squad within the squad limit, each behind the hero.</summary>
    public static void Spawn(string[] mercs)
    {
        var save = globalVariables.save;
        int[] slots = [save.SquadSlot1, save.SquadSlot2, save.SquadSlot3, save.SquadSlot4];
        for (var i = 0; i < slots.Length; i++)
        {
            if (i >= save.MAX_MERCS || slots[i] < 0 || slots[i] >= mercs.Length) continue;
            // A squad member whose figure the scene cannot make is left out.
            if (!Templates.Contains(mercs[slots[i]])) continue;
            Templates.Instantiate(mercs[slots[i]])?.GetComponent<MercenaryCharacter>()?.ApplySquad(true);
        }
    }

    public static void HideChat(CanvasGroup? chat)
    {
        if (!chat.Exists()) return;
        chat!.Alpha = 0;
        chat.Interactable = false;
        chat.BlocksRaycasts = false;
    }

    /// <summary>The intro is over: the chat and the battle screen back, the cinematic bars away when they were shown.</summary>
    public static void EndIntro(CanvasGroup? chat, bool cinematicShown)
    {
        if (chat.Exists())
        {
            chat!.Alpha = 1;
            chat.Interactable = true;
            chat.BlocksRaycasts = true;
        }
        if (cinematicShown) SceneChanger.instance?.HideCinematic();
        BaseQuest.SetGroup(GameObject.FindWithTag(BaseQuest.BattleUITag)?.GetComponent<CanvasGroup>(), shown: true);
    }
}
