using Brakka.Game.State;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The dragon's cloud: the elves' theme and the intro on the first visit, the boss music after it or on any later one.</summary>
public class QuestShenshort : BaseWorldQuest
{
    public bool onlyWarrior;

    protected override void Start()
    {
        isFirstTime = globalVariables.save.ShenshortVisits == 0;
        BattleMusic.Play(isFirstTime ? QuestTracks.Elves : QuestTracks.Boss);
        base.Start();
    }

    public override void SpawnMercs()
    {
        if (!onlyWarrior) base.SpawnMercs();
    }

    public override void CinematicFinished()
    {
        base.CinematicFinished();
        if (isFirstTime) BattleMusic.Play(QuestTracks.Boss);
    }
}
