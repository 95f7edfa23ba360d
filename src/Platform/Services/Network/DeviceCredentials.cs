namespace Brakka.Platform.Services.Network;

/// <summary>The install's account on one server: its id and the secret the server gave it at sign-up.</summary>
public sealed record DeviceCredentials(string PlayerId, string Secret);
