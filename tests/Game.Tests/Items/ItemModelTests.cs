/*
 * Guards the link between the material and item enumerations and the save fields that hold their
 * counts and ranks. MaterialCounts finds a field through its name, so a renamed member or field
 * would compile and still lose its count; these tests compare that lookup with direct property
 * access, for which the compiler vouches. The hand-written tables also pin names and numbers.
 * Names that lead to no int field must be refused with a warning and leave the save as it was.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.State;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Diagnostics;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Items;

public sealed class ItemModelTests : StateTest
{
    /// <summary>
    /// Materials for which FieldOf must return null. The tests below split the enumeration with
    /// this list, so a new material without a save field has to be added here, and one with an int
    /// field in the accessor table further down.
    /// </summary>
    private static readonly MATS[] withoutField =
        [MATS.STONE_UNCOMMON, MATS.STONE_COMMON, MATS.STONE_RARE, MATS.STONE_EPIC, MATS.STONE_LEGENDARY, MATS.NONE, MATS.DRAGON_CUBE_X, MATS.ROOMRESOURCE];

    // Every member's stored value and name, in the order of their values.
    private static readonly (string Name, int Value)[] materials =
    [
        ("GRUBEK_PANTS", 0), ("WOODNAIL", 1), ("DIRTY_RAT", 2), ("THIRD_WHEEL", 3), ("OLD_BROOM", 4), ("BACK_HAIRS", 5),
        ("PILLOW", 6), ("TWOHORN", 7), ("TITANIC", 8), ("FLUBBER", 9), ("Wood", 10), ("Harz", 11), ("RELIC_COMMON", 12),
        ("RELIC_UNCOMMON", 13), ("RELIC_RARE", 14), ("RELIC_EPIC", 15), ("RELIC_LEGENDARY", 16), ("Rubble", 17),
        ("STONE_UNCOMMON", 18), ("STONE_COMMON", 19), ("STONE_RARE", 20), ("STONE_EPIC", 21), ("STONE_LEGENDARY", 22),
        ("BOMB_SACK", 23), ("WATER_MELON", 24), ("SNAIL", 25), ("LUCKY_LEAF", 26), ("ENGINEER_PAPER", 27),
        ("SHAMAN_TOTEM", 28), ("NONE", 29), ("Crystals", 30), ("MUSHROOM_JUICE", 31), ("GOLEM_RUNE1", 32),
        ("GOLEM_RUNE2", 33), ("GOLEM_RUNE3", 34), ("DRAGON_CUBE_X", 35), ("ROOMRESOURCE", 36),
    ];

    /// <summary>
    /// Same layout as the materials: the name is looked up as a save field, the number is the
    /// enumeration value.
    /// </summary>
    private static readonly (string Name, int Value)[] items =
    [
        ("WARRIOR_SHIELD", 0), ("ARCHER_BOOTS", 1), ("WARRIOR_SWORD", 2), ("ARCHER_BOW", 3), ("SPEARLADY_SPEAR", 4),
        ("DOGGY_SNOUT", 5), ("SPEARLADY_HELMET", 6), ("WARRIOR_ARMOR", 7), ("ZEPPELIN_WEAPON", 8), ("ZEPPELIN_ROOF", 9),
        ("ZEPPELIN_TURBO", 10), ("ZEPPELIN_FLAG", 11), ("WARRIOR_GLOVES", 12), ("WARRIOR_SHOES", 13),
        ("VILLAGE_WALL", 14), ("WATCHTOWER", 15),
    ];

    /// <summary>
    /// Enum.GetValues sorts by value, so the comparison catches a renamed, renumbered, inserted or
    /// removed member, not just a changed count.
    /// </summary>
    [Fact]
    public void The_enumerations_keep_their_stored_values_and_names()
    {
        Assert.Equal(materials, Enum.GetValues<MATS>().Select(m => (m.ToString(), (int)m)));
        Assert.Equal(items, Enum.GetValues<ITEM>().Select(i => (i.ToString(), (int)i)));
    }

    [Fact]
    public void Every_material_with_a_count_reaches_a_save_field_of_its_type_by_name()
    {
        foreach (var material in Enum.GetValues<MATS>())
        {
            var field = MaterialCounts.FieldOf(material);
            if (withoutField.Contains(material))
            {
                Assert.Null(field);
                continue;
            }
            // Wood, Rubble and Crystals are kept as doubles and the other counted materials as
            // ints. A name that SaveFields cannot find yields null here and fails the comparison
            // too.
            var expected = material is MATS.Wood or MATS.Rubble or MATS.Crystals ? SaveFieldType.Double : SaveFieldType.Int;
            Assert.Equal(expected, SaveFields.Find(field!)?.Type);
        }
        // The one material checked for a field name that differs from its own: member Crystals,
        // field Crystal. Code that uses ToString() as the field name would miss it.
        Assert.Equal("Crystal", MaterialCounts.FieldOf(MATS.Crystals));
    }

    [Fact]
    public void Adding_by_name_reaches_the_same_field_as_direct_access()
    {
        // Each lambda reads the property directly, giving an answer that does not pass through the
        // name lookup under test.
        var direct = new Dictionary<MATS, Func<BrakkaSaveGame, int>>
        {
            [MATS.GRUBEK_PANTS] = s => s.GRUBEK_PANTS,
            [MATS.WOODNAIL] = s => s.WOODNAIL,
            [MATS.DIRTY_RAT] = s => s.DIRTY_RAT,
            [MATS.THIRD_WHEEL] = s => s.THIRD_WHEEL,
            [MATS.OLD_BROOM] = s => s.OLD_BROOM,
            [MATS.BACK_HAIRS] = s => s.BACK_HAIRS,
            [MATS.PILLOW] = s => s.PILLOW,
            [MATS.TWOHORN] = s => s.TWOHORN,
            [MATS.TITANIC] = s => s.TITANIC,
            [MATS.FLUBBER] = s => s.FLUBBER,
            [MATS.Harz] = s => s.Harz,
            [MATS.RELIC_COMMON] = s => s.RELIC_COMMON,
            [MATS.RELIC_UNCOMMON] = s => s.RELIC_UNCOMMON,
            [MATS.RELIC_RARE] = s => s.RELIC_RARE,
            [MATS.RELIC_EPIC] = s => s.RELIC_EPIC,
            [MATS.RELIC_LEGENDARY] = s => s.RELIC_LEGENDARY,
            [MATS.BOMB_SACK] = s => s.BOMB_SACK,
            [MATS.WATER_MELON] = s => s.WATER_MELON,
            [MATS.SNAIL] = s => s.SNAIL,
            [MATS.LUCKY_LEAF] = s => s.LUCKY_LEAF,
            [MATS.ENGINEER_PAPER] = s => s.ENGINEER_PAPER,
            [MATS.SHAMAN_TOTEM] = s => s.SHAMAN_TOTEM,
            [MATS.MUSHROOM_JUICE] = s => s.MUSHROOM_JUICE,
            [MATS.GOLEM_RUNE1] = s => s.GOLEM_RUNE1,
            [MATS.GOLEM_RUNE2] = s => s.GOLEM_RUNE2,
            [MATS.GOLEM_RUNE3] = s => s.GOLEM_RUNE3,
        };
        // Keeps the table above complete. Of 37 materials, 8 have no field and 3 are doubles,
        // which leaves 26 int counts; an int material missing from the table fails here instead of
        // going untested.
        var counted = Enum.GetValues<MATS>().Where(m => !withoutField.Contains(m) && m is not (MATS.Wood or MATS.Rubble or MATS.Crystals));
        Assert.Equal(counted.Order(), direct.Keys.Order());

        // The amount grows by one per material, so two materials that reached each other's field
        // would show the wrong number. The reads expect exactly the step, which relies on the
        // counts starting at zero in a new save.
        var step = 1;
        foreach (var (material, read) in direct)
        {
            Assert.True(MaterialCounts.AddInt(material, step));
            Assert.Equal(step, read(Save));
            Assert.Equal(step, MaterialCounts.GetInt(material));
            step++;
        }
        Save.Crystal = 2.5;
        Save.Wood = 7;
        Assert.Equal(2.5, MaterialCounts.Get("Crystal"));
        Assert.Equal(7, MaterialCounts.Get("Wood"));
    }

    [Fact]
    public void Every_item_rank_is_read_by_its_name()
    {
        var direct = new Dictionary<ITEM, Action<BrakkaSaveGame, int>>
        {
            [ITEM.WARRIOR_SHIELD] = (s, v) => s.WARRIOR_SHIELD = v,
            [ITEM.ARCHER_BOOTS] = (s, v) => s.ARCHER_BOOTS = v,
            [ITEM.WARRIOR_SWORD] = (s, v) => s.WARRIOR_SWORD = v,
            [ITEM.ARCHER_BOW] = (s, v) => s.ARCHER_BOW = v,
            [ITEM.SPEARLADY_SPEAR] = (s, v) => s.SPEARLADY_SPEAR = v,
            [ITEM.DOGGY_SNOUT] = (s, v) => s.DOGGY_SNOUT = v,
            [ITEM.SPEARLADY_HELMET] = (s, v) => s.SPEARLADY_HELMET = v,
            [ITEM.WARRIOR_ARMOR] = (s, v) => s.WARRIOR_ARMOR = v,
            [ITEM.ZEPPELIN_WEAPON] = (s, v) => s.ZEPPELIN_WEAPON = v,
            [ITEM.ZEPPELIN_ROOF] = (s, v) => s.ZEPPELIN_ROOF = v,
            [ITEM.ZEPPELIN_TURBO] = (s, v) => s.ZEPPELIN_TURBO = v,
            [ITEM.ZEPPELIN_FLAG] = (s, v) => s.ZEPPELIN_FLAG = v,
            [ITEM.WARRIOR_GLOVES] = (s, v) => s.WARRIOR_GLOVES = v,
            [ITEM.WARRIOR_SHOES] = (s, v) => s.WARRIOR_SHOES = v,
            [ITEM.VILLAGE_WALL] = (s, v) => s.VILLAGE_WALL = v,
            [ITEM.WATCHTOWER] = (s, v) => s.WATCHTOWER = v,
        };
        // Fails when an item is added without a writer, so the loop below cannot skip it silently.
        Assert.Equal(Enum.GetValues<ITEM>(), direct.Keys.Order());
        foreach (var (item, write) in direct)
        {
            // Keeps the written rank between 1 and 6: value 0 gives 1, value 5 gives 6, value 6
            // gives 1 again. It is never 0, so an unread field cannot pass as a match.
            write(Save, (int)item % 6 + 1);
            Assert.Equal((int)item % 6 + 1, MaterialCounts.RankOf(item));
        }
    }

    /// <summary>
    /// The cases are two names that match no int count, a real field of the wrong type (Crystal is
    /// a double) and the empty name.
    /// </summary>
    [Theory]
    [InlineData("NO_SUCH_MATERIAL")]
    [InlineData("DRAGON_CUBE_8")]
    [InlineData("Crystal")]
    [InlineData("")]
    public void A_name_that_reaches_no_int_field_is_refused_with_a_log_line(string name)
    {
        // A non-zero crystal count makes the later 0 from GetInt mean a refusal and not merely an
        // empty field.
        Save.Crystal = 4;
        // The whole save is compared as JSON before and after, so a write to any serialized field
        // would show, not only one to the named field.
        var before = SaveGameJson.ToJson(Save);

        Assert.False(MaterialCounts.AddInt(name, 5));
        Assert.Equal(0, MaterialCounts.GetInt(name));

        Assert.Equal(before, SaveGameJson.ToJson(Save));
        Assert.Contains(log, l => l.Level == LogLevel.Warning && l.Text.Contains($"'{name}'"));
    }

    [Fact]
    public void Members_without_a_field_are_refused_too()
    {
        Assert.False(MaterialCounts.AddInt(MATS.STONE_RARE, 1));
        Assert.Equal(0, MaterialCounts.GetInt(MATS.NONE));
        // AddInt and GetInt log one warning each. The count is exact, so a second line for the
        // same refusal would fail as well.
        Assert.Equal(2, log.Count(l => l.Level == LogLevel.Warning));
    }
}
