using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Shell.Boot;

/// <summary>The whirls on the intro's sea, as a new player sees them on the way to the rock.</summary>
public sealed class IntroSeaTests : IDisposable
{
    private readonly ShellRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_whirl_spins_drifts_right_shrinks_away_and_comes_again_from_behind()
    {
        run.Preferences.SetInt("EULA", 1);
        run.Boot();
        Assert.True(run.RunUntilScene("Intro", 15));
        var whirls = EngineObject.FindObjectsOfType<WaterRotation>();
        Assert.NotEmpty(whirls);
        var whirl = whirls[0].Transform;

        var x = whirl.LocalPosition.X;
        var turned = false;
        var back = false;
        for (var frame = 0; frame < 30 * 10 && !back; frame++)
        {
            run.Host.Step();
            turned |= Math.Abs(whirl.LocalEulerAngles.Z) > 1;
            back = whirl.LocalPosition.X < x - 1;
            x = whirl.LocalPosition.X;
        }

        Assert.True(turned);
        Assert.True(back, "The whirl never started again from behind.");
        Assert.Equal(new Vector3(-12, 0.86f, 1), whirl.LocalPosition);
        Assert.Equal(new Vector3(2.3f, 2.3f, 1), whirl.LocalScale);
        // Six seconds in it has come most of the way and starts to shrink, still at its height.
        run.Host.RunFor(6);
        Assert.InRange(whirl.LocalPosition.X, -5, 2);
        Assert.Equal(0.86f, whirl.LocalPosition.Y, 0.01f);
        Assert.Equal(2.3f, whirl.LocalScale.X, 0.05f);
        run.Host.RunFor(2);
        Assert.InRange(whirl.LocalScale.X, 0, 2.2f);
        Assert.InRange(whirl.LocalPosition.Y, 0.9f, 2);
    }
}
