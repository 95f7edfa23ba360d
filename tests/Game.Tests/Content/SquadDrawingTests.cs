using Brakka.Content.Drawings.Squad;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Content;

public sealed class SquadDrawingTests
{
    private static readonly Dictionary<string, SpriteDrawing> drawings = MercDrawings.Create().ToDictionary(d => d.Name);

    private static IEnumerable<string> StandingPoses(string kind) =>
        [MercDrawings.Idle(kind, 0), MercDrawings.Idle(kind, 1), MercDrawings.Walk(kind, 0), MercDrawings.Walk(kind, 1), MercDrawings.Attack(kind, 0)];

    [Fact]
    public void The_hovering_engineer_carries_something_over_his_head_in_every_standing_pose()
    {
        // At rest the spear lady's spear lies level, so her drawing ends at the top of her head; the allies are of one size.
        var headTop = drawings[MercDrawings.Idle("SpearLady", 0)].Bounds.Max.Y;
        Assert.All(StandingPoses("Engineer"), pose => Assert.True(drawings[pose].Bounds.Max.Y > headTop + 0.3f, pose));
    }
}
