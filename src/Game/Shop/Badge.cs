/*
 * Holds the lock state of one badge and routes its tap to the BadgeSelect picker found in Awake.
 * The picker decides availability and pushes it in through EnableBadge; EquipBadge then reads
 * locked to choose between the tooltip and the selection.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>One badge button of the picker: grey while locked, a tap explains or chooses it.</summary>
public class Badge : Behaviour
{
    /// <summary>
    /// Member names are data as well as code: the picker compares them with the badge name in the
    /// save and builds the tooltip's text key from them, so a rename breaks both.
    /// </summary>
    public enum BADGENAME
    {
        BADGE_OWNER, BADGE_ROOKIE, BADGE_GOLDAXE, BADGE_HUMANKING, BADGE_LADY, BADGE_DOGGY, BADGE_RANK100, BADGE_RANK50, BADGE_RANK10,
        BADGE_ENGINEER, BADGE_ZEPPELINRANK10, BADGE_ZEPPELINRANK50, BADGE_ZEPPELINRANK100, BADGE_SHAMAN, BADGE_VIP, BADGE_MINERGREEN,
        BADGE_MINERRED, BADGE_GOBLIN, BADGE_MOSIS, BADGE_PLATINAXE, BADGE_DIAMONDAXE, BADGE_GRIFFIN, BADGE_ALLY, BADGE_OGRE, BADGE_DONKEY,
        BADGE_DRAGONRANK10, BADGE_DRAGONRANK50, BADGE_DRAGONRANK100,
    }

    /// <summary>The grey of a locked badge's picture.</summary>
    public static readonly Color LockedTint = new(0.45f, 0.45f, 0.45f, 1);

    public BADGENAME badgeName;
    [Needed] public Image? img;
    /// <summary>
    /// Starts locked, so a tap before the picker's first check only explains the badge.
    /// </summary>
    public bool locked = true;
    public BadgeSelect? badgeSelect;

    /// <summary>The grey effect's amount: 0 full colour, 1 grey.</summary>
    public float grey = 1;

    protected override void Awake()
    {
        img ??= GetComponent<Image>();
        // The search includes inactive objects because the picker may be switched off when this
        // badge wakes.
        badgeSelect = FindObjectOfType<BadgeSelect>(includeInactive: true);
    }

    public void EquipBadge()
    {
        if (locked) badgeSelect?.ShowTooltipBadge(badgeName);
        else badgeSelect?.SelectBadge(GetNameStr(), img?.Sprite);
    }

    public void EnableBadge(bool val)
    {
        locked = !val;
        grey = val ? 0 : 1;
        if (img is not null) img.Color = val ? Color.White : LockedTint;
    }

    public SpriteDrawing? GetImg() => img?.Sprite;

    public BADGENAME GetName() => badgeName;

    public string GetNameStr() => badgeName.ToString();
}
