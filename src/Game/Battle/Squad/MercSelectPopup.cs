/*
 * Lets the player fill squad cells with ally cards before a quest and then pays for and loads that
 * quest. Prepare stores the quest, its price and the popup to return to, then starts Open, which
 * builds the cards from the save at the end of the frame. From there StartQuest charges and loads,
 * while CLoseBtn closes and brings the earlier popup back. An ally's number is both its index in
 * allMercs and the value kept in the save's squad slots.
 */
using System.Collections;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Items.Stacks;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The squad selection before a quest: the allies the player owns as cards, dragged into the open squad cells. The
/// squad is stored whenever the popup closes; the start button charges the quest's price once and loads it, and
/// backing out charges nothing and reopens the popup that opened this one.
/// </summary>
public class MercSelectPopup : GlobalPopup
{
    public const string MercType = "Merc";
    public const string BlockedType = "Blocked";
    public const string DragonQuest = "DragonQuestCloud";

    private static readonly EngineLocal<MercSelectPopup?> _instance = new();

    /// <summary>
    /// The order matters: the index is the ally number that HasMercAquired and the squad slots use.
    /// </summary>
    [Needed] public GameObject[] allMercs = [];
    [Needed] public SortCell[] squadCells = [];
    [Needed] public StackGroup? squadStack;
    [Needed] public StackGroup? selectStack;
    public string questToStart = "";
    public ScreenOrientation orientation = ScreenOrientation.LandscapeLeft;
    public double woodPrice;
    public int juicePrice;
    public int resinPrice;
    public string questGrindable = "";
    public GlobalPopup? lastPopup;

    /// <summary>Set by the first start press of an opening, so that further presses charge and count nothing.</summary>
    private bool started;

    public static MercSelectPopup? instance
    {
        get
        {
            // Searches again when the cached popup is missing or destroyed; inactive objects are
            // included because a closed popup may be switched off.
            if (!_instance.Value.Exists()) _instance.Value = FindObjectOfType<MercSelectPopup>(includeInactive: true);
            return _instance.Value;
        }
    }

    /// <summary>Opens only through <see cref="Prepare"/>.</summary>
    public override void Init() { }

    public void Prepare(string quest, double priceWood, int priceJuice, int resin, GlobalPopup? popupToRestore, ScreenOrientation mode, string grindable)
    {
        questToStart = quest;
        woodPrice = priceWood;
        juicePrice = priceJuice;
        resinPrice = resin;
        lastPopup = popupToRestore;
        orientation = mode;
        questGrindable = grindable;
        started = false;
        // Started last, since Open reads these fields after the frame has ended.
        StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        yield return WaitForEndOfFrame.Instance;
        // Closed but still remembered, so that CLoseBtn can open it again.
        lastPopup?.Close();
        base.Init();
        int count = globalVariables.save.MAX_MERCS;
        // Both groups are emptied first, or reopening would add a second card for each ally.
        squadStack?.RemoveAllItems();
        selectStack?.RemoveAllItems();
        for (var j = 0; j < squadCells.Length; j++)
        {
            // With MAX_MERCS at 2, cells 0 and 1 are shown and accept allies, while the rest are
            // hidden and accept just the blocked type.
            bool open = j + 1 <= count;
            squadCells[j].GameObject.SetActive(open);
            // Makes sure entry 0 exists before the next line writes to it.
            if (squadCells[j].allowedItemTypes.Count == 0) squadCells[j].allowedItemTypes.Add(MercType);
            squadCells[j].allowedItemTypes[0] = open ? MercType : BlockedType;
        }
        for (var m = 0; m < allMercs.Length; m++)
        {
            // A squad slot wins over ownership, so an assigned ally appears once, in the squad;
            // one neither assigned nor owned gets no card.
            var group = HasAssinedSquadMerc(m) ? squadStack : HasMercAquired(m) ? selectStack : null;
            if (group is null) continue;
            var card = InstantiateMerc(m);
            group.AddItem(card, card?.GetStack() ?? 0);
        }
    }

    public static bool HasMercAquired(int merc)
    {
        var save = globalVariables.save;
        // Allies 0 and 1 are owned from the start, ally 2 from a QuestsLvl of 18, and the others
        // once their building level is at least 1.
        return merc switch
        {
            0 or 1 => true,
            2 => save.QuestsLvl > 17,
            3 => save.EngineerLvl > 0,
            4 => save.ShamanLvl > 0,
            5 => save.OgerLvl > 0,
            _ => false,
        };
    }

    public static bool HasAssinedSquadMerc(int merc)
    {
        var save = globalVariables.save;
        return merc == save.SquadSlot1 || merc == save.SquadSlot2 || merc == save.SquadSlot3 || merc == save.SquadSlot4;
    }

    public StackItem? InstantiateMerc(int index)
    {
        var card = Instantiate(allMercs[index]);
        card.SetActive(true);
        var item = card.GetComponent<StackItem>();
        // A card without a count takes its default one, so it does not enter a group with a stack
        // of 0.
        if (item is not null && item.GetStack() <= 0) item.SetStack(item.defaultStack);
        return item;
    }

    public override void RegisterBackEvent() => BackButton.AddEvent(CLoseBtn);

    public override void Close()
    {
        // Runs while the cards are still in their cells, as the squad is taken from them.
        squadStack?.CheckAssignedMercs();
        if (contentShown is not null)
        {
            contentShown.GameObject.SetActive(false);
            contentShown = null;
        }
        BackButton.RemovePreviousEvent(CLoseBtn);
        popup?.GameObject.SetActive(false);
    }

    public void CLoseBtn()
    {
        Close();
        if (lastPopup is null) return;
        lastPopup.Init();
        // Dropped after reopening, so a second call cannot open the earlier popup twice.
        lastPopup = null;
    }

    /// <summary>
    /// The start button: stores the squad, charges the price and loads the quest. Only the first press of an opening
    /// counts, and a price the player cannot pay (any more) starts nothing.
    /// </summary>
    public void StartQuest()
    {
        if (started || !CanPay())
        {
            Audio.Play(SoundNames.Interface.InterfaceClick);
            return;
        }
        // Set before anything is charged, so a further press while the scene loads ends in the
        // check above.
        started = true;
        squadStack?.CheckAssignedMercs();
        globalVariables.ChangeWood(-woodPrice);
        globalVariables.ChangeMushroomJuice(-juicePrice);
        globalVariables.ChangeHarz(-resinPrice);
        Audio.Play(woodPrice > 0 || juicePrice >= 1 ? SoundNames.Interface.Bought : SoundNames.Interface.InterfaceClick);
        SceneChanger.instance?.LoadScene(questToStart, orientation);
        // questGrindable names a whole-number field of the save that counts runs; an empty or
        // unknown name counts nothing.
        if (questGrindable.Length > 0 && SaveFields.TryGet(globalVariables.save, questGrindable, out int runs))
            SaveFields.Set(globalVariables.save, questGrindable, runs + 1);
        if (questToStart == DragonQuest) globalVariables.save.ShenshortAttempts++;
    }

    private bool CanPay()
    {
        var save = globalVariables.save;
        // All three prices must be covered; a price equal to the stock can be paid and leaves 0.
        return woodPrice <= save.Wood && juicePrice <= save.MUSHROOM_JUICE && resinPrice <= save.Harz;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Clears the cache just when it holds this popup, so destroying another copy does not lose
        // the current one.
        if (_instance.Value == this) _instance.Value = null;
    }
}
