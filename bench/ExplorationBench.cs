using BenchmarkDotNet.Attributes;
using Brakka.Game.Expedition;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;

namespace Brakka.Bench;

/// <summary>
/// One frame of the exploration at 30 frames a second while the zeppelin flies its automatic run at time scale 6
/// (levels below the replay share of the highest level): the flight, the fights, the sky's clouds and the screen,
/// with and without building the display list.
/// </summary>
[MemoryDiagnoser]
public class ExplorationBench
{
    // The game's singletons are static, so every benchmark of a process shares one booted game.
    private static readonly DisplayList list = new();
    private static GameHost host = null!;
    private static ZeppelinExplore screen = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (host is not null) return;
        globalVariables.save = new BrakkaSaveGame
        {
            HousesLvl = 19,
            ZeppelinLvl = 60,
            ZeppelinExplorationLvl = 20,
            ZeppelinCurrentMaxExploration = 100_000,
            ZEPPELIN_RESPEED = 100,
        };
        host = BenchGame.Boot(Convert.ToBase64String(SaveGameJson.ToUtf8(globalVariables.save)));
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == "Island1", 30))
            throw new InvalidOperationException("The village did not open.");
        host.RunFor(2);
        host.Engine.Scenes.FindObjectOfType<ZeppelinPopup>(includeInactive: true)!.Embark();
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == ZeppelinPopup.ExplorationScene, 30))
            throw new InvalidOperationException("The exploration did not open.");
        screen = host.Engine.Scenes.FindObjectOfType<ZeppelinExplore>(includeInactive: false)!;
        screen.OnActionButtonClick();
        // Fly a while first, so that islands, pools and every list have reached their steady size.
        host.RunFor(20);
    }

    [Benchmark]
    public void ExplorationFrame() => host.Step();

    [Benchmark]
    public int ExplorationFrameAndDisplayList()
    {
        host.Step();
        DisplayListBuilder.Build(host.Engine, list);
        return list.Count;
    }
}
