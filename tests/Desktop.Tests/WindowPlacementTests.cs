using System.Numerics;
using Brakka.Desktop.Hosting;

namespace Brakka.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    // A portrait window centred on a 1280 x 1024 screen, turned for a landscape quest: its corner stays, its long side
    // would reach past the right edge, so it is shrunk to the screen's share and moved back inside.
    [InlineData(381, 51, 921, 518, 1280, 1024)]
    [InlineData(0, 0, 1920, 1080, 1280, 1024)]
    [InlineData(900, 700, 518, 921, 1280, 1024)]
    [InlineData(100, 100, 400, 300, 1920, 1080)]
    public void A_window_is_kept_inside_its_monitor(float x, float y, float width, float height, float monitorWidth, float monitorHeight)
    {
        var (position, size) = WindowPlacement.Fit(new Vector2(x, y), new Vector2(width, height), new Vector2(monitorWidth, monitorHeight));

        Assert.InRange(position.X, 0, monitorWidth - size.X);
        Assert.InRange(position.Y, 0, monitorHeight - size.Y);
        Assert.Equal(width / height, size.X / size.Y, 2);
    }

    [Fact]
    public void A_window_that_fits_stays_where_and_as_big_as_it_was()
    {
        var (position, size) = WindowPlacement.Fit(new Vector2(100, 100), new Vector2(400, 300), new Vector2(1920, 1080));

        Assert.Equal(new Vector2(100, 100), position);
        Assert.Equal(new Vector2(400, 300), size);
    }
}
