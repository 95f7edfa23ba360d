using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Diagnostics;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Items;

/// <summary>
/// Counts of materials and items reached by the save field of their name. Writes raise no change event.
/// A name that reaches no field of the asked type is refused with a log line and reads as 0.
/// </summary>
public static class MaterialCounts
{
    public const string CrystalField = "Crystal";

    /// <summary>The save field that counts a material, or null for the members that have none.</summary>
    public static string? FieldOf(MATS material) => material switch
    {
        MATS.Crystals => CrystalField,
        MATS.NONE or MATS.ROOMRESOURCE or MATS.DRAGON_CUBE_X => null,
        MATS.STONE_COMMON or MATS.STONE_UNCOMMON or MATS.STONE_RARE or MATS.STONE_EPIC or MATS.STONE_LEGENDARY => null,
        _ => material.ToString(),
    };

    public static string DragonCubeField(int tier) => "DRAGON_CUBE_" + tier;

    /// <summary>Wood, rubble and crystals are counted in doubles; everything else in ints.</summary>
    public static bool IsDouble(string field) => field is nameof(MATS.Wood) or nameof(MATS.Rubble) or CrystalField;

    public static int GetInt(string field)
    {
        if (SaveFields.TryGet(globalVariables.save, field, out int value)) return value;
        Refuse("read", field);
        return 0;
    }

    public static double GetDouble(string field)
    {
        if (SaveFields.TryGet(globalVariables.save, field, out double value)) return value;
        Refuse("read", field);
        return 0;
    }

    /// <summary>The count as the field holds it, widened to a double.</summary>
    public static double Get(string field) => IsDouble(field) ? GetDouble(field) : GetInt(field);

    public static bool SetInt(string field, int value)
    {
        if (SaveFields.Set(globalVariables.save, field, value)) return true;
        Refuse("write", field);
        return false;
    }

    public static bool AddInt(string field, int amount)
    {
        if (SaveFields.TryGet(globalVariables.save, field, out int value)) return SetInt(field, value + amount);
        Refuse("add to", field);
        return false;
    }

    public static int GetInt(MATS material) => FieldOf(material) is { } field ? GetInt(field) : RefuseMember(material);

    public static bool AddInt(MATS material, int amount) => FieldOf(material) is { } field ? AddInt(field, amount) : RefuseMember(material) != 0;

    /// <summary>The forge rank of an item, 0 to 6.</summary>
    public static int RankOf(ItemsAndMaterials.ITEM item) => GetInt(item.ToString());

    private static int RefuseMember(MATS material)
    {
        Refuse("reach", material.ToString());
        return 0;
    }

    private static void Refuse(string what, string field) =>
        Log.Warning($"No int or double save field named '{field}' to {what}; the count stays as it is");
}
