namespace Brakka.Platform.Services.Chat;

/// <summary>Where the chat's connection stands. Only a connected chat joins channels, publishes and delivers.</summary>
public enum ChatConnectionState
{
    Disconnected,
    Connecting,
    Connected,
}
