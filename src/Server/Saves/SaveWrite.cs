namespace Brakka.Server.Saves;

/// <summary>One write of a save: the text, the version it was based on (0 for none) and its metadata.</summary>
public sealed record SaveWrite(string Data, string? Hash, long BaseVersion, int Score, string Description = "", long PlayedTimeMs = 0, long ProgressValue = 0);

public enum SaveOutcome { Stored, Stale, HashMismatch, TooLarge, NotASave }

/// <summary>What a write did; for a stale one, the version, score and time of the copy that stays.</summary>
public sealed record SaveResult(SaveOutcome Outcome, long Version = 0, int Score = 0, DateTime? ModifiedAt = null);
