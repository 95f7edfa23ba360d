/*
 * Binds one field of the save record to a getter and a setter compiled once from its FieldInfo, so
 * later access needs no reflection. For sorts the field's type into a SaveFieldType before
 * constructing; the JSON readers and the range repairs then branch on that Type and call Get or
 * Set with the matching T.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Game.State.Storage;

/// <summary>One field of <see cref="BrakkaSaveGame"/>, read and written through compiled accessors.</summary>
public sealed class SaveField
{
    /// <summary>
    /// Typed as plain Delegate because T differs from field to field; Get and Set cast back to the
    /// Func or Action built in the constructor.
    /// </summary>
    private readonly Delegate getter;
    private readonly Delegate setter;

    public string Name { get; }
    public SaveFieldType Type { get; }
    public Type ValueType { get; }
    internal JsonEncodedText JsonName { get; }

    /// <summary>Where the field comes among the stored keys.</summary>
    internal int Position { get; }

    private SaveField(FieldInfo field, SaveFieldType type, int position)
    {
        Name = field.Name;
        Position = position;
        Type = type;
        ValueType = field.FieldType;
        JsonName = JsonEncodedText.Encode(field.Name);

        var save = Expression.Parameter(typeof(BrakkaSaveGame), "save");
        var value = Expression.Parameter(field.FieldType, "value");
        var access = Expression.Field(save, field);
        getter = Expression.Lambda(typeof(Func<,>).MakeGenericType(typeof(BrakkaSaveGame), field.FieldType),
            access, save).Compile();
        setter = Expression.Lambda(typeof(Action<,>).MakeGenericType(typeof(BrakkaSaveGame), field.FieldType),
            Expression.Assign(access, value), save, value).Compile();
    }

    internal static SaveField For(FieldInfo field, int position) => new(field, TypeOf(field.FieldType), position);

    /// <summary>
    /// For a value type, T must be the field's own type: Get&lt;long&gt; on an int field throws
    /// InvalidCastException rather than widening, so callers check Type or ValueType first.
    /// </summary>
    public T Get<T>(BrakkaSaveGame save) => ((Func<BrakkaSaveGame, T>)getter)(save);

    public void Set<T>(BrakkaSaveGame save, T value) => ((Action<BrakkaSaveGame, T>)setter)(save, value);

    private static SaveFieldType TypeOf(Type type)
    {
        if (type == typeof(int)) return SaveFieldType.Int;
        if (type == typeof(long)) return SaveFieldType.Long;
        if (type == typeof(float)) return SaveFieldType.Float;
        if (type == typeof(double)) return SaveFieldType.Double;
        if (type == typeof(bool)) return SaveFieldType.Bool;
        if (type == typeof(string)) return SaveFieldType.String;
        if (type == typeof(DateTime)) return SaveFieldType.DateTime;
        if (type == typeof(Dictionary<string, RoomData>)) return SaveFieldType.RoomMap;
        // Reached while the SaveFields table is being built, so one unsupported field stops the
        // whole table, not just itself.
        throw new NotSupportedException($"Save field type {type} has no stored form");
    }
}
