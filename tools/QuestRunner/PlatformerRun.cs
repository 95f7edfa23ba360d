using Brakka.Game.Battle.Platformer;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Timing;

namespace Brakka.QuestRunner;

/// <summary>
/// Plays one platformer level with the game's own rules on the headless host: the game boots into the level, the
/// pilot steers the hero with the keyboard and closes a loot popup as soon as it shows, and the run ends when the flag is reached or the castle door entered,
/// when the hero dies, or when time runs out.
/// </summary>
public sealed class PlatformerRun : IDisposable
{
    private readonly GameHost host;

    public PlatformerRun(string scene, BrakkaSaveGame? save = null, int seed = 1)
    {
        Scene = scene;
        host = QuestRun.BootHost(scene, save, seed);
    }

    public string Scene { get; }
    public GameHost Host => host;

    public BrakkaCharacter? Hero => HeroOf();

    public void Enter()
    {
        host.Engine.MakeCurrent();
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == Scene && Hero is not null, 120))
            throw new InvalidOperationException($"The game did not reach {Scene}.");
    }

    public PlatformerResult Play(double maxSeconds = 300)
    {
        if (Hero is null) Enter();
        return Fly(host, Scene, maxSeconds);
    }

    /// <summary>Lets the pilot play the level that stands on <paramref name="host"/> now, however the game got there.</summary>
    public static PlatformerResult Fly(GameHost host, string scene, double maxSeconds)
    {
        var pilot = new PlatformerPilot(InputSystem.Of(host.Engine), Layers.Mask("PlatformerGroundLayer", "PlatformerOneWayGroundLayer"));
        var start = host.Engine.Clock.TimeSinceStart;
        var won = false;
        host.RunUntil(() =>
        {
            if (HeroOf() is not { } hero) return true;
            // A boss chest's loot popup holds the level until it is closed.
            if (hero.Condition != CharacterCondition.Dead && GameObject.FindObjectOfType<InformationPopup>() is { IsOpen: true } popup) popup.Hide();
            pilot.Act(hero, host.FrameSeconds * Time.TimeScale);
            won = GameObject.FindObjectOfType<VictoryFlag>() is { isTriggered: true } || GameObject.FindObjectOfType<SpookyCastleDoor>() is { IsFinishing: true };
            return won || hero.Condition == CharacterCondition.Dead;
        }, maxSeconds);
        var health = HeroOf()?.Health?.CurrentHealth ?? 0;
        return new PlatformerResult(scene, won, host.Engine.Clock.TimeSinceStart - start, health, PlatformerEvents.Points, pilot.Jumps);
    }

    private static BrakkaCharacter? HeroOf() => LevelManager.Instance is { Players.Count: > 0 } manager ? manager.Players[0] as BrakkaCharacter : null;

    public void Dispose() => QuestRun.TearDown(host);
}
