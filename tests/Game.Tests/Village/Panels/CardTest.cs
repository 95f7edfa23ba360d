
/*
 * Builds a one-card ship wreck panel and gives card tests a single way to find what a step costs
 * and which save field pays it. A test calls Card first, because that fills Wreck and opens the
 * panel. PriceOf and Purse choose by the same rules, so a special case added to one belongs in the
 * other too. Balance and SetBalance go through Purse to the save held by globalVariables.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Village.Enhancements;
using Brakka.Game.Village.Panels;
using Enhancement = Brakka.Game.Village.Enhancements.EnhancementDisplay.Enhancement;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>A ship wreck panel with the given cards, started and opened.</summary>
public abstract class CardTest : VillageTest
{
    protected ShipWreckPopup Wreck { get; private set; } = null!;

    protected EnhancementDisplay Card(Enhancement type, ShipWreckPopup.Location location = ShipWreckPopup.Location.Island)
    {
        Wreck = MakePanel((canvas, holder) => ShipWreckPanel.Build(canvas, holder, location, [type]));
        Open(Wreck);
        // Single throws unless the panel built exactly one card, which the one-element list above
        // asks for.
        return Wreck.displays.Single();
    }

    /// <summary>The price of a step in the currency the card pays that step in.</summary>
    protected static double PriceOf(EnhancementDisplay card, int step) => card.type switch
    {
        Enhancement.ZEPPELIN_STATS => 100,
        Enhancement.MAX_MERCS when step >= 1 => card.GetHarzPrice(step),
        _ => EnhancementCards.CurrencyOf(card.type) switch
        {
            EnhancementDisplay.Currency.WOOD => card.GetWoodPrice(step),
            EnhancementDisplay.Currency.CRYSTALS => card.GetCrystalsPrice(step),
            EnhancementDisplay.Currency.RUBBLE => card.GetRubblePrice(step),
            _ => card.GetHarzPrice(step),
        },
    };

    /// <summary>
    /// Indexed by the step, so step 0 pays in RELIC_COMMON and step 4 in RELIC_LEGENDARY; a step of
    /// 5 would throw.
    /// </summary>
    private static readonly string[] relics = ["RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY"];

    /// <summary>The save field that pays a step of the card.</summary>
    private static string Purse(EnhancementDisplay card, int step)
    {
        if (card.type == Enhancement.ZEPPELIN_STATS) return relics[step];
        // Step 0 of MAX_MERCS falls through to the card's own currency; later steps pay in Harz,
        // matching the case in PriceOf.
        if (card.type == Enhancement.MAX_MERCS && step >= 1) return "Harz";
        return EnhancementCards.CurrencyOf(card.type) switch
        {
            EnhancementDisplay.Currency.WOOD => "Wood",
            EnhancementDisplay.Currency.CRYSTALS => "Crystal",
            EnhancementDisplay.Currency.RUBBLE => "Rubble",
            _ => "Harz",
        };
    }

    protected static double Balance(EnhancementDisplay card, int step)
    {
        var field = SaveFields.Find(Purse(card, step))!;
        return field.ValueType == typeof(int) ? field.Get<int>(globalVariables.save) : field.Get<double>(globalVariables.save);
    }

    protected static void SetBalance(EnhancementDisplay card, int step, double amount)
    {
        var field = SaveFields.Find(Purse(card, step))!;
        // The cast drops any fraction, so an int field given 12.7 holds 12.
        if (field.ValueType == typeof(int)) field.Set(globalVariables.save, (int)amount);
        else field.Set(globalVariables.save, amount);
    }

    /// <summary>
    /// The enum name doubles as the save field name. ZEPPELIN_STATS is read directly because it
    /// holds fractions such as 1.5, not an int.
    /// </summary>
    protected static double Stored(Enhancement type) => type == Enhancement.ZEPPELIN_STATS
        ? globalVariables.save.ZEPPELIN_STATS
        : SaveFields.Get<int>(globalVariables.save, type.ToString());
}
