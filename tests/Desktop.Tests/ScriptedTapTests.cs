/*
 * Passes --tap arguments to DesktopOptions.Parse and checks both parts of its result: the taps
 * with a null error, or null options with an error that quotes the refused value.
 */
using System.Numerics;
using Brakka.Desktop.Hosting;

namespace Brakka.Desktop.Tests;

/// <summary>The command line's taps for demos: "X,Y@FRAME" in surface pixels, repeatable, and refused when malformed.</summary>
public sealed class ScriptedTapTests
{
    [Fact]
    public void Taps_are_read_in_order_as_points_and_frames()
    {
        var (options, error) = DesktopOptions.Parse(["--tap", "395,895@100", "--tap", "12.5,7@3"], ["Init"]);

        Assert.Null(error);
        // The taps keep the order of the command line and are not sorted by frame: 100 stays
        // before 3.
        Assert.Equal([(100, new Vector2(395, 895)), (3, new Vector2(12.5f, 7))], options!.Taps!);
    }

    [Theory]
    [InlineData("395,895")]
    [InlineData("395@100")]
    [InlineData("a,b@1")]
    [InlineData("1,2@-4")]
    public void A_malformed_tap_is_a_usage_error(string tap)
    {
        var (options, error) = DesktopOptions.Parse(["--tap", tap], ["Init"]);

        Assert.Null(options);
        Assert.StartsWith($"--tap needs X,Y@FRAME, not '{tap}'", error);
    }
}
