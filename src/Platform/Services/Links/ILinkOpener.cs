namespace Brakka.Platform.Services.Links;

/// <summary>Opens a web address outside the game.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
