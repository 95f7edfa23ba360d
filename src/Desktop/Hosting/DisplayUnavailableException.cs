namespace Brakka.Desktop.Hosting;

/// <summary>No window can open: no display, or one that does not answer or cannot draw.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
