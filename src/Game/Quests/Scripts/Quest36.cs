namespace Brakka.Game.Quests.Scripts;

/// <summary>The elf king: his people's theme while the first intro plays, his boss music once he fights.</summary>
public class Quest36 : BaseQuest
{
    private bool firstRun;

    public override bool PlaysOwnMusic => true;

    protected override void Start()
    {
        firstRun = IsFistTime();
        base.Start();
        PlayMusic(firstRun ? QuestTracks.Elves : QuestTracks.Boss);
    }

    public override void CinematicFinished()
    {
        base.CinematicFinished();
        if (firstRun) PlayMusic(QuestTracks.Boss);
    }
}
