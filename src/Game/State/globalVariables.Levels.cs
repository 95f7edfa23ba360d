/*
 * Raises the stored levels of heroes, buildings and tools by one step. Each method increments its
 * own counter in the current save and then raises the event belonging to that counter, so
 * listeners that read the save find it already updated. Nothing here charges a price or checks a
 * cap or wall; that is left to the caller. The price methods read these same counters, so a price
 * has to be fetched before the level-up, or it is the one for the following level.
 */
namespace Brakka.Game.State;

// Level-ups: the field grows by one and the event carries the new level.
public static partial class globalVariables
{
    public static void ChangeAxeLevel()
    {
        // A listener asking for the axe price now gets the next one: going from level 1 to 2 moves
        // it from 98 to about 137, before any VIP halving.
        save.AxeUpgradeLvl++;
        State.OnAxeLevelChanged?.Invoke(save.AxeUpgradeLvl);
    }

    public static void ChangeCrystalLevel()
    {
        save.CrystalUpgradeLvl++;
        State.OnCrystalLevelChanged?.Invoke(save.CrystalUpgradeLvl);
    }

    public static void ChangeOrcsLevel()
    {
        save.OrcsUpgradeLvl++;
        State.OnOrcsLevelChanged?.Invoke(save.OrcsUpgradeLvl);
    }

    public static void ChangeCrystalOrcsLevel()
    {
        save.CrystalOrcsUpgradeLvl++;
        State.OnCrystalOrcsLevelChanged?.Invoke(save.CrystalOrcsUpgradeLvl);
    }

    public static void ChangeHouseLevel()
    {
        // This counter also drives the meat limit and the quest and building walls. Going from 7
        // to 8, for example, lifts the base meat limit from 10 to 12.
        save.HousesLvl++;
        State.OnHouseLevelChanged?.Invoke(save.HousesLvl);
    }

    public static void ChangeWarriorLevel()
    {
        save.WarriorLvl++;
        State.OnWarriorLevelChanged?.Invoke(save.WarriorLvl);
    }

    public static void ChangeArcherLevel()
    {
        save.ArcherLvl++;
        State.OnArcherLevelChanged?.Invoke(save.ArcherLvl);
    }

    public static void ChangeSpearLadyLevel()
    {
        save.SpearLadyLvl++;
        State.OnSpearLadyLevelChanged?.Invoke(save.SpearLadyLvl);
    }

    public static void ChangeDoggyLevel()
    {
        save.DoggyLvl++;
        State.OnDoggyLevelChanged?.Invoke(save.DoggyLvl);
    }

    public static void ChangeEngineerLevel()
    {
        save.EngineerLvl++;
        State.OnEngineerLevelChanged?.Invoke(save.EngineerLvl);
    }

    public static void ChangeShamanLevel()
    {
        save.ShamanLvl++;
        State.OnShamanLevelChanged?.Invoke(save.ShamanLvl);
    }

    public static void ChangeOgerLevel()
    {
        save.OgerLvl++;
        State.OnOgerLevelChanged?.Invoke(save.OgerLvl);
    }

    public static void ChangeDiggerLevel()
    {
        save.DiggerLvl++;
        State.OnDiggerLevelChanged?.Invoke(save.DiggerLvl);
    }

    public static void ChangeElevatorLevel()
    {
        save.ElevatorLvl++;
        State.OnElevatorLevelChanged?.Invoke(save.ElevatorLvl);
    }

    public static void ChangeDiggerDepth()
    {
        // Depth is counted separately from DiggerLvl, with its own event, so neither method moves
        // the other value.
        save.DiggingDepth++;
        State.OnDiggerDepthChanged?.Invoke(save.DiggingDepth);
    }

    public static void ChangeZeppelinLevel()
    {
        save.ZeppelinLvl++;
        State.OnZeppelinLevelChanged?.Invoke(save.ZeppelinLvl);
    }

    public static void ChangeColloseumLevel()
    {
        // The building field serves as the level counter here, so it can go past 1.
        save.ColloseumBuilding++;
        State.OnColloseumLevelChanged?.Invoke(save.ColloseumBuilding);
    }
}
