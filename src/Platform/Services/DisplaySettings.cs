namespace Brakka.Platform.Services;

/// <summary>Display wishes of the game that the host applies where it can.</summary>
public sealed class DisplaySettings
{
    public bool VSync { get; set; } = true;
    public bool MultiTouch { get; set; } = true;

    /// <summary>True: the screen never dims; false: the system's own sleep time.</summary>
    public bool NeverSleep { get; set; }
}
