/*
 * Composes the sprites of the village's landmarks, from workshops and towers to gates, trophies
 * and signs. Create lists them, building each with BuildingKit.Drawing from shared kit pieces,
 * shapes written in place and the private iterators below. Those iterators add props such as
 * shields, awnings or arches at a given position, and several serve more than one landmark, so
 * changing one alters each sprite that calls it. Parts are given back to front, y points up and
 * the ground is at zero. Nothing is cached: a call of Create builds the whole set again.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Buildings;

/// <summary>The village's landmarks that levels and deeds bring, each standing on the origin: workshops, towers,
/// the kennel, the zeppelin and its dock, the colosseum, gates, trophies and signs.</summary>
public static class LandmarkDrawings
{
    /// <summary>
    /// Each constant is the name its drawing is given in Create, so a new landmark needs both a
    /// constant here and an entry there.
    /// </summary>
    public const string Barracks = "TownBarracks";
    public const string SpearTower = "TownSpearTower";
    public const string Smithy = "TownSmithy";
    public const string Windmill = "TownWindmill";
    public const string MarketStall = "TownMarketStall";
    public const string MarketHall = "TownMarketHall";
    public const string Kennel = "TownKennel";
    public const string ZeppelinDock = "TownZeppelinDock";
    public const string Zeppelin = "TownZeppelin";
    public const string Colosseum = "TownColosseum";
    public const string RedOrcsTent = "TownRedOrcsTent";
    public const string WatchTower = "TownWatchTower";
    public const string WoodGate = "TownWoodGate";
    public const string StoneGate = "TownStoneGate";
    public const string OgerStatue = "TownOgerStatue";
    public const string TrophyRack = "TownTrophyRack";
    public const string WarBanner = "TownWarBanner";
    public const string DragonSkull = "TownDragonSkull";
    public const string SignPost = "TownSignPost";
    public const string MineBoards = "TownMineBoards";
    public const string SawShed = "TownSawShed";
    public const string Grindstone = "TownGrindstone";
    public const string AxeTrophy = "TownAxeTrophy";
    public const string LogCrate = "TownLogCrate";
    public const string Stables = "TownStables";
    public const string GreatGate = "TownGreatGate";
    public const string Lookout = "TownLookout";

    private static readonly Color Awning = Color.FromHex("#D9472B");
    /// <summary>
    /// Fills every second awning stripe and also the windmill's blades, so a change shows in both.
    /// </summary>
    private static readonly Color AwningLight = Color.FromHex("#F6E7C1");
    private static readonly Color RedOrc = Color.FromHex("#A8322A");
    /// <summary>
    /// Shared by the statue's eyes and the marks on its plinth, which keeps the two glowing alike.
    /// </summary>
    private static readonly Color Rune = Color.FromHex("#7FE3F0");
    private static readonly Color BoneWhite = Color.FromHex("#F3E6C8");
    /// <summary>
    /// The alpha of 0.7 lets what lies behind the puffs, and the first puff under the second, show
    /// through.
    /// </summary>
    private static readonly Color Smoke = Color.FromHex("#8F8A86") with { A = 0.7f };

    /// <summary>
    /// Heights are tied together by hand. The market stall's posts run from the counter top at 1.2
    /// to 2.6, where its awning begins, and the spear tower's cap overlaps a wall that ends at 4.8.
    /// When a wall grows, the roof, flags and props above it must be moved too. Posts that need a
    /// border are laid twice, all ink strokes before the thinner coloured ones, so that the ink
    /// stays underneath. Openings follow the walls they are cut into, and a portcullis follows its
    /// opening.
    /// </summary>
    public static IEnumerable<SpriteDrawing> Create() =>
    [
        Drawing(Barracks, Of(Box(0, 1.2f, 4.4f, 2.4f, TimberDark)), Planks(0, 1.2f, 4.4f, 2.4f, 0.45f), Roof(-2.2f, 2.2f, 2.35f, 1.5f, RoofRed, RoofRedDark),
            Of(Door(0, 0, 1.0f, 1.5f)), Shield(-1.4f, 1.4f), Shield(1.4f, 1.4f), Flag(2.5f, 0, 4.2f, Banner)),
        Drawing(SpearTower, Of(Box(0, 2.4f, 1.8f, 4.8f, Stone, 0.02f)), Stones(0, 2.4f, 1.8f, 4.8f, 8), Of(Box(0, 5.0f, 2.4f, 0.4f, StoneDark, 0.02f)),
            Of(Poly(Color.FromHex("#3C6FB0"), new(-1.4f, 5.2f), new(0, 7.0f), new(1.4f, 5.2f))), Window(0, 3.6f, 0.6f), Of(Door(0, 0, 0.8f, 1.3f)), Spear(1.3f, 0)),
        Drawing(Smithy, Of(Box(0, 1.0f, 3.6f, 2.0f, Stone)), Stones(0, 1.0f, 3.6f, 2.0f, 3), Roof(-1.8f, 1.8f, 1.95f, 1.2f, Slate, Palette.Ink),
            Of(Box(1.1f, 3.2f, 0.6f, 1.4f, StoneDark), Shape.Circle(new(1.2f, 4.3f), 0.35f, Smoke), Shape.Circle(new(1.6f, 4.9f), 0.45f, Smoke)),
            Of(Box(-0.5f, 0.7f, 1.3f, 1.1f, Color.FromHex("#FF8A1F"), 0.4f)), Anvil(2.6f, 0)),
        Drawing(Windmill, Of(Poly(Plaster, new(-1.2f, 0), new(-0.7f, 4.2f), new(0.7f, 4.2f), new(1.2f, 0))), Of(Poly(RoofRed, new(-0.9f, 4.1f), new(0, 5.2f), new(0.9f, 4.1f))),
            Of(Door(0, 0, 0.7f, 1.1f)), Window(0, 2.5f, 0.5f), Blades(0, 4.3f, 2.6f), Of(Ring(0, 4.3f, 0.22f, TimberDark))),
        Drawing(MarketStall, Of(Box(0, 0.6f, 3.0f, 1.2f, Timber)), Planks(0, 0.6f, 3.0f, 1.2f),
            Of(Stroke(Palette.Ink, 0.14f, new(-1.4f, 1.2f), new(-1.4f, 2.6f)), Stroke(Palette.Ink, 0.14f, new(1.4f, 1.2f), new(1.4f, 2.6f))),
            Awnings(0, 2.6f, 3.4f), Of(Ring(-0.8f, 1.4f, 0.25f, Color.FromHex("#D23C3C")), Ring(-0.3f, 1.4f, 0.25f, Palette.Sun), Ring(0.6f, 1.35f, 0.3f, Leaf))),
        Drawing(MarketHall, Of(Box(0, 1.3f, 5.4f, 2.6f, Plaster)), Arches(0, 5.4f), Roof(-2.7f, 2.7f, 2.55f, 1.6f, RoofRed, RoofRedDark), Awnings(0, 2.6f, 5.8f)),
        Drawing(Kennel, Of(Box(0, 0.7f, 2.2f, 1.4f, Timber)), Planks(0, 0.7f, 2.2f, 1.4f), Roof(-1.1f, 1.1f, 1.35f, 0.9f, RoofRed, RoofRedDark),
            Of(Box(0, 0.5f, 0.9f, 1.0f, Palette.Ink, 0.45f)), Bone(1.5f, 0.15f), Of(Box(0, 1.55f, 1.0f, 0.3f, Palette.Cream, 0.05f))),
        Drawing(ZeppelinDock, Of(Box(0, 0.3f, 5.0f, 0.6f, TimberDark)), Of(Stroke(Palette.Ink, 0.2f, new(-2.0f, 0.6f), new(-2.0f, 4.2f)), Stroke(Palette.Ink, 0.2f, new(2.0f, 0.6f), new(2.0f, 4.2f))),
            Of(Stroke(Timber, 0.12f, new(-2.0f, 0.6f), new(-2.0f, 4.2f)), Stroke(Timber, 0.12f, new(2.0f, 0.6f), new(2.0f, 4.2f)), Box(0, 4.3f, 4.6f, 0.3f, Timber)),
            Of(Stroke(TimberDark, 0.08f, new(-2.0f, 0.6f), new(2.0f, 4.2f)), Stroke(TimberDark, 0.08f, new(2.0f, 0.6f), new(-2.0f, 4.2f)))),
        Drawing(Zeppelin, Of(O(Shape.Ellipse(new(0, 1.6f), new(5.2f, 2.2f), Color.FromHex("#D8553C")))),
            Of(Stroke(RoofRedDark, 0.08f, new(-2.5f, 1.6f), new(2.5f, 1.6f)), Stroke(RoofRedDark, 0.06f, new(-2.2f, 2.1f), new(2.2f, 2.1f))),
            Of(Poly(RoofRedDark, new(2.3f, 1.6f), new(3.1f, 2.5f), new(3.1f, 0.7f)), Box(0, 0.1f, 2.2f, 0.6f, Timber)),
            Of(Stroke(Palette.Ink, 0.05f, new(-0.8f, 0.4f), new(-1.0f, 0.7f)), Stroke(Palette.Ink, 0.05f, new(0.8f, 0.4f), new(1.0f, 0.7f)))),
        Drawing(Colosseum, Of(Box(0, 1.6f, 6.0f, 3.2f, Color.FromHex("#D9C39A"), 0.1f)), Arches(0, 6.0f), Arches(0, 6.0f, 1.8f),
            Of(Box(0, 3.3f, 6.2f, 0.3f, StoneDark, 0.02f)), Flag(-2.8f, 3.3f, 1.4f, Banner), Flag(2.8f, 3.3f, 1.4f, Banner)),
        Drawing(RedOrcsTent, Of(Poly(RedOrc, new(-2.0f, 0), new(0, 3.0f), new(2.0f, 0)), Poly(Palette.Ink, new(-0.5f, 0), new(0, 1.5f), new(0.5f, 0))),
            Of(Stroke(Palette.Ink, 0.06f, new(-1.0f, 1.5f), new(1.0f, 1.5f))), Flag(0, 3.0f, 1.0f, RedOrc), Of(O(Shape.Circle(new(0, 2.0f), 0.28f, BoneWhite)))),
        Drawing(WatchTower, Of(Stroke(Palette.Ink, 0.22f, new(-1.0f, 0), new(-0.6f, 4.2f)), Stroke(Palette.Ink, 0.22f, new(1.0f, 0), new(0.6f, 4.2f))),
            Of(Stroke(Timber, 0.14f, new(-1.0f, 0), new(-0.6f, 4.2f)), Stroke(Timber, 0.14f, new(1.0f, 0), new(0.6f, 4.2f))),
            Of(Stroke(TimberDark, 0.08f, new(-0.9f, 1.0f), new(0.7f, 3.0f)), Stroke(TimberDark, 0.08f, new(0.9f, 1.0f), new(-0.7f, 3.0f))),
            Of(Box(0, 4.5f, 1.9f, 0.9f, Timber)), Planks(0, 4.5f, 1.9f, 0.9f), StrawRoof(0, 4.95f, 2.4f, 1.2f)),
        Drawing(WoodGate, Of(Box(-1.9f, 1.6f, 0.8f, 3.2f, Timber), Box(1.9f, 1.6f, 0.8f, 3.2f, Timber), Box(0, 2.9f, 4.6f, 0.5f, TimberDark)),
            Of(Box(0, 1.2f, 3.0f, 2.4f, Timber)), Planks(0, 1.2f, 3.0f, 2.4f, 0.4f), Of(Stroke(BuildingKit.Iron, 0.1f, new(-1.5f, 1.6f), new(1.5f, 1.6f)))),
        Drawing(StoneGate, Of(Box(-2.0f, 2.0f, 1.2f, 4.0f, Stone, 0.02f), Box(2.0f, 2.0f, 1.2f, 4.0f, Stone, 0.02f), Box(0, 3.4f, 5.2f, 1.2f, Stone, 0.02f)),
            Crenels(0, 4.0f, 5.2f, 6, Stone), Of(Box(0, 1.4f, 2.8f, 2.8f, Palette.Earth, 1.2f)), Portcullis(0, 1.4f)),
        Drawing(OgerStatue, Of(Box(0, 0.4f, 2.4f, 0.8f, StoneDark)), OgerHead(0, 0.8f), RuneMarks(0, 0.4f)),
        Drawing(TrophyRack, Of(Stroke(Palette.Ink, 0.16f, new(-1.0f, 0), new(-1.0f, 2.2f)), Stroke(Palette.Ink, 0.16f, new(1.0f, 0), new(1.0f, 2.2f)), Box(0, 2.1f, 2.4f, 0.25f, Timber)),
            Shield(-0.5f, 1.4f), Shield(0.5f, 1.4f), Of(O(Shape.Circle(new(0, 0.7f), 0.35f, BoneWhite)))),
        Drawing(WarBanner, Flag(0, 0, 4.0f, RoofRedDark), Of(Box(0.55f, 3.0f, 1.0f, 1.6f, RoofRedDark, 0.02f), O(Shape.Circle(new(0.55f, 3.1f), 0.3f, BoneWhite)))),
        Drawing(DragonSkull, Of(Poly(BoneWhite, new(-1.6f, 0.2f), new(-1.3f, 1.3f), new(0, 1.8f), new(1.5f, 1.2f), new(1.9f, 0.4f), new(0.4f, 0))),
            Of(Poly(BoneWhite, new(-0.8f, 1.5f), new(-1.6f, 2.6f), new(-0.4f, 1.7f)), Shape.Circle(new(-0.2f, 1.0f), 0.25f, Palette.Ink)),
            Of(Poly(Palette.Cream, new(0.6f, 0.3f), new(0.75f, -0.1f), new(0.9f, 0.3f)), Poly(Palette.Cream, new(1.2f, 0.35f), new(1.35f, -0.05f), new(1.5f, 0.35f)))),
        Drawing(SignPost, Of(Stroke(Palette.Ink, 0.2f, new(0, 0), new(0, 2.4f)), Stroke(Timber, 0.12f, new(0, 0), new(0, 2.4f))),
            Of(Poly(Timber, new(-0.9f, 1.6f), new(1.2f, 1.6f), new(1.6f, 1.95f), new(1.2f, 2.3f), new(-0.9f, 2.3f)))),
        Drawing(MineBoards, Of(O(Shape.Ellipse(new(0, 1.3f), new(3.0f, 2.8f), StoneDark)), O(Shape.Ellipse(new(0, 1.1f), new(2.0f, 2.2f), Palette.Ink))),
            Of(Box(0, 0.8f, 2.4f, 0.3f, Timber, 0.02f), Box(0, 1.4f, 2.2f, 0.3f, Timber, 0.02f) with { RotationDegrees = 8 }, Box(0, 0.2f, 2.4f, 0.3f, Timber, 0.02f))),
        Drawing(SawShed, Of(Stroke(Palette.Ink, 0.18f, new(-2.5f, 0), new(-2.5f, 3.2f)), Stroke(Palette.Ink, 0.18f, new(2.5f, 0), new(2.5f, 3.2f))),
            Of(Stroke(Timber, 0.1f, new(-2.5f, 0), new(-2.5f, 3.2f)), Stroke(Timber, 0.1f, new(2.5f, 0), new(2.5f, 3.2f))), StrawRoof(0, 3.1f, 6.0f, 1.3f)),
        Drawing(Grindstone, Of(Box(0, 0.4f, 1.4f, 0.8f, Timber)), Of(Ring(0, 1.4f, 0.8f, Stone), Ring(0, 1.4f, 0.15f, TimberDark)), Of(Stroke(Palette.Ink, 0.08f, new(0.8f, 1.4f), new(1.2f, 0.9f)))),
        Drawing(AxeTrophy, Of(Box(0, 0.2f, 1.2f, 0.4f, StoneDark)), Of(Stroke(Palette.Ink, 0.24f, new(0, 0.4f), new(0, 3.0f)), Stroke(Gold, 0.14f, new(0, 0.4f), new(0, 3.0f))),
            Of(Poly(Gold, new(0, 2.9f), new(1.1f, 3.3f), new(1.2f, 2.2f), new(0, 2.4f)), Poly(Gold, new(0, 2.9f), new(-1.1f, 3.3f), new(-1.2f, 2.2f), new(0, 2.4f)))),
        Drawing(LogCrate, Of(Box(0, 0.45f, 1.6f, 0.9f, Timber)), Planks(0, 0.45f, 1.6f, 0.9f, 0.4f), Of(Ring(-0.4f, 1.05f, 0.25f, Palette.Cream), Ring(0.2f, 1.05f, 0.25f, Palette.Cream), Ring(-0.1f, 1.4f, 0.25f, Palette.Cream))),
        Drawing(Stables, Of(Box(0, 1.0f, 4.6f, 2.0f, Timber)), Planks(0, 1.0f, 4.6f, 2.0f, 0.4f), StrawRoof(0, 1.95f, 5.4f, 1.4f),
            Of(Box(-1.2f, 0.7f, 1.2f, 1.4f, Palette.Ink, 0.05f), Box(1.2f, 0.7f, 1.2f, 1.4f, Palette.Ink, 0.05f)), Hay(-2.8f, 0)),
        Drawing(GreatGate, Of(Box(-3.0f, 2.6f, 1.8f, 5.2f, Stone, 0.02f), Box(3.0f, 2.6f, 1.8f, 5.2f, Stone, 0.02f), Box(0, 4.4f, 7.8f, 1.6f, Stone, 0.02f)),
            Stones(0, 4.4f, 7.8f, 1.6f, 2), Crenels(0, 5.2f, 7.8f, 8, Stone), Of(Box(0, 1.8f, 4.2f, 3.6f, Palette.Earth, 1.6f)), Portcullis(0, 1.8f),
            Flag(-3.0f, 5.5f, 1.6f, Banner), Flag(3.0f, 5.5f, 1.6f, Banner)),
        Drawing(Lookout, Of(Stroke(Palette.Ink, 0.18f, new(-0.6f, 0), new(-0.4f, 2.6f)), Stroke(Palette.Ink, 0.18f, new(0.6f, 0), new(0.4f, 2.6f))),
            Of(Box(0, 2.8f, 1.4f, 0.6f, Timber)), StrawRoof(0, 3.1f, 1.8f, 0.9f)),
    ];

    /// <summary>
    /// The position is the middle of the shield's upper part, not its full centre: the body reaches
    /// 0.4 up but 0.5 down to its point. The gold stripe stops short of both ends so that the ink
    /// border stays unbroken.
    /// </summary>
    private static IEnumerable<Shape> Shield(float cx, float cy)
    {
        yield return Poly(Color.FromHex("#3C6FB0"), new(cx - 0.4f, cy + 0.4f), new(cx + 0.4f, cy + 0.4f), new(cx + 0.35f, cy - 0.2f), new(cx, cy - 0.5f), new(cx - 0.35f, cy - 0.2f));
        yield return Stroke(Gold, 0.08f, new(cx, cy + 0.35f), new(cx, cy - 0.4f));
    }

    private static IEnumerable<Shape> Spear(float x, float floor)
    {
        // The wide ink stroke under the narrower bark one leaves a border of 0.04 on either side
        // of the shaft.
        yield return Stroke(Palette.Ink, 0.16f, new(x, floor), new(x, floor + 5.4f));
        yield return Stroke(Palette.Bark, 0.08f, new(x, floor), new(x, floor + 5.4f));
        // The head starts 0.1 below the shaft's end at 5.4 and is painted over it, which hides the
        // joint. Its tip brings the whole spear to 6.1 above the floor.
        yield return Poly(BuildingKit.Iron, new(x - 0.25f, floor + 5.3f), new(x, floor + 6.1f), new(x + 0.25f, floor + 5.3f));
    }

    private static IEnumerable<Shape> Anvil(float cx, float floor)
    {
        yield return Box(cx, floor + 0.3f, 0.5f, 0.6f, BuildingKit.Iron, 0.02f);
        // The body rests on the 0.6 high foot. Its lower left corner reaches 0.3 further out than
        // the upper one, and that slant forms the horn; the right end is straight.
        yield return Poly(BuildingKit.Iron, new(cx - 0.7f, floor + 0.6f), new(cx + 0.6f, floor + 0.6f), new(cx + 0.6f, floor + 0.9f), new(cx - 0.4f, floor + 0.9f));
    }

    private static IEnumerable<Shape> Blades(float cx, float cy, float length)
    {
        // The four angles are a quarter turn apart, so the blades form a cross, and the extra 20
        // degrees tilts it away from upright. Each pass builds one blade as a rectangle from two
        // directions.
        foreach (var angle in new[] { 20f, 110f, 200f, 290f })
        {
            // MathF takes radians, while the angles above are in degrees.
            var radians = angle * MathF.PI / 180;
            // A vector of length one pointing outwards along the blade; 20 degrees gives about
            // (0.94, 0.34).
            var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            // Turning the direction a quarter turn anticlockwise and scaling it by 0.3 gives the
            // blade's width, about (-0.10, 0.28) for the first blade. The blade lies wholly on
            // that side of its arm, which gives the mill its pinwheel look.
            var across = new Vector2(-along.Y, along.X) * 0.3f;
            // Blades begin 0.3 from the centre, leaving room for the hub disc of radius 0.22 that
            // the windmill adds afterwards.
            var start = new Vector2(cx, cy) + along * 0.3f;
            // Length is measured from the hub's centre, so a length of 2.6 makes a blade 2.3 long.
            var end = new Vector2(cx, cy) + along * length;
            // Corners go out along one side and back along the other; any other order would make
            // the edges cross.
            yield return Poly(AwningLight, start, end, end + across, start + across);
        }
    }

    /// <summary>
    /// The given y is the awning's lower edge, and the cloth rises 0.7 above it. Callers therefore
    /// pass the height at which the posts or wall front should meet the cloth.
    /// </summary>
    private static IEnumerable<Shape> Awnings(float cx, float y, float width)
    {
        // The even count makes the colours differ at the two ends: the left stripe is red and the
        // right one light.
        var stripes = 6;
        // Stripes stretch with the awning instead of growing in number: a width of 3.4 gives
        // stripes of about 0.57, a width of 5.8 about 0.97.
        var step = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var x = cx - width / 2 + i * step;
            yield return Poly(i % 2 == 0 ? Awning : AwningLight, new(x, y), new(x + step, y), new(x + step, y + 0.7f), new(x, y + 0.7f));
        }
        // Laid after the stripes so that one continuous ink line runs over their separate top
        // borders.
        yield return Stroke(Palette.Ink, 0.06f, new(cx - width / 2, y + 0.7f), new(cx + width / 2, y + 0.7f));
    }

    /// <summary>
    /// The floor parameter lets a caller stack storeys: the colosseum asks for one row on the
    /// ground and a second at 1.8.
    /// </summary>
    private static IEnumerable<Shape> Arches(float cx, float width, float floor = 0)
    {
        // The limits apply to the centres of the openings. They are 0.7 wide, so stopping 0.4
        // before the right end keeps the last one inside the wall. A width of 5.4 around zero
        // gives four, at -1.9, -0.7, 0.5 and 1.7.
        for (var x = cx - width / 2 + 0.8f; x < cx + width / 2 - 0.4f; x += 1.2f)
            yield return Box(x, floor + 0.55f, 0.7f, 1.1f, Palette.Ink, 0.33f);
    }

    private static IEnumerable<Shape> Bone(float cx, float cy)
    {
        // The shaft goes first so that the knobs, centred on its two ends, cover its rounded tips.
        // With their radius of 0.12 the bone is 1.04 long in all, not counting the border.
        yield return Box(cx, cy, 0.8f, 0.16f, BoneWhite, 0.08f);
        yield return Ring(cx - 0.4f, cy, 0.12f, BoneWhite);
        yield return Ring(cx + 0.4f, cy, 0.12f, BoneWhite);
    }

    /// <summary>
    /// The grille has a fixed size and does not adapt to the gate, so callers position it by the
    /// centre of their opening.
    /// </summary>
    private static IEnumerable<Shape> Portcullis(float cx, float cy)
    {
        // A step of 0.5 is exact in binary, so the loop reaches 1.0 without rounding error and
        // yields five bars. They reach further down than up, 1.3 against 1.0, which leaves the
        // arch's rounded top free.
        for (var x = -1.0f; x <= 1.0f; x += 0.5f) yield return Stroke(BuildingKit.Iron, 0.08f, new(cx + x, cy - 1.3f), new(cx + x, cy + 1.0f));
        yield return Stroke(BuildingKit.Iron, 0.08f, new(cx - 1.2f, cy), new(cx + 1.2f, cy));
    }

    private static IEnumerable<Shape> OgerHead(float cx, float floor)
    {
        // The head comes first because the tusks and eyes are painted on it. The statue passes the
        // plinth's top, 0.8, as the floor.
        yield return O(Shape.Ellipse(new(cx, floor + 1.3f), new(2.0f, 2.4f), Stone));
        // The tusks mirror each other about cx, so a change to one needs the same change with the
        // opposite sign in the other.
        yield return Poly(Palette.Tusk, new(cx - 0.5f, floor + 0.7f), new(cx - 0.35f, floor + 1.2f), new(cx - 0.2f, floor + 0.7f));
        yield return Poly(Palette.Tusk, new(cx + 0.5f, floor + 0.7f), new(cx + 0.35f, floor + 1.2f), new(cx + 0.2f, floor + 0.7f));
        // The eyes skip the O helper and so have no ink border, unlike the head and tusks.
        yield return Shape.Circle(new(cx - 0.45f, floor + 1.65f), 0.18f, Rune);
        yield return Shape.Circle(new(cx + 0.45f, floor + 1.65f), 0.18f, Rune);
    }

    private static IEnumerable<Shape> RuneMarks(float cx, float cy)
    {
        foreach (var x in new[] { -0.7f, 0, 0.7f })
        {
            // Three points make one open chevron 0.3 wide and 0.4 high. Centred at 0.4 on the
            // statue's 0.8 high plinth, the marks span 0.2 to 0.6 and stay clear of its edges.
            yield return Stroke(Rune, 0.08f, new(cx + x - 0.15f, cy - 0.2f), new(cx + x, cy + 0.2f), new(cx + x + 0.15f, cy - 0.2f));
        }
    }

    private static IEnumerable<Shape> Hay(float cx, float floor)
    {
        // The centre is raised by half of the 1.2 height, which rests the heap on the floor.
        yield return O(Shape.Ellipse(new(cx, floor + 0.6f), new(1.4f, 1.2f), Straw));
        // The line rises by 0.1 from left to right, so the binding looks slightly askew.
        yield return Stroke(StrawDark, 0.06f, new(cx - 0.5f, floor + 0.6f), new(cx + 0.5f, floor + 0.7f));
    }
}
