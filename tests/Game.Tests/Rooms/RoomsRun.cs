using System.Numerics;
using Brakka.Content.Scenes.Rooms;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Rooms;

/// <summary>
/// A booted game that walked from the village through a gate of the goblin stockade into the rooms scene, with a
/// finger for the room's objects and buttons. The stockade is in the camera's reach from the eighth house level; the rooms' state
/// is the run's own.
/// </summary>
public sealed class RoomsRun : IDisposable
{
    public RoomsRun(string set = RoomSets.GoblinPrison, Action<BrakkaSaveGame>? prepare = null, RoomSet? ownSet = null)
    {
        Village = new VillageRun(save =>
        {
            save.HousesLvl = 8;
            prepare?.Invoke(save);
        });
        try
        {
            Enter(set, ownSet);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void Enter(string set, RoomSet? ownSet)
    {
        var gate = GameObject.Find("RoomsStockade")!.Transform.Find("Gate" + set)!.GameObject;
        if (ownSet is not null)
        {
            gate.GetComponentInParent<RoomEntry>()!.OpenRoomsUI(ownSet);
        }
        else
        {
            // The player drags the village along until the gate shows; the camera's bounds stop where a player is stopped.
            for (var drag = 0; drag < 8 && !OnScreen(gate); drag++)
            {
                Village.Finger.Drag(new Vector2(480, 600), new Vector2(180, 600), 12);
                Village.RunFor(0.5);
            }
            Assert.True(OnScreen(gate), "the stockade's gate cannot be panned to");
            Village.Finger.Tap(Brakka.Platform.Input.PointerDriver.ScreenPointOf(gate));
        }
        Assert.True(Village.Shell.RunUntilScene(RoomEntry.RoomsScene, 10));
        Assert.True(Village.Shell.Host.RunUntil(() => RoomManager.instance?.roomUI?.roomConfig is not null, 5));
        Village.RunFor(1.5);
    }

    public VillageRun Village { get; }

    private static bool OnScreen(GameObject target) =>
        Brakka.Platform.Input.PointerDriver.ScreenPointOf(target) is var point && point.X > 20 && point.X < Platform.Hosting.Screen.Width - 20;
    public RoomManager Manager => RoomManager.instance ?? throw new InvalidOperationException("No rooms scene runs.");
    public RoomData Room => Manager.saveGame;
    public BrakkaSaveGame Save => globalVariables.save;
    public RoomUI UI => Manager.roomUI!;

    public T Object<T>(string key) where T : Component =>
        Manager.roomHolder!.GetChild(0).Find(key)?.GameObject.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} {key} in the room.");

    public IEnumerable<RoomGenerator> Generators => Manager.roomHolder!.GetChild(0).GameObject.GetComponentsInChildren<RoomGenerator>();
    public IEnumerable<RoomFinalizer> Finalizers => Manager.roomHolder!.GetChild(0).GameObject.GetComponentsInChildren<RoomFinalizer>();

    public RoomGeneratorPopUp GeneratorPopUp => UI.popUps!.generatorPopUp!;
    public RoomFinalizerPopUp FinalizerPopUp => UI.popUps!.finalizerPopUp!;

    /// <summary>A finger taps a room object, as the player does.</summary>
    public void Tap(Component roomObject)
    {
        Village.Tap(roomObject);
        Village.Step(2);
    }

    public void Click(GameObject element)
    {
        Assert.True(Village.Finger.Click(element), $"the click on {element.Name} landed elsewhere");
        Village.Step(2);
    }

    public void Click(string path) => Click(Brakka.Platform.Input.PointerDriver.Find(path));

    public void Action(RoomObjectPopUp popUp) => Click(popUp.Transform.Find("Panel")!.GameObject.GetComponentsInChildren<Button>()
        .First(button => button.GameObject.Name == "ActionButton" && button.GameObject.ActiveInHierarchy).GameObject);

    public void Exit() => Click("RoomExitCanvas/ExitButton");

    public void Browse(int step) => Click(step < 0 ? "RoomCanvas/PreviousRoom" : "RoomCanvas/NextRoom");

    public void Unlock() => Click("RoomCanvas/LockedOverlay/UnlockButton");

    /// <summary>Waits out the yes button's delay and presses it.</summary>
    public void ConfirmYes()
    {
        var popup = Village.Shell.Find<ConfirmationPopup>()!;
        Assert.True(Village.Shell.Host.RunUntil(() => popup.IsOpen && popup.yesBtn!.Interactable, 3), "no confirmation to say yes to");
        Click(popup.yesBtn!.GameObject);
    }

    public bool ConfirmationOpen => Village.Shell.Find<ConfirmationPopup>() is { IsOpen: true };

    public string? ConfirmationText => Village.Shell.Find<ConfirmationPopup>() is { IsOpen: true } popup ? popup.descriptionText!.Text : null;

    public bool InformationOpen(string header) =>
        Village.Shell.Find<InformationPopup>() is { IsOpen: true } popup && popup.localizedHeader is { } && popup.headerText!.Text == Village.Shell.Services.Localization.Get(TextKey.Built(header));

    /// <summary>The game clock jumps ahead, as when a fresh server time arrives, and the rooms' ticker gets its next second.</summary>
    public void PassTime(double seconds)
    {
        var clock = Village.Shell.Clock;
        clock.UpdateTime(clock.GetTime().AddSeconds(seconds));
        Village.RunFor(1.1);
    }

    /// <summary>Puts a test clock in the game clock's place, starting from the game clock's reading.</summary>
    public Brakka.Game.Tests.Quests.SettableClock TestClock(bool online)
    {
        var clock = new Brakka.Game.Tests.Quests.SettableClock { Now = Village.Shell.Clock.GetTime(), HasServerTime = online };
        GameClock.current = clock;
        return clock;
    }

    public void Dispose()
    {
        GameClock.current = null;
        Village.Dispose();
    }
}
