/*
 * Carries a press on a generator through to its effect. Interact opens the popup, whose button
 * calls InteractWithState; that either changes the state at once (start, collect) or shows a
 * prompt and leaves the change to Unlock or FinishTimer. SetState turns the state in generatorData
 * into visuals and subscriptions, so it has to run after a change. Unlock and FinishTimer call it
 * themselves, while starting and Loot rely on the popup to do so.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Game.Troops.Items;

namespace Brakka.Game.Mines.Rooms;

// What the player does with a generator: open its popup, unlock it, start it, hurry it for resin, collect it.
public partial class RoomGenerator
{
    /// <summary>The shortest time left that a resin skip is offered for.</summary>
    public const double SkipAbove = 5.0;

    /// <summary>
    /// Does nothing while a popup is open or the rooms UI is absent. Without server time the end of
    /// a run is not recognised, so the player gets the no-internet message instead of the popup.
    /// </summary>
    public void Interact()
    {
        if (RoomManager.instance?.roomUI?.popUps is not { } popUps || popUps.hasPopUpOpen()) return;
        if (GameClock.current is { HasServerTime: true }) popUps.OpenGen(this);
        else TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_NO_INTERNET_WOODPILE_TITLE, TextKeys.POPUP_NO_INTERNET_WOODPILE_DESCR, null, "", "");
    }

    /// <summary>
    /// The lock is tested before the state, so a locked generator leads to the unlock prompt
    /// whatever its state says.
    /// </summary>
    public void InteractWithState(RoomGeneratorPopUp popUp)
    {
        if (IsLocked)
        {
            TextPopup.instance?.ShowConfirmationPopup(TextKeys.POPUP_RESIN_UNLOCK_TITLE, TextKeys.GEN_BUTTON_UNLOCK, Unlock, null, generatorConfig.price.ToString(), "", 1.0f);
            return;
        }
        switch (generatorData.generatorState)
        {
            case GeneratorState.Running:
                var remaining = GetTimeRemaining();
                secondsRemaining = remaining;
                if (remaining <= SkipAbove) return;
                // The price is fixed here and FinishTimer charges this stored figure, so the
                // player pays what the prompt showed. With 3600 seconds left it is 1 resin, with
                // 3601 it is 2.
                resinCost = SkipPrice(remaining);
                TextPopup.instance?.ShowConfirmationPopup(TextKeys.RESIN_SKIP_TITLE, TextKeys.RESIN_SKIP_DESCR, FinishTimer, null, resinCost.ToString(), "", 1.0f);
                return;
            case GeneratorState.Finished:
                Loot();
                return;
        }
        // Holds one flag per input in list order, which lets ShakeMissing find the matching rows.
        // Nothing is spent while an input is missing.
        var met = new RoomConditionChecker().CheckIfAllRequirementsMet(generatorConfig.inputMaterials);
        if (!RoomConditionChecker.AllMet(met))
        {
            popUp.inventoryInput?.ShakeMissing(met);
            return;
        }
        popUp.inventoryInput?.InputSubtraction();
        if (GameClock.current is { } clock) generatorData.timeStamp = ToFileTime(clock.Now);
        // Set after the inputs are spent, so the notifications sent while spending still find the
        // generator idle and may restart its pulse. The SetState that the popup calls next stops
        // it.
        generatorData.generatorState = GeneratorState.Running;
    }

    /// <summary>One resin per started hour of the time left.</summary>
    public static int SkipPrice(double secondsLeft) => (int)MathF.Ceiling((float)(secondsLeft / 3600.0));

    /// <summary>The clock's reading, a local time, as a file time (UTC).</summary>
    public static long ToFileTime(DateTime clockReading) => DateTime.SpecifyKind(clockReading, DateTimeKind.Local).ToFileTime();

    /// <summary>
    /// Checks the balance itself because the prompt is shown without looking at it.
    /// </summary>
    public void Unlock()
    {
        if (globalVariables.save.Harz < generatorConfig.price)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
            return;
        }
        globalVariables.ChangeHarz(-generatorConfig.price);
        generatorData.unlocked = true;
        SetState();
        var manager = RoomManager.instance;
        if (manager is null) return;
        // The resin paid also counts towards the room's score, point for point. It is added before
        // SaveProgress so that the save includes it.
        manager.saveGame.scoreFromRoomObjects += generatorConfig.price;
        manager.roomUI?.SetScoreTxt();
        if (manager.roomUI?.popUps?.generatorPopUp is { } popUp && popUp.currentGen == this) popUp.SetUI();
        globalVariables.SaveProgress();
        manager.TriggerOnResourceChanged(RoomManager.ResinId);
    }

    public void FinishTimer()
    {
        if (globalVariables.save.Harz < resinCost)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
            return;
        }
        globalVariables.ChangeHarz(-resinCost);
        // Has to precede onFinish: the popup's SetUI listens to that event and reads the state to
        // show zero time and drop its subscriptions.
        generatorData.generatorState = GeneratorState.Finished;
        StopMaterialFeedback();
        onFinish?.Invoke();
        SetState();
        RoomManager.instance?.TriggerOnResourceChanged(RoomManager.ResinId);
    }

    /// <summary>
    /// Credits the outputs and returns the generator to idle. It does not test the state, so the
    /// caller must know that the run is finished.
    /// </summary>
    public void Loot()
    {
        var manager = RoomManager.instance;
        foreach (var output in generatorConfig.outputMaterials)
        {
            var resource = output.roomResource;
            if (resource.IsRoomLocal && manager is not null) RoomResourceRules.AddGathered(manager.saveGame, resource.titleTxt, output.amount);
            else HandleNoneRoomResource(resource.materialEnum, output.amount);
            manager?.TriggerOnResourceChanged(resource.titleTxt);
        }
        // Written after the loop, so a resource notification sent during it finds the generator
        // still finished and starts no ready pulse.
        generatorData.generatorState = GeneratorState.Idle;
    }

    public void HandleNoneRoomResource(ItemsAndMaterials.MATS resourceType, double amount) => RoomResourceRules.AddOutside(resourceType, amount);
}
