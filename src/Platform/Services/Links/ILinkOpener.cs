namespace Brakka.Platform.Services.Links;

/// <summary>Opens a web address outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Hands the address to the system's opener; <paramref name="failed"/> runs on the main thread, later, when
    /// the address was refused or could not be opened.</summary>
    void Open(string url, Action failed);
}
