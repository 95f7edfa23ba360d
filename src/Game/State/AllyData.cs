namespace Brakka.Game.State;

/// <summary>A player's ally record as the game backend reports it.</summary>
public class AllyData
{
    /// <summary>"accepted" for an ally; other values for pending, sent or declined requests.</summary>
    public string status = "";
    public int score;
}
