/*
 * Turns animator parameter and material property names into int ids, so other code can pass a
 * number instead of a string. Each field is filled once, when the static class is initialized, by
 * running its text through NameId. NameId reads no other static state, so the order of the fields
 * does not matter. The text in quotes decides the id: changing it changes the id, while renaming a
 * field does not.
 */
namespace Brakka.Game.State;

public static partial class globalVariables
{
    public static readonly int animAttack = NameId("isAttacking");
    public static readonly int animBlock = NameId("isBlocking");
    public static readonly int animWalk = NameId("isWalking");
    public static readonly int hasShoes = NameId("hasShoes");
    public static readonly int animDead = NameId("isDead");
    public static readonly int animSpritz = NameId("isSpritz");
    public static readonly int animReload = NameId("isReloading");
    public static readonly int animShieldBash = NameId("isShieldBash");
    public static readonly int animFiring = NameId("isFiring");
    public static readonly int animTaunting = NameId("isTaunting");
    public static readonly int animRunning = NameId("isRunning");
    /// <summary>
    /// The hashed text need not resemble the field name, and case counts, so look for the string
    /// when matching an id to its parameter.
    /// </summary>
    public static readonly int animDonkeyRunning = NameId("isDonkeyUnlocked");
    public static readonly int animZombieAwake = NameId("isAwake");
    public static readonly int animNothing = NameId("isNothing");
    public static readonly int animTalking = NameId("isTalking");
    public static readonly int animRandom = NameId("randomAnimation");
    public static readonly int animShieldWall = NameId("isShieldWalling");
    public static readonly int animDigging1 = NameId("isDigging1");
    public static readonly int animDigging2 = NameId("isDigging2");
    public static readonly int animDigging3 = NameId("isDigging3");
    public static readonly int animActive = NameId("isActive");
    public static readonly int animSpeed = NameId("playSpeed");
    public static readonly int animUnlocked = NameId("isUnlocked");
    public static readonly int animIdle = NameId("isIdle");
    public static readonly int animDonkeyIdle = NameId("DonkeyIdle");
    public static readonly int animGrow = NameId("isGrowing");
    public static readonly int animFireBreathing = NameId("isFireBreathing");
    public static readonly int animSummoning = NameId("isSummoning");
    public static readonly int animHit = NameId("isHit");
    public static readonly int animStaffUp = NameId("isStaffUp");
    public static readonly int animPointingRight = NameId("isPointingRight");

    public static readonly int shaderFlashAmount = NameId("_FlashAmount");
    public static readonly int shaderAlpha = NameId("_Alpha");

    /// <summary>A stable id for an animator parameter or material property name (32-bit FNV-1a of its UTF-16 units).</summary>
    public static int NameId(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            // Mixes in a whole 16-bit unit at once; for ASCII names this equals hashing byte by
            // byte.
            hash ^= c;
            // The product is meant to wrap at 32 bits, so this arithmetic must stay unchecked.
            hash *= 16777619;
        }
        // Hashes above int.MaxValue come out negative: "a" hashes to 0xE40C292C and returns
        // -468965076. A negative id is therefore valid, not an error mark.
        return unchecked((int)hash);
    }
}
