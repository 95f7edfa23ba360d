/*
 * Runs the buying, the progress bar and the texts of a troop panel, while subclasses supply level,
 * price, currency and wording. A press goes to Recruit or to an ordinary level purchase; both
 * raise the level, take the payment and end in Bought, which redraws the texts and may close the
 * panel. Bought also sets wasUpgraded, which OnClose turns into the level-up effect. Wood panels
 * open and close through BasePopup, while rubble and crystal panels show themselves and subscribe
 * to their currency's event through Follow.
 */
using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Popups;

/// <summary>
/// A troop's upgrade panel: its level, two values now and at the next level, the price and a bar towards it. One
/// press buys exactly one level; the panel closes itself once the next level is out of reach, and plays the troop's
/// level-up show when it closes after a purchase. The seven troops differ only in what the subclasses give.
/// </summary>
public abstract class TroopPopup : BasePopup
{
    public enum Currency
    {
        Wood,
        Rubble,
        Crystal,
    }

    public const double RecruitWood = 1e15;
    private const int LevelDigits = 9999;
    private const int ValueDigits = 999999;
    private static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);

    [Needed] public PopupHolder? popupholder;
    [Needed] public ILevelUpShow? target;
    [Needed] public LocalizedString? statsTxt;
    [Needed] public LocalizedString? benefitTxt;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? priceText;
    [Needed] public LocalizedString? upgradeText;
    public bool wasUpgraded;
    /// <summary>
    /// The level at which buying stops: the last purchase goes from 179 to 180. A subclass may set
    /// another cap in its constructor.
    /// </summary>
    public int maxlevel = 180;

    protected abstract int Level { get; }
    protected abstract Currency PaidIn { get; }
    protected abstract double Price { get; }
    protected abstract TextKey PriceKey { get; }
    protected virtual TextKey LevelKey => TextKeys.ARCHER_UPGRADE_LVL;
    protected abstract TextKey StatsKey { get; }
    protected abstract TextKey BenefitKey { get; }

    /// <summary>The resin of the first level, paid with 10^15 wood while the troop is not recruited; 0 when it starts recruited.</summary>
    protected virtual int RecruitResin => 0;

    protected abstract void Raise();
    protected abstract string StatsAt(int level);
    protected abstract string BenefitAt(int level);

    /// <summary>
    /// A troop with no resin cost is never recruiting, so at level 0 it still uses Price.
    /// </summary>
    protected bool Recruiting => RecruitResin > 0 && Level <= 0;

    protected double Balance => PaidIn switch
    {
        Currency.Rubble => globalVariables.save.Rubble,
        Currency.Crystal => globalVariables.save.Crystal,
        _ => globalVariables.save.Wood,
    };

    /// <summary>
    /// Drops the currency handler, so a destroyed panel that was never disabled is not called by
    /// later updates.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Follow(false);
    }

    public override void Enable(bool first)
    {
        DisplayTexts();
        if (PaidIn == Currency.Wood)
        {
            base.Enable(first);
            return;
        }
        this.ShowCanvas(true);
        Follow(true);
        // The event reports later changes, so the bar is filled once here from the current
        // balance.
        ProgressUpdate(Balance, 0);
    }

    public override void Disable()
    {
        if (PaidIn == Currency.Wood)
        {
            base.Disable();
            return;
        }
        this.ShowCanvas(false);
        // This branch skips base.Disable, so it moves the panel to its closed position itself.
        rect.AnchoredPosition = new Vector2(0, PopupHolder.ClosedY);
        Follow(false);
    }

    public override void OnClose()
    {
        if (!wasUpgraded) return;
        // Cleared before the effect plays, so several levels bought in one visit give one show,
        // and closing again without a purchase gives none.
        wasUpgraded = false;
        target?.PlaySoundAndEffect();
    }

    public override void ProgressUpdate(double val, double amount)
    {
        if (progressBar is null) return;
        if (Level >= maxlevel)
        {
            progressBar.FillAmount = 1;
            if (highlight is not null) highlight.Enabled = false;
            progressBar.Color = Grey;
            return;
        }
        // While recruiting, resin and wood each fill at most half, so a surplus of one cannot hide
        // a lack of the other. Full resin with 5e14 wood gives 0.5 + 0.25 = 0.75. Otherwise the
        // bar is the balance over the price, with a negative balance counted as 0.
        progressBar.FillAmount = Recruiting
            ? 0.5f * Math.Min(1, globalVariables.save.Harz / (float)RecruitResin) + 0.5f * (float)Math.Min(1, globalVariables.save.Wood / RecruitWood)
            : (float)(Math.Max(val, 0) / Price);
        base.ProgressUpdate(val, amount);
    }

    public override void UpgradeButtonPressed()
    {
        if (Recruiting) Recruit();
        else
        {
            // Price is worked out anew at each read, so it is held here before Raise changes the
            // level; otherwise the next level's price could be charged.
            double price = Price;
            if (price <= Balance && Level < maxlevel)
            {
                Raise();
                Pay(-price);
                Bought();
            }
        }
        base.UpgradeButtonPressed();
    }

    public virtual void DisplayTexts() => IncrementTexts();

    public virtual void IncrementTexts()
    {
        int level = Level;
        levelText?.SetText(LevelKey, LevelLine(level), "", "");
        // The next level's value is requested even at the cap, so StatsAt and BenefitAt must
        // accept maxlevel + 1.
        statsTxt?.SetText(StatsKey, StatsAt(level), StatsAt(level + 1), "");
        ShowBenefit(level);
        if (level >= maxlevel)
        {
            priceText?.SetText(default, "", "", "");
            CompletedLabel.Show(upgradeText, TextKeys.COMPLETED);
            return;
        }
        if (Recruiting)
        {
            priceText?.SetText(TextKeys.QUESTS_UPGRADE_PRICE2, NumberGenerator.ConvertToShortNumber(RecruitWood, false), RecruitResin.ToString(), "");
            upgradeText?.SetText(TextKeys.MERC_RECRUIT, "", "", "");
            return;
        }
        priceText?.SetText(PriceKey, NumberGenerator.ConvertToShortNumber(Price, false), "", "");
        // Recruiting put its own label on the button, so a recruitable troop needs the upgrade
        // wording set back after the first level.
        if (RecruitResin > 0) upgradeText?.SetText(TextKeys.WARRIOR_UPGRADE_TEXT, "", "", "");
    }

    protected virtual void ShowBenefit(int level) => benefitTxt?.SetText(BenefitKey, BenefitAt(level), BenefitAt(level + 1), "");

    public virtual void CheckAutoClose()
    {
        // Runs after payment, with the new level's price. A balance equal to the price keeps the
        // panel open, as one more level can be bought.
        if (Price > Balance) popupholder?.Close();
    }

    /// <summary>The level line: the level alone below 100, then with " / 180".</summary>
    protected virtual string LevelLine(int level) =>
        level >= 100 ? GetReplaceString(level, LevelDigits) + " / 180" : GetReplaceString(level, LevelDigits);

    protected string Whole(int value) => GetReplaceString(value, ValueDigits);

    protected string Passive(float value) => GetReplaceString(value, 1, ValueDigits);

    /// <summary>
    /// Call this after the level is raised and the payment taken, because the texts and the closing
    /// check read both afresh.
    /// </summary>
    protected void Bought()
    {
        Audio.Play(SoundNames.Interface.Bought);
        wasUpgraded = true;
        DisplayTexts();
        CheckAutoClose();
    }

    protected void Pay(double amount)
    {
        switch (PaidIn)
        {
            case Currency.Rubble: globalVariables.ChangeRubble(amount); break;
            case Currency.Crystal: globalVariables.ChangeCrystal(amount); break;
            default: globalVariables.ChangeWood(amount); break;
        }
    }

    private void Recruit()
    {
        var save = globalVariables.save;
        // Both stocks are checked before anything changes, so a shortage of either leaves level,
        // wood and resin untouched.
        if (!(save.Wood >= RecruitWood && save.Harz >= RecruitResin)) return;
        Raise();
        globalVariables.ChangeWood(-RecruitWood);
        globalVariables.ChangeHarz(-RecruitResin);
        Bought();
    }

    /// <summary>
    /// Removes the handler before adding it, so enabling twice still leaves one subscription. Wood
    /// has no case because its panels use the BasePopup path. PaidIn must stay the same between
    /// calls, or the old handler would remain.
    /// </summary>
    private void Follow(bool on)
    {
        switch (PaidIn)
        {
            case Currency.Rubble:
                globalVariables.OnRubbleUpdated -= ProgressUpdate;
                if (on) globalVariables.OnRubbleUpdated += ProgressUpdate;
                break;
            case Currency.Crystal:
                globalVariables.OnCrystalUpdated -= ProgressUpdate;
                if (on) globalVariables.OnCrystalUpdated += ProgressUpdate;
                break;
        }
    }
}
