/*
 * Shows one generator at a time and passes button presses on to it. Open fills the rows and text
 * for a generator, and SetUI redraws the time, tip and button label from its current state. While
 * the generator runs, SetUI also hangs on the manager's ticker and on the generator's onFinish, so
 * the countdown moves without further input. A press goes through Interact, which lets the
 * generator act, then has it apply its state, and redraws last.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>The popup of a generator: its name, its inputs and outputs, the time left or needed, and its action button.</summary>
public class RoomGeneratorPopUp : RoomObjectPopUp
{
    [Needed] public LocalizedString? titleTxt;
    [Needed] public Label? timerTxt;
    [Needed] public LocalizedString? tipText;
    public bool subscribedToTimerTick;
    public RoomGenerator? currentGen;
    [Needed] public RoomInventory? inventoryInput;
    [Needed] public RoomInventory? inventoryOutput;

    /// <summary>The action button's label, naming what a press does now.</summary>
    [Needed] public LocalizedString? actionTxt;

    /// <summary>
    /// The generator whose onFinish is attached. It is kept apart from currentGen, which Open may
    /// already have changed by the time the handler is removed.
    /// </summary>
    private RoomGenerator? subscribedGen;

    /// <summary>
    /// Rows are cleaned before they are filled, since row i has to stand for entry i. Show comes
    /// last, so the popup becomes visible with its content in place.
    /// </summary>
    public void Open(RoomGenerator generator)
    {
        currentGen = generator;
        AlignCamera(generator.GameObject);
        UI?.SetButtonTxtWhilePopUpOpen();
        titleTxt?.SetText(TextKey.Built(generator.generatorConfig.titleTxt), "", "", "");
        inventoryInput?.Clean();
        inventoryInput?.Populate_InputOutput(generator.generatorConfig.inputMaterials);
        inventoryOutput?.Clean();
        inventoryOutput?.Populate_InputOutput(generator.generatorConfig.outputMaterials);
        SetUI();
        Show();
    }

    /// <summary>
    /// Runs on opening, after a press, after an unlock, on each tick while subscribed and when the
    /// run ends. It therefore has to bear being repeated, which Subscribe ensures with its flag.
    /// </summary>
    public void SetUI()
    {
        if (currentGen is not { } generator) return;
        switch (generator.generatorData.generatorState)
        {
            case GeneratorState.Running:
                SetTimer(DisplayTime(generator.GetTimeRemaining()));
                tipText?.SetText(TextKeys.ROOM_GEN_STATE_TIP_RUNNING, "", "", "");
                Subscribe(generator);
                break;
            case GeneratorState.Finished:
                SetTimer(DisplayTime(0));
                tipText?.SetText(TextKeys.ROOM_GEN_STATE_TIP_FINISHED, "", "", "");
                // This may run in the middle of a tick. The tick already under way can still call
                // SetUI once more, which merely draws the finished state again.
                Unsubscribe();
                break;
            default:
                // An idle generator shows the full time a run would take, with the VIP halving
                // included.
                SetTimer(DisplayTime(generator.GetDuration()));
                tipText?.SetText(TextKeys.ROOM_GEN_STATE_TIP_IDLE, "", "", "");
                break;
        }
        SetActionLabel(generator);
    }

    /// <summary>Hours within the day, minutes and seconds; whole days are not shown, and a time past its end shows 0.</summary>
    public static string DisplayTime(double time)
    {
        // Rounding to whole milliseconds comes before the split into parts, which cuts fractions
        // off. So 59.9996 seconds become 60000 ms and read 00:01:00, 59.7 seconds read 00:00:59,
        // and 90061 seconds, a day and more, read 01:01:01.
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, time) * 1000, MidpointRounding.AwayFromZero));
        return string.Format("{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>
    /// The order matters: InteractWithState may change the state, SetState brings the generator's
    /// visuals and subscriptions in line, and SetUI shows the result. If the press led to a prompt,
    /// the later change refreshes the popup through Unlock or onFinish instead.
    /// </summary>
    public void Interact()
    {
        if (currentGen is not { } generator) return;
        generator.InteractWithState(this);
        generator.SetState();
        SetUI();
    }

    /// <summary>
    /// Removes the handlers so that the manager and the generator do not keep calling a disabled
    /// popup.
    /// </summary>
    protected override void OnDisable() => Unsubscribe();

    private void SetTimer(string text)
    {
        if (timerTxt is not null) timerTxt.Text = text;
    }

    /// <summary>
    /// Tests the lock first and then the state, in the same order as InteractWithState, so the
    /// label names what the press will do.
    /// </summary>
    private void SetActionLabel(RoomGenerator generator)
    {
        if (actionTxt is null) return;
        if (generator.IsLocked) actionTxt.SetText(TextKeys.ROOM_ACTION_UNLOCK, generator.generatorConfig.price.ToString(), "", "");
        else if (generator.generatorData.generatorState == GeneratorState.Running) actionTxt.SetText(TextKeys.ROOM_ACTION_HURRY, "", "", "");
        else if (generator.generatorData.generatorState == GeneratorState.Finished) actionTxt.SetText(TextKeys.ROOM_ACTION_COLLECT, "", "", "");
        else actionTxt.SetText(TextKeys.ROOM_ACTION_START, "", "", "");
    }

    private void Subscribe(RoomGenerator generator)
    {
        if (subscribedToTimerTick || RoomManager.instance is not { } manager) return;
        manager.onRoomTimeTicker += SetUI;
        generator.onFinish += SetUI;
        subscribedGen = generator;
        subscribedToTimerTick = true;
    }

    /// <summary>
    /// The manager may be gone already; the generator's handler is removed and the flag cleared
    /// regardless.
    /// </summary>
    private void Unsubscribe()
    {
        if (!subscribedToTimerTick) return;
        if (RoomManager.instance is { } manager) manager.onRoomTimeTicker -= SetUI;
        if (subscribedGen is not null) subscribedGen.onFinish -= SetUI;
        subscribedGen = null;
        subscribedToTimerTick = false;
    }
}
