namespace Brakka.Game.State;

// Level-ups: the field grows by one and the event carries the new level.
public static partial class globalVariables
{
    public static void ChangeAxeLevel()
    {
        save.AxeUpgradeLvl++;
        OnAxeLevelChanged?.Invoke(save.AxeUpgradeLvl);
    }

    public static void ChangeCrystalLevel()
    {
        save.CrystalUpgradeLvl++;
        OnCrystalLevelChanged?.Invoke(save.CrystalUpgradeLvl);
    }

    public static void ChangeOrcsLevel()
    {
        save.OrcsUpgradeLvl++;
        OnOrcsLevelChanged?.Invoke(save.OrcsUpgradeLvl);
    }

    public static void ChangeCrystalOrcsLevel()
    {
        save.CrystalOrcsUpgradeLvl++;
        OnCrystalOrcsLevelChanged?.Invoke(save.CrystalOrcsUpgradeLvl);
    }

    public static void ChangeHouseLevel()
    {
        save.HousesLvl++;
        OnHouseLevelChanged?.Invoke(save.HousesLvl);
    }

    public static void ChangeWarriorLevel()
    {
        save.WarriorLvl++;
        OnWarriorLevelChanged?.Invoke(save.WarriorLvl);
    }

    public static void ChangeArcherLevel()
    {
        save.ArcherLvl++;
        OnArcherLevelChanged?.Invoke(save.ArcherLvl);
    }

    public static void ChangeSpearLadyLevel()
    {
        save.SpearLadyLvl++;
        OnSpearLadyLevelChanged?.Invoke(save.SpearLadyLvl);
    }

    public static void ChangeDoggyLevel()
    {
        save.DoggyLvl++;
        OnDoggyLevelChanged?.Invoke(save.DoggyLvl);
    }

    public static void ChangeEngineerLevel()
    {
        save.EngineerLvl++;
        OnEngineerLevelChanged?.Invoke(save.EngineerLvl);
    }

    public static void ChangeShamanLevel()
    {
        save.ShamanLvl++;
        OnShamanLevelChanged?.Invoke(save.ShamanLvl);
    }

    public static void ChangeOgerLevel()
    {
        save.OgerLvl++;
        OnOgerLevelChanged?.Invoke(save.OgerLvl);
    }

    public static void ChangeDiggerLevel()
    {
        save.DiggerLvl++;
        OnDiggerLevelChanged?.Invoke(save.DiggerLvl);
    }

    public static void ChangeElevatorLevel()
    {
        save.ElevatorLvl++;
        OnElevatorLevelChanged?.Invoke(save.ElevatorLvl);
    }

    public static void ChangeDiggerDepth()
    {
        save.DiggingDepth++;
        OnDiggerDepthChanged?.Invoke(save.DiggingDepth);
    }

    public static void ChangeZeppelinLevel()
    {
        save.ZeppelinLvl++;
        OnZeppelinLevelChanged?.Invoke(save.ZeppelinLvl);
    }

    public static void ChangeColloseumLevel()
    {
        save.ColloseumBuilding++;
        OnColloseumLevelChanged?.Invoke(save.ColloseumBuilding);
    }
}
