/*
 * Runs three tweens side by side on the host's frames and kills one midway by naming its target.
 */
using System.Numerics;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class UiTweenTests
{
    [Fact]
    public void A_panel_slides_on_its_anchored_y_while_its_group_fades_and_a_kill_by_target_stops_one()
    {
        var ui = new UiFixture();
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(0.5f), new Vector2(1080, 1629), new Vector2(0, -1629));
        var group = UiFixture.Add(panel, new CanvasGroup { Alpha = 0.5f });
        var bar = UiFixture.Add(UiFixture.Element("Bar", panel, new Vector2(0.5f), new Vector2(100, 10)), new Image { Type = ImageType.Filled, FillAmount = 0 });

        panel.AnchorPosYTo(0, 0.2f);
        group.FadeTo(1, 0.2f);
        bar.FillTo(1, 0.2f);
        ui.Host.RunFor(0.1);
        // The bar is stopped after 0.1 of its 0.2 seconds, while the other two get 0.3 seconds in
        // all and land exactly on their end values. The wide range around one half leaves room for
        // easing and frame steps.
        Tweens.Kill(bar);
        ui.Host.RunFor(0.2);

        Assert.Equal(new Vector2(0, 0), panel.AnchoredPosition);
        Assert.Equal(1f, group.Alpha);
        Assert.InRange(bar.FillAmount, 0.3f, 0.9f);
    }
}
