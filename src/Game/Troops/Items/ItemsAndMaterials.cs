namespace Brakka.Game.Troops.Items;

public class ItemsAndMaterials
{
    /// <summary>Materials and resources; each name is also the save field that counts it,
    /// except Crystals (field Crystal) and the stones, NONE, DRAGON_CUBE_X and ROOMRESOURCE (no field).</summary>
    public enum MATS
    {
        GRUBEK_PANTS = 0,
        WOODNAIL = 1,
        DIRTY_RAT = 2,
        THIRD_WHEEL = 3,
        OLD_BROOM = 4,
        BACK_HAIRS = 5,
        PILLOW = 6,
        TWOHORN = 7,
        TITANIC = 8,
        FLUBBER = 9,
        Wood = 10,
        Harz = 11,
        RELIC_COMMON = 12,
        RELIC_UNCOMMON = 13,
        RELIC_RARE = 14,
        RELIC_EPIC = 15,
        RELIC_LEGENDARY = 16,
        Rubble = 17,
        STONE_UNCOMMON = 18,
        STONE_COMMON = 19,
        STONE_RARE = 20,
        STONE_EPIC = 21,
        STONE_LEGENDARY = 22,
        BOMB_SACK = 23,
        WATER_MELON = 24,
        SNAIL = 25,
        LUCKY_LEAF = 26,
        ENGINEER_PAPER = 27,
        SHAMAN_TOTEM = 28,
        NONE = 29,
        Crystals = 30,
        MUSHROOM_JUICE = 31,
        GOLEM_RUNE1 = 32,
        GOLEM_RUNE2 = 33,
        GOLEM_RUNE3 = 34,
        DRAGON_CUBE_X = 35,
        ROOMRESOURCE = 36,
    }

    /// <summary>Forgeable items; each name is the save field that holds the item's rank.</summary>
    public enum ITEM
    {
        WARRIOR_SHIELD = 0,
        ARCHER_BOOTS = 1,
        WARRIOR_SWORD = 2,
        ARCHER_BOW = 3,
        SPEARLADY_SPEAR = 4,
        DOGGY_SNOUT = 5,
        SPEARLADY_HELMET = 6,
        WARRIOR_ARMOR = 7,
        ZEPPELIN_WEAPON = 8,
        ZEPPELIN_ROOF = 9,
        ZEPPELIN_TURBO = 10,
        ZEPPELIN_FLAG = 11,
        WARRIOR_GLOVES = 12,
        WARRIOR_SHOES = 13,
        VILLAGE_WALL = 14,
        WATCHTOWER = 15,
    }
}
