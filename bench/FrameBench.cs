using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;

namespace Brakka.Bench;

/// <summary>One headless frame of a scene of 1,000 moving sprites, with and without building the display list.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private const int ObjectCount = 1000;
    private static readonly SpriteDrawing dot = new("Dot", [Shape.Circle(Vector2.Zero, 0.1f, Color.White).WithOutline(Color.Black, 0.02f)]);

    private readonly DisplayList list = new();
    private GameHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var registry = new SceneRegistry();
        registry.Register("Crowd", BuildCrowd);
        host = new GameHost(registry);
        host.LoadScene("Crowd");
        // Run past the first frames so lists and caches have reached their steady size.
        host.Step(60);
        DisplayListBuilder.Build(host.Engine, list);
    }

    [Benchmark]
    public void Tick() => host.Step();

    [Benchmark]
    public int TickAndBuildDisplayList()
    {
        host.Step();
        DisplayListBuilder.Build(host.Engine, list);
        return list.Count;
    }

    private static void BuildCrowd(Scene scene)
    {
        new GameObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        var random = new Random(7);
        for (var i = 0; i < ObjectCount; i++)
        {
            var gameObject = new GameObject("Walker");
            gameObject.Transform.Position = new Vector3(random.NextSingle() * 5 - 2.5f, random.NextSingle() * 10 - 5, 0);
            gameObject.AddComponent(new Walker { Velocity = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0) });
            gameObject.AddComponent<SpriteRenderer>().Sprite = dot;
        }
    }

    /// <summary>Moves a little each frame and turns back at the edges of the view.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 Velocity;

        protected internal override void Update()
        {
            var position = Transform.LocalPosition + Velocity * Time.DeltaTime;
            if (MathF.Abs(position.X) > 2.5f) Velocity.X = -Velocity.X;
            if (MathF.Abs(position.Y) > 5f) Velocity.Y = -Velocity.Y;
            Transform.LocalPosition = position;
        }
    }
}
