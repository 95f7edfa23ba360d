using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// What each of the nine crafters asks, makes and takes. The first two work from the start, the mushroom cellar and
/// the clover greenhouse are unlocked for resin, and the three rune altars each grant their golem rune once.
/// The reasons stand in docs/balance.md.
/// </summary>
public static class CrafterCatalogue
{
    public sealed record Recipe(int Id, (MATS Material, double Amount)[] Needs, MATS Makes, double Amount, double Seconds, int UnlockResin = 0, bool OneTime = false);

    private const double Hour = 3600;

    public static readonly IReadOnlyList<Recipe> All =
    [
        new(0, [(MATS.Crystals, 200_000), (MATS.Wood, 5e13)], MATS.MUSHROOM_JUICE, 150, 2 * Hour),
        new(1, [(MATS.Crystals, 300_000), (MATS.OLD_BROOM, 2)], MATS.BOMB_SACK, 400, 4 * Hour),
        new(2, [(MATS.Crystals, 1_000_000), (MATS.Wood, 2e14)], MATS.MUSHROOM_JUICE, 400, 4 * Hour, UnlockResin: 50),
        new(3, [(MATS.Crystals, 2_000_000), (MATS.WATER_MELON, 3)], MATS.LUCKY_LEAF, 3, 6 * Hour, UnlockResin: 150),
        new(4, [(MATS.Crystals, 150_000), (MATS.Wood, 1e13)], MATS.WATER_MELON, 3, 1 * Hour),
        new(5, [(MATS.Crystals, 150_000), (MATS.WATER_MELON, 1)], MATS.SNAIL, 3, 1 * Hour),
        new(6, [(MATS.Crystals, 5_000_000), (MATS.TITANIC, 10)], MATS.GOLEM_RUNE1, 1, 8 * Hour, OneTime: true),
        new(7, [(MATS.Crystals, 20_000_000), (MATS.FLUBBER, 10), (MATS.BOMB_SACK, 500)], MATS.GOLEM_RUNE2, 1, 8 * Hour, OneTime: true),
        new(8, [(MATS.Crystals, 80_000_000), (MATS.TWOHORN, 10), (MATS.MUSHROOM_JUICE, 500), (MATS.LUCKY_LEAF, 3)], MATS.GOLEM_RUNE3, 1, 8 * Hour, OneTime: true),
    ];
}
