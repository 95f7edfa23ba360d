/*
 * Shows one crafter at a time and carries out its button action. A crafter opens it through Init,
 * which keeps the recipe, timer and crafter that the later button presses work on.
 * UpgradeButtonPressed picks the action from the crafter's current state: Upgrade pays and starts
 * a run, while FinishTimer ends a running one for resin. The popup holds no crafter state itself;
 * it asks the crafter each time.
 */
using System.Numerics;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Mines;

/// <summary>
/// The item converter: the one popup all crafters share. It shows the shown crafter's requirements against the
/// stock, its result and a button whose action follows the crafter's state: unlock, convert, hurry or collect.
/// </summary>
public partial class ItemConverterPopup : BasePopup
{
    public static readonly Color ReadyGreen = new(125 / 255f, 232 / 255f, 74 / 255f);
    public static readonly Color WorkingGrey = new(161 / 255f, 161 / 255f, 161 / 255f);

    /// <summary>One line of a crafter's recipe: a material and how many of it.</summary>
    public class ItemRequirements
    {
        public ItemsAndMaterials.MATS mats;
        public double amount;
    }

    /// <summary>One slot of the popup: the material's icon, a fill for the share owned and the count.</summary>
    public class ItemIcons
    {
        public Image? materialImage;
        public Image? materialprogress;
        public Label? materialAmount;
    }

    [Needed] public List<ItemIcons> itemIcons = new();
    [Needed] public ItemIcons finalItem = new();
    [Needed] public Image? convertProgress;
    [Needed] public LocalizedString? btnText, titleText, descrText, flavourText;
    [Needed] public Platform.Objects.GameObject? finalMaterial;
    public Timer? timer;
    public List<ItemRequirements> neededItems = new();
    public MaterialCrafter? crafter;
    /// <summary>
    /// Share of the recipe met, set only while the crafter is locked and used to refill the bar
    /// once it is unlocked.
    /// </summary>
    public float cachedProgress;
    /// <summary>
    /// Result of the check in Init, also read by the timer to colour the button. It is not
    /// refreshed while the popup is open, so paying relies on StockCovers as well.
    /// </summary>
    public bool canConvert;

    public override void Enable(bool first) { }

    public override void Disable()
    {
        this.ShowCanvas(false);
        rect.AnchoredPosition = new Vector2(0, PopupHolder.ClosedY);
    }

    /// <summary>
    /// Rebinds the whole popup to another crafter, so everything the previous one left in the slots
    /// has to be overwritten or hidden here.
    /// </summary>
    public void Init(List<ItemRequirements> items, ItemRequirements resultItem, int id, Timer t, MaterialCrafter c, bool showFinalMaterial)
    {
        // The list is copied but its entries are shared with the crafter, so they must not be
        // changed here.
        neededItems = new List<ItemRequirements>(items);
        timer = t;
        crafter = c;
        this.ShowCanvas(true);
        finalMaterial?.SetActive(showFinalMaterial);
        int met = 0;
        for (var i = itemIcons.Count - 1; i >= 0; i--)
        {
            var slot = itemIcons[i];
            // Slots beyond the recipe are hidden through the icon's parent object. With 4 slots
            // and 2 requirements, slots 3 and 2 are hidden, and 1 and 0 are filled and shown again
            // in case an earlier recipe hid them.
            if (i >= items.Count)
            {
                slot.materialImage?.Transform.Parent?.GameObject.SetActive(false);
                continue;
            }
            var requirement = items[i];
            double stock = Stock(requirement.mats);
            // A stock of 30 against a need of 40 gives 0.75. A surplus is cut to 1, which is what
            // marks the line as met.
            float share = Math.Clamp((float)(stock / requirement.amount), 0, 1);
            Fill(slot, requirement.mats, share,
                NumberGenerator.ConvertToShortNumber(stock, false) + " / " + NumberGenerator.ConvertToShortNumber(requirement.amount, false));
            slot.materialImage?.Transform.Parent?.GameObject.SetActive(true);
            if (share == 1) met++;
        }
        // Doubling from VIP level 8 is the same rule that MaterialCrafter.Loot applies when
        // granting, so the two must be changed together.
        double shownAmount = resultItem.amount * (globalVariables.GetVipLevel(true) >= 8 ? 2 : 1);
        Fill(finalItem, resultItem.mats, 1, shownAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Counts whole lines, not amounts: 2 of 3 lines met give about 0.67. An empty recipe
        // counts as fully met. Only lines with a slot are counted, so a recipe must not be longer
        // than itemIcons for conversion to be possible.
        float overall = items.Count == 0 ? 1 : Math.Clamp(met / (float)items.Count, 0, 1);
        canConvert = overall >= 1;
        ShowState(c, overall);
        titleText?.SetText(TextKey.Built("GEN_TITLE_" + id), "", "", "");
        descrText?.SetText(TextKey.Built("GEN_DESCR_" + id), "", "", "");
        flavourText?.SetText(TextKey.Built("GEN_FLAVOUR_" + id), "", "", "");
        if (c.GetState() == MaterialCrafter.Idle && !t.IsTimerRunning()) t.SetRuntimeValues(c.TimerField, true);
        (holder ?? FindHolder())?.Open(this);
    }

    /// <summary>
    /// The state is read at the press, not taken from Init, because the timer may have finished
    /// while the popup was open. The click sound plays whichever case was chosen, but not before
    /// Init has bound a crafter and timer.
    /// </summary>
    public override void UpgradeButtonPressed()
    {
        if (crafter is null || timer is null) return;
        switch (crafter.GetState())
        {
            case MaterialCrafter.Ready:
                btnText?.SetText(TextKeys.GEN_BUTTON_TRANSFORM, "", "", "");
                crafter.Loot();
                break;
            case MaterialCrafter.Locked:
                // With too little resin the press changes nothing.
                if (globalVariables.save.Harz >= crafter.unlockCosts)
                {
                    globalVariables.ChangeHarz(-crafter.unlockCosts);
                    crafter.Unlock();
                    btnText?.SetText(TextKeys.GEN_BUTTON_TRANSFORM, "", "", "");
                    // The bar showed the resin share until now and goes back to the recipe's
                    // share.
                    if (convertProgress is not null) convertProgress.FillAmount = cachedProgress;
                }
                break;
            // All conditions must hold at the press. If one fails, an idle crafter falls through
            // to the default case.
            case MaterialCrafter.Idle when canConvert && timer.IsReady() && StockCovers():
                Upgrade();
                crafter.ClosePopup();
                break;
            default:
                // Reached by a working crafter and by an idle one that can't convert. Without
                // internet time the player is told so; with a running timer, skipping is offered.
                // An idle crafter that merely lacks materials gets no message.
                if (StartQuitHandler.instance is { } clock && !clock.HasInterneTime())
                    TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
                else if (timer.IsTimerRunning())
                    TextPopup.instance?.ShowConfirmationPopup(TextKeys.RESIN_SKIP_TITLE, TextKeys.RESIN_SKIP_DESCR, FinishTimer, null, ResinForSkip().ToString(), "", 1);
                break;
        }
        Audio.Play(SoundNames.Interface.InterfaceClick);
    }

    /// <summary>
    /// Pays the recipe, starts the crafter's timer and sets its state in one step, and writes the save at once,
    /// so a game closed right after converting keeps both the payment and the run.
    /// </summary>
    public void Upgrade()
    {
        if (crafter is null || timer is null) return;
        var save = globalVariables.save;
        foreach (var needed in neededItems)
        {
            // Wood and crystals are paid through their own change methods. The rest is subtracted
            // directly in the save field that Stock reads.
            switch (needed.mats)
            {
                case ItemsAndMaterials.MATS.Wood: globalVariables.ChangeWood(-needed.amount); break;
                case ItemsAndMaterials.MATS.Crystals: globalVariables.ChangeCrystal(-needed.amount); break;
                default:
                    var field = needed.mats.ToString();
                    SaveFields.Set(save, field, SaveFields.Get<int>(save, field) - (int)needed.amount);
                    break;
            }
        }
        timer.TriggerAction(true);
        crafter.Work();
        // Comes last because Work stores the new state and, for a one-time crafter, also grants
        // the result, and both belong in the same save as the payment.
        globalVariables.SaveProgress();
    }

    /// <summary>
    /// Runs when the player confirms the skip.
    /// </summary>
    public void FinishTimer()
    {
        if (timer is null) return;
        // The price is worked out again because time goes on while the question is open: asked at
        // 3700 seconds it was 2, but at 3500 it is only 1.
        if (globalVariables.save.Harz >= ResinForSkip())
        {
            globalVariables.ChangeHarz(-ResinForSkip());
            timer.ResetTimer();
        }
        else TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
    }

    /// <summary>
    /// Closes by way of the crafter, which also resets its timer's binding, whereas Close only asks
    /// the holder.
    /// </summary>
    public void DeepClose() => crafter?.ClosePopup();

    public void Close() => (holder ?? FindHolder())?.Close();

    /// <summary>
    /// Gives null for a material without an entry in the loot table.
    /// </summary>
    public SpriteDrawing? GetSprite(string name) => globalVariables.lootTable.GetValueOrDefault(name);
}
