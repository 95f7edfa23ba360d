/*
 * Builds the scenery, pickups, doors and big orcs of the platformer levels from flat shapes, where
 * later shapes cover earlier ones. Create lazily yields the drawings of fixed size, using
 * DoorShapes and BigOrc for those that come in several states. Block stands apart: it returns bare
 * shapes for a size, look and grass layout that the caller supplies, so the caller has to name and
 * wrap them. Outlined adds the usual ink rim; the tower, moon and pad do without it.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>
/// The world of the platformer levels: ground blocks of any size in a meadow or a castle look, wooden one-way
/// planks, spikes, pickups, the goal flag, the castle door and its smashers, and the backdrops. Blocks are
/// centred on the origin; standing things have their foot on it.
/// </summary>
public static class PlatformerWorldDrawings
{
    public const string Plank = "PlatformPlank";
    public const string Spikes = "PlatformSpikes";
    public const string Meat = "PlatformMeat";
    public const string Mushroom = "PlatformMushroom";
    public const string Flag = "PlatformFlag";
    public const string Door = "CastleDoor";
    public const string BrokenDoor = "CastleDoorBroken";
    public const string RedOrc = "RedOrcSmasher";
    public const string RedOrcKing = "RedOrcKing";
    public const string RedOrcBlow = "RedOrcSmasherBlow";
    public const string RedOrcStride = "RedOrcSmasherStride";
    public const string RedOrcKingStride = "RedOrcKingStride";
    public const string Wagon = "MeatWagon";
    public const string Pine = "PlatformPine";
    public const string Tower = "CastleTower";
    public const string Moon = "PlatformMoon";
    public const string Pad = "PlatformPad";

    /// <summary>
    /// Rim width for Outlined. The castle tiles and the pad set their own outlines and do not
    /// follow it.
    /// </summary>
    private const float Line = 0.07f;
    private static readonly Color Stone = Color.FromHex("#6F6A7D");
    private static readonly Color StoneDark = Color.FromHex("#4E4A5C");
    private static readonly Color Moss = Color.FromHex("#5E8A4A");
    private static readonly Color Steel = Color.FromHex("#C9CED6");
    private static readonly Color RedSkin = Color.FromHex("#C2483A");
    private static readonly Color Gold = Color.FromHex("#F2C230");
    private static readonly Color DoorWood = Color.FromHex("#6B4424");
    private static readonly Color CapRed = Color.FromHex("#D94A3A");

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return new SpriteDrawing(Plank,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Bark) { Size = new(1f, 0.3f), CornerRadius = 0.06f }),
            Shape.Line(Palette.Earth, 0.03f, new(-0.4f, 0.04f), new(0.4f, 0.04f)),
            Shape.Circle(new(-0.38f, 0), 0.04f, Palette.Ink),
            Shape.Circle(new(0.38f, 0), 0.04f, Palette.Ink),
        ]);
        // Three teeth share one unit of width, each a third wide: the first runs from -0.5 to
        // -0.167 with its point at -0.333. Dividing by 3f matters, since i / 3 in integers would
        // be 0 for all three.
        yield return new SpriteDrawing(Spikes, Enumerable.Range(0, 3).Select(i =>
            Outlined(Shape.Polygon(Steel, new(-0.5f + i / 3f, 0), new(-0.5f + (i + 0.5f) / 3f, 0.55f), new(-0.5f + (i + 1) / 3f, 0)))).ToArray());
        yield return new SpriteDrawing(Meat,
        [
            Shape.Line(Palette.Ink, 0.2f, new(-0.35f, -0.2f), new(-0.05f, 0.05f)),
            Shape.Line(Palette.Cream, 0.12f, new(-0.35f, -0.2f), new(-0.05f, 0.05f)),
            Outlined(Shape.Circle(new(-0.38f, -0.24f), 0.08f, Palette.Cream)),
            Outlined(Shape.Ellipse(new(0.1f, 0.15f), new(0.55f, 0.45f), Color.FromHex("#B5523B"))),
            Shape.Ellipse(new(0.02f, 0.22f), new(0.2f, 0.12f), Color.FromHex("#D9826A")),
        ]);
        // The cap starts at y 0.32, a little below the stalk's top at 0.36, and is drawn after it
        // so that no gap shows.
        yield return new SpriteDrawing(Mushroom,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Cream) { Center = new(0, 0.18f), Size = new(0.22f, 0.36f), CornerRadius = 0.06f }),
            Outlined(Shape.Polygon(CapRed, new(-0.35f, 0.32f), new(0.35f, 0.32f), new(0.25f, 0.55f), new(0, 0.62f), new(-0.25f, 0.55f))),
            Shape.Circle(new(-0.12f, 0.45f), 0.05f, Palette.Cream),
            Shape.Circle(new(0.12f, 0.5f), 0.04f, Palette.Cream),
        ]);
        yield return new SpriteDrawing(Flag,
        [
            Shape.Line(Palette.Ink, 0.16f, new(0, 0), new(0, 3f)),
            Shape.Line(Palette.Bark, 0.09f, new(0, 0), new(0, 3f)),
            Outlined(Shape.Polygon(CapRed, new(0.05f, 2.9f), new(1.3f, 2.55f), new(0.05f, 2.15f))),
            Outlined(Shape.Circle(new(0.45f, 2.55f), 0.15f, Gold)),
            Outlined(Shape.Circle(new(0, 3.05f), 0.12f, Gold)),
        ]);
        // Both states share the same frame and opening, so the broken door can replace the whole
        // one on the same spot.
        yield return new SpriteDrawing(Door, DoorShapes(broken: false));
        yield return new SpriteDrawing(BrokenDoor, DoorShapes(broken: true));
        yield return new SpriteDrawing(RedOrc, BigOrc(RedSkin, crown: false));
        yield return new SpriteDrawing(RedOrcKing, BigOrc(RedSkin, crown: true));
        yield return new SpriteDrawing(RedOrcBlow, BigOrc(RedSkin, crown: false, clubDown: true));
        // The stride drawings change only the legs, so alternating them with the standing ones
        // gives a walk with a steady body and club.
        yield return new SpriteDrawing(RedOrcStride, BigOrc(RedSkin, crown: false, stride: 0.18f));
        yield return new SpriteDrawing(RedOrcKingStride, BigOrc(RedSkin, crown: true, stride: 0.18f));
        // The wheels, of radius 0.4 around y 0.4, touch the ground at 0. Meat and wheels follow
        // the cart body because both overlap it.
        yield return new SpriteDrawing(Wagon,
        [
            Outlined(new Shape(ShapeKind.RoundedRect, DoorWood) { Center = new(0, 1.0f), Size = new(3f, 1.2f), CornerRadius = 0.1f }),
            Outlined(Shape.Ellipse(new(-0.6f, 1.75f), new(1.1f, 0.7f), Color.FromHex("#B5523B"))),
            Outlined(Shape.Ellipse(new(0.5f, 1.8f), new(1.2f, 0.75f), Color.FromHex("#C4604A"))),
            Outlined(Shape.Circle(new(-0.95f, 0.4f), 0.4f, Palette.Bark)),
            Outlined(Shape.Circle(new(0.95f, 0.4f), 0.4f, Palette.Bark)),
            Shape.Circle(new(-0.95f, 0.4f), 0.1f, Palette.Ink),
            Shape.Circle(new(0.95f, 0.4f), 0.1f, Palette.Ink),
        ]);
        // The upper tier starts at y 1.6, below the lower tier's tip at 2.2, and must come second
        // to cover that tip.
        yield return new SpriteDrawing(Pine,
        [
            Outlined(Shape.Rect(new(0, 0.4f), new(0.3f, 0.8f), Palette.Bark)),
            Outlined(Shape.Polygon(Palette.Leaves, new(-1.1f, 0.7f), new(1.1f, 0.7f), new(0, 2.2f))),
            Outlined(Shape.Polygon(Palette.LeavesLight, new(-0.85f, 1.6f), new(0.85f, 1.6f), new(0, 3.0f))),
        ]);
        // Partly transparent and without rims, so the backdrop shows through and the tower stays
        // fainter than the things in front.
        yield return new SpriteDrawing(Tower,
        [
            Shape.Rect(new(0, 2.5f), new(2.2f, 5f), StoneDark.WithAlpha(0.85f)),
            Shape.Polygon(Color.FromHex("#3A2F4A"), new(-1.4f, 5f), new(1.4f, 5f), new(0, 7f)),
            Shape.Rect(new(0, 3.4f), new(0.4f, 0.7f), Palette.Eye.WithAlpha(0.8f)),
        ]);
        // The usual colours are reversed here, an ink disc with a cream rim, which is why Outlined
        // is not used.
        yield return new SpriteDrawing(Pad, [Shape.Circle(default, 1f, Palette.Ink).WithOutline(Palette.Cream, 0.06f)]);
        yield return new SpriteDrawing(Moon, [Shape.Circle(default, 1.3f, Palette.Sun.WithAlpha(0.25f)), Shape.Circle(default, 0.9f, Palette.Cream)]);
    }

    /// <summary>A block of ground, <paramref name="size"/> units, with a few stones and grass or moss on the runs of its top open to the sky (in whole units from its left).</summary>
    public static Shape[] Block(Vector2 size, bool castle, IEnumerable<(int Start, int Length)> grassRuns)
    {
        // The origin is the block's centre, so its edges lie at plus and minus half; a block of 3
        // by 2 runs from -1.5 to 1.5 and from -1 to 1.
        var half = size / 2;
        var shapes = new List<Shape>
        {
            Outlined(Shape.Rect(default, size, castle ? Stone : Palette.Earth)),
        };
        // Visits one cell per unit, from the left and from the top. For 3 by 2 the centres are x
        // -1, 0, 1 and y 0.25, -0.75. Starting 0.75 below the top rather than 0.5 leaves room for
        // the grass; a block 0.75 high or less gets no cells at all.
        for (var x = -half.X + 0.5f; x < half.X; x += 1f)
            for (var y = half.Y - 0.75f; y > -half.Y; y -= 1f)
            {
                // A repeatable value from 0 to 1 taken from the cell's position, in place of a
                // random number, so that a block of the same size looks the same each time it is
                // built.
                var seed = MathF.Abs(MathF.Sin(x * 12.9898f + y * 78.233f));
                // A castle cell always gets a tile and the seed picks its shade; the absolute sine
                // passes 0.5 over two thirds of its cycle, so dark tiles tend to prevail. A meadow
                // cell gets a stone only above 0.6, pushed right by 0.18 to 0.3 so that the stones
                // do not stand in a strict grid.
                if (castle) shapes.Add(Shape.Rect(new(x, y), new(0.9f, 0.9f), seed > 0.5f ? StoneDark : Stone).WithOutline(StoneDark, 0.04f));
                else if (seed > 0.6f) shapes.Add(Shape.Ellipse(new(x + seed * 0.3f, y), new(0.3f, 0.2f), Palette.Bark));
            }
        // Drawn after the stones so that the strip covers them. On a block 4 wide, a run of start
        // 1 and length 2 is centred at -2 + 1 + 1 = 0 and covers x -1 to 1; dividing by 2f keeps
        // the half for odd lengths. The strip rises 0.02 above the block's top. Runs are not
        // clipped, so the caller must keep start + length within the width.
        foreach (var (start, length) in grassRuns)
            shapes.Add(Outlined(Shape.Rect(new(-half.X + start + length / 2f, half.Y - 0.12f), new(length, 0.28f), castle ? Moss : Palette.Grass)));
        return shapes.ToArray();
    }

    private static Shape[] DoorShapes(bool broken)
    {
        // The frame fills y 0 to 4 and the opening 0 to 3. Filling the opening with ink instead of
        // wood makes the broken door look like a dark passage.
        var shapes = new List<Shape>
        {
            Outlined(Shape.Rect(new(0, 2f), new(3.2f, 4f), Stone)),
            Outlined(new Shape(ShapeKind.RoundedRect, broken ? Palette.Ink : DoorWood) { Center = new(0, 1.5f), Size = new(2.2f, 3f), CornerRadius = 0.6f }),
        };
        if (broken)
        {
            // Splinters left standing at either side; between x -0.4 and 0.5 the passage is open
            // down to the ground.
            shapes.Add(Outlined(Shape.Polygon(DoorWood, new(-1.1f, 0), new(-0.4f, 0), new(-0.8f, 1.2f), new(-1.1f, 1.6f))));
            shapes.Add(Outlined(Shape.Polygon(DoorWood, new(1.1f, 0), new(0.5f, 0), new(0.9f, 0.9f))));
        }
        else
        {
            // The line divides the two door wings and comes before the steel bars, which have to
            // run across it.
            shapes.Add(Shape.Line(Palette.Ink, 0.06f, new(0, 0), new(0, 2.9f)));
            shapes.Add(Outlined(Shape.Rect(new(0, 1.2f), new(2.2f, 0.2f), Steel)));
            shapes.Add(Outlined(Shape.Rect(new(0, 2.3f), new(2.0f, 0.2f), Steel)));
        }
        return shapes.ToArray();
    }

    /// <summary>A big orc facing right with a club: raised, or brought down in a blow; <paramref name="stride"/> spreads the legs.</summary>
    private static Shape[] BigOrc(Color skin, bool crown, bool clubDown = false, float stride = 0)
    {
        // Picks where the handle ends and where the steel head sits; the handle starts at (0.7,
        // 1.4) in either case. Raised, the head is at y 2.75, beside the face; in a blow it is at
        // 1.05 and further out, at x 1.85. Head and grip must move together, or the club comes
        // apart.
        var (grip, head) = clubDown ? (new Vector2(1.6f, 1.2f), new Vector2(1.85f, 1.05f)) : (new Vector2(1.3f, 2.6f), new Vector2(1.35f, 2.75f));
        // Legs come first, so the body covers their tops. The stride moves each outwards by the
        // same amount: 0.18 puts them at x -0.48 and 0.48 instead of -0.3 and 0.3, while the feet
        // stay on y 0.
        var shapes = new List<Shape>
        {
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(-0.3f - stride, 0.4f), Size = new(0.45f, 0.8f), CornerRadius = 0.15f }),
            Outlined(new Shape(ShapeKind.RoundedRect, Palette.Earth) { Center = new(0.3f + stride, 0.4f), Size = new(0.45f, 0.8f), CornerRadius = 0.15f }),
            Outlined(Shape.Ellipse(new(0, 1.4f), new(1.7f, 1.5f), skin)),
            Outlined(Shape.Ellipse(new(0.2f, 2.4f), new(1.1f, 0.95f), skin)),
            Outlined(Shape.Ellipse(new(0.45f, 2.5f), new(0.26f, 0.22f), Palette.Eye)),
            Shape.Circle(new(0.52f, 2.5f), 0.07f, Palette.Ink),
            Outlined(Shape.Polygon(Palette.Tusk, new(0.55f, 2.1f), new(0.72f, 2.1f), new(0.62f, 2.38f))),
            Shape.Line(Palette.Ink, 0.24f, new(0.7f, 1.4f), grip),
            Shape.Line(Palette.Bark, 0.14f, new(0.7f, 1.4f), grip),
            Outlined(Shape.Ellipse(head, new(0.6f, 0.5f), Steel)),
        };
        // The crown's base at y 2.8 lies just below the top of the head at 2.875, so it must be
        // added after the head to sit on it without a gap.
        if (crown) shapes.Add(Outlined(Shape.Polygon(Gold, new(-0.25f, 2.8f), new(0.65f, 2.8f), new(0.65f, 3.25f), new(0.42f, 3.0f), new(0.2f, 3.3f), new(-0.02f, 3.0f), new(-0.25f, 3.25f))));
        return shapes.ToArray();
    }

    private static Shape Outlined(Shape shape) => shape.WithOutline(Palette.Ink, Line);
}
