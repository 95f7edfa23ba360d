namespace Brakka.Platform.Services.Chat;

/// <summary>How grave a report of the chat service is: an error means the connection is of no use as it stands.</summary>
public enum ChatReportLevel
{
    Error,
    Warning,
    Info,
}
