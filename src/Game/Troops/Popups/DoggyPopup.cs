/*
 * Adapts the shared troop panel to an upgrade gated by both wood and a timer. Enable and Disable
 * switch the timer along with the panel, and UpgradeButtonPressed asks it for permission before
 * raising the level and taking the wood. ProgressUpdate shows both conditions in the bar, while
 * the button's caption is left to the timer below the top level.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Timers;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Troops.Popups;

/// <summary>
/// The dog's panel. Besides wood, each level needs the dog's wait to be over, which needs the game clock; a bought
/// level starts the next wait and closes the panel at once, and offline every press says so.
/// </summary>
public class DoggyPopup : TroopPopup
{
    [Needed] public LocalizedString? titleText;
    public Color green = new(125 / 255f, 232 / 255f, 74 / 255f);
    public Color grey = new(161 / 255f, 161 / 255f, 161 / 255f);
    [Needed] public Timer? timer;

    protected override int Level => globalVariables.save.DoggyLvl;
    protected override Currency PaidIn => Currency.Wood;
    protected override double Price => globalVariables.GetDoggyUpgradePrice();
    protected override TextKey PriceKey => TextKeys.SPEARLADY_UPGRADE_PRICE;
    protected override TextKey StatsKey => TextKeys.SPEARLADY_STATS_DAMAGE;
    protected override TextKey BenefitKey => TextKeys.DOGGY_PASSIVE;

    protected override void Awake()
    {
        // A wired timer wins; otherwise the one on this object is used.
        timer ??= GetComponent<DoggyTimer>();
        base.Awake();
    }

    protected override void Raise() => globalVariables.ChangeDoggyLevel();
    protected override string StatsAt(int level) => Whole(globalVariables.GetDoggyDamage(level));
    /// <summary>Before the houses open the dog's reward its line says when it comes, not "100% > 100%".</summary>
    protected override void ShowBenefit(int level)
    {
        if (globalVariables.save.HousesLvl >= globalVariables.DoggyRewardHousesLvl) base.ShowBenefit(level);
        else benefitTxt?.SetText(TextKeys.DOGGY_PASSIVE_LOCKED, globalVariables.DoggyRewardHousesLvl.ToString(), "", "");
    }

    /// <summary>
    /// The multiplier becomes a whole percentage, with halves going to the even number: 1.125 gives
    /// 112.5 and shows 112.
    /// </summary>
    protected override string BenefitAt(int level) => Passive(MathF.Round(globalVariables.GetDoggyMultiplier(level) * 100, MidpointRounding.ToEven));

    public bool IsTimerRunning() => timer?.IsTimerRunning() ?? false;

    public override void Enable(bool first)
    {
        base.Enable(first);
        // Read again at each opening, since the name can change between openings.
        if (titleText?.textfield is { } title) title.Text = globalVariables.save.DoggyName ?? "";
        timer?.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        timer?.Disable();
    }

    public override void UpgradeButtonPressed()
    {
        // Read once, so the price checked is the price paid even though Raise runs before the
        // payment.
        double price = Price;
        var save = globalVariables.save;
        // TriggerAction comes last because it acts on the timer: a press without enough wood or at
        // the top level must not reach it.
        if (price <= save.Wood && save.DoggyLvl < maxlevel && timer is not null && timer.TriggerAction(true))
        {
            Raise();
            globalVariables.ChangeWood(-price);
            Platform.Audio.Audio.Play(SoundNames.Interface.Bought);
            wasUpgraded = true;
            DisplayTexts();
            popupholder?.Close();
        }
        else if (GameClock.current is not { HasServerTime: true })
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_NO_INTERNET_WOODPILE_TITLE, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
        else if (save.DoggyLvl >= maxlevel) { }
        else if (timer is not null && timer.IsTimerRunning()) SayWhy(TextKeys.DOGGY_WAIT_DESCR, timer.GetTimeString(timer.GetRemainingSeconds()));
        else if (price > save.Wood) SayWhy(TextKeys.TROOP_MISSING_WOOD_DESCR, NumberGenerator.ConvertToShortNumber(price, false));
        // Played after every press, a successful purchase included.
        Platform.Audio.Audio.Play(SoundNames.Interface.InterfaceClick);
    }

    public override void CheckAutoClose() => popupholder?.Close();

    public override void ProgressUpdate(double val, double amount)
    {
        if (progressBar is null) return;
        // At the top level there is nothing left to save for, so the bar is full but grey, and the
        // price is not consulted.
        if (Level >= maxlevel)
        {
            progressBar.FillAmount = 1;
            if (highlight is not null) highlight.Enabled = false;
            progressBar.Color = grey;
            return;
        }
        // Wood of 50 against a price of 200 fills a quarter; a negative value counts as 0.
        progressBar.FillAmount = (float)(Math.Max(val, 0) / Price);
        bool full = progressBar.FillAmount >= 1;
        if (highlight is not null) highlight.Enabled = full;
        // Green needs both conditions, so a full grey bar means the wood is there but the timer is
        // not ready.
        progressBar.Color = full && timer is not null && timer.IsReady() ? green : grey;
    }

    public override void IncrementTexts()
    {
        var caption = upgradeText;
        // The timer writes the button's caption itself.
        upgradeText = Level >= maxlevel ? caption : null;
        base.IncrementTexts();
        // The field was only emptied to keep the base call off the caption, so it must be put
        // back.
        upgradeText = caption;
    }
}
