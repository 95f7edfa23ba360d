using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Mines;

/// <summary>Saves and steps the digger and crafter tests share: a village that reached the digger, the mines reached, and their objects.</summary>
public static class MinesSaves
{
    /// <summary>Houses at 20, where the digger opens, with wood and rubble for its first levels.</summary>
    public static void DiggerOpen(BrakkaSaveGame save) => (save.HousesLvl, save.QuestsLvl, save.Wood, save.Rubble) = (20, 30, 1e15, 1e4);

    public static Action<BrakkaSaveGame> Drilling(int depth, int state = 0) => save =>
    {
        DiggerOpen(save);
        (save.DiggerLvl, save.DiggingDepth, save.DiggingState) = (30, depth, state);
    };

    /// <summary>A player at quest 40 whose elevator stands, as the mines' quests begin.</summary>
    public static void MinesReached(BrakkaSaveGame save)
    {
        DiggerOpen(save);
        (save.DiggerLvl, save.DiggingDepth, save.QuestsLvl, save.WarriorLvl) = (30, 12, 40, 3);
        (save.CrystalUpgradeLvl, save.CrystalOrcsUpgradeLvl) = (18, 12);
    }

    public static MaterialCrafter Crafter(VillageRun run, int id) =>
        run.Shell.Host.Engine.Scenes.FindObjectsOfType<MaterialCrafter>(includeInactive: true).Single(c => c.id == id);

    /// <summary>Pans the village camera over to the digger, as a player drags it there.</summary>
    public static void LookAtDigger(VillageRun run)
    {
        // The news of what was made meanwhile greets a grown village over everything; the player reads it first.
        if (run.Find<InformationPopup>() is { IsOpen: true } news) news.Hide();
        Camera.Main!.GetComponent<PanAndZoom>()!.PanTarget!.Position = new System.Numerics.Vector3(Digger.CameraX, Digger.VillageCameraY, 0);
        run.RunFor(1.5);
    }

    /// <summary>Opens the dig mode through the popup's start button.</summary>
    public static Digger EnterDigMode(VillageRun run)
    {
        run.Find<DiggerPopup>().Embark();
        run.Step();
        return run.Find<Digger>();
    }

    /// <summary>Taps the drill in one frame, so the bar does not drain between the taps.</summary>
    public static void Drill(Digger digger, int taps)
    {
        for (var i = 0; i < taps; i++) digger.OnClick();
    }
}
