using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Timing;

namespace Brakka.QuestRunner;

/// <summary>
/// Plays one platformer level with the game's own rules on the headless host: the game boots into the level, the
/// pilot steers the hero with the keyboard, and the run ends when the flag is reached or the castle door entered,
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

    public BrakkaCharacter? Hero => LevelManager.Instance is { Players.Count: > 0 } manager ? manager.Players[0] as BrakkaCharacter : null;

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
        var pilot = new PlatformerPilot(InputSystem.Of(host.Engine), Layers.Mask("PlatformerGroundLayer", "PlatformerOneWayGroundLayer"));
        var start = host.Engine.Clock.TimeSinceStart;
        var won = false;
        host.RunUntil(() =>
        {
            if (Hero is not { } hero) return true;
            pilot.Act(hero, host.FrameSeconds * Time.TimeScale);
            if (Environment.GetEnvironmentVariable("PILOT_TRACE") is not null && Time.FrameCount % 10 == 0) Console.WriteLine($"DBG t={host.Engine.Clock.TimeSinceStart:F1} pos={hero.Transform.Position} hp={hero.Health?.CurrentHealth} cond={hero.Condition} bow={hero.GameObject.GetComponentInChildren<Weapon>()?.State} keys={string.Join(",", new[]{Key.Left,Key.Right,Key.X,Key.Space}.Where(k => InputSystem.Of(host.Engine).GetKey(k)))} ts={Time.TimeScale} fdt={Time.FixedDeltaTime} scene={host.Engine.Scenes.ActiveScene.Name} grounded={hero.Controller?.IsGrounded} speed={hero.Controller?.Speed} arrows={string.Join(";", GameObject.FindObjectsOfType<WeaponBowProjectile>().Select(a => a.Transform.Position.X.ToString("F1") + (a.canMove ? "" : "s")))} enemies={string.Join(";", GameObject.FindGameObjectsWithTag("Enemy").Where(e => Math.Abs(e.Transform.Position.X - hero.Transform.Position.X) < 6).Select(e => e.Name + "@" + e.Transform.Position.X.ToString("F1") + "," + e.Transform.Position.Y.ToString("F1") + ":" + e.GetComponent<Health>()?.CurrentHealth))}");
            won = GameObject.FindObjectOfType<VictoryFlag>() is { isTriggered: true } || GameObject.FindObjectOfType<SpookyCastleDoor>() is { IsFinishing: true };
            return won || hero.Condition == CharacterCondition.Dead;
        }, maxSeconds);
        var health = Hero?.Health?.CurrentHealth ?? 0;
        return new PlatformerResult(Scene, won, host.Engine.Clock.TimeSinceStart - start, health, PlatformerEvents.Points, pilot.Jumps);
    }

    public void Dispose() => QuestRun.TearDown(host);
}
