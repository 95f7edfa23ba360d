using BenchmarkDotNet.Attributes;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka.Bench;

/// <summary>
/// One frame of the village at 30 frames a second while the player taps the tree ten times a second: the tap, its
/// floating number, the combo, the counter and the piles, with and without building the display list. A new village,
/// or the prepared save of a houses level that the game's tests write (dotnet test --filter ScreenshotSaves).
/// </summary>
[MemoryDiagnoser]
public class VillageBench
{
    private const int FramesPerTap = 3;

    // The game's singletons are static, so every benchmark of a process shares one booted game.
    private static readonly DisplayList list = new();
    private static GameHost host = null!;
    private static TappingForResources tree = null!;
    private static int frame;

    [Params(1, 15)]
    public int Houses { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        if (host is not null) return;
        globalVariables.save = new BrakkaSaveGame();
        host = BenchGame.Boot(Houses > 1 ? PreparedSave(Houses) : null);
        globalVariables.save.SysTimeD = host.Clock.UtcNow;
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == "Island1", 30))
            throw new InvalidOperationException("The village did not open.");
        tree = host.Engine.Scenes.FindObjectOfType<TappingForResources>(includeInactive: false)!;
        // Tap for a while first, so that the combo, the pools and every list have reached their steady size.
        for (var i = 0; i < 30 * 20; i++) Frame();
    }

    [Benchmark(Baseline = true)]
    public void VillageFrame() => Frame();

    [Benchmark]
    public int VillageFrameAndDisplayList()
    {
        Frame();
        DisplayListBuilder.Build(host.Engine, list);
        return list.Count;
    }

    private static string PreparedSave(int houses)
    {
        var folder = Path.Combine(Path.GetTempPath(), "brakka-village-saves", "houses" + houses);
        var store = new FileSaveStore(folder);
        if (!store.Exists(globalVariables.SaveFileName))
            throw new InvalidOperationException($"No prepared save in {folder}: run dotnet test --filter ScreenshotSaves first.");
        return store.LoadText(globalVariables.SaveFileName);
    }

    private static void Frame()
    {
        host.Engine.MakeCurrent();
        switch (++frame % FramesPerTap)
        {
            case 0:
                tree.OnPointerDown();
                break;
            case 1:
                tree.OnPointerUp();
                break;
        }
        host.Step();
    }
}
