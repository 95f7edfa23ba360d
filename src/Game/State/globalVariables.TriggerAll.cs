namespace Brakka.Game.State;

public static partial class globalVariables
{
    /// <summary>Raises 21 change events with the current values so that views enabled during a scene
    /// load start in step. The tap multiplier goes out as 0, which every view reads as "no boost".</summary>
    public static void TriggerAllCallbacks()
    {
        OnWoodUpdated?.Invoke(save.Wood, 0);
        OnCrystalUpdated?.Invoke(save.Crystal, 0);
        OnMushroomJuiceUpdated?.Invoke(save.MUSHROOM_JUICE, 0);
        OnDiplomacyBuildingChanged?.Invoke(save.DiplomacyBuilding);
        OnHarzUpdated?.Invoke(save.Harz, 0);
        OnBatterySaveChanged?.Invoke(save.ActivateBatterySave);
        OnTapMultiplierChanged?.Invoke(0);
        OnOrcsLevelChanged?.Invoke(save.OrcsUpgradeLvl);
        OnCrystalOrcsLevelChanged?.Invoke(save.CrystalOrcsUpgradeLvl);
        OnHouseLevelChanged?.Invoke(save.HousesLvl);
        OnQuestLevelChanged?.Invoke(save.QuestsLvl);
        OnRedOrcsStateChanged?.Invoke(save.RedorcsLetter);
        OnZeppelinLevelChanged?.Invoke(save.ZeppelinLvl);
        OnWarriorLevelChanged?.Invoke(save.WarriorLvl);
        OnAxeMultiplierChanged?.Invoke(save.GoldAxe);
        OnArcherLevelChanged?.Invoke(save.ArcherLvl);
        OnSpearLadyLevelChanged?.Invoke(save.SpearLadyLvl);
        OnDoggyLevelChanged?.Invoke(save.DoggyLvl);
        OnEngineerLevelChanged?.Invoke(save.EngineerLvl);
        OnShamanLevelChanged?.Invoke(save.ShamanLvl);
        OnOgerLevelChanged?.Invoke(save.OgerLvl);
    }
}
