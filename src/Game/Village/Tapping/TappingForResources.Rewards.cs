/*
 * Gives a source its side rewards and its looks, apart from the resource a tap pays. A wood tap
 * ends in CheckMeatReward, which credits the meat and then throws a pooled one that LandMeat hands
 * back. The axe flags are set by the state handlers subscribed in OnEnable, and SetChopperImage
 * reads them, so a handler changes its flag before it redraws.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Tapping;

// What else a source does: meat every 50th wood tap, the axe looks and the orcs' idle voices.
public partial class TappingForResources
{
    private const int TapsPerMeat = 50;
    private static readonly Vector3 meatLanding = new(-2, -2, 0);

    public void CheckMeatReward()
    {
        var save = globalVariables.save;
        // The count stands still while meat can't be earned, and isn't cleared: stopped at 49 by a
        // full store, it pays on the first tap after there is room.
        if (save.QuestsLvl < 1 || save.MeatAmount >= globalVariables.GetMeatLimit()) return;
        if (++tapAmount < TapsPerMeat) return;
        tapAmount = 0;
        globalVariables.ChangeMeat(1);
        Audio.PlayAt(SoundNames.BattleSounds.Swing, Transform.Position);
        // The meat is already credited here, so an empty pool costs only the throw.
        if (VillagePool.Take(VillagePool.Meat, Transform.Position) is { } meat) ThrowMeat(meat);
    }

    // Every throw takes as long, so the meats land in the order they were thrown.
    private readonly Queue<GameObject> meatsInFlight = new();
    private Action? meatLanded;

    private void ThrowMeat(GameObject meat)
    {
        meatsInFlight.Enqueue(meat);
        meat.Transform.JumpTo(meatLanding, 5, 1, 1).OnComplete(this.Kept(ref meatLanded, static source => source.LandMeat));
    }

    /// <summary>
    /// The shared callback doesn't say which meat landed, so the head of the queue is taken; throws
    /// of unequal length would return the wrong one.
    /// </summary>
    private void LandMeat() => MeatImpact(meatsInFlight.Dequeue());

    public void MeatImpact(GameObject meat)
    {
        Audio.PlayAt(SoundNames.BattleSounds.pickUpMeat, Transform.Position);
        VillagePool.Return(meat);
    }

    /// <summary>Frame 0 is the rest pose, frame 1 the hit; the best axe the player owns picks the frames.</summary>
    public void SetChopperImage(int state)
    {
        // Tested from best to worst, as several flags can be set at once.
        var frames = hasDiamondAxe ? treeChopperDiamond : hasPlatinumAxe ? treeChopperPlatinum : hasGoldAxe ? treeChopperGold : treeChopperNormal;
        if (treeChopper is not null && state < frames.Count) treeChopper.Sprite = frames[state];
    }

    public void OnGoldAxePurchased(int val)
    {
        if (val < 2) return;
        hasGoldAxe = true;
        SetChopperImage(0);
    }

    public void OnVipPurchased(bool val)
    {
        int level = globalVariables.GetVipLevel(true);
        if (globalVariables.vip && level >= 9) hasDiamondAxe = val;
        else if (globalVariables.vip && level >= 5) hasPlatinumAxe = val;
        else return;
        SetChopperImage(0);
    }

    public void OnVipScoreChanged() => OnVipPurchased(globalVariables.vip);

    public void OnOrcsLevelChanged(int value)
    {
        // Without the flag each further level change would start another endless voice loop.
        if (value <= 1 || orcVoicesPlaying) return;
        orcVoicesPlaying = true;
        StartRoutine(playRandomOrcVoice());
    }

    public IEnumerator playRandomOrcVoice()
    {
        var group = resourceType == ResourceType.Crystals ? SoundNames.CavePhrases.Group : SoundNames.RandomOrcVoices.Group;
        while (true)
        {
            yield return WaitForSeconds.Reused(3);
            yield return Audio.PlayAt(group, Transform.Position).Finished;
        }
    }
}
