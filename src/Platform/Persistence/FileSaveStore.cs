namespace Brakka.Platform.Persistence;

/// <summary>
/// A save store with one file per name in the data folder. A folder standing under a name counts as a stored value
/// that cannot be read, so it is kept aside like any damaged file instead of blocking every write.
/// </summary>
public sealed class FileSaveStore : SaveStore
{
    private readonly string folder;

    public FileSaveStore(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        folder = dataFolder;
    }

    public string PathOf(string name) => Path.Combine(folder, name);

    protected override bool Contains(string name) => Path.Exists(PathOf(name));
    protected override IEnumerable<string> AllNames() => Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).OfType<string>();

    protected override byte[] Read(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path)) throw new InvalidDataException("A folder stands in its place");
        return File.ReadAllBytes(path);
    }

    protected override void Write(string name, byte[] bytes) => DataFiles.WriteAtomically(PathOf(name), bytes);

    protected override void Remove(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }

    protected override void Move(string name, string newName)
    {
        string path = PathOf(name);
        if (Directory.Exists(path)) Directory.Move(path, PathOf(newName));
        else File.Move(path, PathOf(newName), overwrite: false);
    }
}
