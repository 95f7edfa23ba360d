namespace Brakka.Platform.Services.SavedGames;

/// <summary>What listing an account's saved games answered: the names kept, or why the listing failed.</summary>
public sealed record SavedGamesListing(IReadOnlyList<string> Names, string? Error)
{
    public bool Ok => Error is null;

    public static SavedGamesListing Failed(string error) => new([], error);
}
