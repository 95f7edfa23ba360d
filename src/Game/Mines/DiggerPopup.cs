/*
 * Sells tower and elevator levels through one set of controls, with the saved depth choosing which
 * level, maximum and prices apply. A press on the upgrade button needs both canUpgrade and the
 * timer's consent; Upgrade then pays, raises the level and redraws the panel. A refused press
 * leads to the missing-time message or to an offer to end the wait for resin, which FinishTimer
 * carries out on confirmation. Embark is separate from buying and hands over to the digger or the
 * elevator.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Mines;

/// <summary>
/// The digger's popup. Until the bottom is reached it sells the 30 tower levels for wood and rubble, each followed
/// by a build wait; afterwards the 10 elevator levels for wood alone. Its start button enters dig mode or, once
/// the elevator stands, rides down to the crystal mines.
/// </summary>
public partial class DiggerPopup : BasePopup
{
    public const int ElevatorMaxLevel = 10;
    public static readonly Color Green = new(125 / 255f, 232 / 255f, 73 / 255f);
    public static readonly Color ButtonGreen = new(125 / 255f, 232 / 255f, 74 / 255f);
    public static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);

    [Needed] public ParticleSystem? buildParticles;
    [Needed] public PopupHolder? popupholder;
    [Needed] public Image? material1Image, material1progress;
    [Needed] public Label? material1Amount;
    [Needed] public Image? material2Image, material2progress;
    [Needed] public Label? material2Amount;
    [Needed] public LocalizedString? buttonTitle, buttonDescr;
    [Needed] public Image? embarkProgress;
    [Needed] public LocalizedString? progressTitle, levelText;
    [Needed] public GameObject? stepsGO;
    [Needed] public Digger? digger;
    [Needed] public Elevator? elevator;
    [Needed] public LocalizedString? mainTitle, mainDescr, mainInfo;
    public Label? lvlTextText;
    [Needed] public Timer? timer;
    /// <summary>
    /// Covers price and maximum level only; a running build wait is not part of it, so buying also
    /// asks the timer.
    /// </summary>
    public bool canUpgrade;

    /// <summary>
    /// True from depth 11 on. Level, Maximum and both prices follow it, so all four change over
    /// together when the bottom is reached.
    /// </summary>
    private static bool ElevatorPhase => globalVariables.save.DiggingDepth > Digger.LastDepth;
    private static int Level => ElevatorPhase ? globalVariables.save.ElevatorLvl : globalVariables.save.DiggerLvl;
    private static int Maximum => ElevatorPhase ? ElevatorMaxLevel : Digger.MaxLevel;

    protected override void Awake()
    {
        timer ??= GetComponent<Timer>();
        if (levelText is not null) lvlTextText = levelText.textfield ?? levelText.GetComponent<Label>();
        ShowProgress();
        base.Awake();
    }

    public override void Enable(bool first)
    {
        this.ShowCanvas(true);
        // Must come before ShowPanelUpdate, which colors the bar and sets its title from
        // canUpgrade before refreshing that value itself.
        CheckUpgrade();
        ShowPanelUpdate(Level < Maximum);
        IncrementTexts();
        timer?.Enable();
    }

    public override void Disable()
    {
        this.ShowCanvas(false);
        rect.AnchoredPosition = new System.Numerics.Vector2(0, PopupHolder.ClosedY);
        timer?.Disable();
    }

    /// <summary>
    /// Takes the current level, not the one being bought: tower level 0 costs 1.2 * 100 trillion =
    /// 120 trillion wood, and elevator level 0 costs 1.2 * 900 trillion = 1080 trillion.
    /// </summary>
    public double GetWoodPrice(int lvl) => Math.Pow(1.2, lvl + 1) * (ElevatorPhase ? 900_000_000_000_000d : 100_000_000_000_000d);

    /// <summary>
    /// Grows far faster than wood: level 0 costs 50 * 2.3 = 115, and level 2 costs 50 * 12.167 =
    /// 608.35, rounded to 608. The elevator's 0 lets the shared affordability test pass on wood
    /// alone.
    /// </summary>
    public double GetRubblePrice(int lvl) => ElevatorPhase ? 0 : Math.Round(50 * Math.Pow(2.3, lvl + 1), MidpointRounding.ToEven);

    public bool IsTimerRunning() => timer?.IsTimerRunning() ?? false;

    public void CheckUpgrade()
    {
        var save = globalVariables.save;
        int level = Level;
        canUpgrade = GetWoodPrice(level) <= save.Wood && GetRubblePrice(level) <= save.Rubble && level < Maximum;
    }

    public override void UpgradeButtonPressed()
    {
        var save = globalVariables.save;
        if (!ElevatorPhase)
        {
            // A finished tower has nothing left to wait for, so its last build wait is not offered for resin.
            if (save.DiggerLvl >= Digger.MaxLevel)
            {
                base.UpgradeButtonPressed();
                return;
            }
            // The timer is asked last, so a press without enough materials never triggers it, and
            // nothing is paid unless it agrees. The argument turns false at level 29, when the
            // thirtieth and last level is bought.
            if (canUpgrade && timer is not null && timer.TriggerAction(save.DiggerLvl < Digger.MaxLevel - 1))
            {
                Upgrade();
                Audio.Play(SoundNames.Interface.Bought);
                IncrementTexts();
                popupholder?.Close();
                buildParticles?.Play();
                ShowProgress();
                base.UpgradeButtonPressed();
                return;
            }
        }
        else if (save.ElevatorLvl <= ElevatorMaxLevel - 1)
        {
            // Unlike a tower level, an elevator level leaves the popup open and plays no building
            // particles, so several can be bought in a row.
            if (canUpgrade && timer is not null && timer.TriggerAction(save.ElevatorLvl < ElevatorMaxLevel))
            {
                Upgrade();
                Audio.Play(SoundNames.Interface.Bought);
                IncrementTexts();
                ShowProgress();
                base.UpgradeButtonPressed();
                return;
            }
        }
        else
        {
            OfferResinSkip();
            base.UpgradeButtonPressed();
            return;
        }
        // Reached when materials are short or the timer refused. Missing server time is reported
        // first; otherwise the resin offer appears, but only if a wait is really running.
        if (StartQuitHandler.instance is { } clock && !clock.HasInterneTime())
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
        else OfferResinSkip();
        base.UpgradeButtonPressed();
    }

    public void Upgrade()
    {
        int level = Level;
        // Both prices are read before anything changes, because they depend on the level that
        // UpgradeRank raises. Call this only after canUpgrade held: the level rises whether or not
        // the payments go through.
        double wood = GetWoodPrice(level), rubble = GetRubblePrice(level);
        if (wood <= globalVariables.save.Wood) globalVariables.ChangeWood(-wood);
        else Log.Error("NOT ENOUGH MATS, THIS SHOULD NEVER BE CALLED HERE BUT IN CHECKUPGRADE");
        if (rubble <= globalVariables.save.Rubble) globalVariables.ChangeRubble(-rubble);
        else Log.Error("NOT ENOUGH MATS, THIS SHOULD NEVER BE CALLED HERE BUT IN CHECKUPGRADE");
        ShowPanelUpdate(UpgradeRank());
    }

    /// <summary>
    /// Raises the level of the current phase and reports whether another can follow; Upgrade passes
    /// that answer on to ShowPanelUpdate.
    /// </summary>
    public bool UpgradeRank()
    {
        if (ElevatorPhase) globalVariables.ChangeElevatorLevel();
        else globalVariables.ChangeDiggerLevel();
        Audio.Play(SoundNames.Interface.UpgradeForged);
        return Level < Maximum;
    }

    public void FinishTimer()
    {
        if (timer is null) return;
        // Runs when the resin offer is confirmed. The price is worked out anew from the time left,
        // so it can be lower than the one shown if the popup stood open for a while.
        if (globalVariables.save.Harz >= ResinForSkip())
        {
            globalVariables.ChangeHarz(-ResinForSkip());
            timer.ResetTimer();
        }
        else TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
    }

    /// <summary>The start button: dig mode while drilling, the ride down once the elevator stands.</summary>
    public void Embark()
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        // An unfinished tower answers with the click sound only; the popup stays open.
        if (globalVariables.save.DiggerLvl < Digger.MaxLevel) return;
        if (!ElevatorPhase)
        {
            digger?.SwitchMode(true);
            popupholder?.Close();
            return;
        }
        elevator?.Go();
        popupholder?.Close();
        if (Camera.Main?.GetComponent<Platform.Input.PhysicsRaycaster>() is { } raycaster) raycaster.Enabled = false;
    }

    /// <summary>
    /// A name missing from the loot table gives null, and the slot is then drawn without a sprite.
    /// </summary>
    public SpriteDrawing? GetSprite(string name) => globalVariables.lootTable.GetValueOrDefault(name);

    private void OfferResinSkip()
    {
        // Stays silent when no wait is running, so callers need not check the timer themselves.
        if (IsTimerRunning())
            TextPopup.instance?.ShowConfirmationPopup(TextKeys.RESIN_SKIP_TITLE, TextKeys.RESIN_SKIP_DESCR, FinishTimer, null, ResinForSkip().ToString(), "", 1);
    }

    /// <summary>
    /// One resin for each started hour: 5400 seconds are 1.5 hours and cost 2, exactly 3600 cost 1,
    /// and no time left or no timer costs 0.
    /// </summary>
    private int ResinForSkip() => (int)Math.Ceiling((float)(timer?.GetRemainingSeconds() ?? 0) / 3600f);
}
