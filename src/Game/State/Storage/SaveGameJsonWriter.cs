/*
 * Compiles, when the type is initialized, one method holding the write steps for each entry of
 * SaveFields.All, and runs it between the braces for every save. CompileFieldWriter chooses the
 * steps by field type; Call binds them to Utf8JsonWriter's own methods and Value to the JsonValues
 * helpers. WrittenLayoutReader expects exactly this layout, so a change here without one there
 * sends loading to the slower general reader.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Brakka.Game.State.Storage;

/// <summary>
/// Writes the save record's fields in declaration order, through one method compiled from the field table: each
/// field is read straight from the record and written under its name encoded once, with no call per field
/// through a delegate and nothing allocated.
/// </summary>
internal static class SaveGameJsonWriter
{
    private static readonly Action<Utf8JsonWriter, BrakkaSaveGame> writeFields = CompileFieldWriter();

    /// <summary>
    /// Does not flush: SaveGameJson flushes the writer before it reads the buffer.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, BrakkaSaveGame save)
    {
        writer.WriteStartObject();
        writeFields(writer, save);
        writer.WriteEndObject();
    }

    private static Action<Utf8JsonWriter, BrakkaSaveGame> CompileFieldWriter()
    {
        var writer = Expression.Parameter(typeof(Utf8JsonWriter), "writer");
        var save = Expression.Parameter(typeof(BrakkaSaveGame), "save");
        var steps = new List<Expression>();
        // Runs only while compiling, so the switch on the type costs nothing when a save is
        // written.
        foreach (var field in SaveFields.All)
        {
            var name = Expression.Constant(field.JsonName);
            var value = Expression.Field(save, typeof(BrakkaSaveGame).GetField(field.Name)!);
            switch (field.Type)
            {
                case SaveFieldType.Int:
                case SaveFieldType.Long:
                    // The value's type picks the overload: an int field binds to
                    // WriteNumber(JsonEncodedText, int), a long one to
                    // WriteNumber(JsonEncodedText, long).
                    steps.Add(Call(writer, nameof(Utf8JsonWriter.WriteNumber), name, value));
                    break;
                case SaveFieldType.Bool:
                    steps.Add(Call(writer, nameof(Utf8JsonWriter.WriteBoolean), name, value));
                    break;
                case SaveFieldType.String:
                    // Writes null for a null string.
                    steps.Add(Call(writer, nameof(Utf8JsonWriter.WriteString), name, value));
                    break;
                case SaveFieldType.Float:
                case SaveFieldType.Double:
                    // The key is a step of its own because the JsonValues helper that follows
                    // writes just the value.
                    steps.Add(Call(writer, nameof(Utf8JsonWriter.WritePropertyName), name));
                    steps.Add(Value(field.Type == SaveFieldType.Float ? nameof(JsonValues.WriteFloat) : nameof(JsonValues.WriteDouble), writer, value, Expression.Constant(field.Name)));
                    break;
                case SaveFieldType.DateTime:
                    steps.Add(Call(writer, nameof(Utf8JsonWriter.WritePropertyName), name));
                    steps.Add(Value(nameof(JsonValues.WriteDateTime), writer, value));
                    break;
                case SaveFieldType.RoomMap:
                    steps.Add(Call(writer, nameof(Utf8JsonWriter.WritePropertyName), name));
                    // Looked up by name alone, so a second public Write overload there would make
                    // GetMethod throw for ambiguity.
                    steps.Add(Expression.Call(typeof(RoomMapJsonWriter).GetMethod(nameof(RoomMapJsonWriter.Write))!, writer, value));
                    break;
            }
        }
        // A block has the type of its last expression; the empty one makes it void, like the
        // Action.
        steps.Add(Expression.Empty());
        return Expression.Lambda<Action<Utf8JsonWriter, BrakkaSaveGame>>(Expression.Block(steps), writer, save).Compile();
    }

    /// <summary>
    /// Matches the overload on the expressions' static types. Without a match GetMethod returns
    /// null and Expression.Call throws, so a mismatch shows at this type's first use, not at build
    /// time.
    /// </summary>
    private static MethodCallExpression Call(ParameterExpression writer, string method, params Expression[] arguments) =>
        Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod(method, arguments.Select(a => a.Type).ToArray())!, arguments);

    private static MethodCallExpression Value(string method, params Expression[] arguments) =>
        Expression.Call(typeof(JsonValues).GetMethod(method, BindingFlags.Public | BindingFlags.Static, arguments.Select(a => a.Type).ToArray())!, arguments);
}
