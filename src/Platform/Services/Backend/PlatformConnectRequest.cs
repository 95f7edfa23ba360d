namespace Brakka.Platform.Services.Backend;

/// <summary>A login with the platform account's server auth code; the display name is synced to the backend.</summary>
public sealed record PlatformConnectRequest(string Code, string DisplayName);
