/*
 * Turns a card's type and step into the text on its buy button. UpdateInfo calls PriceText, which
 * picks the price getter by type and leaves the number to the override in the card's class. Two
 * lookup tables supply the title and icon for SetTitle, both indexed by the number of a Currency
 * value. Zeppelin stats go through RelicOfStep, so there the step picks the currency as well as
 * the price.
 */
using System.Globalization;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Localization;

namespace Brakka.Game.Village.Enhancements;

// The buy button's title per currency and the price of the next step, written by the card's type.
public abstract partial class EnhancementDisplay
{
    /// <summary>
    /// Indexed by (int)Currency, so the order must match that enum, where RELIC_UNCOMMON (3) stands
    /// before RELIC_COMMON (4). IsKnown takes its upper bound from this table's length.
    /// </summary>
    private static readonly TextKey[] TitleKeys =
    [
        TextKeys.PRICE_HARZ, TextKeys.PRICE_WOOD, TextKeys.PRICE_RUBBLE, TextKeys.RELIC_UNCOMMON, TextKeys.RELIC_COMMON, TextKeys.RELIC_RARE, TextKeys.RELIC_EPIC, TextKeys.RELIC_LEGENDARY,
        TextKeys.PRICE_CRYSTALS,
    ];

    /// <summary>
    /// Runs parallel to TitleKeys: a new currency needs an entry at the same index in both tables.
    /// </summary>
    private static readonly string[] TitleSuffixes =
    [
        " <voffset=-0.1em><sprite name=Harz></voffset>",
        " <voffset=-0.1em><sprite name=Wood></voffset>",
        " <sprite name=Rubble>",
        " <voffset=-0.1em><sprite name=RELIC_UNCOMMON></voffset>",
        " <voffset=-0.1em><sprite name=RELIC_COMMON></voffset>",
        " <voffset=-0.1em><sprite name=RELIC_RARE></voffset>",
        " <voffset=-0.1em><sprite name=RELIC_EPIC></voffset>",
        " <voffset=-0.1em><sprite name=RELIC_LEGENDARY></voffset>",
        " <sprite name=Crystals>",
    ];

    /// <summary>The relic of each zeppelin-stats step, from common to legendary.</summary>
    protected static readonly Currency[] RelicOfStep =
        [Currency.RELIC_COMMON, Currency.RELIC_UNCOMMON, Currency.RELIC_RARE, Currency.RELIC_EPIC, Currency.RELIC_LEGENDARY];

    /// <summary>The price text of the current step; the two cards whose currency follows the step also retitle.</summary>
    private string? PriceText()
    {
        int step = currentStep;
        switch (type)
        {
            // A type that is paid in HARZ4 has to be listed here; otherwise it falls to the
            // default and shows GetWoodPrice, which is 0 unless overridden.
            case Enhancement.WOODPILE_OFFLINE_TIME or Enhancement.DAILY_LIMIT or Enhancement.GRIFFIN_VIDEOS
                or Enhancement.CRYSTALPILE_PASSIVE_GAIN or Enhancement.ZEPPELIN_UNSTOPPABLE or Enhancement.MUSHROOM_VIDEOS:
                return Plain(GetHarzPrice(step));
            case Enhancement.ZEPPELIN_LOOT or Enhancement.ZEPPELIN_RESPEED:
                return Short(GetRubblePrice(step));
            case Enhancement.IMPROVED_PATHFINDING or Enhancement.MOTIVATION_POWDER or Enhancement.TRANSPORT_DONKEY:
                return Short(GetCrystalsPrice(step));
            // Step 0 is priced in wood and later steps in HARZ4, so the title is written again
            // along with the price.
            case Enhancement.MAX_MERCS when step <= 0:
                SetTitle(Currency.WOOD);
                return Short(GetWoodPrice(step));
            case Enhancement.MAX_MERCS:
                SetTitle(Currency.HARZ4);
                return Plain(GetHarzPrice(step));
            case Enhancement.ZEPPELIN_STATS:
                return RelicPriceText(step);
            default:
                return Short(GetWoodPrice(step));
        }
    }

    private string? RelicPriceText(int step)
    {
        // Null makes UpdateInfo leave the old price text in place; step 4, the legendary one, is
        // the last with a relic.
        if (step > 4) return null;
        var relic = RelicOfStep[Math.Max(step, 0)];
        SetTitle(relic);
        return Plain(RelicPrice(relic, step));
    }

    /// <summary>
    /// The final arm takes legendary and also any currency that is not a relic, so callers pass
    /// values from RelicOfStep.
    /// </summary>
    protected int RelicPrice(Currency relic, int step) => relic switch
    {
        Currency.RELIC_COMMON => GetRelicCommonPrice(step),
        Currency.RELIC_UNCOMMON => GetRelicUncommonPrice(step),
        Currency.RELIC_RARE => GetRelicRarePrice(step),
        Currency.RELIC_EPIC => GetRelicEpicPrice(step),
        _ => GetRelicLegendaryPrice(step),
    };

    private static string Plain(int price) => price.ToString(CultureInfo.InvariantCulture);

    private static string Short(double price) => NumberGenerator.ConvertToShortNumber(price, false);
}
