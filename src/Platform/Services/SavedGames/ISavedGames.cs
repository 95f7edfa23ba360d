namespace Brakka.Platform.Services.SavedGames;

/// <summary>The platform's saved games: one snapshot per name, answered on the main thread, later than the call.</summary>
public interface ISavedGames
{
    /// <summary>Replaces the snapshot under the name; the answer says whether it was kept.</summary>
    void Commit(string name, SavedGame game, Action<bool> done);

    /// <summary>Reads the snapshot under the name; null when there is none or it could not be read.</summary>
    void Open(string name, Action<SavedGame?> done);

    /// <summary>Lists the names of the account's snapshots, or tells why that failed.</summary>
    void List(Action<SavedGamesListing> done);

    /// <summary>Removes the snapshot under the name; the answer says whether there was one and it went.</summary>
    void Delete(string name, Action<bool> done);
}
