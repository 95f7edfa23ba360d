using System.Text.Json;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Persistence;

namespace Brakka.Platform.Services.SavedGames;

/// <summary>
/// Saved games kept in the data folder's save store, one value per snapshot name (with the suffix ".snapshot"),
/// as the platform's cloud would keep them. <see cref="Faults"/> act on the operations "Commit", "Open" and "List".
/// </summary>
public sealed class LocalSavedGames(ServiceDispatcher dispatcher, ISaveStore store) : ISavedGames
{
    public const string CommitOperation = "Commit";
    public const string OpenOperation = "Open";
    public const string ListOperation = "List";
    public const string Suffix = ".snapshot";

    public ServiceFaults Faults { get; } = new();

    public void Commit(string name, SavedGame game, Action<bool> done) =>
        Faults.Answer(dispatcher, CommitOperation, () => done(Write(name, game)), () => done(false));

    public void Open(string name, Action<SavedGame?> done) =>
        Faults.Answer(dispatcher, OpenOperation, () => done(Read(name)), () => done(null));

    public void List(Action<SavedGamesListing> done) =>
        Faults.Answer(dispatcher, ListOperation, () => done(new SavedGamesListing([.. store.NamesStartingWith("").Where(n => n.EndsWith(Suffix, StringComparison.Ordinal))
            .Select(n => n[..^Suffix.Length])], null)), () => done(SavedGamesListing.Failed("The saved games could not be listed")));

    public void Delete(string name, Action<bool> done) =>
        Faults.Answer(dispatcher, CommitOperation, () => done(Remove(name)), () => done(false));

    private bool Remove(string name)
    {
        var key = name + Suffix;
        if (!store.Exists(key)) return false;
        store.Delete(key);
        return true;
    }

    private bool Write(string name, SavedGame game)
    {
        try
        {
            store.SaveText(name + Suffix, JsonSerializer.Serialize(game));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saved game {name} could not be written: {e.Message}");
            return false;
        }
    }

    private SavedGame? Read(string name)
    {
        var key = name + Suffix;
        try
        {
            return store.Exists(key) ? JsonSerializer.Deserialize<SavedGame>(store.LoadText(key)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Log.Warning($"The saved game {name} could not be read: {e.Message}");
            return null;
        }
    }
}
