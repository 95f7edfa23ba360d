/*
 * Changes a stock in the save first and raises its event after, so listeners receive the new
 * total. Nothing is clamped: spending 5 from a stock of 3 leaves -2.
 */
namespace Brakka;

// Adders: the field grows by the change (negative to spend); callers check affordability first.
public static partial class globalVariables
{
    public static void ChangeWood(double val)
    {
        save.Wood += val;
        OnWoodUpdated?.Invoke(save.Wood, val);
    }

    public static void ChangeCrystal(double val)
    {
        save.Crystal += val;
        OnCrystalUpdated?.Invoke(save.Crystal, val);
    }

    public static void ChangeRubble(double val)
    {
        save.Rubble += val;
        OnRubbleUpdated?.Invoke(save.Rubble, val);
    }

    public static void ChangeHarz(int val)
    {
        save.Harz += val;
        OnHarzUpdated?.Invoke(save.Harz, val);
    }

    public static void ChangeMushroomJuice(int val)
    {
        save.MUSHROOM_JUICE += val;
        OnMushroomJuiceUpdated?.Invoke(save.MUSHROOM_JUICE, val);
    }

    /// <summary>
    /// Listeners get only the new total, not the change. The meat limit is not applied here;
    /// MeatPickUp compares with GetMeatLimit before it calls.
    /// </summary>
    public static void ChangeMeat(int amount)
    {
        save.MeatAmount += amount;
        OnMeatChanged?.Invoke(save.MeatAmount);
    }
}
