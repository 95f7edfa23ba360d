namespace Brakka.Platform.Persistence;

/// <summary>A save store with one file per name in the data folder.</summary>
public sealed class FileSaveStore : SaveStore
{
    private readonly string folder;

    public FileSaveStore(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        folder = dataFolder;
    }

    public string PathOf(string name) => Path.Combine(folder, name);

    protected override bool Contains(string name) => File.Exists(PathOf(name));
    protected override IEnumerable<string> AllNames() => Directory.EnumerateFiles(folder).Select(Path.GetFileName).OfType<string>();
    protected override byte[] Read(string name) => File.ReadAllBytes(PathOf(name));
    protected override void Write(string name, byte[] bytes) => DataFiles.WriteAtomically(PathOf(name), bytes);
    protected override void Remove(string name) => File.Delete(PathOf(name));
    protected override void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: false);
}
