using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Brakka.KeyGenerator;

/// <summary>
/// One key file as read: its members in file order, each a name and the strings under it (a text, or a sound group's
/// variations), or what made it unreadable. Compared by content, so an unchanged file generates nothing anew.
/// </summary>
internal sealed class KeyFile : IEquatable<KeyFile>
{
    /// <summary>The item metadata that names the list a file feeds: "Texts" or "Sounds".</summary>
    public const string ListMetadata = "build_metadata.AdditionalFiles.KeyList";

    public KeyFile(string path, string list, IReadOnlyList<KeyValuePair<string, string[]>> members, string? error)
    {
        Path = path;
        List = list;
        Members = members;
        Error = error;
    }

    public string Path { get; }
    public string List { get; }
    public IReadOnlyList<KeyValuePair<string, string[]>> Members { get; }
    public string? Error { get; }

    public Location Location => Location.Create(Path, default, default(LinePositionSpan));

    /// <summary>Reads a text file (an object of key to text) or a sound list (an object of group to variations).</summary>
    public static KeyFile Read(string path, string list, SourceText? source)
    {
        try
        {
            if (source is null) throw new FormatException("the file cannot be read");
            if (JsonReader.Parse(source.ToString()) is not List<KeyValuePair<string, object>> members)
                throw new FormatException("the file holds no object");
            return new KeyFile(path, list, members.Select(member => new KeyValuePair<string, string[]>(member.Key, Strings(member.Key, member.Value))).ToList(), null);
        }
        catch (FormatException e)
        {
            return new KeyFile(path, list, [], e.Message);
        }
    }

    private static string[] Strings(string name, object value) => value switch
    {
        string text => [text],
        List<object> values when values.All(v => v is string) => values.Cast<string>().ToArray(),
        _ => throw new FormatException($"'{name}' holds neither a string nor a list of strings"),
    };

    public bool Equals(KeyFile? other) =>
        other is not null && Path == other.Path && List == other.List && Error == other.Error && Members.Count == other.Members.Count
        && Members.Zip(other.Members, (a, b) => a.Key == b.Key && a.Value.SequenceEqual(b.Value)).All(same => same);

    public override bool Equals(object? obj) => Equals(obj as KeyFile);

    public override int GetHashCode() => (Path.GetHashCode() * 31) ^ Members.Count;
}
