/*
 * Keeps a count of meat pieces directly in the save and shows it by switching child objects on and
 * off. Activate starts a timer that adds one piece at a time, and OnAddOfflineTime adds the pieces
 * for the time away once that timer has been set. Both go through CurrentMeat, whose setter holds
 * the count between 0 and the capacity. Loot moves pieces on to the player's stock.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Producers;

/// <summary>A village store that fills with a piece of meat a minute, also while the player is away; a tap empties it into the meat stock.</summary>
public class MeatPot : Behaviour
{
    [Needed] public GameObject? Meat;
    public DelayedCall? tween;
    public float meatTimer = 60;

    public int CurrentMeat
    {
        get => globalVariables.save.MeatPotCurrentMeat;
        set => globalVariables.save.MeatPotCurrentMeat = Math.Clamp(value, 0, Capacity);
    }

    private static int Capacity => globalVariables.GetAllyLevel() >= 4 ? 17 : 12;

    protected override void OnEnable()
    {
        StartQuitHandler.OnTimer += OnAddOfflineTime;
        ShowAvailableMeat();
    }

    protected override void OnDisable()
    {
        StartQuitHandler.OnTimer -= OnAddOfflineTime;
        tween?.Kill();
    }

    public void Activate()
    {
        var save = globalVariables.save;
        // A negative count means a pot to be handed over full. This has to come before the timer
        // starts, since one tick would turn -1 into 0 and lose the mark.
        if (save.MeatPotCurrentMeat < 0) save.MeatPotCurrentMeat = Capacity;
        tween?.Kill();
        tween = Delayed.Repeat(this, meatTimer, IncreaseMeat);
    }

    public void IncreaseMeat()
    {
        CurrentMeat += 1;
        ShowAvailableMeat();
    }

    public void ShowAvailableMeat()
    {
        if (Meat is null) return;
        var pieces = Meat.Transform;
        for (int i = 0; i < pieces.ChildCount; i++) pieces.GetChild(i).GameObject.SetActive(i < globalVariables.save.MeatPotCurrentMeat);
    }

    public void OnAddOfflineTime(float time, bool appMaximized)
    {
        if (time < 10 || tween is null) return;
        // Only whole pieces count: 150 s at 60 s each add 2, and the remaining 30 s are dropped.
        CurrentMeat += (int)MathF.Floor(time / meatTimer);
        ShowAvailableMeat();
    }

    /// <summary>Moves what fits into the meat stock; a stock at or above its limit takes nothing.</summary>
    public void Loot()
    {
        int content = CurrentMeat;
        if (content <= 0) return;
        var save = globalVariables.save;
        // With a limit of 20, a stock of 15 and 12 in the pot, 5 move and 7 stay. The outer Max
        // catches a stock above its limit, where the difference is negative and would otherwise
        // take meat from the stock.
        int moved = Math.Max(0, Math.Min(globalVariables.GetMeatLimit() - save.MeatAmount, content));
        CurrentMeat = content - moved;
        if (moved > 0)
        {
            Audio.PlayAt(SoundNames.BattleSounds.pickUpMeat, Transform.Position);
            Audio.PlayAt(SoundNames.QuestSpecific.MeatWagonStart, Transform.Position);
        }
        save.MeatAmount += moved;
        ShowAvailableMeat();
    }
}
