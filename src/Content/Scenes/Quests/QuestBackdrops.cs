using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Props;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Village;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// What a quest is fought in front of, laid from the left end of the level to the right end: the sky colour, far
/// hills (or dungeon arches, or the mines' rock), scattered scenery and the ground. The chapters
/// of the chain change the backdrop: meadow and forest first, dusk for the first bosses, graves and the dungeon in
/// the spooky chapter, snow in the north, the elves' wood, the crystal mines and the dragon's clouds.
/// </summary>
public static class QuestBackdrops
{
    public const string LevelLayer = "Level";

    public const string Meadow = "Meadow";
    public const string Forest = "Forest";
    public const string Dusk = "Dusk";
    public const string Graveyard = "Graveyard";
    public const string Dungeon = "Dungeon";
    public const string Snow = "Snow";
    public const string ElfWood = "ElfWood";
    public const string CrystalMines = "CrystalMines";
    public const string Clouds = "Clouds";

    /// <summary>A chapter's look; its far pieces are hills, raised and large, unless they are arches or clouds standing on the ground.</summary>
    private sealed record Look(Color Sky, string? Far, string Ground, string[] Props, bool Sun = false, bool FarHills = true);

    private static readonly Dictionary<string, Look> looks = new()
    {
        [Meadow] = new(Palette.Sky, SceneryDrawings.Hills, QuestPropDrawings.GroundStrip, [QuestPropDrawings.Rock, VillagePropDrawings.Tuft, VillagePropDrawings.Tuft], Sun: true),
        [Forest] = new(Color.FromHex("#9FC7C4"), QuestSceneryDrawings.Hills(Forest), QuestPropDrawings.GroundStrip, [QuestPropDrawings.Pine]),
        [Dusk] = new(Color.FromHex("#C9866A"), QuestSceneryDrawings.Hills(Dusk), QuestPropDrawings.DarkGroundStrip, [QuestPropDrawings.Rock, QuestPropDrawings.Pine]),
        [Graveyard] = new(Color.FromHex("#5D5A78"), QuestSceneryDrawings.Hills(Graveyard), QuestSceneryDrawings.GraveGround,
            [QuestSceneryDrawings.Tombstone, QuestSceneryDrawings.DeadTree, QuestSceneryDrawings.Tombstone]),
        [Dungeon] = new(Color.FromHex("#2C2A33"), QuestSceneryDrawings.DungeonArch, QuestSceneryDrawings.StoneGround, [QuestPropDrawings.Rock], FarHills: false),
        [Snow] = new(Color.FromHex("#C9DCEB"), QuestSceneryDrawings.Hills(Snow), QuestSceneryDrawings.SnowGround, [QuestSceneryDrawings.SnowPine], Sun: true),
        [ElfWood] = new(Color.FromHex("#B9E3C6"), QuestSceneryDrawings.Hills(ElfWood), QuestSceneryDrawings.MossGround, [QuestSceneryDrawings.ElfTree, VillagePropDrawings.Tuft]),
        [CrystalMines] = new(Color.FromHex("#1F2436"), QuestSceneryDrawings.CrystalCaveWall, QuestSceneryDrawings.CrystalGround, [QuestSceneryDrawings.CrystalCluster, QuestPropDrawings.Rock], FarHills: false),
        [Clouds] = new(Color.FromHex("#8FC3F0"), QuestSceneryDrawings.Cloud, QuestSceneryDrawings.CloudGround, [QuestSceneryDrawings.Cloud], Sun: true, FarHills: false),
    };

    public static readonly IReadOnlyList<string> Names = looks.Keys.ToList();

    public static Color Sky(string backdrop) => looks.TryGetValue(backdrop, out var look) ? look.Sky : Palette.Sky;

    public static void Build(string backdrop, float left, float right)
    {
        var look = looks[backdrop];
        var random = new Random(backdrop.Length * 31 + (int)right);
        if (look.Sun) VillageBackdrop.Sprite(SceneryDrawings.Sun, new Vector3(left + 6, 11, 5), 1.6f, -20);
        if (look.Far is { } far)
            for (var x = left - 8; x < right + 12; x += 11)
                VillageBackdrop.Sprite(far, new Vector3(x, look.FarHills ? 2.2f + (float)random.NextDouble() : 0, 5), look.FarHills ? 2.3f : 1.4f, -15);
        for (var x = left - 6; x < right + 10; x += 3 + (float)random.NextDouble() * 4)
            VillageBackdrop.Sprite(look.Props[random.Next(look.Props.Length)], new Vector3(x, 0.1f, 4), 0.8f + (float)random.NextDouble() * 0.5f, -10);
        for (var x = left - 10; x < right + 15; x += 10)
            VillageBackdrop.Sprite(look.Ground, new Vector3(x, 0, 3), 1, -5);
    }
}
