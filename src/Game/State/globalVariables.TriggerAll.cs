namespace Brakka.Game.State;

public static partial class globalVariables
{
    /// <summary>Raises 21 change events with the current values so that views enabled during a scene
    /// load start in step. The tap multiplier goes out as 0, which every view reads as "no boost".</summary>
    public static void TriggerAllCallbacks()
    {
        State.OnWoodUpdated?.Invoke(save.Wood, 0);
        State.OnCrystalUpdated?.Invoke(save.Crystal, 0);
        State.OnMushroomJuiceUpdated?.Invoke(save.MUSHROOM_JUICE, 0);
        State.OnDiplomacyBuildingChanged?.Invoke(save.DiplomacyBuilding);
        State.OnHarzUpdated?.Invoke(save.Harz, 0);
        State.OnBatterySaveChanged?.Invoke(save.ActivateBatterySave);
        State.OnTapMultiplierChanged?.Invoke(0);
        State.OnOrcsLevelChanged?.Invoke(save.OrcsUpgradeLvl);
        State.OnCrystalOrcsLevelChanged?.Invoke(save.CrystalOrcsUpgradeLvl);
        State.OnHouseLevelChanged?.Invoke(save.HousesLvl);
        State.OnQuestLevelChanged?.Invoke(save.QuestsLvl);
        State.OnRedOrcsStateChanged?.Invoke(save.RedorcsLetter);
        State.OnZeppelinLevelChanged?.Invoke(save.ZeppelinLvl);
        State.OnWarriorLevelChanged?.Invoke(save.WarriorLvl);
        State.OnAxeMultiplierChanged?.Invoke(save.GoldAxe);
        State.OnArcherLevelChanged?.Invoke(save.ArcherLvl);
        State.OnSpearLadyLevelChanged?.Invoke(save.SpearLadyLvl);
        State.OnDoggyLevelChanged?.Invoke(save.DoggyLvl);
        State.OnEngineerLevelChanged?.Invoke(save.EngineerLvl);
        State.OnShamanLevelChanged?.Invoke(save.ShamanLvl);
        State.OnOgerLevelChanged?.Invoke(save.OgerLvl);
    }
}
