namespace Brakka.Platform.Services.SavedGames;

/// <summary>A saved game as the platform keeps it: the data and a progress value that tells two snapshots apart.</summary>
public sealed record SavedGame(string Data, long ProgressValue);
