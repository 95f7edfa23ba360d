using BenchmarkDotNet.Attributes;
using Brakka.Game.Mines;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka.Bench;

/// <summary>
/// One frame, with and without its display list, of the village in dig mode while the player drills five times a
/// second (the bar, its drain, the dust and sparks, the shaft and the rock below), and of the crystal mines with
/// the crafters' gallery in view (a working crafter rocking, a ready one sparkling). Both start from the prepared
/// save the game's tests write (dotnet test --filter MinesScreenshotSaves).
/// </summary>
[MemoryDiagnoser]
public class MinesBench
{
    private const int FramesPerTap = 6;

    private static readonly DisplayList list = new();
    private static GameHost host = null!;
    private static Digger? digger;
    private static int frame;

    [Params("DigMode", "Mines")]
    public string View { get; set; } = "DigMode";

    [GlobalSetup]
    public void Setup()
    {
        if (host is not null) return;
        globalVariables.save = new BrakkaSaveGame();
        host = BenchGame.Boot(PreparedSave(View == "DigMode" ? "drilling" : "elevator"));
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == "Island1", 30)) throw new InvalidOperationException("The village did not open.");
        host.RunFor(2);
        if (View == "DigMode")
        {
            host.Engine.Scenes.FindObjectOfType<DiggerPopup>(includeInactive: true)!.Embark();
            digger = host.Engine.Scenes.FindObjectOfType<Digger>(includeInactive: true);
        }
        else
        {
            SceneChanger.instance!.LoadScene(StartQuitHandler.CrystalMines, ScreenOrientation.Portrait);
            if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == StartQuitHandler.CrystalMines, 30))
                throw new InvalidOperationException("The mines did not open.");
            var pan = Camera.Main!.GetComponent<Platform.CameraControl.PanAndZoom>()!.PanTarget!;
            pan.Position = pan.Position with { X = -22 };
        }
        for (var i = 0; i < 30 * 10; i++) Frame();
    }

    [Benchmark]
    public void ViewFrame() => Frame();

    [Benchmark]
    public int ViewFrameAndDisplayList()
    {
        Frame();
        DisplayListBuilder.Build(host.Engine, list);
        return list.Count;
    }

    private static string PreparedSave(string name)
    {
        var store = new FileSaveStore(Path.Combine(Path.GetTempPath(), "brakka-mines-saves", name));
        if (!store.Exists(globalVariables.SaveFileName))
            throw new InvalidOperationException($"No prepared save '{name}': run dotnet test --filter MinesScreenshotSaves first.");
        return store.LoadText(globalVariables.SaveFileName);
    }

    private static void Frame()
    {
        host.Engine.MakeCurrent();
        // A drill that has run out of energy only buzzes, as it does for a player who keeps tapping.
        if (digger is not null && ++frame % FramesPerTap == 0) digger.OnClick();
        host.Step();
    }
}
