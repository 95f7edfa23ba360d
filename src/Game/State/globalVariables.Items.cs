/*
 * Sets the stored rank of hero and zeppelin items. Each public method only picks a field of the
 * current save and passes it by reference to SetItem, which writes it and raises one event shared
 * by all items. The value is an absolute rank, not a step, and is stored without a range check.
 */
namespace Brakka.Game.State;

// Item setters: the rank takes the value and OnItemLevelChanged carries it.
public static partial class globalVariables
{
    public static void ChangeWarriorShield(int val) => SetItem(ref save.WARRIOR_SHIELD, val);
    public static void ChangeWarriorShoes(int val) => SetItem(ref save.WARRIOR_SHOES, val);
    public static void ChangeArcherBoots(int val) => SetItem(ref save.ARCHER_BOOTS, val);
    public static void ChangeWarriorSword(int val) => SetItem(ref save.WARRIOR_SWORD, val);
    public static void ChangeArcherBow(int val) => SetItem(ref save.ARCHER_BOW, val);
    public static void ChangeSpearladySpear(int val) => SetItem(ref save.SPEARLADY_SPEAR, val);
    public static void ChangeDoggySnout(int val) => SetItem(ref save.DOGGY_SNOUT, val);
    public static void ChangeSpearladyHelmet(int val) => SetItem(ref save.SPEARLADY_HELMET, val);
    public static void ChangeWarriorArmor(int val) => SetItem(ref save.WARRIOR_ARMOR, val);
    public static void ChangeWarriorGloves(int val) => SetItem(ref save.WARRIOR_GLOVES, val);
    public static void ChangeZeppelinWeapon(int val) => SetItem(ref save.ZEPPELIN_WEAPON, val);
    public static void ChangeZeppelinRoof(int val) => SetItem(ref save.ZEPPELIN_ROOF, val);
    public static void ChangeZeppelinTurbo(int val) => SetItem(ref save.ZEPPELIN_TURBO, val);
    public static void ChangeZeppelinFlag(int val) => SetItem(ref save.ZEPPELIN_FLAG, val);

    /// <summary>
    /// The event carries the rank but not the item, so a listener that needs to know which one
    /// changed must read the save. It is raised even when the rank stays the same.
    /// </summary>
    private static void SetItem(ref int field, int val)
    {
        // Written before the event so that listeners reading the save see the new rank.
        field = val;
        State.OnItemLevelChanged?.Invoke(field);
    }
}
