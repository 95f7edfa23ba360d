/*
 * Draws the tank boss and its spear from a few adjustable parts. Create sets the numbers for each
 * pose, and Tank stacks treads, hull, launcher and hammer arm from back to front. The bob moves
 * everything above the treads, while spin, recoil and the hammer angle each drive one part. The
 * wreck reuses the same tank with some shapes filtered out and new ones laid on top, so a change
 * to the tank also shows in its wreck.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;
using static Brakka.Content.Drawings.Quests.FigureKit;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>The tank boss, about 4.4 units long, facing left: an iron-plated wooden war machine on treads with a
/// spiked hammer arm in front and a spear thrower on its roof; at rest, hammer raised, hammer down, firing, hurt
/// and wrecked; and the spear it shoots.</summary>
public static class TankDrawings
{
    public const string Idle0 = "TankIdle0";
    public const string Idle1 = "TankIdle1";
    public const string Attack0 = "TankAttack0";
    public const string Attack1 = "TankAttack1";
    public const string Fire = "TankFire";
    public const string Hurt = "TankHurt";
    public const string Dead = "TankDead";
    public const string Spear = "TankSpear";

    private static readonly Color Plate = Color.FromHex("#7D858F");
    private static readonly Color PlateDark = Color.FromHex("#565D66");
    private static readonly Color Rust = Color.FromHex("#A0583A");
    /// <summary>
    /// Hammer draws the arm from this point, and Tank turns it and caps it there. All three add the
    /// same bob; if one left it out, the arm would come loose from its joint.
    /// </summary>
    private static readonly Vector2 ArmPivot = new(-0.9f, 2.2f);

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Idle0, Tank(0, hammer: -30, spin: 0, recoil: 0, loaded: true));
        yield return Drawing(Idle1, Tank(0.04f, hammer: -27, spin: 30, recoil: 0, loaded: true));
        yield return Drawing(Attack0, Tank(0.02f, hammer: 150, spin: 15, recoil: 0, loaded: true));
        yield return Drawing(Attack1, Tank(-0.04f, hammer: -80, spin: 45, recoil: 0, loaded: true));
        yield return Drawing(Fire, Tank(0, hammer: -30, spin: 0, recoil: 0.3f, loaded: false));
        // Here the finished tank is turned as a whole, treads included, about a point on the
        // ground at x 2, instead of only moving the parts above the treads.
        yield return Drawing(Hurt, Turn(Tank(0, hammer: -20, spin: 0, recoil: 0, loaded: true), new(2, 0), 5));
        yield return Drawing(Dead, Wreck());
        yield return Drawing(Spear, SpearShapes());
    }

    private static List<Shape> Tank(float bob, float hammer, float spin, float recoil, bool loaded)
    {
        var shapes = new List<Shape>();
        // Treads take no bob, so they stay on the ground while the hull rises and sinks over them.
        shapes.AddRange(Treads(spin));
        shapes.Add(Poly(Timber, new(-1.5f, 0.75f + bob), new(-1.2f, 2.35f + bob), new(1.6f, 2.35f + bob), new(2.0f, 0.75f + bob)));
        shapes.AddRange(Planks(0.25f, 1.55f + bob, 2.9f, 1.5f, 0.45f));
        shapes.Add(Box(0.25f, 1.2f + bob, 3.5f, 0.35f, Plate, 0.05f));
        // Gives six dots, from x -1.2 to 1.3; the upper bound of 1.8 is not itself drawn.
        for (var x = -1.2f; x < 1.8f; x += 0.5f) shapes.Add(Shape.Circle(new(x, 1.2f + bob), 0.05f, Palette.Ink));
        shapes.Add(Box(0.5f, 2.6f + bob, 1.6f, 0.55f, PlateDark, 0.1f));
        shapes.Add(Flat(0.1f, 2.62f + bob, 0.5f, 0.1f, Glow, 0.03f));
        shapes.Add(Stroke(Palette.Ink, 0.2f, new(1.1f, 2.9f + bob), new(1.2f, 3.4f + bob)));
        shapes.Add(Stroke(Iron, 0.12f, new(1.1f, 2.9f + bob), new(1.2f, 3.4f + bob)));
        shapes.AddRange(Launcher(bob, recoil, loaded));
        // The arm is built hanging straight down and turned afterwards, so the angle counts from
        // straight down. Adding it after the hull and launcher keeps it in front of them.
        shapes.AddRange(Turn(Hammer(bob), ArmPivot + new Vector2(0, bob), hammer));
        // Drawn after the arm to cover its upper end; the pivot does not move under the turn, so
        // the ring fits at any hammer angle.
        shapes.Add(Ring(ArmPivot.X, ArmPivot.Y + bob, 0.18f, Plate));
        return shapes;
    }

    /// <summary>
    /// The four wheels share one spoke direction and so turn in step. Each spoke runs 0.24 both
    /// ways from the hub, inside the 0.3 ring, which makes it look the same after half a turn: spin
    /// 0 and 180 give the same picture.
    /// </summary>
    private static IEnumerable<Shape> Treads(float spin)
    {
        yield return Box(0.25f, 0.45f, 3.9f, 0.9f, PlateDark, 0.42f);
        foreach (var x in new[] { -1.2f, -0.25f, 0.7f, 1.65f })
        {
            yield return Ring(x, 0.45f, 0.3f, Plate);
            var spoke = new Vector2(MathF.Cos(spin * MathF.PI / 180f), MathF.Sin(spin * MathF.PI / 180f)) * 0.24f;
            yield return Stroke(Palette.Ink, 0.05f, new Vector2(x, 0.45f) - spoke, new Vector2(x, 0.45f) + spoke);
        }
    }

    /// <summary>
    /// Recoil slides the stock, the bow and a loaded spear to the right, away from the target. The
    /// flash ignores it and stays at x -0.9, where the shot leaves.
    /// </summary>
    private static IEnumerable<Shape> Launcher(float bob, float recoil, bool loaded)
    {
        var y = 3.05f + bob;
        yield return Box(0.3f + recoil, y, 1.5f, 0.22f, Timber, 0.05f);
        yield return Stroke(Palette.Ink, 0.12f, new(-0.3f + recoil, y + 0.45f), new(-0.45f + recoil, y), new(-0.3f + recoil, y - 0.45f));
        yield return Stroke(Palette.Bark, 0.07f, new(-0.3f + recoil, y + 0.45f), new(-0.45f + recoil, y), new(-0.3f + recoil, y - 0.45f));
        // The else belongs to the loaded test, not to the loop: the launcher shows either the
        // spear or the flash, never both.
        if (loaded) foreach (var shape in Shift(SpearShapes(), new(-0.2f + recoil, y))) yield return shape;
        else yield return O(Shape.Ellipse(new(-0.9f, y), new(0.6f, 0.4f), Glow));
    }

    /// <summary>
    /// Laid along y 0 with its tip at x -1.1, so the same shapes serve as the separate spear sprite
    /// and, shifted, as the loaded one. At zero recoil the loaded tip is at x -1.3. A change here
    /// alters both.
    /// </summary>
    private static IEnumerable<Shape> SpearShapes()
    {
        yield return Stroke(Palette.Ink, 0.13f, new(-0.7f, 0), new(1.3f, 0));
        yield return Stroke(Palette.Bark, 0.07f, new(-0.7f, 0), new(1.3f, 0));
        yield return Poly(Iron, new(-1.1f, 0), new(-0.65f, 0.14f), new(-0.65f, -0.14f));
        yield return Poly(Banner, new(1.05f, 0), new(1.35f, 0.18f), new(1.35f, -0.18f));
    }

    /// <summary>
    /// The shaft is 1.5 long and the head is centred 1.7 below the pivot, so the two overlap and
    /// leave no gap. The spikes mirror each other, reaching 0.75 to either side. Lengthening the
    /// shaft means moving the head, spikes and rust stripe with it.
    /// </summary>
    private static IEnumerable<Shape> Hammer(float bob)
    {
        var p = ArmPivot + new Vector2(0, bob);
        yield return Stroke(Palette.Ink, 0.26f, p, p + new Vector2(0, -1.5f));
        yield return Stroke(Iron, 0.16f, p, p + new Vector2(0, -1.5f));
        yield return Box(p.X, p.Y - 1.7f, 0.9f, 0.6f, PlateDark, 0.1f);
        yield return Poly(Plate, new(p.X - 0.45f, p.Y - 1.55f), new(p.X - 0.75f, p.Y - 1.7f), new(p.X - 0.45f, p.Y - 1.85f));
        yield return Poly(Plate, new(p.X + 0.45f, p.Y - 1.55f), new(p.X + 0.75f, p.Y - 1.7f), new(p.X + 0.45f, p.Y - 1.85f));
        yield return Flat(p.X, p.Y - 1.7f, 0.6f, 0.08f, Rust);
    }

    private static List<Shape> Wreck()
    {
        var shapes = new List<Shape>();
        // An unloaded tank brings the launcher's flash with it, so shapes filled with Glow are
        // dropped to leave the wreck unlit. The filter runs before the flames below are added,
        // which use the same colour and must stay.
        shapes.AddRange(Turn(Tank(0, hammer: 15, spin: 0, recoil: 0.4f, loaded: false).Where(shape => shape.Fill != Glow), new(-1.5f, 0), -6));
        // The smoke and flames are added after the turn, so they stay upright over the tilted
        // hull; the partial alpha lets what lies behind the smoke show through.
        shapes.Add(Poly(Palette.Ink.WithAlpha(0.55f), new(0.6f, 2.9f), new(0.3f, 3.7f), new(0.8f, 4.3f), new(1.4f, 3.8f), new(1.1f, 2.9f)));
        shapes.Add(O(Shape.Ellipse(new(0.9f, 4.4f), new(0.8f, 0.6f), Color.FromHex("#5A5048").WithAlpha(0.7f))));
        shapes.Add(Poly(Glow, new(-0.4f, 2.1f), new(-0.2f, 2.6f), new(0f, 2.2f), new(0.2f, 2.55f), new(0.3f, 2.05f)));
        return shapes;
    }
}
