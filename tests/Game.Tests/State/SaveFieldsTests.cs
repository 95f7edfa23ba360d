/*
 * Checks SaveFields, the table through which the fields of a BrakkaSaveGame are reached by name.
 * All lists the fields in order, Find gives one field or null, and Set, Get and TryGet move a
 * value between a record and the field of that name. A value only passes when its type is the
 * field's own. The tests pin the order and the types, compare access by name with direct access,
 * and cover the names that lead nowhere.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.Tests.State;

public class SaveFieldsTests
{
    [Fact]
    public void The_table_holds_245_fields_in_declaration_order()
    {
        var names = SaveFields.All.Select(f => f.Name).ToList();

        Assert.Equal(245, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
        // Sampled positions pin the order: a field inserted before Harz, for example, would move
        // it from 46 to 47 and fail here. The JSON keys are expected in this same order.
        Assert.Equal(["UTCOffset", "SysTimeD", "SysTimeCMD"], names.Take(3));
        Assert.Equal("ZeppelinTimerD", names[15]);
        Assert.Equal("MaterialCrafterState_0", names[37]);
        Assert.Equal("Harz", names[46]);
        Assert.Equal("ColloseumBuilding", names[105]);
        Assert.Equal("WARRIOR_SHIELD", names[106]);
        Assert.Equal("GRUBEK_PANTS", names[122]);
        Assert.Equal("WOODPILE_OFFLINE_GAIN", names[154]);
        Assert.Equal("ZeppelinCachedEncounter", names[173]);
        Assert.Equal("Achievement_1", names[179]);
        Assert.Equal("Wood", names[224]);
        Assert.Equal("ShenshortMaxDamage", names[233]);
        Assert.Equal("GrantedPurchaseTokens", names[^2]);
        Assert.Equal("roomDatas", names[^1]);
    }

    /// <summary>
    /// The progress fields do not share one type: 3, 10 and 20 are doubles while 4 is an int.
    /// Callers must ask with the right one, since no conversion takes place.
    /// </summary>
    [Theory]
    [InlineData("Achievement_3_Progress", SaveFieldType.Double)]
    [InlineData("Achievement_10_Progress", SaveFieldType.Double)]
    [InlineData("Achievement_20_Progress", SaveFieldType.Double)]
    [InlineData("Achievement_4_Progress", SaveFieldType.Int)]
    [InlineData("ShenshortMaxDamage", SaveFieldType.Long)]
    [InlineData("MusicVolume", SaveFieldType.Float)]
    [InlineData("DelegateTimerD_48", SaveFieldType.DateTime)]
    [InlineData("VIPGPA", SaveFieldType.String)]
    [InlineData("ActivateChat", SaveFieldType.Bool)]
    [InlineData("roomDatas", SaveFieldType.RoomMap)]
    public void Fields_know_their_type(string name, SaveFieldType type) => Assert.Equal(type, SaveFields.Find(name)!.Type);

    [Fact]
    public void By_name_reaches_the_same_field_as_direct_access()
    {
        var save = new BrakkaSaveGame();
        var start = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);

        // The type of each value has to match its field: 3 for an int, 12.5 for a double.
        Assert.True(SaveFields.Set(save, "DRAGON_CUBE_4", 3));
        Assert.True(SaveFields.Set(save, "Crystal", 12.5));
        Assert.True(SaveFields.Set(save, "MaterialCraftTimerD_7", start));
        Assert.True(SaveFields.Set(save, "GrindAmount29_item", 1));

        Assert.Equal(3, save.DRAGON_CUBE_4);
        Assert.Equal(12.5, save.Crystal);
        Assert.Equal(start, save.MaterialCraftTimerD_7);
        Assert.Equal(1, save.GrindAmount29_item);
        // The other direction: written directly, read by name. The enum member's name doubles as
        // the field's name.
        save.Harz = 77;
        Assert.Equal(77, SaveFields.Get<int>(save, nameof(ItemsAndMaterials.MATS.Harz)));
    }

    [Fact]
    public void Every_material_with_a_field_and_every_item_names_a_count_field()
    {
        // Kept by hand. A new material without a count field must be added here, and one that
        // gains a field must be taken out, or the assertions below fail.
        var withoutField = new[] { "STONE_UNCOMMON", "STONE_COMMON", "STONE_RARE", "STONE_EPIC",
            "STONE_LEGENDARY", "NONE", "DRAGON_CUBE_X", "ROOMRESOURCE" };
        var names = Enum.GetNames<ItemsAndMaterials.MATS>().Except(withoutField)
            .Concat(Enum.GetNames<ItemsAndMaterials.ITEM>());

        // The expected types are nullable so that an unknown name, which yields null, fails as a
        // missing match and not as a null reference.
        Assert.All(names, name => Assert.Contains(SaveFields.Find(name)?.Type, new SaveFieldType?[] { SaveFieldType.Int, SaveFieldType.Double }));
        Assert.Equal(SaveFieldType.Double, SaveFields.Find("Wood")!.Type);
        Assert.All(withoutField, name => Assert.Null(SaveFields.Find(name)));
    }

    /// <summary>
    /// "Crystals" is a second name for the field Crystal. It works for reading and writing by name,
    /// but stays out of All and of the JSON, so the value is stored under one key.
    /// </summary>
    [Fact]
    public void The_material_name_crystals_reaches_the_crystal_field()
    {
        var save = new BrakkaSaveGame();

        Assert.True(SaveFields.Set(save, "Crystals", 40.5));
        Assert.Equal(40.5, save.Crystal);
        save.Crystal = 7;
        Assert.Equal(7.0, SaveFields.Get<double>(save, "Crystals"));
        Assert.DoesNotContain(SaveFields.All, field => field.Name == "Crystals");
        Assert.DoesNotContain("\"Crystals\"", SaveGameJson.ToJson(save));
    }

    [Fact]
    public void A_name_that_is_no_field_or_of_another_type_reads_the_default_and_writes_nothing()
    {
        var save = new BrakkaSaveGame();

        // Get answers 0 both for a missing field and for a stored zero; TryGet tells the two
        // apart.
        Assert.False(SaveFields.TryGet(save, "STONE_EPIC", out int _));
        Assert.Equal(0, SaveFields.Get<int>(save, "STONE_EPIC"));
        Assert.False(SaveFields.Set(save, "NONE", 5));
        // The field is a double, so the int 5 is refused and not widened, and the field keeps 0.0.
        Assert.False(SaveFields.Set(save, "Achievement_3_Progress", 5));
        Assert.Equal(0, SaveFields.Get<int>(save, "Achievement_3_Progress"));
        Assert.Equal(0.0, save.Achievement_3_Progress);
    }
}
