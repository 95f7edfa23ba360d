using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Online.Boards;

/// <summary>The options' four board buttons: the main score, exploration, VIP score and dragon damage boards.</summary>
public class PlatformServicesHighscores : Behaviour
{
    public void ClickLeaderboard() => Click(LeaderBoards.OpenLeaderBoard);

    public void ClickZeppelinLeaderboard() => Click(LeaderBoards.OpenExplorationLeaderBoard);

    public void ClickVIPLeaderboard() => Click(LeaderBoards.OpenVIPLeaderBoard);

    public void ClickShenshortLeaderboard() => Click(LeaderBoards.OpenShenshortLeaderBoard);

    private static void Click(Action open)
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        open();
    }
}
