namespace Brakka.Platform.Services.Links;

/// <summary>Opens a web address outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Hands the address to the system's opener; false when it was refused or no opener could be started.</summary>
    bool Open(string url);
}
