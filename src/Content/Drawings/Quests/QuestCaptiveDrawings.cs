using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Quests;

/// <summary>
/// The captives of the quest levels: the graveyard cage, shut and sprung, and the soldiers' legs and carrying pole
/// of the march that takes the spear raider away.
/// </summary>
public static class QuestCaptiveDrawings
{
    public const string Cage = "QuestCage";
    public const string CageOpen = "QuestCageOpen";
    public const string WalkerLeg = "QuestWalkerLeg";
    public const string CarryingPole = "QuestCarryingPole";

    private static readonly Color Rust = Color.FromHex("#8A5A3C");
    private static readonly Color Boot = Color.FromHex("#3A2A20");

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Cage, Frame(), Bars(0));
        // Sprung: the front bars are blown up and out, the frame still stands.
        yield return Drawing(CageOpen, Frame(), Bars(2.6f));
        yield return Drawing(WalkerLeg, [Stroke(Iron, 0.22f, new(0, 0.6f), new(0, 0)), Box(0.12f, -0.05f, 0.42f, 0.18f, Boot, 0.06f)]);
        yield return Drawing(CarryingPole, [Stroke(TimberDark, 0.14f, new(-1.8f, 0), new(1.8f, 0))]);
    }

    private static IEnumerable<Shape> Frame()
    {
        yield return Box(0, 0.1f, 2.4f, 0.2f, Iron, 0.04f);
        yield return Box(0, 3.1f, 2.4f, 0.2f, Iron, 0.04f);
        yield return Poly(Rust, new(-1.2f, 3.2f), new(0, 3.7f), new(1.2f, 3.2f));
    }

    private static IEnumerable<Shape> Bars(float lift)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = -1.1f + i * 0.55f;
            // The outer bars hold the frame; the three in the middle are the door.
            var rise = i is 0 or 4 ? 0 : lift;
            yield return Stroke(Iron, 0.1f, new(x, 0.2f + rise), new(x, 3.0f + rise));
        }
    }
}
