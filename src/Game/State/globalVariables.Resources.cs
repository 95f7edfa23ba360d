using Brakka.Platform.Diagnostics;

namespace Brakka.Game.State;

// Adders: the field grows by the change (negative to spend); callers check affordability first.
public static partial class globalVariables
{
    public static void ChangeWood(double val)
    {
        if (!AcceptsChange(nameof(save.Wood), save.Wood, val)) return;
        save.Wood += val;
        State.OnWoodUpdated?.Invoke(save.Wood, val);
    }

    public static void ChangeCrystal(double val)
    {
        if (!AcceptsChange(nameof(save.Crystal), save.Crystal, val)) return;
        save.Crystal += val;
        State.OnCrystalUpdated?.Invoke(save.Crystal, val);
    }

    public static void ChangeRubble(double val)
    {
        if (!AcceptsChange(nameof(save.Rubble), save.Rubble, val)) return;
        save.Rubble += val;
        State.OnRubbleUpdated?.Invoke(save.Rubble, val);
    }

    /// <summary>
    /// False, with a log line, when the change would leave the resource infinite or not a number: the save has no
    /// form for that, so one such change would stop every later save.
    /// </summary>
    public static bool AcceptsChange(string resource, double current, double change)
    {
        if (double.IsFinite(current + change)) return true;
        Log.Warning($"Refused to change {resource} ({current}) by {change}: it would hold {current + change}");
        return false;
    }

    public static void ChangeHarz(int val)
    {
        save.Harz += val;
        State.OnHarzUpdated?.Invoke(save.Harz, val);
    }

    public static void ChangeMushroomJuice(int val)
    {
        save.MUSHROOM_JUICE += val;
        State.OnMushroomJuiceUpdated?.Invoke(save.MUSHROOM_JUICE, val);
    }

    public static void ChangeMeat(int amount)
    {
        save.MeatAmount += amount;
        State.OnMeatChanged?.Invoke(save.MeatAmount);
    }
}
