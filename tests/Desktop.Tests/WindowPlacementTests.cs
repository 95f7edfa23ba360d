using System.Numerics;
using Brakka.Desktop.Hosting;

namespace Brakka.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    // The game's portrait window centred on a 1280 × 1024 screen, turned to landscape: 921 wide from x 370 ends at 1291.
    [InlineData(370, 32, 921, 518, 359, 32)]
    // Already inside: left where it is.
    [InlineData(100, 50, 921, 518, 100, 50)]
    [InlineData(359, 506, 921, 518, 359, 506)]
    // Past the bottom or above and left of the screen.
    [InlineData(200, 900, 518, 921, 200, 103)]
    [InlineData(-40, -10, 518, 921, 0, 0)]
    // Larger than the screen: its top-left corner stays on it.
    [InlineData(300, 300, 1500, 1100, 0, 0)]
    public void A_window_is_moved_back_onto_its_monitor(float x, float y, float width, float height, float keptX, float keptY)
    {
        var kept = WindowPlacement.KeptOnMonitor(new Vector2(x, y), new Vector2(width, height), Vector2.Zero, new Vector2(1280, 1024));
        Assert.Equal(new Vector2(keptX, keptY), kept);
    }

    [Fact]
    public void A_second_monitor_keeps_the_window_within_its_own_area()
    {
        var kept = WindowPlacement.KeptOnMonitor(new Vector2(3000, 40), new Vector2(921, 518), new Vector2(1280, 0), new Vector2(1920, 1080));
        Assert.Equal(new Vector2(1280 + 1920 - 921, 40), kept);
    }
}
