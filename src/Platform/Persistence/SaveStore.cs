/*
 * Builds the text operations on six storage primitives that subclasses supply. Public methods
 * check names before passing them on, so the primitives can use a name directly as a key or file
 * name. SaveText frames the text and LoadText unframes it, while Rename and Copy handle the stored
 * bytes without looking inside.
 */
namespace Brakka.Platform.Persistence;

/// <summary>The text operations of a save store over raw byte storage; checks every name first.</summary>
public abstract class SaveStore : ISaveStore
{
    public bool Exists(string name) => Contains(CheckName(name));

    public string LoadText(string name)
    {
        if (!Contains(CheckName(name))) throw new FileNotFoundException($"Nothing is stored under \"{name}\"");
        return SaveFraming.Unframe(Read(name));
    }

    public void SaveText(string name, string text) => Write(CheckName(name), SaveFraming.Frame(text));

    public void Delete(string name) => Remove(CheckName(name));

    public void Rename(string name, string newName)
    {
        if (!Contains(CheckName(name))) throw new FileNotFoundException($"Nothing is stored under \"{name}\"");
        // Checked here because a subclass's Move may overwrite, as the in-memory one does.
        if (Contains(CheckName(newName))) throw new IOException($"\"{newName}\" is already taken");
        Move(name, newName);
    }

    public void Copy(string name, string newName)
    {
        if (!Contains(CheckName(name))) throw new FileNotFoundException($"Nothing is stored under \"{name}\"");
        // The bytes are copied as they stand, so even a value that cannot be unframed can be
        // copied.
        Write(CheckName(newName), Read(name));
    }

    /// <summary>
    /// The list is a snapshot, so callers may delete or rename while going through it.
    /// </summary>
    public IReadOnlyList<string> NamesStartingWith(string prefix) =>
        AllNames().Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList();

    protected abstract bool Contains(string name);
    protected abstract IEnumerable<string> AllNames();
    protected abstract byte[] Read(string name);
    protected abstract void Write(string name, byte[] bytes);
    protected abstract void Remove(string name);
    protected abstract void Move(string name, string newName);

    private static string CheckName(string name)
    {
        // Both separators are named explicitly because the platform's list of invalid characters
        // differs between systems and may lack the backslash.
        if (string.IsNullOrEmpty(name) || name is "." or ".." || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || name.Contains('/') || name.Contains('\\'))
            throw new ArgumentException($"\"{name}\" is not a plain file name", nameof(name));
        return name;
    }
}
