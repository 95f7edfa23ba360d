/*
 * Runs one row of the boss list through a cycle of waiting, running and loot ready. OnEnable
 * rebuilds the row from the save and the timer, and AskStartDelegateQuest is the one click entry
 * that picks the step: collect, start, pay for a new daily count or pay to finish early. The timer
 * says whether a run is under way, while a loot field in the save, set at the start and cleared by
 * Collect, says that a run is still owed its materials. The daily count and its online day come
 * from DailyGrind.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Wiring;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Quests.Grind;

/// <summary>
/// A delegated row of the boss list: orcs (with donkeys, once bought) are sent against the boss for wood, come
/// back with its materials when the timer is over, and can be hurried for resin. Runs share the daily count with
/// the boss's replays.
/// </summary>
public class DelegateQuest : Behaviour
{
    /// <summary>
    /// Compared with the save's quest level to tell whether the row is open, and part of the names
    /// of its count and loot fields.
    /// </summary>
    public int quest;
    public float priceMultiplier = 1;
    public MATS item;
    public MATS item2 = MATS.NONE;
    [Needed] public LocalizedString? dailyTxt;
    [Needed] public LocalizedString? priceTxt;
    [Needed] public LocalizedString? bossNameTxt;
    [Needed] public Animator? anim;
    [Needed] public GameObject? lootReady;
    [Needed] public GlobalPopup? popup;
    public string grindString = "";
    public TextKey grindBossString;
    public double costs;
    public bool hasLoot;
    public Timer? timer;

    private Timer.Ready? ready;
    private Action? finish;
    private Action? reset;

    /// <summary>
    /// The same number is the amount of material a run brings: at 1 the orcs go alone, from 2 on
    /// the donkey animations play.
    /// </summary>
    private bool Donkeys => globalVariables.save.TRANSPORT_DONKEY > 1;

    protected override void Awake() => timer = GetComponent<Timer>();

    protected override void OnEnable()
    {
        var save = globalVariables.save;
        // The powder is a percentage off: a base of 1000 with multiplier 2 and powder 25 costs
        // 1000 * 2 * 0.75 = 1500 wood.
        costs = globalVariables.GetWoodPackGriffinSmallBenefit() * priceMultiplier * (1 - save.MOTIVATION_POWDER / 100.0);
        priceTxt?.SetText(TextKeys.QUESTS_UPGRADE_PRICE, NumberGenerator.ConvertToShortNumber(costs, false), "", "");
        grindString = DailyGrind.CounterField(quest);
        grindBossString = TextKey.Built(item.ToString());
        // Only this row's count is reset. The stored day must stay as it is until the other rows
        // have compared it too, which is why MarkToday is called separately.
        if (DailyGrind.IsNewOnlineDay()) DailyGrind.SetCount(quest, 0);
        if (save.QuestsLvl < quest)
        {
            bossNameTxt?.SetText(TextKeys.___, "", "", "");
            dailyTxt?.SetText(default, "", "", "");
        }
        else
        {
            ShowDaily();
            bossNameTxt?.SetText(grindBossString, "", "", "");
            // Appended to the finished text, so it has to follow SetText, which would overwrite
            // it.
            if (item2 != MATS.NONE && bossNameTxt?.textfield is { } name)
                name.Text += " + " + AppServices.Current.Localization.Get(TextKey.Built(item2.ToString()));
        }
        if (timer is null) return;
        ready ??= OnReady;
        // Removing first keeps a single subscription however often the row is enabled; removing an
        // absent handler does nothing. Both come before Enable, so that a ready signal raised
        // there is heard.
        timer.OnReady -= ready;
        timer.OnReady += ready;
        timer.Enable();
        if (timer.IsReady()) ShowWaiting();
        else ShowRunning();
    }

    protected override void OnDisable()
    {
        if (timer is null) return;
        if (ready is not null) timer.OnReady -= ready;
        timer.Disable();
    }

    public void OnReady()
    {
        // A ready timer alone does not mean loot, as a row that never started a run is ready too.
        // The stored field tells them apart.
        if (SaveFields.Get<int>(globalVariables.save, DailyGrind.LootField(quest)) <= 0) return;
        hasLoot = true;
        anim?.GameObject.SetActive(false);
        lootReady?.SetActive(true);
    }

    public void AskStartDelegateQuest()
    {
        Audio.PlayOneShot(SoundNames.Interface.InterfaceClick);
        // The day changed while the list was open, so its counts are out of date. Closing the
        // popup makes the player open it again, and OnEnable then resets them.
        if (DailyGrind.IsNewOnlineDay() && popup is not null)
        {
            popup.Close();
            return;
        }
        if (!DailyGrind.IsOnline() || timer is null) return;
        // A boss not beaten yet, or one without a stored run, cannot be delegated.
        if (globalVariables.save.QuestsLvl < quest || !DelegateTimer.HasField(quest)) return;
        int count = DailyGrind.Count(quest);
        int limit = globalVariables.GetDailyDelegateLimit(quest);
        // Checked before the timer, which is ready by now as well; otherwise the click would start
        // a new run over uncollected loot.
        if (hasLoot)
        {
            Collect();
            return;
        }
        if (timer.IsReady())
        {
            // With a limit of 5, a count of 4 still starts a run and a count of 5 leads to the
            // paid reset. Wood equal to the costs is enough.
            if (count < limit)
            {
                if (costs > globalVariables.save.Wood) TextPopup.instance?.ShowInformationPopup(grindBossString, TextKeys.GRINDABLE_CANCEL_DESCR, null, "", "");
                else StartDelegateQuest();
                return;
            }
            reset ??= ResetQuest;
            // The limit shown here is also the resin price that ResetQuest charges.
            TextPopup.instance?.ShowConfirmationPopup(grindBossString, TextKeys.GRINDABLE_LIMIT_REACHED, reset, null, limit.ToString(), "", 1);
            return;
        }
        finish ??= FinishTimer;
        TextPopup.instance?.ShowConfirmationPopup(TextKeys.RESIN_SKIP_TITLE, TextKeys.RESIN_SKIP_DESCR, finish, null, SkipPrice().ToString(), "", 1);
    }

    public void StartDelegateQuest()
    {
        // The timer has to accept the start before anything is paid or counted; a refusal leaves
        // wood, count and loot field untouched.
        if (timer is null || !timer.TriggerAction(true)) return;
        globalVariables.ChangeWood(-costs);
        DailyGrind.SetCount(quest, DailyGrind.Count(quest) + 1);
        ShowDaily();
        // Kept in the save, so the finished run is still recognised after the row was disabled and
        // enabled again.
        SaveFields.Set(globalVariables.save, DailyGrind.LootField(quest), 1);
        ShowRunning();
        // Clears both idle flags, whichever of them ShowWaiting had set.
        anim?.SetBool("DonkeyIdle", false);
        anim?.SetBool("isIdle", false);
        Audio.PlayOneShot(SoundNames.Interface.actionbuttonTriggered);
    }

    public void FinishTimer()
    {
        if (timer is null) return;
        // Worked out anew on confirmation, since the timer may have run on while the question was
        // open.
        int price = SkipPrice();
        if (globalVariables.save.Harz < price)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
            return;
        }
        globalVariables.ChangeHarz(-price);
        timer.ResetTimer();
        anim?.GameObject.SetActive(false);
        lootReady?.SetActive(true);
    }

    public void ResetQuest()
    {
        // PayReset shows its own popup when the resin is short, so the count simply stays.
        if (!DailyGrind.PayReset(globalVariables.GetDailyDelegateLimit(quest))) return;
        DailyGrind.SetCount(quest, 0);
        ShowDaily();
    }

    /// <summary>Resin to finish the run now: one per started hour left.</summary>
    public int SkipPrice() => (int)MathF.Ceiling((timer?.GetRemainingSeconds() ?? 0) / 3600f);

    private void Collect()
    {
        var save = globalVariables.save;
        // The flag and the stored field are cleared before the materials are added, so the same
        // run is not paid out twice.
        hasLoot = false;
        SaveFields.Set(save, DailyGrind.LootField(quest), 0);
        // Both materials come in the full amount, not shared: with 3 the run brings 3 of each.
        MaterialCounts.AddInt(item, save.TRANSPORT_DONKEY);
        if (item2 != MATS.NONE) MaterialCounts.AddInt(item2, save.TRANSPORT_DONKEY);
        // Inactive counters are included, so those hidden at the moment are up to date when they
        // appear.
        foreach (var counter in GetComponentsInChildren<ItemAmountDisplayer>(includeInactive: true)) counter.UpdateValue();
        anim?.GameObject.SetActive(true);
        lootReady?.SetActive(false);
        anim?.SetBool("isRunning", false);
        anim?.SetBool("isDonkeyUnlocked", false);
        ShowWaiting();
        Audio.PlayOneShot(SoundNames.Interface.Complete);
        var brought = Brought(item, save.TRANSPORT_DONKEY);
        if (item2 != MATS.NONE) brought += ", " + Brought(item2, save.TRANSPORT_DONKEY);
        TextPopup.instance?.ShowInformationPopup(TextKeys.GRIND_LOOT_TITLE, TextKeys.DELEGATE_LOOT_DESCR, null, brought, "");
    }

    /// <summary>"3 × Pillow" with the material's picture, as the run's loot popup names it.</summary>
    private static string Brought(MATS material, int amount)
    {
        // The enum name serves both as the text key and as the sprite's name, so renaming a
        // material affects both.
        var name = material.ToString();
        return amount + " × " + AppServices.Current.Localization.Get(TextKey.Built(name)) + " <sprite name=" + name + ">";
    }

    private void ShowWaiting() => anim?.SetBool(Donkeys ? "DonkeyIdle" : "isIdle", true);

    private void ShowRunning() => anim?.SetBool(Donkeys ? "isDonkeyUnlocked" : "isRunning", true);

    private void ShowDaily() =>
        dailyTxt?.SetText(TextKeys.GRINDABLE_DAILY, DailyGrind.DailyText(DailyGrind.Count(quest), globalVariables.GetDailyDelegateLimit(quest)), "", "");
}
