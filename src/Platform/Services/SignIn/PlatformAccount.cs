namespace Brakka.Platform.Services.SignIn;

/// <summary>A signed-in platform account. The display name may be empty.</summary>
public sealed record PlatformAccount(string PlayerId, string DisplayName, string ServerAuthCode);
