using Brakka.Game.State;

namespace Brakka.Game.Quests;

/// <summary>
/// The quest component of a world event's quest scene; its flag raises no quest level and pays nothing. It starts
/// like a chain quest (a subclass says which visit is the first before this start runs).
/// </summary>
public class BaseWorldQuest : SquadQuest
{
    public int questIdentifier;
    public bool dontSpeedUp;
    public bool isFirstTime = true;

    public override bool IsFistTime() => isFirstTime;

    protected override void SpeedUpReplay()
    {
        if (!dontSpeedUp && SquadHasMerc(0)) SpeedUp(1 + 0.3f * globalVariables.save.ARCHER_BOOTS);
    }

    public override void CinematicStarted()
    {
        if (!isFirstTime && SquadHasMerc(0)) SpeedUp(3.4f);
        base.CinematicStarted();
    }
}
