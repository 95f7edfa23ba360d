namespace Brakka.Server.Saves;

/// <summary>A commit of a saved game: the data with the metadata the platform keeps beside it.</summary>
public sealed record SavedGameCommit(string? Data, long? BaseVersion, string? Description, long? PlayedTimeMs, long? ProgressValue, string? Hash);
