using System.Numerics;
using Brakka.Content.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Quests;

/// <summary>
/// What a quest is fought in front of, laid from the left end of the level to the right end: the sky colour, far
/// hills, scattered scenery and the ground.
/// </summary>
public static class QuestBackdrops
{
    public const string LevelLayer = "Level";

    public const string Meadow = "Meadow";
    public const string Forest = "Forest";
    public const string Dusk = "Dusk";

    public static readonly IReadOnlyList<string> Names = [Meadow, Forest, Dusk];

    public static Color Sky(string backdrop) => backdrop switch
    {
        Forest => Color.FromHex("#9FC7C4"),
        Dusk => Color.FromHex("#C9866A"),
        _ => Palette.Sky,
    };

    public static void Build(string backdrop, float left, float right)
    {
        var random = new Random(backdrop.Length * 31 + (int)right);
        bool dark = backdrop == Dusk;
        if (backdrop == Meadow) VillageBackdrop.Sprite(SceneryDrawings.Sun, new Vector3(left + 6, 11, 5), 1.6f, -20);
        for (var x = left - 8; x < right + 12; x += 11)
            VillageBackdrop.Sprite(SceneryDrawings.Hills, new Vector3(x, 2.2f + (float)random.NextDouble(), 5), 2.3f, -15);
        for (var x = left - 6; x < right + 10; x += 3 + (float)random.NextDouble() * 4)
        {
            var drawing = backdrop switch
            {
                Forest => QuestPropDrawings.Pine,
                Dusk => random.Next(2) == 0 ? QuestPropDrawings.Rock : QuestPropDrawings.Pine,
                _ => random.Next(3) == 0 ? QuestPropDrawings.Rock : VillagePropDrawings.Tuft,
            };
            VillageBackdrop.Sprite(drawing, new Vector3(x, 0.1f, 4), 0.8f + (float)random.NextDouble() * 0.5f, -10);
        }
        for (var x = left - 10; x < right + 15; x += 10)
            VillageBackdrop.Sprite(dark ? QuestPropDrawings.DarkGroundStrip : QuestPropDrawings.GroundStrip, new Vector3(x, 0, 3), 1, -5);
    }
}
