/*
 * Defines what the shop sells and turns a product id into its effect on the game. Products
 * describes the goods to the store, Ids is derived from it, and Grant hands out the contents
 * through globalVariables, so change events and limits stay that class's concern. A new product
 * needs an id, an entry in Products, a case in Grant and, unless it is consumable, a place in
 * IsConsumable.
 */
using Brakka.Game.State;
using Brakka.Platform.Services.Store;

namespace Brakka.Game.Shop;

/// <summary>The seven products of the shop: their store ids, kinds, prices and what each grants.</summary>
public static class StoreCatalog
{
    /// <summary>
    /// The part after the last dot also builds the checkout's text key, so changing an id changes
    /// the text that is looked up.
    /// </summary>
    public const string WOOD_S = "com.halvenmoor.brakka.woodsmall";
    public const string WOOD_B = "com.halvenmoor.brakka.woodbig";
    public const string RESIN_S = "com.halvenmoor.brakka.resinsmall";
    public const string RESIN_B = "com.halvenmoor.brakka.resinbig";
    public const string RESIN_L = "com.halvenmoor.brakka.resinlarge";
    public const string GOLD_AXE = "com.halvenmoor.brakka.goldaxe";
    public const string VIP = "com.halvenmoor.vip";

    /// <summary>
    /// Prices are display text, which the checkout view shows unchanged; nothing here calculates
    /// with them.
    /// </summary>
    public static readonly IReadOnlyList<StoreProduct> Products =
    [
        new(WOOD_S, StoreProductKind.Consumable, "€0.99"),
        new(WOOD_B, StoreProductKind.Consumable, "€4.99"),
        new(RESIN_S, StoreProductKind.Consumable, "€1.99"),
        new(RESIN_B, StoreProductKind.Consumable, "€7.99"),
        new(RESIN_L, StoreProductKind.Consumable, "€39.99"),
        new(GOLD_AXE, StoreProductKind.Permanent, "€9.99"),
        new(VIP, StoreProductKind.Subscription, "€4.99 / month"),
    ];

    /// <summary>
    /// Built once from Products, which must stay declared above: static initialisers run in textual
    /// order, and Products would still be null here.
    /// </summary>
    public static IReadOnlyList<string> Ids { get; } = Products.Select(p => p.Id).ToList();

    /// <summary>
    /// Works by exclusion, so an id that is in neither place counts as consumable.
    /// </summary>
    public static bool IsConsumable(string id) => id is not (GOLD_AXE or VIP);

    /// <summary>Grants a product's contents; an id outside the catalogue grants nothing.</summary>
    public static void Grant(string id)
    {
        // Keeps no memory of earlier grants: two calls with WOOD_S add the small wood pack twice.
        switch (id)
        {
            case WOOD_S:
                globalVariables.ChangeWood(globalVariables.GetWoodPack1Benefit());
                break;
            case WOOD_B:
                globalVariables.ChangeWood(globalVariables.GetWoodPack2Benefit());
                break;
            case RESIN_S:
                globalVariables.ChangeHarz(globalVariables.GetResinPack1Benefit());
                break;
            case RESIN_B:
                globalVariables.ChangeHarz(globalVariables.GetResinPack2Benefit());
                break;
            case RESIN_L:
                globalVariables.ChangeHarz(globalVariables.GetResinPack3Benefit());
                break;
            case GOLD_AXE:
                globalVariables.ChangeAxeMultiplier(4);
                break;
            case VIP:
                globalVariables.ChangeVIP(true);
                break;
        }
    }
}
