using Brakka.Content.Drawings;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// The axe hut's panel as a scene of its own, built by the village's panel builder: a builder that forgets one of
/// the panel's lines is caught once the scene has run its first frame, naming the component and the field.
/// </summary>
public sealed class SceneWiringTests : VillageTest
{
    private const string Scene = "AxePanelAlone";

    private void RegisterAxePanel(Action<AxePopup> forget)
    {
        VillageSprites.Register();
        Host.Engine.Scenes.Registry.Register(Scene, _ =>
        {
            var hut = new GameObject("AxeHut").AddComponent<LvlUpEffect>();
            var (canvas, holder) = PanelCanvas.Build();
            forget(LevelPanels.Axe(canvas, holder, hut));
        });
    }

    [Fact]
    public void The_axe_panel_as_the_village_builds_it_leaves_nothing_unset()
    {
        RegisterAxePanel(_ => { });
        Host.LoadScene(Scene);
        Host.Step(5);
    }

    [Theory]
    [InlineData("priceText")]
    [InlineData("levelText")]
    [InlineData("statsText")]
    [InlineData("popupholder")]
    public void A_builder_that_forgets_one_assignment_fails_naming_the_component_and_the_field(string field)
    {
        RegisterAxePanel(popup => typeof(AxePopup).GetField(field)!.SetValue(popup, null));

        var failure = Assert.Throws<MissingWiringException>(() => Host.LoadScene(Scene));

        var report = Assert.Single(failure.Reports);
        Assert.Equal(new WiringReport(Scene, "BuildingPanels/AxePopup", "AxePopup", field), report);
        Assert.Contains($"{Scene}: BuildingPanels/AxePopup (AxePopup) leaves its needed field '{field}' unset", failure.Message);
    }
}
