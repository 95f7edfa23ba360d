/*
 * Update moves Reached along Path as time passes, and Emit draws the sections between the points
 * reached so far. The jagged shape is not stored: Emit derives it from seed, which Update replaces
 * now and then to make the bolt flicker. Enabling and disabling add the bolt to the renderer and
 * take it out again.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Particles;

/// <summary>
/// A jagged bolt along a path of points. Triggered, it runs once from the first point to the last, one point every
/// <see cref="Speed"/> seconds, and raises <see cref="TargetHit"/> for each point it reaches after the first; with
/// <see cref="Repeat"/> it flickers along the whole path again and again and raises nothing. In manual mode it only
/// runs when triggered.
/// </summary>
public sealed class LightningBolt : Behaviour, IRenderable
{
    private const int Kinks = 6;

    public readonly List<Transform> Path = new();
    public bool ManualMode { get; set; } = true;
    public float Speed { get; set; } = 0.05f;
    public bool Repeat { get; set; }
    public float GlowIntensity { get; set; } = 0.4f;
    public float TrunkWidthMin { get; set; } = 0.02f;
    public float TrunkWidthMax { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.FromHex("#BFE8FF");
    public int SortingOrder { get; set; } = 40;
    public int SortingLayerOrder => 0;
    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    DrawOrder IRenderable.DrawingPlace(int joined, out int layer)
    {
        layer = Layer;
        return new DrawOrder(SortingLayerOrder, SortingOrder, Depth, joined);
    }

    public event Action<Transform>? TargetHit;

    /// <summary>The points the bolt has reached so far; the whole path while it repeats.</summary>
    public int Reached { get; private set; }

    public bool IsRunning { get; private set; }

    private float clock;
    private float flicker;
    /// <summary>
    /// The same seed gives the same jitter, so the shape holds still between flickers.
    /// </summary>
    private uint seed = 1;

    public void Reset()
    {
        IsRunning = false;
        Reached = 0;
        clock = 0;
    }

    public void Trigger()
    {
        // A run in progress is dropped and starts over; with an empty path the bolt simply stays
        // stopped.
        Reset();
        if (Path.Count == 0) return;
        IsRunning = true;
        Reached = 1;
    }

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);

    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);

    protected internal override void Update()
    {
        float dt = Timing.Time.DeltaTime;
        flicker += dt;
        if (flicker > 0.05f)
        {
            flicker = 0;
            seed = seed * 1664525 + 1013904223;
        }
        // Automatic repeat shows the whole path at once without using the clock, and needs two
        // points to have a section to draw.
        if (Repeat && !ManualMode && !IsRunning && Path.Count > 1)
        {
            Reached = Path.Count;
            return;
        }
        if (!IsRunning) return;
        clock += dt;
        // A long frame catches up on several points: at Speed 0.05 a step of 0.12 reaches two more
        // and leaves 0.02 on the clock.
        while (IsRunning && clock >= Speed)
        {
            clock -= Speed;
            // The full bolt stays for one more interval before it ends. With three points and
            // Speed 0.05, hits come at 0.05 and 0.10 and the bolt clears at 0.15.
            if (Reached >= Path.Count)
            {
                IsRunning = Repeat;
                if (!Repeat) Reached = 0;
                break;
            }
            // Reached is raised before the event, so a handler sees this point counted; if it
            // calls Reset or Trigger, the loop goes on from the new state.
            var point = Path[Reached++];
            if (!Repeat && point.Exists()) TargetHit?.Invoke(point);
        }
    }

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen)
    {
        // Works on a copy, so drawing again before the next flicker repeats the same shape.
        var rng = seed;
        for (var i = 1; i < Reached && i < Path.Count; i++)
        {
            if (!Path[i - 1].Exists() || !Path[i].Exists()) continue;
            var from = Flat(Path[i - 1].Position);
            var to = Flat(Path[i].Position);
            // Perpendicular to the section; the tiny offset keeps Normalize from dividing by zero
            // when both points coincide.
            var normal = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X) + new Vector2(1e-5f, 0));
            var last = from;
            for (var k = 1; k <= Kinks; k++)
            {
                rng = rng * 1664525 + 1013904223;
                // Inner kinks stray up to 0.25 units to either side, while the last has no jitter,
                // so the section ends exactly on its point.
                float jitter = k == Kinks ? 0 : ((rng >> 8) / 16777216f - 0.5f) * 0.5f;
                var next = Vector2.Lerp(from, to, (float)k / Kinks) + normal * jitter;
                float width = TrunkWidthMin + (TrunkWidthMax - TrunkWidthMin) * ((rng >> 16 & 0xff) / 255f);
                Segment(list, worldToScreen, last, next, width * 3, Color with { A = GlowIntensity });
                Segment(list, worldToScreen, last, next, width, Color.White);
                last = next;
            }
        }
    }

    private void Segment(DisplayList list, in Matrix3x2 worldToScreen, Vector2 a, Vector2 b, float width, Color tint)
    {
        var along = b - a;
        float length = along.Length();
        if (length <= 0) return;
        // The rectangle lies along the x axis from the origin, so it is turned first and then
        // moved to a; the other order would swing it around the world origin.
        var place = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(a);
        list.Add(new DrawItem
        {
            Kind = DrawKind.Rect,
            Rect = new UI.Rect(0, -width / 2, length, width),
            Transform = place * worldToScreen,
            Tint = tint,
            Source = GameObject,
        });
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
