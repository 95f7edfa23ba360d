namespace Brakka.Platform.Services.Alerts;

/// <summary>A system dialog with a title, a message and one button that closes it.</summary>
public sealed record NativeAlert(string Title, string Message, string Button);
