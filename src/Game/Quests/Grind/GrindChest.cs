using Brakka.Game.Battle;
using Brakka.Game.Quests.Level;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Quests.Grind;

/// <summary>
/// The chest beside a boss that holds the boss's material. The hero opens it by walking in; the material is
/// credited when the lid is up. A first run names the loot in a popup while the game waits; a replay drops the
/// material as a loot item that flies to the hero. A dragon-cube chest hands out the seven cubes in turn.
/// </summary>
public class GrindChest : Behaviour, ITriggerEnter2D
{
    public const int DragonCubes = 7;
    public const string SoundBus = "Sound";

    public MATS loot;
    [Needed] public ParticleSystem? particles;
    [Needed] public SpriteRenderer? chestTop;
    public bool isWorldLoot;
    public bool alwaysShowLootpopup;
    public bool denyDoubleLoot;
    public Animator? animator;
    public float previousTimeScale = 1;
    public bool isOpen;
    public bool isFirstTime = true;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        var camera = Camera.Main;
        isFirstTime = isWorldLoot
            ? camera?.GetComponent<BaseWorldQuest>()?.isFirstTime ?? true
            : camera?.GetComponent<BaseQuest>()?.IsFistTime() ?? true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (isOpen || !other.Exists() || !other.CompareTag(OrcWarrior.PlayerTag)) return;
        isOpen = true;
        particles?.Play();
        Audio.PlayOneShot(SoundNames.IndependentBattle.GrindChestOpen);
        animator?.SetBool("isOpen", true);
        // Without an opening animation to call it, the loot comes at once.
        if (animator?.Graph is null) GetLoot();
    }

    /// <summary>Called by the chest's opening animation when the lid is up.</summary>
    public void GetLoot()
    {
        if (chestTop is not null) chestTop.SortingOrder = 127;
        if (isFirstTime || alwaysShowLootpopup)
        {
            Delayed.Call(this, 0.5f, LootItemPopup);
            return;
        }
        var name = loot.ToString();
        if (ItemLoot.GetSprite(name) is not { } sprite || !GetLoot(name)) return;
        EasyObjectPool.instance?.GetObjectFromPool(LootItem.PoolName, Transform.Position, System.Numerics.Quaternion.Identity, false)
            ?.GetComponent<LootItem>()?.DropOutOfChest(sprite, LootItem.RARITY.YELLOW);
    }

    /// <summary>Credits the loot; false when there is nothing left to give (all dragon cubes found).</summary>
    public bool GetLoot(string lootName)
    {
        int amount = globalVariables.GetVipLevel(true) == 10 && !denyDoubleLoot ? 2 : 1;
        var save = globalVariables.save;
        if (lootName.Contains("DRAGON_CUBE"))
        {
            int cube = save.ShenshortVisits + 1;
            if (cube > DragonCubes) return false;
            MaterialCounts.AddInt(MaterialCounts.DragonCubeField(cube), amount);
            save.ShenshortVisits += 1;
            return true;
        }
        return MaterialCounts.AddInt(lootName, amount);
    }

    public void LootItemPopup()
    {
        Tweens.Current.DefaultIgnoreTimeScale = true;
        previousTimeScale = Time.TimeScale;
        Time.TimeScale = 0;
        Time.FixedDeltaTime = OrcWarrior.PhysicsStep;
        Audio.Bus(SoundBus).Mute();
        var name = loot.ToString();
        if (!GetLoot(name))
        {
            OnPopupClose();
            return;
        }
        if (loot == MATS.DRAGON_CUBE_X) name = MaterialCounts.DragonCubeField(globalVariables.save.ShenshortVisits);
        var value = AppServices.Current.Localization.Get(TextKey.Built(name)) + " <sprite name=" + name + ">";
        TextPopup.instance?.ShowInformationPopup(TextKeys.GRIND_LOOT_TITLE, TextKeys.GRIND_LOOT_DESCR, OnPopupClose, value, "");
        Audio.Play(SoundNames.IndependentBattle.Success, delay: 0.1f);
        if (TextPopup.instance is null) OnPopupClose();
    }

    public void OnPopupClose()
    {
        Tweens.Current.DefaultIgnoreTimeScale = false;
        Time.TimeScale = previousTimeScale;
        Time.FixedDeltaTime = OrcWarrior.PhysicsStep;
        Audio.Bus(SoundBus).Unmute();
    }
}
