/*
 * Checks that ShrinkToFit scales its content down when the frame lacks room for it plus the
 * margin, and gives the full size back later. After a screen size change the tests call
 * Canvas.Refresh before they read the ScreenRect values.
 */
using System.Numerics;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class ShrinkToFitTests
{
    /// <summary>A frame over the whole canvas holding an 800 by 600 panel in its middle, with 50 units kept free around it.</summary>
    private static (UiFixture Ui, RectTransform Frame, RectTransform Panel) Framed()
    {
        var ui = new UiFixture(1080, 1920);
        var frame = UiFixture.Element("Frame", ui.Root, new Vector2(0.5f), Vector2.Zero);
        frame.Stretch();
        var panel = UiFixture.Element("Panel", frame, new Vector2(0.5f), new Vector2(800, 600));
        // The margin counts on both sides, so the panel needs 900 by 700 units to keep its full
        // size.
        UiFixture.Add(frame, new ShrinkToFit { Content = panel, Margin = new Vector2(50, 50) });
        ui.Canvas.Refresh();
        return (ui, frame, panel);
    }

    [Fact]
    public void Content_with_room_to_spare_keeps_its_size()
    {
        var (_, frame, panel) = Framed();

        Assert.Equal(new Rect(0, 0, 1080, 1920), frame.ScreenRect);
        Assert.Equal(new Rect(140, 660, 800, 600), panel.ScreenRect);
    }

    [Fact]
    public void A_lower_screen_shrinks_the_content_into_it_while_the_frame_still_covers_the_screen_and_a_taller_one_restores_it()
    {
        var (ui, frame, panel) = Framed();

        ui.Host.Engine.Screen.SetSize(1080, 600);
        ui.Canvas.Refresh();
        // 700 units needed in a height of 600.
        var scale = 600f / 700f;
        AssertClose(new Rect(0, 0, 1080, 600), frame.ScreenRect);
        // The height decides, since 1080 is enough for the 900 needed across. The scale is about
        // 0.857, so the panel becomes about 686 by 514 around the screen's centre at (540, 300).
        AssertClose(new Rect(540 - 400 * scale, 300 - 300 * scale, 800 * scale, 600 * scale), panel.ScreenRect);

        ui.Host.Engine.Screen.SetSize(1080, 1920);
        ui.Canvas.Refresh();
        AssertClose(new Rect(140, 660, 800, 600), panel.ScreenRect);
    }

    /// <summary>
    /// Compares to two decimals, because the scaled edges come from float arithmetic and need not
    /// match bit for bit.
    /// </summary>
    private static void AssertClose(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
