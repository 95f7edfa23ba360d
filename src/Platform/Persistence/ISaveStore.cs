namespace Brakka.Platform.Persistence;

/// <summary>Named values kept in the app's data folder, each in the binary framing of <see cref="SaveFraming"/>.</summary>
public interface ISaveStore
{
    bool Exists(string name);

    /// <summary>Fails with <see cref="FileNotFoundException"/> when nothing is stored under the name and
    /// with <see cref="InvalidDataException"/> when the stored bytes are not a framed text.</summary>
    string LoadText(string name);

    /// <summary>Replaces any earlier value; the old value stays whole if the write fails.</summary>
    void SaveText(string name, string text);

    void Delete(string name);

    /// <summary>Moves a value to a new name, for example to keep a damaged value aside; fails when the new
    /// name is taken.</summary>
    void Rename(string name, string newName);

    /// <summary>Keeps a copy of a value under a second name, replacing any value there.</summary>
    void Copy(string name, string newName);

    /// <summary>The stored names that begin with the prefix.</summary>
    IReadOnlyList<string> NamesStartingWith(string prefix);
}
