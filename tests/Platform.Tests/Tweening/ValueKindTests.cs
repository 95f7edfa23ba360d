/*
 * Checks how different kinds of value are interpolated: colours, angles, positions on single axes,
 * and a type with its own function. Linear easing lets the halfway values be worked out by hand,
 * with 15 frames making half a second.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.Tests.Tweening;

public class ValueKindTests
{
    [Fact]
    public void A_fade_changes_the_alpha_alone_and_a_colour_tween_every_channel()
    {
        var host = new GameHost();
        var sprite = new GameObject().AddComponent<SpriteRenderer>();
        sprite.Color = new Color(1f, 0.5f, 0f);
        var text = new GameObject().AddComponent<TextRenderer>();
        var camera = new GameObject().AddComponent<Camera>();
        sprite.FadeTo(0.2f, 0.5f);
        text.ColorTo(new Color(0f, 0f, 1f, 0.5f), 0.5f);
        camera.BackgroundColorTo(Color.Black, 0.5f);

        host.RunFor(1);

        Assert.Equal(new Color(1f, 0.5f, 0f, 0.2f), sprite.Color);
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), text.Color);
        Assert.Equal(Color.Black, camera.BackgroundColor);
    }

    [Theory]
    [InlineData(350f, 20f, 5f)]
    [InlineData(10f, 340f, 355f)]
    [InlineData(0f, -15f, 352.5f)]
    public void A_rotation_to_an_angle_turns_the_short_way_and_ends_on_that_angle(float from, float to, float halfway)
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        transform.LocalEulerAngles = new Vector3(0, 0, from);
        transform.LocalRotateTo(new Vector3(0, 0, to), 1f).SetEase(Ease.Linear);

        host.Step(15);
        // The short way from 350 to 20 is +30, so halfway is 365, or 5. From 10 to 340 it is -30,
        // giving -5, or 355.
        Assert.Equal(halfway, Normalised(transform.LocalEulerAngles.Z), 2);

        host.Step(15);
        // Compared without normalising: a goal of -15 must end as -15, not as 345.
        Assert.Equal(to, transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_rotation_by_an_angle_turns_that_far_from_where_it_starts()
    {
        var host = new GameHost();
        var transform = new GameObject().Transform;
        transform.LocalEulerAngles = new Vector3(0, 0, 30f);
        transform.RotateBy(new Vector3(0, 0, 300f), 1f).SetEase(Ease.Linear);

        // Half of 300 added to 30 is 180. Turning the short way, by -60, would give 0 instead.
        host.Step(15);

        Assert.Equal(180f, transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Moves_on_single_axes_run_side_by_side_and_leave_the_other_axes_alone()
    {
        var host = new GameHost();
        var parent = new GameObject("Parent").Transform;
        parent.LocalPosition = new Vector3(1f, 1f, 0f);
        var transform = new GameObject("Child", parent).Transform;
        transform.LocalPosition = new Vector3(0f, 0f, 5f);
        // This goal is in world space: under a parent at x = 1, world 4 is local 3. It also ends
        // first, while the y move still runs.
        transform.MoveXTo(4f, 0.5f);
        transform.LocalMoveYTo(-2f, 1f);

        host.RunFor(1);

        Near.Equal(new Vector3(3f, -2f, 5f), transform.LocalPosition);
    }

    [Fact]
    public void A_custom_kind_tweens_through_its_own_interpolation()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var value = 0;
        // An int has no fractions to pass through, so the supplied function rounds each step.
        Tweens.To(owner, () => value, step => value = step, 10, 1f, (from, to, t) => (int)MathF.Round(from + (to - from) * t))
            .SetEase(Ease.Linear);

        host.Step(15);
        Assert.Equal(5, value);
        host.Step(15);
        Assert.Equal(10, value);
    }

    /// <summary>
    /// The remainder keeps the sign of its input in C#, so a turn is added and wrapped once more:
    /// -7.5 becomes 352.5, and 365 becomes 5.
    /// </summary>
    private static float Normalised(float degrees) => (degrees % 360f + 360f) % 360f;
}
