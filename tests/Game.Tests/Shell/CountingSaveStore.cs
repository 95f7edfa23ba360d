using Brakka.Game.Battle;
using Brakka.Game.Battle.Bosses;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Battle.WiseTree;
using Brakka.Game.Expedition;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Mines;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.Online;
using Brakka.Game.Online.Chat;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Level;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Cameras;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Game.Shop.Achievement;
using Brakka.Game.State;
using Brakka.Game.Troops;
using Brakka.Game.Troops.Figures;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Game.Troops.Items.Stacks;
using Brakka.Game.Troops.Popups;
using Brakka.Game.Troops.Smithy;
using Brakka.Game.Village.Cameras;
using Brakka.Game.Village.Counters;
using Brakka.Game.Village.Enhancements;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Game.Village.Unlockables;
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
