
using Brakka.Content.Scenes.Quests;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.QuestRunner;

/// <summary>
/// The battle items a player can have forged before a quest: the first rank of every item of the hero and the squad
/// whose first recipe asks only for materials that the bosses already won drop from their chests.
/// </summary>
public static class ForgedAtThatPoint
{
    private static readonly (ITEM Item, Func<CatalogueItemUpgrade> Make)[] items =
    [
        (ITEM.WARRIOR_SWORD, () => new WarriorSwordUpgrade()), (ITEM.WARRIOR_SHIELD, () => new WarriorShieldUpgrade()),
        (ITEM.WARRIOR_ARMOR, () => new WarriorArmorUpgrade()), (ITEM.WARRIOR_GLOVES, () => new WarriorGlovesUpgrade()),
        (ITEM.WARRIOR_SHOES, () => new WarriorShoesUpgrade()), (ITEM.ARCHER_BOW, () => new ArcherBowUpgrade()),
        (ITEM.ARCHER_BOOTS, () => new ArcherBootsUpgrade()), (ITEM.SPEARLADY_SPEAR, () => new SpearLadySpearUpgrade()),
        (ITEM.SPEARLADY_HELMET, () => new SpearLadyHelmetUpgrade()), (ITEM.DOGGY_SNOUT, () => new DoggySnoutUpgrade()),
    ];

    public static IEnumerable<ITEM> BattleItems => items.Select(entry => entry.Item);

    /// <summary>The materials of the boss chests of the quests before <paramref name="quest"/>.</summary>
    public static IReadOnlySet<MATS> MaterialsBefore(int quest) =>
        QuestLayouts.All.Where(layout => layout.Number < quest).SelectMany(layout => layout.Entries.OfType<BossChest>())
            .Select(chest => chest.Loot).ToHashSet();

    /// <summary>The items forged for <paramref name="save"/>, which must be <see cref="globalVariables.save"/>.</summary>
    public static IReadOnlyList<ITEM> Forge(BrakkaSaveGame save)
    {
        var materials = MaterialsBefore(save.QuestsLvl + 1);
        var forged = items.Where(entry => entry.Make().Recipes[0].Keys.All(materials.Contains)).Select(entry => entry.Item).ToList();
        foreach (var item in forged) MaterialCounts.SetInt(item.ToString(), 1);
        return forged;
    }
}
