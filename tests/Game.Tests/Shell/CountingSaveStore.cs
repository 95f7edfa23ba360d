using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.Shell;

/// <summary>A save store over another that counts the writes under each name and can fail reads, as a device can.</summary>
public sealed class CountingSaveStore(ISaveStore inner) : ISaveStore
{
    private readonly Dictionary<string, int> writes = new();

    /// <summary>The error a read of a name fails with, or null for a read that succeeds.</summary>
    public Func<string, Exception?> ReadFault { get; set; } = _ => null;

    public int Writes(string name) => writes.GetValueOrDefault(name);

    public bool Exists(string name) => inner.Exists(name);
    public string LoadText(string name) => ReadFault(name) is { } fault ? throw fault : inner.LoadText(name);
    public void Delete(string name) => inner.Delete(name);
    public void Rename(string name, string newName) => inner.Rename(name, newName);
    public void Copy(string name, string newName) => inner.Copy(name, newName);
    public IReadOnlyList<string> NamesStartingWith(string prefix) => inner.NamesStartingWith(prefix);

    public void SaveText(string name, string text)
    {
        inner.SaveText(name, text);
        writes[name] = Writes(name) + 1;
    }
}
