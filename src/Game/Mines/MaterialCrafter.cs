/*
 * Keeps one crafter's state in the save and mirrors it in the animator. A normal crafter goes from
 * Locked to Idle, then Working, Ready and back to Idle; a one-time crafter goes from Idle straight
 * to Done. ShowPopup hands the crafter to the shared popup, whose button calls back into Unlock,
 * Work or Loot. The timer's OnReady event makes the step from Working to Ready.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines;

/// <summary>
/// One of the mines' nine crafters: it turns a list of materials into one result. A normal crafter works for its
/// time and then waits to be collected; a one-time crafter pays out at once and is done for good. Its state and
/// its timer's start live in the save under its number.
/// </summary>
public class MaterialCrafter : Behaviour
{
    /// <summary>
    /// These numbers are stored in the save and passed to the animator, and their order matters:
    /// OnEnable and ShowPopup compare with Ready by size.
    /// </summary>
    public const int Locked = -1, Idle = 0, Working = 1, Ready = 2, Done = 3;

    public int id;
    [Needed] public ItemConverterTimer? timer;
    public int unlockCosts;
    public bool oneTimeOnly;
    [Needed] public Animator? anim;
    [Needed] public List<ItemConverterPopup.ItemRequirements> requireditems = new();
    public double time;
    [Needed] public ItemConverterPopup.ItemRequirements resultItems = new();
    [Needed] public ItemConverterPopup? popup;
    [Needed] public GameObject? particlesOnReady;

    private string? stateField, timerField;

    /// <summary>
    /// Built once on first use and then kept, so id must be set before either name is read.
    /// </summary>
    public string StateField => stateField ??= "MaterialCrafterState_" + id;
    public string TimerField => timerField ??= "MaterialCraftTimerD_" + id;

    protected override void OnEnable()
    {
        if (timer is not null)
        {
            // Subscribed before Enable, so that a signal raised while the timer is being enabled
            // is not missed.
            timer.OnReady += OnReady;
            timer.SetTime(time);
            timer.SetRuntimeValues(TimerField, false);
            timer.Enable();
        }
        int state = GetState();
        // A run still in progress is entered again through Work, which brings state and animation
        // in line. One-time crafters are left out because Work would pay their result a second
        // time.
        if (timer is not null && timer.IsTimerRunning() && !oneTimeOnly) Work();
        else if (state >= Ready && anim is not null)
        {
            anim.SetInteger("state", state);
            particlesOnReady?.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        if (timer is null) return;
        // Pairs with the subscription in OnEnable; without it, each new enabling would add another
        // handler.
        timer.OnReady -= OnReady;
        timer.Disable();
    }

    public int GetState() => SaveFields.Get<int>(globalVariables.save, StateField);

    /// <summary>
    /// Begins a run. A one-time crafter skips the waiting: it is set to Done and its result is
    /// granted within this call.
    /// </summary>
    public void Work()
    {
        int state = oneTimeOnly ? Done : Working;
        SetState(state);
        anim?.SetInteger("state", state);
        if (oneTimeOnly) Loot();
    }

    public void OnReady()
    {
        // Only a working crafter may become ready. A late or repeated signal would otherwise make
        // an already collected result collectable again.
        if (GetState() != Working) return;
        SetState(Ready);
        if (anim is null) return;
        anim.SetInteger("state", oneTimeOnly ? Done : Ready);
        particlesOnReady?.SetActive(true);
    }

    /// <summary>
    /// Grants the result and leaves Ready, so an ordinary crafter can start anew. It does not check
    /// the state; callers must do so.
    /// </summary>
    public void Loot()
    {
        SetState(oneTimeOnly ? Done : Idle);
        var save = globalVariables.save;
        var field = resultItems.mats.ToString();
        int factor = globalVariables.GetVipLevel(true) >= 8 ? 2 : 1;
        // The amount is rounded first and doubled afterwards, so a result of 3 gives 6 from VIP
        // level 8 and 3 below it.
        int granted = factor * (int)Math.Round(resultItems.amount, MidpointRounding.ToEven);
        SaveFields.Set(save, field, SaveFields.Get<int>(save, field) + granted);
        if (!oneTimeOnly) TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_LOOT_TITLE, TextKeys.POPUP_LOOT_DESCR, null, "", "");
        if (anim is not null)
        {
            anim.SetInteger("state", oneTimeOnly ? Done : Idle);
            particlesOnReady?.SetActive(false);
        }
        // The oger joins with the third rune whether or not the crafter shows an animation.
        if (oneTimeOnly && save.GOLEM_RUNE1 >= 1 && save.GOLEM_RUNE2 >= 1 && save.GOLEM_RUNE3 >= 1 && save.OgerLvl == 0)
        {
            globalVariables.ChangeOgerLevel();
            globalVariables.ChangeOgerRunes();
        }
    }

    public void Unlock()
    {
        globalVariables.UnlockCrystalMinesCrafter(id);
        anim?.SetInteger("state", Idle);
    }

    /// <summary>
    /// Done lies above Ready and no longer opens the popup. Locked is -1 and does, since unlocking
    /// happens there.
    /// </summary>
    public void ShowPopup()
    {
        if (GetState() > Ready || timer is null || popup is null) return;
        timer.SetRuntimeValues(TimerField, true);
        popup.Init(requireditems, resultItems, id, timer, this, !oneTimeOnly);
    }

    /// <summary>
    /// Rebinds the timer with false, as in OnEnable, undoing the true that ShowPopup passed.
    /// </summary>
    public void ClosePopup()
    {
        timer?.SetRuntimeValues(TimerField, false);
        popup?.Close();
    }

    private void SetState(int state) => SaveFields.Set(globalVariables.save, StateField, state);
}
