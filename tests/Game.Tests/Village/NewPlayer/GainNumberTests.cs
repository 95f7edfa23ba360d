using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.NewPlayer;

/// <summary>The floating gain numbers of a grown village, booted: even the wood pile's wide "+354.87M" at the left
/// of the village stays whole inside the view, clear of the side buttons that fill the outer eighth of the screen.</summary>
public sealed class GainNumberTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void Every_floating_number_is_inside_the_view_between_the_side_buttons()
    {
        run = new VillageRun(save => (save.HousesLvl, save.QuestsLvl, save.AxeUpgradeLvl, save.OrcsUpgradeLvl) = (15, 30, 90, 75));
        var camera = Camera.Main!;
        var seen = 0;
        var outside = new List<string>();
        for (var frame = 0; frame < 32 * 8; frame++)
        {
            run.Step();
            foreach (var number in EngineObject.FindObjectsOfType<TextSpawner>())
            {
                var text = number.text!;
                if (text.TextSpan.Length < 6) continue;
                seen++;
                var half = text.TextSpan.ToString().Sum(c => Platform.Text.Fonts.Regular.AdvanceEm(c)) * text.FontSize * number.Transform.LossyScale.X / 2;
                var x = number.Transform.Position.X - camera.Transform.Position.X;
                // The side buttons are about an eighth of the screen wide: a quarter of the half width.
                var clear = camera.HalfWidth * 0.75f;
                if (x - half < -clear || x + half > clear) outside.Add($"{text.TextSpan} at {x - half:0.00} to {x + half:0.00} of ±{clear:0.00}");
            }
        }
        Assert.True(seen > 0, "no wide number was shown");
        Assert.True(outside.Count == 0, string.Join("\n", outside.Distinct().Take(5)));
    }
}
