/*
 * Checks how anchors, offsets, pivots and canvas scale turn into screen rectangles. Tests set up
 * an element under the fixture's root, then read Rect and AnchoredPosition in canvas units or
 * ScreenRect in window pixels. ScreenRect counts Y down from the top while anchored positions
 * count up, so many expected values flip Y. Most use the fixture's default window, where one pixel
 * is two canvas units.
 */
using System.Numerics;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Columns are reference width and height, match, window width and height, and expected scale.
    /// Match 0 takes the width ratio and 1 the height ratio, as in 1080 / 1920 = 0.5625. The last
    /// row blends ratios 0.5 and 1 to 0.7071, their geometric mean, not the plain average 0.75.
    /// </summary>
    public static TheoryData<float, float, float, int, int, float> Scales => new()
    {
        { 1080, 1920, 0, 540, 960, 0.5f },
        { 1080, 1920, 0, 1080, 1920, 1f },
        { 1920, 1080, 0, 960, 540, 0.5f },
        { 1920, 1080, 1, 1920, 1080, 1f },
        { 1080, 1920, 0, 1080, 1080, 1f },
        { 1080, 1920, 1, 1080, 1080, 0.5625f },
        { 1080, 1920, 0.5f, 540, 1920, 0.7071f },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void The_canvas_scales_by_width_height_or_a_blend(float referenceWidth, float referenceHeight, float match, int width, int height, float scale)
    {
        var ui = new UiFixture(width, height);
        var scaler = ui.Canvas.GetComponent<CanvasScaler>()!;
        scaler.ReferenceResolution = new Vector2(referenceWidth, referenceHeight);
        scaler.MatchWidthOrHeight = match;

        ui.Canvas.Refresh();

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 3);
        // The root spans the whole window in canvas units: a window 540 wide at scale 0.5 gives
        // 1080.
        Assert.Equal(width / scale, ui.Root.Rect.Width, 1);
    }

    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(1920, 1080, 1920, 1080)]
    public void A_corner_anchored_element_keeps_its_reference_place_at_any_window_size(float referenceWidth, float referenceHeight, int width, int height)
    {
        var ui = new UiFixture(width, height);
        ui.Canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(referenceWidth, referenceHeight);
        var badge = UiFixture.Element("Badge", ui.Root, Vector2.One, new Vector2(200, 100), new Vector2(-20, -40), pivot: Vector2.One);

        // No Refresh is called after setting the reference resolution, so ScreenRect must already
        // follow it.
        var screen = badge.ScreenRect;

        var scale = width / referenceWidth;
        // The badge's right edge is 20 units in from the window's and its left edge 200 further,
        // hence 220. At 540 by 960 the scale is 0.5, giving X 430, Y 20 and a size of 100 by 50.
        Assert.Equal(new Rect(width - 220 * scale, 40 * scale, 200 * scale, 100 * scale), screen, new RectComparer());
    }

    [Fact]
    public void A_stretched_element_spans_its_anchors_and_follows_a_resize()
    {
        var ui = new UiFixture();
        var strip = UiFixture.Element("Strip", ui.Root, Vector2.Zero, Vector2.Zero);
        strip.SetAnchors(new Vector2(0, 0.2f), new Vector2(1, 0.33f));

        // The upper anchor at 0.33 lies 0.67 of the height below the top, and the anchors are 0.33
        // - 0.2 = 0.13 apart.
        Assert.Equal(new Rect(0, 960 * 0.67f, 540, 960 * 0.13f), strip.ScreenRect, new RectComparer());

        ui.Host.Engine.Screen.SetSize(1080, 1920);
        // A step of the host lets the canvas take up the new window size before the strip is read
        // again.
        ui.Host.Step();

        Assert.Equal(new Rect(0, 1920 * 0.67f, 1080, 1920 * 0.13f), strip.ScreenRect, new RectComparer());
        Assert.Equal(1920 * 0.13f, strip.Rect.Height, 1);
    }

    [Fact]
    public void Offsets_move_the_edges_and_keep_the_anchors()
    {
        var ui = new UiFixture();
        var panel = UiFixture.Element("Panel", ui.Root, Vector2.Zero, Vector2.Zero);
        panel.SetAnchors(Vector2.Zero, Vector2.One);

        panel.OffsetMin = new Vector2(10, 20);
        panel.OffsetMax = new Vector2(-30, -40);

        // Width loses 10 and 30, height 20 and 40. Reading both offsets back afterwards shows that
        // setting the second did not disturb the first.
        Assert.Equal(new Vector2(1080 - 40, 1920 - 60), panel.Rect.Size);
        Assert.Equal(new Vector2(10, 20), panel.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), panel.OffsetMax);
    }

    [Fact]
    public void Moving_the_plain_transform_moves_the_anchored_position()
    {
        var ui = new UiFixture();
        var icon = UiFixture.Element("Icon", ui.Root, new Vector2(0.5f), new Vector2(50, 50));

        icon.Position = new System.Numerics.Vector3(100, 200, 0);

        // The window centre is (270, 480) and Position counts Y downwards, so (100, 200) is 170
        // pixels left of it and 280 above. Doubled into canvas units that is (-340, 560).
        Assert.Equal(new Vector2((100 - 270) * 2, (480 - 200) * 2), icon.AnchoredPosition);
        Assert.Equal(new Vector2(100, 200), icon.ScreenRect.Center, new VectorComparer());
    }

    [Fact]
    public void Reparenting_without_keeping_world_place_keeps_the_anchored_layout()
    {
        var ui = new UiFixture();
        var left = UiFixture.Element("Left", ui.Root, new Vector2(0, 0.5f), new Vector2(200, 200), new Vector2(100, 0));
        var right = UiFixture.Element("Right", ui.Root, new Vector2(1, 0.5f), new Vector2(200, 200), new Vector2(-100, 0));
        var item = UiFixture.Element("Item", left, new Vector2(0.5f), new Vector2(50, 50), new Vector2(10, 0));

        item.SetParent(right, worldPositionStays: false);

        Assert.Equal(new Vector2(10, 0), item.AnchoredPosition);
        // The anchored offset of 10 units is kept and now counts from the new parent's centre,
        // which is 5 pixels at the default scale of 0.5.
        Assert.Equal(right.ScreenRect.Center + new Vector2(5, 0), item.ScreenRect.Center, new VectorComparer());
    }

    private sealed class RectComparer : IEqualityComparer<Rect>
    {
        public bool Equals(Rect a, Rect b) => MathF.Abs(a.X - b.X) < 0.05f && MathF.Abs(a.Y - b.Y) < 0.05f && MathF.Abs(a.Width - b.Width) < 0.05f && MathF.Abs(a.Height - b.Height) < 0.05f;
        /// <summary>
        /// Rectangles that differ slightly can still count as equal, so only a constant hash keeps
        /// equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Rect rect) => 0;
    }
}

internal sealed class VectorComparer : IEqualityComparer<Vector2>
{
    /// <summary>
    /// Compares the straight-line distance, so the 0.05 limit covers both axes together, unlike the
    /// per-edge limits used for rectangles.
    /// </summary>
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;
    public int GetHashCode(Vector2 value) => 0;
}
