using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brakka.Game.State.Storage;

/// <summary>
/// The JSON form of the save record, shared by the local file, the cloud save and the backend copy:
/// one object, keys in declaration order, no whitespace.
/// </summary>
public static class SaveGameJson
{
    private const int InitialCapacity = 16 * 1024;

    private static readonly JsonWriterOptions writerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Fails with an <see cref="ArgumentException"/> when a number is NaN or infinite.</summary>
    public static string ToJson(BrakkaSaveGame record) => Encoding.UTF8.GetString(Utf8Of(record));

    public static byte[] ToUtf8(BrakkaSaveGame record) => Utf8Of(record).ToArray();

    /// <summary>The record's JSON in this thread's kept buffer, without a copy: valid until the next record is written
    /// on this thread, so read or copy it at once.</summary>
    public static ReadOnlySpan<byte> Utf8Of(BrakkaSaveGame record) => Write(record).WrittenSpan;

    /// <summary>The Base64 text of the record's JSON, the form of the save files.</summary>
    public static string ToBase64(BrakkaSaveGame record) => Convert.ToBase64String(Utf8Of(record));

    /// <summary>Reads a new record; fails with a <see cref="JsonException"/> on text that is not such a record.</summary>
    public static BrakkaSaveGame FromJson(string json) => FromUtf8(Encoding.UTF8.GetBytes(json));

    public static BrakkaSaveGame FromUtf8(ReadOnlySpan<byte> json) => SaveGameJsonReader.Read(json);

    // One buffer and writer per thread, reused by every save.
    [ThreadStatic] private static ArrayBufferWriter<byte>? buffer;
    [ThreadStatic] private static Utf8JsonWriter? writer;

    private static ArrayBufferWriter<byte> Write(BrakkaSaveGame record)
    {
        buffer ??= new ArrayBufferWriter<byte>(InitialCapacity);
        buffer.ResetWrittenCount();
        if (writer is null) writer = new Utf8JsonWriter(buffer, writerOptions);
        else writer.Reset(buffer);
        SaveGameJsonWriter.Write(writer, record);
        writer.Flush();
        return buffer;
    }
}
