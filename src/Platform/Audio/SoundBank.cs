namespace Brakka.Platform.Audio;

/// <summary>Every sound group by name, filled by the content at start-up and shared by all engines.</summary>
public static class SoundBank
{
    private static readonly Dictionary<string, SoundGroup> groups = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    public static SoundGroup Register(SoundGroup group)
    {
        lock (gate) groups[group.Name] = group;
        return group;
    }

    public static SoundGroup? Find(string name)
    {
        lock (gate) return groups.GetValueOrDefault(name);
    }

    public static IReadOnlyList<SoundGroup> All
    {
        get
        {
            lock (gate) return groups.Values.ToList();
        }
    }
}
