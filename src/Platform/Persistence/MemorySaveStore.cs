namespace Brakka.Platform.Persistence;

/// <summary>A save store held in memory, for tests and headless runs.</summary>
public sealed class MemorySaveStore : SaveStore
{
    private readonly Dictionary<string, byte[]> values = new(StringComparer.Ordinal);

    /// <summary>The framed bytes stored under a name, or null.</summary>
    public byte[]? GetBytes(string name) => values.GetValueOrDefault(name);

    /// <summary>Stores raw bytes, framed or not, as a file on disk could hold them.</summary>
    public void SetBytes(string name, byte[] bytes) => values[name] = bytes;

    public IEnumerable<string> Names => values.Keys;

    protected override bool Contains(string name) => values.ContainsKey(name);
    protected override IEnumerable<string> AllNames() => values.Keys;
    protected override byte[] Read(string name) => values[name];
    protected override void Write(string name, byte[] bytes) => values[name] = bytes;
    protected override void Remove(string name) => values.Remove(name);

    protected override void Move(string name, string newName)
    {
        values[newName] = values[name];
        values.Remove(name);
    }
}
