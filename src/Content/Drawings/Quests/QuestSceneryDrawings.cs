/*
 * Makes the scenery and ground drawings for the later quest chapters, plus tinted hills for
 * several chapters. Create starts with the hills, driven by the chapterHills table, and then
 * yields the fixed drawings one by one. Most grounds come from QuestPropDrawings.Strip and so
 * share its width and surface height; the cloud ground is built here but keeps the same width. The
 * cave wall is put together from one crystal cluster helper used at three sizes. Trees, stones and
 * walls stand on y 0, and later shapes cover earlier ones.
 */
using System.Numerics;
using Brakka.Content.Drawings.Mines;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Quests;

/// <summary>
/// The scenery of the later chapters: graves and dead trees of the spooky lands, the dungeon's arches, snowy pines,
/// the elves' tall trees, the crystal mines' clusters and the dragon's clouds, with their grounds.
/// </summary>
public static class QuestSceneryDrawings
{
    public const string Tombstone = "QuestTombstone";
    public const string DeadTree = "QuestDeadTree";
    public const string DungeonArch = "QuestDungeonArch";
    public const string SnowPine = "QuestSnowPine";
    public const string ElfTree = "QuestElfTree";
    public const string CrystalCluster = "QuestCrystalCluster";
    public const string CrystalCaveWall = "QuestCrystalCaveWall";
    public const string Cloud = "QuestCloud";
    public const string GraveGround = "QuestGroundGrave";
    public const string StoneGround = "QuestGroundStone";
    public const string SnowGround = "QuestGroundSnow";
    public const string MossGround = "QuestGroundMoss";
    public const string CrystalGround = "QuestGroundCrystal";
    public const string CloudGround = "QuestGroundCloud";

    /// <summary>The far hills in each chapter's light, so that they sit in its sky as the village's orange hills sit in the evening.</summary>
    private static readonly (string Chapter, Color Far, Color Near)[] chapterHills =
    [
        (Scenes.Quests.QuestBackdrops.Forest, Color.FromHex("#7FAF9C"), Color.FromHex("#6A9C86")),
        (Scenes.Quests.QuestBackdrops.Dusk, Color.FromHex("#B06A55"), Color.FromHex("#975746")),
        (Scenes.Quests.QuestBackdrops.Graveyard, Color.FromHex("#48455F"), Color.FromHex("#3A3850")),
        (Scenes.Quests.QuestBackdrops.Snow, Color.FromHex("#E4EDF5"), Color.FromHex("#CFDDE9")),
        (Scenes.Quests.QuestBackdrops.ElfWood, Color.FromHex("#94CBA5"), Color.FromHex("#7DB891")),
    ];

    /// <summary>
    /// Forms the drawing's name for both the maker and whoever looks it up, so the two agree. It
    /// accepts whatever string it is given, but Create makes hills only for chapters in
    /// chapterHills; a new chapter needs a row there.
    /// </summary>
    public static string Hills(string chapter) => "QuestHills" + chapter;

    private static readonly Color Grave = Color.FromHex("#8A8F96");
    private static readonly Color DeadBark = Color.FromHex("#4A3B36");
    private static readonly Color Snow = Color.FromHex("#F2F6FA");
    private static readonly Color ElfLeaf = Color.FromHex("#7FC8A0");
    private static readonly Color ElfBark = Color.FromHex("#D8CDB6");
    private static readonly Color CaveRock = Color.FromHex("#2A2436");
    private static readonly Color CaveRockLight = Color.FromHex("#3A3149");
    /// <summary>
    /// Slightly see-through, so places where two cloud shapes overlap come out a little denser than
    /// the rest.
    /// </summary>
    private static readonly Color CloudWhite = new(1, 1, 1, 0.92f);

    public static IEnumerable<SpriteDrawing> Create()
    {
        // The hills share one outline from SceneryDrawings, and only the far and near colours
        // change from chapter to chapter.
        foreach (var (chapter, far, near) in chapterHills) yield return new SpriteDrawing(Hills(chapter), SceneryDrawings.HillShapes(far, near));
        // The corner radius of 0.4 is almost half the width of 0.9, which turns the top into a
        // near half circle.
        yield return Drawing(Tombstone, [Box(0, 0.6f, 0.9f, 1.2f, Grave, 0.4f), Stroke(StoneDark, 0.08f, new(0, 0.55f), new(0, 1.0f)),
            Stroke(StoneDark, 0.08f, new(-0.2f, 0.85f), new(0.2f, 0.85f))]);
        // Both branches start inside the trunk's thickness, so no gap shows where they join.
        // Moving the trunk means moving their first points as well.
        yield return Drawing(DeadTree, [Stroke(DeadBark, 0.28f, new(0, 0), new(0.1f, 2.2f)), Stroke(DeadBark, 0.14f, new(0.05f, 1.4f), new(-0.8f, 2.2f)),
            Stroke(DeadBark, 0.12f, new(0.1f, 1.8f), new(0.8f, 2.6f))]);
        // The measures depend on each other. The pillars' inner edges are at x -1.15 and 1.15,
        // exactly the width of the dark ellipse, and their outer edges match the lintel's width of
        // 4.1. The ellipse comes last and covers the lintel's lower part, giving the opening a
        // curved top.
        yield return Drawing(DungeonArch, [Box(-1.6f, 3, 0.9f, 6, StoneDark, 0.04f), Box(1.6f, 3, 0.9f, 6, StoneDark, 0.04f),
            Box(0, 6.2f, 4.1f, 0.9f, StoneDark, 0.1f), Shape.Ellipse(new(0, 5.5f), new(2.3f, 1.2f), Color.FromHex("#2C2A33"))]);
        // The snow cap shares the tree's tip at (0, 2.8). At y 1.9 the tree is about 0.41 wide to
        // each side and the snow 0.55, so the snow hangs over the edges.
        yield return Drawing(SnowPine, [Box(0, 0.4f, 0.3f, 0.8f, Palette.Bark, 0.04f), Poly(Color.FromHex("#3C6E5A"), new(-1, 0.6f), new(0, 2.8f), new(1, 0.6f)),
            Poly(Snow, new(-0.55f, 1.9f), new(0, 2.8f), new(0.55f, 1.9f))]);
        // The trunk ends at y 3.2, inside the crown that begins at 2.7, and the crown is drawn
        // after it to hide the end.
        yield return Drawing(ElfTree, [Box(0, 1.6f, 0.35f, 3.2f, ElfBark, 0.08f), Shape.Ellipse(new(0, 3.6f), new(2.2f, 1.8f), ElfLeaf).WithOutline(Palette.Ink, Line),
            Shape.Circle(new(0.5f, 3.8f), 0.12f, Palette.Sun)]);
        yield return Drawing(CrystalCluster, [Poly(Crystal, new(-0.6f, 0), new(-0.4f, 1.2f), new(-0.15f, 0)), Poly(CrystalDeep, new(-0.2f, 0), new(0.1f, 1.8f), new(0.35f, 0)),
            Poly(Crystal, new(0.25f, 0), new(0.55f, 1.0f), new(0.75f, 0))]);
        yield return Drawing(CrystalCaveWall, CaveWall());
        yield return Drawing(Cloud, [Shape.Ellipse(new(0, 0.5f), new(3, 1.2f), CloudWhite), Shape.Ellipse(new(-0.8f, 0.8f), new(1.4f, 1.1f), CloudWhite),
            Shape.Ellipse(new(0.6f, 0.9f), new(1.6f, 1.3f), CloudWhite)]);
        yield return Drawing(GraveGround, QuestPropDrawings.Strip(Color.FromHex("#4F5E46"), Color.FromHex("#3A3232")));
        yield return Drawing(StoneGround, QuestPropDrawings.Strip(Color.FromHex("#6A6670"), Color.FromHex("#3B3840")));
        yield return Drawing(SnowGround, QuestPropDrawings.Strip(Snow, Color.FromHex("#8E9AA8")));
        yield return Drawing(MossGround, QuestPropDrawings.Strip(Color.FromHex("#6FBF7E"), Color.FromHex("#5A4A3A")));
        yield return Drawing(CrystalGround, QuestPropDrawings.Strip(Color.FromHex("#5AB0C9"), Color.FromHex("#2F3548")));
        // Clouds have no soil, so Strip is not used. The flat layer keeps the 10.2 width and its
        // top at y 0, while the two ellipses bulge up to about 0.35 above that line.
        yield return Drawing(CloudGround, [Flat(0, -0.6f, 10.2f, 1.2f, CloudWhite), Shape.Ellipse(new(-3, -0.1f), new(3, 0.8f), CloudWhite),
            Shape.Ellipse(new(2.5f, -0.1f), new(3.4f, 0.9f), CloudWhite)]);
    }

    /// <summary>A stretch of the mines' dark rock, wide enough that neighbours meet, with crystals glowing out of it.</summary>
    private static IEnumerable<Shape> CaveWall()
    {
        // The corners run in order round the edge: up the left side, along the jagged top, down
        // the right. The left side ends at y 6.2 and the right at 6.9, so a repeated wall shows a
        // step of 0.7 at the join.
        yield return Shape.Polygon(CaveRock, new(-4.2f, 0), new(-4.2f, 6.2f), new(-3.1f, 7.1f), new(-1.9f, 6.3f), new(-0.6f, 7.5f), new(0.8f, 6.5f),
            new(2.0f, 7.3f), new(3.2f, 6.4f), new(4.2f, 6.9f), new(4.2f, 0));
        yield return Shape.Ellipse(new(-1.6f, 4.6f), new(2.2f, 1.1f), CaveRockLight);
        yield return Shape.Ellipse(new(2.4f, 1.6f), new(1.8f, 0.8f), CaveRockLight);
        // The three clusters shrink from full size to 0.45 for variety. Their places keep glow and
        // crystals inside the rock's outline; check that again when moving one.
        foreach (var shape in GlowingCluster(new(-2.4f, 1.4f), 1f)) yield return shape;
        foreach (var shape in GlowingCluster(new(1.5f, 4.3f), 0.7f)) yield return shape;
        foreach (var shape in GlowingCluster(new(3.3f, 2.6f), 0.45f)) yield return shape;
    }

    /// <summary>
    /// Each offset and size is multiplied by size before at is added, so the cluster grows from its
    /// foot at that point. With at (1.5, 4.3) and size 0.7, the tallest tip (0.05, 1.2) lands at
    /// (1.535, 5.14).
    /// </summary>
    private static IEnumerable<Shape> GlowingCluster(Vector2 at, float size)
    {
        // Two faint ellipses make the glow. Where the smaller lies on the larger, their opacities
        // of 0.16 and 0.22 combine to about 0.34, so the light fades outwards. They come first to
        // stay behind the crystals.
        yield return Shape.Ellipse(at + new Vector2(0, 0.5f * size), new Vector2(1.6f, 1.3f) * size, CaveDrawings.Gem.WithAlpha(0.16f));
        yield return Shape.Ellipse(at + new Vector2(0, 0.45f * size), new Vector2(0.9f, 0.8f) * size, CaveDrawings.Gem.WithAlpha(0.22f));
        yield return Shape.Polygon(CaveDrawings.GemDeep, at + new Vector2(-0.5f, 0) * size, at + new Vector2(-0.35f, 0.8f) * size, at + new Vector2(-0.1f, 0) * size);
        yield return Shape.Polygon(CaveDrawings.Gem, at + new Vector2(-0.2f, 0) * size, at + new Vector2(0.05f, 1.2f) * size, at + new Vector2(0.3f, 0) * size);
        // A narrow, lighter triangle kept within the main crystal's edges, so it reads as a lit
        // face. It has to follow that crystal to be seen.
        yield return Shape.Polygon(CaveDrawings.GemLight, at + new Vector2(-0.05f, 0.15f) * size, at + new Vector2(0.05f, 0.95f) * size, at + new Vector2(0.12f, 0.15f) * size);
        yield return Shape.Polygon(CaveDrawings.GemDeep, at + new Vector2(0.25f, 0) * size, at + new Vector2(0.5f, 0.65f) * size, at + new Vector2(0.65f, 0) * size);
    }
}
