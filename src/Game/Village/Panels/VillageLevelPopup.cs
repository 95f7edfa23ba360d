using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// A building's panel that sells one level of a village upgrade per press, paid in wood or in crystals. It shows
/// the level, the price, the gain now and after the next level, the cap of the store that the level feeds, and a
/// bar of the balance against the price; it closes itself once the next level is no longer affordable.
/// </summary>
public abstract class VillageLevelPopup : BasePopup
{
    public static readonly Color AffordableBar = new(125 / 255f, 232 / 255f, 74 / 255f);
    public static readonly Color ShortBar = new(161 / 255f, 161 / 255f, 161 / 255f);
    public const string GoldAxeColour = "fbe161";
    private const int ShownLevelDigits = 9999;

    protected abstract int Level { get; }
    protected abstract int MaxLevel { get; }
    protected abstract double Price { get; }
    protected abstract bool PaysCrystals { get; }
    protected abstract LevelPopupKeys Keys { get; }
    protected abstract PopupHolder? Holder { get; }

    protected abstract LocalizedString? LevelLine { get; }
    protected abstract LocalizedString? PriceLine { get; }
    protected abstract LocalizedString? GainLine { get; }
    protected abstract LocalizedString? CapLine { get; }
    protected abstract LocalizedString? ButtonLine { get; }

    /// <summary>The formatted gain of the level after the current one, kept from the last text update.</summary>
    protected abstract string? KeptNextGain { get; set; }
    protected abstract string CurrentGain { get; set; }

    /// <summary>Adds one level and raises its level event.</summary>
    protected abstract void Raise();
    protected abstract double GainOf(int level);

    /// <summary>The cap of the fed store at the current levels (0) or with this panel's level one higher (1).</summary>
    protected abstract double CapAfter(int raise);

    /// <summary>Subscribes to the events whose values enter the gain formula, or unsubscribes.</summary>
    protected abstract void FollowInfluences(bool on);

    /// <summary>Whether the gain values take the gold axe's colour.</summary>
    protected virtual bool ShowsGoldAxe => false;

    /// <summary>Runs after a purchase's "Bought" sound, before the texts are rewritten.</summary>
    protected virtual void OnBought() { }

    private double Balance => PaysCrystals ? globalVariables.save.Crystal : globalVariables.save.Wood;
    private bool CapShown => PaysCrystals ? globalVariables.save.CrystalOrcsUpgradeLvl >= 10 : globalVariables.save.HousesLvl >= 4;
    private TextKey CapKey => PaysCrystals ? TextKeys.CRYSTALORCS_STATS_MAXCRYSTALS : TextKeys.ORC_STATS_MAXWOOD;
    private string GainColour => ShowsGoldAxe && globalVariables.save.GoldAxe >= 2 ? GoldAxeColour : "";

    protected override void Awake()
    {
        FollowInfluences(true);
        DisplayTexts();
        base.Awake();
    }

    protected override void OnDestroy()
    {
        FollowInfluences(false);
        base.OnDestroy();
        if (PaysCrystals) globalVariables.OnCrystalUpdated -= ProgressUpdate;
    }

    public override void Enable(bool first)
    {
        WriteCapLine(honourCondition: true);
        if (!PaysCrystals)
        {
            base.Enable(first);
            return;
        }
        this.ShowCanvas(true);
        globalVariables.OnCrystalUpdated -= ProgressUpdate;
        globalVariables.OnCrystalUpdated += ProgressUpdate;
        ProgressUpdate(globalVariables.save.Crystal, 0);
    }

    public override void Disable()
    {
        if (!PaysCrystals)
        {
            base.Disable();
            return;
        }
        this.ShowCanvas(false);
        rect.AnchoredPosition = new Vector2(0, HiddenY);
        globalVariables.OnCrystalUpdated -= ProgressUpdate;
    }

    public override void ProgressUpdate(double val, double amount)
    {
        bool open = Level < MaxLevel;
        if (progressBar is null) return;
        progressBar.FillAmount = open ? (float)(Math.Max(val, 0) / Price) : 1;
        bool ready = progressBar.FillAmount >= 1 && open;
        if (highlight is not null) highlight.Enabled = ready;
        progressBar.Color = ready ? AffordableBar : ShortBar;
    }

    /// <summary>Buys one level when the balance at this moment covers the price read at this moment.</summary>
    public override void UpgradeButtonPressed()
    {
        double price = Price;
        if (Balance >= price && Level < MaxLevel)
        {
            Raise();
            if (PaysCrystals) globalVariables.ChangeCrystal(-price);
            else globalVariables.ChangeWood(-price);
            Audio.Play(SoundNames.Interface.Bought);
            OnBought();
            DisplayTexts();
            CheckAutoClose();
        }
        base.UpgradeButtonPressed();
    }

    public void DisplayTexts()
    {
        CurrentGain = KeptNextGain ?? Format(GainOf(Level));
        IncrementTexts();
    }

    public void IncrementTexts()
    {
        int level = Level;
        string next = Format(GainOf(level + 1));
        LevelLine?.SetText(Keys.Level, LevelValue(level), "", "");
        if (level < MaxLevel)
        {
            ButtonLine?.SetText(Keys.Button, "", "", "");
            PriceLine?.SetText(Keys.Price, Format(Price), "", "");
            GainLine?.SetText(Keys.Gain, CurrentGain, next, GainColour);
            WriteCapLine(honourCondition: true);
            KeptNextGain = next;
            return;
        }
        GainLine?.SetText(Keys.Gain, CurrentGain, PaysCrystals ? next : CurrentGain, GainColour);
        PriceLine?.SetText(default, "", "", "");
        WriteCapLine(honourCondition: false);
        if (progressBar is not null) progressBar.Color = ShortBar;
        CompletedLabel.Show(ButtonLine, TextKeys.BUTTON_COMPLETED);
    }

    public void CheckAutoClose()
    {
        if (Price > Balance) Holder?.Close();
    }

    public void OnInfluenceUpgrade(int val)
    {
        KeptNextGain = Format(GainOf(Level + 1));
        CurrentGain = Format(GainOf(Level));
        GainLine?.SetText(Keys.Gain, CurrentGain, KeptNextGain, GainColour);
    }

    public void OnInfluenceUpgrade(bool val) => OnInfluenceUpgrade(0);

    public void OnInfluenceUpgrade() => OnInfluenceUpgrade(0);

    protected static string Format(double value) => NumberGenerator.ConvertToShortNumber(value, false);

    private string LevelValue(int level)
    {
        var shown = GetReplaceString(level, ShownLevelDigits);
        if (PaysCrystals) return shown + " / " + MaxLevel;
        return level >= 70 ? shown + " / " + MaxLevel : shown;
    }

    private void WriteCapLine(bool honourCondition)
    {
        if (CapLine is null) return;
        if (honourCondition && !CapShown)
        {
            CapLine.SetText(default, "", "", "");
            return;
        }
        double now = CapAfter(0);
        double next = !PaysCrystals && Level >= MaxLevel ? now : CapAfter(1);
        CapLine.SetText(CapKey, Format(now), Format(next), "");
    }
}
