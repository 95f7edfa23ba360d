using System.Reflection;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.State.Storage;

/// <summary>
/// The table from field name to field of the save record, built once. Looking up a name that is
/// no field (or a field of another type) reads the type's default and writes nothing. The material
/// name "Crystals" reaches the field <see cref="BrakkaSaveGame.Crystal"/>; the stored form knows only field names.
/// </summary>
public static class SaveFields
{
    private static readonly SaveField[] all = typeof(BrakkaSaveGame)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(f => f.MetadataToken)
        .Select((field, position) => SaveField.For(field, position))
        .ToArray();

    private static readonly Dictionary<string, SaveField> byName = all.ToDictionary(f => f.Name, StringComparer.Ordinal);
    private static readonly Dictionary<string, SaveField>.AlternateLookup<ReadOnlySpan<char>> bySpan =
        byName.GetAlternateLookup<ReadOnlySpan<char>>();

    private static readonly Dictionary<string, SaveField> materialNames = new(StringComparer.Ordinal)
    {
        [nameof(ItemsAndMaterials.MATS.Crystals)] = byName[nameof(BrakkaSaveGame.Crystal)],
    };

    /// <summary>Every field in declaration order, the order of the stored keys.</summary>
    public static IReadOnlyList<SaveField> All => all;

    internal static ReadOnlySpan<SaveField> InOrder => all;

    public static SaveField? Find(string name) => byName.GetValueOrDefault(name) ?? materialNames.GetValueOrDefault(name);

    internal static SaveField? Find(ReadOnlySpan<char> name) => bySpan.TryGetValue(name, out var field) ? field : null;

    public static bool TryGet<T>(BrakkaSaveGame save, string name, out T value)
    {
        if (Find(name) is { } field && field.ValueType == typeof(T))
        {
            value = field.Get<T>(save);
            return true;
        }
        value = default!;
        return false;
    }

    public static T Get<T>(BrakkaSaveGame save, string name) => TryGet(save, name, out T value) ? value : default!;

    /// <summary>Writes the value when a field of that name and type exists; returns whether it did.</summary>
    public static bool Set<T>(BrakkaSaveGame save, string name, T value)
    {
        if (Find(name) is not { } field || field.ValueType != typeof(T)) return false;
        field.Set(save, value);
        return true;
    }
}
