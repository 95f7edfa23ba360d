/*
 * Holds the state and drawing of one card: its goals, the stored value, the current step and the
 * price bar. Start lets the subclass fill in goals and affixes through SetUp, then CalculateStep
 * reads the save and ends in either UpdateInfo or ShowMaxLevelReached. Subclasses override the
 * price getter of their currency and the Display getters where the shown number differs from the
 * stored one. After a purchase a subclass moves the progress value and currentStep itself and
 * calls UpdateInfo again. Goals are either int or double; when goalValueInt is set, it wins.
 */
using System.Globalization;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Enhancements;

/// <summary>
/// A card of the ship wreck that sells one enhancement step by step. The card's value lives in the save field
/// named like <see cref="type"/>; the goals are the values the steps set, closed by a repeat of the last goal.
/// </summary>
public abstract partial class EnhancementDisplay : Behaviour
{
    public enum Enhancement
    {
        /// <summary>
        /// The member names double as save field names through type.ToString(), so renaming one
        /// changes which field its card reads.
        /// </summary>
        WOODPILE_OFFLINE_GAIN, WOODPILE_OFFLINE_TIME, DAILY_LIMIT, CRITICAL_WOOD, RESIN_LOOT, MAX_MERCS, GRIFFIN_VIDEOS,
        ZEPPELIN_LOOT, TREASURE_HUMAN, ZEPPELIN_STATS, ZEPPELIN_RESPEED, CRYSTALPILE_PASSIVE_GAIN, CRYSTALPILE_OFFLINE_GAIN,
        CRYSTALPILE_OFFLINE_TIME, IMPROVED_PATHFINDING, MOTIVATION_POWDER, TRANSPORT_DONKEY, ZEPPELIN_UNSTOPPABLE, MUSHROOM_VIDEOS,
    }

    /// <summary>
    /// The numeric order indexes TitleKeys and TitleSuffixes, and the relic names are also used as
    /// save field names by the zeppelin stats card.
    /// </summary>
    public enum Currency { HARZ4, WOOD, RUBBLE, RELIC_UNCOMMON, RELIC_COMMON, RELIC_RARE, RELIC_EPIC, RELIC_LEGENDARY, CRYSTALS }

    public enum Location { Island, Crystalmines }

    public static readonly Color ShortBar = new(161 / 255f, 161 / 255f, 161 / 255f);
    public static readonly Color AffordableBar = new(125 / 255f, 232 / 255f, 73 / 255f);
    public static readonly Color FinishedIslandBar = new(176 / 255f, 162 / 255f, 132 / 255f);
    public static readonly Color FinishedMinesBar = new(137 / 255f, 233 / 255f, 244 / 255f);

    public Enhancement type;
    public Currency currency;
    [Needed] public Image? progressImage;
    [Needed] public LocalizedString? buttonTitle;
    [Needed] public Label? buttonPrice;
    [Needed] public Label? progressDisplay;
    [Needed] public ShipWreckPopup? popup;
    public string enhancementString = "";
    public double[]? goalValueDouble;
    public int[]? goalValueInt;
    public int currentStep;
    public double progressValueDouble;
    public int progressValueInt;
    public bool isFinished;
    public string preValueString = "";
    public string postValueString = "";
    public Location currentLocation;
    /// <summary>
    /// A text buffer taken from globalVariables rather than owned by the card, so its content must
    /// not be expected to last between calls.
    /// </summary>
    public StringFast str = globalVariables.stringFastCasual2;

    protected override void Start()
    {
        // The order matters: CalculateStep needs the field name set here and the goals that SetUp
        // provides. The title comes first, so a card whose currency follows its step can replace
        // it when the price is written.
        str = globalVariables.stringFastCasual2;
        enhancementString = type.ToString();
        if (IsKnown(currency)) SetTitle(currency);
        SetUp();
        CalculateStep();
    }

    /// <summary>The card's own texts and goals, set after the base part of the start.</summary>
    protected abstract void SetUp();

    /// <summary>
    /// The closing repeat keeps this index valid after the last purchase: with 100, 200, 300, 400,
    /// 500, 500 a finished card has currentStep 5, which still points at an entry.
    /// </summary>
    public virtual int GetDisplayGoalValueInt() => goalValueInt![currentStep];
    public virtual double GetDisplayGoalValueDouble() => goalValueDouble![currentStep];
    public virtual int GetDisplayProgressValueInt() => progressValueInt;
    public virtual double GetDisplayProgressValueDouble() => progressValueDouble;

    /// <summary>
    /// A card overrides the getter of the currency it is paid in; the others stay 0. PriceText must
    /// read the same getter for the card's type, or the button shows 0.
    /// </summary>
    public virtual double GetRubblePrice(int step) => 0;
    public virtual double GetWoodPrice(int step) => 0;
    public virtual double GetCrystalsPrice(int step) => 0;
    public virtual int GetHarzPrice(int step) => 0;
    public virtual int GetRelicUncommonPrice(int step) => 0;
    public virtual int GetRelicCommonPrice(int step) => 0;
    public virtual int GetRelicRarePrice(int step) => 0;
    public virtual int GetRelicEpicPrice(int step) => 0;
    public virtual int GetRelicLegendaryPrice(int step) => 0;

    public virtual void Enable() { }
    public virtual void Disable() { }

    /// <summary>The base part of a press, after the card's own purchase: the click and the panel's amounts.</summary>
    public virtual void OnUpgradePressed()
    {
        // Overrides buy first and call this last, so the panel's amounts are refreshed after the
        // price has been paid.
        Audio.Play(SoundNames.Interface.InterfaceClick);
        popup?.UpdateInfo();
    }

    /// <summary>
    /// Includes the closing repeat, so the number of steps for sale is one less. Without goals it
    /// is 0, and CalculateStep then treats the card as finished.
    /// </summary>
    public int GoalCount => goalValueInt?.Length ?? goalValueDouble?.Length ?? 0;

    /// <summary>Counts the goals the stored value has reached; at or past the last goal the card is finished.</summary>
    public void CalculateStep()
    {
        int n = GoalCount;
        if (goalValueInt is not null)
        {
            progressValueInt = SaveFields.Get<int>(globalVariables.save, enhancementString);
            // Stops before the closing repeat. With goals 100 to 500 in hundreds and a stored 300,
            // three goals are reached, so currentStep becomes 3 and points at 400. The goals must
            // ascend for the count to be the index of the next one.
            for (int i = 0; i <= n - 2; i++)
                if (progressValueInt >= goalValueInt[i]) currentStep++;
        }
        else if (goalValueDouble is not null)
        {
            progressValueDouble = SaveFields.Get<double>(globalVariables.save, enhancementString);
            for (int i = 0; i <= n - 2; i++)
                if (progressValueDouble >= goalValueDouble[i]) currentStep++;
        }
        // With six entries, steps 0 to 4 are still for sale and step 5 means finished.
        if (currentStep <= n - 2) UpdateInfo();
        else
        {
            isFinished = true;
            ShowMaxLevelReached();
        }
    }

    public virtual string GetProgressString()
    {
        // Gives for example "300% -> 400%", or just "500%" once finished. The buffer is cleared
        // first because it may hold earlier text.
        str.Clear().Append(preValueString);
        // Both branches become a double here, and a whole number is still written without
        // decimals: 300 gives "300", 1.5 gives "1.5".
        AppendNumber(goalValueInt is not null ? GetDisplayProgressValueInt() : GetDisplayProgressValueDouble());
        str.Append(postValueString);
        if (!isFinished)
        {
            str.Append(" -> ").Append(preValueString);
            AppendNumber(goalValueInt is not null ? GetDisplayGoalValueInt() : GetDisplayGoalValueDouble());
            str.Append(postValueString);
        }
        return str.ToString();
    }

    public void UpdateInfo()
    {
        if (progressDisplay is not null) progressDisplay.Text = GetProgressString();
        // The progress text is refreshed even on a finished card, but its price must stay blank,
        // as ShowMaxLevelReached left it.
        if (isFinished) return;
        var price = PriceText();
        if (price is not null && buttonPrice is not null) buttonPrice.Text = price;
    }

    public void ShowMaxLevelReached()
    {
        if (progressImage is not null)
        {
            progressImage.FillAmount = 1;
            progressImage.Color = currentLocation == Location.Crystalmines ? FinishedMinesBar : FinishedIslandBar;
        }
        // isFinished has to be true before this call, or the text would still carry an arrow and a
        // next goal.
        if (progressDisplay is not null) progressDisplay.Text = GetProgressString();
        CompletedLabel.Show(buttonTitle, TextKeys.BUTTON_COMPLETED);
        if (buttonPrice is not null) buttonPrice.Text = "";
    }

    public void UpdateColor()
    {
        if (progressImage is null) return;
        // A fill of 1 means that the balance covers the price, so the colour must be set after the
        // fill, as SetBar does.
        progressImage.Color = progressImage.FillAmount < 1 ? ShortBar : AffordableBar;
    }

    /// <summary>Sets the bar from a balance and colours it.</summary>
    protected void SetBar(float fill)
    {
        if (progressImage is null) return;
        progressImage.FillAmount = fill;
        UpdateColor();
    }

    /// <summary>
    /// A negative balance counts as 0, and the division is done in double before narrowing to
    /// float: 2.5e16 of 1e17 gives 0.25.
    /// </summary>
    protected static float Fill(double total, double price) => (float)(Math.Max(total, 0) / price);

    /// <summary>
    /// The cast comes before the division, since 40 / 100 in whole numbers would be 0 instead of
    /// 0.4.
    /// </summary>
    protected static float Fill(int total, int price) => (float)total / price;

    /// <summary>Writes the title key of a currency with its icon behind the text now shown.</summary>
    protected void SetTitle(Currency titleCurrency)
    {
        if (buttonTitle is null) return;
        buttonTitle.SetText(TitleKeys[(int)titleCurrency], "", "", "");
        // The icon is appended to whatever the label holds, so the key has to be set first.
        if (buttonTitle.textfield is { } label) label.Text += TitleSuffixes[(int)titleCurrency];
    }

    private void AppendNumber(double value)
    {
        // The longest default text of a double takes 24 characters, so 32 are enough and no string
        // is allocated.
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out int written, default, CultureInfo.InvariantCulture);
        str.Append(digits[..written]);
    }

    /// <summary>The goals first, first + step, ... up to last, closed by a repeat of last.</summary>
    protected static int[] Goals(int first, int last, int step)
    {
        var goals = new List<int>();
        // Goals(10, 40, 5) gives 10, 15, 20, 25, 30, 35, 40, 40. The step must be positive and
        // must land on last exactly, for only then is the closing entry a repeat and not a goal
        // that CalculateStep leaves out.
        for (int goal = first; goal <= last; goal += step) goals.Add(goal);
        goals.Add(last);
        return goals.ToArray();
    }

    /// <summary>
    /// Guards the table lookup in Start against a currency number outside the enum.
    /// </summary>
    private static bool IsKnown(Currency value) => (int)value >= 0 && (int)value < TitleKeys.Length;
}
