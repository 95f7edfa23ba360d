namespace Brakka.Game.State;

/// <summary>One entry of the backend's friend list.</summary>
public class Friend
{
    public string displayName = "";
    public string status = "";
}
